namespace TankIdle.Engine;

/// <summary>
/// A font a label is drawn in: its name, and the language (a BCP 47 tag such as "ja" or
/// "zh-Hant") whose forms the host picks for characters the main face lacks. Fonts of the same
/// name are the same font.
/// </summary>
public sealed record LabelFont(string Name, string Language);
