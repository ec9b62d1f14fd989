/*
 * Takes damage from four sources: full hits, plain hits, on-hit extras and ticks. GetDamage_All
 * checks the fight, then works through defence, evasion and block before it lowers HP; a survivor
 * flashes and takes the extras of its active conditions. RunConditions reaches GetDam_Sp_Dot
 * through TickDot. Each path refuses a dead enemy and clears Alive before calling Death_This,
 * which keeps rewards from being paid twice.
 */
using System.Collections;
using System.Numerics;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Battle.Enemy;

/// <summary>Taking hits: the full hit, the plain hit, on-hit extras and damage over time.</summary>
public sealed partial class Enemy_InGame
{
    /// <summary>Codes whose extra damage follows every damaging full hit, in this order.</summary>
    private static readonly int[] OnHitExtraCodes = [2, 4, 5, 7, 11, 13, 14];
    /// <summary>Evasion never falls below this, whatever the shot's hit chance.</summary>
    private const float MinimumEvasion = 5f;

    public void GetDamage_All(float[] shot)
    {
        var items = Items;
        if (!InFight(World))
        {
            items?.Make_Fx_Hit_Etc(Position, HitEtcIndex.FxBlockOrNoDamage, false);
            return;
        }
        if (!Alive) return;
        if (Condition_Undead)
        {
            items?.Make_Fx_Hit_Etc(Position, HitEtcIndex.FxBlockOrNoDamage, false);
            return;
        }

        float defence = DEFENSE + Defense_Up - Defense_Down;
        var rules = DataBaseScript.In(World);
        // Without rules the defence is ignored and the shot deals its own damage, at least 1.
        float damage = rules?.Get_Damage_By_Defense(shot[ShotData.Damage], defence) ?? Math.Max(1f, shot[ShotData.Damage]);
        Get_Dam_Ins = damage;
        Get_Dam_Color_Ins = ShotData.KindOf(shot);
        HIT_Success_Ins = shot[ShotData.HitChance];
        Pos_Text_ = Position;

        // Evasion and block have separate rolls, and evasion is tested first. With 5 evasion and
        // 20 BLOCK, about 19 shots in 100 are blocked, since only the 95 that were not evaded can
        // be.
        float r1 = Random.Range(0f, 100f);
        float r2 = Random.Range(0f, 100f);
        // The shot's hit chance is taken off the evasion: MISS 40, hit chance 20 and Miss_Up 20
        // give 40, while MISS 10 against hit chance 100 gives -90, raised to 5.
        float evasion = Math.Max(MinimumEvasion, MISS - HIT_Success_Ins + Miss_Up - Miss_Down);
        var sounds = EffectManager_Hit.instance;
        if (r1 < evasion)
        {
            AniThis?.SetTrigger("hit_dodge");
            items?.Make_Fx_Hit_Etc(Position, HitEtcIndex.FxMiss, false);
            items?.Make_Etc_Text(Pos_Text_, HitEtcIndex.WordMiss);
            sounds?.AudioPlay_HIT_MISS();
            return;
        }
        if (r2 < BLOCK)
        {
            items?.Make_Fx_Hit_Etc(Position, HitEtcIndex.FxBlockOrNoDamage, false);
            items?.Make_Etc_Text(Pos_Text_, HitEtcIndex.WordBlock);
            sounds?.AudioPlay_HIT_BLOCK();
            return;
        }

        // HP is not held at zero, because the death effect uses how far below zero it went to
        // detect overkill.
        HP -= damage;
        int kind = Get_Dam_Color_Ins;
        items?.Make_Damage_Text(damage, Pos_Text_, kind);
        if (HitKind.IsHeavy(kind))
        {
            AniThis?.SetTrigger("hit_big");
            if (items?.FX_HIT_DUST_BACK is { } dust) Make(dust, Position, Transform.Rotation);
        }
        else
        {
            AniThis?.SetTrigger("hit");
        }

        if (HP <= 0)
        {
            Alive = false;
            // The kind is passed on so that a killing hit that is not normal can count as
            // overkill.
            Death_This(kind);
        }
        else
        {
            Hit_Alpha();
            foreach (int code in OnHitExtraCodes)
            {
                // Each extra is worked out from the damage of the main hit, so extras do not build
                // on one another. If one kills, the Alive check in GetDam_Sp_Hit stops the rest.
                if (BOOL_CONDITION[code]) GetDam_Sp_Hit(code, Get_Dam_Ins, Pos_Text_);
            }
        }
        sounds?.AudioPlay_HIT(0);
    }

    public void Get_Damage(int damage) => GetDamage(damage);

    /// <summary>A plain hit: flat damage, no evasion, block, defence, number or sound.</summary>
    public void GetDamage(int damage)
    {
        if (!InFight(World) || !Alive) return;
        AniThis?.SetTrigger("hit");
        HP -= damage;
        // The caller gets no result; a hit that brings HP to exactly 0 kills.
        if (HP > 0) return;
        Alive = false;
        Death_This(HitKind.Normal);
    }

    /// <summary>One on-hit extra of a condition that is on.</summary>
    public void GetDam_Sp_Hit(int code, float hitDamage, Vector2 position)
    {
        if (!InFight(World) || !Alive) return;
        // No rules or a result of 0 means no extra, and then no number is shown either.
        int extra = DataBaseScript.In(World)?.Get_Damage_by_Condition_Hit(code, hitDamage) ?? 0;
        if (extra == 0) return;
        HP -= extra;
        Items?.Make_Damage_Text_Condition(extra, position, code);
        if (HP > 0) return;
        Alive = false;
        Death_This(HitKind.Normal);
    }

    /// <summary>One tick of damage over time.</summary>
    public void GetDam_Sp_Dot(int code)
    {
        if (!InFight(World) || !Alive || Immune_Dot_Damage) return;
        float factor = Player_Hero_Lobby.In(World)?.Player_Dot_Dam_Up ?? 1f;
        // The rules get the HP left at this moment, so a tick of another code earlier in the same
        // frame can change this one.
        float tick = DataBaseScript.In(World)?.Get_Damage_by_Condition_Dot(code, HP, factor) ?? 0f;
        if (tick <= 0) return;
        HP -= tick;
        Items?.Make_Damage_Text_Condition(tick, Position, code);
        if (HP > 0) return;
        Alive = false;
        // Deaths by ticks, extras and plain hits are reported as normal and so cannot be overkill.
        Death_This(HitKind.Normal);
    }

    /// <summary>The model's red flash and, for an egg, its cracks by the HP the bar showed before this hit.</summary>
    public void Hit_Alpha()
    {
        Monster_Script?.HIT();
        // Runs for a full hit that the enemy survives, so a killing hit does not pay a crack
        // stage.
        Crack_Script?.SETCRACK(X_SIZE, true);
    }
}
