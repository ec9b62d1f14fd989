/*
 * Covers the way from the logo through the title to the next scene, and the fade component on its
 * own. The first tests run the registered scenes in a ShellWorld on the headless host's frames and
 * measure from LogoSeconds. The later ones use FadeWorld, a two-scene world stepped by hand in
 * quarter seconds, so the alpha and the loading frame can be worked out exactly.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Tests.Shell;

public class SceneFadeTests
{
    /// <summary>
    /// No stored consent and a stored 0 both lead to the consent scene, while 1 and 7 both lead to
    /// the start feed, so a value other than 1 can count as agreed.
    /// </summary>
    [Theory]
    [InlineData(null, SceneNames.Consent)]
    [InlineData(0, SceneNames.Consent)]
    [InlineData(1, SceneNames.StartFeed)]
    [InlineData(7, SceneNames.StartFeed)]
    public void After_the_logo_the_title_goes_on_in_about_four_seconds_by_the_stored_consent(int? agreed, string expected)
    {
        using var game = new ShellWorld();
        if (agreed is int a) game.Settings.SetInt(SettingKeys.ConsentGiven, a);
        game.Host.Start();

        // At 1.25 seconds into the title the cover is about half clear, which pins the pace of the
        // fade as well as its end.
        game.Host.RunSeconds(LogoScene.LogoSeconds + 1.25);
        var cover = game.Find<NextScene_Alpha_Main>().ThisSprite!;
        Assert.InRange(cover.Alpha, 0.45f, 0.55f);

        double? at = game.RunUntil(expected, 6);
        Assert.NotNull(at);
        // RunUntil reports the game time of the build, so the window is absolute: the load falls
        // about 4 seconds after the logo ends, with a few hundredths allowed for frame steps.
        Assert.InRange(at!.Value, LogoScene.LogoSeconds + 3.97, LogoScene.LogoSeconds + 4.05);
        Assert.Equal([SceneNames.Logo, expected], game.LoadedNames);
    }

    [Fact]
    public void The_logo_shows_alone_until_the_title_begins()
    {
        using var game = new ShellWorld();
        game.Host.Start();
        var logo = game.World.Find("Logo Card")!;
        var title = game.World.Objects.First(o => o.IsAlive && o.Name == "Title");
        foreach (double at in new[] { 0.25, LogoScene.LogoSeconds - 0.1 })
        {
            // RunSeconds takes a duration, so the time already played is subtracted to reach the
            // absolute moment wanted.
            game.Host.RunSeconds(at - game.World.Time.Time);
            Assert.True(logo.ActiveInHierarchy);
            Assert.Equal(1f, logo.GetComponent<Sprite>()!.Alpha);
            Assert.False(title.ActiveInHierarchy);
        }

        // Goes from 0.1 seconds before the end of the logo to about 0.1 after it, when the title's
        // fade has barely begun and its alpha is still above 0.9.
        game.Host.RunSeconds(0.2);
        Assert.False(logo.ActiveInHierarchy);
        Assert.True(title.ActiveInHierarchy);
        Assert.InRange(game.Find<NextScene_Alpha_Main>().AlphaFloat, 0.9f, 1f);
    }

    [Fact]
    public void The_title_shows_a_random_tank_below_the_highest_tank_index()
    {
        using var game = new ShellWorld();
        // The scripted draw of 1000 stands for a value past the range; the sprite must then be the
        // last index below MaxIndexTank, not the limit itself.
        game.World.Random.ScriptInts(1000);
        game.Host.Start();
        game.Host.RunSeconds(LogoScene.LogoSeconds + 0.1);
        Assert.Equal("t" + (ShippedContent.MaxIndexTank - 1), game.World.Find("Title Tank")!.GetComponent<Sprite>()!.SpriteName);
    }

    /// <summary>
    /// Puts one fade on a coloured sprite in the current scene and records only builds of the next
    /// one. The fields are set in the AddComponent callback, before the caller's first step.
    /// </summary>
    private static (World World, List<string> Builds, Sprite Sprite) FadeWorld(TYPE type, float transTime, float waitTime)
    {
        var world = new World();
        var builds = new List<string>();
        world.Scenes.Register("Here", _ => { });
        world.Scenes.Register("Next", _ => builds.Add("Next"));
        world.Scenes.LoadNow("Here");
        var go = world.Create("Fade");
        var sprite = go.AddComponent<Sprite>(s => s.Color = new Color(10, 20, 30));
        go.AddComponent<NextScene_Alpha>(f =>
        {
            f.ThisType = type;
            f.TransTime = transTime;
            f.WaitTime = waitTime;
            f.NextScne = "Next";
        });
        return (world, builds, sprite);
    }

    [Fact]
    public void A_fade_in_loads_in_the_frame_it_reaches_full_alpha()
    {
        var (world, builds, sprite) = FadeWorld(TYPE.FadeIn, 1f, 5f);
        // Three steps of 0.25 over a transition of 1 second give alpha 0.75. The fourth reaches 1
        // and loads at once, so the wait of 5 seconds plays no part in a fade in.
        for (int i = 0; i < 3; i++) world.Step(0.25f);
        Assert.Empty(builds);
        Assert.Equal(0.75f, sprite.Alpha, 3);
        Assert.Equal(new Color(10, 20, 30), sprite.Color);
        world.Step(0.25f);
        Assert.Equal(["Next"], builds);
    }

    [Fact]
    public void A_fade_out_holds_its_wait_before_loading()
    {
        var (world, builds, sprite) = FadeWorld(TYPE.FadeOut, 0.5f, 1f);
        // With a transition of 0.5 seconds, one step leaves alpha 0.5 and the second leaves 0. The
        // wait of 1 second then takes four more steps, so three must not load and the fourth must.
        world.Step(0.25f);
        Assert.Equal(0.5f, sprite.Alpha, 3);
        world.Step(0.25f);
        Assert.Equal(0f, sprite.Alpha);
        for (int i = 0; i < 3; i++) world.Step(0.25f);
        Assert.Empty(builds);
        world.Step(0.25f);
        Assert.Equal(["Next"], builds);
    }

    [Theory]
    [InlineData(TYPE.R3)]
    [InlineData(TYPE.R4)]
    public void Kinds_that_do_not_fade_draw_the_sprite_clear_and_never_load(TYPE type)
    {
        var (world, builds, sprite) = FadeWorld(type, 0.5f, 0f);
        // Runs 5 seconds, ten times the transition and with no wait, so a kind that loaded late
        // would still be caught.
        for (int i = 0; i < 20; i++) world.Step(0.25f);
        Assert.Equal(0f, sprite.Alpha);
        Assert.Empty(builds);
    }
}
