using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Support;

/// <summary>
/// Flies the support ship down into place on "todown" and back up out of sight on "toup"; it
/// stays up after leaving until the next "todown".
/// </summary>
public sealed class UShip_Fly_Move : Behaviour
{
    public Animator? Ship_Animator;
    public Transform? Hull;
    /// <summary>How far above its place the ship waits, out of sight.</summary>
    public float Height = 7;
    private Vector2 rest;

    protected override void Start()
    {
        if (Hull is not null) rest = Hull.LocalPosition;
    }

    protected override void LateUpdate()
    {
        if (Hull is null || Ship_Animator is null) return;
        var a = Ship_Animator;
        float up = a.LastTrigger switch
        {
            "todown" => 1 - Eased(a.CurrentClip == "todown" ? a.NormalisedTime : 1),
            "toup" => Eased(a.CurrentClip == "toup" ? a.NormalisedTime : 1),
            _ => 1,
        };
        float bob = 0.08f * MathF.Sin((float)Time.Time * 3f);
        Hull.LocalPosition = rest + new Vector2(0, Height * up + bob);
    }

    private static float Eased(float t) => t * t * (3 - 2 * t);
}
