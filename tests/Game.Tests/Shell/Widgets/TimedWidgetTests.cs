/*
 * Steps a world by hand in fixed frames and checks widgets whose look depends on elapsed time: a
 * two-part wait, a wait that can be skipped, and clip players. Tests configure the widget, call
 * Run for a stretch of game time, then compare active flags, scale or the current clip. Times add
 * up across Run calls within a test, so changing one duration shifts the later checks.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Widgets.Timed;

namespace TankIdle.Game.Tests.Shell.Widgets;

public class TimedWidgetTests
{
    /// <summary>A frame exact in binary, so a 0.1 s step falls where it should.</summary>
    private const float Frame = 1f / 64;

    /// <summary>
    /// The fixed random seed and a new log per world keep runs repeatable and let a test count its
    /// own warnings.
    /// </summary>
    private static World NewWorld() => new(new WorldServices { Random = new GameRandom(1), Log = new GameLog() });

    /// <summary>
    /// Steps whole frames, so a length that is no multiple of 1/64 s is rounded up: 0.3 s takes 20
    /// steps, or 0.3125 s. The small margin keeps rounding in the sum from adding a frame.
    /// </summary>
    private static void Run(World w, float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += Frame) w.Step(Frame);
    }

    [Fact]
    public void A_wait_active_with_its_defaults_shows_nothing_then_its_first_part_then_its_second_then_nothing_and_starts_over_when_shown_again()
    {
        var w = NewWorld();
        var first = w.Create("first");
        var second = w.Create("second");
        var panel = w.Create("panel").AddComponent<UI_WaitActive>(a => { a.UI_FIRST = first; a.UI_SEC = second; });
        (bool, bool) Shown() => (first.ActiveSelf, second.ActiveSelf);

        Run(w, 0.0625f);
        Assert.Equal((false, false), Shown());
        Run(w, 0.0625f);
        Assert.Equal((true, false), Shown());
        Run(w, 2f);
        Assert.Equal((false, true), Shown());

        // Hiding and showing the panel must restart the sequence from its empty stage, not resume
        // at the second part.
        panel.GameObject.SetActive(false);
        panel.GameObject.SetActive(true);
        Assert.Equal((false, false), Shown());
        Run(w, 0.125f);
        Assert.Equal((true, false), Shown());
        Run(w, 4f);
        Assert.Equal((false, false), Shown());
    }

    [Fact]
    public void A_skip_shows_the_finished_part_at_once_and_its_effect_comes_only_once()
    {
        var w = NewWorld();
        // The effect is created by template name, so the template is registered before the wait
        // can finish.
        w.Templates.Register("fx_out", (world, p) => world.Create("fx_out", p));
        var done = w.Create("done");
        var waiting = w.Create("waiting");
        var log = w.Create("log").AddComponent<UI_Wait_Effect_log>(l => { l.WaitTime = 1; l.FX_OUT = "fx_out"; l.OB_ACTIVE = done; l.OB_DEACTIVE = waiting; });
        Run(w, 0.25f);
        Assert.Equal((false, true), (done.ActiveSelf, waiting.ActiveSelf));

        log.toAutoPass();
        Assert.Equal((true, false), (done.ActiveSelf, waiting.ActiveSelf));
        // Running past the 1 s wait, then showing the object again and waiting once more, covers
        // two ways a second effect could appear after the skip.
        Run(w, 1.5f);
        log.GameObject.SetActive(false);
        log.GameObject.SetActive(true);
        Run(w, 1.5f);

        Assert.Single(w.Objects, o => o.IsAlive && o.Name == "fx_out");
        Assert.True(done.ActiveSelf);
    }

    [Fact]
    public void A_clip_player_of_speed_0_plays_at_1_and_its_clip_visibly_pops_the_object()
    {
        var w = NewWorld();
        var tab = w.Create("tab");
        var move = Pops.Add(tab);
        Run(w, Frame);

        move.StarAnimation();
        Run(w, 0.125f);

        var animator = tab.GetComponent<Animator>()!;
        Assert.Equal((1f, Pops.Pop, 1f), (move.Animation_Speed, animator.CurrentClip, animator.Speed));
        Assert.True(tab.Transform.LocalScale.X > 1.1f);
        // By now 0.625 s have passed since the start of the clip, and the scale must be back at
        // exactly one.
        Run(w, 0.5f);
        Assert.Equal(Vector2.One, tab.Transform.LocalScale);
    }

    [Fact]
    public void A_clip_player_without_its_clip_plays_nothing_and_says_so_once()
    {
        var w = NewWorld();
        // Bool_OnEnable is off, so the two explicit calls below are what ask for the missing clip.
        var move = w.Create("arrow").AddComponent<UI_MOVE>(m => { m.Animation_Move = "missing"; m.Bool_OnEnable = false; });
        move.StarAnimation();
        move.StarAnimation();
        Assert.Single(w.Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_delayed_clip_hides_its_object_at_scale_0_for_the_wait_then_shows_it_whole()
    {
        var w = NewWorld();
        var card = w.Create("card");
        // The card stays inactive while its components are added, so the Animator and its clips
        // are there when activation starts the delayed clip.
        card.SetActive(false);
        var move = card.AddComponent<UI_MOVE_Enable>(m => { m.WaitAnimation = true; m.Scale_Change = true; m.Wait_Time = 0.5f; m.Animation_Move = Pops.Pop; });
        card.AddComponent<Animator>(a => a.AddClip("rest", 1, loop: true).AddClip(Pops.Pop, 0.3f));
        card.SetActive(true);
        Run(w, 0.25f);
        Assert.Equal(Vector2.Zero, card.Transform.LocalScale);
        // Brings the total to 0.5625 s, just past the 0.5 s wait; the first check, at 0.25 s, fell
        // inside it.
        Run(w, 0.3f);
        Assert.Equal((Vector2.One, Pops.Pop), (card.Transform.LocalScale, card.GetComponent<Animator>()!.CurrentClip));
        Assert.Equal(1f, move.Animation_Speed);
    }
}
