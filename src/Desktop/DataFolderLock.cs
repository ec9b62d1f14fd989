using System.Globalization;

namespace TankIdle.Desktop;

/// <summary>
/// One game per data folder. A game holds an exclusive lock on <c>tankidle.lock</c> in the data
/// folder for as long as it runs (the lock is the system's, so it goes with the process: a game
/// that died leaves a stale file whose lock the next start simply takes over). The file holds
/// the process id of its holder, for a person looking at the folder (other programs, such as
/// cat, do not ask for the lock).
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "tankidle.lock";

    private readonly FileStream? stream;
    private readonly string path;

    private DataFolderLock(FileStream? stream, string path)
    {
        this.stream = stream;
        this.path = path;
    }

    /// <summary>The outcome of <see cref="Take"/>: a lock, or the message for a folder another game holds.</summary>
    public sealed record Outcome(DataFolderLock? Lock, string? Busy, string? Note);

    /// <summary>Takes the folder's lock. A folder that cannot hold a lock file (read-only) is used without one, with a note.</summary>
    public static Outcome Take(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            return new Outcome(new DataFolderLock(null, path), null, $"the data folder {dataDir} takes no lock file; another game could use it at the same time");
        }
        catch (IOException) when (File.Exists(path))
        {
            // The holder's lock also keeps this process from reading the id in the file.
            return new Outcome(null, $"another game is using the data folder {dataDir}; close it first, or start with another --data-dir", null);
        }
        string? note = null;
        if (stream.Length > 0)
        {
            var earlier = ReadAll(stream).Trim();
            note = $"took over the lock left by a game that ended without closing (process {earlier})";
        }
        stream.SetLength(0);
        var text = Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n";
        stream.Write(System.Text.Encoding.ASCII.GetBytes(text));
        stream.Flush();
        return new Outcome(new DataFolderLock(stream, path), null, note);
    }

    /// <summary>Lets the folder go: the lock file is emptied (a clean end), then released.</summary>
    public void Dispose()
    {
        if (stream is null) return;
        try
        {
            stream.SetLength(0);
            stream.Flush();
        }
        catch (IOException)
        {
            // The lock goes with the handle below in any case.
        }
        stream.Dispose();
    }

    public override string ToString() => path;

    private static string ReadAll(FileStream stream)
    {
        stream.Position = 0;
        var buffer = new byte[Math.Min(stream.Length, 64)];
        var read = stream.Read(buffer, 0, buffer.Length);
        stream.Position = 0;
        var text = System.Text.Encoding.ASCII.GetString(buffer, 0, read);
        return text.Trim().All(char.IsAsciiDigit) ? text : "unknown";
    }
}
