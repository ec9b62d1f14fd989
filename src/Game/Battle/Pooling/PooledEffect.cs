using TankIdle.Engine;

namespace TankIdle.Game.Battle.Pooling;

/// <summary>A short effect (muzzle flash, hit spark, explosion flash) that goes back to the battle pool when its time is up.</summary>
public sealed class PooledEffect : Behaviour
{
    public float Duration = 0.3f;
    public float Age;
    /// <summary>A picture effect fades out and swells a little over its time.</summary>
    public bool Fade;
    public float Grow = 0.4f;
    private Sprite? picture;

    protected override void Awake() => picture = GetComponent<Sprite>();

    protected override void OnEnable()
    {
        Age = 0;
        if (Fade && picture is not null) picture.Alpha = 1;
    }

    protected override void Update()
    {
        Age += Time.DeltaTime;
        if (Fade && picture is not null)
        {
            float t = Math.Clamp(Age / Duration, 0, 1);
            picture.Alpha = 1 - t * t;
            Transform.LocalScale = System.Numerics.Vector2.One * (1 + Grow * t);
        }
        if (Age >= Duration) BattlePool.Of(World).Release(GameObject);
    }
}
