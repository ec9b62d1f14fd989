using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Support;

/// <summary>
/// Brings a drone's or a soldier's look in from the side while its animator plays "start", easing
/// to its place; a flying unit also bobs gently where it hovers.
/// </summary>
public sealed class Support_Entry_Move : Behaviour
{
    public Animator? Move_Animator;
    public Transform? Look;
    /// <summary>Where the look starts its entry, from its place.</summary>
    public Vector2 From = new(-4, 0);
    /// <summary>How far a hovering look bobs up and down; 0 for one that stands.</summary>
    public float Hover;
    private Vector2 rest;

    protected override void Start()
    {
        if (Look is not null) rest = Look.LocalPosition;
    }

    protected override void LateUpdate()
    {
        if (Look is null) return;
        float t = Move_Animator is { CurrentClip: "start" } a ? a.NormalisedTime : 1;
        float eased = 1 - (1 - t) * (1 - t);
        float bob = Hover * MathF.Sin((float)Time.Time * 2.4f);
        Look.LocalPosition = rest + From * (1 - eased) + new Vector2(0, bob);
    }
}
