using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;
using TankIdle.Game.Tests.Frame;

namespace TankIdle.Game.Tests.Equipment;

public class EquipmentPageSteadyFrameTests
{
    /// <summary>
    /// Steady frames of the lobby allocate nothing more with a page of the tank tab open than with the
    /// tabs closed, in the same world: a page draws only when asked.
    /// </summary>
    [Theory]
    [InlineData(TankPanelFixtureScene.Name)]
    [InlineData(DroneFixtureScene.Name)]
    public void Steady_frames_with_the_page_open_allocate_nothing_of_their_own(string scene)
    {
        using var w = new LobbyWorld(scene);
        var lobby = GameScript_UI.In(w.World)!;
        w.Host.RunFrames(120);
        long open = Steady(w);
        lobby.GAME_STATE_ALL = LobbyOverlay.MainView;
        lobby.SetUI();
        w.Host.RunFrames(10);
        long closed = Steady(w);
        Assert.True(open <= closed, $"{open} bytes with the page open, {closed} with the tabs closed");
    }

    // Short stretches, several times: a lobby timer that ticks by the real second lands in few of them.
    private static long Steady(LobbyWorld w) => SteadyAllocation.Least(() => w.Host.RunFrames(10), times: 6);
}
