/*
 * Checks that scripted actions reach a running headless game at the frame each one names. A helper
 * builds a world and host already standing in the lobby, and each test passes frame numbers to the
 * script by hand. The first test also runs the host between them so that the input takes effect.
 * Misses show up in the script's count and in the log given to both world and script.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Desktop.Tests;

public class ScriptedInputTests
{
    private static (World World, HeadlessHost Host) Lobby(GameLog log)
    {
        // A fresh folder per call means no earlier save is found, which the welcome card below
        // relies on.
        var data = Directory.CreateTempSubdirectory("tankidle-script-");
        var world = GameSetup.CreateWorld(new LaunchOptions { DataDir = data.FullName }, log, new HeadlessAudio(), new FixedDevice());
        var host = new HeadlessHost(world);
        host.Start(SceneNames.Lobby);
        host.RunFrames(1);
        // A new player's lobby opens on its welcome card: the back key closes it.
        world.Input.QueueBack();
        host.RunFrames(1);
        return (world, host);
    }

    [Fact]
    public void A_scripted_tap_presses_the_named_button_and_the_key_is_the_back_key_each_at_its_frame()
    {
        var log = new GameLog();
        var (world, host) = Lobby(log);
        var script = new ScriptedInput([new ScriptedAction(2, "Enter Dungeon"), new ScriptedAction(5, null)], log);

        script.Apply(world, 1);
        host.RunFrames(1);
        Assert.Equal(SceneNames.Lobby, world.Scenes.CurrentName);

        // Two frames run here and the back key is still unpressed: the action with the null name
        // waits for frame 5.
        script.Apply(world, 2);
        host.RunFrames(2);
        Assert.Equal(SceneNames.LoadingToGame, world.Scenes.CurrentName);
        Assert.False(world.Input.BackPressed);

        script.Apply(world, 5);
        host.RunFrames(1);
        Assert.True(world.Input.BackPressed);
        Assert.Equal(0, script.Missed);
        host.Stop();
    }

    [Fact]
    public void A_tap_on_a_button_that_is_not_there_is_an_error_and_counted()
    {
        var log = new GameLog();
        var (world, host) = Lobby(log);
        var script = new ScriptedInput([new ScriptedAction(1, "No Such Button")], log);

        script.Apply(world, 1);

        Assert.Equal(1, script.Missed);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("'No Such Button'", StringComparison.Ordinal));
        host.Stop();
    }
}
