namespace TankIdle.Game.Tests.Frame;

/// <summary>
/// What a steady stretch of frames allocates on this thread. The runtime may do one-off work of its
/// own inside any one stretch (a method compiled again at a higher tier, a type set up on first use),
/// more often when the machine is busy; what the game allocates every frame shows in every stretch.
/// So the stretch runs a few times and the least is reported.
/// </summary>
internal static class SteadyAllocation
{
    public static long Least(Action stretch, int times = 3)
    {
        long least = long.MaxValue;
        for (int i = 0; i < times; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
