using TankIdle.Engine;

namespace TankIdle.Game.Services.Social;

/// <summary>
/// The game services without a network. Sign-in succeeds on the frame after it is asked for; the
/// best scores and the unlocked achievements are kept in <see cref="LocalBoardsFile"/> (the data
/// folder), so they survive a restart; the player's rank is the place on the local board. The
/// client's screens are the game's own list screens, opened through <see cref="OpenScreen"/>.
/// Before the sign-in every report, unlock, screen and score request does nothing.
/// </summary>
public sealed class OfflineGameServices : IGameServices
{
    /// <summary>The name the player goes by on this machine's boards.</summary>
    public const string LocalPlayer = "Player";

    private readonly LocalBoardsFile file;
    private readonly Func<int> frame;
    private readonly List<(int Frame, string Board, Action<string, BoardScore?> Answered)> pendingScores = [];
    private int? signInAsked;
    private LocalBoards? boards;

    /// <param name="folder">the data folder; null keeps the boards for the run</param>
    /// <param name="log">where a damaged or unwritable file is reported</param>
    /// <param name="frame">the world's frame number, which tells "a frame later"</param>
    public OfflineGameServices(string? folder, GameLog log, Func<int> frame)
    {
        file = new LocalBoardsFile(folder, log);
        this.frame = frame;
    }

    /// <summary>Opens one of the client's screens; until it is set, a screen request shows nothing.</summary>
    public Action<GameServicesScreen>? OpenScreen { get; set; }

    /// <summary>The boards as kept, read from the file on first use.</summary>
    public LocalBoards Boards => boards ??= file.Read();

    public bool SignedIn { get; private set; }

    public string UserName => SignedIn ? LocalPlayer : "";

    public void SignIn()
    {
        if (!SignedIn) signInAsked ??= frame();
    }

    public void SignOut()
    {
        SignedIn = false;
        signInAsked = null;
    }

    public void ShowLeaderboards() => Open(GameServicesScreenKind.Leaderboards, null);

    public void ShowLeaderboard(string boardId) => Open(GameServicesScreenKind.Leaderboards, boardId);

    public void ShowAchievements() => Open(GameServicesScreenKind.Achievements, null);

    public void ReportScore(string boardId, long score)
    {
        if (SignedIn && score >= 0 && Boards.Report(boardId, LocalPlayer, score)) file.Write(Boards);
    }

    public void UnlockAchievement(string achievementId)
    {
        if (SignedIn && Boards.Unlock(achievementId)) file.Write(Boards);
    }

    public void LoadPlayerScore(string boardId, Action<string, BoardScore?> answered)
    {
        if (SignedIn) pendingScores.Add((frame(), boardId, answered));
    }

    public void Poll()
    {
        int now = frame();
        if (signInAsked is int asked && now > asked)
        {
            SignedIn = true;
            signInAsked = null;
        }
        if (pendingScores.Count == 0) return;
        var due = pendingScores.Where(p => now > p.Frame).ToList();
        pendingScores.RemoveAll(p => now > p.Frame);
        foreach (var (_, board, answered) in due) answered(board, Boards.EntryOf(board, LocalPlayer));
    }

    private void Open(GameServicesScreenKind kind, string? boardId)
    {
        if (SignedIn) OpenScreen?.Invoke(new GameServicesScreen(kind, boardId, Boards, LocalPlayer));
    }
}
