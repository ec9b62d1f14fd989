using System.Collections;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>When shown: hides its part, waits, shows it with its closing effect.</summary>
public sealed class UI_Wait_Effect : Behaviour
{
    public float WaitTime;
    /// <summary>The effect template spawned on this object when the part shows; may be empty.</summary>
    public string? FX_OUT;
    public GameObject? OB_ACTIVE;

    protected override void OnEnable() => StartRoutine(Run());

    private IEnumerator Run()
    {
        OB_ACTIVE?.SetActive(false);
        yield return new WaitSeconds(WaitTime);
        OB_ACTIVE?.SetActive(true);
        EffectSpawn.Under(Transform, FX_OUT);
    }
}
