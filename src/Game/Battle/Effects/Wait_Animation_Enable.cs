using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Shell.Widgets.Timed;

namespace TankIdle.Game.Battle.Effects;

/// <summary>Starts an interface clip a while after its object starts.</summary>
public sealed class Wait_Animation_Enable : Behaviour
{
    public float Wait_Time = 1f;
    public UI_MOVE? UI_Move_Script;

    protected override void Start() => StartRoutine(Run());

    private IEnumerator Run()
    {
        yield return new WaitSeconds(Wait_Time);
        UI_Move_Script?.StarAnimation();
    }
}
