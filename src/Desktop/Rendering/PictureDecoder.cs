using System.Globalization;
using SkiaSharp;

namespace TankIdle.Desktop.Rendering;

/// <summary>
/// Decodes the bytes of a downloaded image file (PNG, JPEG, GIF, BMP, WebP) into a bitmap. The
/// picture's size is read before any pixel is, so a small file that would unpack into a huge
/// picture is refused without the memory it would take.
/// </summary>
public static class PictureDecoder
{
    /// <summary>The longest side a downloaded picture may have.</summary>
    public const int MaxSide = 4096;

    /// <summary>The picture, or null with <paramref name="problem"/> saying why not.</summary>
    public static SKBitmap? Decode(ReadOnlySpan<byte> encoded, out string problem)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            problem = "not an image file the game can read";
            return null;
        }
        var size = codec.Info;
        if (size.Width <= 0 || size.Height <= 0 || size.Width > MaxSide || size.Height > MaxSide)
        {
            problem = string.Create(CultureInfo.InvariantCulture, $"{size.Width} x {size.Height} pixels, more than {MaxSide} on a side");
            return null;
        }
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        if (result != SKCodecResult.Success)
        {
            bitmap.Dispose();
            problem = "the image file is damaged (" + result + ")";
            return null;
        }
        problem = "";
        return bitmap;
    }
}
