namespace TankIdle.Game.Scenes.Equipment;

/// <summary>The captions of the equipment pages.</summary>
internal static class EquipmentTexts
{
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
    public const string Back = "Back";
    public const string TotalPassive = "All tanks' passive damage";
    public const string TotalPassiveNote = "Every tank you own adds its passive damage and its plus levels, equipped or not.";
    public const string PassiveOpen = "i";
    public const string PassiveClose = "X";
}
