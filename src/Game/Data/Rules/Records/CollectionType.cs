namespace TankIdle.Game.Data.Rules.Records;

/// <summary>
/// The kinds of collection. Codes 0..5 are the equipment collections and equal the members'
/// equipment type; the other four are levelled collections.
/// </summary>
public static class CollectionType
{
    public const int Bullet = 0;
    public const int Cannon = 1;
    public const int Tank = 2;
    public const int Skin = 3;
    public const int Drone = 4;
    public const int Solider = 5;
    public const int Material = 98;
    public const int Monster = 99;
    public const int HeroBook = 100;
    public const int CannonBook = 101;

    /// <summary>True for the six equipment collections (bullets to soldiers).</summary>
    public static bool IsEquipment(int type) => type is >= Bullet and <= Solider;
}

/// <summary>Length of a collection bonus vector: one element for each special bonus 0..24.</summary>
public static class BonusVector
{
    public const int Length = 25;

    /// <summary>The element the game reads: damage percent.</summary>
    public const int DamagePercent = 2;
}
