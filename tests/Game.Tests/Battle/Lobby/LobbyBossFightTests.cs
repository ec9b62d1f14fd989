/*
 * Follows a stage from its last normal kill to the boss and on to the next stage. LobbyRoad
 * supplies the steps: KillNext waits for an enemy and kills it, and Until runs single frames until
 * a condition holds. The checks read the battle's labels, panels and saved record, often between
 * two frames, so the number of frames run before each check matters.
 */
using TankIdle.Game.Shell.Unlocks;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Battle.Lobby;

public sealed class LobbyBossFightTests
{
    [Fact]
    public void The_fifth_kill_hides_the_normal_panel_shows_the_boss_pointer_and_the_time_runs_only_once_the_boss_stands()
    {
        var calls = new List<string>();
        using var road = new LobbyRoad(beforeFirstFrame: w => Lobby_Unlock_UI_Script.In(w)!.Called += calls.Add);
        var b = road.Battle;
        for (int kill = 0; kill < 4; kill++) road.KillNext();
        // The fifth monster must stand before the log is cleared, so that only calls caused by its
        // death are compared.
        road.Until(() => road.Enemy is not null);
        Assert.Equal("4 / 5", b.Label_Gauge_Stage!.Text);
        calls.Clear();

        road.Enemy!.Death_This(0);
        Assert.Equal(["Lobby_Unlock_UI_Script.toTuto_On_ToBoss"], calls);
        road.Lobby.RunSeconds(LobbyRoad.Frame);
        Assert.False(b.ON_Normal_Battle!.ActiveInHierarchy);
        // Between the fifth kill and the boss's arrival neither panel is visible: the normal one
        // is already gone and the boss one waits for the boss.
        Assert.False(b.ON_Boss_Battle!.ActiveInHierarchy);
        Assert.Equal(b.String_Stage + " 1 - " + b.String_Boss, b.Label_Stage!.Text);

        road.Until(() => road.Enemy is not null);
        // Until returns in the frame the boss appears, so the full 30 s are still there.
        Assert.Equal(30, b.Boss_Time_Stream);
        road.Lobby.RunSeconds(LobbyRoad.Frame);
        Assert.Equal("30" + b.String_Sec, b.Label_Boss_Time!.Text);
        Assert.True(b.ON_Boss_Battle.ActiveInHierarchy);

        // Whole seconds, cut: 29.98 s left reads 29.
        road.Lobby.RunSeconds(LobbyRoad.Frame);
        Assert.Equal("29" + b.String_Sec, b.Label_Boss_Time.Text);
    }

    [Fact]
    public void An_overlay_open_at_the_fifth_kill_holds_the_boss_back_until_the_next_kill_with_it_closed()
    {
        using var road = new LobbyRoad();
        var ui = GameScript_UI.In(road.Lobby.World)!;
        for (int kill = 0; kill < 4; kill++) road.KillNext();
        ui.GAME_STATE_ALL = 1;
        road.KillNext();
        Assert.False(road.Battle.In_BossBattle);
        // An ordinary monster follows after the usual 1.5 s. The tolerance is just over one frame,
        // because Until measures in whole frames.
        Assert.Equal(1.5, road.Until(() => road.Enemy is not null), LobbyRoad.Frame * 1.01);

        ui.GAME_STATE_ALL = 0;
        road.Enemy!.Death_This(0);
        Assert.True(road.Battle.In_BossBattle);
        // The kill made under the overlay was counted too, so the boss starts from wave 6 and not
        // 5.
        Assert.Equal(6, road.Battle.Now_Stage_Wave);
    }

    [Theory]
    [InlineData(7, 0, 8)]
    [InlineData(3, 12, 12)]
    public void A_boss_kill_raises_the_highest_stage_to_the_new_stage_and_never_lowers_it(int stage, int highest, int stored)
    {
        using var road = new LobbyRoad(prepare: d => { d.NowStage = stage; d.Max_Dungeon_Clear[0] = highest; });
        Assert.Equal(stage, road.Battle.Now_Stage);
        int monsters = road.Battle.Now_Stage_Wave_Max;
        for (int kill = 0; kill < monsters; kill++) road.KillNext();
        // One kill beyond the stage's monster count is the boss itself; the wait after it lets the
        // clear finish before the record is read.
        road.KillNext();
        road.Until(() => !road.Battle.Bool_Wait);

        Assert.Equal(stored, road.Lobby.Record.Max_Dungeon_Clear[0]);
        Assert.Equal(stage + 1, road.Lobby.StoredRecord().NowStage);
    }
}
