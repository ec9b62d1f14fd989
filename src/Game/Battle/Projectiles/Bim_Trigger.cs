using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Battle.Projectiles;

/// <summary>
/// The bullet: one push straight ahead, damages enemies and shields, passes through as many as its
/// record allows, ends on an obstacle or after <see cref="Life_Time"/> seconds. Pooled: waking it
/// again resets it whole, so a reused bullet never keeps the last shot's record, bonus or condition.
/// </summary>
public sealed partial class Bim_Trigger : Behaviour, IAttack
{
    public static readonly Vector2 UPPOS_2 = new(0, 2);

    // ---- scene values ----
    public float Speed;
    public Rigidbody2D? rg;
    public string FX_HIT = "";
    /// <summary>An explosive bullet leaves <see cref="FX_HIT"/> as an explosion that deals its record, as a shell does.</summary>
    public bool Bool_Explosion;
    public bool Bool_Not_Move;
    public bool Bool_Custom_Bullet;
    public int Index_Bullet;
    public float Life_Time = 2f;

    // ---- shot state ----
    private readonly float[] ownRecord = new float[ShotData.Length];
    public float[] Senddata_Bim;
    public int Static_Damage;
    public int Pass_Number;
    public float SP_INDEX, SP_TIME;
    public readonly float[] SP_SEND = new float[ConditionData.Length];
    public float Persent_Use_Sp, Random_Numb_Sp;
    public Vector2 SEND_POS;
    public float Time_Alive;

    public Bim_Trigger() => Senddata_Bim = ownRecord;

    protected override void Awake() => rg ??= GetComponent<Rigidbody2D>();

    protected override void OnEnable()
    {
        Array.Clear(ownRecord);
        Senddata_Bim = ownRecord;
        Static_Damage = 0;
        Pass_Number = 0;
        SP_INDEX = SP_TIME = 0;
        Persent_Use_Sp = Random_Numb_Sp = 0;
        Time_Alive = 0;
        if (rg is not null) { rg.Velocity = Vector2.Zero; rg.WakeUp(); }
    }

    protected override void Update()
    {
        Time_Alive += Time.DeltaTime;
        if (Time_Alive >= Life_Time) End();
    }

    // ---- IAttack ----
    public void SET_DAMAGE(float[] shot) => Arm(shot, 1f);
    public void SET_DAMAGE_SPDUP(float[] shot) => Arm(shot, 1.5f);
    public void SET_DAMAGE_ENEMY(int damage) { }
    public void SET_STATIC_DAMAGE(int bonus) => Static_Damage = bonus;
    public void SET_ENEMY_BIM() { }

    public void Set_Sp_Values(float[] condition)
    {
        SP_INDEX = condition[ConditionData.Code];
        SP_TIME = condition[ConditionData.Seconds];
    }

    public void Condition_Hit(float[] condition) => Set_Sp_Values(condition);

    public void Set_Sp(int code)
    {
        if (code <= 0) return;
        var rules = DataBaseScript.In(World);
        if (rules is null) return;
        if (Random.Range(0f, 100f) > rules.Get_Condition_Use_Persent_by_sp_index(code)) return;
        SP_INDEX = code;
        SP_TIME = rules.Get_Condition_Duration_Time_by_sp_index(code);
    }

    private void Arm(float[] shot, float factor)
    {
        Senddata_Bim = shot;
        shot[ShotData.Damage] += Static_Damage;
        Pass_Number = (int)shot[ShotData.PassThrough];
        Shot(factor);
    }

    /// <summary>The skin's special first, then one push along the bullet's facing.</summary>
    public void Shot(float factor)
    {
        Check_Custom_Bullet_Sp();
        if (Speed == 0 || rg is null) return;
        rg.AddForce(Transform.Rotate(Vector2.UnitX, Transform.Rotation) * Speed * factor);
    }

    /// <summary>A skin bullet may carry its skin's condition, by the skin special's chance.</summary>
    public void Check_Custom_Bullet_Sp()
    {
        if (!Bool_Custom_Bullet) return;
        var tank = Player_Hero_Lobby.In(World);
        if (tank is null || (uint)Index_Bullet >= (uint)tank.Bullet_Skin_Sp_Index.Length) return;
        int code = tank.Bullet_Skin_Sp_Index[Index_Bullet];
        if (code <= 0) return;
        Persent_Use_Sp = tank.Bullet_Skin_Sp_Value[Index_Bullet];
        Random_Numb_Sp = Random.Range(0f, 100f);
        if (Random_Numb_Sp > Persent_Use_Sp) return;
        SP_INDEX = code;
        SP_TIME = DataBaseScript.In(World)?.Get_Condition_Duration_Time_by_sp_index(code) ?? 0;
    }

    private void End() => BattlePool.Of(World).Release(GameObject);
}
