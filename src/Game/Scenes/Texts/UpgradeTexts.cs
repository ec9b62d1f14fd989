/*
 * Holds the upgrade tab's fixed captions as compile-time strings, with no logic or state.
 */
namespace TankIdle.Game.Scenes.Texts;

/// <summary>Captions of the upgrade tab.</summary>
internal static class UpgradeTexts
{
    public const string Power = "Combat power";
    public const string Equip = "Equip";
    public const string Equipped = "Equipped";
    public const string Max = "MAX";
}
