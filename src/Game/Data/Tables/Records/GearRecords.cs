/*
 * Carries the rows of seven further gear tables as data only, one class per table.
 * DataTableManager keeps each type in its own map, and RequiredRows checks each map for ids from 1
 * up to that table's limit. The classes share no base type, so equal field names are unrelated to
 * the compiler, and a change meant for several classes has to be made in each.
 */
namespace TankIdle.Game.Data.Tables.Records;

/// <summary>A bullet skin (table csv_6_bskin).</summary>
public sealed class Ref6BSkin
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_Passive_Dam_Per;
    public int PRICE_TYPE;
    public int PRICE_MAT_INDEX;
    public int PRICE_NUMB;
    public string ITEM_ETC = "";
}

/// <summary>An alien power (table csv_7_alien_power).</summary>
public sealed class Ref7AlienPower
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_SP_INDEX;
    public int ITEM_SP_VALUE;
    /// <summary>
    /// A float beside the int ITEM_SP_VALUE, so mixed arithmetic gives a float: 10 + 3 * 0.5f is
    /// 11.5, and storing that in an int drops the half.
    /// </summary>
    public float ITEM_SP_VALUE_UP_BY_LV;
    public int PASSIVE_DAMUP;
    public string ITEM_ETC = "";
}

/// <summary>An alien part (table csv_8_alienparts).</summary>
public sealed class Ref8Alienparts
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_DAM_UP;
    public int ITEM_CRI_DAM_UP;
    public int ITEM_ETC_UP;
}

/// <summary>A charm (table csv_13_Charm).</summary>
public sealed class Ref13Charm
{
    /// <summary>
    /// Same six fields as Ref8Alienparts, yet rows with equal ids are different items, because each
    /// type has its own map.
    /// </summary>
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_DAM_UP;
    public int ITEM_CRI_DAM_UP;
    public int ITEM_ETC_UP;
}

/// <summary>A passive skill (table csv_17_skill).</summary>
public sealed class Ref17Skill
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_SP_INDEX;
    public int ITEM_SP_VALUE;
    public float ITEM_SP_VALUE_UP_BY_LV;
    public int ITEM_COLDTIME;
    public string ITEM_ETC = "";
}

/// <summary>A TB item (table csv_18_tb).</summary>
public sealed class RefTB
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    /// <summary>
    /// Spelled ITME from here on, unlike the ITEM fields above; code has to use each name as it
    /// stands.
    /// </summary>
    public int ITME_DAM_UP;
    public int ITME_ATK;
    public int ITME_DEF;
    public int ITME_HP;
    public int ITME_ATK_UP;
}

/// <summary>An adventurer (table csv_19_adv).</summary>
public sealed class Ref19Adv
{
    public string EQ_NAME = "";
    public int EQ_NAME_INT;
    public int EQ_RARE;
    public int EQ_DAM_PER;
    public int EQ_DAM_PLUS;
    public int EQ_CRI_DAM;
    public string EQ_ETC = "";
}
