using TankIdle.Engine;

namespace TankIdle.Game.Shell.Popups;

/// <summary>Three reward cells (a count below 1 hides its cell) and, on the four-cell template, an equipment cell.</summary>
public sealed class UIPOPUP_GET_ITEM_3 : Behaviour
{
    public GameObject[] OB_Active = [];
    public UI_Eqs[] Items_Ob = [];

    public void SetItem_3(int[] types, int[] indexes, int[] counts)
    {
        for (int i = 0; i < 3; i++)
        {
            bool shown = counts[i] >= 1;
            OB_Active[i].SetActive(shown);
            if (shown) Items_Ob[i].SETUI_ITEM(types[i], indexes[i], counts[i]);
        }
    }

    public void SetItem_Eq_4(int eq_type, int eq_index)
    {
        bool shown = eq_index > 0;
        OB_Active[3].SetActive(shown);
        if (shown) Items_Ob[3].SETUI_GET(eq_type, eq_index);
    }
}
