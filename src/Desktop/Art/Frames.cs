using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>Interface frames: panels and buttons, stretched by nine patches.</summary>
public static class Frames
{
    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("panel", 160, 160, Panel, Slice: 52);
        yield return new Drawing("button", 240, 120, Button, Slice: 48);
    }

    private static void Panel(SKCanvas c, float w, float h)
    {
        float s = 6;
        using (var frame = RoundRect(s, s, w - 2 * s, h - 3 * s, 34))
            Shape(c, frame, new SKColor(0x4A, 0x3B, 0x7C, 0xF0), s);
        using var inner = RoundRect(s * 2.6f, s * 2.6f, w - s * 5.2f, h - s * 6.2f, 26);
        Stroked(c, inner, new SKColor(0x9C, 0x8A, 0xDB, 0xC0), 3);
    }

    private static void Button(SKCanvas c, float w, float h)
    {
        float s = 6;
        var green = new SKColor(0x5C, 0xC8, 0x5A);
        using (var lip = RoundRect(s, s * 2.2f, w - 2 * s, h - 3.6f * s, 30))
            Shape(c, lip, Darken(green, 0.3f), s);
        using (var face = RoundRect(s, s, w - 2 * s, h - 5.2f * s, 30))
            Shape(c, face, green, s, shadow: false);
        Gloss(c, new SKRect(w * 0.12f, s * 2.2f, w * 0.6f, h * 0.3f), 0.35f);
    }
}
