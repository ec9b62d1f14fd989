using TankIdle.Engine;

namespace TankIdle.Desktop;

/// <summary>
/// The log of a desktop run: every line goes to <see cref="FileName"/> in the data folder (the
/// previous run's log is kept beside it as <see cref="PreviousFileName"/>); the console shows
/// warnings and errors, and every line with --verbose.
/// </summary>
public sealed class DesktopLog : IDisposable
{
    public const string FileName = "tankidle.log";
    public const string PreviousFileName = "tankidle.previous.log";

    private readonly StreamWriter? file;

    private DesktopLog(GameLog log, StreamWriter? file, string? problem)
    {
        Log = log;
        this.file = file;
        if (problem is not null) log.Warn(problem);
    }

    public GameLog Log { get; }

    /// <summary>The path of the log file, or null when it could not be opened (the console then gets what it would have).</summary>
    public string? FilePath { get; private init; }

    public static DesktopLog Open(string dataDir, bool verbose, TextWriter console)
    {
        var path = Path.Combine(dataDir, FileName);
        StreamWriter? file = null;
        string? problem = null;
        try
        {
            Directory.CreateDirectory(dataDir);
            if (File.Exists(path)) File.Move(path, Path.Combine(dataDir, PreviousFileName), overwrite: true);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot write the log file {path}: {e.Message}; the log goes to the console only";
        }

        var sinks = new List<LogSink> { new(console, verbose || file is null ? LogLevel.Info : LogLevel.Warning) };
        if (file is not null) sinks.Add(new LogSink(file, LogLevel.Info, Stamped: true));
        return new DesktopLog(new GameLog(sinks), file, problem) { FilePath = file is null ? null : path };
    }

    public void Dispose() => file?.Dispose();
}
