/*
 * Guards the table files shipped with the game. One test compares them with the generator's
 * output, another loads them and gathers every complaint from the raw text, the parser and
 * ContentLint, and the last feeds ContentLint broken rows to show that it does find faults.
 */
using TankIdle.ContentGen;
using TankIdle.Game.Data.Tables.Schemas;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Tests.Data.Tables;

public class ShippedContentTests
{
    [Fact]
    public void The_shipped_tables_are_what_the_content_generator_writes()
    {
        var generated = ContentGenerator.Generate();

        // Both sides are sorted because only the set of names matters; a table absent on either
        // side fails here.
        Assert.Equal(TableAssets.LoadOrder.Order(), generated.Keys.Order());
        foreach (var asset in TableAssets.LoadOrder)
        {
            var path = Path.Combine(TableAssets.DefaultFolder, TableAssets.FileName(asset));
            // Compares the whole text, line ends included. Assert.True is used so that the failure
            // gives the command to run instead of a text difference.
            Assert.True(File.ReadAllText(path) == generated[asset],
                $"{TableAssets.FileName(asset)} differs from the generator's output: run `dotnet run --project tools/ContentGen`");
        }
    }

    [Fact]
    public void Every_shipped_table_loads_whole_and_satisfies_the_rules()
    {
        var manager = TableFixture.Shipped();
        // Shipped only adds the component, so without this call the maps would be empty.
        manager.Initialize();
        Assert.Equal(ShippedContent.MainStageRows, manager.refStage.Count);
        Assert.Equal(ShippedContent.BulletCount, manager.refBullet.Count);
        var problems = new List<string>();
        foreach (var asset in TableAssets.LoadOrder)
        {
            var text = File.ReadAllText(Path.Combine(TableAssets.DefaultFolder, TableAssets.FileName(asset)));
            var lines = text.Split('\n');
            // A carriage return would otherwise stay on the end of a row's last text column, where
            // the parser does not report it.
            for (var n = 0; n < lines.Length; n++)
                if (lines[n].Contains('\r', StringComparison.Ordinal)) problems.Add($"{TableAssets.FileName(asset)}, line {n + 1}: carriage return");
        }
        problems.AddRange(manager.DroppedRows.Select(r => r.ToString()));
        problems.AddRange(new ContentLint(manager).Run().Problems);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_lint_names_file_row_and_column_of_a_broken_reference()
    {
        var tables = TableFixture.EmptyTables();
        // Here TS_INDEX is 7 and CRAFT_MAT1_INDEX is 5. The cannon and material tables are empty,
        // so both references fail.
        tables["csv_2_tank"] = RecordSchemas.Tank.HeaderLine + "\n1,t,1,1,1,5,10,7,100,10,5,10,111,3,1,100,\n";
        tables["csv_Stage"] = RecordSchemas.Stage.HeaderLine + "\n1,s,1,5,60,1,2,4,0,0.5,1,0,0,1,0,0,0,0,0\n";
        tables["csv_6_bskin"] = RecordSchemas.BSkin.HeaderLine + "\n1,b,7001,1,3,6,0,100,\n";

        var problems = new ContentLint(TableFixture.Loaded(tables)).Run().Problems;

        // Contains is used because the empty tables cause many further problems that do not matter
        // here.
        Assert.Contains("csv_2_tank.csv, row 1, column TS_INDEX: item 7 of equipment type 1 missing", problems);
        Assert.Contains("csv_2_tank.csv, row 1, column CRAFT_MAT1_INDEX: material 5 missing", problems);
        Assert.Contains("csv_Stage.csv, row 1, column STAGE_MON_SD: 4 outside 0..3", problems);
        // Row 0 marks a rule about the whole table, where no single row is at fault.
        Assert.Contains("csv_2_tank.csv, row 0, column rarity: no item of rarity 5, which a draw or a craft can roll", problems);
        Assert.Contains("csv_material.csv, row 99, column ID: material 99 missing, which a TB break may grant", problems);
        Assert.Contains("csv_6_bskin.csv, row 1, column PRICE_TYPE: 6 outside 0..5", problems);
    }
}
