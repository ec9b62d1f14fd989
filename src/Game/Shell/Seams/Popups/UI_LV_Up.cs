namespace TankIdle.Game.Shell.Seams.Popups;

/// <summary>The level-up pop-up: the level reached.</summary>
public sealed class UI_LV_Up : PopupContent
{
    public int Level_Reached;

    public void GetNum_(int level)
    {
        Level_Reached = level;
        Show("Level up! Lv." + Number(level));
    }
}
