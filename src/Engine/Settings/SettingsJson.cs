using System.Text.Encodings.Web;
using System.Text.Json;

namespace TankIdle.Engine;

/// <summary>
/// The text form of the settings file: one JSON object from key to a JSON integer (int32) or a
/// JSON string. Written indented with LF line ends, keys in ordinal order, UTF-8 without a byte
/// order mark, every character outside printable ASCII escaped, except in a text made only of
/// Base64 characters, which has nothing to escape and is written as it is (older files escaped its
/// '+' as \u002B; both read the same); so the same values always give the same bytes
/// (<see cref="SettingsEncoder"/>). Reading is lenient with hand edits: comments and trailing commas are allowed,
/// members of any other kind are skipped and reported, a later duplicate key wins.
/// </summary>
internal static class SettingsJson
{
    public static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.Default,
    };

    private static readonly JsonDocumentOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    public static DecodedSettings Decode(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Span.StartsWith(Utf8Bom)) bytes = bytes[Utf8Bom.Length..];

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes, ReaderOptions);
        }
        catch (JsonException e)
        {
            return DecodedSettings.Unreadable(e.Message);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return DecodedSettings.Unreadable($"the top level is {Describe(root.ValueKind)}, not an object");

            var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
            var skipped = new List<string>();
            foreach (var member in root.EnumerateObject())
            {
                if (!TryGetName(member, out var key))
                {
                    skipped.Add("a key that is not valid text");
                    continue;
                }
                var value = member.Value;
                switch (value.ValueKind)
                {
                    case JsonValueKind.Number when value.TryGetInt32(out var number):
                        values[key] = SettingValue.OfInt(number);
                        break;
                    case JsonValueKind.Number:
                        skipped.Add($"{Quote(key)}: {value.GetRawText()} is not a 32-bit integer");
                        break;
                    case JsonValueKind.String when TryGetText(value, out var text):
                        values[key] = SettingValue.OfText(text);
                        break;
                    case JsonValueKind.String:
                        skipped.Add($"{Quote(key)}: the text is not valid");
                        break;
                    default:
                        skipped.Add($"{Quote(key)}: {Describe(value.ValueKind)} is neither an integer nor a text");
                        break;
                }
            }
            return new DecodedSettings(values, null, skipped);
        }
    }

    /// <summary>A key as it appears in a log line: quoted, with control characters escaped.</summary>
    public static string Quote(string key) => "\"" + JsonEncodedText.Encode(key).Value + "\"";

    // Names and strings are only checked for valid UTF-8 and surrogates when they are read.
    private static bool TryGetName(JsonProperty member, out string name)
    {
        try
        {
            name = member.Name;
            return SettingsTextRules.IsWellFormed(name);
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }

    private static bool TryGetText(JsonElement value, out string text)
    {
        try
        {
            text = value.GetString()!;
            return SettingsTextRules.IsWellFormed(text);
        }
        catch (InvalidOperationException)
        {
            text = "";
            return false;
        }
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => "nothing",
    };
}
