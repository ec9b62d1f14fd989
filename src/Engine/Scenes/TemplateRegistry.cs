/*
 * Maps names, matched case-sensitively, to factories; Build looks one up and runs it with the
 * caller's world and parent, returning whatever object that factory makes.
 */
namespace TankIdle.Engine;

/// <summary>Object templates: factories registered by name and instantiated on demand.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<World, Transform?, GameObject>> factories = new(StringComparer.Ordinal);

    /// <summary>
    /// Registering a name again replaces its earlier factory.
    /// </summary>
    public void Register(string name, Func<World, Transform?, GameObject> factory) => factories[name] = factory;

    public bool Exists(string name) => factories.ContainsKey(name);

    internal GameObject Build(World world, string name, Transform? parent)
    {
        if (!factories.TryGetValue(name, out var factory))
            throw new KeyNotFoundException($"no template named '{name}'");
        return factory(world, parent);
    }
}
