/*
 * Yields one 96 by 96 drawing per skill number, whose delegate paints the badge when it is called.
 * The number alone decides the look: it is turned into a hue and into one of five marks, so
 * nothing is stored per skill. Badge layers disc, lighter inner disc, mark and gloss in that
 * order, and Mark hands it a path that it must dispose.
 */
using SkiaSharp;
using TankIdle.Game.Data.Tables;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The passive-skill icons "psk_1" onwards: a round badge in the skill's own colour with one of five marks.</summary>
public static class PassiveSkills
{
    public const int Count = ShippedContent.MaxIndexPassiveSkill;

    public static IEnumerable<Drawing> Drawings()
    {
        for (int n = 1; n <= Count; n++)
        {
            // The delegate captures this copy; n itself is shared by the whole loop and would have
            // moved on by the time a stored delegate ran.
            int skill = n;
            yield return new Drawing("psk_" + n, 96, 96, (c, w, h) => Badge(c, w, h, skill));
        }
    }

    private static void Badge(SKCanvas c, float w, float h, int n)
    {
        float s = Stroke(w, h);
        // Steps of 37 degrees put neighbours far apart, and as 37 and 360 share no factor no hue
        // repeats before skill 361. Skill 10 gives 370 % 360 = 10.
        var colour = SKColor.FromHsl(n * 37 % 360, 70, 52);
        using (var disc = Circle(w / 2, h / 2, w * 0.4f)) Shape(c, disc, colour, s);
        using (var inner = Circle(w / 2, h / 2, w * 0.3f)) Flat(c, inner, Lighten(colour, 0.25f));
        // Skill numbers start at 1, so skills 1 and 6 both get mark 0, the arrow.
        using var mark = Mark(w, h, (n - 1) % 5);
        Shape(c, mark, SKColors.White, s * 0.8f, shadow: false);
        Gloss(c, new SKRect(w * 0.2f, h * 0.12f, w * 0.8f, h * 0.45f), 0.3f);
    }

    /// <summary>An arrow up, a star, a shield, a bolt or a cross, centred.</summary>
    private static SKPath Mark(float w, float h, int kind)
    {
        float cx = w / 2, cy = h / 2, r = w * 0.2f;
        return kind switch
        {
            0 => Polygon(new(cx, cy - r), new(cx + r, cy), new(cx + r * 0.4f, cy), new(cx + r * 0.4f, cy + r),
                new(cx - r * 0.4f, cy + r), new(cx - r * 0.4f, cy), new(cx - r, cy)),
            1 => Star(cx, cy, r, r * 0.45f),
            2 => Polygon(new(cx - r, cy - r * 0.8f), new(cx + r, cy - r * 0.8f), new(cx + r * 0.8f, cy + r * 0.3f),
                new(cx, cy + r), new(cx - r * 0.8f, cy + r * 0.3f)),
            3 => Polygon(new(cx + r * 0.2f, cy - r), new(cx - r * 0.7f, cy + r * 0.15f), new(cx - r * 0.05f, cy + r * 0.15f),
                new(cx - r * 0.3f, cy + r), new(cx + r * 0.7f, cy - r * 0.2f), new(cx + r * 0.05f, cy - r * 0.2f)),
            _ => Polygon(new(cx - r * 0.3f, cy - r), new(cx + r * 0.3f, cy - r), new(cx + r * 0.3f, cy - r * 0.3f),
                new(cx + r, cy - r * 0.3f), new(cx + r, cy + r * 0.3f), new(cx + r * 0.3f, cy + r * 0.3f),
                new(cx + r * 0.3f, cy + r), new(cx - r * 0.3f, cy + r), new(cx - r * 0.3f, cy + r * 0.3f),
                new(cx - r, cy + r * 0.3f), new(cx - r, cy - r * 0.3f), new(cx - r * 0.3f, cy - r * 0.3f)),
        };
    }

    private static SKPath Star(float cx, float cy, float outer, float inner)
    {
        var points = new SKPoint[10];
        for (int i = 0; i < points.Length; i++)
        {
            float radius = i % 2 == 0 ? outer : inner;
            // Starts at -90 degrees, which is up because y grows downwards, and goes on in steps
            // of 36 degrees, alternating tip and notch.
            float angle = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = new SKPoint(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return Polygon(points);
    }
}
