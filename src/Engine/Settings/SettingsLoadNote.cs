namespace TankIdle.Engine;

/// <summary>
/// What the store had to do at start because <c>settings.json</c> could not be read: the copy it
/// loaded instead (null when none could be read and it started empty) and why.
/// </summary>
public sealed record SettingsLoadNote(string? LoadedFrom, string Reason);
