/*
 * Paints four monsters, each by a method of its own that Drawings lists under a name at 192 by
 * 192. The methods share a layering order that must be kept: parts behind the body first, then the
 * body, then the gloss, and the eyes and mouth on top. Left and right are kept even by mirroring
 * about 0.5w, either with paired numbers in a path or with a loop over side -1 and 1. The painters
 * are internal, so other art classes can call them directly.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The monster family: round, bright creatures with big eyes.</summary>
public static class Monsters
{
    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("monster_slime", 192, 192, Slime);
        yield return new Drawing("monster_bat", 192, 192, Bat);
        yield return new Drawing("monster_ghost", 192, 192, Ghost);
        yield return new Drawing("monster_blob", 192, 192, Blob);
    }

    internal static void Slime(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using var body = new SKPath();
        body.MoveTo(w * 0.1f, h * 0.82f);
        // Both curves have a control point level with the top at 0.14h, so they meet there without
        // a kink. Raising the top means changing those points as well as the meeting point.
        body.CubicTo(w * 0.05f, h * 0.4f, w * 0.3f, h * 0.14f, w * 0.5f, h * 0.14f);
        body.CubicTo(w * 0.7f, h * 0.14f, w * 0.95f, h * 0.4f, w * 0.9f, h * 0.82f);
        // The control point at 0.92h pulls the base down only halfway, to 0.87h at the middle.
        body.QuadTo(w * 0.5f, h * 0.92f, w * 0.1f, h * 0.82f);
        body.Close();
        Shape(c, body, new SKColor(0x5F, 0xD3, 0x6B), s);
        Gloss(c, new SKRect(w * 0.28f, h * 0.22f, w * 0.46f, h * 0.34f));
        Eyes(c, w * 0.5f, h * 0.5f, w * 0.14f, w * 0.09f, s);
        Smile(c, w * 0.5f, h * 0.68f, w * 0.1f, s);
    }

    internal static void Bat(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var purple = new SKColor(0x9B, 0x6B, 0xE0);
        // Offsets are multiplied by side, so one set of numbers draws both halves: the wing tips
        // land at 0.05w and 0.95w. Wings and ears come before the body so that it covers their
        // inner ends.
        foreach (int side in new[] { -1, 1 })
        {
            using var wing = new SKPath();
            // The wing root lies 0.18w from the middle while the body reaches 0.24w, so no gap
            // shows at the join.
            float x0 = w * 0.5f + side * w * 0.18f;
            wing.MoveTo(x0, h * 0.4f);
            wing.LineTo(w * 0.5f + side * w * 0.45f, h * 0.22f);
            wing.LineTo(w * 0.5f + side * w * 0.42f, h * 0.55f);
            wing.LineTo(w * 0.5f + side * w * 0.32f, h * 0.5f);
            wing.LineTo(w * 0.5f + side * w * 0.27f, h * 0.62f);
            wing.LineTo(x0, h * 0.6f);
            wing.Close();
            Shape(c, wing, Darken(purple, 0.2f), s);
            using var ear = Polygon(new SKPoint(w * 0.5f + side * w * 0.08f, h * 0.3f),
                new SKPoint(w * 0.5f + side * w * 0.2f, h * 0.14f), new SKPoint(w * 0.5f + side * w * 0.22f, h * 0.36f));
            Shape(c, ear, purple, s, shadow: false);
        }
        using (var body = Oval(w * 0.5f, h * 0.5f, w * 0.24f, h * 0.23f))
            Shape(c, body, purple, s);
        Gloss(c, new SKRect(w * 0.36f, h * 0.31f, w * 0.5f, h * 0.39f));
        Eyes(c, w * 0.5f, h * 0.47f, w * 0.09f, w * 0.065f, s);
        // The fangs go over the finished body. Their tips end at 0.67h, above the body's lowest
        // point at 0.73h.
        foreach (int side in new[] { -1, 1 })
        {
            using var fang = Polygon(new SKPoint(w * 0.5f + side * w * 0.03f, h * 0.6f),
                new SKPoint(w * 0.5f + side * w * 0.09f, h * 0.6f), new SKPoint(w * 0.5f + side * w * 0.06f, h * 0.67f));
            Shape(c, fang, SKColors.White, s * 0.5f, shadow: false);
        }
    }

    internal static void Ghost(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using var body = new SKPath();
        body.MoveTo(w * 0.18f, h * 0.85f);
        body.LineTo(w * 0.18f, h * 0.45f);
        // The control points at 0.1h only pull the curve; the head itself tops out at about 0.19h.
        body.CubicTo(w * 0.18f, h * 0.1f, w * 0.82f, h * 0.1f, w * 0.82f, h * 0.45f);
        body.LineTo(w * 0.82f, h * 0.85f);
        // Draws the wavy hem from right to left, starting where the last line ended. Four waves of
        // 0.16w cover the 0.64w between the sides and finish at 0.18w, where the path began, so
        // changing the number of waves means changing 0.16 too. Even waves bend up and odd ones
        // down, each reaching halfway to its control point, about 0.8h and 0.885h.
        for (int i = 0; i < 4; i++)
        {
            float x1 = w * (0.82f - (i + 0.5f) * 0.16f), x2 = w * (0.82f - (i + 1) * 0.16f);
            body.QuadTo(x1, h * (i % 2 == 0 ? 0.75f : 0.92f), x2, h * 0.85f);
        }
        body.Close();
        Shape(c, body, new SKColor(0xDD, 0xE6, 0xFF), s);
        Gloss(c, new SKRect(w * 0.3f, h * 0.22f, w * 0.46f, h * 0.32f), 0.7f);
        Eyes(c, w * 0.5f, h * 0.45f, w * 0.11f, w * 0.075f, s);
        using var mouth = Oval(w * 0.5f, h * 0.64f, w * 0.05f, h * 0.06f);
        Flat(c, mouth, Outline);
    }

    internal static void Blob(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var orange = new SKColor(0xFF, 0x8A, 0x3D);
        // The horns are drawn first so that the body hides their inner roots.
        foreach (int side in new[] { -1, 1 })
        {
            using var horn = Polygon(new SKPoint(w * 0.5f + side * w * 0.12f, h * 0.3f),
                new SKPoint(w * 0.5f + side * w * 0.32f, h * 0.1f), new SKPoint(w * 0.5f + side * w * 0.28f, h * 0.36f));
            Shape(c, horn, new SKColor(0xFF, 0xF1, 0xC8), s);
        }
        // The corner radius of 0.3w leaves little straight edge on a body 0.68w by 0.62h, just
        // 15.36 across and 3.84 down at 192, which is what makes it look round.
        using (var body = RoundRect(w * 0.16f, h * 0.24f, w * 0.68f, h * 0.62f, w * 0.3f))
            Shape(c, body, orange, s);
        // The belly starts at 0.58h and the smile lies across its upper part, so it has to be
        // painted before the face.
        using (var belly = Oval(w * 0.5f, h * 0.7f, w * 0.2f, h * 0.12f))
            Flat(c, belly, Lighten(orange, 0.35f));
        Gloss(c, new SKRect(w * 0.27f, h * 0.3f, w * 0.44f, h * 0.4f));
        Eyes(c, w * 0.5f, h * 0.48f, w * 0.12f, w * 0.08f, s);
        Smile(c, w * 0.5f, h * 0.63f, w * 0.09f, s);
    }

    private static void Smile(SKCanvas c, float cx, float cy, float r, float stroke)
    {
        using var mouth = new SKPath();
        // Angles grow clockwise from the right, so 20 to 160 degrees is the lower part of the
        // oval, a smile with its corners cut short. Its lowest point is 0.6r below cy: for the
        // slime, r is 19.2 and the mouth bottoms out at 142.08.
        mouth.AddArc(new SKRect(cx - r, cy - r * 0.8f, cx + r, cy + r * 0.6f), 20, 140);
        Stroked(c, mouth, Outline, stroke * 0.8f);
    }
}
