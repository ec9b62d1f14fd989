using System.Numerics;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Tank;

/// <summary>Taking hits: evasion against the enemy's accuracy, block, defence, on-hit extras and damage over time.</summary>
public sealed partial class Player_Hero_Lobby
{
    /// <summary>Codes that each cost 1 HP more on every damaging hit, in this order.</summary>
    private static readonly int[] OnHitExtraCodes = [2, 4, 5, 7, 11, 13, 14];

    /// <summary>Never set: damage over time always reaches the tank.</summary>
    public bool Immune_Dot_Damage;

    // ---- the last hit, kept for display ----
    public int Getted_Dam_Ins;
    public float Random_Hitted_Miss, Random_Hitted_Block;
    public int DAMAGE_HP_MINUS = 1;
    public float Defense_End;
    public int Get_Dam_Sp_Hit, Get_Dam_Sp_Dot;

    private bool InFight => State_Manager.In(World) is { Bool_In_Fight: true };

    /// <summary>An enemy shot's record: only its damage counts; the enemy's accuracy arrives each frame instead.</summary>
    public void GetDamage_All(float[] shot)
    {
        if (!InFight || !Alive) return;
        Getted_Dam_Ins = (int)shot[ShotData.Damage];
        Get_Damage(Getted_Dam_Ins);
    }

    /// <summary>The full intake of a strike or an enemy bullet: undying, evasion, block, then the damage.</summary>
    public void Get_Damage(int damage)
    {
        if (!InFight || !Alive) return;
        var items = ItemManager.In(World);
        var sounds = EffectManager_Hit.In(World);
        var at = Transform.Position;
        if (Speed_Condition_Undead)
        {
            items?.Make_Fx_Hit_Etc(at, HitEtcIndex.FxBlockOrNoDamage, true);
            sounds?.AudioPlay_HIT_BLOCK();
            return;
        }

        Random_Hitted_Miss = Random.Range(0f, 100f);
        Random_Hitted_Block = Random.Range(0f, 100f);
        // No floor: an enemy accurate enough never misses.
        float evasion = MISS + Speed_Condition_Miss_Per_up - Speed_Condition_Miss_Per_down - Speed_Condition_Enemy_to_Player_Miss_down;
        if (Random_Hitted_Miss <= evasion)
        {
            Player_Move?.SetTrigger("hit_dodge");
            items?.Make_Fx_Hit_Etc(at, HitEtcIndex.FxMiss, true);
            items?.Make_Etc_Text(at, HitEtcIndex.WordMiss);
            sounds?.AudioPlay_HIT_MISS();
            return;
        }
        if (Random_Hitted_Block <= BLOCK)
        {
            items?.Make_Fx_Hit_Etc(at, HitEtcIndex.FxBlockOrNoDamage, true);
            items?.Make_Etc_Text(at, HitEtcIndex.WordBlock);
            sounds?.AudioPlay_HIT_BLOCK();
            return;
        }
        Get_Damage_End(damage);
        items?.Make_Fx_Hit_Etc(at, HitEtcIndex.FxTankHit, true);
    }

    /// <summary>The damage after defence, the red flash and number, death, then the extras of the conditions on.</summary>
    public void Get_Damage_End(int dam)
    {
        if (!Alive) return;
        Defense_End = DEFENSE + Speed_Condition_Defense_up - Speed_Condition_Defense_down;
        float damage = Rules.Get_Damage_By_Defense(dam, Defense_End);
        DAMAGE_HP_MINUS = (int)damage;
        HP -= DAMAGE_HP_MINUS;

        var at = Transform.Position;
        Player_Move?.SetTrigger("hit");
        ShownModel?.HIT_RED();
        ItemManager.In(World)?.Make_Damage_Text(DAMAGE_HP_MINUS, at, HitKind.Normal);

        if (HP <= 0)
        {
            HP = 0;
            Death_This();
            return;
        }
        foreach (int code in OnHitExtraCodes)
        {
            if (BOOL_CONDITION[code]) GetDam_Sp_Hit(code, DAMAGE_HP_MINUS, at);
        }
    }

    /// <summary>One condition's extra on a damaging hit: 1 HP, whatever the hit did.</summary>
    public void GetDam_Sp_Hit(int code, int dam, Vector2 position)
    {
        if (!InFight || !Alive) return;
        HP -= 1;
        Get_Dam_Sp_Hit = 1;
        ItemManager.In(World)?.Make_Damage_Text_Condition(Get_Dam_Sp_Hit, position, code);
        if (HP <= 0) Death_This();
    }

    /// <summary>One tick of damage over time: 1 HP, undying or not.</summary>
    public void GetDam_Sp_Dot(int code)
    {
        if (!InFight || !Alive || Immune_Dot_Damage) return;
        HP -= 1;
        Get_Dam_Sp_Dot = 1;
        ItemManager.In(World)?.Make_Damage_Text_Condition(Get_Dam_Sp_Dot, Transform.Position, code);
        if (HP <= 0) Death_This();
    }

    private Tank_In? ShownModel =>
        (uint)TANK_Index < (uint)Tank_Selected.Length ? Tank_Selected[TANK_Index] : null;
}
