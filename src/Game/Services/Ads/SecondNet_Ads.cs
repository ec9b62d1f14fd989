using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Ads;

/// <summary>
/// The adapter to the second advertising network's one rewarded placement, the fallback when the
/// primary client has no rewarded advert ready; it hears the placement's results itself.
/// </summary>
public sealed class SecondNet_Ads : SceneService<SecondNet_Ads>, IAdLoadListener, IAdShowListener
{
    public string _androidAdUnitId = AdvertPlacements.DefaultSecondNetwork;
    public string _iOSAdUnitId = AdvertPlacements.DefaultSecondNetwork;
    /// <summary>The placement in use: the configured one, else the scene's.</summary>
    public string _adUnitId = "";

    private ISecondAdNetwork? Network => AdvertNetworks.In(World)?.Second;

    protected override void Awake() => _adUnitId = AdvertNetworks.In(World)?.Placements.SecondNetwork ?? _androidAdUnitId;

    public void LoadAd()
    {
        World.Log.Info("Loading Ad: " + _adUnitId);
        Network?.Load(_adUnitId, this);
    }

    public void ShowAd()
    {
        if (Network is { } network) network.Show(_adUnitId, this);
        else OnAdShowFailed(_adUnitId, "NO_NETWORK", "no second advert network");
    }

    public void OnAdLoaded(string placement) => World.Log.Info("Ad Loaded: " + placement);

    public void OnAdLoadFailed(string placement, string errorName, string message) =>
        World.Log.Warn("Error loading Ad Unit " + placement + ": " + errorName + " - " + message);

    public void OnAdShowFailed(string placement, string errorName, string message) =>
        World.Log.Warn("Error showing Ad Unit " + placement + ": " + errorName + " - " + message);

    public void OnAdShowStarted(string placement) { }
    public void OnAdClicked(string placement) { }

    public void OnAdShowComplete(string placement, AdShowCompletion completion)
    {
        if (placement != _adUnitId || completion != AdShowCompletion.Completed) return;
        World.Log.Info("Rewarded advert completed: " + placement);
        FullAD_Ingame.In(World)?.Video_End_Admob(World.Settings.GetInt(SettingKeys.AdvertRewardType));
        LoadAd();
    }
}
