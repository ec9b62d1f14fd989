using TankIdle.Game.Frame;

namespace TankIdle.Game.Data.Tables;

public sealed partial class DataTableManager
{
    /// <summary>The interface text <paramref name="l_num"/> in the player's language.</summary>
    public string GetLanguageData(int l_num)
    {
        var column = LanguageColumn();
        if (column < 0) return "";
        var row = refLanguage[l_num];
        return Pick(column, row.EN, row.KO, row.JP, row.CN, row.CHA2, row.FRANCE, row.SPAIN, row.GER, row.POR, row.RUA);
    }

    /// <summary>The interface text <paramref name="l_num"/>, or "" when the table has no such row.</summary>
    public string GetLanguageDataOrEmpty(int l_num) => refLanguage.ContainsKey(l_num) ? GetLanguageData(l_num) : "";

    /// <summary>The content name <paramref name="l_num"/> in the player's language.</summary>
    public string Get_Name_Data(int l_num)
    {
        var column = LanguageColumn();
        if (column < 0) return "";
        var row = refInforText[l_num];
        return Pick(column, row.EN, row.KO, row.JP, row.CN, row.CHA2, row.FRANCE, row.SPAIN, row.GER, row.POR, row.RUA);
    }

    /// <summary>
    /// The text column to read: the stored language when its switch is on, English (0) when the
    /// language is 0 or switched off, -1 for a number outside 0..9 (no text at all).
    /// </summary>
    private int LanguageColumn()
    {
        var language = World.Settings.GetInt(SettingKeys.Language);
        if (language == 0) return 0;
        if (language < 0 || language > 9) return -1;
        return LanguageOffered(language) ? language : 0;
    }

    private bool LanguageOffered(int language) => language switch
    {
        1 => KR,
        2 => JP,
        3 => CN,
        4 => CHA2,
        5 => FRANCE,
        6 => SPAIN,
        7 => GER,
        8 => POR,
        9 => RUA,
        _ => false,
    };

    private static string Pick(int column, string en, string ko, string jp, string cn, string cha2,
        string france, string spain, string ger, string por, string rua) => column switch
    {
        1 => ko,
        2 => jp,
        3 => cn,
        4 => cha2,
        5 => france,
        6 => spain,
        7 => ger,
        8 => por,
        9 => rua,
        _ => en,
    };
}
