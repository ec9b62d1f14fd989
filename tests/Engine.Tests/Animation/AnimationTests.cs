/*
 * Drives tweens, particle effects, animators and sprite animations in a test world and reads their
 * state back. Time moves only when a test calls Step, so each check knows how much has passed.
 * Components get their first settings in the AddComponent callback, and what the world lists or an
 * animator logs is compared after objects have been switched, destroyed or triggered.
 */
using System.Numerics;

namespace TankIdle.Engine.Tests.Animation;

public class AnimationTests
{
    [Fact]
    public void A_tween_of_no_length_lands_on_its_end_and_finishes_on_its_first_update()
    {
        var world = TestWorlds.New();
        bool finished = false;
        var tween = world.Create("x").AddComponent<Tween>(t =>
        {
            t.Property = TweenProperty.Scale;
            t.From = Vector2.Zero;
            t.To = new Vector2(2, 2);
            t.Duration = 0;
        });
        // Subscribed before the step, because the tween finishes within that one step.
        tween.Finished += () => finished = true;

        world.Step(TestWorlds.Frame);

        Assert.True(tween.IsFinished);
        Assert.True(finished);
        Assert.Equal(new Vector2(2, 2), tween.Transform.LocalScale);
    }

    [Fact]
    public void A_particle_effect_leaves_the_games_random_draws_alone()
    {
        var world = TestWorlds.New();
        // The scripted value serves as a tripwire: if creating an effect drew from the world's
        // random source, the 7 would be used up before the check below.
        world.Random.ScriptInts(7);

        var effect = world.Create("spark").AddComponent<ParticleEffect>(e => e.EffectName = "spark");
        var other = world.Create("spark").AddComponent<ParticleEffect>(e => e.EffectName = "spark");

        Assert.Equal(7, world.Random.Range(1, 10)); // the scripted value is still there for the rule
        Assert.True(effect.Seed > 0);
        Assert.NotEqual(effect.Seed, other.Seed);
    }

    [Fact]
    public void The_running_effects_are_the_switched_on_ones_of_live_objects_only()
    {
        var world = TestWorlds.New();
        var pooled = new List<ParticleEffect>();
        for (int i = 0; i < 1000; i++)
        {
            var go = world.Create("pooled");
            pooled.Add(go.AddComponent<ParticleEffect>(e => e.Loop = true));
            go.SetActive(false);
        }
        var burst = world.Create("burst").AddComponent<ParticleEffect>(e => e.Duration = 0.1f);
        var muted = world.Create("muted").AddComponent<ParticleEffect>(e => e.Loop = true);
        muted.Enabled = false;
        // One of the thousand comes back on, so the list must also pick up an object switched on
        // after its creation.
        pooled[500].GameObject.SetActive(true);

        // Sorted by id, so the check does not depend on the order in which the world lists them.
        Assert.Equal(new[] { pooled[500], burst }, world.Effects.OrderBy(e => e.GameObject.Id).ToArray());

        world.Step(0.2f); // the burst runs out and destroys itself
        pooled[500].GameObject.SetActive(false);
        muted.Enabled = true;
        world.Step(0.02f);

        Assert.Equal(new[] { muted }, world.Effects.ToArray());
    }

    [Fact]
    public void The_trigger_log_keeps_the_recent_triggers_and_does_not_grow_with_the_run()
    {
        var world = TestWorlds.New();
        var animator = world.Create("turret").AddComponent<Animator>(a => a.AddClip("idle", 1, loop: true).AddClip("attack", 0.2f).OnTrigger("attack", "attack"));

        for (int i = 0; i < 10_000; i++) animator.SetTrigger("attack");
        // No clip is tied to this trigger, yet it must be logged and must leave the attack clip
        // current.
        animator.SetTrigger("hit");

        // A range, because the log may hold more than its nominal length, up to twice as much.
        Assert.InRange(animator.TriggerLog.Count, Animator.TriggerLogLength, Animator.TriggerLogLength * 2);
        Assert.Equal("hit", animator.TriggerLog[^1]);
        Assert.Equal("attack", animator.CurrentClip);
    }

    [Fact]
    public void A_sprite_animation_shows_its_first_frame_and_a_new_rate_goes_on_from_the_frame_shown()
    {
        var world = TestWorlds.New();
        var go = world.Create("flag");
        var animation = go.AddComponent<SpriteAnimation>(a => { a.Frames = ["f0", "f1", "f2", "f3"]; a.FramesPerSecond = 16; });
        var sprite = go.AddComponent<Sprite>(s => s.SpriteName = "blank");

        world.Step(0); // starts; no time passes
        Assert.Equal("f0", sprite.SpriteName);

        for (int i = 0; i < 5; i++) world.Step(TestWorlds.Frame); // 5/64 s at 16 a second: frame 1
        Assert.Equal("f1", sprite.SpriteName);

        // The animation stands at 5/64 * 16 = 1.25 frames; the next step adds 32/64 = 0.5, giving
        // 1.75, which is still frame 1.
        animation.FramesPerSecond = 32;
        world.Step(TestWorlds.Frame); // half a frame more, not a jump to 6/64 s at the new rate (frame 3)
        Assert.Equal("f1", sprite.SpriteName);
    }
}
