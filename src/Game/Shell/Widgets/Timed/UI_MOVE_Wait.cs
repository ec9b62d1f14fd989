using System.Collections;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>When shown: hides its part, waits, shows it and plays its clip.</summary>
public sealed class UI_MOVE_Wait : ClipPlayer
{
    public float WaitTime;
    public GameObject? OB_ACTIVE;

    protected override void OnEnable() => StartRoutine(Run());

    private IEnumerator Run()
    {
        OB_ACTIVE?.SetActive(false);
        yield return new WaitSeconds(WaitTime);
        OB_ACTIVE?.SetActive(true);
        StarAnimation();
    }
}
