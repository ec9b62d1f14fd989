using TankIdle.Game.Progression;

namespace TankIdle.Game.Shell;

/// <summary>The options screen as the wallet sees it: the cloud-save time label and the level milestones.</summary>
public sealed class Game_Option : SceneService<Game_Option>
{
    /// <summary>Redraws the time of the last cloud save.</summary>
    public void SetUI_Social_Saved_Time() => Report();

    /// <summary>Reports a level reached to the game services' milestones.</summary>
    public void Check_Reach_Lv(int level) => Report();

    /// <summary>Turns the automatic cannon on: stores "Auto_Cannon" = 1.</summary>
    public void Set_Auto_Cannon_On()
    {
        World.Settings.SetInt("Auto_Cannon", 1);
        Report();
    }
}
