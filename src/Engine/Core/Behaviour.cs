using System.Collections;

namespace TankIdle.Engine;

/// <summary>
/// A component with per-frame calls. <c>Awake</c> runs once when the object is first active,
/// <c>OnEnable</c> on every activation, <c>Start</c> before the first <c>FixedUpdate</c> or
/// <c>Update</c>. Routines stop when the object is deactivated or destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    internal bool awoken;
    internal bool started;
    internal bool startQueued;
    internal bool enableCalled;
    /// <summary>The registry slot this behaviour is published in, or -1.</summary>
    internal int registrySlot = -1;
    internal readonly List<Routine> routines = new(0);
    /// <summary>Which per-frame calls this behaviour's type overrides.</summary>
    internal CallbackTable Callbacks = null!;
    /// <summary>Creation order within its world: frame passes call behaviours in this order.</summary>
    internal long Order;
    /// <summary>Its place in each of the world's call lists.</summary>
    internal CallSlots CallSlots;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!awoken || !GameObject.ActiveInHierarchy || !IsAlive) return;
            if (value) CallEnable();
            else CallDisable();
        }
    }

    public bool IsActiveAndEnabled => enabled && IsAlive && GameObject.ActiveInHierarchy;
    public bool HasStarted => started;

    public GameTime Time => World.Time;
    public GameRandom Random => World.Random;
    public GameLog Log => World.Log;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnGui(ImmediateGui gui) { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    internal void HandleActivated()
    {
        if (!awoken)
        {
            awoken = true;
            PublishSelf(starting: false);
            Awake();
            if (!IsAlive || !GameObject.ActiveInHierarchy) return;
        }
        if (enabled) CallEnable();
    }

    internal void HandleDeactivated()
    {
        if (!awoken) return;
        StopAllRoutines();
        if (enabled) CallDisable();
    }

    private void CallEnable()
    {
        if (enableCalled) return;
        enableCalled = true;
        World.Wake(this);
        OnEnable();
        if (!started && !startQueued) World.QueueStart(this);
    }

    private void CallDisable()
    {
        if (!enableCalled) return;
        enableCalled = false;
        World.Sleep(this);
        OnDisable();
    }

    internal void HandleDestroyed()
    {
        StopAllRoutines();
        if (awoken)
        {
            if (enableCalled) { enableCalled = false; World.Sleep(this); OnDisable(); }
            OnDestroy();
        }
        if (registrySlot >= 0) World.Registry.Withdraw(this);
    }

    /// <summary>Enters the world's registry before <see cref="Awake"/> or before <see cref="Start"/>; only published behaviours do.</summary>
    internal virtual void PublishSelf(bool starting) { }

    // ---- routines ----

    /// <summary>
    /// Starts a routine. It runs at once up to its first yield, then once a frame after
    /// <c>Update</c> (or at the end of the frame for <see cref="WaitEndOfFrame"/>).
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (!IsActiveAndEnabled && !(IsAlive && GameObject.ActiveInHierarchy))
        {
            Log.Warn($"routine not started: '{GameObject.Name}' is inactive");
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        World.Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAllRoutines()
    {
        foreach (var r in routines) r.Stop();
        routines.Clear();
    }

    internal void ForgetRoutine(Routine r) => routines.Remove(r);

    // ---- conveniences in the engine's usual terms ----

    public GameObject Instantiate(string template, System.Numerics.Vector2 position, Transform? parent = null) =>
        World.Instantiate(template, position, parent);

    public void Destroy(GameObject target, float delay = 0) => World.Destroy(target, delay);
}
