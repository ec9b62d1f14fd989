using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>The tank's drone: loaded by id and asked for a burst after every volley. Idle until drones fight.</summary>
public class Drone_Player : Behaviour
{
    public int Drone_Index;

    public virtual void SetDrone(int id) => Drone_Index = id;
    public virtual void Shot_Drone() { }
    public virtual void Start_Move() { }
}

/// <summary>The tank's five soldiers: loaded from the record and asked for a burst after every volley. Idle until soldiers fight.</summary>
public class Solider_Player_All : Behaviour
{
    public virtual void Set_Solider_All() { }
    public virtual void Shot_Solider() { }
    public virtual void Start_Move() { }
}

/// <summary>The support ship beside the tank, called in by the ultimate. Idle until it fights.</summary>
public class UShip_Player : Behaviour
{
    public virtual void Start_UShip_Attack() { }
}
