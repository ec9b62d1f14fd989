/*
 * Holds a 2D pose relative to a parent and works out the world pose on each read by recursing up
 * the parent chain. No world value is cached, so moving a parent carries its children with it.
 * Re-parenting updates both ends of the link, then tells the owning GameObject, whose active state
 * depends on its parents.
 */
using System.Numerics;

namespace TankIdle.Engine;

/// <summary>Position, scale and rotation of a <see cref="GameObject"/>, local to its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    public Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;
    /// <summary>Rotation in degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + LocalRotation;
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation;
    }

    public Vector2 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    public Vector2 TransformPoint(Vector2 local)
    {
        var scaled = local * LocalScale;
        var rotated = Rotate(scaled, LocalRotation);
        var p = LocalPosition + rotated;
        return Parent is null ? p : Parent.TransformPoint(p);
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var p = Parent is null ? world : Parent.InverseTransformPoint(world);
        var unrotated = Rotate(p - LocalPosition, -LocalRotation);
        // An axis scaled to 0 has no inverse, so it yields 0 instead of dividing: offset (6, 5)
        // under scale (2, 0) gives (3, 0).
        return new Vector2(
            LocalScale.X == 0 ? 0 : unrotated.X / LocalScale.X,
            LocalScale.Y == 0 ? 0 : unrotated.Y / LocalScale.Y);
    }

    /// <summary>Re-parents, keeping the world position (default) or the local one.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent) return;
        // A loop in the chain would make the recursive getters and Root run without end.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("cannot parent an object under itself");
        // Read before the link changes, because both getters go through Parent.
        var worldPos = Position;
        var worldRot = Rotation;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition)
        {
            // The setters convert through the new parent: world x 5 under an unscaled, unrotated
            // parent at x 3 becomes local x 2. LocalScale is left alone, so the world scale may
            // change.
            Position = worldPos;
            Rotation = worldRot;
        }
        GameObject.OnParentChanged();
    }

    /// <summary>
    /// Clears only the parent's side; the child's Parent still points here.
    /// </summary>
    internal void DetachChild(Transform child) => children.Remove(child);

    public Transform Root => Parent is null ? this : Parent.Root;

    public Transform? Find(string childName)
    {
        foreach (var c in children) if (c.GameObject.Name == childName) return c;
        return null;
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0) return v;
        float r = degrees * (MathF.PI / 180f);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
