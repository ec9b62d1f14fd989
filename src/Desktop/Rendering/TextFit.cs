using TankIdle.Desktop.Text;
using TankIdle.Engine;
using RColor = Raylib_cs.Color;

namespace TankIdle.Desktop.Rendering;

/// <summary>What the fit rule made of a text: the size it is drawn at, and whether it had to be cut.</summary>
public readonly record struct FittedText(float Size, bool Cut);

/// <summary>
/// A label's fit rule carried out with the glyph face's measures: the text as given, shrunk step by
/// step to the smallest size; then wrapped at spaces, largest size first; then, at the smallest
/// size, cut with an ellipsis to the lines the box holds.
/// </summary>
public sealed class TextFit
{
    private readonly GlyphFace face;
    private readonly Func<string, float> measure;
    private readonly string ellipsis;
    private float measuredSize;

    public TextFit(GlyphFace face)
    {
        this.face = face;
        measure = text => face.MeasureWidth(text, measuredSize);
        ellipsis = face.Covers(0x2026) ? "\u2026" : "...";
    }

    /// <summary>Lays <paramref name="runs"/> into <paramref name="into"/> for a box of <paramref name="width"/> x <paramref name="height"/> (none: one line as given).</summary>
    public FittedText Lay(TextLines into, IReadOnlyList<TextRun> runs, RColor baseColour, float alpha,
        float width, float height, float size, float smallest, bool wrap)
    {
        smallest = MathF.Min(smallest, size);
        if (width <= 0 || height <= 0)
        {
            Split(into, runs, baseColour, alpha, size, 0);
            return new FittedText(size, false);
        }
        if (Largest(into, runs, baseColour, alpha, width, height, size, smallest, 0) is float plain) return new FittedText(plain, false);
        if (wrap && Largest(into, runs, baseColour, alpha, width, height, size, smallest, width) is float wrapped) return new FittedText(wrapped, false);
        Split(into, runs, baseColour, alpha, smallest, wrap ? width : 0);
        float line = face.LineHeightAt(smallest);
        int lines = Math.Max(1, (int)MathF.Floor((height - smallest + 0.5f) / line) + 1);
        into.Cut(lines, width, ellipsis, measure);
        return new FittedText(smallest, true);
    }

    /// <summary>Whether lines laid at <paramref name="size"/> stay inside a box: every line within the width, the ink of all within the height.</summary>
    public bool Fits(TextLines lines, float size, float width, float height) =>
        lines.Widest <= width + 0.5f && (lines.Lines.Count - 1) * face.LineHeightAt(size) + size <= height + 0.5f;

    private float? Largest(TextLines into, IReadOnlyList<TextRun> runs, RColor baseColour, float alpha,
        float width, float height, float size, float smallest, float wrapWidth)
    {
        float step = MathF.Max(1, size * 0.04f);
        for (float s = size; ; s = MathF.Max(smallest, s - step))
        {
            Split(into, runs, baseColour, alpha, s, wrapWidth);
            if (Fits(into, s, width, height)) return s;
            if (s <= smallest) return null;
        }
    }

    private void Split(TextLines into, IReadOnlyList<TextRun> runs, RColor baseColour, float alpha, float size, float wrapWidth)
    {
        measuredSize = size;
        into.Split(runs, baseColour, alpha, measure, wrapWidth);
    }
}
