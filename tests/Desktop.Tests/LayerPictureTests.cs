using SkiaSharp;

namespace TankIdle.Desktop.Tests;

/// <summary>What lies over what, photographed: the layer contract as the real renderer draws it.</summary>
public class LayerPictureTests
{
    private static readonly SKColor BannerGold = new(255, 214, 90);
    private static readonly SKColor BannerRed = new(255, 112, 100);

    [SkippableFact]
    public void A_banner_raised_under_an_open_page_does_not_show_and_a_pop_ups_face_hides_the_battle_behind_it()
    {
        using var display = new XvfbDisplay();
        if (display.Display is null)
        {
            if (Environment.GetEnvironmentVariable("CI") == "true")
                Assert.Fail("the window test must run in CI, but: " + display.SkipReason);
            Skip.If(true, display.SkipReason);
        }

        var dir = Directory.CreateTempSubdirectory("tankidle-layers-");
        try
        {
            // Frame 300 is about 0.8 s after the fixture called the boss and raised "Stage 3": both banners are up.
            using (var page = Shot(display.Display!, dir, "Test_Layers", 300))
            {
                // The banners' strip lies across the page's sub-tab row, between the page's title and its content.
                int gold = CountNear(page, BannerGold, 20, 345, 700, 435);
                int red = CountNear(page, BannerRed, 20, 345, 700, 435);
                // The sub-tabs' red dots carry a little of the banner's red in their shine; a banner's words would bring thousands.
                Assert.True(gold < 40 && red < 150, $"banner ink shows over the page: {gold} gold and {red} red pixels");
            }

            using var levelUp = Shot(display.Display!, dir, "Test_LevelUp", 290);
            // One row of the panel's face, over the tank's tracks on the left and the grass on the right: a face only 6 % see-through already
            // tells them apart.
            var overTank = levelUp.GetPixel(150, 590);
            var overGrass = levelUp.GetPixel(420, 590);
            Assert.True(Distance(overTank, overGrass) <= 3, $"the battle shows through the panel: {overTank} over the tank, {overGrass} over the grass");
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    private static SKBitmap Shot(string display, DirectoryInfo dir, string scene, int frames)
    {
        var shot = Path.Combine(dir.FullName, scene + ".png");
        var run = GameProcess.Run(
            ["--data-dir", Path.Combine(dir.FullName, "data-" + scene), "--screenshot", shot, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--scene", scene],
            display, TimeSpan.FromMinutes(2));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}");
        return SKBitmap.Decode(shot) ?? throw new Xunit.Sdk.XunitException("no picture of " + scene);
    }

    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    private static int CountNear(SKBitmap bitmap, SKColor target, int x0, int y0, int x1, int y1)
    {
        int count = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (Distance(bitmap.GetPixel(x, y), target) < 45) count++;
        return count;
    }
}
