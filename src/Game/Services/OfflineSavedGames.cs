using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Services;

/// <summary>
/// Saved games without a network: each saved game is a file "NAME.savedgame" in the given folder
/// (the data folder), written atomically through a temporary file that reaches the disk before it
/// replaces the old one; its modification time is the file's. With no folder they live in memory
/// for the run, stamped by <c>clock</c>. Nothing opens, reads or writes before the game services'
/// sign-in; every result is reported at once.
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

    public void Open(string name, Action<SavedGame?> opened) =>
        opened(SignedIn && IsPlainName(name) ? new SavedGame(name) : null);

    public void Write(SavedGame game, byte[] data, Action<DateTime?> written)
    {
        if (!SignedIn || !IsPlainName(game.Name)) { written(null); return; }
        if (folder is null)
        {
            var held = new SavedGameContent(data.ToArray(), clock());
            inMemory[game.Name] = held;
            written(held.Modified);
            return;
        }
        try
        {
            Directory.CreateDirectory(folder);
            var path = PathOf(game.Name);
            var temporary = path + ".tmp";
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(data);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            written(File.GetLastWriteTime(path));
        }
        catch (IOException) { written(null); }
        catch (UnauthorizedAccessException) { written(null); }
    }

    public void Read(SavedGame game, Action<SavedGameContent?> read)
    {
        if (!SignedIn || !IsPlainName(game.Name)) { read(null); return; }
        if (folder is null)
        {
            read(inMemory.TryGetValue(game.Name, out var held) ? held with { Data = held.Data.ToArray() } : null);
            return;
        }
        try
        {
            var path = PathOf(game.Name);
            if (!File.Exists(path)) { read(null); return; }
            var data = File.ReadAllBytes(path);
            read(new SavedGameContent(data, File.GetLastWriteTime(path)));
        }
        catch (IOException) { read(null); }
        catch (UnauthorizedAccessException) { read(null); }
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
