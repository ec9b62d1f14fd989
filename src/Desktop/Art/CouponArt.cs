/*
 * Draws the coupon icon as a single 64 by 64 picture. Voucher builds the notched outline first and
 * then lays the tear line and the percent sign on top, measuring both from the body's edges so
 * that they move with it.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The coupon mark "Icon_Coupon": a gold voucher with notched sides, a dashed tear line and a percent sign.</summary>
public static class CouponArt
{
    public const string Icon = "Icon_Coupon";

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing(Icon, 64, 64, Voucher);
    }

    private static void Voucher(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var gold = new SKColor(0xFF, 0xC8, 0x3C);
        float left = w * 0.08f, top = h * 0.24f, right = w * 0.92f, bottom = h * 0.76f, mid = (top + bottom) / 2, notch = h * 0.09f;
        using (var body = new SKPath())
        {
            // The outline runs clockwise from the top left corner, and each line ends where the
            // next arc begins, so the arcs join without a stray segment.
            body.MoveTo(left, top);
            body.LineTo(right, top);
            body.LineTo(right, mid - notch);
            // Angles grow clockwise from the right, so going back 180 degrees from 270 passes
            // through the left side of the circle and bites into the voucher. The left notch does
            // the same from 90 through its right side.
            body.ArcTo(new SKRect(right - notch, mid - notch, right + notch, mid + notch), 270, -180, false);
            body.LineTo(right, bottom);
            body.LineTo(left, bottom);
            body.LineTo(left, mid + notch);
            body.ArcTo(new SKRect(left - notch, mid - notch, left + notch, mid + notch), 90, -180, false);
            body.Close();
            Shape(c, body, gold, s);
        }
        float tear = w * 0.34f;
        for (int i = 0; i < 4; i++)
        {
            // Dashes start at 0.1, 0.32, 0.54 and 0.76 of the height and are 0.12 long, which
            // leaves equal gaps.
            using var dash = RoundRect(tear - w * 0.012f, top + (bottom - top) * (0.1f + i * 0.22f), w * 0.024f, (bottom - top) * 0.12f, w * 0.01f);
            Flat(c, dash, Outline);
        }
        // The percent sign on the wide part.
        float px = w * 0.64f;
        using (var slash = new SKPath())
        {
            slash.MoveTo(px + w * 0.1f, top + (bottom - top) * 0.18f);
            slash.LineTo(px - w * 0.1f, bottom - (bottom - top) * 0.18f);
            Stroked(c, slash, Outline, s * 1.1f);
        }
        using (var upper = Circle(px - w * 0.08f, top + (bottom - top) * 0.3f, w * 0.045f)) Stroked(c, upper, Outline, s * 0.9f);
        using (var lower = Circle(px + w * 0.08f, bottom - (bottom - top) * 0.3f, w * 0.045f)) Stroked(c, lower, Outline, s * 0.9f);
    }
}
