using TankIdle.Engine;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment;

/// <summary>The switch between the detail panel and the passive view of the screen's type.</summary>
public abstract partial class EquipmentScreen
{
    public bool Bool_On_Passive_View;
    /// <summary>[0] shown while the passive view is on, [1] while it is off.</summary>
    public GameObject?[] OB_UI_PASSIVE_ONOFF = new GameObject?[2];

    /// <summary>The passive view: 0 turns it on, 1 off, any other number leaves it.</summary>
    public void toonoff_passive(int numb)
    {
        if (!Input_Open) return;
        if (numb == 0) Bool_On_Passive_View = true;
        else if (numb == 1) Bool_On_Passive_View = false;
        SETUI_UI_PASSIVE_ONOFF();
        Effects?.AudioPlay_Click(0);
    }

    public void SETUI_UI_PASSIVE_ONOFF()
    {
        if (OB_UI_PASSIVE_ONOFF.Length > 0) Show(OB_UI_PASSIVE_ONOFF[0], Bool_On_Passive_View);
        if (OB_UI_PASSIVE_ONOFF.Length > 1) Show(OB_UI_PASSIVE_ONOFF[1], !Bool_On_Passive_View);
    }
}
