namespace TankIdle.Engine;

/// <summary>An in-memory settings store for tests and headless runs without a data folder.</summary>
public sealed class MemorySettings : ISettings
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var v) ? v is int i ? i : 0 : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var v) ? v as string ?? "" : fallback;

    public void SetInt(string key, int value) => values[key] = value;
    public void SetString(string key, string value) => values[key] = value;
    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    public void SetStringDeferred(string key, Func<string> produce) => values[key] = produce();
    public void Save() { }
    public void EndFrame() { }
    public void Flush() { }
}
