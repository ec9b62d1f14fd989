using System.Net.Sockets;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Data.Time;

/// <summary>
/// A clock the player cannot set: one SNTP request to a time server, with the device's local clock
/// as the answer whenever that fails. The daily check-in asks it once per lobby load, off the main
/// thread (<see cref="BeginNetworkTime"/>). The server is configuration (<see cref="HostOptions.TimeServer"/>):
/// without one the local clock answers at once and nothing is sent.
/// </summary>
public sealed class Time_Manager_Main : Published<Time_Manager_Main>
{
    /// <summary>When set, the network is never asked and the local clock is used.</summary>
    public bool OFFLINE_REWARD;

    /// <summary>The time server's host name or IPv4 address; empty asks none.</summary>
    public string TimeServerHost = "";

    public int TimeServerPort = TimeServerAddress.DefaultPort;

    public int ReceiveTimeoutMilliseconds = 3000;

    /// <summary>Dates before this year mean the time could not be had ("no connection").</summary>
    public const int FirstValidYear = 2000;

    /// <summary>Takes the host's configured server unless one was set on this object before it woke.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (TimeServerHost.Length == 0 && HostOptions.Find(World)?.TimeServer is { } server)
        {
            TimeServerHost = server.Host;
            TimeServerPort = server.Port;
        }
    }

    private bool AsksServer => !OFFLINE_REWARD && TimeServerHost.Length > 0;

    /// <summary>The server's time in the device's time zone, or the local clock when the request fails. Blocks its caller.</summary>
    public DateTime GetNetworkTime()
    {
        if (!AsksServer) return LocalNow;
        return Ask(new SntpClient(TimeServerHost, TimeServerPort, ReceiveTimeoutMilliseconds)) ?? GetNetworkTime_Offline();
    }

    /// <summary>
    /// Starts the request on a thread of its own and hands back its answer: the server's local time,
    /// or the local clock at the moment it failed. Without a server the answer is ready at once.
    /// The main thread only reads the finished task, so a slow or silent server never holds a frame.
    /// </summary>
    public Task<DateTime> BeginNetworkTime()
    {
        if (!AsksServer) return Task.FromResult(LocalNow);
        var client = new SntpClient(TimeServerHost, TimeServerPort, ReceiveTimeoutMilliseconds);
        var clock = World.Time.Clock;
        var log = World.Log;
        return Task.Factory.StartNew(() => Ask(client, log) ?? Offline(clock.Now, log),
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>The local clock, written to the log.</summary>
    public DateTime GetNetworkTime_Offline() => Offline(LocalNow, World.Log);

    /// <summary>The network time as a tick count, or 0 when it is not valid.</summary>
    public long Check_Now_Time()
    {
        var now = GetNetworkTime();
        return now.Year < FirstValidYear ? 0 : now.Ticks;
    }

    /// <summary>The network time's month 1..12, or 0 when it is not valid.</summary>
    public int Check_Now_Month()
    {
        var now = GetNetworkTime();
        return now.Year < FirstValidYear ? 0 : now.Month;
    }

    /// <summary>
    /// Seconds from <paramref name="lastTime"/> (a tick count) to the network time; 0 when it is not valid.
    /// Counted on the tick counts themselves, so a stored value outside the calendar's range gives a
    /// number instead of failing.
    /// </summary>
    public double Check_Change_Time(long lastTime)
    {
        var now = GetNetworkTime();
        return now.Year < FirstValidYear ? 0 : (double)((Int128)now.Ticks - lastTime) / TimeSpan.TicksPerSecond;
    }

    /// <summary>Keeps a valid network time as the record's offline time and saves the record.</summary>
    public void Save_Time_Data()
    {
        if (KeepOfflineTime()) DataManager.Instance.SaveData();
    }

    /// <summary>Keeps a valid network time as the record's offline time without saving.</summary>
    public void Save_Time_Data_NoSave() => KeepOfflineTime();

    public void Start_Check_Month() => World.Settings.SetInt(SettingKeys.Month, Check_Now_Month());

    private bool KeepOfflineTime()
    {
        long now = Check_Now_Time();
        if (now == 0) return false;
        DataManager.Instance.gameData.Saved_Time_Offline = now;
        return true;
    }

    private DateTime LocalNow => World.Time.Now;

    private DateTime? Ask(SntpClient client, GameLog? log = null)
    {
        try
        {
            return client.Query().ToLocalTime();
        }
        catch (Exception e) when (e is SocketException or InvalidDataException or ArgumentException)
        {
            (log ?? World.Log).Warn("Error? - offline time get");
            return null;
        }
    }

    private static DateTime Offline(DateTime now, GameLog log)
    {
        log.Info("offline time : " + now);
        return now;
    }
}
