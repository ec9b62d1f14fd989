/*
 * Handles a shell's contacts and steers it in flight. A contact goes to Buff for a buff shell,
 * otherwise to Hit if the tag belongs to the opposing side or, for a player shell, to an obstacle;
 * Destroy_This_Object then decides whether the shell survives. Separately, each fixed step turns
 * an arcing shell along its path, and a targeting player shell later swaps that arc for a short
 * glide to pos.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Pooling;

namespace TankIdle.Game.Battle.Projectiles;

public sealed partial class Bim_Trigger_Skill
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.GameObject;
        if (Bool_Buff) { Buff(target); return; }
        if (Bool_Player_Bim)
        {
            // An obstacle stops a player shell like an enemy does, but takes no damage from it.
            if (target.Tag is BattleTags.Enemy or BattleTags.Obstacle) Hit(target, target.Tag == BattleTags.Enemy);
        }
        else if (target.Tag == BattleTags.Player) Hit(target, true);
    }

    /// <summary>A buff shell gives its condition to its own side and flies on.</summary>
    private void Buff(GameObject target)
    {
        string own = Bool_Player_Bim ? BattleTags.Player : BattleTags.Enemy;
        if (target.Tag != own || SP_INDEX <= 0) return;
        SP_SEND[0] = SP_INDEX;
        SP_SEND[1] = SP_TIME;
        target.GetComponent<IEnemy>()?.Condition_Hit_Buff(SP_SEND);
        if (FX_HIT.Length > 0) BattlePool.Of(World).Spawn_As_Built(FX_HIT, target.Transform.Position);
    }

    private void Hit(GameObject target, bool damages)
    {
        var at = Bool_Not_Move ? target.Transform : Transform;
        if (Bool_Explosion)
        {
            Explode();
            Destroy_This_Object();
            return;
        }
        if (damages)
        {
            // The player's side takes damage through IEnemy as well, so one path serves both
            // directions of fire.
            var enemy = target.GetComponent<IEnemy>();
            enemy?.GetDamage_All(Senddata_Bim);
            if (SP_INDEX > 0 && enemy is not null)
            {
                SP_SEND[0] = SP_INDEX;
                SP_SEND[1] = SP_TIME;
                enemy.Condition_Hit(SP_SEND);
            }
        }
        if (FX_HIT.Length > 0) BattlePool.Of(World).Spawn_As_Built(FX_HIT, at.Position);
        Destroy_This_Object();
    }

    /// <summary>The explosion template, turned as it is built and armed with this shell's record and condition, on this shell's side.</summary>
    private void Explode()
    {
        if (FX_HIT.Length == 0) return;
        var blast = BattlePool.Of(World).Spawn_As_Built(FX_HIT, Transform.Position);
        var attack = blast.GetComponent<IAttack>();
        if (attack is null) return;
        // The side must be set before SET_DAMAGE, which launches at once and reads Bool_Player_Bim
        // for the direction; waking has just reset that flag to the player's side.
        if (!Bool_Player_Bim) attack.SET_ENEMY_BIM();
        attack.SET_DAMAGE(Senddata_Bim);
        if (SP_INDEX > 0)
        {
            SP_SEND[0] = SP_INDEX;
            SP_SEND[1] = SP_TIME;
            attack.Condition_Hit(SP_SEND);
        }
    }

    /// <summary>A passing or fixed shell stays; a plain shell with passes left loses one; else it is gone.</summary>
    public void Destroy_This_Object()
    {
        if (Bool_Pass || Bool_Not_Move) return;
        // With Pass_Number 1, the first hit leaves 0 and the second releases the shell.
        if (!Bool_Explosion && Pass_Number > 0) { Pass_Number -= 1; return; }
        End();
    }

    // ---- path of an arcing shell ----
    protected override void FixedUpdate()
    {
        if (!Bool_Downing) return;
        if (Bool_Aiming) { Update_Aim_Target(Time.FixedDeltaTime); return; }
        var now = Transform.Position;
        deltaPos = now - prevPosition;
        float angle = MathF.Atan2(deltaPos.Y, deltaPos.X) * 57.29578f;
        // Atan2 gives 0 when the shell has not moved, so it keeps its last rotation instead of
        // snapping level.
        if (angle != 0)
        {
            Transform.Rotation = angle;
            prevPosition = now;
        }
        if (Bool_Player_Bim && Bool_Targetting)
        {
            Time_Alive += Time.FixedDeltaTime;
            if (Time_Alive >= 1.5f) Change_Aim();
        }
    }

    /// <summary>
    /// Ends the arc: the body sleeps so that the glide alone sets the position, and Time_Alive
    /// restarts because it now times the glide.
    /// </summary>
    public void Change_Aim()
    {
        Bool_Aiming = true;
        rg?.Sleep();
        Time_Alive = 0;
    }

    private void Update_Aim_Target(float step)
    {
        if (!magnet) return;
        Time_Alive += step;
        timer += step;
        // The fraction applies to the distance still left and grows with timer: from 0.1, steps of
        // 0.02 s cover 12%, then 14% of the remainder.
        Transform.Position = System.Numerics.Vector2.Lerp(Transform.Position, pos, Math.Clamp(timer, 0f, 1f));
        // The glide ends by time, not arrival, so the shell can stop short of pos.
        if (Time_Alive > 0.1f) magnet = false;
    }
}
