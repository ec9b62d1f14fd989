using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The drone screen's icons "drone_1" to "drone_10": the battle drone of the number hovering over
/// its shadow, and "drone_0", the empty place of no drone: a dim round pad with a faint outline of
/// a drone on it.
/// </summary>
public static class DroneIcons
{
    private static readonly SKColor Pad = new(0x36, 0x3C, 0x58);

    public static IEnumerable<Drawing> Drawings()
    {
        for (int i = 1; i <= SupportUnits.DroneCount; i++)
        {
            int n = i;
            yield return new Drawing("drone_" + i, 128, 128, (c, w, h) => Icon(c, w, h, n));
        }
        yield return new Drawing("drone_0", 128, 128, Empty);
    }

    private static void Icon(SKCanvas c, float w, float h, int n)
    {
        using (var shadow = Oval(w * 0.5f, h * 0.84f, w * 0.3f, h * 0.05f)) Flat(c, shadow, new SKColor(0, 0, 0, 0x48));
        c.Save();
        // The battle drone is 128 x 88 and faces right; it fills the icon's width and hovers over its shadow.
        c.Translate(w * 0.0f, h * 0.12f);
        c.Scale(w / 128f);
        SupportUnits.Drone(c, 128, 88, n);
        c.Restore();
    }

    private static void Empty(SKCanvas c, float w, float h)
    {
        using (var disc = Circle(w * 0.5f, h * 0.5f, w * 0.42f)) Shape(c, disc, Pad, Stroke(w, h) * 0.8f, shadow: false);
        float s = Stroke(w, h);
        var faint = new SKColor(0xFF, 0xFF, 0xFF, 0x50);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.8f, Color = faint };
        using (var body = Oval(w * 0.48f, h * 0.5f, w * 0.24f, h * 0.16f)) c.DrawPath(body, paint);
        c.DrawLine(w * 0.2f, h * 0.3f, w * 0.76f, h * 0.3f, paint);
        foreach (float x in new[] { 0.2f, 0.76f }) c.DrawLine(w * x, h * 0.3f, w * x, h * 0.38f, paint);
    }
}
