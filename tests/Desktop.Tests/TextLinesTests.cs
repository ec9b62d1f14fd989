using TankIdle.Desktop.Rendering;
using TankIdle.Engine;
using RColor = Raylib_cs.Color;

namespace TankIdle.Desktop.Tests;

public class TextLinesTests
{
    private static readonly RColor White = new(255, 255, 255, 255);

    /// <summary>Every character 10 px wide.</summary>
    private static float Measure(string text) => text.Length * 10;

    private static List<(string Text, float Width)> Lay(float maxWidth, params TextRun[] runs)
    {
        var lines = new TextLines();
        lines.Split(runs, White, 1, Measure, maxWidth);
        return lines.Lines.Select(l => (string.Concat(lines.Spans.Skip(l.Start).Take(l.End - l.Start).Select(s => s.Text)), l.Width)).ToList();
    }

    [Theory]
    // Fits: one line, as given.
    [InlineData("tank rolls out", 200, new[] { "tank rolls out" }, new[] { 140f })]
    // Breaks at the last space that fits; the space it broke at is not counted in the width.
    [InlineData("tank rolls out", 90, new[] { "tank ", "rolls out" }, new[] { 40f, 90f })]
    // '\n' always breaks, and each part still wraps.
    [InlineData("a b\nlong words here", 90, new[] { "a b", "long ", "words ", "here" }, new[] { 30f, 40f, 50f, 40f })]
    // A word wider than the box keeps a line of its own rather than being cut.
    [InlineData("go unstoppable now", 60, new[] { "go ", "unstoppable ", "now" }, new[] { 20f, 110f, 30f })]
    // A word wider than the box breaks after its slashes; one that fits stays whole.
    [InlineData("ids /ab/cd/ef/gh 1/2", 70, new[] { "ids /", "ab/cd/", "ef/gh ", "1/2" }, new[] { 50f, 60f, 50f, 30f })]
    // No limit: only '\n' breaks.
    [InlineData("tank rolls out\nnow", 0, new[] { "tank rolls out", "now" }, new[] { 140f, 30f })]
    public void Lines_break_at_newlines_and_at_spaces_past_the_width(string text, float maxWidth, string[] expected, float[] widths)
    {
        var lines = Lay(maxWidth, new TextRun(text, null));

        Assert.Equal(expected, lines.Select(l => l.Text));
        Assert.Equal(widths, lines.Select(l => l.Width));
    }

    [Fact]
    public void Coloured_runs_wrap_as_one_text_and_keep_their_colours()
    {
        var red = new Color(255, 0, 0);
        var lines = new TextLines();
        lines.Split([new TextRun("gold ", null), new TextRun("1234 coins", red)], White, 1, Measure, 100);

        Assert.Equal(2, lines.Lines.Count);
        Assert.Equal(["gold ", "1234 ", "coins"], lines.Spans.Select(s => s.Text));
        Assert.Equal(new RColor(255, 0, 0, 255), lines.Spans[^1].Colour);
        Assert.Equal(90f, lines.Lines[0].Width);
    }
}
