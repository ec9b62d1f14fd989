/*
 * Follows a picture from its bytes to the screen. PictureDecoder turns bytes into a bitmap or a
 * reason, PictureFit works out its rectangle inside a box, and the game itself then draws a poster
 * in an advert scene, whose screenshot is sampled at a few points. The first two steps are plain
 * calls, but the last needs a virtual display: without one the test is skipped, or fails when it
 * runs in CI.
 */
using SkiaSharp;
using TankIdle.Desktop.Rendering;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Fixtures;

namespace TankIdle.Desktop.Tests;

/// <summary>A picture that came as image bytes: decoded with its size checked first, and drawn fitted with its aspect kept.</summary>
public class DownloadedPictureTests
{
    /// <summary>
    /// The three channels have different values, so a decoder that swapped red and blue would give
    /// 30, 200, 10 and be noticed.
    /// </summary>
    private static readonly byte[] Wide = FixturePicture.Png(8, 4, (x, y) => (10, 200, 30));
    private static readonly byte[] Poster = FixturePicture.Poster();

    /// <summary>
    /// The last value is a part of the expected reason, or null when the bytes must decode. The
    /// picture that is too wide is only one pixel high, so it is refused for its side and not for
    /// its number of pixels.
    /// </summary>
    public static TheoryData<string, byte[], string?> Files => new()
    {
        { "a PNG", Wide, null },
        { "a web page", "<html>not here</html>"u8.ToArray(), "not an image file" },
        { "a cut-off PNG", Poster[..(Poster.Length / 2)], "damaged" },
        { "a PNG too wide", FixturePicture.Png(PictureDecoder.MaxSide + 1, 1, (x, y) => (0, 0, 0)), "more than 4096 on a side" },
        { "nothing", [], "not an image file" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Image_bytes_decode_or_say_why_not(string what, byte[] bytes, string? problem)
    {
        using var bitmap = PictureDecoder.Decode(bytes, out string reason);

        if (problem is null)
        {
            Assert.True(bitmap is not null, what + ": " + reason);
            Assert.Equal((8, 4), (bitmap.Width, bitmap.Height));
            Assert.Equal(new SKColor(10, 200, 30), bitmap.GetPixel(3, 2));
        }
        else
        {
            Assert.True(bitmap is null, what);
            Assert.Contains(problem, reason, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The scale is the smaller of 540/w and 720/h, and the space left over is halved. For 640 by
    /// 360 it is 540/640 = 0.84375, which gives a height of 303.75 and a Y of (720 - 303.75) / 2 =
    /// 208.125. For 300 by 900 it is 0.8, so the width is 240 and X is 150.
    /// </summary>
    [Theory]
    [InlineData(640, 360, 0, 208.125, 540, 303.75)]   // a wide picture in a tall box: bands above and below
    [InlineData(300, 900, 150, 0, 240, 720)]          // a tall one: bands at the sides
    [InlineData(54, 72, 0, 0, 540, 720)]              // the box's own shape fills it, scaled up
    public void A_picture_fits_its_box_centred_with_its_aspect_kept(int w, int h, double x, double y, double width, double height)
    {
        var fitted = PictureFit.Inside(new ScreenRect(0, 0, 540, 720), w, h);

        Assert.Equal(x, fitted.X, 2);
        Assert.Equal(y, fitted.Y, 2);
        Assert.Equal(width, fitted.Width, 2);
        Assert.Equal(height, fitted.Height, 2);
    }

    [SkippableFact]
    public void The_launch_advert_shows_its_downloaded_picture_fitted_in_the_panel()
    {
        using var display = new XvfbDisplay();
        if (display.Display is null)
        {
            // A skipped test is easy to overlook, so in CI a missing display counts as a failure.
            if (Environment.GetEnvironmentVariable("CI") == "true")
                Assert.Fail("the window test must run in CI, but: " + display.SkipReason);
            Skip.If(true, display.SkipReason);
        }
        var dir = Directory.CreateTempSubdirectory("tankidle-advert-");
        try
        {
            var shot = Path.Combine(dir.FullName, "advert.png");
            var run = GameProcess.Run(
                ["--data-dir", Path.Combine(dir.FullName, "data"), "--screenshot", shot, "--frames", "60", "--scene", LaunchAdvertFixtureScene.Name],
                display.Display!, TimeSpan.FromMinutes(2));
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}");
            using var picture = SKBitmap.Decode(shot);

            // The panel's picture box spans canvas y 220 to 940; the 16:9 poster fills its width and
            // the middle 304 pixels, from y 428 to 732: the box's own colour shows above and below.
            var band = new SKColor(60, 70, 90);
            // Both points lie in the bands, at y 300 between 220 and 428 and at y 860 between 732
            // and 940. The tolerance of 6 allows for small differences in rendering.
            Assert.True(Distance(picture.GetPixel(360, 300), band) <= 6, "above the poster: " + picture.GetPixel(360, 300));
            Assert.True(Distance(picture.GetPixel(360, 860), band) <= 6, "below the poster: " + picture.GetPixel(360, 860));
            // This point and the next lie 12 pixels inside the poster's upper and lower edges, so
            // a poster that is too small or shifted further than that shows the band's colour
            // here.
            Assert.True(Distance(picture.GetPixel(120, 440), band) > 60, "the poster's sky: " + picture.GetPixel(120, 440));
            Assert.True(Distance(picture.GetPixel(120, 720), band) > 60, "the poster's ground: " + picture.GetPixel(120, 720));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Adds up the differences of the three colour channels, from 0 for equal colours to 765 for
    /// black against white. Alpha is ignored.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
