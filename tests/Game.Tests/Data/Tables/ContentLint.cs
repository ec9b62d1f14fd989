/*
 * Checks a loaded DataTableManager against the game's rules and collects each breach as a line of
 * text instead of stopping at the first. Run reports absent required rows, then calls the Check
 * methods in turn. These go through small helpers that name the file, row and column and end in
 * Require or Problem, which append to one shared list. The tables must be loaded before Run,
 * because the checks loop over the maps as they stand and an empty map has no rows to complain
 * about.
 */
using TankIdle.Game.Data.Tables;

using static TankIdle.Game.Data.Tables.ShippedContent;

namespace TankIdle.Game.Tests.Data.Tables;

/// <summary>
/// Checks loaded tables against what the game's rules rely on: rows that must exist, references
/// between tables, ids inside the save record's arrays and sane ranges. Each problem names the
/// file, the row and the column.
/// </summary>
internal sealed partial class ContentLint
{
    private readonly DataTableManager t;
    private readonly List<string> problems = new();

    public ContentLint(DataTableManager tables) => t = tables;

    public IReadOnlyList<string> Problems => problems;

    /// <summary>Materials that the rules name: monster drops, tickets, scrolls, blueprints, dismantle yields, dungeon drops.</summary>
    public static readonly int[] RuleMaterials =
        Enumerable.Range(1, 15).Concat(Enumerable.Range(101, 18)).Concat(new[] { 2, 3, 4, 5, 7, 8, 9, 10, 12, 13, 14, 15,
            17, 18, 19, 20, 22, 23, 24, 25, 27, 28, 29, 30, 32, 33, 34, 38 }).Distinct().Order().ToArray();

    /// <summary>A TB break grants any material from 1 to this one.</summary>
    public const int TbBreakMaterials = 99;

    /// <summary>
    /// Returns the instance so that a caller can chain Problems. The list is not cleared first, so
    /// a second call on the same instance would add the same problems again.
    /// </summary>
    public ContentLint Run()
    {
        foreach (var row in RequiredRows.Missing(t)) Problem(row.Asset, row.Id, "ID", "row missing");
        CheckTexts();
        CheckEquipment();
        CheckCollections();
        CheckEconomy();
        CheckStages();
        return this;
    }

    /// <summary>
    /// Takes the asset name without its extension: csv_2_tank comes out as "csv_2_tank.csv, row 1,
    /// column TS_INDEX: ...". Tests match this text exactly.
    /// </summary>
    private void Problem(string file, int row, string column, string message) =>
        problems.Add($"{TableAssets.FileName(file)}, row {row}, column {column}: {message}");

    /// <summary>
    /// Callers build the message before the call, even when ok is true, so a message must not read
    /// a row that may be absent.
    /// </summary>
    private void Require(bool ok, string file, int row, string column, string message)
    {
        if (!ok) Problem(file, row, column, message);
    }

    /// <summary>
    /// Ids index the arrays directly and 0 is not a valid id, so a length of 50 accepts 1 to 49 and
    /// reports both 0 and 50.
    /// </summary>
    private void Below<T>(string file, Dictionary<int, T> map, int arrayLength)
    {
        foreach (var id in map.Keys)
            Require(id >= 1 && id < arrayLength, file, id, "ID", $"id outside 1..{arrayLength - 1} (the save record's array has {arrayLength} elements)");
    }

    /// <summary>
    /// Both ends are allowed. NaN fails both comparisons and is therefore reported.
    /// </summary>
    private void Range(string file, int row, string column, double value, double min, double max) =>
        Require(value >= min && value <= max, file, row, column, $"{value} outside {min}..{max}");

    private void Positive(string file, int row, string column, double value) =>
        Require(value > 0, file, row, column, $"{value} is not positive");

    /// <summary>
    /// The key test has to come first, since the indexer throws for an id without a row. Only the
    /// English text is looked at.
    /// </summary>
    private void Name(string file, int row, string column, int id) =>
        Require(t.refInforText.ContainsKey(id) && t.refInforText[id].EN.Length > 0, file, row, column, $"name text {id} missing");

