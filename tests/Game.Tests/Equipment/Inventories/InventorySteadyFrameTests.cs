using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;
using TankIdle.Game.Tests.Frame;

namespace TankIdle.Game.Tests.Equipment.Inventories;

public class InventorySteadyFrameTests
{
    [Theory]
    [InlineData(InventoryFixtureScenes.Tb)]
    [InlineData(InventoryFixtureScenes.Charms)]
    [InlineData(InventoryFixtureScenes.AlienParts)]
    [InlineData(InventoryFixtureScenes.Adventurers)]
    public void Steady_frames_with_an_inventory_page_open_allocate_nothing_beyond_the_lobby_with_its_tab_closed(string scene)
    {
        long closed = Allocated(scene, open: false), open = Allocated(scene, open: true);
        Assert.True(open <= closed, $"{open} bytes with the page open, {closed} with the tab closed");
    }

    private static long Allocated(string scene, bool open)
    {
        using var lobby = new LobbyWorld(scene);
        if (!open)
        {
            var ui = GameScript_UI.In(lobby.World)!;
            ui.GAME_STATE_ALL = LobbyOverlay.MainView;
            ui.SetUI();
        }
        // The battle stands still, so what a frame allocates is the lobby's and the open page's.
        lobby.World.Time.TimeScale = 0;
        lobby.Host.RunFrames(60);
        return SteadyAllocation.Least(() => lobby.Host.RunFrames(60));
    }
}
