using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Services;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>
/// The managers every scene reads, created in the first scene under one kept object.
/// Creation order is wake order, and the order matters:
/// <list type="number">
/// <item><see cref="State_Manager"/>: first, before the data manager's first-run set-up and the timer manager;</item>
/// <item>the <see cref="DataManager"/> (its first-run set-up reads the state flags);</item>
/// <item>the <see cref="DataTableManager"/>;</item>
/// <item><see cref="DataBaseScript"/>, the rules service, which reads the record and the tables, and
/// <see cref="Database_Eq_Manager"/>, the equipment registry; the event flags <see cref="Event_Main"/>;</item>
/// <item><see cref="Unlock_Lv_Manager"/>, <see cref="Scene_Manager"/> and <see cref="FrameManager"/>;</item>
/// <item>the cloud-slot glue <see cref="GPC_SaveLoad"/> (its offline slot in the data folder) and the game services;</item>
/// <item>the ban-list checker <see cref="Check_Ban_User_Quillmark"/>, which keeps the ids the start-up feed hands it for the lobby's check;</item>
/// <item>the lobby music <see cref="BGM_MANAGER"/>, which plays from the first scene on and is muted, not stopped, in scenes with their own music.</item>
/// </list>
/// A manager that already lives is kept, so the first scene may be built again (after a full
/// reset only the data manager is gone, and it comes back with a new first run).
/// </summary>
public static class KeptManagers
{
    public const string RootName = "Main_DontDes";

    public static GameObject Create(World world, Action<DataManager>? configureData = null)
    {
        var root = FindRoot(world);
        if (root is null)
        {
            root = world.Create(RootName);
            root.AddComponent<Main_DontDes>();
            world.KeepAcrossScenes(root);
        }
        if (State_Manager.In(world) is null) Add<State_Manager>(world, root);
        if (!DataManager.Exists || DataManager.Instance.World != world)
            Add<DataManager>(world, root, m =>
            {
                m.ThisScene = SceneNames.Logo;
                configureData?.Invoke(m);
            });
        if (DataTableManager.Instance is not { IsAlive: true } tables || tables.World != world) Add<DataTableManager>(world, root);
        if (DataBaseScript.In(world) is null) Add<DataBaseScript>(world, root, RulesSceneValues.Apply);
        if (Database_Eq_Manager.In(world) is null) Add<Database_Eq_Manager>(world, root);
        if (world.FindObjectOfType<Event_Main>() is null) Add<Event_Main>(world, root);
        if (world.FindObjectOfType<Unlock_Lv_Manager>() is null) Add<Unlock_Lv_Manager>(world, root);
        if (world.FindObjectOfType<Scene_Manager>() is null) Add<Scene_Manager>(world, root);
        if (world.FindObjectOfType<FrameManager>() is null) Add<FrameManager>(world, root);
        if (GPC_SaveLoad.In(world) is null) Add<GPC_SaveLoad>(world, root, g => g.Services = new OfflineSavedGames(world.DataFolder));
        if (SocialManager.In(world) is null) Add<SocialManager>(world, root);
        if (world.FindObjectOfType<Google_Login_Auto>() is null) Add<Google_Login_Auto>(world, root);
        if (Check_Ban_User_Quillmark.In(world) is null) Add<Check_Ban_User_Quillmark>(world, root);
        if (BGM_MANAGER.In(world) is null) Add<BGM_MANAGER>(world, root, Sound.SoundClips.LobbyMusic);
        return root;
    }

    private static GameObject? FindRoot(World world)
    {
        foreach (var go in world.Objects)
            if (go.IsAlive && go.Name == RootName && go.Transform.Parent is null) return go;
        return null;
    }

    private static T Add<T>(World world, GameObject root, Action<T>? configure = null) where T : Behaviour, new() =>
        world.Create(typeof(T).Name, root.Transform).AddComponent(configure);
}
