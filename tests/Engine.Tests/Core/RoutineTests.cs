/*
 * Checks when routines run, wait and stop, by letting them write frame numbers, log entries or
 * counts that are compared after a known number of frames. StartRoutine runs a routine to its
 * first yield at once; each Step then resumes those whose wait is over. A frame is 1/64 s, so the
 * expected frame numbers follow from the wait lengths. The routines belong to a host behaviour and
 * end when its object is switched off or destroyed.
 */
using System.Collections;

namespace TankIdle.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Host : Behaviour { }

    /// <summary>
    /// Records the number of the frame in which the wait ended, so a test can tell the exact frame
    /// and not just that it ended.
    /// </summary>
    private static IEnumerator WaitThenMark(float seconds, List<int> marks, World world)
    {
        yield return new WaitSeconds(seconds);
        marks.Add(world.Time.Frame);
    }

    [Theory]
    [InlineData(1f, 32)]   // 0.5 s at 1/64 s a frame
    [InlineData(2f, 16)]
    public void Scaled_waits_follow_the_time_scale(float scale, int framesToResume)
    {
        var world = TestWorlds.New();
        world.Time.TimeScale = scale;
        var host = world.Create("h").AddComponent<Host>();
        var marks = new List<int>();
        world.Step(TestWorlds.Frame); // frame 1
        host.StartRoutine(WaitThenMark(0.5f, marks, world));
        // Stops one frame short: at scale 1, 31 frames make 0.484 s of the 0.5 s. The next frame
        // completes the wait, so the mark is 1 + 32 = 33, as frame 1 came before the start.
        for (int i = 0; i < framesToResume - 1; i++) world.Step(TestWorlds.Frame);
        Assert.Empty(marks);
        world.Step(TestWorlds.Frame);
        Assert.Equal(new[] { 1 + framesToResume }, marks);
    }

    [Fact]
    public void A_time_scale_of_zero_stops_scaled_waits_but_not_real_ones()
    {
        var world = TestWorlds.New();
        world.Time.TimeScale = 0;
        var host = world.Create("h").AddComponent<Host>();
        var scaled = new List<int>();
        var real = new List<int>();
        host.StartRoutine(WaitThenMark(0.25f, scaled, world));
        host.StartRoutine(Real(0.25f, real, world));
        for (int i = 0; i < 100; i++) world.Step(TestWorlds.Frame);
        Assert.Empty(scaled);
        // 0.25 s divided by 1/64 s is 16 frames, counted from frame 1 because the routine was
        // started before any step. The scale of zero plays no part.
        Assert.Equal(new[] { 16 }, real);

        static IEnumerator Real(float s, List<int> marks, World w)
        {
            yield return new WaitRealSeconds(s);
            marks.Add(w.Time.Frame);
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_and_resumes_after_update()
    {
        var world = TestWorlds.New();
        var log = new List<string>();
        var rec = world.Create("r").AddComponent<Recorder>(r => { r.Id = "r"; r.Calls = log; });
        world.Step(TestWorlds.Frame);
        log.Clear();
        rec.StartRoutine(Steps());
        Assert.Equal(new[] { "one" }, log);
        world.Step(TestWorlds.Frame);
        log.Remove("r.FixedUpdate");
        // A null yield resumes after Update but ahead of LateUpdate of the next frame. The
        // end-of-frame wait is then met in that same frame, after LateUpdate.
        Assert.Equal(new[] { "one", "r.Update", "two", "r.LateUpdate", "end of frame" }, log);

        IEnumerator Steps()
        {
            log.Add("one");
            yield return null;
            log.Add("two");
            yield return WaitEndOfFrame.Instance;
            log.Add("end of frame");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Routines_stop_when_their_object_is_deactivated_or_destroyed(bool destroy)
    {
        var world = TestWorlds.New();
        var host = world.Create("h").AddComponent<Host>();
        int ticks = 0;
        host.StartRoutine(Forever());
        world.Step(TestWorlds.Frame);
        // Is 2 here: one tick at the start and one from the frame. Any later rise means that the
        // routine outlived its object.
        int before = ticks;
        if (destroy) world.Destroy(host.GameObject);
        else host.GameObject.SetActive(false);
        for (int i = 0; i < 5; i++) world.Step(TestWorlds.Frame);
        Assert.Equal(before, ticks);
        if (!destroy)
        {
            host.GameObject.SetActive(true);
            world.Step(TestWorlds.Frame);
            Assert.Equal(before, ticks); // a deactivated routine does not come back by itself
        }

        IEnumerator Forever()
        {
            while (true) { ticks++; yield return null; }
        }
    }

    [Fact]
    public void Nested_enumerators_and_routines_are_waited_for()
    {
        var world = TestWorlds.New();
        var host = world.Create("h").AddComponent<Host>();
        var log = new List<string>();
        host.StartRoutine(Outer());
        // Each 0.1 s wait takes 7 frames (6.4 rounded up), so 40 frames leave ample room for both,
        // one after the other.
        for (int i = 0; i < 40; i++) world.Step(TestWorlds.Frame);
        Assert.Equal(new[] { "inner", "after inner", "other", "after other" }, log);

        IEnumerator Outer()
        {
            // Yields a bare enumerator, which is run as part of this routine. The later yield
            // instead waits for a routine started separately on the host.
            yield return Inner();
            log.Add("after inner");
            yield return host.StartRoutine(Other());
            log.Add("after other");
        }
        IEnumerator Inner() { yield return new WaitSeconds(0.1f); log.Add("inner"); }
        IEnumerator Other() { yield return new WaitSeconds(0.1f); log.Add("other"); }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wait_condition_of_a_routine_whose_object_is_gone_is_not_asked_again(bool destroy)
    {
        var world = TestWorlds.New();
        var host = world.Create("h").AddComponent<Host>();
        int asked = 0;
        host.StartRoutine(WaitForever());
        world.Step(TestWorlds.Frame);
        int before = asked;

        if (destroy) world.Destroy(host.GameObject);
        else host.GameObject.SetActive(false);
        // A destroyed object is torn down only at the end of this frame, so the condition must be
        // skipped because the object is dead, before any teardown.
        world.Step(TestWorlds.Frame);

        Assert.Equal(before, asked);

        IEnumerator WaitForever()
        {
            // Never becomes true, so the routine is still waiting when its object goes; asked
            // counts each time the condition is evaluated.
            yield return new WaitUntil(() => { asked++; return false; });
        }
    }
}
