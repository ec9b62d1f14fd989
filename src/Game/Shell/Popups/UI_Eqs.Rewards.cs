using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Popups;

/// <summary>The looks of the reward cards and grids: equipment obtained, a material with its count, a wallet item with its amount.</summary>
public sealed partial class UI_Eqs
{
    /// <summary>
    /// Equipment obtained. An index of 0 or less (or an item without a row) changes nothing. A
    /// blueprint already held pays out as its rarity's white blueprint material, and shows that.
    /// </summary>
    public void SETUI_GET(int eq_type, int index)
    {
        if (index <= 0 || !Known(eq_type, index)) return;
        var registry = RewardLooks.Registry(World);
        item_rare = registry.Get_Rare_Equipment(eq_type, index);
        var colour = RewardLooks.Rules(World).Get_Color_By_Star(item_rare);
        RewardLooks.Write(Label_Name, registry.Get_String_Name_Equipment(eq_type, index), colour);
        RewardLooks.Picture(Sprite_Item, registry.Get_Eq_Sprite_Name(eq_type, index));
        Set_Frame_Sprite_Color(colour);
        RewardLooks.Write(Label_no, "no." + RewardLooks.Number(index));
        ShowRarity(colour);
        RewardLooks.Write(Label_Have, "");
        bool blueprint = eq_type is EquipmentType.DroneBlueprint or EquipmentType.TankBlueprint;
        if (blueprint && !Bool_New)
        {
            int material = registry.Get_BluePrint_White_Index_by_Rare(item_rare);
            RewardLooks.Picture(Sprite_Item, registry.Get_Eq_Sprite_Name(EquipmentType.Material, material));
            RewardLooks.Write(Label_no, "");
        }
        if (Star_Ob is { } stars)
        {
            stars.GameObject.SetActive(true);
            stars.SetStar_Max_7(item_rare);
        }
    }

    /// <summary>A material obtained with its count; an index of 0 or less changes nothing. The name and stars are left as they are.</summary>
    public void SETUI_MATERIAL(int material_index, int count)
    {
        if (material_index <= 0 || !Known(EquipmentType.Material, material_index)) return;
        var rules = RewardLooks.Rules(World);
        item_rare = rules.Get_Rare_Material(material_index);
        var colour = rules.Get_Color_By_Star(item_rare);
        RewardLooks.Picture(Sprite_Item, rules.Get_Sprite_Name_Material(material_index));
        Set_Frame_Sprite_Color(colour);
        RewardLooks.Write(Label_no, "no." + RewardLooks.Number(material_index));
        RewardLooks.Write(Label_Have, "+" + RewardLooks.Number(count));
        ShowRarity(colour);
    }

    /// <summary>A wallet item (gold, gems, a material ...) with its amount; the glow always shows, in the item's colour.</summary>
    public void SETUI_ITEM(int item_type, int index, int count)
    {
        if (item_type == ItemType.Material && !Known(EquipmentType.Material, index)) return;
        var rules = RewardLooks.Rules(World);
        var colour = rules.Get_Color_Item(item_type, index);
        RewardLooks.Picture(Sprite_Item, rules.Get_Item_Sprite_Name(item_type, index));
        Set_Frame_Sprite_Color(colour);
        RewardLooks.Write(Label_no, item_type == ItemType.Material ? "no." + RewardLooks.Number(index) : "");
        RewardLooks.Write(Label_Have, "+" + rules.Get_String_Number_Gold(count));
        Show(OB_GLOW, true);
        RewardLooks.Paint(Sprite_Glow_Color, colour);
    }

    private void ShowRarity(Color colour)
    {
        RewardLooks.Write(Label_Rare, RewardLooks.Rules(World).Get_Name_Rare(item_rare), colour);
        if (!Bool_New) return;
        Show(OB_GLOW, true);
        RewardLooks.Paint(Sprite_Glow_Color, colour);
    }
}
