using TankIdle.Engine;

namespace TankIdle.Game.Data;

/// <summary>
/// The find-or-create shared instance of a behaviour type: the remembered one while it lives,
/// else the first active one in the world, else a new object named "_" + the type's name. The
/// instance's object is kept across scene loads.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    private static T? remembered;

    /// <summary>The living shared instance; fails when none has been created.</summary>
    public static T Instance =>
        remembered is { IsAlive: true } r ? r : throw new InvalidOperationException($"no {typeof(T).Name} exists yet");

    /// <summary>True while a shared instance lives.</summary>
    public static bool Exists => remembered is { IsAlive: true };

    /// <summary>The shared instance of <paramref name="world"/>, found or created.</summary>
    public static T Of(World world)
    {
        if (remembered is { IsAlive: true } r && r.World == world) return r;
        var found = world.FindObjectOfType<T>();
        if (found is null)
        {
            var go = world.Create("_" + typeof(T).Name);
            world.KeepAcrossScenes(go);
            found = go.AddComponent<T>();
        }
        world.KeepAcrossScenes(found.GameObject);
        remembered = found;
        return found;
    }

    protected override void Awake()
    {
        if (remembered is not { IsAlive: true } r || r.World != World) remembered = (T)this;
        World.KeepAcrossScenes(GameObject);
    }
}
