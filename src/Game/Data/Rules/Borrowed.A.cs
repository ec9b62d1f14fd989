// borrowed: the owner's version replaces this file at merge
using TankIdle.Engine;

namespace TankIdle.Game.Data;

public sealed partial class Database_Eq_Manager : Behaviour
{
    public static Database_Eq_Manager? instance;

    protected override void Awake() => instance = this;

    private static DataBaseScript Rules => DataBaseScript.instance!;

    public int Get_Max_Index_Equipment(int type) => type switch
    {
        0 => Rules.MAX_INDEX_0_BULLET,
        1 => Rules.MAX_INDEX_1_CANNON,
        2 => Rules.MAX_INDEX_2_TANK,
        3 => Rules.MAX_INDEX_3_SKIN,
        4 => Rules.MAX_INDEX_4_DRONE,
        5 => Rules.MAX_INDEX_5_SOLIDER,
        6 => Rules.MAX_INDEX_6_BULLET_SKIN,
        7 => Rules.MAX_INDEX_7_ARTIFACT,
        8 => Rules.MAX_INDEX_8_ALIEN_PARTS,
        13 => Rules.MAX_INDEX_13_CHARM,
        17 => Rules.MAX_INDEX_17_P_SKILL,
        18 => Rules.MAX_INDEX_18_TB,
        19 => Rules.MAX_INDEX_19_ADV,
        91 => Rules.MAX_INDEX_91_ZOMBIE,
        _ => 10,
    };

    public bool Get_Eq_Unlocked(int type, int index)
    {
        var d = DataManager.Instance.gameData;
        bool[]? owned = type switch
        {
            0 => d.Bool_Bullet,
            1 => d.Bool_Cannon,
            2 => d.Bool_Tank,
            3 => d.Bool_Skin,
            4 => d.Bool_Drone,
            5 => d.Bool_Solider,
            6 => d.Eq_6_Bullet_Skin_Bool,
            7 => d.Eq_7_Arti_Bool,
            8 => d.Eq_8_AlienParts_Bool,
            13 => d.Eq_13_Charm_Bool,
            17 => d.Eq_17_Skill_Bool,
            18 => d.Eq_18_Tb_Bool,
            19 => d.Bool_Advanturer,
            91 => d.Eq_91_Zombie_Bool,
            97 => d.Bool_Blueprint_Drone,
            98 => d.Bool_Blueprint_Tank,
            _ => null,
        };
        return owned is not null && owned[index];
    }

    public int Get_Eq_Have_by_Type(int type, int index)
    {
        var d = DataManager.Instance.gameData;
        int[]? copies = type switch
        {
            1 => d.Cannon_Have,
            2 => d.Tank_Have,
            3 => d.Skin_Have,
            4 => d.Drone_Have,
            5 => d.Solider_Have,
            6 => d.Eq_6_Bullet_Skin_Have,
            7 => d.Eq_7_Arti_Have,
            17 => d.Eq_17_Skill_Have,
            18 => d.Eq_18_Tb_Have,
            _ => null,
        };
        return copies is null ? 0 : copies[index];
    }

    public bool Get_Eq_Check_BluePrint(int type, int index)
    {
        var d = DataManager.Instance.gameData;
        return type switch
        {
            2 => index != 0 && d.Bool_Blueprint_Tank[index],
            4 => index != 0 && d.Bool_Blueprint_Drone[index],
            _ => index != 0,
        };
    }

    public int Get_Rare_Equipment(int type, int index)
    {
        if (index < 1) return 1;
        var t = DataTableManager.Instance!;
        return type switch
        {
            0 => t.refBullet[index].ITEM_GRADE,
            1 => t.ref1Cannon[index].ITEM_GRADE,
            2 or 98 => t.ref2Tank[index].ITEM_GRADE,
            3 => t.ref3Skin[index].ITEM_RARE,
            4 or 97 => t.ref4Drone[index].ITEM_RARE,
            5 => t.ref5Solider[index].ITEM_RARE,
            6 => t.ref6BSkin[index].ITEM_RARE,
            7 => t.ref7AlienPower[index].ITEM_RARE,
            8 => t.ref8Alienparts[index].ITEM_RARE,
            13 => t.ref13Charm[index].ITEM_RARE,
            17 => t.ref17Skill[index].ITEM_RARE,
            18 => t.refTB[index].ITEM_RARE,
            99 => t.refMaterial[index].ITEM_RARE,
            _ => 1,
        };
    }

    public string Get_Eq_Sprite_Name(int type, int index) => type switch
    {
        0 => "Bu_" + index,
        1 => "Cn_" + index,
        2 => "t" + index,
        3 => "c_" + index,
        4 => "drone_" + index,
        5 => "sol_" + index,
        6 => "bsk_" + index,
        7 => "r" + index,
        8 => "alien_parts_" + Get_Rare_Equipment(8, index),
        13 => "eq_charm_" + Get_Rare_Equipment(13, index),
        17 => "psk_" + index,
        18 => "eq_18_" + index,
        19 => "eq_19_" + index,
        91 => "z" + index,
        99 => "m_" + index,
        _ => "",
    };
}

public sealed partial class DataBaseScript
{
    public string Get_String_Advanturer_Grade(int index)
    {
        var t = DataTableManager.Instance!;
        int g = index is >= 12 and <= 22 ? index - 11 : index is >= 23 and <= 33 ? index - 22 : index;
        int[] ids = [1020, 1021, 1022, 1023, 1024, 1025, 1026, 1027, 424, 710, 709];
        string name = t.GetLanguageData(g is >= 1 and <= 11 ? ids[g - 1] : 41);
        if (index is >= 12 and <= 22) return name + " (" + t.GetLanguageData(99) + ")";
        if (index is >= 23 and <= 33) return name + " (" + t.GetLanguageData(116) + ")";
        return name;
    }
}
