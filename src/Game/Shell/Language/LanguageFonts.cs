using TankIdle.Engine;

namespace TankIdle.Game.Shell.Language;

/// <summary>
/// The interface fonts, one per language number (0 English to 9 Russian), each naming its
/// language, so characters the main face lacks take that language's forms.
/// </summary>
public static class LanguageFonts
{
    public const int Count = 10;

    public static LabelFont[] Create() =>
    [
        new("ui-en", "en"),
        new("ui-ko", "ko"),
        new("ui-ja", "ja"),
        new("ui-zh-hans", "zh-Hans"),
        new("ui-zh-hant", "zh-Hant"),
        new("ui-fr", "fr"),
        new("ui-es", "es"),
        new("ui-de", "de"),
        new("ui-pt", "pt"),
        new("ui-ru", "ru"),
    ];

    /// <summary>The font of a stored language number; English's for a number outside 0..9.</summary>
    public static LabelFont For(int language) => Defaults[(uint)language < Count ? language : 0];

    private static readonly LabelFont[] Defaults = Create();
}
