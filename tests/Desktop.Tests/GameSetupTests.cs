/*
 * Tests what GameSetup does before play: passing launch options into the world, checking a
 * requested scene name and choosing the font for the first glyphs. The first test runs a world
 * with silent audio and a fixed device, while the others call the GameSetup helpers without
 * running frames.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.AppConstants;
using TankIdle.Game;

namespace TankIdle.Desktop.Tests;

public class GameSetupTests
{
    /// <summary>
    /// Each case turns on just one option, so swapping the two flags would fail.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Autoplay_and_the_test_build_reach_the_game_on_the_kept_host_object(bool autoplay, bool testBuild)
    {
        var options = new LaunchOptions { DataDir = Path.GetTempPath(), Autoplay = autoplay, TestBuild = testBuild };
        var world = GameSetup.CreateWorld(options, new GameLog(), new HeadlessAudio(), new FixedDevice());
        var host = new HeadlessHost(world);
        host.Start();
        // The options are looked up only after this scene load, so the object carrying them has to
        // survive it.
        world.Scenes.Load(world.Scenes.FirstScene!);
        host.RunFrames(2);

        var found = world.FindObjectOfType<HostOptions>();
        Assert.NotNull(found);
        Assert.Equal(autoplay, found.Autoplay);
        Assert.Equal(HostOptions.ObjectName, found.GameObject.Name);
        Assert.Equal(testBuild, Global_GameData.In(world)!.Bool_Test_Build);
    }

    [Fact]
    public void An_unknown_scene_is_named_with_the_known_ones()
    {
        var world = GameSetup.CreateWorld(new LaunchOptions { DataDir = Path.GetTempPath() }, new GameLog(),
            new HeadlessAudio(), new FixedDevice());
        // A null result means no complaint: both no requested scene and a known name give it.
        Assert.Null(GameSetup.CheckScene(world, null));
        Assert.Null(GameSetup.CheckScene(world, "Demo"));
        var message = GameSetup.CheckScene(world, "Lobbyy")!;
        Assert.StartsWith("unknown scene 'Lobbyy'; the scenes are: 0_Logo, ", message, StringComparison.Ordinal);
        Assert.Contains("Demo", message, StringComparison.Ordinal);
    }

    /// <summary>
    /// An index with no language of its own, such as 42, gets the same font as index 0.
    /// </summary>
    [Theory]
    [InlineData(0, "ui-en")]
    [InlineData(2, "ui-ja")]
    [InlineData(9, "ui-ru")]
    [InlineData(42, "ui-en")]
    public void The_glyphs_made_at_the_start_are_the_stored_languages_font(int language, string font)
    {
        var world = new World();
        world.Settings.SetInt(TankIdle.Game.Frame.SettingKeys.Language, language);
        Assert.Equal(font, GameSetup.StartFont(world).Name);
    }
}

