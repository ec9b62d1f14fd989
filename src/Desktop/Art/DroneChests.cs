/*
 * Draws the drone chest as two 96 by 96 pictures, closed and open. Both methods use the same wood
 * and band colours and the same body width, so the chest keeps its look when one picture replaces
 * the other. Depth comes from drawing order alone, as later shapes cover earlier ones.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The bonus drones' chest, closed and open with its loot showing.</summary>
public static class DroneChests
{
    private static readonly SKColor Wood = new(0xB8, 0x7A, 0x44);
    private static readonly SKColor Band = new(0xF2, 0xC4, 0x4E);
    private static readonly SKColor Inside = new(0x4A, 0x2E, 0x1C);

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("drone_chest", 96, 96, Closed);
        yield return new Drawing("drone_chest_open", 96, 96, Open);
    }

    private static void Closed(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var body = RoundRect(w * 0.12f, h * 0.42f, w * 0.76f, h * 0.46f, w * 0.06f)) Shape(c, body, Wood, s);
        using (var lid = RoundRect(w * 0.1f, h * 0.22f, w * 0.8f, h * 0.24f, w * 0.1f)) Shape(c, lid, Lighten(Wood, 0.15f), s);
        // The band runs from the lid's top at 0.22h to the body's bottom at 0.88h, so it must
        // follow both of them, and the lock plate must follow the band.
        using (var band = RoundRect(w * 0.44f, h * 0.22f, w * 0.12f, h * 0.66f, w * 0.02f)) Shape(c, band, Band, s * 0.7f, shadow: false);
        using (var lockPlate = RoundRect(w * 0.42f, h * 0.4f, w * 0.16f, h * 0.14f, w * 0.03f)) Shape(c, lockPlate, Band, s * 0.7f, shadow: false);
    }

    private static void Open(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var lid = RoundRect(w * 0.1f, h * 0.06f, w * 0.8f, h * 0.2f, w * 0.1f)) Shape(c, lid, Lighten(Wood, 0.15f), s);
        using (var mouth = RoundRect(w * 0.14f, h * 0.36f, w * 0.72f, h * 0.14f, w * 0.04f)) Shape(c, mouth, Inside, s, shadow: false);
        // The loot spans 0.29h to 0.47h and the body drawn after it starts at 0.44h, so the front
        // wall hides the lower edge and the pieces seem to lie inside. Drawing the body earlier
        // would leave them floating in front.
        foreach (var (x, colour) in new[] { (0.32f, Icons.Gold), (0.5f, new SKColor(0x6C, 0xD8, 0xF0)), (0.68f, Icons.Gold) })
        {
            using var loot = Oval(w * x, h * 0.38f, w * 0.09f, h * 0.09f);
            Shape(c, loot, colour, s * 0.6f, shadow: false);
        }
        using (var body = RoundRect(w * 0.12f, h * 0.44f, w * 0.76f, h * 0.44f, w * 0.06f)) Shape(c, body, Wood, s);
        using (var band = RoundRect(w * 0.44f, h * 0.44f, w * 0.12f, h * 0.44f, w * 0.02f)) Shape(c, band, Band, s * 0.7f, shadow: false);
    }
}
