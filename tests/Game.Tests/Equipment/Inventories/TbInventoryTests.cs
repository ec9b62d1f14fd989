/*
 * Checks the TB page: its detail labels, the upgrade paid in gold, the merge of five copies into
 * the next TB, the break of a copy into material, and the button to the shop's draw. A test
 * prepares a record through InventoryWorld, calls a handler directly and then reads the wallet,
 * the live or stored record and the recorded calls. Without a Select it acts on TB 10, which the
 * fixture opens at level 2. Handlers are also called where their button is dimmed or hidden,
 * because they must check ownership, copies, cap and gold themselves at the tap.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Equipment;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;

namespace TankIdle.Game.Tests.Equipment.Inventories;

public class TbInventoryTests
{
    /// <summary>TB, its level and copies, then the price, level, attack and merge labels and whether the upgrade or the maximum shows.</summary>
    public static TheoryData<int, int, int, string, string, string, string, bool> Details => new()
    {
        // TB 10: rarity 3, attack 100, 10 a level.
        { 10, 2, 4, "271,000", "Lv.2 / 100", "+100([99FF66]+20[-])", TextMarks.Fall + "4 / 5[-]", true },
        { 10, 0, 5, "1,000", "", "+100", "[99FF66]5 / 5[-]", true },
        // TB 2: attack 20, 2 a level.
        { 2, 3, 0, "16,000", "Lv.3 / 100", "+20([99FF66]+6[-])", TextMarks.Fall + "0 / 5[-]", true },
        // TB 27: rarity 7 caps at 50.
        { 27, 50, 0, "85,751,000", "Lv.50 / 50", "+270([99FF66]+1350[-])", TextMarks.Fall + "0 / 5[-]", false },
    };

    /// <summary>
    /// The prices in the rows fit 1,000 + 5,000 * level * rarity cubed. TB 10 at level 2: 1,000 +
    /// 5,000 * 2 * 27 = 271,000. TB 27 at level 50: 1,000 + 5,000 * 50 * 343 = 85,751,000. Level 0
    /// shows neither a level nor an attack bonus.
    /// </summary>
    [Theory]
    [MemberData(nameof(Details))]
    public void The_detail_shows_price_level_attack_and_merge_count(int tb, int level, int copies, string price, string levelText,
        string attack, string merge, bool upgrade)
    {
        using var w = new InventoryWorld(InventoryFixtureScenes.Tb, d =>
        {
            d.Eq_18_Tb_Bool[tb] = true;
            d.Eq_18_Tb_Plus[tb] = level;
            d.Eq_18_Tb_Have[tb] = copies;
        });
        var s = w.Tb;
        w.Select(s, tb);

        Assert.Equal(price, s.Label_Price_Upgrade!.Text);
        Assert.Equal(levelText, s.Label_selected_3_helmet_Plus!.Text);
        Assert.Equal(attack, s.Label_ATK!.Text);
        Assert.Equal(merge, s.Label_Price_Merge!.Text);
        // Fewer than five copies dim the merge button but do not hide it, as the last line of this
        // test confirms.
        Assert.Equal(copies < 5 ? EquipmentColours.Dimmed : 1f, s.Sprite_Alpha_Merge!.Alpha);
        Assert.Equal(copies > 0 ? copies.ToString(System.Globalization.CultureInfo.InvariantCulture) : "", s.Label_Have!.Text);
        Assert.Equal(upgrade, s.BTN_UPGRADE!.ActiveSelf);
        // The two buttons exclude each other: at the cap, as with TB 27 at 50 / 50, the maximum
        // takes the place of the upgrade.
        Assert.Equal(!upgrade, s.BTN_UPGRADE_MAX!.ActiveSelf);
        Assert.True(s.BTN_MERGE!.ActiveSelf);
    }

    [Fact]
    public void An_upgrade_pays_the_live_gold_and_one_spent_elsewhere_since_the_redraw_is_refused_without_going_below_zero()
    {
        using var w = new InventoryWorld(InventoryFixtureScenes.Tb);
        var s = w.Tb;
        double gold = w.Wallet.Now_Gold();
        s.toupgrade_18();
        // TB 10 goes from level 2 to 3 for 271,000, the price shown for level 2 in the rows above.
        Assert.Equal(3, w.StoredRecord().Eq_18_Tb_Plus[10]);
        Assert.Equal(gold - 271_000, w.Wallet.Now_Gold());
        Assert.Contains("UIEF_W_Script.LOBBY_POWER_CHANGE_POPUP", w.Calls);

        // The redraw showed the upgrade as affordable; the gold goes elsewhere before the tap.
        w.Record.gold = 10_000_000;
        w.Wallet.Plus_Gold(1_000_000);
        s.SetUI_This();
        Assert.Equal(1f, s.Sprite_Alpha_Upgrade!.Alpha);
        // Leaves exactly 500 gold without asking for a redraw, so the refusal has to come from the
        // wallet's balance at the tap.
        w.Wallet.Minus_Gold(w.Wallet.Now_Gold() - 500);
        w.Calls.Clear();

        s.toupgrade_18();
        Assert.Equal(500, w.Wallet.Now_Gold());
        Assert.Equal(3, w.Record.Eq_18_Tb_Plus[10]);
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void An_upgrade_at_the_cap_or_of_a_tb_not_owned_is_refused_even_when_its_button_is_reached()
    {
        // With this much gold the price cannot be the reason for a refusal. TB 27 is stopped by
        // its cap of 50 and TB 5 by not being owned.
        using var w = new InventoryWorld(InventoryFixtureScenes.Tb, d => d.gold = 1e12);
        var s = w.Tb;
        w.Select(s, 27);
        s.toupgrade_18();
        Assert.Equal(50, w.Record.Eq_18_Tb_Plus[27]);
        w.Select(s, 5);
        s.toupgrade_18();
        Assert.Equal(0, w.Record.Eq_18_Tb_Plus[5]);
        Assert.Equal(1e12, w.Wallet.Now_Gold());
    }

    [Fact]
    public void Merging_twelve_copies_of_tb_4_leaves_two_makes_tb_5_owned_with_one_spare_copy()
    {
        using var w = new InventoryWorld(InventoryFixtureScenes.Tb);
        var s = w.Tb;
        w.Select(s, 4);
        Assert.Equal("[99FF66]12 / 5[-]", s.Label_Price_Merge!.Text);
        Assert.Equal("eq_18_5", s.Sprite_Icon_Merge_Next!.SpriteName);

        // One tap merges as often as the copies allow: 12 copies make two merges and leave 2. The
        // first TB 5 made turns into ownership and the second becomes the spare copy, hence 1 and
        // not 2.
        s.tomerge_18();

        var stored = w.StoredRecord();
        Assert.Equal((2, true, 1), (stored.Eq_18_Tb_Have[4], stored.Eq_18_Tb_Bool[5], stored.Eq_18_Tb_Have[5]));
        Assert.False(stored.Eq_18_Tb_Equiped[5]);
        Assert.Contains("UIEF_W_Script.TOEFFECT_EQUIPMENT_UPGRADE", w.Calls);
    }

    [Fact]
    public void A_merge_counts_the_copies_held_at_the_tap_not_those_drawn_at_the_last_redraw()
    {
        using var w = new InventoryWorld(InventoryFixtureScenes.Tb);
        var s = w.Tb;
        w.Select(s, 4);
        Assert.Equal(1f, s.Sprite_Alpha_Merge!.Alpha);
        // Copies leave by another path after the redraw that offered the merge.
        w.Record.Eq_18_Tb_Have[4] = 3;

        // Three copies are below the five a merge needs, although the button was last drawn at
        // full alpha.
        s.tomerge_18();

        Assert.Equal((3, false), (w.Record.Eq_18_Tb_Have[4], w.Record.Eq_18_Tb_Bool[5]));
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void The_highest_tb_offers_no_merge_and_a_merge_there_or_of_a_tb_not_owned_changes_nothing()
    {
        // Ten copies would pay for two merges, so copies are not what stops either one: TB 30 is
        // the highest, and TB 8 is not owned.
        using var w = new InventoryWorld(InventoryFixtureScenes.Tb, d =>
        {
            d.Eq_18_Tb_Bool[30] = true;
            d.Eq_18_Tb_Have[30] = 10;
            d.Eq_18_Tb_Have[8] = 10;
        });
        var s = w.Tb;
        w.Select(s, 30);
        Assert.False(s.BTN_MERGE!.ActiveSelf);
        s.tomerge_18();
        Assert.Equal(10, w.Record.Eq_18_Tb_Have[30]);
        Assert.False(w.Record.Eq_18_Tb_Bool[31]);

        w.Select(s, 8);
        s.tomerge_18();
        Assert.Equal((10, false), (w.Record.Eq_18_Tb_Have[8], w.Record.Eq_18_Tb_Bool[9]));
        // Speaks for the merge of TB 8, because selecting it emptied the list.
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void Breaking_a_rarity_3_copy_pays_three_of_the_drawn_material_and_shows_no_pop_up()
    {
        // A single copy, so the first break uses it up and the second finds none.
        using var w = new InventoryWorld(InventoryFixtureScenes.Tb, d => d.Eq_18_Tb_Have[10] = 1);
        var s = w.Tb;
        double before = w.Wallet.Now_Material(57);
        // Fixes the next random draw at 57, so the test knows which material the break pays out.
        w.World.Random.ScriptInts(57);

        s.tobreak_18();

        Assert.Equal(before + 3, w.Wallet.Now_Material(57));
        var stored = w.StoredRecord();
        Assert.Equal(0, stored.Eq_18_Tb_Have[10]);
        Assert.Equal(before + 3, stored.material_have[57]);
        Assert.Equal(EquipmentColours.Dimmed, s.Sprite_Alpha_Break!.Alpha);
        Assert.DoesNotContain(w.Calls, c => c.Contains("POPUP", StringComparison.Ordinal));
        Assert.DoesNotContain("UIEF_W_Script.LOBBY_POWER_CHANGE_POPUP", w.Calls);

        // Emptied so that the second tap, now with no copies, can be shown to make no sound or
        // effect.
        w.Calls.Clear();
        s.tobreak_18();
        Assert.Equal(0, w.Record.Eq_18_Tb_Have[10]);
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void Negative_copies_show_no_count_and_refuse_break_and_merge()
    {
        // A count below zero is treated like having no copies, and it stays at -7 instead of being
        // reset to zero.
        using var w = new InventoryWorld(InventoryFixtureScenes.Tb, d => d.Eq_18_Tb_Have[10] = -7);
        var s = w.Tb;
        Assert.Equal("", s.Label_Have!.Text);
        s.tobreak_18();
        s.tomerge_18();
        Assert.Equal(-7, w.Record.Eq_18_Tb_Have[10]);
    }

    [Fact]
    public void The_draw_button_opens_the_tb_draw_of_the_shop()
    {
        using var w = new InventoryWorld(InventoryFixtureScenes.Tb);
        w.Tb.to_item_shop_Tb();
        // Three nested states must be set together: the lobby tab, the section within the shop and
        // the kind of draw within that section.
        Assert.Equal((3, 1, 2), (w.Ui.GAME_STATE_BTN, w.Ui.GAME_STATE_3_Shop, w.Ui.GAME_STATE_3_1_Draw));
    }
}
