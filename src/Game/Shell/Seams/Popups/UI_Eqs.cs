using TankIdle.Game.Data;

namespace TankIdle.Game.Shell;

/// <summary>The item tile of a result card: the item's name, with "NEW" and the craft mark when asked for.</summary>
public sealed class UI_Eqs : PopupContent
{
    public bool Bool_New;
    public bool Craft_Shown;
    /// <summary>The item the slot look shows, 0 for an empty slot.</summary>
    public int Shown_Index;
    public Engine.Sprite? Sprite_Icon;
    public Engine.Sprite?[] Sprite_Frames = [];
    public Engine.Label? Label_Lv;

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

    /// <summary>The slot look of an equipment screen: the item's icon in its rarity's frames and its plus level; index 0 is the empty slot.</summary>
    public void SETUI(int eq_type, int index, int plus)
    {
        Shown_Index = index;
        if (Sprite_Icon is not null) Sprite_Icon.Enabled = index > 0;
        if (Label_Lv is not null) Label_Lv.Text = index > 0 && plus > 0 ? "Lv." + Number(plus) : "";
        var registry = Database_Eq_Manager.In(World);
        var rules = DataBaseScript.In(World);
        var colour = index > 0 && registry is not null && rules is not null
            ? rules.Get_Color_By_Star(registry.Get_Rare_Equipment(eq_type, index))
            : new Engine.Color(128, 128, 128);
        foreach (var frame in Sprite_Frames)
            if (frame is not null) frame.Color = colour;
        if (index <= 0 || registry is null) return;
        if (Sprite_Icon is not null) Sprite_Icon.SpriteName = registry.Get_Eq_Sprite_Name(eq_type, index);
    }

    public void SETUI_MATERIAL(int material_index, int count)
    {
        if (material_index <= 0) return;
        Show(Item_Name(Data.ItemType.Material, material_index) + " +" + Number(count));
    }
}
