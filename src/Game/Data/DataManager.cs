using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Data.AppConstants;

namespace TankIdle.Game.Data;

/// <summary>
/// Owns the save record for the whole run: creates it, loads the stored one or fills a first-run
/// record before its first frame, stores it on request, hands its text to the cloud slot and takes
/// a cloud text back, counts play time, holds the user id and clears the daily counters.
/// Every part of the game reaches it as the shared instance (<see cref="Singleton{T}.Of"/>).
/// </summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    /// <summary>The save record of <paramref name="world"/>'s data manager; fails when it has none.</summary>
    public static GameData RecordIn(World world) =>
        (In(world) ?? throw new InvalidOperationException("no DataManager exists yet")).gameData;

    /// <summary>
    /// The scene meant to hold a first run (scene data). A first run fills and stores a new record
    /// whichever scene the game starts in: left at its defaults the record owns no tank and no
    /// bullet, and the first save would store a game that cannot be played. So this only documents
    /// where the manager stands.
    /// </summary>
    public string? ThisScene;
    /// <summary>The user id of this installation once <see cref="CheckID"/> has run.</summary>
    public string? UserID;
    /// <summary>Seconds of scaled play time since this data manager started; not stored.</summary>
    public float Play_Time_Stream;
    /// <summary>
    /// The save record, never absent during play. A wipe leaves it absent on the manager it ends,
    /// just before the restart; the guards below keep a stale caller from storing nothing.
    /// </summary>
    public GameData gameData = new();
    /// <summary>Shows the two debug buttons (scene data); off in a normal run.</summary>
    public bool TestMode;
    /// <summary>The stored record's pass phrase (configuration, never stored or logged); set before start-up.</summary>
    public string PassPhrase
    {
        get => passPhrase;
        set
        {
            passPhrase = value;
            storage?.Init(value);
        }
    }
    /// <summary>The timer service, set by it when it wakes; its timers are copied at each save.</summary>
    public IRecordTimers? RecordTimers;

    private string passPhrase = SavePassPhrase.Resolve();
    // Until start-up has read the store, a save would put the default record over the stored one
    // (or make a first run load a record that owns nothing); such a save stores nothing.
    private bool startUpBegun;
    private PlayerPrefsPro2? storage;

    /// <summary>The enciphered storage of the record.</summary>
    public PlayerPrefsPro2 Storage => storage ??= CreateStorage();

    private State_Manager? StateManager => State_Manager.In(World);

    protected override void Awake()
    {
        base.Awake();
        gameData ??= new GameData();
        storage = CreateStorage();
    }

    private PlayerPrefsPro2 CreateStorage()
    {
        var created = new PlayerPrefsPro2(World.Settings);
        created.Init(PassPhrase);
        return created;
    }

    /// <summary>What the player is told about the save on screen.</summary>
    public SaveNotices Notices { get; } = new();

    /// <summary>
    /// Start-up: the stored record; one that cannot be read brought back from the newest copy
    /// that can (<see cref="RecoverAtStart"/>); or, with nothing stored at all, a first-run record
    /// stored at once.
    /// </summary>
    protected override void Start()
    {
        startUpBegun = true;
        if (Storage.HasKey(SettingKeys.Record))
        {
            Log.Info("Data Load : 기존데이터");
            LoadStoredAtStart();
        }
        else if (World.Settings.LoadNote is { LoadedFrom: null } lost)
        {
            // The settings files were there but none could be read: not a first run.
            RecoverAtStart($"no settings file could be read ({lost.Reason})", keptUnder: null);
        }
        else
        {
            StartFirstRun();
        }
        if (StateManager is { } state) state.ON_DataManager = true;
    }

    private void StartFirstRun()
    {
        var record = gameData ??= new GameData();
        GameDataFirstRun.Fill(record);
        record.User_ID = CheckID();
        CheckLanguage();
        World.Settings.SetInt(SettingKeys.Camera, 1);
        if (Global_GameData.Of(World).Check_Norch()) World.Settings.SetInt(SettingKeys.Camera, 2);
        SaveData();
        Log.Info("NotFound : gameData Key");
        Log.Info("Data Create : 데이터 생성");
    }

    /// <summary>Play-time counters and the delays of the check-in, second gate and cloud.</summary>
    protected override void Update()
    {
        float dt = Time.DeltaTime;
        Play_Time_Stream += dt;
        if (gameData is not { } d) return;
        d.Delay_Stream_7Day += dt;
        d.Delay_Stream_Mine += dt;
        d.Delay_Stream_Cloud += dt;
        d.Infor_PlayTime += dt;
        d.Infor_Total_PlayTime += dt;
    }

    protected override void OnGui(ImmediateGui gui)
    {
        Notices.Draw(gui, World.Settings.WriteProblem, World.Time.UnscaledTime);
        if (!TestMode) return;
        if (gui.Button(new ScreenRect(Canvas.Width / 2f, 0, 100, 50), "Delete")) DeleteAllData_Debug();
        else if (gui.Button(new ScreenRect(0, 0, 100, 100), "Save")) SaveAllData_Debug();
    }
}
