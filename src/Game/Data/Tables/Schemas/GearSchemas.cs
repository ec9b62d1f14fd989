/*
 * Holds the column layouts for bullet skins, alien powers and parts, charms, skills, TB and Adv
 * rows. The chained calls fix each cell's position, type and target property, and the loading side
 * needs only the resulting Columns list to fill a record. The setters are typed, so the compiler
 * catches a Text, Int or Float call that does not fit its property, but not a wrong order.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Data.Tables.Schemas;

/// <summary>The column order of each row record: column 1 onwards, as the tables hold them.</summary>
public static partial class RecordSchemas
{
    /// <summary>
    /// The price takes three columns, 5 to 7: type, material index and number. All are Int, so each
    /// needs a written number, even where a row has no use for the index.
    /// </summary>
    public static readonly TableSchema<Ref6BSkin> BSkin = new TableSchema<Ref6BSkin>("Ref6BSkin")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_RARE", (r, v) => r.ITEM_RARE = v)
        .Int("ITEM_Passive_Dam_Per", (r, v) => r.ITEM_Passive_Dam_Per = v)
        .Int("PRICE_TYPE", (r, v) => r.PRICE_TYPE = v)
        .Int("PRICE_MAT_INDEX", (r, v) => r.PRICE_MAT_INDEX = v)
        .Int("PRICE_NUMB", (r, v) => r.PRICE_NUMB = v)
        .Text("ITEM_ETC", (r, v) => r.ITEM_ETC = v);

    /// <summary>
    /// ITEM_SP_VALUE is a whole number while its growth per level, column 6, is a Float, so a row
    /// may hold 10 and 0.5. Column 7 is PASSIVE_DAMUP; Skill has ITEM_COLDTIME there.
    /// </summary>
    public static readonly TableSchema<Ref7AlienPower> AlienPower = new TableSchema<Ref7AlienPower>("Ref7AlienPower")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_RARE", (r, v) => r.ITEM_RARE = v)
        .Int("ITEM_SP_INDEX", (r, v) => r.ITEM_SP_INDEX = v)
        .Int("ITEM_SP_VALUE", (r, v) => r.ITEM_SP_VALUE = v)
        .Float("ITEM_SP_VALUE_UP_BY_LV", (r, v) => r.ITEM_SP_VALUE_UP_BY_LV = v)
        .Int("PASSIVE_DAMUP", (r, v) => r.PASSIVE_DAMUP = v)
        .Text("ITEM_ETC", (r, v) => r.ITEM_ETC = v);

    /// <summary>
    /// Six value columns, the last three being Int bonuses. Despite its name, ITEM_ETC_UP is a
    /// number, not a free text like ITEM_ETC.
    /// </summary>
    public static readonly TableSchema<Ref8Alienparts> Alienparts = new TableSchema<Ref8Alienparts>("Ref8Alienparts")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_RARE", (r, v) => r.ITEM_RARE = v)
        .Int("ITEM_DAM_UP", (r, v) => r.ITEM_DAM_UP = v)
        .Int("ITEM_CRI_DAM_UP", (r, v) => r.ITEM_CRI_DAM_UP = v)
        .Int("ITEM_ETC_UP", (r, v) => r.ITEM_ETC_UP = v);

    /// <summary>
    /// Same six columns as Alienparts, bound to a record of its own; a change to the shared layout
    /// has to be made in both chains.
    /// </summary>
    public static readonly TableSchema<Ref13Charm> Charm = new TableSchema<Ref13Charm>("Ref13Charm")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_RARE", (r, v) => r.ITEM_RARE = v)
        .Int("ITEM_DAM_UP", (r, v) => r.ITEM_DAM_UP = v)
        .Int("ITEM_CRI_DAM_UP", (r, v) => r.ITEM_CRI_DAM_UP = v)
        .Int("ITEM_ETC_UP", (r, v) => r.ITEM_ETC_UP = v);

    /// <summary>
    /// Follows AlienPower up to column 6, then has a whole-number ITEM_COLDTIME in column 7. The
    /// two differ only in that name, so mixed-up tables would still parse.
    /// </summary>
    public static readonly TableSchema<Ref17Skill> Skill = new TableSchema<Ref17Skill>("Ref17Skill")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_RARE", (r, v) => r.ITEM_RARE = v)
        .Int("ITEM_SP_INDEX", (r, v) => r.ITEM_SP_INDEX = v)
        .Int("ITEM_SP_VALUE", (r, v) => r.ITEM_SP_VALUE = v)
        .Float("ITEM_SP_VALUE_UP_BY_LV", (r, v) => r.ITEM_SP_VALUE_UP_BY_LV = v)
        .Int("ITEM_COLDTIME", (r, v) => r.ITEM_COLDTIME = v)
        .Text("ITEM_ETC", (r, v) => r.ITEM_ETC = v);

    /// <summary>
    /// Eight value columns; from column 4 on the names are spelled ITME, and HeaderLine repeats
    /// that spelling. ITME_ATK is column 5 and ITME_ATK_UP column 8, with ITME_DEF and ITME_HP
    /// between them.
    /// </summary>
    public static readonly TableSchema<RefTB> TB = new TableSchema<RefTB>("RefTB")
        .Text("ITEM_NAME", (r, v) => r.ITEM_NAME = v)
        .Int("ITEM_NAME_INT", (r, v) => r.ITEM_NAME_INT = v)
        .Int("ITEM_RARE", (r, v) => r.ITEM_RARE = v)
        .Int("ITME_DAM_UP", (r, v) => r.ITME_DAM_UP = v)
        .Int("ITME_ATK", (r, v) => r.ITME_ATK = v)
        .Int("ITME_DEF", (r, v) => r.ITME_DEF = v)
        .Int("ITME_HP", (r, v) => r.ITME_HP = v)
        .Int("ITME_ATK_UP", (r, v) => r.ITME_ATK_UP = v);

    /// <summary>
    /// Uses the EQ_ prefix in place of ITEM_. EQ_DAM_PER comes before EQ_DAM_PLUS, in columns 4 and
    /// 5.
    /// </summary>
    public static readonly TableSchema<Ref19Adv> Adv = new TableSchema<Ref19Adv>("Ref19Adv")
        .Text("EQ_NAME", (r, v) => r.EQ_NAME = v)
        .Int("EQ_NAME_INT", (r, v) => r.EQ_NAME_INT = v)
        .Int("EQ_RARE", (r, v) => r.EQ_RARE = v)
        .Int("EQ_DAM_PER", (r, v) => r.EQ_DAM_PER = v)
        .Int("EQ_DAM_PLUS", (r, v) => r.EQ_DAM_PLUS = v)
        .Int("EQ_CRI_DAM", (r, v) => r.EQ_CRI_DAM = v)
        .Text("EQ_ETC", (r, v) => r.EQ_ETC = v);
}
