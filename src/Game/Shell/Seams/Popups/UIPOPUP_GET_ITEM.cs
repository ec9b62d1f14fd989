namespace TankIdle.Game.Shell;

/// <summary>The item or material toast and full pop-up: the item and "+" its count.</summary>
public sealed class UIPOPUP_GET_ITEM : PopupContent
{
    public int get_item_type;
    public int get_item_numb;
    public int get_item_etc_index;

    /// <summary>{item type, count}, copied at once: the sender reuses the array.</summary>
    public void SetItem(int[] data)
    {
        get_item_type = data[0];
        get_item_numb = data[1];
        Show(Item_Name(get_item_type, 0) + " +" + Number(get_item_numb));
    }

    /// <summary>{material index, count}, copied at once.</summary>
    public void SetItem_Material(int[] data)
    {
        get_item_type = Data.ItemType.Material;
        get_item_etc_index = data[0];
        get_item_numb = data[1];
        Show(Item_Name(get_item_type, get_item_etc_index) + " +" + Number(get_item_numb));
    }
}
