/*
 * Tests which inputs the lobby battle accepts in each phase: the locked buttons, the fire button,
 * the to-boss button and giving up. Each test brings a LobbyRoad into the phase by kills and
 * waits, performs one input and checks the state. A boss fight has a warning before the boss
 * stands, and several tests depend on telling these two phases apart, since In_BossBattle is
 * already true during the warning.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Battle.Lobby;

public sealed class LobbyBossInputTests
{
    /// <summary>
    /// Counts only living shots that are active in the scene, so spent ones still listed in the
    /// world do not matter.
    /// </summary>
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
        Assert.Equal(0, road.Lobby.Settings.GetInt(SettingKeys.DungeonMode));

        road.Battle.toclick_attack_on();
        road.Lobby.RunSeconds(1);
        Assert.True(Shots(road) > 0);
        // The lost HP shows that the shots also reach the boss and are not merely created.
        Assert.True(road.Enemy!.HP < road.Enemy.MAX_HP);

        road.Enemy.Death_This(0);
        // The buttons come back within the kill itself; no frame runs in between.
        Assert.True(road.UiActive);
    }

    [Fact]
    public void A_tap_on_the_fire_button_shoots_once_with_the_click_ring()
    {
        using var road = new LobbyRoad();
        var calls = new List<string>();
        // Attached after the lobby has started, so effect calls from its start are not in the
        // list.
        UIEF_W_Script.In(road.Lobby.World)!.Called += calls.Add;
        road.Until(() => road.Enemy is not null);

        // Clicks the button object in the scene, so its wiring to the battle is tested along with
        // the shot.
        road.Lobby.World.Find("Fire")!.GetComponent<TankIdle.Engine.Button>()!.SimulateClick();
        road.Lobby.RunSeconds(0.5);

        Assert.Equal(["UIEF_W_Script.Make_Click_Effect"], calls);
        Assert.Equal(1, Shots(road));
    }

    public enum Phase { MonsterWait, BossWarning, BossFight, Clear }

    [Theory]
    [InlineData(Phase.MonsterWait)]
    [InlineData(Phase.BossWarning)]
    [InlineData(Phase.BossFight)]
    [InlineData(Phase.Clear)]
    public void The_to_boss_button_is_ignored_while_waiting_during_a_boss_and_while_clearing(Phase phase)
    {
        // With the automatic boss off, a fifth kill is followed by another normal monster, and the
        // boss comes only through toboss. MonsterWait has no case in the switch: right after the
        // kill the next monster has not appeared yet.
        using var road = new LobbyRoad(autoBoss: false);
        var b = road.Battle;
        for (int kill = 0; kill < 5; kill++) road.KillNext();
        switch (phase)
        {
            case Phase.BossWarning:
                road.Until(() => road.Enemy is not null);
                b.toboss();
                // One second in, the normal monster is gone and the boss has not arrived.
                road.Lobby.RunSeconds(1);
                break;
            case Phase.BossFight:
                road.Until(() => road.Enemy is not null);
                b.toboss();
                // toboss has removed the monster, so this second wait ends only when the boss
                // itself stands.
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
                // One second after the boss's death the clear is still running.
                road.Lobby.RunSeconds(1);
                break;
        }
        // The tuple is compared field by field, and no frame runs between the two readings, so a
        // difference could only come from toboss itself.
        var before = (b.ob_mon_make, road.Enemy?.IsAlive, b.Boss_Time_Stream, b.In_BossBattle, b.In_Waiting_Game, b.Bool_Wait, b.Now_Stage);

        b.toboss();

        Assert.Equal(before, (b.ob_mon_make, road.Enemy?.IsAlive, b.Boss_Time_Stream, b.In_BossBattle, b.In_Waiting_Game, b.Bool_Wait, b.Now_Stage));
    }
}

public sealed class LobbyGiveUpTests
{
    [Fact]
    public void The_give_up_button_of_the_boss_panel_ends_the_fight_and_restarts_the_stage()
    {
        using var road = new LobbyRoad();
        for (int kill = 0; kill < 5; kill++) road.KillNext();
        road.Until(() => road.Enemy is not null);
        // The boss panel opens in the frame after the boss appears; without this step the button
        // would not be active yet.
        road.Lobby.RunSeconds(LobbyRoad.Frame);
        var boss = road.Enemy!;
        // Looks only at the panel's direct children and requires exactly one button among them. A
        // second button there makes Single throw.
        var giveUp = road.Battle.ON_Boss_Battle!.Transform.Children
            .Select(c => c.GameObject.GetComponent<TankIdle.Engine.Button>()).Single(b => b is not null)!;
        Assert.True(giveUp.GameObject.ActiveInHierarchy);

        giveUp.SimulateClick();

        Assert.False(boss.IsAlive);
        Assert.False(road.Battle.In_BossBattle);
        // The stage starts again after 3 s, give or take a frame, and keeps its number.
        Assert.Equal(3.0, road.Until(() => road.UiActive), LobbyRoad.Frame * 1.01);
        Assert.Equal(1, road.Battle.Now_Stage);
    }

    [Fact]
    public void Giving_up_before_the_boss_stands_does_nothing_so_the_warned_boss_still_comes_alone()
    {
        using var road = new LobbyRoad();
        for (int kill = 0; kill < 4; kill++) road.KillNext();
        road.Until(() => road.Enemy is not null);
        // A normal monster is standing here, so there is no boss fight to give up and no restart
        // may begin.
        road.Battle.tofail_boss();
        Assert.False(road.Battle.In_Waiting_Game);

        road.Enemy!.Death_This(0);
        road.Lobby.RunSeconds(1);
        // Now the warning is running: In_BossBattle is true, but the boss is not there yet, and
        // giving up must still do nothing.
        road.Battle.tofail_boss();
        Assert.True(road.Battle.In_BossBattle);
        road.Until(() => road.Enemy is not null);
        road.Lobby.RunSeconds(5);

        // If giving up had restarted the stage, a normal monster could have joined the boss during
        // these 5 s. Exactly one living enemy shows that it did not.
        var enemies = road.Lobby.World.Objects.Where(o => o.IsAlive && o.GetComponent<TankIdle.Game.Battle.Enemy.Enemy_InGame>() is not null).ToList();
        Assert.Single(enemies);
        Assert.True(road.Enemy!.Bool_Boss);
        Assert.True(road.Battle.In_BossBattle_Time_Go);
        Assert.False(road.UiActive);
    }
}
