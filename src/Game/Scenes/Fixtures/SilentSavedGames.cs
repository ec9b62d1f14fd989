using TankIdle.Game.Services;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// Saved games that open at once but never answer a write or a read: a cloud transfer waits
/// behind its cover until the player gives up or the answer time runs out.
/// </summary>
public sealed class SilentSavedGames(ISavedGames opens) : ISavedGames
{
    public void Open(string name, Action<SavedGame?, string> answered) => opens.Open(name, answered);
    public void Write(SavedGame game, byte[] data, Action<SavedGame?, string> answered) { }
    public void Read(SavedGame game, Action<SavedGame?, byte[], string> answered) { }
}
