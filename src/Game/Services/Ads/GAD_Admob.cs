/*
 * Passes advert requests from FullAD_Ingame to the primary client, and the client's results back.
 * Requests and readiness checks are direct calls; results arrive as client events, heard only
 * between OnEnable and OnDisable, and travel on as messages to SendOb. The reward type is not
 * carried by the events but read from the settings, where FullAD_Ingame stores it before showing
 * an advert.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Ads;

/// <summary>
/// The adapter to the primary advertising client. It forwards a watched rewarded advert as
/// "Video_End_Admob" (with the reward type asked for last) and a skipped one as "Video_Cancel"
/// to <see cref="SendOb"/>, the object carrying <see cref="FullAD_Ingame"/>.
/// </summary>
public sealed class GAD_Admob : SceneService<GAD_Admob>
{
    /// <summary>
    /// While this is null, results are dropped and a watched advert pays nothing.
    /// </summary>
    public GameObject? SendOb;

    /// <summary>
    /// Looked up on each use and null when no network is set; the members below then do nothing or
    /// answer false.
    /// </summary>
    private IAdvertClient? Client => AdvertNetworks.In(World)?.Primary;

    protected override void Awake()
    {
        if (Client is { Initialised: false } client) client.Initialise();
    }

    /// <summary>
    /// The primary client has to be set before this runs, or no handlers are attached.
    /// </summary>
    protected override void OnEnable()
    {
        if (Client is not { } client) return;
        client.RewardedSkipped += OnRewardedAdSkipped;
        client.RewardedCompleted += OnRewardedAdCompleted;
        client.InterstitialCompleted += OnInterstitialAdCompleted;
    }

    /// <summary>
    /// AdvertNetworks is kept across scenes, so its client can outlive this object; handlers left
    /// on it would go on answering adverts after this one is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        if (Client is not { } client) return;
        client.RewardedSkipped -= OnRewardedAdSkipped;
        client.RewardedCompleted -= OnRewardedAdCompleted;
        client.InterstitialCompleted -= OnInterstitialAdCompleted;
    }

    public void Request_FULLAD()
    {
        if (Client is { InterstitialReady: false } client) client.LoadInterstitial();
    }

    public void Show_FULLAD()
    {
        if (Client is not { } client) return;
        if (client.InterstitialReady) client.ShowInterstitial();
        else Request_FULLAD();
    }

    public bool isReady_Fullads() => Client?.InterstitialReady ?? false;
    /// <summary>
    /// False without a client as well, which makes FullAD_Ingame turn to the second network.
    /// </summary>
    public bool isReady_Reward() => Client?.RewardedReady ?? false;

    public void Request_REWARD()
    {
        if (Client is { RewardedReady: false } client) client.LoadRewarded();
    }

    /// <summary>
    /// When nothing is loaded this starts a load and shows no advert.
    /// </summary>
    public void Show_REWARD()
    {
        if (Client is not { } client) return;
        if (client.RewardedReady) client.ShowRewarded();
        else Request_REWARD();
    }

    public void REQUEST_REWARD_ALWAYS() => Client?.LoadRewardedAtDefault();
    public void VIEW_REWARD_ALWAYS() => Client?.ShowRewardedAtDefault();

    /// <summary>
    /// With 99 stored, for example, Video_End_Admob receives 99 and pays the daily shop item. The
    /// message finds its method by name, so nameof keeps the two in step when it is renamed.
    /// </summary>
    public void OnRewardedAdCompleted(string network, string placement) =>
        SendOb?.SendMessage(nameof(FullAD_Ingame.Video_End_Admob), World.Settings.GetInt(SettingKeys.AdvertRewardType), requireReceiver: false);

    public void OnRewardedAdSkipped(string network, string placement) =>
        SendOb?.SendMessage(nameof(FullAD_Ingame.Video_Cancel), requireReceiver: false);

    public void OnInterstitialAdCompleted(string network, string placement) { }
}
