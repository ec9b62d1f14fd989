using TankIdle.Engine;

namespace TankIdle.Game.Shell.Language;

/// <summary>
/// A label with its text written out for each language. With <see cref="JUSTFONT"/> only its font
/// follows the language (0 and 5..9 the first font, 1..4 their own); otherwise an empty text takes
/// the English one, and the font is the first for 0, the second for 1..3 and the fifth for 4..9.
/// A language outside 0..9 changes nothing.
/// </summary>
public sealed class Language_Set : LanguageLabel
{
    public bool JUSTFONT;
    public string ENG = "", KOR = "", JAP = "", CHA = "", CHA2 = "", FRANCE = "", SPAIN = "", GER = "", POR = "", RUA = "";

    protected override void Apply(Label label)
    {
        int language = Language;
        if ((uint)language > 9) return;
        if (JUSTFONT)
        {
            SetFont(label, language is >= 1 and <= 4 ? language : 0);
            return;
        }
        FillEmptyWithEnglish();
        SetFont(label, language switch { 0 => 0, <= 3 => 1, _ => 4 });
        label.Text = TextOf(language);
    }

    private void FillEmptyWithEnglish()
    {
        if (KOR.Length == 0) KOR = ENG;
        if (JAP.Length == 0) JAP = ENG;
        if (CHA.Length == 0) CHA = ENG;
        if (CHA2.Length == 0) CHA2 = ENG;
        if (FRANCE.Length == 0) FRANCE = ENG;
        if (SPAIN.Length == 0) SPAIN = ENG;
        if (GER.Length == 0) GER = ENG;
        if (POR.Length == 0) POR = ENG;
        if (RUA.Length == 0) RUA = ENG;
    }

    private string TextOf(int language) => language switch
    {
        0 => ENG,
        1 => KOR,
        2 => JAP,
        3 => CHA,
        4 => CHA2,
        5 => FRANCE,
        6 => SPAIN,
        7 => GER,
        8 => POR,
        _ => RUA,
    };

    /// <summary>Every text set on it, for the glyph atlas.</summary>
    public IEnumerable<string> Texts => [ENG, KOR, JAP, CHA, CHA2, FRANCE, SPAIN, GER, POR, RUA];
}
