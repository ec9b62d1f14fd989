using SkiaSharp;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The battle tank: the hull with its tracks, and the turret with its gun drawn apart so it can
/// turn, both cut from the collection's first tank (<see cref="TitleTanks"/>), so the battle, the
/// title, the loading screens and the tank icons show one tank.
/// </summary>
public static class Tanks
{
    /// <summary>The side of the whole-tank picture the parts are cut from.</summary>
    private const float Whole = 320;
    /// <summary>The share of the whole picture's width the hull sprite spans, and its left edge.</summary>
    private const float HullSpan = 0.89f, HullLeft = 0.06f;
    /// <summary>Height of the hull sprite's middle in the whole picture: the turret sits 0.35 units above it.</summary>
    private const float HullMiddle = 0.575f;
    /// <summary>World size of the battle hull, which fixes how many world units a pixel of the whole picture is.</summary>
    private const float HullWorldWidth = 2.4f, TurretWorldWidth = 1.3f;
    /// <summary>The turret sprite turns about this point, as shares of its width and height from the top left.</summary>
    private static readonly SKPoint TurretPivot = new(0.5f, 0.7f);

    private static TankLook Look => TankLooks.All[0];

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("tank_hull", 256, 176, Hull);
        yield return new Drawing("tank_turret", 160, 250, Turret);
    }

    private static void Hull(SKCanvas c, float w, float h)
    {
        float k = w / (HullSpan * Whole);
        c.Save();
        c.Scale(k);
        c.Translate(-HullLeft * Whole, -(HullMiddle * Whole - h / k / 2));
        TitleTanks.DrawBody(c, Whole, Whole, Look);
        c.Restore();
    }

    /// <summary>The turret pointing up the sprite; the battle turns it to face the monsters.</summary>
    private static void Turret(SKCanvas c, float w, float h)
    {
        float worldPerPixel = HullWorldWidth / (HullSpan * Whole);
        float k = w / TurretWorldWidth * worldPerPixel;
        var centre = TitleTanks.TurretCentre;
        c.Save();
        c.Translate(w * TurretPivot.X, h * TurretPivot.Y);
        c.RotateDegrees(-90);
        c.Scale(k);
        c.Translate(-centre.X * Whole, -centre.Y * Whole);
        TitleTanks.DrawTop(c, Whole, Whole, Look, elevation: 0);
        c.Restore();
    }
}
