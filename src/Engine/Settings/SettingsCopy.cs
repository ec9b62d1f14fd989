namespace TankIdle.Engine;

/// <summary>
/// An earlier whole copy of the settings that is still on disk (the backup, a complete temporary
/// file, a kept generation), read for an owner that looks for something it lost.
/// </summary>
public sealed class SettingsCopy
{
    private readonly SettingsTable table;

    internal SettingsCopy(string name, DateTime written, SettingsTable table)
    {
        Name = name;
        Written = written;
        this.table = table;
    }

    /// <summary>Where it is, relative to the data folder ("settings.json.bak", "backups/latest-1.json").</summary>
    public string Name { get; }

    /// <summary>When the copy was written (local time).</summary>
    public DateTime Written { get; }

    public string GetString(string key, string fallback = "") => table.GetString(key, fallback);

    public int GetInt(string key, int fallback = 0) => table.GetInt(key, fallback);

    public bool HasKey(string key) => table.Has(key);
}
