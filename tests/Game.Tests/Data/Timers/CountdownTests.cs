/*
 * Checks the countdowns frame by frame while the game runs, with no time away involved. Each test
 * sets a cooldown or a refill timer in a lobby or battle world, mostly just short of its end, runs
 * a few frames and looks at the flags, the stock and the stored record. Sixty frames make one
 * second.
 */
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Data.Timers;

public class CountdownTests
{
    [Fact]
    public void A_cooldown_ending_between_two_frames_ends_on_the_next_frame_and_the_lobby_saves_and_redraws_the_shop()
    {
        using var lobby = new LobbyWorld();
        var timers = lobby.Timers;
        var shop = new List<string>();
        Shop_Script.In(lobby.World)!.Called += shop.Add;
        // Shorter than one frame of about 0.017 s. The first frame takes the time below zero and
        // leaves the flag set; the second sees that, clears the flag, puts the time back to 0,
        // saves and redraws.
        timers.TimeBuff[5] = 0.01f;
        timers.BuffBool[5] = true;

        lobby.Host.RunFrames(1);
        Assert.True(timers.BuffBool[5]);
        Assert.True(timers.TimeBuff[5] < 0);
        Assert.Empty(shop);

        lobby.Host.RunFrames(1);
        Assert.False(timers.BuffBool[5]);
        Assert.Equal(0f, timers.TimeBuff[5]);
        Assert.Equal(["Shop_Script.SetUI_Shop", "Shop_Script.Check_Time_Btn"], shop);
        Assert.Equal(0f, lobby.StoredRecord().LastTime_Buff[5]);
    }

    [Fact]
    public void In_the_battle_scene_an_ended_cooldown_stores_the_record()
    {
        using var battle = new LobbyWorld(SceneNames.DungeonBattle);
        // Set in memory only, so finding it in the stored record proves that the ended cooldown
        // saved the whole record.
        battle.Record.gem = 777;
        battle.Timers.TimeBuff[0] = 0;
        battle.Timers.BuffBool[0] = true;

        battle.Host.RunFrames(1);

        Assert.Equal(777, battle.StoredRecord().gem);
    }

    [Fact]
    public void A_refill_timer_grants_a_ticket_when_it_runs_out_and_a_full_mode_stands_still_until_a_ticket_is_used()
    {
        using var lobby = new LobbyWorld();
        var timers = lobby.Timers;
        timers.max_ticket_ins[1] = 3;
        lobby.Record.Now_Ticket[1] = 2;
        // Runs out during the second frame, so three frames are enough to grant the ticket. That
        // fills the mode, and its timer then rests at exactly 900.
        timers.Time_Ticket_T[1] = 0.02f;

        lobby.Host.RunFrames(3);
        Assert.Equal(3, lobby.Record.Now_Ticket[1]);
        Assert.Equal(900f, timers.Time_Ticket_T[1]);
        Assert.Equal(3, lobby.StoredRecord().Now_Ticket[1]);

        lobby.Host.RunFrames(60);
        Assert.Equal(900f, timers.Time_Ticket_T[1]);

        // A ticket used: the timer counts on from where it stood.
        lobby.Record.Now_Ticket[1] = 2;
        lobby.Host.RunFrames(60);
        Assert.InRange(timers.Time_Ticket_T[1], 898.9f, 899.1f);
        Assert.Equal(2, lobby.Record.Now_Ticket[1]);
    }

    /// <summary>
    /// A cooldown left in the record must come back with its flag set, since the flag is what marks
    /// it as running.
    /// </summary>
    [Fact]
    public void The_timers_wake_the_state_flag_and_count_the_records_own_cooldown_array()
    {
        using var lobby = new LobbyWorld(prepare: d => d.LastTime_Buff[9] = 30);
        Assert.True(lobby.State.ON_DataStreamManager);
        Assert.Same(lobby.Record.LastTime_Buff, lobby.Timers.TimeBuff);
        Assert.True(lobby.Timers.BuffBool[9]);
        Assert.Equal(TankIdle.Game.Data.DataManager.Instance.RecordTimers, lobby.Timers);
    }
}
