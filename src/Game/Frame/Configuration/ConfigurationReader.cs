using System.Globalization;
using System.Text.Json;

namespace TankIdle.Game.Frame.Configuration;

/// <summary>
/// One section of the configuration file, an object of named values. A key that is absent or null
/// keeps its default; a value of the wrong kind makes the whole file unreadable
/// (<see cref="InvalidDataException"/>), so a mistyped file never half applies.
/// </summary>
public readonly struct ConfigurationReader
{
    private readonly JsonElement section;
    private readonly string name;
    private readonly Func<string, string?> environment;

    public ConfigurationReader(JsonElement section, string name, Func<string, string?> environment)
    {
        this.section = section;
        this.name = name;
        this.environment = environment;
    }

    /// <summary>A section of no file: every key keeps its default unless the environment sets it.</summary>
    public static ConfigurationReader Empty(Func<string, string?> environment) => new(default, "", environment);

    /// <summary>The section <paramref name="key"/> of a file's root object.</summary>
    public static ConfigurationReader Section(JsonElement root, string key, Func<string, string?> environment)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(key, out var value) || value.ValueKind == JsonValueKind.Null)
            return new(default, key, environment);
        if (value.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"\"{key}\" is not an object");
        return new(value, key, environment);
    }

    /// <summary>
    /// A text: the environment variable when it is set (even empty, which clears it), else the file's
    /// value trimmed, else <paramref name="fallback"/>.
    /// </summary>
    public string Text(string key, string fallback, string? environmentVariable = null)
    {
        if (environmentVariable is not null && environment(environmentVariable) is { } fromEnvironment) return fromEnvironment.Trim();
        if (!TryGet(key, out var value)) return fallback;
        if (value.ValueKind != JsonValueKind.String) throw Wrong(key, "a text");
        return value.GetString()!.Trim();
    }

    /// <summary>A list of texts, each trimmed, or <paramref name="fallback"/>.</summary>
    public string[] Texts(string key, string[] fallback)
    {
        if (!TryGet(key, out var value)) return fallback;
        if (value.ValueKind != JsonValueKind.Array) throw Wrong(key, "a list of texts");
        var texts = new List<string>();
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String) throw Wrong(key, "a list of texts");
            texts.Add(item.GetString()!.Trim());
        }
        return texts.ToArray();
    }

    /// <summary>A number of seconds above 0 and at most a day, or <paramref name="fallback"/>.</summary>
    public double Seconds(string key, double fallback)
    {
        if (!TryGet(key, out var value)) return fallback;
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetDouble(out double seconds) || seconds is not (> 0 and <= 86400))
            throw Wrong(key, "a number of seconds above 0 and at most 86400");
        return seconds;
    }

    private bool TryGet(string key, out JsonElement value)
    {
        value = default;
        return section.ValueKind == JsonValueKind.Object && section.TryGetProperty(key, out value) && value.ValueKind != JsonValueKind.Null;
    }

    private InvalidDataException Wrong(string key, string kind) =>
        new(string.Create(CultureInfo.InvariantCulture, $"\"{name}.{key}\" is not {kind}"));
}
