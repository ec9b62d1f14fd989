using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Ads;

/// <summary>Asks the advert client to load adverts ahead of time; the advert client comes with the adverts.</summary>
public sealed class FullAD_Ingame : SceneService<FullAD_Ingame>
{
    public void Requset_FullAds() { }
    public void Request_Reward_Ads_On() { }
}
