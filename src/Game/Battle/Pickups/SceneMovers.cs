using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Pickups;

#pragma warning disable CS8981 // the scene names this component in lower case
/// <summary>A scene-placed magnet: once on, it closes on the object named "PlayerPos" by <see cref="timer"/> each frame.</summary>
public sealed class mag : Behaviour
{
    public bool EVERY_MAG;
    public bool magnet;
    public float timer;
    private GameObject? target;

    protected override void Start()
    {
        target = World.Find("PlayerPos");
        magnet = EVERY_MAG;
    }

    protected override void Update()
    {
        if (!magnet || target is not { IsAlive: true }) return;
        Transform.Position = Vector2.Lerp(Transform.Position, target.Transform.Position, Math.Clamp(timer, 0f, 1f));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag == "Mag") magnet = true;
    }
}
#pragma warning restore CS8981

/// <summary>Moves to the object of its target name at a steady speed and is gone on arrival.</summary>
public abstract class Follow_Target : Behaviour
{
    public float Speed = 1;
    /// <summary>A count handed over by "SETFOODNUM"; kept, not used.</summary>
    public int foodget;
    private GameObject? target;

    protected abstract string Target_Name { get; }

    protected override void Start() => target = World.Find(Target_Name);

    public void SETFOODNUM(int n) => foodget = n;

    protected override void Update()
    {
        if (target is not { IsAlive: true }) return;
        var to = target.Transform.Position - Transform.Position;
        float step = Speed * Time.DeltaTime;
        Transform.Position = to.Length() <= step ? target.Transform.Position : Transform.Position + Vector2.Normalize(to) * step;
        if (Vector2.Distance(Transform.Position, target.Transform.Position) < 0.01f) World.Destroy(GameObject);
    }
}

public sealed class Gem_Follow : Follow_Target
{
    protected override string Target_Name => "Target_Gem";
}

public sealed class Food_Follow : Follow_Target
{
    protected override string Target_Name => "Target_Food";
}

/// <summary>A gem picture that is gone 6 s after it starts.</summary>
public sealed class Gem_Script : Behaviour
{
    public int gemget = 1;

    protected override void Start() => World.Destroy(GameObject, 6f);

    public void SETFOODNUM(int n) => gemget = n;
}

/// <summary>Makes up to <see cref="Max_Make_Numb"/> random items at <see cref="Pos_Out"/>, one every <see cref="Time_Term"/> seconds while active.</summary>
public sealed class Make_Items : Behaviour
{
    public float Time_Term = 1;
    public int Max_Make_Numb = 5;
    public string[] OB_ITEMS = [];
    public string FX_MAKE = "";
    public Transform? Pos_Out;
    public bool Time_Active;
    public float Time_Active_Time = 5;
    public bool Bool_Active;
    public int Make_Numb_Now;
    public float Time_Term_Stream;
    private float activeIn = -1;

    protected override void Start()
    {
        if (Time_Active) activeIn = Time_Active_Time;
    }

    public void Active_This_Make() => Bool_Active = true;

    protected override void Update()
    {
        if (activeIn >= 0)
        {
            activeIn -= Time.DeltaTime;
            if (activeIn < 0) Bool_Active = true;
        }
        if (!Bool_Active) return;
        Time_Term_Stream += Time.DeltaTime;
        if (Time_Term_Stream < Time_Term) return;
        Time_Term_Stream = 0;
        if (Make_Numb_Now >= Max_Make_Numb || OB_ITEMS.Length == 0) return;
        var at = Pos_Out?.Position ?? Transform.Position;
        if (FX_MAKE.Length > 0) World.Instantiate(FX_MAKE, at);
        World.Instantiate(OB_ITEMS[Random.RangeExclusive(0, OB_ITEMS.Length)], at);
        Make_Numb_Now++;
    }
}
