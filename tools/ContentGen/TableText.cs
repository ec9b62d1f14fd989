using System.Buffers;
using System.Globalization;
using System.Text;
using TankIdle.Game.Data.Tables;

namespace TankIdle.ContentGen;

/// <summary>
/// Writes one table in the shipped format: the header line, then one line per row, values
/// joined by commas, every line ended by a line feed. Numbers are written with the invariant
/// culture. A value holding a comma or a line break cannot be written and stops the generator.
/// </summary>
public sealed class TableText<T> where T : new()
{
    /// <summary>What a cell cannot hold: the comma that splits cells and the line breaks that end rows.</summary>
    private static readonly SearchValues<char> Unwritable = SearchValues.Create(",\n\r");

    private readonly StringBuilder text = new();
    private readonly TableSchema<T> schema;
    private readonly string asset;
    private readonly HashSet<int> ids = new();

    public TableText(string asset, TableSchema<T> schema)
    {
        this.asset = asset;
        this.schema = schema;
        text.Append(schema.HeaderLine).Append('\n');
    }

    public string Asset => asset;

    public TableText<T> Row(int id, params object[] values)
    {
        if (values.Length != schema.Columns.Count)
            throw new InvalidOperationException($"{asset} row {id}: {values.Length} values for {schema.Columns.Count} columns");
        if (!ids.Add(id)) throw new InvalidOperationException($"{asset}: id {id} written twice");
        text.Append(id.ToString(CultureInfo.InvariantCulture));
        for (var c = 0; c < values.Length; c++)
        {
            var cell = Format(values[c], schema.Columns[c].Kind);
            if (cell.AsSpan().IndexOfAny(Unwritable) >= 0)
                throw new InvalidOperationException($"{asset} row {id} column {schema.Columns[c].Name}: '{cell}' holds a comma or a line break");
            text.Append(',').Append(cell);
        }
        text.Append('\n');
        return this;
    }

    public override string ToString() => text.ToString();

    private string Format(object value, ColumnKind kind) => (kind, value) switch
    {
        (ColumnKind.Text, string s) => s,
        (ColumnKind.Int, int i) => i.ToString(CultureInfo.InvariantCulture),
        (ColumnKind.Float, int i) => i.ToString(CultureInfo.InvariantCulture),
        (ColumnKind.Float, double d) => d.ToString("0.###", CultureInfo.InvariantCulture),
        (ColumnKind.Float, float f) => ((double)f).ToString("0.###", CultureInfo.InvariantCulture),
        _ => throw new InvalidOperationException($"{asset}: value {value} ({value.GetType().Name}) does not fit a {kind} column"),
    };
}

/// <summary>The generated tables, by asset name.</summary>
public sealed class ContentSet
{
    private readonly Dictionary<string, string> tables = new();

    public IReadOnlyDictionary<string, string> Tables => tables;

    public void Add<T>(TableText<T> table) where T : new() => tables.Add(table.Asset, table.ToString());
}
