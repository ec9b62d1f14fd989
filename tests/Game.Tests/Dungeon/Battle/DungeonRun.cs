using TankIdle.Engine;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Shell.LevelUp;
using TankIdle.Game.Data;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Dungeon.Battle;

/// <summary>
/// The real dungeon scene started on a stored mode and stage, on the shipped tables with a seeded
/// random source; the record is prepared before the scene wakes (so the run's rolls see it).
/// Durations are measured in frames of 1/60 s.
/// </summary>
internal sealed class DungeonRun : IDisposable
{
    public const double Frame = 1.0 / 60;

    public DungeonRun(int mode, int stage = 1, Action<GameData>? prepare = null, Action<ISettings>? settings = null,
        Action<World>? beforeWake = null, Action<World>? beforeFirstFrame = null, bool keepTutorial = false)
    {
        var store = new MemorySettings();
        store.SetInt(SettingKeys.DungeonMode, mode);
        store.SetInt(SettingKeys.DungeonStage, stage);
        settings?.Invoke(store);
        // The lobby first, so the record is loaded and can be prepared before the battle wakes.
        Game = new LobbyWorld(settings: store, prepare: prepare);
        beforeWake?.Invoke(Game.World);
        Game.World.Scenes.LoadNow(SceneNames.DungeonBattle);
        beforeFirstFrame?.Invoke(Game.World);
        Game.Host.RunFrames(1);
        if (!keepTutorial) CloseTutorial();
    }

    /// <summary>A first visit's tutorial card closed before it takes the input lock, as its OK would: the run starts.</summary>
    private void CloseTutorial()
    {
        foreach (var o in World.Objects)
        {
            if (o.IsAlive && o.GetComponent<UI_Tuto_Popup>() is { Bool_Lobby: false, Closed: false } card) card.DesThis();
        }
    }

    public LobbyWorld Game { get; }
    public World World => Game.World;
    public GameData Record => Game.Record;
    public Battle_InGame Run => Battle_InGame.In(World) ?? throw new Xunit.Sdk.XunitException("no dungeon run");
    public Battle_Map_Manager Field => Battle_Map_Manager.In(World)!;
    public Enemy_InGame? Boss => Field.Enemy_Boss is { IsAlive: true } b ? b : null;
    public State_Manager State => Game.State;

    public void Seconds(double seconds) => Game.RunSeconds(seconds);

    /// <summary>Runs frame by frame until the condition holds; the seconds it took.</summary>
    public double Until(Func<bool> done, double limit = 90)
    {
        double t = 0;
        while (!done())
        {
            if (t > limit) throw new Xunit.Sdk.XunitException("still waiting after " + limit + " s");
            Game.RunSeconds(Frame);
            t += Frame;
        }
        return t;
    }

    /// <summary>Waits for the boss and kills it.</summary>
    public void KillBoss()
    {
        Until(() => Boss is not null);
        Boss!.Get_Damage(int.MaxValue);
    }

    /// <summary>Holds every ticket refill timer far from its end, so a run's ticket counts change only by the run.</summary>
    public static void NoTicketRefill(World world)
    {
        var timers = TankIdle.Game.Data.Timers.DataStreamManager.In(world)!;
        Array.Fill(timers.Time_Ticket_T, 99999f);
        Array.Fill(TankIdle.Game.Data.DataManager.Instance.gameData.Ticket_Time, 99999f);
    }

    /// <summary>Taps the centre of the active button of this name.</summary>
    public void Tap(string name)
    {
        var button = World.Objects.First(o => o.IsAlive && o.Name == name && o.ActiveInHierarchy);
        var camera = World.Widgets.CameraFor(button)!;
        World.Input.QueueTap(button.GetComponent<Button>()!.ScreenRectIn(camera).Centre);
        Game.Host.RunFrames(1);
    }

    public void Dispose() => Game.Dispose();
}
