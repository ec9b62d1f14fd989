namespace TankIdle.Game.Data.Rules.Records;

/// <summary>
/// The number of a research ability: its row key in the ability table and its index into the
/// record's saved levels. The numbers named here are the ones whose rule reads them one by one;
/// the combat totals read the rest (damage, critical, accuracy, double shot, the ultimate and the
/// tank skill) by their numbers.
/// </summary>
public static class AbilityNumber
{
    /// <summary>Damage percent that opens only behind the five flat-damage researches.</summary>
    public const int GatedDamage = 40;
    public const int FirstFlatDamage = 41;
    public const int LastFlatDamage = 45;
    /// <summary>Automatic cannon: unlocked while its saved level is above 0.</summary>
    public const int AutoCannon = 70;
    /// <summary>Automatic attack: its value is the attack-speed bonus, its saved level raises the main gun's heat cap.</summary>
    public const int AutoAttack = 71;
    public const int TankHp = 72;
    public const int Evasion = 73;
    public const int Block = 74;
    /// <summary>Extra bullet levels above the default cap.</summary>
    public const int BulletLevels = 80;
}
