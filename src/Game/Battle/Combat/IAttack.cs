namespace TankIdle.Game.Battle.Combat;

/// <summary>
/// A projectile a shooter arms: conditions first or last, the enemy mark and the static bonus
/// before the arming call, then exactly one arming call, which launches it.
/// </summary>
public interface IAttack
{
    /// <summary>Keep the shot by reference, add the static bonus to its damage, take its pass-through count, launch at speed 1.</summary>
    void SET_DAMAGE(float[] shot);
    /// <summary>As <see cref="SET_DAMAGE"/>, launched at speed 1.5.</summary>
    void SET_DAMAGE_SPDUP(float[] shot);
    /// <summary>Arm an enemy strike with flat damage; player projectiles ignore it.</summary>
    void SET_DAMAGE_ENEMY(int damage);
    /// <summary>A flat bonus added to the shot's damage at arming.</summary>
    void SET_STATIC_DAMAGE(int bonus);
    /// <summary>Carry this condition and these seconds, no roll.</summary>
    void Set_Sp_Values(float[] condition);
    /// <summary>Carry a condition code, rolled against its use chance (codes 0 and below do nothing).</summary>
    void Set_Sp(int code);
    /// <summary>Carry a copy of the two condition values.</summary>
    void Condition_Hit(float[] condition);
    /// <summary>Mark the projectile as the enemy's.</summary>
    void SET_ENEMY_BIM();
}
