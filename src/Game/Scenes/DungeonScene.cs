using TankIdle.Engine;
using TankIdle.Game.Battle.Feed;
using TankIdle.Game.Battle.Strip;
using System.Numerics;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Scenes.Dungeon;
using TankIdle.Game.Scenes.Feedback;
using TankIdle.Game.Scenes.Lobby;
using TankIdle.Game.Scenes.Sound;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Scenes;

/// <summary>
/// "Gameplay_Kzq": one dungeon run. The drop spawner first, then the services the run calls, the
/// battle field (the lobby's tank, camera and trap), the field manager and the run's manager,
/// and the interface over it.
/// </summary>
public static class DungeonScene
{
    public static void Build(World world)
    {
        var items = BattleBanks.Create(world);
        LobbyWallet.CreateTimers(world);
        var services = world.Create("Dungeon Services");
        // The run reports its clear and the enemies their kills to the counters of the save record.
        Add<TrackingManager>(world, services, t => t.Counters = () => DataManager.Instance.gameData);
        FeedbackHub.Create(world);
        Add<InGameBgm>(world, services, SoundClips.BattleMusic);
        Add<UI_Manager_Get_Item>(world, services);
        var backdrop = Add<Bg_Manager>(world, services);

        var battle = LobbyBattle.Create(world, items);
        DungeonBackdrop.Wire(world, backdrop);
        DungeonBossTemplates.Register(world);
        DungeonBossTemplates.FillBanks(items);
        DungeonPickupTemplates.Register(world);
        items.Item_Etc = DungeonPickupTemplates.ItemEtc;
        var field = world.Create(nameof(Battle_Map_Manager)).AddComponent<Battle_Map_Manager>(m =>
        {
            m.Player_Tank = battle.Tank;
            m.Pos_Enemy = battle.SpawnPoint;
            m.Bg_Manager_Script = backdrop;
        });

        var ui = Ui.Camera(world, Ui.Night);
        ui.CullingMask = LayerMask.Of(ScreenLayers.Interface);
        ui.ClearsBackground = false;
        ui.Depth = 1;
        var first = world.Objects.Count;
        // Made before its panels, so it is configured by them before its first frame.
        world.Create(nameof(Battle_InGame)).AddComponent<Battle_InGame>(r =>
        {
            r.Player_Tank = battle.Tank;
            r.Trap_Script = battle.Trap;
            r.Cam_Animator = battle.Shake;
            r.Battle_Camera = battle.Camera;
            r.Battle_Map_Manager_Script = field;
            DungeonPanels.Wire(world, r, field);
        });
        // Under the two health bars, at the left edge.
        BattleOverlay.Wire(world, battle.Camera, ui, world.Create("Battle Overlay").Transform, new Vector2(-320, 488),
            UI_Tank_Cannons_Battle.In(world)?.Frame_Cannon_Bot ?? []);
        Ui.Place(world, first, ScreenPlace.BattleInterface);
    }

    private static T Add<T>(World world, GameObject root, Action<T>? configure = null) where T : Behaviour, new() =>
        world.Create(typeof(T).Name, root.Transform).AddComponent(configure);
}
