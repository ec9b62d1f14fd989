/*
 * Checks the timers against bad stored data: a stamp later than the clock, and countdowns longer
 * than they can be. Both arise before the world starts, so each test prepares the settings or the
 * record first and then reads the timers after the start. No countdown may end up above its full
 * length, and no ticket may be granted.
 */
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Data.Timers;

public class FutureStampTests
{
    private static MemorySettings StampedIn(TimeSpan ahead)
    {
        var settings = new MemorySettings();
        settings.SetString(SettingKeys.SavedAt, LobbyWorld.StartTime.Add(ahead).ToString("O", CultureInfo.InvariantCulture));
        return settings;
    }

    /// <summary>
    /// A lead of 60 s counts as negative time away: 100 grows to 160, and one second of play leaves
    /// 159. The 590 would grow to 650, so it is held at 600. The ticket timer is not lengthened at
    /// all and only loses the second played. Ten years is 315,360,000 s, which still fits an int.
    /// </summary>
    [Theory]
    [InlineData(60)]                  // a clock a minute fast
    [InlineData(10 * 365 * 86400)]    // ten years ahead
    public void A_saved_time_in_the_future_lengthens_no_countdown_past_its_full_length_and_grants_nothing(int secondsAhead)
    {
        using var lobby = new LobbyWorld(settings: StampedIn(TimeSpan.FromSeconds(secondsAhead)), prepare: d =>
        {
            d.LastTime_Buff[0] = 590;     // full length 600
            d.LastTime_Buff[5] = 100;     // full length 14400
            d.Now_Ticket[1] = 0;
            d.Ticket_Time[1] = 300;       // full length 900
        });
        lobby.RunSeconds(1);

        var timers = lobby.Timers;
        Assert.InRange(timers.TimeBuff[0], 0, 600);
        Assert.InRange(timers.TimeBuff[5], 0, 14400);
        Assert.InRange(timers.Time_Ticket_T[1], 298, 300);
        Assert.Equal(0, lobby.Record.Now_Ticket[1]);
        if (secondsAhead == 60) Assert.InRange(timers.TimeBuff[5], 157, 160);   // a short lead is still counted
    }

    [Fact]
    public void Stored_countdowns_longer_than_their_full_length_start_at_it_with_a_warning()
    {
        using var lobby = new LobbyWorld(prepare: d =>
        {
            d.LastTime_Buff[3] = 1e9f;    // full length 3600
            d.Now_Ticket[1] = 0;
            d.Ticket_Time[1] = 5e6f;      // full length 900
        });

        Assert.InRange(lobby.Timers.TimeBuff[3], 3599, 3600);
        Assert.InRange(lobby.Timers.Time_Ticket_T[1], 899, 900);
        Assert.Contains(lobby.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("full length", StringComparison.Ordinal));
        // The values must be cut down inside the record's array; a new array would part the timers
        // from what gets saved.
        Assert.Same(lobby.Record.LastTime_Buff, lobby.Timers.TimeBuff);
    }
}
