namespace TankIdle.Desktop.Text;

/// <summary>
/// Where the baseline sits in a line and how tall a line is, in atlas pixels, from the primary
/// face's ascent and descent. A face with no usable metrics (an empty default face reports zero)
/// gets a fixed spacing from the pixel size, and a face with very loose spacing (the CJK faces)
/// is brought back to the range Latin faces use, so lines never overlap nor drift apart.
/// </summary>
public readonly record struct LineMetrics(float Baseline, float LineHeight)
{
    public const float FixedBaseline = 0.93f;
    public const float FixedLineHeight = 1.2f;
    public const float MinLineHeight = 1.12f;
    public const float MaxLineHeight = 1.3f;

    /// <param name="ascent">Distance from the baseline up to the top of the line (positive).</param>
    /// <param name="descent">Distance from the baseline down to the bottom of the line (positive).</param>
    public static LineMetrics From(float ascent, float descent, int pixelSize)
    {
        float px = pixelSize;
        float natural = ascent + descent;
        if (!float.IsFinite(natural) || ascent < px * 0.5f || descent < 0 || natural < px * 0.9f || natural > px * 2f)
            return new LineMetrics(MathF.Ceiling(px * FixedBaseline), MathF.Ceiling(px * FixedLineHeight));
        float height = Math.Clamp(natural, px * MinLineHeight, px * MaxLineHeight);
        return new LineMetrics(MathF.Ceiling(ascent * height / natural), MathF.Ceiling(height));
    }
}
