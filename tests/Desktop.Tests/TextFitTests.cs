/*
 * Checks the fit rule by laying out real strings and reading back the chosen size, the cut flag
 * and the lines. The layout tests go through Lay, which parses colour marks into runs, fits them
 * into a box and returns both the verdict and the lines it filled. The glyph face is shared, so
 * widths measured in a test come from the same glyphs the fit rule uses.
 */
using TankIdle.Desktop.Rendering;
using TankIdle.Desktop.Text;
using TankIdle.Engine;
using RColor = Raylib_cs.Color;

namespace TankIdle.Desktop.Tests;

/// <summary>The label's fit rule with the game's own glyphs: shrink first, then wrap, then cut.</summary>
public class TextFitTests
{
    /// <summary>
    /// Built on first use and then shared by the tests, which only measure with it.
    /// </summary>
    private static readonly Lazy<GlyphFace> Face = new(() => new GlyphFace(GameSetup.GlyphCodepoints(), new GameLog(), GameSetup.GlyphPixelSize));
    private static readonly RColor White = new(255, 255, 255, 255);

    private static (FittedText Fit, TextLines Lines) Lay(string text, float width, float height, float size, float smallest, bool wrap = true)
    {
        var lines = new TextLines();
        var runs = new List<TextRun>();
        ColorMarks.Parse(text, runs);
        return (new TextFit(Face.Value).Lay(lines, runs, White, 1, width, height, size, smallest, wrap), lines);
    }

    /// <summary>
    /// Start and End index into Spans, End exclusive; the line's text is its spans joined.
    /// </summary>
    private static string Line(TextLines lines, int i) =>
        string.Concat(lines.Spans.Skip(lines.Lines[i].Start).Take(lines.Lines[i].End - lines.Lines[i].Start).Select(s => s.Text));

    [Fact]
    public void A_text_that_fits_keeps_its_size_and_its_one_line()
    {
        var (fit, lines) = Lay("Equip", 200, 40, 24, 16);
        Assert.Equal(new FittedText(24, false), fit);
        Assert.Single(lines.Lines);
    }

    [Fact]
    public void A_caption_too_wide_shrinks_on_one_line_before_it_wraps()
    {
        // At 85% of the width measured at 28, a size near 28 * 0.85 = 23.8 fits. That is above the
        // floor of 19, so shrinking alone is enough.
        float wide = Face.Value.MeasureWidth("Break all", 28);
        var (fit, lines) = Lay("Break all", wide * 0.85f, 80, 28, 19);
        Assert.False(fit.Cut);
        Assert.InRange(fit.Size, 19, 27);
        Assert.Single(lines.Lines);
        Assert.True(lines.Widest <= wide * 0.85f + 0.5f);
    }

    [Fact]
    public void A_paragraph_in_a_tall_box_wraps_at_its_full_size()
    {
        var (fit, lines) = Lay("Your tank rolls out again when the next stage begins", 300, 200, 24, 16);
        Assert.Equal(new FittedText(24, false), fit);
        Assert.True(lines.Lines.Count > 1);
        Assert.True(lines.Widest <= 300.5f);
    }

    [Theory]
    [InlineData("Unbelievably long caption text", true)]
    [InlineData("Unbelievably long caption text", false)]
    [InlineData("Supercalifragilistic", true)]
    public void What_does_not_fit_at_the_smallest_size_is_cut_with_an_ellipsis_inside_the_box(string text, bool wrap)
    {
        var (fit, lines) = Lay(text, 80, 30, 24, 16, wrap);
        // Even with wrapping allowed, the 80 x 30 box must end up with a single line at the floor
        // size.
        Assert.True(fit.Cut);
        Assert.Equal(16, fit.Size);
        Assert.Single(lines.Lines);
        Assert.EndsWith("\u2026", Line(lines, 0), StringComparison.Ordinal);
        Assert.True(lines.Widest <= 80.5f, $"{lines.Widest} wide");
    }

    [Fact]
    public void Without_a_box_a_text_keeps_its_size_and_its_lines()
    {
        // Zero width and height mean no limit, so only the newline breaks.
        var (fit, lines) = Lay("one\ntwo", 0, 0, 24, 16);
        Assert.Equal(new FittedText(24, false), fit);
        Assert.Equal(2, lines.Lines.Count);
    }

    [Fact]
    public void Measuring_counts_a_character_the_atlas_lacks_as_a_question_mark()
    {
        var face = Face.Value;
        Assert.Equal(face.MeasureWidth("?", 30), face.MeasureWidth("\uE123", 30));
        // Compared to three decimals, since adding two float widths can round differently.
        Assert.Equal(face.MeasureWidth("ab", 30), face.MeasureWidth("a", 30) + face.MeasureWidth("b", 30), 3);
    }
}
