/*
 * Paints the interface's panels, buttons and tabs, and a check box whose tick is a separate
 * picture. Drawings lists them with their sizes, and those meant to stretch also carry a Slice
 * value. Button and TabPill build depth in the same way, a darkened lip first and then a shorter,
 * higher face over it, while the check box and tick are single pieces sized by fractions of the
 * canvas. The colours are public because other drawings reuse them.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>Interface frames: panels, buttons by kind, the tab, and the check box with its tick.</summary>
public static class Frames
{
    /// <summary>
    /// Used here for the main button and the tick, and by EquipmentFrames for the equipped badge,
    /// so a change shows in all three.
    /// </summary>
    public static readonly SKColor ActionGreen = new(0x5C, 0xC8, 0x5A);
    public static readonly SKColor SideGrey = new(0x8C, 0x95, 0xAB);
    public static readonly SKColor LeaveRed = new(0xE8, 0x55, 0x4E);

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("panel", 160, 160, Panel, Slice: 52);
        // A painter receives just the canvas and its size, so a lambda supplies the face colour
        // and one Button method serves several pictures.
        yield return new Drawing("button", 240, 120, (c, w, h) => Button(c, w, h, ActionGreen), Slice: 48);
        yield return new Drawing("button_grey", 240, 120, (c, w, h) => Button(c, w, h, SideGrey), Slice: 48);
        yield return new Drawing("button_red", 240, 120, (c, w, h) => Button(c, w, h, LeaveRed), Slice: 48);
        // Near white, so a tint gives the tab its colour.
        yield return new Drawing("tab", 200, 110, (c, w, h) => Button(c, w, h, new SKColor(0xF4, 0xF4, 0xF4)), Slice: 30);
        // The lobby tab bar's button: near white for the tint, its gloss a band that stretches cleanly.
        yield return new Drawing("tab_pill", 96, 96, TabPill, Slice: 28);
        yield return new Drawing("checkbox", 96, 96, CheckBox);
        yield return new Drawing("tick", 96, 96, Tick);
    }

    private static void Panel(SKCanvas c, float w, float h)
    {
        // A fixed 6 pixels, not a share of the size. The corner arcs end 6 + 34 = 40 from the
        // side, inside the Slice of 52, so a larger radius may need a larger Slice.
        float s = 6;
        using (var frame = RoundRect(s, s, w - 2 * s, h - 3 * s, 34))
            // A solid face: nothing behind a panel shows through it.
            Shape(c, frame, new SKColor(0x4A, 0x3B, 0x7C), s);
        using var inner = RoundRect(s * 2.6f, s * 2.6f, w - s * 5.2f, h - s * 6.2f, 26);
        Stroked(c, inner, new SKColor(0x9C, 0x8A, 0xDB, 0xC0), 3);
    }

    /// <summary>A pressable slab: a darker lip under a lit face, with a gloss streak.</summary>
    private static void Button(SKCanvas c, float w, float h, SKColor face)
    {
        float s = 6;
        using (var lip = RoundRect(s, s * 2.2f, w - 2 * s, h - 3.6f * s, 30))
            Shape(c, lip, Darken(face, 0.3f), s);
        // At 240 by 120 the face ends at 94.8 and the lip at 111.6, so 16.8 of lip shows below it.
        // The lip starts 7.2 lower than the face, which hides its upper edge.
        using (var top = RoundRect(s, s, w - 2 * s, h - 5.2f * s, 30))
            Shape(c, top, face, s, shadow: false);
        Gloss(c, new SKRect(w * 0.12f, s * 2.2f, w * 0.6f, h * 0.3f), 0.35f);
    }

    private static void TabPill(SKCanvas c, float w, float h)
    {
        float s = 4;
        var face = new SKColor(0xF4, 0xF4, 0xF4);
        using (var lip = RoundRect(s, s * 2.5f, w - 2 * s, h - 3.5f * s, 20))
            Shape(c, lip, Darken(face, 0.3f), s);
        using (var top = RoundRect(s, s, w - 2 * s, h - 5 * s, 20))
            Shape(c, top, face, s, shadow: false);
        using var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(0x50) };
        // The band lies between y 8.8 and 22, and its rounded ends finish within 20 of the sides,
        // so both stay inside the 28 Slice.
        c.DrawRoundRect(new SKRect(s * 4, s * 2.2f, w - s * 4, s * 5.5f), s, s, gloss);
    }

    private static void CheckBox(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var box = RoundRect(w * 0.08f, h * 0.08f, w * 0.84f, h * 0.8f, w * 0.18f))
            Shape(c, box, new SKColor(0xF4, 0xF1, 0xFA), s);
        // The well is 0.12 of the size in from the box on every side, 11.52 at 96.
        using var well = RoundRect(w * 0.2f, h * 0.2f, w * 0.6f, h * 0.56f, w * 0.1f);
        Flat(c, well, new SKColor(0xD9, 0xD3, 0xEA));
    }

    private static void Tick(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using var mark = new SKPath();
        mark.MoveTo(w * 0.18f, h * 0.5f);
        mark.LineTo(w * 0.42f, h * 0.72f);
        mark.LineTo(w * 0.84f, h * 0.2f);
        // The dark stroke is wider by s, so s / 2 of it remains as an edge on each side of the
        // green.
        Stroked(c, mark, Outline, w * 0.2f + s);
        Stroked(c, mark, ActionGreen, w * 0.2f);
        // The highlight follows the long arm, slightly above its centre line, and is thin enough
        // to stay on the green.
        using var shine = new SKPath();
        shine.MoveTo(w * 0.5f, h * 0.56f);
        shine.LineTo(w * 0.78f, h * 0.22f);
        Stroked(c, shine, Lighten(ActionGreen, 0.5f), w * 0.05f);
    }
}
