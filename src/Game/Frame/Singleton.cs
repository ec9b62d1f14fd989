using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// The find-or-create shared instance of a behaviour type in its world: the first one published
/// while it lives, else a new object named "_" + the type's name. The instance's object is kept
/// across scene loads.
/// </summary>
public abstract class Singleton<T> : Published<T> where T : Singleton<T>, new()
{
#pragma warning disable CA1000 // each shared type is reached by its own static name: X.Instance, X.Of(world)
    /// <summary>The living shared instance of the running world; fails when none has been created.</summary>
    public static T Instance =>
        instance ?? throw new InvalidOperationException($"no {typeof(T).Name} exists yet");

    /// <summary>True while the running world has a shared instance.</summary>
    public static bool Exists => instance is not null;

    /// <summary>The shared instance of <paramref name="world"/>, found or created.</summary>
    public static T Of(World world)
    {
        if (In(world) is { } published) return published;
        var go = world.Create("_" + typeof(T).Name);
        world.KeepAcrossScenes(go);
        return go.AddComponent<T>();
    }
#pragma warning restore CA1000

    /// <summary>The first instance stays the shared one.</summary>
    protected override bool ReplacesPublished => false;

    protected override void Awake() => World.KeepAcrossScenes(GameObject);
}
