/*
 * Covers how objects come into a world, are found, get messages and leave it. Destroying works in
 * two stages, dead at once and torn down at the end of the frame, and a requested scene change
 * also waits for the frame's end, so several tests look both before and after a Step. Recorder
 * lists show the order of calls; Receiver and PlaceReader record the messages received and the
 * positions seen while waking.
 */
namespace TankIdle.Engine.Tests.Core;

public class ObjectLifetimeTests
{
    [Fact]
    public void A_destroyed_object_is_dead_at_once_and_torn_down_at_the_end_of_the_frame()
    {
        var world = TestWorlds.New();
        var calls = new List<string>();
        var parent = world.Create("parent");
        var child = world.Create("child", parent.Transform);
        child.AddComponent<Recorder>(r => { r.Id = "child"; r.Calls = calls; });
        bool checkedInFrame = false;
        world.Create("killer").AddComponent<Recorder>(r =>
        {
            r.Calls = new List<string>();
            r.OnUpdate = _ =>
            {
                if (checkedInFrame) return;
                // Only the parent is destroyed, yet the child is dead on the next line too. Its
                // OnDestroy must still be missing from calls, as teardown waits for the end of the
                // frame.
                world.Destroy(parent);
                Assert.False(parent.IsAlive);
                Assert.False(child.IsAlive);
                Assert.DoesNotContain("child.OnDestroy", calls);
                checkedInFrame = true;
            };
        });
        world.Step(TestWorlds.Frame);
        // Proves that the hook reached its end; the assertions inside it would otherwise count for
        // nothing if Update were not called.
        Assert.True(checkedInFrame);
        Assert.Contains("child.OnDestroy", calls);
        Assert.Null(world.Find("child"));
        Assert.DoesNotContain(parent, world.Objects);
    }

    [Fact]
    public void A_delayed_destroy_waits_scaled_time()
    {
        var world = TestWorlds.New();
        var go = world.Create("x");
        world.Destroy(go, 0.5f);
        // 31 frames of 1/64 s make 0.484 s, just short of the delay. The 32nd reaches exactly 0.5
        // s, with no rounding since 1/64 is a power of two.
        for (int i = 0; i < 31; i++) world.Step(TestWorlds.Frame);
        Assert.True(go.IsAlive);
        world.Step(TestWorlds.Frame);
        Assert.False(go.IsAlive);
    }

    [Fact]
    public void Finds_return_the_first_active_object()
    {
        var world = TestWorlds.New();
        var hidden = world.Create("PlayerPos");
        hidden.Tag = "MAG";
        hidden.AddComponent<Recorder>();
        // Made first and matching by name, tag and type, so each find has to skip it for being
        // inactive and not for any other reason.
        hidden.SetActive(false);
        var shown = world.Create("PlayerPos");
        shown.Tag = "MAG";
        var rec = shown.AddComponent<Recorder>();
        world.Create("PlayerPos").Tag = "MAG";

        Assert.Same(shown, world.Find("PlayerPos"));
        Assert.Same(shown, world.FindWithTag("MAG"));
        Assert.Same(rec, world.FindObjectOfType<Recorder>());
        world.Destroy(shown);
        // No frame has passed since the destroy, so finds must skip dead objects even before they
        // are torn down.
        Assert.NotSame(shown, world.Find("PlayerPos"));
    }

    [Fact]
    public void Scene_load_keeps_kept_objects_and_the_first_request_of_a_frame_wins()
    {
        var world = TestWorlds.New();
        var built = new List<string>();
        world.Scenes.Register("A", w => { built.Add("A"); w.Create("a-thing"); });
        world.Scenes.Register("B", w => { built.Add("B"); w.Create("b-thing"); });
        world.Scenes.Register("C", w => built.Add("C"));
        world.Scenes.LoadNow("A");
        // Made outside the scene builder but while A is current; without KeepAcrossScenes it would
        // go when B is loaded, as a-thing does.
        var manager = world.Create("manager");
        world.KeepAcrossScenes(manager);
        world.Step(TestWorlds.Frame);

        world.Scenes.Load("B");
        // Load only records a request, and one is already waiting, so this one is dropped: C's
        // builder never adds its name to built. LoadNow above builds its scene at once.
        world.Scenes.Load("C");
        Assert.Equal("A", world.Scenes.CurrentName); // not before the end of the frame
        world.Step(TestWorlds.Frame);

        Assert.Equal(new[] { "A", "B" }, built);
        Assert.Equal("B", world.Scenes.CurrentName);
        Assert.True(manager.IsAlive);
        Assert.Null(world.Find("a-thing"));
        Assert.NotNull(world.Find("b-thing"));
    }

