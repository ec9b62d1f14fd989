using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The crafting screens' marks: "Icon_V", the owned badge that stands in a blueprint's place once
/// its item is built (a green disc with a white tick), and "craft_arrow", what goes in pointing at
/// what comes out.
/// </summary>
public static class CraftMarks
{
    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("Icon_V", 96, 96, OwnedBadge);
        yield return new Drawing("craft_arrow", 64, 64, RightArrow);
    }

    private static void OwnedBadge(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var disc = Circle(w * 0.5f, h * 0.5f, w * 0.42f)) Shape(c, disc, Frames.ActionGreen, s);
        Gloss(c, new SKRect(w * 0.24f, h * 0.14f, w * 0.7f, h * 0.36f), 0.3f);
        using var tick = new SKPath();
        tick.MoveTo(w * 0.28f, h * 0.52f);
        tick.LineTo(w * 0.44f, h * 0.68f);
        tick.LineTo(w * 0.74f, h * 0.34f);
        Stroked(c, tick, Outline, w * 0.14f + s);
        Stroked(c, tick, SKColors.White, w * 0.14f);
    }

    private static void RightArrow(SKCanvas c, float w, float h)
    {
        using var arrow = Polygon(new SKPoint(w * 0.92f, h * 0.5f), new SKPoint(w * 0.5f, h * 0.1f), new SKPoint(w * 0.5f, h * 0.34f),
            new SKPoint(w * 0.08f, h * 0.34f), new SKPoint(w * 0.08f, h * 0.66f), new SKPoint(w * 0.5f, h * 0.66f), new SKPoint(w * 0.5f, h * 0.9f));
        Shape(c, arrow, new SKColor(0xFF, 0xC4, 0x40), Stroke(w, h));
    }
}
