/*
 * Starts the real game on a virtual display and learns from its log which font atlases were built.
 * Each case names a scene and the fonts expected, where an empty list means that no build line may
 * appear. The child process writes its log and screenshot into a temporary directory that is
 * deleted afterwards.
 */
namespace TankIdle.Desktop.Tests;

/// <summary>The interface fonts' glyph atlases across real runs: built only for a font a shown label uses.</summary>
public class FontAtlasProcessTests
{
    [SkippableTheory]
    [InlineData("Test_Options", new string[0])]
    [InlineData("Test_PresentationPieces", new[] { "ui-ja", "ui-ko", "ui-zh-hant" })]
    public void Only_the_fonts_shown_labels_use_get_an_atlas(string scene, string[] built)
    {
        var display = new XvfbDisplay();
        // Disposal waits until the method ends, so the display outlives the child process.
        using var _ = display;
        if (display.Display is null)
        {
            if (Environment.GetEnvironmentVariable("CI") == "true") Assert.Fail("the window test must run in CI");
            // Skip.If throws, so the code below has a display.
            Skip.If(true, "no display");
        }
        var dir = Directory.CreateTempSubdirectory("tankidle-fonts-");
        try
        {
            var data = Path.Combine(dir.FullName, "data");
            var run = GameProcess.Run(["--data-dir", data, "--scene", scene, "--screenshot", Path.Combine(dir.FullName, "shot.png"), "--frames", "20"],
                display.Display, TimeSpan.FromMinutes(2));
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}");
            var log = File.ReadAllText(Path.Combine(data, "tankidle.log"));
            var made = System.Text.RegularExpressions.Regex.Matches(log, @"built the glyphs of font '([^']+)'").Select(m => m.Groups[1].Value).Order();
            // Both sides are sorted, so build order is free, but a font logged twice fails.
            Assert.Equal(built.Order(), made);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
