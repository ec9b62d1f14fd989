/*
 * Tests when a breakable drone may come: a timer first grants the chance, then a random roll at a
 * kill or removal decides. Bool_Can_Drone_Breakable carries the chance from one step to the other.
 */
namespace TankIdle.Game.Tests.Battle.Lobby;

public sealed class LobbyBreakableDroneTests
{
    [Fact]
    public void The_first_chance_of_a_breakable_drone_comes_after_180_seconds_of_the_visit()
    {
        using var road = new LobbyRoad();
        var lobby = road.Battle;
        road.Lobby.RunSeconds(1);
        Assert.False(lobby.Bool_Can_Drone_Breakable);
        Assert.Equal(1, lobby.Time_Delay_Drone_Breakable_Stream, 0.05);

        // Moves the timer forward so the test need not run three minutes: from 170 s, 10 s remain
        // to 180.
        lobby.Time_Delay_Drone_Breakable_Stream = 170;
        Assert.Equal(10, road.Until(() => lobby.Bool_Can_Drone_Breakable), 0.05);
        Assert.Equal(0, lobby.Time_Delay_Drone_Breakable_Stream);
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(10.01f, false)]
    public void Once_allowed_a_kill_or_a_removal_launches_the_drone_on_a_roll_of_at_most_ten(float roll, bool launched)
    {
        using var road = new LobbyRoad(autoBoss: false);
        var lobby = road.Battle;
        for (int kill = 0; kill < 5; kill++) road.KillNext();
        road.Until(() => road.Enemy is not null);
        // Granted only after the five kills, so none of them can use up the chance or the scripted
        // roll.
        lobby.Bool_Can_Drone_Breakable = true;
        road.Lobby.World.Random.ScriptFloats(roll);

        // The to-boss button removes the monster without rewards: that rolls as well.
        lobby.toboss();

        // A launch uses up the chance, so a cleared flag stands for a launched drone.
        Assert.Equal(!launched, lobby.Bool_Can_Drone_Breakable);
    }
}
