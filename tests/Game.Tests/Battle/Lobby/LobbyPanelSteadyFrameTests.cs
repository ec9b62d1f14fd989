/*
 * Makes sure that redrawing the lobby panel allocates no memory while its numbers stand still,
 * both with a normal monster and in a boss fight. UI_Update is called directly, without running
 * frames, so the rest of the game does not count.
 */
using TankIdle.Game.Tests.Frame;
namespace TankIdle.Game.Tests.Battle.Lobby;

public sealed class LobbyPanelSteadyFrameTests
{
    private static long AllocatedOver(LobbyRoad road, int frames)
    {
        // One call before measuring lets the panel take over its current numbers, since a changed
        // number may allocate.
        road.Battle.UI_Update();
        return SteadyAllocation.Least(() =>
        {
            for (int i = 0; i < frames; i++) road.Battle.UI_Update();
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_panel_allocates_nothing_while_its_numbers_stay_the_same(bool bossFight)
    {
        using var road = new LobbyRoad();
        if (bossFight)
        {
            for (int kill = 0; kill < 5; kill++) road.KillNext();
            road.Until(() => road.Enemy is not null);
            // The time limit stands still, so the panel's numbers do too.
            road.Battle.In_BossBattle_Time_Go = false;
        }
        else road.Until(() => road.Enemy is not null);

        Assert.Equal(0, AllocatedOver(road, 100));
    }
}
