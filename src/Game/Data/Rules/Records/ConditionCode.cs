namespace TankIdle.Game.Data.Rules.Records;

/// <summary>
/// The code of a status condition, 0..49, indexing a fighter's 50 condition slots: 0 is no
/// condition, 1..25 are debuffs (landed against the target's resistance), 26..49 are buffs
/// (landed without a roll). A code above <see cref="LastDebuff"/> is a buff everywhere.
/// </summary>
public static class ConditionCode
{
    public const int None = 0;
    public const int FirstDebuff = 1;
    public const int LastDebuff = 25;
    public const int FirstBuff = 26;
    public const int LastBuff = 49;
    /// <summary>Slots every fighter keeps, one per code.</summary>
    public const int Count = 50;

    /// <summary>0.1 s after it lands every buff slot ends.</summary>
    public const int ClearBuffs = 17;
    /// <summary>Immune: debuffs cannot land, and 0.1 s after it lands every debuff slot ends.</summary>
    public const int Immune = 33;
    /// <summary>Heals a percent of the maximum hit points 0.1 s after it lands.</summary>
    public const int Heal = 39;

    /// <summary>True for a buff, false for a debuff or no condition.</summary>
    public static bool IsBuff(int code) => code > LastDebuff;
}
