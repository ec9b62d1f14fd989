/*
 * Drives the bullet skin page through its handlers (buy, roll a special, lock, unlock, unequip)
 * and compares its labels and buttons with the wallet and the saved record. A test opens a
 * SkinScreenWorld on a prepared record, selects a skin and then calls a handler. A test that needs
 * its own price replaces the table row before selecting, since the selection draws the price.
 * Selecting also clears the recorded calls, so what Calls holds afterwards comes from later steps.
 * Rolls are made predictable by scripting the world's random numbers just before the tap.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Engine;

namespace TankIdle.Game.Tests.Equipment.Skins;

public class BulletSkinScreenTests
{
    // Bullet skin 5 (rarity 1, 3 %) asks 100 gems; 13 (rarity 2, 5 %) 400 gems; the fixture owns 1, 3, 13, 14 and 23.
    private static readonly int[] SpecialCodes = [1, 2, 3, 4, 5, 7, 8, 9, 10, 12, 14, 15, 16, 17];

    /// <summary>
    /// Replaces the skin's whole table row in this world, so rarity and percent become 1 and 3
    /// whatever the index. The name fits the defaults only: with Material, 7 and 30 the row asks
    /// for 30 of material 7 instead.
    /// </summary>
    private static void AsksFiveHundredGems(SkinScreenWorld w, int index, int type = ItemType.Gem, int material = 0, int amount = 500) =>
        DataTableManager.In(w.World)!.ref6BSkin[index] = new Ref6BSkin
        {
            ITEM_RARE = 1, ITEM_Passive_Dam_Per = 3, PRICE_TYPE = type, PRICE_MAT_INDEX = material, PRICE_NUMB = amount,
        };

    /// <summary>
    /// The price is 500: 400 gems fall short, so the button is faded and nothing is taken, while
    /// 600 pay it and leave 100.
    /// </summary>
    [Theory]
    [InlineData(400, 0.7f, false, 400)]
    [InlineData(600, 1f, true, 100)]
    public void A_bullet_skin_not_owned_shows_its_price_and_is_bought_only_when_the_gems_cover_it(int gems, float alpha, bool bought, int left)
    {
        using var w = SkinScreenWorld.BulletSkins(d => d.gem = gems);
        AsksFiveHundredGems(w, 5);
        w.SelectBulletSkin(5);
        var s = w.BulletSkin;
        Assert.Equal("500", s.Label_Price_Buy!.Text);
        Assert.Equal("Icon_Gem", s.Sprite_Need_Icon_Buy!.SpriteName);
        Assert.Equal(alpha, s.Sprite_Btn_Buy!.Alpha);
        // A price out of reach fades the button but does not hide it, so it can still be tapped
        // and the handler itself has to refuse.
        Assert.True(s.BTN_BUY!.ActiveSelf);
        Assert.False(s.OB_LOCK_BTNS!.ActiveSelf);

        s.tobuy_eq();

        // Ownership is read from the stored record, so a purchase that was never saved would fail
        // here.
        var stored = w.StoredRecord();
        Assert.Equal(bought, stored.Eq_6_Bullet_Skin_Bool[5]);
        Assert.Equal(left, w.Wallet.Now_Gem());
        // Buying does not equip: the fixture's skin 13 stays worn, and the book flag of the new
        // skin stays unset.
        Assert.Equal(13, stored.Equiped_Bullet_Skin);
        Assert.False(stored.Eq_6_Bullet_Skin_Book[5]);
        if (!bought) return;
        // Freshly bought: no special, the empty star, the roll button with the fixture's 30 of material 102.
        Assert.False(s.BTN_BUY.ActiveSelf);
        Assert.True(s.OB_DEACTIVE_SP_INDEX!.ActiveSelf);
        Assert.False(s.OB_ACTIVE_SP_INDEX!.ActiveSelf);
        Assert.Equal("star_empty", s.Sprite_Icon_Sp_Star!.SpriteName);
        Assert.True(s.BTN_UNLOCK_SP!.ActiveSelf);
        Assert.Equal("30 / 25", s.Label_Price_Unlock_Sp!.Text);
        Assert.Equal(1f, s.Sprite_Btn_Unlock_Sp!.Alpha);
        Assert.Contains("UIEF_W_Script.TOEFFECT_EQUIPMENT_UPGRADE", w.Calls);
    }

    [Fact]
    public void A_price_in_a_material_shows_what_is_held_against_it()
    {
        // A material price is drawn as held against asked, 12 / 30, where a gem price shows only
        // the amount asked.
        using var w = SkinScreenWorld.BulletSkins(d => d.material_have[7] = 12);
        AsksFiveHundredGems(w, 5, ItemType.Material, 7, 30);
        w.SelectBulletSkin(5);
        Assert.Equal("12 / 30", w.BulletSkin.Label_Price_Buy!.Text);
        Assert.Equal("m_7", w.BulletSkin.Sprite_Need_Icon_Buy!.SpriteName);
    }

    [Fact]
    public void A_price_the_wallet_cannot_take_is_never_paid_and_the_skin_stays_unowned()
    {
        using var w = SkinScreenWorld.BulletSkins();
        // The wallet cannot charge price type 9. The label stays empty, and the buy must fail
        // rather than hand the skin out for nothing.
        AsksFiveHundredGems(w, 5, type: 9);
        w.SelectBulletSkin(5);
        w.BulletSkin.tobuy_eq();
        Assert.False(w.Record.Eq_6_Bullet_Skin_Bool[5]);
        Assert.Equal("", w.BulletSkin.Label_Price_Buy!.Text);
    }

    [Fact]
    public void The_selected_bullet_skin_shows_its_plus_level_without_a_cap_its_percent_its_special_and_the_roll_range()
    {
        // A plus level of 40 is shown without "/ cap", and each level adds one percent to the
        // skin's own 5.
        using var w = SkinScreenWorld.BulletSkins(d => d.Eq_6_Bullet_Skin_Plus[13] = 40);
        var s = w.BulletSkin;
        Assert.Equal("+40", s.Label_Selected_Eq_LV!.Text);
        Assert.Equal("+5([99ff00]+40[-])%", s.Label_Selected_Eq_Damup_Per!.Text);
        // Condition 2 at rarity 3.
        Assert.Equal("Freeze (Trigger Chance : [99ff00]3[-]%)", s.Label_Sp_Name!.Text);
        Assert.Equal("sp_icon_2", s.Sprite_Icon_Sp!.SpriteName);
        Assert.Equal("star_full_3", s.Sprite_Icon_Sp_Star!.SpriteName);
        Assert.Equal("1~5%", s.Label_Sp_Persent!.Text);
        Assert.Equal("bsk_13", s.Sprite_Selected_Eq!.SpriteName);
        // Every owned bullet skin counts, worn or not: 1 (3 + 1), 3 (3), 13 (5 + 40), 14 (5), 23 (7).
        Assert.Equal("+64%", s.Label_Total_Passive!.Text);
    }

    /// <summary>
    /// The two cases sit on either side of the cost: 24 is one short and stays untouched, 25 is
    /// just enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void A_roll_spends_25_of_material_102_and_stores_a_special_of_the_list_with_a_rarity_of_1_to_4(int held, bool rolled)
    {
        using var w = SkinScreenWorld.BulletSkins(d =>
        {
            d.material_have[102] = held;
            // Empties the special so that a refused roll can be told from a stored one. The rarity
            // is not set here, so the expected (0, 0) also relies on the fixture holding 0 for it.
            d.Eq_6_Bullet_Skin_Sp_Index[14] = 0;
        });
        w.SelectBulletSkin(14);
        // The scripted int is a position in the list of specials, not a code: position 13 of
        // SpecialCodes is 17. The float decides the rarity, and 0.05 lands on 4, the highest.
        w.World.Random.ScriptInts(13);
        w.World.Random.ScriptFloats(0.05f);

        w.BulletSkin.tounlock_sp();

        var stored = w.StoredRecord();
        Assert.Equal(rolled ? 0 : held, w.Wallet.Now_Material(102));
        Assert.Equal(rolled ? (17, 4) : (0, 0), (stored.Eq_6_Bullet_Skin_Sp_Index[14], stored.Eq_6_Bullet_Skin_Sp_Rare[14]));
        if (rolled)
        {
            Assert.Contains(stored.Eq_6_Bullet_Skin_Sp_Index[14], SpecialCodes);
            Assert.EndsWith(" : [99ff00]4[-]%)", w.BulletSkin.Label_Sp_Name!.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_locked_bullet_skin_shows_the_rolls_locked_look_and_cannot_roll_and_locks_work_on_skins_not_owned_too()
    {
        using var w = SkinScreenWorld.BulletSkins();
        var s = w.BulletSkin;
        w.SelectBulletSkin(23);
        Assert.False(s.BTN_UNLOCK_SP!.ActiveSelf);
        Assert.True(s.BTN_UNLOCK_SP_LOCKED!.ActiveSelf);
        // The handler has to check the lock itself, since it can be called while its button is
        // hidden. The special stays (9, 1) and the 30 of material 102 are not spent.
        s.tounlock_sp();
        Assert.Equal((9, 1), (w.Record.Eq_6_Bullet_Skin_Sp_Index[23], w.Record.Eq_6_Bullet_Skin_Sp_Rare[23]));
        Assert.Equal(30, w.Wallet.Now_Material(102));

        // Unlocking redraws the page at once: the roll button is back without a new selection.
        s.tounlock_eq();
        Assert.False(w.StoredRecord().Locked_Bullet_Skin[23]);
        Assert.True(s.BTN_UNLOCK_SP.ActiveSelf);
        Assert.False(s.BTN_UNLOCK_SP_LOCKED.ActiveSelf);

        // Skin 7 is not among the fixture's owned skins, yet its lock can be set and is saved.
        w.SelectBulletSkin(7);
        Assert.True(s.BTN_TOLOCK!.ActiveSelf);
        s.tolock_eq();
        Assert.True(w.StoredRecord().Locked_Bullet_Skin[7]);
        Assert.True(s.BTN_TOUNLOCK!.ActiveSelf);
    }

    [Fact]
    public void Unequipping_leaves_no_bullet_skin_worn_and_keeps_the_selection()
    {
        using var w = SkinScreenWorld.BulletSkins();
        var s = w.BulletSkin;
        Assert.True(s.BTN_Selected_Eq_UnEquip!.ActiveSelf);
        s.tounequip_eq();
        // Index 0 in the record means that no bullet skin is worn. The selection is kept apart
        // from it, so 13 stays selected and is offered for equipping again.
        Assert.Equal(0, w.StoredRecord().Equiped_Bullet_Skin);
        Assert.Equal(13, s.UI_Selected_EQ_Index);
        Assert.True(s.BTN_Selected_Eq_Equip!.ActiveSelf);
    }

    /// <summary>
    /// The first two cases have an unknown code with a valid rarity, the last two a known code with
    /// a rarity outside 1 to 4. Either half being wrong makes the whole special count as none.
    /// </summary>
    [Theory]
    [InlineData(77, 2)]
    [InlineData(-3, 2)]
    [InlineData(2, 9)]
    [InlineData(2, 0)]
    public void A_stored_special_the_tables_do_not_know_is_shown_as_none_logged_once_and_replaced_by_a_roll(int code, int rarity)
    {
        using var w = SkinScreenWorld.BulletSkins(d =>
        {
            d.Eq_6_Bullet_Skin_Sp_Index[14] = code;
            d.Eq_6_Bullet_Skin_Sp_Rare[14] = rarity;
        });
        w.SelectBulletSkin(14);
        // A second redraw of the same bad data: the single warning expected below proves that it
        // is not logged on each refresh.
        w.BulletSkin.SetUI_Eq();
        var s = w.BulletSkin;
        Assert.True(s.OB_DEACTIVE_SP_INDEX!.ActiveSelf);
        Assert.False(s.OB_ACTIVE_SP_INDEX!.ActiveSelf);
        Assert.Equal("star_empty", s.Sprite_Icon_Sp_Star!.SpriteName);
        Assert.Single(w.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("bullet skin 14", StringComparison.Ordinal));

        // Position 0 gives code 1 and the float 50 gives rarity 1, so the roll overwrites both
        // halves of the bad pair.
        w.World.Random.ScriptInts(0);
        w.World.Random.ScriptFloats(50f);
        s.tounlock_sp();
        Assert.Equal((1, 1), (w.Record.Eq_6_Bullet_Skin_Sp_Index[14], w.Record.Eq_6_Bullet_Skin_Sp_Rare[14]));
        Assert.True(s.OB_ACTIVE_SP_INDEX.ActiveSelf);
    }

    /// <summary>What the screen showed at its refresh is spent elsewhere before the tap: the tap reads the wallet again.</summary>
    [Theory]
    [InlineData("gems", 300)]
    [InlineData("material", 10)]
    public void A_buy_or_roll_after_the_wallet_was_spent_elsewhere_is_refused_and_nothing_goes_below_zero(string spent, int amount)
    {
        using var w = SkinScreenWorld.BulletSkins(d => d.gem = 500);
        var s = w.BulletSkin;
        if (spent == "gems")
        {
            AsksFiveHundredGems(w, 5);
            w.SelectBulletSkin(5);
            // Full alpha shows that the page still believes the price can be paid; the wallet is
            // lowered after that without a redraw.
            Assert.Equal(1f, s.Sprite_Btn_Buy!.Alpha);
            // 500 - 300 leaves 200 gems against a price of 500. A handler that trusted the last
            // refresh would take the balance to -300.
            w.Wallet.Minus_Gem(amount);
            s.tobuy_eq();
            Assert.False(w.Record.Eq_6_Bullet_Skin_Bool[5]);
            Assert.Equal(500 - amount, w.Wallet.Now_Gem());
        }
        else
        {
            w.SelectBulletSkin(14);
            Assert.Equal(1f, s.Sprite_Btn_Unlock_Sp!.Alpha);
            // 30 - 10 leaves 20 of material 102, below the 25 a roll costs.
            w.Wallet.Minus_Material(102, amount);
            s.tounlock_sp();
            Assert.Equal(30 - amount, w.Wallet.Now_Material(102));
            Assert.Equal(0, w.Record.Eq_6_Bullet_Skin_Sp_Index[14]);
        }
        // The success effect must stay away too, in both the buy and the roll case.
        Assert.DoesNotContain(w.Calls, c => c.Contains("UPGRADE", StringComparison.Ordinal));
    }

    [Fact]
    public void A_skin_bought_with_gold_spent_elsewhere_is_refused()
    {
        using var w = SkinScreenWorld.BulletSkins(d => d.gold = 1000);
        AsksFiveHundredGems(w, 5, ItemType.Gold);
        w.SelectBulletSkin(5);
        // 1000 covered the price of 500 at the selection, but the 400 left at the tap do not.
        w.Wallet.Minus_Gold(600);
        w.BulletSkin.tobuy_eq();
        Assert.False(w.Record.Eq_6_Bullet_Skin_Bool[5]);
        Assert.Equal(400, w.Wallet.Now_Gold());
    }

    [Fact]
    public void A_selection_without_a_table_row_shows_nothing_is_logged_once_and_leaves_every_handler_inert()
    {
        // 100 of material 102 would pay for a roll, so it is the missing table row that stops the
        // handler and not an empty wallet.
        using var w = SkinScreenWorld.BulletSkins(d => d.material_have[102] = 100);
        var s = w.BulletSkin;
        w.SelectBulletSkin(150);
        s.SetUI_Eq();
        // The whole record is taken as text before the handlers run, so a change to any serialized
        // field shows up, not just in the fields a handler is expected to touch.
        string before = System.Text.Json.JsonSerializer.Serialize(w.Record, SkinScreenTests.WithFields);

        Assert.Equal("", s.Label_Selected_Eq_Name!.Text);
        Assert.False(s.BTNS_ALL!.ActiveSelf);
        Assert.Single(w.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("has no item 150", StringComparison.Ordinal));
        foreach (var handler in new[] { "tobuy_eq", "tounlock_sp", "tolock_eq", "tounlock_eq", "toequip_eq", "tounequip_eq", "tobreak_eq_all" })
            s.GameObject.SendMessage(handler);

        Assert.Equal(before, System.Text.Json.JsonSerializer.Serialize(w.Record, SkinScreenTests.WithFields));
    }
}
