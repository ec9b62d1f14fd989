using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Popups;

/// <summary>
/// The item tile of the result cards and grids: the item's picture in frames of its rarity colour,
/// its number, name and rarity, and the "new" and craft marks. Every part but the frames may be absent.
/// </summary>
public sealed class UI_Eqs : Behaviour
{
    public bool Bool_With_UI_ACTIVE;
    public GameObject? OB_CRAFT;
    public Sprite? Sprite_Item;
    public Sprite[] Sprite_Color = [];
    public Label? Label_no;
    public Label? Label_Have;
    public Label? Label_Name;
    public Label? Label_Rare;
    public GameObject? OB_NEW;
    public GameObject? OB_GLOW;
    public Sprite? Sprite_Glow_Color;
    public int item_rare;
    public bool Bool_New;
    /// <summary>The plus level of a slot look (<see cref="SETUI"/>); absent on cards.</summary>
    public Label? Label_Lv;
    /// <summary>The item a slot look shows, 0 for an empty slot.</summary>
    public int Shown_Index;

    protected override void Start() => RewardLooks.Lock(World, Bool_With_UI_ACTIVE);

    public void SETUI_NEW(bool is_new)
    {
        Bool_New = is_new;
        Show(OB_NEW, is_new);
    }

    public void SET_CRAFT_OB() => Show(OB_CRAFT, true);

    /// <summary>An index of 0 or less changes nothing.</summary>
    public void SETUI_GET(int eq_type, int index)
    {
        if (index <= 0) return;
        var registry = RewardLooks.Registry(World);
        item_rare = registry.Get_Rare_Equipment(eq_type, index);
        var colour = RewardLooks.Rules(World).Get_Color_By_Star(item_rare);
        RewardLooks.Write(Label_Name, registry.Get_String_Name_Equipment(eq_type, index), colour);
        RewardLooks.Picture(Sprite_Item, registry.Get_Eq_Sprite_Name(eq_type, index));
        RewardLooks.Paint(Sprite_Color, colour);
        RewardLooks.Write(Label_no, "no." + RewardLooks.Number(index));
        ShowRarity(colour);
        RewardLooks.Write(Label_Have, "");
        bool blueprint = eq_type is EquipmentType.DroneBlueprint or EquipmentType.TankBlueprint;
        if (blueprint && !Bool_New)
        {
            RewardLooks.Picture(Sprite_Item, registry.Get_Sprite_Name_Blueprint(item_rare, EquipmentType.Material));
            RewardLooks.Write(Label_no, "");
        }
    }

    /// <summary>An index of 0 or less changes nothing.</summary>
    public void SETUI_MATERIAL(int material_index, int count)
    {
        if (material_index <= 0) return;
        var rules = RewardLooks.Rules(World);
        item_rare = rules.Get_Rare_Material(material_index);
        var colour = rules.Get_Color_By_Star(item_rare);
        RewardLooks.Picture(Sprite_Item, rules.Get_Sprite_Name_Material(material_index));
        RewardLooks.Paint(Sprite_Color, colour);
        RewardLooks.Write(Label_no, "no." + RewardLooks.Number(material_index));
        RewardLooks.Write(Label_Have, "+" + RewardLooks.Number(count));
        ShowRarity(colour);
    }

    public void SETUI_ITEM(int item_type, int index, int count)
    {
        var rules = RewardLooks.Rules(World);
        var colour = rules.Get_Color_Item(item_type, index);
        RewardLooks.Picture(Sprite_Item, rules.Get_Item_Sprite_Name(item_type, index));
        RewardLooks.Paint(Sprite_Color, colour);
        RewardLooks.Write(Label_no, item_type == ItemType.Material ? "no." + RewardLooks.Number(index) : "");
        RewardLooks.Write(Label_Have, "+" + rules.Get_String_Number_Gold(count));
        Show(OB_GLOW, true);
        RewardLooks.Paint(Sprite_Glow_Color, colour);
    }

    /// <summary>The slot look of an equipment screen: the item's picture in its rarity's frames and its plus level; index 0 is the empty slot, grey.</summary>
    public void SETUI(int eq_type, int index, int plus)
    {
        Shown_Index = index;
        if (Sprite_Item is not null) Sprite_Item.Enabled = index > 0;
        RewardLooks.Write(Label_Lv, index > 0 && plus > 0 ? "Lv." + RewardLooks.Number(plus) : "");
        var registry = Database_Eq_Manager.In(World);
        var rules = DataBaseScript.In(World);
        var colour = index > 0 && registry is not null && rules is not null
            ? rules.Get_Color_By_Star(registry.Get_Rare_Equipment(eq_type, index))
            : new Color(128, 128, 128);
        RewardLooks.Paint(Sprite_Color, colour);
        if (index > 0 && registry is not null) RewardLooks.Picture(Sprite_Item, registry.Get_Eq_Sprite_Name(eq_type, index));
    }

    /// <summary>The close button: only a tile that took the input lock frees it and closes.</summary>
    public void DesThis()
    {
        if (Bool_With_UI_ACTIVE) RewardLooks.Release(this);
    }

    private void ShowRarity(Color colour)
    {
        RewardLooks.Write(Label_Rare, RewardLooks.Rules(World).Get_Name_Rare(item_rare), colour);
        if (!Bool_New) return;
        Show(OB_GLOW, true);
        RewardLooks.Paint(Sprite_Glow_Color, colour);
    }
}
