using System.Globalization;

namespace TankIdle.Game.Data.Tables;

public enum ColumnKind { Text, Int, Float }

/// <summary>One value column of a table: its field name, its type and how it fills the record.</summary>
public sealed class TableColumn<T>
{
    private readonly Action<T, string>? setText;
    private readonly Action<T, int>? setInt;
    private readonly Action<T, float>? setFloat;

    internal TableColumn(string name, Action<T, string> set) { Name = name; Kind = ColumnKind.Text; setText = set; }
    internal TableColumn(string name, Action<T, int> set) { Name = name; Kind = ColumnKind.Int; setInt = set; }
    internal TableColumn(string name, Action<T, float> set) { Name = name; Kind = ColumnKind.Float; setFloat = set; }

    public string Name { get; }
    public ColumnKind Kind { get; }

    /// <summary>
    /// Puts one cell into the record. Texts are taken as they stand; numbers are read with the
    /// invariant culture (white space around them, a sign and, for decimals, an exponent are
    /// accepted). False when the cell is not a number of the column's type.
    /// </summary>
    public bool TryAssign(T record, string cell)
    {
        if (Kind != ColumnKind.Text) return TryAssign(record, cell.AsSpan());
        setText!(record, cell);
        return true;
    }

    /// <summary><see cref="TryAssign(T, string)"/> for a cell still inside its line; a text cell becomes a string of its own.</summary>
    public bool TryAssign(T record, ReadOnlySpan<char> cell)
    {
        switch (Kind)
        {
            case ColumnKind.Text:
                setText!(record, cell.ToString());
                return true;
            case ColumnKind.Int:
                if (!int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)) return false;
                setInt!(record, i);
                return true;
            default:
                if (!float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) return false;
                setFloat!(record, f);
                return true;
        }
    }
}

/// <summary>
/// The value columns of a row record in table order (column 1 onwards; column 0 is the id).
/// </summary>
public sealed class TableSchema<T> where T : new()
{
    private readonly List<TableColumn<T>> columns = new();

    public TableSchema(string recordName) => RecordName = recordName;

    public string RecordName { get; }
    public IReadOnlyList<TableColumn<T>> Columns => columns;

    public TableSchema<T> Text(string name, Action<T, string> set) { columns.Add(new(name, set)); return this; }
    public TableSchema<T> Int(string name, Action<T, int> set) { columns.Add(new(name, set)); return this; }
    public TableSchema<T> Float(string name, Action<T, float> set) { columns.Add(new(name, set)); return this; }

    /// <summary>The header line a table of this record starts with.</summary>
    public string HeaderLine => "ID," + string.Join(",", columns.Select(c => c.Name));
}
