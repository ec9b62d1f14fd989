/*
 * Holds the tank panel's captions as constants. They are more than display text there: the panel
 * also builds the names of its row and heading objects from them, so a new wording renames those
 * objects too.
 */
namespace TankIdle.Game.Scenes.Equipment;

/// <summary>The captions of the tank information panel.</summary>
internal static class TankPanelTexts
{
    public const string Tank = "Tank";
    public const string Bullet = "Bullet";
    public const string Drone = "Drone";
    public const string Adventurer = "Adventurer";
    public const string Cannons = "Cannons";
    public const string Skills = "Skills";
    public const string Figures = "Battle figures";
    /// <summary>
    /// Used under both the ultimate and the tank skill, so a change shows in both sections and the
    /// two value objects have equal names.
    /// </summary>
    public const string Damage = "Damage";
    public const string CriticalChance = "Critical chance";
    /// <summary>
    /// Appears in three sections: the battle figures, the ultimate and the tank skill. Only the
    /// heading above tells them apart.
    /// </summary>
    public const string CriticalDamage = "Critical damage";
    public const string Accuracy = "Accuracy";
    public const string DoubleShot = "Double shot";
    public const string Hp = "HP";
    public const string Evasion = "Evasion";
    public const string Block = "Block";
    public const string GoldDrop = "Gold drops";
    public const string ItemDrop = "Item drops";
    public const string Ultimate = "Ultimate";
    public const string Cooldown = "Cooldown";
    public const string Duration = "Duration";
    public const string TankSkill = "Tank skill";
    public const string FlatDamage = "Flat damage";
    public const string ChargeSpeed = "Charge speed";
    public const string Lifetime = "Lifetime";
    public const string Monsters = "Monsters defeated";
    public const string Bosses = "Bosses defeated";
    public const string Stages = "Stages cleared";
    public const string Draws = "Equipment draws";
    public const string PlayTime = "Play time";
}
