using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>
/// The managers that every scene reads, created by the first scene and kept across scene loads,
/// in the order they must wake: <see cref="State_Manager"/> first, then the <see cref="DataManager"/>.
/// Managers that already live are kept, so the first scene may be built again (after a wipe).
/// </summary>
public static class FirstSceneManagers
{
    public static void Create(World world, string? dataManagerScene = null, Action<DataManager>? configure = null)
    {
        if (State_Manager.In(world) is null)
        {
            var state = world.Create("State_Manager");
            world.KeepAcrossScenes(state);
            state.AddComponent<State_Manager>();
        }
        if (!DataManager.Exists || DataManager.Instance.World != world)
        {
            var data = world.Create("DataManager");
            world.KeepAcrossScenes(data);
            data.AddComponent<DataManager>(manager =>
            {
                manager.ThisScene = dataManagerScene;
                configure?.Invoke(manager);
            });
        }
    }
}
