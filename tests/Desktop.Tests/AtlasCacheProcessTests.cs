/*
 * Runs the real game in a virtual display and judges the atlas cache by the log, the screenshot
 * and the file left behind. The first test keeps one data folder through several runs: one without
 * a cache, one using it, then one after each kind of damage, each compared with the first picture.
 * The second test blocks writing and expects the game to carry on. Every test works in its own
 * temporary folder, deleted even when a check fails.
 */
using SkiaSharp;
using TankIdle.Desktop.Art;
using TankIdle.Desktop.Art.Atlas;

namespace TankIdle.Desktop.Tests;

/// <summary>The atlas cache across real runs of the game: written, used, and rebuilt when it cannot be trusted.</summary>
public class AtlasCacheProcessTests
{
    private const string Scene = "Test_Options";

    [SkippableFact]
    public void A_second_start_uploads_the_stored_pages_and_draws_the_same_picture_and_a_damaged_or_stale_cache_is_rebuilt()
    {
        using var display = WindowOrSkip();
        var dir = Directory.CreateTempSubdirectory("tankidle-atlas-");
        try
        {
            var data = Path.Combine(dir.FullName, "data");
            var cache = Path.Combine(data, AtlasCacheFile.FileName);

            // The order matters: this run must find an empty data folder and leave the cache that
            // the next run reads.
            using var fresh = Shot(display, data, dir, "fresh");
            Assert.Contains("atlas cache: none yet", LastLog(data), StringComparison.Ordinal);
            Assert.True(File.Exists(cache), "no cache after the first run");

            using var cached = Shot(display, data, dir, "cached");
            Assert.Matches(@"atlas cache: \d+ pictures on \d+ pages", LastLog(data));
            Assert.True(Near(fresh, cached), "the picture drawn from the cache differs from the one drawn fresh");

            // The cases are a file cut in half, one flipped byte, a well-formed cache with another
            // build's key, and a text too short to be a cache. Each starts from the cache rebuilt
            // by the round before, so a failed rebuild would spoil the next case as well.
            foreach (var (damage, reason) in new (Func<byte[], byte[]>, string)[]
            {
                (f => f[..(f.Length / 2)], "checksum"),
                (f => { f[f.Length / 3] ^= 0xFF; return f; }, "checksum"),
                (f => AtlasCacheFile.Build(AtlasCacheKey.For(ArtCatalogue.All, 0, "an older build"), new AtlasLayout([], [], []), []), "another version"),
                (_ => "not a cache at all"u8.ToArray(), "too short"),
            })
            {
                File.WriteAllBytes(cache, damage(File.ReadAllBytes(cache)));
                using var rebuilt = Shot(display, data, dir, "rebuilt");
                var log = LastLog(data);
                Assert.Contains("atlas cache not used (", log, StringComparison.Ordinal);
                Assert.Contains(reason, log, StringComparison.Ordinal);
                Assert.True(Near(fresh, rebuilt), $"the picture differs after a cache refused for '{reason}'");
                // What was written in its place is whole again.
                Assert.Null(AtlasCacheFile.Read(File.ReadAllBytes(cache), AtlasCacheKey.For(ArtCatalogue.All, StripRows(data))).Problem);
            }
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    [SkippableFact]
    public void A_cache_that_cannot_be_written_costs_a_warning_and_nothing_else()
    {
        using var display = WindowOrSkip();
        var dir = Directory.CreateTempSubdirectory("tankidle-atlas-blocked-");
        try
        {
            var data = Path.Combine(dir.FullName, "data");
            // A folder where the temporary file would go: every write fails.
            Directory.CreateDirectory(Path.Combine(data, AtlasCacheFile.FileName + ".tmp"));
            var shot = Path.Combine(dir.FullName, "blocked.png");
            var run = GameProcess.Run(["--data-dir", data, "--scene", Scene, "--screenshot", shot, "--frames", "30"], display.Display, TimeSpan.FromMinutes(2));
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}");
            Assert.True(File.Exists(shot));
            Assert.Contains("the atlas cache cannot be written", run.Output, StringComparison.Ordinal);
            // The failed write must not leave a cache under the final name either.
            Assert.False(File.Exists(Path.Combine(data, AtlasCacheFile.FileName)));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    private static XvfbDisplay WindowOrSkip()
    {
        var display = new XvfbDisplay();
        if (display.Display is null)
        {
            // Disposed here because both the failure and the skip throw, so the caller's using
            // never receives the display.
            display.Dispose();
            // In CI a missing display is a failure, so these tests cannot drop out unnoticed;
            // elsewhere they are skipped.
            if (Environment.GetEnvironmentVariable("CI") == "true") Assert.Fail("the window test must run in CI");
            Skip.If(true, "no display");
        }
        return display;
    }

    /// <summary>
    /// Every run uses the same scene and 30 frames, so that pictures can be compared. The caller
    /// owns the bitmap; a repeated name overwrites the earlier PNG, but not a bitmap already
    /// decoded.
    /// </summary>
    private static SKBitmap Shot(XvfbDisplay display, string data, DirectoryInfo dir, string name)
    {
        var shot = Path.Combine(dir.FullName, name + ".png");
        var run = GameProcess.Run(["--data-dir", data, "--scene", Scene, "--screenshot", shot, "--frames", "30"], display.Display, TimeSpan.FromMinutes(2));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}");
        return SKBitmap.Decode(shot);
    }

    private static string LastLog(string data) => File.ReadAllText(Path.Combine(data, "tankidle.log"));

    /// <summary>The glyph rows the game reserved, as its log says.</summary>
    private static int StripRows(string data)
    {
        var m = System.Text.RegularExpressions.Regex.Match(LastLog(data), @"glyph rows: (\d+)");
        Assert.True(m.Success, "the log does not say how many rows the glyphs take");
        return int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Allows small drawing differences but not a different size. It samples every second pixel
    /// both ways and ignores alpha.
    /// </summary>
    private static bool Near(SKBitmap a, SKBitmap b)
    {
        if (a.Width != b.Width || a.Height != b.Height) return false;
        int off = 0;
        for (int y = 0; y < a.Height; y += 2)
            for (int x = 0; x < a.Width; x += 2)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                // The three channel differences are added: 8, 8 and 8 make 24 and pass, while 9, 8
                // and 8 count as off.
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 24) off++;
            }
        // A quarter of the pixels are sampled and fewer than one in a thousand of those may be
        // off: 1280 by 720 gives a limit of 230, so 229 pass. Integer division makes the limit 0
        // below 4000 pixels, so pictures must be larger than that.
        return off < a.Width * a.Height / 4 / 1000;
    }
}
