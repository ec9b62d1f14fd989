namespace TankIdle.Engine;

/// <summary>
/// What came out of reading one settings file: its values, or why the file could not be read
/// at all (no values and no problem: the file is not there); and the members that were skipped
/// because they hold something the store cannot.
/// </summary>
internal sealed record DecodedSettings(
    Dictionary<string, SettingValue>? Values,
    string? Problem,
    IReadOnlyList<string> Skipped)
{
    public bool IsReadable => Values is not null;
    public bool IsMissing => Values is null && Problem is null;

    public static DecodedSettings Missing { get; } = new(null, null, []);

    public static DecodedSettings Unreadable(string problem) => new(null, problem, []);
}
