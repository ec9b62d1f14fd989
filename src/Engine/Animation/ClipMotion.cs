using System.Numerics;

namespace TankIdle.Engine;

/// <summary>One key of a clip's motion: at a fraction of the clip, a scale factor, an offset and an alpha factor.</summary>
public readonly record struct MotionKey(float At, float Scale, Vector2 Offset, float Alpha = 1f);

/// <summary>
/// What a clip does to its object while it plays: scale, position and alpha over its length, relative to
/// the pose the object had when the clip began. Keys are in rising <see cref="MotionKey.At"/>, from 0 to 1.
/// </summary>
public sealed class ClipMotion
{
    private readonly MotionKey[] keys;

    public ClipMotion(params MotionKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a motion needs at least one key", nameof(keys));
        this.keys = keys;
    }

    /// <summary>A pop: swells to <paramref name="peak"/> a third of the way through and settles back.</summary>
    public static ClipMotion Pop(float peak = 1.25f) =>
        new(new MotionKey(0, 1, Vector2.Zero), new MotionKey(0.35f, peak, Vector2.Zero), new MotionKey(1, 1, Vector2.Zero));

    /// <summary>Slides in from <paramref name="from"/> while fading in, then holds.</summary>
    public static ClipMotion SlideIn(Vector2 from, float inFraction = 0.2f) =>
        new(new MotionKey(0, 1, from, 0), new MotionKey(inFraction, 1, Vector2.Zero), new MotionKey(1, 1, Vector2.Zero));

    /// <summary>The pose at <paramref name="t"/> (0..1), interpolated between the keys around it.</summary>
    public MotionKey Sample(float t)
    {
        if (t <= keys[0].At) return keys[0];
        for (int i = 1; i < keys.Length; i++)
        {
            var b = keys[i];
            if (t > b.At) continue;
            var a = keys[i - 1];
            float span = b.At - a.At;
            float f = span <= 0 ? 1 : (t - a.At) / span;
            return new MotionKey(t, a.Scale + (b.Scale - a.Scale) * f, Vector2.Lerp(a.Offset, b.Offset, f), a.Alpha + (b.Alpha - a.Alpha) * f);
        }
        return keys[^1];
    }
}
