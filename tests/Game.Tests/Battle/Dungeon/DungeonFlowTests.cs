/*
 * Follows a dungeon run from waiting to playing, with a boss present after 4.1 seconds, and on to
 * paused through a tap on Pause.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Tests.Battle.Dungeon;

public class DungeonFlowTests
{
    [Fact]
    public void Debug_flow()
    {
        using var d = new DungeonRun(1);
        // Read once, so both messages carry the entries written during start-up.
        var log = string.Join("\n", d.World.Log.Entries.Select(e => e.Level + " " + e.Text));
        Assert.True(d.Run.GameState == BattleState.Waiting, log);
        d.Seconds(4.1);
        Assert.True(d.Run.GameState == BattleState.Playing, log + " state " + d.Run.GameState);
        Assert.NotNull(d.Boss);
        d.Tap("Pause");
        Assert.Equal(BattleState.Paused, d.Run.GameState);
    }
}
