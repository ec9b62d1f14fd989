/*
 * Checks that time spent away is credited to cooldowns and ticket refill timers. The time away is
 * the clock's present time minus the stamp kept under SettingKeys.SavedAt, and it reaches the
 * timers at the start, on return from the background, or through a direct GetTimeDiff call. Tests
 * either move the clock by hand without running frames, or start a lobby from settings that
 * already hold an older stamp. The cooldown array is shared between the record and the timers, so
 * a credit shows in both.
 */
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Frame;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Data.Timers;

public class CatchUpTests
{
    /// <summary>
    /// First row: 2000 s away pays the 300 s left for one ticket, then 900 s for a second; 800 s
    /// remain, which leaves 100 on the next timer. On reaching the cap the surplus is dropped and
    /// the timer goes back to 900, even when the mode was full from the outset. An exact match of
    /// 300 and 300 grants the ticket. Zero or negative time away changes nothing.
    /// </summary>
    public static TheoryData<float, int, int, int, int, int> Refills => new()
    {
        // timer left, away, held, cap, tickets after, timer after (boss dungeon: 900 s a ticket)
        { 300, 2000, 0, 5, 2, 100 },
        { 300, 2000, 0, 1, 1, 900 },
        { 900, 3000, 0, 2, 2, 900 },
        { 300, 200, 0, 5, 0, 100 },
        { 300, 300, 0, 5, 1, 900 },
        { 300, 0, 0, 5, 0, 300 },
        { 300, -500, 0, 5, 0, 300 },
        { 120, 5000, 2, 2, 2, 900 },
    };

    [Theory]
    [MemberData(nameof(Refills))]
    public void An_away_time_refills_whole_tickets_and_leaves_the_rest_on_the_timer(
        float timer, int away, int held, int cap, int ticketsAfter, int timerAfter)
    {
        using var lobby = new LobbyWorld();
        var timers = lobby.Timers;
        // Index 1 is the boss dungeon in the cap, the stock and the timer arrays alike, so the
        // three must be set together.
        timers.max_ticket_ins[1] = cap;
        lobby.Record.Now_Ticket[1] = held;
        timers.Time_Ticket_T[1] = timer;

        timers.Plus_Ticket_Time_Added(away);

        Assert.Equal((ticketsAfter, (float)timerAfter), (lobby.Record.Now_Ticket[1], timers.Time_Ticket_T[1]));
        // Granted tickets are stored at once.
        if (ticketsAfter > 0) Assert.Equal(ticketsAfter, lobby.StoredRecord().Now_Ticket[1]);
    }

    [Fact]
    public void Going_to_the_background_and_back_credits_the_time_away_to_cooldowns_and_tickets()
    {
        using var lobby = new LobbyWorld(prepare: d => { d.Now_Ticket[1] = 0; d.Ticket_Time[1] = 300; d.LastTime_Buff[4] = 100; });
        lobby.RunSeconds(1);
        var timers = lobby.Timers;
        Assert.InRange(timers.TimeBuff[4], 98.9f, 99.1f);
        // The timers count down in the record's own array, not in a copy, so saving the record
        // stores the current cooldowns.
        Assert.Same(lobby.Record.LastTime_Buff, timers.TimeBuff);

        lobby.World.SetPaused(true);
        // No frame runs while paused, so the 60 s can reach the timers only through the stamp: 99
        // becomes 39, and the ticket timer goes from 299 to 239.
        lobby.Clock.Advance(TimeSpan.FromSeconds(60));
        lobby.World.SetPaused(false);

        Assert.InRange(timers.TimeBuff[4], 38.9f, 39.1f);
        Assert.InRange(timers.Time_Ticket_T[1], 238f, 240f);
        Assert.Equal(0, lobby.Record.Now_Ticket[1]);
    }

