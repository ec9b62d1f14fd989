using System.Globalization;
using System.Text;

namespace TankIdle.Game.Shell.Debug;

/// <summary>
/// A short text log kept newest first: adding a line drops the oldest and puts
/// "(" + the local date and time + ") " + the text at the top.
/// </summary>
public static class LogLines
{
    /// <summary>Characters of a line the overlay draws; the rest could never show on one line anyway.</summary>
    public const int ShownLength = 200;

    public static void Add(string[] lines, string text, DateTime now)
    {
        for (int k = lines.Length - 1; k >= 1; k--) lines[k] = lines[k - 1];
        if (lines.Length > 0) lines[0] = "(" + now.ToString("G", CultureInfo.CurrentCulture) + ") " + text;
    }

    /// <summary>A stored line as plain text for one line: control characters become spaces and a very long one is cut.</summary>
    public static string Shown(string? line)
    {
        if (string.IsNullOrEmpty(line)) return "";
        var cut = line.Length > ShownLength ? line[..ShownLength] : line;
        bool clean = true;
        foreach (var c in cut) if (char.IsControl(c) || char.IsSurrogate(c)) { clean = false; break; }
        if (clean) return cut;
        var sb = new StringBuilder(cut.Length);
        for (int i = 0; i < cut.Length; i++)
        {
            char c = cut[i];
            if (char.IsHighSurrogate(c) && i + 1 < cut.Length && char.IsLowSurrogate(cut[i + 1])) { sb.Append(c).Append(cut[++i]); continue; }
            sb.Append(char.IsControl(c) || char.IsSurrogate(c) ? ' ' : c);
        }
        return sb.ToString();
    }
}
