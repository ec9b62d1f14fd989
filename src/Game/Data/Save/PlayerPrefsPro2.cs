using TankIdle.Engine;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// Keeps the save record in the settings store as one enciphered text under its hashed key
/// (<see cref="HashedKey"/>), and turns the same text into a record for the cloud copy.
/// A save builds the JSON text here, on the caller's thread, into a rented array
/// (<see cref="RecordSaveJob"/>); the cipher and Base64 run in the store's writer
/// (<see cref="ISettings.SetAsciiDeferred"/>) into pooled buffers, and a later read of the key waits
/// for it, so what is stored is what an immediate write would store.
/// </summary>
public sealed class PlayerPrefsPro2
{
    private readonly ISettings settings;
    private readonly RecordJsonOut json = new();
    private readonly Dictionary<string, string> hashedKeys = new(StringComparer.Ordinal);
    private RecordCipher? cipher;

    public PlayerPrefsPro2(ISettings settings) => this.settings = settings;

    private RecordCipher Cipher =>
        cipher ?? throw new InvalidOperationException("the record cipher has no pass phrase yet (Init)");

    /// <summary>Sets the cipher key from the pass phrase.</summary>
    public void Init(string secretKey) => cipher = new RecordCipher(secretKey);

    /// <summary>Stores the record's enciphered text under the hashed key.</summary>
    public void SetClass(string key, GameData value)
    {
        var hashed = KeyOf(key);
        RecordJson.Write(value, json);
        var job = new RecordSaveJob(Cipher, json.Written);
        settings.SetAsciiDeferred(hashed, job.Produce, job.Dropped);
    }

    /// <summary>The record's stored text made now, without writing anything (the cloud copy).</summary>
    public string GetStringData(string key, GameData value)
    {
        RecordJson.Write(value, json);
        return Cipher.Encipher(json.Written);
    }

    /// <summary>Reads the stored record; an absent or unreadable text fails with <see cref="StoredRecordException"/>.</summary>
    public GameData GetClass(string key)
    {
        var stored = settings.GetString(KeyOf(key));
        if (stored.Length == 0) throw new StoredRecordException("no stored record");
        return GetClass_String(key, stored);
    }

    /// <summary>Reads a record from a given stored text (the cloud copy); <paramref name="key"/> is not used.</summary>
    public GameData GetClass_String(string key, string IntoStringData_) =>
        RecordJson.Read(Cipher.Decipher(IntoStringData_));

    /// <summary>The stored text under the hashed key, as it stands ("" when absent).</summary>
    public string GetStoredText(string key) => settings.GetString(KeyOf(key));

    public bool HasKey(string key) => settings.HasKey(KeyOf(key));
    public void DeleteKey(string key) => settings.DeleteKey(KeyOf(key));
    /// <summary>Clears the whole settings store, every plain setting of the game included.</summary>
    public void DeleteAll() => settings.DeleteAll();

    private string KeyOf(string name)
    {
        if (!hashedKeys.TryGetValue(name, out var hashed)) hashedKeys[name] = hashed = HashedKey.Of(name);
        return hashed;
    }
}
