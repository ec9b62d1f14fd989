using TankIdle.Game.Progression;

namespace TankIdle.Game.Battle;

/// <summary>
/// The battle backdrop as the lobby stage calls it: one backdrop, weather and obstacle layer by
/// number. The layers come with the battle backdrop; until then the scenery stays as it is.
/// </summary>
public sealed class Bg_Manager : SceneService<Bg_Manager>
{
    public void SetBg(int layer) => Report();
    public void Set_Weather(int layer) => Report();
    public void Set_Obstacle(int layer) => Report();
}
