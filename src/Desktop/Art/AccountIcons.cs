/*
 * Supplies named drawings whose painters run only when a drawing's callback is given a canvas and
 * a size. Painters place their points as fractions of that size and paint from back to front, so
 * the order of the Shape calls decides what covers what. SignedIn paints Player and adds to it,
 * CloudArrow serves both directions, and BusyMark paints one step of a turning ring per frame
 * number. Paths and paints are native objects, so each is disposed once drawn.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The icons of the options' account buttons, readable at 28 px: the sign-in ("icon_sign_in", a
/// player), the signed-in mark ("icon_signed_in", the player with a tick), the leaderboards
/// ("icon_leaderboard", a podium), the achievements ("icon_achievement", a medal), the cloud save
/// and load ("icon_cloud_save", "icon_cloud_load", a cloud with an arrow up or down), and the
/// busy cover's turning mark ("busy_mark_0".."busy_mark_7").
/// </summary>
public static class AccountIcons
{
    /// <summary>
    /// Counts both the frames and the dots in the ring, so one frame moves the bright spot by
    /// exactly one dot. BusyMark's fade allows at most 10: an eleventh dot would need alpha 255 -
    /// 280, which wraps round in the byte.
    /// </summary>
    public const int BusyFrames = 8;

    private static readonly SKColor Skin = new(0xF4, 0xC8, 0x9A);
    private static readonly SKColor Shirt = new(0x62, 0xA8, 0xEC);
    private static readonly SKColor Tick = new(0x7C, 0xD0, 0x5C);
    private static readonly SKColor Silver = new(0xC8, 0xD0, 0xDC);
    private static readonly SKColor Bronze = new(0xD0, 0x8E, 0x52);
    private static readonly SKColor Ribbon = new(0xEE, 0x6A, 0x62);
    private static readonly SKColor Cloud = new(0xEE, 0xF4, 0xFC);

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("icon_sign_in", 96, 96, (c, w, h) => Player(c, w, h));
        yield return new Drawing("icon_signed_in", 96, 96, SignedIn);
        yield return new Drawing("icon_leaderboard", 96, 96, Podium);
        yield return new Drawing("icon_achievement", 96, 96, Medal);
        yield return new Drawing("icon_cloud_save", 96, 96, (c, w, h) => CloudArrow(c, w, h, up: true));
        yield return new Drawing("icon_cloud_load", 96, 96, (c, w, h) => CloudArrow(c, w, h, up: false));
        for (int i = 0; i < BusyFrames; i++)
        {
            // Each callback needs its own copy: the loop has a single i, which callbacks run after
            // the loop would all see as 8.
            int frame = i;
            yield return new Drawing("busy_mark_" + frame, 96, 96, (c, w, h) => BusyMark(c, w, h, frame));
        }
    }

    private static void Player(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var body = new SKPath())
        {
            body.MoveTo(w * 0.16f, h * 0.9f);
            // The curve peaks at 0.25 * 0.9 + 0.75 * 0.56 = 0.645 of the height, which on a square
            // leaves a gap under the head, whose lower edge is at 0.54.
            body.CubicTo(w * 0.16f, h * 0.56f, w * 0.84f, h * 0.56f, w * 0.84f, h * 0.9f);
            body.Close();
            Shape(c, body, Shirt, s);
        }
        using var head = Circle(w * 0.5f, h * 0.34f, w * 0.2f);
        Shape(c, head, Skin, s);
        Gloss(c, new SKRect(w * 0.38f, h * 0.2f, w * 0.5f, h * 0.34f), 0.4f);
    }

    private static void SignedIn(SKCanvas c, float w, float h)
    {
        Player(c, w, h);
        float s = Stroke(w, h);
        // The badge covers the player's lower right, giving the white tick a plain ground to stand
        // on.
        using (var badge = Circle(w * 0.74f, h * 0.7f, w * 0.22f)) Shape(c, badge, Tick, s);
        using var tick = new SKPath();
        tick.MoveTo(w * 0.63f, h * 0.7f);
        tick.LineTo(w * 0.71f, h * 0.79f);
        tick.LineTo(w * 0.86f, h * 0.6f);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 1.6f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = SKColors.White };
        c.DrawPath(tick, paint);
    }

    private static void Podium(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        // The three steps share a base at 0.9 of the height (0.46 + 0.44, 0.58 + 0.32, 0.3 + 0.6)
        // and touch at 0.36 and 0.64 of the width. The middle one comes last, so its outline lies
        // whole over both joins.
        using (var second = RoundRect(w * 0.08f, h * 0.46f, w * 0.28f, h * 0.44f, w * 0.03f)) Shape(c, second, Silver, s);
        using (var third = RoundRect(w * 0.64f, h * 0.58f, w * 0.28f, h * 0.32f, w * 0.03f)) Shape(c, third, Bronze, s);
        using (var first = RoundRect(w * 0.36f, h * 0.3f, w * 0.28f, h * 0.6f, w * 0.03f)) Shape(c, first, Icons.Gold, s);
        using var star = TitleTanks.Star(w * 0.5f, h * 0.16f, w * 0.13f, w * 0.13f * 0.45f);
        Shape(c, star, Icons.Gold, s * 0.8f, shadow: false);
    }

    private static void Medal(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        // The ribbons go first because the disc hides their lower ends: they stop near 0.5 of the
        // height, and on a square the disc begins at 0.37.
        using (var left = Polygon(new SKPoint(w * 0.26f, h * 0.06f), new SKPoint(w * 0.46f, h * 0.06f), new SKPoint(w * 0.56f, h * 0.46f), new SKPoint(w * 0.38f, h * 0.5f)))
            Shape(c, left, Ribbon, s, shadow: false);
        using (var right = Polygon(new SKPoint(w * 0.54f, h * 0.06f), new SKPoint(w * 0.74f, h * 0.06f), new SKPoint(w * 0.62f, h * 0.5f), new SKPoint(w * 0.44f, h * 0.46f)))
            Shape(c, right, Lighten(Ribbon, 0.2f), s, shadow: false);
        using (var disc = Circle(w * 0.5f, h * 0.64f, w * 0.27f)) Shape(c, disc, Icons.Gold, s);
        using var star = TitleTanks.Star(w * 0.5f, h * 0.65f, w * 0.14f, w * 0.14f * 0.45f);
        Shape(c, star, Lighten(Icons.Gold, 0.4f), s * 0.6f, shadow: false);
    }

    private static void CloudArrow(SKCanvas c, float w, float h, bool up)
    {
        float s = Stroke(w, h);
        using (var cloud = new SKPath())
        {
            cloud.AddCircle(w * 0.32f, h * 0.5f, w * 0.17f);
            cloud.AddCircle(w * 0.54f, h * 0.4f, w * 0.22f);
            cloud.AddCircle(w * 0.74f, h * 0.54f, w * 0.14f);
            cloud.AddRoundRect(new SKRect(w * 0.15f, h * 0.5f, w * 0.88f, h * 0.68f), w * 0.09f, h * 0.09f);
            // Merging the circles and the bar into one outline keeps Shape from stroking the edges
            // inside the cloud. Simplify gives null when it fails, and then a copy is drawn, so
            // that both using scopes dispose an object of their own.
            using var whole = cloud.Simplify() ?? new SKPath(cloud);
            Shape(c, whole, Cloud, s);
        }
        // The sign of barb flips the arrow: up has its tip at 0.44, barbs at 0.58 and tail at 0.96
        // of the height; down has 0.96, 0.82 and 0.44.
        float tip = up ? h * 0.44f : h * 0.96f, tail = up ? h * 0.96f : h * 0.44f, barb = up ? h * 0.14f : -h * 0.14f;
        using var arrow = Polygon(new SKPoint(w * 0.52f, tip), new SKPoint(w * 0.7f, tip + barb), new SKPoint(w * 0.59f, tip + barb),
            new SKPoint(w * 0.59f, tail), new SKPoint(w * 0.45f, tail), new SKPoint(w * 0.45f, tip + barb), new SKPoint(w * 0.34f, tip + barb));
        Shape(c, arrow, up ? Tick : Shirt, s * 0.8f);
    }

    /// <summary>Eight dots round a ring, the brightest at <paramref name="frame"/>'s place and fading behind it.</summary>
    private static void BusyMark(SKCanvas c, float w, float h, int frame)
    {
        float r = w * 0.36f, dot = w * 0.09f;
        for (int i = 0; i < BusyFrames; i++)
        {
            // Taking off a quarter turn puts dot 0 at the top; as y grows downwards, higher
            // numbers run clockwise.
            float angle = MathF.PI * 2 * i / BusyFrames - MathF.PI / 2;
            // Steps since the bright spot stood on this dot; adding BusyFrames keeps the remainder
            // from going negative. In frame 1, dot 1 gives 0, dot 0 gives 1 and dot 2 gives 7.
            int behind = (frame - i + BusyFrames) % BusyFrames;
            // Falls from 255 at the bright dot to 255 - 7 * 28 = 59 at the oldest, while the
            // radius below shrinks to 0.58 of full size.
            byte alpha = (byte)(255 - behind * 28);
            using var spot = Circle(w / 2 + r * MathF.Cos(angle), h / 2 + r * MathF.Sin(angle), dot * (1 - behind * 0.06f));
            Shape(c, spot, SKColors.White.WithAlpha(alpha), Stroke(w, h) * 0.6f, shadow: false);
        }
    }
}
