/*
 * Checks the research ability rules: values, upgrade prices, unlocking, affordability and display
 * texts. Each test starts from a fresh RulesWorld, whose ability rows are worth 0 until the test
 * replaces one, then sets saved levels and currencies in the record. The rules service reads both,
 * so a case needs its row and its saved level in place before the call.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Research;

public class AbilityTests
{
    /// <summary>
    /// Ordinary abilities give start + up × level: ability 1 at level 4 gives 2 + 1.5 × 4 = 8.
    /// Ability 71 ignores its start of 99: it gives 0 at level 0, then 45 + 5 × level, so 50 at
    /// level 1 and 65 at level 4.
    /// </summary>
    [Theory]
    [InlineData(71, 5f, 99, 0, 0f)]
    [InlineData(71, 5f, 99, 1, 50f)]
    [InlineData(71, 5f, 99, 4, 65f)]
    [InlineData(1, 1.5f, 2, 4, 8f)]
    [InlineData(1, 1.5f, 2, 0, 2f)]
    public void Values_grow_from_the_default_except_automatic_attack(int n, float up, int start, int lv, float expected)
    {
        var w = RulesWorld.Create().Ability(n, up, lv, start);
        Assert.Equal(expected, w.Rules.GetData_Ability(n, lv), 4);
        Assert.Equal(expected, w.Rules.GetData_Ability_with_ability_lv(n), 4);
    }

    /// <summary>
    /// One row is used for all cases, which shows who reads it. Ability 41 at level 3 pays 1000 +
    /// 3² × 100 = 1900, while ability 1 at the same level pays 550, so its price does not follow
    /// the row in that way.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 550)]
    [InlineData(3, 0, 100)]
    [InlineData(4, 2, 9000)]
    [InlineData(5, 100, 500_005_000)]
    [InlineData(41, 3, 1000 + 9 * 100)]
    public void Prices_follow_their_ability_family(int n, int level, int expected)
    {
        var w = RulesWorld.Create();
        w.Tables.refAbility[n] = new RefAbility { ITME_UPGRADE_DEFAULT_PRICE = 1000, ITME_UPGRADE_PRICE = 100, ITME_MAX_LV = 100 };
        w.Record.Ability_Lv[n] = level;
        Assert.Equal(expected, w.Rules.GetData_Ability_UpgradePrice(n));
    }

    /// <summary>
    /// The price grows past what an int can hold at level 200 and must stop at int.MaxValue; a
    /// wrapped negative price would look affordable.
    /// </summary>
    [Fact]
    public void A_price_past_the_int_range_holds_at_its_top()
    {
        var w = RulesWorld.Create();
        w.Record.Ability_Lv[4] = 200;
        Assert.Equal(int.MaxValue, w.Rules.GetData_Ability_UpgradePrice(4));
    }

    /// <summary>
    /// Ability 40 needs 5 × its own level + 5 in each of 41 to 45: 5 at level 0, 15 at level 2.
    /// Ability 41 has no such condition, so it is unlocked with a need of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5, true)]
    [InlineData(0, 4, 5, false)]
    [InlineData(2, 15, 15, true)]
    [InlineData(2, 15, 14, false)]
    public void Ability_40_waits_for_every_flat_damage_research(int level40, int others, int last, bool expected)
    {
        var w = RulesWorld.Create();
        w.Record.Ability_Lv[40] = level40;
        for (int n = 41; n <= 44; n++) w.Record.Ability_Lv[n] = others;
        // Set apart from the loop so that the last case, 15 everywhere but 14 here, fails on
        // ability 45 alone.
        w.Record.Ability_Lv[45] = last;
        Assert.Equal(expected, w.Rules.GetData_Ability_Unlocked(40));
        Assert.Equal(level40 * 5 + 5, w.Rules.GetData_Ability_Unlock_Need_Value(40));
        Assert.True(w.Rules.GetData_Ability_Unlocked(41));
        Assert.Equal(0, w.Rules.GetData_Ability_Unlock_Need_Value(41));
    }

    /// <summary>
    /// At level 9 the price is 195 + 9² × 5 = 600, so 599 gold is refused and exactly 600 is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(10, 1000.0, false)] // at the cap, however much gold
    [InlineData(9, 599.0, false)]
    [InlineData(9, 600.0, true)]
    public void Upgrading_needs_room_below_the_cap_and_the_price_on_hand(int level, double gold, bool expected)
    {
        var w = RulesWorld.Create();
        w.Tables.refAbility[60] = new RefAbility { ITME_MAX_LV = 10, ITME_UPGRADE_ITEM_TYPE = 1, ITME_UPGRADE_DEFAULT_PRICE = 195, ITME_UPGRADE_PRICE = 5 };
        w.Record.Ability_Lv[60] = level;
        w.Record.gold = gold;
        Assert.Equal(expected, w.Rules.Get_Check_Bool_Can_Upgrade_Ability(60));
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void An_ability_paid_in_a_material_counts_that_material_on_hand(int onHand, bool expected)
    {
        var w = RulesWorld.Create();
        w.Tables.refAbility[81] = new RefAbility { ITME_MAX_LV = 5, ITME_UPGRADE_ITEM_TYPE = 0, ITME_UPGRADE_ITEM_ETC = 7, ITME_UPGRADE_DEFAULT_PRICE = 40 };
        w.Record.material_have[7] = onHand;
        // Plenty of material 1 and of gold, so the case with 39 of material 7 can only be refused
        // if the rules count the material the row names.
        w.Record.material_have[1] = 1000;
        w.Record.gold = 1000;
        Assert.Equal((0, 7), (w.Rules.Get_Type_Ability_Need_Index(81), w.Rules.Get_Type_Ability_Need_Index_Etc(81)));
        Assert.Equal(expected, w.Rules.Get_Check_Bool_Can_Upgrade_Ability(81));
    }

    /// <summary>
    /// Index 0 and negative indexes get fixed answers without a table lookup; note that the
    /// material index falls back to 1, not 0.
    /// </summary>
    [Fact]
    public void No_ability_reads_no_row()
    {
        var r = RulesWorld.Create().Rules;
        Assert.Equal((0, 0, 1), (r.Maxlv_Ability_Upgrade(0), r.Get_Type_Ability_Need_Index(-1), r.Get_Type_Ability_Need_Index_Etc(0)));
        Assert.Equal(["", "", "", ""], r.GetData_Ability_Names(0));
    }

    /// <summary>
    /// Each row leaves one second text id at 0, and that part then comes out without brackets. The
    /// fourth entry is the percent mark only where ITEM_PERSENT_TXT_ON is 1.
    /// </summary>
    [Fact]
    public void Names_carry_their_second_text_in_brackets_and_the_percent_mark()
    {
        var w = RulesWorld.Create().Text(10, "Caliber").Text(11, "II").Text(20, "More damage").Text(21, "x");
        w.Tables.refAbility[1] = new RefAbility { ITEM_NAME_1 = 10, ITEM_NAME_2 = 11, ITEM_INFOR_1 = 20, ITEM_PERSENT_TXT_ON = 1 };
        w.Tables.refAbility[2] = new RefAbility { ITEM_NAME_1 = 10, ITEM_INFOR_1 = 20, ITEM_INFOR_2 = 21 };
        Assert.Equal(["Caliber(II)", "More damage", "+", "%"], w.Rules.GetData_Ability_Names(1));
        Assert.Equal(["Caliber", "More damage(x)", "+", ""], w.Rules.GetData_Ability_Names(2));
    }

    /// <summary>
    /// Totals include a base: 100 + 32 × 2 = 164 hit points, and 5 + 2.5 × 3 = 12.5%. Ability 74
    /// would reach 5 + 50 × 2 = 105% but stops at 85%. The bullet cap is 100 + 4.5, truncated to
    /// 104.
    /// </summary>
    [Fact]
    public void Total_texts_show_hit_points_capped_avoidance_and_the_bullet_cap()
    {
        var w = RulesWorld.Create().Ability(72, 32f, 2).Ability(73, 2.5f, 3).Ability(74, 50f, 2).Ability(80, 1.5f, 3);
        Assert.Equal("164", w.Rules.Get_String_Ability_Etc_Value(72));
        Assert.Equal("12.5%", w.Rules.Get_String_Ability_Etc_Value(73));
        Assert.Equal("85%", w.Rules.Get_String_Ability_Etc_Value(74));
        Assert.Equal("Max Lv.104", w.Rules.Get_String_Ability_Etc_Value(80));
        Assert.Equal("", w.Rules.Get_String_Ability_Etc_Value(1));
    }

    /// <summary>
    /// The sums are 5 + up × level, such as 5 + 1.1 × 7 = 12.7. Floats hold 1.1 and 2.6 only
    /// approximately, and limiting the digits keeps that error out of the text.
    /// </summary>
    [Theory]
    [InlineData(2.6f, 3, "12.8%")]
    [InlineData(1.1f, 7, "12.7%")]
    [InlineData(0.5f, 1, "5.5%")]
    public void Avoidance_texts_read_in_seven_significant_digits(float up, int level, string expected)
    {
        var w = RulesWorld.Create().Ability(73, up, level).Ability(74, up, level);
        Assert.Equal(expected, w.Rules.Get_String_Ability_Etc_Value(73));
        Assert.Equal(expected, w.Rules.Get_String_Ability_Etc_Value(74));
    }
}
