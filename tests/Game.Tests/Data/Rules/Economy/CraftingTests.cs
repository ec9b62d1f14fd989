/*
 * Checks the crafting rules: recipes per item row, recipes per rarity, the checks that compare
 * them with the saved stock, and what dismantling returns. Workshop builds the table rows and
 * passes an optional callback that edits the record before the rules see it; Stock is the usual
 * callback and grants exactly what tank 2 costs. Tests then change one amount or flag, either in
 * the callback or later through f.Record, because the rules read the record again on each call.
 */
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Economy;

public class CraftingTests
{
    /// <summary>Tank 2 needs 5 of material 11, 3 of material 12 and 4 spare copies of cannon 6; drone 1 likewise from its row.</summary>
    private static EconomyFixture Workshop(Action<GameData>? record = null)
    {
        var f = new EconomyFixture(record);
        f.Rules.MAX_INDEX_2_TANK = 3;
        // The filler rows ask for 999 of material 1, which Stock does not supply, so a search over
        // the tanks can succeed only on row 2. They must exist because the search looks rows up by
        // index up to MAX_INDEX_2_TANK.
        for (int i = 1; i <= 3; i++) f.Tables.ref2Tank[i] = new Ref2Tank { ITEM_GRADE = 2, CRAFT_MAT1_INDEX = 1, CRAFT_MAT1_NUM = 999, CRAFT_MAT2_INDEX = 1, CRAFT_MAT2_NUM = 999 };
        // For tanks, CRAFT_GOLD holds the number of cannon copies needed and TS_INDEX says which
        // cannon, so this row costs 4 copies of cannon 6, not 4 gold.
        f.Tables.ref2Tank[2] = new Ref2Tank
        {
            ITEM_GRADE = 4, CRAFT_MAT1_INDEX = 11, CRAFT_MAT1_NUM = 5, CRAFT_MAT2_INDEX = 12, CRAFT_MAT2_NUM = 3, TS_INDEX = 6, CRAFT_GOLD = 4,
        };
        f.Tables.ref4Drone[1] = new Ref4Drone
        {
            ITEM_RARE = 2, CRAFT_MAT1_INDEX = 13, CRAFT_MAT1_NUM = 8, CRAFT_MAT2_INDEX = 14, CRAFT_MAT2_NUM = 9, ITEM_TS_CANNON_INDEX = 2, CRAFT_GOLD = 1,
        };
        return f;
    }

    /// <summary>
    /// Each amount equals the requirement of tank 2 with nothing to spare, so lowering any one of
    /// them makes the matching check fail.
    /// </summary>
    private static void Stock(GameData d)
    {
        d.material_have[11] = 5;
        d.material_have[12] = 3;
        d.Cannon_Have[6] = 4;
        d.Bool_Blueprint_Tank[2] = true;
    }

    /// <summary>
    /// A recipe is laid out as material, count, material, count, cannon, copies. Tank index 0 and
    /// type 1 have no row here and get the fixed default instead of a failed lookup.
    /// </summary>
    [Fact]
    public void Recipes_by_index_read_tanks_and_drones_and_default_the_rest()
    {
        var rules = Workshop().Rules;
        Assert.Equal([11, 5, 12, 3, 6, 4], rules.GetData_Craft_Eq_by_Index(2, 2));
        Assert.Equal([13, 8, 14, 9, 2, 1], rules.GetData_Craft_Eq_by_Index(4, 1));
        Assert.Equal([1, 10, 2, 10, 1, 1], rules.GetData_Craft_Eq_by_Index(2, 0));
        Assert.Equal([1, 10, 2, 10, 1, 1], rules.GetData_Craft_Eq_by_Index(1, 2));
    }

    /// <summary>
    /// The cannon rows form a pair: 3 copies out of 4 fail with the check on and pass with it off.
    /// A missing blueprint or an owned tank fails even with the cannon check off.
    /// </summary>
    [Theory]
    // what is taken away from the full stock, with the cannon check, craftable
    [InlineData("", true, true)]
    [InlineData("material", true, false)]
    [InlineData("cannon", true, false)]
    [InlineData("cannon", false, true)]
    [InlineData("blueprint", false, false)]
    [InlineData("owned", false, false)]
    public void A_tank_is_craftable_with_blueprint_materials_and_cannon_copies_unless_owned(string missing, bool withCannon, bool craftable)
    {
        var f = Workshop(d =>
        {
            Stock(d);
            // Material amounts can be fractional, and 2.5 does not count as the 3 required.
            if (missing == "material") d.material_have[12] = 2.5;
            if (missing == "cannon") d.Cannon_Have[6] = 3;
            if (missing == "blueprint") d.Bool_Blueprint_Tank[2] = false;
            if (missing == "owned") d.Bool_Tank[2] = true;
        });
        Assert.Equal(craftable, f.Rules.Get_Check_Bool_Can_Craft_Eq_by_Index(2, 2, withCannon));
    }

    /// <summary>
    /// Get_Check_Can_Craft_Eq ignores ownership, so it stays true for an owned tank; the other two
    /// methods add that condition. Clearing the flag afterwards lets the search over all tanks find
    /// row 2 again.
    /// </summary>
    [Fact]
    public void An_owned_tank_is_never_craftable_even_with_everything()
    {
        var f = Workshop(d =>
        {
            Stock(d);
            d.Bool_Tank[2] = true;
        });
        Assert.True(f.Rules.Get_Check_Can_Craft_Eq(2, 2, true));
        Assert.False(f.Rules.Get_Check_Bool_Can_Craft_Eq_by_Index(2, 2, true));
        Assert.False(f.Rules.Get_Check_Bool_Can_Craft_Eq_One(2));
        f.Record.Bool_Tank[2] = false;
        Assert.True(f.Rules.Get_Check_Bool_Can_Craft_Eq_One(2));
    }

