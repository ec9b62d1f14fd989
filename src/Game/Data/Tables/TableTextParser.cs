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
    /// <summary>Reads a whole table text (split by <see cref="MADUtils.CSVLoad"/>) into its map, reporting every row left out.</summary>
    public static void Parse<T>(string table, string text, TableSchema<T> schema, Dictionary<int, T> into,
        Action<DroppedRow>? dropped = null) where T : new()
    {
        MADUtils.CSVLoad(text, str => AddRow(str, schema, into),
            (line, reason) => dropped?.Invoke(new DroppedRow(table, line, reason)));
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
