namespace TankIdle.Game.Services;

/// <summary>
/// Saved games without a network: each saved game is a file "NAME.savedgame" in the given folder
/// (the data folder), written atomically through a temporary file; with no folder they live in
/// memory for the run. Sign-in always succeeds, and every result is reported at once.
/// </summary>
public sealed class OfflineSavedGames : ISavedGames
{
    private readonly string? folder;
    private readonly Dictionary<string, byte[]> inMemory = new(StringComparer.Ordinal);

    public OfflineSavedGames(string? folder = null) => this.folder = folder;

    public bool SignedIn { get; private set; }

    public void SignIn() => SignedIn = true;

    public void Open(string name, Action<SavedGame?> opened) =>
        opened(SignedIn && IsPlainName(name) ? new SavedGame(name) : null);

    public void Write(SavedGame game, byte[] data, Action<bool> written)
    {
        if (!SignedIn || !IsPlainName(game.Name)) { written(false); return; }
        if (folder is null)
        {
            inMemory[game.Name] = data.ToArray();
            written(true);
            return;
        }
        try
        {
            Directory.CreateDirectory(folder);
            var path = PathOf(game.Name);
            var temporary = path + ".tmp";
            File.WriteAllBytes(temporary, data);
            File.Move(temporary, path, overwrite: true);
            written(true);
        }
        catch (IOException) { written(false); }
        catch (UnauthorizedAccessException) { written(false); }
    }

    public void Read(SavedGame game, Action<byte[]?> read)
    {
        if (!SignedIn || !IsPlainName(game.Name)) { read(null); return; }
        if (folder is null)
        {
            read(inMemory.TryGetValue(game.Name, out var held) ? held.ToArray() : null);
            return;
        }
        try
        {
            var path = PathOf(game.Name);
            read(File.Exists(path) ? File.ReadAllBytes(path) : null);
        }
        catch (IOException) { read(null); }
        catch (UnauthorizedAccessException) { read(null); }
    }

    private string PathOf(string name) => Path.Combine(folder!, name + ".savedgame");

    /// <summary>A saved-game name names a file in the folder, never a path out of it.</summary>
    private static bool IsPlainName(string name) =>
        name.Length > 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name != "." && name != "..";
}
