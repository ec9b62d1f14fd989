using BenchmarkDotNet.Attributes;

namespace TankIdle.Bench;

/// <summary>
/// The battle's stress frame (see <see cref="BattleStressWorld"/>): 50 enemies with all their
/// condition slots on, 1,000 bullets, 500 pickups, 1,000 effects and about 1,000 damage numbers.
/// Update time and bytes allocated per frame; the aims are under 2 ms and nothing.
/// </summary>
[MemoryDiagnoser]
public class BattleStressBenchmarks
{
    private BattleStressWorld stress = null!;

    [GlobalSetup]
    public void Setup()
    {
        stress = new BattleStressWorld();
        stress.Warm();
    }

    [Benchmark]
    public void Frame() => stress.Step();
}
