using TankIdle.Engine;

namespace TankIdle.Game.Tests.Data;

/// <summary>
/// A settings store whose deferred writes wait, like a background writer that has not run yet,
/// until a read of the key, <see cref="Flush"/> or <see cref="DeleteAll"/>. It counts the producers run.
/// </summary>
internal sealed class HeldWriteSettings : ISettings
{
    private readonly MemorySettings inner = new();
    private readonly Dictionary<string, Func<string>> held = new(StringComparer.Ordinal);

    public int ProducersRun { get; private set; }
    public int Held => held.Count;

    public int GetInt(string key, int fallback = 0) { Land(key); return inner.GetInt(key, fallback); }
    public string GetString(string key, string fallback = "") { Land(key); return inner.GetString(key, fallback); }
    public void SetInt(string key, int value) { held.Remove(key); inner.SetInt(key, value); }
    public void SetString(string key, string value) { held.Remove(key); inner.SetString(key, value); }
    public bool HasKey(string key) => held.ContainsKey(key) || inner.HasKey(key);
    public void DeleteKey(string key) { held.Remove(key); inner.DeleteKey(key); }
    public void DeleteAll() { Flush(); inner.DeleteAll(); }
    public void SetStringDeferred(string key, Func<string> produce) => held[key] = produce;
    public void Save() => Flush();
    public void EndFrame() { }

    public void Flush()
    {
        foreach (var key in held.Keys.ToArray()) Land(key);
    }

    private void Land(string key)
    {
        if (!held.Remove(key, out var produce)) return;
        ProducersRun++;
        inner.SetString(key, produce());
    }
}
