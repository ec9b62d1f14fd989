/*
 * Paints the pieces of an equipment tile as vector shapes. Drawings pairs a name and a canvas size
 * with a painter, and the painter does its work later, when it is called with a canvas and that
 * size. Painters place their shapes by fractions of w and h and keep no state between calls, so
 * the order that matters is the order of layers inside one painter. Back and Rim are separate
 * pictures that must line up, so they use the same inset and corner radius.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The equipment tile's parts: a back and a rim drawn in light greys so that the rarity colour
/// tints them, and the marks laid over a tile (selected, equipped, not owned, craftable).
/// </summary>
public static class EquipmentFrames
{
    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("eq_slot_back", 128, 128, Back);
        yield return new Drawing("eq_slot_rim", 128, 128, Rim);
        yield return new Drawing("eq_selected", 144, 144, Selected);
        yield return new Drawing("eq_equipped", 64, 64, Equipped);
        yield return new Drawing("eq_lock", 64, 64, Lock);
        yield return new Drawing("red_dot", 32, 32, RedDot);
    }

    private static void Back(SKCanvas c, float w, float h)
    {
        // At 128 the inset is 7.68, which leaves room for the outer half of the rim's widest
        // stroke. Change it together with the inset in Rim, or the back will show past the frame
        // or fall short of it.
        float inset = w * 0.06f;
        using var path = RoundRect(inset, inset, w - 2 * inset, h - 2 * inset, w * 0.16f);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The light sits above the middle, and Clamp holds the darker grey in the bottom
            // corners, which lie beyond the radius. Both greys have alpha 0xF0, so a little of
            // what is behind shows through.
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.38f), w * 0.62f,
                [new SKColor(0xFF, 0xFF, 0xFF, 0xF0), new SKColor(0xB8, 0xB8, 0xB8, 0xF0)], [0f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(path, paint);
        }
        using var floor = Oval(w * 0.5f, h * 0.8f, w * 0.32f, h * 0.06f);
        Flat(c, floor, new SKColor(0x60, 0x60, 0x60, 0x40));
    }

    private static void Rim(SKCanvas c, float w, float h)
    {
        float inset = w * 0.06f;
        using var ring = RoundRect(inset, inset, w - 2 * inset, h - 2 * inset, w * 0.16f);
        // Two strokes on one path make the edging: dark at 12.8 wide, then white at 7.68 on top,
        // leaving 2.56 of dark on either side. In the other order the white would be hidden.
        Stroked(c, ring, Outline, w * 0.1f);
        Stroked(c, ring, SKColors.White, w * 0.06f);
        using var shine = new SKPath();
        shine.MoveTo(w * 0.24f, inset + w * 0.005f);
        shine.LineTo(w * 0.6f, inset + w * 0.005f);
        Stroked(c, shine, new SKColor(0xFF, 0xFF, 0xFF, 0xC0), w * 0.025f);
    }

    private static void Selected(SKCanvas c, float w, float h)
    {
        float inset = w * 0.05f;
        using var ring = RoundRect(inset, inset, w - 2 * inset, h - 2 * inset, w * 0.18f);
        // The blurred stroke goes down first, and a crisp one half as wide follows on the same
        // path, so the glow shows on both sides of the line.
        using (var glow = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = w * 0.07f,
            Color = new SKColor(0xFF, 0xE0, 0x4A, 0xC0),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.02f),
        })
            c.DrawPath(ring, glow);
        Stroked(c, ring, new SKColor(0xFF, 0xF3, 0x9A), w * 0.035f);
    }

    private static void Equipped(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        // The badge borrows its green from Frames, so changing that colour changes this mark too.
        using (var badge = Circle(w / 2, h / 2, w * 0.42f))
            Shape(c, badge, Frames.ActionGreen, s);
        using var tick = new SKPath();
        tick.MoveTo(w * 0.3f, h * 0.52f);
        tick.LineTo(w * 0.45f, h * 0.66f);
        tick.LineTo(w * 0.72f, h * 0.36f);
        Stroked(c, tick, SKColors.White, w * 0.11f);
    }

    private static void Lock(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var shackle = new SKPath())
        {
            // The arc runs from the left end over the top to the right end, at 0.35h, the middle
            // of its rectangle. The right leg simply carries on from there, while the left leg
            // needs its own MoveTo.
            shackle.AddArc(new SKRect(w * 0.3f, h * 0.12f, w * 0.7f, h * 0.58f), 180, 180);
            shackle.LineTo(w * 0.7f, h * 0.48f);
            shackle.MoveTo(w * 0.3f, h * 0.35f);
            shackle.LineTo(w * 0.3f, h * 0.48f);
            Stroked(c, shackle, Outline, w * 0.14f + s);
            Stroked(c, shackle, new SKColor(0xC9, 0xCE, 0xDB), w * 0.14f);
        }
        // Drawn after the shackle because its top, at 0.42h, hides the leg ends at 0.48h.
        using (var body = RoundRect(w * 0.18f, h * 0.42f, w * 0.64f, h * 0.48f, w * 0.1f))
            Shape(c, body, new SKColor(0xF2, 0xB8, 0x3A), s);
        using var hole = Circle(w * 0.5f, h * 0.62f, w * 0.07f);
        Flat(c, hole, Outline);
    }

    private static void RedDot(SKCanvas c, float w, float h)
    {
        // The radius is 12.8 of the 16 available at this size, and the outline has to fit in the
        // remaining 3.2.
        using var dot = Circle(w / 2, h / 2, w * 0.4f);
        Shape(c, dot, new SKColor(0xF2, 0x3B, 0x3B), Stroke(w, h) * 1.4f, shadow: false);
        Gloss(c, new SKRect(w * 0.3f, h * 0.22f, w * 0.55f, h * 0.4f), 0.6f);
    }
}
