namespace TankIdle.Game.Shell;

/// <summary>The card of a monster's first soul.</summary>
public sealed class UI_Get_Zombie : PopupContent
{
    public void SETUI_GET(int eq_type, int index) => Show("NEW " + Equipment_Name(eq_type, index) + " no." + Number(index));
}
