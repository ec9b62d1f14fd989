/*
 * Checks the daily shops: tickets, magic-shop offers, and the free and advert one-day packs. Each
 * test builds its own ShopWorld with a prepared record, then acts through a row made by Row or
 * straight on Shop_Draw. Results are read from the live wallet and record, from the stored record
 * where saving matters, and from the logged calls and warnings. Offers and packs share one flag
 * array, Oneday_Shop_Buyed: offer 1 uses index 1, the free pack 98 and the advert pack 99.
 * Reset_All_Daily_Quest opens the shops again, after which a row needs SetUI to show it.
 */
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Progression.Shop.DailyShops;

namespace TankIdle.Game.Tests.Progression.Shop;

public class DailyShopTests
{
    /// <summary>
    /// Puts a row on a new object and fills its two buttons by reflection, because the row types
    /// name those fields differently. A row type with none of the listed names fails here with a
    /// null reference, so a new row type may need its field names added.
    /// </summary>
    private static T Row<T>(ShopWorld shop, Action<T> configure) where T : DailyShopRow, new()
    {
        var row = shop.World.Create(typeof(T).Name).AddComponent(configure);
        (row.GetType().GetField("Btn_Buy") ?? row.GetType().GetField("Btn_Ads"))!.SetValue(row, shop.World.Create("open"));
        (row.GetType().GetField("Btn_Buyed") ?? row.GetType().GetField("Btn_Max") ?? row.GetType().GetField("Btn_Getted"))!
            .SetValue(row, shop.World.Create("taken"));
        // Drawn last, when the row knows its number and has both buttons to switch.
        row.SetUI();
        return row;
    }

    [Fact]
    public void Each_ticket_of_the_day_costs_more_and_the_limit_hides_the_buy_button_and_refuses()
    {
        // Enough for all four prices, so after three purchases (1300 spent) the 1900 left would
        // still pay for a fourth. Only the daily limit can refuse it.
        using var shop = new ShopWorld(prepare: d => d.gem = 100 + 300 + 900 + 1900);
        var row = Row<Btn_Shop_Ticket>(shop, r => r.Ticket_Type = 4);
        var prices = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            // The price is read before each tap. The fourth reading gives 1900 although that tap
            // buys nothing.
            prices.Add(row.Price_Ticket);
            row.tobuy();
        }

        Assert.Equal(new[] { 100, 300, 900, 1900 }, prices);
        Assert.Equal(3, shop.Record.TICKET_DAILY_BUYED[4]);
        Assert.Equal(1900, shop.Wallet.Now_Gem());
        Assert.False(row.Btn_Buy!.ActiveSelf);
        Assert.True(row.Btn_Max!.ActiveSelf);

