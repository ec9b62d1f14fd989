/*
 * Checks that start-up refuses tables lacking a row the game depends on, and that the shipped
 * tables lack none. The first test takes the shipped texts, cuts rows from one table and steps a
 * world once; the error must then reach LoadError, the log and TankIdleGame.StartFailure with the
 * same row list.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Tests.Data.Tables;

public class RequiredRowsTests
{
    /// <summary>
    /// Reads the folder anew on each call, so a test may change the dictionary without affecting
    /// another.
    /// </summary>
    private static Dictionary<string, string> ShippedTexts()
    {
        var folder = new FolderTableSource(TableAssets.DefaultFolder);
        return TableAssets.LoadOrder.ToDictionary(a => a, a => folder.Read(a)!);
    }

    /// <summary>The table's text without the rows whose id column is one of <paramref name="ids"/>; none given drops every row.</summary>
    private static string Without(string text, params int[] ids)
    {
        var lines = text.Split('\n');
        // The header and empty lines are kept, which also keeps int.Parse away from an empty id.
        // With no ids given, the length test is false for each data row, so all of them go.
        return string.Join('\n', lines.Where((line, n) =>
            n == 0 || line.Length == 0 || (ids.Length > 0 && !ids.Contains(int.Parse(line.Split(',')[0], System.Globalization.CultureInfo.InvariantCulture)))));
    }

    /// <summary>
    /// Neighbouring ids are joined in the message: dropping 1, 2, 3, 50 and 100 reads "rows 1-3,
    /// 50, 100", and an emptied tank table reads "rows 1-20".
    /// </summary>
    [Theory]
    [InlineData("csv_Stage", new[] { 1 }, "csv_Stage.csv row 1")]
    [InlineData("csv_Stage", new[] { 100 }, "csv_Stage.csv row 100")]
    [InlineData("csv_Stage", new[] { 1, 2, 3, 50, 100 }, "csv_Stage.csv rows 1-3, 50, 100")]
    [InlineData("csv_2_tank", new int[0], "csv_2_tank.csv rows 1-20")]
    [InlineData("csv_0_bullet", new int[0], "csv_0_bullet.csv rows 1-199")]
    [InlineData("csv_Language", new[] { 11 }, "csv_Language.csv row 11")]
    public void A_table_without_a_row_the_game_needs_stops_the_start_naming_file_and_row(string asset, int[] dropped, string named)
    {
        var tables = ShippedTexts();
        tables[asset] = Without(tables[asset], dropped);
        var world = new World();
        // The fixture turns this check off by default, so it has to be switched on here.
        var manager = TableFixture.Manager(tables, m => m.CheckRequiredRows = true, world);

        world.Step(1f / 60);

        var error = Assert.IsType<MissingRowsException>(manager.LoadError);
        Assert.Contains(named, error.Message, StringComparison.Ordinal);
        Assert.All(error.Rows, r => Assert.Equal(asset, r.Asset));
        Assert.False(manager.IsLoaded);
        Assert.Throws<MissingRowsException>(manager.Initialize);
        Assert.Contains(world.Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains(named, StringComparison.Ordinal));
        Assert.False(world.Log.Contains("csv...LOAD done"));
        Assert.Equal(error.Message, TankIdleGame.StartFailure(world));
    }

    [Fact]
    public void The_shipped_tables_hold_every_row_the_game_needs()
    {
        var world = new World();
        // Shipped sets only the source, so the manager's own setting for the row check applies.
        var manager = TableFixture.Shipped(world);

        world.Step(1f / 60);

        Assert.Null(manager.LoadError);
        Assert.True(manager.IsLoaded);
        Assert.Null(TankIdleGame.StartFailure(world));
    }
}
