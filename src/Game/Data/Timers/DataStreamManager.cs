using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Data.Timers;

/// <summary>
/// The real-time counters of the game: the 20 rewarded-advert cooldowns and the 20 ticket refill
/// timers. It counts them down every frame, grants a ticket when a refill timer runs out, stores
/// when a cooldown ends, and at start and on return from the background credits the time the game
/// was away. One stands in the lobby and one in the dungeon battle scene.
/// </summary>
public sealed partial class DataStreamManager : Published<DataStreamManager>, IRecordTimers
{
    public const int Slots = 20;

    /// <summary>The lobby scene's name (scene data).</summary>
    public string String_Lobby = "";
    /// <summary>The battle scene's name (scene data).</summary>
    public string String_Battle = "";
    /// <summary>Seconds since this object started.</summary>
    public float Added_Playtime;
    /// <summary>Seconds left of each advert cooldown; after start, the record's own <c>LastTime_Buff</c>.</summary>
    public float[] TimeBuff = new float[Slots];
    /// <summary>Whether each advert cooldown is running.</summary>
    public bool[] BuffBool = new bool[Slots];
    /// <summary>Seconds left of each mode's ticket refill timer.</summary>
    public float[] Time_Ticket_T = new float[Slots];
    /// <summary>The ticket cap of each mode.</summary>
    public int[] max_ticket_ins = new int[Slots];
    /// <summary>The last away time measured.</summary>
    public TimeSpan Time_Diffence;

    private GameData Record => DataManager.RecordIn(World);

    private DataBaseScript Rules =>
        DataBaseScript.In(World) ?? throw new InvalidOperationException("the timers need the rules service");

    protected override void Awake()
    {
        if (State_Manager.In(World) is { } state) state.ON_DataStreamManager = true;
        if (DataManager.Exists) DataManager.Instance.RecordTimers = this;
    }

    protected override void OnDestroy()
    {
        if (DataManager.Exists && DataManager.Instance.RecordTimers == this) DataManager.Instance.RecordTimers = null;
    }

    protected override void Start()
    {
        Added_Playtime = 0;
        Set_TimeData_Change();
        GetFirstData();
        GetBuffData();
        if (KeepWithinFullLengths()) WarnLongerThanFull("The stored timers");
        Stamp_At_Start = World.Settings.GetString(SettingKeys.SavedAt);
        StartRoutine(CatchUpAfterStart());
    }

    private System.Collections.IEnumerator CatchUpAfterStart()
    {
        yield return new WaitSeconds(0.5f);
        CatchUpSinceStart();
    }

    /// <summary>Refreshes every mode's ticket cap from the rules.</summary>
    public void Set_TimeData_Change()
    {
        var rules = Rules;
        for (int m = 0; m < Slots; m++) max_ticket_ins[m] = rules.Max_Dungeon_Ticket(m);
    }

    /// <summary>Reads the cooldowns and the ticket timers from the record.</summary>
    public void GetFirstData()
    {
        var d = Record;
        for (int i = 0; i < Slots; i++)
        {
            TimeBuff[i] = d.LastTime_Buff[i];
            BuffBool[i] = TimeBuff[i] > 0;
        }
        int timers = Math.Min(Time_Ticket_T.Length, d.Ticket_Time.Length);
        for (int m = 0; m < timers; m++) Time_Ticket_T[m] = d.Ticket_Time[m];
    }

    /// <summary>Counts the record's own cooldown array from now on.</summary>
    public void GetBuffData()
    {
        TimeBuff = Record.LastTime_Buff;
        for (int i = 0; i < Slots; i++) BuffBool[i] = TimeBuff[i] > 0;
    }

    /// <summary>Copies the cooldowns and the ticket timers into the record.</summary>
    public void Save_Time_Data_no_Save()
    {
        var d = Record;
        if (!ReferenceEquals(TimeBuff, d.LastTime_Buff)) Array.Copy(TimeBuff, d.LastTime_Buff, Slots);
        int timers = Math.Min(Time_Ticket_T.Length, Math.Min(d.Ticket_Time.Length, d.Now_Ticket.Length));
        Array.Copy(Time_Ticket_T, d.Ticket_Time, timers);
    }

    /// <summary>Copies the timers into the record and stores it.</summary>
    public void Save_Time_Data()
    {
        Save_Time_Data_no_Save();
        DataManager.Instance.SaveData();
    }
}
