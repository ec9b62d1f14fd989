namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>The dungeon tab's own captions.</summary>
internal static class DungeonTabTexts
{
    /// <summary>The mode pages, by dungeon page number.</summary>
    public static readonly string[] Pages = ["Boss", "Waves", "Adventurer", "Challenge"];
    public static readonly string[] WavePages = ["Egg", "Black Orb", "Blue Orb"];
    public static readonly string[] ChallengePages = ["Equipment", "Tower", "Abyss"];

    public const string Enter = "Enter";
    public const string Sweep = "Sweep";
    public const string Locked = "Locked";
    public const string Tickets = "Tickets ";
    public const string BestWave = "Best wave";

    /// <summary>A page tab of ten stages: "1-10", "11-20", ...</summary>
    public static string StageRange(int first, int last) => first + "-" + last;
}
