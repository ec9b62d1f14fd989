using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>
/// What the interface clip players share: a clip of the object's <see cref="Animator"/> by name, played
/// at a speed with every other clip stopped. A player without an animator, or whose clip the animator
/// does not have, plays nothing and says so once.
/// </summary>
public abstract class ClipPlayer : Behaviour
{
    /// <summary>The clip to play: one of the clips of the animator on the same object.</summary>
    public string Animation_Move = "";
    /// <summary>The name of the clip last played.</summary>
    public string Animation_Name = "";
    /// <summary>Its speed; 0 is taken as 1 (and kept so).</summary>
    public float Animation_Speed;

    private bool warned;

    /// <summary>Plays the clip from its start, stopping the others.</summary>
    public virtual void StarAnimation()
    {
        if (Animation_Speed == 0) Animation_Speed = 1;
        Animation_Name = Animation_Move;
        var animator = GetComponent<Animator>();
        if (animator is null || !animator.HasClip(Animation_Move))
        {
            if (!warned) Log.Warn($"clip player '{GameObject.Name}': no clip '{Animation_Move}' on its animator; nothing played");
            warned = true;
            return;
        }
        animator.Play(Animation_Move, Animation_Speed);
    }
}
