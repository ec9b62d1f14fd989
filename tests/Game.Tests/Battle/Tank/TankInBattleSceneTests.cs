/*
 * Checks the tank inside the full lobby scene, where its bar, effect holder and death effect come
 * from the scene and not from hand-made templates. Each test runs the lobby for one second before
 * looking the tank up, then acts on it directly and reads the resulting objects.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Battle.Tank;

public class TankInBattleSceneTests
{
    /// <summary>The lobby's tank: a hit shows its number and shrinks the bar over the hull; its conditions show their effects.</summary>
    [Fact]
    public void The_lobby_tank_shows_its_hits_on_its_bar_and_its_conditions_on_its_holder()
    {
        using var lobby = new LobbyWorld();
        lobby.RunSeconds(1);
        var tank = Player_Hero_Lobby.In(lobby.World)!;
        Assert.All(tank.EF_CONDITION, fx => Assert.False(fx!.ActiveSelf));
        Assert.Equal(1f, tank.HP_Bar!.Transform.LocalScale.X);

        // The difference is compared, so damage numbers already on screen do not disturb the
        // result.
        int numbersBefore = Numbers(lobby.World);
        (tank.MISS, tank.BLOCK, tank.DEFENSE) = (0, 0, 0);
        // With evasion and block at 0, rolls of 100 pass both and the spread adds nothing, so the
        // hit costs exactly half the maximum and the bar ends near 0.5.
        lobby.World.Random.ScriptFloats(100, 100, 0);
        tank.Get_Damage(tank.HP_MAX / 2);
        tank.Condition_Hit_Buff(ConditionData.New(27, 5));
        lobby.RunSeconds(0.2);

        Assert.Equal(0.5f, tank.HP_Bar.Transform.LocalScale.X, 2);
        Assert.Equal(numbersBefore + 1, Numbers(lobby.World));
        Assert.True(tank.EF_CONDITION[27]!.ActiveSelf);
        Assert.Equal("hit", tank.Player_Move!.TriggerLog[^1]);
    }

    [Fact]
    public void The_tank_dies_in_a_blast_from_the_scene_bank()
    {
        using var lobby = new LobbyWorld();
        lobby.RunSeconds(1);
        var tank = Player_Hero_Lobby.In(lobby.World)!;
        tank.Death_This();
        Assert.Single(lobby.World.Objects, o => o.IsAlive && o.Name == "tank blast");
        Assert.Equal(BattleTank.DeathFx, ItemManager.In(lobby.World)!.FX_DEATH_TANK);
    }

    private static int Numbers(World world) =>
        world.Objects.Count(o => o.IsAlive && o.ActiveSelf && o.Name == "DamageNumber");
}
