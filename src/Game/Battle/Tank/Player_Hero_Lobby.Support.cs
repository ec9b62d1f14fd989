namespace TankIdle.Game.Battle.Tank;

public sealed partial class Player_Hero_Lobby
{
    /// <summary>The drone's burst request after a volley, when one is equipped.</summary>
    public void Shot_Drone()
    {
        if (DRONE_Index > 0) Drone_Selected?.Shot_Drone();
    }

    /// <summary>The soldiers' burst requests after a volley.</summary>
    public void Shot_Soliders() => Solider_Selected?.Shot_Solider();

    /// <summary>After the player changes soldiers: every slot reloaded from the save record.</summary>
    public void Change_Solider_Data() => Solider_Selected?.Set_Solider_All();
}
