using System.Security.Cryptography;
using BenchmarkDotNet.Attributes;
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;

namespace TankIdle.Bench;

/// <summary>
/// Saving and loading the save record of a played game: the main-thread half of a save (the JSON
/// text), the whole save (JSON, cipher, Base64 and an atomic write of the settings file in a temporary
/// folder) against its peer, TripleDES alone on the same JSON bytes, and a load of the stored text.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks : IDisposable
{
    private const string PassPhrase = "ABCDEFGHIJ";

    private readonly HoldingSettings holding = new();
    private JsonFileSettings file = null!;
    private PlayerPrefsPro2 mainThreadStorage = null!;
    private PlayerPrefsPro2 wholeStorage = null!;
    private RecordCipher cipher = null!;
    private TripleDES des = null!;
    private byte[] json = [];
    private byte[] enciphered = [];
    private GameData record = null!;
    private string storedText = "";
    private string folder = "";

    [GlobalSetup]
    public void Setup()
    {
        record = PlayedRecord();
        mainThreadStorage = new PlayerPrefsPro2(holding);
        mainThreadStorage.Init(PassPhrase);
        folder = Directory.CreateTempSubdirectory("tankidle-bench-").FullName;
        file = new JsonFileSettings(folder, new GameLog(), backgroundWriter: false);
        wholeStorage = new PlayerPrefsPro2(file);
        wholeStorage.Init(PassPhrase);
        cipher = new RecordCipher(PassPhrase);
        storedText = wholeStorage.GetStringData(SettingKeys.Record, record);
        json = RecordJson.ToUtf8(record);
        enciphered = new byte[json.Length + 8];
#pragma warning disable CA5350, CA5351 // the stored record's cipher, as the game runs it
        des = TripleDES.Create();
        var digest = MD5.HashData(System.Text.Encoding.UTF8.GetBytes(PassPhrase));
#pragma warning restore CA5350, CA5351
        des.Key = [.. digest, .. digest.AsSpan(0, 8)];
        Console.WriteLine($"// record JSON: {RecordJson.ToUtf8(record).Length} bytes, stored text: {storedText.Length} characters");
    }

    /// <summary>The global cleanup: BenchmarkDotNet calls it once, after the last run.</summary>
    [GlobalCleanup]
    public void Dispose()
    {
        file.Dispose();
        des.Dispose();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>What the frame pays: the JSON bytes handed to the writer.</summary>
    [Benchmark]
    public void SaveMainThreadPart() => mainThreadStorage.SetClass(SettingKeys.Record, record);

    /// <summary>The peer of the whole save: the cipher alone on the record's JSON bytes, into a buffer made beforehand.</summary>
    [Benchmark(Baseline = true)]
    public int TripleDesAlone() => des.EncryptEcb(json, enciphered, PaddingMode.PKCS7);

    /// <summary>The main-thread part, then what the writer does: cipher, Base64 and the settings file written atomically.</summary>
    [Benchmark]
    public void SaveWhole()
    {
        wholeStorage.SetClass(SettingKeys.Record, record);
        file.Save();
    }

    [Benchmark]
    public GameData Load()
    {
        var loaded = wholeStorage.GetClass_String(SettingKeys.Record, storedText);
        GameDataNormaliser.Normalise(loaded);
        return loaded;
    }

    [Benchmark]
    public byte[] DecipherOnly() => cipher.Decipher(storedText);

    /// <summary>A record some weeks into the game: owned items, levels, souls and counters.</summary>
    private static GameData PlayedRecord()
    {
        var d = new GameData { playerLevel = 57, playerExp = 12345, gold = 123456789012.5, gem = 4200, UserName = "Tank Commander" };
        GameDataFirstRun.Fill(d);
        d.User_ID = "A1B2C3D4E5F6";
        d.Saved_7_Day_Time_long = 638712345678901234;
        d.Infor_Total_PlayTime = 987654.321;
        var random = new Random(7);
        for (int i = 1; i < 200; i++)
        {
            d.material_have[i] = random.Next(0, 5000);
            d.Bool_Cannon[i] = random.Next(3) == 0;
            d.Plus_Cannon[i] = random.Next(0, 30);
            d.Ability_Lv[i] = random.Next(0, 100);
        }
        for (int i = 1; i < 500; i++)
        {
            d.KILL_MON[i] = random.Next(0, 3) == 0 ? random.NextDouble() * 1e6 : 0;
            d.Bool_Tank[i] = random.Next(4) == 0;
            d.Plus_Tank[i] = random.Next(0, 20);
        }
        for (int i = 0; i < 20; i++) d.LastTime_Buff[i] = (float)(random.NextDouble() * 600);
        return d;
    }

    /// <summary>A store whose writer never runs: only the caller's half of a save is measured.</summary>
    private sealed class HoldingSettings : ISettings
    {
        private Func<string>? latest;
        public int GetInt(string key, int fallback = 0) => fallback;
        public string GetString(string key, string fallback = "") => fallback;
        public void SetInt(string key, int value) { }
        public void SetString(string key, string value) { }
        public bool HasKey(string key) => latest is not null;
        public void DeleteKey(string key) => latest = null;
        public void DeleteAll() => latest = null;
        public void SetStringDeferred(string key, Func<string> produce) => latest = produce;

        // Like a real store, a newer save drops the one waiting, which gives back its buffer.
        public void SetAsciiDeferred(string key, Func<AsciiText> produce, Action? dropped = null)
        {
            latestDropped?.Invoke();
            latest = () => produce().ToString();
            latestDropped = dropped;
        }

        private Action? latestDropped;
        public void Save() { }
        public void EndFrame() { }
        public void Flush() { }
    }
}
