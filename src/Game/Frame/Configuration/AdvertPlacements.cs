namespace TankIdle.Game.Frame.Configuration;

/// <summary>The advert placement ids, with these defaults.</summary>
public sealed record AdvertPlacements
{
    public const string DefaultSecondNetwork = "rewardedVideo";
    public const string SecondNetworkVariable = "TANKIDLE_SECOND_AD_PLACEMENT";

    /// <summary>The second network's rewarded placement.</summary>
    public string SecondNetwork { get; init; } = DefaultSecondNetwork;

    /// <summary>The configured placements; one unset or blank keeps its default.</summary>
    public static AdvertPlacements Read(ConfigurationReader r) => new()
    {
        SecondNetwork = r.Text("secondNetworkPlacement", DefaultSecondNetwork, SecondNetworkVariable) is { Length: > 0 } second
            ? second
            : DefaultSecondNetwork,
    };
}
