/*
 * Tests the atlas cache format in memory, with no file on disk: building, reading, page
 * compression and the key that ties a cache to its drawings. One key, one small layout and two
 * compressed pages are made once and shared, so tests must not change them. The damage test starts
 * from a good file, spoils one thing and expects no contents and a fitting reason. Helpers at the
 * end flip bytes, overwrite numbers and renew the closing digest.
 */
using System.Security.Cryptography;
using TankIdle.Desktop.Art;
using TankIdle.Desktop.Art.Atlas;

namespace TankIdle.Desktop.Tests;

public class AtlasCacheFileTests
{
    private static readonly byte[] Key = AtlasCacheKey.For(ArtCatalogue.All, 300);

    /// <summary>
    /// The numbers must agree with each other, since Read refuses rows and pictures off their page.
    /// The first row starts at 300 and is 132 tall, so its page top is 432; the 128-pixel coin at
    /// 302 ends at 430, 2 short of the row's end.
    /// </summary>
    private static readonly AtlasLayout Layout = new(
        [new Shelf(0, 300, 132) { UsedWidth = 264 }, new Shelf(1, 0, 68) { UsedWidth = 68 }],
        [432, 68],
        [new AtlasEntry("coin", 0, 0, 2, 302, 128, 128), new AtlasEntry("coin", 1, 0, 134, 302, 64, 64), new AtlasEntry("white", 0, 1, 2, 2, 16, 16)]);

    private static byte[] DeflatedPage(byte fill)
    {
        var page = new byte[AtlasPages.BytesPerPage];
        Array.Fill(page, fill);
        return AtlasCacheFile.Deflate(page);
    }

    /// <summary>
    /// Different fills let a test tell the pages apart, so a reader that swapped them would be
    /// caught.
    /// </summary>
    private static readonly byte[][] Pages = [DeflatedPage(7), DeflatedPage(9)];

    [Fact]
    public void A_file_reads_back_as_written_and_its_pages_inflate_to_whole_pages()
    {
        var (contents, problem) = AtlasCacheFile.Read(AtlasCacheFile.Build(Key, Layout, Pages), Key);
        Assert.Null(problem);
        Assert.NotNull(contents);
        Assert.Equal(Layout.Entries, contents.Entries);
        Assert.Equal(Layout.PageTops, contents.PageTops);
        Assert.Equal(Layout.Shelves.Select(s => (s, s.UsedWidth)), contents.Shelves.Select(s => (s, s.UsedWidth)));
        var page = new byte[AtlasPages.BytesPerPage];
        Assert.True(AtlasCacheFile.Inflate(contents.DeflatedPages[1], page));
        // The first and last bytes together show that the second page was used and that it was
        // filled to its end.
        Assert.All(new[] { page[0], page[^1] }, b => Assert.Equal(9, b));
    }

