/*
 * Checks the bullet rows of the upgrade tab: upgrading by tap or hold, buying with materials,
 * equipping, and which rows and pop-ups appear. The first class calls the row's methods directly
 * on an UpgradeTabWorld; the second sends pointer input through the button on screen. A successful
 * action changes the record, saves it, rebuilds the lobby tank and redraws the rows, so tests look
 * at the stored record, Player_Tank and the labels. In the fixture's record, bullet 3 is equipped
 * at level 20, and many expected numbers start from there.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Tests.Equipment;

public class BulletRowTests
{
    private static DataBaseScript Rules(UpgradeTabWorld w) => DataBaseScript.In(w.World)!;

    /// <summary>
    /// Exactly the price is enough; one gold less is refused.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void An_upgrade_takes_gold_equal_to_the_price_and_saves_the_level_and_power(int goldOverPrice, bool upgrades)
    {
        using var w = new UpgradeTabWorld();
        int price = Rules(w).GetData_Bullet_Upgrade_Price(3);
        w.Wallet.GOLD = price + goldOverPrice;
        var row = w.Bullet(3);
        // The gold was set after the row was drawn, so it is redrawn before its opacity is read: 1
        // when affordable, 0.6 when not.
        row.SetUI();
        Assert.Equal(upgrades ? 1f : 0.6f, row.Sprite_Upgrade!.Alpha);
        int damageBefore = w.Wallet.Player_Tank!.DAMAGE;

        row.toupgrade();

        Assert.Equal(upgrades ? 21 : 20, w.Record.Plus_Bullet[3]);
        Assert.Equal(upgrades ? 0 : price - 1, w.Wallet.GOLD);
        // A refusal must make no effect or sound call, and there is nothing saved to check after
        // it.
        if (!upgrades)
        {
            Assert.Empty(w.Calls);
            return;
        }
        var stored = w.StoredRecord();
        Assert.Equal(21, stored.Plus_Bullet[3]);
        Assert.Equal(0, stored.gold);
        Assert.Equal(1, stored.Infor_Total_Upgradeo_Bullet);
        // Compared with the total computed now, after the upgrade, so a power saved from before
        // the level rose would fail.
        Assert.Equal(Rules(w).Get_Total_Power_End(), stored.Power);
        Assert.True(w.Wallet.Player_Tank.DAMAGE > damageBefore, "the lobby tank is rebuilt with the new bullet damage");
        Assert.Contains("EffectManager.AudioPlay_Success", w.Calls);
        Assert.Contains("UIEF_W_Script.TOEFFECT_BULLET_UPGRADE", w.Calls);
        Assert.Equal("Lv.21", row.Label_Lv!.Text);
    }

    [Fact]
    public void Holding_the_button_repeats_every_fifth_of_a_second_until_release_and_stops_at_the_cap()
    {
        // Four levels below the cap of 100. Half a second of holding reaches the fifths at 0.2 and
        // 0.4 and gives 98; another second has time for five more, but only two fit.
        using var w = new UpgradeTabWorld(d => d.Plus_Bullet[3] = 96);
        var row = w.Bullet(3);
        row.toupgrade_press();
        w.RunSeconds(0.5);
        Assert.Equal(98, w.Record.Plus_Bullet[3]);

        w.RunSeconds(1);
        Assert.Equal(100, w.Record.Plus_Bullet[3]);
        Assert.True(row.Bool_Upgrading, "a hold at the cap goes on calling without effect");
        Assert.False(row.Btn_Upgrade!.ActiveSelf);
        Assert.True(row.Btn_Max!.ActiveSelf);
        // At the cap the label shows the single current value, with no arrow to a next one.
        Assert.Equal("+" + Rules(w).Get_String_Number_Gold(Rules(w).GetData_Bullet_Ability(3, 100)), row.Label_Value!.Text);

        row.toupgrade_over();
        // A higher bullet cap turns the capped row back into an upgradable one at the next redraw.
        w.Record.Ability_Lv[AbilityNumber.BulletLevels] = 1;
        // Redraws the rows after the record was changed by hand; the level is still 100 but the
        // cap is now higher.
        w.Manager.OnOff_Invens();
        Assert.True(row.Btn_Upgrade.ActiveSelf);
        Assert.Contains(" -> [99ff00]+", row.Label_Value.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_hold_counts_the_time_left_from_the_previous_hold()
    {
        using var w = new UpgradeTabWorld(d => d.Plus_Bullet[3] = 1);
        var row = w.Bullet(3);
        row.toupgrade_press();
        // Too short for a repeat, but the 0.1 s stays on the row's counter. The second after
        // release adds nothing, and the next hold of 0.12 s brings it to 0.22, past the 0.2 needed
        // for one upgrade.
        w.RunSeconds(0.1);
        row.toupgrade_over();
        w.RunSeconds(1);
        Assert.Equal(1, w.Record.Plus_Bullet[3]);
        row.toupgrade_press();
        w.RunSeconds(0.12);
        Assert.Equal(2, w.Record.Plus_Bullet[3]);
    }

    [Fact]
    public void Buying_with_exactly_the_material_equips_the_bullet_and_opens_the_next_row()
    {
        using var w = new UpgradeTabWorld(d => d.material_have[45] = 30);
        var rules = Rules(w);
        // These two checks pin the table values that the 30 pieces of material 45 above depend on.
        Assert.Equal(45, rules.GetData_Bullet_Buy_Material_Index(4));
        Assert.Equal(30, rules.GetData_Bullet_Buy_Material_Price(4));
        var row = w.Bullet(4);
        Assert.True(row.Btn_Buy!.ActiveSelf);
        Assert.Equal("[074A1C]30[-] / 30", row.Label_BuyPrice!.Text);
        // Row 5 stays hidden while bullet 4 is not owned; the purchase below must reveal it.
        Assert.False(w.Bullet(5).GameObject.ActiveSelf);

        row.tobuy();

        Assert.True(w.Record.Bool_Bullet[4]);
        Assert.Equal(4, w.Record.Equiped_Bullet);
        // The whole stock is used up: 30 held minus the price of 30.
        Assert.Equal(0, w.Wallet.Now_Material(45));
        Assert.Equal(4, w.StoredRecord().Equiped_Bullet);
        Assert.Equal(4, w.Wallet.Player_Tank!.BIM_INDEX);
        Assert.Contains("EffectManager.POPUP_GET_BULLET", w.Calls);
        Assert.True(w.Bullet(5).GameObject.ActiveSelf);
        Assert.True(row.Btn_Equipped!.ActiveSelf);
        Assert.True(w.Bullet(3).Btn_Equip!.ActiveSelf, "the bullet equipped before offers its equip button again");
    }

    [Fact]
    public void A_material_short_of_the_need_shows_red_and_buys_nothing()
    {
        // One piece short of 30: the count turns red, the button fades and the tap has no effect.
        using var w = new UpgradeTabWorld(d => d.material_have[45] = 29);
        var row = w.Bullet(4);
        Assert.Equal("[961010]29[-] / 30", row.Label_BuyPrice!.Text);
        Assert.Equal(0.6f, row.Sprite_Buy!.Alpha);
        row.tobuy();
        Assert.False(w.Record.Bool_Bullet[4]);
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void Rows_show_from_the_first_up_to_one_past_the_last_owned_and_a_locked_row_names_its_condition()
    {
        using var w = new UpgradeTabWorld(d =>
        {
            // Level 5 is below the 20 that bullet 4 asks of bullet 3, so row 4 is visible but
            // locked rather than for sale.
            d.Plus_Bullet[3] = 5;
            for (int b = 1; b < d.Bool_Bullet.Length; b++) d.Bool_Bullet[b] = b <= 3;
        });
        Assert.True(w.Bullet(1).GameObject.ActiveSelf);
        Assert.True(w.Bullet(4).GameObject.ActiveSelf);
        Assert.False(w.Bullet(5).GameObject.ActiveSelf);
        var locked = w.Bullet(4);
        Assert.True(locked.Btn_Lock!.ActiveSelf);
        Assert.False(locked.Btn_Buy!.ActiveSelf);
        // Only the ending is compared, so the bullet's name in front of it may change.
        Assert.EndsWith(" Lv.20", locked.Label_Lock_Text!.Text, StringComparison.Ordinal);
        Assert.Equal("", w.Bullet(1).Label_Lock_Text!.Text);
    }

    [Theory]
    [InlineData(19, false, true)]   // this upgrade brings bullet 3 to 20, the unlock level of bullet 4
    [InlineData(18, false, false)]  // 19 is short of it
    [InlineData(20, false, false)]  // 21 is past it
    [InlineData(19, true, false)]   // bullet 4 already owned
    public void The_next_bullet_unlock_pop_up_shows_at_the_one_upgrade_that_reaches_its_level(int level, bool nextOwned, bool shown)
    {
        using var w = new UpgradeTabWorld(d =>
        {
            d.Plus_Bullet[3] = level;
            d.Bool_Bullet[4] = nextOwned;
        });
        w.Bullet(3).toupgrade();
        // The pop-up belongs to the one upgrade that lands on the level, so it does not come back
        // with each later upgrade.
        Assert.Equal(shown, w.Calls.Contains("UIEF_W_Script.LOBBY_BULLET_UNLOCK_POPUP"));
    }

    [Fact]
    public void No_pop_up_is_offered_past_the_highest_bullet()
    {
        using var w = new UpgradeTabWorld();
        int last = Database_Eq_Manager.In(w.World)!.Get_Max_Index_Equipment(EquipmentType.Bullet);
        // Called directly with the highest index, for which there is no next bullet to look up.
        w.Manager.Check_Bullet_Next_Unlock(last);
        Assert.DoesNotContain("UIEF_W_Script.LOBBY_BULLET_UNLOCK_POPUP", w.Calls);
    }

    [Fact]
    public void While_input_is_locked_every_row_button_is_ignored()
    {
        // The material for bullet 4 is in stock, so only the input lock can stop the purchase.
        using var w = new UpgradeTabWorld(d => d.material_have[45] = 30);
        w.InputOpen = false;
        w.Bullet(3).toupgrade();
        w.Bullet(4).tobuy();
        w.Bullet(2).toequip();
        Assert.Equal(20, w.Record.Plus_Bullet[3]);
        Assert.False(w.Record.Bool_Bullet[4]);
        Assert.Equal(3, w.Record.Equiped_Bullet);
    }

    [Fact]
    public void Equipping_saves_and_the_tank_fires_the_new_bullet()
    {
        using var w = new UpgradeTabWorld();
        w.Bullet(2).toequip();
        Assert.Equal(2, w.StoredRecord().Equiped_Bullet);
        // The tank must be rebuilt with the new bullet, not only the record changed.
        Assert.Equal(2, w.Wallet.Player_Tank!.BIM_INDEX);
        Assert.True(w.Bullet(2).Btn_Equipped!.ActiveSelf);
        Assert.Contains("EffectManager.AudioPlay_Click", w.Calls);
        Assert.Contains("UIEF_W_Script.Play_Animation_UI_Bullet_Up", w.Calls);
    }

    [Fact]
    public void The_power_header_adds_the_rank_once_one_is_known()
    {
        using var w = new UpgradeTabWorld();
        var label = w.Manager.Label_Total_Bullet_Damage_Bot!;
        string power = Rules(w).Get_String_Number_Gold(Rules(w).Get_Total_Power_End());
        Assert.Equal(power, label.Text);
        // Uses the world's social manager if there is one and otherwise adds one, then hands it a
        // rank of 1234 as if it had been loaded.
        var social = SocialManager.In(w.World) ?? w.World.Create("Social").AddComponent<SocialManager>();
        social.Get_OnLocalUserScoreLoaded(1234);
        // The header does not follow the rank by itself here; this redraw picks it up.
        w.Manager.SetUI_Upgrade();
        Assert.Equal(power + " ([99ff00]" + Rules(w).Get_String_Number_Gold(1234) + " on the board[-])", label.Text);
    }
}

/// <summary>
/// Drives the same button by pointer, so the press, hold and release wiring is tested as well as
/// the row's methods.
/// </summary>
public class BulletRowPointerTests
{
    [Fact]
    public void Pressing_the_upgrade_button_on_screen_repeats_while_held_and_the_release_is_the_click()
    {
        using var w = new UpgradeTabWorld(d => d.Plus_Bullet[1] = 1);
        var button = w.Bullet(1).Btn_Upgrade!.GetComponent<Button>()!;
        // The camera that draws the button is needed to turn its rectangle into the screen point
        // to press.
        var camera = w.World.Widgets.CameraFor(button.GameObject)!;
        var at = button.ScreenRectIn(camera).Centre;

        w.World.Input.QueuePointerDown(at);
        w.RunSeconds(0.5);
        // Repeats at 0.2 and 0.4 s raise the level from 1 to 3 while the pointer is down.
        Assert.Equal(3, w.Record.Plus_Bullet[1]);
        w.World.Input.QueuePointerUp(at);
        w.RunSeconds(0.5);
        // The release counts as a click and adds one more level. The further half second shows
        // that the repeats have stopped, as they would otherwise go past 4.
        Assert.Equal(4, w.Record.Plus_Bullet[1]);
        Assert.False(w.Bullet(1).Bool_Upgrading);
    }
}
