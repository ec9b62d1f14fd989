using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Battle.Combat;

/// <summary>
/// A shot record: five floats that a shooter owns and rewrites before every shot. A projectile
/// keeps the very array it was given and the target reads it at impact.
/// </summary>
public static class ShotData
{
    public const int Length = 5;
    /// <summary>Damage; arming adds the projectile's static bonus into this element.</summary>
    public const int Damage = 0;
    /// <summary>Targets the projectile may pass through (truncated); 0 = removed at the first.</summary>
    public const int PassThrough = 1;
    /// <summary>The <see cref="HitKind"/> (truncated).</summary>
    public const int Kind = 2;
    /// <summary>Element 0..5; its bonus is already in the damage, targets ignore it.</summary>
    public const int Element = 3;
    /// <summary>Hit chance in percentage points, taken off the target's evasion.</summary>
    public const int HitChance = 4;

    public static float[] New(float damage = 0, float passThrough = 0, int kind = HitKind.Normal, int element = 0, float hitChance = 0) =>
        [damage, passThrough, kind, element, hitChance];

    public static int KindOf(float[] shot) => (int)shot[Kind];
}

/// <summary>A condition record: {condition code, seconds}; for a heal the seconds are also the percent healed.</summary>
public static class ConditionData
{
    public const int Length = 2;
    public const int Code = 0;
    public const int Seconds = 1;

    public static float[] New(int code, float seconds) => [code, seconds];

    public static int CodeOf(float[] condition) => (int)condition[Code];
}

/// <summary>A spawn record: {monster index, level}.</summary>
public static class SpawnData
{
    public const int Length = 2;
    public const int MonsterIndex = 0;
    public const int Level = 1;

    public static int[] New(int monster, int level) => [monster, level];
}
