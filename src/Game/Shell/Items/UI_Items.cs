using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data;

namespace TankIdle.Game.Shell;

/// <summary>
/// A small item cell (a wallet item, a material or an equipment item): its icon, optional frames
/// tinted by rarity, the item number and the owned and new marks. A cell with nothing in it
/// (no material, no equipment) hides its icon.
/// </summary>
public sealed class UI_Items : Behaviour
{
    public Sprite? Sprite_Icon;
    public Sprite?[] Sprite_Frames = [];
    public bool Bool_With_Frame;
    public Label? Label_No;
    public GameObject? OB_CHECK_NEW, OB_CHECK_OWNED;
    public bool Bool_Owned;

    /// <summary>The item shown, for readers of the cell.</summary>
    public int Item_Type, Item_Index, Eq_Type;
    public bool Is_Equipment;

    public void SetUI_ITEM(int item_type, int index)
    {
        Is_Equipment = false;
        Item_Type = item_type;
        Item_Index = index;
        var rules = DataBaseScript.In(World);
        bool empty = item_type == ItemType.Material && index <= 0;
        SetIcon(empty || rules is null ? "" : rules.Get_Item_Sprite_Name(item_type, index));
        if (Bool_With_Frame && rules is not null) Tint(rules.Get_Color_Item(item_type, index));
        SetNumber(index);
        OB_CHECK_NEW?.SetActive(false);
        OB_CHECK_OWNED?.SetActive(false);
        Bool_Owned = false;
    }

    public void SetUI_EQ(int eq_type, int index, bool check_owned, bool is_new)
    {
        Is_Equipment = true;
        Eq_Type = eq_type;
        Item_Index = index;
        var registry = Database_Eq_Manager.In(World);
        SetIcon(index <= 0 || registry is null ? "" : registry.Get_Eq_Sprite_Name(eq_type, index));
        if (Bool_With_Frame && registry is not null && index > 0) Tint(registry.Get_Color_Eq_by_Rare_(eq_type, index));
        SetNumber(index);
        OB_CHECK_NEW?.SetActive(is_new);
        Bool_Owned = check_owned && index > 0 && registry is not null && registry.Get_Eq_Unlocked(eq_type, index);
        OB_CHECK_OWNED?.SetActive(Bool_Owned);
    }

    private void SetIcon(string sprite)
    {
        if (Sprite_Icon is null) return;
        Sprite_Icon.GameObject.SetActive(sprite.Length > 0);
        if (sprite.Length > 0) Sprite_Icon.SpriteName = sprite;
    }

    private void Tint(Color colour)
    {
        foreach (var frame in Sprite_Frames) if (frame is not null) frame.Color = colour;
    }

    private void SetNumber(int index)
    {
        if (Label_No is not null) Label_No.Text = index > 0 ? "no." + index.ToString(CultureInfo.InvariantCulture) : "";
    }
}
