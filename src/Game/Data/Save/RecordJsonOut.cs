using System.Buffers.Text;
using System.Globalization;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// Writes the record's JSON text as bytes: no whitespace; longs quoted above 15 significant
/// digits; doubles in 15 significant digits (17 when 15 do not read back), floats in 7 (or 9),
/// in exponent notation from a decimal exponent of as many digits up or below -5 down;
/// NaN as null and an infinity as the largest finite number of its sign (null would read back as
/// 0, and a balance that overflowed would be lost); strings with every character outside printable ASCII, and
/// "&lt;", as an upper-case \u escape (a character beyond the basic plane as its two halves;
/// a lone half, which no reader accepts, as U+FFFD). Everything it writes is ASCII, so the bytes are the UTF-8
/// text. One instance reuses its buffer from save to save; it is not shared between threads.
/// </summary>
internal sealed class RecordJsonOut
{
    private static readonly byte[] TrueBytes = "true"u8.ToArray();
    private static readonly byte[] FalseBytes = "false"u8.ToArray();
    private static readonly byte[] NullBytes = "null"u8.ToArray();
    private static readonly byte[] Hex = "0123456789ABCDEF"u8.ToArray();
    private const long MaxBareSignificand = 999_999_999_999_999;

    private byte[] buffer;
    private int length;

