namespace TankIdle.Game.Shell;

/// <summary>The card of a new blueprint found in the battle.</summary>
public sealed class UI_Eq_Blueprint : PopupContent
{
    public void SETUI(int eq_type, int index) => Show("NEW " + Equipment_Name(eq_type, index));
}
