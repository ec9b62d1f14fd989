/*
 * Yields one 128 x 64 backdrop for each row of the palette table; painting waits until a drawing's
 * callback is run with a canvas and a size. Map then paints from back to front: gradient sky, far
 * hills, near hills, ground. The shapes are fractions of the width and height, so they keep their
 * proportions at other sizes.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The backdrops of the campaign's maps ("MAP_" + map number, 1 to 10) as the stage picker shows
/// them: a sky, two rows of hills and the ground, each map in its own season's colours.
/// </summary>
public static class StageMaps
{
    /// <summary>Sky, far hills, near hills and ground of each map, map 1 first.</summary>
    private static readonly (uint Sky, uint Far, uint Near, uint Ground)[] Palettes =
    [
        (0x8FD3F4, 0x9FD8C8, 0x86C98A, 0xB98252),
        (0xF6C98B, 0xE0B070, 0xC99A58, 0x9A6A3C),
        (0xBFE3F7, 0xE6EEF5, 0xC9D8E6, 0xF2F6FA),
        (0x6E5A8E, 0x4E3F6E, 0x3B2F56, 0x2A2140),
        (0xA8E0A0, 0x6CB86A, 0x4E9A50, 0x6E4A2C),
        (0xFFB37A, 0xD9774A, 0xB85A36, 0x7A3A22),
        (0x3A4A6E, 0x2E3A56, 0x22304A, 0x1A2236),
        (0xE8D7A8, 0xD8C08A, 0xC8A86E, 0xA88A52),
        (0x9AD1D9, 0x6FB3BE, 0x4F95A3, 0x3D6F7A),
        (0xD98CA8, 0xB86A8A, 0x98506E, 0x5E3044),
    ];

    public static IEnumerable<Drawing> Drawings()
    {
        for (int map = 1; map <= Palettes.Length; map++)
        {
            // Declared inside the loop, so each callback keeps its own row: MAP_3 holds
            // Palettes[2]. A new row yields a new drawing with no change here.
            var p = Palettes[map - 1];
            yield return new Drawing("MAP_" + map, 128, 64, (c, w, h) => Map(c, w, h, p));
        }
    }

    /// <summary>
    /// The byte casts drop the higher bits after each shift, so 0x8FD3F4 becomes 0x8F, 0xD3, 0xF4,
    /// fully opaque.
    /// </summary>
    private static SKColor Rgb(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    private static void Map(SKCanvas c, float w, float h, (uint Sky, uint Far, uint Near, uint Ground) p)
    {
        using (var sky = RoundRect(0, 0, w, h, 0))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [Lighten(Rgb(p.Sky), 0.25f), Rgb(p.Sky)], [0f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(sky, paint);
        }
        using (var far = new SKPath())
        {
            far.MoveTo(0, h);
            far.LineTo(0, h * 0.5f);
            far.CubicTo(w * 0.2f, h * 0.25f, w * 0.35f, h * 0.3f, w * 0.5f, h * 0.48f);
            far.CubicTo(w * 0.65f, h * 0.28f, w * 0.85f, h * 0.2f, w, h * 0.42f);
            far.LineTo(w, h);
            far.Close();
            Flat(c, far, Rgb(p.Far));
        }
        using (var near = new SKPath())
        {
            // The near ridge starts at 0.68 of the height against 0.5 for the far one, which
            // leaves a band of the far hills showing above it.
            near.MoveTo(0, h);
            near.LineTo(0, h * 0.68f);
            near.CubicTo(w * 0.25f, h * 0.52f, w * 0.45f, h * 0.6f, w * 0.6f, h * 0.7f);
            near.CubicTo(w * 0.75f, h * 0.56f, w * 0.9f, h * 0.56f, w, h * 0.64f);
            near.LineTo(w, h);
            near.Close();
            Flat(c, near, Rgb(p.Near));
        }
        using var ground = RoundRect(0, h * 0.8f, w, h * 0.2f, 0);
        Flat(c, ground, Rgb(p.Ground));
    }
}
