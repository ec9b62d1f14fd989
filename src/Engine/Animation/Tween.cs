using System.Numerics;

namespace TankIdle.Engine;

public enum TweenProperty { Position, Scale, Alpha }
public enum TweenLoop { Once, Loop, PingPong }
public enum Easing { Linear, EaseIn, EaseOut, EaseInOut }

/// <summary>
/// Moves a position, a scale or a widget's alpha from one value to another over a time. It
/// restarts each time it is enabled, like a timed sequence on a widget.
/// </summary>
public sealed class Tween : Behaviour
{
    private float elapsed;

    public TweenProperty Property { get; set; }
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }
    public float Duration { get; set; } = 1f;
    public float Delay { get; set; }
    public TweenLoop Loop { get; set; }
    public Easing Easing { get; set; }
    /// <summary>Counts real time instead of scaled time.</summary>
    public bool IgnoreTimeScale { get; set; }
    public bool IsFinished { get; private set; }
    public event Action? Finished;

    /// <summary>Restarts from the beginning.</summary>
    public void Restart()
    {
        elapsed = 0;
        IsFinished = false;
        Apply(0);
    }

    protected internal override void OnEnable() => Restart();

    protected internal override void Update()
    {
        if (IsFinished) return;
        elapsed += IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        float t = elapsed - Delay;
        if (t < 0) return;
        // A tween of no length is at its end at once.
        float d = Duration <= 0 ? 1 : t / Duration;
        switch (Loop)
        {
            case TweenLoop.Once when d >= 1:
                Apply(1);
                IsFinished = true;
                Finished?.Invoke();
                return;
            case TweenLoop.Loop:
                d %= 1f;
                break;
            case TweenLoop.PingPong:
                d %= 2f;
                if (d > 1) d = 2 - d;
                break;
        }
        Apply(Math.Clamp(d, 0, 1));
    }

    private void Apply(float t)
    {
        t = Ease(t);
        var v = Vector2.Lerp(From, To, t);
        switch (Property)
        {
            case TweenProperty.Position: Transform.LocalPosition = v; break;
            case TweenProperty.Scale: Transform.LocalScale = v; break;
            case TweenProperty.Alpha:
                var w = GetComponent<Widget>();
                if (w is not null) w.Alpha = v.X;
                break;
        }
    }

    private float Ease(float t) => Easing switch
    {
        Easing.EaseIn => t * t,
        Easing.EaseOut => 1 - (1 - t) * (1 - t),
        Easing.EaseInOut => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
        _ => t,
    };
}
