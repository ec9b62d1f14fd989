/*
 * Pins the exact text the record writer produces for numbers, strings and a whole record. Written
 * runs one RecordJsonOut call and returns its output as text, which the theories compare with
 * literal expectations. The floating-point theories also pass the expected text through
 * RecordJson.Read to prove that no precision is lost.
 */
using System.Text;
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Tests.Data.Save;

public class RecordJsonWriterTests
{
    /// <summary>
    /// Several expected texts are longer than 16 characters, so the argument does not limit the
    /// output.
    /// </summary>
    private static string Written(Action<RecordJsonOut> write)
    {
        var output = new RecordJsonOut(16);
        write(output);
        return Encoding.ASCII.GetString(output.Written);
    }

    /// <summary>
    /// The rows mark where the form changes. 999999999999999 stays plain while 1e15 takes an
    /// exponent; 0.00001 stays plain while 9.5e-6 does not. One third needs 17 digits to read back.
    /// Infinities become the largest finite values, and NaN becomes null, as JSON has no form for
    /// either.
    /// </summary>
    public static TheoryData<double, string> Doubles => new()
    {
        { 0.1, "0.1" },
        { 1.0 / 3, "0.33333333333333331" },
        { 1e15, "1E+15" },
        { 123456789012.0, "123456789012" },
        { 999999999999999.0, "999999999999999" },
        { -2.5, "-2.5" },
        { 0.0001, "0.0001" },
        { 0.00001, "0.00001" },
        { -1.5e-5, "-0.000015" },
        { 1.0 / 30000, "0.000033333333333333335" },
        { 9.5e-6, "9.5E-06" },
        { 0.0, "0" },
        { double.NaN, "null" },
        { double.PositiveInfinity, "1.7976931348623157E+308" },
        { double.NegativeInfinity, "-1.7976931348623157E+308" },
    };

    [Theory, MemberData(nameof(Doubles))]
    public void Doubles_take_15_significant_digits_or_17_when_15_do_not_read_back(double value, string expected)
    {
        Assert.Equal(expected, Written(o => o.Double(value)));
        // Clamp maps an infinite input to the finite value that was written; NaN is left out
        // because null reads back as the default.
        if (!double.IsNaN(value))
            Assert.Equal(Math.Clamp(value, double.MinValue, double.MaxValue), RecordJson.Read("{\"gold\":" + expected + "}").gold);
    }

    /// <summary>
    /// 16777216 has eight digits, so seven do not read back and the nine-digit form is used; 1e7
    /// fits in seven and therefore takes the exponent form.
    /// </summary>
    public static TheoryData<float, string> Floats => new()
    {
        { 0.1f, "0.1" },
        { 1f / 3, "0.333333343" },
        { 16777216f, "16777216" },
        { 12.5f, "12.5" },
        { 1e7f, "1E+07" },
        { 2.5e-5f, "0.000025" },
        { 1e-6f, "1E-06" },
        { float.NaN, "null" },
        { float.PositiveInfinity, "3.40282347E+38" },
    };

    [Theory, MemberData(nameof(Floats))]
    public void Floats_take_7_significant_digits_or_9(float value, string expected)
    {
        Assert.Equal(expected, Written(o => o.Float(value)));
        if (!float.IsNaN(value))
            Assert.Equal(Math.Clamp(value, float.MinValue, float.MaxValue), RecordJson.Read("{\"Delay_Stream_Cloud\":" + expected + "}").Delay_Stream_Cloud);
    }

    /// <summary>
    /// Trailing zeros do not count as significant, so an 18-digit value ending in zeros can stay a
    /// bare number. Quoting protects the others from readers that parse numbers as doubles.
    /// </summary>
    [Theory]
    [InlineData(638412345678901234L, "\"638412345678901234\"")]   // an 18-digit tick count
    [InlineData(638412345678900000L, "638412345678900000")]       // 14 significant digits
    [InlineData(999999999999999L, "999999999999999")]
    [InlineData(1234567890123456L, "\"1234567890123456\"")]
    [InlineData(-1234567890123456L, "\"-1234567890123456\"")]
    [InlineData(long.MinValue, "\"-9223372036854775808\"")]
    [InlineData(0L, "0")]
    public void Longs_are_quoted_above_15_significant_digits(long value, string expected) =>
        Assert.Equal(expected, Written(o => o.Long(value)));

    /// <summary>
    /// The closing angle bracket and the slash stay as they are, while 0x7F is escaped. A character
    /// beyond 16 bits becomes two escapes, one for each surrogate half.
    /// </summary>
    [Theory]
    [InlineData("<b>", "\"\\u003Cb>\"")]
    [InlineData("é", "\"\\u00E9\"")]
    [InlineData("\u0001\u007F", "\"\\u0001\\u007F\"")]
    [InlineData("\"\\/", "\"\\\"\\\\/\"")]
    [InlineData("\b\t\n\f\r", "\"\\b\\t\\n\\f\\r\"")]
    [InlineData("\U0001F600", "\"\\uD83D\\uDE00\"")]
    [InlineData("Tank 7", "\"Tank 7\"")]
    public void Strings_escape_everything_outside_printable_ASCII_and_the_angle_bracket(string value, string expected) =>
        Assert.Equal(expected, Written(o => o.String(value)));

    /// <summary>
    /// Each half is replaced separately, and the dot between them keeps them from forming a pair.
    /// </summary>
    [Fact]
    public void A_lone_surrogate_half_is_written_as_the_replacement_character() =>
        Assert.Equal("\"\\uFFFD.\\uFFFD\"", Written(o => o.String("\uD83D.\uDE00")));

    [Fact]
    public void The_record_is_one_object_of_every_member_in_order_with_an_absent_name_as_null()
    {
        var record = new GameData { playerLevel = 3 };
        var text = RecordJson.ToText(record);

        Assert.StartsWith("{\"Bug_User\":false,\"UserName\":null,\"User_ID\":null,\"playerLevel\":3,", text, StringComparison.Ordinal);
        // The last member is an array, so the text closes with its bracket and then the object's
        // brace.
        Assert.EndsWith("]}", text, StringComparison.Ordinal);
        Assert.DoesNotContain(" ", text, StringComparison.Ordinal);
        // Parsing with System.Text.Json checks the syntax independently of the project's own
        // reader, and EnumerateObject keeps the member order for the comparison.
        using var doc = System.Text.Json.JsonDocument.Parse(text);
        Assert.Equal(GameDataFields.All.Select(f => f.Name), doc.RootElement.EnumerateObject().Select(p => p.Name));
    }
}
