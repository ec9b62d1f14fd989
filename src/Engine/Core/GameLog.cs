namespace TankIdle.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>
/// The developer log. Lines go to an optional writer (the console in a real run) and the
/// most recent ones are kept in memory so tests can read what was said.
/// </summary>
public sealed class GameLog
{
    private readonly object gate = new();
    private readonly Queue<LogEntry> recent = new();
    private readonly int keep;
    private readonly TextWriter? writer;

    public GameLog(TextWriter? writer = null, int keep = 2000)
    {
        this.writer = writer;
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
            writer?.WriteLine(level switch
            {
                LogLevel.Warning => "[warn] " + text,
                LogLevel.Error => "[error] " + text,
                _ => text,
            });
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
