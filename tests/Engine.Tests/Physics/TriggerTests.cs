/*
 * Checks trigger callbacks, rigidbody motion and point casts by running small worlds in steps of
 * 0.02 seconds. Body builds an object with a circle collider and a HitCounter, Steps advances the
 * world, and the trigger tests then compare the names the counters gathered. Radii and distances
 * are picked so that just the intended pairs overlap: two circles touch when their centres are no
 * further apart than the sum of their radii.
 */
using System.Numerics;

namespace TankIdle.Engine.Tests.Physics;

public class TriggerTests
{
    private sealed class HitCounter : Behaviour
    {
        public List<string> Hits { get; } = new();
        public bool DestroySelfOnHit { get; set; }
        /// <summary>
        /// Starts as true and drops to false on a hit that arrives before Start, so it also reads
        /// true when nothing was hit. Tests therefore check Hits as well.
        /// </summary>
        public bool StartedWhenHit { get; private set; } = true;
        protected internal override void OnTriggerEnter2D(Collider2D other)
        {
            if (!HasStarted) StartedWhenHit = false;
            Hits.Add(other.GameObject.Name);
            // Destroying the object inside the callback shows whether a further overlap in the
            // same step is still reported to it.
            if (DestroySelfOnHit) World.Destroy(GameObject);
        }
    }

    private static (GameObject Go, HitCounter Counter) Body(World w, string name, Vector2 at, float radius = 0.5f, int layer = 0)
    {
        var go = w.Create(name);
        go.Layer = layer;
        go.Transform.Position = at;
        go.AddComponent<CircleCollider2D>(c => c.Radius = radius);
        return (go, go.AddComponent<HitCounter>());
    }

    /// <summary>
    /// The length equals one fixed step, so n calls give n fixed steps; the velocity figures in the
    /// push and gravity tests depend on that.
    /// </summary>
    private static void Steps(World w, int n) { for (int i = 0; i < n; i++) w.Step(0.02f); }

    [Fact]
    public void Enter_fires_once_while_a_pair_stays_overlapping()
    {
        var w = TestWorlds.New();
        var a = Body(w, "a", Vector2.Zero);
        // The centres are 0.5 apart and the radii add up to 1, so the pair overlaps through all
        // ten steps and still reports once.
        Body(w, "b", new Vector2(0.5f, 0));
        Steps(w, 10);
        Assert.Equal(new[] { "b" }, a.Counter.Hits);
    }

    [Fact]
    public void A_collider_created_inside_another_reports_and_only_after_its_behaviour_started()
    {
        var w = TestWorlds.New();
        var a = Body(w, "a", Vector2.Zero);
        Steps(w, 2);
        // Placed exactly on a body that has already been stepped, so the overlap exists from the
        // first moment and no movement brings it about.
        var late = Body(w, "late", Vector2.Zero);
        Steps(w, 2);
        Assert.Equal(new[] { "late" }, a.Counter.Hits);
        Assert.Equal(new[] { "a" }, late.Counter.Hits);
        Assert.True(late.Counter.StartedWhenHit);
    }

    private sealed class FixedSpawner : Behaviour
    {
        public HitCounter? Shot;
        protected internal override void FixedUpdate()
        {
            // Later fixed steps return here, so a single shot is made and the hit lists stay at
            // one entry.
            if (Shot is not null) return;
            Shot = Body(World, "shot", Vector2.Zero).Counter;
        }
    }

    [Fact]
    public void A_shot_fired_in_FixedUpdate_has_started_before_its_first_hit()
    {
        var w = TestWorlds.New();
        var target = Body(w, "target", Vector2.Zero);
        var gun = w.Create("gun").AddComponent<FixedSpawner>();
        Steps(w, 2);
        Assert.Equal(new[] { "shot" }, target.Counter.Hits);
        Assert.Equal(new[] { "target" }, gun.Shot!.Hits);
        Assert.True(gun.Shot.StartedWhenHit);
    }

    [Theory]
    [InlineData("collider")]
    [InlineData("object")]
    public void Switching_off_and_on_within_one_frame_gives_a_fresh_enter(string what)
    {
        var w = TestWorlds.New();
        var a = Body(w, "a", Vector2.Zero);
        var b = Body(w, "b", Vector2.Zero);
        Steps(w, 3);
        if (what == "collider")
        {
            var col = b.Go.GetComponent<CircleCollider2D>()!;
            // Both changes fall between two steps, so no step sees the collider off. The second
            // "b" in the result shows that switching off ends the contact by itself; the first
            // comes from the three steps before.
            col.Enabled = false;
            col.Enabled = true;
        }
        else
        {
            b.Go.SetActive(false);
            b.Go.SetActive(true);
        }
        Steps(w, 3);
        Assert.Equal(new[] { "b", "b" }, a.Counter.Hits);
    }

    [Fact]
    public void A_bullet_destroyed_on_its_first_hit_reports_no_second_hit_in_the_same_step()
    {
        var w = TestWorlds.New();
        var bullet = Body(w, "bullet", Vector2.Zero, radius: 1f);
        bullet.Counter.DestroySelfOnHit = true;
        // At distance 0.8 both enemies overlap the bullet, whose reach is 1 + 0.5 = 1.5. They are
        // 1.6 apart, more than their own 0.5 + 0.5, so they cannot hit each other and spoil the
        // count.
        var e1 = Body(w, "e1", new Vector2(-0.8f, 0));
        var e2 = Body(w, "e2", new Vector2(0.8f, 0));
        Steps(w, 2);
        Assert.Single(bullet.Counter.Hits);
        // The sum is checked because the test leaves open which of the two enemies is hit first.
        Assert.Equal(1, e1.Counter.Hits.Count + e2.Counter.Hits.Count);
    }

