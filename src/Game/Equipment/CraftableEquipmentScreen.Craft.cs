namespace TankIdle.Game.Equipment;

/// <summary>
/// The crafting panel as the tank and drone screens see it: its redraw with every refresh and the
/// close on a sub-tab switch. The recipe rows and the craft come with the crafting panel; until
/// then these only say that they ran.
/// </summary>
public abstract partial class CraftableEquipmentScreen
{
    /// <summary>Raised with the screen's and the operation's name each time one of the crafting panel's operations is asked for.</summary>
    public event Action<string>? Called;

    /// <summary>Redraws the crafting panel's recipe for the selection.</summary>
    public void SETUI_Craft() => Called?.Invoke(GetType().Name + "." + nameof(SETUI_Craft));

    /// <summary>Closes the crafting panel when it is open.</summary>
    public void to_if_opened_close() => Called?.Invoke(GetType().Name + "." + nameof(to_if_opened_close));
}
