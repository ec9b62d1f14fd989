/*
 * Turns the words after a probe's mode into its settings, read as pairs of name and value; a later
 * pair overrides an earlier one, and an unknown name throws.
 */
using System.Globalization;

namespace TankIdle.WindowProbe;

/// <summary>How many pairs to measure, and for how long.</summary>
public sealed record ProbeOptions(int Runs, double Seconds, int Frames)
{
    public static ProbeOptions Parse(IReadOnlyList<string> args)
    {
        int runs = 3, frames = 300;
        double seconds = 30;
        for (int i = 0; i + 1 < args.Count; i += 2)
        {
            switch (args[i])
            {
                case "--runs": runs = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--seconds": seconds = double.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                default: throw new ArgumentException($"unknown option {args[i]}");
            }
        }
        // The floors leave at least one run for a median: "--runs 0" gives 1, "--frames 5" gives
        // 10.
        return new ProbeOptions(Math.Max(1, runs), Math.Max(1, seconds), Math.Max(10, frames));
    }
}