    public RecordJsonOut(int capacity = 256 * 1024) => buffer = new byte[capacity];

    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, length);
    public void Clear() => length = 0;
    public byte[] ToArray() => buffer.AsSpan(0, length).ToArray();

    public void Raw(byte b)
    {
        if (length == buffer.Length) Grow(1);
        buffer[length++] = b;
    }

    public void Raw(ReadOnlySpan<byte> bytes)
    {
        if (length + bytes.Length > buffer.Length) Grow(bytes.Length);
        bytes.CopyTo(buffer.AsSpan(length));
        length += bytes.Length;
    }

    public void Null() => Raw(NullBytes);
    public void Bool(bool value) => Raw(value ? TrueBytes : FalseBytes);

    public void Int(int value)
    {
        Reserve(11);
        Utf8Formatter.TryFormat(value, buffer.AsSpan(length), out int n);
        length += n;
    }

    public void Long(long value)
    {
        bool quoted = SignificantDigits(value) > 15;
        Reserve(22);
        if (quoted) buffer[length++] = (byte)'"';
        Utf8Formatter.TryFormat(value, buffer.AsSpan(length), out int n);
        length += n;
        if (quoted) buffer[length++] = (byte)'"';
    }

    public void Double(double value)
    {
        if (double.IsNaN(value)) { Null(); return; }
        if (double.IsInfinity(value)) value = value > 0 ? double.MaxValue : double.MinValue;
        if (Math.Abs(value) <= MaxBareSignificand && value == Math.Floor(value) && !IsNegativeZero(value))
        {
            Int64Digits((long)value);
            return;
        }
        Reserve(32);
        var span = buffer.AsSpan(length);
        value.TryFormat(span, out int n, "G15", CultureInfo.InvariantCulture);
        if (double.Parse(span[..n], NumberStyles.Float, CultureInfo.InvariantCulture) != value)
            value.TryFormat(span, out n, "G17", CultureInfo.InvariantCulture);
        length += PlainAtExponentMinusFive(span, n);
    }

    public void Float(float value)
    {
        if (float.IsNaN(value)) { Null(); return; }
        if (float.IsInfinity(value)) value = value > 0 ? float.MaxValue : float.MinValue;
        if (Math.Abs(value) <= 9_999_999f && value == MathF.Floor(value) && !(value == 0 && float.IsNegative(value)))
        {
            Int64Digits((long)value);
            return;
        }
        Reserve(32);
        var span = buffer.AsSpan(length);
        value.TryFormat(span, out int n, "G7", CultureInfo.InvariantCulture);
        if (float.Parse(span[..n], NumberStyles.Float, CultureInfo.InvariantCulture) != value)
            value.TryFormat(span, out n, "G9", CultureInfo.InvariantCulture);
        length += PlainAtExponentMinusFive(span, n);
    }

    public void String(string? value)
    {
        if (value is null) { Null(); return; }
        Reserve(value.Length + 2);
        buffer[length++] = (byte)'"';
        for (int i = 0; i < value.Length; i++)
        {
            char c = value[i];
            if (c >= 0x20 && c <= 0x7E && c != '"' && c != '\\' && c != '<')
            {
                if (length == buffer.Length) Grow(1);
                buffer[length++] = (byte)c;
            }
            else if (char.IsHighSurrogate(c) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
            {
                Escape(c);
                Escape(value[++i]);
            }
            else Escape(char.IsSurrogate(c) ? '\uFFFD' : c);
        }
        Raw((byte)'"');
    }

    public void BoolArray(bool[]? values)
    {
        if (values is null) { Null(); return; }
        Raw((byte)'[');
        for (int i = 0; i < values.Length; i++)
        {
            if (i > 0) Raw((byte)',');
            Bool(values[i]);
        }
        Raw((byte)']');
    }

    public void IntArray(int[]? values)
    {
        if (values is null) { Null(); return; }
        Raw((byte)'[');
        for (int i = 0; i < values.Length; i++)
        {
            if (i > 0) Raw((byte)',');
            Int(values[i]);
        }
        Raw((byte)']');
    }

    public void FloatArray(float[]? values)
    {
        if (values is null) { Null(); return; }
        Raw((byte)'[');
        for (int i = 0; i < values.Length; i++)
        {
            if (i > 0) Raw((byte)',');
            Float(values[i]);
        }
        Raw((byte)']');
    }

    public void DoubleArray(double[]? values)
    {
        if (values is null) { Null(); return; }
        Raw((byte)'[');
        for (int i = 0; i < values.Length; i++)
        {
            if (i > 0) Raw((byte)',');
            Double(values[i]);
        }
        Raw((byte)']');
    }

    public void StringArray(string?[]? values)
    {
        if (values is null) { Null(); return; }
        Raw((byte)'[');
        for (int i = 0; i < values.Length; i++)
        {
            if (i > 0) Raw((byte)',');
            String(values[i]);
        }
        Raw((byte)']');
    }

    /// <summary>Significant decimal digits of a whole number, trailing zeros not counted.</summary>
    internal static int SignificantDigits(long value)
    {
        ulong magnitude = value < 0 ? (ulong)(-(value + 1)) + 1 : (ulong)value;
        if (magnitude == 0) return 0;
        while (magnitude % 10 == 0) magnitude /= 10;
        int digits = 0;
        for (; magnitude > 0; magnitude /= 10) digits++;
        return digits;
    }

    /// <summary>
    /// The general form turns to exponent notation from a decimal exponent of -5; the record's
    /// form only below -5, so "1.5E-05" becomes "0.000015" (the same digits, the same value).
    /// Returns the new length of the number at the start of <paramref name="span"/>.
    /// </summary>
    private static int PlainAtExponentMinusFive(Span<byte> span, int n)
    {
        if (!span[..n].EndsWith("E-05"u8)) return n;
        Span<byte> digits = stackalloc byte[24];
        int count = 0;
        bool negative = span[0] == (byte)'-';
        for (int i = negative ? 1 : 0; i < n - 4; i++)
            if (span[i] != (byte)'.') digits[count++] = span[i];
        int at = 0;
        if (negative) span[at++] = (byte)'-';
        "0.0000"u8.CopyTo(span[at..]);
        at += 6;
        digits[..count].CopyTo(span[at..]);
        return at + count;
    }

    private static bool IsNegativeZero(double value) => value == 0 && double.IsNegative(value);

    private void Int64Digits(long value)
    {
        Reserve(21);
        Utf8Formatter.TryFormat(value, buffer.AsSpan(length), out int n);
        length += n;
    }

    private void Escape(char c)
    {
        Reserve(6);
        buffer[length++] = (byte)'\\';
        byte shortForm = c switch
        {
            '"' => (byte)'"', '\\' => (byte)'\\', '\b' => (byte)'b', '\t' => (byte)'t',
            '\n' => (byte)'n', '\f' => (byte)'f', '\r' => (byte)'r', _ => 0,
        };
        if (shortForm != 0)
        {
            buffer[length++] = shortForm;
            return;
        }
        buffer[length++] = (byte)'u';
        buffer[length++] = Hex[(c >> 12) & 0xF];
        buffer[length++] = Hex[(c >> 8) & 0xF];
        buffer[length++] = Hex[(c >> 4) & 0xF];
        buffer[length++] = Hex[c & 0xF];
    }

    private void Reserve(int extra)
    {
        if (length + extra > buffer.Length) Grow(extra);
    }

    private void Grow(int extra) => Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + extra));
}
