namespace TankIdle.Engine;

/// <summary>One stored setting: an integer, or a text held as a string or as pooled ASCII bytes.</summary>
internal readonly record struct SettingValue
{
    private readonly string? text;

    private SettingValue(int number, string? text, AsciiText? ascii)
    {
        Number = number;
        this.text = text;
        Ascii = ascii;
    }

    public int Number { get; }

    /// <summary>The text as a string (made from the ASCII bytes once, when it is one of those).</summary>
    public string? Text => text ?? Ascii?.ToString();

    /// <summary>The text when it is held as pooled ASCII bytes.</summary>
    public AsciiText? Ascii { get; }

    public bool IsText => text is not null || Ascii is not null;

    /// <summary>The text when it is held as a string.</summary>
    public string? PlainText => text;

    public static SettingValue OfInt(int number) => new(number, null, null);
    public static SettingValue OfText(string text) => new(0, text, null);
    public static SettingValue OfText(AsciiText text) => new(0, null, text);
}
