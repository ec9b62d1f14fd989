using TankIdle.Game.Progression;

namespace TankIdle.Game.Shell;

/// <summary>The lobby's interface effects as the wallet sees them: the combat-power change banner.</summary>
public sealed class UIEF_W_Script : SceneService<UIEF_W_Script>
{
    /// <summary>Shows the new combat power and its change.</summary>
    public void LOBBY_POWER_CHANGE_POPUP(double power, int change) => Report();
    /// <summary>The click ring of a one-shot tap.</summary>
    public void Make_Click_Effect() => Report();
    /// <summary>The ring that follows a held fire button.</summary>
    public void Make_Click_Effect_Touching_Start() => Report();
}
