/*
 * Paints four shield overlays and an egg with separate crack overlays. The shield painters all
 * build the same crescent with Lens, tint it with FillLens and light its rim with Glow, and differ
 * in the detail they add and when they add it. The egg body and the cracks share one canvas size
 * and place their points as fractions of it, so a crack picture laid over the egg at the same size
 * lines up.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// What sits over an enemy: its shield by kind (a see-through barrier in front of it), and the
/// dungeon egg with the crack overlays of its four stages.
/// </summary>
public static class BattleMarks
{
    /// <summary>
    /// Cracks reads one line table entry per stage, so raising this number needs a matching entry
    /// there. It also decides which stage gets the hole.
    /// </summary>
    public const int CrackStages = 4;

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("shield_0", 160, 224, (c, w, h) => Bubble(c, w, h, new SKColor(0x5C, 0xC8, 0xFF)));
        yield return new Drawing("shield_1", 160, 224, (c, w, h) => Hex(c, w, h, new SKColor(0x6C, 0xF0, 0x8C)));
        yield return new Drawing("shield_2", 160, 224, (c, w, h) => Runes(c, w, h, new SKColor(0xFF, 0xC8, 0x3C)));
        yield return new Drawing("shield_3", 160, 224, (c, w, h) => Spiked(c, w, h, new SKColor(0xFF, 0x4A, 0x5A)));
        yield return new Drawing("egg_body", 192, 224, Egg);
        for (int stage = 0; stage < CrackStages; stage++)
        {
            // The lambda runs later and would otherwise capture the loop variable itself. After
            // the loop that variable is 4, and Cracks would then index past its four lines.
            int n = stage;
            yield return new Drawing("egg_crack_" + n, 192, 224, (c, w, h) => Cracks(c, w, h, n));
        }
    }

    /// <summary>The lens every shield shares: a tall arc, bright at the rim, faint inside.</summary>
    private static SKPath Lens(float w, float h)
    {
        // Two curves join the same end points at 0.7w. At mid height the outer one reaches left to
        // 0.25w and the inner one to 0.46w, leaving a crescent between them. The caller owns the
        // path and must dispose it.
        var p = new SKPath();
        p.MoveTo(w * 0.7f, h * 0.04f);
        p.CubicTo(w * 0.1f, h * 0.12f, w * 0.1f, h * 0.88f, w * 0.7f, h * 0.96f);
        p.CubicTo(w * 0.38f, h * 0.8f, w * 0.38f, h * 0.2f, w * 0.7f, h * 0.04f);
        p.Close();
        return p;
    }

    private static void Glow(SKCanvas c, SKPath path, SKColor colour, float width)
    {
        // The wide blurred stroke goes down first, so the narrower light stroke on top stays crisp
        // in the middle of the halo.
        using var glow = new SKPaint
        {
            IsAntialias = true, Color = colour.WithAlpha(0x90), Style = SKPaintStyle.Stroke, StrokeWidth = width * 2.4f,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width),
        };
        c.DrawPath(path, glow);
        Stroked(c, path, Lighten(colour, 0.5f), width);
    }

    private static void FillLens(SKCanvas c, SKPath lens, float w, SKColor colour)
    {
        using var fill = new SKPaint { IsAntialias = true };
        // The tint fades from left to right, so the bulging outer side is denser than the tips at
        // 0.7w. Clamp holds the end colours beyond the two points.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(w * 0.2f, 0), new SKPoint(w * 0.7f, 0),
            [colour.WithAlpha(0xB0), colour.WithAlpha(0x30)], SKShaderTileMode.Clamp);
        c.DrawPath(lens, fill);
    }

    private static void Bubble(SKCanvas c, float w, float h, SKColor colour)
    {
        using var lens = Lens(w, h);
        FillLens(c, lens, w, colour);
        Glow(c, lens, colour, Stroke(w, h));
        Gloss(c, new SKRect(w * 0.3f, h * 0.18f, w * 0.4f, h * 0.36f), 0.6f);
    }

    private static void Hex(SKCanvas c, float w, float h, SKColor colour)
    {
        using var lens = Lens(w, h);
        FillLens(c, lens, w, colour);
        // The honeycomb is larger than the lens and is cut to it by the clip. Restore has to come
        // before Glow, or the clip would also cut off the part of the halo that lies outside the
        // lens.
        c.Save();
        c.ClipPath(lens, antialias: true);
        float r = w * 0.09f;
        using var cells = new SKPath();
        for (int row = 0; row < 14; row++)
            for (int col = 0; col < 5; col++)
            {
                // Odd rows shift by half a column so the cells interlock. With r = 14.4 at width
                // 160, columns are 25.9 px apart and rows 22.3 px, slightly more than touching
                // hexagons need, which leaves a thin gap.
                float cx = col * r * 1.8f + (row % 2) * r * 0.9f, cy = row * r * 1.55f;
                for (int k = 0; k < 6; k++)
                {
                    // Corners start at 30 degrees and step by 60, so a cell stands on a point and
                    // its sides are vertical.
                    float a = MathF.PI / 3 * k + MathF.PI / 6;
                    var pt = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
                    if (k == 0) cells.MoveTo(pt); else cells.LineTo(pt);
                }
                cells.Close();
            }
        Stroked(c, cells, Lighten(colour, 0.4f).WithAlpha(0xC0), Stroke(w, h) * 0.45f);
        c.Restore();
        Glow(c, lens, colour, Stroke(w, h));
    }

    private static void Runes(SKCanvas c, float w, float h, SKColor colour)
    {
        using var lens = Lens(w, h);
        FillLens(c, lens, w, colour);
        Glow(c, lens, colour, Stroke(w, h));
        for (int i = 0; i < 4; i++)
        {
            float y = h * (0.24f + i * 0.17f);
            // The first and last runes sit further right because the crescent curves that way
            // towards its tips.
            float x = w * (i is 0 or 3 ? 0.42f : 0.34f);
            using var rune = new SKPath();
            rune.MoveTo(x, y - h * 0.04f); rune.LineTo(x, y + h * 0.04f);
            rune.MoveTo(x - w * 0.05f, y - h * 0.01f); rune.LineTo(x + w * 0.05f, y + h * 0.02f);
            Stroked(c, rune, Lighten(colour, 0.6f), Stroke(w, h) * 0.7f);
        }
    }

    private static void Spiked(SKCanvas c, float w, float h, SKColor colour)
    {
        using var lens = Lens(w, h);
        FillLens(c, lens, w, colour);
        for (int i = 0; i < 6; i++)
        {
            float t = (i + 0.5f) / 6f;
            float y = h * (0.1f + t * 0.8f);
            // The parabola makes the spike bases follow the outer curve: the end spikes (t = 1/12
            // and 11/12) start at about 0.47w, the two middle ones at about 0.29w. Glow comes
            // after the loop so that the rim is painted over the spikes.
            float x = w * (0.28f + MathF.Pow(2 * t - 1, 2) * 0.28f);
            using var spike = Polygon(new SKPoint(x, y - h * 0.035f), new SKPoint(x - w * 0.2f, y), new SKPoint(x, y + h * 0.035f));
            Shape(c, spike, Lighten(colour, 0.25f), Stroke(w, h) * 0.5f, shadow: false);
        }
        Glow(c, lens, colour, Stroke(w, h));
    }

    private static SKPath EggShape(float w, float h)
    {
        // The right and left sides mirror each other around 0.5w, so a change to one curve needs
        // the same change in the other. The caller disposes the path.
        var p = new SKPath();
        p.MoveTo(w * 0.5f, h * 0.06f);
        p.CubicTo(w * 0.82f, h * 0.06f, w * 0.92f, h * 0.6f, w * 0.86f, h * 0.74f);
        p.CubicTo(w * 0.78f, h * 0.96f, w * 0.22f, h * 0.96f, w * 0.14f, h * 0.74f);
        p.CubicTo(w * 0.08f, h * 0.6f, w * 0.18f, h * 0.06f, w * 0.5f, h * 0.06f);
        p.Close();
        return p;
    }

    private static void Egg(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using var egg = EggShape(w, h);
        Shape(c, egg, new SKColor(0xF6, 0xEC, 0xD2), s);
        // Each entry holds centre x, centre y and radius. The radius is scaled by width on both
        // axes, so the spots keep their 0.8 flattening whatever the canvas proportions.
        float[][] spots = [[0.34f, 0.34f, 0.06f], [0.62f, 0.26f, 0.045f], [0.7f, 0.56f, 0.07f], [0.4f, 0.66f, 0.05f], [0.52f, 0.46f, 0.035f]];
        foreach (var sp in spots)
        {
            using var spot = Oval(w * sp[0], h * sp[1], w * sp[2], w * sp[2] * 0.8f);
            Flat(c, spot, new SKColor(0xB0, 0x7A, 0xD8));
        }
        Gloss(c, new SKRect(w * 0.32f, h * 0.14f, w * 0.48f, h * 0.26f), 0.6f);
    }

    /// <summary>Crack lines that grow stage by stage; the last stage also loses a shard of shell.</summary>
    private static void Cracks(SKCanvas c, float w, float h, int stage)
    {
        float s = Stroke(w, h);
        float[][][] lines =
        [
            [[0.5f, 0.08f], [0.54f, 0.16f], [0.5f, 0.2f]],
            [[0.86f, 0.5f], [0.74f, 0.48f], [0.68f, 0.56f], [0.58f, 0.52f], [0.52f, 0.6f]],
            [[0.12f, 0.6f], [0.24f, 0.56f], [0.3f, 0.64f], [0.4f, 0.58f], [0.46f, 0.68f], [0.42f, 0.78f]],
            [[0.5f, 0.2f], [0.44f, 0.3f], [0.52f, 0.38f], [0.46f, 0.46f], [0.52f, 0.6f], [0.6f, 0.72f], [0.56f, 0.9f]],
        ];
        using var path = new SKPath();
        for (int i = 0; i <= stage; i++)
        {
            var line = lines[i];
            path.MoveTo(w * line[0][0], h * line[0][1]);
            for (int k = 1; k < line.Length; k++) path.LineTo(w * line[k][0], h * line[k][1]);
        }
        // The hole is painted before the cracks so that the lines run across it.
        if (stage == CrackStages - 1)
        {
            using var hole = Polygon(new SKPoint(w * 0.46f, h * 0.3f), new SKPoint(w * 0.6f, h * 0.26f), new SKPoint(w * 0.64f, h * 0.38f),
                new SKPoint(w * 0.52f, h * 0.44f));
            Shape(c, hole, new SKColor(0x2A, 0x1A, 0x3A), s * 0.7f, shadow: false);
            using var peek = Circle(w * 0.56f, h * 0.36f, w * 0.025f);
            Flat(c, peek, new SKColor(0xFF, 0xE0, 0x40));
        }
        // The dark stroke widens from 1.1s at stage 0 to 1.55s at stage 3, while the lighter core
        // painted over it stays at 0.4s.
        Stroked(c, path, Outline, s * (1.1f + stage * 0.15f));
        Stroked(c, path, new SKColor(0x8A, 0x6A, 0x9A), s * 0.4f);
    }
}
