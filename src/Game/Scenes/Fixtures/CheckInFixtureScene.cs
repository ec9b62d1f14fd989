using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the event tab's seven-day check-in: the lobby with the tab open, three days of this
/// week claimed, the last yesterday, so today's claim is ready.
/// </summary>
public static class CheckInFixtureScene
{
    public const string Name = "Test_CheckIn";

    public static void Build(World world)
    {
        var d = DataManager.Instance.gameData;
        d.Now_Day = 3;
        for (int i = 0; i < 3; i++) d.Get_Reward_7_Day[i] = true;
        d.First_D7 = true;
        d.Saved_7_Day_Time_long = world.Time.Now.AddDays(-1).Ticks;
        LobbyScene.Build(world);
        if (GameScript_UI.In(world) is not { } lobby) return;
        lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        lobby.GAME_STATE_BTN = LobbyTab.Event;
        lobby.SetUI();
    }
}
