using BenchmarkDotNet.Attributes;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Unlocks;
using TankIdle.Game;

namespace TankIdle.Bench;

/// <summary>
/// One wallet save in the lobby on a mid-game record: the write-back of the working copy, the
/// timers, the record's JSON handed to the store's writer, and the lobby's redraws (the feature locks
/// and red badges among them, recomputed from scratch). The writer's
/// half (cipher, Base64, file) runs off the main thread and is measured by <see cref="SaveBenchmarks"/>.
/// </summary>
[MemoryDiagnoser]
public class WalletSaveBenchmarks
{
    private GameScript_KDV wallet = null!;
    private Lobby_Unlock_UI_Script unlocks = null!;

    [GlobalSetup]
    public void Setup()
    {
        var world = new World(new WorldServices { Settings = new WriterHeldSettings(), Random = new GameRandom(3) });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(SceneNames.Lobby);
        var d = DataManager.Instance.gameData;
        d.playerLevel = 57;
        d.gold = 123456789012.5;
        d.gem = 4200;
        var random = new Random(7);
        for (int i = 1; i < 200; i++)
        {
            d.material_have[i] = random.Next(0, 5000);
            d.Bool_Cannon[i] = random.Next(3) == 0;
            d.Plus_Cannon[i] = random.Next(0, 30);
            d.Ability_Lv[i] = random.Next(0, 100);
        }
        for (int i = 1; i < 500; i++) d.KILL_MON[i] = random.Next(0, 3) == 0 ? random.NextDouble() * 1e6 : 0;
        host.RunFrames(2);
        wallet = GameScript_KDV.In(world) ?? throw new InvalidOperationException("the lobby has no wallet");
        unlocks = Lobby_Unlock_UI_Script.In(world) ?? throw new InvalidOperationException("the lobby has no gatekeeper");
    }

    [Benchmark]
    public void SavePlayerData() => wallet.PlayerData_Save();

    /// <summary>The part of the save's redraws that recomputes every red badge and feature lock.</summary>
    [Benchmark]
    public void CheckAllUnlock() => unlocks.Check_ALL_Unlock();

    /// <summary>An in-memory store whose deferred writes are held, never produced: the writer's work is not the frame's.</summary>
    private sealed class WriterHeldSettings : ISettings
    {
        private readonly MemorySettings inner = new();
        private readonly Dictionary<string, Func<string>> held = new();
        public int GetInt(string key, int fallback = 0) => inner.GetInt(key, fallback);
        public string GetString(string key, string fallback = "") =>
            held.TryGetValue(key, out var produce) ? produce() : inner.GetString(key, fallback);
        public void SetInt(string key, int value) => inner.SetInt(key, value);
        public void SetString(string key, string value) { held.Remove(key); inner.SetString(key, value); }
        public bool HasKey(string key) => held.ContainsKey(key) || inner.HasKey(key);
        public void DeleteKey(string key) { held.Remove(key); inner.DeleteKey(key); }
        public void DeleteAll() { held.Clear(); inner.DeleteAll(); }
        public void SetStringDeferred(string key, Func<string> produce) => held[key] = produce;

        // Like a real store, a newer save drops the one waiting, which gives back its buffer.
        public void SetAsciiDeferred(string key, Func<AsciiText> produce, Action? dropped = null)
        {
            if (droppedByKey.Remove(key, out var earlier)) earlier?.Invoke();
            string? made = null;
            held[key] = () => made ??= produce().ToString();
            droppedByKey[key] = dropped;
        }

        private readonly Dictionary<string, Action?> droppedByKey = new();
        public void Save() { }
        public void EndFrame() { }
        public void Flush() { }
    }
}
