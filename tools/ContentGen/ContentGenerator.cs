using TankIdle.Game.Data.Tables.Schemas;
using TankIdle.Game.Data.Tables;

namespace TankIdle.ContentGen;

/// <summary>
/// Builds every shipped table from the content rules in this folder: the texts, the items, the
/// collections, the economy and the stages. The result is what content/tables must hold.
/// </summary>
public static class ContentGenerator
{
    public static IReadOnlyDictionary<string, string> Generate()
    {
        var set = new ContentSet();
        var language = new TextBook();
        var names = new TextBook();
        InterfaceTexts.AddTo(language);

        ConditionTables.AddTo(set, language);
        EquipmentTables.AddTo(set, names);
        GearTables.AddTo(set, names);
        CollectionTables.AddTo(set, names);
        AbilityTable.AddTo(set, language);
        MaterialTables.AddTo(set, names);
        RewardTables.AddTo(set);
        StageTables.AddTo(set);

        set.Add(TextTable("csv_Language", RecordSchemas.Language, language, (r, s) => r.Row(s.Id, s.Text, "", "", "", "", "", "", "", "", "")));
        set.Add(TextTable("csv_Name", RecordSchemas.InforText, names, (r, s) => r.Row(s.Id, s.Text, "", "", "", "", "", "", "", "", "")));

        var missing = TableAssets.LoadOrder.Where(a => !set.Tables.ContainsKey(a)).ToList();
        if (missing.Count > 0) throw new InvalidOperationException("no generator for " + string.Join(", ", missing));
        return set.Tables;
    }

    /// <summary>Only English is written; the other nine columns stay empty until those languages are offered.</summary>
    private static TableText<T> TextTable<T>(string asset, TableSchema<T> schema, TextBook book, Action<TableText<T>, (int Id, string Text)> row)
        where T : new()
    {
        var t = new TableText<T>(asset, schema);
        foreach (var (id, text) in book.Texts) row(t, (id, text));
        return t;
    }
}
