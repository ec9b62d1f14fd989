using TankIdle.Game.Frame;

namespace TankIdle.Game.Equipment.Seams;

/// <summary>The lobby's tank information panel. It comes with the equipment screens.</summary>
public sealed class Tank_Manager : SceneService<Tank_Manager>
{
    /// <summary>Redraws the panel from the save record: tank, bullet, drone, cannon and skill slots, power and damage figures.</summary>
    public void SetUI_Infor() => Report();
}
