/*
 * Paints two projectiles and a muzzle flash, all pointing right and centred on the horizontal
 * middle line. Drawings pairs each name and size with its painter. Every painter works from back
 * to front, with soft or rear parts first and highlights or the hottest colour last. Muzzle builds
 * its flash from three calls to Flame that share one origin.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The tank's shots, drawn pointing right (their direction of flight): the tracer bullet, the finned shell and the muzzle flash.</summary>
public static class BattleShots
{
    /// <summary>
    /// Shared by the bullet and the muzzle flash, as is Hot below, so changing either one recolours
    /// both pictures.
    /// </summary>
    public static readonly SKColor Tracer = new(0xFF, 0xE0, 0x5A);
    public static readonly SKColor Hot = new(0xFF, 0x8A, 0x2A);

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("bim_bullet", 128, 54, Bullet);
        yield return new Drawing("bim_shell", 128, 64, Shell);
        yield return new Drawing("fx_muzzle", 128, 96, Muzzle);
    }

    /// <summary>A glowing slug with a fading streak behind it: bright head, warm tail.</summary>
    private static void Bullet(SKCanvas c, float w, float h)
    {
        float cy = h / 2;
        using (var trail = new SKPaint { IsAntialias = true })
        {
            // The stops are measured along the 0.62w span, so the middle colour sits at about
            // 0.37w. Starting from Hot at zero alpha lets the tail vanish without changing hue.
            trail.Shader = SKShader.CreateLinearGradient(new SKPoint(0, cy), new SKPoint(w * 0.62f, cy),
                [Hot.WithAlpha(0), Hot.WithAlpha(170), Tracer.WithAlpha(230)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
            using var streak = new SKPath();
            streak.MoveTo(w * 0.02f, cy);
            // The streak runs on to 0.62w although the head starts at 0.56w, so the head hides its
            // blunt end.
            streak.LineTo(w * 0.62f, cy - h * 0.2f);
            streak.LineTo(w * 0.62f, cy + h * 0.2f);
            streak.Close();
            c.DrawPath(streak, trail);
        }
        using (var glow = new SKPaint { IsAntialias = true, Color = Tracer.WithAlpha(120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.12f) })
            c.DrawOval(new SKRect(w * 0.5f, cy - h * 0.34f, w * 0.97f, cy + h * 0.34f), glow);
        float s = Stroke(w, h) * 0.7f;
        using var head = new SKPath();
        head.MoveTo(w * 0.56f, cy - h * 0.24f);
        head.LineTo(w * 0.78f, cy - h * 0.24f);
        head.CubicTo(w * 0.9f, cy - h * 0.24f, w * 0.95f, cy - h * 0.08f, w * 0.95f, cy);
        head.CubicTo(w * 0.95f, cy + h * 0.08f, w * 0.9f, cy + h * 0.24f, w * 0.78f, cy + h * 0.24f);
        head.LineTo(w * 0.56f, cy + h * 0.24f);
        head.Close();
        Shape(c, head, Tracer, s, shadow: false);
        Gloss(c, new SKRect(w * 0.6f, cy - h * 0.18f, w * 0.86f, cy - h * 0.04f), 0.7f);
    }

    /// <summary>A heavy shell: steel body, red band, copper nose and tail fins.</summary>
    private static void Shell(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h) * 0.8f;
        float cy = h / 2;
        var steel = new SKColor(0x7E, 0x8A, 0x9E);
        // The fifth point, at 0.14w on the middle line, cuts a notch into the rear. The front edge
        // at 0.3w disappears under the body, which starts at 0.2w and is painted next.
        using (var fins = Polygon(new SKPoint(w * 0.06f, cy - h * 0.4f), new SKPoint(w * 0.3f, cy - h * 0.16f),
                   new SKPoint(w * 0.3f, cy + h * 0.16f), new SKPoint(w * 0.06f, cy + h * 0.4f), new SKPoint(w * 0.14f, cy)))
            Shape(c, fins, new SKColor(0x4B, 0x4F, 0x66), s, shadow: false);
        using (var body = RoundRect(w * 0.2f, cy - h * 0.22f, w * 0.5f, h * 0.44f, h * 0.1f))
            Shape(c, body, steel, s, shadow: false);
        using (var nose = new SKPath())
        {
            // Starts at 0.66w, inside the body that ends at 0.7w, so the nose covers the body's
            // rounded front corners.
            nose.MoveTo(w * 0.66f, cy - h * 0.22f);
            nose.CubicTo(w * 0.86f, cy - h * 0.22f, w * 0.96f, cy - h * 0.06f, w * 0.97f, cy);
            nose.CubicTo(w * 0.96f, cy + h * 0.06f, w * 0.86f, cy + h * 0.22f, w * 0.66f, cy + h * 0.22f);
            nose.Close();
            Shape(c, nose, new SKColor(0xE8, 0x8A, 0x4E), s, shadow: false);
        }
        using (var band = RoundRect(w * 0.54f, cy - h * 0.22f, w * 0.07f, h * 0.44f, 2))
            Flat(c, band, new SKColor(0xD9, 0x3F, 0x5A));
        Gloss(c, new SKRect(w * 0.24f, cy - h * 0.18f, w * 0.62f, cy - h * 0.07f), 0.45f);
    }

    /// <summary>A hot star of flame opening to the right, white at its heart.</summary>
    private static void Muzzle(SKCanvas c, float w, float h)
    {
        float cx = w * 0.16f, cy = h / 2;
        using (var glow = new SKPaint { IsAntialias = true, Color = Hot.WithAlpha(110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.1f) })
            c.DrawOval(new SKRect(w * 0.08f, cy - h * 0.36f, w * 0.9f, cy + h * 0.36f), glow);
        // Largest first, because each smaller flame is painted inside the one before. The tips
        // reach 0.96w, 0.78w and 0.52w, so the longest still ends within the canvas.
        Flame(c, cx, cy, w * 0.8f, h * 0.44f, Hot);
        Flame(c, cx, cy, w * 0.62f, h * 0.3f, Tracer);
        Flame(c, cx, cy, w * 0.36f, h * 0.16f, SKColors.White);
    }

    private static void Flame(SKCanvas c, float cx, float cy, float length, float spread, SKColor colour)
    {
        using var path = new SKPath();
        path.MoveTo(cx, cy);
        float[] angles = [-0.9f, -0.45f, 0f, 0.45f, 0.9f];
        // Pairs with angles by index, so both arrays must keep the same length. The values are
        // symmetric, which makes the middle tongue the longest.
        float[] reach = [0.45f, 0.75f, 1f, 0.75f, 0.45f];
        for (int i = 0; i < angles.Length; i++)
        {
            float a = angles[i];
            // Canvas y grows downwards, so negative angles point up and the tongues run from top
            // to bottom. For the middle one the angle is 0 and the tip lands at (cx + length, cy).
            var tip = new SKPoint(cx + length * reach[i] * MathF.Cos(a * 0.7f), cy + spread * 2 * reach[i] * MathF.Sin(a * 0.7f));
            // The notch after each tip lies 0.22 radians further round and only 0.3 of the length
            // out, which separates one tongue from the next.
            var side = new SKPoint(cx + length * 0.3f * MathF.Cos(a * 0.7f + 0.22f), cy + spread * 0.9f * MathF.Sin(a * 0.7f + 0.22f));
            path.LineTo(tip);
            path.LineTo(side);
        }
        path.Close();
        Flat(c, path, colour);
    }
}
