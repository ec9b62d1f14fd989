using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Tank;

/// <summary>
/// Kicks the turret back along its barrel while the turret animator plays its "attack" clip, and
/// eases it home as the clip ends.
/// </summary>
public sealed class Turret_Recoil : Behaviour
{
    public Animator? Turret_Animator;
    public Transform? Turret;
    /// <summary>How far the turret kicks back, in world units, against the barrel's facing.</summary>
    public float Distance = 0.22f;
    public float Barrel_Angle;
    private Vector2 rest;

    protected override void Start()
    {
        if (Turret is not null) rest = Turret.LocalPosition;
    }

    protected override void LateUpdate()
    {
        if (Turret is null || Turret_Animator is null) return;
        float kick = 0;
        if (Turret_Animator.CurrentClip == "attack")
        {
            float t = Turret_Animator.NormalisedTime;
            kick = t < 0.15f ? t / 0.15f : (1 - t) * (1 - t) / (0.85f * 0.85f);
        }
        Turret.LocalPosition = rest - Transform.Rotate(Vector2.UnitX, Barrel_Angle) * Distance * kick;
    }
}
