/*
 * Runs the same table text through TableTextParser.Parse and through MADUtils.CSVLoad with AddRow,
 * then compares the kept rows and the dropped ones. The string parser serves as the reference, so
 * a change to the rules of one path must be made in the other too.
 */
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables.Schemas;

namespace TankIdle.Game.Tests.Data.Tables;

/// <summary>The table manager reads rows in place; it keeps and drops exactly what the row-by-row string parsers do.</summary>
public class InPlaceParseTests
{
    private const string Header = "ID,ITEM_NAME,ITEM_INT_NAME,ITEM_RARE,ITEM_TYPE,ITEM_NEED_MAT_INDEX,ITEM_NEED_MAT_NUMB,ITEM_NEED_GOLD";

    /// <summary>
    /// The texts cover line ends, blank lines, short and long rows, repeated ids and unreadable
    /// numbers. Where id 1 comes three times, the first row is too short and is dropped, so the
    /// second is kept and the third is the duplicate.
    /// </summary>
    public static TheoryData<string> Texts => new()
    {
        Header,
        Header + "\n",
        Header + "\n1,a,1,1,1,0,0,0",
        Header + "\n1,a,1,1,1,0,0,0\n\n2,b,2,2,1,0,0,0\n\n",
        Header + "\r\n1,a b ,1,1,1,0,0,250\r\n2,,1,1,1,0,0, 7 \r\n",
        Header + "\n1,a,1,1,1,0,0\n1,a,1,1,1,0,0,0,extra,more\n1,dup,2,2,2,2,2,2\n",
        Header + "\n one,a,1,1,1,0,0,0\n+3,a,1,1,1,0,0,0\n-4,a,1e2,1,1,0,0,0\n5,a,1,1,1.5,0,0,0\n6,a,1,1,1,0,0,\n",
        Header + "\n,,,,,,,\n7,a,1,1,1,0,0,99999999999\n8,\"q,uoted\",1,1,1,0,0,0\n",
    };

    [Theory, MemberData(nameof(Texts))]
    public void Rows_kept_and_dropped_match_the_string_parser(string text)
    {
        var inPlace = new Dictionary<int, RefMaterial>();
        var inPlaceDropped = new List<DroppedRow>();
        TableTextParser.Parse("t", text, RecordSchemas.Material, inPlace, inPlaceDropped.Add);

        var bySplit = new Dictionary<int, RefMaterial>();
        var splitDropped = new List<DroppedRow>();
        MADUtils.CSVLoad(text, cells => TableTextParser.AddRow(cells, RecordSchemas.Material, bySplit),
            (line, reason) => splitDropped.Add(new DroppedRow("t", line, reason)));

        // Compared element by element, so order, line number and wording of the reason must all
        // agree.
        Assert.Equal(splitDropped, inPlaceDropped);
        // Keys are compared in sequence, so rows must also be added in the same order.
        Assert.Equal(bySplit.Keys, inPlace.Keys);
        foreach (var (id, row) in bySplit)
            Assert.Equivalent(row, inPlace[id], strict: true);
    }
}
