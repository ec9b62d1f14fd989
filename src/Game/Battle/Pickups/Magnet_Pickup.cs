using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Pickups;

/// <summary>
/// What gold and material pickups share: one push out of the enemy, a wait, then the magnet pulls
/// them to the collector (the object tagged "MAG"), where they are credited on touch, or wherever
/// they are after the fail-safe. A pickup pays once, whichever comes first, even in the same frame.
/// Pooled: waking it again starts it over from its template's values.
/// </summary>
public abstract class Magnet_Pickup : Behaviour
{
    /// <summary>Seconds after creation when a pickup is credited wherever it is.</summary>
    public const float Fail_Safe_Time = 10f;

    public bool Bool_With_AddForce = true;
    public float Rand_Time_Get;
    public Rigidbody2D? Rig;
    public Collider2D? Collider_This;
    public float timer = 2f;
    public bool magnet;
    public bool Bool_Can_Get;
    public GameObject? Target_Ob;
    public Vector2 pos, pos_next;
    /// <summary>True once the pickup has paid.</summary>
    public bool Bool_Got;

    private float templateTimer;
    private bool templateKinematic;
    private bool begun;
    private float waitLeft;
    /// <summary>Seconds left before the fail-safe credits the pickup.</summary>
    public float Fail_Safe_Left;

    protected abstract (int MinX, int MaxX, int MinY, int MaxY) Push { get; }
    protected abstract (float Min, float Max) Wait { get; }
    /// <summary>Credits the pickup to the lobby or the dungeon run and plays its effects.</summary>
    protected abstract void Pay(bool lobby);

    protected override void Awake()
    {
        Rig ??= GetComponent<Rigidbody2D>();
        Collider_This ??= GetComponent<Collider2D>();
        templateTimer = timer;
        templateKinematic = Rig?.IsKinematic ?? false;
    }

    protected override void OnEnable()
    {
        timer = templateTimer;
        if (Rig is not null) { Rig.IsKinematic = templateKinematic; Rig.Velocity = Vector2.Zero; }
        magnet = false;
        Bool_Can_Get = false;
        Bool_Got = false;
        Target_Ob = null;
        begun = false;
        Fail_Safe_Left = Fail_Safe_Time;
    }

    /// <summary>The first-frame set-up: the push, the wait, and the collector to fly to.</summary>
    private void Begin()
    {
        begun = true;
        if (Bool_With_AddForce && Rig is not null)
        {
            var p = Push;
            Rig.AddForce(new Vector2(Random.Range(p.MinX, p.MaxX), Random.Range(p.MinY, p.MaxY)));
        }
        var w = Wait;
        Rand_Time_Get = Random.Range(w.Min, w.Max);
        waitLeft = Rand_Time_Get;
        Bool_Can_Get = false;
        Target_Ob = World.FindWithTag(BattleTags.Collector);
    }

    protected override void FixedUpdate()
    {
        if (!begun) Begin();
    }

    protected override void Update()
    {
        if (!begun) Begin();
        if (!magnet)
        {
            waitLeft -= Time.DeltaTime;
            if (waitLeft <= 0) StartMagnet();
        }
        if (magnet && Target_Ob is { IsAlive: true } target)
        {
            timer += Time.DeltaTime;
            pos = Transform.Position;
            pos_next = target.Transform.Position;
            Transform.Position = Vector2.Lerp(pos, pos_next, Math.Clamp(timer, 0f, 1f));
        }
        Fail_Safe_Left -= Time.DeltaTime;
        if (Fail_Safe_Left <= 0) Collect();
    }

    private void StartMagnet()
    {
        Bool_Can_Get = true;
        if (Rig is not null) Rig.IsKinematic = true;
        magnet = true;
        if (Collider_This is not null)
        {
            Collider_This.Enabled = false;
            Collider_This.Enabled = true;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Bool_Can_Get && other.GameObject.Tag == BattleTags.Collector) Collect();
    }

    /// <summary>Pays once, then the pickup is gone.</summary>
    public void Collect()
    {
        if (Bool_Got || !IsAlive) return;
        Bool_Got = true;
        Pay(State_Manager.In(World)?.Bool_Lobby ?? true);
        ItemManager.In(World)?.Make_FX_Get(Transform.Position, 0);
        EffectManager_Get.In(World)?.AudioPlay_GET_ITEM(1);
        BattlePool.Of(World).Release(GameObject);
    }
}
