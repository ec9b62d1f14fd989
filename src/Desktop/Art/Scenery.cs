/*
 * Paints landscape pieces straight onto the caller's canvas, in the caller's coordinates, with y
 * growing downwards. The methods do not call one another and keep no state, so the order of the
 * calls is the order of the layers: sky first, then what stands before it. What looks random comes
 * from seeded generators, so a picture comes out the same when it is drawn again. Place differs
 * from the rest: it runs another drawing inside a box and puts the canvas back afterwards.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>Pieces of landscape the big pictures are built from: sky, sun, hills, houses, trees, ground.</summary>
internal static class Scenery
{
    public static readonly SKColor Grass = new(0x7B, 0xC9, 0x50);
    public static readonly SKColor Dirt = new(0xB9, 0x82, 0x52);

    public static void Sky(SKCanvas c, SKRect area, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(area.MidX, area.Top), new SKPoint(area.MidX, area.Bottom),
            [top, bottom], SKShaderTileMode.Clamp);
        c.DrawRect(area, paint);
    }

    /// <summary>
    /// The halo reaches 2.6 radii and fades to alpha 0 at its rim, so it has no visible edge. The
    /// solid disc goes on top and hides the halo's middle.
    /// </summary>
    public static void Sun(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using (var glow = new SKPaint { IsAntialias = true })
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 2.6f,
                [colour.WithAlpha(0x90), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r * 2.6f, glow);
        }
        using var disc = Circle(x, y, r);
        Flat(c, disc, colour);
    }

    /// <summary>A band of rolling hills whose crest wanders around <paramref name="crest"/>.</summary>
    public static void Hills(SKCanvas c, SKRect area, float crest, float rise, SKColor colour, int seed, int bumps = 4)
    {
        // The same seed gives the same crest; bands that should differ need different seeds. Two
        // numbers are drawn per bump, the peak and then its end, so changing that order reshapes
        // the hills.
        var rng = new Random(seed);
        using var path = new SKPath();
        path.MoveTo(area.Left, area.Bottom);
        path.LineTo(area.Left, crest);
        float step = area.Width / bumps;
        for (int i = 0; i < bumps; i++)
        {
            float x0 = area.Left + i * step;
            // Height is subtracted because y grows downwards. With crest 100 and rise 50 the peak
            // lies between 80 and 50, and the bump ends between 100 and 90. The peak is the height
            // of the curve's control points, so the hill itself stays below it.
            float peak = crest - rise * (0.4f + 0.6f * (float)rng.NextDouble());
            path.CubicTo(x0 + step * 0.3f, peak, x0 + step * 0.7f, peak, x0 + step, crest - rise * 0.2f * (float)rng.NextDouble());
        }
        path.LineTo(area.Right, area.Bottom);
        path.Close();
        Flat(c, path, colour);
    }

    /// <summary>Grass on top of dirt from <paramref name="top"/> down to the bottom of the area.</summary>
    public static void Ground(SKCanvas c, SKRect area, float top, float stroke)
    {
        using (var dirt = new SKPath())
        {
            // The dirt starts 6 strokes down while the grass reaches at least 7, so the two
            // overlap and no gap shows between them.
            dirt.AddRect(new SKRect(area.Left, top + stroke * 6, area.Right, area.Bottom));
            Flat(c, dirt, Dirt);
        }
        using (var grass = new SKPath())
        {
            grass.MoveTo(area.Left, top);
            grass.LineTo(area.Right, top);
            int tufts = 18;
            float step = area.Width / tufts;
            grass.LineTo(area.Right, top + stroke * 7);
            // Runs from right to left because the outline has just come down the right edge. The
            // control point lies at 10 strokes and the ends at 7, so a tuft hangs down to 8.5
            // strokes.
            for (int i = tufts; i > 0; i--)
                grass.QuadTo(area.Left + (i - 0.5f) * step, top + stroke * 10, area.Left + (i - 1) * step, top + stroke * 7);
            grass.Close();
            Flat(c, grass, Grass);
        }
        using var edge = new SKPath();
        edge.MoveTo(area.Left, top);
        edge.LineTo(area.Right, top);
        Stroked(c, edge, Outline, stroke);
        var rng = new Random(11);
        using var pebble = new SKPaint { IsAntialias = true, Color = Darken(Dirt, 0.2f) };
        for (int i = 0; i < 24; i++)
        {
            float x = area.Left + (float)rng.NextDouble() * area.Width;
            // Pebbles start 14 strokes down, clear of the tufts, and stop 2 strokes above the
            // bottom, which leaves room for their height of 1.8. The range is positive only when
            // the ground is more than 16 strokes deep.
            float y = top + stroke * 14 + (float)rng.NextDouble() * (area.Bottom - top - stroke * 16);
            c.DrawOval(new SKRect(x, y, x + stroke * 3, y + stroke * 1.8f), pebble);
        }
    }

    /// <summary>
    /// Here x is the left wall and ground the y of the base; all else follows from the width. A
    /// width of 100 gives walls 75 high, a ridge 125 above the ground and a roof that juts out 12
    /// on both sides.
    /// </summary>
    public static void House(SKCanvas c, float x, float ground, float width, SKColor wall, SKColor roof, float stroke)
    {
        float height = width * 0.75f;
        using (var body = RoundRect(x, ground - height, width, height, stroke))
            Shape(c, body, wall, stroke);
        // The eaves sit one stroke below the top of the wall, so the roof covers the seam.
        using (var top = Polygon(new SKPoint(x - width * 0.12f, ground - height + stroke), new SKPoint(x + width * 0.5f, ground - height - width * 0.5f),
                   new SKPoint(x + width * 1.12f, ground - height + stroke)))
            Shape(c, top, roof, stroke);
        using (var door = RoundRect(x + width * 0.38f, ground - height * 0.5f, width * 0.24f, height * 0.5f, stroke))
            Shape(c, door, Darken(roof, 0.3f), stroke * 0.7f, shadow: false);
        using var window = RoundRect(x + width * 0.1f, ground - height * 0.8f, width * 0.2f, width * 0.2f, stroke * 0.5f);
        Shape(c, window, new SKColor(0xFF, 0xE7, 0x9A), stroke * 0.7f, shadow: false);
    }

    /// <summary>
    /// Here x is the middle of the trunk. The crown's top is 1.02 sizes above the ground, and the
    /// crown is drawn last to hide the upper end of the trunk.
    /// </summary>
    public static void Tree(SKCanvas c, float x, float ground, float size, float stroke)
    {
        using (var trunk = RoundRect(x - size * 0.08f, ground - size * 0.5f, size * 0.16f, size * 0.5f, stroke * 0.5f))
            Shape(c, trunk, new SKColor(0x8B, 0x5A, 0x34), stroke * 0.8f, shadow: false);
        using var crown = new SKPath();
        crown.AddCircle(x, ground - size * 0.7f, size * 0.32f);
        crown.AddCircle(x - size * 0.22f, ground - size * 0.52f, size * 0.22f);
        crown.AddCircle(x + size * 0.22f, ground - size * 0.52f, size * 0.22f);
        // Merging the circles leaves a single outer contour, so the outline does not run through
        // the crown where they overlap. Simplify gives null when it fails; the copy then stands
        // in, so that both using variables own a path of their own.
        using var merged = crown.Simplify() ?? new SKPath(crown);
        Shape(c, merged, new SKColor(0x4C, 0xA8, 0x4A), stroke);
    }

    public static void Cloud(SKCanvas c, float x, float y, float size, byte alpha = 0xE8)
    {
        using var puff = new SKPath();
        puff.AddCircle(x - size * 0.3f, y + size * 0.05f, size * 0.22f);
        puff.AddCircle(x, y - size * 0.08f, size * 0.3f);
        puff.AddCircle(x + size * 0.3f, y + size * 0.05f, size * 0.2f);
        puff.AddRoundRect(new SKRect(x - size * 0.5f, y, x + size * 0.5f, y + size * 0.25f), size * 0.12f, size * 0.12f);
        using var merged = puff.Simplify() ?? new SKPath(puff);
        Flat(c, merged, SKColors.White.WithAlpha(alpha));
    }

    /// <summary>Draws a catalogue drawing of its own size into a box of this canvas.</summary>
    public static void Place(SKCanvas c, Action<SKCanvas, float, float> draw, float x, float y, float width, float height, bool flip = false)
    {
        // The drawing sees a canvas of its own from 0,0 to width,height. Save and Restore keep the
        // shift and the mirroring from reaching what the caller draws next.
        c.Save();
        c.Translate(x, y);
        if (flip)
        {
            // Mirroring alone would throw the picture to the left of the box. With the shift
            // first, local 0 lands on the right edge and local width on the left.
            c.Translate(width, 0);
            c.Scale(-1, 1);
        }
        draw(c, width, height);
        c.Restore();
    }
}
