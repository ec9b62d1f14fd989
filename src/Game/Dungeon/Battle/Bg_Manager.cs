using TankIdle.Engine;
using TankIdle.Game.Battle.Looks;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>
/// The battle backdrop of both battle scenes: one backdrop, weather and obstacle layer by number,
/// and the black backdrop the ultimate shows while it runs. A scene without layers keeps its
/// scenery as it is.
/// </summary>
public sealed class Bg_Manager : SceneService<Bg_Manager>
{
    public Set_Ob? OB_BG, OB_WEATHER, OB_OBSTACLE;
    public GameObject? OB_BG_ALL, OB_BG_BLACK_ALL;

    public void SetBg(int layer)
    {
        OB_BG?.SetOb(layer);
        Report();
    }

    public void Set_Weather(int layer)
    {
        OB_WEATHER?.SetOb(layer);
        Report();
    }

    public void Set_Obstacle(int layer)
    {
        OB_OBSTACLE?.SetOb(layer);
        Report();
    }

    /// <summary>The whole backdrop shown, the black one hidden.</summary>
    public void BG_IMG_ON()
    {
        OB_BG_ALL?.SetActive(true);
        OB_BG_BLACK_ALL?.SetActive(false);
        Report();
    }

    /// <summary>The black backdrop shown over a hidden backdrop.</summary>
    public void BG_IMG_OFF()
    {
        OB_BG_ALL?.SetActive(false);
        OB_BG_BLACK_ALL?.SetActive(true);
        Report();
    }
}
