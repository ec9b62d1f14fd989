namespace TankIdle.Game.Services.Ads.Offline;

/// <summary>
/// The primary advertising client without a network: a load ripens 1 s later, a shown advert is
/// the offline overlay. Tests script it: <see cref="LoadFailure"/> keeps loads from ripening,
/// <see cref="ShowFailure"/> spends a ready advert without playing it.
/// </summary>
public sealed class OfflineAdvertClient(OfflineAdvertPlayer player) : IAdvertClient
{
    public const string NetworkName = "Offline";
    public const string InterstitialPlacement = "interstitial";
    public const string RewardedPlacement = "rewarded";
    public const string DefaultPlacement = "default";

    private double? interstitialAskedAt;
    private double? rewardedAskedAt;

    /// <summary>While true, loads fail: nothing becomes ready.</summary>
    public bool LoadFailure { get; set; }
    /// <summary>While true, a shown advert fails before it plays: it is spent and reports nothing.</summary>
    public bool ShowFailure { get; set; }

    public bool Initialised { get; private set; }
    public void Initialise() => Initialised = true;

    public bool InterstitialReady => player.Ripe(interstitialAskedAt);
    public bool RewardedReady => player.Ripe(rewardedAskedAt);

    public void LoadInterstitial()
    {
        if (!LoadFailure) interstitialAskedAt ??= player.Now;
    }

    public void LoadRewarded()
    {
        if (!LoadFailure) rewardedAskedAt ??= player.Now;
    }

    public void LoadRewardedAtDefault()
    {
        if (!LoadFailure) rewardedAskedAt = player.Now;
    }

    public void ShowInterstitial()
    {
        if (!InterstitialReady || player.Playing) return;
        interstitialAskedAt = null;
        if (ShowFailure) return;
        player.Play(AdvertKind.Interstitial, _ => InterstitialCompleted?.Invoke(NetworkName, InterstitialPlacement));
    }

    public void ShowRewarded()
    {
        if (!RewardedReady || player.Playing) return;
        PlayRewarded(RewardedPlacement);
    }

    public void ShowRewardedAtDefault()
    {
        if (player.Playing) return;
        PlayRewarded(DefaultPlacement);
    }

    private void PlayRewarded(string placement)
    {
        rewardedAskedAt = null;
        if (ShowFailure) return;
        player.Play(AdvertKind.Rewarded, watched =>
            (watched ? RewardedCompleted : RewardedSkipped)?.Invoke(NetworkName, placement));
    }

    public event Action<string, string>? RewardedCompleted;
    public event Action<string, string>? RewardedSkipped;
    public event Action<string, string>? InterstitialCompleted;
}
