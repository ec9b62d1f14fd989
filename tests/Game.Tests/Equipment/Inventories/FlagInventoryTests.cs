/*
 * Checks the inventories of charms, alien parts, adventurers and TB, where many items can be worn
 * at once and each has its own equipped flag. A test opens a fixture scene through InventoryWorld,
 * calls the handlers directly, and reads the live record, the stored record, the page's objects or
 * the recorded calls. The theories run shared EquipmentInventory behaviour over the four kinds;
 * the other tests cover one page's own view, tabs, dungeon button or detail. InventoryWorld.Select
 * empties the call list, so checks on calls after it see just what followed.
 */
using TankIdle.Game.Shell.StageMove;
using System.Numerics;
using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Equipment.Inventories;

public class FlagInventoryTests
{
    /// <summary>Each kind's fixture scene, an owned item the fixture does not wear and an item it does not own.</summary>
    public static TheoryData<string, int, int, int> Kinds => new()
    {
        { InventoryFixtureScenes.Charms, EquipmentType.Charm, 7, 9 },
        { InventoryFixtureScenes.AlienParts, EquipmentType.AlienParts, 9, 3 },
        { InventoryFixtureScenes.Adventurers, EquipmentType.Adventurer, 2, 8 },
        { InventoryFixtureScenes.Tb, EquipmentType.TB, 3, 5 },
    };

