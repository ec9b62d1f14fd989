/*
 * Paints the coin, the gem, the bullet and two plain white shapes. The private painters are
 * reached in two ways: through the list from Drawings, which gives each one a name and a size, and
 * through internal wrappers that let other art classes put the coin, gem or bullet inside a
 * picture of their own. Both ways run the same code, so a change to a painter shows wherever it is
 * used. Painters keep no state and scale with the width and height they are given.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>Small things: money, gems, bullets and the plain shapes bars and effects are tinted from.</summary>
public static class Icons
{
    public static readonly SKColor Gold = new(0xFF, 0xC9, 0x3C);

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("coin", 128, 128, Coin);
        yield return new Drawing("gem", 128, 128, Gem);
        yield return new Drawing("bullet", 64, 104, Bullet);
        yield return new Drawing("circle", 128, 128, PlainCircle);
        // Clear fills the canvas right into its corners with no softened edge, so the size passed
        // in is not needed.
        yield return new Drawing("white", 16, 16, (c, w, h) => c.Clear(SKColors.White));
    }

    /// <summary>
    /// These paint from the canvas origin, so a caller that wants the picture elsewhere must move
    /// the canvas first. The width and height passed in set its scale.
    /// </summary>
    internal static void CoinDrawing(SKCanvas c, float w, float h) => Coin(c, w, h);
    internal static void GemDrawing(SKCanvas c, float w, float h) => Gem(c, w, h);
    internal static void BulletDrawing(SKCanvas c, float w, float h) => Bullet(c, w, h);

    private static void Coin(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        // The centre is at 0.48h, a little high: the disc spans 0.08 to 0.88 of a square canvas
        // and leaves more room below than above.
        using (var outer = Circle(w / 2, h * 0.48f, w * 0.4f)) Shape(c, outer, Gold, s);
        using (var ring = Circle(w / 2, h * 0.48f, w * 0.28f))
            Stroked(c, ring, Darken(Gold, 0.25f), s * 0.8f);
        using (var star = Star(w / 2, h * 0.48f, w * 0.17f, w * 0.075f, 5))
            Flat(c, star, Lighten(Gold, 0.55f));
        Gloss(c, new SKRect(w * 0.26f, h * 0.18f, w * 0.46f, h * 0.3f), 0.55f);
    }

    private static void Gem(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var blue = new SKColor(0x4F, 0xC3, 0xF7);
        using (var gem = Polygon(new SKPoint(w * 0.26f, h * 0.14f), new SKPoint(w * 0.74f, h * 0.14f),
                   new SKPoint(w * 0.9f, h * 0.36f), new SKPoint(w * 0.5f, h * 0.88f), new SKPoint(w * 0.1f, h * 0.36f)))
            Shape(c, gem, blue, s);
        // The crown shares the silhouette's four upper corners, so this flat fill paints right up
        // to the gem's edge.
        using (var crown = Polygon(new SKPoint(w * 0.26f, h * 0.14f), new SKPoint(w * 0.74f, h * 0.14f),
                   new SKPoint(w * 0.9f, h * 0.36f), new SKPoint(w * 0.1f, h * 0.36f)))
            Flat(c, crown, Lighten(blue, 0.35f));
        using (var facet = Polygon(new SKPoint(w * 0.36f, h * 0.36f), new SKPoint(w * 0.64f, h * 0.36f), new SKPoint(w * 0.5f, h * 0.84f)))
            Flat(c, facet, Lighten(blue, 0.15f));
        using var lines = new SKPath();
        lines.MoveTo(w * 0.1f, h * 0.36f); lines.LineTo(w * 0.9f, h * 0.36f);
        lines.MoveTo(w * 0.36f, h * 0.36f); lines.LineTo(w * 0.5f, h * 0.86f); lines.LineTo(w * 0.64f, h * 0.36f);
        Stroked(c, lines, Darken(blue, 0.35f), s * 0.5f);
        // The silhouette is traced again last, because the flat facets reach the edge and would
        // otherwise cover part of its line.
        using var outline = Polygon(new SKPoint(w * 0.26f, h * 0.14f), new SKPoint(w * 0.74f, h * 0.14f),
            new SKPoint(w * 0.9f, h * 0.36f), new SKPoint(w * 0.5f, h * 0.88f), new SKPoint(w * 0.1f, h * 0.36f));
        Stroked(c, outline, Outline, s);
    }

    private static void Bullet(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using var body = new SKPath();
        body.MoveTo(w * 0.5f, h * 0.06f);
        body.CubicTo(w * 0.86f, h * 0.22f, w * 0.8f, h * 0.6f, w * 0.78f, h * 0.9f);
        body.LineTo(w * 0.22f, h * 0.9f);
        // The left side is the right side mirrored about 0.5w, with the control points in reverse
        // order because the path now climbs back to the tip: 0.78, 0.8 and 0.86 become 0.22, 0.2
        // and 0.14. Change both curves together.
        body.CubicTo(w * 0.2f, h * 0.6f, w * 0.14f, h * 0.22f, w * 0.5f, h * 0.06f);
        body.Close();
        Shape(c, body, new SKColor(0xFF, 0xD4, 0x4A), s, shadow: false);
        using var band = RoundRect(w * 0.24f, h * 0.66f, w * 0.52f, h * 0.12f, w * 0.05f);
        Flat(c, band, new SKColor(0xFF, 0x7A, 0x2E));
    }

    private static void PlainCircle(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // One pixel is held back, giving a radius of 63 at 128, so the softened rim is not cut
        // flat by the canvas border.
        c.DrawCircle(w / 2, h / 2, MathF.Min(w, h) / 2 - 1, paint);
    }

    /// <summary>
    /// Builds a closed star whose corners alternate between the outer and inner radius. The caller
    /// owns the path and must dispose it.
    /// </summary>
    private static SKPath Star(float cx, float cy, float outer, float inner, int points)
    {
        var path = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Starts straight up and steps by half a point: with 5 points there are ten corners 36
            // degrees apart, the first an outer one at -90 and the next an inner one at -54.
            float a = -MathF.PI / 2 + i * MathF.PI / points;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        return path;
    }
}
