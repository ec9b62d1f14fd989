namespace TankIdle.Game.Frame.Configuration;

/// <summary>The game services' ids: the eleven leaderboards, the five achievements, the cloud slot's name, and how long a cloud answer is awaited.</summary>
public sealed record GameServiceIds
{
    public const int BoardCount = 11;
    public const int AchievementCount = 5;
    public const string DefaultSlotName = "My_Saved_Game";
    public const double DefaultCloudAnswerSeconds = 30;

    public static readonly string[] DefaultBoards = Enumerable.Range(0, BoardCount).Select(i => "rank_" + i).ToArray();
    public static readonly string[] DefaultAchievements = Enumerable.Range(0, AchievementCount).Select(i => "achieve_" + i).ToArray();

    /// <summary>Leaderboard ids by number: 0 combat power, 1 level, 2 best stage, 3..10 the dungeon modes 1..8.</summary>
    public IReadOnlyList<string> Boards { get; init; } = DefaultBoards;
    /// <summary>Achievement ids by number: 0..4 levels 10, 20, 30, 40 and 50.</summary>
    public IReadOnlyList<string> Achievements { get; init; } = DefaultAchievements;
    public string SlotName { get; init; } = DefaultSlotName;
    public double CloudAnswerSeconds { get; init; } = DefaultCloudAnswerSeconds;

    public static GameServiceIds Read(ConfigurationReader r)
    {
        var boards = r.Texts("boards", DefaultBoards);
        var achievements = r.Texts("achievements", DefaultAchievements);
        if (boards.Length != BoardCount) throw new InvalidDataException($"\"gameServices.boards\" must list {BoardCount} ids");
        if (achievements.Length != AchievementCount) throw new InvalidDataException($"\"gameServices.achievements\" must list {AchievementCount} ids");
        return new()
        {
            Boards = boards,
            Achievements = achievements,
            SlotName = r.Text("slotName", DefaultSlotName) is { Length: > 0 } slot ? slot : DefaultSlotName,
            CloudAnswerSeconds = r.Seconds("cloudAnswerSeconds", DefaultCloudAnswerSeconds),
        };
    }
}
