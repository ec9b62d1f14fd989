using TankIdle.Engine;
using TankIdle.Game.Scenes.Boards;
using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the game services' screens over the lobby: the leaderboards with best scores on all
/// but two boards ("Test_Boards"), and the achievements with the first three unlocked. The scores
/// are the fixture's own and never reach the player's boards.
/// </summary>
public static class BoardsFixtureScenes
{
    public const string Name = "Test_Boards", AchievementsName = "Test_Boards_Achievements";

    /// <summary>Best scores by board number; boards 8 and 10 have none.</summary>
    public static readonly long[] Scores = [1_234_567, 42, 120, 15, 3, 27, 9, 12, -1, 4, -1];
    public const int UnlockedAchievements = 3;

    public static void Build(World world) => Show(world, GameServicesScreenKind.Leaderboards);

    public static void BuildAchievements(World world) => Show(world, GameServicesScreenKind.Achievements);

    private static void Show(World world, GameServicesScreenKind kind)
    {
        FixtureLobby.Build(world);
        if (SocialManager.In(world) is not { } social) return;
        var boards = new LocalBoards();
        for (int i = 0; i < Scores.Length && i < social.A_Rank.Length; i++)
            if (Scores[i] >= 0) boards.Report(social.A_Rank[i], OfflineGameServices.LocalPlayer, Scores[i]);
        for (int i = 0; i < UnlockedAchievements && i < social.A_Achieve.Length; i++) boards.Unlock(social.A_Achieve[i]);
        BoardScreens.Open(world, new GameServicesScreen(kind, null, boards, OfflineGameServices.LocalPlayer));
    }
}
