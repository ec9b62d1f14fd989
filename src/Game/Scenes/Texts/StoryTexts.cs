namespace TankIdle.Game.Scenes.Texts;

/// <summary>Texts of the story pages.</summary>
internal static class StoryTexts
{
    public static readonly string[] Pages =
    [
        "Monsters poured out of the old mines and overran the valley.",
        "One last tank still stood at the gate of the town.",
        "Upgrade it, arm it, and drive the horde back, stage after stage!",
    ];

    /// <summary>The closing panel goes on to the lobby by itself a moment later, or at once on a tap.</summary>
    public const string RollingOut = "Rolling out to battle...";
    public const string TapToGoNow = "Tap to go now";
}
