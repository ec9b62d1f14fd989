namespace TankIdle.Game.Battle.Combat;

/// <summary>Everything a projectile can hurt: enemies, their shields and the player's tank.</summary>
public interface IEnemy
{
    /// <summary>A full hit: evasion, block, defence, damage number, extras, death.</summary>
    void GetDamage_All(float[] shot);
    /// <summary>A plain hit with a flat number.</summary>
    void Get_Damage(int damage);
    /// <summary>Land a debuff (immunity, same code on, resistance roll).</summary>
    void Condition_Hit(float[] condition);
    /// <summary>Land a buff (unless buffs are blocked); restarts a slot already on.</summary>
    void Condition_Hit_Buff(float[] condition);
}
