/*
 * Judges a world's labels without rendering them. Findings lists what the active cameras draw in
 * paint order, and a label's index in that list tells UnderLabel where it sits in the stack. Check
 * then drops labels that don't show, lays out the rest with TextFit, and reports overflow,
 * overhang and poor contrast as text. The results are lazy iterators sharing one TextLines buffer,
 * so one label's findings must be read to the end before the next label is laid out.
 */
using System.Numerics;
using TankIdle.Desktop.Rendering;
using TankIdle.Desktop.Text;
using TankIdle.Engine;
using RColor = Raylib_cs.Color;

namespace TankIdle.Desktop.Tests.Screens;

/// <summary>
/// Lays out every label a world shows with the game's glyph atlas, as the renderer does, and says
/// where a text does not fit its box, hangs over the picture it sits on, or reads badly on what
/// is drawn under it.
/// </summary>
public sealed class LabelCheck(GlyphFace face)
{
    public const double BodyContrast = 4.5;
    public const double LargeContrast = 3;
    /// <summary>
    /// Compared with the fitted size in pixels: 28 needs only 3:1, while 27.9 needs 4.5:1.
    /// </summary>
    public const float LargeText = 28;
    private readonly TextFit fit = new(face);

    public IEnumerable<string> Findings(World world, string where)
    {
        var drawn = new List<(Camera Camera, Drawable Item)>();
        var perCamera = new List<Drawable>();
        foreach (var camera in world.Widgets.Cameras)
        {
            if (!camera.IsActiveAndEnabled) continue;
            // A clearing camera paints its background before its own items, so it goes in ahead of
            // them as a drawable of its own.
            if (camera.ClearsBackground) drawn.Add((camera, new Drawable(camera.GameObject, -1, camera)));
            DrawOrder.Collect(world, camera, perCamera);
            foreach (var d in perCamera) drawn.Add((camera, d));
        }
        var under = new UnderLabel(drawn);
        var lines = new TextLines();
        for (int i = 0; i < drawn.Count; i++)
            if (drawn[i].Item.Item is Label label)
                foreach (var finding in Check(label, drawn[i].Camera, i, under, lines))
                    yield return $"{where}: {Path(label.GameObject)} \"{label.Text.Replace("\n", "\\n", StringComparison.Ordinal)}\": {finding}";
    }

    private IEnumerable<string> Check(Label label, Camera camera, int index, UnderLabel under, TextLines lines)
    {
        if (label.Runs.Count == 0 || string.IsNullOrWhiteSpace(label.Text)) yield break;
        float alpha = label.DrawAlpha;
        // Text less than half opaque, as in the middle of a fade, is not judged at all.
        if (alpha < 0.5f) yield break;
        var box = label.ScreenRectIn(camera);
        if (!Visible(label, camera, box, index, under)) yield break;
        if (!label.HasBox)
        {
            yield return "has no box";
            yield break;
        }
        float scale = MathF.Abs(label.Transform.LossyScale.Y);
        var baseColour = Paint.Of(label.Color, alpha);
        // DrawAlpha divided by the label's own alpha leaves the fade that comes from elsewhere:
        // 0.6 drawn with 0.75 of its own gives 0.8. The floor of 1e-3 prevents division by zero.
        var fitted = fit.Lay(lines, label.Runs, baseColour, alpha / MathF.Max(label.Color.Alpha, 1e-3f),
            box.Width, box.Height, label.FontSize * scale, label.SmallestFontSize * scale, label.Wrap);
        // Stops here because the remaining checks would measure lines that were cut short.
        if (fitted.Cut) yield return $"overflows its box ({box.Width:0} x {box.Height:0} at {fitted.Size:0.#} px)";
        // With a backing, the plate is what must stay on the picture, so its rectangle stands in
        // for the ink.
        var ink = label.Backing.A > 0 ? TextLayout.BackingRect(face, lines, box, fitted.Size, label.Alignment) : Ink(lines, box, fitted.Size, label.Alignment);
        // Only a direct parent's sprite counts as the picture the label sits on, and a nearly
        // transparent one is ignored.
        if (label.Transform.Parent?.GameObject.GetComponent<Sprite>() is Sprite picture && picture.IsActiveAndEnabled && picture.DrawAlpha > 0.3f)
        {
            var r = picture.ScreenRectIn(camera);
            // One pixel of slack on each side: on a picture from 100 to 300, ink from 99 to 301
            // still passes.
            if (ink.X < r.X - 1 || ink.X + ink.Width > r.X + r.Width + 1 || ink.Y < r.Y - 1 || ink.Y + ink.Height > r.Y + r.Height + 1)
                yield return $"hangs over the edge of {picture.GameObject.Name}";
        }
        foreach (var problem in ContrastProblems(label, lines, box, fitted.Size, index, under, alpha))
            yield return problem;
    }

    /// <summary>A label is judged where it shows: inside the canvas and its scroll grid, and not hidden under what is drawn after it.</summary>
    private static bool Visible(Label label, Camera camera, ScreenRect box, int index, UnderLabel under)
    {
        // Only the centre of the box is tested, so a label partly off the canvas is still judged
        // while its centre is inside.
        var c = box.Centre;
        if (c.X < 0 || c.X > Canvas.Width || c.Y < 0 || c.Y > Canvas.Height) return false;
        if (DrawOrder.ClippingGrid(label.GameObject) is ScrollGrid grid && !grid.ScreenRectIn(camera).Contains(c)) return false;
        return under.CoveredAt(c, index) < 0.9;
    }

