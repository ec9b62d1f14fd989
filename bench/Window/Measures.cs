using System.Diagnostics;
using System.Globalization;

namespace TankIdle.WindowProbe;

/// <summary>Where the probes find the programs they start, and the arithmetic of their tables.</summary>
public static class Measures
{
    private static string Here => AppContext.BaseDirectory;

    /// <summary>The game as the README runs it (the desktop project's Release output, compiled ahead of time), else the copy beside the probe.</summary>
    public static string GameDll
    {
        get
        {
            for (var dir = new DirectoryInfo(Here); dir is not null; dir = dir.Parent)
            {
                var built = Path.Combine(dir.FullName, "src", "Desktop", "bin", "Release", "net10.0", "tankidle.dll");
                if (File.Exists(built)) return built;
            }
            return Path.Combine(Here, "tankidle.dll");
        }
    }
    public static string Probe => Path.Combine(Here, "TankIdle.WindowProbe.dll");

    /// <summary>The trivial app: built by the probe's project into its own output folder.</summary>
    public static string Trivial
    {
        get
        {
            var config = new DirectoryInfo(Here).Parent?.Name ?? "Release";
            var beside = Path.GetFullPath(Path.Combine(Here, "..", "..", "..", "Trivial", "bin", config, "net10.0", "TankIdle.Trivial.dll"));
            return File.Exists(beside) ? beside : Path.Combine(Here, "TankIdle.Trivial.dll");
        }
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0) return double.NaN;
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    public static string F(double v, int digits = 0) => v.ToString("F" + digits, CultureInfo.InvariantCulture);

    public static ProcessStartInfo Dotnet(string dll, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }

    /// <summary>Runs to the end and returns the wall time in milliseconds (output thrown away).</summary>
    public static double TimeToExit(ProcessStartInfo start)
    {
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(start)!;
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        p.WaitForExit();
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>The load on the machine while measuring, as /proc/loadavg gives it.</summary>
    public static string Load()
    {
        try { return "load average " + string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) + $" on {Environment.ProcessorCount} cores"; }
        catch (IOException) { return "load unknown"; }
    }
}
