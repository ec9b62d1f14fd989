using System.Numerics;

namespace TankIdle.Engine;

public enum ForceMode { Force, Impulse }

/// <summary>
/// A moving body: velocity, mass, gravity scale, linear drag, a kinematic flag and sleep.
/// A force acts for one fixed step (dv = F x step / m); an impulse changes velocity by F / m.
/// </summary>
public sealed class Rigidbody2D : Behaviour, IListSlot
{
    private Vector2 velocity;
    private Vector2 pendingForce;

    public float Mass { get; set; } = 1f;
    public float GravityScale { get; set; } = 1f;
    public float Drag { get; set; }
    /// <summary>Moved by its velocity only: no gravity, no forces.</summary>
    public bool IsKinematic { get; set; }
    public bool IsSleeping { get; private set; }

    public Vector2 Velocity
    {
        get => velocity;
        set { velocity = value; IsSleeping = false; }
    }

    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        IsSleeping = false;
        if (mode == ForceMode.Impulse) velocity += force / SafeMass;
        else pendingForce += force;
    }

    public void Sleep() { IsSleeping = true; velocity = Vector2.Zero; pendingForce = Vector2.Zero; }
    public void WakeUp() => IsSleeping = false;

    private float SafeMass => Mass > 0 ? Mass : 1f;

    internal void Integrate(float step, Vector2 gravity)
    {
        if (IsSleeping) return;
        if (!IsKinematic)
        {
            velocity += (gravity * GravityScale + pendingForce / SafeMass) * step;
            if (Drag > 0) velocity *= 1f / (1f + Drag * step);
        }
        pendingForce = Vector2.Zero;
        if (velocity != Vector2.Zero) Transform.Position += velocity * step;
    }

    /// <summary>Its index among the world's moving bodies, or -1.</summary>
    int IListSlot.ListSlot { get; set; } = -1;

    protected internal override void OnEnable() => World.Physics.AddBody(this);
    protected internal override void OnDisable() => World.Physics.RemoveBody(this);
}
