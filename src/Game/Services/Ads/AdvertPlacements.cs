namespace TankIdle.Game.Services.Ads;

/// <summary>The advert placement ids: configuration, with these defaults.</summary>
public sealed record AdvertPlacements
{
    public const string DefaultSecondNetwork = "rewardedVideo";

    /// <summary>The second network's rewarded placement.</summary>
    public string SecondNetwork { get; init; } = DefaultSecondNetwork;
}
