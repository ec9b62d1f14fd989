/*
 * Paints two square sheets per rarity, one in each of two blues, through the single painter Sheet.
 * The layers go down as background, grid, inner frame and border, and the border width carries the
 * rarity.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The blueprint sheets "bf_1" to "bf_8" (tanks and anything else) and "bf_d_1" to "bf_d_8"
/// (drones): a blue sheet with its grid, edged deeper as the rarity rises.
/// </summary>
public static class Blueprints
{
    public const int Rarities = DropIcons.Rarities;

    public static IEnumerable<Drawing> Drawings()
    {
        for (int r = 1; r <= Rarities; r++)
        {
            // Copied because the lambdas run later, when the shared loop variable has already
            // moved on.
            int rarity = r;
            yield return new Drawing("bf_" + r, 160, 160, (c, w, h) => Sheet(c, w, h, rarity, drone: false));
            yield return new Drawing("bf_d_" + r, 160, 160, (c, w, h) => Sheet(c, w, h, rarity, drone: true));
        }
    }

    private static void Sheet(SKCanvas c, float w, float h, int rarity, bool drone)
    {
        float inset = w * 0.05f;
        using var sheet = RoundRect(inset, inset, w - 2 * inset, h - 2 * inset, w * 0.06f);
        Flat(c, sheet, drone ? new SKColor(0x2E, 0x6E, 0xB8) : new SKColor(0x24, 0x5C, 0xB0));
        using (var grid = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xFF, 0xFF, 0x50), StrokeWidth = 1.5f })
            for (float x = inset + w * 0.1f; x < w - inset; x += w * 0.1f)
            {
                c.DrawLine(x, inset, x, h - inset, grid);
                // Reuses x as the vertical position, which is only right while the sheet is
                // square.
                c.DrawLine(inset, x, w - inset, x, grid);
            }
        using (var corner = new SKPaint { IsAntialias = true, Color = new SKColor(0xE8, 0xF4, 0xFF, 0xD0), StrokeWidth = 3, Style = SKPaintStyle.Stroke })
            c.DrawRect(w * 0.16f, h * 0.16f, w * 0.68f, h * 0.68f, corner);
        // Comes last to cover the ends of the grid lines. The width grows from 0.04w (6.4 px) at
        // rarity 1 to 0.11w (17.6 px) at rarity 8.
        Stroked(c, sheet, Outline, w * (0.03f + 0.01f * rarity));
    }
}
