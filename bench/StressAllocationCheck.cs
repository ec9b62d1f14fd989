using TankIdle.Game.Battle.Drops;

namespace TankIdle.Bench;

/// <summary>
/// A console look at the stress frame's allocation and time, frame by frame, with parts switched off in
/// turn to find where bytes and time come from (a part switched off stops being topped up after
/// set-up; what set-up made stays in the world): <c>dotnet run -c Release --project bench -- alloc</c>.
/// </summary>
public static class StressAllocationCheck
{
    public static void Run()
    {
        Report("everything", _ => { });
        Report("no bullets", d => d.Shots = false);
        Report("no effects", d => d.Sparks = false);
        Report("no pickups", d => d.Drops = false);
        Report("no numbers", d => d.Numbers = false);
        Report("no words", d => d.Words = false);
        Report("no feed", d => d.Feed = false);
        Report("no hit fx", d => { var m = ItemManager.In(d.World)!; m.FX_HIT_ETC = new string[m.FX_HIT_ETC.Length]; });
        Report("enemies only", d => { d.Shots = d.Sparks = d.Drops = d.Numbers = d.Words = d.Feed = false; });
    }

    private static void Report(string label, Action<StressDirector> parts)
    {
        var stress = new BattleStressWorld();
        parts(stress.Director);
        stress.Warm();
        const int frames = 650; // longer than the pickups' fail-safe, so a collection wave is inside
        long worst = 0, total = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        int allocating = 0;
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stress.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            total += bytes;
            worst = Math.Max(worst, bytes);
            if (bytes > 0) allocating++;
        }
        double ms = clock.Elapsed.TotalMilliseconds / frames;
        int alive = stress.Foes.Count(f => f.Alive);
        int on = stress.Foes.Sum(f => f.BOOL_CONDITION.Count(b => b));
        int objects = stress.World.Objects.Count(o => o.IsAlive);
        Console.WriteLine($"{label,-14} {ms,6:F2} ms/frame, {total / frames,8} B/frame avg, worst {worst,8} B, {allocating,3}/{frames} frames allocating; enemies alive {alive}, slots on {on}, objects {objects}");
    }
}
