/*
 * Tests the leaderboard and achievement lists that the social manager opens over the lobby. The
 * Lobby helper starts a world on a folder of the test's own and waits for the automatic sign-in,
 * since the lists open only for a signed-in player. Scores and achievements go in through the
 * manager, and the open list is then found in the world and its labels are read. Disposing the
 * test class removes the folder.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Services.Social;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Scenes.Boards;

public sealed class BoardScreensTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the fresh Guid gives each one its own folder
    /// and scores cannot leak between tests.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tankidle-board-screens-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that do not call Lobby never hand this folder to a world, so it may not exist, and
        // deleting a missing folder would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>The lobby on the data folder, past the frame the automatic sign-in takes.</summary>
    private LobbyWorld Lobby()
    {
        var lobby = new LobbyWorld(dataFolder: folder);
        lobby.RunSeconds(0.1);
        Assert.True(SocialManager.In(lobby.World)!.Logined());
        return lobby;
    }

    /// <summary>
    /// Dead objects may still be listed, so IsAlive is checked before asking for the component.
    /// Null means that no list is open.
    /// </summary>
    private static GameServicesList? OpenList(World world) =>
        world.Objects.Select(o => o.IsAlive ? o.GetComponent<GameServicesList>() : null).FirstOrDefault(l => l is not null);

    private static string[] Texts(Label[] labels) => labels.Select(l => l.Text).ToArray();

    [Fact]
    public void The_leaderboards_list_every_board_by_name_with_the_best_scores_kept_over_a_restart()
    {
        // The block disposes the first lobby before the second opens the same folder, which makes
        // this a restart and not two worlds sharing the data.
        using (var first = Lobby())
        {
            var social = SocialManager.In(first.World)!;
            social.RankEnd(0, 5000);
            // The lower score comes second, so the 5,000 expected later proves that the best is
            // kept and not the latest.
            social.RankEnd(0, 4000);
            social.RankEnd(6, 12);
        }

        using var next = Lobby();
        SocialManager.In(next.World)!.Show_Leaderboard();
        var list = OpenList(next.World)!;

        Assert.Equal(GameServicesList.LeaderboardsTitle, list.Label_Title!.Text);
        Assert.Equal(11, list.Label_Name.Length);
        Assert.Equal(["Combat Power", "Player Level", "Main Stage"], Texts(list.Label_Name)[..3]);
        Assert.Equal("Tank Battle", list.Label_Name[6].Text);
        // Eleven distinct names out of eleven labels rules out a board shown twice.
        Assert.Equal(11, Texts(list.Label_Name).Distinct().Count());
        string[] values = Texts(list.Label_Value);
        // The expected number is formatted in the current culture because the group separator
        // varies; a fixed "5,000" would fail on some machines.
        Assert.Equal((5000.ToString("#,##0", System.Globalization.CultureInfo.CurrentCulture), "12"), (values[0], values[6]));
        Assert.All(values.Where((_, i) => i is not (0 or 6)), v => Assert.Equal(GameServicesList.NoScore, v));
    }

    [Fact]
    public void The_achievements_show_locked_or_not_and_the_list_holds_the_input_until_closed()
    {
        using var lobby = Lobby();
        var social = SocialManager.In(lobby.World)!;
        social.AchieveEnd(1);
        social.Show_Achievement();
        lobby.RunSeconds(0.05);
        var list = OpenList(lobby.World)!;

        Assert.Equal(5, list.Label_Name.Length);
        Assert.Equal("Reach Level 20", list.Label_Name[1].Text);
        // Achievement indexes start at 0, so unlocking 1 changes the second row and leaves the
        // other four locked.
        Assert.Equal([GameServicesList.Locked, GameServicesList.Unlocked, GameServicesList.Locked, GameServicesList.Locked, GameServicesList.Locked], Texts(list.Label_Value));
        Assert.Equal(GameServicesList.UnlockedMark, list.Sprite_Mark[1].SpriteName);
        Assert.False(lobby.State.UI_ACTIVE);

        LayerFixtureScenes.Tap(lobby.World, "Btn_Close");
        // Closing takes effect over the next frames, so the world runs on before the list is
        // looked for and the lobby input is checked.
        lobby.RunSeconds(0.05);
        Assert.Null(OpenList(lobby.World));
        Assert.True(lobby.State.UI_ACTIVE);
    }

    [Fact]
    public void Not_signed_in_the_board_buttons_only_start_the_sign_in()
    {
        using var lobby = new LobbyWorld(beforeFirstFrame: Progression.Shop.ShopWorld.SignedOut);
        var social = SocialManager.In(lobby.World)!;
        social.Show_Leaderboard();
        // The first press opens nothing, and after the sign-in completes there is still no list:
        // the press is not remembered, and the player has to press again.
        Assert.Null(OpenList(lobby.World));
        lobby.RunSeconds(0.05);
        Assert.True(social.Logined());
        Assert.Null(OpenList(lobby.World));
    }

    [Theory]
    [InlineData(BoardsFixtureScenes.Name, 11)]
    [InlineData(BoardsFixtureScenes.AchievementsName, 5)]
    public void The_fixtures_open_each_list_over_the_lobby(string scene, int rows)
    {
        using var look = new LobbyWorld(scene);
        look.RunSeconds(0.5);
        var list = OpenList(look.World)!;
        // Labels that are hidden or empty are not counted, so the number is that of rows with a
        // visible name.
        Assert.Equal(rows, list.Label_Name.Count(l => l.GameObject.ActiveSelf && l.Text.Length > 0));
    }
}
