namespace TankIdle.Game.Services.Social;

/// <summary>The player's own entry on a leaderboard: the score and its place (1 = first).</summary>
public sealed record BoardScore(long Value, int Rank);

/// <summary>
/// The game-services client: sign-in, the player's name, leaderboards and achievements with their
/// screens. Every call and every answer runs on the main loop; answers arrive through
/// <see cref="Poll"/>, which the glue calls once a frame. Reports and unlocks await no result.
/// </summary>
public interface IGameServices
{
    /// <summary>The client is initialised: the player is signed in.</summary>
    bool SignedIn { get; }
    /// <summary>Initialises the client, which signs the player in; the result shows only in <see cref="SignedIn"/> later.</summary>
    void SignIn();
    void SignOut();
    /// <summary>The signed-in player's user name; "" when not signed in.</summary>
    string UserName { get; }
    /// <summary>Opens the client's screen of all leaderboards.</summary>
    void ShowLeaderboards();
    /// <summary>Opens the client's screen of the leaderboard with that id.</summary>
    void ShowLeaderboard(string boardId);
    /// <summary>Opens the client's screen of the achievements.</summary>
    void ShowAchievements();
    /// <summary>Reports a score to the leaderboard with that id.</summary>
    void ReportScore(string boardId, long score);
    /// <summary>Unlocks the achievement with that id.</summary>
    void UnlockAchievement(string achievementId);
    /// <summary>Loads the player's own score on a leaderboard; answered once, on a later frame, with the board's id and the score (null when the player has none there).</summary>
    void LoadPlayerScore(string boardId, Action<string, BoardScore?> answered);
    /// <summary>Delivers the answers that are due; called once a frame on the main loop.</summary>
    void Poll();
}
