/*
 * Checks how SocialManager passes scores, unlocks, screens and rank requests to the game services,
 * and when sign-in starts. SocialWorld joins a rules world, the GPC_SaveLoad glue and the manager
 * to one offline account. That account has a frame counter of its own: stepping the world does not
 * move it, so a sign-in or rank request is answered only after Account.Step. Board and achievement
 * numbers are turned into ids through the manager's A_Rank and A_Achieve.
 */
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Services;
using TankIdle.Game.Services.Social;
using TankIdle.Game.Tests.Data.Rules;

namespace TankIdle.Game.Tests.Services.Social;

public sealed class SocialManagerTests
{
    /// <summary>A rules world with the glue on an offline account of the test's frames, and the manager.</summary>
    private sealed class SocialWorld
    {
        public readonly RulesWorld Rules = RulesWorld.Create().Text(SocialManager.RankWordText, " on the board");
        public readonly TestAccount Account = new();
        public readonly List<GameServicesScreen> Screens = [];
        public readonly GPC_SaveLoad Glue;
        public readonly SocialManager Social;

        public SocialWorld(GameConfiguration? configuration = null)
        {
            // The configuration is attached before the manager is added, so its ids are in place
            // when the manager comes up.
            if (configuration is not null) HostOptions.Attach(World, autoplay: false).Configuration = configuration;
            // Screens are recorded instead of shown, so tests can check which were asked for and
            // in what order.
            Account.Services.OpenScreen = Screens.Add;
            Glue = World.Create("glue").AddComponent<GPC_SaveLoad>(g => g.Account = Account.Services);
            Social = World.Create("social").AddComponent<SocialManager>();
        }

        public World World => Rules.World;
        public LocalBoards Boards => Account.Services.Boards;
        public long? Best(int board) => Boards.BestOf(Social.A_Rank[board], OfflineGameServices.LocalPlayer);
    }

    /// <summary>
    /// With Dummy_Server set, Logined answers true although the account is not signed in. Reports
    /// are dropped, and the leaderboard button opens no screen but asks for a sign-in, which the
    /// next account step completes.
    /// </summary>
    [Fact]
    public void A_dummy_server_counts_as_signed_in_but_reports_nothing_and_the_board_button_starts_the_sign_in()
    {
        var w = new SocialWorld();
        w.Social.Dummy_Server = true;

        Assert.True(w.Social.Logined());
        w.Social.RankEnd(0, 500);
        w.Social.AchieveEnd(1);
        w.Social.Show_Leaderboard();
        Assert.Null(w.Best(0));
        Assert.Empty(w.Boards.Unlocked);
        Assert.Empty(w.Screens);

        w.Account.Step();
        Assert.True(w.Glue.IsLogined());
    }

    [Fact]
    public void Signed_in_the_best_scores_and_unlocks_reach_the_boards_and_the_screens_open()
    {
        var w = new SocialWorld();
        w.Social.Login_Go();
        // Login_Go only asks; the account signs in on its next step.
        Assert.False(w.Social.Logined());
        w.Account.Step();

        w.Social.RankEnd(6, 40);
        w.Social.RankEnd(6, 30);
        // Neither the lower 30 nor the negative score may disturb the best of 40.
        w.Social.RankEnd(6, -9);
        w.Social.AchieveEnd(1);
        // Number 7 unlocks nothing: only the id of number 1 is on the board afterwards.
        w.Social.AchieveEnd(7);
        w.Social.Show_Leaderboard();
        w.Social.Show_Achievement();

        Assert.Equal(40, w.Best(6));
        Assert.Equal([w.Social.A_Achieve[1]], w.Boards.Unlocked);
        Assert.Equal([GameServicesScreenKind.Leaderboards, GameServicesScreenKind.Achievements], w.Screens.Select(s => s.Kind));
        Assert.Equal(OfflineGameServices.LocalPlayer, w.Social.CheckGPC_Name());
    }

