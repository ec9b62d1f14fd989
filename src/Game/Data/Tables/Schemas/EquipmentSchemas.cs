/*
 * Defines how the equipment tables fill their records, one schema per record type. Each
 * initializer builds its schema by chaining calls that append a named column and return the same
 * object, so position in the chain decides which cell a setter receives. Column 0 is the row id
 * and is not declared here. The finished schemas are shared and their builder methods stay public,
 * so another call on one of these fields would add a column for all its users.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Data.Tables.Schemas;

/// <summary>The column order of each row record: column 1 onwards, as the tables hold them.</summary>
public static partial class RecordSchemas
{
    /// <summary>
    /// Fourteen value columns, the numbers all whole. Damage and upgrade price each come as a
    /// default value followed by an UP value, in columns 5 and 6 and again in 12 and 13; swapping
    /// either pair would parse without any error.
    /// </summary>
    public static readonly TableSchema<RefBullet> Bullet = new TableSchema<RefBullet>("RefBullet")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_ELEMENTAL", (r, v) => r.ITEM_ELEMENTAL = v)
        .Int("ITEM_GRADE", (r, v) => r.ITEM_GRADE = v)
        .Int("ITEM_DEFAULT_DAMAGE", (r, v) => r.ITEM_DEFAULT_DAMAGE = v)
        .Int("ITEM_UP_DAMAGE", (r, v) => r.ITEM_UP_DAMAGE = v)
        .Int("ITEM_MAXLV", (r, v) => r.ITEM_MAXLV = v)
        .Int("ITEM_UNLOCK_INDEX", (r, v) => r.ITEM_UNLOCK_INDEX = v)
        .Int("ITEM_UNLOCK_LV", (r, v) => r.ITEM_UNLOCK_LV = v)
        .Int("ITEM_BUY_Material_Index", (r, v) => r.ITEM_BUY_Material_Index = v)
        .Int("ITEM_BUY_Material_Price", (r, v) => r.ITEM_BUY_Material_Price = v)
        .Int("ITEM_DEFAULT_UPGRADE_PRICE", (r, v) => r.ITEM_DEFAULT_UPGRADE_PRICE = v)
        .Int("ITEM_UP_UPGRADE_PRICE", (r, v) => r.ITEM_UP_UPGRADE_PRICE = v)
        .Text("ITEM_ETC", (r, v) => r.ITEM_ETC = v);

    /// <summary>
    /// ITEM_Reloadtime, column 9, is the one Float among eleven value columns. It is read with the
    /// invariant culture, so 1.5 parses on any system, while the percent columns before it are Int
    /// and refuse a decimal point. ITEM_SP_INDEX stands in column 3, where Bullet and Tank have
    /// ITEM_ELEMENTAL.
    /// </summary>
    public static readonly TableSchema<Ref1Cannon> Cannon = new TableSchema<Ref1Cannon>("Ref1Cannon")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_SP_INDEX", (r, v) => r.ITEM_SP_INDEX = v)
        .Int("ITEM_GRADE", (r, v) => r.ITEM_GRADE = v)
        .Int("ITEM_PASSIVE_DAMUP_PER", (r, v) => r.ITEM_PASSIVE_DAMUP_PER = v)
        .Int("ITEM_Dam_Per", (r, v) => r.ITEM_Dam_Per = v)
        .Int("ITEM_Cri_Per", (r, v) => r.ITEM_Cri_Per = v)
        .Int("ITEM_Cri_Dam", (r, v) => r.ITEM_Cri_Dam = v)
        .Float("ITEM_Reloadtime", (r, v) => r.ITEM_Reloadtime = v)
        .Int("ITEM_POWER", (r, v) => r.ITEM_POWER = v)
        .Text("ITEM_ETC", (r, v) => r.ITEM_ETC = v);

    /// <summary>
    /// Sixteen value columns. The TS group takes columns 7 to 9, with TS_CD as the only Float. The
    /// crafting cost follows as two index and count pairs in columns 10 to 13 and the gold in
    /// column 14, so a column inserted before them shifts the whole cost.
    /// </summary>
    public static readonly TableSchema<Ref2Tank> Tank = new TableSchema<Ref2Tank>("Ref2Tank")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_ELEMENTAL", (r, v) => r.ITEM_ELEMENTAL = v)
        .Int("ITEM_GRADE", (r, v) => r.ITEM_GRADE = v)
        .Int("ITEM_Dam_Per", (r, v) => r.ITEM_Dam_Per = v)
        .Int("ITEM_Tank_Sp", (r, v) => r.ITEM_Tank_Sp = v)
        .Int("TS_INDEX", (r, v) => r.TS_INDEX = v)
        .Int("TS_VALUE", (r, v) => r.TS_VALUE = v)
        .Float("TS_CD", (r, v) => r.TS_CD = v)
        .Int("CRAFT_MAT1_INDEX", (r, v) => r.CRAFT_MAT1_INDEX = v)
        .Int("CRAFT_MAT1_NUM", (r, v) => r.CRAFT_MAT1_NUM = v)
        .Int("CRAFT_MAT2_INDEX", (r, v) => r.CRAFT_MAT2_INDEX = v)
        .Int("CRAFT_MAT2_NUM", (r, v) => r.CRAFT_MAT2_NUM = v)
        .Int("CRAFT_GOLD", (r, v) => r.CRAFT_GOLD = v)
        .Int("ITEM_POWER", (r, v) => r.ITEM_POWER = v)
        .Text("ITEM_ETC", (r, v) => r.ITEM_ETC = v);

    /// <summary>
    /// ITEM_Dam_Plus is column 4 and ITEM_Dam_Per column 5, the reverse of the order in Adv;
    /// copying lines between the two would swap the values silently. The lower-case sp_index and
    /// sp_value are the header names as HeaderLine writes them.
    /// </summary>
    public static readonly TableSchema<Ref3Skin> Skin = new TableSchema<Ref3Skin>("Ref3Skin")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_RARE", (r, v) => r.ITEM_RARE = v)
        .Int("ITEM_Dam_Plus", (r, v) => r.ITEM_Dam_Plus = v)
        .Int("ITEM_Dam_Per", (r, v) => r.ITEM_Dam_Per = v)
        .Int("sp_index", (r, v) => r.sp_index = v)
        .Int("sp_value", (r, v) => r.sp_value = v)
        .Text("ITEM_ETC", (r, v) => r.ITEM_ETC = v);

    /// <summary>
    /// Fourteen value columns with no Float, so ITEM_COLDTIME takes whole numbers only, unlike
    /// TS_CD of Tank. Crafting costs fill columns 8 to 12 in the same order as in Tank, but start
    /// two columns earlier.
    /// </summary>
    public static readonly TableSchema<Ref4Drone> Drone = new TableSchema<Ref4Drone>("Ref4Drone")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_RARE", (r, v) => r.ITEM_RARE = v)
        .Int("ITEM_Passive_Dam_Per", (r, v) => r.ITEM_Passive_Dam_Per = v)
        .Int("ITEM_DMG", (r, v) => r.ITEM_DMG = v)
        .Int("ITEM_AMMO", (r, v) => r.ITEM_AMMO = v)
        .Int("ITEM_COLDTIME", (r, v) => r.ITEM_COLDTIME = v)
        .Int("CRAFT_MAT1_INDEX", (r, v) => r.CRAFT_MAT1_INDEX = v)
        .Int("CRAFT_MAT1_NUM", (r, v) => r.CRAFT_MAT1_NUM = v)
        .Int("CRAFT_MAT2_INDEX", (r, v) => r.CRAFT_MAT2_INDEX = v)
        .Int("CRAFT_MAT2_NUM", (r, v) => r.CRAFT_MAT2_NUM = v)
        .Int("CRAFT_GOLD", (r, v) => r.CRAFT_GOLD = v)
        .Int("ITEM_TS_CANNON_INDEX", (r, v) => r.ITEM_TS_CANNON_INDEX = v)
        .Text("ITEM_ETC", (r, v) => r.ITEM_ETC = v);

    /// <summary>
    /// Matches Drone column for column except the thirteenth, which is ITEM_SP_INDEX here and
    /// ITEM_TS_CANNON_INDEX there. Both are Int, so a row of one table would parse under the other
    /// schema and give a wrong index without an error.
    /// </summary>
    public static readonly TableSchema<Ref5Solider> Solider = new TableSchema<Ref5Solider>("Ref5Solider")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_RARE", (r, v) => r.ITEM_RARE = v)
        .Int("ITEM_Passive_Dam_Per", (r, v) => r.ITEM_Passive_Dam_Per = v)
        .Int("ITEM_DMG", (r, v) => r.ITEM_DMG = v)
        .Int("ITEM_AMMO", (r, v) => r.ITEM_AMMO = v)
        .Int("ITEM_COLDTIME", (r, v) => r.ITEM_COLDTIME = v)
        .Int("CRAFT_MAT1_INDEX", (r, v) => r.CRAFT_MAT1_INDEX = v)
        .Int("CRAFT_MAT1_NUM", (r, v) => r.CRAFT_MAT1_NUM = v)
        .Int("CRAFT_MAT2_INDEX", (r, v) => r.CRAFT_MAT2_INDEX = v)
        .Int("CRAFT_MAT2_NUM", (r, v) => r.CRAFT_MAT2_NUM = v)
        .Int("CRAFT_GOLD", (r, v) => r.CRAFT_GOLD = v)
        .Int("ITEM_SP_INDEX", (r, v) => r.ITEM_SP_INDEX = v)
        .Text("ITEM_ETC", (r, v) => r.ITEM_ETC = v);
}
