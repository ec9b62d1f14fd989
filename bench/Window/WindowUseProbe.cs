using System.Diagnostics;
using System.Globalization;
using static TankIdle.WindowProbe.Measures;

namespace TankIdle.WindowProbe;

/// <summary>
/// The window's CPU and memory at the 60 frames-a-second cap against a bare raylib window: each run
/// starts the bare window, then the game in its lobby (with the atlas cache of a first run), lets
/// each settle for half the time, then takes the CPU used over the second half and the resident
/// memory at the end, from /proc.
/// </summary>
public static class WindowUseProbe
{
    public static int Run(ProbeOptions options)
    {
        Console.WriteLine($"window use over {F(options.Seconds)} s, {options.Runs} runs, {Load()}");
        var folder = Directory.CreateTempSubdirectory("tankidle-window-").FullName;
        // A first run leaves the atlas cache a player's second start has.
        TimeToExit(Dotnet(GameDll, ["--data-dir", folder, "--scene", "Gameplay", "--screenshot", Path.Combine(folder, "s.png"), "--frames", "600"]));
        var bare = new List<(double Cores, double Mb)>();
        var ours = new List<(double Cores, double Mb)>();
        for (int run = 0; run < options.Runs; run++)
        {
            bare.Add(Measure(Dotnet(Probe, ["bare", "--seconds", F(options.Seconds + 5)]), options.Seconds));
            ours.Add(Measure(Dotnet(GameDll, ["--data-dir", folder, "--scene", "Gameplay"]), options.Seconds));
        }
        double bc = Median(bare.Select(b => b.Cores)), oc = Median(ours.Select(o => o.Cores));
        double bm = Median(bare.Select(b => b.Mb)), om = Median(ours.Select(o => o.Mb));
        Console.WriteLine("| measure | ours (median) | bare window | ratio |");
        Console.WriteLine("|---|---|---|---|");
        Console.WriteLine($"| CPU at 60 fps | {F(oc, 2)} cores | {F(bc, 2)} cores | {F(oc / bc, 2)}x |");
        Console.WriteLine($"| resident memory after {F(options.Seconds)} s | {F(om)} MB | {F(bm)} MB | {F(om / bm, 2)}x |");
        Console.WriteLine("runs (cores, MB): ours " + string.Join("; ", ours.Select(o => $"{F(o.Cores, 2)}, {F(o.Mb)}"))
            + " / bare " + string.Join("; ", bare.Select(b => $"{F(b.Cores, 2)}, {F(b.Mb)}")));
        return 0;
    }

    private static (double Cores, double Mb) Measure(ProcessStartInfo start, double seconds)
    {
        using var p = Process.Start(start)!;
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        try
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds / 2));
            double cpu0 = CpuSeconds(p.Id);
            var clock = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(seconds / 2));
            double cores = (CpuSeconds(p.Id) - cpu0) / clock.Elapsed.TotalSeconds;
            return (cores, ResidentMb(p.Id));
        }
        finally
        {
            if (!p.HasExited) p.Kill();
            p.WaitForExit();
        }
    }

    /// <summary>User and system time of a process and its threads, in seconds.</summary>
    private static double CpuSeconds(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // Fields 14 and 15 of the line (utime, stime), counted after the command name.
        long ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return ticks / 100.0;
    }

    private static double ResidentMb(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
        return double.NaN;
    }
}
