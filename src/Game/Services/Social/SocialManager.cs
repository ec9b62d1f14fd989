using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Services.Social;

/// <summary>
/// The game services: sign-in through the cloud-slot glue, leaderboards and achievements.
/// Scores and unlocks are reported only while signed in; the offline services keep them for the
/// run (the leaderboard screens come with the online services).
/// </summary>
public sealed class SocialManager : SceneService<SocialManager>
{
    /// <summary>Answers "signed in" without a sign-in (a test setting of the scene).</summary>
    public bool Dummy_Server;
    /// <summary>Leaderboard ids by number: 0 combat power, 1 level, 2 best stage, 3..10 dungeon modes.</summary>
    public string[] A_Rank = Enumerable.Range(0, 11).Select(i => "rank_" + i).ToArray();
    /// <summary>Achievement ids by number: 0..4 the level milestones.</summary>
    public string[] A_Achieve = Enumerable.Range(0, 5).Select(i => "achieve_" + i).ToArray();

    public bool Bool_Get_Score_Rank;
    public string Get_String_Rank_Score = "";

    public Dictionary<string, long> ReportedScores { get; } = new();
    public HashSet<string> UnlockedAchievements { get; } = new();

    private GPC_SaveLoad? Glue => GPC_SaveLoad.In(World);

    public bool Logined() => Dummy_Server || (Glue?.IsLogined() ?? false);

    public void Login_Go() => Glue?.Init();

    /// <summary>
    /// Whether the player is signed in; when not, the red need-sign-in message shows and sign-in
    /// starts. It is the one place that message comes from: its callers only stop.
    /// </summary>
    public bool IsLogin_Server_Check()
    {
        if (Logined()) return true;
        EffectManager.In(World)?.SYS_MSG_NEED_LOGIN();
        Login_Go();
        return false;
    }

    public void RankEnd(int number, long score)
    {
        if (!Logined() || number < 0 || number >= A_Rank.Length) return;
        var id = A_Rank[number];
        ReportedScores[id] = ReportedScores.TryGetValue(id, out var best) ? Math.Max(best, score) : score;
    }

    public void AchieveEnd(int number)
    {
        if (Logined() && number >= 0 && number < A_Achieve.Length) UnlockedAchievements.Add(A_Achieve[number]);
    }

    public void Show_Leaderboard()
    {
        if (!Logined()) Login_Go();
    }

    public void Show_Achievement()
    {
        if (!Logined()) Login_Go();
    }

    /// <summary>Asks for the player's own score and rank on leaderboard 0.</summary>
    public void Get_Score_Player_by_Server()
    {
        if (!Logined()) return;
        Bool_Get_Score_Rank = ReportedScores.ContainsKey(A_Rank[0]);
        Get_String_Rank_Score = Bool_Get_Score_Rank ? "1" : "";
    }

    public string CheckGPC_Name() => Logined() ? "Player" : "";

    /// <summary>"[yyyy-MM-dd HH:mm:ss]" of the last successful cloud write or read, "" when none this run.</summary>
    public string Get_String_Saved_Time() =>
        Glue?.LastModified is DateTime t ? "[" + t.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "]" : "";
}
