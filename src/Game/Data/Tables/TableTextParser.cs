using System.Globalization;

namespace TankIdle.Game.Data.Tables;

/// <summary>A row that was left out of its table, and why.</summary>
public readonly record struct DroppedRow(string Table, int Line, string Reason)
{
    public override string ToString() => $"table {Table}, line {Line}: row dropped ({Reason})";
}

/// <summary>
/// Reads table rows into their maps. Column 0 is the id, read with the current culture; columns
/// 1..N fill the record in schema order and further columns are ignored. A row that cannot be
/// read (too few columns, a number that does not parse, an id already present) is left out.
/// </summary>
public static class TableTextParser
{
    /// <summary>
    /// Reads a whole table text into its map, reporting every row left out. The lines and cells
    /// are those of <see cref="MADUtils.CSVLoad"/>, read in place: only text cells become strings.
    /// </summary>
    public static void Parse<T>(string table, string text, TableSchema<T> schema, Dictionary<int, T> into,
        Action<DroppedRow>? dropped = null) where T : new()
    {
        var rest = text.AsSpan();
        var end = rest.IndexOf('\n');
        if (end < 0) return;
        rest = rest[(end + 1)..];
        into.EnsureCapacity(into.Count + rest.Count('\n') + 1);
        var culture = CultureInfo.CurrentCulture;
        for (var lineNumber = 2; ; lineNumber++)
        {
            end = rest.IndexOf('\n');
            var line = end < 0 ? rest : rest[..end];
            // The empty piece after a final line feed is the end of the text, not a row.
            if (end < 0 && line.Length == 0) return;
            var reason = line.Length == 0 ? "empty line" : AddRow(line, schema, into, culture);
            if (reason is not null) dropped?.Invoke(new DroppedRow(table, lineNumber, reason));
            if (end < 0) return;
            rest = rest[(end + 1)..];
        }
    }

    /// <summary><see cref="AddRow{T}(string[], TableSchema{T}, Dictionary{int, T})"/> for a line split at its commas in place.</summary>
    public static string? AddRow<T>(ReadOnlySpan<char> line, TableSchema<T> schema, Dictionary<int, T> into, CultureInfo culture) where T : new()
    {
        var columns = schema.Columns;
        var cellCount = line.Count(',') + 1;
        if (cellCount < columns.Count + 1)
            return $"{cellCount} columns, {columns.Count + 1} needed";
        var cells = line.Split(',');
        cells.MoveNext();
        var idCell = line[cells.Current];
        if (!int.TryParse(idCell, NumberStyles.Integer, culture, out var id))
            return $"id '{Visible(idCell.ToString())}' is not a whole number";
        if (into.ContainsKey(id)) return $"id {id} is already present";
        var record = new T();
        for (var c = 0; c < columns.Count; c++)
        {
            cells.MoveNext();
            var cell = line[cells.Current];
            var column = columns[c];
            if (!column.TryAssign(record, cell))
                return $"column {c + 1} ({column.Name}): '{Visible(cell.ToString())}' is not {(column.Kind == ColumnKind.Int ? "a whole number" : "a number")}";
        }
        into.Add(id, record);
        return null;
    }

    /// <summary>
    /// Builds one record from a row's column texts and adds it to the map under its id. Null when
    /// the row was added, otherwise why it was left out (the map is then unchanged).
    /// </summary>
    public static string? AddRow<T>(string[] cells, TableSchema<T> schema, Dictionary<int, T> into) where T : new()
    {
        var columns = schema.Columns;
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

    private static string Visible(string cell) => cell.Replace("\r", "\\r", StringComparison.Ordinal);
}
