/*
 * Offers four named drawings, each carrying a paint callback that receives the canvas and its
 * size. The pills share one routine steered by a flag and the marks share another steered by a
 * face colour, so the on and off pictures of a pair keep the same geometry.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The option switches (a pill with its knob to the right when on) and the round selection marks.</summary>
public static class Switches
{
    private static readonly SKColor OnGreen = new(0x5C, 0xC8, 0x5A);
    private static readonly SKColor OffGrey = new(0x6E, 0x75, 0x88);

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("Btn_On", 208, 88, (c, w, h) => Switch(c, w, h, on: true));
        yield return new Drawing("Btn_Off", 208, 88, (c, w, h) => Switch(c, w, h, on: false));
        yield return new Drawing("Btn_Green_On", 240, 96, (c, w, h) => Mark(c, w, h, OnGreen), Slice: 40);
        yield return new Drawing("Btn_Gray_Off", 240, 96, (c, w, h) => Mark(c, w, h, OffGrey), Slice: 40);
    }

    private static void Switch(SKCanvas c, float w, float h, bool on)
    {
        float s = Stroke(w, h);
        float r = (h - 4 * s) / 2;
        using (var track = RoundRect(s * 1.5f, s * 1.5f, w - 3 * s, h - 3 * s, r))
            Shape(c, track, on ? OnGreen : OffGrey, s);
        // The two positions mirror each other: with s at 4 on a 208 by 88 canvas, r is 36 and the
        // knob's centre lies at 162 or 46.
        float knobX = on ? w - s * 1.5f - r - s : s * 1.5f + r + s;
        using (var knob = Circle(knobX, h / 2, r - s * 0.6f))
            Shape(c, knob, new SKColor(0xF7, 0xF5, 0xFB), s, shadow: false);
        Gloss(c, new SKRect(w * 0.2f, s * 2.5f, w * 0.8f, h * 0.38f), 0.25f);
    }

    private static void Mark(SKCanvas c, float w, float h, SKColor face)
    {
        float s = 5;
        using (var lip = RoundRect(s, s * 2f, w - 2 * s, h - 3.2f * s, 24))
            Shape(c, lip, Darken(face, 0.3f), s);
        // Painted over the lip and ending higher: at height 96 the face stops at 78 and the lip at
        // 90, which leaves 12 px of the darker colour showing below.
        using (var top = RoundRect(s, s, w - 2 * s, h - 4.6f * s, 24))
            Shape(c, top, face, s, shadow: false);
        Gloss(c, new SKRect(w * 0.1f, s * 2f, w * 0.6f, h * 0.3f), 0.3f);
    }
}
