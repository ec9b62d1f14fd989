namespace TankIdle.Game.Battle.Combat;

/// <summary>What kind of shot hit: the damage-number style, the hit animation and the death type.</summary>
public static class HitKind
{
    /// <summary>Normal main-gun shot, soldier shot.</summary>
    public const int Normal = 0;
    /// <summary>Critical main-gun shot.</summary>
    public const int Critical = 1;
    /// <summary>Cannon shell, tank-skill shell, drone shot, support-ship shot, the enemy tank's skill shell.</summary>
    public const int Heavy = 2;
    /// <summary>Critical cannon shell, critical tank-skill shell.</summary>
    public const int HeavyCritical = 3;

    /// <summary>Kinds 2 and 3 play "hit_big" with a dust effect; 0 and 1 play "hit".</summary>
    public static bool IsHeavy(int kind) => kind >= Heavy;
}

/// <summary>Indexes into the drop spawner's word pictures and hit effects.</summary>
public static class HitEtcIndex
{
    // Word pictures (Sprite_ETCS)
    public const int WordMiss = 0;
    public const int WordBlock = 1;
    public const int WordResist = 2;
    public const int WordOverkill = 3;
    public const int WordImmune = 4;

    // Hit effects (FX_HIT_ETC)
    public const int FxMiss = 0;
    public const int FxBlockOrNoDamage = 1;
    public const int FxResist = 2;
    public const int FxTrapSprung = 3;
    public const int FxBonusDroneHit = 4;
    public const int FxTankHit = 5;
}
