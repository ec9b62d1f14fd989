/*
 * Keeps the wording of the equipment pages in one place, as constants that the page builders read
 * while they create their widgets. Several captions serve more than one page, so a change of
 * wording shows on each of them. Tab captions also decide how wide their tabs are and what the tab
 * objects are called.
 */
namespace TankIdle.Game.Scenes.Equipment;

/// <summary>The captions of the equipment pages.</summary>
internal static class EquipmentTexts
{
    /// <summary>
    /// Shared by the information panel of the tank and drone pages and by the soldier page's
    /// passive row.
    /// </summary>
    public const string Passive = "Passive damage";
    public const string SkillDamage = "Tank skill";
    public const string SkillBuff = "Skill buff";
    public const string Cooldown = "Cooldown";
    public const string Equip = "Equip";
    public const string Unequip = "Unequip";
    public const string Upgrade = "Upgrade";
    public const string Max = "MAX";
    public const string Lock = "Lock";
    public const string Unlock = "Unlock";
    public const string Break = "Break";
    public const string BreakAll = "Break all";
    public const string NotOwned = "Not owned";
    public const string Craft = "Craft";
    public const string Crafting = "Crafting";
    public const string Blueprint = "Blueprint";
    public const string Back = "Back";
    public const string TotalPassive = "All tanks' passive damage";
    /// <summary>
    /// This note and the similar ones below only tell the player the rule; no calculation reads
    /// them, so a change to how passives add up needs the wording changed by hand.
    /// </summary>
    public const string TotalPassiveNote = "Every tank you own adds its passive damage and its plus levels, equipped or not.";
    public const string PassiveOpen = "i";
    public const string PassiveClose = "X";
    public const string AutoEquip = "Auto equip";
    public const string UnequipAll = "Unequip all";
    public const string Damage = "Damage";
    public const string CriticalChance = "Critical chance";
    public const string CriticalDamage = "Critical damage";
    public const string Reload = "Reload";
    public const string Ammo = "Ammunition";
    public const string Condition = "Condition";
    public const string InformationTab = "Information";
    public const string EquipmentTab = "Equipment";
    public const string SoldiersTab = "Soldiers & aliens";
    public const string SupportTab = "Support";
    /// <summary>
    /// The order is a contract: a caption's index is the number passed to totap_1 and must match
    /// the order of EquipmentSubTabs.Groups. Widths follow length plus 8: the weights are 19, 17,
    /// 25 and 15, 76 in all, so Information gets 680 * 19 / 76 = 170 units.
    /// </summary>
    public static readonly string[] GroupTabs = [InformationTab, EquipmentTab, SoldiersTab, SupportTab];
    public const string CannonTab = "Cannon";
    public const string TankTab = "Tank";
    public const string SkinTab = "Skin";
    public const string DroneTab = "Drone";
    public const string SoldierTab = "Soldier";
    public const string AlienPartsTab = "Alien parts";
    public const string AlienPowerTab = "Alien power";
    public const string CharmTab = "Charm";
    /// <summary>
    /// The added 8 matters most here: TB weighs 10 of its row's 60 and gets about 113 of 680 units,
    /// where length alone would give it about 49.
    /// </summary>
    public const string TbTab = "TB";
    public const string AdventurerTab = "Adventurer";
    public const string BulletSkinTab = "Bullet skin";
    public const string EmptyPage = "Nothing to show here yet.";
    public const string Bonus = "Bonus";
    public const string CannonPassive = "Passive damage of cannons";
    public const string CannonPassiveNote = "Every cannon you own adds its passive damage and its plus levels, equipped or not.";
    public const string DronePassive = "All drones' passive damage";
    public const string DronePassiveNote = "Every drone you own adds its passive damage and its plus levels, equipped or not.";
    public const string SoldierPassive = "Passive damage of soldiers";
    public const string SoldierPassiveNote = "Every soldier you own adds its passive damage and its plus levels, equipped or not.";
}
