using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Battle.Enemy;

/// <summary>
/// An enemy's strike: a melee hit that jumps onto the player's tank, or a missile pushed back
/// along its facing towards it. On the tank it deals its flat damage through the tank's own
/// intake and then lands the condition it carries; on an obstacle it just bursts; anything else
/// it passes through. A strike that touches neither ends after <see cref="Life_Time"/>.
/// </summary>
public sealed class Bim_Enemy_Trigger : Behaviour, IAttack
{
    public const string PlayerTag = "Player";
    public const string ObstacleTag = "OBSTACLE";

    public Rigidbody2D? rg;
    public bool Bool_Melee;
    /// <summary>Hit effect template; empty for none.</summary>
    public string FX_HIT = "";
    public float Speed;
    public int DAM = 1;
    public GameObject? OB_PLAYER;
    public Vector2 POS_EF_;
    /// <summary>The condition carried: {code, seconds}.</summary>
    public float[] SP_SEND = [0, 0];
    public float[] Senddata_Sp_Ins = [0, 0];
    /// <summary>Seconds before a strike that met nothing goes away.</summary>
    public float Life_Time = 6f;

    private float age;

    protected override void Awake() => rg ??= GetComponent<Rigidbody2D>();

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age >= Life_Time) Destroy(GameObject);
    }

    public void SET_DAMAGE_ENEMY(int damage)
    {
        DAM = damage;
        if (Bool_Melee)
        {
            OB_PLAYER = World.FindWithTag(PlayerTag);
            if (OB_PLAYER is not null) Transform.Position = OB_PLAYER.Transform.Position;
            return;
        }
        Launch();
    }

    public void SET_DAMAGE(float[] shot) => SET_DAMAGE_ENEMY((int)shot[ShotData.Damage]);

    public void SET_DAMAGE_SPDUP(float[] shot) => SET_DAMAGE_ENEMY((int)shot[ShotData.Damage]);

    /// <summary>The enemy rolled already: the code is carried as it is, for the table's seconds.</summary>
    public void Set_Sp(int code)
    {
        if (code <= 0) return;
        SP_SEND[ConditionData.Code] = code;
        SP_SEND[ConditionData.Seconds] = DataBaseScript.In(World)?.Get_Condition_Duration_Time_by_sp_index(code) ?? 0f;
    }

    public void Set_Sp_Values(float[] condition) => Carry(condition);

    public void Condition_Hit(float[] condition) => Carry(condition);

    public void SET_STATIC_DAMAGE(int bonus) { }

    public void SET_ENEMY_BIM() { }

    private void Carry(float[] condition)
    {
        SP_SEND[ConditionData.Code] = condition[ConditionData.Code];
        SP_SEND[ConditionData.Seconds] = condition[ConditionData.Seconds];
    }

    /// <summary>One push backwards along its own facing.</summary>
    private void Launch()
    {
        if (Speed == 0 || rg is null) return;
        var right = Transform.Rotate(Vector2.UnitX, Transform.Rotation);
        rg.AddForce(-right * Speed);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var touched = other.GameObject;
        if (touched.CompareTag(PlayerTag))
        {
            POS_EF_ = Bool_Melee ? touched.Transform.Position : Transform.Position;
            var tank = touched.GetComponent<IEnemy>();
            if (tank is not null)
            {
                tank.Get_Damage(DAM);
                if (ConditionData.CodeOf(SP_SEND) > 0)
                {
                    Senddata_Sp_Ins[ConditionData.Code] = SP_SEND[ConditionData.Code];
                    Senddata_Sp_Ins[ConditionData.Seconds] = SP_SEND[ConditionData.Seconds];
                    tank.Condition_Hit(Senddata_Sp_Ins);
                }
            }
        }
        else if (touched.CompareTag(ObstacleTag)) POS_EF_ = Transform.Position;
        else return;
        if (!string.IsNullOrEmpty(FX_HIT))
        {
            var fx = World.Instantiate(FX_HIT, POS_EF_);
            fx.Transform.Rotation = Transform.Rotation;
        }
        Destroy(GameObject);
    }
}
