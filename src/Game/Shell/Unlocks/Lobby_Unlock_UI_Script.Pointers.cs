using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Unlocks;

/// <summary>The pointers that guide a new player: each hidden, then shown while its condition holds.</summary>
public sealed partial class Lobby_Unlock_UI_Script
{
    public GameObject? TUTO_TOUCH_ATTACK;
    public GameObject?[] TUTO_SKILL_ON = [];
    public GameObject? TUTO_AUTO_ATTACK, TUTO_AUTO_CANNON;
    public GameObject? TUTO_FIRST_CRAFT_CANNON, TUTO_FIRST_CRAFT_SKIN;
    public GameObject? TUTO_ON_STAGE_MOVE, TUTO_ON_BOSS_GO;
    public GameObject? TUTO_M1_STAGE_1, TUTO_M2_EGG, TUTO_M3_ADV, TUTO_M4_BASE, TUTO_M5_ORB_1, TUTO_M6_ORB_2;
    public GameObject? TUTO_UPGRADE_BULLET_1, TUTO_BUY_BULLET_2;

    private void ShowPointers(Unlock_Lv_Manager u, GameData d)
    {
        int lv = nowlv_;
        Show(TUTO_TOUCH_ATTACK, lv == 0);
        foreach (var pointer in TUTO_SKILL_ON) Show(pointer, lv == u.Lv_Tap_1_1_0_Cannon);
        Show(TUTO_AUTO_ATTACK, lv == u.LV_Auto_Attack);
        Show(TUTO_AUTO_CANNON, lv == u.LV_Auto_Cannon);
        Show(TUTO_FIRST_CRAFT_CANNON, d.Infor_Craft_Eq < 1);
        Show(TUTO_FIRST_CRAFT_SKIN, false);
        bool dungeons = Unlock_Lv_Manager.Reached(lv, u.LV_Btn_4_Dungeon);
        GameObject?[] firstVisits = [TUTO_M1_STAGE_1, TUTO_M2_EGG, TUTO_M3_ADV, TUTO_M4_BASE, TUTO_M5_ORB_1, TUTO_M6_ORB_2];
        for (int m = 1; m <= firstVisits.Length; m++)
            Show(firstVisits[m - 1], dungeons && m < d.Max_Dungeon_Clear.Length && d.Max_Dungeon_Clear[m] < 1);
        Show(TUTO_UPGRADE_BULLET_1, d.Plus_Bullet.Length > 1 && d.Plus_Bullet[1] == 0);
        Show(TUTO_BUY_BULLET_2, d.Bool_Bullet.Length > 2 && !d.Bool_Bullet[2]);
    }

    /// <summary>Shows or hides the pointer at the stage picker's button.</summary>
    public void toTuto_On_Stage_Move(bool on)
    {
        Report();
        Show(TUTO_ON_STAGE_MOVE, on);
    }

    /// <summary>Shows or hides the pointer at the to-boss button.</summary>
    public void toTuto_On_ToBoss(bool on)
    {
        Report();
        Show(TUTO_ON_BOSS_GO, on);
    }

    /// <summary>Shows the pointer at the first cannon craft (the end of its tutorial).</summary>
    public void to_View_Tutorial_Craft_Cannon() => Show(TUTO_FIRST_CRAFT_CANNON, true);

    /// <summary>Shows the pointer at the first skin craft (the end of its tutorial).</summary>
    public void to_View_Tutorial_Craft_Skin() => Show(TUTO_FIRST_CRAFT_SKIN, true);
}
