namespace TankIdle.Game.Services.Social;

/// <summary>
/// The leaderboards and achievements kept on this machine: per board the best score of each
/// player name, and the unlocked achievement ids. A player's place is one more than the number of
/// names with a higher best score.
/// </summary>
public sealed class LocalBoards
{
    private readonly Dictionary<string, Dictionary<string, long>> boards = new(StringComparer.Ordinal);
    private readonly HashSet<string> unlocked = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, Dictionary<string, long>> Boards => boards;
    public IReadOnlySet<string> Unlocked => unlocked;

    /// <summary>Keeps the score when it beats the player's best on that board; true when it changed the board.</summary>
    public bool Report(string boardId, string player, long score)
    {
        if (!boards.TryGetValue(boardId, out var board)) boards[boardId] = board = new(StringComparer.Ordinal);
        if (board.TryGetValue(player, out long best) && best >= score) return false;
        board[player] = score;
        return true;
    }

    /// <summary>True when the achievement was locked until now.</summary>
    public bool Unlock(string achievementId) => unlocked.Add(achievementId);

    public bool IsUnlocked(string achievementId) => unlocked.Contains(achievementId);

    /// <summary>The player's best score on that board, or null when the player has none there.</summary>
    public long? BestOf(string boardId, string player) =>
        boards.TryGetValue(boardId, out var board) && board.TryGetValue(player, out long best) ? best : null;

    /// <summary>The player's best score with its place on the board, or null.</summary>
    public BoardScore? EntryOf(string boardId, string player)
    {
        if (BestOf(boardId, player) is not long best) return null;
        int higher = boards[boardId].Values.Count(score => score > best);
        return new BoardScore(best, higher + 1);
    }
}
