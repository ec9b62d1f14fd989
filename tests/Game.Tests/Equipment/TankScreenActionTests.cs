/*
 * Exercises the buttons of the tank screen: equip, unequip, upgrade, break, lock and unlock, with
 * an EquipmentWorld as fixture. After a handler runs, a test compares the live record, the stored
 * copy and the recorded UI, effect and sound calls. An action that goes through shows in these
 * places, while a refused one leaves the record as it was and logs no effect. The last theory
 * closes the shared input lock and expects the handlers it names to do nothing.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Equipment;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Equipment;

public class TankScreenActionTests
{
    /// <summary>The record compared field by field: its state lives in public fields.</summary>
    private static readonly System.Text.Json.JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void Equipping_an_owned_tank_saves_with_the_power_change_and_unequipping_leaves_no_tank_and_keeps_the_selection()
    {
        // The fixture wears tank 4 and owns tank 1 as well, so equipping 1 must also take the
        // equipped mark off tile 4.
        using var w = new EquipmentWorld();
        w.Select(1);
        var s = w.Screen;
        Assert.True(s.BTN_Selected_Eq_Equip!.ActiveSelf);

        s.toequip_eq();
        Assert.Equal(1, w.Record.Equiped_Tank);
        Assert.Equal(1, w.StoredRecord().Equiped_Tank);
        // The power kept in the record must match the wallet's after the save. A plain save that
        // skipped the recalculation could leave the old tank's figure there.
        Assert.Equal(w.Wallet.POWER, w.Record.Power);
        Assert.False(s.BTN_Selected_Eq_Equip.ActiveSelf);
        Assert.True(s.BTN_Selected_Eq_UnEquip!.ActiveSelf);
        // Entries with POWER in their name are filtered out, and the rest must match in exact
        // order: redraw, then effect, then sound.
        Assert.Equal(["GameScript_UI.SetUI", "UIEF_W_Script.TOEFFECT_EQUIPMENT_EQUIP",
            "EffectManager.AudioPlay_Equip"], w.Calls.Where(c => !c.Contains("POWER", StringComparison.Ordinal)));
        Assert.True(w.Tile(1).UIOB_EQUIPED!.ActiveSelf);
        Assert.False(w.Tile(4).UIOB_EQUIPED!.ActiveSelf);

        // Empties the log so that the last check sees only what unequipping causes.
        w.Calls.Clear();
        s.tounequip_eq();
        Assert.Equal(0, w.StoredRecord().Equiped_Tank);
        // Unequipping sets the worn tank to 0 but the selection stays on 1, which is why the equip
        // button can come back.
        Assert.Equal(1, s.UI_Selected_EQ_Index);
        Assert.True(s.BTN_Selected_Eq_Equip.ActiveSelf);
        Assert.Contains("UIEF_W_Script.TOEFFECT_EQUIPMENT_UNEQUIP", w.Calls);
    }

    [Fact]
    public void A_tank_not_owned_or_already_equipped_is_not_equipped_again()
    {
        using var w = new EquipmentWorld();
        // Tank 6 is not owned and tank 4 is already worn. Both calls must stop before any redraw,
        // effect or sound, so the log stays empty.
        w.Select(6);
        w.Screen.toequip_eq();
        w.Select(4);
        w.Screen.toequip_eq();

        Assert.Equal(4, w.Record.Equiped_Tank);
        Assert.Empty(w.Calls);
    }

    [Theory]
    [InlineData(8, 0.5f, false)]
    [InlineData(9, 1f, true)]
    public void An_upgrade_at_level_4_costs_9_copies(int copies, float alpha, bool upgraded)
    {
        // The price is 9 copies at level 4. With 8 the button is drawn at half alpha and the
        // record stays at (4, 8); with 9 the upgrade goes through to (5, 0).
        using var w = new EquipmentWorld(d => { d.Plus_Tank[4] = 4; d.Tank_Have[4] = copies; });
        var s = w.Screen;
        Assert.Equal(copies + "/9", s.Label_Price_Eq_Upgrade!.Text);
        Assert.Equal(alpha, s.Sprite_Alpha_Upgrade_Eq!.Alpha);

        s.toupgrade_eq();

        var stored = w.StoredRecord();
        var expected = upgraded ? (5, copies - 9) : (4, copies);
        Assert.Equal(expected, (w.Record.Plus_Tank[4], w.Record.Tank_Have[4]));
        // The stored copy is compared in the refused case too, so neither a partial spend nor a
        // stray save of one can pass.
        Assert.Equal(expected, (stored.Plus_Tank[4], stored.Tank_Have[4]));
        Assert.Equal(upgraded, w.Calls.Contains("UIEF_W_Script.TOEFFECT_EQUIPMENT_UPGRADE"));
        Assert.Equal(upgraded, w.Calls.Contains("EffectManager.AudioPlay_Upgrade"));
    }

    [Fact]
    public void No_upgrade_past_the_cap_whatever_the_copies()
    {
        using var w = new EquipmentWorld(d => { d.Plus_Tank[4] = 15; d.Tank_Have[4] = 100; });
        w.Screen.toupgrade_eq();
        Assert.Equal((15, 100), (w.Record.Plus_Tank[4], w.Record.Tank_Have[4]));
    }

    // Tank 7 is rarity 3 and its recipe asks 30 of material 15 and 5 of material 113.
    [Theory]
    [InlineData(false, 1, 15, 2)]
    [InlineData(true, 4, 60, 8)]
    public void Breaking_pays_the_rarity_material_and_half_the_recipe_per_copy_and_keeps_the_tank(bool all, int rarityCount, int m1, int m2)
    {
        // Material 113 comes from two sources: 1 a copy for the rarity and half of the recipe's 5,
        // rounded down to 2. One copy pays 3. Four copies pay 4 + 8 = 12, because the halving is
        // done per copy and not on the total of 20.
        using var w = new EquipmentWorld(d => d.Tank_Have[7] = 4, selected: 7);
        double before15 = w.Wallet.Now_Material(15), before113 = w.Wallet.Now_Material(113);

        if (all) w.Screen.tobreak_eq_all();
        else w.Screen.tobreak_eq();

        Assert.Equal(before15 + m1, w.Wallet.Now_Material(15));
        Assert.Equal(before113 + rarityCount + m2, w.Wallet.Now_Material(113));
        var stored = w.StoredRecord();
        // The copy count is separate from ownership: breaking all four brings it to 0 while
        // Bool_Tank stays true.
        Assert.Equal(all ? 0 : 3, stored.Tank_Have[7]);
        Assert.True(stored.Bool_Tank[7]);
        Assert.Equal(before15 + m1, stored.material_have[15]);
        // Breaking several copies counts as one action, so the redraw, effect, sound and popup
        // appear once each in both cases.
        Assert.Equal(["GameScript_UI.SetUI", "UIEF_W_Script.TOEFFECT_EQUIPMENT_BREAK",
            "EffectManager.AudioPlay_Break", "EffectManager.POPUP_GET_MATERIAL_3"], w.Calls);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(2, 3)]
    [InlineData(6, 3)]
    public void Nothing_breaks_without_a_spare_copy_while_locked_or_when_not_owned(int tank, int copies)
    {
        // Tank 2 is locked in the fixture; 6 is not owned.
        using var w = new EquipmentWorld(d => d.Tank_Have[tank] = copies, selected: tank);
        // The array is cloned because the wallet's own array would otherwise be compared with
        // itself and always match.
        double[] before = (double[])w.Wallet.MATERIAL_HAVE.Clone();

        w.Screen.tobreak_eq();
        w.Screen.tobreak_eq_all();

        Assert.Equal(copies, w.Record.Tank_Have[tank]);
        Assert.Equal(before, w.Wallet.MATERIAL_HAVE);
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void A_locked_tank_shows_the_unlock_button_and_no_break_group_and_unlocking_brings_them_back_and_saves()
    {
        // The fixture locks tank 2. Lock and unlock are two buttons of which one shows at a time,
        // and the break button is visible only while the tank is unlocked.
        using var w = new EquipmentWorld(selected: 2);
        var s = w.Screen;
        Assert.True(s.BTN_TOUNLOCK!.ActiveSelf);
        Assert.False(s.BTN_TOLOCK!.ActiveSelf);
        Assert.False(s.BTN_Selected_Eq_Break!.ActiveSelf);

        s.tounlock_eq();

        Assert.False(w.StoredRecord().Locked_Tank[2]);
        Assert.True(s.BTN_TOLOCK.ActiveSelf);
        Assert.False(s.BTN_TOUNLOCK.ActiveSelf);
        Assert.True(s.BTN_Selected_Eq_Break.ActiveSelf);
        Assert.Equal(["GameScript_UI.SetUI", "UIEF_W_Script.TOEFFECT_EQUIPMENT_SELECT",
            "EffectManager.AudioPlay_Click"], w.Calls);

        // Locks the tank again to show that the way back is saved as well.
        s.tolock_eq();
        Assert.True(w.StoredRecord().Locked_Tank[2]);
    }

    [Theory]
    [InlineData(nameof(Game.Equipment.EquipmentScreen.toequip_eq))]
    [InlineData(nameof(Game.Equipment.EquipmentScreen.tounequip_eq))]
    [InlineData(nameof(Game.Equipment.EquipmentScreen.toupgrade_eq))]
    [InlineData(nameof(Game.Equipment.EquipmentScreen.tobreak_eq))]
    [InlineData(nameof(Game.Equipment.EquipmentScreen.tobreak_eq_all))]
    [InlineData(nameof(Game.Equipment.EquipmentScreen.tolock_eq))]
    [InlineData(nameof(Game.Equipment.EquipmentScreen.tounlock_eq))]
    [InlineData(nameof(Game.Equipment.UI_Lobby_Equipment_Tank.toonoff_passive))]
    [InlineData(nameof(Game.Equipment.EquipmentScreen.toselect_eq))]
    public void No_handler_acts_while_the_input_lock_is_closed(string handler)
    {
        // Tank 1 gets 20 copies so that upgrading and breaking would have something to spend, and
        // an unchanged record really comes from the closed lock.
        using var w = new EquipmentWorld(d => { d.Tank_Have[1] = 20; d.Locked_Tank[2] = false; }, selected: 1);
        w.State.UI_ACTIVE = false;
        // WithFields matters here: System.Text.Json skips public fields by default, so without it
        // a changed record could serialize to the same text.
        string before = System.Text.Json.JsonSerializer.Serialize(w.Record, WithFields);

        // The handler is called by name, with an argument that would show if it acted: 3 differs
        // from the selected tank 1, and 0 would turn the passive view on. The others get null.
        w.Screen.GameObject.SendMessage(handler, handler is "toselect_eq" ? 3 : handler is "toonoff_passive" ? 0 : null);

        Assert.Equal(before, System.Text.Json.JsonSerializer.Serialize(w.Record, WithFields));
        Assert.Equal(1, GameSelection(w));
        Assert.False(w.Screen.Bool_On_Passive_View);
        Assert.Empty(w.Calls);
    }

    /// <summary>
    /// The selection lives in GameScript_UI, in one array indexed by equipment type, and not only
    /// in the screen.
    /// </summary>
    private static int GameSelection(EquipmentWorld w) => TankIdle.Game.Shell.Lobby.GameScript_UI.In(w.World)!.UI_Selected_Eq_Index[EquipmentType.Tank];
}
