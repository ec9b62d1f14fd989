namespace TankIdle.Game.Scenes.Texts;

/// <summary>Texts of the loading screens.</summary>
internal static class LoadingTexts
{
    public const string ToBattle = "Heading into the dungeon...";
    public const string ToLobby = "Returning to base...";
}
