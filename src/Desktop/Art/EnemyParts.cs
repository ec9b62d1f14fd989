using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>A colouring of one enemy shape: body, a darker or contrasting accent, and the eye glow.</summary>
public readonly record struct EnemyPalette(string Name, SKColor Body, SKColor Accent, SKColor Eye);

/// <summary>Pieces the enemy and boss drawings share: angry eyes that look at the tank on the left, teeth, spikes.</summary>
internal static class EnemyParts
{
    /// <summary>Two eyes under slanted brows, pupils turned left towards the tank.</summary>
    public static void AngryEyes(SKCanvas c, float cx, float cy, float spacing, float r, float stroke, SKColor glow)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float x = cx + side * spacing;
            using var white = Oval(x, cy, r, r * 1.05f);
            Shape(c, white, glow, stroke * 0.7f, shadow: false);
            using var pupil = Circle(x - r * 0.3f, cy + r * 0.15f, r * 0.5f);
            Flat(c, pupil, Outline);
            using var shine = Circle(x - r * 0.1f, cy - r * 0.15f, r * 0.16f);
            Flat(c, shine, SKColors.White);
            using var brow = new SKPath();
            brow.MoveTo(x - side * r * 1.15f, cy - r * 0.8f);
            brow.LineTo(x + side * r * 1.1f, cy - r * 1.45f);
            Stroked(c, brow, Outline, stroke * 1.4f);
        }
    }

    /// <summary>One big eye (a cyclops, a wisp's core).</summary>
    public static void BigEye(SKCanvas c, float cx, float cy, float r, float stroke, SKColor iris)
    {
        using var white = Oval(cx, cy, r, r * 0.9f);
        Shape(c, white, SKColors.White, stroke * 0.8f, shadow: false);
        using var ring = Circle(cx - r * 0.25f, cy + r * 0.05f, r * 0.55f);
        Flat(c, ring, iris);
        using var pupil = Circle(cx - r * 0.3f, cy + r * 0.05f, r * 0.28f);
        Flat(c, pupil, Outline);
        using var shine = Circle(cx - r * 0.05f, cy - r * 0.25f, r * 0.14f);
        Flat(c, shine, SKColors.White);
    }

    /// <summary>A wide mouth with a row of pointed teeth.</summary>
    public static void Fangs(SKCanvas c, float x0, float x1, float y, float depth, int teeth, float stroke)
    {
        using var mouth = new SKPath();
        mouth.MoveTo(x0, y);
        mouth.QuadTo((x0 + x1) / 2, y + depth * 2.2f, x1, y);
        mouth.Close();
        Shape(c, mouth, new SKColor(0x5A, 0x16, 0x2A), stroke * 0.8f, shadow: false);
        float step = (x1 - x0) / teeth;
        for (int i = 0; i < teeth; i++)
        {
            float tx = x0 + step * i;
            using var tooth = Polygon(new SKPoint(tx + step * 0.1f, y), new SKPoint(tx + step * 0.9f, y), new SKPoint(tx + step * 0.5f, y + depth));
            Shape(c, tooth, new SKColor(0xFF, 0xF8, 0xE8), stroke * 0.4f, shadow: false);
        }
    }
}
