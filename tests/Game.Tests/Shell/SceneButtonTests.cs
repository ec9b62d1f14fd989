/*
 * Checks that each scene button, when clicked, plays the click clip once and loads its
 * destination, and that the back action still loads while effects are off. NewWorld supplies a
 * bare world whose audio and scene builds are recorded. Each test steps the world with a zero time
 * step, acts, steps again and then compares the two recordings.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Tests.Shell;

public class SceneButtonTests
{
    private static (World World, HeadlessAudio Audio, List<string> Builds) NewWorld()
    {
        var audio = new HeadlessAudio();
        var world = new World(new WorldServices { Audio = audio });
        var builds = new List<string>();
        // The starting scene records nothing, so builds holds destinations alone and a single
        // expected name also proves that nothing was loaded twice.
        world.Scenes.Register("Here", _ => { });
        foreach (var name in new[] { "Target", SceneNames.Shop, SceneNames.Upgrade })
            world.Scenes.Register(name, _ => builds.Add(name));
        world.Scenes.LoadNow("Here");
        return (world, audio, builds);
    }

    [Theory]
    [InlineData("scene", "Target")]
    [InlineData("shop", SceneNames.Shop)]
    [InlineData("upgrade", SceneNames.Upgrade)]
    public void A_click_plays_the_click_and_loads_the_scene(string kind, string expected)
    {
        var (world, audio, builds) = NewWorld();
        var go = world.Create("Button");
        var button = go.AddComponent<Button>();
        switch (kind)
        {
            case "scene": go.AddComponent<Button_ToScene>(b => b.NEXTSCENE = "Target"); break;
            case "shop": go.AddComponent<Button_ToShop>(); break;
            default: go.AddComponent<Button_ToUpgrade>(); break;
        }
        world.Step(0);

        button.SimulateClick();
        world.Step(0);

        Assert.Equal([expected], builds);
        Assert.Equal([ClickSound.Clip], audio.Played);
    }

    [Fact]
    public void The_click_is_silent_while_effects_are_off()
    {
        var (world, audio, builds) = NewWorld();
        world.Settings.SetInt(SettingKeys.SoundEffectsOff, 1);
        world.Create("Back").AddComponent<ToBackBtn>(b => b.BackScene = "Target");
        world.Step(0);
        // Two idle frames show that the component does not load by itself; only the queued back
        // input below may trigger it.
        world.Step(0);
        Assert.Empty(builds);

        world.Input.QueueBack();
        world.Step(0);

        // Turning effects off silences the click but must not stop the scene change.
        Assert.Equal(["Target"], builds);
        Assert.Empty(audio.Played);
    }
}
