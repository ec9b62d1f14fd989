namespace TankIdle.Engine;

/// <summary>One stored setting: either an integer or a text, never both.</summary>
internal readonly record struct SettingValue
{
    private SettingValue(int number, string? text)
    {
        Number = number;
        Text = text;
    }

    public int Number { get; }
    public string? Text { get; }
    public bool IsText => Text is not null;

    public static SettingValue OfInt(int number) => new(number, null);
    public static SettingValue OfText(string text) => new(0, text);
}
