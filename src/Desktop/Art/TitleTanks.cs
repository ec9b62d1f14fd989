/*
 * Builds a side view of a tank from a look, with each part placed by shares of the picture's width
 * and height. Drawing a whole tank means painting the top, which is the gun and then the turret,
 * followed by the body, which is the shadow, tracks and hull. The two halves can also be called
 * alone, which is how the battle sprites get a turret that turns apart from its hull. Positions
 * across use the width while radii and thicknesses mostly use the height, so the proportions hold
 * on a square picture.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// Whole tanks seen from the side, facing right: the pictures of the collection ("t1" onwards), and
/// the parts the battle tank is put together from (<see cref="Tanks"/>), so every tank is one drawing.
/// </summary>
public static class TitleTanks
{
    private static readonly SKColor TrackGrey = new(0x4A, 0x4E, 0x5E);
    private static readonly SKColor WheelGrey = new(0xA9, 0xB0, 0xC2);
    private static readonly SKColor Steel = new(0x7E, 0x8A, 0x9E);

    public static IEnumerable<Drawing> Drawings()
    {
        for (int i = 0; i < TankLooks.All.Count; i++)
        {
            // Declared inside the loop, so each callback keeps its own look even when it runs
            // after the loop has ended. The name is built at once from the index, starting at
            // "t1".
            var look = TankLooks.All[i];
            yield return new Drawing("t" + (i + 1), 320, 320, (c, w, h) => Draw(c, w, h, look));
        }
    }

    /// <summary>The gun's lift in the whole-tank pictures.</summary>
    private const float Elevation = -8;

    public static void Draw(SKCanvas c, float w, float h, TankLook look)
    {
        // The top goes first because turrets reach down to 0.51 or 0.52 of the height, while the
        // hull starts at 0.5 and must cover that lower edge.
        DrawTop(c, w, h, look, Elevation);
        DrawBody(c, w, h, look);
    }

    /// <summary>The running gear and the hull with its ground shadow, where the whole-tank picture has them.</summary>
    public static void DrawBody(SKCanvas c, float w, float h, TankLook look)
    {
        float s = Stroke(w, h) * 0.8f;
        using (var ground = Oval(w * 0.5f, h * 0.84f, w * 0.42f, h * 0.04f)) Flat(c, ground, Shadow);
        // Comes before the hull, which reaches down to 0.66 of the height and covers the upper
        // edge of the track band at 0.62.
        Tracks(c, w, h, look.Tracks, s);
        Hull(c, w, h, look, s);
    }

    /// <summary>The gun and the turret, where the whole-tank picture has them, the gun lifted by <paramref name="elevation"/> degrees.</summary>
    public static void DrawTop(SKCanvas c, float w, float h, TankLook look, float elevation)
    {
        // Must stay the same factor as in DrawBody, or the two halves of a tank would have
        // outlines of different weight.
        float s = Stroke(w, h) * 0.8f;
        // The barrel starts well inside the turret, so the turret is painted second to hide its
        // root.
        Gun(c, w, h, look, s, elevation);
        Turret(c, w, h, look, s);
    }

    /// <summary>Where the turret's middle is in the whole-tank picture, as shares of its side.</summary>
    public static SKPoint TurretCentre => new(0.46f, 0.445f);

    private static void Tracks(SKCanvas c, float w, float h, TrackStyle style, float s)
    {
        // The corner radius is half the band's height, which makes the ends fully round. The
        // band's middle is 0.62 + 0.105 = 0.725 of the height, the line on which the wheels of all
        // three styles are centred.
        using (var band = RoundRect(w * 0.1f, h * 0.62f, w * 0.8f, h * 0.21f, h * 0.105f))
            Shape(c, band, TrackGrey, s);
        switch (style)
        {
            case TrackStyle.Wheels:
                // Centres run from 0.2 to 0.8 of the width in steps of 0.15; with a radius of
                // 0.065 that leaves a gap of 0.02 between wheels.
                for (int i = 0; i < 5; i++) Wheel(c, w * (0.2f + i * 0.15f), h * 0.725f, h * 0.065f, s);
                break;
            case TrackStyle.BigWheels:
                // Centres are at 0.27, 0.5 and 0.73. These wheels reach up to 0.64 of the height,
                // so the hull overlaps their tops slightly.
                for (int i = 0; i < 3; i++) Wheel(c, w * (0.27f + i * 0.23f), h * 0.725f, h * 0.085f, s);
                break;
            case TrackStyle.Treads:
                using (var treads = new SKPath())
                {
                    // Thirteen marks go from 0.15 to 0.846 of the width, inside the band, and are
                    // gathered in one path for a single stroke.
                    for (int i = 0; i < 13; i++)
                    {
                        float x = w * (0.15f + i * 0.058f);
                        treads.MoveTo(x, h * 0.625f); treads.LineTo(x, h * 0.645f);
                        treads.MoveTo(x, h * 0.79f); treads.LineTo(x, h * 0.81f);
                    }
                    Stroked(c, treads, Lighten(TrackGrey, 0.35f), s * 0.8f);
                }
                for (int i = 0; i < 6; i++) Wheel(c, w * (0.19f + i * 0.124f), h * 0.725f, h * 0.048f, s);
                break;
        }
    }

    private static void Wheel(SKCanvas c, float x, float y, float r, float s)
    {
        using (var wheel = Circle(x, y, r)) Shape(c, wheel, WheelGrey, s * 0.7f, shadow: false);
        using var hub = Circle(x, y, r * 0.36f);
        Flat(c, hub, Outline);
    }

    private static void Hull(SKCanvas c, float w, float h, TankLook look, float s)
    {
        using (var body = Polygon(
                   new SKPoint(w * 0.08f, h * 0.66f), new SKPoint(w * 0.93f, h * 0.66f),
                   new SKPoint(w * 0.86f, h * 0.5f), new SKPoint(w * 0.14f, h * 0.5f)))
            Shape(c, body, look.Body, s);
        // Laid on the lower hull without a stroke width of its own; the emblem is painted after it
        // and stays on top where they meet.
        using (var skirt = RoundRect(w * 0.12f, h * 0.6f, w * 0.76f, h * 0.035f, h * 0.017f))
            Flat(c, skirt, Darken(look.Body, 0.25f));
        Gloss(c, new SKRect(w * 0.18f, h * 0.515f, w * 0.5f, h * 0.55f), 0.3f);
        Mark(c, w * 0.3f, h * 0.57f, h * 0.035f, look, s);
    }

    private static void Mark(SKCanvas c, float x, float y, float r, TankLook look, float s)
    {
        // Picks a contrasting ink from the sum of the three channels, which are added as int and
        // cannot overflow. The near-white body 0xEC, 0xEA, 0xE2 adds up to 696 and gets a darkened
        // mark; 0x4B, 0x4F, 0x66 gives 256 and gets a lightened one.
        var ink = look.Body.Red + look.Body.Green + look.Body.Blue > 600 ? Darken(look.Body, 0.5f) : Lighten(look.Body, 0.75f);
        switch (look.Emblem)
        {
            case Emblem.Star:
                using (var star = Star(x, y, r, r * 0.45f)) Flat(c, star, ink);
                break;
            case Emblem.Stripe:
                // Starts 1.4 radii left of the anchor and is 6 long, so the stripe extends mostly
                // forward along the hull.
                using (var stripe = RoundRect(x - r * 1.4f, y - r * 0.35f, r * 6f, r * 0.7f, r * 0.3f)) Flat(c, stripe, ink);
                break;
            case Emblem.Ring:
                using (var ring = Circle(x, y, r * 0.8f)) Stroked(c, ring, ink, s * 0.8f);
                break;
            case Emblem.Chevron:
                using (var chevron = new SKPath())
                {
                    chevron.MoveTo(x - r, y - r * 0.6f); chevron.LineTo(x, y + r * 0.4f); chevron.LineTo(x + r, y - r * 0.6f);
                    // Repeats the first V half a radius lower, giving two parallel strokes.
                    chevron.MoveTo(x - r, y - r * 0.1f); chevron.LineTo(x, y + r * 0.9f); chevron.LineTo(x + r, y - r * 0.1f);
                    Stroked(c, chevron, ink, s * 0.7f);
                }
                break;
        }
    }

    private static void Turret(SKCanvas c, float w, float h, TankLook look, float s)
    {
        // Slightly darker than the hull, so the two remain distinct where they meet.
        var paint = Darken(look.Body, 0.08f);
        // The middle repeats the X of TurretCentre, which Tanks uses to turn the sprite. Move one
        // without the other and the turret swings off its centre.
        float cx = w * 0.46f, baseY = h * 0.51f;
        switch (look.Turret)
        {
            case TurretShape.Dome:
                using (var dome = new SKPath())
                {
                    // Takes the upper half of an oval centred on the base line; closing the path
                    // then draws the flat underside.
                    dome.AddArc(new SKRect(cx - w * 0.2f, baseY - h * 0.2f, cx + w * 0.2f, baseY + h * 0.2f), 180, 180);
                    dome.Close();
                    Shape(c, dome, paint, s);
                }
                break;
            case TurretShape.Box:
                using (var box = RoundRect(cx - w * 0.2f, baseY - h * 0.15f, w * 0.4f, h * 0.16f, h * 0.035f))
                    Shape(c, box, paint, s);
                break;
            case TurretShape.Wedge:
                // The front slope covers 0.14 of the width and the rear only 0.04, so the wedge
                // points the way the gun does.
                using (var wedge = Polygon(
                           new SKPoint(cx - w * 0.22f, baseY + h * 0.01f), new SKPoint(cx - w * 0.18f, baseY - h * 0.13f),
                           new SKPoint(cx + w * 0.1f, baseY - h * 0.15f), new SKPoint(cx + w * 0.24f, baseY + h * 0.01f)))
                    Shape(c, wedge, paint, s);
                break;
        }
        // Its lower edge is 0.15 of the height above the base line, exactly the roof of the box
        // turret.
        using (var hatch = RoundRect(cx - w * 0.09f, baseY - h * 0.19f, w * 0.1f, h * 0.04f, h * 0.015f))
            Shape(c, hatch, Darken(look.Body, 0.3f), s * 0.7f, shadow: false);
        Gloss(c, new SKRect(cx - w * 0.14f, baseY - h * 0.13f, cx + w * 0.02f, baseY - h * 0.09f), 0.35f);
    }

    private static void Gun(SKCanvas c, float w, float h, TankLook look, float s, float elevation)
    {
        float px = w * 0.5f, py = h * 0.43f;
        c.Save();
        // A negative angle raises the muzzle, because the gun points right and positive turns are
        // clockwise. Everything in the switch is laid out level and turned about this point, until
        // the restore.
        c.RotateDegrees(elevation, px, py);
        switch (look.Barrel)
        {
            case BarrelStyle.Long:
                Barrel(c, px, py - h * 0.022f, w * 0.46f, h * 0.044f, s);
                break;
            case BarrelStyle.Twin:
                // The two tubes lie above and below the turning point, and the upper one is
                // longer, 0.42 against 0.38 of the width, so their muzzles are staggered.
                Barrel(c, px, py - h * 0.066f, w * 0.42f, h * 0.03f, s);
                Barrel(c, px, py + h * 0.012f, w * 0.38f, h * 0.03f, s);
                break;
            case BarrelStyle.Heavy:
                Barrel(c, px, py - h * 0.035f, w * 0.34f, h * 0.07f, s);
                // Overlaps the last 0.04 of the tube and extends as far beyond it, so the brake
                // caps the end.
                using (var brake = RoundRect(px + w * 0.3f, py - h * 0.05f, w * 0.08f, h * 0.1f, h * 0.02f))
                    Shape(c, brake, Darken(Steel, 0.2f), s, shadow: false);
                break;
            case BarrelStyle.Rockets:
                using (var pod = RoundRect(px, py - h * 0.08f, w * 0.26f, h * 0.12f, h * 0.02f))
                    Shape(c, pod, Darken(look.Body, 0.2f), s);
                for (int i = 0; i < 2; i++)
                {
                    // The two rockets sit 0.05 above and 0.005 below the turning point. Their
                    // bases lie on the pod's front edge, 0.26 of the width ahead of it.
                    float y = py - h * 0.05f + i * h * 0.055f;
                    using var tip = Polygon(new SKPoint(px + w * 0.26f, y - h * 0.02f), new SKPoint(px + w * 0.33f, y),
                        new SKPoint(px + w * 0.26f, y + h * 0.02f));
                    Shape(c, tip, new SKColor(0xFF, 0x7A, 0x2E), s * 0.7f, shadow: false);
                }
                break;
        }
        c.Restore();
    }

    /// <summary>
    /// Here y is the tube's top edge, not its axis, so a caller that wants the tube centred
    /// subtracts half the thickness.
    /// </summary>
    private static void Barrel(SKCanvas c, float x, float y, float length, float thickness, float s)
    {
        using (var tube = RoundRect(x, y, length, thickness, thickness * 0.3f)) Shape(c, tube, Steel, s);
        // Ends flush with the tube and is 1.5 times as thick, standing out by a quarter of the
        // thickness above and below.
        using var muzzle = RoundRect(x + length - thickness * 0.9f, y - thickness * 0.25f, thickness * 0.9f, thickness * 1.5f, thickness * 0.2f);
        Shape(c, muzzle, Darken(Steel, 0.2f), s, shadow: false);
    }

    /// <summary>
    /// The caller owns the returned path and has to dispose it.
    /// </summary>
    internal static SKPath Star(float cx, float cy, float outer, float inner)
    {
        var path = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Starts straight up and advances 36 degrees a step, with outer points on even steps
            // and inner ones on odd, which makes five tips. For i = 0 the point is (cx, cy -
            // outer).
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        return path;
    }
}
