using TankIdle.Desktop.Text;

namespace TankIdle.Desktop.Tests;

public class LineMetricsTests
{
    [Theory]
    // A Latin face (ascent 44.6, descent 11.3 at 48 px) keeps its own spacing.
    [InlineData(44.55f, 11.32f, 48, 45, 56)]
    // The empty default face some locales fall back to reports nothing: a fixed spacing from the size.
    [InlineData(0f, 0f, 48, 45, 58)]
    [InlineData(float.NaN, 0f, 48, 45, 58)]
    // A CJK face's loose spacing is brought down, the baseline keeping its share of the line.
    [InlineData(55.68f, 13.82f, 48, 50, 63)]
    // A face that crams its lines gets the fixed spacing, so lines never touch.
    [InlineData(36f, 6f, 48, 45, 58)]
    public void Lines_are_spaced_from_the_face_within_sane_bounds(float ascent, float descent, int px, float baseline, float height)
    {
        var line = LineMetrics.From(ascent, descent, px);

        Assert.Equal(baseline, line.Baseline);
        Assert.Equal(height, line.LineHeight);
        Assert.True(line.Baseline < line.LineHeight);
    }
}