    [Fact]
    public void The_layer_matrix_keeps_pairs_apart()
    {
        var w = TestWorlds.New();
        w.Physics.SetLayerCollision(8, 9, false);
        var a = Body(w, "a", Vector2.Zero, layer: 8);
        Body(w, "b", Vector2.Zero, layer: 9);
        // Overlaps a just as b does, on a layer still allowed to meet layer 8, so an empty hit
        // list could not pass for a working matrix.
        Body(w, "c", Vector2.Zero, layer: 10);
        Steps(w, 2);
        Assert.Equal(new[] { "c" }, a.Counter.Hits);
    }

    [Fact]
    public void Moving_bodies_meet_and_far_ones_do_not()
    {
        var w = TestWorlds.New();
        w.Physics.Gravity = Vector2.Zero;
        var target = Body(w, "target", new Vector2(5, 0));
        Body(w, "far", new Vector2(50, 50));
        var shot = Body(w, "shot", Vector2.Zero, radius: 0.1f);
        // The shot moves 10 x 0.02 = 0.2 per step, 8 units in 40 steps. It overlaps the target
        // from about x = 4.4 to 5.6 (0.5 + 0.1 either side of 5), so it enters and leaves within
        // the run.
        shot.Go.AddComponent<Rigidbody2D>(r => { r.IsKinematic = true; r.Velocity = new Vector2(10, 0); });
        Steps(w, 40);
        Assert.Equal(new[] { "shot" }, target.Counter.Hits);
    }

    [Fact]
    public void A_crowd_in_a_column_is_swept_along_it_and_a_pair_reports_once_across_the_switch()
    {
        var w = TestWorlds.New();
        var a = Body(w, "a", Vector2.Zero);
        Body(w, "b", new Vector2(0.2f, 0));
        Steps(w, 2);
        // A column of far-apart colliders makes the y axis the wider one.
        for (int i = 1; i <= 30; i++) Body(w, "column " + i, new Vector2(0, i * 10f));
        Steps(w, 3);
        Assert.Equal(new[] { "b" }, a.Counter.Hits);
        // Sits 0.2 above "column 30" at y = 300 and far from "column 29" at 290, so exactly one
        // hit is expected.
        var top = Body(w, "late", new Vector2(0, 300.2f));
        Steps(w, 2);
        Assert.Equal(new[] { "column 30" }, top.Counter.Hits);
    }

    [Fact]
    public void A_push_acts_for_one_fixed_step()
    {
        var w = TestWorlds.New();
        w.Physics.Gravity = Vector2.Zero;
        var body = w.Create("coin").AddComponent<Rigidbody2D>(r => r.Mass = 2f);
        w.Step(0.001f);
        body.AddForce(new Vector2(-300, 100));
        Steps(w, 1);
        // For x: -300 x 0.02 / 2 = -3; for y: 100 x 0.02 / 2 = 1.
        Assert.Equal(-3f, body.Velocity.X, 4);   // dv = F x 0.02 / m
        Assert.Equal(1f, body.Velocity.Y, 4);
        Steps(w, 5);
        // Five more steps without a new push leave the velocity as it was, so the force was used
        // up in the first one.
        Assert.Equal(-3f, body.Velocity.X, 4);
        // An impulse changes the velocity at once, without a step and without the time factor: 10
        // / 2 = 5, and -3 + 5 = 2.
        body.AddForce(new Vector2(10, 0), ForceMode.Impulse);
        Assert.Equal(2f, body.Velocity.X, 4);
    }

    [Fact]
    public void Gravity_scale_and_sleep_move_bodies_as_told()
    {
        var w = TestWorlds.New();
        var falling = w.Create("f").AddComponent<Rigidbody2D>(r => r.GravityScale = 2);
        var asleep = w.Create("s").AddComponent<Rigidbody2D>();
        w.Step(0.001f);
        asleep.Sleep();
        Steps(w, 50);
        // Fifty steps of 0.02 make one second, so the velocity is the doubled gravity times 1.
        Assert.Equal(-2 * 9.81f, falling.Velocity.Y, 2);
        Assert.Equal(Vector2.Zero, asleep.Transform.Position);
    }

    [Fact]
    public void The_point_cast_returns_topmost_first_through_the_mask()
    {
        var w = TestWorlds.New();
        var low = Body(w, "low", Vector2.Zero, radius: 2).Go;
        var high = Body(w, "high", Vector2.Zero, radius: 2).Go;
        // The higher sorting order puts this one first although it was made before "later". Those
        // with equal order come newest first, which gives high, later, low.
        high.SortingOrder = 5;
        var later = Body(w, "later", Vector2.Zero, radius: 2).Go;
        var bullet = Body(w, "bullet", Vector2.Zero, radius: 2, layer: 8).Go;
        Body(w, "elsewhere", new Vector2(10, 0));
        w.Step(0.02f);

        var hits = new List<Collider2D>();
        // The point is about 0.7 from the origin, inside the four stacked circles of radius 2. The
        // mask takes out the bullet on layer 8, and distance rules out "elsewhere".
        w.Physics.OverlapPoint(new Vector2(0.5f, 0.5f), LayerMask.Everything & ~LayerMask.Of(8), hits);
        Assert.Equal(new[] { high, later, low }, hits.Select(h => h.GameObject));
        Assert.DoesNotContain(bullet, hits.Select(h => h.GameObject));

        var cam = w.Create("cam").AddComponent<Camera>(c => c.OrthographicSize = 8);
        // The middle of the canvas looks at the camera's own position, which was left at its
        // default, so the cast meets the same stack.
        w.Physics.CastFromScreen(cam, new Vector2(Canvas.Width / 2f, Canvas.Height / 2f), LayerMask.Of(0), hits);
        Assert.Equal(high, hits[0].GameObject);
    }
}
