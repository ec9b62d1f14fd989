using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Time;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.CheckIn;

/// <summary>
/// The seven-day check-in of the event tab: once per calendar day, judged on the network time
/// asked at each lobby start, the signed-in player claims the next of seven rewards. From the
/// second claim on a claim is also the game's day boundary: it runs the daily reset.
/// </summary>
public sealed partial class Check_7 : SceneService<Check_7>
{
    public const int Days = 7;

    /// <summary>The network time was usable.</summary>
    public bool Connected_Internet;
    /// <summary>The start-up time check has finished.</summary>
    public bool firstConnect;
    /// <summary>The start-up time check is waiting for its answer; the panel is locked meanwhile.</summary>
    public bool Connecting { get; private set; }
    public string Time_Left = "";
    /// <summary>Ticks of the network time taken at start; 0 while none was usable.</summary>
    public long Nowed_Time_Long;
    /// <summary>Ticks of the last claim (copy of the record's stamp).</summary>
    public long GetString_Time_Long;
    public readonly bool[] GetReward_7 = new bool[Days];
    public int Day_7;
    /// <summary>Today's reward may be claimed (the lobby's red dots read it).</summary>
    public bool Ready_Get_Reward;

    public GameObject?[] UI_REWARD_END = new GameObject?[Days];
    public GameObject? BTN_GET, BTN_LOCK, BTN_NOTCONNECT, RedIcon_Event;
    public Label? Label_LastTime;

    /// <summary>The local clock and the real play time when the network time arrived, to carry it forward.</summary>
    private DateTime localAtStart;
    private double playTimeAtStart;
    private bool loaded;
    private long shownSecond = -1;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (loaded) return;
        loaded = true;
        LoadData();
        if (!firstConnect) StartRoutine(FirstConnect());
        SetUI_CheckIn();
    }

    /// <summary>
    /// Takes the week from the record. A day outside the week starts a new one; a stamp outside the
    /// calendar reads as never claimed.
    /// </summary>
    public void LoadData()
    {
        if (Record is not { } d) return;
        if (d.Now_Day is < 0 or >= Days)
        {
            World.Log.Warn($"Check-in: stored day {d.Now_Day} is outside 0..6; a new week starts");
            d.Now_Day = 0;
            Array.Clear(d.Get_Reward_7_Day);
        }
        Array.Copy(d.Get_Reward_7_Day, GetReward_7, Math.Min(Days, d.Get_Reward_7_Day.Length));
        Day_7 = d.Now_Day;
        GetString_Time_Long = InCalendar(d.Saved_7_Day_Time_long) ? d.Saved_7_Day_Time_long : 0;
    }

    private static bool InCalendar(long ticks) => ticks is >= 0 and <= 3155378975999999999;

    /// <summary>Asks the network time off the main thread and judges readiness once it answers.</summary>
    private IEnumerator FirstConnect()
    {
        Connecting = true;
        SetUI_CheckIn();
        var asked = Time_Manager_Main.In(World)?.BeginNetworkTime() ?? Task.FromResult(World.Time.Now);
        yield return new WaitUntil(() => asked.IsCompleted);
        var now = asked.Status == TaskStatus.RanToCompletion ? asked.Result : World.Time.Now;
        Connecting = false;
        LoadData();
        Judge(now);
        SetUI_CheckIn();
    }

    /// <summary>Whether the day of <paramref name="now"/> is a later calendar day than the last claim's.</summary>
    private void Judge(DateTime now)
    {
        firstConnect = true;
        Connected_Internet = now.Year >= Time_Manager_Main.FirstValidYear;
        if (!Connected_Internet) return;
        Nowed_Time_Long = now.Ticks;
        localAtStart = World.Time.Now;
        playTimeAtStart = World.Time.UnscaledTime;
        if (GetString_Time_Long == 0)
        {
            Day_7 = 0;
            Ready_Get_Reward = true;
            return;
        }
        var last = new DateTime(GetString_Time_Long);
        Ready_Get_Reward = (now.Date - last.Date).Days > 0;
    }

    /// <summary>
    /// The network time now: the start-up answer carried forward by the real time since, the larger
    /// of the clock's and the frames' count (a clock set back during play does not move it back;
    /// a minimised window, which stops the frames, still counts); 0 without a usable start-up time.
    /// </summary>
    public long NetworkNowTicks()
    {
        if (Nowed_Time_Long == 0) return 0;
        var byClock = World.Time.Now - localAtStart;
        var byFrames = TimeSpan.FromSeconds(World.Time.UnscaledTime - playTimeAtStart);
        var since = byClock > byFrames ? byClock : byFrames;
        return Math.Min(Nowed_Time_Long + Math.Max(0, since.Ticks), DateTime.MaxValue.Ticks);
    }

    /// <summary>Hours, minutes and seconds from <paramref name="now"/> to the next local midnight, as HH:MM:SS.</summary>
    public static string UntilMidnight(DateTime now)
    {
        var left = now.Date.AddDays(1) - now;
        long seconds = Math.Max(0, (long)Math.Ceiling(left.TotalSeconds - 1e-9));
        return $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
    }

    private GameData? Record => DataManager.In(World)?.gameData;
}
