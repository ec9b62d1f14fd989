using System.Text.Json;
using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// One small file of the game's own in the data folder, read whole and written atomically
/// (<see cref="DataFolderFiles.WriteAtomically"/>). A file that does not read — a link, over its
/// size bound, or one its parser refuses (JSON, format or data errors) — is moved aside as
/// "NAME.unreadable" (then ".unreadable.2", ...) with one log line, and reading gives the empty
/// value. With no folder nothing is read or written: the value lasts for the run.
/// </summary>
public sealed class DataFolderFile<T>
{
    private readonly string? path;
    private readonly long maxBytes;
    private readonly string owner, what, whenEmpty;
    private readonly Func<byte[], T> parse;
    private readonly Func<T, byte[]> format;
    private readonly Func<T> empty;
    private readonly GameLog log;

    /// <param name="owner">Who the log lines speak for ("store").</param>
    /// <param name="what">What the file holds ("purchases").</param>
    /// <param name="whenEmpty">What a player is left with when it does not read ("the store starts with no owned purchases").</param>
    public DataFolderFile(string? folder, string fileName, long maxBytes, string owner, string what, string whenEmpty,
        Func<byte[], T> parse, Func<T, byte[]> format, Func<T> empty, GameLog log)
    {
        path = folder is null ? null : Path.Combine(folder, fileName);
        this.maxBytes = maxBytes;
        this.owner = owner;
        this.what = what;
        this.whenEmpty = whenEmpty;
        this.parse = parse;
        this.format = format;
        this.empty = empty;
        this.log = log;
    }

    public string? PathName => path;

    public T Read()
    {
        if (path is null || !File.Exists(path)) return empty();
        try
        {
            var entry = new FileInfo(path);
            if (entry.LinkTarget is not null || entry.Length > maxBytes) throw new InvalidDataException("not a plain file of " + what);
            return parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or FormatException or IOException or UnauthorizedAccessException)
        {
            KeepAside(e.Message);
            return empty();
        }
    }

    /// <summary>Writes the value; false (logged) when the file cannot be written.</summary>
    public bool Write(T value)
    {
        if (path is null) return true;
        try
        {
            DataFolderFiles.WriteAtomically(path, format(value));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{owner}: the {what} file {path} cannot be written: {e.Message}");
            return false;
        }
    }

    private void KeepAside(string reason)
    {
        try
        {
            string aside = DataFolderFiles.MoveAside(path!);
            log.Warn($"{owner}: the {what} file {path} could not be read ({reason}); kept as {aside}, {whenEmpty}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"{owner}: the {what} file {path} could not be read ({reason}) nor moved aside ({e.Message})");
        }
    }
}
