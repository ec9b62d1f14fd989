using TankIdle.Game.Services.Feed;

namespace TankIdle.Game.Tests.Services.Feed;

public class SheetCellsTests
{
    [Theory]
    [InlineData("a\tb\tc", 1, "a\tb")]      // a tab at position 1 joins the first cell
    [InlineData("a\tb\tc", 2, "c")]
    [InlineData("a\tb\tc", 3, null)]         // the walk runs past the line
    [InlineData("ab\tcd\tef", 1, "ab")]
    [InlineData("ab\tcd\tef", 2, "cd")]
    [InlineData("ab\tcd\tef", 3, "ef")]
    [InlineData("ab\t\tef", 2, "\tef")]     // an empty cell runs on into the next, tab included
    [InlineData("ab\t\tef", 3, null)]
    [InlineData("ab\t", 2, null)]
    [InlineData("ab\tcd\r", 2, "cd\r")]      // the last cell keeps the carriage return
    [InlineData("ab", 1, "ab")]
    [InlineData("a", 1, null)]
    [InlineData("", 1, null)]
    [InlineData("ab\tcd", 0, "")]            // no column: an empty cell
    [InlineData("ab\tcd", -3, "")]
    public void A_cell_is_read_by_the_sheet_rule(string line, int column, string? expected)
    {
        bool read = SheetCells.TryRead(line, column, out string cell);

        Assert.Equal(expected is not null, read);
        if (expected is not null) Assert.Equal(expected, cell);
    }
}
