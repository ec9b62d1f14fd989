/*
 * Settles what a bullet does when its trigger meets another collider, chosen by that collider's
 * tag. Enemies and shields go through Hit, which either gives the target the shot's record or
 * hands that record to an explosion. An obstacle ends the bullet however many passes it has left,
 * and other tags are ignored.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Pooling;

namespace TankIdle.Game.Battle.Projectiles;

public sealed partial class Bim_Trigger
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.GameObject;
        switch (target.Tag)
        {
            case BattleTags.Enemy: Hit(target, withEffect: true); break;
            case BattleTags.EnemyShield: Hit(target, withEffect: false); break;
            case BattleTags.Obstacle:
                Effect(EffectPoint(target));
                End();
                break;
        }
    }

    /// <summary>An enemy or a shield: damage (or an explosion), then end or fly on through.</summary>
    private void Hit(GameObject target, bool withEffect)
    {
        var enemy = target.GetComponent<IEnemy>();
        var at = EffectPoint(target);
        SEND_POS = at.Position + UPPOS_2;
        if (Bool_Explosion)
        {
            Explode();
            End();
            return;
        }
        enemy?.GetDamage_All(Senddata_Bim);
        if (withEffect)
        {
            Effect(at);
            // An SP_INDEX of 0 means the shot carries no condition; a shield is never given one.
            if (SP_INDEX > 0 && enemy is not null)
            {
                SP_SEND[0] = SP_INDEX;
                SP_SEND[1] = SP_TIME;
                enemy.Condition_Hit(SP_SEND);
            }
        }
        // Pass_Number counts the extra targets: with 2, the first two hits leave 1 and then 0, and
        // the third ends the bullet. Shields use up passes too.
        if (Pass_Number <= 0) End();
        else Pass_Number -= 1;
    }

    /// <summary>The explosion template takes over this bullet's record and condition.</summary>
    private void Explode()
    {
        if (FX_HIT.Length == 0) return;
        var blast = BattlePool.Of(World).Spawn(FX_HIT, Transform.Position, Transform.Rotation);
        var attack = blast.GetComponent<IAttack>();
        if (attack is null) return;
        // Arming comes first because a Bim_Trigger may roll its own skin's condition in
        // SET_DAMAGE; the condition handed over afterwards replaces it.
        attack.SET_DAMAGE(Senddata_Bim);
        if (SP_INDEX > 0)
        {
            SP_SEND[0] = SP_INDEX;
            SP_SEND[1] = SP_TIME;
            attack.Condition_Hit(SP_SEND);
        }
    }

    private Transform EffectPoint(GameObject target) => Bool_Not_Move ? target.Transform : Transform;

    private void Effect(Transform at)
    {
        if (FX_HIT.Length > 0) BattlePool.Of(World).Spawn(FX_HIT, at.Position, Transform.Rotation);
    }
}
