using TankIdle.Engine;
using TankIdle.Game.Data.Time;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Services.Web;

namespace TankIdle.Game;

/// <summary>
/// How the host started the game, on a kept object named "Host" that the game finds by type.
/// </summary>
public sealed class HostOptions : Component
{
    public const string ObjectName = "Host";

    /// <summary>The host was asked to let a scripted player play.</summary>
    public bool Autoplay { get; set; }

    /// <summary>The run is a test build (--test-build): only then do test mode and the developer objects show.</summary>
    public bool TestBuild { get; set; }

    /// <summary>The time server the check-in asks; null asks none and uses the local clock.</summary>
    public TimeServerAddress? TimeServer { get; set; }

    /// <summary>The deployment's configuration (<see cref="ConfigurationFile"/>); the defaults unless the host loaded one.</summary>
    public GameConfiguration Configuration { get; set; } = GameConfiguration.Default;

    /// <summary>The client web requests go through; null uses the real one (<see cref="WebClients.Of"/>).</summary>
    public IWebClient? Web { get; set; }

    /// <summary>Creates the host object, kept across scenes; call before the first scene loads.</summary>
    public static HostOptions Attach(World world, bool autoplay, bool testBuild = false)
    {
        var go = world.Create(ObjectName);
        world.KeepAcrossScenes(go);
        return go.AddComponent<HostOptions>(o =>
        {
            o.Autoplay = autoplay;
            o.TestBuild = testBuild;
        });
    }

    /// <summary>The host's options in <paramref name="world"/>, or null in a world no host started.</summary>
    public static HostOptions? Find(World world) => world.Find(ObjectName)?.GetComponent<HostOptions>();
}
