/*
 * Scales Ob_Scale over time from Vec3_Scale at speed units a second, starting once Start has set
 * both flags, and switches it off when the height falls below zero.
 */
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Projectiles;

/// <summary>A slash-shaped effect: turned to a random angle, it grows or shrinks until it vanishes.</summary>
public sealed class Slash : Behaviour
{
    public Transform? Ob_Scale;
    public Vector2 speed = Vector2.One;
    public Vector2 Vec3_Scale = Vector2.One;
    public bool RandomRotation;
    public float Stream_Time;
    public bool Bool_Active, Bool_Scaling;

    protected override void Start()
    {
        if (RandomRotation && Ob_Scale is not null) Ob_Scale.LocalRotation = Random.Range(0, 359);
        Bool_Active = true;
        Bool_Scaling = true;
    }

    protected override void Update()
    {
        if (!Bool_Active || !Bool_Scaling) return;
        Vec3_Scale.X += speed.X * Time.DeltaTime;
        Vec3_Scale.Y += speed.Y * Time.DeltaTime;
        // Only the height ends the effect: from 1 with speed.Y at -2, that takes about half a
        // second.
        if (Vec3_Scale.Y < 0)
        {
            // Held at 0 so the last scale written is not a mirrored one.
            Vec3_Scale.Y = 0;
            Bool_Scaling = false;
            toOff_This();
        }
        if (Ob_Scale is not null) Ob_Scale.LocalScale = Vec3_Scale;
    }

    public void toOff_This()
    {
        Ob_Scale?.GameObject.SetActive(false);
        Bool_Active = false;
    }
}
