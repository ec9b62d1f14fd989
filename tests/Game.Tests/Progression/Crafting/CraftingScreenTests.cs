/*
 * Tests the Craft tab's three ways of making things: materials from a recipe, cannons by rarity,
 * and tanks from a blueprint, alone or, for the first two, eleven at a time. Each test prepares a
 * record with a chosen stock, calls the screen or an entry as a button would, and compares wallet,
 * record and sometimes the stored save. Amounts sit exactly on or one below the cost, so an error
 * of one unit shows. Random draws are scripted where the drawn cannon matters, and warnings are
 * counted as a difference from a starting number.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Equipment;
using TankIdle.Game.Progression.Crafting;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Tests.Progression.Crafting;

public class CraftingScreenTests
{
    // Material 16 is made from 10 of material 11 and 6,400 gold.
    private const int Product = 16, Ingredient = 11, Price = 6400;

    /// <summary>
    /// Eleven units need 110 of the ingredient and 11 * 6,400 = 70,400 gold. The last two rows are
    /// short by one gold or one ingredient and must craft nothing. The second row closes the input
    /// lock and still crafts, unlike the crafts by rarity further down.
    /// </summary>
    [Theory]
    [InlineData(10, Price, 1, true, true)]
    [InlineData(10, Price, 1, false, true)]
    [InlineData(110, 11 * Price, 11, true, true)]
    [InlineData(10, Price - 1, 1, true, false)]
    [InlineData(109, 11 * Price, 11, true, false)]
    public void A_material_craft_pays_exactly_its_cost_even_with_the_input_lock_closed(int ingredient, int gold, int units, bool inputOpen,
        bool crafted)
    {
        using var w = new CraftWorld(d =>
        {
            d.material_have[Ingredient] = ingredient;
            // Starts the product at 2 so that adding can be told from overwriting: one craft ends
            // at 3, eleven at 13, a refusal at 2.
            d.material_have[Product] = 2;
            d.gold = gold;
        });
        w.State.UI_ACTIVE = inputOpen;
        if (units == 1) w.Craft.tocraft_material(Product);
        else w.Craft.tocraft_material_11x(Product);

        int made = crafted ? units : 0;
        Assert.Equal(crafted ? 0 : ingredient, w.Wallet.Now_Material(Ingredient));
        Assert.Equal(crafted ? 0 : gold, w.Wallet.Now_Gold());
        Assert.Equal(2 + made, w.Wallet.Now_Material(Product));
        if (crafted)
        {
            Assert.Equal(2 + made, w.StoredRecord().material_have[Product]);
            // The label is read without a SetUI from the test, so the craft has to refresh the
            // entry; after eleven units it reads "1(13)".
            Assert.Equal("1(" + (2 + made) + ")", w.MaterialEntry(Product).Label_Craft_End_Mat!.Text);
        }
    }

    /// <summary>
    /// A different resource stops the x11 craft in each row: 50 of the ingredient is below 110, and
    /// 20,000 gold is below 70,400. Either row still covers a single craft.
    /// </summary>
    [Theory]
    [InlineData(50, 1_000_000)]
    [InlineData(500, 20_000)]
    public void The_x11_button_is_dim_while_x1_is_bright_when_only_one_craft_is_affordable(int ingredient, int gold)
    {
        using var w = new CraftWorld(d =>
        {
            d.material_have[Ingredient] = ingredient;
            d.gold = gold;
        });
        var entry = w.MaterialEntry(Product);
        entry.SetUI();
        Assert.Equal((true, false), (entry.Bool_Can_Craft_1x, entry.Bool_Can_Craft_11x));
        Assert.Equal((1f, CraftLooks.EntryDimmed), (entry.Sprite_Btn_Craft!.Alpha, entry.Sprite_Btn_Craft_11x!.Alpha));
        // The refused x11 tap must not fall back to the few crafts that could be paid, so the
        // ingredient stays whole.
        entry.tocraft_11x();
        Assert.Equal(ingredient, w.Wallet.Now_Material(Ingredient));
    }

    [Fact]
    public void A_cannon_of_rarity_3_costs_both_materials_and_the_gold_and_counts_one_craft()
    {
        using var w = new CraftWorld(d =>
        {
            d.material_have[15] = 30;
            d.material_have[12] = 30;
            d.gold = 150_000;
        });
        int cannon = Of_Rarity(w, EquipmentType.Cannon, 3);
        double counted = w.Record.Infor_Craft_Eq;
        var entry = w.RarityEntry(EquipmentType.Cannon, 3);
        entry.SetUI();
        // Fixes the next random integer, so the craft yields a known cannon of rarity 3 that can
        // be checked in the record.
        w.World.Random.ScriptInts(cannon);

        entry.tocraft();

        // These are the remainders: 10 of each material and 100,000 gold were spent out of 30, 30
        // and 150,000.
        Assert.Equal((20, 20, 50_000.0), (w.Wallet.Now_Material(15), w.Wallet.Now_Material(12), w.Wallet.Now_Gold()));
        Assert.Equal(counted + 1, w.Record.Infor_Craft_Eq);
        Assert.True(w.Record.Bool_Cannon[cannon]);
        Assert.Contains("EffectManager.POPUP_GET_EQ", w.Calls);
        Assert.Contains("EffectManager.AudioPlay_Buy", w.Calls);
    }

    /// <summary>
    /// One craft costs 500 million, so eleven cost 5.5 billion, which is beyond the range of int;
    /// the gold therefore has to stay a double throughout. One gold less refuses the whole batch.
    /// </summary>
    [Theory]
    [InlineData(5_499_999_999.0, false)]
    [InlineData(5_500_000_000.0, true)]
    public void Eleven_cannons_of_rarity_7_cost_five_and_a_half_billion(double gold, bool crafted)
    {
        using var w = new CraftWorld(d =>
        {
            d.material_have[38] = 110;
            d.material_have[32] = 110;
            d.gold = gold;
        });
        double counted = w.Record.Infor_Craft_Eq;
        w.RarityEntry(EquipmentType.Cannon, 7).SetUI();
        w.Craft.tocraft_eq_11x(EquipmentType.Cannon, 7);
        Assert.Equal(crafted ? 0 : gold, w.Wallet.Now_Gold());
        Assert.Equal(crafted ? 0 : 110, w.Wallet.Now_Material(38));
        Assert.Equal(counted + (crafted ? 11 : 0), w.Record.Infor_Craft_Eq);
    }

    [Fact]
    public void An_index_drawn_twice_in_an_eleven_craft_is_new_only_the_first_time()
    {
        using var w = new CraftWorld(d =>
        {
            d.material_have[5] = 110;
            d.material_have[2] = 110;
            d.gold = 5500;
        });
        int cannon = Of_Rarity(w, EquipmentType.Cannon, 1);
        // Clears ownership so the first draw is new whatever the fixture owns; the copy count is
        // taken next as the base for the sum below.
        w.Record.Bool_Cannon[cannon] = false;
        int copies = w.Record.Cannon_Have[cannon];
        // One value for each of the eleven draws, all naming the same cannon.
        w.World.Random.ScriptInts(Enumerable.Repeat(cannon, 11).ToArray());

        w.Craft.tocraft_eq_11x(EquipmentType.Cannon, 1);
        w.RunFrames(1);

        var grid = w.World.Objects.Select(o => o.GetComponent<GET_EQ_11x>()).Last(g => g is not null)!;
        // Ownership has to be updated between draws: only the first tile is new, the other ten are
        // not. Judging newness once for the batch would mark all eleven.
        Assert.Equal([true, .. Enumerable.Repeat(false, 10)], grid.Invens_Item.Take(11).Select(t => t.Bool_New));
        Assert.True(grid.Bool_With_Craft);
        // The first of the eleven gives ownership and the other ten become copies.
        Assert.Equal(copies + 10, w.Record.Cannon_Have[cannon]);
    }

    [Fact]
    public void Crafts_by_rarity_wait_for_the_input_lock()
    {
        using var w = new CraftWorld(d =>
        {
            // Stock for one craft of rarity 1, a tenth of a batch's 110 materials being more than
            // needed, so money is not what stops it.
            d.material_have[5] = 10;
            d.material_have[2] = 10;
            d.gold = 500;
        });
        w.State.UI_ACTIVE = false;
        w.Craft.tocraft_eq(EquipmentType.Cannon, 1);
        Assert.Equal(500, w.Wallet.Now_Gold());
    }

    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, true)]
    public void The_blueprint_page_opens_only_from_the_tanks_unlock_level(int level, int page, bool opens)
    {
        using var w = new CraftWorld(d => d.playerLevel = level);
        w.Ui.GAME_STATE_2_Craft = 1;
        // Empties the list so that a click sound found below belongs to Open_Craft_UI.
        w.Calls.Clear();
        w.Craft.Open_Craft_UI(EquipmentType.Tank, 5);
        Assert.Equal(opens ? page : 1, w.Ui.GAME_STATE_2_Craft);
        Assert.Equal(opens, w.Calls.Contains("EffectManager.AudioPlay_Click"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrows_at_either_end_do_nothing_and_stay_silent(bool last)
    {
        using var w = new CraftWorld();
        int start = last ? Database_Eq_Manager.In(w.World)!.Get_Max_Index_Equipment(EquipmentType.Tank) : 1;
        w.Craft.Open_Craft_UI(EquipmentType.Tank, start);
        // Cleared after the page is opened, because opening plays a click that would otherwise
        // break the check for silence.
        w.Calls.Clear();
        if (last) w.Craft.toright();
        else w.Craft.toleft();
        Assert.Equal(start, w.Craft.Selected_EQ_INDEX);
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void The_blueprint_craft_spends_the_recipes_cannon_copies_keeps_the_gold_and_the_blueprint_and_stores_the_new_power()
    {
        // The fixture owns tank 5's blueprint and 310 of material 10; the recipe takes 20 of it, 4 of material 112 and 2 copies of cannon 5.
        using var w = new CraftWorld(d =>
        {
            // Enough for exactly two crafts, 2 * 4 of material 112 and 2 * 2 cannon copies, as the
            // tap is made twice.
            d.material_have[112] = 8;
            d.Cannon_Have[5] = 4;
        });
        var rules = TankIdle.Game.Data.Rules.DataBaseScript.In(w.World)!;
        double power = rules.Get_Total_Power_End();
        double counted = w.Record.Infor_Craft_Eq;
        w.Craft.Open_Craft_UI(EquipmentType.Tank, 5);
        int copies = w.Craft.Need_Cannon_Number;

        w.Craft.toCraft_Eq();

        Assert.True(w.Record.Bool_Tank[5]);
        Assert.Equal(4 - copies, w.Record.Cannon_Have[5]);
        Assert.Equal(3_000_000, w.Wallet.Now_Gold());
        Assert.True(w.Record.Bool_Blueprint_Tank[5]);
        // A blueprint craft leaves this counter alone, whereas crafts by rarity raise it by one
        // per item.
        Assert.Equal(counted, w.Record.Infor_Craft_Eq);
        var stored = w.StoredRecord();
        // Compares the save with the power before the craft and with a fresh calculation, so the
        // power must be worked out after the tank is added and before the record is stored.
        Assert.True(stored.Power > power);
        Assert.Equal(rules.Get_Total_Power_End(), stored.Power);

        // Once more: the owned tank gains a spare copy, the page stays on it.
        w.Craft.toCraft_Eq();
        Assert.Equal(1, w.Record.Tank_Have[5]);
        Assert.Equal(5, w.Craft.Selected_EQ_INDEX);
    }

    [Fact]
    public void The_blueprint_page_without_its_blueprint_shows_the_locked_button_and_crafts_nothing()
    {
        // Supplies cannon copies so that the missing blueprint is the only obstacle.
        using var w = new CraftWorld(d => d.Cannon_Have[6] = 5);
        w.Craft.Open_Craft_UI(EquipmentType.Tank, 6);
        var c = w.Craft;
        // Bool_Can_Craft speaks for the ingredients and not for the blueprint, so it is true here
        // while the craft stays locked. Code relying on this flag alone would let the craft
        // through.
        Assert.True(c.Bool_Can_Craft);
        Assert.False(c.BTN_CRAFT_EQ!.ActiveSelf);
        Assert.True(c.BTN_LOCK_CRAFT_EQ!.ActiveSelf);
        Assert.True(c.OB_LOCK_BLUEPRINT!.ActiveSelf);
        Assert.Equal(EquipmentColours.Gray, c.Sprite_Craft_Eq!.Color);

        c.toCraft_Eq();

        Assert.False(w.Record.Bool_Tank[6]);
        Assert.Equal(5, w.Record.Cannon_Have[6]);
    }

    [Fact]
    public void The_blueprint_craft_reads_the_counts_again_at_the_tap()
    {
        using var w = new CraftWorld();
        w.Craft.Open_Craft_UI(EquipmentType.Tank, 5);
        Assert.True(w.Craft.Bool_Can_Craft);
        // Takes the copies away behind the page's back; the flag asserted above was set while they
        // were still there.
        w.Record.Cannon_Have[5] = 0;

        w.Craft.toCraft_Eq();

        Assert.False(w.Record.Bool_Tank[5]);
        Assert.Equal(0, w.Record.Cannon_Have[5]);
        // Material 10 keeps its full 310, so the refusal comes before any part of the cost is
        // paid.
        Assert.Equal(310, w.Wallet.Now_Material(10));
    }

    [Fact]
    public void The_cannon_shortcut_lands_on_the_cannon_crafts()
    {
        using var w = new CraftWorld();
        w.Craft.Open_Craft_UI(EquipmentType.Tank, 5);
        // Starts from a value other than 0, so the 0 below proves that the shortcut sets it.
        w.Ui.GAME_STATE_2_1_Eq = 2;
        w.Craft.toplus_cannon();
        Assert.Equal((1, 0), (w.Ui.GAME_STATE_2_Craft, w.Ui.GAME_STATE_2_1_Eq));
    }

    [Fact]
    public void Crafts_of_unknown_kinds_or_indexes_do_nothing_and_say_so()
    {
        using var w = new CraftWorld();
        double gold = w.Wallet.Now_Gold();
        // Building the world may already have logged warnings, so only the increase is compared.
        int warnings = w.World.Log.Entries.Count(e => e.Level == LogLevel.Warning);
        w.Craft.tocraft_material(0);
        w.Craft.tocraft_material(1);
        w.Craft.tocraft_material(5000);
        w.Craft.tocraft_eq(EquipmentType.Tank, 3);
        w.Craft.tocraft_eq(EquipmentType.Cannon, 0);
        w.Craft.tocraft_eq_11x(EquipmentType.Cannon, 8);
        w.Craft.Open_Craft_UI(EquipmentType.Cannon, 5);
        w.Craft.Open_Craft_UI(EquipmentType.Tank, 500);
        Assert.Equal(gold, w.Wallet.Now_Gold());
        // Eight calls, eight warnings: three material numbers, a tank asked for by rarity, cannon
        // rarities 0 and 8, a cannon on the blueprint page, and tank 500.
        Assert.Equal(warnings + 8, w.World.Log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void Entries_without_a_recipe_hide_and_say_so_once()
    {
        using var w = new CraftWorld();
        // Both entries are fetched before their numbers change, since the lookups search by those
        // numbers.
        var material = w.MaterialEntry(Product);
        var rarity = w.RarityEntry(EquipmentType.Cannon, 1);
        int warnings = w.World.Log.Entries.Count(e => e.Level == LogLevel.Warning);
        material.Numb = 5000;
        rarity.Craft_Rare = 9;
        w.Craft.SetUI_OnOff_Invens();
        // The second pass meets the same two gaps and must stay quiet, leaving one warning per
        // entry.
        w.Craft.SetUI_OnOff_Invens();
        Assert.False(material.GameObject.ActiveSelf);
        Assert.False(rarity.GameObject.ActiveSelf);
        Assert.Equal(warnings + 2, w.World.Log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    /// <summary>
    /// Returns the lowest index of the given rarity from the shipped tables, so tests need no fixed
    /// cannon number. First throws if the type has no item of that rarity.
    /// </summary>
    private static int Of_Rarity(CraftWorld w, int type, int rarity)
    {
        var registry = Database_Eq_Manager.In(w.World)!;
        return Enumerable.Range(1, registry.Get_Max_Index_Equipment(type)).First(i => registry.Get_Rare_Equipment(type, i) == rarity);
    }
}
