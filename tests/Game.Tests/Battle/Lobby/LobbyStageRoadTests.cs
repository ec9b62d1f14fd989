
/*
 * Plays the lobby road in simulated time and checks how a stage goes from its monsters to the
 * boss, then to the clear, the time-out or the boss called by hand. KillNext and Until move the
 * game on and return the seconds that took, which the tests compare with the expected waits. Each
 * test goes on from the state its last step left, so the steps can't be reordered.
 */
namespace TankIdle.Game.Tests.Battle.Lobby;

public sealed class LobbyStageRoadTests
{
    /// <summary>
    /// Tolerance for the waits: an event is seen only at a frame's end, so it may come one frame
    /// off, and the extra 1% absorbs rounding.
    /// </summary>
    private const double OneFrame = LobbyRoad.Frame * 1.01;

    [Fact]
    public void A_stage_runs_monster_by_monster_into_the_boss_then_the_clear_into_the_next_stage()
    {
        using var road = new LobbyRoad();
        var b = road.Battle;
        Assert.Equal(1, b.Now_Stage);
        Assert.Equal(1.5, road.KillNext(), OneFrame);
        for (int kill = 2; kill <= 4; kill++)
        {
            Assert.Equal(1.5, road.KillNext(), OneFrame);
            Assert.False(b.In_BossBattle);
        }
        Assert.Equal(4, b.Now_Stage_Wave);
        Assert.True(road.UiActive);

        // The fifth kill of a five-monster stage calls the boss: the buttons lock for the warning.
        road.KillNext();
        Assert.True(b.In_BossBattle);
        Assert.True(b.In_Waiting_Game);
        Assert.False(road.UiActive);
        Assert.Equal(3.0, road.Until(() => road.Enemy is not null), OneFrame);
        Assert.True(road.Enemy!.Bool_Boss);
        Assert.Equal(30, b.Boss_Time_Max);
        Assert.False(road.UiActive);

        // The death raises the stage at once, but the record follows 2 s later, the wait ends 3 s
        // after that and the first monster needs 1.5 s more: 6.5 s in all.
        road.Enemy.Death_This(0);
        Assert.True(road.UiActive);
        Assert.Equal(2, b.Now_Stage);
        Assert.Equal(0, b.Now_Stage_Wave);
        Assert.True(b.Bool_Wait);
        var record = road.Lobby.Record;
        Assert.Equal(2.0, road.Until(() => record.Max_Dungeon_Clear[0] == 2), OneFrame);
        Assert.Equal(2, road.Lobby.StoredRecord().NowStage);
        Assert.Equal(3.0, road.Until(() => !b.Bool_Wait), OneFrame);
        Assert.Equal(1.5, road.Until(() => road.Enemy is not null), OneFrame);
        Assert.False(road.Enemy!.Bool_Boss);
    }

    [Fact]
    public void A_boss_time_out_runs_the_failure_and_restarts_the_same_stage()
    {
        using var road = new LobbyRoad();
        var b = road.Battle;
        for (int kill = 0; kill < 5; kill++) road.KillNext();
        road.Until(() => road.Enemy is not null);
        var boss = road.Enemy!;
        // The time limit runs only once the boss stands: 30 s from its spawn.
        Assert.Equal(30, road.Until(() => !b.In_BossBattle), 0.1 + OneFrame);
        Assert.False(boss.IsAlive);
        Assert.False(road.UiActive);
        Assert.True(b.In_Waiting_Game);

        Assert.Equal(3.0, road.Until(() => road.UiActive), OneFrame);
        // A lost boss fight keeps the stage but sets the wave back to 0, so the five kills are due
        // again.
        Assert.Equal(1, b.Now_Stage);
        Assert.Equal(0, b.Now_Stage_Wave);
        Assert.Equal(0, road.Lobby.Record.Max_Dungeon_Clear[0]);
        Assert.Equal(1.5, road.Until(() => road.Enemy is not null), OneFrame);
        Assert.False(road.Enemy!.Bool_Boss);
    }

    [Fact]
    public void Without_the_automatic_boss_the_monsters_keep_coming_and_the_to_boss_button_calls_it()
    {
        using var road = new LobbyRoad(autoBoss: false);
        var b = road.Battle;
        for (int kill = 0; kill < 6; kill++) road.KillNext();
        road.Until(() => road.Enemy is not null);
        Assert.False(b.In_BossBattle);
        // The count runs on past the five kills needed, since no boss has reset it.
        Assert.Equal("6 / 5", b.Label_Gauge_Stage!.Text);
        Assert.True(b.On_Btn_toboss!.ActiveInHierarchy);

        var monster = road.Enemy!;
        b.On_Btn_toboss.GetComponent<TankIdle.Engine.Button>()!.SimulateClick();
        Assert.False(monster.IsAlive);
        Assert.True(b.In_BossBattle);
        Assert.Equal(3.0, road.Until(() => road.Enemy is not null), OneFrame);
        Assert.True(road.Enemy!.Bool_Boss);
    }
}
