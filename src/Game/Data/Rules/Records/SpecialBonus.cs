namespace TankIdle.Game.Data.Rules.Records;

/// <summary>
/// The bonus index that alien powers and passive skills carry in their special column (and
/// collections in theirs). Index 0 and indexes above <see cref="Last"/> carry nothing the rules read.
/// </summary>
public static class SpecialBonus
{
    public const int FlatDamage = 1;
    public const int DamagePercent = 2;
    public const int TankHp = 3;
    public const int Evasion = 4;
    public const int Block = 5;
    public const int CriticalChance = 6;
    public const int CriticalDamage = 7;
    public const int DoubleShot = 8;
    public const int GoldDrop = 9;
    public const int ItemDrop = 10;
    public const int Experience = 11;
    public const int TankSkillDamage = 12;
    public const int TankSkillChargeSpeed = 13;
    public const int TankSkillDouble = 14;
    public const int CannonDamage = 15;
    public const int CannonChargeSpeed = 16;
    public const int DroneDamage = 17;
    public const int DroneChargeSpeed = 18;
    public const int SoliderDamage = 19;
    public const int SoliderChargeSpeed = 20;
    public const int Accuracy = 21;
    public const int DotSpeed = 22;
    public const int DotDamage = 23;
    public const int Resistance = 24;
    public const int Last = 24;
}
