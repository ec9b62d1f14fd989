/*
 * Measures one world step under a steady mix of updates, trigger contacts and sleeping routines.
 * Setup steps the filled world through two simulated seconds first, which keeps start-up work out
 * of the timings. The benchmark then goes on stepping that same world, so positions and hit counts
 * carry over from call to call.
 */
using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using TankIdle.Engine;

namespace TankIdle.Bench;

/// <summary>One engine frame: 1,000 objects with behaviours, 500 moving trigger colliders, 200 waiting routines.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private World world = null!;

    private sealed class Spinner : Behaviour
    {
        public float Angle;
        protected override void Update() => Angle += Time.DeltaTime;
    }

    private sealed class Mover : Behaviour
    {
        public Vector2 Velocity;
        public int Hits;
        protected override void Update()
        {
            var p = Transform.Position + Velocity * Time.DeltaTime;
            // The position past the edge is still stored and only the velocity turns, so the next
            // equal step leads back inside: 19.98 goes to 20.03, then to 19.98 again.
            if (p.X < -20 || p.X > 20) Velocity = new Vector2(-Velocity.X, Velocity.Y);
            if (p.Y < -20 || p.Y > 20) Velocity = new Vector2(Velocity.X, -Velocity.Y);
            Transform.Position = p;
        }
        protected override void OnTriggerEnter2D(Collider2D other) => Hits++;
    }

    private sealed class Waiter : Behaviour
    {
        /// <summary>
        /// A million seconds outlasts any run, so the routines stay waiting; sharing one instance
        /// avoids an allocation per wait.
        /// </summary>
        private static readonly WaitSeconds longWait = new(1e6f);
        protected override void Start() => StartRoutine(Wait());
        private static IEnumerator Wait() { while (true) yield return longWait; }
    }

    [GlobalSetup]
    public void Setup()
    {
        world = new World(new WorldServices { Random = new GameRandom(3) });
        var r = world.Random;
        for (int i = 0; i < 500; i++)
        {
            var go = world.Create("spinner");
            go.AddComponent<Spinner>();
        }
        for (int i = 0; i < 500; i++)
        {
            var go = world.Create("mover");
            go.Transform.Position = new Vector2(r.Range(-20f, 20f), r.Range(-20f, 20f));
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.3f);
            go.AddComponent<Mover>(m => m.Velocity = new Vector2(r.Range(-3f, 3f), r.Range(-3f, 3f)));
        }
        for (int i = 0; i < 200; i++) world.Create("waiter").AddComponent<Waiter>();
        for (int i = 0; i < 120; i++) world.Step(1f / 60f);
    }

    [Benchmark]
    public void Frame() => world.Step(1f / 60f);
}