    /// <summary>
    /// Each row pairs a damage with a piece of the expected reason. The damage text is also the key
    /// of the switch in the test, so a row added or renamed here needs the same arm there, or the
    /// test throws.
    /// </summary>
    public static TheoryData<string, string> Damages() => new()
    {
        { "empty", "too short" },
        { "cut to its header", "too short" },
        { "cut in a page", "checksum" },
        { "last byte lost", "checksum" },
        { "a byte flipped in a page", "checksum" },
        { "a byte flipped in a name", "checksum" },
        { "another key", "another version" },
        { "another kind of file", "not an atlas cache" },
        { "a picture off its page, digest made good", "off its page" },
        { "a row off its page, digest made good", "off its page" },
        { "bytes after the last page, digest made good", "past its last page" },
        { "an impossible page count, digest made good", "impossible" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_foreign_or_stale_file_is_refused_with_its_reason(string damage, string reason)
    {
        var good = AtlasCacheFile.Build(Key, Layout, Pages);
        // Damage without a new digest should stop at the length, kind, key or checksum test. The
        // "made good" cases carry a valid digest, so only the later structure checks can refuse
        // them: a picture from 2000 to 2128, a row from 2040 to 2172, or three extra bytes. The
        // 200 zeros after the JSON make that file long enough to be judged by its kind. The flip
        // in a page steps back 40 bytes to clear the 32-byte digest, then half a page's length.
        byte[] file = damage switch
        {
            "empty" => [],
            "cut to its header" => good[..40],
            "cut in a page" => good[..(good.Length - Pages[1].Length / 2)],
            "last byte lost" => good[..^1],
            "a byte flipped in a page" => Flip(good, good.Length - 40 - Pages[1].Length / 2),
            "a byte flipped in a name" => Flip(good, good.AsSpan().IndexOf("coin"u8)),
            "another key" => AtlasCacheFile.Build(AtlasCacheKey.For(ArtCatalogue.All, 300, "another build"), Layout, Pages),
            "another kind of file" => "{\"settings\": 1}"u8.ToArray().Concat(new byte[200]).ToArray(),
            "a picture off its page, digest made good" => AtlasCacheFile.Build(Key,
                Layout with { Entries = [new AtlasEntry("coin", 0, 0, 2000, 302, 128, 128)] }, Pages),
            "a row off its page, digest made good" => AtlasCacheFile.Build(Key,
                Layout with { Shelves = [new Shelf(0, 2040, 132) { UsedWidth = 20 }] }, Pages),
            "bytes after the last page, digest made good" => Redigest([.. good[..^32], 1, 2, 3]),
            "an impossible page count, digest made good" => Redigest(SetInt(good[..^32], 8 + Key.Length, 100_000)),
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };
        var (contents, problem) = AtlasCacheFile.Read(file, Key);
        Assert.Null(contents);
        Assert.Contains(reason, problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_page_that_does_not_inflate_to_exactly_one_page_is_refused()
    {
        var page = new byte[AtlasPages.BytesPerPage];
        Assert.False(AtlasCacheFile.Inflate([1, 2, 3, 4], page));
        // Output of 1000 bytes is too little and one byte over a page is too much; the second
        // catches an inflater that stops once its buffer is full.
        Assert.False(AtlasCacheFile.Inflate(Deflated(new byte[1000]), page));
        Assert.False(AtlasCacheFile.Inflate(Deflated(new byte[AtlasPages.BytesPerPage + 1]), page));
        Assert.True(AtlasCacheFile.Inflate(Deflated(new byte[AtlasPages.BytesPerPage]), page));
    }

    [Fact]
    public void The_key_follows_the_drawings_names_sizes_and_slices_the_build_and_the_glyph_rows()
    {
        var drawings = ArtCatalogue.All;
        var key = AtlasCacheKey.For(drawings, 300, "build");
        // Equal inputs must give equal keys, or no cache would ever be reused. Each check after
        // this changes a single input, so a failure names the input the key ignores.
        Assert.Equal(key, AtlasCacheKey.For(drawings, 300, "build"));
        Assert.NotEqual(key, AtlasCacheKey.For(drawings, 304, "build"));
        Assert.NotEqual(key, AtlasCacheKey.For(drawings, 300, "other build"));
        Assert.NotEqual(key, AtlasCacheKey.For([.. drawings.Skip(1)], 300, "build"));
        var first = drawings[0];
        Assert.NotEqual(key, AtlasCacheKey.For([first with { Width = first.Width + 1 }, .. drawings.Skip(1)], 300, "build"));
        Assert.NotEqual(key, AtlasCacheKey.For([first with { Slice = first.Slice + 1 }, .. drawings.Skip(1)], 300, "build"));
        Assert.NotEqual(key, AtlasCacheKey.For([first with { Name = first.Name + "_" }, .. drawings.Skip(1)], 300, "build"));
    }

    private static byte[] Deflated(byte[] raw) => AtlasCacheFile.Deflate(raw);

    /// <summary>
    /// Works on a copy, so the caller's file stays good; XOR with a nonzero mask is certain to
    /// change the byte.
    /// </summary>
    private static byte[] Flip(byte[] file, int at)
    {
        var copy = (byte[])file.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }

    /// <summary>
    /// Writes into the array it is given. The caller passes a range of an array, which C# copies,
    /// so the good file is untouched.
    /// </summary>
    private static byte[] SetInt(byte[] body, int at, int value)
    {
        BitConverter.TryWriteBytes(body.AsSpan(at, 4), value);
        return body;
    }

    /// <summary>
    /// Appends the 32-byte SHA-256 of the body; callers first cut the old digest off with ^32.
    /// </summary>
    private static byte[] Redigest(byte[] body) => [.. body, .. SHA256.HashData(body)];
}
