/*
 * Steps a world frame by frame and compares the recorded calls with the expected order, while
 * behaviours are switched, made or destroyed between frames or from inside a call. The fixed cases
 * use Counter, which logs its name into a list shared by the test and can run a hook in Update.
 * The random case uses Shuffler, whose Update reports to a Referee; the Referee checks the order
 * and then disturbs the world, and EndOfPass closes its check once per frame.
 */
namespace TankIdle.Engine.Tests.Core;

/// <summary>Frame passes call awake behaviours only, in creation order, whatever is switched during the pass.</summary>
public class AwakeCallsTests
{
    private sealed class Counter : Behaviour
    {
        public List<string>? Calls;
        public int Updates;
        public Action<Counter>? OnUpdate;
        protected internal override void Update()
        {
            Updates++;
            Calls?.Add(Name);
            OnUpdate?.Invoke(this);
        }
        protected internal override void LateUpdate() => Calls?.Add(Name + ".late");
    }

    /// <summary>
    /// Creates the objects in the order of the names, so an index in the returned list is also the
    /// place in creation order. ToList matters: without it the query would be lazy and create the
    /// objects again on each enumeration.
    /// </summary>
    private static List<Counter> Row(World world, List<string> calls, params string[] names) =>
        names.Select(n => world.Create(n).AddComponent<Counter>(c => c.Calls = calls)).ToList();

    /// <summary>
    /// Clears the shared list, runs one frame and returns the Update calls alone. The late entries
    /// stay in calls, so a test that needs both passes steps the world itself.
    /// </summary>
    private static List<string> Frame(World world, List<string> calls)
    {
        calls.Clear();
        world.Step(TestWorlds.Frame);
        return calls.Where(c => !c.EndsWith(".late", StringComparison.Ordinal)).ToList();
    }

