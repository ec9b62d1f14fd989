using SkiaSharp;

namespace TankIdle.Desktop.Text;

/// <summary>
/// The glyphs laid out on one strip of an atlas page, before it reaches the GPU: a small white
/// block (for shapes drawn from the same page), every glyph, and each glyph again with its outline
/// drawn in, once for each outline weight.
/// </summary>
internal sealed class GlyphSheet
{
    public const int Padding = 2;
    /// <summary>The white block at the sheet's top left.</summary>
    public const int WhiteSide = 4;

    /// <summary>Outline weights, as fractions of the font size: the usual edge, and the heavier one small texts need.</summary>
    public static readonly float[] OutlineWeights = [0.07f, 0.1f];

    public GlyphSheet(IReadOnlyList<RasterGlyph> glyphs, int width, int pixelSize)
    {
        Width = width;
        int x = WhiteSide + Padding, y = Padding, rowHeight = WhiteSide;
        Sets = new GlyphPlace[1 + OutlineWeights.Length][];
        for (int set = 0; set < Sets.Length; set++)
        {
            int pad = set == 0 ? 0 : OutlinePad(OutlineWeights[set - 1], pixelSize);
            var places = Sets[set] = new GlyphPlace[glyphs.Count];
            for (int i = 0; i < glyphs.Count; i++)
            {
                var g = glyphs[i];
                int w = g.Width + pad * 2, h = g.Height + pad * 2;
                if (x + w + Padding > width) { x = Padding; y += rowHeight + Padding; rowHeight = 0; }
                places[i] = new GlyphPlace(x, y, w, h, pad);
                x += w + Padding;
                rowHeight = Math.Max(rowHeight, h);
            }
        }
        Height = (y + rowHeight + Padding + 3) / 4 * 4;
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>Set 0 the plain glyphs, then one set per outline weight; each in the order of the glyphs.</summary>
    public GlyphPlace[][] Sets { get; }

    /// <summary>How far an outline of <paramref name="weight"/> reaches past the glyph's box, in sheet pixels.</summary>
    public static int OutlinePad(float weight, int pixelSize) => (int)MathF.Ceiling(weight * pixelSize) + 1;

    /// <summary>The sheet's pixels: straight-alpha RGBA, white ink on transparent.</summary>
    public byte[] Rasterise(IReadOnlyList<RasterGlyph> glyphs, int pixelSize)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var fill = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawRect(0, 0, WhiteSide, WhiteSide, fill);
            for (int i = 0; i < glyphs.Count; i++) glyphs[i].DrawAt(canvas, Sets[0][i].X, Sets[0][i].Y, fill);
            for (int set = 1; set < Sets.Length; set++)
            {
                using var edge = new SKPaint
                {
                    IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.StrokeAndFill,
                    StrokeWidth = OutlineWeights[set - 1] * pixelSize * 2, StrokeJoin = SKStrokeJoin.Round,
                };
                for (int i = 0; i < glyphs.Count; i++)
                {
                    var p = Sets[set][i];
                    glyphs[i].DrawAt(canvas, p.X + p.Pad, p.Y + p.Pad, edge);
                }
            }
        }
        var pixels = new byte[Width * Height * 4];
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            using var pixmap = bitmap.PeekPixels();
            fixed (byte* p = pixels)
                if (pixmap is null || !pixmap.ReadPixels(info, (nint)p, Width * 4, 0, 0)) Array.Clear(pixels);
        }
        return pixels;
    }
}

/// <summary>Where one glyph of a set lies on the sheet, and how far its outline reaches past its ink box.</summary>
internal readonly record struct GlyphPlace(int X, int Y, int Width, int Height, int Pad);
