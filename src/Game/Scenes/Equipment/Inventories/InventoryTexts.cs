/*
 * Holds the fixed captions the inventory pages put on their buttons, tabs and stat rows.
 * InventoryPage.Stat also names a row's objects after its caption, so rewording a stat caption
 * renames those objects.
 */
namespace TankIdle.Game.Scenes.Equipment.Inventories;

/// <summary>The captions of the flag inventories' pages.</summary>
internal static class InventoryTexts
{
    public const string Equip = "Equip";
    public const string Equipped = "Equipped";
    public const string NotOwned = "Not owned";
    public const string EquipAll = "Equip all";
    public const string UnequipAll = "Unequip all";
    public const string Go = "Go";
    public const string ShowingAll = "All";
    public const string ShowingOwned = "Owned";
    public const string Damage = "Damage";
    public const string CriticalDamage = "Critical damage";
    public const string Bonus = "Bonus";
    public const string FlatDamage = "Flat damage";
    public const string Attack = "Attack";
    public const string Copies = "Copies";
    public const string Upgrade = "Upgrade";
    public const string Max = "MAX";
    public const string Merge = "Merge";
    public const string Break = "Break";
    public const string Draw = "Draw TB";
    public const string WornDamage = "Worn, damage";
    public const string WornAttack = "Worn, attack";
    /// <summary>
    /// Plain text, not computed: the ranges agree with the grids only while
    /// INVEN_UI_EQ_13_CHARM.Tab_Offset is 100 and ShippedContent.MaxIndexCharm is 200.
    /// </summary>
    public const string CharmTab0 = "No. 1-100";
    public const string CharmTab1 = "No. 101-200";
}