    /// <summary>
    /// Walks the laid-out spans from left to right and compares each span's colour with what lies
    /// behind that span, so one label can pass in one place and fail in another.
    /// </summary>
    private IEnumerable<string> ContrastProblems(Label label, TextLines lines, ScreenRect box, float size, int index, UnderLabel under, float alpha)
    {
        // Uses the size after fitting, so a label shrunk to fit its box may lose the easier limit
        // for large text.
        double needed = size >= LargeText ? LargeContrast : BodyContrast;
        var outline = label.Outline ? Rgb(label.OutlineColor) : ((double, double, double)?)null;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int li = 0; li < lines.Lines.Count; li++)
        {
            var (start, end, _) = lines.Lines[li];
            var origin = TextLayout.LineOrigin(face, lines, li, box, size, label.Alignment);
            float x = origin.X;
            for (int s = start; s < end; s++)
            {
                var (text, colour) = lines.Spans[s];
                float w = face.MeasureWidth(text, size);
                if (text.Trim().Length > 0)
                {
                    var back = Average(under, index, new ScreenRect(x, origin.Y + InkTop(size), w, InkHeight(size)));
                    // The backing is blended in before the text, matching the order in which they
                    // are seen.
                    if (label.Backing.A > 0) back = Contrast.Over(Rgb(label.Backing), label.Backing.Alpha * alpha, back);
                    var fill = Contrast.Over(Rgb(colour), colour.A / 255.0, back);
                    string? problem = null;
                    // The pattern matches only when there is an outline. The outline must then
                    // stand out from the background and the fill from the outline; the fill is not
                    // compared with the background itself.
                    if (outline is var (r, g, b))
                    {
                        var edge = Contrast.Over((r, g, b), alpha, back);
                        double againstBack = Contrast.Ratio(edge, back), fillOnEdge = Contrast.Ratio(fill, edge);
                        if (againstBack < needed) problem = $"outline on its background {againstBack:0.0}:1 (needs {needed}:1; under it {Hex(back)})";
                        else if (fillOnEdge < needed) problem = $"fill on its outline {fillOnEdge:0.0}:1 (needs {needed}:1)";
                    }
                    else
                    {
                        double ratio = Contrast.Ratio(fill, back);
                        if (ratio < needed) problem = $"contrast {ratio:0.0}:1 on its background (needs {needed}:1; text {Hex(fill)} on {Hex(back)})";
                    }
                    // Spans with the same message are reported once per label; the message holds
                    // rounded ratios, so tiny differences merge.
                    if (problem is not null && seen.Add(problem)) yield return problem;
                }
                // Blank spans skip the check but still move x, or later spans would be sampled too
                // far left.
                x += w;
            }
        }
    }

    /// <summary>The ink of the laid-out lines: their widths, and from cap height to just below the baseline.</summary>
    private ScreenRect Ink(TextLines lines, ScreenRect box, float size, TextAlignment alignment)
    {
        float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
        for (int li = 0; li < lines.Lines.Count; li++)
        {
            if (lines.Lines[li].Width <= 0) continue;
            var o = TextLayout.LineOrigin(face, lines, li, box, size, alignment);
            x0 = MathF.Min(x0, o.X);
            x1 = MathF.Max(x1, o.X + lines.Lines[li].Width);
            y0 = MathF.Min(y0, o.Y + InkTop(size));
            y1 = MathF.Max(y1, o.Y + InkTop(size) + InkHeight(size));
        }
        // When no line has any width the bounds stay inverted, and an empty rectangle at the box's
        // centre is returned.
        return x0 > x1 ? new ScreenRect(box.Centre.X, box.Centre.Y, 0, 0) : new ScreenRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// The atlas baseline is scaled to the drawn size, then raised by 0.72 of it. At size 50 the
    /// ink starts 36 above the baseline and, being 40 high, ends 4 below it.
    /// </summary>
    private float InkTop(float size) => face.Baseline / face.PixelSize * size - size * 0.72f;
    private static float InkHeight(float size) => size * 0.8f;

    private static (double R, double G, double B) Average(UnderLabel under, int index, ScreenRect r)
    {
        double R = 0, G = 0, B = 0;
        const int across = 6, down = 3;
        for (int i = 0; i < across; i++)
            for (int j = 0; j < down; j++)
            {
                // Samples the middle of each cell in a 6 by 3 grid: a span 60 wide is read at 5,
                // 15 and so on up to 55, never on its edges.
                var c = under.At(new Vector2(r.X + r.Width * (i + 0.5f) / across, r.Y + r.Height * (j + 0.5f) / down), index);
                R += c.R; G += c.G; B += c.B;
            }
        const int n = across * down;
        return (R / n, G / n, B / n);
    }

    private static string Hex((double R, double G, double B) c) => $"#{(int)c.R:x2}{(int)c.G:x2}{(int)c.B:x2}";

    /// <summary>
    /// Alpha is dropped here, so callers pass it to Contrast.Over themselves.
    /// </summary>
    private static (double, double, double) Rgb(RColor c) => (c.R, c.G, c.B);
    private static (double, double, double) Rgb(Color c) => (c.R, c.G, c.B);

    private static string Path(GameObject go)
    {
        var names = new List<string>();
        // Climbs from the label to the root, so the names are reversed to read root first.
        for (var t = go.Transform; t is not null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
