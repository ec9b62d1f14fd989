/*
 * Passes reads, writes and deletes straight to one in-memory table. Deferred producers run inside
 * the call that hands them over, so no text is ever pending. Saving, ending a frame and flushing
 * therefore have nothing to do.
 */
namespace TankIdle.Engine;

/// <summary>A settings store that lives only in memory, for tests. Deferred texts are produced at once.</summary>
public sealed class MemorySettings : ISettings
{
    private readonly SettingsTable table = new();

    public int GetInt(string key, int fallback = 0) => table.GetInt(key, fallback);

    public string GetString(string key, string fallback = "") => table.GetString(key, fallback);

    public bool HasKey(string key) => table.Has(key);

    public void SetInt(string key, int value)
    {
        SettingsTextRules.Require(key, nameof(key));
        table.SetInt(key, value);
    }

    public void SetString(string key, string value)
    {
        SettingsTextRules.Require(key, nameof(key));
        SettingsTextRules.Require(value, nameof(value));
        table.SetString(key, value);
    }

    public void SetStringDeferred(string key, Func<string> produce)
    {
        ArgumentNullException.ThrowIfNull(produce);
        // The producer runs before the key is checked; if it throws, the key keeps its earlier
        // value.
        SetString(key, produce());
    }

    public void SetAsciiDeferred(string key, Func<AsciiText> produce, Action? dropped = null)
    {
        ArgumentNullException.ThrowIfNull(produce);
        // Stored as a string; dropped is not called, since the producer never goes unrun.
        SetString(key, produce().ToString());
    }

    public void DeleteKey(string key) => table.Remove(key);

    public void DeleteAll() => table.Clear();

    public void Save() { }

    public void EndFrame() { }

    public void Flush() { }
}
