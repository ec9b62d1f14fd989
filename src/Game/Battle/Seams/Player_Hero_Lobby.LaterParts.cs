namespace TankIdle.Game.Battle;

/// <summary>
/// The tank's cannons and skill, as the firing loop calls them. Until the cannons fight, their state
/// is neutral: no cannon charges or fires.
/// </summary>
public sealed partial class Player_Hero_Lobby
{
    // ---- cannons and tank skill ----
    public bool[] Cannon_On = new bool[5];
    public float[] Cannon_Coldtime_Float = new float[5];
    public int[] Cannon_Coldtime_Int = new int[5];
    public float Cannon_Charge_Speed_up = 1, Cannon_Damup_Per_Ability = 1;
    public int Tank_Skill_Index, SendData_Tank_Skill_Static_Damage, Tank_Skill_Sp;
    public float Tank_Skill_Dam_Float = 1, Tank_Skill_Persent = 10, Tank_Skill_Coldtime = 2, Tank_Skill_Coldtime_Stream;
    public float Tank_Skill_Buff_Value, Tank_Skill_Double_Persent;
    public float SendData_Tank_Skill_Plus_Persent_Damage = 1, SendData_Tank_Skill_Plus_Persent_Cri_Damage = 1, SendData_Tank_Skill_Plus_Coldtime_Up = 1;
    public bool Tank_Skill_Buff, Bool_Unlocked_Tank_Skill, Tank_Skill_On;

    /// <summary>Charges the cannons and the tank skill.</summary>
    public void Stream_Tank_Cannon() { }
    /// <summary>Loads the five cannon slots.</summary>
    public void Set_Cannon(bool bool_first) { }
    /// <summary>Every cannon slot empty and not ready.</summary>
    public void Set_Start_Data()
    {
        for (int i = 0; i < Cannon_On.Length; i++)
        {
            Cannon_On[i] = false;
            Cannon_Coldtime_Float[i] = 0;
        }
    }
    /// <summary>After the player changes cannons: the slots reloaded, every charge back to the start.</summary>
    public void Change_Cannon_Data()
    {
        Set_Cannon(true);
        Set_Start_Data();
    }

    /// <summary>After a volley: one ready cannon may fire, else the tank skill gets its chance.</summary>
    public void Check_Cannon_Shot() { }
}
