using TankIdle.Engine;
using TankIdle.Game;

namespace TankIdle.Desktop.Tests;

public class GameSetupTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Autoplay_reaches_the_game_on_the_kept_host_object(bool autoplay)
    {
        var options = new LaunchOptions { DataDir = Path.GetTempPath(), Autoplay = autoplay };
        var world = GameSetup.CreateWorld(options, new GameLog(), new HeadlessAudio(), new FixedDevice());
        var host = new HeadlessHost(world);
        host.Start();
        world.Scenes.Load(world.Scenes.FirstScene!);
        host.RunFrames(2);

        var found = world.FindObjectOfType<HostOptions>();
        Assert.NotNull(found);
        Assert.Equal(autoplay, found.Autoplay);
        Assert.Equal(HostOptions.ObjectName, found.GameObject.Name);
    }

    [Fact]
    public void An_unknown_scene_is_named_with_the_known_ones()
    {
        var world = GameSetup.CreateWorld(new LaunchOptions { DataDir = Path.GetTempPath() }, new GameLog(),
            new HeadlessAudio(), new FixedDevice());
        Assert.Null(GameSetup.CheckScene(world, null));
        Assert.Null(GameSetup.CheckScene(world, "Demo"));
        var message = GameSetup.CheckScene(world, "Lobbyy")!;
        Assert.StartsWith("unknown scene 'Lobbyy'; the scenes are: 0_Logo, ", message, StringComparison.Ordinal);
        Assert.Contains("Demo", message, StringComparison.Ordinal);
    }
}
