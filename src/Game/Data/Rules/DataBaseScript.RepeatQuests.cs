namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Repeat quests 1..6: a statistics counter of the record against a fixed need, paid in gems and
/// claimable again and again; a claim takes the need off the counter so surplus progress carries over.
/// Record <c>RepeatQuestData</c>: {need, counter, gems, not-done flag, text id, bracket text id, highest claim count}.
/// </summary>
public sealed partial class DataBaseScript
{
    /// <summary>Claims of a repeat quest are allowed while its claim count is at most this.</summary>
    public const int RepeatQuestClaimLimit = 1000;

    public int[] Quest_Data(int n)
    {
        var d = Record;
        var (need, counter, gems, text, bracket) = n switch
        {
            1 => (900, (int)d.Infor_PlayTime, 3, 60, 105),
            2 => (20, d.Infor_ClearNumber, 3, 493, 212),
            3 => (200, d.Infor_KillMonster, 3, 492, 209),
            4 => (25, d.Infor_Kill_Boss, 3, 492, 227),
            5 => (25, d.Infor_Upgradeo_Bullet, 3, 544, 662),
            6 => (20, d.Infor_ViewVideo, 3, 23, 0),
            _ => (0, 0, 0, 15, 0),
        };
        return [need, counter, gems, counter < need ? 1 : 0, text, bracket, RepeatQuestClaimLimit];
    }

    public int Quest_Get_Gem(int n) => Quest_Data(n)[2];

    /// <summary>The quest's text, followed by its bracket text in "(...)" when it has one.</summary>
    public string Quest_Text(int n)
    {
        var q = Quest_Data(n);
        var texts = Tables;
        var text = texts.GetLanguageData(q[4]);
        return q[5] >= 1 ? text + "(" + texts.GetLanguageData(q[5]) + ")" : text;
    }

    public bool Quest_Bool(int n)
    {
        var q = Quest_Data(n);
        return q[1] >= q[0];
    }

    public bool Check_Quest_Can_Get_3_Repeat(int n) => Record.QuestLv[n] <= RepeatQuestClaimLimit && Quest_Bool(n);

    /// <summary>Takes one claim's need off the quest's counter.</summary>
    public void Quest_Minus(int n)
    {
        var d = Record;
        int need = Quest_Data(n)[0];
        switch (n)
        {
            case 1: d.Infor_PlayTime -= need; break;
            case 2: d.Infor_ClearNumber -= need; break;
            case 3: d.Infor_KillMonster -= need; break;
            case 4: d.Infor_Kill_Boss -= need; break;
            case 5: d.Infor_Upgradeo_Bullet -= need; break;
            case 6: d.Infor_ViewVideo -= need; break;
        }
    }
}
