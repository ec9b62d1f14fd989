/*
 * Checks the shop's draws: equipment and materials for gems, equipment for box tickets, and
 * blueprints for white blueprints. PriceTable drives two mirrored theories, one holding exactly
 * the price and one holding one less, with Hold setting the currency before the first frame, Press
 * calling the handler by name and Held reading the wallet afterwards. Other tests script the
 * world's random source to fix what is drawn, or watch the settings, power, warnings and button
 * states that a draw changes.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Shop;

namespace TankIdle.Game.Tests.Progression.Shop;

public class DrawTests
{
    /// <summary>A draw button: its handler, the type it is pressed for, the currency it spends (-1 gems, else a material) and its price.</summary>
    public static TheoryData<string, int, int, int> PriceTable => new()
    {
        { nameof(Shop_Draw.todraw_Material_gem), 0, -1, 25 },
        { nameof(Shop_Draw.todraw_Material_gem_11x), 0, -1, 250 },
        { nameof(Shop_Draw.todraw_Material_gem_55x), 0, -1, 1250 },
        { nameof(Shop_Draw.todraw_eq_gem), 1, -1, 100 },
        { nameof(Shop_Draw.todraw_eq_gem_11x), 1, -1, 1000 },
        { nameof(Shop_Draw.todraw_eq_gem_55x), 1, -1, 5000 },
        { nameof(Shop_Draw.todraw_eq_box), 1, 102, 1 },
        { nameof(Shop_Draw.todraw_eq_box_11x), 1, 102, 10 },
        { nameof(Shop_Draw.todraw_eq_box_55x), 1, 102, 50 },
        { nameof(Shop_Draw.todraw_eq_box_normal), 1, 101, 1 },
        { nameof(Shop_Draw.todraw_eq_box_normal_11x), 1, 101, 10 },
        { nameof(Shop_Draw.todraw_eq_box_normal_55x), 1, 101, 50 },
        { nameof(Shop_Draw.todraw_eq_gem), 17, -1, 500 },
        { nameof(Shop_Draw.todraw_eq_gem_11x), 17, -1, 5000 },
        { nameof(Shop_Draw.todraw_eq_gem_55x), 17, -1, 25000 },
        { nameof(Shop_Draw.todraw_eq_box), 17, 105, 10 },
        { nameof(Shop_Draw.todraw_eq_box_11x), 17, 105, 100 },
        { nameof(Shop_Draw.todraw_eq_box_55x), 17, 105, 500 },
        { nameof(Shop_Draw.todraw_eq_box_normal), 17, 104, 100 },
        { nameof(Shop_Draw.todraw_eq_box_normal_11x), 17, 104, 1000 },
        { nameof(Shop_Draw.todraw_eq_box_normal_55x), 17, 104, 5000 },
    };

    /// <summary>
    /// The table carries handler names as strings, so the call goes through reflection. It needs a
    /// public method with a single int parameter and no overload; an exception inside the handler
    /// arrives wrapped in TargetInvocationException.
    /// </summary>
    private static void Press(ShopWorld shop, string handler, int argument) =>
        typeof(Shop_Draw).GetMethod(handler)!.Invoke(shop.Shop, [argument]);

    /// <summary>
    /// Writes to the record while it is being prepared, so the lobby starts with this amount. A
    /// negative currency means gems, otherwise it is the material's index.
    /// </summary>
    private static void Hold(TankIdle.Game.Data.Save.GameData d, int currency, int amount)
    {
        if (currency < 0) d.gem = amount;
        else d.material_have[currency] = amount;
    }

    /// <summary>
    /// The counterpart of Hold, but read through the wallet, which is what a draw spends from.
    /// </summary>
    private static double Held(ShopWorld shop, int currency) =>
        currency < 0 ? shop.Wallet.Now_Gem() : shop.Wallet.Now_Material(currency);

    [Theory]
    [MemberData(nameof(PriceTable))]
    public void Exactly_the_price_pays_for_the_draw_and_it_is_stored(string handler, int type, int currency, int price)
    {
        // Holding exactly the price must be enough and leave zero, for example 250 gems for an
        // 11-fold material draw.
        using var shop = new ShopWorld(prepare: d => Hold(d, currency, price));

        Press(shop, handler, type);

        Assert.Equal(0, Held(shop, currency));
        Assert.Single(shop.Popups);
        // The stored copy is checked separately, since a spent currency that was not saved would
        // come back on the next load.
        var stored = shop.StoredRecord();
        Assert.Equal(0, currency < 0 ? stored.gem : stored.material_have[currency]);
    }

    [Theory]
    [MemberData(nameof(PriceTable))]
    public void One_less_than_the_price_changes_and_shows_nothing(string handler, int type, int currency, int price)
    {
        // For the handlers priced at 1 ticket this means holding none.
        using var shop = new ShopWorld(prepare: d => Hold(d, currency, price - 1));
        // Copies are needed because the draw changes these arrays in place; a plain reference
        // would always equal itself.
        var owned = (bool[])shop.Record.Bool_Cannon.Clone();
        var materials = (double[])shop.Wallet.MATERIAL_HAVE.Clone();

        Press(shop, handler, type);

        Assert.Equal(price - 1, Held(shop, currency));
        Assert.Equal(owned, shop.Record.Bool_Cannon);
        Assert.Equal(materials, shop.Wallet.MATERIAL_HAVE);
        // A refused draw is silent: no pop-up, message or sound.
        Assert.Empty(shop.Calls);
    }

    /// <summary>
    /// Level 11 is the first that uploads, and only for draws paid in gems. The two ticket draws at
    /// level 11 save no index.
    /// </summary>
    [Theory]
    [InlineData(10, nameof(Shop_Draw.todraw_eq_gem), false)]
    [InlineData(11, nameof(Shop_Draw.todraw_eq_gem), true)]
    [InlineData(11, nameof(Shop_Draw.todraw_eq_box), false)]
    [InlineData(11, nameof(Shop_Draw.todraw_eq_box_normal), false)]
    [InlineData(11, nameof(Shop_Draw.todraw_eq_gem_11x), true)]
    public void The_upload_follows_a_gem_draw_only_above_level_10(int level, string handler, bool uploaded)
    {
        // This runs after ShopWorld sets its default level of 30, so the level given here wins.
        // The funds cover every handler listed, the dearest being 1000 gems.
        using var shop = new ShopWorld(prepare: d => { d.playerLevel = level; d.gem = 5000; d.material_have[101] = 5; d.material_have[102] = 5; });
        // The key must be missing after start-up, otherwise finding it later would prove nothing
        // about the draw.
        Assert.False(shop.World.Settings.HasKey(SettingKeys.CloudSaveIndex));

        Press(shop, handler, EquipmentType.Cannon);

        Assert.Equal(uploaded, shop.World.Settings.HasKey(SettingKeys.CloudSaveIndex));
    }

    [Fact]
    public void A_draw_that_makes_a_cannon_newly_owned_stores_the_new_power_and_rebuilds_the_tank()
    {
        // With no cannon owned, whichever one the draw picks is new, so the random source needs no
        // script. The 100 gems pay for one draw.
        using var shop = new ShopWorld(prepare: d => { d.gem = 100; Array.Clear(d.Bool_Cannon); });
        double before = shop.Record.Power;

        shop.Shop.todraw_eq_gem(EquipmentType.Cannon);

        Assert.Contains(true, shop.Record.Bool_Cannon);
        // No frame runs after the draw, so the draw itself must have brought the power up to date.
        Assert.False(shop.Wallet.Power_Stale);
        double expected = shop.Rules.Get_Total_Power_End();
        // Guards the next check: if owning a cannon did not change the power, a stored old value
        // would pass as well.
        Assert.NotEqual(before, expected);
        Assert.Equal(expected, shop.StoredRecord().Power);
    }

    [Fact]
    public void An_item_drawn_twice_in_one_batch_is_owned_once_and_gains_one_spare_copy()
    {
        // 1000 gems is the price of the 11-fold draw. Ownership and spare copies are both emptied,
        // so the final numbers come from this batch alone.
        using var shop = new ShopWorld(prepare: d => { d.gem = 1000; Array.Clear(d.Bool_Cannon); Array.Clear(d.Cannon_Have); });
        var registry = Database_Eq_Manager.In(shop.World)!;
        // Equipment indexes run from 1 to the type's maximum, and only rarity 1 is kept, matching
        // the rarity that the scripted rolls produce.
        int[] common = Enumerable.Range(1, registry.Get_Max_Index_Equipment(EquipmentType.Cannon))
            .Where(i => registry.Get_Rare_Equipment(EquipmentType.Cannon, i) == 1).Take(2).ToArray();
        // Every roll lands on rarity 1; the picks are the first common cannon twice, then the second nine times.
        shop.World.Random.ScriptFloats(Enumerable.Repeat(50f, 11).ToArray());
        // Eleven picks to go with the eleven rolls: the first cannon 2 times and the second 9
        // times.
        shop.World.Random.ScriptInts([common[0], common[0], .. Enumerable.Repeat(common[1], 9)]);

        shop.Shop.todraw_eq_gem_11x(EquipmentType.Cannon);

        Assert.True(shop.Record.Bool_Cannon[common[0]] && shop.Record.Bool_Cannon[common[1]]);
        // The first copy gives ownership and each later one a spare: 2 draws leave 1 spare and 9
        // draws leave 8. The second copy must therefore see the ownership gained earlier in the
        // same batch.
        Assert.Equal((1, 8), (shop.Record.Cannon_Have[common[0]], shop.Record.Cannon_Have[common[1]]));
    }

    /// <summary>
    /// The values directly below and above the accepted range 0..19.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(20)]
    public void A_draw_type_outside_the_table_draws_nothing_and_says_so(int type)
    {
        using var shop = new ShopWorld(prepare: d => d.gem = 100000);

        shop.Shop.todraw_eq_gem(type);
        // Called past the paying handler, so the draw routine has to refuse a bad type by itself.
        shop.Shop.Draw_Eq_Random(type, true, true, true);

        Assert.Equal(100000, shop.Wallet.Now_Gem());
        Assert.Empty(shop.Popups);
        Assert.Contains(shop.Warnings, w => w.Contains("outside 0..19", StringComparison.Ordinal));
    }

    [Fact]
    public void No_draw_runs_while_the_lobby_takes_no_input()
    {
        // Gems and material 106 cover all three draws below, leaving the closed input as the only
        // reason to refuse.
        using var shop = new ShopWorld(prepare: d => { d.gem = 100000; d.material_have[106] = 100; });
        shop.InputOpen = false;

        shop.Shop.todraw_eq_gem(EquipmentType.Cannon);
        shop.Shop.todraw_Material_gem(1);
        shop.Shop.todraw_bf(0);

        Assert.Equal(100000, shop.Wallet.Now_Gem());
        Assert.Equal(100, shop.Wallet.Now_Material(106));
        Assert.Empty(shop.Calls);
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, 9, false)]
    [InlineData(4, 10, true)]
    public void A_blueprint_draw_takes_ten_white_blueprints_of_its_rarity(int k, int held, bool drawn)
    {
        // Rarity k is paid with material 106 + k, so rarity 0 uses 106 and rarity 4 uses 110.
        int white = k == 0 ? 106 : 106 + k;
        using var shop = new ShopWorld(prepare: d => d.material_have[white] = held);

        shop.Shop.todraw_bf(k);

        // The cost is ten: 10 held becomes 0, while 9 held stays at 9 and shows no pop-up.
        Assert.Equal(drawn ? held - 10 : held, shop.Wallet.Now_Material(white));
        Assert.Equal(drawn ? 1 : 0, shop.Popups.Count());
    }

    [Fact]
    public void A_blueprint_draw_reads_the_live_wallet_not_the_count_shown_at_the_last_redraw()
    {
        using var shop = new ShopWorld(prepare: d => d.material_have[106] = 10);
        Assert.Equal(10, shop.Shop.Now_Blueprint_White[0]);
        // Drops the wallet to 5, below the cost of ten, without asking for a redraw. A draw that
        // relied on the 10 read above would go ahead.
        shop.Wallet.Minus_Material(106, 5);

        shop.Shop.todraw_bf(0);

        Assert.Equal(5, shop.Wallet.Now_Material(106));
        Assert.Empty(shop.Popups);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void A_blueprint_rarity_outside_0_to_4_draws_nothing(int k)
    {
        // Fills materials 106 to 111. For k = 5 the material at 106 + 5 is therefore in stock, and
        // only the range check can stop the draw.
        using var shop = new ShopWorld(prepare: d => Array.Fill(d.material_have, 1000, 106, 6));

        shop.Shop.todraw_bf(k);
        shop.Shop.todraw_bf_11x(k);

        Assert.Empty(shop.Popups);
        Assert.Contains(shop.Warnings, w => w.Contains("outside 0..4", StringComparison.Ordinal));
    }

    [Fact]
    public void A_material_draw_of_rarity_4_yields_exactly_one_unit()
    {
        using var shop = new ShopWorld(prepare: d => d.gem = 25);
        var before = (double[])shop.Wallet.MATERIAL_HAVE.Clone();
        // This single scripted roll selects the rarity, so the outcome does not vary between runs.
        shop.World.Random.ScriptFloats(0.5f);

        shop.Shop.todraw_Material_gem(1);

        // Adds up the change over all materials, so the test need not know which one was drawn.
        // The price is paid in gems and does not disturb the sum.
        double gained = shop.Wallet.MATERIAL_HAVE.Zip(before, (a, b) => a - b).Sum();
        Assert.Equal(1, gained);
    }

    /// <summary>Tickets held, and whether the 1, 11 and 55 ticket buttons replace their gem buttons.</summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(10, true, false, false)]
    [InlineData(11, true, true, false)]
    [InlineData(55, true, true, true)]
    public void A_ticket_button_shows_once_the_tickets_reach_its_draw_count(int tickets, bool one, bool eleven, bool fiftyFive)
    {
        // Material 102 is the ticket for type 1. The 11 and 55 buttons wait for 11 and 55 tickets,
        // although those draws cost 10 and 50, so with 10 tickets the gem button is still shown.
        using var shop = new ShopWorld(prepare: d => d.material_have[102] = tickets);
        var gems = new GameObject[3];
        var boxes = new GameObject[3];
        for (int i = 0; i < 3; i++) (gems[i], boxes[i]) = (shop.World.Create("gem " + i), shop.World.Create("box " + i));
        // The new objects go into slot 1 of each button array, the slot for draw type 1, and must
        // be in place before the redraw.
        var s = shop.Shop;
        (s.BTN_DRAW_GEM_1X[1], s.BTN_DRAW_GEM_11X[1], s.BTN_DRAW_GEM_55X[1]) = (gems[0], gems[1], gems[2]);
        (s.BTN_DRAW_BOX_1X[1], s.BTN_DRAW_BOX_11X[1], s.BTN_DRAW_BOX_55X[1]) = (boxes[0], boxes[1], boxes[2]);

        s.SETUI_Shop_Draw();

        Assert.Equal(new[] { one, eleven, fiftyFive }, boxes.Select(b => b.ActiveSelf));
        // In each pair exactly one button is visible, so the gem states are the reverse of the
        // ticket states.
        Assert.Equal(new[] { !one, !eleven, !fiftyFive }, gems.Select(g => g.ActiveSelf));
    }
}
