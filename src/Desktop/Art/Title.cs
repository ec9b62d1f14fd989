/*
 * Paints the title's backdrop and logo, both from back to front, so the order of the calls decides
 * what hides what. The backdrop goes from sky and stars through hills and trees to the ground and
 * a darkening at the foot. The logo stacks a shield, a sun, the collection's first tank and a
 * ribbon, and the ribbon ends by lettering the name through the shared wordmark helper.
 */
using SkiaSharp;
using TankIdle.Desktop.Text;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The title: its full-screen dusk landscape and the game's logo badge.</summary>
public static class Title
{
    /// <summary>Where the ground starts on the title backdrop, as a share of its height from the top.</summary>
    public const float GroundLine = 0.675f;

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("title_back", 720, 1280, Backdrop);
        yield return new Drawing("logo", 512, 512, Logo);
    }

    private static void Backdrop(SKCanvas c, float w, float h)
    {
        float s = 4f;
        var area = new SKRect(0, 0, w, h);
        Scenery.Sky(c, area, new SKColor(0x1E, 0x24, 0x52), new SKColor(0xF6, 0xA8, 0x78));
        // The fixed seed gives the same stars on each run. Every star takes four numbers in a set
        // order, so adding or moving a draw shifts all the stars after it.
        var rng = new Random(7);
        using (var star = new SKPaint { IsAntialias = true })
            for (int i = 0; i < 60; i++)
            {
                // Multiplying two random shares favours small values, which crowds the stars
                // towards the top; they stay within the upper 0.45 of the height.
                float y = (float)(rng.NextDouble() * rng.NextDouble()) * h * 0.45f;
                // Fades from 200 at the top to 30 at the lowest possible star, so the value stays
                // within a byte.
                star.Color = SKColors.White.WithAlpha((byte)(200 - y / (h * 0.45f) * 170));
                c.DrawCircle((float)rng.NextDouble() * w, y, 1.2f + (float)rng.NextDouble() * 1.8f, star);
            }
        Scenery.Sun(c, w * 0.74f, h * 0.5f, w * 0.085f, new SKColor(0xFF, 0xE2, 0x8A));
        Scenery.Cloud(c, w * 0.2f, h * 0.42f, w * 0.3f, 0x70);
        Scenery.Cloud(c, w * 0.82f, h * 0.36f, w * 0.22f, 0x60);
        Scenery.Hills(c, area, h * 0.58f, h * 0.08f, new SKColor(0x8A, 0x6F, 0xA8), seed: 3, bumps: 3);
        Scenery.Hills(c, area, h * 0.63f, h * 0.05f, new SKColor(0x5F, 0x9E, 0x8C), seed: 8, bumps: 5);
        // Trees stand 2 px below the ground line and are painted before the ground, which then
        // covers the bottoms of their trunks.
        Scenery.Tree(c, w * 0.08f, h * GroundLine + 2, w * 0.16f, s);
        Scenery.Tree(c, w * 0.93f, h * GroundLine + 2, w * 0.2f, s);
        Scenery.Ground(c, area, h * GroundLine, s * 1.2f);
        using var shade = new SKPaint { IsAntialias = true };
        shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.78f), new SKPoint(0, h),
            [SKColors.Transparent, new SKColor(0x12, 0x0C, 0x24, 0x90)], SKShaderTileMode.Clamp);
        c.DrawRect(new SKRect(0, h * 0.78f, w, h), shade);
    }

    private static void Logo(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h) * 0.7f;
        var blue = new SKColor(0x3A, 0x5C, 0xC8);
        using (var shield = new SKPath())
        {
            shield.MoveTo(w * 0.5f, h * 0.04f);
            shield.CubicTo(w * 0.66f, h * 0.1f, w * 0.8f, h * 0.1f, w * 0.88f, h * 0.1f);
            shield.CubicTo(w * 0.9f, h * 0.42f, w * 0.8f, h * 0.66f, w * 0.5f, h * 0.84f);
            shield.CubicTo(w * 0.2f, h * 0.66f, w * 0.1f, h * 0.42f, w * 0.12f, h * 0.1f);
            shield.CubicTo(w * 0.2f, h * 0.1f, w * 0.34f, h * 0.1f, w * 0.5f, h * 0.04f);
            shield.Close();
            Shape(c, shield, Icons.Gold, s);
            using var inner = new SKPath();
            // Shrinks about a point inside the shield, leaving a gold rim on all sides: the right
            // corner moves from 0.88 to about 0.827 of the width. The result goes into a second
            // path, so the outer shield is unchanged.
            var m = SKMatrix.CreateScale(0.86f, 0.86f, w * 0.5f, h * 0.42f);
            shield.Transform(m, inner);
            Shape(c, inner, blue, s * 0.7f, shadow: false);
        }
        Scenery.Sun(c, w * 0.5f, h * 0.3f, w * 0.13f, new SKColor(0xFF, 0xD9, 0x6A));
        // The tank's tracks end at 0.83 of its own picture, which lands at 0.09 + 0.83 × 0.56,
        // about 0.555 of the height, just above the ribbon's band at 0.6.
        Scenery.Place(c, (cv, tw, th) => TitleTanks.Draw(cv, tw, th, TankLooks.All[0]), w * 0.22f, h * 0.09f, w * 0.56f, h * 0.56f);
        Ribbon(c, w, h, s);
    }

    private static void Ribbon(SKCanvas c, float w, float h, float s)
    {
        var red = new SKColor(0xE0, 0x4B, 0x45);
        foreach (int side in new[] { -1, 1 })
        {
            // Tails start at 0.12 and 0.88 of the width, while the band painted over them spans
            // 0.1 to 0.9, so their inner ends are hidden. The point at 0.07 makes the forked tip.
            float x = w * 0.5f + side * w * 0.38f;
            using var tail = Polygon(new SKPoint(x, h * 0.66f), new SKPoint(x + side * w * 0.11f, h * 0.66f),
                new SKPoint(x + side * w * 0.07f, h * 0.72f), new SKPoint(x + side * w * 0.11f, h * 0.79f), new SKPoint(x, h * 0.79f));
            Shape(c, tail, Darken(red, 0.25f), s);
        }
        using (var band = RoundRect(w * 0.1f, h * 0.6f, w * 0.8f, h * 0.16f, h * 0.03f))
            Shape(c, band, red, s);
        Wordmark(c, "TankIdle", w * 0.5f, h * 0.715f, h * 0.12f, s);
    }

    /// <summary>The game's name in bold white with the dark outline, centred on a baseline.</summary>
    internal static void Wordmark(SKCanvas c, string text, float cx, float baseline, float size, float stroke)
    {
        var face = PrimaryFace.Find(SKFontManager.Default, "sans-serif", SKFontStyle.Bold);
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias, Embolden = true };
        using var outline = new SKPaint
        {
            IsAntialias = true, Color = Outline, Style = SKPaintStyle.Stroke, StrokeWidth = stroke * 1.6f, StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The outline has to come first: the stroke is centred on the letter edges, and the fill
        // then covers its inner half, leaving about 0.8 of the given stroke visible outside. Text
        // is not wrapped or shrunk to fit.
        c.DrawText(text, cx, baseline, SKTextAlign.Center, font, outline);
        c.DrawText(text, cx, baseline, SKTextAlign.Center, font, fill);
    }
}
