using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>
/// The managers every scene reads, created once in the first scene under one kept object.
/// Creation order is wake order, and the order matters:
/// <list type="number">
/// <item><see cref="State_Manager"/>: first, before the data manager's first-run set-up and the timer manager;</item>
/// <item>the data manager (its first-run set-up reads the state flags);</item>
/// <item>the table manager;</item>
/// <item><see cref="DataBaseScript"/>, the rules service, which reads the record and the tables;</item>
/// <item><see cref="Unlock_Lv_Manager"/>, <see cref="Scene_Manager"/> and <see cref="FrameManager"/>.</item>
/// </list>
/// </summary>
public static class KeptManagers
{
    public const string RootName = "Main_DontDes";

    /// <summary>Creates the kept managers, unless a previous visit of the first scene already did.</summary>
    public static GameObject Create(World world)
    {
        var existing = State_Manager.In(world);
        if (existing is not null) return existing.GameObject.Transform.Root.GameObject;

        var root = world.Create(RootName);
        root.AddComponent<Main_DontDes>();
        Add<State_Manager>(world, root);
        // The data manager goes here, then the table manager.
        Add<DataBaseScript>(world, root);
        Add<Unlock_Lv_Manager>(world, root);
        Add<Scene_Manager>(world, root);
        Add<FrameManager>(world, root);
        return root;
    }

    private static T Add<T>(World world, GameObject root) where T : Behaviour, new() =>
        world.Create(typeof(T).Name, root.Transform).AddComponent<T>();
}
