/*
 * Builds the stage enemies' pictures by pairing each body shape with its palettes. Shapes,
 * Palettes and Draws are parallel tables: one index picks the name, the colourings and the drawing
 * method. Drawings and Names walk them in the same order and both go through Name, so the listed
 * names match the pictures yielded. Three shapes are drawn here and three in Critters, all with
 * the same parameter list.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;
using static TankIdle.Desktop.Art.EnemyParts;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The stage enemies: six body shapes in two colourings each, so that stages look different.
/// Names are "enemy_" + shape + "_" + colouring; every one faces the tank on the left.
/// </summary>
public static class Enemies
{
    /// <summary>
    /// The order is a contract with Palettes and Draws. A new shape needs an entry at the same
    /// position in all three, or it is drawn with another's colours or body, or the index runs out
    /// of range.
    /// </summary>
    public static readonly string[] Shapes = ["crawler", "brute", "wisp", "spider", "shroom", "golem"];

    /// <summary>
    /// One row per shape, in the order of Shapes. A palette's name ends the picture's name, so the
    /// names within a row must differ or two pictures would be called the same.
    /// </summary>
    private static readonly EnemyPalette[][] Palettes =
    [
        [new("moss", new(0x7C, 0xC2, 0x5B), new(0x4E, 0x7D, 0x3A), new(0xFF, 0xF0, 0x9A)),
         new("ash", new(0x9A, 0xA6, 0xB8), new(0x5E, 0x68, 0x7C), new(0xFF, 0x8A, 0x8A))],
        [new("ember", new(0xF0, 0x80, 0x3C), new(0xA8, 0x46, 0x1E), new(0xFF, 0xF6, 0xC8)),
         new("frost", new(0x6C, 0xB8, 0xE8), new(0x3A, 0x6C, 0xA8), new(0xE8, 0xFF, 0xFF))],
        [new("azure", new(0x5C, 0xE0, 0xF0), new(0x2A, 0x8C, 0xD8), new(0xFF, 0xFF, 0xFF)),
         new("hex", new(0xE8, 0x6C, 0xE0), new(0x8C, 0x34, 0xC0), new(0xFF, 0xE8, 0xFF))],
        [new("night", new(0x8C, 0x62, 0xD0), new(0x4C, 0x30, 0x88), new(0xFF, 0x5C, 0x5C)),
         new("sand", new(0xC8, 0x9C, 0x62), new(0x80, 0x5A, 0x30), new(0xB8, 0xFF, 0x6C))],
        [new("toad", new(0xE8, 0x4A, 0x4A), new(0xFF, 0xE6, 0xC8), new(0xFF, 0xFF, 0xFF)),
         new("glow", new(0x4A, 0x7C, 0xE8), new(0xC8, 0xF0, 0xFF), new(0xFF, 0xFF, 0x9C))],
        [new("stone", new(0x9C, 0x94, 0x88), new(0x6C, 0xE0, 0xFF), new(0x6C, 0xE0, 0xFF)),
         new("lava", new(0x5A, 0x4A, 0x4E), new(0xFF, 0x7A, 0x2A), new(0xFF, 0xC8, 0x3A))],
    ];

    private static readonly Action<SKCanvas, float, float, EnemyPalette>[] Draws = [Crawler, Brute, Wisp, Critters.Spider, Critters.Shroom, Critters.Golem];

    public static IEnumerable<Drawing> Drawings()
    {
        for (int s = 0; s < Shapes.Length; s++)
            foreach (var palette in Palettes[s])
            {
                // The method is looked up now, not inside the callback. The callback runs later
                // and shares the loop's s, which stands at 6 once the loop has ended, past the end
                // of Draws.
                var draw = Draws[s];
                var look = palette;
                yield return new Drawing(Name(s, look.Name), 192, 192, (c, w, h) => draw(c, w, h, look));
            }
    }

    /// <summary>
    /// Shape is an index into Shapes, and one outside it throws. Name(0, "moss") gives
    /// "enemy_crawler_moss".
    /// </summary>
    public static string Name(int shape, string palette) => $"enemy_{Shapes[shape]}_{palette}";

    /// <summary>Every enemy picture name, shape by shape.</summary>
    public static IEnumerable<string> Names() =>
        Enumerable.Range(0, Shapes.Length).SelectMany(s => Palettes[s].Select(p => Name(s, p.Name)));

    /// <summary>A hunched shambler with long reaching arms and stitches.</summary>
    private static void Crawler(SKCanvas c, float w, float h, EnemyPalette p)
    {
        float s = Stroke(w, h);
        // Both legs start at 0.6h, well above the body's lower edge, and are drawn first so that
        // the body covers their tops.
        using (var back = RoundRect(w * 0.34f, h * 0.6f, w * 0.14f, h * 0.3f, w * 0.06f)) Shape(c, back, p.Accent, s);
        using (var front = RoundRect(w * 0.54f, h * 0.6f, w * 0.14f, h * 0.3f, w * 0.06f)) Shape(c, front, p.Accent, s);
        using var body = new SKPath();
        body.MoveTo(w * 0.28f, h * 0.72f);
        body.CubicTo(w * 0.2f, h * 0.38f, w * 0.4f, h * 0.16f, w * 0.6f, h * 0.2f);
        body.CubicTo(w * 0.84f, h * 0.26f, w * 0.86f, h * 0.56f, w * 0.76f, h * 0.74f);
        // Closing the path draws the straight underside, from 0.74h at the right back to 0.72h at
        // the left.
        body.Close();
        Shape(c, body, p.Body, s);
        foreach (float y in new[] { 0.58f, 0.66f })
        {
            using var arm = new SKPath();
            arm.MoveTo(w * 0.42f, h * y);
            arm.QuadTo(w * 0.26f, h * (y - 0.06f), w * 0.12f, h * (y - 0.02f));
            // The arm is stroked wide in the outline colour and then narrower in the skin colour,
            // leaving a dark rim. The second arm is drawn after the first one's fingers, so it
            // lies in front where they cross.
            Stroked(c, arm, Outline, s * 3.4f);
            Stroked(c, arm, Darken(p.Body, 0.1f), s * 1.8f);
            // Three fingers fan out from the arm's end point, one level and the others 0.035h
            // above and below at the tip. Their start must match the end of the arm's curve, or
            // the hand comes loose.
            foreach (float dy in new[] { -0.035f, 0f, 0.035f })
            {
                using var finger = new SKPath();
                finger.MoveTo(w * 0.12f, h * (y - 0.02f));
                finger.LineTo(w * 0.05f, h * (y - 0.02f + dy));
                Stroked(c, finger, Outline, s * 1.6f);
                Stroked(c, finger, Darken(p.Body, 0.1f), s * 0.6f);
            }
        }
        using var stitch = new SKPath();
        stitch.MoveTo(w * 0.62f, h * 0.5f);
        stitch.LineTo(w * 0.74f, h * 0.62f);
        for (int i = 0; i < 3; i++)
        {
            // The cross stitches sit at a quarter, half and three quarters of the seam, the middle
            // one at 0.68w, 0.56h. The 0.12 factors are the seam's run and drop, so they must
            // change along with its end points.
            float t = 0.25f + i * 0.25f;
            float x = w * (0.62f + 0.12f * t), y = h * (0.5f + 0.12f * t);
            stitch.MoveTo(x + w * 0.025f, y - h * 0.025f);
            stitch.LineTo(x - w * 0.025f, y + h * 0.025f);
        }
        Stroked(c, stitch, Darken(p.Accent, 0.3f), s * 0.7f);
        Gloss(c, new SKRect(w * 0.42f, h * 0.22f, w * 0.58f, h * 0.3f));
        AngryEyes(c, w * 0.5f, h * 0.36f, w * 0.08f, w * 0.055f, s, p.Eye);
        Fangs(c, w * 0.4f, w * 0.58f, h * 0.47f, h * 0.035f, 4, s);
    }

    /// <summary>A squat, broad brute with tusks, a horned brow and heavy fists.</summary>
    private static void Brute(SKCanvas c, float w, float h, EnemyPalette p)
    {
        float s = Stroke(w, h);
        // Horns and fists go behind the body. A fist spans 0.11w to either side of its centre at
        // 0.14w or 0.86w, so the body, whose edges are at 0.18w and 0.82w, hides its inner part.
        foreach (int side in new[] { -1, 1 })
        {
            using var horn = Polygon(new SKPoint(w * 0.5f + side * w * 0.14f, h * 0.24f),
                new SKPoint(w * 0.5f + side * w * 0.3f, h * 0.06f), new SKPoint(w * 0.5f + side * w * 0.26f, h * 0.3f));
            Shape(c, horn, new SKColor(0xF4, 0xEA, 0xD0), s);
            using var fist = Circle(w * 0.5f + side * w * 0.36f, h * 0.7f, w * 0.11f);
            Shape(c, fist, p.Accent, s);
        }
        using (var body = RoundRect(w * 0.18f, h * 0.2f, w * 0.64f, h * 0.68f, w * 0.2f)) Shape(c, body, p.Body, s);
        using (var belly = Oval(w * 0.5f, h * 0.7f, w * 0.2f, h * 0.13f)) Flat(c, belly, Lighten(p.Body, 0.3f));
        // The brow must come before the eyes, which are drawn over the face below it.
        using (var brow = RoundRect(w * 0.26f, h * 0.27f, w * 0.48f, h * 0.07f, h * 0.03f)) Flat(c, brow, p.Accent);
        Gloss(c, new SKRect(w * 0.28f, h * 0.22f, w * 0.44f, h * 0.28f));
        AngryEyes(c, w * 0.5f, h * 0.4f, w * 0.1f, w * 0.06f, s, p.Eye);
        using (var jaw = RoundRect(w * 0.32f, h * 0.5f, w * 0.36f, h * 0.1f, h * 0.04f)) Shape(c, jaw, Darken(p.Accent, 0.35f), s * 0.7f, shadow: false);
        foreach (int side in new[] { -1, 1 })
        {
            // The tusks rise from 0.54h inside the jaw to 0.43h, past its top edge at 0.5h, so
            // they have to be drawn after the jaw to stand out against it.
            using var tusk = Polygon(new SKPoint(w * 0.5f + side * w * 0.13f, h * 0.54f),
                new SKPoint(w * 0.5f + side * w * 0.08f, h * 0.54f), new SKPoint(w * 0.5f + side * w * 0.12f, h * 0.43f));
            Shape(c, tusk, SKColors.White, s * 0.5f, shadow: false);
        }
    }

    /// <summary>A floating flame spirit with a bright core and trailing wisps.</summary>
    private static void Wisp(SKCanvas c, float w, float h, EnemyPalette p)
    {
        float s = Stroke(w, h);
        using (var glow = new SKPaint { IsAntialias = true })
        {
            // The gradient fades from a little over half opaque to fully clear at 0.48w, the
            // radius of the circle it fills, so the glow has no hard edge. Changing one radius
            // without the other would cut it off or shrink it.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.5f), w * 0.48f,
                [p.Body.WithAlpha(0x90), p.Body.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.48f, glow);
        }
        using var flame = new SKPath();
        flame.MoveTo(w * 0.5f, h * 0.08f);
        flame.CubicTo(w * 0.6f, h * 0.24f, w * 0.86f, h * 0.36f, w * 0.78f, h * 0.62f);
        flame.CubicTo(w * 0.74f, h * 0.78f, w * 0.62f, h * 0.84f, w * 0.66f, h * 0.94f);
        flame.CubicTo(w * 0.52f, h * 0.86f, w * 0.46f, h * 0.9f, w * 0.36f, h * 0.96f);
        flame.CubicTo(w * 0.38f, h * 0.86f, w * 0.2f, h * 0.78f, w * 0.2f, h * 0.6f);
        // The last curve ends on the starting point at the tip, so closing the path adds no
        // visible edge.
        flame.CubicTo(w * 0.2f, h * 0.38f, w * 0.4f, h * 0.3f, w * 0.5f, h * 0.08f);
        flame.Close();
        Shape(c, flame, p.Body, s);
        using (var inner = Oval(w * 0.5f, h * 0.6f, w * 0.18f, h * 0.2f)) Flat(c, inner, Lighten(p.Body, 0.5f));
        BigEye(c, w * 0.5f, h * 0.56f, w * 0.12f, s, p.Accent);
        using var grin = new SKPath();
        // Angles run clockwise from the right, so 30 to 150 degrees follows the bottom of the oval
        // and curves up at both ends as a smile.
        grin.AddArc(new SKRect(w * 0.4f, h * 0.62f, w * 0.6f, h * 0.76f), 30, 120);
        Stroked(c, grin, Outline, s * 0.8f);
    }
}
