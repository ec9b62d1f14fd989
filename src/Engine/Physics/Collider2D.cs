using System.Numerics;

namespace TankIdle.Engine;

/// <summary>An axis-aligned box in world units.</summary>
public readonly record struct Aabb(float MinX, float MinY, float MaxX, float MaxY)
{
    public bool Overlaps(in Aabb o) => MinX <= o.MaxX && o.MinX <= MaxX && MinY <= o.MaxY && o.MinY <= MaxY;
    public bool Contains(Vector2 p) => p.X >= MinX && p.X <= MaxX && p.Y >= MinY && p.Y <= MaxY;
}

/// <summary>
/// A 2D shape that reports trigger enters. It takes part in physics while it is enabled and its
/// object is active; switching it off and on again (even within one frame) gives a fresh enter.
/// </summary>
public abstract class Collider2D : Behaviour
{
    public bool IsTrigger { get; set; } = true;
    public Vector2 Offset { get; set; }

    /// <summary>Changes every time the collider joins physics; pairs remember it.</summary>
    internal int Registration;
    internal int SlotIndex = -1;
    internal Aabb CachedBounds;
    internal bool InSweepOrder;

    public Vector2 Centre => Transform.TransformPoint(Offset);

    /// <summary>True while this collider can report.</summary>
    public bool IsLive => Registration != 0 && IsActiveAndEnabled;

    public abstract Aabb Bounds { get; }
    public abstract bool ContainsPoint(Vector2 p);

    protected internal override void OnEnable() => World.Physics.Register(this);
    protected internal override void OnDisable() => World.Physics.Unregister(this);
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override Aabb Bounds
    {
        get
        {
            var c = Centre;
            float r = WorldRadius;
            return new Aabb(c.X - r, c.Y - r, c.X + r, c.Y + r);
        }
    }

    public override bool ContainsPoint(Vector2 p) => Vector2.DistanceSquared(p, Centre) <= WorldRadius * WorldRadius;
}

/// <summary>A box collider; it stays axis-aligned whatever the object's rotation.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override Aabb Bounds
    {
        get
        {
            var c = Centre;
            var s = Transform.LossyScale;
            float hx = Size.X * MathF.Abs(s.X) / 2, hy = Size.Y * MathF.Abs(s.Y) / 2;
            return new Aabb(c.X - hx, c.Y - hy, c.X + hx, c.Y + hy);
        }
    }

    public override bool ContainsPoint(Vector2 p) => Bounds.Contains(p);
}
