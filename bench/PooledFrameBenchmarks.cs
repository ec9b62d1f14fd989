using BenchmarkDotNet.Attributes;
using TankIdle.Engine;

namespace TankIdle.Bench;

/// <summary>
/// Frames over a large pool, the way a long battle leaves the world: 16,000 behaviours asleep on
/// 4,000 switched-off objects and 230 awake. A quiet frame, a frame that destroys one object (made
/// the frame before, as a short effect is) and a frame that wakes one pooled object and puts
/// another to sleep. Their ratios to the quiet frame are the point: a frame's cost should follow
/// what is awake and what changed, not the size of the pool.
/// </summary>
[MemoryDiagnoser]
public class PooledFrameBenchmarks
{
    private const float Frame = 1f / 60f;
    private World world = null!;
    private GameObject doomed = null!;
    private GameObject[] pooled = null!;
    private int nextPooled;

    private sealed class Spinner : Behaviour
    {
        public float Angle;
        protected override void Update() => Angle += Time.DeltaTime;
    }

    private sealed class Trail : Behaviour
    {
        public float Length;
        protected override void LateUpdate() => Length += Time.DeltaTime;
    }

    private sealed class Drift : Behaviour
    {
        public float Offset;
        protected override void FixedUpdate() => Offset += Time.DeltaTime;
        protected override void Update() => Offset -= Time.DeltaTime;
    }

    private sealed class Mark : Behaviour { }

    [GlobalSetup]
    public void Setup()
    {
        world = new World(new WorldServices { Random = new GameRandom(3) });
        for (int i = 0; i < 4000; i++)
        {
            var go = world.Create("pooled");
            go.AddComponent<Spinner>();
            go.AddComponent<Trail>();
            go.AddComponent<Drift>();
            go.AddComponent<Mark>();
        }
        for (int i = 0; i < 115; i++)
        {
            var go = world.Create("awake");
            go.AddComponent<Spinner>();
            go.AddComponent<Trail>();
        }
        doomed = MakeEffect();
        world.Step(Frame);
        pooled = world.Objects.Where(o => o.Name == "pooled").ToArray();
        // A long run wakes and sleeps pooled objects in every order: switch them all off in a shuffle.
        var random = new Random(5);
        foreach (var go in pooled.OrderBy(_ => random.Next())) go.SetActive(false);
        for (int i = 0; i < 120; i++) world.Step(Frame);
    }

    private GameObject MakeEffect()
    {
        var go = world.Create("effect");
        go.AddComponent<Spinner>();
        return go;
    }

    [Benchmark(Baseline = true)]
    public void QuietFrame() => world.Step(Frame);

    [Benchmark]
    public void DestroyingFrame()
    {
        world.Destroy(doomed);
        doomed = MakeEffect();
        world.Step(Frame);
    }

    [Benchmark]
    public void PoolingFrame()
    {
        pooled[nextPooled].SetActive(false);
        nextPooled = (nextPooled + 1997) % pooled.Length;
        pooled[nextPooled].SetActive(true);
        world.Step(Frame);
    }
}
