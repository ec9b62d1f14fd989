namespace TankIdle.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>
/// Where log lines go: a writer that takes the lines of <see cref="Least"/> and above, each
/// line with its local time in front when <see cref="Stamped"/>.
/// </summary>
public sealed record LogSink(TextWriter Writer, LogLevel Least = LogLevel.Info, bool Stamped = false);

/// <summary>
/// The developer log. Lines go to the sinks that take their level (a real run: the console for
/// warnings and errors, the log file for every line) and the most recent ones are kept in memory
/// so tests can read what was said.
/// </summary>
public sealed class GameLog
{
    private readonly object gate = new();
    private readonly Queue<LogEntry> recent = new();
    private readonly int keep;
    private readonly LogSink[] sinks;

    public GameLog(TextWriter? writer = null, int keep = 2000)
        : this(writer is null ? [] : [new LogSink(writer)], keep)
    {
    }

    public GameLog(IEnumerable<LogSink> sinks, int keep = 2000)
    {
        this.sinks = sinks.ToArray();
        this.keep = keep;
    }

    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warn(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            recent.Enqueue(new LogEntry(level, text));
            while (recent.Count > keep) recent.Dequeue();
            if (sinks.Length == 0) return;
            string line = level switch
            {
                LogLevel.Warning => "[warn] " + text,
                LogLevel.Error => "[error] " + text,
                _ => text,
            };
            foreach (var sink in sinks)
            {
                if (level < sink.Least) continue;
                try
                {
                    sink.Writer.WriteLine(sink.Stamped ? DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff ", System.Globalization.CultureInfo.InvariantCulture) + line : line);
                }
                catch (Exception e) when (e is IOException or ObjectDisposedException)
                {
                    // A log that cannot be written (a full disk, a closed file) never stops the game.
                }
            }
        }
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (gate) return recent.ToArray(); }
    }

    public bool Contains(string fragment)
    {
        lock (gate) return recent.Any(e => e.Text.Contains(fragment, StringComparison.Ordinal));
    }
}
