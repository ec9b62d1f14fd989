/*
 * Checks how Time_Manager_Main turns a UDP time reply into local time, and what it falls back on
 * when no usable reply comes. Each test starts a FakeTimeServer on the loopback address, aims a
 * manager at its port and asks for the time; the requests the server kept show what was sent. The
 * world's clock is set in 2025 while the usual good reply says 2024, so a result tells by itself
 * whether it came from the network or from the fallback. The later tests cover what is built on
 * that time: ticks, month, elapsed seconds and the saved record.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Time;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data.Time;

public class NetworkTimeTests
{
    private static readonly DateTime LocalClock = new(2025, 6, 1, 12, 30, 0, DateTimeKind.Local);
    /// <summary>
    /// The moment the 32-bit count of seconds wraps: 4,294,967,296 seconds after 1900-01-01
    /// 00:00:00 UTC.
    /// </summary>
    private static readonly DateTime Era1Start = new(2036, 2, 7, 6, 28, 16, DateTimeKind.Utc);

    /// <summary>
    /// The server binds to port 0, so the system picks a free port and the manager has to be given
    /// the one in use. The server must therefore exist before the manager does.
    /// </summary>
    private static Time_Manager_Main Manager(FakeTimeServer server, int timeoutMs = 3000, bool offline = false)
    {
        // This clock does not run on by itself, which lets the fallback tests compare for exact
        // equality even after a time-out has passed.
        var world = new World(new WorldServices { Clock = new ManualClock(LocalClock) });
        return world.Create("time").AddComponent<Time_Manager_Main>(t =>
        {
            t.TimeServerHost = "127.0.0.1";
            t.TimeServerPort = server.Port;
            t.ReceiveTimeoutMilliseconds = timeoutMs;
            t.OFFLINE_REWARD = offline;
        });
    }

    /// <summary>
    /// Seconds count from 1900 and the fraction is in units of 1/2^32 second, so 0x80000000 is 500
    /// ms. Small non-zero counts belong to the era after the wrap: 100 reads as 2036-02-07 06:29:56
    /// UTC, while 0x80000000 still reads as 1968. Zero is kept apart and reads as 1900, which
    /// callers take as no connection.
    /// </summary>
    public static TheoryData<string, uint, uint, DateTime> ServerTimes => new()
    {
        { "zero seconds", 0u, 0u, new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc) },
        { "new year 2024", 3913056000u, 0u, new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc) },
        { "half a second", 3913056000u, 0x80000000u, new DateTime(2024, 1, 1, 0, 0, 0, 500, DateTimeKind.Utc) },
        { "last second of the first era", uint.MaxValue, 0u, Era1Start.AddSeconds(-1) },
        { "just before the rollover threshold", 0x80000000u, 0u, new DateTime(1968, 1, 20, 3, 14, 8, DateTimeKind.Utc) },
        { "after the rollover", 100u, 0u, Era1Start.AddSeconds(100) },
    };

    [Theory]
    [MemberData(nameof(ServerTimes))]
    public void A_server_reply_gives_its_transmit_time_in_local_time(string _, uint seconds, uint fraction, DateTime utc)
    {
        using var server = new FakeTimeServer(FakeTimeServer.Reply(seconds, fraction));
        var time = Manager(server).GetNetworkTime();

        Assert.Equal(utc.ToLocalTime(), time);
        // The server stores a request before it answers, so the request is certain to be listed
        // once the reply has been read. Single also proves that one call sends one packet.
        var request = Assert.Single(server.Requests);
        Assert.Equal(48, request.Length);
        // Only the first byte of a request is set: 0x1B is version 3, client mode. The other 47
        // must stay zero.
        Assert.Equal(0x1B, request[0]);
        Assert.All(request[1..], b => Assert.Equal(0, b));
    }

    /// <summary>
    /// The short reply carries a good 2024 time and lacks just its last fraction byte, so 47 bytes
    /// marks the edge of what is refused.
    /// </summary>
    public static TheoryData<string, byte[]?> FailedReplies => new()
    {
        { "short reply", FakeTimeServer.Reply(3913056000u, length: 47) },
        { "no answer", null },
    };

    [Theory]
    [MemberData(nameof(FailedReplies))]
    public void A_failed_request_gives_the_local_clock_and_says_so(string _, byte[]? reply)
    {
        using var server = new FakeTimeServer(reply);
        // The silent server makes the call wait out its whole time-out, so a short one keeps the
        // test quick.
        var manager = Manager(server, timeoutMs: 200);

        Assert.Equal(LocalClock, manager.GetNetworkTime());
        Assert.True(manager.Log.Contains("Error? - offline time get"));
        Assert.True(manager.Log.Contains("offline time : "));
    }

    [Theory]
    [InlineData(0x1B)] // client mode, version 3
    [InlineData(0x00)] // no mode, no version
    [InlineData(0xE5)] // leap indicator 3 (clock not synchronised), broadcast mode
    public void A_reply_is_read_by_its_transmit_time_whatever_its_header_says(byte header)
    {
        using var server = new FakeTimeServer(FakeTimeServer.Reply(3913056000u, header: header));
        var manager = Manager(server);

        Assert.Equal(new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime(), manager.GetNetworkTime());
        // The fallback writes this line, so its absence shows the reply was accepted with each of
        // these headers.
        Assert.False(manager.Log.Contains("Error? - offline time get"));
    }

    /// <summary>
    /// The 20 extra bytes follow the transmit time, which sits in bytes 40 to 47, so they must not
    /// shift or spoil it.
    /// </summary>
    [Fact]
    public void A_longer_reply_is_read_by_its_first_48_bytes()
    {
        using var server = new FakeTimeServer(FakeTimeServer.Reply(3913056000u, length: 68));
        Assert.Equal(new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime(), Manager(server).GetNetworkTime());
    }

    [Fact]
    public void Offline_reward_sends_no_packet()
    {
        using var server = new FakeTimeServer(FakeTimeServer.Reply(3913056000u));
        Assert.Equal(LocalClock, Manager(server, offline: true).GetNetworkTime());
        // A packet sent by mistake would reach the server's thread a little later; without this
        // pause the empty list could be read too early to prove anything.
        Thread.Sleep(50);
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// A count of zero is a well-formed reply, so it does not fail as a request does. The methods
    /// built on it return 0 instead, and the 77 shows that the record is left untouched.
    /// </summary>
    [Fact]
    public void A_1900_answer_reads_as_no_connection()
    {
        using var server = new FakeTimeServer(FakeTimeServer.Reply(0u));
        var manager = Manager(server);
        var record = new GameData { Saved_Time_Offline = 77 };
        manager.World.Create("data").AddComponent<DataManager>(d => d.gameData = record);

        Assert.Equal(0, manager.Check_Now_Time());
        Assert.Equal(0, manager.Check_Now_Month());
        Assert.Equal(0, manager.Check_Change_Time(LocalClock.Ticks));
        manager.Save_Time_Data_NoSave();
        Assert.Equal(77, record.Saved_Time_Offline);
    }

    [Fact]
    public void A_valid_answer_gives_ticks_month_and_seconds_since_a_time()
    {
        using var server = new FakeTimeServer(FakeTimeServer.Reply(3913056000u));
        var manager = Manager(server);
        var record = new GameData();
        manager.World.Create("data").AddComponent<DataManager>(d => d.gameData = record);
        // Local time decides the month: west of UTC this moment still falls in December, so the
        // expected month is taken from the converted date and not written as 1.
        var expected = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();

        Assert.Equal(expected.Ticks, manager.Check_Now_Time());
        Assert.Equal(expected.Month, manager.Check_Now_Month());
        Assert.Equal(90.0, manager.Check_Change_Time(expected.AddSeconds(-90).Ticks), 3);
        // A stored time outside the calendar still gives a number of seconds rather than failing.
        Assert.Equal((expected.Ticks + 10_000_000.0) / TimeSpan.TicksPerSecond, manager.Check_Change_Time(-10_000_000), 3);
        // A stored time later than now gives negative seconds, here about -8.6e11. The value lies
        // far past DateTime's own range, so the difference has to be taken on plain tick numbers.
        Assert.Equal(-(double)(long.MaxValue - expected.Ticks) / TimeSpan.TicksPerSecond, manager.Check_Change_Time(long.MaxValue), 0);
        manager.Save_Time_Data_NoSave();
        Assert.Equal(expected.Ticks, record.Saved_Time_Offline);
    }

    /// <summary>
    /// Runs against a started data manager, so the time must travel through the record into the
    /// stored text, and the month into the settings.
    /// </summary>
    [Theory]
    [InlineData(3913056000u, true)]
    [InlineData(0u, false)]
    public void Save_time_data_stores_a_valid_network_time_in_the_saved_record(uint seconds, bool stored)
    {
        var game = new DataManagerFixture().Start();
        game.Record.Saved_Time_Offline = 77;
        using var server = new FakeTimeServer(FakeTimeServer.Reply(seconds));
        var manager = game.World.Create("time").AddComponent<Time_Manager_Main>(t =>
        {
            t.TimeServerHost = "127.0.0.1";
            t.TimeServerPort = server.Port;
        });
        // The 77 is so far only in memory. A save made without a valid time would carry it into
        // the text, and the comparison below would catch that.
        string before = game.StoredText;

        manager.Save_Time_Data();
        manager.Start_Check_Month();

        var expected = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();
        if (stored)
        {
            Assert.Equal(expected.Ticks, game.StoredRecord().Saved_Time_Offline);
            Assert.Equal(expected.Month, game.Settings.GetInt(SettingKeys.Month));
        }
        else
        {
            Assert.Equal(before, game.StoredText);
            Assert.Equal(77, game.Record.Saved_Time_Offline);
            // No real month is 0, so this shows that none was written.
            Assert.Equal(0, game.Settings.GetInt(SettingKeys.Month));
        }
    }
}
