using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TankIdle.Desktop.Tests;

/// <summary>
/// A display for window tests: the session's own when there is one, else a private Xvfb, stopped when
/// disposed. <see cref="SkipReason"/> says why there is none.
/// </summary>
/// <remarks>
/// Xvfb picks its own free display number (<c>-displayfd</c>) and writes it to its output once it
/// accepts connections. Choosing the number ourselves by looking for lock files went wrong on machines
/// where earlier runs had left stale locks behind: every number looked taken. The server is stopped
/// with SIGTERM so that it removes its own lock and socket.
/// </remarks>
public sealed class XvfbDisplay : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(15);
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
        var start = new ProcessStartInfo(xvfb)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1440x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(a);

        var p = Process.Start(start)!;
        var errors = new System.Text.StringBuilder();
        p.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (errors) errors.AppendLine(e.Data); };
        p.BeginErrorReadLine();
        var line = p.StandardOutput.ReadLineAsync();
        if (line.Wait(StartTimeout) && int.TryParse(line.Result, out int number))
        {
            server = p;
            Display = $":{number}";
            return;
        }
        Stop(p);
        lock (errors) SkipReason = "Xvfb did not start: " + errors.ToString().Trim();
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

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    private const int SigTerm = 15;

    private static void Stop(Process p)
    {
        try
        {
            if (p.HasExited) return;
            _ = kill(p.Id, SigTerm);
            if (!p.WaitForExit(5000)) { p.Kill(); p.WaitForExit(5000); }
        }
        finally
        {
            p.Dispose();
        }
    }

    public void Dispose()
    {
        if (server is null) return;
        Stop(server);
        server = null;
    }
}
