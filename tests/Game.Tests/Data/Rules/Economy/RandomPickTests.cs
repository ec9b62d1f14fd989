/*
 * Checks the rules that pick items, materials, drop counts and bullet skins at random. A scripted
 * random source replaces chance: a test queues numbers with ScriptInts or ScriptFloats before the
 * call, and the rule takes them in that order, so each expected pick can be traced by hand. Tests
 * that need rows write them straight into the fixture's tables first. A number outside the range
 * asked for comes up as the nearest allowed one, which is how the tests show where a range ends.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Economy;

public class RandomPickTests
{
    [Fact]
    public void Item_of_a_rarity_is_the_first_random_index_that_has_it()
    {
        var f = new EconomyFixture();
        f.Rules.MAX_INDEX_1_CANNON = 5;
        // Index 4 alone gets rarity 3, so the draws 2, 9 and 1 are rejected and the search goes on
        // until 4 is drawn.
        for (int i = 1; i <= 5; i++) f.Tables.ref1Cannon[i] = new Ref1Cannon { ITEM_GRADE = i == 4 ? 3 : 1 };
        f.Random.ScriptInts(2, 9, 1);
        // 9 is past the highest index and comes up as 5; only index 4 has rarity 3.
        f.Random.ScriptInts(4);
        Assert.Equal(4, f.Rules.Get_Eq_Index_By_Rare(1, 3));
    }

    [Fact]
    public void No_item_of_the_rarity_gives_up_with_index_1()
    {
        var f = new EconomyFixture();
        f.Rules.MAX_INDEX_1_CANNON = 3;
        for (int i = 1; i <= 3; i++) f.Tables.ref1Cannon[i] = new Ref1Cannon { ITEM_GRADE = 2 };
        // No row has rarity 7, so the search has to end by itself. The 1 it returns is a row of
        // rarity 2, and a caller can't tell it from a real pick of index 1; only the log entry
        // shows the difference.
        Assert.Equal(1, f.Rules.Get_Eq_Index_By_Rare(1, 7));
        Assert.True(f.World.Log.Contains("Unlimit Bug"));
    }

    [Fact]
    public void Item_draw_never_picks_past_the_owned_flags()
    {
        var f = new EconomyFixture();
        // The highest index equals the length of the flag array, so an item with that index would
        // have no flag: the last slot is one lower.
        Assert.Equal(f.Record.Bool_Bullet.Length, f.Rules.MAX_INDEX_0_BULLET);
        // Rows 199 and 200 both have the wanted rarity. A draw of 200 taken as it stands would
        // match and be returned, so the answer 199 proves the lower limit.
        for (int i = 1; i <= 200; i++) f.Tables.refBullet[i] = new RefBullet { ITEM_GRADE = i >= 199 ? 3 : 1 };
        f.Random.ScriptInts(200);
        Assert.Equal(199, f.Rules.Get_Eq_Index_By_Rare(0, 3));
    }

    /// <summary>Materials 1..200 of type 1 rarity 1, except the last two of type 9 rarity 6.</summary>
    private static EconomyFixture Materials()
    {
        var f = new EconomyFixture();
        for (int i = 1; i <= 200; i++)
            f.Tables.refMaterial[i] = i >= 199 ? new RefMaterial { ITEM_TYPE = 9, ITEM_RARE = 6 } : new RefMaterial { ITEM_TYPE = 1, ITEM_RARE = 1 };
        return f;
    }

    [Fact]
    public void Material_draw_never_picks_past_the_material_arrays()
    {
        var f = Materials();
        Assert.Equal(200, f.Rules.MAX_INDEX_MATERIAL);
        f.Random.ScriptInts(200);
        int index = f.Rules.Get_Material_Index_By_Rare(9, 6);
        Assert.Equal(199, index);
        // Reading the stock at the drawn index shows that it is a usable slot of the material
        // arrays; a fresh record holds 0 there.
        Assert.Equal(0, f.Rules.Now_Item(0, index));
    }

    [Fact]
    public void Material_draw_matches_type_and_rarity()
    {
        var f = Materials();
        f.Tables.refMaterial[50] = new RefMaterial { ITEM_TYPE = 9, ITEM_RARE = 2 };
        f.Tables.refMaterial[60] = new RefMaterial { ITEM_TYPE = 3, ITEM_RARE = 6 };
        f.Tables.refMaterial[70] = new RefMaterial { ITEM_TYPE = 9, ITEM_RARE = 2 };
        // 60 has the wrong type and rarity and so does 10, so 70 is the first match. In the second
        // search 60 fails on type, 50 fails on rarity, and 199 fits both.
        f.Random.ScriptInts(60, 10, 70);
        Assert.Equal(70, f.Rules.Get_Material_Index_By_Rare(9, 2));
        f.Random.ScriptInts(60, 50, 199);
        Assert.Equal(199, f.Rules.Get_Material_Index_By_Rare(9, 6));
    }

    /// <summary>
    /// The minimum is half the maximum in whole numbers, but not below 1: 5 gives 2, 3 gives 1, and
    /// 1 gives 0, raised to 1. Rarity 0 gets the same single piece as rarity 4.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 10)]
    [InlineData(2, 2, 5)]
    [InlineData(3, 1, 3)]
    [InlineData(4, 1, 1)]
    [InlineData(0, 1, 1)]
    public void Material_counts_run_from_half_the_maximum_to_the_maximum(int rarity, int min, int max)
    {
        var f = new EconomyFixture();
        var rules = f.Rules;
        Assert.Equal((min, max), (rules.Get_Minium_Numb_Draw_Material(rarity), rules.Get_Maxium_Numb_Draw_Material_by_Rare(rarity)));
        // Both numbers lie far outside the range, so they come up as its two ends. This shows that
        // the maximum itself can be drawn.
        f.Random.ScriptInts(-100, 100);
        Assert.Equal(min, rules.Get_Numb_Material_Drop(rarity));
        Assert.Equal(max, rules.Get_Numb_Material_Drop(rarity));
    }

    [Fact]
    public void Uniform_picks_from_lists()
    {
        var f = new EconomyFixture();
        // Three calls use three numbers, so the call with two lists draws once and takes the same
        // position from both: 0 gives 7 with 70, and 1 gives 8 with 80.
        f.Random.ScriptInts(2, 0, 1);
        Assert.Equal(30, f.Rules.Random_Get_Select_One([10, 20, 30]));
        Assert.Equal([7, 70], f.Rules.Random_Get_Select([7, 8], [70, 80]));
        Assert.Equal([8, 80], f.Rules.Random_Get_Select([7, 8], [70, 80]));
    }

    [Fact]
    public void Bullet_skin_special_takes_a_code_of_the_list_and_a_normal_draw_rarity()
    {
        var f = new EconomyFixture();
        // The whole number is a position in the list of codes, not a code: 13 gives code 17 and 5
        // gives code 7. The float decides the rarity, where 0.05 gives 4 and 50 gives 1.
        f.Random.ScriptInts(13, 5);
        f.Random.ScriptFloats(0.05f, 50f);
        Assert.Equal([17, 4], f.Rules.Get_Bullet_Skin_Sp_Draw());
        Assert.Equal([7, 1], f.Rules.Get_Bullet_Skin_Sp_Draw());
        Assert.Equal(3f, f.Rules.Get_Bullet_Skin_Sp_Use_Persent_by_Rare(17, 3));
        Assert.Equal([102, 25], f.Rules.Get_Price_Unlock_Bullet_Skin_Sp());
    }
}
