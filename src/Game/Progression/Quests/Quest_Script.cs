namespace TankIdle.Game.Progression;

/// <summary>The quest screen; the red badges read how many quests of each kind exist.</summary>
public sealed class Quest_Script : SceneService<Quest_Script>
{
    public int Max_Quest_0_0_Sp_Gift = 2;
    /// <summary>The highest reach-level quest; only multiples of 5 exist.</summary>
    public int Max_Quest_0_1_Sp_ReachLv = 50;
    public int Max_Quest_1_DailyQuest = 8;
    public int Max_Quest_2_DungeonQuest = 8;
    public int Max_Quest_3_RepeatQuest = 8;
}
