using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>
/// Plays the camera's shake clips ("CAM_0" a light one, "CAM_2" a heavy one) as an offset that
/// jitters and dies away over the clip.
/// </summary>
public sealed class Camera_Shake : Behaviour
{
    public Camera? Target;
    public Animator? Shake_Animator;
    public float Light = 0.06f, Heavy = 0.22f;

    public static Animator AddTo(Camera camera)
    {
        var animator = camera.GameObject.AddComponent<Animator>(a => a
            .AddClip("idle", 1, loop: true)
            .AddClip("CAM_0", 0.15f).AddClip("CAM_2", 0.35f)
            .OnTrigger("CAM_0", "CAM_0").OnTrigger("CAM_2", "CAM_2"));
        camera.GameObject.AddComponent<Camera_Shake>(s => { s.Target = camera; s.Shake_Animator = animator; });
        return animator;
    }

    protected override void Update()
    {
        if (Target is null || Shake_Animator is null) return;
        string clip = Shake_Animator.CurrentClip;
        float t = Shake_Animator.NormalisedTime;
        if (!clip.StartsWith("CAM_", StringComparison.Ordinal) || t >= 1)
        {
            Target.ShakeOffset = Vector2.Zero;
            return;
        }
        float strength = (clip == "CAM_2" ? Heavy : Light) * (1 - t);
        Target.ShakeOffset = new Vector2(Random.Range(-1f, 1f), Random.Range(-1f, 1f)) * strength;
    }
}
