namespace TankIdle.Game.Battle.Seams;

/// <summary>
/// The lobby's level-up delivery drone: what it carries, a material (index, count) or a cannon.
/// Its flight and its drops come with the bonus drones.
/// </summary>
public sealed class Drone_Ob : TankIdle.Engine.Behaviour
{
    public bool Bool_Mat_Drop;
    public int Index;
    public int Count;

    public void Set_Material(int index, int count)
    {
        Bool_Mat_Drop = true;
        Index = index;
        Count = count;
    }

    public void Set_Cannon(int index)
    {
        Bool_Mat_Drop = false;
        Index = index;
        Count = 1;
    }
}

/// <summary>The lobby's breakable drone: the material drop it hands to the drone that is tapped to pieces.</summary>
public sealed class Drone_Ob_Mv_Parent : TankIdle.Engine.Behaviour
{
    public bool Bool_Mat_Drop;
    public int Index;
    public int Count;

    public void Set_Material(int index, int count)
    {
        Bool_Mat_Drop = true;
        Index = index;
        Count = count;
    }
}
