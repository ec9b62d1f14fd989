using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Ads;

/// <summary>The full-screen advert of a scene's start: shown when the data manager allows one.</summary>
public sealed class Show_Fullads : SceneService<Show_Fullads>
{
    protected override void Start() => Check_Ads();

    public void Check_Ads()
    {
        if (DataManager.In(World)?.Check_Fullads_View() == true) FullAD_Ingame.In(World)?.ShowAds_Full();
    }
}
