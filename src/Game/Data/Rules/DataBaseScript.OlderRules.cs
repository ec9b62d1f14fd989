/*
 * Computes prices, caps and values from the index, level or star passed in, without reading the
 * save record; the rules that take only an index call the building, research and lab formulas here
 * with the stored level, or one above it.
 */
namespace TankIdle.Game.Data.Rules;

/// <summary>Older formulas kept from earlier versions of the game; nothing in the game calls them now.</summary>
public sealed partial class DataBaseScript
{
    public int Get_Max_Monster_Lv(int star) => star * 20;

    public int Get_Inven_Size_Monster() => 100;

    public int Get_Price_Upgrade_Monster(int lv, int star)
    {
        if (lv <= 50) return lv * 60 + 10;
        // Past level 50 the price turns quadratic and jumps at each band: level 50 costs 3010,
        // level 51 costs 51 × 51 × 5 + 10 = 13015.
        int factor = lv switch
        {
            <= 100 => 5,
            <= 150 => 20,
            <= 200 => 100,
            <= 250 => 500,
            _ => 1000,
        };
        return lv * lv * factor + 10;
    }

    /// <summary>
    /// Multiplies before the whole-number division, so small values keep their share: 7 at level 3
    /// gives 7 + 21 / 5 = 11.
    /// </summary>
    public int Get_Damage_By_Level(int d, int lv) => d + d * lv / 5;

    public int GetData_Building_Data_Lv(int n, int lv) => n switch
    {
        < 1 or > 18 => 0,
        2 or 5 or 6 or 9 or 12 or 13 => lv,
        7 or (>= 14 and <= 18) => lv / 2,
        _ => 2 * lv,
    };

    public int GetMax_Upgrade_Reserch_3(int n) => n is 2 or 3 ? 1 : RESERCH_UPGRADE_MAX_LV_3;

    /// <summary>
    /// Entries 6 to 8 shrink as the level grows, 58 at level 1; level 0 yields 0, not 60.
    /// </summary>
    public int GetData_Reserch3_Data_Lv(int n, int lv) => n switch
    {
        0 or 1 => lv,
        2 or 3 => lv * 20,
        4 or 5 => lv + 5,
        >= 6 and <= 8 => lv == 0 ? 0 : 60 - 2 * lv,
        _ => 0,
    };

    public float GetData_Lab_Data_Lv(int n, int lv) => n switch
    {
        0 => lv + 8,
        1 => lv + 6,
        2 => 10 - 0.2f * lv,
        3 => 10 + lv,
        4 => 10 + 2 * lv,
        _ => 0,
    };

    public int Get_Obstacle_HP(int mapLevel, int hp) => hp + mapLevel * hp / 10;

    public int Get_Gore_Number() => 3;

    public int GetData_Plus_Damage(int p) => 2 * p;

    public int GetData_Plus_Hp(int p) => p;
}
