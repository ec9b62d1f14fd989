/*
 * Paints small effect pictures in numbered series, plus one glow. Drawings loops over the two
 * public counts and gives each lambda its own number, which HoldRing turns into an angle and
 * BonePiece into a shape, a length and a tilt. The counts fix how many names exist, so raising one
 * also calls for a look at what its painter does with the new numbers.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The marks of the interface effects: the four frames of the fire button's hold marker
/// ("hold_ring_0".."hold_ring_3", a ring whose bright arc turns), the soft glow behind a pickup
/// in the feed ("feed_glow", tinted by rarity), and the bones a monster breaks into ("bone_0".."bone_3").
/// </summary>
public static class InterfaceMarks
{
    public const int HoldFrames = 4;
    public const int Bones = 4;

    private static readonly SKColor Bone = new(0xF2, 0xEA, 0xD8);

    public static IEnumerable<Drawing> Drawings()
    {
        for (int i = 0; i < HoldFrames; i++)
        {
            // The lambda runs after the loop has moved on, and a for loop has one shared variable,
            // so without this copy the frames would all read whatever i had reached.
            int frame = i;
            yield return new Drawing("hold_ring_" + frame, 128, 128, (c, w, h) => HoldRing(c, w, h, frame));
        }
        yield return new Drawing("feed_glow", 96, 96, FeedGlow);
        for (int i = 0; i < Bones; i++)
        {
            int kind = i;
            yield return new Drawing("bone_" + kind, 64, 64, (c, w, h) => BonePiece(c, w, h, kind));
        }
    }

    private static void HoldRing(SKCanvas c, float w, float h, int frame)
    {
        float r = w * 0.4f, cx = w / 2, cy = h / 2;
        // Three layers share one radius: a dark ring 12.8 wide at 128, a pale ring of 7.68, then
        // white arcs of 10.24. The arcs cover the pale ring yet leave a thin dark edge.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.1f, Color = Outline.WithAlpha(200) };
        c.DrawCircle(cx, cy, r, edge);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.06f, Color = new SKColor(0xFF, 0xE0, 0x8A, 0xB0) };
        c.DrawCircle(cx, cy, r, ring);
        using var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.08f, StrokeCap = SKStrokeCap.Round, Color = SKColors.White };
        var oval = new SKRect(cx - r, cy - r, cx + r, cy + r);
        // The two arcs sit half a turn apart, and each frame moves them a quarter turn: frame 0
        // starts them at -90 and 90 degrees, frame 1 at 0 and 180.
        c.DrawArc(oval, -90 + frame * 90, 70, false, arc);
        c.DrawArc(oval, 90 + frame * 90, 70, false, arc);
    }

    private static void FeedGlow(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Only the alpha falls, from full to 150 at 45% of the radius and to 0 at the rim. The
        // circle touches the canvas border, and the clear rim keeps that from showing as a cut.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), w / 2,
            [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(w / 2, h / 2, w / 2, paint);
    }

    private static void BonePiece(SKCanvas c, float w, float h, int kind)
    {
        float s = Stroke(w, h);
        c.Save();
        // Kinds 0 to 3 are turned by -30, 10, 50 and 90 degrees about the centre. The Save and
        // Restore around this keep the turn from reaching whatever is drawn next.
        c.RotateDegrees(kind * 40 - 30, w / 2, h / 2);
        if (kind == 3)
        {
            using var skull = Circle(w / 2, h / 2, w * 0.28f);
            Shape(c, skull, Bone, s, shadow: false);
            using var eye = Circle(w * 0.42f, h * 0.48f, w * 0.06f);
            Flat(c, eye, Outline);
            using var eye2 = Circle(w * 0.58f, h * 0.48f, w * 0.06f);
            Flat(c, eye2, Outline);
        }
        else
        {
            // This is half the shaft: 0.3, 0.36 or 0.42 of the width. Kind 2 with its knobs
            // reaches 0.52w from the centre along its length, which fits the canvas only because
            // it is tilted by 50 degrees.
            float len = w * (0.3f + 0.06f * kind);
            using var path = new SKPath();
            path.AddRoundRect(new SKRect(w / 2 - len, h / 2 - w * 0.07f, w / 2 + len, h / 2 + w * 0.07f), w * 0.05f, w * 0.05f);
            path.AddCircle(w / 2 - len, h / 2 - w * 0.08f, w * 0.1f);
            path.AddCircle(w / 2 - len, h / 2 + w * 0.08f, w * 0.1f);
            path.AddCircle(w / 2 + len, h / 2 - w * 0.08f, w * 0.1f);
            path.AddCircle(w / 2 + len, h / 2 + w * 0.08f, w * 0.1f);
            // Merging the shaft and knobs gives one contour, so the outline does not run through
            // the places where they overlap. If Simplify returns null, a copy is used, so that
            // each using disposes its own path.
            using var whole = path.Simplify() ?? new SKPath(path);
            Shape(c, whole, Bone, s, shadow: false);
        }
        c.Restore();
    }
}
