namespace TankIdle.Game.Services.Feed;

/// <summary>Whether downloaded bytes begin as an image file the host can decode (PNG, JPEG, GIF, BMP, WebP).</summary>
public static class PictureBytes
{
    private static ReadOnlySpan<byte> Png => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static ReadOnlySpan<byte> Jpeg => [0xFF, 0xD8, 0xFF];
    private static ReadOnlySpan<byte> Gif => "GIF8"u8;
    private static ReadOnlySpan<byte> Bmp => "BM"u8;
    private static ReadOnlySpan<byte> Riff => "RIFF"u8;
    private static ReadOnlySpan<byte> WebP => "WEBP"u8;

    public static bool LookLikeAnImage(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(Png) || bytes.StartsWith(Jpeg) || bytes.StartsWith(Gif) || (bytes.Length > 26 && bytes.StartsWith(Bmp))
        || (bytes.Length >= 12 && bytes.StartsWith(Riff) && bytes[8..12].SequenceEqual(WebP));
}
