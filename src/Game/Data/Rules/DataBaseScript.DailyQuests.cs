/*
 * Builds a daily quest's row from fixed goals and rewards plus live counters in the save record,
 * then answers from it whether the goal is met and what it pays. The helpers rebuild the row on
 * each call and read it by position, so reordering its seven numbers means changing them too.
 * Nothing here writes to the record.
 */
namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Daily quests 1..9, cleared by the daily reset. Record <c>DailyQuestData</c>:
/// {need, counter, reward item type, reward index, reward count, text id, bracket text id}.
/// </summary>
public sealed partial class DataBaseScript
{
    public int[] Quest_Data_Daily(int n)
    {
        var d = Record;
        var daily = d.Quest_Daily_Value;
        // Quests 8 and 9 count from INAPP instead of the daily values; 9 adds two counters, so
        // either one alone can reach its need of 1.
        var (need, counter, reward, text, bracket) = n switch
        {
            1 => (300, daily[1], Material(1, 50), 492, 286),
            2 => (20, daily[2], Material(2, 50), 492, 227),
            3 => (100, daily[3], Material(3, 50), 347, 292),
            4 => (30, daily[4], Material(4, 50), 949, 80),
            5 => (3, daily[5], Material(5, 50), 320, 235),
            6 => (2, daily[6], Gems(50), 320, 1066),
            7 => (10, daily[7], Gems(50), 806, 23),
            8 => (1, d.INAPP[4], Gems(100), 470, 11),
            9 => (1, d.INAPP[7] + d.INAPP[10], Gems(100), 479, 11),
            _ => (0, 0, Nothing(), 15, 0),
        };
        return [need, counter, reward.Type, reward.Index, reward.Count, text, bracket];

        // Reward types use the codes of Get_Item_Sprite_Name: 0 is a material chosen by index, 2
        // is gems, which ignore the index.
        static (int Type, int Index, int Count) Material(int index, int count) => (0, index, count);
        static (int Type, int Index, int Count) Gems(int count) => (2, 0, count);
        static (int Type, int Index, int Count) Nothing() => (0, 0, 0);
    }

    public int Quest_Get_Item_Type_Daily(int n) => Quest_Data_Daily(n)[2];
    public int Quest_Get_Item_Index_Daily(int n) => Quest_Data_Daily(n)[3];
    public int Quest_Get_Item_Number_Daily(int n) => Quest_Data_Daily(n)[4];

    /// <summary>The quest's text, followed by " (" its bracket text ")" when it has one.</summary>
    public string Quest_Text_Daily(int n)
    {
        var q = Quest_Data_Daily(n);
        var texts = Tables;
        var text = texts.GetLanguageData(q[5]);
        return q[6] > 0 ? text + " (" + texts.GetLanguageData(q[6]) + ")" : text;
    }

    public bool Quest_Bool_Daily(int n)
    {
        var q = Quest_Data_Daily(n);
        // A counter past the need still passes: quest 5 at 4 of 3 stays met.
        return q[1] >= q[0];
    }

    public bool Check_Quest_Can_Get_1_Daily(int n) => !Record.Quest_Daily_End[n] && Quest_Bool_Daily(n);
}
