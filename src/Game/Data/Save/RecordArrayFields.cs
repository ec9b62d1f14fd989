/*
 * Carries the array members of the save record between GameData and its JSON text. ArrayField does
 * the shared reading and normalising, while its subclasses fix the element type and how elements
 * are read and written. Loading takes two steps: Read installs an array of exactly the stored
 * length, then Normalise lengthens one that is too short, so code that relies on the default
 * length must wait for the second step.
 */
using System.Text.Json;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// An array member. A stored array replaces the record's whole, with the stored length; null
/// makes it absent. A null element of a number or flag array reads as 0 or false.
/// </summary>
internal abstract class ArrayField<T>(
    string name, RecordFieldKind kind, int length, Func<GameData, T[]?> get, Action<GameData, T[]?> set)
    : RecordField(name, kind, length)
{
    protected T[]? Get(GameData record) => get(record);

    /// <summary>
    /// Expects the reader on the value's first token, not on the member name, and leaves it on the
    /// last: the null or the closing bracket.
    /// </summary>
    public override void Read(ref Utf8JsonReader reader, GameData record)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            set(record, null);
            return;
        }
        if (reader.TokenType != JsonTokenType.StartArray)
            throw StoredRecordException.BadMember(Name, "expected an array");
        // The default length only presizes the list. Because set runs after the closing bracket,
        // an element that fails to read leaves the record's earlier array in place.
        var items = new List<T>(DefaultLength);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) items.Add(ReadElement(ref reader));
        set(record, items.ToArray());
    }

    public override void Normalise(GameData record)
    {
        var current = get(record);
        if (current is null) set(record, new T[DefaultLength]);
        else if (current.Length < DefaultLength)
        {
            // With a default of 200, a stored 150 elements keep indexes 0 to 149 and gain 150 to
            // 199 as zero, false or null; a stored 250 never gets here.
            var longer = new T[DefaultLength];
            current.CopyTo(longer, 0);
            set(record, longer);
        }
    }

    /// <summary>
    /// Must consume the whole element the reader stands on, since the loop advances by one token
    /// before the next call.
    /// </summary>
    protected abstract T ReadElement(ref Utf8JsonReader reader);
}

internal sealed class BoolArrayField(string name, int length, Func<GameData, bool[]?> get, Action<GameData, bool[]?> set)
    : ArrayField<bool>(name, RecordFieldKind.BoolArray, length, get, set)
{
    public override void Write(RecordJsonOut output, GameData record) => output.BoolArray(Get(record));
    /// <summary>
    /// A try without a value still yields false rather than skipping the element, so later elements
    /// keep their index.
    /// </summary>
    protected override bool ReadElement(ref Utf8JsonReader reader) =>
        RecordJsonValues.TryReadBool(ref reader, Name, out var v) && v;
}

internal sealed class IntArrayField(string name, int length, Func<GameData, int[]?> get, Action<GameData, int[]?> set)
    : ArrayField<int>(name, RecordFieldKind.IntArray, length, get, set)
{
    public override void Write(RecordJsonOut output, GameData record) => output.IntArray(Get(record));
    protected override int ReadElement(ref Utf8JsonReader reader) =>
        RecordJsonValues.TryReadInt(ref reader, Name, out var v) ? v : 0;
}

internal sealed class FloatArrayField(string name, int length, Func<GameData, float[]?> get, Action<GameData, float[]?> set)
    : ArrayField<float>(name, RecordFieldKind.FloatArray, length, get, set)
{
    public override void Write(RecordJsonOut output, GameData record) => output.FloatArray(Get(record));
    protected override float ReadElement(ref Utf8JsonReader reader) =>
        RecordJsonValues.TryReadFloat(ref reader, Name, out var v) ? v : 0f;
}

internal sealed class DoubleArrayField(string name, int length, Func<GameData, double[]?> get, Action<GameData, double[]?> set)
    : ArrayField<double>(name, RecordFieldKind.DoubleArray, length, get, set)
{
    public override void Write(RecordJsonOut output, GameData record) => output.DoubleArray(Get(record));
    protected override double ReadElement(ref Utf8JsonReader reader) =>
        RecordJsonValues.TryReadDouble(ref reader, Name, out var v) ? v : 0d;
}

internal sealed class StringArrayField(string name, int length, Func<GameData, string?[]?> get, Action<GameData, string?[]?> set)
    : ArrayField<string?>(name, RecordFieldKind.StringArray, length, get, set)
{
    public override void Write(RecordJsonOut output, GameData record) => output.StringArray(Get(record));
    /// <summary>
    /// A null result is kept as the element, with no fallback as in the number arrays.
    /// </summary>
    protected override string? ReadElement(ref Utf8JsonReader reader) => RecordJsonValues.ReadString(ref reader, Name);
}
