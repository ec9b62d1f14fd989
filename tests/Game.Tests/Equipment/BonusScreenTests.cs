/*
 * Checks the two bonus item screens, alien powers and passive skills, which share BonusSlotScreen
 * and differ in the record arrays they use. BonusScreenWorld opens the page for one type, and its
 * Arrays struct picks the matching slots, copies, plus levels and owned flags, so most tests run
 * once for each type. A test selects an item with toselect_eq, which fills the panel, and then
 * calls the action that works on that selection. Results are read from the panel, from the live
 * record, or from StoredRecord when saving matters. Calls holds the names of effects and sounds,
 * and is cleared before an action so that only its own calls count.
 */
using System.Numerics;
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Equipment;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Equipment;

/// <summary>The alien power and passive skill screens, driven on their fixture pages.</summary>
public class BonusScreenTests
{
    /// <summary>
    /// Constants, because attribute arguments such as InlineData accept nothing else.
    /// </summary>
    private const int Alien = EquipmentType.AlienPower, Skill = EquipmentType.PassiveSkill;

    /// <summary>
    /// The columns are type, index, plus level, copies, name, level text, price text and bonus
    /// line. The price reads copies held over copies needed. The green part is the gain per level
    /// times the plus level, so 0.5 x 3 gives +1.5. A null bonus line is not compared.
    /// </summary>
    public static TheoryData<int, int, int, int, string, string, string, string> Panels => new()
    {
        // Alien power 2 (rarity 1, damage +2, 0.5 a level) at plus 3: 2 x 3 + 1 = 7 copies for the next level; the name's number once.
        { Alien, 2, 3, 9, "(no.2) Alien Power", "Lv.3 / 10", "9/7", "Damage +2([99ff00]+1.5[-])%" },
        // At plus 0 no green part and no level label; the upgrade costs 1.
        { Alien, 2, 0, 0, "(no.2) Alien Power", "", "0/1", "Damage +2%" },
        // Rarity 2 caps at 15, rarity 6 at 35, rarity 7 at 15.
        { Alien, 27, 1, 0, "(no.27) Alien Power", "Lv.1 / 15", "0/3", "Tank HP +100([99ff00]+20[-])" },
        { Alien, 91, 1, 0, "(no.91) Alien Power", "Lv.1 / 35", "0/3", null! },
        { Alien, 97, 1, 0, "(no.97) Alien Power", "Lv.1 / 15", "0/3", null! },
        // Passive skill 1 at plus 3: 5 x 3 + 5 = 20 copies; the screen puts the number before the row's name.
        { Skill, 1, 3, 24, "(no.1) Instinct I", "Lv.3 / 10", "24/20", "Critical Damage +2([99ff00]+1.5[-])%" },
        { Skill, 1, 0, 0, "(no.1) Instinct I", "", "0/5", "Critical Damage +2%" },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_panel_shows_the_name_level_cost_and_bonus_line(int type, int index, int plus, int copies,
        string name, string level, string price, string? bonus)
    {
        // The item is written into the record before the lobby is built, so the page already draws
        // it in its first state.
        using var w = new BonusScreenWorld(type, d =>
        {
            var x = new BonusScreenWorld.Arrays(type, d);
            x.Owned[index] = true;
            x.Plus[index] = plus;
            x.Copies[index] = copies;
        });
        var s = w.Screen;
        s.toselect_eq(index);

        Assert.Equal(name, s.Label_Selected_Eq_Name!.Text);
        Assert.Equal(level, s.Label_Selected_Eq_LV!.Text);
        Assert.Equal(price, s.Label_Price_Eq_Upgrade!.Text);
        if (bonus is not null) Assert.Equal(bonus, s.Label_Selected_Eq_Sp_Data!.Text);
        // The green part must appear exactly when the plus level is above 0. This also covers the
        // rows whose bonus line is null.
        Assert.Equal(plus == 0, !s.Label_Selected_Eq_Sp_Data!.Text.Contains("[99ff00]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Alien)]
    [InlineData(Skill)]
    public void An_item_not_owned_shows_a_gray_icon_and_no_actions(int type)
    {
        using var w = new BonusScreenWorld(type);
        var s = w.Screen;
        // Item 40 is not owned in the fixture's record, so selecting it shows the lock instead of
        // the buttons.
        s.toselect_eq(40);
        Assert.Equal(EquipmentColours.Gray, s.Sprite_Selected_Eq!.Color);
        Assert.False(s.BTNS_ALL!.ActiveSelf);
        Assert.True(s.OB_LOCK!.ActiveSelf);
        // The tile in the grid must agree with the panel about the same item.
        Assert.False(w.Screen.DIV_INVENS[40]!.item_unlocked_);
        Assert.Equal(EquipmentColours.Gray, w.Screen.DIV_INVENS[40]!.Sprite_Item!.Color);
    }

    [Theory]
    [InlineData(Alien, "UIEF_W_Script.TOEFFECT_AlienPower_TAP_EQUIP")]
    [InlineData(Skill, "UIEF_W_Script.TOEFFECT_Skill_TAP_EQUIP")]
    public void Equipping_an_item_from_slot_3_into_the_full_slot_0_swaps_the_two(int type, string slotEffect)
    {
        using var w = new BonusScreenWorld(type, d =>
        {
            var x = new BonusScreenWorld.Arrays(type, d);
            x.Owned[4] = x.Owned[9] = true;
            // A 0 marks an empty slot: item 4 sits in slot 0 and item 9 in slot 3.
            int[] slots = [4, 0, 0, 9, 0];
            slots.CopyTo(x.Slots, 0);
        });
        var s = w.Screen;
        // The target slot is chosen first and the item second; toequip_eq then works on both
        // choices.
        s.toslot(0);
        s.toselect_eq(9);
        w.Calls.Clear();

        s.toequip_eq();

        // Item 4 moves to the slot that item 9 left, so neither item is lost or stands in two
        // slots.
        Assert.Equal([9, 0, 0, 4, 0], w.Slots(w.StoredRecord()));
        Assert.True(s.BTN_Selected_Eq_UnEquip!.ActiveSelf);
        Assert.Equal(9, s.Invens_Slots[0]!.Shown_Index);
        Assert.Contains(slotEffect, w.Calls);
        Assert.Contains("EffectManager.AudioPlay_Equip", w.Calls);
    }

    [Theory]
    [InlineData(Alien)]
    [InlineData(Skill)]
    public void Automatic_fill_does_nothing_and_unequip_all_empties_every_slot(int type)
    {
        using var w = new BonusScreenWorld(type);
        var s = w.Screen;
        // Copied into a new array, because Slots returns the record's live array, which would
        // follow any change.
        int[] before = [.. w.Slots(w.Record)];
        w.Calls.Clear();

        s.to_all_equip();
        Assert.Equal(before, w.Slots(w.Record));
        Assert.Empty(w.Calls);

        s.to_all_unequip();
        Assert.Equal([0, 0, 0, 0, 0], w.Slots(w.StoredRecord()));
        // The slot effect is called five times, as many as there are slots. Both types' effect
        // names share this ending.
        Assert.Equal(5, w.Calls.Count(c => c.EndsWith("_TAP_EQUIP", StringComparison.Ordinal)));
    }

    [Fact]
    public void Breaking_all_three_copies_of_a_rarity_4_alien_power_gives_114_x3_and_material_1_x6()
    {
        using var w = new BonusScreenWorld(Alien);
        var s = w.Screen;
        s.toselect_eq(68);
        // The fixture holds three copies of item 68. Each one broken gives 1 of material 114 and 2
        // of material 1, hence the 3 and 6 below.
        double m114 = w.Record.material_have[114], m1 = w.Record.material_have[1];

        s.tobreak_eq_all();

        var stored = w.StoredRecord();
        Assert.Equal(0, stored.Eq_7_Arti_Have[68]);
        // Breaking uses up the spare copies only; the item itself stays owned with 0 copies.
        Assert.True(stored.Eq_7_Arti_Bool[68]);
        Assert.Equal(m114 + 3, stored.material_have[114]);
        Assert.Equal(m1 + 6, stored.material_have[1]);
        Assert.Contains("EffectManager.POPUP_GET_MATERIAL_3", w.Calls);

        w.Calls.Clear();
        // With no copies left, both break buttons must do nothing, not even play a sound, and the
        // count must not fall below 0.
        s.tobreak_eq();
        s.tobreak_eq_all();
        Assert.Empty(w.Calls);
        Assert.Equal(0, w.Record.Eq_7_Arti_Have[68]);
    }

    [Theory]
    [InlineData(Alien)]
    [InlineData(Skill)]
    public void The_owned_only_grid_packs_the_owned_items_from_the_first_place(int type)
    {
        using var w = new BonusScreenWorld(type, d =>
        {
            var x = new BonusScreenWorld.Arrays(type, d);
            // Slots are emptied along with the owned flags, so none keeps an item the record no
            // longer owns.
            Array.Clear(x.Owned);
            Array.Clear(x.Slots);
            x.Owned[7] = x.Owned[30] = true;
        });
        var s = w.Screen;
        // False selects the owned-only view; the call after it lays out the grid again.
        s.Bool_View = false;
        s.SetUI_OnOff_Inven_Eq();

        // Items 7 and 30 take the first two places, 130 apart, whatever the gap between their
        // indexes.
        Assert.Equal(new Vector2(-260, 0), s.DIV_INVENS[7]!.Transform.LocalPosition);
        Assert.Equal(new Vector2(-130, 0), s.DIV_INVENS[30]!.Transform.LocalPosition);
        Assert.Equal(2, s.DIV_INVENS.Count(t => t is { GameObject.ActiveSelf: true }));
    }

    /// <summary>
    /// The panel read its copies at the last redraw; then another screen spent some without a redraw
    /// here. The tap counts the copies the record holds now: an upgrade they no longer cover is
    /// refused, and break all takes only what is left.
    /// </summary>
    [Theory]
    [InlineData(Alien, 2, 9, 2)]
    [InlineData(Skill, 1, 24, 3)]
    public void A_tap_after_copies_were_spent_elsewhere_counts_the_live_copies(int type, int index, int shown, int left)
    {
        using var w = new BonusScreenWorld(type);
        var s = w.Screen;
        s.toselect_eq(index);
        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), s.Label_Selected_Eq_Have!.Text);
        int plus = w.Plus(w.Record)[index];
        // Takes 9 - 2 = 7 or 24 - 3 = 21 copies straight from the record. The 2 or 3 left are
        // below the upgrade costs of 7 and 20, while the panel still shows the old count.
        Database_Eq_Manager.In(w.World)!.toMinus_Eq_Have_by_Type(type, index, shown - left);

        s.toupgrade_eq();
        Assert.Equal(plus, w.Plus(w.Record)[index]);
        Assert.Equal(left, w.Copies(w.Record)[index]);

        double m1 = w.Record.material_have[1];
        s.tobreak_eq_all();
        var stored = w.StoredRecord();
        Assert.Equal(0, w.Copies(stored)[index]);
        // Two of material 1 for each copy really left: 4 for the alien power and 6 for the skill,
        // not the 18 or 48 the old count would give.
        Assert.Equal(m1 + 2 * left, stored.material_have[1]);
    }

    /// <summary>A damaged record: copies below 0 or a plus level past the cap show empty labels and nothing can be spent.</summary>
    [Theory]
    [InlineData(Alien, -4, 3)]
    [InlineData(Alien, 9, 12)]
    [InlineData(Skill, -4, 3)]
    [InlineData(Skill, 40, 11)]
    public void Negative_copies_or_a_plus_level_past_the_cap_show_empty_labels_and_refuse_upgrade_and_break(int type, int copies, int plus)
    {
        using var w = new BonusScreenWorld(type, d =>
        {
            var x = new BonusScreenWorld.Arrays(type, d);
            x.Owned[3] = true;
            x.Copies[3] = copies;
            x.Plus[3] = plus;
        });
        var s = w.Screen;
        s.toselect_eq(3);
        // Negative copies blank the count and the price; a plus level of 12 or 11, past the cap of
        // 10, blanks the level label instead.
        if (copies < 0)
        {
            Assert.Equal("", s.Label_Selected_Eq_Have!.Text);
            Assert.Equal("", s.Label_Price_Eq_Upgrade!.Text);
        }
        else Assert.Equal("", s.Label_Selected_Eq_LV!.Text);
        // Cleared after the selection, so the list shows only what the three refused taps do.
        w.Calls.Clear();

        s.toupgrade_eq();
        s.tobreak_eq();
        s.tobreak_eq_all();

        Assert.Empty(w.Calls);
        // The damaged values stay as they are: a refusal does not correct them.
        Assert.Equal(copies, w.Copies(w.Record)[3]);
        Assert.Equal(plus, w.Plus(w.Record)[3]);
    }

    /// <summary>
    /// The plus level and copies state what the fixture's record already holds; the test does not
    /// set them. The costs follow from plus 3: 2 x 3 + 1 = 7 and 5 x 3 + 5 = 20, which leaves 2 and
    /// 4 copies.
    /// </summary>
    [Theory]
    [InlineData(Alien, 2, 3, 9, 7)]
    [InlineData(Skill, 1, 3, 24, 20)]
    public void An_upgrade_spends_its_cost_and_saves_the_new_level(int type, int index, int plus, int copies, int cost)
    {
        using var w = new BonusScreenWorld(type);
        var s = w.Screen;
        s.toselect_eq(index);
        s.toupgrade_eq();

        var stored = w.StoredRecord();
        Assert.Equal(plus + 1, w.Plus(stored)[index]);
        Assert.Equal(copies - cost, w.Copies(stored)[index]);
        Assert.Contains("UIEF_W_Script.TOEFFECT_EQUIPMENT_UPGRADE", w.Calls);
    }

    [Fact]
    public void Choosing_the_upgrade_tab_redraws_the_passive_skill_grid()
    {
        using var w = new BonusScreenWorld(Skill);
        var tile = w.Screen.DIV_INVENS[40]!;
        Assert.False(tile.item_unlocked_);
        // Written directly to the record, so the tile still shows the item as locked until
        // something redraws the grid.
        w.Record.Eq_17_Skill_Bool[40] = true;

        // Another tab is chosen first, so that choosing the upgrade tab is a real change of tab.
        w.Ui.selectbot(LobbyTab.Tank);
        w.Ui.selectbot(LobbyTab.Upgrade);

        Assert.True(tile.item_unlocked_);
    }

    [Fact]
    public void The_upgrade_tab_row_and_the_passive_skill_jump_open_their_pages()
    {
        using var w = new BonusScreenWorld(Skill);
        var skills = w.Named("Equipment Passive Skill");
        var rows = w.Named("Upgrade Rows");
        Assert.True(skills.ActiveInHierarchy);

        // The click goes through the button in the scene, so its wiring is tested too; a frame
        // runs before the pages are checked.
        w.Named("Upgrade Tab 0").GetComponent<TankIdle.Engine.Button>()!.SimulateClick();
        w.RunFrames(1);
        Assert.True(rows.ActiveInHierarchy);
        Assert.False(skills.ActiveInHierarchy);

        w.Ui.selectbot(LobbyTab.Tank);
        w.Ui.Btn_To_pskill_Inven();
        w.RunFrames(1);
        Assert.True(skills.ActiveInHierarchy);
        Assert.False(rows.ActiveInHierarchy);

        // Both tabs are clicked with no frame between them: the rows page is opened and left
        // again, and the last click decides.
        w.Named("Upgrade Tab 0").GetComponent<TankIdle.Engine.Button>()!.SimulateClick();
        w.Named("Upgrade Tab 1").GetComponent<TankIdle.Engine.Button>()!.SimulateClick();
        w.RunFrames(1);
        Assert.True(skills.ActiveInHierarchy);
    }

    /// <summary>The lobby's battle under the page has allocations of its own; the open page adds none to them.</summary>
    [Theory]
    [InlineData(Alien)]
    [InlineData(Skill)]
    public void Steady_frames_with_the_page_open_allocate_no_more_than_with_the_tab_panel_closed(int type)
    {
        // Builds a fresh world for each measurement, so the open and closed runs share no state.
        // When closed, the main view overlay replaces the tab panel.
        long Steady(bool open)
        {
            using var w = new BonusScreenWorld(type);
            if (!open)
            {
                w.Ui.GAME_STATE_ALL = LobbyOverlay.MainView;
                w.Ui.SetUI();
            }
            // These frames run before measuring, so that the work of the first frames is not
            // counted.
            w.RunFrames(120);
            return TankIdle.Game.Tests.Frame.SteadyAllocation.Least(() => w.RunFrames(30), times: 5);
        }
        long open = Steady(open: true), closed = Steady(open: false);
        Assert.True(open <= closed, $"open {open} B, closed {closed} B");
    }
}
