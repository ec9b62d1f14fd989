using System.Buffers;
using System.Text;
using System.Text.Json;

namespace TankIdle.Engine;

/// <summary>
/// Writes the settings file's text (<see cref="SettingsJson"/>) into buffers it keeps from one
/// write to the next, so a steady save allocates nothing large. A text made only of Base64
/// characters (the enciphered record) has nothing to escape and goes into the file as it is;
/// every other text is escaped as the file's form says. One writer at a time.
/// </summary>
internal sealed class SettingsEncoder : IDisposable
{
    private const string Base64Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";
    private static readonly SearchValues<char> Base64Chars = SearchValues.Create(Base64Alphabet);
    private static readonly SearchValues<byte> Base64Bytes = SearchValues.Create(Encoding.ASCII.GetBytes(Base64Alphabet));

    private readonly ArrayBufferWriter<byte> output = new(16 * 1024);
    private readonly Utf8JsonWriter writer;
    private string[] keys = [];
    private byte[] quoted = [];

    public SettingsEncoder() => writer = new Utf8JsonWriter(output, SettingsJson.WriterOptions);

    public void Dispose() => writer.Dispose();

    /// <summary>The whole file; valid until the next call.</summary>
    public ReadOnlySpan<byte> Encode(Dictionary<string, SettingValue> values)
    {
        output.ResetWrittenCount();
        writer.Reset(output);
        var count = values.Count;
        if (keys.Length < count) keys = new string[Math.Max(count, keys.Length * 2)];
        values.Keys.CopyTo(keys, 0);
        Array.Sort(keys, 0, count, StringComparer.Ordinal);

        writer.WriteStartObject();
        for (int i = 0; i < count; i++) WriteMember(keys[i], values[keys[i]]);
        writer.WriteEndObject();
        writer.Flush();
        output.GetSpan(1)[0] = (byte)'\n';
        output.Advance(1);
        Array.Clear(keys, 0, count);
        return output.WrittenSpan;
    }

    private void WriteMember(string key, SettingValue value)
    {
        if (value.Ascii is { } ascii)
        {
            if (IsBase64(ascii.Chars)) WriteRaw(key, ascii.Quoted);
            else writer.WriteString(key, ascii.Chars);
        }
        else if (value.PlainText is { } text)
        {
            if (text.AsSpan().IndexOfAnyExcept(Base64Chars) < 0) WriteRaw(key, Quote(text));
            else writer.WriteString(key, text);
        }
        else writer.WriteNumber(key, value.Number);
    }

    private void WriteRaw(string key, ReadOnlySpan<byte> quotedText)
    {
        writer.WritePropertyName(key);
        writer.WriteRawValue(quotedText, skipInputValidation: true);
    }

    private static bool IsBase64(ReadOnlySpan<byte> chars) => chars.IndexOfAnyExcept(Base64Bytes) < 0;

    /// <summary>An ASCII text between quotation marks, in a buffer kept for the next one.</summary>
    private ReadOnlySpan<byte> Quote(string text)
    {
        if (quoted.Length < text.Length + 2) quoted = new byte[Math.Max(text.Length + 2, quoted.Length * 2)];
        quoted[0] = (byte)'"';
        Encoding.ASCII.GetBytes(text, quoted.AsSpan(1));
        quoted[text.Length + 1] = (byte)'"';
        return quoted.AsSpan(0, text.Length + 2);
    }
}
