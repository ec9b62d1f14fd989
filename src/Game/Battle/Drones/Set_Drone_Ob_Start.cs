using TankIdle.Engine;

namespace TankIdle.Game.Battle.Drones;

/// <summary>Picks a drone's look before its first frame: every look hidden, then look 1 shown.</summary>
public sealed class Set_Drone_Ob_Start : Behaviour
{
    public GameObject[] OB_DRONE = [];

    protected override void Start()
    {
        foreach (var look in OB_DRONE) look.SetActive(false);
        if (OB_DRONE.Length > 1) OB_DRONE[1].SetActive(true);
    }
}
