using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.LevelUp;

namespace TankIdle.Game.Tests.Battle.Lobby;

/// <summary>
/// The real game started straight in a scene (the lobby by default) on the shipped tables, with a
/// clock the test moves and a seeded random source. The prepare step changes the record before the
/// scene's first frame, so the wallet and the timers start from it.
/// </summary>
internal sealed class LobbyWorld : IDisposable
{
    public static readonly DateTime StartTime = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public LobbyWorld(string scene = SceneNames.Lobby, ISettings? settings = null, string? dataFolder = null,
        DateTime? now = null, Action<GameData>? prepare = null, Action<World>? beforeFirstFrame = null, Action<World>? beforeStart = null,
        bool testBuild = false, bool keepWelcomeCard = false)
    {
        Clock = new ManualClock(now ?? StartTime);
        Settings = settings ?? ReviewedSettings();
        World = new World(new WorldServices { Settings = Settings, Clock = Clock, Random = new GameRandom(3), DataFolder = dataFolder });
        TankIdleGame.Register(World);
        beforeStart?.Invoke(World);
        Host = new HeadlessHost(World);
        if (testBuild) HostOptions.Attach(World, autoplay: false, testBuild: true);
        Host.Start(scene);
        prepare?.Invoke(Record);
        beforeFirstFrame?.Invoke(World);
        Host.RunFrames(1);
        if (!keepWelcomeCard) CloseWelcomeCard();
    }

    /// <summary>The first start's welcome card (level 0) taken away before it takes the input lock, without a sound.</summary>
    private void CloseWelcomeCard()
    {
        foreach (var o in World.Objects)
        {
            if (o.IsAlive && o.GetComponent<UI_Tuto_Popup>() is { Bool_Lobby: true, Type_This: 0 } card)
            {
                int sound = Settings.GetInt(SettingKeys.SoundEffectsOff);
                Settings.SetInt(SettingKeys.SoundEffectsOff, 1);
                card.DesThis();
                Settings.SetInt(SettingKeys.SoundEffectsOff, sound);
            }
        }
    }

    /// <summary>Fresh settings of an installation that has asked for its store review, which would otherwise cover the lobby of a player past its level.</summary>
    private static MemorySettings ReviewedSettings()
    {
        var settings = new MemorySettings();
        settings.SetInt(SettingKeys.ReviewAsked, 1);
        return settings;
    }

    public ManualClock Clock { get; }
    public ISettings Settings { get; }
    public World World { get; }
    public HeadlessHost Host { get; }
    public GameData Record => DataManager.In(World)!.gameData;
    public GameScript_KDV Wallet => GameScript_KDV.In(World) ?? throw new Xunit.Sdk.XunitException("no wallet in this scene");
    public DataStreamManager Timers => DataStreamManager.In(World) ?? throw new Xunit.Sdk.XunitException("no timers in this scene");
    public State_Manager State => State_Manager.In(World)!;

    /// <summary>The record as it is stored now.</summary>
    public GameData StoredRecord()
    {
        Settings.Flush();
        var storage = new PlayerPrefsPro2(Settings);
        storage.Init(SavePassPhrase.Resolve());
        return storage.GetClass(SettingKeys.Record);
    }

    /// <summary>Moves the clock and the game on by whole frames of 1/60 s.</summary>
    public void RunSeconds(double seconds)
    {
        int frames = (int)Math.Round(seconds / HeadlessHost.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
            Host.RunFrames(1);
        }
    }

    public void Dispose() => Host.Stop();
}
