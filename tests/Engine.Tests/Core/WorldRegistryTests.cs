/*
 * Checks how a Published manager is found through the static instance and through In(world) while
 * several worlds exist, on one thread or on two. The nested behaviours differ in when they become
 * published and in whether a newcomer takes over. Tests build worlds with TestWorlds.New, add
 * behaviours, step or load scenes, then compare the lookups. The order in which worlds are built
 * matters, because between frames the static name refers to the world built last on the thread.
 */
namespace TankIdle.Engine.Tests.Core;

public class WorldRegistryTests
{
    /// <summary>A published manager that checks, every frame, that the static name resolves to itself.</summary>
    private sealed class Probe : Published<Probe>
    {
        public int Frames;
        public int Mismatches;

        protected internal override void Update()
        {
            Frames++;
            // A mismatch is counted, not asserted, so the test can compare the total with zero
            // after stepping has ended, even when the steps ran on another thread.
            if (instance != this || World.Current != World) Mismatches++;
        }
    }

    private sealed class StartPublished : Published<StartPublished>
    {
        /// <summary>
        /// With true, In gives null after AddComponent and finds the component once the first step
        /// has started it.
        /// </summary>
        protected override bool PublishesWhenStarting => true;
    }

    private sealed class FirstStays : Published<FirstStays>
    {
        /// <summary>
        /// With false, the first component stays the published one when a second is added; Probe
        /// leaves the default, under which the newest wins.
        /// </summary>
        protected override bool ReplacesPublished => false;
    }

    private sealed class FailingOverlay : Behaviour
    {
        protected internal override void OnGui(ImmediateGui gui) => throw new InvalidOperationException("broken overlay");
    }

    private sealed class Overlay : Behaviour
    {
        public int Passes;
        protected internal override void OnGui(ImmediateGui gui) => Passes++;
    }

    [Fact]
    public void Worlds_stepped_in_turn_on_one_thread_each_see_only_their_own_manager()
    {
        var a = TestWorlds.New();
        var probeA = a.Create("a").AddComponent<Probe>();
        var b = TestWorlds.New();
        var probeB = b.Create("b").AddComponent<Probe>();

        for (int i = 0; i < 20; i++)
        {
            a.Step(TestWorlds.Frame);
            b.Step(TestWorlds.Frame);
        }

        // The frame count of 20 proves that Update ran, so the zero mismatches are not an empty
        // result.
        Assert.Equal((20, 0), (probeA.Frames, probeA.Mismatches));
        Assert.Equal((20, 0), (probeB.Frames, probeB.Mismatches));
        Assert.Same(probeA, Probe.In(a));
        Assert.Same(probeB, Probe.In(b));
        // Between frames the world built last on this thread is the running one.
        Assert.Same(probeB, Probe.instance);
    }

    [Fact]
    public void Worlds_on_two_threads_at_once_never_reach_each_other()
    {
        var probes = new Probe[2];
        var threads = Enumerable.Range(0, 2).Select(n => new Thread(() =>
        {
            // The world is built inside the thread that steps it, so it becomes that thread's
            // running world. Each thread writes its own slot, and Join comes before the slots are
            // read.
            var world = TestWorlds.New();
            probes[n] = world.Create("probe").AddComponent<Probe>();
            for (int i = 0; i < 2000; i++) world.Step(TestWorlds.Frame);
        })).ToArray();
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();

        Assert.All(probes, p => Assert.Equal((2000, 0), (p.Frames, p.Mismatches)));
        Assert.NotSame(probes[0].World, probes[1].World);
    }

    [Fact]
    public void A_world_built_after_another_was_torn_down_finds_none_of_its_objects()
    {
        var old = TestWorlds.New();
        var kept = old.Create("kept");
        old.KeepAcrossScenes(kept);
        kept.AddComponent<Probe>();
        old.Step(TestWorlds.Frame);

        var fresh = TestWorlds.New();
        // Building the new world makes it the running one, so the static name gives null although
        // the old world still holds its probe.
        Assert.Null(Probe.instance);
        Assert.Null(Probe.In(fresh));
        Assert.Null(fresh.FindObjectOfType<Probe>());

        old.Destroy(kept);
        old.Step(TestWorlds.Frame);
        Assert.Null(Probe.In(old));
    }

    [Fact]
    public void A_kept_manager_stays_published_across_a_scene_load_and_a_scene_one_leaves()
    {
        var world = TestWorlds.New();
        world.Scenes.Register("A", w =>
        {
            var root = w.Create("kept");
            w.KeepAcrossScenes(root);
            root.AddComponent<FirstStays>();
            w.Create("scene").AddComponent<Probe>();
        });
        world.Scenes.Register("B", _ => { });
        world.Scenes.LoadNow("A");
        // Taken before the second load, so the later check compares the same object; without the
        // null check, two nulls would also count as the same.
        var kept = FirstStays.In(world);

        // Scene B creates nothing, so this load just removes what A made and did not keep, here
        // the object with the Probe.
        world.Scenes.LoadNow("B");

        Assert.NotNull(kept);
        Assert.Same(kept, FirstStays.In(world));
        Assert.Null(Probe.In(world));
    }

    [Fact]
    public void Who_is_published_when_two_wake_and_when_one_waits_for_its_start()
    {
        var world = TestWorlds.New();
        var first = world.Create("first").AddComponent<FirstStays>();
        world.Create("second").AddComponent<FirstStays>();
        world.Create("p1").AddComponent<Probe>();
        var newest = world.Create("p2").AddComponent<Probe>();
        var starting = world.Create("s").AddComponent<StartPublished>();

        Assert.Same(first, FirstStays.In(world));
        Assert.Same(newest, Probe.In(world));
        Assert.Null(StartPublished.In(world));
        world.Step(TestWorlds.Frame);
        Assert.Same(starting, StartPublished.In(world));

        world.Destroy(newest.GameObject);
        // The older probe on p1 still exists but does not move up: once the published one is
        // destroyed, the lookup is empty, even before the next step.
        Assert.Null(Probe.In(world));
    }

    [Fact]
    public void A_failing_overlay_is_logged_and_the_frame_goes_on()
    {
        var world = TestWorlds.New();
        world.Create("bad").AddComponent<FailingOverlay>();
        var good = world.Create("good").AddComponent<Overlay>();
        var late = world.Create("late").AddComponent<Recorder>(r => r.Id = "late");
        world.Destroy(world.Create("doomed"));

        world.Step(TestWorlds.Frame);
        world.Step(TestWorlds.Frame);

        // Two steps give two passes, so the exception thrown by the overlay created earlier did
        // not cost this one a frame.
        Assert.Equal(2, good.Passes);
        Assert.Contains("late.LateUpdate", late.Calls);
        Assert.Contains(world.Log.Entries, e => e.Text.Contains("OnGui of FailingOverlay", StringComparison.Ordinal));
        Assert.DoesNotContain(world.Objects, o => o.Name == "doomed");
    }
}
