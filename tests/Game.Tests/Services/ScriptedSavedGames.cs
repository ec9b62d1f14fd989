using TankIdle.Game.Services;
using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Tests.Services;

/// <summary>
/// A game-services client the test drives, sign-in and saved games in one: it signs in at once when
/// asked (unless told not to), keeps the scores reported, opens at once, and answers writes and
/// reads at once or holds them (<see cref="Hold"/>) until the test answers them, as often as it likes.
/// </summary>
internal sealed class ScriptedSavedGames : ISavedGames, IGameServices
{
    public static readonly DateTime FirstWritten = new(2025, 4, 3, 2, 1, 0);

    public bool SignedIn { get; set; }
    public bool RefuseSignIn { get; set; }
    /// <summary>A sign-in asked for finishes only when the test sets <see cref="SignedIn"/>.</summary>
    public bool SignInLater { get; set; }
    public int SignIns { get; private set; }
    public int Opens { get; private set; }
    public int Writes { get; private set; }
    public int Reads { get; private set; }

    /// <summary>The slot's content and modification time.</summary>
    public byte[] Slot { get; set; } = [];
    public DateTime Modified { get; set; } = FirstWritten;
    public string WriteError { get; set; } = "";
    public string ReadError { get; set; } = "";

    /// <summary>Writes and reads wait in <see cref="Held"/> until the test runs them.</summary>
    public bool Hold { get; set; }
    public List<Action> Held { get; } = [];

    public void SignIn()
    {
        SignIns++;
        if (!RefuseSignIn && !SignInLater) SignedIn = true;
    }

    public void SignOut() => SignedIn = false;
    public string UserName => SignedIn ? "Player" : "";
    public Dictionary<string, long> Reported { get; } = new(StringComparer.Ordinal);
    public void ReportScore(string boardId, long score) => Reported[boardId] = score;
    public void UnlockAchievement(string achievementId) { }
    public void ShowLeaderboards() { }
    public void ShowLeaderboard(string boardId) { }
    public void ShowAchievements() { }
    public void LoadPlayerScore(string boardId, Action<string, BoardScore?> answered) { }
    public void Poll() { }

    public void Open(string name, Action<SavedGame?, string> answered)
    {
        Opens++;
        answered(new SavedGame(name, true, Modified), "");
    }

    public void Write(SavedGame game, byte[] data, Action<SavedGame?, string> answered)
    {
        Writes++;
        Answer(() =>
        {
            if (WriteError.Length > 0) { answered(null, WriteError); return; }
            Slot = data;
            Modified = Modified.AddDays(1);
            answered(game with { Modified = Modified }, "");
        });
    }

    public void Read(SavedGame game, Action<SavedGame?, byte[], string> answered)
    {
        Reads++;
        Answer(() =>
        {
            if (ReadError.Length > 0) answered(null, [], ReadError);
            else answered(game with { Modified = Modified }, Slot, "");
        });
    }

    /// <summary>Runs every held answer, in order, and forgets them.</summary>
    public void AnswerHeld()
    {
        var answers = Held.ToArray();
        Held.Clear();
        foreach (var answer in answers) answer();
    }

    private void Answer(Action answer)
    {
        if (Hold) Held.Add(answer);
        else answer();
    }
}
