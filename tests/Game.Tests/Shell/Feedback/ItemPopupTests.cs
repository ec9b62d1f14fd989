/*
 * Checks which pop-up replaces which in the hub's slots and what values each one receives. Items,
 * single materials and three-part yields have separate slots, and a slot refers to the latest
 * pop-up even where an earlier one stays on screen. Tests therefore keep the earlier object in a
 * variable before the next call and check afterwards whether it is alive. The hub's send buffer is
 * shared between calls, so a pop-up must have copied its values when it is made.
 */
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Tests.Shell.Feedback;

public class ItemPopupTests
{
    [Fact]
    public void A_toast_destroys_a_full_pop_up_in_its_slot_but_a_full_pop_up_leaves_a_toast_on_screen()
    {
        using var f = new FeedbackLobby();
        var hub = f.Hub;
        hub.POPUP_GET_GEM(30, true);
        var full = hub.OB_POPUP_SYSMSG_GET_ITEM!;
        // The hub records the form it sent last: 0 for the full pop-up here and 1 for the toast
        // below.
        Assert.Equal(0, hub.get_item_full_);
        hub.POPUP_GET_GOLD(500, false);
        var toast = hub.OB_POPUP_SYSMSG_GET_ITEM!;
        Assert.False(full.IsAlive);
        Assert.Equal((1, ItemType.Gold, 500), (hub.get_item_full_, hub.senddata_get_items[0], hub.senddata_get_items[1]));

        // This makes a full pop-up. The slot moves on to it while the toast lives on, so the toast
        // can only be reached through the variable.
        hub.POPUP_GET_MONSTERSOUL(3, 1);
        var soulPopup = hub.OB_POPUP_SYSMSG_GET_ITEM!.GetComponent<UIPOPUP_GET_ITEM>()!;
        Assert.True(toast.IsAlive);
        Assert.Equal((ItemType.MonsterSoul, 3), (soulPopup.get_item_type, soulPopup.get_item_numb));
        // The buffer is reused: the toast kept the values it was sent.
        Assert.Equal((ItemType.Gold, 500), (toast.GetComponent<UIPOPUP_GET_ITEM>()!.get_item_type, toast.GetComponent<UIPOPUP_GET_ITEM>()!.get_item_numb));
    }

    [Fact]
    public void Materials_go_to_their_own_slot_with_their_index_and_count()
    {
        using var f = new FeedbackLobby();
        var hub = f.Hub;
        hub.POPUP_GET_GOLD(10, false);
        var gold = hub.OB_POPUP_SYSMSG_GET_ITEM!;
        hub.POPUP_GET_MATERIALS(12, 4, 0);
        var toast = hub.OB_POPUP_SYSMSG_GET_MATERIAL!;
        // A count of 0 is not skipped: the pop-up still appears, replaces the toast and reads +0.
        hub.POPUP_GET_MATERIAL(13, 0, false);

        // Gold uses the item slot, so two material pop-ups in a row leave it alone.
        Assert.True(gold.IsAlive);
        Assert.False(toast.IsAlive);
        var shown = hub.OB_POPUP_SYSMSG_GET_MATERIAL!.GetComponent<UIPOPUP_GET_ITEM>()!;
        Assert.Equal((ItemType.Material, 13, 0, 1), (shown.get_item_type, shown.get_item_etc_index, shown.get_item_numb, hub.get_mat_full_));
        Assert.Equal(("+0", "m_13"), (shown.Label_Item_Numb!.Text, shown.Sprite_Item!.SpriteName));
    }

    [Fact]
    public void The_dismantle_yield_shows_each_material_with_its_own_count_and_replaces_the_last_one()
    {
        using var f = new FeedbackLobby();
        var hub = f.Hub;
        hub.POPUP_GET_MATERIAL_3(1, 9, 0, 0, 0, 0);
        var before = hub.OB_POPUP_SYSMSG_GET_MATERIAL_3!;
        // The arguments are pairs of index and count: 4 of material 11, 2 of 12 and 1 of 13.
        hub.POPUP_GET_MATERIAL_3(11, 4, 12, 2, 13, 1);

        Assert.False(before.IsAlive);
        var yield = hub.OB_POPUP_SYSMSG_GET_MATERIAL_3!.GetComponent<UIPOPUP_GET_MAT_3>()!;
        Assert.Equal([11, 12, 13], yield.get_mat_index);
        Assert.Equal([4, 2, 1], yield.get_mat_numb);
        Assert.Equal(["+4", "+2", "+1"], yield.Label_Item_Numb.Select(l => l.Text));
        Assert.Equal(["m_11", "m_12", "m_13"], yield.Sprite_Item.Select(s => s.SpriteName));
    }

    [Fact]
    public void The_gem_gold_and_item_pop_up_hides_an_empty_gem_cell()
    {
        using var f = new FeedbackLobby();
        // Counted before the call, because Single below would also accept a pop-up that the lobby
        // already contained.
        int before = f.World.Objects.Count(o => o.GetComponent<UIPOPUP_GET_ITEM_3>() is not null);
        f.Hub.Make_Popup_Get_Item_3_Gem_Gold_Item(0, 500, ItemType.Material, 3, 2);

        var cells = f.World.Objects.Select(o => o.GetComponent<UIPOPUP_GET_ITEM_3>()).OfType<UIPOPUP_GET_ITEM_3>().Single();
        Assert.Equal(0, before);
        // The cells keep their places. With no gems the first one is hidden and gold stays in the
        // second, instead of moving up.
        Assert.Equal([false, true, true], cells.OB_Active.Take(3).Select(o => o.ActiveSelf));
        Assert.Equal(["Icon_Gold", "m_3"], cells.Items_Ob[1..3].Select(t => t.Sprite_Item!.SpriteName));
        Assert.Equal(["+500", "+2"], cells.Items_Ob[1..3].Select(t => t.Label_Have!.Text));
        Assert.Equal(["", "no.3"], cells.Items_Ob[1..3].Select(t => t.Label_no!.Text));
    }
}
