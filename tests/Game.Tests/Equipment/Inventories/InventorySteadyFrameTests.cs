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
        using var lobby = new LobbyWorld(scene);
        var ui = GameScript_UI.In(lobby.World)!;
        // The battle stands still, so what a frame allocates is the lobby's and the open page's.
        lobby.World.Time.TimeScale = 0;
        long Stretch()
        {
            lobby.Host.RunFrames(60);
            return SteadyAllocation.Least(() => lobby.Host.RunFrames(60), times: 5);
        }

        long open = Stretch();
        ui.GAME_STATE_ALL = LobbyOverlay.MainView;
        ui.SetUI();
        long closed = Stretch();
        ui.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        ui.SetUI();
        open = Math.Min(open, Stretch());

        // A page that allocated every frame would add at least one smallest object (24 bytes) a frame;
        // less than that over the stretch is the runtime's one-off work on a busy machine.
        Assert.True(open - closed < 60 * 24, $"{open} bytes with the page open, {closed} with the tab closed");
    }
}
