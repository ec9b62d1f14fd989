using TankIdle.Game.Frame.Configuration;
using TankIdle.Engine;
using TankIdle.Game.Services.Ads.Offline;

namespace TankIdle.Game.Services.Ads;

/// <summary>
/// The two advertising networks the scenes' advert objects talk to. Kept across scenes: an advert
/// loaded in one scene waits for the next one that shows it. Without a real network the offline
/// ones serve (<see cref="UseOffline"/>).
/// </summary>
public sealed class AdvertNetworks : Published<AdvertNetworks>
{
    public IAdvertClient? Primary { get; set; }
    public ISecondAdNetwork? Second { get; set; }
    /// <summary>The placement ids the scenes' advert objects ask for.</summary>
    public AdvertPlacements Placements { get; set; } = new();
    /// <summary>The offline networks' shared player, when they serve.</summary>
    public OfflineAdvertPlayer? Offline { get; private set; }

    /// <summary>Serves both networks offline, their adverts played by overlays <paramref name="makeOverlay"/> builds.</summary>
    public void UseOffline(Func<World, AdvertKind, AdvertOverlay> makeOverlay)
    {
        Offline = new OfflineAdvertPlayer(World, makeOverlay);
        Primary = new OfflineAdvertClient(Offline);
        Second = new OfflineSecondNetwork(Offline);
    }

    protected override void Update() => Offline?.Tick();
}
