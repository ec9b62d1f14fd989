using TankIdle.Engine;
using TankIdle.Game.Data;

namespace TankIdle.Game.Shell.Popups;

/// <summary>The item or material toast and full pop-up: the item's picture and "+" its count in its colour.</summary>
public sealed class UIPOPUP_GET_ITEM : Behaviour
{
    public Sprite? Sprite_Item;
    public Label? Label_Item_Numb;
    public Sprite? Sprite_Glow;
    public int get_item_type;
    public int get_item_numb;
    public int get_item_etc_index;

    /// <summary>{item type, count}, copied at once: the sender reuses the array.</summary>
    public void SetItem(int[] data)
    {
        get_item_type = data[0];
        get_item_numb = data[1];
        Draw(RewardLooks.Rules(World).Get_Item_Sprite_Name(get_item_type, 0));
    }

    /// <summary>{material index, count}, copied at once.</summary>
    public void SetItem_Material(int[] data)
    {
        get_item_type = ItemType.Material;
        get_item_etc_index = data[0];
        get_item_numb = data[1];
        Draw(RewardLooks.Rules(World).Get_Item_Sprite_Name(ItemType.Material, get_item_etc_index));
    }

    private void Draw(string sprite)
    {
        var rules = RewardLooks.Rules(World);
        var colour = rules.Get_Color_Item(get_item_type, get_item_etc_index);
        RewardLooks.Picture(Sprite_Item, sprite);
        RewardLooks.Write(Label_Item_Numb, "+" + rules.Get_String_Number_Gold(get_item_numb), colour);
        RewardLooks.Paint(Sprite_Glow, colour);
    }
}
