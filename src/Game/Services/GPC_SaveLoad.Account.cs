using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Services;

/// <summary>
/// The glue's sign-in, scores and achievements. Every operation asks the client itself whether the
/// player is signed in: a scene that only pretends to be signed in reports nothing.
/// </summary>
public sealed partial class GPC_SaveLoad
{
    private IGameServices? account;

    /// <summary>The game-services client (scene data); offline, with its boards for the run, unless the host gives one.</summary>
    public IGameServices Account
    {
        get => account ??= new OfflineGameServices(null, World.Log, () => World.Time.Frame);
        set => account = value;
    }

    /// <summary>The client's answers arrive on the main loop, once a frame.</summary>
    protected override void Update()
    {
        Account.Poll();
        PollSlot();
    }

    /// <summary>The saved-game answers' turn in the frame, after the game services'.</summary>
    partial void PollSlot();

    public bool IsLogined() => Account.SignedIn;

    /// <summary>Starts the sign-in when not signed in; the result shows only in <see cref="IsLogined"/> later.</summary>
    public void Init()
    {
        if (!IsLogined()) Account.SignIn();
    }

    public void SignOut() => Account.SignOut();

    public string Get_User_Name() => IsLogined() ? Account.UserName : "";

    public void ShowLeaderboardUI()
    {
        if (IsLogined()) Account.ShowLeaderboards();
        else Init();
    }

    public void ShowAchievementUI()
    {
        if (IsLogined()) Account.ShowAchievements();
        else Init();
    }

    public void ShowSelectedLeaderboardUI(string name)
    {
        if (IsLogined()) Account.ShowLeaderboard(name);
    }

    public void ReportScore(string name, long score)
    {
        if (IsLogined()) Account.ReportScore(name, score);
    }

    public void UnlockAchievement(string name)
    {
        if (IsLogined()) Account.UnlockAchievement(name);
    }

    /// <summary>Asks for the player's own score on the power board; a score that comes back passes its rank on.</summary>
    public void Get_Score_Player()
    {
        if (!IsLogined() || SocialManager.In(World) is not { } social || social.A_Rank.Length == 0) return;
        Account.LoadPlayerScore(social.A_Rank[0], OnLocalUserScoreLoaded);
    }

    public void OnLocalUserScoreLoaded(string board, BoardScore? score)
    {
        if (score is not null) SocialManager.In(World)?.Get_OnLocalUserScoreLoaded(score.Rank);
    }
}
