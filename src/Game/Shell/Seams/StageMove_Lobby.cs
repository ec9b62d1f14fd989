using TankIdle.Game.Progression;

namespace TankIdle.Game.Shell;

/// <summary>The stage picker. Its charm marker comes with the picker.</summary>
public sealed class StageMove_Lobby : SceneService<StageMove_Lobby>
{
    /// <summary>Redraws the charm marker of the lobby's stage view.</summary>
    public void Check_Charm_Lobby_View(int index) => Report();
}
