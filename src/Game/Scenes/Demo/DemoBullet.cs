using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>Hits the first monster it meets and is gone; a miss is gone after a short life.</summary>
public sealed class DemoBullet : Behaviour
{
    public float Lifetime { get; set; } = 1.5f;

    protected override void Start() => Destroy(GameObject, Lifetime);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag(DemoTags.Enemy)) return;
        var target = other.GetComponent<DemoTarget>();
        if (target is null || target.IsDying) return;
        target.Hit();
        Destroy(GameObject);
    }
}
