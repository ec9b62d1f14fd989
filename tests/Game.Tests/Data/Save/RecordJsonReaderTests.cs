/*
 * Checks how RecordJson.Read turns JSON text into a GameData record, and which texts it refuses.
 * Reading begins with a new record's defaults and replaces what the text supplies. Array lengths
 * are left as stored; GameDataNormaliser.Normalise is a separate step that must follow before code
 * relies on the full lengths.
 */
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Tests.Data.Save;

public class RecordJsonReaderTests
{
    [Fact]
    public void Missing_members_keep_their_defaults_and_unknown_members_are_dropped()
    {
        // The nested array and object in the unknown member must be skipped as a whole, or
        // playerLevel after it would not be read.
        var record = RecordJson.Read("{\"Gone_Field\":[1,{\"a\":[2]}],\"playerLevel\":5,\"Other\":\"x\"}");

        Assert.Equal(5, record.playerLevel);
        Assert.Equal(1, record.Equiped_Tank);
        Assert.Equal(200, record.Bool_Bullet.Length);
    }

    [Fact]
    public void A_stored_array_keeps_its_stored_length_until_normalised()
    {
        // Only the last of the 150 flags is true, so the check after normalising shows that the
        // stored values keep their place while the array grows to 200.
        var stored = string.Join(",", Enumerable.Range(0, 150).Select(i => i == 149 ? "true" : "false"));
        var record = RecordJson.Read("{\"Bool_Bullet\":[" + stored + "],\"Plus_Tank\":null}");

        Assert.Equal(150, record.Bool_Bullet.Length);
        Assert.Null(record.Plus_Tank);

        GameDataNormaliser.Normalise(record);
        Assert.Equal(200, record.Bool_Bullet.Length);
        Assert.True(record.Bool_Bullet[149]);
        Assert.Equal(500, record.Plus_Tank!.Length);
    }

    /// <summary>
    /// Null has three meanings: a number or flag keeps its default, a number inside an array
    /// becomes 0, and a string becomes null. Equiped_Tank tells the first two apart, since its
    /// default is 1.
    /// </summary>
    [Fact]
    public void A_null_number_or_flag_keeps_the_default_and_a_null_element_reads_zero()
    {
        var record = RecordJson.Read(
            "{\"gem\":null,\"Equiped_Tank\":null,\"gold\":null,\"First_D7\":null,\"Saved_7_Day_Time_long\":null," +
            "\"Plus_Bullet\":[1,null,3],\"STRING_IAP_BUYED\":[\"a\",null],\"UserName\":null}");

        Assert.Equal(0, record.gem);
        Assert.Equal(1, record.Equiped_Tank);
        Assert.Equal([1, 0, 3], record.Plus_Bullet);
        Assert.Equal(2, record.STRING_IAP_BUYED.Length);
        Assert.Equal("a", record.STRING_IAP_BUYED[0]);
        Assert.Null(record.STRING_IAP_BUYED[1]);
        Assert.Null(record.UserName);
    }

    [Fact]
    public void A_NaN_written_as_null_reads_back_as_the_default()
    {
        var record = new GameData { gold = double.NaN, Delay_Stream_Cloud = float.NaN };
        record.KILL_MON[3] = double.NaN;

        var back = RecordJson.Read(RecordJson.ToUtf8(record));

        Assert.Equal(0, back.gold);
        Assert.Equal(0f, back.Delay_Stream_Cloud);
        Assert.Equal(0, back.KILL_MON[3]);
    }

    /// <summary>
    /// At this size neighbouring doubles are 128 apart, so a value ending in 233 would be rounded
    /// if it passed through a double.
    /// </summary>
    [Theory]
    [InlineData("\"638412345678901233\"", 638412345678901233L)]
    [InlineData("638412345678901233", 638412345678901233L)]   // not a double: read from the digits
    [InlineData("-5", -5L)]
    public void A_long_reads_exactly_from_a_number_or_a_quoted_text(string stored, long expected)
    {
        var record = RecordJson.Read("{\"Saved_7_Day_Time_long\":" + stored + "}");
        Assert.Equal(expected, record.Saved_7_Day_Time_long);
    }

    /// <summary>
    /// All failures must surface as StoredRecordException, whatever their cause: trailing content,
    /// a missing brace, a wrong type, a number above int.MaxValue (2147483647) or half of a
    /// surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"gem\":1} {}")]
    [InlineData("{\"gem\":1")]
    [InlineData("{\"gem\":\"many\"}")]
    [InlineData("{\"Bool_Bullet\":true}")]
    [InlineData("{\"gem\":99999999999}")]
    [InlineData("{\"UserName\":\"\\uD83D\"}")]
    public void A_text_that_is_not_a_JSON_object_of_the_record_fails(string text)
    {
        Assert.Throws<StoredRecordException>(() => RecordJson.Read(text));
    }
}
