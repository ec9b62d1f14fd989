namespace TankIdle.Game.Scenes.Texts;

/// <summary>Texts of the start-up feed scene.</summary>
internal static class StartFeedTexts
{
    public const string Starting = "Starting the game...";
    public const string Close = "Close";
    public const string Store = "Get it";
}
