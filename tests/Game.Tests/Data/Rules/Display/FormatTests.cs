/*
 * Pins the exact text that DataBaseScript produces for gold, prices, times, percentages and sprite
 * names. The methods take plain values, so one rules object without a world serves all the tests.
 * Tests whose output depends on separators open a CultureScope first, and its disposal restores
 * the previous culture even when an assertion fails.
 */
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Tests.Data.Rules.Display;

public class FormatTests
{
    private static readonly DataBaseScript Rules = new();

    /// <summary>
    /// Zero has its own text "0", while 0.4 rounds down to nothing and gives an empty string.
    /// 1234.5 rounds up to 1,235.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1234567d, "1,234,567")]
    [InlineData("en-US", 1234.5d, "1,235")]
    [InlineData("en-US", 0d, "0")]
    [InlineData("en-US", 0.4d, "")]
    [InlineData("en-US", 1e15, "1,000,000,000,000,000")]
    [InlineData("de-DE", 1234567d, "1.234.567")]
    public void Gold_numbers_are_grouped_in_the_current_culture(string culture, double value, string text)
    {
        using var _ = new CultureScope(culture);
        Assert.Equal(text, Rules.Get_String_Number_Gold(value));
    }

    [Fact]
    public void Blue_damage_and_price_texts_use_the_gold_format()
    {
        using var _ = new CultureScope("en-US");
        Assert.Equal("[9ED8FF]12,000[-]", Rules.Get_String_Damage_Blue(12000));
        // Kind 0 shows the amount held against the price, while kind 1 shows the price alone, so
        // the 5 does not appear.
        Assert.Equal("5 / 20", Rules.Get_Item_Price_Text_View(0, 5, 20));
        Assert.Equal("2,000", Rules.Get_Item_Price_Text_View(1, 5, 2000));
    }

    /// <summary>
    /// The short form drops whole hours: 3725 s is 1 h 2 min 5 s and shows 02:05. The long form
    /// lets hours grow past two digits. Zero and negative input share the unpadded 0:00.
    /// </summary>
    [Theory]
    [InlineData(3725, "02:05", "01:02:05")]
    [InlineData(360000, "00:00", "100:00:00")]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(0, "0:00", "0:00")]
    [InlineData(-5, "0:00", "0:00")]
    public void Times(int seconds, string minutes, string hours)
    {
        Assert.Equal(minutes, Rules.SecondToTime(seconds));
        Assert.Equal(hours, Rules.SecondToTime_3(seconds));
    }

    [Theory]
    [InlineData("en-US", 0.5f, "50")]
    [InlineData("en-US", 0.125f, "12.50")]
    [InlineData("de-DE", 0.125f, "12,50")]
    [InlineData("en-US", 0f, "0")]
    public void Experience_percent_shows_decimals_only_when_it_has_a_fraction(string culture, float fraction, string text)
    {
        using var _ = new CultureScope(culture);
        Assert.Equal(text, Rules.View_Persent_Exp_String(fraction));
    }

    [Fact]
    public void Small_number_views()
    {
        using var _ = new CultureScope("en-US");
        Assert.Equal("1.3", Rules.View_String_under2(1.26f));
        // The whole-percent view cuts the fraction off, so 12.9 becomes 12, whereas the
        // one-decimal view above rounds 1.26 up to 1.3.
        Assert.Equal("12", Rules.View_Persent_Int_Exp_String(0.129f));
        // An interval of 1.5 shows as 40, which is 60 / 1.5, while movement speed is multiplied by
        // 100.
        Assert.Equal("40", Rules.View_Number_Attackspeed(1.5f));
        Assert.Equal("150", Rules.View_Number_Movespeed(1.5f));
        Assert.Equal(1.0f, Rules.Set_Spd_TimeScale());
    }

    [Fact]
    public void Sprite_names()
    {
        Assert.Equal("m_7", Rules.Get_Item_Sprite_Name(0, 7));
        Assert.Equal("Icon_Monsoul", Rules.Get_Item_Sprite_Name(6, 7));
        Assert.Equal("", Rules.Get_Item_Sprite_Name(7, 7));
        Assert.Equal("star_full_3", Rules.Get_Sprite_Name_Star(3, true));
        Assert.Equal("star_empty", Rules.Get_Sprite_Name_Star(3, false));
        Assert.Equal(("Btn_Green_On", "Btn_Gray_Off", "Btn_On", "Btn_Off"),
            (Rules.Get_Btn_Sprite_String_Green_On(), Rules.Get_Btn_Sprite_String_Gray_Off(), Rules.Get_Btn_Sprite_OnOff(true), Rules.Get_Btn_Sprite_OnOff(false)));
    }
}
