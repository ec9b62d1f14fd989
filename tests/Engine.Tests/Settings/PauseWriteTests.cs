/*
 * Checks that a setting stored during a pause notice reaches the disk even if the game is never
 * stepped again. One listener throws and another stores a value; after SetPaused and Flush, a
 * second store reads the folder while the first is still open.
 */
namespace TankIdle.Engine.Tests;

public class PauseWriteTests
{
    private sealed class PauseStamp : Behaviour
    {
        protected internal override void OnApplicationPause(bool paused)
        {
            if (paused) World.Settings.SetString("TIME_SAVE", "paused at 12:00");
        }
    }

    private sealed class FailingPauseListener : Behaviour
    {
        protected internal override void OnApplicationPause(bool paused) => throw new InvalidOperationException("broken");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_pause_notice_stores_is_on_disk_while_the_game_sits_in_the_background(bool backgroundWriter)
    {
        using var folder = new TempFolder();
        var log = new GameLog();
        var settings = new JsonFileSettings(folder.Path, log, backgroundWriter);
        var world = new World(new WorldServices { Settings = settings, Log = log });
        // Created before the stamp, so the notice has to get past this exception to reach it.
        world.Create("first").AddComponent<FailingPauseListener>();
        world.Create("timers").AddComponent<PauseStamp>();
        world.Step(TestWorlds.Frame);

        world.SetPaused(true);
        // Flush waits for writes already handed over, so SetPaused itself must have passed the
        // value on.
        settings.Flush();

        // Read as a fresh start would, while this run is still paused and never stepped again.
        var onDisk = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false);
        Assert.Equal("paused at 12:00", onDisk.GetString("TIME_SAVE"));
        Assert.True(log.Contains("OnApplicationPause of FailingPauseListener"));
        // Disposed after the read, so its closing save cannot be what put the value on disk.
        settings.Dispose();
        onDisk.Dispose();
    }
}
