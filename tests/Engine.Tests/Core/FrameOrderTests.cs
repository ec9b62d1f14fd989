/*
 * Pins down when each behaviour call happens within a frame: waking, starting, fixed steps,
 * updates and input. Most tests add a Recorder, which writes "id.Call" entries to a list and
 * offers hooks such as OnStart and OnUpdate, then step the world and compare the list. The input
 * tests watch whether a popup's Start runs between two clicks. The last tests cover helper
 * overloads and the frame time seen inside fixed steps.
 */
using System.Numerics;

namespace TankIdle.Engine.Tests.Core;

public class FrameOrderTests
{
    [Fact]
    public void Scene_objects_all_wake_before_any_starts_and_all_start_before_the_first_update()
    {
        var world = TestWorlds.New();
        var calls = new List<string>();
        world.Scenes.Register("S", w =>
        {
            w.Create("a").AddComponent<Recorder>(r => { r.Id = "a"; r.Calls = calls; });
            w.Create("b").AddComponent<Recorder>(r => { r.Id = "b"; r.Calls = calls; });
        });
        world.Scenes.LoadNow("S");
        // As long as one fixed step, so FixedUpdate comes exactly once for each object. A
        // TestWorlds.Frame is shorter and may hold none.
        world.Step(0.02f);

        Assert.Equal(new[]
        {
            "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable",
            "a.Start", "b.Start",
            "a.FixedUpdate", "b.FixedUpdate",
            "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate",
        }, calls);
    }

    [Fact]
    public void Configuration_is_in_place_before_awake()
    {
        var world = TestWorlds.New();
        string seen = "";
        world.Create("x").AddComponent<Recorder>(r => { r.Id = "configured"; r.Calls = new List<string>(); });
        world.Step(TestWorlds.Frame);
        // The first entry carries the Id that the lambda set, which is possible only if the lambda
        // ran before Awake.
        seen = world.FindObjectOfType<Recorder>()!.Calls[0];
        Assert.Equal("configured.Awake", seen);
    }

    [Fact]
    public void A_popup_made_in_a_click_handler_takes_the_input_lock_before_the_next_click()
    {
        var world = TestWorlds.New();
        world.Create("ui camera").AddComponent<Camera>();
        bool inputOpen = true;
        int handled = 0;
        var button = world.Create("button").AddComponent<Button>(b => b.Size = new Vector2(200, 200));
        button.Clicked += () =>
        {
            // Stands for an input lock: it is closed by the popup's Start, not by the handler. If
            // that Start waited for the next frame, the second tap would still find it open and
            // handled would be 2.
            if (!inputOpen) return;
            handled++;
            world.Create("popup").AddComponent<Recorder>(r => r.OnStart = _ => inputOpen = false);
        };
        world.Step(TestWorlds.Frame);

        var centre = new Vector2(Canvas.Width / 2f, Canvas.Height / 2f);
        world.Input.QueueTap(centre);
        // Both taps are queued for the same frame, so the popup has to start between the handling
        // of one and the other.
        world.Input.QueueTap(centre);
        world.Step(TestWorlds.Frame);

        Assert.Equal(1, handled);
    }

    [Fact]
    public void A_popup_made_by_a_simulated_click_takes_the_input_lock_before_the_next_one()
    {
        var world = TestWorlds.New();
        bool inputOpen = true;
        int handled = 0;
        var button = world.Create("button").AddComponent<Button>();
        button.Clicked += () =>
        {
            if (!inputOpen) return;
            handled++;
            world.Create("popup").AddComponent<Recorder>(r => r.OnStart = _ => inputOpen = false);
        };
        world.Step(TestWorlds.Frame);

        // No frame is stepped between the two clicks, so the popup's Start has to run by the time
        // the second click is handled.
        button.SimulateClick();
        button.SimulateClick();

        Assert.Equal(1, handled);
    }

