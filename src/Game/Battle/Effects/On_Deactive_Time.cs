using System.Collections;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Effects;

/// <summary>Each time its object is shown: optionally switches a part on, and switches it off after a time.</summary>
public sealed class On_Deactive_Time : Behaviour
{
    public bool Bool_Active_And_Deactive;
    public float Time_Deactive = 7f;
    public GameObject? OB_DEACTIVE;

    protected override void OnEnable() => Deactive_This();

    /// <summary>Starts the timed switch-off (again from the start when it was running).</summary>
    public void Deactive_This()
    {
        StopAllRoutines();
        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        if (Bool_Active_And_Deactive) OB_DEACTIVE?.SetActive(true);
        yield return new WaitSeconds(Time_Deactive);
        OB_DEACTIVE?.SetActive(false);
    }
}
