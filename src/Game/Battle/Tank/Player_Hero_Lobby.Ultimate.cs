namespace TankIdle.Game.Battle.Tank;

/// <summary>
/// The ultimate's charge and its boosts. It charges by main-gun volleys, not by time, and the count
/// lives on between scenes in the save record (<see cref="Data.Save.GameData.Ult_Coldtime"/>).
/// </summary>
public sealed partial class Player_Hero_Lobby
{
    /// <summary>Unlocked by level (set by <see cref="SetOB_Etc"/>), ready mark and running.</summary>
    public bool ULT_UNLOCKED, Ult_On, Ult_Using;
    /// <summary>Volleys counted and volleys needed; seconds left of a running ultimate and its length.</summary>
    public float ULT_Stream, ULT_MAX_COLDTIME = 1200, ULT_Duration_Stream, ULT_Duration_Max_Time = 10;
    /// <summary>The ultimate's damage factor, critical chance bonus and critical damage factor.</summary>
    public float Ult_Data_Damup = 1, Ult_Data_Cri_Per_Up, Ult_Data_Cri_Dam_Up = 1;
    /// <summary>What the shot records take this frame: the ultimate's boosts while it runs, else 1, 0, 1.</summary>
    public float Condition_Ult_Damup = 1, Condition_Ult_Cri_Per_Up, Condition_Ult_Cri_Dam_Up = 1;
    /// <summary>The whole ultimate record as the rules gave it.</summary>
    public float[] Get_Ult_Datas = [1200, 10, 1, 0, 1];

    /// <summary>
    /// One charge step after a volley. The count does not grow while the ultimate runs; the step
    /// that finds it full sets the ready mark, so the mark follows one volley after the count fills.
    /// </summary>
    public void Attack_End_Stream_ULT()
    {
        if (ULT_Stream < ULT_MAX_COLDTIME)
        {
            if (!Ult_Using) ULT_Stream += 1;
        }
        else
        {
            ULT_Stream = ULT_MAX_COLDTIME;
            Ult_On = true;
        }
    }

    /// <summary>Fills the charge: one short of full, then one charge step.</summary>
    public void Full_Charge_Ult()
    {
        ULT_Stream = ULT_MAX_COLDTIME - 1;
        Attack_End_Stream_ULT();
    }

    /// <summary>
    /// Every frame, after the conditions: the boosts of a running ultimate, which count down in
    /// scaled time and still apply in the frame in which they run out.
    /// </summary>
    public void Update_State_ULT()
    {
        Condition_Ult_Damup = 1;
        Condition_Ult_Cri_Per_Up = 0;
        Condition_Ult_Cri_Dam_Up = 1;
        if (!Ult_Using) return;

        ULT_Duration_Stream -= Time.DeltaTime;
        if (ULT_Duration_Stream < 0)
        {
            ULT_Duration_Stream = 0;
            Ult_Using = false;
        }
        Bool_Power_Up = true;
        Condition_Ult_Damup = Ult_Data_Damup;
        Condition_Ult_Cri_Per_Up = Ult_Data_Cri_Per_Up;
        Condition_Ult_Cri_Dam_Up = Ult_Data_Cri_Dam_Up;
    }
}
