namespace TankIdle.Game.Data.Tables;

/// <summary>
/// The line splitter every table shares. The table manager reads the same lines and cells in
/// place (<see cref="TableTextParser.Parse{T}"/>); this form hands each row over as strings.
/// </summary>
public static class MADUtils
{
    /// <summary>
    /// Splits a table text at every line feed, skips the header (line 0) and hands every later
    /// line, split at every comma, to <paramref name="addDictionary"/>. There is no quoting and
    /// nothing is trimmed, so a carriage return before the line feed stays on the last value.
    /// The parser returns null when it kept the row, or why it left the row out; a row left out
    /// never stops the lines after it. An empty line is left out without reaching the parser,
    /// and the empty line after a final line feed is the end of the text, not a row.
    /// <paramref name="rowDropped"/> hears of every row left out, by its line number counted
    /// from 1 (the header being line 1), and why.
    /// </summary>
    public static void CSVLoad(string csvFile, Func<string[], string?> addDictionary, Action<int, string>? rowDropped = null)
    {
        var lines = csvFile.Split('\n');
        for (var n = 1; n < lines.Length; n++)
        {
            if (n == lines.Length - 1 && lines[n].Length == 0) break;
            var reason = lines[n].Length == 0 ? "empty line" : addDictionary(lines[n].Split(','));
            if (reason is not null) rowDropped?.Invoke(n + 1, reason);
        }
    }
}
