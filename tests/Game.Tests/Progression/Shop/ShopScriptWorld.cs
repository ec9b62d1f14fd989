/*
 * Wraps a LobbyWorld for tests of the shop screen, passing its record, wallet, settings and clock
 * through and adding a log of feedback calls. Disposing it disposes the lobby, so each test should
 * hold it in a using.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Progression.Shop;

/// <summary>The lobby with its shop screen (<see cref="Shop_Script"/>), the record prepared before the first frame; every call the feedback hub receives from then on is written down.</summary>
internal sealed class ShopScriptWorld : IDisposable
{
    private readonly LobbyWorld lobby;

    public ShopScriptWorld(Action<GameData>? prepare = null, ISettings? settings = null, string? dataFolder = null)
    {
        // Listening starts before the first frame, when the feedback hub already exists.
        lobby = new LobbyWorld(settings: settings, dataFolder: dataFolder, prepare: prepare,
            beforeFirstFrame: world => EffectManager.In(world)!.Called += Calls.Add);
        // Drops whatever start-up asked for, so tests can count calls exactly.
        Calls.Clear();
    }

    public List<string> Calls { get; } = new();
    public World World => lobby.World;
    public GameData Record => lobby.Record;
    public GameScript_KDV Wallet => lobby.Wallet;
    /// <summary>
    /// Looked up in the world at each use; the ! means that a lobby without a shop screen shows up
    /// as a null reference in the test.
    /// </summary>
    public Shop_Script Shop => Shop_Script.In(World)!;
    public ISettings Settings => lobby.Settings;
    public bool InputOpen { get => lobby.State.UI_ACTIVE; set => lobby.State.UI_ACTIVE = value; }
    public IEnumerable<LogEntry> Warnings => World.Log.Entries.Where(e => e.Level == LogLevel.Warning);

    public GameData StoredRecord() => lobby.StoredRecord();
    public void RunSeconds(double seconds) => lobby.RunSeconds(seconds);
    public void Dispose() => lobby.Dispose();
}
