namespace TankIdle.Game.Services.Ads;

/// <summary>
/// The advert placement ids: configuration, with these defaults. Read from the environment so a
/// release can set them without a rebuild.
/// </summary>
public sealed record AdvertPlacements
{
    public const string DefaultSecondNetwork = "rewardedVideo";
    public const string SecondNetworkVariable = "TANKIDLE_SECOND_AD_PLACEMENT";

    /// <summary>The second network's rewarded placement.</summary>
    public string SecondNetwork { get; init; } = DefaultSecondNetwork;

    /// <summary>The placements the environment names; one unset or blank keeps its default.</summary>
    public static AdvertPlacements FromEnvironment(Func<string, string?>? readEnvironment = null)
    {
        var read = readEnvironment ?? Environment.GetEnvironmentVariable;
        string second = (read(SecondNetworkVariable) ?? "").Trim();
        return new AdvertPlacements { SecondNetwork = second.Length == 0 ? DefaultSecondNetwork : second };
    }
}