    /// <summary>
    /// The limit is set to the array length, one past the last valid index, so a search that
    /// trusted it inclusively would read outside Bool_Tank. Flag 0 stays false and must not be
    /// taken for a craftable tank.
    /// </summary>
    [Fact]
    public void Looking_for_a_craftable_tank_stops_at_the_last_owned_flag()
    {
        var f = Workshop(d => Array.Fill(d.Bool_Tank, true, 1, d.Bool_Tank.Length - 1));
        f.Rules.MAX_INDEX_2_TANK = f.Record.Bool_Tank.Length;
        Assert.False(f.Rules.Get_Check_Bool_Can_Craft_Eq_One(2));
    }

    /// <summary>
    /// Expected values are material, count, material, count, gold. The fallbacks are separate: type
    /// 7 gets materials 3 and 11 but keeps the rarity 4 price of 1,000,000, while rarities 0 and 8
    /// get the same materials and a price of 1000.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { 5, 10, 2, 10, 500 })]
    [InlineData(1, 3, new[] { 15, 10, 12, 10, 100000 })]
    [InlineData(1, 7, new[] { 38, 10, 32, 10, 500000000 })]
    [InlineData(3, 2, new[] { 8, 10, 9, 10, 10000 })]
    [InlineData(5, 6, new[] { 28, 10, 29, 10, 50000000 })]
    [InlineData(7, 4, new[] { 3, 10, 11, 10, 1000000 })]
    [InlineData(1, 0, new[] { 3, 10, 11, 10, 1000 })]
    [InlineData(3, 8, new[] { 3, 10, 11, 10, 1000 })]
    public void Recipes_by_rarity(int type, int rarity, int[] expected)
    {
        Assert.Equal(expected, new EconomyFixture().Rules.GetData_Craft_Equipment_by_Rare(type, rarity));
    }

    /// <summary>
    /// The stock matches the type 1, rarity 3 recipe, but gold is one short of 100,000. The last
    /// argument decides whether gold counts; the search by type alone does count it, so it turns
    /// true only after the top-up.
    /// </summary>
    [Fact]
    public void Crafting_by_rarity_checks_materials_and_gold()
    {
        var f = new EconomyFixture(d =>
        {
            d.material_have[15] = 10;
            d.material_have[12] = 10;
            d.gold = 99999;
        });
        Assert.True(f.Rules.Get_Check_Can_Craft_Eq_by_Rare_(1, 3, false));
        Assert.False(f.Rules.Get_Check_Can_Craft_Eq_by_Rare_(1, 3, true));
        Assert.False(f.Rules.Get_Check_Bool_Can_Craft_Eq_by_Rare(1));
        f.Record.gold = 100000;
        Assert.True(f.Rules.Get_Check_Bool_Can_Craft_Eq_by_Rare(1));
        Assert.False(f.Rules.Get_Check_Bool_Can_Craft_Eq_by_Rare(3));
    }

    /// <summary>
    /// The first pair is one piece of material 110 + rarity, so grade 3 gives 113. The rest is half
    /// of each material count in whole numbers: tank 2 needs 5 and 3 and returns 2 and 1. Cannons
    /// and skins halve the rarity recipe, tanks and drones their own row, and charm 9 returns one
    /// of material 1 twice.
    /// </summary>
    [Fact]
    public void Dismantling_yields_the_rarity_material_and_half_the_recipe()
    {
        var f = Workshop();
        f.Tables.ref1Cannon[4] = new Ref1Cannon { ITEM_GRADE = 3 };
        f.Tables.ref13Charm[9] = new Ref13Charm { ITEM_RARE = 5 };
        f.Tables.ref3Skin[1] = new Ref3Skin { ITEM_RARE = 1 };
        var rules = f.Rules;
        Assert.Equal([113, 1, 15, 5, 12, 5], rules.GetData_Break_Equipment_by_Index(1, 4));
        Assert.Equal([115, 1, 1, 1, 1, 1], rules.GetData_Break_Equipment_by_Index(13, 9));
        Assert.Equal([111, 1, 3, 5, 4, 5], rules.GetData_Break_Equipment_by_Index(3, 1));
        Assert.Equal([114, 1, 11, 2, 12, 1], rules.GetData_Break_Equipment_by_Index(2, 2));
        Assert.Equal([112, 1, 13, 4, 14, 4], rules.GetData_Break_Equipment_by_Index(4, 1));
    }

    /// <summary>
    /// Indexes 0 and -1 have no row and answer with defaults: a recipe of 10 of material 11 for
    /// 1000 gold, and type and rarity 1.
    /// </summary>
    [Fact]
    public void Material_rows()
    {
        var f = new EconomyFixture();
        f.Tables.refMaterial[30] = new RefMaterial { ITEM_RARE = 3, ITEM_TYPE = 2, ITEM_NEED_MAT_INDEX = 29, ITEM_NEED_MAT_NUMB = 5, ITEM_NEED_GOLD = 7000 };
        var rules = f.Rules;
        Assert.Equal([29, 5, 7000], rules.GetData_Craft_Material(30));
        Assert.Equal([11, 10, 1000], rules.GetData_Craft_Material(0));
        Assert.Equal((2, 3), (rules.Get_Type_Material(30), rules.Get_Rare_Material(30)));
        Assert.Equal((1, 1), (rules.Get_Type_Material(0), rules.Get_Rare_Material(-1)));
    }
}