    private void Text(string file, int row, string column, int id) =>
        Require(t.refLanguage.ContainsKey(id) && t.refLanguage[id].EN.Length > 0, file, row, column, $"language text {id} missing");

    /// <summary>
    /// With zeroAllowed, 0 stands for no material; otherwise 0 is looked up like any other id.
    /// </summary>
    private void Material(string file, int row, string column, int id, bool zeroAllowed = false)
    {
        if (zeroAllowed && id == 0) return;
        Require(t.refMaterial.ContainsKey(id), file, row, column, $"material {id} missing");
    }

    /// <summary>
    /// Code 0 means no condition and skips the lookup. A code of 50 with no row gives two problems
    /// under the default limits, one for the range and one for the lookup.
    /// </summary>
    private void Condition(string file, int row, string column, int code, int min = 0, int max = 49)
    {
        Range(file, row, column, code, min, max);
        if (code > 0) Require(t.refCondition.ContainsKey(code), file, row, column, $"condition {code} missing");
    }

    /// <summary>Whether an item of an <c>EquipmentType</c> exists (blueprints name tanks and drones).</summary>
    private bool ItemExists(int type, int index) => type switch
    {
        0 => t.refBullet.ContainsKey(index),
        1 => t.ref1Cannon.ContainsKey(index),
        2 or 98 => t.ref2Tank.ContainsKey(index),
        3 => t.ref3Skin.ContainsKey(index),
        4 or 97 => t.ref4Drone.ContainsKey(index),
        5 => t.ref5Solider.ContainsKey(index),
        6 => t.ref6BSkin.ContainsKey(index),
        7 => t.ref7AlienPower.ContainsKey(index),
        8 => t.ref8Alienparts.ContainsKey(index),
        13 => t.ref13Charm.ContainsKey(index),
        17 => t.ref17Skill.ContainsKey(index),
        18 => t.refTB.ContainsKey(index),
        19 => t.ref19Adv.ContainsKey(index),
        91 => index >= 1 && index <= MaxIndexMonster,
        _ => false,
    };

    /// <summary>
    /// Index 0 is accepted for any type, even an unknown one. A nonzero index of a type that
    /// ItemExists does not list is reported as missing.
    /// </summary>
    private void Item(string file, int row, string column, int type, int index)
    {
        if (index == 0) return;
        Require(ItemExists(type, index), file, row, column, $"item {index} of equipment type {type} missing");
    }

    /// <summary>
    /// Monsters are checked by number alone, so 0 is reported here, unlike in Item.
    /// </summary>
    private void Monster(string file, int row, string column, int index) =>
        Range(file, row, column, index, 1, MaxIndexMonster);

    private void CheckTexts()
    {
        // The id serves as both row and text id. A required text that exists but is empty is
        // reported here and again by the next loop.
        foreach (var id in RequiredRows.TextIds) Text("csv_Language", id, "EN", id);
        foreach (var (id, row) in t.refLanguage) Require(row.EN.Length > 0, "csv_Language", id, "EN", "empty English text");
        foreach (var (id, row) in t.refInforText) Require(row.EN.Length > 0, "csv_Name", id, "EN", "empty English text");
        // Length 50 gives ids 1 to 49, the same upper limit that Condition uses by default.
        Below("csv_Condition", t.refCondition, 50);
        foreach (var (code, c) in t.refCondition)
        {
            Text("csv_Condition", code, "NAME_INT", c.NAME_INT);
            Text("csv_Condition", code, "INFOR_INT", c.INFOR_INT);
            Range("csv_Condition", code, "Use_Persent", c.Use_Persent, 0, 100);
            Positive("csv_Condition", code, "Duration_Time", c.Duration_Time);
            // The delay must be above zero on every condition row, including those whose
            // ADDED_DAM_DOT is 0.
            Positive("csv_Condition", code, "DOT_DAM_DELAY", c.DOT_DAM_DELAY);
            Range("csv_Condition", code, "ADDED_DAM_HIT", c.ADDED_DAM_HIT, 0, 10);
            Range("csv_Condition", code, "ADDED_DAM_DOT", c.ADDED_DAM_DOT, 0, 1);
        }
    }
}
