/*
 * Checks two things shown for collections: the number of inactive entries of one rarity whose
 * needs are met, and the strings that describe a bonus. Each badge test fills table rows and held
 * amounts in a fresh ProgressWorld, then calls the rules, which read that same world, so a change
 * between two asserts shows in the next count. World3 limits the kinds under test to three
 * entries, matching the rows the tests fill.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Collections;

public class CollectionBadgeAndTextTests
{
    private static ProgressWorld World3() => ProgressWorld.Create(r =>
    {
        r.MAX_MATERIAL_COLLECTION_INDEX = r.MAX_MONSTER_COLLECTION_INDEX = 3;
        r.MAX_HERO_BK_COLLECTION_INDEX = r.MAX_CANNON_BK_COLLECTION_INDEX = 3;
    });

    /// <summary>
    /// Gives materials 1 to 5 the same need, so a test can break an entry by lowering a single
    /// stock.
    /// </summary>
    private static RefMatCollect Materials(int rarity, int need) => new()
    {
        S_SCO_RARE = rarity,
        S_SCO_M1_INDEX = 1, S_SCO_M2_INDEX = 2, S_SCO_M3_INDEX = 3, S_SCO_M4_INDEX = 4, S_SCO_M5_INDEX = 5,
        S_SCO_M1_NUM = need, S_SCO_M2_NUM = need, S_SCO_M3_NUM = need, S_SCO_M4_NUM = need, S_SCO_M5_NUM = need,
    };

    [Fact]
    public void A_material_entry_counts_while_all_five_whole_amounts_are_on_hand()
    {
        var w = World3();
        w.Tables.refMatCollect[1] = Materials(rarity: 2, need: 20);
        w.Tables.refMatCollect[2] = Materials(rarity: 2, need: 20);
        w.Tables.refMatCollect[3] = Materials(rarity: 3, need: 20);
        // 20.5 covers a need of 20. The two rarity 2 entries draw on the same stock and both
        // count, so a count reserves nothing for another entry.
        for (int m = 1; m <= 5; m++) w.Record.material_have[m] = 20.5;

        Assert.Equal(2, w.Rules.Check_Red_On_Material_CL_Numb(2));
        // An active entry leaves the count although its materials are still on hand, so 2 becomes
        // 1.
        w.Record.MATERIAL_COLLECTION[2] = true;
        Assert.Equal(1, w.Rules.Check_Red_On_Material_CL_Numb(2));
        // One short material is enough to drop an entry: 19.99 is below 20 while the other four
        // stay at 20.5. Entry 3 needs the same material, so rarity 3 falls to 0 as well.
        w.Record.material_have[5] = 19.99;
        Assert.Equal(0, w.Rules.Check_Red_On_Material_CL_Numb(2));
        Assert.Equal(0, w.Rules.Check_Red_On_Material_CL_Numb(3));
    }

    [Fact]
    public void A_monster_entry_counts_while_its_souls_are_held()
    {
        var w = World3();
        w.Tables.refMonCollect[1] = new RefMonCollect { S_SCO_RARE = 1, S_SCO_MON_INDEX = 7, S_SCO_MON_NUM = 30 };
        w.Tables.refMonCollect[2] = new RefMonCollect { S_SCO_RARE = 1, S_SCO_MON_INDEX = 8, S_SCO_MON_NUM = 30 };
        w.Tables.refMonCollect[3] = new RefMonCollect { S_SCO_RARE = 2, S_SCO_MON_INDEX = 7, S_SCO_MON_NUM = 1 };
        // Exactly 30 souls meet a need of 30, and 29 do not, so rarity 1 counts entry 1 alone.
        // Entry 3 shares monster 7 but has rarity 2 and is counted there.
        w.Record.KILL_MON[7] = 30;
        w.Record.KILL_MON[8] = 29;

        Assert.Equal(1, w.Rules.Check_Red_On_MonCL_Numb(1));
        Assert.Equal(1, w.Rules.Check_Red_On_MonCL_Numb(2));
    }

    [Fact]
    public void A_book_entry_counts_by_its_items_rarity_and_its_own_number_of_copies()
    {
        var w = World3();
        w.Tables.ref3Skin[4] = new Ref3Skin { ITEM_RARE = 3 };
        w.Tables.ref3Skin[5] = new Ref3Skin { ITEM_RARE = 2 };
        // The row's own rarity of 9 is a decoy. The count must take the rarity from the skin row,
        // which is why asking for 9 gives 0 below.
        w.Tables.refHeroCollect[1] = new RefHeroCollect { S_SCO_RARE = 9, S_SCO_MON_INDEX = 4, S_SCO_MON_NUM = 2 };
        w.Tables.refHeroCollect[2] = new RefHeroCollect { S_SCO_RARE = 9, S_SCO_MON_INDEX = 4, S_SCO_MON_NUM = 5 };
        w.Tables.refHeroCollect[3] = new RefHeroCollect { S_SCO_RARE = 9, S_SCO_MON_INDEX = 5, S_SCO_MON_NUM = 1 };
        // Three copies of skin 4 meet the need of 2 but not of 5, so rarity 3 gives 1. Skin 5
        // meets its need of 1 exactly.
        w.Record.Skin_Have[4] = 3;
        w.Record.Skin_Have[5] = 1;
        w.Tables.ref1Cannon[6] = new Ref1Cannon { ITEM_GRADE = 4 };
        w.Tables.refCannonBKCollect[1] = new RefCannonBKCollect { S_SCO_MON_INDEX = 6, S_SCO_MON_NUM = 2 };
        w.Tables.refCannonBKCollect[2] = new RefCannonBKCollect { S_SCO_MON_INDEX = 6, S_SCO_MON_NUM = 3 };
        w.Tables.refCannonBKCollect[3] = new RefCannonBKCollect { S_SCO_MON_INDEX = 6, S_SCO_MON_NUM = 1 };
        // Two copies meet entry 1 and miss entry 2, which needs 3. Entry 3 needs just 1 but is
        // already active, so grade 4 gives 1.
        w.Record.Cannon_Have[6] = 2;
        w.Record.Cannon_Break_COLLECTION[3] = true;

        Assert.Equal(1, w.Rules.Check_Red_On_Hero_BK_CL_Numb(3));
        Assert.Equal(1, w.Rules.Check_Red_On_Hero_BK_CL_Numb(2));
        Assert.Equal(0, w.Rules.Check_Red_On_Hero_BK_CL_Numb(9));
        Assert.Equal(1, w.Rules.Check_Red_On_Cannon_BK_CL_Numb(4));
    }

    /// <summary>
    /// The coloured bracket appears for a plus above 0. Both 0 and -1 leave it out, and the value
    /// itself is not reduced by the negative plus.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "+5%")]
    [InlineData(5, 2, "+5([99ff00]+2[-])%")]
    [InlineData(12, -1, "+12%")]
    public void The_two_argument_collection_text(int value, int plus, string expected)
    {
        Assert.Equal(expected, ProgressWorld.Create().Rules.Get_String_Collection_Data(value, plus));
    }

    [Fact]
    public void Bonus_texts_name_the_bonus_and_its_unit()
    {
        // Registers the names that bonuses 2 and 3 look up, so the expected strings do not depend
        // on a real language table.
        var w = ProgressWorld.Create().Text(161, "Damage").Text(528, "HP");

        Assert.Equal(["Damage", "+", "%"], w.Rules.Get_String_Collection_Text(2));
        // Bonus 0 still returns three strings, all empty, so a caller can index the result as
        // usual.
        Assert.Equal(["", "", ""], w.Rules.Get_String_Mat_Collection_Text(0));
        Assert.Equal("Damage +7%", w.Rules.Get_String_Mat_Collection_Data(2, 7, 0));
        Assert.Equal("Damage +7([99ff00]+3[-])%", w.Rules.Get_String_Collection_Data(2, 7, 3));
        // Bonus 3 has no percent sign, unlike bonus 2, so the unit comes from the bonus and not
        // from the formatting method.
        Assert.Equal("HP +40([99ff00]+1[-])", w.Rules.Get_String_Mat_Collection_Data(3, 40, 1));
    }
}
