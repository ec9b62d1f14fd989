namespace TankIdle.Game.Data.Rules;

/// <summary>What each plus level adds, as the equipment screens show it.</summary>
public sealed partial class DataBaseScript
{
    public int Get_Cannon_Damup_Per_Up_by_Level(int @base, int lv) => (int)(Math.Max(@base * 0.04f, 1f) * lv);

    public int Get_Cannon_Passive_Damup_Per_Up_by_Level(int @base, int lv) => lv;

    public int GetData_Tank_Skill_Damup_Per_Plus_by_lv(int @base, int lv) => lv * Math.Max(1, @base / 20);

    public int GetData_Tank_Passive_Damup_Per_Plus_by_lv(int @base, int lv) => lv;

    public float GetData_Skin_Damup_Per_Plus_by_lv(int @base, int lv) => lv;

    /// <summary>A drone grows by a twentieth of its base with no minimum: below 20 it does not grow.</summary>
    public int GetData_Drone_Damup_Per_Plus_by_lv(int @base, int lv) => lv * (@base / 20);

    public int GetData_Drone_Passive_Damup_Per_Plus_by_lv(int @base, int lv) => lv;

    public int GetData_Drone_Ammo_Plus_by_lv(int @base, int lv) => 0;

    public int GetData_Solider_Damup_Per_Plus_by_lv(int @base, int lv) => lv * Math.Max(1, @base / 20);

    public int GetData_Solider_Passive_Damup_Per_Plus_by_lv(int @base, int lv) => lv;

    public float GetData_Bullet_Skin_Damup_Per_Plus_by_lv(int @base, int lv) => lv;
}
