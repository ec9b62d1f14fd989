/*
 * Compares process start-up times by launching both programs through the dotnet command and timing
 * each until it exits. Run checks that the game is built, has the trivial app built in a scratch
 * folder, then alternates the two and prints a line per round. A child that fails to start or
 * exits with an error throws, which ends the probe, while the finally blocks still remove the
 * temporary folders.
 */
using System.Diagnostics;
using System.Globalization;

namespace TankIdle.Bench;

/// <summary>
/// Headless start to the first lobby frame against its peer, a trivial app that prints one line,
/// in one run: the two are started by turns, a few times a round, and each round reports the
/// median of each and their ratio. The game is the Release build of the desktop host (build it
/// first); the trivial app is built once into a temporary folder.
/// <c>dotnet run -c Release --project bench -- startup [runs per round] [rounds]</c>
/// </summary>
internal static class StartupProbe
{
    /// <summary>
    /// One frame at 60 a second lasts about 0.01667 s, so this limit is a single frame's worth of
    /// time.
    /// </summary>
    private const string LobbyFrame = "--headless --seconds 0.0167 --scene Gameplay";

    public static int Run(string[] args)
    {
        // The word startup itself is args[0], so "startup 5 2" means 5 runs in each of 2 rounds.
        // Text that is not a whole number throws.
        var runs = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 7;
        var rounds = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 3;
        var game = Path.Combine(RepositoryRoot(), "src", "Desktop", "bin", "Release", "net10.0", "tankidle.dll");
        // Checked before the scratch folder is made, so this early return leaves nothing to
        // delete.
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"startup: build the game first (dotnet build -c Release src/Desktop): {game} is missing");
            return 1;
        }
        var scratch = Directory.CreateTempSubdirectory("tankidle-startup-").FullName;
        try
        {
            var trivial = BuildTrivialApp(scratch);
            Console.WriteLine($"startup: {runs} runs a round, {rounds} rounds, load average {LoadAverage()}");
            for (var round = 1; round <= rounds; round++)
            {
                var peer = new List<double>();
                var ours = new List<double>();
                // Taking turns lets a change in the machine's load fall on both programs instead
                // of skewing one.
                for (var i = 0; i < runs; i++)
                {
                    peer.Add(Time(trivial, ""));
                    // Each start gets an empty data folder, so none finds files left by an earlier
                    // run. Making and deleting it happens outside the timed span.
                    var data = Directory.CreateTempSubdirectory("tankidle-startup-data-").FullName;
                    try { ours.Add(Time(game, $"--data-dir \"{data}\" {LobbyFrame}")); }
                    finally { Directory.Delete(data, recursive: true); }
                }
                var (p, o) = (Median(peer), Median(ours));
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"round {round}: trivial app {p:0} ms, headless start to the first lobby frame {o:0} ms, {o / p:0.0}x (load average {LoadAverage()})"));
            }
            return 0;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>
    /// The span runs from launching dotnet to the child's exit, so the runtime's own start and
    /// shutdown count for both programs. A failed run throws rather than entering the median as a
    /// short time.
    /// </summary>
    private static double Time(string dll, string arguments)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{dll}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        clock.Stop();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{Path.GetFileName(dll)} exited with {process.ExitCode}");
        return clock.Elapsed.TotalMilliseconds;
    }

    private static string BuildTrivialApp(string folder)
    {
        File.WriteAllText(Path.Combine(folder, "Trivial.csproj"), """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <OutputType>Exe</OutputType>
                <TargetFramework>net10.0</TargetFramework>
              </PropertyGroup>
            </Project>
            """);
        File.WriteAllText(Path.Combine(folder, "Program.cs"), "System.Console.WriteLine(\"hello\");\n");
        var build = new ProcessStartInfo("dotnet", $"build -c Release -nologo -v q \"{folder}\"") { RedirectStandardOutput = true, UseShellExecute = false };
        using (var process = Process.Start(build) ?? throw new InvalidOperationException("dotnet did not start"))
        {
            // Output is drained before the wait, because a child that fills the pipe would block
            // and never exit.
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0) throw new InvalidOperationException("the trivial app did not build");
        }
        return Path.Combine(folder, "bin", "Release", "net10.0", "Trivial.dll");
    }

    /// <summary>
    /// Climbs from the running program's own folder, not the current directory, until a parent
    /// holds the solution file.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "TankIdle.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the probe runs from inside the repository");
    }

    /// <summary>
    /// Sorts the caller's list in place and needs at least one value. Seven values give the fourth
    /// smallest; an even count gives the upper of the middle two, so 10, 12, 15, 20 yields 15.
    /// </summary>
    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    /// <summary>
    /// The first field of the Linux file is the one-minute average; systems without that file
    /// report "unknown".
    /// </summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
}
