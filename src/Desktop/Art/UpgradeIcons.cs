/*
 * Drawings lazily yields named 96 by 96 pictures, pairing each name with a painter that runs when
 * it is given a canvas and a size. The bullets share one painter driven by their number, and two
 * of the currency icons share Jewel with different colours; the rest have a painter each. Painters
 * work in fractions of the size and layer from back to front, so reordering their calls changes
 * what is visible. They share no state.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The upgrade tab's pictures: a shell per bullet, the wallet's item icons and the research mark.</summary>
public static class UpgradeIcons
{
    /// <summary>
    /// An exclusive bound: the loop stops before it, so the pictures run from Bu_1 to Bu_199.
    /// </summary>
    public const int BulletCount = 200;

    public static IEnumerable<Drawing> Drawings()
    {
        for (int n = 1; n < BulletCount; n++)
        {
            // Copied because the lambda captures the variable and not its value; with n itself, a
            // painter run after the loop would draw bullet 200 under whatever name it has.
            int bullet = n;
            yield return new Drawing("Bu_" + n, 96, 96, (c, w, h) => Shell(c, w, h, bullet));
        }
        yield return new Drawing("Icon_Gold", 96, 96, Icons.CoinDrawing);
        yield return new Drawing("Icon_Gem", 96, 96, (c, w, h) => Jewel(c, w, h, new SKColor(0x4F, 0xC3, 0xF7)));
        yield return new Drawing("Icon_Ruby", 96, 96, (c, w, h) => Jewel(c, w, h, new SKColor(0xF0, 0x3C, 0x5A)));
        yield return new Drawing("Icon_Bcoin", 96, 96, BossCoin);
        yield return new Drawing("Icon_Skull", 96, 96, Skull);
        yield return new Drawing("Icon_Monsoul", 96, 96, Soul);
        yield return new Drawing("research", 96, 96, Flask);
    }

    /// <summary>Each bullet its own colour; the bands grow with each ten bullets.</summary>
    private static void Shell(SKCanvas c, float w, float h, int n)
    {
        float s = Stroke(w, h);
        // The product is taken before the remainder, so bullet 8 gets 376 % 360 = 16. As 47 and
        // 360 share no factor, hues repeat only after 360 bullets, and the 199 drawn here all
        // differ.
        var body = SKColor.FromHsl(n * 47 % 360, 78, 58);
        // The shell is described upright and tilted 35 degrees clockwise about the centre by the
        // canvas. Bands and gloss are drawn before the matching Restore so that they tilt with it;
        // without Restore the rotation would leak into whatever is drawn on this canvas next.
        c.Save();
        c.RotateDegrees(35, w / 2, h / 2);
        using (var shell = new SKPath())
        {
            shell.MoveTo(w * 0.5f, h * 0.08f);
            shell.CubicTo(w * 0.74f, h * 0.2f, w * 0.7f, h * 0.55f, w * 0.68f, h * 0.88f);
            shell.LineTo(w * 0.32f, h * 0.88f);
            shell.CubicTo(w * 0.3f, h * 0.55f, w * 0.26f, h * 0.2f, w * 0.5f, h * 0.08f);
            shell.Close();
            Shape(c, shell, body, s);
        }
        // Cycles in tens: bullets 1 to 10 have one band, 11 to 20 two, 21 to 30 three, and 31
        // starts again at one.
        int bands = 1 + (n - 1) / 10 % 3;
        for (int b = 0; b < bands; b++)
        {
            // Bands stack upwards from the base in steps of 0.1 of the height; each is 0.06 high,
            // which leaves a gap of 0.04 between them.
            using var band = RoundRect(w * 0.31f, h * (0.7f - b * 0.1f), w * 0.38f, h * 0.06f, w * 0.02f);
            Flat(c, band, Darken(body, 0.35f));
        }
        Gloss(c, new SKRect(w * 0.4f, h * 0.16f, w * 0.5f, h * 0.42f), 0.5f);
        c.Restore();
    }

    private static void Jewel(SKCanvas c, float w, float h, SKColor colour)
    {
        float s = Stroke(w, h);
        using (var gem = Polygon(new SKPoint(w * 0.26f, h * 0.16f), new SKPoint(w * 0.74f, h * 0.16f),
                   new SKPoint(w * 0.9f, h * 0.38f), new SKPoint(w * 0.5f, h * 0.88f), new SKPoint(w * 0.1f, h * 0.38f)))
            Shape(c, gem, colour, s);
        // Reuses the gem's four upper corners to lighten the part above its widest line, so a
        // change to those corners must be made in both polygons.
        using var crown = Polygon(new SKPoint(w * 0.26f, h * 0.16f), new SKPoint(w * 0.74f, h * 0.16f),
            new SKPoint(w * 0.9f, h * 0.38f), new SKPoint(w * 0.1f, h * 0.38f));
        Flat(c, crown, Lighten(colour, 0.35f));
    }

    private static void BossCoin(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var purple = new SKColor(0xA8, 0x6C, 0xF0);
        using (var coin = Circle(w / 2, h * 0.5f, w * 0.4f)) Shape(c, coin, purple, s);
        // Five points make two peaks with a dip to the coin's centre between them, which reads as
        // a pair of horns.
        using (var horn = Polygon(new SKPoint(w * 0.3f, h * 0.62f), new SKPoint(w * 0.38f, h * 0.3f), new SKPoint(w * 0.5f, h * 0.5f),
                   new SKPoint(w * 0.62f, h * 0.3f), new SKPoint(w * 0.7f, h * 0.62f)))
            Flat(c, horn, Lighten(purple, 0.5f));
    }

    private static void Skull(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var bone = new SKColor(0xF2, 0xEC, 0xDC);
        using (var head = Oval(w / 2, h * 0.44f, w * 0.34f, h * 0.3f)) Shape(c, head, bone, s);
        // The jaw goes on after the head and overlaps its lower part; the eyes come last so that
        // neither covers them.
        using (var jaw = RoundRect(w * 0.32f, h * 0.6f, w * 0.36f, h * 0.22f, w * 0.06f)) Shape(c, jaw, bone, s);
        using (var eye = Circle(w * 0.38f, h * 0.44f, w * 0.08f)) Flat(c, eye, Outline);
        using (var eye2 = Circle(w * 0.62f, h * 0.44f, w * 0.08f)) Flat(c, eye2, Outline);
    }

    private static void Soul(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var glow = new SKColor(0x7C, 0xF0, 0xD0);
        using var wisp = new SKPath();
        wisp.MoveTo(w * 0.5f, h * 0.1f);
        wisp.CubicTo(w * 0.9f, h * 0.4f, w * 0.8f, h * 0.88f, w * 0.5f, h * 0.88f);
        wisp.CubicTo(w * 0.2f, h * 0.88f, w * 0.16f, h * 0.5f, w * 0.5f, h * 0.1f);
        wisp.Close();
        Shape(c, wisp, glow, s);
        Eyes(c, w * 0.5f, h * 0.62f, w * 0.1f, w * 0.045f, s);
    }

    private static void Flask(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var liquid = new SKColor(0x6C, 0xE0, 0x8C);
        using (var flask = new SKPath())
        {
            flask.MoveTo(w * 0.4f, h * 0.12f);
            flask.LineTo(w * 0.6f, h * 0.12f);
            flask.LineTo(w * 0.6f, h * 0.38f);
            flask.LineTo(w * 0.84f, h * 0.84f);
            flask.LineTo(w * 0.16f, h * 0.84f);
            flask.LineTo(w * 0.4f, h * 0.38f);
            flask.Close();
            Shape(c, flask, new SKColor(0xE8, 0xF4, 0xFF), s);
        }
        // The liquid's slanted sides run just inside the glass: at 0.6 of the height the flask's
        // left wall is at about 0.285 of the width and the liquid starts at 0.3. Changing the
        // flask's slope means moving these points too.
        using (var fill = Polygon(new SKPoint(w * 0.3f, h * 0.6f), new SKPoint(w * 0.7f, h * 0.6f), new SKPoint(w * 0.8f, h * 0.8f), new SKPoint(w * 0.2f, h * 0.8f)))
            Flat(c, fill, liquid);
        using var bubble = Circle(w * 0.46f, h * 0.68f, w * 0.04f);
        Flat(c, bubble, Lighten(liquid, 0.6f));
    }
}
