using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Tank;

public sealed partial class Player_Hero_Lobby
{
    /// <summary>The gap between the turret's "attack" and the bullets leaving it.</summary>
    public const float Gunfire_Delay = 0.01f;

    private static readonly Vector2 CriticalScale = new(1.5f, 1.5f);
    private static readonly Vector2 PowerUpScale = new(1.25f, 1.25f);

    // Volleys asked for and not yet fired, by the time each is due; kept between shots so a
    // volley allocates nothing. Like a timed routine, they are dropped when the tank is switched off.
    private readonly Queue<double> gunfireDue = new(16);

    /// <summary>One attack cycle: held fire always, automatic fire with the setting and an enemy on the field.</summary>
    private void AutoAttack()
    {
        ATTACK_SPEED_Stream_Touching += Time.DeltaTime * Touching_Speed * Speed_Condition_AttackSpeed_up * Speed_Condition_AttackSpeed_down;
        if (ATTACK_SPEED_Stream_Touching < ATTACK_SPEED) return;
        if (Touching) toattack();
        else if (World.Settings.GetInt(SettingKeys.AutoAttack) == 1)
        {
            Bool_Enemy_Exist = IsLobby
                ? GameScript_KDV.In(World)?.ENEMY_EXIST ?? false
                : Battle_Map_Manager.In(World)?.ENEMY_EXIST ?? false;
            if (Bool_Enemy_Exist) toattack();
        }
        ATTACK_SPEED_Stream_Touching = 0;
    }

    /// <summary>One main-gun shot request, held to <see cref="AutoMouse_Max"/> a heat window.</summary>
    public void toattack()
    {
        if (!Alive || !Bool_Condition_Can_Attack) return;
        if (AutoMouse_Stream >= AutoMouse_Max)
        {
            Player_Animator?.SetTrigger("attack");
            ItemManager.In(World)?.Make_FX_Fire_Waiting(Transform.Position);
            return;
        }
        attack_shot();
        AutoMouse_Stream += 1;
    }

    /// <summary>The turret fires; the volley itself leaves a moment later.</summary>
    public void attack_shot()
    {
        Player_Animator?.SetTrigger("attack");
        gunfireDue.Enqueue(Time.Time + Gunfire_Delay);
    }

    private void RunDueGunfire()
    {
        while (gunfireDue.TryPeek(out var due) && Time.Time >= due)
        {
            gunfireDue.Dequeue();
            if (!IsAlive) return;
            toshot();
            Attack_End_Stream_ULT();
        }
    }

    /// <summary>The main-gun volley: one critical roll, one double-shot roll and one spread for every shot point.</summary>
    public void toshot()
    {
        var rnd = Random;
        Rand_numb_Cri = rnd.Range(0f, 100f);
        Critical_Bool = Rand_numb_Cri <= CRI_PERSENT + Condition_Ult_Cri_Per_Up + Speed_Condition_Cri_Per_up;
        Rand_numb_Double = rnd.Range(0f, 100f);
        RandomPos = new Vector2(rnd.Range(-0.2f, 0.2f), rnd.Range(-0.4f, 0.4f));
        var pool = BattlePool.Of(World);
        bool doubled = Rand_numb_Double <= DOUBLESHOT_PERSENT + Speed_Condition_Double_Per_up;

        for (int i = 0; i < Pos_Shot.Length; i++)
        {
            var point = Pos_Shot[i];
            var at = point.Position + RandomPos;
            if (EF_Gunfire.Length > 0) pool.Spawn(EF_Gunfire, at, point.Rotation, point);
            var bullet = pool.Spawn(Bim_Ob, at, point.Rotation);
            SetBim_Datas();
            Arm(bullet, Critical_Bool ? SendData_Bim_Critical : SendData_Bim);
            if (Critical_Bool)
            {
                bullet.Transform.LocalScale = CriticalScale;
                Player_Move?.SetTrigger("skill");
                ItemManager.In(World)?.Make_Fx_DUST_POWERSHOT(Transform.Position + RandomPos, true);
            }
            else if (Bool_Power_Up) bullet.Transform.LocalScale = PowerUpScale;

            if (!doubled) continue;
            var offset = new Vector2(rnd.Range(-0.2f, 0.2f), rnd.Range(-0.2f, 0.2f));
            var second = point.Position + offset;
            if (EF_Gunfire.Length > 0) pool.Spawn(EF_Gunfire, second, point.Rotation);
            var extra = pool.Spawn(Bim_Ob, second, point.Rotation);
            Arm(extra, SendData_Bim);
            if (Critical_Bool) extra.Transform.LocalScale = CriticalScale;
            else if (Bool_Power_Up) extra.Transform.LocalScale = PowerUpScale;
        }

        Check_Cannon_Shot();
        Shot_Drone();
        Shot_Soliders();
    }

    private void Arm(GameObject bullet, float[] record)
    {
        var attack = bullet.GetComponent<IAttack>();
        if (attack is null) return;
        if (Ult_Using) attack.SET_DAMAGE_SPDUP(record);
        else attack.SET_DAMAGE(record);
    }

    /// <summary>Rewrites the main-gun and tank-skill records from the stats and the conditions in force.</summary>
    public void SetBim_Datas()
    {
        float e = Damup_Elemental_Float[BIM_ELEMENTAL];
        float k = Speed_Condition_Damage_up * Speed_Condition_Damage_down;
        float u = Condition_Ult_Damup;
        float h = HIT_SUCCESS + Speed_Condition_HitSuccess_Per_up - Speed_Condition_HitSuccess_Per_down;

        Fill(SendData_Bim, u * DAMAGE * Dam_Shot_by_Number * e * k, HitKind.Normal, h);
        Fill(SendData_Bim_Critical,
            MathF.Max(2f, Cri_Dam_Float * DAMAGE * u * Condition_Ult_Cri_Dam_Up * Dam_Shot_by_Number * e * k), HitKind.Critical, h);
        float skill = u * DAMAGE * e * Tank_Skill_Dam_Float * SendData_Tank_Skill_Plus_Persent_Damage * k;
        Fill(SendData_Tank_Skill, skill, HitKind.Heavy, h);
        Fill(SendData_Tank_Skill_Critical,
            Cri_Dam_Float * DAMAGE * u * e * Tank_Skill_Dam_Float * SendData_Tank_Skill_Plus_Persent_Damage
            * SendData_Tank_Skill_Plus_Persent_Cri_Damage * k, HitKind.HeavyCritical, h);
    }

    private void Fill(float[] record, float damage, int kind, float hit)
    {
        record[ShotData.Damage] = damage;
        record[ShotData.PassThrough] = PASS_NUM;
        record[ShotData.Kind] = kind;
        record[ShotData.Element] = BIM_ELEMENTAL;
        record[ShotData.HitChance] = hit;
    }
}
