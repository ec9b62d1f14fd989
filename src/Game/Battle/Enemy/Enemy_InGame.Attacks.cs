/*
 * Launches the enemy's attacks and skills as timed routines. StartAttack, called when the attack
 * timer fills, picks the zombie strike or the tank volley; each waits a tenth of a second, stores
 * the current strike damage in Damage_End, spawns its projectiles and may roll one follow-up.
 * MakeStrike reads Damage_End, so that field has to be set before the call. The tank skill and the
 * buff skill spawn their own objects and do not use Damage_End.
 */
using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;

namespace TankIdle.Game.Battle.Enemy;

/// <summary>Attacks: the zombie strike, the enemy tank's volley, the double attack, the tank skill, the buff skill, traps.</summary>
public sealed partial class Enemy_InGame
{
    private Transform AttackPoint => Pos_Attack ?? Transform;

    private void StartAttack()
    {
        AniThis?.SetTrigger("attack");
        Monster_Script?.ATTACK();
        StartRoutine(Bool_Tank ? TankVolley(rollDouble: true) : ZombieStrike());
    }

    /// <summary>
    /// Multiplies the base by both modifiers and drops the fraction: 7 with Strike_Damage_Up at 1.2
    /// gives 8.4, so 8. Callers work it out after their wait, so a condition that starts or ends
    /// during the wind-up still counts.
    /// </summary>
    private int StrikeDamage() => (int)(Attack_Damage * Strike_Damage_Up * Strike_Damage_Down);

    private IEnumerator ZombieStrike()
    {
        MakeSlashAtAttackPoint();
        yield return TenthSecond;
        Damage_End = StrikeDamage();
        var strike = MakeStrike(AttackPoint.Position, Transform.Rotation);
        // This first strike alone can carry the boss's debuff; SecondAttack does not roll for it.
        // An index of 0 means no debuff was set.
        if (strike is not null && Sp_Debuff_Index > 0 && Random.Range(0f, 100f) <= Sp_Deuff_Use_Persent)
            strike.Set_Sp(Sp_Debuff_Index);
        RollDoubleAttack();
    }

    private IEnumerator TankVolley(bool rollDouble)
    {
        yield return TenthSecond;
        Damage_End = StrikeDamage();
        FireVolley();
        if (rollDouble) RollDoubleAttack();
    }

    private void FireVolley()
    {
        // Each muzzle fires a strike with the whole Damage_End, because LoadTankData has already
        // divided Attack_Damage by the muzzle count. Without a shown tank nothing is fired.
        var points = Monster_Script?.ShownTank?.Pos_Shot;
        if (points is null) return;
        foreach (var point in points)
        {
            Make(OB_SLASH, point.Position, Transform.Rotation);
            MakeStrike(point.Position, point.Rotation);
        }
    }

    private void MakeSlashAtAttackPoint() => Make(OB_SLASH, AttackPoint.Position, AttackPoint.Rotation, AttackPoint);

    /// <summary>One strike projectile, armed with the strike damage.</summary>
    private IAttack? MakeStrike(Vector2 position, float rotation)
    {
        var attack = Make(OB_ATTACK, position, rotation)?.GetComponent<IAttack>();
        attack?.SET_DAMAGE_ENEMY(Damage_End);
        return attack;
    }

    private void RollDoubleAttack()
    {
        // With DOUBLE_PER at 10 and Double_Up at 20, about 30 rolls in 100 start the second
        // attack.
        if (Random.Range(0f, 100f) <= DOUBLE_PER + Double_Up) StartRoutine(SecondAttack());
    }

    /// <summary>
    /// Repeats the attack without rolling again, so one attack leads to at most one follow-up.
    /// </summary>
    private IEnumerator SecondAttack()
    {
        yield return TenthSecond;
        AniThis?.SetTrigger("attack");
        Monster_Script?.ATTACK();
        if (!Bool_Tank) MakeSlashAtAttackPoint();
        yield return TenthSecond;
        Damage_End = StrikeDamage();
        if (Bool_Tank)
        {
            FireVolley();
        }
        else
        {
            MakeStrike(AttackPoint.Position, Transform.Rotation);
        }
    }

    /// <summary>The enemy tank's skill shell (it takes the place of a shield recharge).</summary>
    public void Shot_Tank_Skill()
    {
        // The battle state is checked at the start only; a routine already running does not look
        // at it again.
        if (BattleRunning) StartRoutine(TankSkill());
    }

    private IEnumerator TankSkill()
    {
        var items = Items;
        if (!Bool_Tank_Skill_Buff)
        {
            AniThis?.SetTrigger("attack");
            items?.Make_FX_Ping_Charge(Position, 0);
        }
        Make(items?.FX_PING_PASSIVE, (Pos_Skill_Ping ?? Transform).Position, Transform.Rotation);
        yield return HalfSecond;
        // Fetched again because half a second has passed since the first read.
        items = Items;
        var cannon = Pos_Cannon ?? Transform;
        // A buff shell starts on the enemy itself, any other at the cannon, or at the enemy's own
        // transform when the model has no cannon.
        Vector2 start = Bool_Tank_Skill_Buff ? Position : cannon.Position;
        if (!Bool_Tank_Skill_Buff)
        {
            Monster_Script?.ATTACK();
            items?.Make_Fx_POWERSHOT(Position, 0, false);
            items?.Make_Fx_DUST_POWERSHOT(Position, false);
            items?.Make_Fx_GUNFIRE_CANNON(cannon.Position, 0, false);
        }
        var shell = Make(BIM_CANNON_TANK, start, cannon.Rotation)?.GetComponent<IAttack>();
        if (shell is null) yield break;
        shell.SET_ENEMY_BIM();
        shell.SET_DAMAGE(SendData_Tank_Skill);
        shell.Set_Sp(Tank_Skill_Sp_Index);
    }

    private void UseBuffSkill()
    {
        if (OB_SKILL_BUFF is null) return;
        Make(Items?.FX_PING_PASSIVE, (Pos_Skill_Ping ?? Transform).Position, Transform.Rotation);
        Make(OB_SKILL_BUFF, Position, Transform.Rotation)?.GetComponent<IAttack>()?.SET_ENEMY_BIM();
    }

    /// <summary>The lobby's trap sprang under the enemy: its effect and a flinch, no damage.</summary>
    public void Make_Trap_On(Vector2 point)
    {
        var at = point + new Vector2(0, Random.Range(0f, 0.25f));
        var holder = AniThis?.Transform ?? Transform;
        Make(Items?.FX_OB_TRAP, at, Transform.Rotation, holder);
        AniThis?.SetTrigger("hit");
    }
}
