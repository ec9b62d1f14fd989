/*
 * Checks the components that give a Label its font and text for the stored language. Game builds a
 * world with two known table texts, a chosen language and a FontManager; Started then adds a label
 * with one component under test and steps the world so that it runs. The tests compare the label
 * with FontManager's font array and the language table. The components do not share one mapping
 * from language to font, so each has its own expectations.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Language;
using TankIdle.Game.Tests.Data.Rules;

namespace TankIdle.Game.Tests.Shell.Language;

public class LanguageLabelTests
{
    /// <summary>
    /// The order matters: the first step stores the system language, so a language set before it
    /// would be overwritten. The fonts come last and so see the chosen language as soon as they are
    /// added.
    /// </summary>
    private static (RulesWorld Game, FontManager Fonts) Game(int language)
    {
        var game = RulesWorld.Create().Text(40, "Attack").Text(41, "Speed");
        game.World.Step(1 / 60f);   // the data manager's first run stores the system language
        game.World.Settings.SetInt(SettingKeys.Language, language);
        var fonts = game.World.Create("fonts").AddComponent<FontManager>();
        return (game, fonts);
    }

    /// <summary>
    /// The label is added first, with the text "before", so that the component finds it and an
    /// untouched label can be told from a changed one. The single step lets the component start.
    /// </summary>
    private static Label Started<T>(RulesWorld game, Action<T> configure) where T : LanguageLabel, new()
    {
        var go = game.World.Create(typeof(T).Name);
        var label = go.AddComponent<Label>(l => l.Text = "before");
        go.AddComponent(configure);
        game.World.Step(1 / 60f);
        return label;
    }

    /// <summary>
    /// Japanese and Spanish are left empty on purpose, to reach the fallback to English in cases 2
    /// and 6.
    /// </summary>
    private static void Texts(Language_Set s)
    {
        (s.ENG, s.KOR, s.JAP, s.CHA, s.CHA2) = ("Hello", "Annyeong", "", "Ni hao", "Nei hou");
        (s.FRANCE, s.SPAIN, s.GER, s.POR, s.RUA) = ("Bonjour", "", "Hallo", "Ola", "Privet");
    }

    /// <summary>
    /// The font index is not the language number: 1 to 3 share font 1 and 4 to 9 share font 4.
    /// Languages -1 and 10 lie just outside the range and leave the label as it was.
    /// </summary>
    [Theory]
    // language, font index (-1: untouched), text
    [InlineData(-1, -1, "before")]
    [InlineData(0, 0, "Hello")]
    [InlineData(1, 1, "Annyeong")]
    [InlineData(2, 1, "Hello")]      // an empty text takes the English one
    [InlineData(3, 1, "Ni hao")]
    [InlineData(4, 4, "Nei hou")]
    [InlineData(5, 4, "Bonjour")]
    [InlineData(6, 4, "Hello")]
    [InlineData(7, 4, "Hallo")]
    [InlineData(8, 4, "Ola")]
    [InlineData(9, 4, "Privet")]
    [InlineData(10, -1, "before")]
    public void Without_JUSTFONT_the_text_and_font_follow_the_language(int language, int font, string text)
    {
        var (game, fonts) = Game(language);
        var label = Started<Language_Set>(game, Texts);
        Assert.Equal(font < 0 ? null : fonts.Font_UI[font], label.Font);
        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// In this mode languages 0 to 4 take the font of their own number, while 5 and 9 take font 0.
    /// Language 4 is the only one above 1 with the same font in both modes.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 0)]
    [InlineData(9, 0)]
    [InlineData(10, -1)]
    public void With_JUSTFONT_only_the_font_follows_the_language(int language, int font)
    {
        var (game, fonts) = Game(language);
        // The texts are filled in here too, so "before" survives because of JUSTFONT and not for
        // want of a text.
        var label = Started<Language_Set>(game, s => { Texts(s); s.JUSTFONT = true; });
        Assert.Equal(font < 0 ? null : fonts.Font_UI[font], label.Font);
        Assert.Equal("before", label.Text);
    }

    [Fact]
    public void The_table_labels_take_the_language_font_and_their_pieces_around_the_table_texts()
    {
        // Language 7 tells the mappings apart: these three labels take font 7, where Language_Set
        // takes 4, or 0 with JUSTFONT.
        var (game, fonts) = Game(7);
        var csv = Started<Language_Set_Csv>(game, c => { c.F_STRING = "["; c.CSVNUM = 40; c.B_STRING = "]"; });
        var added = Started<Set_Csv_Added>(game, c => { c.FOR = "+"; c.CSVNUM = 41; c.BAC = "%"; });
        var mix = Started<Language_Set_Csv_mix>(game, c => { c.F_STRING = "<"; c.F_CSV = 40; c.M_STRING = " / "; c.B_CSV = 999; c.B_STRING = ">"; });

        Assert.All(new[] { csv, added, mix }, l => Assert.Same(fonts.Font_UI[7], l.Font));
        var tables = game.Tables;
        Assert.Equal("[" + tables.GetLanguageData(40) + "]", csv.Text);
        Assert.Equal("+" + tables.GetLanguageData(41) + "%", added.Text);
        Assert.Equal("<" + tables.GetLanguageData(40) + " / >", mix.Text);   // a missing text gives ""
    }

    [Fact]
    public void The_fonts_name_their_languages_and_the_stored_language_gives_the_default_font()
    {
        var (game, fonts) = Game(2);
        Assert.Equal(10, fonts.Font_UI.Length);
        Assert.Equal(["en", "ko", "ja", "zh-Hans", "zh-Hant", "fr", "es", "de", "pt", "ru"], fonts.Font_UI.Select(f => f.Language));
        Assert.Same(fonts.Font_UI[2], game.World.Widgets.DefaultFont);

        // Only the setting changes here; the default font must follow within one step, with no
        // call to FontManager.
        game.World.Settings.SetInt(SettingKeys.Language, 5);
        game.World.Step(1 / 60f);
        Assert.Same(fonts.Font_UI[5], game.World.Widgets.DefaultFont);
    }

    [Fact]
    public void A_hand_edited_language_keeps_the_first_font_as_default_and_is_logged_once()
    {
        var (game, fonts) = Game(42);
        // Several steps are run so that a warning repeated on every frame would break the single
        // log entry expected below.
        for (int i = 0; i < 3; i++) game.World.Step(1 / 60f);
        var label = Started<Language_Set_Csv>(game, c => c.CSVNUM = 40);

        Assert.Same(fonts.Font_UI[0], game.World.Widgets.DefaultFont);
        // The label gets no font of its own for language 42, but its table text is still written.
        Assert.Null(label.Font);
        Assert.Equal(game.Tables.GetLanguageData(40), label.Text);
        Assert.Single(game.World.Log.Entries, e => e.Text.Contains("\"Language\" 42", StringComparison.Ordinal));
    }
}
