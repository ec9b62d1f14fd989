using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Feed;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Battle.Tank;

/// <summary>
/// One cannon shot: the warning, then a damage shell from the cannon point, or a buff shell on the
/// tank itself for a cannon whose condition is a buff.
/// </summary>
public sealed partial class Player_Hero_Lobby
{
    /// <summary>Seconds between a cannon or skill's warning and its shell.</summary>
    public const float Cannon_Warning_Seconds = 0.5f;

    private IEnumerator Wait_Cannon_Shot(int slot)
    {
        var bank = ItemManager.In(World);
        SpawnTurned(bank?.FX_PING_CANNON, Pos_Skill_Ping?.Position ?? Transform.Position);
        bank?.Make_FX_Ping_Charge(Transform.Position, 0);
        UI_Manager_Get_Item.In(World)?.TOEFFECT_CANNON_SKILL(slot, true);
        yield return new WaitSeconds(Cannon_Warning_Seconds);

        bool buff = Cannon_Sp_Buff_Type[slot];
        if (buff) Pos_Cannon_Shot = Transform.Position;
        else
        {
            Player_Move?.SetTrigger("skill");
            Pos_Cannon_Shot = CannonPoint;
            PlayPowerShotEffects();
        }
        Rand_numb_Cri_Cannon = Random.Range(0f, 100f);
        Critical_Cannon_Bool = Rand_numb_Cri_Cannon <= CRI_PERSENT_CANNON + Cri_Per_Cannon_Float_Numb[slot];
        SetBim_Datas_Cannon(slot);
        var shell = SpawnShell(Bim_Cannon[slot]);

        if (buff)
        {
            Send_Sp_Buff[ConditionData.Code] = Cannon_Sp_Type[slot];
            Send_Sp_Buff[ConditionData.Seconds] = Cannon_Sp_Buff_Value[slot];
            shell?.Set_Sp_Values(Send_Sp_Buff);
            yield break;
        }
        if (shell is not null)
        {
            if (Cannon_Sp_Type[slot] > 0) shell.Set_Sp(Cannon_Sp_Type[slot]);
            shell.SET_DAMAGE(Critical_Cannon_Bool ? SendData_Cannon_Critical : SendData_Cannon);
        }
        Shake_Cam();
        ItemManager.In(World)?.Make_FX_Cannon_Empty(Pos_Shell?.Position ?? Transform.Position, Equiped_Cannon[slot]);
    }

    /// <summary>Rewrites the two shot records of a cannon slot from the stats and conditions in force.</summary>
    public void SetBim_Datas_Cannon(int slot)
    {
        float e = Damup_Elemental_Float[Cannon_Elemental_Type[slot]];
        float a = Cannon_Damup_Per_Ability;
        float k = Speed_Condition_Damage_up * Speed_Condition_Damage_down;
        float u = Condition_Ult_Damup;
        float hit = HIT_SUCCESS_CANNON + Speed_Condition_HitSuccess_Per_up - Speed_Condition_HitSuccess_Per_down;
        float damage = Cannon_Dam_Float[slot] * DAMAGE;
        FillCannonShot(SendData_Cannon, damage * u * e * a * k, HitKind.Heavy, slot, hit);
        FillCannonShot(SendData_Cannon_Critical,
            u * damage * (Cri_Dam_Cannon_Float + Cri_Dam_Cannon_Float_Numb[slot]) * e * a * k, HitKind.HeavyCritical, slot, hit);
    }

    private void FillCannonShot(float[] record, float damage, int kind, int slot, float hit)
    {
        record[ShotData.Damage] = damage;
        record[ShotData.PassThrough] = 0;
        record[ShotData.Kind] = kind;
        record[ShotData.Element] = Cannon_Elemental_Type[slot];
        record[ShotData.HitChance] = hit;
    }

    private Vector2 CannonPoint => Pos_Cannon?.Position ?? Transform.Position;

    /// <summary>The shell of a cannon or the skill at the shot point, turned as the cannon point; none without a template.</summary>
    private IAttack? SpawnShell(string template)
    {
        if (string.IsNullOrEmpty(template)) return null;
        var shell = BattlePool.Of(World).Spawn(template, Pos_Cannon_Shot, Pos_Cannon?.Rotation ?? Transform.Rotation);
        return shell.GetComponent<IAttack>();
    }

    /// <summary>The power shot and its dust at the tank, the cannon's muzzle fire at the cannon point.</summary>
    private void PlayPowerShotEffects()
    {
        if (ItemManager.In(World) is not { } bank) return;
        SpawnTurned(bank.OB_FX_POWERSHOT.Length > 0 ? bank.OB_FX_POWERSHOT[0] : null, Transform.Position);
        SpawnTurned(bank.OB_DUST_POWRESHOT, Transform.Position);
        SpawnTurned(bank.OB_GUNFIRE_CANNON.Length > 0 ? bank.OB_GUNFIRE_CANNON[0] : null, CannonPoint);
    }

    /// <summary>An effect of the bank at a point, turned as the tank.</summary>
    private void SpawnTurned(string? template, Vector2 at)
    {
        if (string.IsNullOrEmpty(template)) return;
        World.Instantiate(template, at).Transform.Rotation = Transform.Rotation;
    }
}
