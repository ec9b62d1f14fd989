/*
 * Yields one 96 by 96 drawing whose painter, Ready, stacks its layers from back to front: blurred
 * glow, disc, bolt, then gloss. All positions and the blur scale with the size passed in, so the
 * mark keeps its proportions.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The battle tank's ultimate ready mark: a lightning bolt on a gold disc.</summary>
public static class UltimateMarks
{
    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("ult_ready", 96, 96, Ready);
    }

    private static void Ready(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using var glow = new SKPaint
        {
            IsAntialias = true, Color = new SKColor(0xFF, 0xD8, 0x40, 0x90),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.06f),
        };
        // The glow's radius of 0.44 exceeds the disc's 0.36, so a soft rim stays visible once the
        // disc covers the middle.
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.44f, glow);
        Shape(c, Circle(w * 0.5f, h * 0.5f, w * 0.36f), new SKColor(0xFF, 0xB8, 0x1E), s);
        var bolt = Polygon(
            new SKPoint(w * 0.56f, h * 0.2f), new SKPoint(w * 0.34f, h * 0.54f), new SKPoint(w * 0.49f, h * 0.54f),
            new SKPoint(w * 0.42f, h * 0.8f), new SKPoint(w * 0.67f, h * 0.44f), new SKPoint(w * 0.52f, h * 0.44f));
        Shape(c, bolt, new SKColor(0xFF, 0xFB, 0xE8), s * 0.7f, shadow: false);
        Gloss(c, new SKRect(w * 0.3f, h * 0.2f, w * 0.55f, h * 0.34f), 0.35f);
    }
}