    [Fact]
    public void The_time_stamp_is_UTC_round_trip_text_so_a_change_of_culture_does_not_shift_the_time_away()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            using var lobby = new LobbyWorld(prepare: d => d.LastTime_Buff[2] = 500);
            lobby.RunSeconds(1);
            // The stamp is written under one culture and read under another. Text in a culture's
            // own date order could be read back as another day or not at all.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            lobby.Timers.Save_Time_BR_Added();
            string stamp = lobby.Settings.GetString(SettingKeys.SavedAt);
            Assert.EndsWith("Z", stamp, StringComparison.Ordinal);

            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ko-KR");
            lobby.Clock.Advance(TimeSpan.FromSeconds(100));
            // Taken after the last frame, so the drop measured below is the credit alone.
            float before = lobby.Timers.TimeBuff[2];
            lobby.Timers.GetTimeDiff();
            Assert.Equal(100, lobby.Timers.Time_Diffence.TotalSeconds, 3);
            Assert.Equal(before - 100, lobby.Timers.TimeBuff[2], 3);
        }
        finally
        {
            // The culture belongs to the thread, which other tests may use next, so it is put back
            // even when an assertion fails.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void An_old_local_time_text_still_reads_and_a_text_that_is_no_date_credits_nothing()
    {
        // Whole seconds only, because the culture's default text drops fractions and the round
        // trip would not match otherwise.
        var local = new DateTime(2026, 6, 1, 14, 30, 0, DateTimeKind.Local);
        var read = DataStreamManager.ParseSavedTime(local.ToString(CultureInfo.CurrentCulture));
        Assert.Equal(local.ToUniversalTime(), read);

        using var lobby = new LobbyWorld(prepare: d => d.LastTime_Buff[2] = 500);
        lobby.RunSeconds(1);
        lobby.Settings.SetString(SettingKeys.SavedAt, "not a time");
        float before = lobby.Timers.TimeBuff[2];
        lobby.Timers.GetTimeDiff();
        Assert.Equal(before, lobby.Timers.TimeBuff[2]);
    }

    /// <summary>
    /// A refill has to be saved whichever scene is active. Changing both scene names leaves the
    /// lobby world matching neither; the numbers are those of the first row of Refills.
    /// </summary>
    [Fact]
    public void Tickets_refilled_outside_the_lobby_and_the_battle_scene_are_kept_and_stored()
    {
        using var lobby = new LobbyWorld();
        var timers = lobby.Timers;
        timers.String_Lobby = "";
        timers.String_Battle = "";
        timers.max_ticket_ins[1] = 5;
        lobby.Record.Now_Ticket[1] = 0;
        timers.Time_Ticket_T[1] = 300;

        timers.Plus_Ticket_Time_Added(2000);

        Assert.Equal(2, lobby.Record.Now_Ticket[1]);
        Assert.Equal(2, lobby.StoredRecord().Now_Ticket[1]);
    }

    /// <summary>
    /// Writes the stamp in the same round-trip form the timers use, before the world exists, so the
    /// world starts as if the game had been closed for that long.
    /// </summary>
    private static MemorySettings StampedBefore(int seconds)
    {
        var settings = new MemorySettings();
        settings.SetString(SettingKeys.SavedAt,
            LobbyWorld.StartTime.AddSeconds(-seconds).ToString("O", CultureInfo.InvariantCulture));
        return settings;
    }

    private static void HeldTickets(TankIdle.Game.Data.Save.GameData d)
    {
        // Every other mode's stock full, so no refill of theirs saves on the first frame.
        for (int m = 0; m < d.Now_Ticket.Length; m++) d.Now_Ticket[m] = 9;
        // Leaves the boss dungeon as the one mode that refills: 2000 s away gives two tickets. The
        // cooldown of 5000 is long enough not to end within any of these tests.
        d.Now_Ticket[1] = 0;
        d.Ticket_Time[1] = 300;
        d.LastTime_Buff[5] = 5000;
    }

    /// <summary>
    /// With 1,000,000 experience the player levels up at the start, and that saves. Were the old
    /// stamp replaced by this save before being read, the 2000 s would be lost.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1_000_000)]
    public void The_time_away_before_the_start_is_credited_even_when_a_level_up_at_the_start_saves_first(int exp)
    {
        using var lobby = new LobbyWorld(settings: StampedBefore(2000), prepare: d =>
        {
            HeldTickets(d);
            d.playerLevel = 3;
            d.playerExp = exp;
        });
        lobby.RunSeconds(1);

        Assert.Equal(2, lobby.Record.Now_Ticket[1]);
        // 5000 less 2000 away and 1 played is 2999.
        Assert.InRange(lobby.Timers.TimeBuff[5], 2998f, 3000f);
    }

    [Fact]
    public void Going_to_the_background_before_the_starts_catch_up_credits_the_time_away_once()
    {
        using var lobby = new LobbyWorld(settings: StampedBefore(2000), prepare: HeldTickets);

        lobby.World.SetPaused(true);
        lobby.Clock.Advance(TimeSpan.FromSeconds(60));
        lobby.World.SetPaused(false);
        lobby.RunSeconds(1);

        // 5000 - 2000 - 60 - 1 = 2939. Crediting the first 2000 s twice would give about 939, and
        // losing them about 4939.
        Assert.InRange(lobby.Timers.TimeBuff[5], 2938f, 2940f);
        Assert.True(lobby.World.Log.Contains("go to Background") && lobby.World.Log.Contains("go to Foreground"));
    }
}
