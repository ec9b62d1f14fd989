/*
 * Checks the seven-day check-in: when a claim is ready, what it pays, how it is stamped and how
 * the current day is found. Each test opens a ShopWorld lobby at a fixed time, usually with a
 * prepared record, then drives Check_7 and reads the wallet, the stored record and the recorded
 * message calls. Readiness compares calendar dates, not elapsed hours, and a record that has
 * claimed before must also pass a waiting gate. The last tests attach a fake time server before
 * start-up to separate the server's day from the local clock's.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Time;
using TankIdle.Game.Data;
using TankIdle.Game.Progression.CheckIn;
using TankIdle.Game.Tests.Data.Time;
using TankIdle.Game.Tests.Progression.Shop;

namespace TankIdle.Game.Tests.Progression.CheckIn;

public class CheckInTests
{
    /// <summary>
    /// A fixed local time keeps the date comparisons independent of the day the tests run. Noon
    /// leaves room to move some hours either way within one date.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    private static ShopWorld Lobby(DateTime now, Action<Game.Data.Save.GameData>? prepare = null, bool signedIn = true,
        ISettings? settings = null, Action<World>? beforeStart = null) =>
        new(now: now, prepare: prepare, signedIn: signedIn, settings: settings, beforeStart: beforeStart);

    private static Check_7 CheckIn(ShopWorld w) => Check_7.In(w.World)!;

    /// <summary>A record that has claimed before: the gate open, the last claim at <paramref name="last"/>.</summary>
    private static Action<Game.Data.Save.GameData> ClaimedBefore(DateTime last, int day = 1) => d =>
    {
        // With day = 1 the first reward is marked as taken and the next claim is for index 1. The
        // delay of 500 is past the 100-second gate, and the ticket count of 2 lets a daily reset
        // be seen, as it would return to 0.
        d.First_D7 = true;
        d.First_7Day = true;
        d.Delay_Stream_7Day = 500;
        d.Now_Day = day;
        for (int i = 0; i < day; i++) d.Get_Reward_7_Day[i] = true;
        d.Saved_7_Day_Time_long = last.Ticks;
        d.TICKET_DAILY_BUYED[2] = 2;
    };

    [Fact]
    public void The_first_claim_ever_pays_day_0_without_a_daily_reset()
    {
        using var w = Lobby(Noon, d => { d.gem = 0; d.TICKET_DAILY_BUYED[2] = 2; });
        // A record with no earlier claim is ready at once and passes with no wait.
        Assert.True(CheckIn(w).Ready_Get_Reward);

        CheckIn(w).toGetReward();

        var stored = w.StoredRecord();
        Assert.Equal(200, stored.gem);
        // The count set to 2 survives, which shows that no daily reset ran.
        Assert.Equal(2, stored.TICKET_DAILY_BUYED[2]);
        Assert.True(stored.First_D7);
        Assert.Equal(1, stored.Now_Day);
        Assert.Equal(Noon.Date, new DateTime(stored.Saved_7_Day_Time_long).Date);
        Assert.False(CheckIn(w).Ready_Get_Reward);
    }

    [Fact]
    public void The_seventh_claim_pays_its_material_runs_the_daily_reset_and_starts_a_new_week()
    {
        // Days count from 0, so day 6 is the seventh. Its claim gives 10 of material 108, clears
        // the seven flags and takes the day back to 0.
        using var w = Lobby(Noon, ClaimedBefore(Noon.AddDays(-1), day: 6));
        double material = w.Wallet.Now_Material(108);

        CheckIn(w).toGetReward();

        var stored = w.StoredRecord();
        Assert.Equal(material + 10, stored.material_have[108]);
        Assert.Equal(0, stored.Now_Day);
        Assert.DoesNotContain(true, stored.Get_Reward_7_Day);
        Assert.Equal(0, stored.TICKET_DAILY_BUYED[2]);
    }

    /// <summary>The last claim relative to the lobby start, and whether today's reward is ready.</summary>
    [Theory]
    [InlineData("same date", -4.0, false)]
    [InlineData("yesterday", -24.0, true)]
    [InlineData("clock set back below the last claim", 30.0, false)]
    public void A_claim_is_ready_only_on_a_later_calendar_date(string _, double hoursSinceStart, bool ready)
    {
        // From noon, -4 hours is 08:00 on the same date and -24 is the day before. +30 puts the
        // last claim at 18:00 on the next day, later than now, which must not count as a new day.
        using var w = Lobby(Noon, ClaimedBefore(Noon.AddHours(hoursSinceStart)));
        double material = w.Wallet.Now_Material(101);
        Assert.Equal(ready, CheckIn(w).Ready_Get_Reward);

        CheckIn(w).toGetReward();

        Assert.Equal(ready ? 2 : 1, w.Record.Now_Day);
        Assert.Equal(ready ? material + 22 : material, w.Wallet.Now_Material(101));
    }

    [Fact]
    public void A_claim_at_23_59_leaves_the_next_start_at_00_01_ready_behind_the_100_second_gate()
    {
        // Both lobbies share these settings, which carry the save from the first run to the
        // second.
        var settings = new MemorySettings();
        var late = new DateTime(2026, 6, 1, 23, 59, 0, DateTimeKind.Local);
        using (var first = Lobby(late, d => d.gem = 0, settings: settings))
        {
            CheckIn(first).toGetReward();
            Assert.Equal(200, first.Wallet.Now_Gem());
            // Flushed before the first lobby is closed, so the next one starts from what the claim
            // wrote.
            settings.Flush();
        }
        using var next = Lobby(late.AddMinutes(2), settings: settings);
        Assert.True(CheckIn(next).Ready_Get_Reward);

        // The date has changed after two minutes, so the reward is ready, yet the waiting gate has
        // just started. The press gives the wait message and the gems stay at 200.
        CheckIn(next).toGetReward();
        Assert.Contains(next.Calls, c => c.EndsWith(".SYS_MSG_NEED_WAIT", StringComparison.Ordinal));
        Assert.Equal(200, next.Wallet.Now_Gem());

        // One second past the gate, the same press goes through and moves the day from 1 to 2.
        next.RunSeconds(101);
        CheckIn(next).toGetReward();
        Assert.Equal(2, next.StoredRecord().Now_Day);
    }

    [Fact]
    public void A_claim_is_stamped_with_the_start_up_time_carried_forward_by_the_time_played()
    {
        var start = new DateTime(2026, 6, 1, 23, 59, 30, DateTimeKind.Local);
        using var w = Lobby(start);

        // 23:59:30 plus 60 seconds is 00:00:30, so the stamp must fall on the next date although
        // the lobby started on the one before.
        w.RunSeconds(60);
        CheckIn(w).toGetReward();

        Assert.Equal(start.Date.AddDays(1), new DateTime(w.StoredRecord().Saved_7_Day_Time_long).Date);
    }

    [Fact]
    public void Signed_out_a_claim_shows_the_sign_in_message_once_and_changes_nothing()
    {
        using var w = Lobby(Noon, d => d.gem = 0, signedIn: false);

        CheckIn(w).toGetReward();

        Assert.Single(w.Calls, c => c.EndsWith(".SYS_MSG_NEED_LOGIN", StringComparison.Ordinal));
        Assert.Equal(0, w.Wallet.Now_Gem());
        Assert.Equal(0, w.Record.Now_Day);
        // The refusal does not use up the reward, so it can still be claimed after signing in.
        Assert.True(CheckIn(w).Ready_Get_Reward);
    }

    [Fact]
    public void A_claim_that_is_not_ready_or_pressed_without_input_does_nothing()
    {
        // Two separate refusals: this lobby has a reward that is not ready, while the second has
        // one ready but its input is closed. Neither gives a message.
        using var w = Lobby(Noon, ClaimedBefore(Noon.AddHours(-1)));
        CheckIn(w).Ready_Get_Reward = false;
        CheckIn(w).toGetReward();
        using var closed = Lobby(Noon, d => d.gem = 0);
        closed.InputOpen = false;
        CheckIn(closed).toGetReward();

        Assert.Equal(1, w.Record.Now_Day);
        Assert.Equal(0, closed.Wallet.Now_Gem());
        Assert.Empty(w.Calls.Concat(closed.Calls));
    }

    [Fact]
    public void A_stored_day_outside_the_week_starts_a_new_week()
    {
        // The valid three-day record is prepared first and its day then overwritten; in the other
        // order the helper would put 3 back. Day 9 lies outside 0 to 6, so the three taken flags
        // are dropped too.
        using var w = Lobby(Noon, d => { ClaimedBefore(Noon.AddDays(-1), day: 3)(d); d.Now_Day = 9; });

        Assert.Equal(0, CheckIn(w).Day_7);
        Assert.DoesNotContain(true, CheckIn(w).GetReward_7);
    }

    /// <summary>The time now and what the countdown to the next local midnight reads.</summary>
    [Theory]
    [InlineData(21, 45, 30, "02:14:30")]
    [InlineData(0, 0, 0, "24:00:00")]
    [InlineData(23, 59, 59, "00:00:01")]
    [InlineData(12, 0, 0, "12:00:00")]
    public void The_countdown_reads_the_time_to_the_next_local_midnight(int h, int m, int s, string shown) =>
        Assert.Equal(shown, Check_7.UntilMidnight(new DateTime(2026, 6, 1, h, m, s, DateTimeKind.Local)));

    /// <summary>
    /// Points the world at the local fake server. This has to run through beforeStart, because the
    /// time is asked for during start-up.
    /// </summary>
    private static Action<World> TimeServer(FakeTimeServer server) => world =>
        HostOptions.Attach(world, false).TimeServer = new TimeServerAddress("127.0.0.1", server.Port);

    [Fact]
    public void The_day_is_judged_on_the_time_server_s_answer_not_the_local_clock()
    {
        var tomorrow = Noon.AddDays(1).ToUniversalTime();
        // The reply carries whole seconds since 1900 in UTC, as the time protocol counts them. The
        // last claim is one hour old by the local clock and so not ready; the server's date, a day
        // ahead, makes it ready.
        using var server = new FakeTimeServer(FakeTimeServer.Reply((uint)(tomorrow - new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds));
        using var w = Lobby(Noon, ClaimedBefore(Noon.AddHours(-1)), beforeStart: TimeServer(server));
        var check = CheckIn(w);
        // The answer arrives over a real socket, so frames are run until the panel has its first
        // result, with a limit of 600 so that a lost answer fails the test instead of hanging it.
        for (int i = 0; i < 600 && !check.firstConnect; i++) w.Lobby.Host.RunFrames(1);

        Assert.NotEmpty(server.Requests);
        Assert.True(check.Ready_Get_Reward);
        Assert.Equal(tomorrow.ToLocalTime().Date, new DateTime(check.Nowed_Time_Long).Date);
    }

    [Fact]
    public void Without_a_usable_start_up_time_the_panel_shows_no_connection_and_the_coupon_reset_keeps_the_stamp()
    {
        using var server = new FakeTimeServer(FakeTimeServer.Reply(0));
        var last = Noon.AddDays(-1);
        using var w = Lobby(Noon, ClaimedBefore(last), beforeStart: TimeServer(server));
        var check = CheckIn(w);
        // The first result also arrives when the answer cannot be used, so the loop ends here as
        // well, with Connected_Internet false.
        for (int i = 0; i < 600 && !check.firstConnect; i++) w.Lobby.Host.RunFrames(1);
        Assert.False(check.Connected_Internet);

        check.GetReward_Reset();

        Assert.Equal(last.Ticks, w.StoredRecord().Saved_7_Day_Time_long);
        // The rest of the reset still runs without a usable time: each buff timer reads 20.
        Assert.All(TankIdle.Game.Data.Timers.DataStreamManager.In(w.World)!.TimeBuff, t => Assert.Equal(20f, t));
    }
}
