/*
 * Places text in a box in two steps: a splitter fills a TextLines with coloured spans and line
 * widths, then DrawLines positions each line and draws its spans. Labels go through TextFit, and
 * their lines are kept per label until an input changes. Plain runs are split anew on each call
 * into one shared buffer. Position and alignment are applied only while drawing, so moving a label
 * does not refit it. The static geometry methods work from the split lines and the face alone.
 */
using System.Numerics;
using TankIdle.Desktop.Text;
using TankIdle.Engine;
using RColor = Raylib_cs.Color;

namespace TankIdle.Desktop.Rendering;

/// <summary>Lays coloured runs out in a box: a label by its fit rule, other texts split at '\n' and wrapped at the box's width; aligned, centred vertically, outlined if asked.</summary>
public sealed class TextLayout
{
    private readonly GlyphAtlas glyphs;
    /// <summary>
    /// Overwritten by each draw of plain runs, so its lines hold only until the next such call.
    /// </summary>
    private readonly TextLines shared = new();
    private readonly Func<string, float> measure;
    /// <summary>
    /// The measure delegate reads this field, so it must be set before a split; that lets one
    /// delegate serve all sizes.
    /// </summary>
    private float measuredSize;

    /// <summary>A label's fitted lines, kept while its text, sizes, box, wrap and colours stay the same.</summary>
    private sealed class CachedSplit
    {
        public readonly TextLines Lines = new();
        public int Version = -1;
        /// <summary>
        /// Size starts at 0 and Draw returns early for sizes of 0 or less, so a new entry fails the
        /// comparison and gets fitted before it is drawn.
        /// </summary>
        public float Size, Smallest, Width, Height, Alpha;
        public bool Wrap;
        public RColor Base;
        public FittedText Fitted;
    }

    /// <summary>
    /// Keys are held weakly, so an entry can be collected along with its label and needs no
    /// removal.
    /// </summary>
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Label, CachedSplit> cache = new();

    private readonly TextFit fit;

    public TextLayout(GlyphAtlas glyphs)
    {
        this.glyphs = glyphs;
        fit = new TextFit(glyphs.Face);
        measure = text => glyphs.MeasureWidth(text, measuredSize);
    }

    /// <summary>Draws a label's text at <paramref name="scale"/> times its sizes; it is fitted again only when something about it changed.</summary>
    public void Draw(Label label, ScreenRect box, float scale, RColor baseColour, float alpha, RColor? outline)
    {
        float size = label.FontSize * scale;
        if (size <= 0 || label.Runs.Count == 0) return;
        float smallest = label.SmallestFontSize * scale;
        var kept = cache.GetValue(label, static _ => new CachedSplit());
        // Alpha and base colour count as changes because the split stores finished colours in its
        // spans. The box's X and Y are left out because the lines hold no positions.
        if (kept.Version != label.Version || kept.Size != size || kept.Smallest != smallest || kept.Width != box.Width
            || kept.Height != box.Height || kept.Wrap != label.Wrap || kept.Alpha != alpha || !Same(kept.Base, baseColour))
        {
            kept.Fitted = fit.Lay(kept.Lines, label.Runs, baseColour, alpha, box.Width, box.Height, size, smallest, label.Wrap);
            (kept.Version, kept.Size, kept.Smallest, kept.Width, kept.Height, kept.Wrap, kept.Alpha, kept.Base) =
                (label.Version, size, smallest, box.Width, box.Height, label.Wrap, alpha, baseColour);
        }
        if (label.Backing.A > 0) DrawBacking(kept.Lines, box, kept.Fitted.Size, label.Alignment, Paint.Faded(label.Backing, alpha / MathF.Max(label.Color.Alpha, 1e-3f)));
        DrawLines(kept.Lines, box, kept.Fitted.Size, label.Alignment, outline);
    }

    /// <summary>The plate behind a label's text: its lines' extent, padded by a quarter of the size.</summary>
    public static ScreenRect BackingRect(GlyphFace face, TextLines split, ScreenRect box, float size, TextAlignment alignment)
    {
        float x0 = float.MaxValue, x1 = float.MinValue;
        for (int li = 0; li < split.Lines.Count; li++)
        {
            var o = LineOrigin(face, split, li, box, size, alignment);
            x0 = MathF.Min(x0, o.X);
            x1 = MathF.Max(x1, o.X + split.Lines[li].Width);
        }
        // With no lines the extremes keep their starting values, x0 above x1, and the empty
        // rectangle returned makes DrawBacking draw nothing.
        if (x0 > x1) return default;
        float pad = size * 0.25f;
        float top = LineOrigin(face, split, 0, box, size, alignment).Y;
        float height = face.LineHeightAt(size) * split.Lines.Count;
        // Only the sides are padded: at size 40 a text 100 wide gets a plate 120 wide, while the
        // height is just the sum of the line heights.
        return new ScreenRect(x0 - pad, top, x1 - x0 + pad * 2, height);
    }

