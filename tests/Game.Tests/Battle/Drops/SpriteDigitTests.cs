/*
 * Checks how Img_Text and Img_Level turn a number into digit sprites and shift the holder to
 * centre them. Digits builds a row of sprite renderers under one holder, a test hands them to the
 * component with the pictures, and Read joins the enabled ones back into a string. Expected values
 * cover zero, short numbers and numbers too long for the display.
 */
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Battle.Seams;

namespace TankIdle.Game.Tests.Battle.Drops;

public class SpriteDigitTests
{
    /// <summary>
    /// Each picture is named after its digit, so sprite names can be compared directly with the
    /// text of the number.
    /// </summary>
    private static readonly string[] Pictures = Enumerable.Range(0, 10).Select(d => d.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// The renderers are children of the holder, so moving the holder moves the whole row.
    /// </summary>
    private static (Sprite[] Renderers, Transform Holder, World World) Digits(int count)
    {
        var world = new World();
        var holder = world.Create("Holder");
        var renderers = Enumerable.Range(0, count).Select(i => world.Create("D" + i, holder.Transform).AddComponent<Sprite>()).ToArray();
        return (renderers, holder.Transform, world);
    }

    /// <summary>The shown digits, highest renderer first, so they read as the number does.</summary>
    private static string Read(Sprite[] renderers) =>
        string.Concat(renderers.Reverse().Where(r => r.Enabled).Select(r => r.SpriteName));

    /// <summary>
    /// The offset is 0.04 for each shown digit: 0.04 for one, 0.08 for two, 0.24 for six. A
    /// seven-digit number shows as 999999 rather than losing digits.
    /// </summary>
    [Theory]
    [InlineData(0, "0", 0.04f)]
    [InlineData(42, "42", 0.08f)]
    [InlineData(123456, "123456", 0.24f)]
    [InlineData(1234567, "999999", 0.24f)]
    public void A_damage_number_shows_up_to_six_digits_and_centres_them(int number, string shown, float x)
    {
        var (renderers, holder, world) = Digits(6);
        var text = world.Create("Number").AddComponent<Img_Text>(t =>
        {
            t.NumberRender = renderers;
            t.Sprite = Pictures;
            t.Cri_Pos_Setting = true;
            t.NumberOb = holder;
        });
        // Fills all six renderers first, so a shorter number passes only if the unused ones are
        // switched off again.
        text.SetTextData(987654);
        text.SetTextData(number);
        Assert.Equal(shown, Read(renderers));
        Assert.Equal(x, holder.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData(7, "7", -2.0f)]
    [InlineData(123456, "123456", 0f)]
    public void A_level_plate_centres_its_digits(int level, string shown, float x)
    {
        var (renderers, holder, world) = Digits(6);
        var plate = world.Create("Plate").AddComponent<Img_Level>(p =>
        {
            p.NumberRender = renderers;
            p.Sprite = Pictures;
            p.POS_NUMB = holder;
        });
        plate.SetTextData_Lv(level);
        Assert.Equal(shown, Read(renderers));
        Assert.Equal(x, holder.LocalPosition.X, 4);
    }

    /// <summary>
    /// Six renderers are supplied although SetTextData needs at most two here, so the remaining
    /// ones must stay out of the reading.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(5, "5")]
    [InlineData(42, "42")]
    public void A_two_digit_plate_shows_one_or_two_digits(int number, string shown)
    {
        var (renderers, _, world) = Digits(6);
        var plate = world.Create("Plate").AddComponent<Img_Level>(p => { p.NumberRender = renderers; p.Sprite = Pictures; });
        plate.SetTextData(number);
        Assert.Equal(shown, Read(renderers));
    }

    [Fact]
    public void A_two_digit_plate_reads_99_from_100_up()
    {
        var (renderers, _, world) = Digits(2);
        var plate = world.Create("Plate").AddComponent<Img_Level>(p => { p.NumberRender = renderers; p.Sprite = Pictures; });
        plate.SetTextData(100);
        Assert.Equal("99", Read(renderers));
    }
}
