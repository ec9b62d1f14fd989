/*
 * Holds the skin pages' captions as constants with no logic; DamagePercent reads just "Damage",
 * without a percent sign, so whatever marks a figure as a percentage has to come from the value
 * shown beside it.
 */
namespace TankIdle.Game.Scenes.Equipment;

/// <summary>The captions of the skin and bullet skin pages.</summary>
internal static class SkinTexts
{
    public const string WornSkins = "Worn skins' damage";
    public const string FlatDamage = "Flat damage";
    public const string DamagePercent = "Damage";
    public const string EquipAll = "Equip all";
    public const string OwnedBulletSkins = "All bullet skins' damage";
    public const string Special = "Special";
    public const string NoSpecial = "No special yet: roll one";
    public const string RollRange = "Roll chance";
    public const string Roll = "Roll special";
    public const string RollLocked = "Locked";
    public const string Buy = "Buy";
}
