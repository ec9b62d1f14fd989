/*
 * Paints four boss figures on square canvases. Each painter starts with Aura, then stacks body
 * parts from back to front, so the order of calls decides what hides what. Faces come from the
 * helpers in EnemyParts, and Crown is shared by the ogre king and the lich. BossPortraits calls
 * the same painters at 128 by 128, so positions and sizes have to stay relative to the width, the
 * height or the stroke s.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;
using static TankIdle.Desktop.Art.EnemyParts;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The bosses: bigger, armoured and crowned, each standing in a dark spiked aura so a boss reads
/// as a boss at a glance.
/// </summary>
public static class Bosses
{
    /// <summary>
    /// Drawings pairs these with painters by index, so the order here must match the order there.
    /// </summary>
    public static readonly string[] Names = ["boss_ogre_king", "boss_dragon", "boss_cyclops", "boss_lich"];

    public static IEnumerable<Drawing> Drawings()
    {
        // BossPortraits picks bosses by their position in this sequence: z1 is the first, z4 the
        // fourth, and z5 the first again with turned hues. Reordering or inserting an entry
        // changes which boss a number shows.
        yield return new Drawing(Names[0], 256, 256, OgreKing);
        yield return new Drawing(Names[1], 256, 256, Dragon);
        yield return new Drawing(Names[2], 256, 256, Cyclops);
        yield return new Drawing(Names[3], 256, 256, Lich);
    }

    private static readonly SKColor Gold = new(0xFF, 0xC8, 0x3C);

    /// <summary>A jagged aura behind the boss in its own colour.</summary>
    private static void Aura(SKCanvas c, float w, float h, SKColor colour)
    {
        using var spikes = new SKPath();
        const int points = 18;
        for (int i = 0; i < points * 2; i++)
        {
            // Thirty-six corners, 10 degrees apart, alternate between 0.49w and 0.38w, which gives
            // 18 spikes. Both axes take their radius from w, so the shape only fits a canvas that
            // is about square.
            float a = i * MathF.PI / points;
            float r = (i % 2 == 0 ? 0.49f : 0.38f) * w;
            var pt = new SKPoint(w / 2 + MathF.Cos(a) * r, h * 0.52f + MathF.Sin(a) * r * 0.96f);
            if (i == 0) spikes.MoveTo(pt); else spikes.LineTo(pt);
        }
        spikes.Close();
        // The gradient is strongest at the centre and fades towards the tips. It must be painted
        // before the figure, or it would tint the figure too.
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h * 0.52f), w * 0.5f,
            [colour.WithAlpha(0xD0), colour.WithAlpha(0x40)], SKShaderTileMode.Clamp);
        c.DrawPath(spikes, paint);
    }

    private static void Crown(SKCanvas c, float cx, float top, float width, float height, float s)
    {
        // Runs clockwise from the lower left corner. The middle point reaches top, the outer ones
        // stop at 0.2 of the height, and the two valleys dip to 0.55. Here cx is the centre, while
        // width and height are in pixels, not fractions.
        using var crown = Polygon(
            new SKPoint(cx - width / 2, top + height), new SKPoint(cx - width / 2, top + height * 0.2f),
            new SKPoint(cx - width / 4, top + height * 0.55f), new SKPoint(cx, top),
            new SKPoint(cx + width / 4, top + height * 0.55f), new SKPoint(cx + width / 2, top + height * 0.2f),
            new SKPoint(cx + width / 2, top + height));
        Shape(c, crown, Gold, s);
        foreach (float dx in new[] { -0.25f, 0f, 0.25f })
        {
            // Placed at 0.72 of the height, below the valleys, so the gems stay on the solid band.
            // The outer two sit straight under the valleys at a quarter of the width.
            using var gem = Circle(cx + width * dx, top + height * 0.72f, width * 0.06f);
            // Comparing a float with 0 is exact here because dx comes straight from the literal
            // 0f.
            Shape(c, gem, dx == 0 ? new SKColor(0xE8, 0x3A, 0x5A) : new SKColor(0x4A, 0xC8, 0xFF), s * 0.4f, shadow: false);
        }
    }

    private static void OgreKing(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var skin = new SKColor(0x8C, 0xB8, 0x4A);
        Aura(c, w, h, new SKColor(0x8A, 0x1E, 0x2E));
        // The club goes down before the body, which then overlaps the inner edge of the club's
        // head.
        using (var club = RoundRect(w * 0.06f, h * 0.3f, w * 0.12f, h * 0.52f, w * 0.05f)) Shape(c, club, new SKColor(0x8A, 0x5A, 0x36), s);
        using (var clubHead = Oval(w * 0.12f, h * 0.3f, w * 0.11f, h * 0.1f)) Shape(c, clubHead, new SKColor(0x9E, 0x6A, 0x40), s);
        using (var body = RoundRect(w * 0.2f, h * 0.28f, w * 0.6f, h * 0.62f, w * 0.2f)) Shape(c, body, skin, s);
        using (var belt = RoundRect(w * 0.2f, h * 0.7f, w * 0.6f, h * 0.08f, h * 0.02f)) Shape(c, belt, new SKColor(0x5A, 0x3A, 0x2A), s * 0.7f, shadow: false);
        using (var buckle = RoundRect(w * 0.45f, h * 0.69f, w * 0.1f, h * 0.1f, h * 0.02f)) Shape(c, buckle, Gold, s * 0.6f, shadow: false);
        foreach (int side in new[] { -1, 1 })
        {
            // The sign mirrors the pad around the middle, giving centres at 0.2w and 0.8w, right
            // on the body's side edges.
            using var pad = Oval(w * 0.5f + side * w * 0.3f, h * 0.36f, w * 0.12f, h * 0.08f);
            Shape(c, pad, new SKColor(0x8E, 0x96, 0xA8), s);
        }
        Gloss(c, new SKRect(w * 0.3f, h * 0.3f, w * 0.46f, h * 0.36f));
        AngryEyes(c, w * 0.5f, h * 0.44f, w * 0.09f, w * 0.05f, s, new SKColor(0xFF, 0xE0, 0x40));
        Fangs(c, w * 0.36f, w * 0.64f, h * 0.55f, h * 0.04f, 6, s);
        // The top at 0.08h plus a height of 0.2h puts the crown's base at 0.28h, exactly where the
        // body begins. Move the two together.
        Crown(c, w * 0.5f, h * 0.08f, w * 0.34f, h * 0.2f, s);
    }

    private static void Dragon(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var scale = new SKColor(0xD8, 0x3A, 0x3A);
        Aura(c, w, h, new SKColor(0x6A, 0x1E, 0x60));
        // Wings and horns are painted before the body and head, which cover their inner ends so
        // they seem to grow from behind.
        foreach (int side in new[] { -1, 1 })
        {
            using var wing = new SKPath();
            wing.MoveTo(w * 0.5f + side * w * 0.12f, h * 0.42f);
            wing.LineTo(w * 0.5f + side * w * 0.46f, h * 0.14f);
            wing.LineTo(w * 0.5f + side * w * 0.42f, h * 0.42f);
            wing.LineTo(w * 0.5f + side * w * 0.46f, h * 0.6f);
            wing.LineTo(w * 0.5f + side * w * 0.2f, h * 0.62f);
            wing.Close();
            Shape(c, wing, new SKColor(0x8C, 0x2A, 0x4A), s);
            using var horn = new SKPath();
            horn.MoveTo(w * 0.5f + side * w * 0.1f, h * 0.26f);
            horn.QuadTo(w * 0.5f + side * w * 0.26f, h * 0.16f, w * 0.5f + side * w * 0.22f, h * 0.04f);
            horn.QuadTo(w * 0.5f + side * w * 0.16f, h * 0.18f, w * 0.5f + side * w * 0.04f, h * 0.22f);
            horn.Close();
            Shape(c, horn, new SKColor(0xF4, 0xE8, 0xC8), s);
        }
        using (var body = Oval(w * 0.5f, h * 0.66f, w * 0.24f, h * 0.24f)) Shape(c, body, scale, s);
        using (var belly = Oval(w * 0.5f, h * 0.72f, w * 0.14f, h * 0.16f)) Flat(c, belly, new SKColor(0xFF, 0xD2, 0x8A));
        using (var head = RoundRect(w * 0.3f, h * 0.2f, w * 0.4f, h * 0.34f, w * 0.14f)) Shape(c, head, scale, s);
        // The snout reaches left past the head, from 0.2w against 0.3w, so the dragon looks to the
        // left. The nostrils, fangs and fire below are placed to match it.
        using (var snout = RoundRect(w * 0.2f, h * 0.36f, w * 0.24f, h * 0.16f, w * 0.07f)) Shape(c, snout, Lighten(scale, 0.12f), s);
        foreach (float x in new[] { 0.25f, 0.31f })
        {
            using var nostril = Circle(w * x, h * 0.41f, w * 0.012f);
            Flat(c, nostril, Outline);
        }
        Gloss(c, new SKRect(w * 0.42f, h * 0.22f, w * 0.58f, h * 0.28f));
        // Centred at 0.54w instead of the middle, which leaves room for the snout on the left.
        AngryEyes(c, w * 0.54f, h * 0.32f, w * 0.07f, w * 0.045f, s, new SKColor(0xFF, 0xF0, 0x6A));
        Fangs(c, w * 0.22f, w * 0.42f, h * 0.49f, h * 0.03f, 4, s);
        using var fire = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0x9A, 0x2A, 0xC0), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, s * 1.5f) };
        // The blurred flame is centred at 0.12w with radius 0.06w, just in front of the snout's
        // edge at 0.2w.
        c.DrawCircle(w * 0.12f, h * 0.5f, w * 0.06f, fire);
    }

    private static void Cyclops(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var hide = new SKColor(0x5A, 0x8C, 0xD8);
        Aura(c, w, h, new SKColor(0x2E, 0x3A, 0x8A));
        for (int i = 0; i < 5; i++)
        {
            float x = w * (0.26f + i * 0.12f);
            // Even spikes rise to 0.06h and odd ones to 0.1h, so tall and short alternate. The
            // body painted next hides the bases of the middle three.
            using var spike = Polygon(new SKPoint(x - w * 0.05f, h * 0.26f), new SKPoint(x, h * (i % 2 == 0 ? 0.06f : 0.1f)), new SKPoint(x + w * 0.05f, h * 0.26f));
            Shape(c, spike, new SKColor(0xE8, 0xE0, 0xF0), s);
        }
        using (var body = Oval(w * 0.5f, h * 0.56f, w * 0.34f, h * 0.36f)) Shape(c, body, hide, s);
        using (var plate = RoundRect(w * 0.3f, h * 0.7f, w * 0.4f, h * 0.18f, h * 0.05f)) Shape(c, plate, new SKColor(0x8E, 0x96, 0xA8), s);
        foreach (float x in new[] { 0.36f, 0.5f, 0.64f })
        {
            // The height 0.79h is the middle of the plate, which spans 0.7h to 0.88h.
            using var rivet = Circle(w * x, h * 0.79f, w * 0.018f);
            Flat(c, rivet, Lighten(new SKColor(0x8E, 0x96, 0xA8), 0.5f));
        }
        Gloss(c, new SKRect(w * 0.3f, h * 0.26f, w * 0.48f, h * 0.33f));
        BigEye(c, w * 0.5f, h * 0.46f, w * 0.14f, s, new SKColor(0xE8, 0x3A, 0x3A));
        using var brow = new SKPath();
        brow.MoveTo(w * 0.32f, h * 0.3f);
        // The control point at 0.38h makes the line sag to 0.34h in the middle, just below the top
        // of the eye, which gives the frown. It has to follow BigEye to lie over it.
        brow.QuadTo(w * 0.5f, h * 0.38f, w * 0.68f, h * 0.3f);
        Stroked(c, brow, Outline, s * 1.6f);
        Fangs(c, w * 0.38f, w * 0.62f, h * 0.62f, h * 0.04f, 5, s);
    }

    private static void Lich(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var robe = new SKColor(0x4A, 0x3A, 0x7A);
        var ghost = new SKColor(0x6C, 0xFF, 0xB8);
        Aura(c, w, h, new SKColor(0x1E, 0x5A, 0x4A));
        using (var staff = RoundRect(w * 0.12f, h * 0.2f, w * 0.04f, h * 0.72f, w * 0.02f)) Shape(c, staff, new SKColor(0x6A, 0x4A, 0x30), s);
        using (var orb = Circle(w * 0.14f, h * 0.18f, w * 0.07f))
        {
            using var glow = new SKPaint { IsAntialias = true, Color = ghost.WithAlpha(0x90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, s * 2.5f) };
            // The same orb path is filled twice, first blurred as a halo and then sharp on top.
            c.DrawPath(orb, glow);
            Shape(c, orb, ghost, s * 0.7f, shadow: false);
        }
        using var cloak = new SKPath();
        cloak.MoveTo(w * 0.5f, h * 0.1f);
        cloak.CubicTo(w * 0.78f, h * 0.12f, w * 0.8f, h * 0.5f, w * 0.84f, h * 0.92f);
        cloak.LineTo(w * 0.16f, h * 0.92f);
        cloak.CubicTo(w * 0.2f, h * 0.5f, w * 0.22f, h * 0.12f, w * 0.5f, h * 0.1f);
        cloak.Close();
        Shape(c, cloak, robe, s);
        // Wider than the skull that follows, 0.17w against 0.12w, so a dark ring remains around
        // the face.
        using (var hood = Oval(w * 0.5f, h * 0.34f, w * 0.17f, h * 0.17f)) Flat(c, hood, new SKColor(0x16, 0x10, 0x28));
        using (var skull = Oval(w * 0.5f, h * 0.36f, w * 0.12f, h * 0.13f)) Shape(c, skull, new SKColor(0xEE, 0xE8, 0xD8), s * 0.8f, shadow: false);
        foreach (int side in new[] { -1, 1 })
        {
            using var socket = Circle(w * 0.5f + side * w * 0.045f, h * 0.35f, w * 0.032f);
            Flat(c, socket, Outline);
            // The shift of 0.008w is not multiplied by side, so both sparks move left and the eyes
            // look the same way.
            using var spark = Circle(w * 0.5f + side * w * 0.045f - w * 0.008f, h * 0.35f, w * 0.016f);
            Flat(c, spark, ghost);
        }
        using var teeth = new SKPath();
        // Each tooth is its own move and line, so one stroke call draws four separate marks. They
        // run from 0.46w to 0.541w, centred on the face.
        for (int i = 0; i < 4; i++) { teeth.MoveTo(w * (0.46f + i * 0.027f), h * 0.43f); teeth.LineTo(w * (0.46f + i * 0.027f), h * 0.46f); }
        Stroked(c, teeth, Outline, s * 0.5f);
        using var trim = new SKPath();
        trim.MoveTo(w * 0.5f, h * 0.52f); trim.LineTo(w * 0.5f, h * 0.9f);
        Stroked(c, trim, Gold, s * 1.4f);
        // The base lands at 0.18h, just over the hood's top edge at 0.17h. It is painted last so
        // that cloak and hood stay behind it.
        Crown(c, w * 0.5f, h * 0.06f, w * 0.22f, h * 0.12f, s * 0.8f);
    }
}
