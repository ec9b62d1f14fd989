using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Progression;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Scenes;

/// <summary>"Gameplay_Kzq": the dungeon battle; for now its scene flags, the timers, the quest counters and the way back (button or back key).</summary>
public static class DungeonScene
{
    public static void Build(World world)
    {
        Battle.BattleBanks.Create(world);
        world.Create("Dungeon").AddComponent<DungeonPlaceholder>();
        LobbyWallet.CreateTimers(world);
        Feedback.FeedbackHub.Create(world);
        // The battle reports its kills and its clear to the counters of the save record.
        world.Create(nameof(TrackingManager)).AddComponent<TrackingManager>(t => t.Counters = () => DataManager.Instance.gameData);
        Ui.Camera(world, new Color(40, 28, 34));
        Ui.Backdrop(world, "Dungeon Back", tint: new Color(150, 120, 140));
        Ui.Headline(world, "Dungeon Title", LobbyTexts.DungeonTitle, new Vector2(0, 500), 72);
        Ui.TankOnGround(world, "Dungeon Tank", 340);
        var leave = Ui.Button(world, "Leave", LobbyTexts.Leave, new Vector2(0, -480), new Vector2(320, 100),
            sprite: "button_grey");
        leave.GameObject.AddComponent<Button_ToScene>(b => b.NEXTSCENE = SceneNames.LoadingToLobby);
        world.Create("Back Key").AddComponent<ToBackBtn>(b => b.BackScene = SceneNames.LoadingToLobby);
    }
}
