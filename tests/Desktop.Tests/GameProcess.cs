using System.Diagnostics;
using System.Text;

namespace TankIdle.Desktop.Tests;

/// <summary>Runs the built game executable in a child process and collects what it printed.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output);

    /// <summary>The game's entry assembly: copied beside the tests, else in the desktop project's output.</summary>
    public static string EntryAssembly()
    {
        string here = AppContext.BaseDirectory;
        var beside = Path.Combine(here, "tankidle.dll");
        if (File.Exists(beside) && File.Exists(Path.Combine(here, "tankidle.runtimeconfig.json"))) return beside;
        var config = new DirectoryInfo(here).Parent?.Name ?? "Debug";
        for (var dir = new DirectoryInfo(here); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "Desktop", "bin", config, "net10.0", "tankidle.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("tankidle.dll was not found beside the tests nor under src/Desktop/bin");
    }

    /// <param name="display">The X display to run on; null runs with no display at all.</param>
    /// <param name="entryAssembly">The game to run; the built one unless given (a copy with other tables).</param>
    public static Result Run(IEnumerable<string> args, string? display, TimeSpan timeout, string? entryAssembly = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(entryAssembly ?? EntryAssembly());
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment.Remove("WAYLAND_DISPLAY");
        // Empty names no time server: a test run never asks the network for the time.
        start.Environment["TANKIDLE_TIME_SERVER"] = "";
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;

        var output = new StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"tankidle did not finish within {timeout}:\n{output}");
        }
        process.WaitForExit();
        lock (output) return new Result(process.ExitCode, output.ToString());
    }
}
