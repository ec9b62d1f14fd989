/*
 * Holds the rows of the bullet, cannon, tank, skin, drone and soldier tables as plain objects
 * without logic. DataTableManager.Load fills one map per table, and its new() constraint needs the
 * public parameterless constructor these classes have. The row id exists only as the map key, so
 * code that hands a record on must pass the id along too. A lookup returns the shared object, so
 * writing to a field would change that row for later readers.
 */
namespace TankIdle.Game.Data.Tables.Records;

/// <summary>A bullet of the upgrade tab (table csv_0_bullet).</summary>
public sealed class RefBullet
{
    /// <summary>
    /// Starts as "" so the text is not null before it is assigned; a number left unassigned reads
    /// 0, just like a stored 0.
    /// </summary>
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_ELEMENTAL;
    public int ITEM_GRADE;
    public int ITEM_DEFAULT_DAMAGE;
    public int ITEM_UP_DAMAGE;
    public int ITEM_MAXLV;
    public int ITEM_UNLOCK_INDEX;
    public int ITEM_UNLOCK_LV;
    public int ITEM_BUY_Material_Index;
    public int ITEM_BUY_Material_Price;
    public int ITEM_DEFAULT_UPGRADE_PRICE;
    public int ITEM_UP_UPGRADE_PRICE;
    public string ITEM_ETC = "";
}

/// <summary>A cannon (table csv_1_cannon).</summary>
public sealed class Ref1Cannon
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_SP_INDEX;
    public int ITEM_GRADE;
    public int ITEM_PASSIVE_DAMUP_PER;
    public int ITEM_Dam_Per;
    public int ITEM_Cri_Per;
    public int ITEM_Cri_Dam;
    /// <summary>
    /// A float can hold a fraction such as 1.5, which a cast to int would cut to 1.
    /// </summary>
    public float ITEM_Reloadtime;
    public int ITEM_POWER;
    public string ITEM_ETC = "";
}

/// <summary>A tank (table csv_2_tank).</summary>
public sealed class Ref2Tank
{
    /// <summary>
    /// RequiredRows checks that the ids are present, not what the fields hold: with a limit of 3
    /// and rows 1 and 3 loaded, it reports id 2.
    /// </summary>
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_ELEMENTAL;
    public int ITEM_GRADE;
    public int ITEM_Dam_Per;
    public int ITEM_Tank_Sp;
    public int TS_INDEX;
    public int TS_VALUE;
    public float TS_CD;
    public int CRAFT_MAT1_INDEX;
    public int CRAFT_MAT1_NUM;
    public int CRAFT_MAT2_INDEX;
    public int CRAFT_MAT2_NUM;
    public int CRAFT_GOLD;
    public int ITEM_POWER;
    public string ITEM_ETC = "";
}

/// <summary>A skin (table csv_3_skin).</summary>
public sealed class Ref3Skin
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_Dam_Plus;
    public int ITEM_Dam_Per;
    public int sp_index;
    public int sp_value;
    public string ITEM_ETC = "";
}

/// <summary>A drone (table csv_4_drone).</summary>
public sealed class Ref4Drone
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_Passive_Dam_Per;
    public int ITEM_DMG;
    public int ITEM_AMMO;
    public int ITEM_COLDTIME;
    public int CRAFT_MAT1_INDEX;
    public int CRAFT_MAT1_NUM;
    public int CRAFT_MAT2_INDEX;
    public int CRAFT_MAT2_NUM;
    public int CRAFT_GOLD;
    public int ITEM_TS_CANNON_INDEX;
    public string ITEM_ETC = "";
}

/// <summary>A soldier (table csv_5_solider).</summary>
public sealed class Ref5Solider
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_Passive_Dam_Per;
    public int ITEM_DMG;
    public int ITEM_AMMO;
    public int ITEM_COLDTIME;
    public int CRAFT_MAT1_INDEX;
    public int CRAFT_MAT1_NUM;
    public int CRAFT_MAT2_INDEX;
    public int CRAFT_MAT2_NUM;
    public int CRAFT_GOLD;
    /// <summary>
    /// The only field that differs from Ref4Drone, which has ITEM_TS_CANNON_INDEX here; the two
    /// types share no base, so common code must handle each.
    /// </summary>
    public int ITEM_SP_INDEX;
    public string ITEM_ETC = "";
}