    private void DrawBacking(TextLines split, ScreenRect box, float size, TextAlignment alignment, RColor colour)
    {
        var r = BackingRect(glyphs.Face, split, box, size, alignment);
        if (r.Width <= 0 || colour.A == 0) return;
        Raylib_cs.Raylib.DrawRectangleRounded(new Raylib_cs.Rectangle(r.X, r.Y, r.Width, r.Height), 0.5f, 8, colour);
    }

    private static bool Same(RColor a, RColor b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

    public void Draw(IReadOnlyList<TextRun> runs, ScreenRect box, float size, TextAlignment alignment,
        RColor baseColour, float alpha, RColor? outline, bool wrap = true)
    {
        if (size <= 0 || runs.Count == 0) return;
        measuredSize = size;
        // A width of 0 means no limit to the splitter, so without wrap only '\n' breaks lines.
        shared.Split(runs, baseColour, alpha, measure, wrap ? box.Width : 0);
        DrawLines(shared, box, size, alignment, outline);
    }

    /// <summary>The top left of line <paramref name="line"/> of <paramref name="split"/> laid at <paramref name="size"/> in a box.</summary>
    public static Vector2 LineOrigin(GlyphFace face, TextLines split, int line, ScreenRect box, float size, TextAlignment alignment)
    {
        float lineHeight = face.LineHeightAt(size);
        // The block of lines is centred as a whole: in a box 100 high, two lines of 30 leave 40
        // over, so they start at 20 and 50. A block taller than the box sticks out equally above
        // and below.
        float y = box.Y + (box.Height - lineHeight * split.Lines.Count) / 2 + lineHeight * line;
        float width = split.Lines[line].Width;
        float x = alignment switch
        {
            TextAlignment.Left => box.X,
            TextAlignment.Right => box.X + box.Width - width,
            _ => box.X + (box.Width - width) / 2,
        };
        return new Vector2(MathF.Round(x), MathF.Round(y));
    }

    /// <summary>Thickness of the outline of a text drawn at <paramref name="size"/>.</summary>
    public static float OutlineThickness(float size) => MathF.Max(1.5f, size * 0.07f);

    private void DrawLines(TextLines split, ScreenRect box, float size, TextAlignment alignment, RColor? outline)
    {
        var lines = split.Lines;
        // The floor of 1.5 holds for small text: size 20 would give 1.4 and gets 1.5, size 40 gets
        // 2.8.
        float thickness = OutlineThickness(size);
        for (int li = 0; li < lines.Count; li++)
        {
            var (start, end, _) = lines[li];
            var origin = LineOrigin(glyphs.Face, split, li, box, size, alignment);
            // The whole line's outline goes down before its fill, or the outline of one span would
            // cover the edge of the glyphs before it.
            if (outline is RColor o) DrawSpans(split, start, end, origin, size, o, thickness);
            DrawSpans(split, start, end, origin, size, null, 0);
        }
    }

    /// <summary>
    /// With a colour in only, the spans are drawn as outlines of thickness offset; with null they
    /// are filled in their own colours.
    /// </summary>
    private void DrawSpans(TextLines split, int start, int end, Vector2 origin, float size, RColor? only, float offset)
    {
        float x = origin.X;
        for (int i = start; i < end; i++)
        {
            var (text, colour) = split.Spans[i];
            // The outline follows the span's alpha, scaled from bytes: 51 becomes 0.2, so faded
            // text gets a matching outline.
            if (only is RColor o) glyphs.DrawOutline(text, new Vector2(x, origin.Y), size, offset, Paint.WithAlpha(o, colour.A / 255f));
            else glyphs.Draw(text, new Vector2(x, origin.Y), size, colour);
            // Each span starts where the last one's measured width ends, trailing spaces included,
            // which keeps differently coloured words apart.
            x += glyphs.MeasureWidth(text, size);
        }
    }
}
