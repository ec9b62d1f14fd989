using System.Collections;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Battle.Support;

/// <summary>
/// The support ship: it flies in when the ultimate is used, fires one burst of 25 shots of twice
/// the tank's damage from its firing points, 0.1 s apart, then flies out and hides.
/// </summary>
public sealed class UShip_Player : Behaviour
{
    /// <summary>Seconds of scaled time the ship takes to fly in, and to fly out.</summary>
    public const float Fly_Seconds = 2f;

    // ---- scene data ----
    public GameObject? OB_ACTIVE;
    public Transform[] Pos_Attack = [];
    public Animator? ANI_USHIP;
    public Animator[] ANI_BULLET_TOP = [];
    public string FX_GUNFIRE = "", OB_BIM = "";

    // ---- burst ----
    public readonly float[] SendData_Cannon = new float[ShotData.Length];
    public bool Bool_Can_Attack, Bool_Attacking;
    public int Max_Slot;
    public int Attack_Numb = 5, Stream_Attack_Numb;
    public float Time_Attack_Term = 0.1f, Stream_Time_Attack_Term;
    public float Damup_Per_Float;
    public int Default_Tank_Damage;
    public Vector2 RandomPos;
    public int Randnumb_Pos_Slot;

    protected override void Start()
    {
        Bool_Can_Attack = false;
        Max_Slot = Pos_Attack.Length;
        OB_ACTIVE?.SetActive(false);
    }

    /// <summary>The ultimate's call: the ship loads, shows, flies in, and starts its burst 2 s later.</summary>
    public void Start_UShip_Attack()
    {
        SetUShip();
        OB_ACTIVE?.SetActive(true);
        ANI_USHIP?.SetTrigger("todown");
        StartRoutine(Wait_Attack_Start());
    }

    /// <summary>The ship's numbers from its fixed record and the tank's current damage.</summary>
    public void SetUShip()
    {
        var rules = DataBaseScript.In(World);
        if (rules is null) return;
        var stats = rules.Get_Total_UShip_Data();
        Damup_Per_Float = stats[HelperStatData.Damage] * 0.01f;
        Attack_Numb = stats[HelperStatData.Ammo];
        Default_Tank_Damage = rules.Get_Total_Damage_End();
        SendData_Cannon[ShotData.Damage] = Damup_Per_Float * Default_Tank_Damage;
        SendData_Cannon[ShotData.PassThrough] = 0;
        SendData_Cannon[ShotData.Kind] = HitKind.Heavy;
        SendData_Cannon[ShotData.Element] = 0;
        SendData_Cannon[ShotData.HitChance] = 50;
    }

    private IEnumerator Wait_Attack_Start()
    {
        yield return new WaitSeconds(Fly_Seconds);
        Attack_Start();
    }

    /// <summary>Starts the burst unless one runs.</summary>
    public void Attack_Start()
    {
        if (Bool_Attacking) return;
        Bool_Attacking = true;
        Stream_Time_Attack_Term = 0;
    }

    protected override void Update()
    {
        if (!Bool_Attacking) return;
        Stream_Time_Attack_Term += Time.DeltaTime;
        if (Stream_Time_Attack_Term < Time_Attack_Term) return;
        Stream_Time_Attack_Term = 0;
        if (Stream_Attack_Numb < Attack_Numb) Shot();
        else Shot_End();
    }

    /// <summary>One shot from a firing point picked at random.</summary>
    public void Shot()
    {
        if (Max_Slot > 0)
        {
            Randnumb_Pos_Slot = Random.Range(0, Max_Slot - 1);
            if (Randnumb_Pos_Slot < ANI_BULLET_TOP.Length) ANI_BULLET_TOP[Randnumb_Pos_Slot].SetTrigger("attack");
            var point = Pos_Attack[Randnumb_Pos_Slot];
            RandomPos = new Vector2(Random.Range(-0.2f, 0.2f), Random.Range(-0.4f, 0.4f));
            var at = point.Position + RandomPos;
            var pool = BattlePool.Of(World);
            if (FX_GUNFIRE.Length > 0) pool.Spawn(FX_GUNFIRE, at, point.Rotation, point);
            if (OB_BIM.Length > 0)
                pool.Spawn(OB_BIM, at, point.Rotation).SendMessage(nameof(Bim_Trigger.SET_DAMAGE), SendData_Cannon, requireReceiver: false);
        }
        Stream_Attack_Numb += 1;
    }

    /// <summary>The burst is over: the ship flies out and hides 2 s later.</summary>
    public void Shot_End()
    {
        Bool_Attacking = false;
        Stream_Attack_Numb = 0;
        Stream_Time_Attack_Term = 0;
        ANI_USHIP?.SetTrigger("toup");
        StartRoutine(Wait_Attack_End());
    }

    private IEnumerator Wait_Attack_End()
    {
        yield return new WaitSeconds(Fly_Seconds);
        OB_ACTIVE?.SetActive(false);
    }

    /// <summary>The ship has no bar of its own.</summary>
    public void SetBar() { }
}
