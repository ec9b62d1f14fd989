namespace TankIdle.Game.Scenes.Texts;

/// <summary>Texts of the logo and title.</summary>
internal static class TitleTexts
{
    public const string GameName = "TankIdle";
    public const string Tagline = "Idle tank battles";
    public const string Presents = "presents";
}
