using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Shell.LevelUp;

/// <summary>
/// The lobby tutorials and the unlock level that brings each: tutorial n (1 to 34) belongs to one
/// level field, and a level shows the tutorial of the first field in this order that equals it.
/// Tutorial 0 is the first start's.
/// </summary>
public static class TutorialTable
{
    /// <summary>Lobby tutorials, 0 to 34.</summary>
    public const int Count = 35;
    /// <summary>No tutorial for the level.</summary>
    public const int None = -1;

    private static readonly Func<Unlock_Lv_Manager, int>[] Fields =
    [
        _ => 0,
        u => u.LV_Btn_0_Upgrade,
        u => u.Lv_Tap_1_1_0_Cannon,
        u => u.LV_First_Drone_Drop,
        u => u.LV_TANK_SKILL,
        u => u.Lv_Tap_1_1_1_Tank,
        u => u.Lv_Tap_2_1_0_Craft_Cannon,
        u => u.LV_Auto_Cannon,
        u => u.Lv_Tap_2_1_1_Craft_Skin,
        u => u.LV_Auto_Attack,
        u => u.LV_Btn_4_Dungeon,
        u => u.Lv_Tap_3_1_Summon,
        u => u.LV_Btn_10_Event,
        u => u.LV_Btn_8_Quest,
        u => u.LV_Btn_9_Book,
        u => u.Lv_Tap_4_1_MODE2,
        u => u.Lv_Tap_1_1_3_Drone,
        u => u.LV_TANK_ULT,
        u => u.LV_Btn_7_Collection,
        u => u.LV_Btn_11_Stage_Move,
        u => u.Lv_Tap_4_2_MODE3,
        u => u.Lv_Tap_4_3_MODE4,
        u => u.Lv_Tap_1_3_1_Tb,
        u => u.Lv_Tap_0_2_0_TANKSKILL,
        u => u.Lv_Tap_3_3_MagicShop,
        u => u.Lv_Tap_1_2_Solider,
        u => u.Lv_Tap_0_2_2_PSKILL,
        u => u.Lv_Tap_0_2_1_Ult,
        u => u.LV_Auto_Boss,
        u => u.Lv_Tap_MODE5,
        u => u.Lv_Tap_MODE6,
        u => u.Lv_Tap_1_3_3_Bullet_Skin,
        u => u.Lv_Tap_0_1_2_Bullet_Material,
        u => u.Lv_Tap_MODE7,
        u => u.Lv_Tap_MODE8,
    ];

    /// <summary>The tutorial that level <paramref name="level"/> opens: 0 at level 0, else the first field equal to it, else <see cref="None"/>.</summary>
    public static int Of(Unlock_Lv_Manager unlocks, int level)
    {
        if (level == 0) return 0;
        for (int n = 1; n < Count; n++)
        {
            if (Fields[n](unlocks) == level) return n;
        }
        return None;
    }

    /// <summary>Tutorials whose close rebuilds the tank first: the tank skill and the ultimate.</summary>
    public static bool ReloadsTank(int tutorial) => tutorial is 4 or 17;
}
