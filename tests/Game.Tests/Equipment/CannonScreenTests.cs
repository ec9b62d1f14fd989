/*
 * Exercises the cannon screen by calling its handlers directly: choosing a slot, choosing a
 * cannon, equipping, unequipping, auto-equipping and breaking. Each test builds its own
 * SlotScreenWorld, whose optional callback edits the save record. The handlers share two
 * selections, the slot and the cannon; choosing a filled slot also selects the cannon in it, so
 * tests that need both call toslot before toselect_eq. Outcomes are read from the stored record,
 * the tank, the widgets and w.Calls, the list of recorded effect and sound calls.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Tests.Equipment;

public class CannonScreenTests
{
    /// <summary>
    /// The columns are the slots before, the selected slot (counted from 0), the cannon to equip
    /// and the slots expected after; 0 means an empty slot. In the last row cannon 8 was in no
    /// slot, so nothing is swapped and cannon 1 simply leaves slot 0.
    /// </summary>
    public static TheoryData<int[], int, int, int[]> Equips => new()
    {
        // A cannon in another slot swaps places with the selected slot's cannon.
        { [3, 0, 5, 0, 0], 2, 3, [5, 0, 3, 0, 0] },
        // Into an empty slot it leaves its old slot empty.
        { [0, 3, 0, 0, 0], 4, 3, [0, 0, 0, 0, 3] },
        { [0, 0, 0, 0, 0], 1, 2, [0, 2, 0, 0, 0] },
        { [1, 2, 0, 0, 0], 0, 8, [8, 2, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Equips))]
    public void Equipping_into_the_selected_slot_never_puts_one_cannon_in_two_slots(int[] before, int slot, int cannon, int[] after)
    {
        // CopyTo overwrites only as many entries as the row has, which is why the assertions below
        // compare just the first five.
        using var w = new SlotScreenWorld(d => before.CopyTo(d.Equiped_Cannon, 0));
        var s = w.Cannon;
        s.toslot(slot);
        s.toselect_eq(cannon);
        Assert.True(s.BTN_Selected_Eq_Equip!.ActiveInHierarchy);
        // Choosing the slot and the cannon may record calls of their own, so the list is emptied
        // to let the effect and the sound below come only from toequip_eq.
        w.Calls.Clear();

        s.toequip_eq();

        // The stored record and the tank hold separate views of the slots, and an equip has to
        // reach both.
        Assert.Equal(after, w.StoredRecord().Equiped_Cannon[..5]);
        Assert.Equal(after, w.Tank.Equiped_Cannon[..5]);
        Assert.False(s.BTN_Selected_Eq_Equip.ActiveSelf);
        Assert.True(s.BTN_Selected_Eq_UnEquip!.ActiveSelf);
        Assert.Contains("UIEF_W_Script.TOEFFECT_CANNON_TAP_EQUIP", w.Calls);
        Assert.Contains("EffectManager.AudioPlay_Equip", w.Calls);
        Assert.Equal(Database_Eq_Manager.In(w.World)!.Get_Eq_Sprite_Name(EquipmentType.Cannon, cannon), s.Invens_Slots[slot]!.Sprite_Item!.SpriteName);
    }

    [Fact]
    public void The_lobby_cannon_strip_shows_a_cannon_equipped_on_the_screen()
    {
        // All slots start empty, so the strip's slot 0 must stay inactive while slot 1 lights up.
        using var w = new SlotScreenWorld(d => Array.Clear(d.Equiped_Cannon));
        var kdv = GameScript_KDV.In(w.World)!;
        w.Cannon.toslot(1);
        w.Cannon.toselect_eq(8);
        w.Cannon.toequip_eq();
        w.RunFrames(1);

        var frame = kdv.Frame_Cannon_Bot[1]!;
        Assert.Equal(8, frame.Index_Cannon);
        Assert.True(frame.OB_ACTIVE!.ActiveSelf);
        Assert.False(kdv.Frame_Cannon_Bot[0]!.OB_ACTIVE!.ActiveSelf);
    }

    [Fact]
    public void An_empty_slot_keeps_the_selection_and_unequipping_keeps_the_cannon_selected()
    {
        using var w = new SlotScreenWorld();
        var s = w.Cannon;
        s.toslot(2);
        Assert.Equal(5, s.UI_Selected_EQ_Index);
        // Slot 1 is empty in the fixture, whose slots are 3, 0, 5, 0, 0, so there is no cannon to
        // select and 5 stays selected.
        s.toslot(1);
        Assert.Equal(5, s.UI_Selected_EQ_Index);
        Assert.True(s.OB_SELECTED_SLOT[1]!.ActiveSelf);
        Assert.False(s.OB_SELECTED_SLOT[2]!.ActiveSelf);
        // Cannon 5 still sits in slot 2, yet the equip button shows: it depends on what the
        // selected slot holds, not on whether the cannon is equipped somewhere.
        Assert.True(s.BTN_Selected_Eq_Equip!.ActiveInHierarchy);

        s.toslot(2);
        s.tounequip_eq();
        Assert.Equal(0, w.StoredRecord().Equiped_Cannon[2]);
        Assert.Equal(5, s.UI_Selected_EQ_Index);
        Assert.True(s.BTN_Selected_Eq_Equip.ActiveSelf);
        Assert.False(s.BTN_Selected_Eq_UnEquip!.ActiveSelf);
    }

    [Fact]
    public void Auto_equip_fills_the_slots_by_power_and_unequip_all_empties_them()
    {
        using var w = new SlotScreenWorld(d =>
        {
            // Ownership is cleared along with the slots so that exactly three cannons are
            // available for five slots, leaving two slots at 0.
            Array.Clear(d.Bool_Cannon);
            Array.Clear(d.Equiped_Cannon);
            foreach (int i in new[] { 2, 7, 4 }) d.Bool_Cannon[i] = true;
        });
        var s = w.Cannon;
        Assert.True(s.ON_ARROW_AUTO_EQUIP!.ActiveSelf);

        s.to_all_equip();
        Assert.Equal([7, 4, 2, 0, 0], w.StoredRecord().Equiped_Cannon[..5]);
        Assert.Equal([7, 4, 2, 0, 0], w.Tank.Equiped_Cannon[..5]);
        // Slots 3 and 4 are still free, but no owned cannon is left to fill them, so the arrow
        // goes out.
        Assert.False(s.ON_ARROW_AUTO_EQUIP.ActiveSelf);

        s.to_all_unequip();
        Assert.Equal([0, 0, 0, 0, 0], w.StoredRecord().Equiped_Cannon[..5]);
        Assert.True(s.ON_ARROW_AUTO_EQUIP.ActiveSelf);
    }

    /// <summary>
    /// Each row with false breaks one half of the condition: 2 owned and 2 equipped leaves free
    /// slots but no spare cannon, while 7 owned and 5 equipped leaves spare cannons but no free
    /// slot.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(3, 2, true)]
    [InlineData(7, 5, false)]
    public void The_arrow_shows_while_a_slot_is_free_and_an_owned_cannon_is_not_equipped(int owned, int equipped, bool shown)
    {
        using var w = new SlotScreenWorld(d =>
        {
            Array.Clear(d.Bool_Cannon);
            Array.Clear(d.Equiped_Cannon);
            for (int i = 1; i <= owned; i++) d.Bool_Cannon[i] = true;
            // Slot k takes cannon k + 1, so the equipped cannons are the first of the owned ones
            // and no cannon appears twice.
            for (int k = 0; k < equipped; k++) d.Equiped_Cannon[k] = k + 1;
        });
        Assert.Equal(shown, w.Cannon.ON_ARROW_AUTO_EQUIP!.ActiveSelf);
        Assert.Equal(shown, w.Cannon.Bool_On_Arrow);
    }

    [Theory]
    // Cannon 3: damage 150, reload 9.2 s, a debuff (condition 10); cannon 6 a buff (27).
    [InlineData(3, 3, "150([99ff00]+18[-])% (", "Lv.3 / 10", false)]
    [InlineData(3, 0, "150% (", "", false)]
    [InlineData(6, 0, "200% (", "", true)]
    public void The_detail_panel_shows_damage_with_its_plus_bonus_reload_and_the_carried_condition(
        int cannon, int level, string damage, string levelText, bool buff)
    {
        using var w = new SlotScreenWorld(d =>
        {
            d.Bool_Cannon[cannon] = true;
            d.Plus_Cannon[cannon] = level;
        });
        var s = w.Cannon;
        s.toselect_eq(cannon);

        // Only the start of the text is compared, up to the opening parenthesis. That is enough to
        // show that level 0 adds no bonus part, while level 3 adds 18 to the 150.
        Assert.StartsWith(damage, s.Label_Selected_Eq_Damage!.Text, StringComparison.Ordinal);
        Assert.Equal(levelText, s.Label_Selected_Eq_LV!.Text);
        Assert.StartsWith(cannon == 3 ? "9" : "8", s.Label_Selected_Eq_Colddown!.Text, StringComparison.Ordinal);
        Assert.True(s.OB_SELECTED_EQ_SP!.ActiveSelf);
        Assert.Equal(buff, s.Bool_Buff_Type);
        Assert.Equal(buff, s.OB_UI_BUFF!.ActiveSelf);
        Assert.Equal(!buff, s.OB_UI_NOT_BUFF!.ActiveSelf);
        Assert.Equal(buff ? new Color(0, 255, 0) : new Color(255, 150, 255), s.Label_Selected_Eq_Sp!.Color);
    }

    [Fact]
    public void Break_all_pays_the_rarity_recipe_for_every_copy_and_keeps_the_cannon_owned()
    {
        using var w = new SlotScreenWorld();
        var s = w.Cannon;
        s.toselect_eq(3);
        // The recipe is read from the game's rules, so the expected payout follows the table
        // instead of repeating its numbers.
        var one = DataBaseScript.In(w.World)!.GetData_Break_Equipment_by_Index(EquipmentType.Cannon, 3);
        double before = w.Record.material_have[one[BreakYield.Material2]];

        s.tobreak_eq_all();

        var stored = w.StoredRecord();
        Assert.Equal(0, stored.Cannon_Have[3]);
        Assert.True(stored.Bool_Cannon[3]);
        // The fixture holds 4 copies of cannon 3, so the second material must grow by four times
        // its count for one break.
        Assert.Equal(before + 4 * one[BreakYield.Count2], stored.material_have[one[BreakYield.Material2]]);
        Assert.Contains("EffectManager.POPUP_GET_MATERIAL_3", w.Calls);

        w.Calls.Clear();
        s.tobreak_eq();
        // With no copies left, a single break returns without recording any call at all, not even
        // a sound.
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void No_handler_answers_while_the_lobby_is_locked()
    {
        using var w = new SlotScreenWorld();
        var s = w.Cannon;
        // The lock is set after the world is built, so the screen has already drawn. Slot 0 and
        // the fixture's 3, 0, 5, 0, 0 must then survive all three calls.
        w.State.UI_ACTIVE = false;
        s.toslot(1);
        s.to_all_unequip();
        s.to_all_equip();
        Assert.Equal(0, s.Selected_Slot);
        Assert.Equal([3, 0, 5, 0, 0], w.Record.Equiped_Cannon[..5]);
        Assert.Empty(w.Calls);
    }
}
