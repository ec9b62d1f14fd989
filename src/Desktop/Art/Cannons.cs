/*
 * Draws twenty cannon icons, each from a paint colour and one of four gun styles. Drawings works
 * out both choices from the icon's number and yields a Drawing whose callback runs Draw when the
 * icon is rasterised. Draw paints back to front, first the tilted gun, then the upright carriage
 * and wheel over its lower part, with positions given as fractions of the canvas size.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The cannon icons "Cn_1" to "Cn_20": a gun on a wheeled carriage, each its own paint and muzzle.</summary>
public static class Cannons
{
    public const int Count = 20;

    /// <summary>
    /// Icon n takes entry n - 1, so the list needs at least Count colours or Drawings throws
    /// partway through its enumeration.
    /// </summary>
    private static readonly SKColor[] Paints =
    [
        new(0xE8, 0x6A, 0x4E), new(0x6A, 0xB8, 0xF0), new(0x9A, 0xE0, 0xF8), new(0xB0, 0xB8, 0xC8), new(0xC8, 0x8A, 0x4A),
        new(0xF2, 0xC1, 0x3D), new(0x8A, 0x64, 0x4A), new(0x7C, 0xC8, 0x4A), new(0x6C, 0x7A, 0x94), new(0x9B, 0x6B, 0xE0),
        new(0x5C, 0xD0, 0xE8), new(0xF0, 0xF0, 0xF0), new(0xA6, 0xD8, 0x3C), new(0xFF, 0xE4, 0x6A), new(0xD9, 0x3F, 0x5A),
        new(0x6E, 0x8E, 0x5A), new(0xEE, 0x7F, 0xB8), new(0xC8, 0xD2, 0xE0), new(0x4B, 0x4F, 0x66), new(0xFF, 0x94, 0x2A),
    ];

    public static IEnumerable<Drawing> Drawings()
    {
        for (int i = 1; i <= Count; i++)
        {
            var paint = Paints[i - 1];
            // The styles repeat every four icons: 1 is plain, 2 has a band, 3 is short and thick,
            // 4 has a fin, and 5 is plain again.
            int style = (i - 1) % 4;
            yield return new Drawing("Cn_" + i, 128, 128, (c, w, h) => Draw(c, w, h, paint, style));
        }
    }

    private static void Draw(SKCanvas c, float w, float h, SKColor paint, int style)
    {
        float s = Stroke(w, h);
        c.Save();
        // A negative angle lifts the right-hand end. The gun is laid out flat along 0.52h and
        // tilted as a whole until Restore, which keeps the carriage level.
        c.RotateDegrees(-28, w * 0.45f, h * 0.62f);
        float length = style == 2 ? 0.62f : 0.72f;
        float thick = style == 2 ? 0.24f : 0.17f;
        using (var barrel = RoundRect(w * 0.2f, h * (0.52f - thick / 2), w * length, h * thick, h * thick * 0.4f))
            Shape(c, barrel, paint, s);
        // The muzzle starts 0.04w before the barrel's end, at 0.88w against 0.92w for the long
        // gun, so no gap shows at any length.
        using (var muzzle = RoundRect(w * (0.16f + length), h * (0.52f - thick * 0.7f), w * 0.1f, h * thick * 1.4f, w * 0.03f))
            Shape(c, muzzle, Darken(paint, 0.3f), s, shadow: false);
        if (style == 1)
        {
            using var band = RoundRect(w * 0.5f, h * (0.52f - thick * 0.62f), w * 0.06f, h * thick * 1.24f, w * 0.02f);
            Shape(c, band, Lighten(paint, 0.4f), s * 0.7f, shadow: false);
        }
        if (style == 3)
        {
            using var fin = Polygon(new SKPoint(w * 0.24f, h * (0.52f - thick / 2)), new SKPoint(w * 0.36f, h * (0.52f - thick / 2)),
                new SKPoint(w * 0.22f, h * 0.24f));
            Shape(c, fin, Lighten(paint, 0.3f), s * 0.7f, shadow: false);
        }
        Gloss(c, new SKRect(w * 0.26f, h * (0.52f - thick * 0.4f), w * 0.6f, h * (0.52f - thick * 0.1f)), 0.4f);
        c.Restore();
        using (var carriage = Polygon(new SKPoint(w * 0.22f, h * 0.8f), new SKPoint(w * 0.64f, h * 0.8f), new SKPoint(w * 0.5f, h * 0.56f),
            new SKPoint(w * 0.34f, h * 0.56f)))
            Shape(c, carriage, new SKColor(0x8C, 0x6A, 0x4A), s);
        using (var wheel = Circle(w * 0.43f, h * 0.8f, h * 0.12f))
            Shape(c, wheel, new SKColor(0x5C, 0x4A, 0x3A), s);
        using var hub = Circle(w * 0.43f, h * 0.8f, h * 0.04f);
        Flat(c, hub, new SKColor(0xE8, 0xD8, 0xB0));
    }
}
