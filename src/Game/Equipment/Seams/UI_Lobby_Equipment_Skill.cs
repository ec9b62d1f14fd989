using TankIdle.Game.Frame;

namespace TankIdle.Game.Equipment.Seams;

/// <summary>An equipment screen's item grid. It comes with the equipment screens.</summary>
public sealed class UI_Lobby_Equipment_Skill : SceneService<UI_Lobby_Equipment_Skill>
{
    /// <summary>Refreshes and lays out the grid's item tiles.</summary>
    public void SetUI_OnOff_Inven_Eq() => Report();
}
