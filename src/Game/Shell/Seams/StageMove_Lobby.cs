using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Seams;

/// <summary>The stage picker as the lobby calls it. The picker itself comes with its own screen.</summary>
public sealed class StageMove_Lobby : SceneService<StageMove_Lobby>
{
    /// <summary>Redraws the charm marker of the lobby's stage view.</summary>
    public void Check_Charm_Lobby_View(int index) => Report();

    /// <summary>Opens the picker at the lobby's current stage.</summary>
    public void ToOpen() => Report();

    /// <summary>The charm the picker was last asked to open at; 0 before any.</summary>
    public int Charm_Index_Asked;

    /// <summary>Opens the picker at the stage of a charm when that stage may be chosen.</summary>
    public void ToOpen_With_Charm_Serch(int Charm_Index)
    {
        Charm_Index_Asked = Charm_Index;
        Report();
    }
}
