using Raylib_cs;
using SkiaSharp;

namespace TankIdle.Desktop.Rendering;

/// <summary>Hands a Skia bitmap to raylib as a texture (straight alpha, as raylib blends).</summary>
public static class TextureUpload
{
    public static unsafe Texture2D FromBitmap(SKBitmap bitmap, bool mipmaps)
    {
        int w = bitmap.Width, h = bitmap.Height;
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        int bytes = w * h * 4;
        var image = new Image
        {
            Data = Raylib.MemAlloc((uint)bytes),
            Width = w,
            Height = h,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        using var pixmap = bitmap.PeekPixels();
        if (pixmap is null || !pixmap.ReadPixels(info, (nint)image.Data, w * 4, 0, 0))
            new Span<byte>(image.Data, bytes).Clear();
        var texture = Raylib.LoadTextureFromImage(image);
        // Clamp, or bilinear sampling at one edge reads the opposite edge.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.UnloadImage(image);
        if (mipmaps)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
