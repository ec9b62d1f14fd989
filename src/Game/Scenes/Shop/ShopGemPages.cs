/*
 * Builds the gem group's pages and connects their buttons to Shop_Script. Build makes three arrays
 * indexed by product number and passes them to the page builders, which fill them through Product,
 * then gives the arrays to the shop. Gold packs are bought with gems, so they have their own
 * arrays, indexed by pack. The free page stores its labels and buttons in the shop directly. A
 * press calls back into Shop_Script with the product or pack number.
 */
using System.Globalization;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Progression.Shop;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>
/// The gem shop's store pages: the four gem packs and the no-adverts pass, the once-a-day gem and item
/// packs, and gold for gems. Each buy button is handed to the shop by its product number.
/// </summary>
internal static class ShopGemPages
{
    private const float Gap = 8;
    /// <summary>
    /// Two cards share the width with a gap at each edge and one between them: (720 - 24) / 2 =
    /// 348.
    /// </summary>
    private const float HalfWidth = (ShopPage.Width - Gap * 3) / 2;

    /// <summary>The size of each gem product's pile, growing with the amount.</summary>
    public static int GemPile(int product) => product switch
    {
        0 => 1,
        1 => 2,
        5 => 3,
        2 => 4,
        6 => 5,
        _ => 6,
    };

    /// <summary>
    /// The pages of the group must already exist, since each builder only fills the root it finds
    /// under its ShopTab index.
    /// </summary>
    public static void Build(World world, Shop_Script shop, ShopPageGroup gem)
    {
        // Eleven slots take product numbers 0 to 10. Product writes by number without a check, so
        // a number of 11 or more would throw until these arrays grow.
        var buttons = new GameObject?[11];
        var bought = new GameObject?[11];
        var prices = new Label?[11];
        GemPacks(world, shop, gem.Pages[ShopTab.GemPacks].Transform, buttons, bought, prices);
        DailyPacks(world, shop, gem.Pages[ShopTab.DailyPacks].Transform, buttons, bought, prices);
        LevelPackPage.Build(world, shop, gem.Pages[ShopTab.LevelPacks].Transform, buttons, bought, prices);
        GoldPacks(world, shop, gem.Pages[ShopTab.GoldPacks].Transform);
        ShopFreePage.Build(world, shop, gem.Pages[ShopTab.Free].Transform);
        // The shop receives the same array objects the builders wrote to, and a product number
        // that no card used stays null in all three.
        shop.BTN_ONEBUYS = buttons;
        shop.BTN_ONEBUYS_BUYED = bought;
        shop.Label_IAP_Price_Text = prices;
    }

    /// <summary>
    /// Centre of the left column for an even index and of the right for an odd one: -178 and 178.
    /// The left card then spans -352 to -4, which keeps the 8 wide gap at the edge and in the
    /// middle.
    /// </summary>
    private static float Column(int i) => (i % 2 == 0 ? -1 : 1) * (HalfWidth + Gap) / 2;

    private static void GemPacks(World world, Shop_Script shop, Transform page, GameObject?[] buttons, GameObject?[] bought, Label?[] prices)
    {
        const float height = 196;
        // Centre of the top row. With a room height of 616 this is 308 - 98 = 210, so the two pack
        // rows sit at 210 and 6 and the pass at -198; the three rows and their gaps take 604 of
        // the 616.
        float top = ShopPage.RoomHeight / 2 - height / 2;
        for (int product = 0; product < 4; product++)
        {
            // Whole-number division gives the row: products 0 and 1 share the first, 2 and 3 the
            // second.
            var at = new Vector2(Column(product), top - product / 2 * (height + Gap));
            var card = ShopCards.Card(world, page, "Gem Pack " + product, at, new Vector2(HalfWidth, height));
            ShopPiles.Pile(world, card.Transform, "Gem Pile", "Icon_Gem", new Vector2(-HalfWidth / 2 + 80, 0), 140, GemPile(product));
            ShopCards.Title(world, card.Transform, Amount(Shop_Script.GemsOf(product)) + " Gems", new Vector2(74, 44), HalfWidth - 170);
            Product(world, shop, card.Transform, product, new Vector2(74, -40), new Vector2(180, 74), ShopCaptions.Bought, buttons, bought, prices);
        }
        var pass = ShopCards.Card(world, page, "No Adverts Pass", new Vector2(0, top - 2 * (height + Gap)), new Vector2(ShopPage.Width - Gap * 2, height));
        Ui.Sprite(world, "Pass Icon", "shop_pass_noads", new Vector2(-270, 0), new Vector2(140, 140), pass.Transform);
        ShopCards.Title(world, pass.Transform, ShopCaptions.NoAdverts, new Vector2(20, 52), 360);
        Ui.Text(world, "Pass Line", ShopCaptions.NoAdvertsLine, new Vector2(-40, -30), 22, pass.Transform, Color.White, 300, Ui.LineBoxHeight(22, 3));
        // The pass is product 4, which is why the loop above stops before it.
        Product(world, shop, pass.Transform, 4, new Vector2(250, -40), new Vector2(180, 74), ShopCaptions.Bought, buttons, bought, prices);
    }

