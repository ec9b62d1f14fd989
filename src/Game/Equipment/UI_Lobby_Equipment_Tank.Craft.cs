namespace TankIdle.Game.Equipment;

/// <summary>
/// The tank screen's crafting panel as the screen sees it: its redraw with every refresh and the
/// close on a sub-tab switch. The recipe rows and the craft come with the crafting panel; until
/// then these only say that they ran.
/// </summary>
public sealed partial class UI_Lobby_Equipment_Tank
{
    /// <summary>Raised with the operation's name each time one of the crafting panel's operations is asked for.</summary>
    public event Action<string>? Called;

    /// <summary>Redraws the crafting panel's recipe for the selection.</summary>
    public void SETUI_Craft() => Called?.Invoke(nameof(UI_Lobby_Equipment_Tank) + "." + nameof(SETUI_Craft));

    /// <summary>Closes the crafting panel when it is open.</summary>
    public void to_if_opened_close() => Called?.Invoke(nameof(UI_Lobby_Equipment_Tank) + "." + nameof(to_if_opened_close));
}