    /// <summary>
    /// Runs unequip all, a single equip and equip all in that order, and each step relies on the
    /// flags the one before it left.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Equip_all_and_unequip_all_change_only_owned_items_and_an_item_not_owned_is_never_worn(string scene, int type, int owned, int notOwned)
    {
        // Starts with an item worn but not owned, to show below that unequip all passes over it.
        using var w = new InventoryWorld(scene, d => EquipmentArrays.EquippedFlags(d, type)![notOwned] = true);
        var inventory = w.Inventory(type);
        var rules = DataBaseScript.In(w.World)!;

        inventory.to_all_unequip();
        var worn = EquipmentArrays.EquippedFlags(w.StoredRecord(), type)!;
        Assert.False(worn[owned]);
        Assert.True(worn[notOwned]);
        // The arrow is on while an owned item is left unworn, and goes off again after equip all
        // at the end.
        Assert.True(inventory.ON_ARROW_AUTO_EQUIP!.ActiveSelf);

        // The tap on an item not owned (its equip button is hidden, the handler is reached anyway) wears nothing.
        EquipmentArrays.EquippedFlags(w.Record, type)![notOwned] = false;
        // Select also empties the recorded calls, so the missing equip effect below speaks for
        // toequip_eq alone.
        w.Select(inventory, notOwned);
        Assert.False(inventory.BTN_EQUIP!.ActiveSelf);
        Assert.True(inventory.BTN_LOCKED!.ActiveSelf);
        inventory.toequip_eq();
        Assert.False(EquipmentArrays.EquippedFlags(w.Record, type)![notOwned]);
        Assert.DoesNotContain("UIEF_W_Script.TOEFFECT_EQUIPMENT_EQUIP", w.Calls);

        // The flag of the item not owned was set to false above, so finding it false afterwards
        // means that equip all skipped it.
        inventory.to_all_equip();
        worn = EquipmentArrays.EquippedFlags(w.StoredRecord(), type)!;
        Assert.True(worn[owned]);
        Assert.False(worn[notOwned]);
        Assert.False(inventory.ON_ARROW_AUTO_EQUIP.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Wearing_one_item_saves_with_the_power_change_and_swaps_its_buttons(string scene, int type, int owned, int notOwned)
    {
        // The fixture's own record is used, in which the owned item is not worn, so the page
        // offers to equip it.
        using var w = new InventoryWorld(scene);
        var inventory = w.Inventory(type);
        w.Select(inventory, owned);
        Assert.True(inventory.BTN_EQUIP!.ActiveSelf);

        inventory.toequip_eq();
        // Read from the stored record, so the handler must have saved and not just changed the
        // flag in memory.
        Assert.True(EquipmentArrays.EquippedFlags(w.StoredRecord(), type)![owned]);
        Assert.False(inventory.BTN_EQUIP.ActiveSelf);
        Assert.True(inventory.BTN_EQUIPED!.ActiveSelf);
        Assert.Contains("UIEF_W_Script.LOBBY_POWER_CHANGE_POPUP", w.Calls);

        inventory.tounequip_eq();
        Assert.False(EquipmentArrays.EquippedFlags(w.StoredRecord(), type)![owned]);
        Assert.True(inventory.BTN_EQUIP.ActiveSelf);
        Assert.False(EquipmentArrays.EquippedFlags(w.Record, type)![notOwned]);
    }

    [Theory]
    [InlineData(InventoryFixtureScenes.Charms, EquipmentType.Charm, true)]
    [InlineData(InventoryFixtureScenes.AlienParts, EquipmentType.AlienParts, true)]
    [InlineData(InventoryFixtureScenes.Tb, EquipmentType.TB, true)]
    [InlineData(InventoryFixtureScenes.Adventurers, EquipmentType.Adventurer, false)]
    public void Selecting_and_equipping_all_clear_the_kinds_new_item_badge_except_on_adventurers_and_unequipping_all_never(
        string scene, int type, bool clears)
    {
        using var w = new InventoryWorld(scene);
        var inventory = w.Inventory(type);

        // Unequip all comes first because it must leave the badge lit, which gives equip all a lit
        // badge to clear.
        w.Record.REDON_EQ[type] = true;
        inventory.to_all_unequip();
        Assert.True(w.Record.REDON_EQ[type]);
        inventory.to_all_equip();
        Assert.Equal(!clears, w.Record.REDON_EQ[type]);

        // Lit again, since equip all has cleared it on three of the four kinds and the selection
        // needs a badge to act on.
        w.Record.REDON_EQ[type] = true;
        inventory.toselect_eq(1);
        Assert.Equal(!clears, w.Record.REDON_EQ[type]);
    }

    [Fact]
    public void With_the_view_toggle_off_only_owned_charms_show_packed_from_the_first_place_on_either_tab()
    {
        // Leaves four charms, two for each tab. The second tab's slots start again after 100, so
        // charm 104 is slot 4 and charm 150 is slot 50.
        using var w = new InventoryWorld(InventoryFixtureScenes.Charms, d =>
        {
            Array.Clear(d.Eq_13_Charm_Bool);
            foreach (int i in new[] { 3, 7, 104, 150 }) d.Eq_13_Charm_Bool[i] = true;
        });
        var charm = w.Charm;
        // The view is on when the page opens, so this turns it off and hides the charms not owned.
        charm.toonoff_view();

        var tab0 = charm.DIV_INVENS_Tap_0;
        // Places start at x = -260 and are 130 apart. Charm 3 takes the first and charm 7 the
        // second, whatever their own slots are.
        Assert.Equal(new Vector2(-260, 0), tab0[3]!.Transform.LocalPosition);
        Assert.Equal(new Vector2(-130, 0), tab0[7]!.Transform.LocalPosition);
        // Counting starts at 1, so slot 0 is left out of the check.
        Assert.Equal([3, 7], Enumerable.Range(1, tab0.Length - 1).Where(k => tab0[k]!.GameObject.ActiveSelf));
        Assert.False(charm.UI_VIEW_ONOFF[0]!.ActiveSelf);
        Assert.True(charm.UI_VIEW_ONOFF[1]!.ActiveSelf);

        // Changing the tab keeps the view off, and the second tab is packed by the same rule: slot
        // 50 moves up to the second place, x = -130.
        charm.totap_inven(1);
        Assert.False(charm.Bool_View);
        Assert.True(charm.INVENS[1]!.ActiveSelf);
        Assert.False(charm.INVENS[0]!.ActiveSelf);
        Assert.Equal("Btn_Green_On", charm.Sprite_Tap[1]!.SpriteName);
        var tab1 = charm.DIV_INVENS_Tap_1;
        Assert.Equal([4, 50], Enumerable.Range(1, tab1.Length - 1).Where(k => tab1[k]!.GameObject.ActiveSelf));
        Assert.Equal(150, tab1[50]!.Final_Index);
        Assert.Equal(new Vector2(-130, 0), tab1[50]!.Transform.LocalPosition);

        // With the view on again, tiles return to their own places in rows of five. Slot 8 is the
        // third in the second row: x = -260 + 2 * 130 = 0, y = -130.
        charm.toonoff_view();
        Assert.True(tab1[2]!.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(-130, 0), tab1[2]!.Transform.LocalPosition);
        Assert.Equal(new Vector2(0, -130), tab1[8]!.Transform.LocalPosition);
    }

    /// <summary>
    /// One charm from each tab, so the index passed on must be the charm's own and not its slot
    /// within the tab.
    /// </summary>
    [Theory]
    [InlineData(150)]
    [InlineData(12)]
    public void The_charms_go_opens_the_stage_picker_and_asks_it_for_the_selected_charms_stage(int selected)
    {
        using var w = new InventoryWorld(InventoryFixtureScenes.Charms);
        w.Select(w.Charm, selected);
        w.Charm.togo_dungeon();

        Assert.Equal(LobbyTab.StageMove, w.Ui.GAME_STATE_BTN);
        Assert.Equal(LobbyOverlay.TabPanel, w.Ui.GAME_STATE_ALL);
        Assert.Equal(selected, TankIdle.Game.Shell.StageMove.StageMove_Lobby.In(w.World)!.Charm_Index_Asked);
        // The picker must be open before it is asked for the charm. Other recorded calls, such as
        // sounds, are filtered out first.
        Assert.Equal(["StageMove_Lobby.ToOpen", "StageMove_Lobby.ToOpen_With_Charm_Serch"], w.Calls.Where(c => c.StartsWith("StageMove", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_adventurers_go_opens_the_adventurer_dungeon_and_the_alien_parts_have_none()
    {
        using var w = new InventoryWorld(InventoryFixtureScenes.Adventurers);
        w.Adventurer.togo_dungeon();
        Assert.Equal((LobbyTab.Dungeon, 2), (w.Ui.GAME_STATE_BTN, w.Ui.GAME_STATE_4_Dungeon));

        // Leaves the dungeon tab first; otherwise a jump made by the alien parts could not be told
        // from the one the adventurers made.
        w.Ui.Btn_To_Tb_Inven();
        w.AlienParts.togo_dungeon();
        Assert.Equal(LobbyTab.Tank, w.Ui.GAME_STATE_BTN);
    }

    [Fact]
    public void The_detail_shows_the_rows_stats_and_the_worn_total_with_the_adventurers_grade_name()
    {
        // The fixture opens with charm 12 selected. The expected texts are built from its table
        // row, so they follow a change of the table's numbers.
        using var w = new InventoryWorld(InventoryFixtureScenes.Charms);
        var charm = w.Charm;
        var row = TankIdle.Game.Data.Tables.DataTableManager.In(w.World)!.ref13Charm[12];
        Assert.Equal("+" + row.ITEM_DAM_UP + "%", charm.Label_Dam_up!.Text);
        Assert.Equal("+" + row.ITEM_CRI_DAM_UP + "%", charm.Label_Cri_Dam_up!.Text);
        Assert.Equal("+" + row.ITEM_ETC_UP, charm.Label_Etc_Up!.Text);
        // This total comes from the rules and not from the selected row.
        Assert.Equal("+" + DataBaseScript.In(w.World)!.Get_Plus_Passive_Charm_Dam_Per_up() + "%", charm.Label_Total_Passive!.Text);
        Assert.StartsWith("(no.12) ", charm.Label_selected_eq_Name!.Text, StringComparison.Ordinal);
        Assert.Equal("eq_charm_" + row.ITEM_RARE, charm.Sprite_selected_eq_Icon!.SpriteName);

        using var a = new InventoryWorld(InventoryFixtureScenes.Adventurers);
        var adv = TankIdle.Game.Data.Tables.DataTableManager.In(a.World)!.ref19Adv[3];
        Assert.Equal("(no.3) " + DataBaseScript.In(a.World)!.Get_String_Advanturer_Grade(3), a.Adventurer.Label_selected_eq_Name!.Text);
        Assert.Equal(("+" + adv.EQ_DAM_PER + "%", "+" + adv.EQ_DAM_PLUS, "+" + adv.EQ_CRI_DAM + "%"),
            (a.Adventurer.Label_Dam_Per!.Text, a.Adventurer.Label_Dam_Plus!.Text, a.Adventurer.Label_Cri_Dam!.Text));
    }

    [Fact]
    public void A_selection_without_a_row_shows_nothing_logs_once_and_leaves_the_record_alone()
    {
        using var w = new InventoryWorld(InventoryFixtureScenes.AlienParts);
        var parts = w.AlienParts;
        // Index 400 has no table row. Marking it owned leaves the missing row as the reason why
        // equipping is refused.
        w.Record.Eq_8_AlienParts_Bool[400] = true;
        w.Select(parts, 400);
        // Draws the same selection once more, so the single warning below shows that a redraw does
        // not log it again.
        parts.SetUI_This();

        Assert.Equal("", parts.Label_selected_eq_Name!.Text);
        Assert.False(parts.BTN_EQUIP!.ActiveSelf);
        Assert.Single(w.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("400", StringComparison.Ordinal));
        // Both handlers must stop at the missing row, without touching the flag or playing the
        // equip sound.
        parts.toequip_eq();
        parts.tounequip_eq();
        Assert.False(w.Record.Eq_8_AlienParts_Equiped[400]);
        Assert.DoesNotContain("EffectManager.AudioPlay_Equip", w.Calls);
    }

    [Fact]
    public void While_input_is_locked_every_handler_is_ignored()
    {
        using var w = new InventoryWorld(InventoryFixtureScenes.Charms);
        // Set after the page has opened, so the values checked below are the opening ones: charm
        // 12, first tab, view on. Charm 7 is owned and unworn, so equip all would have set its
        // flag had it run.
        w.State.UI_ACTIVE = false;
        var charm = w.Charm;
        charm.toselect_eq(7);
        charm.toequip_eq();
        charm.to_all_equip();
        charm.toonoff_view();
        charm.totap_inven(1);
        charm.togo_dungeon();

        Assert.Equal(12, charm.Selected_This);
        Assert.False(w.Record.Eq_13_Charm_Equiped[7]);
        Assert.True(charm.Bool_View);
        Assert.Equal(0, charm.State_Inven);
        Assert.Empty(w.Calls);
    }
}