    /// <summary>
    /// Three ways to put b to sleep (its own object, its Enabled flag, its parent), each with and
    /// without the sleeping crowd, which makes six cases.
    /// </summary>
    public static TheoryData<string, bool> Switches => new()
    {
        { "object", false }, { "object", true }, { "behaviour", false }, { "behaviour", true }, { "parent", false }, { "parent", true },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_behaviour_switched_off_is_not_called_and_switched_on_again_is_called_in_its_old_order(string how, bool placeSweptOut)
    {
        var world = TestWorlds.New();
        var calls = new List<string>();
        var parent = world.Create("parent");
        var a = world.Create("a").AddComponent<Counter>(c => c.Calls = calls);
        var b = world.Create("b", parent.Transform).AddComponent<Counter>(c => c.Calls = calls);
        var c = world.Create("c").AddComponent<Counter>(c => c.Calls = calls);
        // Many made after it and put to sleep: enough holes that the list sweeps b's place out.
        var crowd = Enumerable.Range(0, placeSweptOut ? 100 : 0).Select(i => world.Create("crowd").AddComponent<Counter>()).ToList();
        // Runs a frame with all awake first, so that b has already started and had its place in
        // the pass before it is switched off.
        Frame(world, calls);
        void Switch(bool on)
        {
            switch (how)
            {
                case "object": b.GameObject.SetActive(on); break;
                case "behaviour": b.Enabled = on; break;
                default: parent.SetActive(on); break;
            }
        }

        Switch(false);
        foreach (var sleeper in crowd) sleeper.GameObject.SetActive(false);
        Assert.Equal(new[] { "a", "c" }, Frame(world, calls));
        // The second frame catches a list that is right just after the switch but wrong once it
        // has been tidied. The same is done after switching on.
        Assert.Equal(new[] { "a", "c" }, Frame(world, calls));
        Switch(true);

        Assert.Equal(new[] { "a", "b", "c" }, Frame(world, calls));
        Assert.Equal(new[] { "a", "b", "c" }, Frame(world, calls));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    [InlineData(999)]
    public void A_destroy_in_a_frame_of_a_thousand_objects_removes_only_it(int victim)
    {
        var world = TestWorlds.New();
        var calls = new List<string>();
        var all = Row(world, calls, Enumerable.Range(0, 1000).Select(i => "o" + i).ToArray());
        Frame(world, calls);
        // The destroy happens from inside the pass, at place 321, so the victim is behind the
        // caller (0) or ahead of it (500 and 999).
        all[321].OnUpdate = _ => world.Destroy(all[victim].GameObject);

        var first = Frame(world, calls);
        // The hook must go before the next frame, or it would destroy the same victim a second
        // time.
        all[321].OnUpdate = null;
        var second = Frame(world, calls);

        // A victim behind the caller has already been called in this frame: with victim 0 all 1000
        // names are expected, with victim 500 the name o500 is missing.
        var expectedFirst = all.Select(c => c.Name).Where((_, i) => i <= 321 || i != victim);
        Assert.Equal(expectedFirst, first);
        Assert.Equal(all.Where((_, i) => i != victim).Select(c => c.Name), second);
        Assert.Equal(all.Where((_, i) => i != victim).Select(c => c.GameObject), world.Objects);
        Assert.False(all[victim].IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switched_during_a_pass_a_behaviour_ahead_of_the_one_called_is_reached_and_one_behind_is_not(bool placesSweptOut)
    {
        var world = TestWorlds.New();
        var calls = new List<string>();
        var row = Row(world, calls, "a", "b", "c", "d", "e");
        var crowd = Enumerable.Range(0, placesSweptOut ? 100 : 0).Select(i => world.Create("crowd").AddComponent<Counter>()).ToList();
        Frame(world, calls);
        row[0].GameObject.SetActive(false);
        row[3].GameObject.SetActive(false);
        foreach (var sleeper in crowd) sleeper.GameObject.SetActive(false);
        // A whole frame passes with a and d asleep, so when c wakes them they come back into a
        // pass that has run without them.
        Frame(world, calls);
        // c wakes a (behind it) and d (ahead), and puts e (ahead) and itself to sleep.
        row[2].OnUpdate = _ =>
        {
            row[0].GameObject.SetActive(true);
            row[3].GameObject.SetActive(true);
            row[4].GameObject.SetActive(false);
            row[2].GameObject.SetActive(false);
        };

        calls.Clear();
        world.Step(TestWorlds.Frame);

        // Being behind c, a misses this Update pass but joins the LateUpdate pass that follows. d
        // is still ahead and gets both. c has had its Update but is asleep by LateUpdate, and e
        // gets neither.
        Assert.Equal(new[] { "b", "c", "d", "a.late", "b.late", "d.late" }, calls);
    }

    [Fact]
    public void A_behaviour_made_during_a_pass_starts_and_is_called_from_the_next_frame()
    {
        var world = TestWorlds.New();
        var calls = new List<string>();
        var row = Row(world, calls, "a", "b");
        Frame(world, calls);
        Counter? made = null;
        // The hook runs in both frames; ??= makes the new object in the first one only, so "new"
        // is expected once.
        row[0].OnUpdate = _ => made ??= world.Create("new").AddComponent<Counter>(c => c.Calls = calls);

        Assert.Equal(new[] { "a", "b" }, Frame(world, calls));
        Assert.Equal(new[] { "a", "b", "new" }, Frame(world, calls));
    }

    private sealed class PauseListener : Behaviour
    {
        public List<string> Heard = null!;
        public Action? OnPause;
        protected internal override void OnApplicationPause(bool paused)
        {
            Heard.Add(Name + (paused ? " paused" : " resumed"));
            OnPause?.Invoke();
        }
    }

    [Fact]
    public void A_pause_reaches_the_awake_listeners_in_creation_order_and_not_the_asleep_or_those_made_by_a_listener()
    {
        var world = TestWorlds.New();
        var heard = new List<string>();
        var listeners = new[] { "a", "b", "c" }.Select(n => world.Create(n).AddComponent<PauseListener>(p => p.Heard = heard)).ToList();
        world.Step(TestWorlds.Frame);
        listeners[1].GameObject.SetActive(false);
        listeners[0].GameObject.SetActive(false);
        // Off and on again must leave a in its old place: were it moved to the end, "c paused"
        // would come first.
        listeners[0].GameObject.SetActive(true);
        // Runs while the pause is being handed out. If the new listener were reached too, "made
        // paused" would appear in the list.
        listeners[0].OnPause = () => world.Create("made").AddComponent<PauseListener>(p => p.Heard = heard);

        world.SetPaused(true);

        Assert.Equal(new[] { "a paused", "c paused" }, heard);
    }

    /// <summary>
    /// A behaviour that, in its Update, switches, destroys or makes others at random, and checks
    /// that the pass it is in reached it in creation order without passing over anyone callable.
    /// </summary>
    private sealed class Shuffler : Behaviour
    {
        public Referee Referee = null!;
        protected internal override void Update() => Referee.Called(this);
    }

    private sealed class Referee
    {
        private readonly World world;
        private readonly Random random;
        /// <summary>
        /// Only ever grows: destroyed behaviours stay in it, so code that picks from it has to
        /// check IsAlive.
        /// </summary>
        private readonly List<Shuffler> made = new();
        /// <summary>
        /// Order of the last behaviour called in the current pass. The minimum value means none has
        /// been called yet, so any first caller passes the order check.
        /// </summary>
        private long lastOrder = long.MinValue;
        public int Calls;

        public Referee(World world, int seed)
        {
            this.world = world;
            random = new Random(seed);
        }

        /// <summary>
        /// Distinct is needed because Shake can put several Shufflers on one object. Sorting by Id
        /// gives the order in which world.Objects is expected to hold them.
        /// </summary>
        public IEnumerable<GameObject> Alive => made.Select(s => s.GameObject).Where(o => o.IsAlive).Distinct().OrderBy(o => o.Id);

        public void Make(Transform? parent = null)
        {
            var go = world.Create("s" + made.Count, parent);
            made.Add(go.AddComponent<Shuffler>(s => s.Referee = this));
        }

        /// <summary>
        /// HasStarted leaves out behaviours made during the current pass, which are not due a call
        /// until the next frame.
        /// </summary>
        private static bool Callable(Shuffler s) => s.HasStarted && s.IsActiveAndEnabled;

        /// <summary>
        /// Judges the call against the state as it is now, after the earlier callers' changes. With
        /// lastOrder 4 and a call from 7, a callable behaviour at 5 or 6 means one was passed over.
        /// A repeated call fails as well, since the order must strictly rise. Only then does it
        /// make 0 to 2 random changes for the rest of the pass to cope with.
        /// </summary>
        public void Called(Shuffler s)
        {
            Calls++;
            Assert.True(s.Order > lastOrder, "called out of creation order");
            Assert.DoesNotContain(made, m => m.Order > lastOrder && m.Order < s.Order && Callable(m));
            lastOrder = s.Order;
            for (int n = random.Next(3); n > 0; n--) Shake();
        }

        public void EndOfPass()
        {
            // Called compares only with behaviours before the current one, so any left out after
            // the last call have to be looked for here.
            Assert.DoesNotContain(made, m => m.Order > lastOrder && Callable(m));
            lastOrder = long.MinValue;
        }

        /// <summary>
        /// Makes one random change out of ten equal chances; 8 and 9 change nothing. The target may
        /// be the behaviour now being called, or one behind or ahead of it.
        /// </summary>
        private void Shake()
        {
            var target = made[random.Next(made.Count)];
            if (!target.IsAlive) return;
            switch (random.Next(10))
            {
                case 0 or 1: target.GameObject.SetActive(!target.GameObject.ActiveSelf); break;
                case 2: target.GameObject.SetActive(false); break;
                case 3 or 4: target.Enabled = !target.Enabled; break;
                case 5: world.Destroy(target.GameObject); break;
                case 6: Make(random.Next(2) == 0 ? null : target.Transform); break;
                // A second behaviour on an old object gets a late place in the order, so creation
                // order of behaviours is not the same as that of their objects.
                case 7: made.Add(target.GameObject.AddComponent<Shuffler>(s => s.Referee = this)); break;
                default: break;
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Under_random_switching_every_pass_calls_exactly_the_callable_in_creation_order(int seed)
    {
        var world = TestWorlds.New();
        var referee = new Referee(world, seed);
        var ender = world.Create("end of pass").AddComponent<EndOfPass>(e => e.Referee = referee);
        // Every third object becomes a child of the one made just before it (i = 2 goes under i =
        // 1), so switching a parent also switches another behaviour.
        for (int i = 0; i < 150; i++) referee.Make(i % 3 == 2 ? world.Objects[^1].Transform : null);
        world.Step(TestWorlds.Frame);

        for (int frame = 0; frame < 200; frame++)
        {
            // Ran is cleared and then asserted, so a frame in which the end check did not run
            // cannot pass unnoticed.
            ender.Reset();
            world.Step(TestWorlds.Frame);
            Assert.True(ender.Ran);
            Assert.Equal(referee.Alive.Prepend(ender.GameObject), world.Objects);
            // Keep the crowd awake enough to keep shaking.
            if (frame % 20 == 19) foreach (var o in world.Objects) { o.SetActive(true); foreach (var s in o.GetComponents<Shuffler>()) s.Enabled = true; }
        }
        // Guards against an empty success: with nearly all the crowd asleep, the order checks
        // would have little to check.
        Assert.True(referee.Calls > 1000);
    }

    /// <summary>Made first, so its LateUpdate is the first call after the Update pass.</summary>
    private sealed class EndOfPass : Behaviour
    {
        public Referee Referee = null!;
        public bool Ran;
        public void Reset() => Ran = false;
        protected internal override void LateUpdate()
        {
            Referee.EndOfPass();
            Ran = true;
        }
    }
}
