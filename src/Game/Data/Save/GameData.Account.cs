/*
 * Holds the player's identity, level and play statistics as plain public fields, changed in place.
 * The kill, boss, clear, video, upgrade and draw counts come in pairs, a double Infor_Total_ field
 * and an int Infor_ one.
 */
namespace TankIdle.Game.Data.Save;

public sealed partial class GameData
{
    // Account, level and the statistics counters of play.
    public bool Bug_User;
    public string? UserName;
    public string? User_ID;
    public int playerLevel;
    public int playerExp;
    public bool First_D7;
    public double Infor_Total_PlayTime;
    public double Infor_Total_KillMonster;
    public double Infor_Total_Kill_Boss;
    public double Infor_Total_ClearNumber;
    public double Infor_Total_ViewVideo;
    public double Infor_Total_Upgradeo_Bullet;
    public double Infor_Total_Upgradeo_Eq;
    public double Infor_Total_Draw_Eq;
    public double Infor_PlayTime;
    public int Infor_KillMonster;
    public int Infor_Kill_Boss;
    public int Infor_ClearNumber;
    public int Infor_ViewVideo;
    public int Infor_Upgradeo_Bullet;
    public int Infor_Upgradeo_Eq;
    public int Infor_Draw_Eq;
    /// <summary>
    /// A double, unlike the int counters above it, so code handling both must not assume one type.
    /// </summary>
    public double Infor_Craft_Eq;
    public double Power;
}
