/*
 * Gathers the words for a dungeon battle's start, pause, defeat and clear panels, and its wave and
 * time labels.
 */
namespace TankIdle.Game.Scenes.Texts;

/// <summary>Texts of the dungeon battle's panels.</summary>
internal static class DungeonTexts
{
    public const string GetReady = "Get ready!";
    /// <summary>
    /// Two capital letters stand in as the pause sign, so it needs no picture.
    /// </summary>
    public const string Pause = "II";
    public const string Paused = "Paused";
    public const string Resume = "Resume";
    public const string GiveUp = "Give up";
    public const string Defeated = "Defeated";
    public const string Cleared = "Cleared!";
    public const string ToLobby = "Lobby";
    public const string Restart = "Restart";
    public const string Next = "Next";
    public const string Wave = "Wave";
    public const string Time = "Time";
}
