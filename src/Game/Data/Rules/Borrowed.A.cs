// borrowed: the owner's version replaces this file at merge
using TankIdle.Engine;

namespace TankIdle.Game.Data;

public sealed partial class Database_Eq_Manager : Behaviour
{
    /// <summary>
    /// Null until Awake has run; if another instance wakes later, it takes over.
    /// </summary>
    public static Database_Eq_Manager? instance;

    protected override void Awake() => instance = this;

    /// <summary>
    /// Picks the ownership array by EquipmentType code and reads it at the item's index. A code
    /// without an array counts as not owned.
    /// </summary>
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
        // The index is not range-checked here, so for a known code it must lie within the array.
        return owned is not null && owned[index];
    }

    /// <summary>
    /// Returns the item's plus level from the record. Codes without a plus array here, such as 8,
    /// 13 and 19, give 0.
    /// </summary>
    public int Get_Eq_Plus_by_type(int type, int index)
    {
        // Index 0 means no item, so it answers 0 before the record is touched.
        if (index < 1) return 0;
        var d = DataManager.Instance.gameData;
        int[]? plus = type switch
        {
            0 => d.Plus_Bullet,
            1 => d.Plus_Cannon,
            2 => d.Plus_Tank,
            3 => d.Plus_Skin,
            4 => d.Plus_Drone,
            5 => d.Plus_Solider,
            6 => d.Eq_6_Bullet_Skin_Plus,
            7 => d.Eq_7_Arti_Plus,
            17 => d.Eq_17_Skill_Plus,
            18 => d.Eq_18_Tb_Plus,
            _ => null,
        };
        return plus is null ? 0 : plus[index];
    }

    /// <summary>
    /// Reads the rarity from the item's table row. Blueprints 98 and 97 share the rows of their
    /// tank and drone, and codes not listed, such as 19 and 91, give the lowest rarity, 1.
    /// </summary>
    public int Get_Rare_Equipment(int type, int index)
    {
        // No item has no row to look up, so it counts as rarity 1.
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
}

public sealed partial class DataBaseScript
{
    /// <summary>
    /// Returns the label of a bonus code as three parts: name, plus sign and unit. Code 1 and code
    /// 2 share text 161 and differ only in the unit, empty against percent.
    /// </summary>
    public string[] Get_String_Ab_Name_Array(int bonus)
    {
        var t = DataTableManager.Instance!;
        string T(int n) => t.GetLanguageData(n);
        // Joins two language texts as main(qualifier); code 12, for example, puts text 1158 in
        // brackets after text 161.
        string C(int main, int qualifier) => T(main) + "(" + T(qualifier) + ")";
        (string name, string unit)? entry = bonus switch
        {
            1 => (T(161), ""),
            2 => (T(161), "%"),
            3 => (T(528), ""),
            4 => (T(301), "%"),
            5 => (T(902), "%"),
            6 => (T(529), "%"),
            7 => (T(530), "%"),
            8 => (T(299), "%"),
            9 => (T(163), "%"),
            10 => (T(109), "%"),
            11 => (T(344), "%"),
            12 => (C(161, 1158), "%"),
            13 => (C(883, 1158), "%"),
            14 => (C(299, 1158), "%"),
            15 => (C(161, 665), "%"),
            16 => (C(883, 665), "%"),
            17 => (C(161, 373), "%"),
            18 => (C(883, 373), "%"),
            19 => (C(161, 677), "%"),
            20 => (C(883, 677), "%"),
            21 => (T(952), "%"),
            22 => (C(1183, 828), "%"),
            23 => (C(1183, 161), "%"),
            24 => (T(508), "%"),
            _ => null,
        };
        // An unknown code still gives three strings, all empty, so a caller can index every part.
        return entry is { } e ? [e.name, "+", e.unit] : ["", "", ""];
    }
}
