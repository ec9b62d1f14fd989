using System.Globalization;

namespace TankIdle.Game.Data;

/// <summary>A row that was left out of its table, and why.</summary>
public readonly record struct DroppedRow(string Table, int Line, string Reason)
{
    public override string ToString() => $"table {Table}, line {Line}: row dropped ({Reason})";
}

/// <summary>
/// Reads the text of one table into its map. The text is split at every line feed; the first
/// line is the header. Every later line is split at every comma, with no quoting and nothing
/// trimmed, so a carriage return before the line feed stays on the last value. Column 0 is the
/// id, read with the current culture; columns 1..N fill the record in schema order and further
/// columns are ignored. A line that cannot be read is dropped and reported; the rest goes on.
/// The empty line after a final line feed is the end of the file, not a row: it is dropped
/// without a report. Line numbers in the reports count from 1, the header being line 1.
/// </summary>
public static class TableTextParser
{
    public static void Parse<T>(string table, string text, TableSchema<T> schema, Dictionary<int, T> into,
        Action<DroppedRow>? dropped = null) where T : new()
    {
        var lines = text.Split('\n');
        var columns = schema.Columns;
        for (var n = 1; n < lines.Length; n++)
        {
            if (n == lines.Length - 1 && lines[n].Length == 0) break;
            var reason = ReadRow(lines[n], columns, into);
            if (reason is null) continue;
            dropped?.Invoke(new DroppedRow(table, n + 1, reason));
        }
    }

    private static string? ReadRow<T>(string line, IReadOnlyList<TableColumn<T>> columns, Dictionary<int, T> into)
        where T : new()
    {
        if (line.Length == 0) return "empty line";
        var cells = line.Split(',');
        if (cells.Length < columns.Count + 1)
            return $"{cells.Length} columns, {columns.Count + 1} needed";
        if (!int.TryParse(cells[0], NumberStyles.Integer, CultureInfo.CurrentCulture, out var id))
            return $"id '{Visible(cells[0])}' is not a whole number";
        if (into.ContainsKey(id)) return $"id {id} is already present";
        var record = new T();
        for (var c = 0; c < columns.Count; c++)
        {
            var column = columns[c];
            if (!column.TryAssign(record, cells[c + 1]))
                return $"column {c + 1} ({column.Name}): '{Visible(cells[c + 1])}' is not {(column.Kind == ColumnKind.Int ? "a whole number" : "a number")}";
        }
        into.Add(id, record);
        return null;
    }

    private static string Visible(string cell) => cell.Replace("\r", "\\r");
}
