/*
 * Lays out the two translation tables and the condition table. Text columns take a cell unchanged,
 * even an empty one, so a missing translation raises no parse error, while the numeric columns of
 * Condition reject an empty cell.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Data.Tables.Schemas;

/// <summary>The column order of each row record: column 1 onwards, as the tables hold them.</summary>
public static partial class RecordSchemas
{
    /// <summary>
    /// Ten text columns, as many as StoredLanguageCheck.Languages allows. A new language needs a
    /// column here and in InforText, a property on both records and a higher limit there.
    /// </summary>
    public static readonly TableSchema<RefLanguage> Language = new TableSchema<RefLanguage>("RefLanguage")
        .Text("EN", (r, v) => r.EN = v)
        .Text("KO", (r, v) => r.KO = v)
        .Text("JP", (r, v) => r.JP = v)
        .Text("CN", (r, v) => r.CN = v)
        .Text("CHA2", (r, v) => r.CHA2 = v)
        .Text("FRANCE", (r, v) => r.FRANCE = v)
        .Text("SPAIN", (r, v) => r.SPAIN = v)
        .Text("GER", (r, v) => r.GER = v)
        .Text("POR", (r, v) => r.POR = v)
        .Text("RUA", (r, v) => r.RUA = v);

    /// <summary>
    /// Keeps the same ten columns in the same order as Language, so both tables share one header
    /// line.
    /// </summary>
    public static readonly TableSchema<RefInforText> InforText = new TableSchema<RefInforText>("RefInforText")
        .Text("EN", (r, v) => r.EN = v)
        .Text("KO", (r, v) => r.KO = v)
        .Text("JP", (r, v) => r.JP = v)
        .Text("CN", (r, v) => r.CN = v)
        .Text("CHA2", (r, v) => r.CHA2 = v)
        .Text("FRANCE", (r, v) => r.FRANCE = v)
        .Text("SPAIN", (r, v) => r.SPAIN = v)
        .Text("GER", (r, v) => r.GER = v)
        .Text("POR", (r, v) => r.POR = v)
        .Text("RUA", (r, v) => r.RUA = v);

    /// <summary>
    /// Columns 4 to 12 are Float, so whole numbers and decimals both parse, such as 3 or 0.25;
    /// NAME_INT and INFOR_INT before them accept whole numbers only.
    /// </summary>
    public static readonly TableSchema<RefCondition> Condition = new TableSchema<RefCondition>("RefCondition")
        .Text("NAME", (r, v) => r.NAME = v)
        .Int("NAME_INT", (r, v) => r.NAME_INT = v)
        .Int("INFOR_INT", (r, v) => r.INFOR_INT = v)
        .Float("Use_Persent", (r, v) => r.Use_Persent = v)
        .Float("Duration_Time", (r, v) => r.Duration_Time = v)
        .Float("ATK", (r, v) => r.ATK = v)
        .Float("DEF", (r, v) => r.DEF = v)
        .Float("SLOW_ATTACK", (r, v) => r.SLOW_ATTACK = v)
        .Float("SLOW_SKILL", (r, v) => r.SLOW_SKILL = v)
        .Float("ADDED_DAM_HIT", (r, v) => r.ADDED_DAM_HIT = v)
        .Float("ADDED_DAM_DOT", (r, v) => r.ADDED_DAM_DOT = v)
        .Float("DOT_DAM_DELAY", (r, v) => r.DOT_DAM_DELAY = v)
        .Text("String_Etc", (r, v) => r.String_Etc = v);
}
