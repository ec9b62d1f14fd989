using TankIdle.Engine;
using TankIdle.Game.Data.AppConstants;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Scenes.Ads;
using TankIdle.Game.Scenes.Boards;
using TankIdle.Game.Scenes.Sound;
using TankIdle.Game.Services.Ads;
using TankIdle.Game.Services.Ban;
using TankIdle.Game.Services.Social;
using TankIdle.Game.Services;
using TankIdle.Game.Shell.Debug;
using TankIdle.Game.Shell.Language;
using TankIdle.Game.Shell.Sound;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>
/// The managers every scene reads, created in the first scene under one kept object.
/// Creation order is wake order, and the order matters:
/// <list type="number">
/// <item><see cref="State_Manager"/>: first, before the data manager's first-run set-up and the timer manager;</item>
/// <item>the app constants <see cref="Global_GameData"/>: the version, the configured addresses and the user id, before the data manager's first run reads its screen-shape test; the interface fonts <see cref="FontManager"/>;</item>
/// <item>the <see cref="DataTableManager"/>: the tables load before the data manager starts, so the stored
/// record is checked against them as it loads;</item>
/// <item>the <see cref="DataManager"/> (its first-run set-up reads the state flags);</item>
/// <item><see cref="DataBaseScript"/>, the rules service, which reads the record and the tables, and
/// <see cref="Database_Eq_Manager"/>, the equipment registry; the event flags <see cref="Event_Main"/>;</item>
/// <item><see cref="Unlock_Lv_Manager"/>, <see cref="Scene_Manager"/> and <see cref="FrameManager"/>;</item>
/// <item>the cloud-slot glue <see cref="GPC_SaveLoad"/> (its offline slot in the data folder) and the game services;</item>
/// <item>the ban-list checker <see cref="Check_Ban_User_Quillmark"/>, which keeps the ids the start-up feed hands it for the lobby's check;</item>
/// <item>the advertising networks <see cref="AdvertNetworks"/>, offline here, which keep a loaded advert for a later scene;</item>
/// <item>the lobby music <see cref="BGM_MANAGER"/>, which plays from the first scene on and is muted, not stopped, in scenes with their own music;</item>
/// <item>the reward log <see cref="RewardManager"/> and the developer log <see cref="DebugManager"/>, drawn only in a test build.</item>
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
        Ensure<State_Manager>(world, root);
        Ensure<Global_GameData>(world, root, g => g.Configure(GameConfiguration.Of(world).App));
        Ensure<FontManager>(world, root);
        Ensure<DataTableManager>(world, root);
        Ensure<DataManager>(world, root, m =>
        {
            m.ThisScene = SceneNames.Logo;
            configureData?.Invoke(m);
        });
        Ensure<DataBaseScript>(world, root, RulesSceneValues.Apply);
        Ensure<Database_Eq_Manager>(world, root);
        Ensure<Event_Main>(world, root);
        Ensure<Unlock_Lv_Manager>(world, root);
        Ensure<Scene_Manager>(world, root);
        Ensure<FrameManager>(world, root);
        Ensure<GPC_SaveLoad>(world, root, g =>
        {
            g.Account = new OfflineGameServices(world.DataFolder, world.Log, () => world.Time.Frame)
            {
                OpenScreen = screen => BoardScreens.Open(world, screen),
            };
            g.Services = new OfflineSavedGames(g.Account, world.DataFolder);
            g.String_Name = GameConfiguration.Of(world).GameServices.SlotName;
        });
        Ensure<SocialManager>(world, root);
        Ensure<Google_Login_Auto>(world, root);
        Ensure<Check_Ban_User_Quillmark>(world, root, BanListSetup.Ban);
        Ensure<AdvertNetworks>(world, root, a =>
        {
            a.Placements = GameConfiguration.Of(world).Adverts;
            a.UseOffline(AdvertOverlayBuilder.Build);
        });
        Ensure<BGM_MANAGER>(world, root, SoundClips.LobbyMusic);
        Ensure<RewardManager>(world, root);
        Ensure<DebugManager>(world, root);
        return root;
    }

    private static GameObject? FindRoot(World world)
    {
        foreach (var go in world.Objects)
            if (go.IsAlive && go.Name == RootName && go.Transform.Parent is null) return go;
        return null;
    }

    /// <summary>Adds a <typeparamref name="T"/> under the root unless the world already has one.</summary>
    private static void Ensure<T>(World world, GameObject root, Action<T>? configure = null) where T : Published<T>, new()
    {
        if (world.Registry.Find<T>() is null) world.Create(typeof(T).Name, root.Transform).AddComponent(configure);
    }
}
