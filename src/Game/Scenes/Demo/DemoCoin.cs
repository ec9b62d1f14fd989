/*
 * Moves a dropped coin to the collector and counts it on contact. Start pushes the body and starts
 * FlyToCollector, which waits out the fall and then steers every frame; OnTriggerEnter2D ends the
 * flight by telling DemoStats, playing the sound and burst, and destroying the coin.
 */
using System.Collections;
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>
/// A dropped coin: pushed out on its first step, it falls for a moment, then flies to the
/// collector and vanishes there.
/// </summary>
public sealed class DemoCoin : Behaviour
{
    private Rigidbody2D? body;

    public float FallSeconds { get; set; } = 0.6f;
    public float FlySpeed { get; set; } = 4f;
    public float FlyAcceleration { get; set; } = 30f;
    public bool Collected { get; private set; }

    protected override void Start()
    {
        body = GetComponent<Rigidbody2D>();
        body?.AddForce(new Vector2(Random.Range(-300, -201), Random.Range(50, 249)));
        StartRoutine(FlyToCollector());
    }

    private IEnumerator FlyToCollector()
    {
        yield return new WaitSeconds(FallSeconds);
        if (body is null) yield break;
        body.IsKinematic = true;
        float speed = FlySpeed;
        while (true)
        {
            var collector = World.FindWithTag(DemoTags.Collector);
            if (collector is null) { Destroy(GameObject); yield break; }
            var to = collector.Transform.Position - Transform.Position;
            // With the default values the speed is 4 + 30 * 0.5 = 19 after half a second of
            // flight.
            speed += FlyAcceleration * Time.DeltaTime;
            // Normalizing a zero vector would give NaN, so within 0.001 of the collector the coin
            // stops instead.
            body.Velocity = to.LengthSquared() > 1e-6f ? Vector2.Normalize(to) * speed : Vector2.Zero;
            yield return null;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Collected || !other.GameObject.CompareTag(DemoTags.Collector)) return;
        // Set before the counting, so a further contact cannot count the same coin again.
        Collected = true;
        World.FindObjectOfType<DemoStats>()?.CountCoin();
        World.Audio.PlayOneShot("coin", 0.6f);
        DemoEffects.Spawn(World, "coin_burst", Transform.Position, 0.35f, 0.9f, new Color(255, 215, 0));
        Destroy(GameObject);
    }
}
