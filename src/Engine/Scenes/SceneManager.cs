namespace TankIdle.Engine;

/// <summary>
/// Scenes by name. A scene is a builder that creates its objects. <see cref="Load"/> takes effect
/// at the end of the frame, and the first request of a frame wins.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Action<World>> builders = new(StringComparer.Ordinal);
    private string? requested;

    internal SceneManager(World world) => this.world = world;

    /// <summary>The scene the game starts in.</summary>
    public string? FirstScene { get; set; }
    public string CurrentName { get; private set; } = "";
    public string? PendingLoad => requested;
    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Raised after a scene's builder has run.</summary>
    public event Action<string>? Loaded;

    public void Register(string name, Action<World> build)
    {
        builders[name] = build;
        FirstScene ??= name;
    }

    public bool Exists(string name) => builders.ContainsKey(name);

    /// <summary>Asks for a scene load at the end of this frame; later requests in the same frame are ignored.</summary>
    public void Load(string name)
    {
        if (requested is not null) return;
        if (!builders.ContainsKey(name))
        {
            world.Log.Error($"scene '{name}' is not registered");
            return;
        }
        requested = name;
    }

    /// <summary>Loads a scene now, dropping any request of this frame.</summary>
    public void LoadNow(string name)
    {
        requested = null;
        if (!builders.TryGetValue(name, out var build))
        {
            world.Log.Error($"scene '{name}' is not registered");
            return;
        }
        using var scope = world.MakeCurrent();
        world.DestroySceneObjects();
        CurrentName = name;
        build(world);
        Loaded?.Invoke(name);
    }

    internal void ProcessRequest()
    {
        if (requested is null) return;
        LoadNow(requested);
    }
}
