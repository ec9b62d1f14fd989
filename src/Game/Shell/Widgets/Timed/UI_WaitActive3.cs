/*
 * Runs one routine per showing that moves through three parts with a timed wait before each
 * change, and leaves every change to a helper that sets all three at once.
 */
using System.Collections;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>When shown: nothing, then each of three parts alone in turn, then nothing.</summary>
public sealed class UI_WaitActive3 : Behaviour
{
    public GameObject? UI_FIRST, UI_SEC, UI_THIRD;
    public float WaitTime_Start = 0.1f, WaitTime = 2f, WaitTime_End = 2f, WaitTime_Last = 2f;

    protected override void OnEnable() => StartRoutine(Run());

    private IEnumerator Run()
    {
        ShowOnly(null);
        yield return new WaitSeconds(WaitTime_Start);
        ShowOnly(UI_FIRST);
        yield return new WaitSeconds(WaitTime);
        ShowOnly(UI_SEC);
        yield return new WaitSeconds(WaitTime_End);
        ShowOnly(UI_THIRD);
        yield return new WaitSeconds(WaitTime_Last);
        ShowOnly(null);
    }

    /// <summary>
    /// Null matches no assigned part, so all go dark; UI_SEC gives false, true, false. An
    /// unassigned part leaves its turn blank.
    /// </summary>
    private void ShowOnly(GameObject? shown)
    {
        UI_FIRST?.SetActive(UI_FIRST == shown);
        UI_SEC?.SetActive(UI_SEC == shown);
        UI_THIRD?.SetActive(UI_THIRD == shown);
    }
}
