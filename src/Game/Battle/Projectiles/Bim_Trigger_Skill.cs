using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Battle.Projectiles;

/// <summary>
/// The shell of cannons, the tank skill and the drone, and the explosion an explosive shell
/// leaves. It flies straight, in an arc that turns with its path, or glides to an aim point; it may
/// explode, carry a buff to its own side, or pass through everything. Pooled: waking it again
/// restores its template's flight and clears the last shot's record, bonus and condition.
/// </summary>
public sealed partial class Bim_Trigger_Skill : Behaviour, IAttack
{
    public static readonly Vector2 UPPOS_2 = new(0, 2);

    // ---- scene values ----
    public float Speed;
    public float Speed_Up_Side_;
    public Rigidbody2D? rg;
    /// <summary>The hit effect; for an explosive shell, the explosion (itself a shell).</summary>
    public string FX_HIT = "";
    public bool Bool_Explosion, Bool_Downing, Bool_Targetting, Bool_Buff, Bool_Not_Move, Bool_Pass;
    public bool Bool_Wait_Active_Collider;
    public float Wait_Collider_Time = 0.1f;
    public Collider2D? Collider_This;
    /// <summary>Seconds before the shell is gone whatever happened.</summary>
    public float Life_Time = 5f;

    // ---- shot state ----
    public bool Bool_Player_Bim = true;
    private readonly float[] ownRecord = new float[ShotData.Length];
    public float[] Senddata_Bim;
    public int Static_Damage;
    public int Pass_Number;
    public float SP_INDEX, SP_TIME;
    public readonly float[] SP_SEND = new float[ConditionData.Length];
    public readonly float[] Senddata_Sp_Ins = new float[ConditionData.Length];
    public float Sp_Use_Persent, Sp_Random_Persent;

    // ---- path and aim glide ----
    public Vector2 prevPosition, deltaPos;
    public bool Bool_Aiming;
    public float Time_Alive;
    public float timer = 0.1f;
    public bool magnet = true;
    public Vector2 pos = new(5, -3);
    public Vector2 pos_next;

    private float lifeLeft, colliderWait;
    private float templateSpeed, templateGravity;
    private bool templateDowning;

    public Bim_Trigger_Skill() => Senddata_Bim = ownRecord;

    protected override void Awake()
    {
        rg ??= GetComponent<Rigidbody2D>();
        Collider_This ??= GetComponent<Collider2D>();
        templateSpeed = Speed;
        templateDowning = Bool_Downing;
        templateGravity = rg?.GravityScale ?? 0;
    }

    protected override void OnEnable()
    {
        Speed = templateSpeed;
        Bool_Downing = templateDowning;
        if (rg is not null) { rg.GravityScale = templateGravity; rg.Velocity = Vector2.Zero; rg.WakeUp(); }
        Bool_Player_Bim = true;
        Array.Clear(ownRecord);
        Senddata_Bim = ownRecord;
        Static_Damage = 0;
        Pass_Number = 0;
        SP_INDEX = SP_TIME = 0;
        Bool_Aiming = false;
        Time_Alive = 0;
        timer = 0.1f;
        magnet = true;
        prevPosition = Transform.Position;
        lifeLeft = Life_Time;
        colliderWait = 0;
        if (Bool_Wait_Active_Collider && Collider_This is not null)
        {
            Collider_This.Enabled = false;
            colliderWait = Wait_Collider_Time;
        }
    }

    protected override void Update()
    {
        if (colliderWait > 0)
        {
            colliderWait -= Time.DeltaTime;
            if (colliderWait <= 0 && Collider_This is not null) Collider_This.Enabled = true;
        }
        lifeLeft -= Time.DeltaTime;
        if (lifeLeft <= 0) End();
    }

    // ---- IAttack ----
    public void SET_DAMAGE(float[] shot) => Arm(shot, 1f, straight: false);
    public void SET_DAMAGE_SPDUP(float[] shot) => Arm(shot, 1.5f, straight: false);
    /// <summary>The drone's straight shot: no arc, no gravity, speed 1000, factor 1.5.</summary>
    public void SET_DAMAGE_STRAIGHT(float[] shot) => Arm(shot, 1.5f, straight: true);
    public void SET_DAMAGE_ENEMY(int damage) { }
    public void SET_STATIC_DAMAGE(int bonus) => Static_Damage = bonus;
    public void SET_ENEMY_BIM() => Bool_Player_Bim = false;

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
        Sp_Use_Persent = rules.Get_Condition_Use_Persent_by_sp_index(code);
        Sp_Random_Persent = Random.Range(0f, 100f);
        if (Sp_Random_Persent > Sp_Use_Persent) return;
        Senddata_Sp_Ins[0] = code;
        Senddata_Sp_Ins[1] = rules.Get_Condition_Duration_Time_by_sp_index(code);
        Condition_Hit(Senddata_Sp_Ins);
    }

    private void Arm(float[] shot, float factor, bool straight)
    {
        Senddata_Bim = shot;
        shot[ShotData.Damage] += Static_Damage;
        Pass_Number = (int)shot[ShotData.PassThrough];
        // A newly built shell wakes before it is placed; its path starts where it is armed.
        prevPosition = Transform.Position;
        Shot(factor, straight);
    }

    /// <summary>The launch: along the facing for a player shell, backwards for an enemy's; an arcing shell also gets a side push.</summary>
    public void Shot(float factor, bool straight)
    {
        if (Speed == 0 || rg is null) return;
        if (straight)
        {
            Bool_Downing = false;
            Speed = 1000;
            rg.GravityScale = 0;
        }
        var right = Transform.Rotate(Vector2.UnitX, Transform.Rotation);
        rg.AddForce(right * Speed * (Bool_Player_Bim ? factor : -factor));
        if (Bool_Downing) rg.AddForce(Transform.Rotate(Vector2.UnitY, Transform.Rotation) * Speed_Up_Side_);
    }

    private void End() => BattlePool.Of(World).Release(GameObject);
}
