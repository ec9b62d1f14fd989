using System.Buffers.Text;
using System.Globalization;
using System.Text.Json;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// Reads one value of the record's JSON text into a field's type. A null in a number or flag
/// leaves the field as it is (the writer stores NaN and the infinities as null, and such a record
/// must stay readable). Longs are read from the token's own digits, never through a double, and
/// also from a quoted decimal text.
/// </summary>
internal static class RecordJsonValues
{
    public static bool TryReadBool(ref Utf8JsonReader reader, string member, out bool value)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.True: value = true; return true;
            case JsonTokenType.False: value = false; return true;
            case JsonTokenType.Null: value = false; return false;
            default: throw StoredRecordException.BadMember(member, "expected true or false");
        }
    }

    public static bool TryReadInt(ref Utf8JsonReader reader, string member, out int value)
    {
        value = 0;
        if (reader.TokenType == JsonTokenType.Null) return false;
        RequireNumber(ref reader, member);
        if (reader.TryGetInt32(out value)) return true;
        if (reader.TryGetDouble(out var d) && d >= int.MinValue && d <= int.MaxValue)
        {
            value = Convert.ToInt32(d);
            return true;
        }
        throw StoredRecordException.BadMember(member, "number out of range");
    }

    public static bool TryReadLong(ref Utf8JsonReader reader, string member, out long value)
    {
        value = 0;
        switch (reader.TokenType)
        {
            case JsonTokenType.Null:
                return false;
            case JsonTokenType.String:
                if (long.TryParse(reader.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
                    return true;
                throw StoredRecordException.BadMember(member, "expected a whole number");
            case JsonTokenType.Number:
                var digits = reader.ValueSpan; // the record is read from one buffer, never a sequence
                if (Utf8Parser.TryParse(digits, out value, out int used) && used == digits.Length) return true;
                if (reader.TryGetDecimal(out var m) && m >= long.MinValue && m <= long.MaxValue)
                {
                    value = decimal.ToInt64(decimal.Round(m));
                    return true;
                }
                throw StoredRecordException.BadMember(member, "number out of range");
            default:
                throw StoredRecordException.BadMember(member, "expected a number");
        }
    }

    public static bool TryReadFloat(ref Utf8JsonReader reader, string member, out float value)
    {
        value = 0;
        if (reader.TokenType == JsonTokenType.Null) return false;
        RequireNumber(ref reader, member);
        if (reader.TryGetSingle(out value)) return true;
        throw StoredRecordException.BadMember(member, "number out of range");
    }

    public static bool TryReadDouble(ref Utf8JsonReader reader, string member, out double value)
    {
        value = 0;
        if (reader.TokenType == JsonTokenType.Null) return false;
        RequireNumber(ref reader, member);
        if (reader.TryGetDouble(out value)) return true;
        throw StoredRecordException.BadMember(member, "number out of range");
    }

    public static string? ReadString(ref Utf8JsonReader reader, string member) => reader.TokenType switch
    {
        JsonTokenType.Null => null,
        JsonTokenType.String => reader.GetString(),
        _ => throw StoredRecordException.BadMember(member, "expected a text"),
    };

    private static void RequireNumber(ref Utf8JsonReader reader, string member)
    {
        if (reader.TokenType != JsonTokenType.Number) throw StoredRecordException.BadMember(member, "expected a number");
    }
}