    [Fact]
    public void Objects_instantiated_during_update_start_on_the_next_frame_before_their_first_update()
    {
        var world = TestWorlds.New();
        var calls = new List<string>();
        bool made = false;
        world.Create("spawner").AddComponent<Recorder>(r =>
        {
            // The spawner gets a list of its own, so its calls do not mix with those of the child
            // under test.
            r.Calls = new List<string>();
            r.OnUpdate = _ =>
            {
                // OnUpdate runs again in the second frame; without this guard a second child would
                // add its entries to calls.
                if (made) return;
                made = true;
                world.Create("child").AddComponent<Recorder>(c => { c.Id = "c"; c.Calls = calls; });
            };
        });
        world.Step(TestWorlds.Frame);
        // The child wakes inside Create and AddComponent, but gets no Start, Update or LateUpdate
        // in the frame that made it.
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, calls);
        world.Step(TestWorlds.Frame);
        // Two frames of 1/64 s add up to 0.03125 s, enough for one fixed step of 0.02 s. That
        // entry is beside the point here, and Remove does nothing if it is absent.
        calls.Remove("c.FixedUpdate");
        Assert.Equal(new[] { "c.Awake", "c.OnEnable", "c.Start", "c.Update", "c.LateUpdate" }, calls);
    }

    [Fact]
    public void OnEnable_runs_on_every_activation_and_awake_and_start_once()
    {
        var world = TestWorlds.New();
        var calls = new List<string>();
        var go = world.Create("x");
        go.AddComponent<Recorder>(r => { r.Id = "x"; r.Calls = calls; });
        world.Step(TestWorlds.Frame);
        go.SetActive(false);
        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);
        // The suffix matches Update, FixedUpdate and LateUpdate alike, leaving just the calls that
        // belong to waking, starting and switching.
        calls.RemoveAll(c => c.EndsWith("Update", StringComparison.Ordinal));
        Assert.Equal(new[] { "x.Awake", "x.OnEnable", "x.Start", "x.OnDisable", "x.OnEnable", "x.OnDisable", "x.OnEnable" }, calls);
    }

    [Fact]
    public void An_object_created_inactive_wakes_on_its_first_activation()
    {
        var world = TestWorlds.New();
        var calls = new List<string>();
        var go = world.Create("x");
        go.SetActive(false);
        go.AddComponent<Recorder>(r => { r.Id = "x"; r.Calls = calls; });
        world.Step(TestWorlds.Frame);
        // A full frame has passed, so neither adding a behaviour to an inactive object nor
        // stepping the world wakes it.
        Assert.Empty(calls);
        go.SetActive(true);
        world.Step(TestWorlds.Frame);
        calls.Remove("x.FixedUpdate");
        Assert.Equal(new[] { "x.Awake", "x.OnEnable", "x.Start", "x.Update", "x.LateUpdate" }, calls);
    }

    /// <summary>
    /// Has the real Update override beside overloads with the names of frame calls but other
    /// parameters. Helped would rise if an overload were taken for the frame call.
    /// </summary>
    private sealed class WithHelpers : Behaviour
    {
        public int Updates;
        public int Helped;
        protected internal override void Update() => Updates++;
        public void Update(int by) => Helped += by;
        public void LateUpdate(string why) => Helped++;
    }

    /// <summary>
    /// Overrides no frame call at all; its only Update takes an argument, so the frame must leave
    /// it alone.
    /// </summary>
    private sealed class OnlyHelpers : Behaviour
    {
        public int Helped;
        public void Update(int by) => Helped += by;
    }

    [Fact]
    public void A_helper_named_like_a_frame_call_is_neither_called_nor_in_the_way()
    {
        var world = TestWorlds.New();
        var both = world.Create("a").AddComponent<WithHelpers>();
        var helpersOnly = world.Create("b").AddComponent<OnlyHelpers>();

        world.Step(TestWorlds.Frame);
        world.Step(TestWorlds.Frame);

        Assert.Equal(2, both.Updates);
        Assert.Equal(0, both.Helped);
        Assert.Equal(0, helpersOnly.Helped);
    }

    private sealed class DeltaReader : Behaviour
    {
        public List<float> InFixed { get; } = new();
        public List<float> InUpdate { get; } = new();
        public List<float> InTrigger { get; } = new();
        protected internal override void FixedUpdate() => InFixed.Add(Time.DeltaTime);
        protected internal override void Update() => InUpdate.Add(Time.DeltaTime);
        protected internal override void OnTriggerEnter2D(Collider2D other) => InTrigger.Add(Time.DeltaTime);
    }

    [Fact]
    public void The_frame_time_inside_a_fixed_step_is_the_steps_length()
    {
        var world = TestWorlds.New();
        world.Time.TimeScale = 0.5f;
        var a = world.Create("a");
        a.AddComponent<CircleCollider2D>();
        var reader = a.AddComponent<DeltaReader>();
        // Both circles stay at the default position, so they overlap from the first fixed step and
        // the trigger entry comes once, inside that step.
        world.Create("b").AddComponent<CircleCollider2D>();

        world.Step(0.1f); // 0.05 s of game time: two and a half steps

        Assert.Equal(new[] { 0.02f, 0.02f }, reader.InFixed);
        Assert.Equal(new[] { 0.02f }, reader.InTrigger);
        // Update sees the whole scaled frame, 0.1 × 0.5 = 0.05, though the two fixed steps used
        // only 0.04 of it. The comparison is exact; halving a float here loses nothing.
        Assert.Equal(new[] { 0.05f }, reader.InUpdate);
    }
}
