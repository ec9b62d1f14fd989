using TankIdle.Game.Progression;

namespace TankIdle.Game.Shell;

/// <summary>The lobby's interface effects as the wallet and the equipment screens see them: the combat-power change banner, the click rings and the equipment effects.</summary>
public sealed class UIEF_W_Script : SceneService<UIEF_W_Script>
{
    /// <summary>Shows the new combat power and its change.</summary>
    public void LOBBY_POWER_CHANGE_POPUP(double power, int change) => Report();
    /// <summary>The click ring of a one-shot tap.</summary>
    public void Make_Click_Effect() => Report();
    /// <summary>The ring that follows a held fire button.</summary>
    public void Make_Click_Effect_Touching_Start() => Report();
    /// <summary>The tap animation of an equipment type's icon.</summary>
    public void TOEFFECT_EQUIPMENT_SELECT(int type, bool withAnimation) => Report();
    public void TOEFFECT_EQUIPMENT_EQUIP(int type, bool withAnimation) => Report();
    public void TOEFFECT_EQUIPMENT_UNEQUIP(int type, bool withAnimation) => Report();
    public void TOEFFECT_EQUIPMENT_UPGRADE(int type, bool withAnimation) => Report();
    public void TOEFFECT_EQUIPMENT_BREAK(int type, bool withAnimation) => Report();
}
