using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Scenery;

/// <summary>
/// A piece of scenery that lives while the battle idles: it drifts sideways at its own speed
/// (far things slower, for depth), coming back in on the other side once it has left the view, and
/// sways about where it started. It moves by real time, so a paused battle's sky still moves; the
/// host stops stepping a minimised game, so then it costs nothing, and a frame allocates nothing.
/// </summary>
public sealed class AmbientDrift : Behaviour
{
    /// <summary>Units a second it drifts to the right; 0 stays put.</summary>
    public float Speed;
    /// <summary>Half the width it drifts across before it comes back in on the left: the view's half width and its own.</summary>
    public float Span = 6f;
    /// <summary>How far it sways either side, and the seconds one sway takes.</summary>
    public float Sway, SwayPeriod = 30f;
    /// <summary>A frame longer than this (a stall) moves it no further than this.</summary>
    public const float LongestStep = 0.1f;

    private Vector2 home;
    private float drift, phase;

    protected override void Start() => home = Transform.LocalPosition;

    protected override void Update()
    {
        float dt = MathF.Min(Time.UnscaledDeltaTime, LongestStep);
        drift += Speed * dt;
        // Across the whole span and back in from the other side.
        if (home.X + drift > Span) drift -= 2 * Span;
        if (SwayPeriod > 0) phase = (phase + dt / SwayPeriod) % 1f;
        float sway = Sway * MathF.Sin(phase * MathF.Tau);
        Transform.LocalPosition = new Vector2(home.X + drift + sway, home.Y);
    }
}
