using TankIdle.Engine;

namespace TankIdle.Game.Battle.Drones;

/// <summary>The holder of a breakable drone: it removes itself after its life, an unbroken drone flying off with its drop.</summary>
public sealed class Drone_Ob_Mv_Parent : Behaviour
{
    public float DesTime = 30f;
    public Drone_Ob_Moving? Drone_Script;

    protected override void Awake() => World.Destroy(GameObject, DesTime);

    public void Set_Material(int index, int count) => Drone_Script?.Set_Material(index, count);
}
