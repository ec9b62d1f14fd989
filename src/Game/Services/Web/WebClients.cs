using TankIdle.Engine;

namespace TankIdle.Game.Services.Web;

/// <summary>Which web client a world's requests go through.</summary>
public static class WebClients
{
    // One real client for the process: it holds no game state, only connection pools, and sharing
    // it is how the runtime wants it used.
    private static readonly Lazy<HttpWebClient> Real = new(() => new HttpWebClient());

    /// <summary>The host's client for <paramref name="world"/> (a scripted one in fixtures and tests), else the real one.</summary>
    public static IWebClient Of(World world) => HostOptions.Find(world)?.Web ?? Real.Value;
}
