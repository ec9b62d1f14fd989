/*
 * Describes the save record's members to the JSON writer, the reader and the normaliser, so that
 * none of them needs reflection. RecordField holds the name, kind and default length; a sealed
 * subclass binds one member through a getter and a setter delegate and picks the call for its
 * type. Write passes only the value to the output, so the name has to come separately, from
 * MemberPrefix.
 */
using System.Text.Json;
using System.Text;

namespace TankIdle.Game.Data.Save;

public enum RecordFieldKind
{
    Bool, Int, Long, Float, Double, String,
    BoolArray, IntArray, FloatArray, DoubleArray, StringArray,
}

/// <summary>
/// One member of the stored record: its name, its kind, the length a new record gives it, and how
/// it is written to and read from the record's JSON text.
/// </summary>
internal abstract class RecordField
{
    protected RecordField(string name, RecordFieldKind kind, int defaultLength)
    {
        Name = name;
        Kind = kind;
        DefaultLength = defaultLength;
        // Encoded once per member, not at each save. The name is neither escaped nor checked, and
        // ASCII encoding turns other characters into '?', so names must be plain ASCII without
        // quotes or backslashes. The name gem gives 6 bytes: two quotes, three letters and the
        // colon.
        MemberPrefix = Encoding.ASCII.GetBytes("\"" + name + "\":");
    }

    public string Name { get; }
    public RecordFieldKind Kind { get; }
    /// <summary>The array length of a new record; 0 for a single value.</summary>
    public int DefaultLength { get; }
    /// <summary>The member's name in quotes and the colon, as written.</summary>
    public byte[] MemberPrefix { get; }

    public abstract void Write(RecordJsonOut output, GameData record);
    /// <summary>
    /// Called with the reader already on the value, not on the member name.
    /// </summary>
    public abstract void Read(ref Utf8JsonReader reader, GameData record);
    /// <summary>Gives an absent or short array its default length; single values need nothing.</summary>
    public virtual void Normalise(GameData record) { }
}

internal sealed class BoolField(string name, Func<GameData, bool> get, Action<GameData, bool> set)
    : RecordField(name, RecordFieldKind.Bool, 0)
{
    public override void Write(RecordJsonOut output, GameData record) => output.Bool(get(record));
    public override void Read(ref Utf8JsonReader reader, GameData record)
    {
        if (RecordJsonValues.TryReadBool(ref reader, Name, out var v)) set(record, v);
    }
}

internal sealed class IntField(string name, Func<GameData, int> get, Action<GameData, int> set)
    : RecordField(name, RecordFieldKind.Int, 0)
{
    public override void Write(RecordJsonOut output, GameData record) => output.Int(get(record));
    public override void Read(ref Utf8JsonReader reader, GameData record)
    {
        // When the try gives no value, set is skipped and the record keeps what it had, so a
        // member that starts at 1 stays 1 instead of dropping to 0.
        if (RecordJsonValues.TryReadInt(ref reader, Name, out var v)) set(record, v);
    }
}

internal sealed class LongField(string name, Func<GameData, long> get, Action<GameData, long> set)
    : RecordField(name, RecordFieldKind.Long, 0)
{
    public override void Write(RecordJsonOut output, GameData record) => output.Long(get(record));
    public override void Read(ref Utf8JsonReader reader, GameData record)
    {
        // Read as a long so that values beyond the int range, such as 3,000,000,000, are kept.
        if (RecordJsonValues.TryReadLong(ref reader, Name, out var v)) set(record, v);
    }
}

internal sealed class FloatField(string name, Func<GameData, float> get, Action<GameData, float> set)
    : RecordField(name, RecordFieldKind.Float, 0)
{
    public override void Write(RecordJsonOut output, GameData record) => output.Float(get(record));
    public override void Read(ref Utf8JsonReader reader, GameData record)
    {
        if (RecordJsonValues.TryReadFloat(ref reader, Name, out var v)) set(record, v);
    }
}

internal sealed class DoubleField(string name, Func<GameData, double> get, Action<GameData, double> set)
    : RecordField(name, RecordFieldKind.Double, 0)
{
    public override void Write(RecordJsonOut output, GameData record) => output.Double(get(record));
    public override void Read(ref Utf8JsonReader reader, GameData record)
    {
        if (RecordJsonValues.TryReadDouble(ref reader, Name, out var v)) set(record, v);
    }
}

internal sealed class StringField(string name, Func<GameData, string?> get, Action<GameData, string?> set)
    : RecordField(name, RecordFieldKind.String, 0)
{
    public override void Write(RecordJsonOut output, GameData record) => output.String(get(record));
    /// <summary>
    /// Sets unconditionally, unlike the single number and flag fields: a null result replaces any
    /// text the record held.
    /// </summary>
    public override void Read(ref Utf8JsonReader reader, GameData record) =>
        set(record, RecordJsonValues.ReadString(ref reader, Name));
}
