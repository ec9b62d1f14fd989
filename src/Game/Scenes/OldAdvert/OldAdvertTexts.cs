namespace TankIdle.Game.Scenes.OldAdvert;

/// <summary>Captions of the older house-advert scene.</summary>
internal static class OldAdvertTexts
{
    public const string Title = "More games";
    public const string Waiting = "Loading...";
    public const string Play = "Play now";
    public const string Next = "Next";
}
