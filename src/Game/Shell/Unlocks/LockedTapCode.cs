using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Shell.Unlocks;

/// <summary>
/// The number a locked sub-tab's or page's padlock sends to
/// <see cref="Lobby_Unlock_UI_Script.to_msg_locked_tap"/>, and the unlock level each names.
/// A number without a row (31 among them) names nothing, so its tap shows no message.
/// </summary>
public static class LockedTapCode
{
    /// <summary>No message: the padlock of an entry without its own code.</summary>
    public const int None = 0;
    public const int Lab = 1, Skill = 2, LabPage2 = 3, LabPage1 = 4, LabPage3 = 5;
    public const int TankSkill = 6, Ultimate = 7, SkillPage3 = 8;
    public const int Soldier = 10, Charm = 11, Tank = 12, Skin = 13, Drone = 14, Tb = 15, Adventurer = 16, BulletSkin = 17;
    public const int Draw = 20, OtherGoods = 21, MagicShop = 22;
    public const int Mode2 = 30, Mode3 = 31, Mode4 = 32, Mode5 = 33, Mode6 = 34, Mode7 = 35, Mode8 = 36;

    /// <summary>The level the message of <paramref name="code"/> shows, or null when the code shows nothing.</summary>
    public static int? Level(Unlock_Lv_Manager u, int code) => code switch
    {
        Lab => u.Lv_Tap_0_1_Upgrade,
        Skill => u.Lv_Tap_0_2_Skill,
        LabPage2 => u.Lv_Tap_0_1_2_Bullet_Material,
        LabPage1 => u.Lv_Tap_0_1_1_Maxup,
        LabPage3 => u.Lv_Tap_0_1_3_Upgrade_Etcs,
        TankSkill => u.Lv_Tap_0_2_0_TANKSKILL,
        Ultimate => u.Lv_Tap_0_2_1_Ult,
        SkillPage3 => u.Lv_Tap_0_2_3_etc,
        Soldier => u.Lv_Tap_1_2_Solider,
        Charm => u.Lv_Tap_1_3_0_Charm,
        Tank => u.Lv_Tap_1_1_1_Tank,
        Skin => u.Lv_Tap_1_1_2_Survivor,
        Drone => u.Lv_Tap_1_1_3_Drone,
        Tb => u.Lv_Tap_1_3_1_Tb,
        Adventurer => u.Lv_Tap_1_3_2_Adv,
        BulletSkin => u.Lv_Tap_1_3_3_Bullet_Skin,
        Draw => u.Lv_Tap_3_1_Summon,
        OtherGoods => u.Lv_Tap_3_2_Etc,
        MagicShop => u.Lv_Tap_3_3_MagicShop,
        Mode2 => u.Lv_Tap_4_1_MODE2,
        Mode4 => u.Lv_Tap_4_3_MODE4,
        Mode5 => u.Lv_Tap_MODE5,
        Mode6 => u.Lv_Tap_MODE6,
        Mode7 => u.Lv_Tap_MODE7,
        Mode8 => u.Lv_Tap_MODE8,
        _ => null,
    };

    /// <summary>The level of lobby button <paramref name="button"/> (0 to 10, 11 the stage move), or null for any other number.</summary>
    public static int? ButtonLevel(Unlock_Lv_Manager u, int button) => button switch
    {
        0 => u.LV_Btn_0_Upgrade,
        1 => u.LV_Btn_1_Tank,
        2 => u.LV_Btn_2_Craft,
        3 => u.LV_Btn_3_Shop,
        4 => u.LV_Btn_4_Dungeon,
        5 => u.LV_Btn_5_Bag,
        6 => u.LV_Btn_6_Option,
        7 => u.LV_Btn_7_Collection,
        8 => u.LV_Btn_8_Quest,
        9 => u.LV_Btn_9_Book,
        10 => u.LV_Btn_10_Event,
        11 => u.LV_Btn_11_Stage_Move,
        _ => null,
    };
}
