namespace TankIdle.Game.Services;

/// <summary>A saved game as the game services report it: its name, whether it is open and when it was last written (local time; null for one never written).</summary>
public sealed record SavedGame(string Name, bool IsOpen, DateTime? Modified);

/// <summary>A saved game's whole content and the time the slot was last written (local time).</summary>
public sealed record SavedGameContent(byte[] Data, DateTime Modified);

/// <summary>
/// The game services' saved games; the sign-in they need is the game services' own
/// (<see cref="Social.IGameServices"/>). Each request is answered once, on the main thread,
/// with the saved game as it now stands or an error text ("" on success); the cloud-slot glue hands
/// an answer on to the game a frame later at the soonest, however quickly it came.
/// </summary>
public interface ISavedGames
{
    /// <summary>Opens (or creates) the saved game of that name.</summary>
    void Open(string name, Action<SavedGame?, string> answered);
    /// <summary>Replaces the saved game's whole content.</summary>
    void Write(SavedGame game, byte[] data, Action<SavedGame?, string> answered);
    /// <summary>The saved game's whole content: no bytes, and no error, for one never written.</summary>
    void Read(SavedGame game, Action<SavedGame?, byte[], string> answered);
}
