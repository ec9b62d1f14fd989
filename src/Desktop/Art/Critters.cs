/*
 * Draws three enemies, one method each, with the parameter list that the table in Enemies calls
 * through. The methods share no state: each takes its colours from the palette and its positions
 * as fractions of the canvas. Since later shapes cover earlier ones, limbs are drawn before the
 * body and faces last, and reordering the steps changes what shows.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;
using static TankIdle.Desktop.Art.EnemyParts;

namespace TankIdle.Desktop.Art;

/// <summary>The second half of the stage enemies' shapes: a many-eyed spider, a walking mushroom and a rock golem.</summary>
internal static class Critters
{
    public static void Spider(SKCanvas c, float w, float h, EnemyPalette p)
    {
        float s = Stroke(w, h);
        // Four pairs of legs, drawn first so that the abdomen and head hide where they meet. Each
        // pair starts lower and spreads wider: the first has its knee at 0.32h and its foot at
        // 0.82h, the last 0.56h and 0.91h.
        for (int i = 0; i < 4; i++)
            foreach (int side in new[] { -1, 1 })
            {
                using var leg = new SKPath();
                float y = h * (0.48f + i * 0.06f);
                leg.MoveTo(w * 0.5f, y);
                leg.LineTo(w * 0.5f + side * w * (0.28f + i * 0.02f), y - h * (0.16f - i * 0.02f));
                leg.LineTo(w * 0.5f + side * w * (0.38f + i * 0.02f), h * (0.82f + i * 0.03f));
                // The same path is stroked twice, wide in the outline colour and then narrower in
                // the accent, which leaves a dark rim of 0.7s on both sides. Swapping the two
                // would bury the colour.
                Stroked(c, leg, Outline, s * 2.6f);
                Stroked(c, leg, p.Accent, s * 1.2f);
            }
        using (var abdomen = Oval(w * 0.6f, h * 0.48f, w * 0.26f, h * 0.22f)) Shape(c, abdomen, p.Accent, s);
        using (var mark = Polygon(new SKPoint(w * 0.64f, h * 0.36f), new SKPoint(w * 0.7f, h * 0.48f), new SKPoint(w * 0.64f, h * 0.6f), new SKPoint(w * 0.58f, h * 0.48f)))
            Flat(c, mark, p.Eye);
        using (var head = Circle(w * 0.38f, h * 0.58f, w * 0.18f)) Shape(c, head, p.Body, s);
        Gloss(c, new SKRect(w * 0.3f, h * 0.44f, w * 0.42f, h * 0.5f));
        // Each row is x, y and radius as fractions, giving two large eyes with two small ones
        // above them.
        float[][] eyes = [[0.3f, 0.55f, 0.045f], [0.42f, 0.55f, 0.045f], [0.34f, 0.48f, 0.028f], [0.44f, 0.48f, 0.028f]];
        foreach (var e in eyes)
        {
            using var eye = Circle(w * e[0], h * e[1], w * e[2]);
            Shape(c, eye, p.Eye, s * 0.5f, shadow: false);
            // The highlight sits up and to the left by 0.3 of the eye's radius and is 0.35 of it
            // wide in radius, so it stays within the eye at either size.
            using var shine = Circle(w * (e[0] - e[2] * 0.3f), h * (e[1] - e[2] * 0.3f), w * e[2] * 0.35f);
            Flat(c, shine, SKColors.White);
        }
        Fangs(c, w * 0.3f, w * 0.42f, h * 0.66f, h * 0.05f, 2, s);
    }

    public static void Shroom(SKCanvas c, float w, float h, EnemyPalette p)
    {
        float s = Stroke(w, h);
        foreach (int side in new[] { -1, 1 })
        {
            using var foot = Oval(w * 0.5f + side * w * 0.12f, h * 0.88f, w * 0.1f, h * 0.05f);
            Shape(c, foot, Darken(p.Accent, 0.25f), s);
        }
        // The stem starts at 0.44h, above the cap's lower edge, so the cap drawn next covers its
        // top and no gap shows between them.
        using (var stem = RoundRect(w * 0.32f, h * 0.44f, w * 0.36f, h * 0.44f, w * 0.14f)) Shape(c, stem, p.Accent, s);
        using var cap = new SKPath();
        cap.MoveTo(w * 0.06f, h * 0.5f);
        // The curve does not reach its control points: both lie at 0.08h, yet the cap peaks near
        // 0.185h. Its underside likewise sags to 0.54h, not 0.58h.
        cap.CubicTo(w * 0.06f, h * 0.08f, w * 0.94f, h * 0.08f, w * 0.94f, h * 0.5f);
        cap.QuadTo(w * 0.5f, h * 0.58f, w * 0.06f, h * 0.5f);
        cap.Close();
        Shape(c, cap, p.Body, s);
        float[][] spots = [[0.3f, 0.3f, 0.07f], [0.56f, 0.22f, 0.06f], [0.76f, 0.36f, 0.05f], [0.46f, 0.4f, 0.045f]];
        foreach (var sp in spots)
        {
            using var spot = Circle(w * sp[0], h * sp[1], w * sp[2]);
            Flat(c, spot, Lighten(p.Accent, 0.4f));
        }
        Gloss(c, new SKRect(w * 0.2f, h * 0.16f, w * 0.38f, h * 0.24f));
        AngryEyes(c, w * 0.5f, h * 0.64f, w * 0.08f, w * 0.05f, s, p.Eye);
        using var mouth = Oval(w * 0.5f, h * 0.77f, w * 0.04f, h * 0.03f);
        Flat(c, mouth, Outline);
    }

    public static void Golem(SKCanvas c, float w, float h, EnemyPalette p)
    {
        float s = Stroke(w, h);
        // Side mirrors each x offset about the middle, so one set of points serves both limbs. The
        // torso comes afterwards and covers the shoulders and the tops of the legs.
        foreach (int side in new[] { -1, 1 })
        {
            using var arm = Polygon(new SKPoint(w * 0.5f + side * w * 0.24f, h * 0.34f), new SKPoint(w * 0.5f + side * w * 0.44f, h * 0.46f),
                new SKPoint(w * 0.5f + side * w * 0.42f, h * 0.76f), new SKPoint(w * 0.5f + side * w * 0.28f, h * 0.7f));
            Shape(c, arm, Darken(p.Body, 0.15f), s);
            using var leg = Polygon(new SKPoint(w * 0.5f + side * w * 0.04f, h * 0.72f), new SKPoint(w * 0.5f + side * w * 0.22f, h * 0.7f),
                new SKPoint(w * 0.5f + side * w * 0.24f, h * 0.92f), new SKPoint(w * 0.5f + side * w * 0.04f, h * 0.92f));
            Shape(c, leg, Darken(p.Body, 0.2f), s);
        }
        using (var torso = Polygon(new SKPoint(w * 0.26f, h * 0.28f), new SKPoint(w * 0.5f, h * 0.12f), new SKPoint(w * 0.76f, h * 0.26f),
            new SKPoint(w * 0.72f, h * 0.74f), new SKPoint(w * 0.3f, h * 0.76f)))
            Shape(c, torso, p.Body, s);
        using var cracks = new SKPath();
        // Each MoveTo starts a new crack, so both fit in one path and one stroke without a line
        // joining them.
        cracks.MoveTo(w * 0.6f, h * 0.56f); cracks.LineTo(w * 0.66f, h * 0.64f); cracks.LineTo(w * 0.62f, h * 0.7f);
        cracks.MoveTo(w * 0.34f, h * 0.6f); cracks.LineTo(w * 0.42f, h * 0.66f);
        Stroked(c, cracks, p.Accent, s * 0.9f);
        using (var core = Circle(w * 0.5f, h * 0.58f, w * 0.06f))
        {
            // The half-transparent blurred disc has to go down before the solid core, which then
            // covers its middle and leaves a soft halo. The blur grows with the stroke width, so
            // the halo scales with the picture.
            using var glow = new SKPaint { IsAntialias = true, Color = p.Accent.WithAlpha(0x80), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, s * 2) };
            c.DrawPath(core, glow);
            Shape(c, core, p.Accent, s * 0.6f, shadow: false);
        }
        Gloss(c, new SKRect(w * 0.34f, h * 0.2f, w * 0.5f, h * 0.27f));
        foreach (int side in new[] { -1, 1 })
        {
            using var eye = Polygon(new SKPoint(w * 0.5f + side * w * 0.04f, h * 0.36f), new SKPoint(w * 0.5f + side * w * 0.14f, h * 0.33f),
                new SKPoint(w * 0.5f + side * w * 0.12f, h * 0.41f));
            Flat(c, eye, p.Eye);
        }
    }
}
