using TankIdle.Game.Frame;
using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Services;

/// <summary>
/// Saved games without a network: each saved game is a file "NAME.savedgame" in the given folder
/// (the data folder), written atomically through a temporary file that reaches the disk before it
/// replaces the old one; its modification time is the file's. With no folder they live in memory
/// for the run, stamped by <c>clock</c>. Nothing opens, reads or writes before the game services'
/// sign-in; every request is answered at once, and a saved game never written reads as no bytes
/// without an error.
/// </summary>
public sealed class OfflineSavedGames : ISavedGames
{
    private readonly IGameServices account;
    private readonly string? folder;
    private readonly Func<DateTime> clock;
    private readonly Dictionary<string, SavedGameContent> inMemory = new(StringComparer.Ordinal);

    public OfflineSavedGames(IGameServices account, string? folder = null, Func<DateTime>? clock = null)
    {
        this.account = account;
        this.folder = folder;
        this.clock = clock ?? (() => DateTime.Now);
    }

    private bool SignedIn => account.SignedIn;

    public void Open(string name, Action<SavedGame?, string> answered)
    {
        if (Refusal(name) is { } refused) { answered(null, refused); return; }
        answered(Describe(name), "");
    }

    public void Write(SavedGame game, byte[] data, Action<SavedGame?, string> answered)
    {
        if (Refusal(game.Name) is { } refused) { answered(null, refused); return; }
        if (folder is null)
        {
            inMemory[game.Name] = new SavedGameContent(data.ToArray(), clock());
            answered(Describe(game.Name), "");
            return;
        }
        try
        {
            DataFolderFiles.WriteAtomically(PathOf(game.Name), data);
            answered(Describe(game.Name), "");
        }
        catch (IOException e) { answered(null, e.Message); }
        catch (UnauthorizedAccessException e) { answered(null, e.Message); }
    }

    public void Read(SavedGame game, Action<SavedGame?, byte[], string> answered)
    {
        if (Refusal(game.Name) is { } refused) { answered(null, [], refused); return; }
        if (folder is null)
        {
            var data = inMemory.TryGetValue(game.Name, out var held) ? held.Data.ToArray() : [];
            answered(Describe(game.Name), data, "");
            return;
        }
        try
        {
            var path = PathOf(game.Name);
            var data = File.Exists(path) ? File.ReadAllBytes(path) : [];
            answered(Describe(game.Name), data, "");
        }
        catch (IOException e) { answered(null, [], e.Message); }
        catch (UnauthorizedAccessException e) { answered(null, [], e.Message); }
    }

    /// <summary>Why a request on that saved game cannot be served, or null when it can.</summary>
    private string? Refusal(string name) =>
        !SignedIn ? "not signed in" : !IsPlainName(name) ? "not a saved-game name" : null;

    /// <summary>The saved game as it stands: written last when its file was (or its copy in memory); no time for one never written.</summary>
    private SavedGame Describe(string name)
    {
        DateTime? written = folder is null
            ? inMemory.TryGetValue(name, out var held) ? held.Modified : null
            : File.Exists(PathOf(name)) ? File.GetLastWriteTime(PathOf(name)) : null;
        return new SavedGame(name, IsOpen: true, written);
    }

    /// <summary>
    /// The saved game kept on this machine, signed in or not (null when there is none): the copy
    /// start-up can bring a lost record back from.
    /// </summary>
    public SavedGameContent? ReadKept(string name)
    {
        if (!IsPlainName(name)) return null;
        if (folder is null) return inMemory.TryGetValue(name, out var held) ? held with { Data = held.Data.ToArray() } : null;
        try
        {
            var path = PathOf(name);
            var entry = new FileInfo(path);
            // Only a plain file of a record's size is read: never a pipe or a device left in its place.
            if (!entry.Exists || entry.LinkTarget is not null || entry.Length == 0 || entry.Length > MaxKeptBytes) return null;
            return new SavedGameContent(File.ReadAllBytes(path), entry.LastWriteTime);
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    /// <summary>No stored record comes near this size.</summary>
    private const long MaxKeptBytes = 64L * 1024 * 1024;

    private string PathOf(string name) => Path.Combine(folder!, name + ".savedgame");

    /// <summary>A saved-game name names a file in the folder, never a path out of it.</summary>
    private static bool IsPlainName(string name) =>
        name.Length > 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name != "." && name != "..";
}
