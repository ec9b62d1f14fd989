/*
 * Gathers the developer panel's and reward log's captions as constants, with no logic behind them.
 */
namespace TankIdle.Game.Scenes.Texts;

/// <summary>Captions of a test build's developer panel and reward log.</summary>
internal static class DeveloperTexts
{
    public const string Developer = "Developer";
    public const string PanelTitle = "Developer panel";
    public const string Gold = "Gold and gems";
    public const string Materials = "Materials";
    public const string UnlockAll = "Unlock all";
    public const string Tanks = "Tanks and soldiers";
    public const string Experience = "Level up";
    public const string Reset = "Reset data";
    /// <summary>
    /// Reads the same as RewardLogTitle but is a separate constant, so the caption and the title
    /// can be reworded independently.
    /// </summary>
    public const string RewardLog = "Reward log";
    public const string Close = "Close";
    public const string RewardLogTitle = "Reward log";
    public const string HideOverlay = "Hide overlay";
    public const string Back = "Back";
}
