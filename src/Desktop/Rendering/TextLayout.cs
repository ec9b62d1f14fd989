using System.Numerics;
using TankIdle.Desktop.Text;
using TankIdle.Engine;
using RColor = Raylib_cs.Color;

namespace TankIdle.Desktop.Rendering;

/// <summary>Lays coloured runs out in a box: lines split at '\n' and wrapped at the box's width, aligned, centred vertically, outlined if asked.</summary>
public sealed class TextLayout
{
    private readonly GlyphAtlas glyphs;
    private readonly TextLines shared = new();
    private readonly Func<string, float> measure;
    private float measuredSize;

    /// <summary>A label's split lines, kept while its text, size, box width and colours stay the same.</summary>
    private sealed class CachedSplit
    {
        public readonly TextLines Lines = new();
        public int Version = -1;
        public float Size, Width, Alpha;
        public RColor Base;
    }

    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Label, CachedSplit> cache = new();

    public TextLayout(GlyphAtlas glyphs)
    {
        this.glyphs = glyphs;
        measure = text => glyphs.MeasureWidth(text, measuredSize);
    }

    /// <summary>Draws a label's text; its lines are split again only when something about them changed.</summary>
    public void Draw(Label label, ScreenRect box, float size, RColor baseColour, float alpha, RColor? outline)
    {
        if (size <= 0 || label.Runs.Count == 0) return;
        var kept = cache.GetValue(label, static _ => new CachedSplit());
        if (kept.Version != label.Version || kept.Size != size || kept.Width != box.Width
            || kept.Alpha != alpha || !Same(kept.Base, baseColour))
        {
            measuredSize = size;
            kept.Lines.Split(label.Runs, baseColour, alpha, measure, box.Width);
            (kept.Version, kept.Size, kept.Width, kept.Alpha, kept.Base) = (label.Version, size, box.Width, alpha, baseColour);
        }
        DrawLines(kept.Lines, box, size, label.Alignment, outline);
    }

    private static bool Same(RColor a, RColor b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

    public void Draw(IReadOnlyList<TextRun> runs, ScreenRect box, float size, TextAlignment alignment,
        RColor baseColour, float alpha, RColor? outline, bool wrap = true)
    {
        if (size <= 0 || runs.Count == 0) return;
        measuredSize = size;
        shared.Split(runs, baseColour, alpha, measure, wrap ? box.Width : 0);
        DrawLines(shared, box, size, alignment, outline);
    }

    private void DrawLines(TextLines split, ScreenRect box, float size, TextAlignment alignment, RColor? outline)
    {
        var lines = split.Lines;
        float lineHeight = size * glyphs.LineHeight / glyphs.PixelSize;
        float y = box.Y + (box.Height - lineHeight * lines.Count) / 2;
        float thickness = MathF.Max(1.5f, size * 0.07f);
        for (int li = 0; li < lines.Count; li++)
        {
            var (start, end, width) = lines[li];
            float x = alignment switch
            {
                TextAlignment.Left => box.X,
                TextAlignment.Right => box.X + box.Width - width,
                _ => box.X + (box.Width - width) / 2,
            };
            var origin = new Vector2(MathF.Round(x), MathF.Round(y));
            if (outline is RColor o) DrawSpans(split, start, end, origin, size, o, thickness);
            DrawSpans(split, start, end, origin, size, null, 0);
            y += lineHeight;
        }
    }

    private void DrawSpans(TextLines split, int start, int end, Vector2 origin, float size, RColor? only, float offset)
    {
        float x = origin.X;
        for (int i = start; i < end; i++)
        {
            var (text, colour) = split.Spans[i];
            if (only is RColor o)
            {
                var c = Paint.WithAlpha(o, colour.A / 255f);
                // A thick edge needs more copies around the ring, or its corners show gaps.
                int copies = offset > 3.5f ? 16 : 8;
                for (int k = 0; k < copies; k++)
                {
                    float a = k * MathF.Tau / copies;
                    glyphs.Draw(text, new Vector2(x + MathF.Cos(a) * offset, origin.Y + MathF.Sin(a) * offset), size, c);
                }
            }
            else glyphs.Draw(text, new Vector2(x, origin.Y), size, colour);
            x += glyphs.MeasureWidth(text, size);
        }
    }
}
