/*
 * Checks the offline game services: sign-in, score and achievement boards, their file on disk, and
 * ranks. Time is the frame counter of a TestAccount, and answers fall due only when Step raises it
 * and polls. Sign-in therefore takes one step, and reports made before it completes are dropped. A
 * restart is played by building a second account on the same folder, which reads what the first
 * one wrote.
 */
using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Tests.Services.Social;

public sealed class OfflineGameServicesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own folder name. The folder
    /// is not created here, which is why Dispose first checks that it exists.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tankidle-boards-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private string BoardsFile => Path.Combine(folder, LocalBoardsFile.FileName);

    [Fact]
    public void The_sign_in_completes_on_the_next_frame_and_nothing_counts_before_it()
    {
        var account = new TestAccount(folder);
        var services = account.Services;
        services.ReportScore("power", 10);
        services.UnlockAchievement("level10");
        services.SignIn();
        // Polling without raising the frame number must not finish the sign-in.
        account.Services.Poll();                       // the same frame: still signing in
        Assert.Equal((false, ""), (services.SignedIn, services.UserName));

        account.Step();
        Assert.True(services.SignedIn);
        Assert.Null(services.Boards.BestOf("power", OfflineGameServices.LocalPlayer));
        Assert.Empty(services.Boards.Unlocked);
        // The dropped reports must not leave a file behind either.
        Assert.False(File.Exists(BoardsFile));
    }

    [Fact]
    public void Best_scores_and_achievements_survive_a_restart()
    {
        var first = TestAccount.SignedInServices(folder);
        first.ReportScore("power", 120);
        // A lower score after 120 must not replace the best.
        first.ReportScore("power", 90);
        // The largest 64-bit value shows that scores pass through the file exactly; a double would
        // round it.
        first.ReportScore("stage", long.MaxValue);
        first.UnlockAchievement("level10");

        var next = new TestAccount(folder).SignedIn();
        BoardScore? loaded = null;
        string? board = null;
        next.Services.LoadPlayerScore("power", (id, score) => (board, loaded) = (id, score));
        // The answer is not given inside the call but on the next step.
        Assert.Null(loaded);
        next.Step();

        Assert.Equal(("power", new BoardScore(120, 1)), (board, loaded));
        Assert.Equal(long.MaxValue, next.Services.Boards.BestOf("stage", OfflineGameServices.LocalPlayer));
        Assert.True(next.Services.Boards.IsUnlocked("level10"));
        // No temporary file may remain once the boards are saved.
        Assert.False(File.Exists(BoardsFile + ".tmp"));
    }

    [Fact]
    public void A_score_request_on_an_empty_board_is_answered_once_with_no_score()
    {
        var account = new TestAccount(folder).SignedIn();
        int answers = 0;
        // Starts as a real score, so that a null afterwards proves the callback ran and passed
        // null.
        BoardScore? loaded = new(1, 1);
        account.Services.LoadPlayerScore("power", (_, score) => { answers++; loaded = score; });
        account.Step();
        account.Step();
        Assert.Equal((1, (BoardScore?)null), (answers, loaded));
    }

    /// <summary>
    /// The cases are text that is not JSON, a fraction, a negative score, a number beyond 64 bits,
    /// a missing achievements list and a root of the wrong type. One bad value discards the whole
    /// file, not just its entry.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"boards\":{\"power\":{\"Player\":1.5}},\"achievements\":[]}")]
    [InlineData("{\"boards\":{\"power\":{\"Player\":-4}},\"achievements\":[]}")]
    [InlineData("{\"boards\":{\"power\":{\"Player\":99999999999999999999}},\"achievements\":[]}")]
    [InlineData("{\"boards\":{}}")]
    [InlineData("[1,2,3]")]
    public void A_damaged_file_is_kept_aside_with_one_log_line_and_the_boards_start_empty(string damaged)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(BoardsFile, damaged);
        var account = new TestAccount(folder).SignedIn();

        Assert.Empty(account.Services.Boards.Boards);
        Assert.Equal(damaged, File.ReadAllText(BoardsFile + ".unreadable"));
        Assert.Single(account.Log.Entries, e => e.Text.Contains(LocalBoardsFile.FileName, StringComparison.Ordinal));

        account.Services.ReportScore("power", 7);
        // A new account reads the 7 without signing in, so saving works again after the damaged
        // file was set aside.
        Assert.Equal(7, new TestAccount(folder).Services.Boards.BestOf("power", OfflineGameServices.LocalPlayer));
    }

    [Theory]
    [InlineData(500, 1)]
    [InlineData(300, 2)]
    [InlineData(100, 3)]
    public void The_rank_is_the_place_among_the_names_on_the_local_board(long mine, int rank)
    {
        var boards = new LocalBoards();
        boards.Report("power", "first", 400);
        boards.Report("power", "second", 200);
        // The lower repeat must neither replace 200 nor add a row. The others stand at 400 and
        // 200, so 300 ranks 2 and 100 ranks 3; an extra row at 150 would push 100 down to 4.
        boards.Report("power", "second", 150);
        boards.Report("power", OfflineGameServices.LocalPlayer, mine);
        Assert.Equal(new BoardScore(mine, rank), boards.EntryOf("power", OfflineGameServices.LocalPlayer));
    }
}
