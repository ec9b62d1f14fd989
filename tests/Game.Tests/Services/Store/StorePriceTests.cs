/*
 * Checks how the shop fills its price labels from the store manager's parallel lists of product
 * ids and prices. The tests set those lists by hand and call Check_InApp_Text directly, so no
 * purchase is involved.
 */
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Services.Store;
using TankIdle.Game.Tests.Progression.Shop;

namespace TankIdle.Game.Tests.Services.Store;

/// <summary>The shop's price labels from the store's product list.</summary>
public class StorePriceTests
{
    /// <summary>
    /// In the third case gems_600 is listed at positions 0 and 2, and the later "EUR 5" wins; the
    /// $0.99 between them belongs to another product. A disconnected store shows "Buy" even though
    /// a price is listed.
    /// </summary>
    [Theory]
    // connected, listed ids, listed prices, the label of product 1
    [InlineData(false, new[] { "tankidle.gems_600" }, new[] { "$4.99" }, "Buy")]
    [InlineData(true, new[] { "tankidle.gems_600" }, new[] { "$4.99" }, "$4.99")]
    [InlineData(true, new[] { "tankidle.gems_600", "tankidle.gems_220", "tankidle.gems_600" }, new[] { "$4.99", "$0.99", "EUR 5" }, "EUR 5")]
    [InlineData(true, new string[0], new string[0], "Buy")]
    public void A_price_label_shows_the_last_listed_price_of_its_product_or_buy(bool connected, string[] ids, string[] prices, string shown)
    {
        using var w = new ShopScriptWorld();
        var store = Iap_Manager.In(w.World)!;
        store.Connected = connected;
        store.String_Product_Id = ids;
        store.String_Price = prices;
        w.Shop.Check_InApp_Text();
        Assert.Equal(shown, w.Shop.Label_IAP_Price_Text[1]!.Text);
    }

    /// <summary>
    /// The run first fills in the real prices.
    /// </summary>
    [Fact]
    public void Without_a_network_a_connected_shop_keeps_its_labels()
    {
        using var w = new ShopScriptWorld();
        w.RunSeconds(3);
        Assert.Equal("$0.99", w.Shop.Label_IAP_Price_Text[0]!.Text);
        ((Engine.FixedDevice)w.World.Device).Reachability = Engine.NetworkReachability.NotReachable;
        // This price differs from the label, so a refresh made while offline would show up as
        // $1.49.
        Iap_Manager.In(w.World)!.String_Price = ["$1.49"];
        w.Shop.Check_InApp_Text();
        Assert.Equal("$0.99", w.Shop.Label_IAP_Price_Text[0]!.Text);
    }
}
