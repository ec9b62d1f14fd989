using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Unlocks;

/// <summary>A tutorial pointer's bob: its object moves up and down around where it was put, in real time (a paused game still points).</summary>
public sealed class PointerBob : Behaviour
{
    /// <summary>How far it moves each way, in canvas units.</summary>
    public float Reach = 10;
    /// <summary>Bobs a second.</summary>
    public float Rate = 1.6f;

    private Vector2 rest;
    private float phase;

    protected override void Awake() => rest = Transform.LocalPosition;

    protected override void OnEnable() => phase = 0;

    protected override void Update()
    {
        phase = (phase + Time.UnscaledDeltaTime * Rate) % 1f;
        Transform.LocalPosition = rest + new Vector2(0, Reach * MathF.Sin(phase * MathF.Tau));
    }
}
