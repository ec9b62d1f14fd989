using System.Collections;
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>Plays its clip when shown, at once or after a wait (optionally shrunk to nothing while waiting).</summary>
public sealed class UI_MOVE_Enable : ClipPlayer
{
    public bool WaitAnimation;
    public float Wait_Time = 1f;
    public bool Scale_Change;

    protected override void OnEnable()
    {
        if (!WaitAnimation) StarAnimation();
        else StartRoutine(Delayed());
    }

    private IEnumerator Delayed()
    {
        if (Scale_Change) Transform.LocalScale = Vector2.Zero;
        yield return new WaitSeconds(Wait_Time);
        Transform.LocalScale = Vector2.One;
        StarAnimation();
    }
}
