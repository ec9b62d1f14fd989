using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>Gives an interface object a clip player with a visible clip: a pop, or a slide-in for banners.</summary>
public static class Pops
{
    public const string Pop = "pop";

    /// <summary>A <see cref="UI_MOVE"/> over an animator whose "pop" clip swells the object and settles it back.</summary>
    public static UI_MOVE Add(GameObject go, bool onEnable = false, float peak = 1.25f, float seconds = 0.3f)
    {
        var animator = go.GetComponent<Animator>() ?? go.AddComponent<Animator>(a => a.AddClip("rest", 1, loop: true));
        if (!animator.HasClip(Pop)) animator.AddClip(Pop, seconds, motion: ClipMotion.Pop(peak));
        return go.AddComponent<UI_MOVE>(m =>
        {
            m.Animation_Move = Pop;
            m.Bool_OnEnable = onEnable;
        });
    }

    /// <summary>A clip player whose clip slides the object in from <paramref name="from"/> while it fades in, over <paramref name="seconds"/>.</summary>
    public static UI_MOVE SlideIn(GameObject go, System.Numerics.Vector2 from, float seconds = 0.3f)
    {
        const string clip = "slide_in";
        var animator = go.GetComponent<Animator>() ?? go.AddComponent<Animator>(a => a.AddClip("rest", 1, loop: true));
        animator.AddClip(clip, seconds, motion: ClipMotion.SlideIn(from, 1f));
        return go.AddComponent<UI_MOVE>(m =>
        {
            m.Animation_Move = clip;
            m.Bool_OnEnable = false;
        });
    }
}
