/*
 * Computes a picture pixel by pixel and encodes it as a PNG in memory. Poster supplies a colour
 * function to Png, which gathers the rows, compresses them and writes the signature and three
 * chunks. Chunk frames each one with its length and a checksum from Crc.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>A small PNG drawn in code, for fixture scenes that show a downloaded picture without a network.</summary>
public static class FixturePicture
{
    /// <summary>A wide poster: an evening sky, a sun, hills and a road, <paramref name="width"/> by <paramref name="height"/>.</summary>
    public static byte[] Poster(int width = 640, int height = 360) => Png(width, height, (x, y) =>
    {
        float u = x / (float)width, v = y / (float)height;
        // Offsets are scaled back to pixels so the sun stays round at any aspect; its radius is a
        // tenth of the height, 36 pixels at 360.
        float sunX = (u - 0.72f) * width, sunY = (v - 0.34f) * height;
        if (sunX * sunX + sunY * sunY < height * height * 0.01f) return (255, 236, 150);
        float hill = 0.62f + 0.07f * MathF.Sin(u * 9.5f) + 0.04f * MathF.Sin(u * 23f + 1);
        if (v > hill)
        {
            // Negative inside the road, whose half-width grows from nothing at the hill line: 0.1
            // below it, the road reaches 0.09 of the width to either side.
            float road = MathF.Abs(u - 0.5f) - (v - hill) * 0.9f;
            if (road < 0) return v % 0.08f < 0.04f && MathF.Abs(u - 0.5f) < 0.01f ? ((byte)250, (byte)250, (byte)250) : ((byte)70, (byte)70, (byte)86);
            return ((byte)(46 + 40 * v), (byte)(120 + 60 * v), 64);
        }
        return ((byte)(60 + 190 * v), (byte)(70 + 90 * v), (byte)(150 - 40 * v));
    });

    /// <summary>An 8-bit RGB PNG of the colours <paramref name="pixel"/> gives.</summary>
    public static byte[] Png(int width, int height, Func<int, int, (byte R, byte G, byte B)> pixel)
    {
        var raw = new byte[(width * 3 + 1) * height];
        int at = 0;
        for (int y = 0; y < height; y++)
        {
            // Each row starts with its filter type, 0 for none, which is the extra byte in the
            // buffer size.
            raw[at++] = 0;
            for (int x = 0; x < width; x++)
            {
                var (r, g, b) = pixel(x, y);
                raw[at++] = r;
                raw[at++] = g;
                raw[at++] = b;
            }
        }
        using var packed = new MemoryStream();
        // The compressor must be disposed before packed is read, since that writes the end of the
        // zlib stream; leaveOpen keeps packed usable.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) zlib.Write(raw);

        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Bit depth 8 and, next, colour type 2 for RGB; the three bytes left at zero mean standard
        // compression, standard filtering and no interlace.
        header[8] = 8;
        header[9] = 2;
        Chunk(png, "IHDR"u8, header);
        Chunk(png, "IDAT"u8, packed.ToArray());
        Chunk(png, "IEND"u8, []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        png.Write(type);
        png.Write(data);
        // The checksum covers type and data but not the length. Crc leaves out the final inversion
        // so that two calls can be chained.
        uint crc = Crc(Crc(uint.MaxValue, type), data) ^ uint.MaxValue;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        png.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc;
    }
}
