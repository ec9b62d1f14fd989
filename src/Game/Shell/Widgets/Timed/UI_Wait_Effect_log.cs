using System.Collections;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>
/// When shown: a waiting part, then after a wait the finished part with its effect. A skip button
/// (<see cref="toAutoPass"/>) ends the wait at once, and from then on every showing skips both steps.
/// </summary>
public sealed class UI_Wait_Effect_log : Behaviour
{
    public float WaitTime;
    public string? FX_OUT;
    public GameObject? OB_ACTIVE, OB_DEACTIVE;
    public bool AutoPass;

    protected override void OnEnable() => StartRoutine(Run());

    private IEnumerator Run()
    {
        if (!AutoPass) START_EFFECT();
        yield return new WaitSeconds(WaitTime);
        if (!AutoPass) END_EFFECT();
    }

    public void START_EFFECT()
    {
        OB_DEACTIVE?.SetActive(true);
        OB_ACTIVE?.SetActive(false);
    }

    public void END_EFFECT()
    {
        OB_ACTIVE?.SetActive(true);
        EffectSpawn.Under(Transform, FX_OUT);
        OB_DEACTIVE?.SetActive(false);
    }

    /// <summary>The skip: the finished part at once, and no second effect when the wait ends.</summary>
    public void toAutoPass()
    {
        AutoPass = true;
        END_EFFECT();
    }
}
