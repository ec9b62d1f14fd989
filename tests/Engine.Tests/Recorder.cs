/*
 * Gives the tests a behaviour that logs its callbacks as "Id.Callback" and a factory for worlds
 * that behave the same on each run. Start and Update are noted before their hooks run, so whatever
 * a hook logs comes after the note.
 */
using TankIdle.Engine;

namespace TankIdle.Engine.Tests;

/// <summary>A behaviour that writes each call it gets into a shared log.</summary>
public sealed class Recorder : Behaviour
{
    /// <summary>
    /// Can be set, so several recorders may share one list and show their calls in a common order.
    /// </summary>
    public List<string> Calls { get; set; } = new();
    public string Id { get; set; } = "";
    public Action<Recorder>? OnStart { get; set; }
    public Action<Recorder>? OnUpdate { get; set; }

    private void Note(string what) => Calls.Add($"{Id}.{what}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() { Note("Start"); OnStart?.Invoke(this); }
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void Update() { Note("Update"); OnUpdate?.Invoke(this); }
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}

public static class TestWorlds
{
    /// <summary>A frame length that is exact in binary.</summary>
    public const float Frame = 1f / 64f;

    /// <summary>
    /// The fixed seed repeats the same random sequence in each new world.
    /// </summary>
    public static World New() => new(new WorldServices { Random = new GameRandom(1) });
}
