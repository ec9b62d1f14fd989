namespace TankIdle.Game.Battle;

/// <summary>
/// The tank's cannons and skill, ultimate and helpers, as the firing loop calls them. Until those
/// systems fight, their state is neutral: no cannon charges or fires and no ultimate runs.
/// </summary>
public sealed partial class Player_Hero_Lobby
{
    // ---- ultimate ----
    public bool ULT_UNLOCKED, Ult_On, Ult_Using;
    public float ULT_Stream, ULT_MAX_COLDTIME = 1200, ULT_Duration_Stream, ULT_Duration_Max_Time = 10;
    public float Ult_Data_Damup = 1, Ult_Data_Cri_Per_Up, Ult_Data_Cri_Dam_Up = 1;
    public float Condition_Ult_Damup = 1, Condition_Ult_Cri_Per_Up, Condition_Ult_Cri_Dam_Up = 1;
    public float[] Get_Ult_Datas = [1200, 10, 1, 0, 1];

    /// <summary>After the player changes soldiers: the soldiers reloaded.</summary>
    public void Change_Solider_Data() { }

    /// <summary>The ultimate's factors for this frame.</summary>
    public void Update_State_ULT()
    {
        Condition_Ult_Damup = 1;
        Condition_Ult_Cri_Per_Up = 0;
        Condition_Ult_Cri_Dam_Up = 1;
    }
    /// <summary>One step of the ultimate's charge after a volley.</summary>
    public void Attack_End_Stream_ULT() { }

    /// <summary>The drone's burst after a volley, when one is equipped.</summary>
    public void Shot_Drone()
    {
        if (DRONE_Index > 0) Drone_Selected?.Shot_Drone();
    }
    /// <summary>The soldiers' bursts after a volley.</summary>
    public void Shot_Soliders() => Solider_Selected?.Shot_Solider();
}
