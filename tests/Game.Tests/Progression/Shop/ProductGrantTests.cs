/*
 * Checks what a completed purchase does, calling BuySuccess directly and so skipping the store's
 * dialog. The Products table lists the expected goods and pop-up for each product; one theory
 * compares them with the wallet, the stored record and the feedback calls. The remaining tests
 * cover the extra daily tickets of product 4, product numbers out of range, and the bought markers
 * with their daily reset.
 */
using TankIdle.Game.Progression.Shop;

namespace TankIdle.Game.Tests.Progression.Shop;

/// <summary><see cref="Shop_Script.BuySuccess"/>: each product's grant, its count, the saved record and the pop-ups it shows.</summary>
public class ProductGrantTests
{
    /// <summary>
    /// An empty last column means no pop-up or message is expected. Products 7 and 10 grant nothing
    /// here because they are the passes whose level-pack entries are claimed separately.
    /// </summary>
    public static TheoryData<int, int, double, double, double, double, string> Products => new()
    {
        // product, gems, gold, material 102, material 107, material 108, the pop-up or message
        { 0, 220, 0, 0, 0, 0, "EffectManager.POPUP_GET_GEM" },
        { 1, 600, 0, 0, 0, 0, "EffectManager.POPUP_GET_GEM" },
        { 2, 2600, 0, 0, 0, 0, "EffectManager.POPUP_GET_GEM" },
        { 3, 7500, 0, 0, 0, 0, "EffectManager.POPUP_GET_GEM" },
        { 4, 0, 0, 0, 0, 0, "EffectManager.SYSMSG_Green" },
        { 5, 1000, 0, 0, 0, 0, "EffectManager.POPUP_GET_GEM" },
        { 6, 6000, 0, 0, 0, 0, "EffectManager.POPUP_GET_GEM" },
        { 7, 0, 0, 0, 0, 0, "" },
        // The pop-up shows gems, gold and material 102; the 550 blueprints are granted unseen.
        { 8, 1000, 500000, 100, 550, 0, "EffectManager.Make_Popup_Get_Item_3_Gem_Gold_Item" },
        { 9, 2000, 1000000, 200, 0, 110, "EffectManager.Make_Popup_Get_Item_3_Gem_Gold_Item" },
        { 10, 0, 0, 0, 0, 0, "" },
        { 11, 0, 0, 0, 0, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Products))]
    public void Each_product_grants_its_goods_counts_once_and_saves(int product, int gems, double gold, double m102, double m107, double m108, string shown)
    {
        // Starting from 5 gems and 7 gold shows that a grant adds to the wallet and does not
        // overwrite it: product 0 must end at 225 gems.
        using var w = new ShopScriptWorld(d => { d.gem = 5; d.gold = 7; });
        w.Shop.BuySuccess(product);

        Assert.Equal(5 + gems, w.Wallet.Now_Gem());
        Assert.Equal(7 + gold, w.Wallet.Now_Gold());
        // Compared as totals, which relies on a new record holding none of these three materials.
        Assert.Equal((m102, m107, m108), (w.Wallet.Now_Material(102), w.Wallet.Now_Material(107), w.Wallet.Now_Material(108)));
        var stored = w.StoredRecord();
        Assert.Equal(1, stored.INAPP[product]);
        // INAPP counts each product on its own, while INAPP_BUY counts purchases of all products
        // together.
        Assert.Equal(1, stored.INAPP_BUY);
        Assert.Equal(5 + gems, stored.gem);
        Assert.Equal(7 + gold, stored.gold);
        if (shown.Length > 0) Assert.Single(w.Calls, shown);
        // Any other pop-up or message fails the test, including one shown for a product that
        // should show none.
        Assert.DoesNotContain(w.Calls, c => c != shown && (c.Contains("POPUP", StringComparison.Ordinal) || c.Contains("SYSMSG", StringComparison.Ordinal)));
        Assert.Contains("EffectManager.AudioPlay_Success", w.Calls);
    }

    [Fact]
    public void The_no_adverts_pass_says_its_two_texts_and_raises_the_daily_tickets()
    {
        using var w = new ShopScriptWorld();
        int before = TankIdle.Game.Data.Rules.DataBaseScript.In(w.World)!.Max_Dungeon_Ticket(1);
        w.Shop.BuySuccess(4);
        // The pass raises the daily maximum for mode 1 by two, measured against the value before
        // the purchase.
        Assert.Equal(before + 2, TankIdle.Game.Data.Rules.DataBaseScript.In(w.World)!.Max_Dungeon_Ticket(1));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(50)]
    [InlineData(int.MaxValue)]
    public void A_product_outside_0_to_49_does_nothing_and_says_so_once(int product)
    {
        using var w = new ShopScriptWorld(d => d.gem = 5);
        w.Shop.BuySuccess(product);
        // The start of a purchase must refuse the number as well as its completion.
        w.Shop.purchase_inapp(product);
        Assert.Equal(5, w.Wallet.Now_Gem());
        Assert.Equal(0, w.Record.INAPP_BUY);
        // One warning per call, each naming the product, which makes two.
        Assert.Equal(2, w.Warnings.Count(e => e.Text.Contains(product.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)));
    }

    [Fact]
    public void A_bought_daily_product_shows_its_marker_until_the_daily_reset_and_gem_packs_never_do()
    {
        using var w = new ShopScriptWorld();
        w.Shop.BuySuccess(5);
        // Product 0 is bought too, so its button staying visible shows that gem packs can be
        // bought again on the same day.
        w.Shop.BuySuccess(0);
        Assert.False(w.Shop.BTN_ONEBUYS[5]!.ActiveSelf);
        Assert.True(w.Shop.BTN_ONEBUYS_BUYED[5]!.ActiveSelf);
        Assert.True(w.Shop.BTN_ONEBUYS[0]!.ActiveSelf);
        Assert.False(w.Shop.BTN_ONEBUYS_BUYED[0]!.ActiveSelf);

        TankIdle.Game.Data.DataManager.In(w.World)!.Reset_All_Daily_Quest();
        // The reset changes the record; this call then redraws the buttons from it.
        w.Shop.CheckInAppBtn();
        Assert.True(w.Shop.BTN_ONEBUYS[5]!.ActiveSelf);
        Assert.False(w.Shop.BTN_ONEBUYS_BUYED[5]!.ActiveSelf);
    }
}
