using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;

namespace TankIdle.Game.Battle.Support;

/// <summary>
/// What the drone and a soldier share: the model shown by id, the bursts of shots with their
/// recharge, the charge bar and the shot record. A burst starts on a volley of the main gun once
/// the unit is ready and the player lets it fire by itself; its shots follow every
/// <see cref="Time_Attack_Term"/> seconds, sped up by the unit's charge speed.
/// </summary>
public abstract class Support_Unit : Behaviour
{
    // ---- models (scene data) ----
    public Animator? MOVE_ANI;
    /// <summary>The models by unit id; entry 0 stands for none.</summary>
    public Tank_In[] Drones_In = [];
    public Tank_In? Drone_This;
    public int Equiped_Drone;

    // ---- templates ----
    public string FX_GUNFIRE = "", OB_BIM = "";
    public readonly float[] SendData_Cannon = new float[ShotData.Length];

    // ---- bar ----
    public GameObject? OB_ACTIVE_ULT_BAR, ULT_Bar;
    public float ULT_X_SIZE;

    // ---- burst ----
    public bool Bool_Can_Attack, Bool_Attacking;
    public int Attack_Numb = 5, Stream_Attack_Numb;
    public float Time_Attack_Term = 0.1f, Stream_Time_Attack_Term;
    public float Max_Colddown_Time = 10, Stream_Colddown_Time = 10;

    // ---- damage ----
    public float Damup_Per_Float;
    public int Default_Tank_Damage = 10;
    public float Charge_Speed = 1, Damup_per_Ability = 1;
    public float Pos_Number = 1;
    public Vector2 RandomPos;

    /// <summary>The stored setting that lets this kind of unit fire by itself.</summary>
    protected abstract string Auto_Key { get; }
    /// <summary>A unit is equipped and may fire.</summary>
    protected abstract bool Equipped { get; }
    /// <summary>The shot term a finished burst leaves behind for the next one.</summary>
    protected abstract float Next_Burst_Term();
    /// <summary>Arms one projectile with <see cref="SendData_Cannon"/> by named messages.</summary>
    protected abstract void Arm(GameObject projectile);

    protected override void Update()
    {
        if (!Runs_This_Frame()) return;
        StepBurst();
        Show_Ready();
        SetBar();
    }

    protected virtual bool Runs_This_Frame() => true;
    protected virtual void Show_Ready() { }

    /// <summary>One step of the running burst, or of the recharge while not ready.</summary>
    private void StepBurst()
    {
        if (Bool_Attacking)
        {
            Stream_Time_Attack_Term += Time.DeltaTime * Charge_Speed;
            if (Stream_Time_Attack_Term < Time_Attack_Term) return;
            Stream_Time_Attack_Term = 0;
            if (Stream_Attack_Numb < Attack_Numb) Shot();
            else Shot_End();
            return;
        }
        if (Bool_Can_Attack) return;
        Stream_Colddown_Time += Time.DeltaTime;
        if (Stream_Colddown_Time < Max_Colddown_Time) return;
        Stream_Colddown_Time = Max_Colddown_Time;
        Bool_Can_Attack = true;
    }

    /// <summary>The charge bar: recharge over its full time, as the bar's width.</summary>
    public void SetBar()
    {
        ULT_X_SIZE = Max_Colddown_Time > 0 ? Math.Clamp(Stream_Colddown_Time / Max_Colddown_Time, 0, 1) : 1;
        if (ULT_Bar is not null) ULT_Bar.Transform.LocalScale = new Vector2(ULT_X_SIZE, 1);
    }

    /// <summary>The burst request after a main-gun volley.</summary>
    public void Shot_Drone()
    {
        if (World.Settings.GetInt(Auto_Key) != 1) return;
        if (!Equipped || !Bool_Can_Attack || Bool_Attacking) return;
        BeginBurst();
    }

    /// <summary>Starts a burst unless one runs, ready or not.</summary>
    public void Attack_Start()
    {
        if (Bool_Attacking) return;
        BeginBurst();
    }

    private void BeginBurst()
    {
        Bool_Can_Attack = false;
        Bool_Attacking = true;
        Stream_Colddown_Time = 0;
    }

    /// <summary>Ends the burst; the recharge starts from nothing.</summary>
    public void Shot_End()
    {
        Bool_Attacking = false;
        Stream_Attack_Numb = 0;
        Stream_Time_Attack_Term = Next_Burst_Term();
    }

    public void Start_Animation() => MOVE_ANI?.SetTrigger("start");

    /// <summary>One shot: a projectile from every shot point of the model, each with its own spread.</summary>
    public void Shot()
    {
        var model = Drone_This;
        if (model is not null)
        {
            model.ANI_TANK_TOP?.SetTrigger("attack");
            SetBim_Datas_Cannon();
            var pool = BattlePool.Of(World);
            foreach (var point in model.Pos_Shot)
            {
                RandomPos = new Vector2(Random.Range(-0.2f, 0.2f), Random.Range(-0.4f, 0.4f));
                var at = point.Position + RandomPos;
                if (FX_GUNFIRE.Length > 0) pool.Spawn(FX_GUNFIRE, at, point.Rotation, model.Pos_Cannon ?? point);
                if (OB_BIM.Length == 0) continue;
                Arm(pool.Spawn(OB_BIM, at, point.Rotation));
            }
        }
        Stream_Attack_Numb += 1;
    }

    /// <summary>The unit's share of the tank's damage, split over the model's shot points.</summary>
    public void SetBim_Datas_Cannon()
    {
        Pos_Number = Drone_This?.Pos_Shot.Length ?? 1;
        SendData_Cannon[ShotData.Damage] = Damup_Per_Float * Default_Tank_Damage * Damup_per_Ability / Pos_Number;
        SendData_Cannon[ShotData.PassThrough] = 0;
        SendData_Cannon[ShotData.Kind] = Shot_Kind;
        SendData_Cannon[ShotData.Element] = 0;
        SendData_Cannon[ShotData.HitChance] = 50;
    }

    protected abstract int Shot_Kind { get; }

    /// <summary>Hides every model but entry 0 and forgets the shown one.</summary>
    protected void Hide_Models()
    {
        for (int i = 1; i < Drones_In.Length; i++) Drones_In[i].GameObject.SetActive(false);
        Drone_This = null;
    }

    /// <summary>Takes the unit's burst numbers from its record and the tank's current damage.</summary>
    protected void Load_Stats(int[] stats, DataBaseScript rules)
    {
        Damup_Per_Float = stats[HelperStatData.Damage] * 0.01f;
        Attack_Numb = stats[HelperStatData.Ammo];
        Max_Colddown_Time = stats[HelperStatData.Coldtime];
        Default_Tank_Damage = rules.Get_Total_Damage_End();
    }

    /// <summary>Shows model <paramref name="id"/>; an id beyond the scene's models is a scene-data fault.</summary>
    protected void Show_Model(int id)
    {
        if ((uint)id >= (uint)Drones_In.Length)
        {
            Log.Error($"{GameObject.Name} has no model for id {id}");
            return;
        }
        Drone_This = Drones_In[id];
        Drone_This.GameObject.SetActive(true);
    }

    protected static void Send(GameObject projectile, string message, object arg) =>
        projectile.SendMessage(message, arg, requireReceiver: false);

    protected DataBaseScript? Rules => DataBaseScript.In(World);
    protected GameData Record => DataManager.RecordIn(World);
}
