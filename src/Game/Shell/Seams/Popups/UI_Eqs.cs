namespace TankIdle.Game.Shell;

/// <summary>The item tile of a result card: the item's name, with "NEW" and the craft mark when asked for.</summary>
public sealed class UI_Eqs : PopupContent
{
    public bool Bool_New;
    public bool Craft_Shown;

    public void SETUI_NEW(bool is_new) => Bool_New = is_new;

    public void SET_CRAFT_OB()
    {
        Craft_Shown = true;
        if (Shown.Length > 0) Show("Crafted: " + Shown);
    }

    /// <summary>An index of 0 or less changes nothing.</summary>
    public void SETUI_GET(int eq_type, int index)
    {
        if (index <= 0) return;
        Show((Craft_Shown ? "Crafted: " : "") + (Bool_New ? "NEW " : "") + Equipment_Name(eq_type, index));
    }

    public void SETUI_MATERIAL(int material_index, int count)
    {
        if (material_index <= 0) return;
        Show(Item_Name(Data.ItemType.Material, material_index) + " +" + Number(count));
    }
}
