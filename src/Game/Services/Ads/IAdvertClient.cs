namespace TankIdle.Game.Services.Ads;

/// <summary>
/// The primary advertising client: full-screen (interstitial) and rewarded adverts. Its events
/// come on the main loop and name the network and placement that played.
/// </summary>
public interface IAdvertClient
{
    bool Initialised { get; }
    void Initialise();

    bool InterstitialReady { get; }
    void LoadInterstitial();
    void ShowInterstitial();

    bool RewardedReady { get; }
    void LoadRewarded();
    void ShowRewarded();
    /// <summary>Loads a rewarded advert at the client's default placement, whether or not one is ready.</summary>
    void LoadRewardedAtDefault();
    /// <summary>Shows a rewarded advert at the client's default placement, whether or not one is ready.</summary>
    void ShowRewardedAtDefault();

    event Action<string, string>? RewardedCompleted;
    event Action<string, string>? RewardedSkipped;
    event Action<string, string>? InterstitialCompleted;
}
