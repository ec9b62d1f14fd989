using TankIdle.Engine;
using TankIdle.Game.Services.Ads;
using TankIdle.Game.Services.Ads.Offline;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>A look at the offline advert: the lobby with a rewarded advert playing over it (it counts down 5 s).</summary>
public static class AdvertFixtureScene
{
    public const string Name = "Test_Advert";

    public static void Build(World world)
    {
        LobbyScene.Build(world);
        AdvertNetworks.In(world)?.Offline?.Play(AdvertKind.Rewarded, _ => { });
    }
}
