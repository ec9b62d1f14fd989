/*
 * Checks the bounds, scripted values and repeatability of GameRandom, by drawing many values or by
 * comparing two generators with the same seed.
 */
namespace TankIdle.Engine.Tests.Core;

public class GameRandomTests
{
    [Fact]
    public void Inclusive_ranges_reach_both_ends_and_the_exclusive_range_never_its_top()
    {
        var r = new GameRandom(7);
        var ints = Enumerable.Range(0, 2000).Select(_ => r.Range(1, 3)).ToHashSet();
        var exclusive = Enumerable.Range(0, 2000).Select(_ => r.RangeExclusive(1, 3)).ToHashSet();
        Assert.Equal(new HashSet<int> { 1, 2, 3 }, ints);
        Assert.Equal(new HashSet<int> { 1, 2 }, exclusive);
        // An empty range gives back its lower bound and does not throw.
        Assert.Equal(5, r.RangeExclusive(5, 5));
    }

    [Fact]
    public void Scripted_values_come_first_clamped_to_the_range()
    {
        var r = new GameRandom(1);
        // 2 lies within 0 to 10 and comes back as it is, while 99 is cut to 10. The scripted float
        // waits untouched until a float range is asked for.
        r.ScriptInts(2, 99);
        r.ScriptFloats(100f);
        Assert.Equal(2, r.Range(0, 10));
        Assert.Equal(10, r.Range(0, 10));
        Assert.Equal(100f, r.Range(0f, 100f));
    }

    [Fact]
    public void The_same_seed_gives_the_same_values()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        Assert.Equal(Enumerable.Range(0, 10).Select(_ => a.Range(0f, 1f)), Enumerable.Range(0, 10).Select(_ => b.Range(0f, 1f)));
    }
}