    [Fact]
    public void Starting_in_a_named_scene_starts_the_first_scenes_managers_first()
    {
        var world = TestWorlds.New();
        var calls = new List<string>();
        world.Scenes.Register("0_First", w =>
        {
            var m = w.Create("manager");
            m.AddComponent<Recorder>(r => { r.Id = "manager"; r.Calls = calls; });
            w.KeepAcrossScenes(m);
            // Asks for the first scene again as soon as the logo starts. That request must not win
            // over the Lobby that the host was told to start in.
            w.Create("logo").AddComponent<Recorder>(r => { r.Id = "logo"; r.Calls = calls; r.OnStart = _ => w.Scenes.Load("0_First"); });
        });
        world.Scenes.Register("Lobby", w => w.Create("lobby").AddComponent<Recorder>(r => { r.Id = "lobby"; r.Calls = calls; }));
        new GameHost(world).Start("Lobby");
        world.Step(TestWorlds.Frame);

        Assert.Equal("Lobby", world.Scenes.CurrentName);
        int managerStart = calls.IndexOf("manager.Start");
        int lobbyAwake = calls.IndexOf("lobby.Awake");
        // IndexOf gives -1 for a missing entry, so the first test rules out a manager that never
        // started. A lobby that never woke fails the second one.
        Assert.True(managerStart >= 0 && managerStart < lobbyAwake);
        // The logo was not kept, so leaving the first scene tears it down, while the manager
        // stays.
        Assert.Contains("logo.OnDestroy", calls);
    }

    [Fact]
    public void Messages_reach_named_methods_and_a_missing_required_receiver_is_logged()
    {
        var world = TestWorlds.New();
        var go = world.Create("target");
        var receiver = go.AddComponent<Receiver>();
        var child = world.Create("child", go.Transform).AddComponent<Receiver>();

        Assert.True(go.SendMessage("Hit", 5));
        Assert.True(go.SendMessage("Ping"));
        Assert.Equal(new[] { "Hit 5", "Ping" }, receiver.Got);
        // SendMessage stops at the object itself; BroadcastMessage below goes down to the child as
        // well.
        Assert.Empty(child.Got);

        go.BroadcastMessage("Ping");
        Assert.Equal(new[] { "Ping" }, child.Got);

        // The optional message has to be tried first: once the required one has logged "Nobody",
        // the log could no longer show that this one stayed silent.
        Assert.False(go.SendMessage("Nobody", requireReceiver: false));
        Assert.False(world.Log.Contains("Nobody"));
        Assert.False(go.SendMessage("Nobody"));
        Assert.True(world.Log.Contains("Nobody"));
    }

    [Fact]
    public void A_message_whose_argument_does_not_fit_the_receiver_is_logged_not_thrown()
    {
        var world = TestWorlds.New();
        var go = world.Create("target");
        var receiver = go.AddComponent<Receiver>();
        go.AddComponent<Receiver>();

        // Returns true although nothing was called: a method named Hit exists, but its int
        // parameter cannot take a string. The result tells that a receiver was found, not that it
        // ran.
        Assert.True(go.SendMessage("Hit", "many"));

        Assert.Empty(receiver.Got);
        Assert.True(world.Log.Contains("does not fit"));
    }

    /// <summary>
    /// Notes its position in Awake and again in OnEnable, so Seen[0] is the place at the earliest
    /// moment the behaviour could act on it.
    /// </summary>
    private sealed class PlaceReader : Behaviour
    {
        public List<System.Numerics.Vector2> Seen { get; } = new();
        protected internal override void Awake() => Seen.Add(Transform.Position);
        protected internal override void OnEnable() => Seen.Add(Transform.Position);
    }

    [Fact]
    public void An_instantiated_object_is_in_place_when_it_wakes_and_its_inner_templates_keep_theirs()
    {
        var world = TestWorlds.New();
        var holder = world.Create("holder");
        holder.Transform.Position = new System.Numerics.Vector2(10, 0);
        world.Templates.Register("spark", (w, p) =>
        {
            var go = w.Create("spark", p);
            go.AddComponent<PlaceReader>();
            return go;
        });
        world.Templates.Register("number", (w, p) =>
        {
            var go = w.Create("number", p);
            go.AddComponent<PlaceReader>();
            // A nested template with a place of its own, made before the outer object is put at
            // (13, 4). Placing the outer one must not drag it along.
            w.Instantiate("spark", new System.Numerics.Vector2(-1, -1), go.Transform);
            // Made without a position, so it is expected at its parent's final place by the time
            // it wakes.
            w.Create("digit", go.Transform).AddComponent<PlaceReader>();
            return go;
        });

        var number = world.Instantiate("number", new System.Numerics.Vector2(13, 4), holder.Transform);

        var at = new System.Numerics.Vector2(13, 4);
        // The position is in world terms: under a holder at (10, 0) the object reads (13, 4), not
        // (23, 4). Both reads agree, so it was in place before Awake.
        Assert.Equal(new[] { at, at }, number.GetComponent<PlaceReader>()!.Seen);
        var spark = number.Transform.Find("spark")!.GameObject;
        Assert.Equal(new System.Numerics.Vector2(-1, -1), spark.Transform.Position);
        Assert.Equal(new System.Numerics.Vector2(-1, -1), spark.GetComponent<PlaceReader>()!.Seen[0]);
        Assert.Equal(at, number.Transform.Find("digit")!.GameObject.GetComponent<PlaceReader>()!.Seen[0]);
    }

    private sealed class Receiver : Behaviour
    {
        public List<string> Got { get; } = new();
        /// <summary>
        /// Private on purpose of the check: the message is found by name, whatever the method's
        /// access.
        /// </summary>
        private void Hit(int amount) => Got.Add($"Hit {amount}");
        public void Ping() => Got.Add("Ping");
    }
}
