/*
 * Starts the game on a display, asks it for a screenshot and judges the picture by counting
 * pixels. The test passes only if the process exits with zero, the picture has the expected size
 * and many colours, and the label's gold gathers in the label's area. Counting with a tolerance,
 * rather than comparing with a stored picture, leaves room for small drawing differences.
 */
using SkiaSharp;

namespace TankIdle.Desktop.Tests;

/// <summary>The real game in a real window (Xvfb when there is no display), photographed.</summary>
public class WindowTests
{
    private static readonly SKColor LabelGold = new(0xFF, 0xD7, 0x00);

    [SkippableFact]
    public void The_demo_renders_a_picture_showing_the_label_colour_where_the_label_is()
    {
        using var display = new XvfbDisplay();
        if (display.Display is null)
        {
            // In CI a missing display is a failure, since a skip there could go unnoticed.
            if (Environment.GetEnvironmentVariable("CI") == "true")
                Assert.Fail("the window test must run in CI, but: " + display.SkipReason);
            // Skip.If throws, so nothing below runs without a display.
            Skip.If(true, display.SkipReason);
        }

        var dir = Directory.CreateTempSubdirectory("tankidle-window-");
        try
        {
            // The pictures folder does not exist yet; the game has to create it.
            var shot = Path.Combine(dir.FullName, "pictures", "shot.png");
            var run = GameProcess.Run(
                ["--data-dir", Path.Combine(dir.FullName, "data"), "--screenshot", shot, "--frames", "60", "--scene", "Demo"],
                display.Display, TimeSpan.FromMinutes(2));
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}");
            Assert.True(File.Exists(shot), "no picture at the path given\n" + run.Output);

            using var picture = SKBitmap.Decode(shot);
            Assert.NotNull(picture);
            Assert.Equal(720, picture.Width);
            Assert.Equal(1280, picture.Height);
            Assert.True(DistinctColours(picture) > 500, "the picture is nearly blank");

            // The status label sits in the top panel: 480 x 60 canvas pixels centred at (360, 70).
            int gold = CountNear(picture, LabelGold, 120, 40, 600, 100);
            Assert.True(gold > 40, $"only {gold} pixels of the label's gold in the label's area");
            int goldElsewhere = CountNear(picture, LabelGold, 0, 300, 720, 1280);
            // Integer division: 41 gold pixels pass with up to 163 elsewhere, since 163 / 4 gives
            // 40.
            Assert.True(gold > goldElsewhere / 4, "the label's gold is not concentrated where the label is");
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    private static int DistinctColours(SKBitmap bitmap)
    {
        var seen = new HashSet<uint>();
        // Every second pixel each way, a quarter of the picture, is enough for a rough count.
        for (int y = 0; y < bitmap.Height; y += 2)
            for (int x = 0; x < bitmap.Width; x += 2)
                seen.Add((uint)bitmap.GetPixel(x, y));
        return seen.Count;
    }

    private static int CountNear(SKBitmap bitmap, SKColor target, int x0, int y0, int x1, int y1)
    {
        int count = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var c = bitmap.GetPixel(x, y);
                int d = Math.Abs(c.Red - target.Red) + Math.Abs(c.Green - target.Green) + Math.Abs(c.Blue - target.Blue);
                // The channel differences are summed: 14 off in each gives 42 and counts, 15 gives
                // 45 and does not.
                if (d < 45) count++;
            }
        return count;
    }
}
