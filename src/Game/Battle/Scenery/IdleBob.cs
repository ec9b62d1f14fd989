using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Scenery;

/// <summary>
/// The tank's idle rumble: its body rises and settles a little, over and over, about where it was
/// built. It holds the hull and turret, under the model the hit moves push, so the two never fight.
/// By real time; nothing allocated a frame.
/// </summary>
public sealed class IdleBob : Behaviour
{
    /// <summary>How far it rises, in world units, and the seconds one rise and settle takes.</summary>
    public float Height = 0.04f, Period = 0.9f;

    private Vector2 home;
    private float phase;

    protected override void Start() => home = Transform.LocalPosition;

    protected override void Update()
    {
        if (Period <= 0) return;
        phase = (phase + MathF.Min(Time.UnscaledDeltaTime, AmbientDrift.LongestStep) / Period) % 1f;
        // Rises and settles: never below its rest, so the tracks stay on the ground.
        float lift = Height * 0.5f * (1 - MathF.Cos(phase * MathF.Tau));
        Transform.LocalPosition = home + new Vector2(0, lift);
    }
}
