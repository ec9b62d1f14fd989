using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Tank;

/// <summary>
/// The whole tank's hit moves, while its animator plays them: a short shudder on "hit" and a hop
/// back and down on "hit_dodge". The model eases home as each clip ends.
/// </summary>
public sealed class Tank_Hit_Move : Behaviour
{
    public Animator? Move_Animator;
    public Transform? Model;
    /// <summary>How far the shudder swings, in world units.</summary>
    public float Shudder = 0.08f;
    /// <summary>How far the dodge hops back.</summary>
    public float Dodge = 0.35f;
    private Vector2 rest;

    protected override void Start()
    {
        if (Model is not null) rest = Model.LocalPosition;
    }

    protected override void LateUpdate()
    {
        if (Model is null || Move_Animator is null) return;
        float t = Move_Animator.NormalisedTime;
        var offset = Move_Animator.CurrentClip switch
        {
            "hit" => new Vector2(MathF.Sin(t * MathF.Tau * 3) * Shudder * (1 - t), 0),
            "hit_dodge" => new Vector2(-Dodge * MathF.Sin(t * MathF.PI), -0.3f * Dodge * MathF.Sin(t * MathF.PI)),
            _ => Vector2.Zero,
        };
        Model.LocalPosition = rest + offset;
    }
}
