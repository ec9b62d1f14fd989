/*
 * Hides the listed parts when its object is shown, then shows them together once WaitTime_Active
 * has passed; null entries are skipped, and the default empty array leaves only the wait.
 */
using System.Collections;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>When shown: hides its parts, waits, shows them all.</summary>
public sealed class UI_WaitActive1 : Behaviour
{
    public GameObject?[] UI_ACTIVE = [];
    public float WaitTime_Active = 1f;

    protected override void OnEnable() => StartRoutine(Run());

    private IEnumerator Run()
    {
        foreach (var part in UI_ACTIVE) part?.SetActive(false);
        yield return new WaitSeconds(WaitTime_Active);
        foreach (var part in UI_ACTIVE) part?.SetActive(true);
    }
}
