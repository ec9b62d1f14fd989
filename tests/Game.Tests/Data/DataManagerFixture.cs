using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes;

namespace TankIdle.Game.Tests.Data;

/// <summary>
/// A headless game whose first scene "0_Logo" creates the kept managers, with a lobby stand-in
/// "Gameplay" and the flagged-user scene. Settings are in memory unless a test hands its own.
/// </summary>
internal sealed class DataManagerFixture
{
    public const string PassPhrase = "ABCDEFGHIJ";

    public DataManagerFixture(ISettings? settings = null, FixedDevice? device = null, bool managersInFirstScene = true,
        string passPhrase = PassPhrase, string? dataFolder = null)
    {
        Settings = settings ?? new MemorySettings();
        Device = device ?? new FixedDevice();
        World = new World(new WorldServices { Settings = Settings, Device = Device, DataFolder = dataFolder });
        World.Scenes.Register("0_Logo", w =>
        {
            if (managersInFirstScene) KeptManagers.Create(w, m => m.PassPhrase = passPhrase);
        });
        World.Scenes.Register("Gameplay", w =>
        {
            if (managersInFirstScene) return;
            // A start without the first scene's managers: the state object, then the shared data manager.
            w.Create("State").AddComponent<State_Manager>();
            DataManager.Of(w).PassPhrase = PassPhrase;
        });
        World.Scenes.Register("9_BugUser", _ => { });
        Host = new HeadlessHost(World);
    }

    public ISettings Settings { get; }
    public FixedDevice Device { get; }
    public World World { get; }
    public HeadlessHost Host { get; }
    public DataManager Data => DataManager.In(World)!;
    public GameData Record => Data.gameData;
    public State_Manager State => State_Manager.In(World)!;

    public DataManagerFixture Start(string? scene = null)
    {
        Host.Start(scene);
        Host.RunFrames(1);
        return this;
    }

    public string StoredText => Settings.GetString(HashedKey.Of(SettingKeys.Record));

    /// <summary>Reads the stored record the way the game does.</summary>
    public GameData StoredRecord()
    {
        var storage = new PlayerPrefsPro2(Settings);
        storage.Init(PassPhrase);
        return storage.GetClass(SettingKeys.Record);
    }

    /// <summary>Stores a record as an earlier run would have.</summary>
    public static void Store(ISettings settings, GameData record, string passPhrase = PassPhrase)
    {
        var storage = new PlayerPrefsPro2(settings);
        storage.Init(passPhrase);
        storage.SetClass(SettingKeys.Record, record);
    }
}
