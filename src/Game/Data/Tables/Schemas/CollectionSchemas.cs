/*
 * Describes how rows of the collection tables become typed records. Each static field starts an
 * empty TableSchema and appends columns through chained Text and Int calls, which return the same
 * instance, so the call order is the column order. A column pairs a header name with a setter;
 * TableColumn.TryAssign parses a cell and passes the value to that setter, and HeaderLine joins
 * the names after "ID". The fields are built once, on static initialisation, and do not depend on
 * each other.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Data.Tables.Schemas;

/// <summary>The column order of each row record: column 1 onwards, as the tables hold them.</summary>
public static partial class RecordSchemas
{
    /// <summary>
    /// Twelve value columns: the five EQ indexes fill columns 4 to 8 and S_SCO_NEED_LV is column 9.
    /// Swapping two Int lines still compiles and still parses, but the values then land in each
    /// other's properties, so a reorder must go together with the table.
    /// </summary>
    public static readonly TableSchema<RefEqCollect> EqCollect = new TableSchema<RefEqCollect>("RefEqCollect")
        .Text("S_SCO_NAME_STRING", (r, v) => r.S_SCO_NAME_STRING = v)
        .Int("S_SCO_NAME_INT", (r, v) => r.S_SCO_NAME_INT = v)
        .Int("S_SCO_RARE", (r, v) => r.S_SCO_RARE = v)
        .Int("S_SCO_EQ1_INDEX", (r, v) => r.S_SCO_EQ1_INDEX = v)
        .Int("S_SCO_EQ2_INDEX", (r, v) => r.S_SCO_EQ2_INDEX = v)
        .Int("S_SCO_EQ3_INDEX", (r, v) => r.S_SCO_EQ3_INDEX = v)
        .Int("S_SCO_EQ4_INDEX", (r, v) => r.S_SCO_EQ4_INDEX = v)
        .Int("S_SCO_EQ5_INDEX", (r, v) => r.S_SCO_EQ5_INDEX = v)
        .Int("S_SCO_NEED_LV", (r, v) => r.S_SCO_NEED_LV = v)
        .Int("S_SCO_SP_INDEX", (r, v) => r.S_SCO_SP_INDEX = v)
        .Int("S_SCO_SP_VALUE", (r, v) => r.S_SCO_SP_VALUE = v)
        .Text("S_SCO_ETC", (r, v) => r.S_SCO_ETC = v);

    /// <summary>
    /// Ten value columns, with the MON pair in columns 4 and 5 and the MAT pair in 6 and 7. An
    /// empty S_SCO_MON_NUM cell makes TryAssign return false and leaves the property untouched; a
    /// zero has to be written as 0.
    /// </summary>
    public static readonly TableSchema<RefMonCollect> MonCollect = new TableSchema<RefMonCollect>("RefMonCollect")
        .Text("S_SCO_NAME_STRING", (r, v) => r.S_SCO_NAME_STRING = v)
        .Int("S_SCO_NAME_INT", (r, v) => r.S_SCO_NAME_INT = v)
        .Int("S_SCO_RARE", (r, v) => r.S_SCO_RARE = v)
        .Int("S_SCO_MON_INDEX", (r, v) => r.S_SCO_MON_INDEX = v)
        .Int("S_SCO_MON_NUM", (r, v) => r.S_SCO_MON_NUM = v)
        .Int("S_SCO_MAT_INDEX", (r, v) => r.S_SCO_MAT_INDEX = v)
        .Int("S_SCO_MAT_NUM", (r, v) => r.S_SCO_MAT_NUM = v)
        .Int("S_SCO_SP_INDEX", (r, v) => r.S_SCO_SP_INDEX = v)
        .Int("S_SCO_SP_VALUE", (r, v) => r.S_SCO_SP_VALUE = v)
        .Text("S_SCO_ETC", (r, v) => r.S_SCO_ETC = v);

    /// <summary>
    /// Sixteen value columns. The five indexes come first and the five counts after them, not in
    /// pairs: the index of material k is column 3 + k and its count is column 8 + k, so material 2
    /// uses columns 5 and 10.
    /// </summary>
    public static readonly TableSchema<RefMatCollect> MatCollect = new TableSchema<RefMatCollect>("RefMatCollect")
        .Text("S_SCO_NAME_STRING", (r, v) => r.S_SCO_NAME_STRING = v)
        .Int("S_SCO_NAME_INT", (r, v) => r.S_SCO_NAME_INT = v)
        .Int("S_SCO_RARE", (r, v) => r.S_SCO_RARE = v)
        .Int("S_SCO_M1_INDEX", (r, v) => r.S_SCO_M1_INDEX = v)
        .Int("S_SCO_M2_INDEX", (r, v) => r.S_SCO_M2_INDEX = v)
        .Int("S_SCO_M3_INDEX", (r, v) => r.S_SCO_M3_INDEX = v)
        .Int("S_SCO_M4_INDEX", (r, v) => r.S_SCO_M4_INDEX = v)
        .Int("S_SCO_M5_INDEX", (r, v) => r.S_SCO_M5_INDEX = v)
        .Int("S_SCO_M1_NUM", (r, v) => r.S_SCO_M1_NUM = v)
        .Int("S_SCO_M2_NUM", (r, v) => r.S_SCO_M2_NUM = v)
        .Int("S_SCO_M3_NUM", (r, v) => r.S_SCO_M3_NUM = v)
        .Int("S_SCO_M4_NUM", (r, v) => r.S_SCO_M4_NUM = v)
        .Int("S_SCO_M5_NUM", (r, v) => r.S_SCO_M5_NUM = v)
        .Int("S_SCO_SP_INDEX", (r, v) => r.S_SCO_SP_INDEX = v)
        .Int("S_SCO_SP_VALUE", (r, v) => r.S_SCO_SP_VALUE = v)
        .Text("S_SCO_ETC", (r, v) => r.S_SCO_ETC = v);

    /// <summary>
    /// Same ten names, types and order as MonCollect, but the setters are bound to RefHeroCollect.
    /// The column lists are separate, so a column added to one does not reach the other.
    /// </summary>
    public static readonly TableSchema<RefHeroCollect> HeroCollect = new TableSchema<RefHeroCollect>("RefHeroCollect")
        .Text("S_SCO_NAME_STRING", (r, v) => r.S_SCO_NAME_STRING = v)
        .Int("S_SCO_NAME_INT", (r, v) => r.S_SCO_NAME_INT = v)
        .Int("S_SCO_RARE", (r, v) => r.S_SCO_RARE = v)
        .Int("S_SCO_MON_INDEX", (r, v) => r.S_SCO_MON_INDEX = v)
        .Int("S_SCO_MON_NUM", (r, v) => r.S_SCO_MON_NUM = v)
        .Int("S_SCO_MAT_INDEX", (r, v) => r.S_SCO_MAT_INDEX = v)
        .Int("S_SCO_MAT_NUM", (r, v) => r.S_SCO_MAT_NUM = v)
        .Int("S_SCO_SP_INDEX", (r, v) => r.S_SCO_SP_INDEX = v)
        .Int("S_SCO_SP_VALUE", (r, v) => r.S_SCO_SP_VALUE = v)
        .Text("S_SCO_ETC", (r, v) => r.S_SCO_ETC = v);

    /// <summary>
    /// Repeats the ten-column layout of MonCollect and HeroCollect for RefCannonBKCollect. As the
    /// names are equal, HeaderLine gives the same text for all three, so a header alone cannot tell
    /// which of these records a table belongs to.
    /// </summary>
    public static readonly TableSchema<RefCannonBKCollect> CannonBKCollect = new TableSchema<RefCannonBKCollect>("RefCannonBKCollect")
        .Text("S_SCO_NAME_STRING", (r, v) => r.S_SCO_NAME_STRING = v)
        .Int("S_SCO_NAME_INT", (r, v) => r.S_SCO_NAME_INT = v)
        .Int("S_SCO_RARE", (r, v) => r.S_SCO_RARE = v)
        .Int("S_SCO_MON_INDEX", (r, v) => r.S_SCO_MON_INDEX = v)
        .Int("S_SCO_MON_NUM", (r, v) => r.S_SCO_MON_NUM = v)
        .Int("S_SCO_MAT_INDEX", (r, v) => r.S_SCO_MAT_INDEX = v)
        .Int("S_SCO_MAT_NUM", (r, v) => r.S_SCO_MAT_NUM = v)
        .Int("S_SCO_SP_INDEX", (r, v) => r.S_SCO_SP_INDEX = v)
        .Int("S_SCO_SP_VALUE", (r, v) => r.S_SCO_SP_VALUE = v)
        .Text("S_SCO_ETC", (r, v) => r.S_SCO_ETC = v);
}
