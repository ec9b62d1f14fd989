namespace TankIdle.Game.Data.Equipment;

/// <summary>
/// The integer code of an item kind. Every part of the game names an item as a pair of its code
/// and its index (1 up to the kind's highest index; 0 is no item).
/// </summary>
public static class EquipmentType
{
    public const int Bullet = 0;
    public const int Cannon = 1;
    public const int Tank = 2;
    public const int Skin = 3;
    public const int Drone = 4;
    public const int Solider = 5;
    public const int BulletSkin = 6;
    public const int AlienPower = 7;
    public const int AlienParts = 8;
    public const int Charm = 13;
    public const int PassiveSkill = 17;
    public const int TB = 18;
    public const int Adventurer = 19;
    /// <summary>A soul-book entry; the index is a monster index.</summary>
    public const int Zombie = 91;
    /// <summary>A drone blueprint; the index is the drone's.</summary>
    public const int DroneBlueprint = 97;
    /// <summary>A tank blueprint; the index is the tank's.</summary>
    public const int TankBlueprint = 98;
    /// <summary>A material: only its name, sprite and rarity are asked.</summary>
    public const int Material = 99;
    /// <summary>An item icon; the index is an item type of the wallet.</summary>
    public const int ItemIcon = 101;

    /// <summary>The number of new-item flags the record keeps, one per code below it.</summary>
    public const int NewItemFlagCount = 50;
}

/// <summary>Rarities run from 1 to 7 (adventurers have grades 1 to 11 instead).</summary>
public static class Rarity
{
    public const int Lowest = 1;
    public const int Highest = 7;
}
