namespace TankIdle.Game.Scenes.Texts;

/// <summary>Texts of the advert played without an advertising network.</summary>
internal static class AdvertTexts
{
    public const string Headline = "ADVERT";
    public const string Rewarded = "Watch to the end for your reward.";
    public const string Interstitial = "The game goes on in a moment.";
    public const string NoNetwork = "Test advert: no advertising network is connected.";
    public const string Skip = "Skip";
}
