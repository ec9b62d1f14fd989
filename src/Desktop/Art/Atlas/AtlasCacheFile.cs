using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace TankIdle.Desktop.Art.Atlas;

/// <summary>
/// The stored atlas, byte by byte: a magic word, the key it was made for, the packer's rows, the
/// copies placed, each page deflated, and a SHA-256 of everything before it. A file that is short,
/// foreign, made for another key, or whose digest or any count or rectangle does not hold is
/// refused with the reason, never half used.
/// </summary>
public static class AtlasCacheFile
{
    public const string FileName = "atlas.cache";
    private static readonly byte[] Magic = "TKIATLAS"u8.ToArray();
    private const int DigestLength = 32;
    private const int MaxPages = 64;
    private const int MaxEntries = 1 << 16;
    private const int MaxNameBytes = 256;
    /// <summary>Larger than any set of pages the game could fill, so a giant file is never read.</summary>
    public const long MaxFileBytes = (long)MaxPages * AtlasPages.BytesPerPage / 2;

    /// <summary>The whole file for <paramref name="key"/>: rows, tops and copies, and each page already deflated.</summary>
    public static byte[] Build(byte[] key, AtlasLayout layout, IReadOnlyList<byte[]> deflatedPages)
    {
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Magic);
            w.Write(key);
            w.Write(deflatedPages.Count);
            w.Write(layout.Shelves.Count);
            foreach (var s in layout.Shelves) { w.Write(s.Page); w.Write(s.Y); w.Write(s.Height); w.Write(s.UsedWidth); }
            w.Write(layout.PageTops.Count);
            foreach (int t in layout.PageTops) w.Write(t);
            w.Write(layout.Entries.Count);
            foreach (var e in layout.Entries)
            {
                w.Write(e.Name);
                w.Write(e.Level); w.Write(e.Page); w.Write(e.X); w.Write(e.Y); w.Write(e.Width); w.Write(e.Height);
            }
            foreach (var page in deflatedPages) { w.Write(page.Length); w.Write(page); }
        }
        var body = stream.ToArray();
        var digest = SHA256.HashData(body);
        var file = new byte[body.Length + DigestLength];
        body.CopyTo(file, 0);
        digest.CopyTo(file, body.Length);
        return file;
    }

    /// <summary>The layout and deflated pages of a file made for <paramref name="key"/>, or the reason it cannot be used.</summary>
    public static (AtlasContents? Contents, string? Problem) Read(ReadOnlySpan<byte> file, byte[] key)
    {
        if (file.Length < Magic.Length + key.Length + DigestLength) return (null, "it is too short");
        if (!file[..Magic.Length].SequenceEqual(Magic)) return (null, "it is not an atlas cache");
        if (!file.Slice(Magic.Length, key.Length).SequenceEqual(key)) return (null, "it was made by another version of the art");
        var body = file[..^DigestLength];
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(file[^DigestLength..])) return (null, "its checksum does not match (damaged)");
        try
        {
            return Parse(body[(Magic.Length + key.Length)..].ToArray());
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or ArgumentException or DecoderFallbackException)
        {
            return (null, "its contents do not hold together");
        }
    }

    private static (AtlasContents?, string?) Parse(byte[] rest)
    {
        using var r = new BinaryReader(new MemoryStream(rest), new UTF8Encoding(false, throwOnInvalidBytes: true));
        int pages = r.ReadInt32();
        if (pages is < 0 or > MaxPages) return (null, "it counts an impossible number of pages");
        int shelfCount = r.ReadInt32();
        if (shelfCount is < 0 or > MaxEntries) return (null, "it counts an impossible number of rows");
        var shelves = new List<Shelf>(shelfCount);
        for (int i = 0; i < shelfCount; i++)
        {
            var s = new Shelf(r.ReadInt32(), r.ReadInt32(), r.ReadInt32()) { UsedWidth = r.ReadInt32() };
            if (s.Page < 0 || s.Page >= pages || !Within(0, s.Y, s.UsedWidth, s.Height)) return (null, "a row lies off its page");
            shelves.Add(s);
        }
        int topCount = r.ReadInt32();
        if (topCount != pages) return (null, "its page tops do not match its pages");
        var tops = new List<int>(topCount);
        for (int i = 0; i < topCount; i++)
        {
            int t = r.ReadInt32();
            if (t is < 0 or > AtlasPages.Size) return (null, "a page top lies off its page");
            tops.Add(t);
        }
        int entryCount = r.ReadInt32();
        if (entryCount is < 0 or > MaxEntries) return (null, "it counts an impossible number of pictures");
        var entries = new List<AtlasEntry>(entryCount);
        for (int i = 0; i < entryCount; i++)
        {
            string name = r.ReadString();
            if (name.Length == 0 || Encoding.UTF8.GetByteCount(name) > MaxNameBytes) return (null, "a picture's name is unusable");
            var e = new AtlasEntry(name, r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32());
            if (e.Page < 0 || e.Page >= pages || e.Width <= 0 || e.Height <= 0 || !Within(e.X, e.Y, e.Width, e.Height))
                return (null, $"the picture '{name}' lies off its page");
            entries.Add(e);
        }
        var deflated = new List<byte[]>(pages);
        for (int i = 0; i < pages; i++)
        {
            int length = r.ReadInt32();
            if (length <= 0 || length > rest.Length) return (null, "a page's length is impossible");
            var bytes = r.ReadBytes(length);
            if (bytes.Length != length) return (null, "a page is cut short");
            deflated.Add(bytes);
        }
        if (r.BaseStream.Position != r.BaseStream.Length) return (null, "it has bytes past its last page");
        return (new AtlasContents(deflated, shelves, tops, entries), null);
    }

    private static bool Within(int x, int y, int w, int h) =>
        x >= 0 && y >= 0 && w >= 0 && h >= 0 && (long)x + w <= AtlasPages.Size && (long)y + h <= AtlasPages.Size;

    /// <summary>Deflates one page's pixels.</summary>
    public static unsafe byte[] Deflate(byte* pixels, int length) => Deflate(new ReadOnlySpan<byte>(pixels, length));

    /// <summary>Deflates one page's pixels.</summary>
    public static byte[] Deflate(ReadOnlySpan<byte> pixels)
    {
        using var output = new MemoryStream();
        using (var z = new ZLibStream(output, CompressionLevel.Fastest, leaveOpen: true))
            z.Write(pixels);
        return output.ToArray();
    }

    /// <summary>Inflates one stored page into <paramref name="page"/>; false unless it is exactly a page.</summary>
    public static bool Inflate(byte[] deflated, Span<byte> page)
    {
        try
        {
            using var z = new ZLibStream(new MemoryStream(deflated), CompressionMode.Decompress);
            int read = 0;
            while (read < page.Length)
            {
                int n = z.Read(page[read..]);
                if (n == 0) return false;
                read += n;
            }
            return z.ReadByte() < 0;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}

/// <summary>The packer's rows and page tops and the copies placed: everything of a stored atlas but its pixels.</summary>
public sealed record AtlasLayout(IReadOnlyList<Shelf> Shelves, IReadOnlyList<int> PageTops, IReadOnlyList<AtlasEntry> Entries);
