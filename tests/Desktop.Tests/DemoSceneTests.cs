/*
 * Plays the demo scene without a window and reads the outcome from the world: its statistics,
 * sounds, tagged objects, interface commands and log. The order matters: the game is registered
 * with the world, the host starts the scene and runs some frames, and then the scene's objects are
 * looked up. The collision test needs none of this, since it applies the layer matrix to the
 * physics of a bare world.
 */
using TankIdle.Engine;
using TankIdle.Game.Scenes.Demo;
using TankIdle.Game;

namespace TankIdle.Desktop.Tests;

public class DemoSceneTests
{
    [Fact]
    public void Headless_demo_kills_targets_and_brings_coins_to_the_collector()
    {
        var audio = new HeadlessAudio();
        // A fixed seed gives the same random numbers in each run, so the counts below do not
        // change by chance.
        var world = new World(new WorldServices { Audio = audio, Random = new GameRandom(7) });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(DemoScene.Name);

        host.RunSeconds(10);

        var stats = world.FindObjectOfType<DemoStats>()!;
        Assert.True(stats.Kills >= 5, $"kills {stats.Kills}");
        Assert.True(stats.CoinsCollected >= 5, $"coins collected {stats.CoinsCollected}");
        // Coins may still be on their way when time is up, so fewer collected than dropped is
        // fine, but more would mean one was counted twice.
        Assert.True(stats.CoinsCollected <= stats.CoinsDropped);
        // Some target must be alive after ten seconds, and no more of them than the spawner has
        // rows.
        Assert.InRange(CountLiveTargets(world), 1, DemoSpawner.Rows.Length);
        Assert.Contains("shot", audio.Played);
        Assert.Contains("coin", audio.Played);
        Assert.Equal("music_demo", audio.CurrentMusic);
        Assert.DoesNotContain(world.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Bullets_meet_only_enemies_and_coins_only_the_collector()
    {
        var world = new World();
        DemoLayers.ApplyCollisionMatrix(world.Physics);

        Assert.True(world.Physics.LayersCollide(DemoLayers.Bullets, DemoLayers.Enemies));
        Assert.False(world.Physics.LayersCollide(DemoLayers.Bullets, DemoLayers.Pickups));
        Assert.False(world.Physics.LayersCollide(DemoLayers.Bullets, DemoLayers.Collector));
        Assert.False(world.Physics.LayersCollide(DemoLayers.Bullets, DemoLayers.Bullets));
        Assert.True(world.Physics.LayersCollide(DemoLayers.Pickups, DemoLayers.Collector));
        Assert.False(world.Physics.LayersCollide(DemoLayers.Pickups, DemoLayers.Enemies));
    }

    [Fact]
    public void The_button_plays_the_click_sound()
    {
        var audio = new HeadlessAudio();
        var world = new World(new WorldServices { Audio = audio });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(DemoScene.Name);
        // The scene gets two frames to set itself up before the tap is queued.
        host.RunFrames(2);

        // The button sits at canvas (360, 1200): interface y 560 below the centre.
        world.Input.QueueTap(new System.Numerics.Vector2(360, 1200));
        // A queued tap is handled when the next frame runs, so one frame is enough for both the
        // sound and the click count.
        host.RunFrames(1);

        Assert.Contains("ui_click", audio.Played);
        Assert.Equal(1, world.FindObjectOfType<DemoHud>()!.Clicks);
    }

    [Fact]
    public void The_overlay_button_doubles_the_speed_and_keeps_the_tap_from_the_scene()
    {
        var world = new World();
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(DemoScene.Name);
        host.RunFrames(2);
        Assert.Contains(world.Gui.Commands, c => c.Kind == GuiCommandKind.Button && c.Text == "x2");

        world.Input.QueueTap(new System.Numerics.Vector2(650, 1250));
        host.RunFrames(1);

        // The time scale shows that the overlay took the tap, and the click count of 0 below shows
        // that it was not passed on to the scene as well.
        Assert.Equal(2f, world.Time.TimeScale);
        Assert.Equal(0, world.FindObjectOfType<DemoHud>()!.Clicks);
    }

    /// <summary>
    /// FindAllWithTag fills the list it is given, so a new list on each call keeps earlier results
    /// out of the count.
    /// </summary>
    private static int CountLiveTargets(World world)
    {
        var list = new List<GameObject>();
        world.FindAllWithTag(DemoTags.Enemy, list);
        return list.Count;
    }
}
