/*
 * Yields the drawings of the drones, soldiers, ship, ship's gun and bolt, with callbacks that
 * paint when run with a canvas and a size. Drones and soldiers share one painter per family,
 * varied by a table row, while the ship, its gun and the bolt have a painter each. The painters
 * measure in fractions of the box and layer their shapes from back to front, so moving a call
 * changes what is hidden. They keep no state between calls.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The tank's helpers in battle: the drones "unit_drone_1" to "unit_drone_10" (a body on rotors,
/// the last five with twin guns), the soldier kinds "unit_soldier_1" to "unit_soldier_10", the
/// support ship "unit_uship" with its gun "unit_uship_gun", and the ship's bolt "unit_bolt".
/// All face right, towards the enemies.
/// </summary>
public static class SupportUnits
{
    /// <summary>
    /// The counts must not exceed the rows of DronePaints and Soldiers, which are read at number -
    /// 1. Drones 1 to 5 have one gun and 6 to 10 have two.
    /// </summary>
    public const int DroneCount = 10, SoldierKinds = 10, FirstTwinDrone = 6;

    private static readonly SKColor[] DronePaints =
    [
        new(0xF2, 0xC1, 0x3D), new(0x6A, 0xB8, 0xF0), new(0x9B, 0x6B, 0xE0), new(0xE8, 0x6A, 0x4E), new(0x4B, 0x4F, 0x66),
        new(0x7C, 0xC8, 0x4A), new(0x5C, 0xD0, 0xE8), new(0xEE, 0x7F, 0xB8), new(0xFF, 0x94, 0x2A), new(0xF0, 0xF0, 0xF0),
    ];

    // Uniform, helmet and gun length of each soldier kind.
    internal static readonly (SKColor Uniform, SKColor Helmet, float Gun)[] Soldiers =
    [
        (new(0x6E, 0x8E, 0x5A), new(0x4F, 0x6A, 0x3E), 0.34f), (new(0x8C, 0x7A, 0x52), new(0x66, 0x58, 0x3A), 0.26f),
        (new(0x5A, 0x6A, 0x4A), new(0x3E, 0x4A, 0x32), 0.46f), (new(0x6C, 0x7A, 0x94), new(0x4B, 0x55, 0x6A), 0.38f),
        (new(0xF0, 0xF0, 0xF0), new(0xD9, 0x3F, 0x5A), 0.22f), (new(0xC8, 0x8A, 0x4A), new(0xF2, 0xC1, 0x3D), 0.28f),
        (new(0x4A, 0x7A, 0x5A), new(0x2E, 0x52, 0x3C), 0.36f), (new(0x3E, 0x44, 0x52), new(0x22, 0x26, 0x30), 0.32f),
        (new(0x7A, 0x6A, 0x9A), new(0x55, 0x48, 0x70), 0.44f), (new(0x9A, 0x4A, 0x3A), new(0x6A, 0x30, 0x26), 0.30f),
    ];

    public static IEnumerable<Drawing> Drawings()
    {
        for (int i = 1; i <= DroneCount; i++)
        {
            // A for loop has a single i that its lambdas would share. The callbacks run later,
            // when i has reached 11, and would read past the end of DronePaints; the copy gives
            // each drone its own number.
            int n = i;
            yield return new Drawing("unit_drone_" + i, 128, 88, (c, w, h) => Drone(c, w, h, n));
        }
        for (int k = 1; k <= SoldierKinds; k++)
        {
            // Local to one pass of the loop, so each callback keeps its own row without needing a
            // copy of k.
            var look = Soldiers[k - 1];
            yield return new Drawing("unit_soldier_" + k, 80, 100, (c, w, h) => Soldier(c, w, h, look.Uniform, look.Helmet, look.Gun));
        }
        yield return new Drawing("unit_uship", 256, 112, Ship);
        yield return new Drawing("unit_uship_gun", 72, 32, ShipGun);
        yield return new Drawing("unit_bolt", 80, 32, Bolt);
    }

    /// <summary>Drone <paramref name="n"/> (1 to <see cref="DroneCount"/>) in a box of <paramref name="w"/> x <paramref name="h"/>.</summary>
    internal static void Drone(SKCanvas c, float w, float h, int n) => Drone(c, w, h, DronePaints[n - 1], n >= FirstTwinDrone);

    /// <summary>
    /// Arms, rotors and guns come before the body, so the body covers the guns' inner ends: a gun
    /// spans 0.6 to 0.96 of the width and the body ends at 0.76. Eye, glint and gloss must follow
    /// the body to be seen.
    /// </summary>
    private static void Drone(SKCanvas c, float w, float h, SKColor paint, bool twin)
    {
        float s = Stroke(w, h);
        var metal = new SKColor(0x8A, 0x92, 0xA6);
        // Rotor arms and blurred rotors.
        using (var arms = RoundRect(w * 0.12f, h * 0.2f, w * 0.76f, h * 0.08f, h * 0.04f)) Shape(c, arms, metal, s * 0.7f, shadow: false);
        foreach (float x in new[] { 0.2f, 0.8f })
        {
            using var rotor = Oval(w * x, h * 0.16f, w * 0.16f, h * 0.06f);
            // The alpha of 0xA0 lets the arm show through the blades, as if they were spinning.
            // The hub is painted afterwards and stays solid.
            Flat(c, rotor, new SKColor(0xD8, 0xE4, 0xF0, 0xA0));
            using var hub = Circle(w * x, h * 0.2f, h * 0.05f);
            Shape(c, hub, metal, s * 0.6f, shadow: false);
        }
        // Guns under the nose.
        int guns = twin ? 2 : 1;
        for (int g = 0; g < guns; g++)
        {
            // The height of the gun's centre line. Twin guns lie at 0.56 and 0.76, and a single
            // gun midway between them at 0.66, which is about 58 in a box 88 high.
            float y = twin ? 0.56f + 0.2f * g : 0.66f;
            using var gun = RoundRect(w * 0.6f, h * (y - 0.05f), w * 0.36f, h * 0.1f, h * 0.04f);
            Shape(c, gun, new SKColor(0x4B, 0x4F, 0x66), s * 0.7f, shadow: false);
        }
        using (var body = Oval(w * 0.46f, h * 0.56f, w * 0.3f, h * 0.26f)) Shape(c, body, paint, s);
        using (var eye = Oval(w * 0.6f, h * 0.5f, w * 0.1f, h * 0.1f)) Shape(c, eye, new SKColor(0x5C, 0xD0, 0xE8), s * 0.6f, shadow: false);
        using (var glint = Circle(w * 0.62f, h * 0.47f, h * 0.03f)) Flat(c, glint, SKColors.White);
        Gloss(c, new SKRect(w * 0.24f, h * 0.36f, w * 0.52f, h * 0.46f), 0.4f);
    }

    /// <summary>
    /// Paints from the legs upwards, so the tunic overlaps the top of the legs and the helmet the
    /// top of the head. Legs take a darkened uniform colour, so a table row needs only the two
    /// colours and the gun length.
    /// </summary>
    internal static void Soldier(SKCanvas c, float w, float h, SKColor uniform, SKColor helmet, float gun)
    {
        float s = Stroke(w, h);
        var skin = new SKColor(0xF1, 0xC2, 0x9A);
        var boots = new SKColor(0x3A, 0x2E, 0x26);
        using (var legs = RoundRect(w * 0.32f, h * 0.62f, w * 0.32f, h * 0.3f, w * 0.06f)) Shape(c, legs, Darken(uniform, 0.25f), s);
        using (var feet = RoundRect(w * 0.28f, h * 0.86f, w * 0.42f, h * 0.09f, w * 0.04f)) Shape(c, feet, boots, s * 0.7f, shadow: false);
        using (var body = RoundRect(w * 0.26f, h * 0.36f, w * 0.44f, h * 0.32f, w * 0.1f)) Shape(c, body, uniform, s);
        using (var head = Circle(w * 0.5f, h * 0.25f, w * 0.16f)) Shape(c, head, skin, s);
        // The helmet's lower edge is at 0.24 of the height, just above the eye at 0.27. In an 80 x
        // 100 box the head spans about 12 to 38 from the top, and the helmet covers it down to 24.
        using (var lid = Polygon(new SKPoint(w * 0.3f, h * 0.24f), new SKPoint(w * 0.34f, h * 0.1f), new SKPoint(w * 0.5f, h * 0.05f),
            new SKPoint(w * 0.68f, h * 0.1f), new SKPoint(w * 0.74f, h * 0.24f)))
            Shape(c, lid, helmet, s * 0.8f, shadow: false);
        using (var eye = Circle(w * 0.6f, h * 0.27f, w * 0.03f)) Flat(c, eye, Outline);
        // The gun held across the chest, pointing ahead.
        using (var rifle = RoundRect(w * 0.34f, h * 0.46f, w * (0.3f + gun), h * 0.07f, h * 0.03f)) Shape(c, rifle, new SKColor(0x3E, 0x38, 0x3A), s * 0.7f, shadow: false);
        // Painted after the rifle so that it seems to grip it: the hand's centre at 0.5 of the
        // height lies within the rifle's 0.46 to 0.53.
        using (var hand = Circle(w * 0.56f, h * 0.5f, w * 0.06f)) Shape(c, hand, skin, s * 0.6f, shadow: false);
    }

    /// <summary>
    /// The wing goes first because its base reaches down to half the height; the hull, whose top
    /// edge is near 0.3, hides that part and leaves the upper wing standing out behind it.
    /// </summary>
    private static void Ship(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var hullPaint = new SKColor(0x6C, 0x7A, 0x94);
        using (var wing = Polygon(new SKPoint(w * 0.2f, h * 0.5f), new SKPoint(w * 0.56f, h * 0.5f), new SKPoint(w * 0.36f, h * 0.1f), new SKPoint(w * 0.26f, h * 0.1f)))
            Shape(c, wing, Darken(hullPaint, 0.2f), s);
        using (var hull = Polygon(new SKPoint(w * 0.04f, h * 0.42f), new SKPoint(w * 0.14f, h * 0.3f), new SKPoint(w * 0.8f, h * 0.32f),
            new SKPoint(w * 0.97f, h * 0.52f), new SKPoint(w * 0.8f, h * 0.74f), new SKPoint(w * 0.12f, h * 0.72f)))
            Shape(c, hull, hullPaint, s);
        using (var stripe = RoundRect(w * 0.16f, h * 0.5f, w * 0.6f, h * 0.07f, h * 0.03f)) Flat(c, stripe, new SKColor(0xF2, 0xC1, 0x3D));
        using (var canopy = Oval(w * 0.72f, h * 0.42f, w * 0.1f, h * 0.1f)) Shape(c, canopy, new SKColor(0x5C, 0xD0, 0xE8), s * 0.7f, shadow: false);
        // The flame's tip touches the left edge of the box and its base overlaps the tail of the
        // hull, so no gap opens between them.
        using (var flame = Polygon(new SKPoint(w * 0.05f, h * 0.44f), new SKPoint(w * 0.0f, h * 0.52f), new SKPoint(w * 0.05f, h * 0.62f)))
            Flat(c, flame, new SKColor(0xFF, 0x94, 0x2A));
        Gloss(c, new SKRect(w * 0.2f, h * 0.34f, w * 0.7f, h * 0.44f), 0.35f);
    }

    private static void ShipGun(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var barrel = RoundRect(w * 0.2f, h * 0.32f, w * 0.76f, h * 0.36f, h * 0.14f)) Shape(c, barrel, new SKColor(0x4B, 0x4F, 0x66), s, shadow: false);
        // Covers the rear end of the barrel. In a 72 x 32 box its centre is at about (15.8, 16)
        // with a radius of 9.6, while the barrel runs on to about 69.
        using var mount = Circle(w * 0.22f, h * 0.5f, h * 0.3f);
        Shape(c, mount, new SKColor(0x8A, 0x92, 0xA6), s, shadow: false);
    }

    /// <summary>
    /// A translucent halo under a solid, near-white core. The core's centre is at 0.56 of the width
    /// against 0.5 for the halo, so the glow trails longer on the left: in a box 80 wide the halo
    /// spans 1.6 to 78.4 and the core 16 to 73.6.
    /// </summary>
    private static void Bolt(SKCanvas c, float w, float h)
    {
        using (var glow = Oval(w * 0.5f, h * 0.5f, w * 0.48f, h * 0.4f)) Flat(c, glow, new SKColor(0x5C, 0xD0, 0xE8, 0x90));
        using var core = Oval(w * 0.56f, h * 0.5f, w * 0.36f, h * 0.18f);
        Flat(c, core, new SKColor(0xF0, 0xFF, 0xFF));
    }
}
