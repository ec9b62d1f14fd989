using TankIdle.Game.Progression;

namespace TankIdle.Game.Tests.Battle.Lobby;

public sealed class LobbyBossInputTests
{
    private static int Shots(LobbyRoad road) => road.Lobby.World.Objects.Count(o => o.IsAlive && o.ActiveInHierarchy && o.Name == "shot");

    [Fact]
    public void The_buttons_lock_from_the_boss_call_to_the_kill_but_the_fire_button_still_fires()
    {
        using var road = new LobbyRoad();
        for (int kill = 0; kill < 5; kill++) road.KillNext();
        road.Until(() => road.Enemy is not null);
        Assert.False(road.UiActive);

        // A locked handler: the dungeon entry does nothing.
        Dungeon_Manager.In(road.Lobby.World)!.togo_dungeon(1, 1);
        Assert.Equal(0, road.Lobby.Settings.GetInt(Dungeon_Manager.GameModeKey));

        road.Battle.toclick_attack_on();
        road.Lobby.RunSeconds(1);
        Assert.True(Shots(road) > 0);
        Assert.True(road.Enemy!.HP < road.Enemy.MAX_HP);

        road.Enemy.Death_This(0);
        Assert.True(road.UiActive);
    }

    public enum Phase { MonsterWait, BossWarning, BossFight, Clear }

    [Theory]
    [InlineData(Phase.MonsterWait)]
    [InlineData(Phase.BossWarning)]
    [InlineData(Phase.BossFight)]
    [InlineData(Phase.Clear)]
    public void The_to_boss_button_is_ignored_while_waiting_during_a_boss_and_while_clearing(Phase phase)
    {
        using var road = new LobbyRoad(autoBoss: false);
        var b = road.Battle;
        for (int kill = 0; kill < 5; kill++) road.KillNext();
        switch (phase)
        {
            case Phase.BossWarning:
                road.Until(() => road.Enemy is not null);
                b.toboss();
                road.Lobby.RunSeconds(1);
                break;
            case Phase.BossFight:
                road.Until(() => road.Enemy is not null);
                b.toboss();
                road.Until(() => road.Enemy is not null);
                road.Lobby.RunSeconds(2);
                // Hidden as well as ignored.
                Assert.False(b.On_Btn_toboss!.ActiveInHierarchy);
                break;
            case Phase.Clear:
                road.Until(() => road.Enemy is not null);
                b.toboss();
                road.Until(() => road.Enemy is not null);
                road.Enemy!.Death_This(0);
                road.Lobby.RunSeconds(1);
                break;
        }
        var before = (b.ob_mon_make, road.Enemy?.IsAlive, b.Boss_Time_Stream, b.In_BossBattle, b.In_Waiting_Game, b.Bool_Wait, b.Now_Stage);

        b.toboss();

        Assert.Equal(before, (b.ob_mon_make, road.Enemy?.IsAlive, b.Boss_Time_Stream, b.In_BossBattle, b.In_Waiting_Game, b.Bool_Wait, b.Now_Stage));
    }
}
