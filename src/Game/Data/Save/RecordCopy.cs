namespace TankIdle.Game.Data.Save;

/// <summary>
/// A stored record text found somewhere other than the live settings key: its place in the
/// player's words (shown on screen) and the text as it was stored.
/// </summary>
public sealed record RecordCopy(string Place, string Text);
