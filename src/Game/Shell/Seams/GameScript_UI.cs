using TankIdle.Game.Progression;

namespace TankIdle.Game.Shell;

/// <summary>
/// The lobby's tab screen as the wallet and the equipment screens see it: which view is open (0,
/// the main view, until the tabs exist), the selection of each equipment screen, the redraw of the
/// panels, the level-up rewards and the store review request.
/// </summary>
public sealed class GameScript_UI : SceneService<GameScript_UI>
{
    /// <summary>The open view; 0 is the main view with the battle in front.</summary>
    public int GAME_STATE_ALL;

    /// <summary>The selected item of each equipment screen, by equipment type.</summary>
    public int[] UI_Selected_Eq_Index = new int[30];

    /// <summary>Redraws the lobby's panels and tabs from the state values.</summary>
    public void SetUI() => Report();

    /// <summary>Grants the rewards of reaching <paramref name="level"/>.</summary>
    public void Get_Item_Lvup(int level) => Report();

    /// <summary>Asks once for a store review.</summary>
    public void toopen_review() => Report();
}
