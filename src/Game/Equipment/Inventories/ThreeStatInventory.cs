using TankIdle.Engine;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Inventories;

/// <summary>
/// What the charm and alien-part inventories share: three stats a row (damage percent, critical
/// damage percent and a third value), the number and the kind's total, and a view that shows
/// every tile or only the owned ones packed five to a row.
/// </summary>
public abstract class ThreeStatInventory : EquipmentInventory
{
    public Label? Label_Total_Passive, Label_No, Label_Dam_up, Label_Cri_Dam_up, Label_Etc_Up;
    /// <summary>The three stats of the item drawn: damage %, critical damage %, the third value.</summary>
    public int[] GETDATAS_VALUE = new int[3];
    /// <summary>One frame a stat, shown only while its stat is above 0.</summary>
    public GameObject?[] Data_Frame = new GameObject?[3];
    /// <summary>True: every tile; false: only owned tiles, packed.</summary>
    public bool Bool_View = true;
    /// <summary>[0] shown while every tile is shown, [1] while only owned ones are.</summary>
    public GameObject?[] UI_VIEW_ONOFF = new GameObject?[2];
    public int total_passive_damup;

    /// <summary>The row's damage %, critical damage % and third value.</summary>
    protected abstract (int Damage, int Critical, int Other) Stats_Of(int index);

    /// <summary>The damage % of every item worn.</summary>
    protected abstract int Total_Damage();

    protected override void SetUI_Stats(int index)
    {
        var (damage, critical, other) = Stats_Of(index);
        GETDATAS_VALUE[0] = damage;
        GETDATAS_VALUE[1] = critical;
        GETDATAS_VALUE[2] = other;
        total_passive_damup = Total_Damage();
        SetText(Label_Total_Passive, "+" + Number(total_passive_damup) + "%");
        SetText(Label_No, "no." + Number(index));
        SetText(Label_Dam_up, "+" + Number(damage) + "%");
        SetText(Label_Cri_Dam_up, "+" + Number(critical) + "%");
        SetText(Label_Etc_Up, "+" + Number(other));
        for (int k = 0; k < Data_Frame.Length && k < GETDATAS_VALUE.Length; k++) Show(Data_Frame[k], GETDATAS_VALUE[k] > 0);
    }

    protected override void Clear_Stats()
    {
        SetText(Label_No, "");
        SetText(Label_Dam_up, "");
        SetText(Label_Cri_Dam_up, "");
        SetText(Label_Etc_Up, "");
        foreach (var frame in Data_Frame) Show(frame, false);
    }

    /// <summary>Every tile in index order, or the owned ones packed; five a row, 130 apart, the first row at y = 0.</summary>
    protected override int Place_Tiles(BTN_eq?[] tiles)
    {
        var registry = Registry;
        int place = 0;
        for (int k = 1; k < tiles.Length; k++)
        {
            if (tiles[k] is not { } tile) continue;
            bool shown = Bool_View || registry.Get_Eq_Unlocked(EQ_TYPE, tile.Final_Index);
            if (shown)
            {
                tile.Transform.LocalPosition = EquipmentScreen.Grid_Place(Bool_View ? k - 1 : place);
                place++;
            }
            tile.GameObject.SetActive(shown);
        }
        Show(UI_VIEW_ONOFF[0], Bool_View);
        Show(UI_VIEW_ONOFF[1], !Bool_View);
        return place;
    }

    /// <summary>Switches between every tile and the owned ones.</summary>
    public void toonoff_view()
    {
        if (!Input_Open) return;
        Bool_View = !Bool_View;
        SetUI_OnOff_Inven();
        Effects?.AudioPlay_Click(0);
    }

    /// <summary>A tab of the grid; the alien parts have one, so their tab only draws the grid again.</summary>
    public virtual void totap_inven(int numb)
    {
        if (!Input_Open) return;
        SetUI_OnOff_Inven();
        Effects?.AudioPlay_Click(0);
    }
}
