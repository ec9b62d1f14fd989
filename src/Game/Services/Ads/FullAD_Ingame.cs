using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Data.AppConstants;

namespace TankIdle.Game.Services.Ads;

/// <summary>
/// The adverts' front end: every request for an advert goes through it. Full-screen adverts at a
/// scene's start, rewarded adverts for the shop's advert slots and the one-day shop's free item;
/// a watched rewarded advert pays by its reward type. The no-adverts product and
/// <see cref="Free_Pass"/> pay at once, with no advert.
/// </summary>
public sealed class FullAD_Ingame : SceneService<FullAD_Ingame>
{
    /// <summary>The one-day shop's free item.</summary>
    public const int DailyShopReward = 99;
    /// <summary>The shop product that removes adverts.</summary>
    public const int NoAdvertsProduct = 4;

    /// <summary>Every rewarded request pays at once, without an advert.</summary>
    public bool Free_Pass;

    private GAD_Admob? Admob => GAD_Admob.In(World);

    private bool LobbyAdsAllowed => Global_GameData.In(World)?.Bool_Check_Lobby_Ads_Request() ?? true;

    private bool OwnsNoAdverts =>
        DataManager.In(World)?.gameData is { INAPP: { Length: > NoAdvertsProduct } inapp } && inapp[NoAdvertsProduct] != 0;

    protected override void Start()
    {
        if (!LobbyAdsAllowed) return;
        Requset_FullAds();
        Request_Reward_Ads_On();
    }

    /// <summary>Loads a full-screen advert for a later scene start, unless one is ready.</summary>
    public void Requset_FullAds()
    {
        if (LobbyAdsAllowed && !IsReady_Full_Ads()) Admob?.Request_FULLAD();
    }

    /// <summary>Loads a rewarded advert, unless one is ready.</summary>
    public void Request_Reward_Ads_On()
    {
        if (!IsReady_Video_Ads()) Admob?.Request_REWARD();
    }

    /// <summary>Shows a full-screen advert when one is ready; otherwise loads one a second later, for the next scene start.</summary>
    public void ShowAds_Full()
    {
        if (OwnsNoAdverts || !LobbyAdsAllowed) return;
        if (IsReady_Full_Ads())
        {
            Admob?.Show_FULLAD();
            return;
        }
        StartRoutine(LoadFullAfter());
    }

    private System.Collections.IEnumerator LoadFullAfter()
    {
        yield return new WaitSeconds(1f);
        Requset_FullAds();
    }

    /// <summary>Plays a rewarded advert that pays reward type <paramref name="numb_type"/> when watched.</summary>
    public void Show_Video_Ads_Admob(int numb_type, int numb_key)
    {
        if (Free_Pass || OwnsNoAdverts)
        {
            Video_End_Admob(numb_type);
            return;
        }
        bool ready = IsReady_Video_Ads();
        World.Settings.SetInt(SettingKeys.AdvertRewardType, numb_type);
        World.Settings.SetInt(SettingKeys.AdvertRewardKey, numb_key);
        if (ready)
        {
            Admob?.Show_REWARD();
            return;
        }
        Request_Reward_Ads_On();
        SecondNet_Ads.In(World)?.ShowAd();
    }

    /// <summary>A rewarded advert was watched (or granted without one): counts the view and pays.</summary>
    public void Video_End_Admob(int ad_type_numb)
    {
        TrackingManager.In(World)?.TRK_ADS_VIEW();
        Pay(ad_type_numb);
        StartRoutine(ReloadRewardedAfter());
    }

    private void Pay(int type)
    {
        if (type is (>= 0 and <= 9) or (>= 12 and <= 17)) Shop_Script.In(World)?.tovideo_end(type);
        else if (type == DailyShopReward) Shop_Draw.In(World)?.toend_shop_daily(DailyShopReward);
    }

    private System.Collections.IEnumerator ReloadRewardedAfter()
    {
        yield return new WaitSeconds(0.5f);
        if (LobbyAdsAllowed) Request_Reward_Ads_On();
    }

    /// <summary>A rewarded advert was skipped: nothing is paid, and the next one is loaded.</summary>
    public void Video_Cancel() => Request_Reward_Ads_On();

    public bool IsReady_Full_Ads() => Admob?.isReady_Fullads() ?? false;
    public bool IsReady_Video_Ads() => Admob?.isReady_Reward() ?? false;

    public void Receive_Reward_Success(int type) { }
    public void Receive_Reward_Fail(int type) { }
}
