namespace TankIdle.Game.Scenes.Quests;

/// <summary>The quest tab's own captions: its page tabs, buttons and the gift rows' names.</summary>
internal static class QuestTexts
{
    /// <summary>The page tabs, by quest page number.</summary>
    public static readonly string[] Pages = ["Special", "Daily", "Dungeon", "Repeat"];
    /// <summary>The special page's own tabs: gifts, reach-level quests, the level-up reward table.</summary>
    public static readonly string[] SpecialPages = ["Gifts", "Reach Level", "Level Rewards"];

    public const string Claim = "Claim";
    public const string Double = "x2";
    public const string Claimed = "Claimed";
    public const string Done = "Done";
    public const string Locked = "Locked";
    public const string Reached = "Reached";

    /// <summary>The gift rows' names by gift number.</summary>
    public static string Gift(int n) => n switch
    {
        1 => "Welcome Gift",
        2 => "Commander's Gift",
        5 => "First Purchase Gift",
        _ => "Gift",
    };
}
