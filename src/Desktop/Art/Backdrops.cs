/*
 * Paints three scenery pieces as vector shapes. Drawings yields a name, a pixel size and a
 * painting method for each, and nothing is painted until that method is called with a canvas and
 * the size. Shapes are layered back to front, and their outlines are mostly fractions of the width
 * and height.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>Scenery: hills, clouds and the ground strip the battle stands on.</summary>
public static class Backdrops
{
    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("backdrop_hills", 512, 256, Hills);
        yield return new Drawing("cloud", 256, 128, Cloud);
        yield return new Drawing("ground", 512, 168, Ground);
    }

    private static void Hills(SKCanvas c, float w, float h)
    {
        using (var far = new SKPath())
        {
            far.MoveTo(0, h);
            far.LineTo(0, h * 0.45f);
            far.CubicTo(w * 0.2f, h * 0.1f, w * 0.35f, h * 0.2f, w * 0.5f, h * 0.4f);
            far.CubicTo(w * 0.65f, h * 0.15f, w * 0.85f, h * 0.05f, w, h * 0.35f);
            far.LineTo(w, h);
            far.Close();
            Flat(c, far, new SKColor(0x9F, 0xD8, 0xC8));
        }
        // Painted after the far range so that it covers that range's lower part.
        using var near = new SKPath();
        near.MoveTo(0, h);
        near.LineTo(0, h * 0.7f);
        near.CubicTo(w * 0.25f, h * 0.45f, w * 0.45f, h * 0.55f, w * 0.6f, h * 0.7f);
        near.CubicTo(w * 0.75f, h * 0.5f, w * 0.9f, h * 0.5f, w, h * 0.6f);
        near.LineTo(w, h);
        near.Close();
        Flat(c, near, new SKColor(0x86, 0xC9, 0x8A));
    }

    private static void Cloud(SKCanvas c, float w, float h)
    {
        using var puff = new SKPath();
        puff.AddCircle(w * 0.3f, h * 0.6f, h * 0.26f);
        puff.AddCircle(w * 0.5f, h * 0.45f, h * 0.34f);
        puff.AddCircle(w * 0.72f, h * 0.6f, h * 0.24f);
        puff.AddRoundRect(new SKRect(w * 0.18f, h * 0.55f, w * 0.84f, h * 0.86f), h * 0.15f, h * 0.15f);
        // Simplify merges the overlapping circles and the rounded base into one outline, so the
        // stroke below does not trace their inner edges. It returns null when it fails, and a
        // plain copy is used then.
        using var merged = puff.Simplify() ?? new SKPath(puff);
        Flat(c, merged, SKColors.White.WithAlpha(0xE8));
        Stroked(c, merged, new SKColor(0xB8, 0xDA, 0xF0), 4);
    }

    private static void Ground(SKCanvas c, float w, float h)
    {
        using (var dirt = RoundRect(0, h * 0.2f, w, h * 0.8f, 0))
            Flat(c, dirt, new SKColor(0xB9, 0x82, 0x52));
        using (var grass = new SKPath())
        {
            grass.MoveTo(0, h * 0.36f);
            // Sixteen scallops, 32 px each at width 512. The control point at 0.44h pulls each one
            // down to 0.40h halfway, well over the dirt that starts at 0.2h.
            for (int i = 0; i < 16; i++)
            {
                float x1 = w * (i + 0.5f) / 16f, x2 = w * (i + 1) / 16f;
                grass.QuadTo(x1, h * 0.44f, x2, h * 0.36f);
            }
            grass.LineTo(w, h * 0.08f);
            grass.LineTo(0, h * 0.08f);
            grass.Close();
            Flat(c, grass, new SKColor(0x7B, 0xC9, 0x50));
            using var edge = new SKPath();
            edge.MoveTo(0, h * 0.08f);
            edge.LineTo(w, h * 0.08f);
            Stroked(c, edge, Outline, 5);
        }
        // The fixed seed gives the same pebble layout on each run.
        var rng = new Random(5);
        using var pebble = new SKPaint { IsAntialias = true, Color = new SKColor(0x94, 0x63, 0x3C) };
        // At height 168 the tops fall between 92 and 158, so an 8 px pebble ends by 166, inside
        // the strip.
        for (int i = 0; i < 18; i++)
            c.DrawOval(new SKRect(0, 0, 14, 8) { Location = new SKPoint(rng.Next(0, (int)w), rng.Next((int)(h * 0.55f), (int)(h * 0.95f))) }, pebble);
    }
}
