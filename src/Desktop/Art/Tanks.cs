using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The tank family: hull with tracks, and the turret drawn apart so it can turn.</summary>
public static class Tanks
{
    public static readonly SKColor ArmyGreen = new(0x6C, 0xC0, 0x4A);

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("tank_hull", 256, 176, Hull);
        yield return new Drawing("tank_turret", 160, 240, Turret);
    }

    private static void Hull(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var track = RoundRect(w * 0.05f, h * 0.55f, w * 0.9f, h * 0.36f, h * 0.18f))
            Shape(c, track, new SKColor(0x4A, 0x4E, 0x5E), s);
        for (int i = 0; i < 5; i++)
        {
            float x = w * (0.17f + i * 0.165f);
            using var wheel = Circle(x, h * 0.73f, h * 0.11f);
            Shape(c, wheel, new SKColor(0xA9, 0xB0, 0xC2), s * 0.7f, shadow: false);
            using var hub = Circle(x, h * 0.73f, h * 0.04f);
            Flat(c, hub, Outline);
        }
        using (var body = Polygon(
            new SKPoint(w * 0.08f, h * 0.6f), new SKPoint(w * 0.92f, h * 0.6f),
            new SKPoint(w * 0.84f, h * 0.24f), new SKPoint(w * 0.16f, h * 0.24f)))
            Shape(c, body, ArmyGreen, s);
        using (var stripe = RoundRect(w * 0.2f, h * 0.4f, w * 0.6f, h * 0.07f, h * 0.035f))
            Flat(c, stripe, Darken(ArmyGreen, 0.25f));
        Gloss(c, new SKRect(w * 0.22f, h * 0.27f, w * 0.55f, h * 0.35f), 0.35f);
        foreach (float x in new[] { 0.22f, 0.78f })
        {
            using var rivet = Circle(w * x, h * 0.52f, h * 0.025f);
            Flat(c, rivet, Outline);
        }
    }

    private static void Turret(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        float cx = w / 2, cy = h * 0.7f;
        using (var barrel = RoundRect(cx - w * 0.11f, h * 0.1f, w * 0.22f, h * 0.55f, w * 0.05f))
            Shape(c, barrel, new SKColor(0x7E, 0x8A, 0x9E), s);
        using (var muzzle = RoundRect(cx - w * 0.16f, h * 0.05f, w * 0.32f, h * 0.1f, w * 0.04f))
            Shape(c, muzzle, new SKColor(0x5C, 0x66, 0x7A), s, shadow: false);
        using (var dome = Circle(cx, cy, w * 0.36f))
            Shape(c, dome, Darken(ArmyGreen, 0.08f), s);
        Gloss(c, new SKRect(cx - w * 0.22f, cy - w * 0.28f, cx + w * 0.02f, cy - w * 0.12f), 0.4f);
        using var hatch = Circle(cx, cy + w * 0.04f, w * 0.12f);
        Shape(c, hatch, Darken(ArmyGreen, 0.3f), s * 0.7f, shadow: false);
    }
}
