using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace TankIdle.Desktop;

/// <summary>
/// How long the window's start took, phase by phase, from the moment the process began (the
/// runtime's own start and the checks before the window count as the first phase); written to the
/// log once the first frame is shown, for the start-up probe and for anyone curious.
/// </summary>
public sealed class StartPhases
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly StringBuilder text = new();
    private readonly double startedAt;
    private double last;

    public StartPhases()
    {
        try
        {
            startedAt = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        }
        catch (InvalidOperationException)
        {
            startedAt = 0;
        }
        Append("runtime and checks", startedAt);
    }

    /// <summary>Milliseconds from the process start to now.</summary>
    public double Elapsed => startedAt + clock.Elapsed.TotalMilliseconds;

    /// <summary>Ends the phase called <paramref name="name"/> now.</summary>
    public void End(string name)
    {
        double now = clock.Elapsed.TotalMilliseconds;
        Append(name, now - last);
        last = now;
    }

    private void Append(string name, double ms)
    {
        if (text.Length > 0) text.Append(", ");
        text.Append(name).Append(' ').Append(Math.Round(ms).ToString(CultureInfo.InvariantCulture)).Append(" ms");
    }

    /// <summary>The line the log gets: each phase, then the total to the first frame.</summary>
    public string Summary() => $"start: {text} (first frame shown {Math.Round(Elapsed).ToString(CultureInfo.InvariantCulture)} ms after the process began)";
}
