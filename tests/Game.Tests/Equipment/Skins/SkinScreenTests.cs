/*
 * Drives the skin page, where several skins can be worn at once, through equipping, locking,
 * upgrading and breaking. A test prepares a record, opens a SkinScreenWorld on it, usually selects
 * a skin, calls a handler, and compares the labels with the live or the stored record. Selecting
 * clears the recorded calls, so it has to come before the action whose effects are checked.
 * Refused actions are tested by calling the handlers directly, as a hidden button does not prove
 * that its handler refuses. The bullet skin tests share the JSON options declared here.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Tests.Equipment.Skins;

public class SkinScreenTests
{
    /// <summary>The record compared field by field: its state lives in public fields.</summary>
    internal static readonly System.Text.Json.JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>Skins 4 and 5 (4 %) worn, skin 4 at plus level 2; skin 1 (2 %) owned and not worn; skin 9 not owned but flagged.</summary>
    private static void TwoWornOneSpare(GameData d)
    {
        // The fixture's own skins are wiped first, so the totals in the tests follow from the
        // values set below alone.
        Array.Clear(d.Bool_Skin);
        Array.Clear(d.Eq_3_Skin_Equiped);
        Array.Clear(d.Plus_Skin);
        foreach (int i in new[] { 1, 4, 5 }) d.Bool_Skin[i] = true;
        d.Eq_3_Skin_Equiped[4] = d.Eq_3_Skin_Equiped[5] = true;
        // Worn without being owned: this flag must not count in the total, nor keep the arrow lit.
        d.Eq_3_Skin_Equiped[9] = true;
        d.Plus_Skin[4] = 2;
    }

    [Fact]
    public void The_total_counts_the_worn_skins_and_the_arrow_points_at_equip_all_until_every_owned_skin_is_worn()
    {
        using var w = SkinScreenWorld.Skins(TwoWornOneSpare);
        var s = w.Skin;
        // Skin 4 gives 4 + 2 for its plus level and skin 5 gives 4, so 10. The flag on skin 9 adds
        // nothing, and skin 1 is not worn yet.
        Assert.Equal("+10%", s.Label_Total_Passive!.Text);
        Assert.True(s.ON_ARROW_AUTO_EQUIP!.ActiveSelf);

        s.to_all_equip();

        // Skin 1 joins with its 2 percent: 10 + 2 = 12.
        Assert.Equal("+12%", s.Label_Total_Passive.Text);
        Assert.False(s.ON_ARROW_AUTO_EQUIP.ActiveSelf);
        bool[] worn = w.StoredRecord().Eq_3_Skin_Equiped;
        Assert.Equal([1, 4, 5, 9], Enumerable.Range(0, worn.Length).Where(i => worn[i]));
        // The order matters here: the tab screen redraws, then the effect plays, then the sound.
        // Calls about the power change are filtered out, so they may come anywhere between.
        Assert.Equal(["GameScript_UI.SetUI", "UIEF_W_Script.TOEFFECT_EQUIPMENT_EQUIP", "EffectManager.AudioPlay_Equip"],
            w.Calls.Where(c => !c.Contains("POWER", StringComparison.Ordinal)));

        s.to_all_unequip();

        worn = w.StoredRecord().Eq_3_Skin_Equiped;
        // Only the flag of skin 9, which is not owned, is left as it was.
        Assert.Equal([9], Enumerable.Range(0, worn.Length).Where(i => worn[i]));
        Assert.Equal("+0%", s.Label_Total_Passive.Text);
    }

    /// <summary>
    /// The level label appears only above plus 0, with the skin's cap behind it, so skins 5 and 1
    /// leave it empty.
    /// </summary>
    [Theory]
    [InlineData(4, "+40", "+4([99ff00]+2[-])%", "Lv.2 / 15")]
    [InlineData(5, "+40", "+4%", "")]
    [InlineData(1, "+10", "+2%", "")]
    public void The_panel_shows_the_flat_damage_and_the_percent_with_its_plus_level(int skin, string flat, string percent, string level)
    {
        using var w = SkinScreenWorld.Skins(TwoWornOneSpare);
        w.SelectSkin(skin);
        var s = w.Skin;
        Assert.Equal(flat, s.Label_Selected_Eq_Damup_Plus!.Text);
        Assert.Equal(percent, s.Label_Selected_Eq_Damup_Per!.Text);
        Assert.Equal(level, s.Label_Selected_Eq_LV!.Text);
        Assert.Equal("c_" + skin, s.Sprite_Selected_Eq!.SpriteName);
    }

    [Fact]
    public void Equipping_one_skin_keeps_the_others_and_unequipping_clears_only_its_own_flag_and_keeps_the_selection()
    {
        using var w = SkinScreenWorld.Skins(TwoWornOneSpare);
        var s = w.Skin;
        w.SelectSkin(1);
        Assert.True(s.BTN_Selected_Eq_Equip!.ActiveSelf);

        s.toequip_eq();
        var stored = w.StoredRecord();
        // Equipping adds a flag and clears none, so the two skins worn before stay on.
        Assert.True(stored.Eq_3_Skin_Equiped[1] && stored.Eq_3_Skin_Equiped[4] && stored.Eq_3_Skin_Equiped[5]);
        Assert.True(s.BTN_Selected_Eq_UnEquip!.ActiveSelf);

        w.SelectSkin(4);
        s.tounequip_eq();
        stored = w.StoredRecord();
        Assert.False(stored.Eq_3_Skin_Equiped[4]);
        Assert.True(stored.Eq_3_Skin_Equiped[1] && stored.Eq_3_Skin_Equiped[5]);
        // Unequipping does not fall back to index 0; that flag stays unset.
        Assert.False(stored.Eq_3_Skin_Equiped[0]);
        Assert.Equal(4, s.UI_Selected_EQ_Index);
        Assert.True(s.BTN_Selected_Eq_Equip.ActiveSelf);
        Assert.Contains("UIEF_W_Script.TOEFFECT_EQUIPMENT_UNEQUIP", w.Calls);
    }

    [Fact]
    public void A_skin_locks_by_its_own_flag_with_the_power_change_and_leaves_the_tank_of_the_same_index_alone()
    {
        // The tank with the same index is unlocked first, so a lock written to the wrong array
        // would be seen.
        using var w = SkinScreenWorld.Skins(d => d.Locked_Tank[2] = false);
        var s = w.Skin;
        w.SelectSkin(2);
        // A stale stored power: the power-change save stores the new one and announces it, a plain save would not.
        w.Record.Power = 1;

        s.tolock_eq();

        var stored = w.StoredRecord();
        Assert.True(stored.Locked_Skin[2]);
        Assert.False(stored.Locked_Tank[2]);
        Assert.Equal(w.Wallet.POWER, stored.Power);
        Assert.Contains("UIEF_W_Script.LOBBY_POWER_CHANGE_POPUP", w.Calls);
        Assert.True(s.BTN_TOUNLOCK!.ActiveSelf);
        Assert.False(s.BTN_TOLOCK!.ActiveSelf);
        Assert.False(s.BTN_Selected_Eq_Break!.ActiveSelf);

        // The break button is hidden by now, but the handler is called anyway and must leave all 5
        // copies.
        s.tobreak_eq_all();
        Assert.Equal(5, w.Record.Skin_Have[2]);

        s.tounlock_eq();
        Assert.False(w.StoredRecord().Locked_Skin[2]);
        Assert.True(s.BTN_Selected_Eq_Break.ActiveSelf);
    }

    [Fact]
    public void A_skin_not_owned_shows_the_lock_mark_and_no_actions_and_nothing_selected_empties_the_panel()
    {
        using var w = SkinScreenWorld.Skins();
        var s = w.Skin;
        w.SelectSkin(3);
        Assert.True(s.OB_LOCK!.ActiveSelf);
        Assert.False(s.BTNS_ALL!.ActiveSelf);
        // Unlike the bullet skin page, this one offers neither lock nor unlock for a skin that is
        // not owned.
        Assert.False(s.BTN_TOLOCK!.ActiveSelf || s.BTN_TOUNLOCK!.ActiveSelf);

        // Index 0 stands for no selection.
        w.SelectSkin(0);
        Assert.Equal(["", "", "", ""], new[] { s.Label_Selected_Eq_Name!.Text, s.Label_Selected_Eq_Damup_Plus!.Text,
            s.Label_Selected_Eq_Damup_Per!.Text, s.Label_Selected_Eq_No!.Text });
        Assert.False(s.BTN_TOLOCK.ActiveSelf || s.BTN_TOUNLOCK!.ActiveSelf);
    }

    // Skin 2 is rarity 1: a break pays material 111 and half the rarity recipe per copy.
    [Theory]
    [InlineData(false, 4, 1)]
    [InlineData(true, 4, 1)]
    [InlineData(true, 5, 0)]
    [InlineData(false, 5, 0)]
    public void Breaking_takes_the_copies_the_record_holds_at_the_tap_not_those_shown(bool all, int takenElsewhere, int broken)
    {
        // The page shows 5 copies. With 4 taken elsewhere one is left and pays one unit of
        // material 111; with 5 taken nothing is left, nothing is paid and no popup opens. At most
        // one copy remains, so breaking one and breaking all end alike.
        using var w = SkinScreenWorld.Skins();
        w.SelectSkin(2);
        var s = w.Skin;
        Assert.Equal("5", s.Label_Selected_Eq_Have!.Text);
        double before = w.Wallet.Now_Material(111);
        // Another screen (the hero book's collection) takes copies straight from the record.
        w.Record.Skin_Have[2] -= takenElsewhere;

        if (all) s.tobreak_eq_all();
        else s.tobreak_eq();

        Assert.Equal(0, w.Record.Skin_Have[2]);
        Assert.Equal(before + broken, w.Wallet.Now_Material(111));
        Assert.Equal(broken > 0, w.Calls.Contains("EffectManager.POPUP_GET_MATERIAL_3"));
    }

    [Fact]
    public void Negative_copies_and_a_plus_level_past_the_cap_show_empty_labels_and_neither_upgrade_nor_break()
    {
        // Skin 2 is rarity 1: its cap is 10.
        using var w = SkinScreenWorld.Skins(d => { d.Skin_Have[2] = -4; d.Plus_Skin[2] = 12; });
        w.SelectSkin(2);
        var s = w.Skin;
        Assert.Equal(["", "", ""], new[] { s.Label_Selected_Eq_Have!.Text, s.Label_Selected_Eq_LV!.Text, s.Label_Price_Eq_Upgrade!.Text });
        double before = w.Wallet.Now_Material(111);

        s.toupgrade_eq();
        s.tobreak_eq();
        s.tobreak_eq_all();

        // The bad values are left as they are: the handlers neither clamp nor repair them.
        Assert.Equal((-4, 12), (w.Record.Skin_Have[2], w.Record.Plus_Skin[2]));
        Assert.Equal(before, w.Wallet.Now_Material(111));
        Assert.Empty(w.Calls);
    }

    /// <summary>
    /// The names come from nameof, so renaming a handler breaks the build instead of leaving a case
    /// that sends a message to nobody.
    /// </summary>
    [Theory]
    [InlineData(nameof(Game.Equipment.Skins.UI_Lobby_Equipment_Skin.toequip_eq))]
    [InlineData(nameof(Game.Equipment.Skins.UI_Lobby_Equipment_Skin.tounequip_eq))]
    [InlineData(nameof(Game.Equipment.Skins.UI_Lobby_Equipment_Skin.to_all_equip))]
    [InlineData(nameof(Game.Equipment.Skins.UI_Lobby_Equipment_Skin.to_all_unequip))]
    [InlineData(nameof(Game.Equipment.Skins.UI_Lobby_Equipment_Skin.toupgrade_eq))]
    [InlineData(nameof(Game.Equipment.Skins.UI_Lobby_Equipment_Skin.tobreak_eq_all))]
    [InlineData(nameof(Game.Equipment.Skins.UI_Lobby_Equipment_Skin.tolock_eq))]
    [InlineData(nameof(Game.Equipment.Skins.UI_Lobby_Equipment_Skin.toselect_eq))]
    public void No_handler_acts_while_the_input_lock_is_closed(string handler)
    {
        using var w = SkinScreenWorld.Skins();
        // Closed before the snapshot, so the only thing between the two serialized records is the
        // handler.
        w.State.UI_ACTIVE = false;
        string before = System.Text.Json.JsonSerializer.Serialize(w.Record, WithFields);

        // The selection handler takes an index and gets 4; the others take no argument.
        w.Skin.GameObject.SendMessage(handler, handler == "toselect_eq" ? 4 : null);

        Assert.Equal(before, System.Text.Json.JsonSerializer.Serialize(w.Record, WithFields));
        Assert.Empty(w.Calls);
    }
}
