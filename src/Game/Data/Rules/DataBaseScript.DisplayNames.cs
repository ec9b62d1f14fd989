using System.Globalization;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Data.Rules;

/// <summary>The display names of rarities, elements, adventurer grades and bonus kinds.</summary>
public sealed partial class DataBaseScript
{
    private static readonly int[] RarityTexts = [420, 421, 422, 423, 424, 710, 709];
    private static readonly int[] GradeTexts = [1020, 1021, 1022, 1023, 1024, 1025, 1026, 1027, 424, 710, 709];

    /// <summary>The language text <paramref name="id"/>; "" when the table holds no such text, so a name is never a crash.</summary>
    private string DisplayText(int id)
    {
        var tables = Tables;
        return tables.refLanguage.ContainsKey(id) ? tables.GetLanguageData(id) : "";
    }

    public string Get_String_Rare_Name(int rarity) =>
        rarity is >= 1 and <= 7 ? DisplayText(RarityTexts[rarity - 1]) : "";

    /// <summary>Rarity names for 1 to 7, element names for 11 to 15.</summary>
    public string Get_Name_Rare(int n) => n switch
    {
        >= 1 and <= 7 => DisplayText(RarityTexts[n - 1]),
        >= 11 and <= 15 => DisplayText(402 + n - 11),
        _ => "",
    };

    public string Get_Name_Elemental(int element) => element switch
    {
        0 => DisplayText(601),
        >= 1 and <= 5 => DisplayText(402 + element - 1),
        _ => "",
    };

    /// <summary>The grade's name; the two higher ranks add their rank in brackets.</summary>
    public string Get_String_Advanturer_Grade(int index)
    {
        int g = AdventurerGrade(index);
        string name = g is >= 1 and <= 11 ? DisplayText(GradeTexts[g - 1]) : DisplayText(41);
        return index switch
        {
            >= 12 and <= 22 => name + " (" + DisplayText(99) + ")",
            >= 23 and <= 33 => name + " (" + DisplayText(116) + ")",
            _ => name,
        };
    }

    public string Get_Name_TB(int index) => DisplayText(857) + " " + index;

    public string Get_Name_Skill(int n) => n == 0 ? "NONE" : "WATER BALL";

    /// <summary>{name, sign, unit} of a bonus kind; three empty texts for an unknown kind.</summary>
    public string[] Get_String_Ab_Name_Array(int bonus)
    {
        (int main, int qualifier, string unit) = bonus switch
        {
            1 => (161, 0, ""),
            2 => (161, 0, "%"),
            3 => (528, 0, ""),
            4 => (301, 0, "%"),
            5 => (902, 0, "%"),
            6 => (529, 0, "%"),
            7 => (530, 0, "%"),
            8 => (299, 0, "%"),
            9 => (163, 0, "%"),
            10 => (109, 0, "%"),
            11 => (344, 0, "%"),
            12 => (161, 1158, "%"),
            13 => (883, 1158, "%"),
            14 => (299, 1158, "%"),
            15 => (161, 665, "%"),
            16 => (883, 665, "%"),
            17 => (161, 373, "%"),
            18 => (883, 373, "%"),
            19 => (161, 677, "%"),
            20 => (883, 677, "%"),
            21 => (952, 0, "%"),
            22 => (1183, 828, "%"),
            23 => (1183, 161, "%"),
            24 => (508, 0, "%"),
            _ => (0, 0, ""),
        };
        if (main == 0) return ["", "", ""];
        string name = qualifier == 0 ? DisplayText(main) : DisplayText(main) + "(" + DisplayText(qualifier) + ")";
        return [name, "+", unit];
    }

    /// <summary>
    /// "name +value unit", with a positive extra shown in green brackets before the unit. The extra
    /// is written with at most seven significant digits, so a grown value such as 7 × 0.1 reads
    /// "0.7" and not the float's full "0.70000005".
    /// </summary>
    public string Get_String_Ab_Name_With_Data(int bonus, int value, float plus)
    {
        var parts = Get_String_Ab_Name_Array(bonus);
        string head = parts[0] + " " + parts[1] + value;
        return plus > 0
            ? head + "([99ff00]+" + plus.ToString("G7", CultureInfo.CurrentCulture) + "[-])" + parts[2]
            : head + parts[2];
    }
}
