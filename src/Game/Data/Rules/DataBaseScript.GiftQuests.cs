namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Gift quests, level quests and the rewards for reaching a level. Record <c>GiftQuestData</c>:
/// {valid flag (the need), progress, reward item type, reward index, reward count, 0, 0};
/// record <c>ItemReward</c>: {item type, index, count}.
/// </summary>
public sealed partial class DataBaseScript
{
    /// <summary>The player levels 1..100 that have a row of level-up rewards.</summary>
    private const int LastRewardedLevel = 100;

    public int[] Quest_Data_Gift(int n) => n switch
    {
        >= 1 and <= 4 => [1, 1, 2, 0, 200, 0, 0],
        5 => [1, Record.INAPP_BUY, 0, 102, 100, 0, 0],
        _ => [0, 0, 0, 0, 0, 0, 0],
    };

    public bool Check_Quest_Can_Get_0_0_Sp_Gift(int n)
    {
        var q = Quest_Data_Gift(n);
        return q[1] >= q[0] && !Record.Quest_Gift[n];
    }

    /// <summary>The reward of the quest for reaching <paramref name="level"/> (multiples of 5).</summary>
    public int[] Get_Quest_Level_Item(int level) => level switch
    {
        5 => [0, 4, 25],
        10 => [0, 5, 25],
        15 => [0, 1, 50],
        20 => [0, 2, 50],
        25 => [0, 3, 100],
        30 or 40 or 50 => [0, 102, 11],
        _ => [0, 101, 11],
    };

    public bool Check_Quest_Can_Get_0_1_Sp_ReachLv(int level)
    {
        var d = Record;
        return d.playerLevel >= level && !d.Quest_LV_Quest_End_Level[level];
    }

    /// <summary>The reward for reaching a player level: the level's row for 1..100, else 5 of material 1.</summary>
    public int[] Get_Event_Reach_Level_Item(int level)
    {
        if (level is < 1 or > LastRewardedLevel) return [0, 1, 5];
        var row = Tables.refLvupreward[level];
        return [row.ITEM_REWARD_TYPE, row.ITEM_REWARD_INDEX, row.ITEM_REWARD_NUMB];
    }
}
