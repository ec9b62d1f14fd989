namespace TankIdle.Game.Services;

/// <summary>A saved game of the game services, opened by name.</summary>
public sealed record SavedGame(string Name);

/// <summary>A saved game's whole content and the time the slot was last written (local time).</summary>
public sealed record SavedGameContent(byte[] Data, DateTime Modified);

/// <summary>
/// The game services' saved games; the sign-in they need is the game services' own
/// (<see cref="Social.IGameServices"/>). Results come back through the callbacks, on the main thread.
/// </summary>
public interface ISavedGames
{
    /// <summary>Opens (or creates) the saved game of that name; null when it cannot be opened.</summary>
    void Open(string name, Action<SavedGame?> opened);
    /// <summary>Replaces the saved game's whole content; reports the slot's new modification time, or null when it failed.</summary>
    void Write(SavedGame game, byte[] data, Action<DateTime?> written);
    /// <summary>The saved game's content; null on an error or when it holds nothing.</summary>
    void Read(SavedGame game, Action<SavedGameContent?> read);
}
