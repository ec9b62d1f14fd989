using SkiaSharp;

namespace TankIdle.Desktop.Art.Atlas;

/// <summary>
/// One drawing rasterised for a page: straight-alpha RGBA with a border of <see cref="Gutter"/>
/// pixels that repeats its edge, so bilinear sampling at the edge of the picture reads the
/// picture and never its neighbour on the page.
/// </summary>
public sealed class AtlasCell
{
    public const int Gutter = 2;

    private AtlasCell(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    /// <summary>The picture's own size (without the border).</summary>
    public int Width { get; }
    public int Height { get; }
    public int CellWidth => Width + Gutter * 2;
    public int CellHeight => Height + Gutter * 2;
    /// <summary>The whole cell, border included, row by row.</summary>
    public byte[] Pixels { get; }

    /// <summary>The picture's size when its drawing is rasterised at <paramref name="scale"/>.</summary>
    public static (int Width, int Height) SizeAt(Drawing drawing, float scale) =>
        (Math.Max(1, (int)MathF.Ceiling(drawing.Width * scale - 0.01f)), Math.Max(1, (int)MathF.Ceiling(drawing.Height * scale - 0.01f)));

    /// <summary>Rasterises <paramref name="drawing"/> at <paramref name="scale"/> of its size (the vector drawing scaled, not its pixels).</summary>
    public static AtlasCell Rasterise(Drawing drawing, float scale)
    {
        var (w, h) = SizeAt(drawing, scale);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            if (w != drawing.Width || h != drawing.Height) canvas.Scale(w / (float)drawing.Width, h / (float)drawing.Height);
            drawing.Draw(canvas, drawing.Width, drawing.Height);
            canvas.Flush();
        }
        return FromBitmap(bitmap);
    }

    /// <summary>A cell of a premultiplied bitmap's pixels, read as straight alpha.</summary>
    public static unsafe AtlasCell FromBitmap(SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height;
        int cw = w + Gutter * 2, ch = h + Gutter * 2;
        var pixels = new byte[cw * ch * 4];
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var pixmap = bitmap.PeekPixels())
            fixed (byte* p = pixels)
                if (pixmap is null || !pixmap.ReadPixels(info, (nint)(p + (Gutter * cw + Gutter) * 4), cw * 4, 0, 0))
                    return new AtlasCell(w, h, new byte[cw * ch * 4]);
        Extrude(pixels, w, h);
        return new AtlasCell(w, h, pixels);
    }

    /// <summary>Copies the picture's edge rows and columns out into the border.</summary>
    private static void Extrude(byte[] pixels, int w, int h)
    {
        int cw = w + Gutter * 2, ch = h + Gutter * 2, stride = cw * 4;
        var span = pixels.AsSpan();
        for (int y = Gutter; y < Gutter + h; y++)
        {
            var row = span.Slice(y * stride, stride);
            var first = row.Slice(Gutter * 4, 4);
            var last = row.Slice((Gutter + w - 1) * 4, 4);
            for (int g = 0; g < Gutter; g++)
            {
                first.CopyTo(row.Slice(g * 4, 4));
                last.CopyTo(row.Slice((Gutter + w + g) * 4, 4));
            }
        }
        var top = span.Slice(Gutter * stride, stride);
        var bottom = span.Slice((Gutter + h - 1) * stride, stride);
        for (int g = 0; g < Gutter; g++)
        {
            top.CopyTo(span.Slice(g * stride, stride));
            bottom.CopyTo(span.Slice((ch - 1 - g) * stride, stride));
        }
    }
}
