namespace TankIdle.Game.Progression.Quests;

/// <summary>The quest tab's pages, as the lobby's quest sub-tab state numbers them.</summary>
public static class QuestTab
{
    /// <summary>The gift and reach-level quests (with the level-up reward table).</summary>
    public const int GiftAndLevel = 0;
    public const int Daily = 1;
    public const int Dungeon = 2;
    public const int Repeat = 3;
}
