using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Language;

/// <summary>
/// The interface fonts, a kept manager: <see cref="Font_UI"/> holds one font per language number.
/// The font of the stored "Language" is the default of every label that names none; a language
/// outside 0..9 keeps English's (said once).
/// </summary>
public sealed class FontManager : Singleton<FontManager>
{
    public LabelFont[] Font_UI = LanguageFonts.Create();

    private int defaultFor = int.MinValue;
    private OutOfRangeLog? faults;

    protected override void Awake()
    {
        base.Awake();
        FollowLanguage();
    }

    protected override void Update() => FollowLanguage();

    /// <summary>The stored language number.</summary>
    public int Language => World.Settings.GetInt(SettingKeys.Language);

    /// <summary><see cref="Font_UI"/>[<paramref name="index"/>], or none for an index outside it.</summary>
    public LabelFont? Font(int index) => (uint)index < (uint)Font_UI.Length ? Font_UI[index] : null;

    /// <summary>Makes the stored language's font the labels' default, when the language changed.</summary>
    private void FollowLanguage()
    {
        int language = Language;
        if (language == defaultFor) return;
        defaultFor = language;
        if (Font(language) is not { } font)
        {
            (faults ??= new()).Warn(this, "\"Language\"", language, "0..9");
            font = Font_UI.Length > 0 ? Font_UI[0] : null;
        }
        World.Widgets.DefaultFont = font;
    }
}
