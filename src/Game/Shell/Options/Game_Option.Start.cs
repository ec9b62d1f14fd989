using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.AppConstants;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Equipment.Upgrade;
using TankIdle.Game.Services.Ads;
using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Shell.Options;

/// <summary>
/// What the tab does when the lobby starts, in this order: its redraw, the game speed and frame
/// rate, the advert requests, the cloud slot, the sign-in state, the leaderboard posts, the cloud
/// panels, the ban checks, the player's rank and, 3 s on, the saved time and the upgrade tab.
/// </summary>
public sealed partial class Game_Option
{
    protected override void Start()
    {
        SetUI_Option();
        Time.TimeScale = DataBaseScript.In(World)?.Set_Spd_TimeScale() ?? 1f;
        FrameManager.In(World)?.SetFrame();
        if (Global_GameData.In(World)?.Bool_Check_Lobby_Ads_Request() ?? true)
        {
            FullAD_Ingame.In(World)?.Requset_FullAds();
            FullAD_Ingame.In(World)?.Request_Reward_Ads_On();
        }
        if (Cloud is { } cloud && cloud.IsLogined() && !cloud.Check_Bool_Opend()) cloud.Check_Data_Opened();
        Check_Auto_Login_Lobby();
        Check_Login_Btn();
        StartRoutine(RankThenSlot());
        SetUI_Cloud_ONOFF();
        Check_Ban_Lists();
        if (Social is { } social && social.Logined()) social.Get_Score_Player_by_Server();
        StartRoutine(SavedTimeLater());
    }

    private IEnumerator RankThenSlot()
    {
        yield return new WaitSeconds(1.5f);
        Social_Rank_Go();
        yield return new WaitSeconds(1f);
        Check_Open_Sava();
    }

    private IEnumerator SavedTimeLater()
    {
        yield return new WaitSeconds(3f);
        SetUI_Social_Saved_Time();
        Upgrade_Manager_0.In(World)?.SetUI_Upgrade();
    }

    /// <summary>Makes sure the cloud slot is open.</summary>
    public void Check_Open_Sava() => Cloud?.Check_Opened_And_OpenSave();

    private SocialManager? Social => SocialManager.In(World);
}
