namespace TankIdle.Engine;

/// <summary>
/// The keys and values of a settings store with the typed reads every store shares: an absent
/// key, or one holding the other type, reads the fallback. Not thread safe on its own.
/// </summary>
internal sealed class SettingsTable
{
    private readonly Dictionary<string, SettingValue> values;

    public SettingsTable() : this(new Dictionary<string, SettingValue>(StringComparer.Ordinal)) { }

    public SettingsTable(Dictionary<string, SettingValue> values) => this.values = values;

    public int Count => values.Count;

    public int GetInt(string key, int fallback) =>
        values.TryGetValue(key, out var value) && !value.IsText ? value.Number : fallback;

    public string GetString(string key, string fallback) =>
        values.TryGetValue(key, out var value) && value.IsText ? value.Text! : fallback;

    public bool Has(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => values[key] = SettingValue.OfInt(value);

    public void SetString(string key, string value) => values[key] = SettingValue.OfText(value);

    public void Set(string key, SettingValue value) => values[key] = value;

    /// <summary>Adds every pooled text the table holds to <paramref name="inUse"/>.</summary>
    public void CollectPooledTexts(HashSet<AsciiText> inUse)
    {
        foreach (var value in values.Values)
            if (value.Ascii is { } ascii) inUse.Add(ascii);
    }

    public bool Remove(string key) => values.Remove(key);

    public void Clear() => values.Clear();

    public Dictionary<string, SettingValue> Copy() => new(values, StringComparer.Ordinal);
}
