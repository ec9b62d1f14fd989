/*
 * Starts the programs as separate processes and sets the start time the game logs for itself
 * against the wall time of a trivial app. Each run walks Cases in order, then reads the start line
 * from the log in the case's data folder. Totals and phases collect in lists keyed by case name,
 * and only their medians are printed. A missing start line ends the probe with code 1, before any
 * table.
 */
using System.Text.RegularExpressions;
using static TankIdle.WindowProbe.Measures;

namespace TankIdle.WindowProbe;

/// <summary>
/// The window's start, phase by phase, against a trivial app: each run starts the trivial app,
/// then the game to its first frame on a fresh data folder (no atlas cache), then again on the
/// same folder (the cache written by the first), both for the first scene and for the lobby.
/// </summary>
public static partial class StartProbe
{
    /// <summary>
    /// Order matters: a name ending in "fresh folder" makes a new folder and the case after it
    /// reuses that one. Names are also dictionary keys, so they must differ.
    /// </summary>
    private static readonly (string Name, string[] Args)[] Cases =
    [
        ("first scene, fresh folder", []),
        ("first scene, cache kept", []),
        ("lobby, fresh folder", ["--scene", "Gameplay"]),
        ("lobby, cache kept", ["--scene", "Gameplay"]),
    ];

    public static int Run(ProbeOptions options)
    {
        Console.WriteLine($"start-up, {options.Runs} runs, {Load()}");
        var trivial = new List<double>();
        var totals = Cases.ToDictionary(c => c.Name, _ => new List<double>());
        var phases = Cases.ToDictionary(c => c.Name, _ => new Dictionary<string, List<double>>());
        for (int run = 0; run < options.Runs; run++)
        {
            trivial.Add(TimeToExit(Dotnet(Trivial, [])));
            string? folder = null;
            foreach (var (name, args) in Cases)
            {
                if (name.EndsWith("fresh folder", StringComparison.Ordinal)) folder = Directory.CreateTempSubdirectory("tankidle-start-").FullName;
                var shot = Path.Combine(folder!, "shot.png");
                TimeToExit(Dotnet(GameDll, ["--data-dir", folder!, "--screenshot", shot, "--frames", "1", .. args]));
                // When the log holds several start lines, the last one written is used.
                var line = File.ReadLines(Path.Combine(folder!, "tankidle.log")).LastOrDefault(l => l.Contains("start: ", StringComparison.Ordinal));
                if (line is null) { Console.Error.WriteLine($"no start line for '{name}'"); return 1; }
                totals[name].Add(double.Parse(Total().Match(line).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
                // Matching from "start: " onwards keeps commas earlier in the line from being
                // taken for phases.
                foreach (Match m in Phase().Matches(line[line.IndexOf("start: ", StringComparison.Ordinal)..]))
                {
                    var list = phases[name].TryGetValue(m.Groups[1].Value, out var l) ? l : phases[name][m.Groups[1].Value] = new List<double>();
                    list.Add(double.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
                }
            }
        }
        double peer = Median(trivial);
        Console.WriteLine($"| measure | ours (median) | trivial app | ratio |");
        Console.WriteLine($"|---|---|---|---|");
        foreach (var (name, _) in Cases)
            Console.WriteLine($"| to first frame, {name} | {F(Median(totals[name]))} ms | {F(peer)} ms | {F(Median(totals[name]) / peer, 1)}x |");
        foreach (var (name, _) in Cases)
            Console.WriteLine($"phases, {name}: " + string.Join(", ", phases[name].Select(p => $"{p.Key} {F(Median(p.Value))} ms")));
        return 0;
    }

    [GeneratedRegex(@"first frame shown (\d+) ms")]
    private static partial Regex Total();

    /// <summary>
    /// "start: window 120 ms, first frame shown 450 ms" yields "window" 120 and "first frame shown"
    /// 450, so the total can appear among the phases too.
    /// </summary>
    [GeneratedRegex(@"(?:start: |, )([a-z ]+?) (\d+) ms")]
    private static partial Regex Phase();
}
