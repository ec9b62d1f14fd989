/*
 * Checks the digit displays, which draw a number by giving each renderer in a row the picture of
 * one digit. Each test builds a fresh world with a row of renderers, attaches a display to it,
 * sets a number and reads back the sprite names of the enabled renderers. Renderer 0 holds the
 * units, so the row is read from its highest index down. The cases cover upper limits, centring,
 * colour, negative numbers and rows that are too short.
 */
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Shell.Digits;

namespace TankIdle.Game.Tests.Shell.Digits;

public class SpriteDigitTests
{
    /// <summary>
    /// Picture d is named after digit d, so joining the sprite names gives the number as text.
    /// </summary>
    private static readonly string[] Pictures = Enumerable.Range(0, 10).Select(d => d.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// The renderers are children of the holder, so a display that moves the holder shifts the
    /// whole row at once.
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
    /// The expected x grows by 0.04 per shown digit: two digits give 0.08, six give 0.24. Seven
    /// digits do not fit, so 1234567 is drawn as 999999 and keeps the six-digit offset.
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
        // Fills all six renderers first, so the next call must turn off the ones a shorter number
        // leaves over and set the offset afresh instead of adding to it.
        text.SetTextData(987654);
        text.SetTextData(number);
        Assert.Equal(shown, Read(renderers));
        // Compared to four decimals, because float arithmetic need not hit 0.24 exactly.
        Assert.Equal(x, holder.LocalPosition.X, 4);
    }

    /// <summary>
    /// Here the full six-digit row rests at 0 and a single digit moves the holder to -2.
    /// </summary>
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

    [Theory]
    [InlineData(0, "0")]
    [InlineData(5, "5")]
    [InlineData(42, "42")]
    public void A_two_digit_plate_shows_one_or_two_digits(int number, string shown)
    {
        var (renderers, _, world) = Digits(6);
        // No holder is set, so this call has to work without one.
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

    /// <summary>
    /// This display fills from renderer 2 downwards, so 7 lights renderer 2 and leaves 1 and 0 off,
    /// shown as dashes. Numbers above three digits read 999.
    /// </summary>
    [Theory]
    [InlineData(7, "7--")]
    [InlineData(42, "42-")]
    [InlineData(305, "305")]
    [InlineData(1500, "999")]
    public void A_small_level_reads_left_to_right_from_the_third_renderer(int number, string shown)
    {
        var (renderers, _, world) = Digits(3);
        var text = world.Create("Lv").AddComponent<Img_Text_Lv>(t => { t.NumberRender = renderers; t.Sprite = Pictures; });
        text.SetTextData(number);
        // Renderer 2 is the leftmost here.
        Assert.Equal(shown, string.Concat(renderers.Reverse().Select(r => r.Enabled ? r.SpriteName : "-")));
    }

    [Theory]
    [InlineData(3, "3", true)]
    [InlineData(12, "12", false)]
    public void A_countdown_shows_its_digits_and_turns_red_from_five_down(int number, string shown, bool red)
    {
        var (renderers, _, world) = Digits(2);
        var timer = world.Create("Timer").AddComponent<Img_Text_Timer>(t => { t.NumberRender = renderers; t.Sprite = Pictures; });
        timer.SetTextData(number);
        Assert.Equal(shown, Read(renderers));
        // Only the units renderer's colour is compared with the warning colour.
        Assert.Equal(red, renderers[0].Color == Img_Text_Timer.Warning);
    }

    /// <summary>Every digit display handed a negative number: what it reads, and that it does not throw.</summary>
    public static TheoryData<string, Func<World, Sprite[], Action<int>>> Displays => new()
    {
        { "0", (w, r) => w.Create("T").AddComponent<Img_Text>(t => { t.NumberRender = r; t.Sprite = Pictures; }).SetTextData },
        { "0", (w, r) => w.Create("L").AddComponent<Img_Level>(t => { t.NumberRender = r; t.Sprite = Pictures; }).SetTextData_Lv },
        { "0", (w, r) => w.Create("P").AddComponent<Img_Level>(t => { t.NumberRender = r; t.Sprite = Pictures; }).SetTextData },
        { "0", (w, r) => w.Create("V").AddComponent<Img_Text_Lv>(t => { t.NumberRender = r; t.Sprite = Pictures; }).SetTextData },
        { "0", (w, r) => w.Create("C").AddComponent<Img_Text_Timer>(t => { t.NumberRender = r; t.Sprite = Pictures; }).SetTextData },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void A_negative_number_draws_0_and_is_logged_once_per_value(string shown, Func<World, Sprite[], Action<int>> make)
    {
        // A new world for each case starts a new log, so the count below belongs to one display.
        var (renderers, _, world) = Digits(6);
        var set = make(world, renderers);
        set(-5);
        set(-5);
        set(int.MinValue);
        Assert.Equal(shown, Read(renderers));
        // Three calls carry two distinct values, so two entries are expected: the repeated -5 adds
        // none. int.MinValue is included because it has no positive int counterpart, so negating
        // it would not help.
        Assert.Equal(2, world.Log.Entries.Count(e => e.Text.Contains("outside 0 and up", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_row_shorter_than_its_display_needs_draws_what_it_has()
    {
        var (renderers, _, world) = Digits(1);
        // One renderer and only the pictures 0 to 2: the large number calls for digits with no
        // picture and places with no renderer, and must not throw. After it, 12 shows just its
        // units digit, 2.
        var text = world.Create("Short").AddComponent<Img_Text>(t => { t.NumberRender = renderers; t.Sprite = Pictures[..3]; });
        text.SetTextData(1234567);
        text.SetTextData(12);
        Assert.Equal("2", Read(renderers));
    }
}
