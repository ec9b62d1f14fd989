using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Popups;
using ItemPopup = TankIdle.Game.Shell.Popups.UIPOPUP_GET_ITEM;

namespace TankIdle.Game.Shell.Feedback;

/// <summary>
/// Item and material toasts and full pop-ups. A toast replaces whatever the slot holds; a full
/// pop-up is added beside it and becomes the slot's object, so the next toast closes it.
/// </summary>
public sealed partial class EffectManager
{
    private const int FullPopup = 0;
    private const int Toast = 1;

    public void POPUP_GET_ITEM(int item_type, int count, bool full)
    {
        Report();
        ShowItem(item_type, count, full);
    }

    public void POPUP_GET_GEM(int n, bool full)
    {
        Report();
        ShowItem(ItemType.Gem, n, full);
    }

    /// <summary>The gem pop-up with the full flag as a number (not 0 is full).</summary>
    public void POPUP_GET_GEM(int n, int full) => POPUP_GET_GEM(n, full != 0);

    public void POPUP_GET_GOLD(int n, bool full)
    {
        Report();
        ShowItem(ItemType.Gold, n, full);
    }

    public void POPUP_GET_GOLD(int n, int full) => POPUP_GET_GOLD(n, full != 0);

    public void POPUP_GET_MONSTERSOUL(int n, bool full)
    {
        Report();
        ShowItem(ItemType.MonsterSoul, n, full);
    }

    public void POPUP_GET_MONSTERSOUL(int n, int full) => POPUP_GET_MONSTERSOUL(n, full != 0);

    public void POPUP_GET_MATERIAL(int material_index, int count, bool full)
    {
        Report();
        ShowMaterial(material_index, count, full);
    }

    public void POPUP_GET_MATERIALS(int material_index, int count, bool full)
    {
        Report();
        ShowMaterial(material_index, count, full);
    }

    public void POPUP_GET_MATERIALS(int material_index, int count, int full) => POPUP_GET_MATERIALS(material_index, count, full != 0);

    /// <summary>The dismantle yield: three materials, each with its own count.</summary>
    public void POPUP_GET_MATERIAL_3(int index1, int count1, int index2, int count2, int index3, int count3)
    {
        Report();
        Clear(OB_POPUP_SYSMSG_GET_MATERIAL_3);
        OB_POPUP_SYSMSG_GET_MATERIAL_3 = Make(UIPOPUP_GET_MATERIAL_3, nameof(UIPOPUP_GET_MATERIAL_3));
        Part<UIPOPUP_GET_MAT_3>(OB_POPUP_SYSMSG_GET_MATERIAL_3).SetItem_Material_3(index1, count1, index2, count2, index3, count3);
    }

    private void ShowItem(int item_type, int count, bool full)
    {
        if (!full) Clear(OB_POPUP_SYSMSG_GET_ITEM);
        get_item_full_ = full ? FullPopup : Toast;
        senddata_get_items[0] = item_type;
        senddata_get_items[1] = count;
        OB_POPUP_SYSMSG_GET_ITEM = Make(UIPOPUP_GET_ITEM[get_item_full_], nameof(UIPOPUP_GET_ITEM));
        OB_POPUP_SYSMSG_GET_ITEM.SendMessage(nameof(ItemPopup.SetItem), senddata_get_items, requireReceiver: true);
    }

    private void ShowMaterial(int material_index, int count, bool full)
    {
        if (!full) Clear(OB_POPUP_SYSMSG_GET_MATERIAL);
        get_mat_full_ = full ? FullPopup : Toast;
        senddata_get_mat[0] = material_index;
        senddata_get_mat[1] = count;
        OB_POPUP_SYSMSG_GET_MATERIAL = Make(UIPOPUP_GET_MATERIAL[get_mat_full_], nameof(UIPOPUP_GET_MATERIAL));
        OB_POPUP_SYSMSG_GET_MATERIAL.SendMessage(nameof(ItemPopup.SetItem_Material), senddata_get_mat, requireReceiver: true);
    }

    /// <summary>The component a template must carry for a direct call; its absence is a fault of the template.</summary>
    private static T Part<T>(GameObject popup) where T : class => popup.GetComponentInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{popup.Name}' has no {typeof(T).Name}");
}
