using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Ads;

/// <summary>Loads the second network's rewarded placement when its scene starts.</summary>
public sealed class ReQuest_Datas_Main : SceneService<ReQuest_Datas_Main>
{
    protected override void Start() => SecondNet_Ads.In(World)?.LoadAd();
}
