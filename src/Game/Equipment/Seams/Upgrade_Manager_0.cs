using TankIdle.Game.Progression;

namespace TankIdle.Game.Equipment;

/// <summary>The upgrade tab. It comes with the upgrade screens.</summary>
public sealed class Upgrade_Manager_0 : SceneService<Upgrade_Manager_0>
{
    /// <summary>Redraws the total-power labels.</summary>
    public void SetUI_Upgrade() => Report();
}