    [Fact]
    public void The_rank_comes_a_frame_after_it_is_asked_for_and_reads_with_separators_and_the_rank_word()
    {
        var w = new SocialWorld();
        w.Social.Login_Go();
        w.Account.Step();
        w.Social.Get_Score_Player_by_Server();
        w.Account.Step();
        Assert.False(w.Social.Bool_Get_Score_Rank);   // no score on the power board yet: no rank

        w.Social.RankEnd(0, 120);
        w.Social.Get_Score_Player_by_Server();
        // Bool_Get_Score_Rank stays false while the request is pending and turns true with the
        // answer.
        Assert.False(w.Social.Bool_Get_Score_Rank);
        w.Account.Step();
        Assert.Equal((true, 1), (w.Social.Bool_Get_Score_Rank, w.Social.Get_Score_Rank_numb));

        w.Social.Get_OnLocalUserScoreLoaded(12345);
        // Ranks of zero and below are ignored, so 12345 stays.
        w.Social.Get_OnLocalUserScoreLoaded(0);
        w.Social.Get_OnLocalUserScoreLoaded(-3);
        Assert.Equal(12345, w.Social.Get_Score_Rank_numb);
        // The expected text is formatted with the current culture, as the separator differs
        // between machines; with English settings the number reads 12,345.
        Assert.Equal("[99ff00]" + 12345.ToString("#,##0", CultureInfo.CurrentCulture) + " on the board[-]", w.Social.Get_String_Rank_Score());
    }

    [Fact]
    public void Reports_and_unlocks_go_to_the_configured_ids()
    {
        // Each list has exactly the length GameServiceIds names, and each id carries its index, so
        // a wrong lookup shows at once: board 10 must give "board-10".
        var boards = Enumerable.Range(0, GameServiceIds.BoardCount).Select(i => "board-" + i).ToArray();
        var achievements = Enumerable.Range(0, GameServiceIds.AchievementCount).Select(i => "feat-" + i).ToArray();
        var w = new SocialWorld(new GameConfiguration { GameServices = new GameServiceIds { Boards = boards, Achievements = achievements } });
        w.Social.Login_Go();
        w.Account.Step();

        w.Social.RankEnd(10, 77);
        w.Social.AchieveEnd(4);

        Assert.Equal(77, w.Boards.BestOf("board-10", OfflineGameServices.LocalPlayer));
        Assert.Equal(["feat-4"], w.Boards.Unlocked);
    }

    /// <summary>
    /// The achievement number is level / 10 - 1, so 20 gives 1 and 50 gives 4. Level 25 is not a
    /// multiple of ten and 60 lies above the last one; -1 stands for no unlock.
    /// </summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(50, 4)]
    [InlineData(25, -1)]
    [InlineData(60, -1)]
    public void Reaching_a_tens_level_up_to_50_unlocks_its_achievement(int level, int achievement)
    {
        var w = new SocialWorld();
        w.Social.Login_Go();
        w.Account.Step();
        var options = w.World.Create("options").AddComponent<TankIdle.Game.Shell.Options.Game_Option>();

        options.Check_Reach_Lv(level);

        Assert.Equal(achievement < 0 ? [] : [w.Social.A_Achieve[achievement]], w.Boards.Unlocked);
    }

    /// <summary>
    /// The fraction is cut off, negative powers and NaN become 0, and powers too large for a long,
    /// infinity included, stop at long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(120.7, 120)]
    [InlineData(-5.0, 0)]
    [InlineData(double.NaN, 0)]
    [InlineData(1e30, long.MaxValue)]
    [InlineData(double.PositiveInfinity, long.MaxValue)]
    public void A_power_becomes_a_whole_score_never_negative_and_within_64_bits(double power, long score)
    {
        Assert.Equal(score, SocialManager.ScoreOf(power));
    }

    /// <summary>
    /// Either the component's flag or a stored AutoLogin of 1 is enough to start the sign-in; with
    /// neither, nothing happens.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, false)]
    [InlineData(false, 1, true)]
    public void The_automatic_sign_in_runs_when_asked_or_after_a_past_sign_in(bool always, int signedBefore, bool signsIn)
    {
        var w = new SocialWorld();
        w.World.Settings.SetInt(SettingKeys.AutoLogin, signedBefore);
        w.World.Create("auto").AddComponent<Google_Login_Auto>(a => a.Bool_Auto_Login_Go = always);
        // The world step lets the component ask for the sign-in, and the account step then
        // completes it. Both are needed because the two clocks are separate.
        w.World.Step(1f / 60);
        w.Account.Step();
        Assert.Equal(signsIn, w.Glue.IsLogined());
    }

    [Fact]
    public void Automatic_sign_in_is_on_unless_the_scene_turns_it_off()
    {
        // Built without a world, so this reads the field's own default.
        Assert.True(new Google_Login_Auto().Bool_Auto_Login_Go);
    }
}
