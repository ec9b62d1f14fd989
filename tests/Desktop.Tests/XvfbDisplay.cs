using System.Diagnostics;

namespace TankIdle.Desktop.Tests;

/// <summary>
/// A display for window tests: the session's own when there is one, else a private Xvfb on a free
/// display number, stopped when disposed. <see cref="SkipReason"/> says why there is none.
/// </summary>
public sealed class XvfbDisplay : IDisposable
{
    private Process? server;

    public string? Display { get; private set; }
    public string? SkipReason { get; private set; }

    public XvfbDisplay()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing)) { Display = existing; return; }
        var xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            SkipReason = "no DISPLAY is set and Xvfb is not on PATH (install xvfb to run the window tests)";
            return;
        }
        for (int number = 99; number < 160; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            var start = new ProcessStartInfo(xvfb)
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var a in new[] { $":{number}", "-screen", "0", "1280x1440x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
            var p = Process.Start(start)!;
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            if (WaitForSocket(number, p))
            {
                server = p;
                Display = $":{number}";
                return;
            }
            if (!p.HasExited) p.Kill();
            p.Dispose();
        }
        SkipReason = "Xvfb could not start on any display from :99 to :159";
    }

    private static bool WaitForSocket(int number, Process p)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < deadline)
        {
            if (p.HasExited) return false;
            if (File.Exists($"/tmp/.X11-unix/X{number}")) return true;
            Thread.Sleep(50);
        }
        return false;
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var full = Path.Combine(dir, name);
            if (File.Exists(full)) return full;
        }
        return null;
    }

    public void Dispose()
    {
        if (server is null) return;
        try
        {
            if (!server.HasExited) { server.Kill(); server.WaitForExit(5000); }
        }
        finally
        {
            server.Dispose();
            server = null;
        }
    }
}
