/*
 * Yields the tank skins and then the bullet skins as named 128 by 128 drawings. Drawings turns the
 * running number into colours from the two tables plus a pattern seed or a trail shape, and the
 * delegates carry these to Skin or BulletSkin. Skin builds hull and turret as one path that serves
 * as fill, clip and outline. BulletSkin turns the canvas, lets Trail paint behind and sets the
 * shell on top. The blotches come from a seeded generator, so a skin looks the same when it is
 * drawn again.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The skin screens' pictures: the skins "c_1" to "c_20" (a tank's hull and turret in a camouflage
/// of three tones, its pattern and paint its own) and the bullet skins "bsk_1" to "bsk_40" (a
/// tracer shell with the glowing trail of its paint, in five trail shapes).
/// </summary>
public static class SkinIcons
{
    /// <summary>
    /// These may exceed the lengths of the colour tables, since the lookups wrap round. Bullet
    /// skins past 40 would get shape 5 or more, which Trail draws like shape 4.
    /// </summary>
    public const int SkinCount = 20, BulletSkinCount = 40;

    /// <summary>Base, first blotch and second blotch of each camouflage.</summary>
    private static readonly (SKColor Base, SKColor One, SKColor Two)[] Camouflages =
    [
        (new(0x7E, 0x9A, 0x5A), new(0x4E, 0x6A, 0x3A), new(0xC2, 0xB2, 0x80)),
        (new(0xB8, 0xA0, 0x70), new(0x8A, 0x6A, 0x44), new(0xE2, 0xD4, 0xA8)),
        (new(0x8A, 0x94, 0xA8), new(0x5A, 0x62, 0x78), new(0xD0, 0xD6, 0xE0)),
        (new(0x5E, 0x8E, 0xC8), new(0x34, 0x5C, 0x98), new(0xA8, 0xD0, 0xF0)),
        (new(0x6C, 0xB0, 0x5A), new(0x3A, 0x7A, 0x3A), new(0xE0, 0xE8, 0x8A)),
        (new(0xD0, 0x8A, 0x4A), new(0x8E, 0x52, 0x2A), new(0xF2, 0xC8, 0x8A)),
        (new(0x9A, 0x7A, 0xC8), new(0x62, 0x48, 0x98), new(0xD8, 0xC8, 0xF2)),
        (new(0x4A, 0x9A, 0x8E), new(0x2A, 0x62, 0x5A), new(0xA0, 0xE0, 0xD0)),
        (new(0xE0, 0xE0, 0xD8), new(0x9A, 0x9E, 0xA8), new(0x5A, 0x60, 0x6E)),
        (new(0xC8, 0x5A, 0x5A), new(0x86, 0x2E, 0x36), new(0xF0, 0xA8, 0x8A)),
        (new(0x3E, 0x4A, 0x6A), new(0x22, 0x2A, 0x44), new(0x7A, 0x9A, 0xD8)),
        (new(0xE8, 0xB8, 0x3A), new(0xA8, 0x72, 0x20), new(0xFF, 0xE8, 0x9A)),
    ];

    /// <summary>The glow of each bullet skin's trail, eight paints that repeat through the five shapes.</summary>
    private static readonly SKColor[] Tracers =
    [
        new(0xFF, 0xC4, 0x40), new(0x6A, 0xD8, 0xFF), new(0x8A, 0xF0, 0x6A), new(0xFF, 0x6A, 0x5A),
        new(0xC8, 0x8A, 0xFF), new(0xFF, 0x8A, 0xD0), new(0xF0, 0xF0, 0xF0), new(0x4A, 0xF0, 0xC8),
    ];

    public static IEnumerable<Drawing> Drawings()
    {
        for (int i = 1; i <= SkinCount; i++)
        {
            // There are fewer camouflages than skins: skin 13 takes the first one again, and its
            // blotches alone set it apart from skin 1.
            var camo = Camouflages[(i - 1) % Camouflages.Length];
            // A copy for the delegate to capture, because i is shared by the whole loop and keeps
            // changing.
            int pattern = i;
            yield return new Drawing("c_" + i, 128, 128, (c, w, h) => Skin(c, w, h, camo, pattern));
        }
        for (int i = 1; i <= BulletSkinCount; i++)
        {
            var glow = Tracers[(i - 1) % Tracers.Length];
            // Whole-number division changes the shape after a full round of paints: 1 to 8 get
            // shape 0, 9 to 16 shape 1, and 40 gets 39 / 8 = 4. Together with the paint no pair
            // repeats within the 40.
            int shape = (i - 1) / Tracers.Length;
            yield return new Drawing("bsk_" + i, 128, 128, (c, w, h) => BulletSkin(c, w, h, glow, shape));
        }
    }

    private static void Skin(SKCanvas c, float w, float h, (SKColor Base, SKColor One, SKColor Two) camo, int pattern)
    {
        float s = Stroke(w, h);
        using (var tracks = RoundRect(w * 0.1f, h * 0.64f, w * 0.8f, h * 0.2f, h * 0.1f))
            Shape(c, tracks, new SKColor(0x4A, 0x44, 0x56), s);
        for (int k = 0; k < 4; k++)
        {
            using var wheel = Circle(w * (0.22f + k * 0.187f), h * 0.74f, h * 0.06f);
            Shape(c, wheel, new SKColor(0x9A, 0x94, 0xA8), s * 0.6f, shadow: false);
        }
        // Hull and turret share one path, so the camouflage runs across both without a break.
        // AddPath copies the points, so the turret's own path can be disposed at once.
        using var body = new SKPath();
        body.AddPath(Hull(w, h));
        using (var turret = Oval(w * 0.46f, h * 0.38f, w * 0.2f, h * 0.13f)) body.AddPath(turret);
        // Drawn before the body, which then covers the barrel wherever the two overlap.
        using (var barrel = RoundRect(w * 0.6f, h * 0.31f, w * 0.3f, h * 0.08f, h * 0.03f))
            Shape(c, barrel, Darken(camo.Base, 0.15f), s);
        Shape(c, body, camo.Base, s);
        c.Save();
        // Keeps the blotches on the tank, as many of them reach past its edge. The clip holds
        // until Restore, which must come before the outline or the line's outer half would be cut
        // off.
        c.ClipPath(body, antialias: true);
        // Seeded from the skin number, so the pattern is fixed per skin. A blotch uses four
        // numbers, in the order x, y, width, height; one more or one fewer would change the
        // patterns.
        var random = new Random(pattern * 7919);
        for (int k = 0; k < 9; k++)
        {
            // Blotches are placed between 0.12 and 0.88 of the width and 0.26 and 0.66 of the
            // height, roughly the extent of hull and turret.
            float x = w * (0.12f + (float)random.NextDouble() * 0.76f);
            float y = h * (0.26f + (float)random.NextDouble() * 0.4f);
            using var blotch = Oval(x, y, w * (0.06f + (float)random.NextDouble() * 0.07f), h * (0.035f + (float)random.NextDouble() * 0.04f));
            // Of the nine blotches five get the first tone and four the second, and later ones lie
            // over earlier ones.
            Flat(c, blotch, k % 2 == 0 ? camo.One : camo.Two);
        }
        c.Restore();
        // The blotches cover the inner half of a line along the body's edge, so the outline is
        // drawn again over them.
        Stroked(c, body, Outline, s);
        Gloss(c, new SKRect(w * 0.32f, h * 0.28f, w * 0.56f, h * 0.34f), 0.35f);
    }

    /// <summary>
    /// A trapezoid wider at the top; its lower edge at 0.68 h overlaps the tracks, which start at
    /// 0.64 h. The caller owns the new path.
    /// </summary>
    private static SKPath Hull(float w, float h) => Polygon(new SKPoint(w * 0.08f, h * 0.5f), new SKPoint(w * 0.92f, h * 0.5f),
        new SKPoint(w * 0.84f, h * 0.68f), new SKPoint(w * 0.16f, h * 0.68f));

    /// <summary>A tracer shell flying up to the right: its trail behind (shape 0 to 4), then the shell on top.</summary>
    private static void BulletSkin(SKCanvas c, float w, float h, SKColor glow, int shape)
    {
        float s = Stroke(w, h);
        c.Save();
        // Shell and trail are laid out flat, pointing right, and the canvas is turned about its
        // middle. A negative angle turns anticlockwise here, so the nose points up.
        c.RotateDegrees(-35, w * 0.5f, h * 0.5f);
        // Has to come before the shell: most trails run to 0.52 w and the shell begins at 0.5 w,
        // so the shell hides their blunt ends.
        Trail(c, w, h, glow, shape);
        using (var shell = RoundRect(w * 0.5f, h * 0.42f, w * 0.24f, h * 0.16f, h * 0.05f)) Shape(c, shell, new SKColor(0xE8, 0xB0, 0x40), s);
        // Starts at 0.73 w, just inside the shell's end at 0.74 w, so no gap shows at the joint.
        using (var nose = Polygon(new SKPoint(w * 0.73f, h * 0.42f), new SKPoint(w * 0.9f, h * 0.5f), new SKPoint(w * 0.73f, h * 0.58f)))
            Shape(c, nose, glow, s, shadow: false);
        using (var band = RoundRect(w * 0.55f, h * 0.42f, w * 0.04f, h * 0.16f, 1)) Flat(c, band, Darken(glow, 0.25f));
        Gloss(c, new SKRect(w * 0.53f, h * 0.44f, w * 0.72f, h * 0.48f), 0.45f);
        c.Restore();
    }

    private static void Trail(SKCanvas c, float w, float h, SKColor glow, int shape)
    {
        // A half-transparent blurred halo, drawn beneath the bright core. The blur grows with the
        // width, so the glow keeps its proportions at other sizes.
        using var soft = new SKPaint { IsAntialias = true, Color = glow.WithAlpha(0x70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.03f) };
        using var core = new SKPaint { IsAntialias = true, Color = Lighten(glow, 0.45f) };
        switch (shape)
        {
            case 0:
                using (var streak = Polygon(new SKPoint(w * 0.06f, h * 0.5f), new SKPoint(w * 0.52f, h * 0.4f), new SKPoint(w * 0.52f, h * 0.6f)))
                {
                    c.DrawPath(streak, soft);
                    c.DrawPath(streak, core);
                }
                break;
            case 1:
                // Stepping by 2 gives just -1 and 1, a mirrored pair of streaks about the centre
                // line. For 1 the tail is at 0.64 h and the front runs from 0.54 to 0.60 h.
                for (int k = -1; k <= 1; k += 2)
                {
                    using var streak = Polygon(new SKPoint(w * 0.1f, h * (0.5f + k * 0.14f)), new SKPoint(w * 0.52f, h * (0.5f + k * 0.04f)),
                        new SKPoint(w * 0.52f, h * (0.5f + k * 0.1f)));
                    c.DrawPath(streak, soft);
                    c.DrawPath(streak, core);
                }
                using (var middle = Polygon(new SKPoint(w * 0.18f, h * 0.5f), new SKPoint(w * 0.52f, h * 0.45f), new SKPoint(w * 0.52f, h * 0.55f)))
                    c.DrawPath(middle, core);
                break;
            case 2:
                for (int k = 0; k < 4; k++)
                {
                    // The sparks zigzag 0.06 h about the centre line and grow towards the shell,
                    // from a radius of 0.035 w to 0.065 w.
                    using var spark = Circle(w * (0.14f + k * 0.1f), h * (0.5f + (k % 2 == 0 ? -0.06f : 0.06f)), w * (0.035f + k * 0.01f));
                    c.DrawPath(spark, soft);
                    c.DrawPath(spark, core);
                }
                break;
            case 3:
                using (var flame = new SKPath())
                {
                    flame.MoveTo(w * 0.52f, h * 0.38f);
                    flame.CubicTo(w * 0.34f, h * 0.3f, w * 0.22f, h * 0.44f, w * 0.06f, h * 0.36f);
                    // The control points pull this edge back towards the shell, so the flame ends
                    // in two tongues, at 0.36 h and 0.66 h, with a hollow between them.
                    flame.CubicTo(w * 0.2f, h * 0.5f, w * 0.1f, h * 0.58f, w * 0.04f, h * 0.66f);
                    flame.CubicTo(w * 0.24f, h * 0.6f, w * 0.36f, h * 0.68f, w * 0.52f, h * 0.62f);
                    flame.Close();
                    c.DrawPath(flame, soft);
                    Flat(c, flame, glow.WithAlpha(0xD0));
                }
                using (var inner = Polygon(new SKPoint(w * 0.2f, h * 0.5f), new SKPoint(w * 0.52f, h * 0.44f), new SKPoint(w * 0.52f, h * 0.56f)))
                    c.DrawPath(inner, core);
                break;
            // Shape 4 arrives here, as would any number without a case of its own.
            default:
                using (var streak = Polygon(new SKPoint(w * 0.14f, h * 0.5f), new SKPoint(w * 0.52f, h * 0.43f), new SKPoint(w * 0.52f, h * 0.57f)))
                    c.DrawPath(streak, core);
                // Drawn after the streak, so it covers the thin tip that begins at 0.14 w.
                using (var star = Star(w * 0.2f, h * 0.5f, w * 0.12f, w * 0.05f))
                {
                    c.DrawPath(star, soft);
                    Shape(c, star, glow, Stroke(w, h) * 0.6f, shadow: false);
                }
                break;
        }
    }

    private static SKPath Star(float cx, float cy, float outer, float inner)
    {
        var points = new SKPoint[10];
        for (int k = 0; k < 10; k++)
        {
            float r = k % 2 == 0 ? outer : inner;
            // Goes round in steps of 36 degrees from straight up, with even points as tips and odd
            // ones as notches. In a trail the canvas is already turned, so the star tilts with the
            // shell.
            float a = MathF.PI * (k / 5f) - MathF.PI / 2;
            points[k] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Polygon(points);
    }
}
