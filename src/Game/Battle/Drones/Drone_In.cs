using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Drones;

/// <summary>The gem drone's tap relay: one tap while input is accepted, handed to the drone.</summary>
public sealed class Drone_In : Behaviour
{
    public GameObject? OB_DRONE;
    public bool clicked;

    public void Click_Drone()
    {
        if (State_Manager.In(World) is not { UI_ACTIVE: true } || clicked) return;
        clicked = true;
        OB_DRONE?.SendMessage(nameof(Drone_Ob_GEM.Click_Drone), null, requireReceiver: false);
    }
}
