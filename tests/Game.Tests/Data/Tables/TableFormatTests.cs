/*
 * Pins down the text format of the tables: line ends, rejected rows, repeated ids, surplus columns
 * and number formats. Most tests go through the local Parse helper, which calls TableTextParser
 * directly with a schema and returns the kept rows together with the dropped ones. The bullet test
 * instead calls the manager's own method with cells that are already split.
 */
using System.Globalization;
using TankIdle.Game.Data.Tables.Schemas;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Tests.Data.Tables;

public class TableFormatTests
{
    private const string MaterialHeader = "ID,ITEM_NAME,ITEM_INT_NAME,ITEM_RARE,ITEM_TYPE,ITEM_NEED_MAT_INDEX,ITEM_NEED_MAT_NUMB,ITEM_NEED_GOLD";

    /// <summary>
    /// Collects drops through the callback, so a test sees both results of one parse. The "t" is
    /// only the table name passed along for the reports.
    /// </summary>
    private static (Dictionary<int, T> Map, List<DroppedRow> Dropped) Parse<T>(string text, TableSchema<T> schema) where T : new()
    {
        var map = new Dictionary<int, T>();
        var dropped = new List<DroppedRow>();
        TableTextParser.Parse("t", text, schema, map, dropped.Add);
        return (map, dropped);
    }

    [Fact]
    public void A_final_line_feed_loads_every_row_and_reports_nothing()
    {
        var (map, dropped) = Parse(MaterialHeader + "\n1,a,1,1,1,0,0,0\n2,b,2,2,1,0,0,0\n", RecordSchemas.Material);

        Assert.Equal(new[] { 1, 2 }, map.Keys.Order());
        Assert.Empty(dropped);
    }

    /// <summary>
    /// Number cells may have white space around them, so "250" followed by a carriage return still
    /// reads as 250. Text is taken as it stands, and the last column therefore keeps the carriage
    /// return.
    /// </summary>
    [Fact]
    public void CR_LF_line_ends_keep_numbers_readable_and_the_CR_on_a_last_text()
    {
        var materials = Parse(MaterialHeader + "\r\n1,a,1,1,1,0,0,250\r\n", RecordSchemas.Material);
        var language = Parse("ID,EN,KO,JP,CN,CHA2,FRANCE,SPAIN,GER,POR,RUA\r\n5,Hello,,,,,,,,,Privet\r\n", RecordSchemas.Language);

        Assert.Equal(250, materials.Map[1].ITEM_NEED_GOLD);
        Assert.Equal("Privet\r", language.Map[5].RUA);
        Assert.Equal("Hello", language.Map[5].EN);
    }

    public static TheoryData<string, int, string> BadRows => new()
    {
        { "1,a,1,1,1,0,0", 2, "columns" },
        { "1,a,1,1,x,0,0,0", 2, "ITEM_TYPE" },
        { "1,a,1,1,1.5,0,0,0", 2, "ITEM_TYPE" },
        { "1,a,1,1,1,0,0,", 2, "ITEM_NEED_GOLD" },
        { "one,a,1,1,1,0,0,0", 2, "id" },
        { "", 2, "empty line" },
    };

    [Theory]
    [MemberData(nameof(BadRows))]
    public void A_bad_row_is_dropped_and_reported_and_the_next_row_still_loads(string bad, int line, string reason)
    {
        var (map, dropped) = Parse(MaterialHeader + "\n" + bad + "\n2,b,2,2,1,0,0,0\n", RecordSchemas.Material);

        // The good row after the bad one must be the only one kept, which shows that a bad row
        // does not end the parse.
        Assert.Equal(new[] { 2 }, map.Keys);
        var row = Assert.Single(dropped);
        Assert.Equal(line, row.Line);
        Assert.Contains(reason, row.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// Fourteen cells are the id and only thirteen values, one too few; fifteen are exactly enough,
    /// and a sixteenth is ignored.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    [InlineData(16, true)]
    public void A_bullet_row_needs_its_id_and_fourteen_values_and_ignores_more(int columns, bool kept)
    {
        var manager = TableFixture.Loaded(TableFixture.EmptyTables());
        // Number cells hold ten times their position, so position 2 gives 20 and position 13 gives
        // 130. Positions 1 and 14 are the two text columns.
        var cells = Enumerable.Range(0, columns).Select(c => c == 0 ? "9" : c == 1 ? "shell" : c == 14 ? "spare" : (c * 10).ToString(CultureInfo.InvariantCulture)).ToArray();

        // Returns null when the row was added, otherwise the reason it was refused.
        var reason = manager.AddDictionaryRefBullet(cells);

        Assert.Equal(kept, reason is null);
        Assert.Equal(kept, manager.refBullet.TryGetValue(9, out var bullet));
        if (!kept) return;
        Assert.Equal(("shell", 20, 130, "spare"), (bullet!.ITEM_NAME, bullet.ITEM_NAME_INT, bullet.ITEM_UP_UPGRADE_PRICE, bullet.ITEM_ETC));
    }

    [Fact]
    public void A_repeated_id_keeps_the_first_row()
    {
        var (map, dropped) = Parse(MaterialHeader + "\n7,first,1,1,1,0,0,0\n7,second,1,1,1,0,0,0\n", RecordSchemas.Material);

        Assert.Equal("first", map[7].ITEM_NAME);
        Assert.Equal(3, Assert.Single(dropped).Line);
    }

    [Fact]
    public void Columns_past_the_record_are_ignored_and_texts_are_not_trimmed()
    {
        var (map, dropped) = Parse(MaterialHeader + "\n1, spaced ,1,1,1,0,0,0,extra,more\n", RecordSchemas.Material);

        Assert.Empty(dropped);
        Assert.Equal(" spaced ", map[1].ITEM_NAME);
    }

    [Fact]
    public void Decimals_use_a_point_whatever_the_culture_and_the_id_takes_surrounding_space_and_sign()
    {
        // The culture is restored in the finally block so that a failed assertion does not leave
        // German formats behind for later code on this thread.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German uses the point to group digits, so parsing "1.5" with this culture would give
            // 15 instead of 1.5.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var header = "ID," + string.Join(",", RecordSchemas.Cannon.Columns.Select(c => c.Name));
            // The id " +3 " must be stored as 3, and "1e1" in a decimal column must read as 10.
            var (map, dropped) = Parse(header + "\n +3 ,c,1,1,1,1,1,1,1,1.5,1,\n4,c,1,1,1,1,1,1,1,1e1,1,\n", RecordSchemas.Cannon);

            Assert.Empty(dropped);
            Assert.Equal(1.5f, map[3].ITEM_Reloadtime);
            Assert.Equal(10f, map[4].ITEM_Reloadtime);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