    private static void DailyPacks(World world, Shop_Script shop, Transform page, GameObject?[] buttons, GameObject?[] bought, Label?[] prices)
    {
        const float height = 300;
        float top = ShopPage.RoomHeight / 2 - height / 2;
        // Product numbers, which are not consecutive. The position in this list places the card,
        // while the product number selects its contents and its array slot.
        int[] products = [5, 6, 8, 9];
        for (int i = 0; i < products.Length; i++)
        {
            int product = products[i];
            var at = new Vector2(Column(i), top - i / 2 * (height + Gap));
            var card = ShopCards.Card(world, page, "Daily Pack " + product, at, new Vector2(HalfWidth, height));
            // A product that grants gems gets a pile and a single reward; the others are item
            // packs. In that branch 8 means item pack 2 and any other number means item pack 3, so
            // a product added to the list would look like the Grand Pack.
            bool gems = Shop_Script.GemsOf(product) > 0;
            if (gems) ShopPiles.Pile(world, card.Transform, "Gem Pile", "Icon_Gem", new Vector2(-100, 86), 110, GemPile(product));
            else Ui.Sprite(world, "Pack Picture", "shop_pack_" + (product == 8 ? 2 : 3).ToString(CultureInfo.InvariantCulture),
                new Vector2(-100, 86), new Vector2(110, 110), card.Transform);
            string title = gems ? Amount(Shop_Script.GemsOf(product)) + " Gems" : product == 8 ? "Daily Pack" : "Grand Pack";
            ShopCards.Title(world, card.Transform, title, new Vector2(58, 104), HalfWidth - 130, 28);
            Ui.Text(world, "Once", ShopCaptions.OnceADay, new Vector2(58, 66), 22, card.Transform, Ui.AccentText, HalfWidth - 130);
            if (gems) ShopCards.Rewards(world, card.Transform, new Vector2(0, -4), 110, ("Icon_Gem", Amount(Shop_Script.GemsOf(product))));
            else
            {
                // The pack is read by position: gold, gems, count of material 102, then the index
                // of a second material and its count. It needs at least five entries.
                var pack = Shop_Script.Item_Pack(product == 8 ? 2 : 3);
                // Four rewards share 332, so each icon gets a column 83 wide.
                ShopCards.Rewards(world, card.Transform, new Vector2(0, -4), HalfWidth - 16,
                    ("Icon_Gold", Short(pack[0])), ("Icon_Gem", Short(pack[1])), (Material(102), Short(pack[2])), (Material(pack[3]), Short(pack[4])));
            }
            Product(world, shop, card.Transform, product, new Vector2(0, -104), new Vector2(220, 74), ShopCaptions.BoughtToday, buttons, bought, prices);
        }
    }

    private static void GoldPacks(World world, Shop_Script shop, Transform page)
    {
        const float height = 300;
        float top = ShopPage.RoomHeight / 2 - height / 2;
        var faces = new Sprite?[Shop_Script.GoldPacks];
        var priceLabels = new Label?[Shop_Script.GoldPacks];
        var goldLabels = new Label?[Shop_Script.GoldPacks];
        for (int pack = 0; pack < Shop_Script.GoldPacks; pack++)
        {
            var at = new Vector2(Column(pack), top - pack / 2 * (height + Gap));
            var card = ShopCards.Card(world, page, "Gold Pack " + pack, at, new Vector2(HalfWidth, height));
            // Piles start at size 3, and ShopPiles.Pile clamps the size to 6, so pack 3 and any
            // later one would show the same full pile.
            ShopPiles.Pile(world, card.Transform, "Gold Pile", "Icon_Gold", new Vector2(0, 70), 130, pack + 3);
            goldLabels[pack] = Ui.Text(world, "Value_Buy_Gold", "", new Vector2(0, -24), 32, card.Transform, Ui.AccentText, HalfWidth - 30);
            // The press runs long after the loop, and a lambda shares the loop variable, so
            // without this copy each button would pass the final value of pack.
            int numb = pack;
            var button = Ui.Button(world, "Btn_Buy_Gold", "", new Vector2(0, -100), new Vector2(220, 74), card.Transform, () => shop.tobuy_goldpack(numb));
            faces[pack] = button.GameObject.GetComponent<Sprite>();
            Ui.Sprite(world, "Gem Icon", "Icon_Gem", new Vector2(-66, 4), new Vector2(44, 44), button.Transform);
            // The button's own caption is empty because the price needs room beside the gem icon;
            // this separate label carries it.
            priceLabels[pack] = Ui.Caption(Ui.Text(world, "Label_Buy_Gold", "", new Vector2(22, 6), 30, button.Transform, Color.White, 130), new Vector2(220, 74));
        }
        shop.Sprite_Btn_Buy_Gold = faces;
        shop.Label_Buy_Gold = priceLabels;
        shop.Value_Buy_Gold = goldLabels;
    }

    /// <summary>A product's buy button and bought marker, handed to the shop under its number.</summary>
    internal static void Product(World world, Shop_Script shop, Transform card, int product, Vector2 at, Vector2 size, string boughtText,
        GameObject?[] buttons, GameObject?[] bought, Label?[] prices)
    {
        // The lambda can capture product directly, as a parameter is separate for each call.
        var (button, price, marker) = ShopCards.Buy(world, card, at, size, boughtText, () => shop.purchase_inapp(product));
        buttons[product] = button.GameObject;
        bought[product] = marker;
        prices[product] = price;
    }

    /// <summary>
    /// Builds a sprite name such as "m_102", so it is formatted independently of the player's
    /// culture.
    /// </summary>
    private static string Material(int index) => "m_" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Groups digits by the player's culture, such as 1,200 in US English. Short falls back to it
    /// when shortening would lose digits: 150,500 stays whole while 150,000 becomes 150K.
    /// </summary>
    private static string Amount(int n) => n.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>An amount short enough for a small reward icon: thousands as K and millions as M from 100,000 on.</summary>
    private static string Short(int n) => n switch
    {
        >= 1_000_000 when n % 1_000_000 == 0 => (n / 1_000_000).ToString(CultureInfo.CurrentCulture) + "M",
        >= 100_000 when n % 1000 == 0 => (n / 1000).ToString(CultureInfo.CurrentCulture) + "K",
        _ => Amount(n),
    };
}
