using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Services.Social;

/// <summary>
/// The game services as the game sees them: sign-in, reporting to the leaderboards and achievements
/// by number, their screens, and the player's rank on the power board. Everything reaches the
/// client through the glue <see cref="GPC_SaveLoad"/>; while not signed in, reports are dropped.
/// </summary>
public sealed class SocialManager : SceneService<SocialManager>
{
    /// <summary>The rank word that follows the rank's number.</summary>
    public const int RankWordText = 43;

    /// <summary>Counts as signed in whatever the client says (a test setting of the scene); the glue still reports nothing.</summary>
    public bool Dummy_Server;
    /// <summary>Leaderboard ids by number (0 combat power, 1 level, 2 best stage, 3..10 dungeon modes 1..8), from the configuration when the manager wakes.</summary>
    public string[] A_Rank = [.. GameServiceIds.DefaultBoards];
    /// <summary>Achievement ids by number (0..4 levels 10, 20, 30, 40 and 50 reached), from the configuration when the manager wakes.</summary>
    public string[] A_Achieve = [.. GameServiceIds.DefaultAchievements];

    /// <summary>A rank was loaded; it stays for the life of the object.</summary>
    public bool Bool_Get_Score_Rank;
    /// <summary>The loaded rank, 1 = first place.</summary>
    public int Get_Score_Rank_numb;

    private GPC_SaveLoad? Glue => GPC_SaveLoad.In(World);

    protected override void Awake()
    {
        var ids = GameConfiguration.Of(World).GameServices;
        A_Rank = [.. ids.Boards];
        A_Achieve = [.. ids.Achievements];
    }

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
        Glue?.ReportScore(A_Rank[number], Math.Max(0, score));
    }

    public void AchieveEnd(int number)
    {
        if (Logined() && number >= 0 && number < A_Achieve.Length) Glue?.UnlockAchievement(A_Achieve[number]);
    }

    public void Show_Leaderboard()
    {
        if (Logined()) Glue?.ShowLeaderboardUI();
        else Login_Go();
    }

    public void Show_Achievement()
    {
        if (Logined()) Glue?.ShowAchievementUI();
        else Login_Go();
    }

    /// <summary>Asks for the player's own score and rank on leaderboard 0; the answer comes to <see cref="Get_OnLocalUserScoreLoaded"/>.</summary>
    public void Get_Score_Player_by_Server()
    {
        if (Logined()) Glue?.Get_Score_Player();
    }

    /// <summary>A rank above 0 is kept; 0 or less changes nothing.</summary>
    public void Get_OnLocalUserScoreLoaded(int rank)
    {
        if (rank <= 0) return;
        Bool_Get_Score_Rank = true;
        Get_Score_Rank_numb = rank;
    }

    /// <summary>The rank in light green, with thousands separators, followed by the rank word.</summary>
    public string Get_String_Rank_Score()
    {
        string number = DataBaseScript.In(World) is { } rules
            ? rules.Get_String_Number_Gold(Get_Score_Rank_numb)
            : Get_Score_Rank_numb.ToString("N0", System.Globalization.CultureInfo.CurrentCulture);
        return "[99ff00]" + number + (DataTableManager.In(World)?.GetLanguageDataOrEmpty(RankWordText) ?? "") + "[-]";
    }

    public string CheckGPC_Name() => Logined() ? Glue?.Get_User_Name() ?? "" : "";

    /// <summary>"[yyyy-MM-dd HH:mm:ss]" of the last successful cloud write or read, "" when none this run.</summary>
    public string Get_String_Saved_Time() => Glue?.Get_String_Saved_Time() ?? "";

    /// <summary>A score as the boards take it: whole (the fraction dropped), never negative, at most 64 bits.</summary>
    public static long ScoreOf(double value) =>
        double.IsNaN(value) || value <= 0 ? 0 : value >= long.MaxValue ? long.MaxValue : (long)Math.Truncate(value);
}
