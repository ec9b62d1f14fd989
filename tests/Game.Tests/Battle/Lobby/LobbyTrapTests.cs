/*
 * Checks that the lobby trap catches the first monster without taking any of its health, and that
 * the monster's death releases the trap and leaves its collider enabled for the next catch.
 */
namespace TankIdle.Game.Tests.Battle.Lobby;

public sealed class LobbyTrapTests
{
    [Fact]
    public void The_trap_catches_the_monster_once_and_a_kill_sets_it_again()
    {
        using var road = new LobbyRoad();
        var trap = road.Battle.Trap_Script!;
        Assert.False(trap.Bool_On_Active);
        road.Until(() => road.Enemy is not null);
        var monster = road.Enemy!;
        road.Until(() => trap.Bool_On_Active, limit: 1);
        Assert.Same(monster, trap.Enemy_Scripts_ins);
        Assert.Equal(monster.MAX_HP, monster.HP);

        monster.Death_This(0);
        Assert.False(trap.Bool_On_Active);
        Assert.True(trap.Collider_On!.Enabled);
    }
}
