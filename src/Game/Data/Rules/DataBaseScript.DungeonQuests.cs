namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Dungeon quests 1..6: the best result of game mode n − 1 against a need that grows with the
/// quest's level. Record <c>DungeonQuestData</c>: {need, counter, gems, not-done flag, text id}.
/// </summary>
public sealed partial class DataBaseScript
{
    public int[] Quest_Data_Normal(int n, int q)
    {
        if (n is < 1 or > 6) return [0, 0, 0, 0, 15];
        int need = n == 1 ? 5 * q + 5 : q + 1;
        int counter = Record.Max_Dungeon_Clear[n - 1];
        int gems = n is 1 or 4 ? 100 : 200;
        return [need, counter, gems, counter < need ? 1 : 0, 497];
    }

    public int Quest_Get_Gem_Normal(int n) => SavedDungeonQuest(n)[2];

    public bool Quest_Bool_Normal(int n)
    {
        var q = SavedDungeonQuest(n);
        return q[1] >= q[0];
    }

    public bool Check_Quest_Can_Get_2_Dungeon(int n) =>
        Record.QuestLv_Normal[n] <= Quest_Normal_Max_Level(n) && Quest_Bool_Normal(n);

    /// <summary>The highest level of a dungeon quest: 200, 100, 50, 33, 100, 50 for quests 1..6.</summary>
    public int Quest_Normal_Max_Level(int n) => n switch
    {
        1 => 200,
        2 => 100,
        3 => 50,
        4 => 33,
        5 => 100,
        6 => 50,
        _ => 1,
    };

    /// <summary>The mode's name and the need at the saved level, e.g. "Boss Dungeon (Stage 5)".</summary>
    public string Quest_Text_Normal(int n)
    {
        if (n is < 1 or > 6) return "";
        int need = SavedDungeonQuest(n)[0];
        var (text, separator) = n switch
        {
            3 => (61, " : "),
            6 => (61, " "),
            _ => (573, " "),
        };
        return Get_String_Mode_Name(n - 1, need, false) + " (" + Tables.GetLanguageData(text) + separator + need + ")";
    }

    private int[] SavedDungeonQuest(int n) => Quest_Data_Normal(n, Record.QuestLv_Normal[n]);
}
