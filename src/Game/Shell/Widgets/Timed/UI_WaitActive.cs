using System.Collections;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>When shown: nothing, then the first part, then the second, then nothing; from the start again each time.</summary>
public sealed class UI_WaitActive : Behaviour
{
    public GameObject? UI_FIRST, UI_SEC;
    public float WaitTime_Start = 0.1f, WaitTime = 2f, WaitTime_End = 2f;

    protected override void OnEnable() => StartRoutine(Run());

    private IEnumerator Run()
    {
        UI_FIRST?.SetActive(false);
        UI_SEC?.SetActive(false);
        yield return new WaitSeconds(WaitTime_Start);
        UI_FIRST?.SetActive(true);
        yield return new WaitSeconds(WaitTime);
        UI_FIRST?.SetActive(false);
        UI_SEC?.SetActive(true);
        yield return new WaitSeconds(WaitTime_End);
        UI_FIRST?.SetActive(false);
        UI_SEC?.SetActive(false);
    }
}
