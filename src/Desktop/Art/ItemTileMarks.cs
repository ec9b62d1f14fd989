using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// What the item tiles lay on or in their frames: the rarity stars ("star_full", "star_empty" and a
/// star in each rarity's colour, "star_full_" + rarity) and the pictures of an empty cannon or
/// soldier slot ("Cn_0", "sol_0"), faint so the gray frame reads as "nothing here yet".
/// </summary>
public static class ItemTileMarks
{
    /// <summary>The rarity colours 1 to 7, as the rules colour frames.</summary>
    private static readonly SKColor[] Rarities =
    [
        new(0xFF, 0xFF, 0xFF), new(0x76, 0xCE, 0x62), new(0x54, 0xA0, 0xEC), new(0xEC, 0x60, 0x60),
        new(0xB2, 0x70, 0xE8), new(0xFA, 0xD0, 0x48), new(0xF8, 0x96, 0x38),
    ];

    private static readonly SKColor Gold = new(0xFF, 0xCE, 0x3A);
    private static readonly SKColor Hollow = new(0x4A, 0x44, 0x5E);
    private static readonly SKColor Ghost = new(0x6C, 0x68, 0x80, 0xB0);

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("star_full", 48, 48, (c, w, h) => Star(c, w, h, Gold));
        yield return new Drawing("star_empty", 48, 48, EmptyStar);
        for (int r = 1; r <= Rarities.Length; r++)
        {
            var colour = Rarities[r - 1];
            yield return new Drawing("star_full_" + r, 48, 48, (c, w, h) => Star(c, w, h, colour));
        }
        yield return new Drawing("Cn_0", 128, 128, EmptyCannon);
        yield return new Drawing("sol_0", 128, 128, EmptySoldier);
    }

    private static SKPath StarPath(float w, float h, float scale)
    {
        var points = new SKPoint[10];
        float cx = w / 2, cy = h * 0.53f, outer = MathF.Min(w, h) * 0.46f * scale, inner = outer * 0.45f;
        for (int i = 0; i < points.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Polygon(points);
    }

    private static void Star(SKCanvas c, float w, float h, SKColor colour)
    {
        using var star = StarPath(w, h, 1f);
        Shape(c, star, colour, Stroke(w, h) * 1.3f, shadow: false);
        Gloss(c, new SKRect(w * 0.38f, h * 0.2f, w * 0.56f, h * 0.38f), 0.55f);
    }

    private static void EmptyStar(SKCanvas c, float w, float h)
    {
        using var star = StarPath(w, h, 1f);
        Flat(c, star, Hollow);
        Stroked(c, star, Outline, Stroke(w, h) * 1.3f);
    }

    /// <summary>A ghost of a gun on its carriage, dashed, with a plus: a cannon goes here.</summary>
    private static void EmptyCannon(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        c.Save();
        c.RotateDegrees(-28, w * 0.45f, h * 0.62f);
        using (var barrel = RoundRect(w * 0.2f, h * 0.44f, w * 0.66f, h * 0.16f, h * 0.06f))
            Dashed(c, barrel, s);
        c.Restore();
        using (var wheel = Circle(w * 0.42f, h * 0.7f, w * 0.14f))
            Dashed(c, wheel, s);
        Plus(c, w * 0.72f, h * 0.72f, w * 0.13f, s);
    }

    /// <summary>A ghost of a helmeted head and shoulders, dashed, with a plus: a soldier goes here.</summary>
    private static void EmptySoldier(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var shoulders = new SKPath())
        {
            shoulders.AddArc(new SKRect(w * 0.2f, h * 0.58f, w * 0.8f, h * 1.1f), 180, 180);
            Dashed(c, shoulders, s);
        }
        using (var head = Circle(w * 0.5f, h * 0.44f, w * 0.15f))
            Dashed(c, head, s);
        using (var helmet = new SKPath())
        {
            helmet.AddArc(new SKRect(w * 0.32f, h * 0.22f, w * 0.68f, h * 0.52f), 180, 180);
            helmet.Close();
            Flat(c, helmet, Ghost);
        }
        Plus(c, w * 0.76f, h * 0.3f, w * 0.12f, s);
    }

    private static void Dashed(SKCanvas c, SKPath path, float stroke)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Ghost,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = stroke * 1.4f,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = SKPathEffect.CreateDash([stroke * 2.4f, stroke * 1.8f], 0),
        };
        c.DrawPath(path, paint);
    }

    private static void Plus(SKCanvas c, float cx, float cy, float r, float stroke)
    {
        using (var badge = Circle(cx, cy, r))
            Shape(c, badge, new SKColor(0x8C, 0x86, 0xA4), stroke, shadow: false);
        using var cross = new SKPath();
        cross.MoveTo(cx - r * 0.5f, cy);
        cross.LineTo(cx + r * 0.5f, cy);
        cross.MoveTo(cx, cy - r * 0.5f);
        cross.LineTo(cx, cy + r * 0.5f);
        Stroked(c, cross, SKColors.White, stroke * 1.3f);
    }
}