        // The reset clears the day's count, which brings the price back to the first step, 100.
        DataManager.In(shop.World)!.Reset_All_Daily_Quest();
        row.SetUI();
        Assert.True(row.Btn_Buy.ActiveSelf);
        Assert.Equal(100, row.Price_Ticket);
    }

    /// <summary>
    /// Mode 1 adds the bought ticket to Now_Ticket[1]. Mode 2 leaves both stock entries alone, yet
    /// the count its row reports still rises by one.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 1)]
    public void A_bought_ticket_raises_the_count_held_through_the_stock_only_for_the_boss_dungeon(int mode, int stockGain)
    {
        using var shop = new ShopWorld(prepare: d => { d.gem = 100; d.Now_Ticket[1] = 0; });
        var row = Row<Btn_Shop_Ticket>(shop, r => r.Ticket_Type = mode);
        // Taken after start-up and before the tap, so the checks measure only what the purchase
        // changes.
        int held = row.Now_Ticket, stock1 = shop.Record.Now_Ticket[1], stock2 = shop.Record.Now_Ticket[2];

        row.tobuy();

        Assert.Equal(held + 1, row.Now_Ticket);
        Assert.Equal(stock1 + stockGain, shop.Record.Now_Ticket[1]);
        Assert.Equal(stock2, shop.Record.Now_Ticket[2]);
    }

    [Fact]
    public void A_row_reads_the_live_wallet_at_the_tap_not_the_amount_it_last_showed()
    {
        using var shop = new ShopWorld(prepare: d => { d.gem = 0; d.gold = 0; });
        var ticket = Row<Btn_Shop_Ticket>(shop, r => r.Ticket_Type = 2);
        var offer = Row<Btn_Shop_MagicShop_Daily>(shop, r => r.Numb = 1);
        // Both rows are drawn with an empty wallet. They are not redrawn when the money arrives,
        // so a tap that trusted Bool_Can_Buy would buy nothing.
        Assert.False(ticket.Bool_Can_Buy || offer.Bool_Can_Buy);
        shop.Wallet.Plus_Gem(100);
        shop.Wallet.Plus_Gold(5000);

        ticket.tobuy();
        offer.tobuy_ms();

        Assert.Equal(1, shop.Record.TICKET_DAILY_BUYED[2]);
        Assert.True(shop.Record.Oneday_Shop_Buyed[1]);
        // Exact prices were added, 100 gems and 5000 gold, so two purchases leave both at zero.
        Assert.Equal((0d, 0d), (shop.Wallet.Now_Gem(), shop.Wallet.Now_Gold()));
    }

    [Fact]
    public void A_ticket_mode_outside_the_table_is_not_sold()
    {
        // 1000 gems would cover a first ticket at 100, so an unchanged wallet shows that the mode
        // was refused and not the price. 20 is the first value past the table.
        using var shop = new ShopWorld(prepare: d => d.gem = 1000);
        shop.Shop.tobuy_ticket(20);
        shop.Shop.tobuy_ticket(-1);
        Assert.Equal(1000, shop.Wallet.Now_Gem());
        Assert.Contains(shop.Warnings, w => w.Contains("outside 1..19", StringComparison.Ordinal));
    }

    [Fact]
    public void A_magic_shop_offer_paid_with_all_the_gold_held_sells_once_until_the_daily_reset()
    {
        const int price = 5000; // offer 1: material 101 for 5000 gold
        // Gold equal to the price tests the boundary: holding exactly enough must count as enough.
        using var shop = new ShopWorld(prepare: d => d.gold = price);
        var offer = Shop_Draw.MagicShopOffer(shop.World, 1)!;
        // In the offer array, 1 is the material, 2 its amount, 3 the currency type and 5 the
        // price.
        Assert.Equal((ItemType.Gold, price), (offer[3], offer[5]));
        var row = Row<Btn_Shop_MagicShop_Daily>(shop, r => r.Numb = 1);
        // The shop's own list gets the row at index 1, matching its offer number; slot 0 stays
        // empty.
        shop.Shop.Invens_Ms_Daily = [null, row];
        double material = shop.Wallet.Now_Material(offer[1]);

        row.tobuy_ms();
        Assert.Equal(0, shop.Wallet.Now_Gold());
        row.tobuy_ms();
        // The third try skips the row and calls the shop directly. After all three taps the
        // material has risen by one offer's amount only.
        shop.Shop.tobuy_ms_daily(1);

        Assert.Equal(0, shop.Wallet.Now_Gold());
        Assert.Equal(material + offer[2], shop.Wallet.Now_Material(offer[1]));
        Assert.True(shop.StoredRecord().Oneday_Shop_Buyed[1]);
        // SetUI is not called by the test after the purchase, so the buttons can be right only if
        // the tap redraws the row.
        Assert.True(row.Btn_Buyed!.ActiveSelf);
        Assert.False(row.Btn_Buy!.ActiveSelf);

        DataManager.In(shop.World)!.Reset_All_Daily_Quest();
        row.SetUI();
        Assert.True(row.Btn_Buy.ActiveSelf);
    }

    /// <summary>
    /// 98 is a valid index in Oneday_Shop_Buyed, where the free pack keeps its flag, but it is no
    /// magic-shop offer. A check against that array's length would therefore let it through.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(98)]
    [InlineData(-3)]
    public void A_magic_shop_offer_without_a_row_is_not_sold(int offer)
    {
        // Plenty of both currencies, so lack of money cannot be what stops the sale.
        using var shop = new ShopWorld(prepare: d => { d.gold = 1e9; d.gem = 100000; });
        shop.Shop.tobuy_ms_daily(offer);
        Assert.Equal(1e9, shop.Wallet.Now_Gold());
        Assert.Equal(100000, shop.Wallet.Now_Gem());
        Assert.Empty(shop.Popups);
        Assert.Contains(shop.Warnings, w => w.Contains("not sold", StringComparison.Ordinal));
    }

    [Fact]
    public void A_magic_shop_offer_in_a_currency_the_wallet_ignores_is_not_sold()
    {
        using var shop = new ShopWorld(prepare: d => d.gold = 1e9);
        var tables = TankIdle.Game.Data.Tables.DataTableManager.In(shop.World)!;
        var row = tables.refAirdrop[1];
        // Offer 1 keeps its goods but is priced at 1 of currency type 9. With 1e9 gold held the
        // cost is no obstacle, and the refusal has to come from the currency.
        tables.refAirdrop[1] = new TankIdle.Game.Data.Tables.Records.RefAirdrop
        {
            ITEM_REWARD_TYPE = row.ITEM_REWARD_TYPE, ITEM_REWARD_INDEX = row.ITEM_REWARD_INDEX, ITEM_REWARD_NUMB = row.ITEM_REWARD_NUMB,
            ITEM_PRICE_TYPE = 9, ITEM_PRICE_INDEX = 0, ITEM_PRICE_NUMB = 1,
        };

        shop.Shop.tobuy_ms_daily(1);

        // The offer must stay unmarked: a flag set without payment would close it for the day.
        Assert.False(shop.Record.Oneday_Shop_Buyed[1]);
        Assert.Empty(shop.Popups);
    }

    [Fact]
    public void The_free_one_day_pack_pays_pack_one_once_and_leaves_the_advert_pack_open()
    {
        using var shop = new ShopWorld(prepare: d => { d.gem = 0; d.gold = 0; });
        var free = Row<Btn_Shop_OneDayShop_Daily>(shop, r => r.Numb = Shop_Draw.FreePack);
        var advert = Row<Btn_Shop_OneDayShop_Daily>(shop, r => r.Numb = Shop_Draw.AdvertPack);

        free.tobuy_shop();
        free.tobuy_shop();
        // toend_shop_daily is the step that hands over the goods, so it has to respect the flag as
        // well. Two taps and this direct call together pay 10000 gold and 100 gems once.
        shop.Shop.toend_shop_daily(Shop_Draw.FreePack);
        // Redrawn after the free pack is taken, to show that flag 98 does not close the pack
        // behind flag 99.
        advert.SetUI();

        Assert.Equal((10000d, 100d), (shop.Wallet.Now_Gold(), shop.Wallet.Now_Gem()));
        Assert.True(shop.StoredRecord().Oneday_Shop_Buyed[98]);
        Assert.False(shop.Record.Oneday_Shop_Buyed[99]);
        Assert.True(advert.Btn_Ads!.ActiveSelf);
        Assert.Single(shop.Popups);
    }

    [Fact]
    public void The_advert_pack_pays_once_a_day_when_its_advert_is_watched()
    {
        // INAPP[4] counts the no-adverts pass. With it held, the tap pays without the test playing
        // an advert or running another frame.
        using var shop = new ShopWorld(prepare: d => { d.gem = 0; d.INAPP[4] = 1; });

        shop.Shop.tobuy_shop_daily(Shop_Draw.AdvertPack);
        shop.Shop.tobuy_shop_daily(Shop_Draw.AdvertPack);
        shop.Shop.toend_shop_daily(Shop_Draw.AdvertPack);

        Assert.Equal(100, shop.Wallet.Now_Gem());
        Assert.True(shop.StoredRecord().Oneday_Shop_Buyed[Shop_Draw.AdvertPack]);
        Assert.False(shop.Record.Oneday_Shop_Buyed[Shop_Draw.FreePack]);
    }

    [Fact]
    public void No_daily_shop_sells_while_the_lobby_takes_no_input()
    {
        using var shop = new ShopWorld(prepare: d => { d.gem = 100000; d.gold = 1e9; });
        shop.InputOpen = false;
        shop.Shop.tobuy_ms_daily(1);
        shop.Shop.tobuy_shop_daily(Shop_Draw.FreePack);
        // Every flag is checked, so a sale recorded under a wrong index would show too.
        Assert.DoesNotContain(true, shop.Record.Oneday_Shop_Buyed);
        // Not even a sound or message may be asked for. ShopWorld clears Calls after its start-up
        // frames, so the list holds only what the taps caused.
        Assert.Empty(shop.Calls);
    }
}
