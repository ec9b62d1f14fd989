/*
 * Covers the rules for conditions, the timed effects looked up by a numeric code. WithCondition
 * writes one table row and its texts, and the tests then ask for the row's values, the damage
 * derived from them and the display texts. Codes of zero or below mean no condition and must give
 * fixed defaults, while codes from 26 upwards count as buffs.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Conditions;

public class ConditionDataTests
{
    /// <summary>
    /// The row refers to its name and description by text id, so those texts are added along with
    /// it. Only the two damage factors vary between tests.
    /// </summary>
    private static RulesWorld WithCondition(int code, float hit = 0.3f, float dot = 0.05f)
    {
        var w = RulesWorld.Create().Text(3001, "Burn").Text(3101, "Hurts over time").Text(143, "Duration").Text(827, "Heal");
        w.Tables.refCondition[code] = new RefCondition
        {
            NAME_INT = 3001, INFOR_INT = 3101, Use_Persent = 8, Duration_Time = 2.5f, ADDED_DAM_HIT = hit, ADDED_DAM_DOT = dot, DOT_DAM_DELAY = 0.5f,
        };
        return w;
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(25, false)]
    [InlineData(26, true)]
    [InlineData(49, true)]
    public void Codes_above_25_are_buffs(int code, bool buff)
    {
        Assert.Equal(buff, RulesWorld.Create().Rules.Get_Buff_Type_by_sp_index(code));
        Assert.Equal(buff, ConditionCode.IsBuff(code));
    }

    [Fact]
    public void No_condition_reads_no_row()
    {
        var r = RulesWorld.Create().Rules;
        // No condition row is set up here, so these defaults cannot come from the table.
        Assert.Equal((5f, 5f, 1f, 1f, 1f), (r.Get_Condition_Use_Persent_by_sp_index(0), r.Get_Condition_Duration_Time_by_sp_index(0),
            r.Get_Condition_Added_Hit_Dam_by_sp_index(0), r.Get_Condition_Dot_Dam_by_sp_index(-4), r.Get_Condition_Dot_Delay(0)));
        Assert.Equal(["", ""], r.Get_Name_Sp_Condition_All(0));
        Assert.Equal(("", ""), (r.Get_Name_Sp_Condition(0), r.Get_Name_Sp_Condition_Value(0)));
        // The default factor of 1 leaves the damage as it is, and the fraction is dropped, not
        // rounded: 7.9 gives 7.
        Assert.Equal(7, r.Get_Damage_by_Condition_Hit(0, 7.9));
        Assert.Equal(100f, r.Get_Damage_by_Condition_Dot(0, 100, 1f));
    }

    [Fact]
    public void A_condition_gives_its_row_and_texts()
    {
        var r = WithCondition(7).Rules;
        Assert.Equal((8f, 2.5f, 0.3f, 0.05f, 0.5f), (r.Get_Condition_Use_Persent_by_sp_index(7), r.Get_Condition_Duration_Time_by_sp_index(7),
            r.Get_Condition_Added_Hit_Dam_by_sp_index(7), r.Get_Condition_Dot_Dam_by_sp_index(7), r.Get_Condition_Dot_Delay(7)));
        Assert.Equal(["Burn", "Hurts over time"], r.Get_Name_Sp_Condition_All(7));
        Assert.Equal("sp_icon_7", r.Get_Sprite_Name_Sp_Condition(7));
    }

    /// <summary>
    /// With a positive factor the product is cut to a whole number and raised to at least 1: 0.01 ×
    /// 50 = 0.5 gives 1, and so does a hit of 0 damage. A factor of zero or less gives 0 without
    /// that minimum.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 50.0, 1)]
    [InlineData(0f, 50.0, 0)]
    [InlineData(-1f, 50.0, 0)]
    [InlineData(0.3f, 0.0, 1)]
    [InlineData(0.3f, 1000.0, 300)]
    public void Extra_hit_damage_is_at_least_one_unless_the_factor_is_none(float factor, double damage, int expected)
    {
        Assert.Equal(expected, WithCondition(4, hit: factor).Rules.Get_Damage_by_Condition_Hit(4, damage));
    }

    /// <summary>
    /// The tick is base × factor × tank factor: 1000 × 0.05 × 1.5 = 75. The first row comes to 5
    /// and is raised to 10, while a factor of 0 stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 100.0, 1f, 10f)]
    [InlineData(0f, 100.0, 1f, 0f)]
    [InlineData(0.05f, 1000.0, 1.5f, 75f)]
    public void A_tick_is_at_least_ten_unless_the_factor_is_none(float factor, double @base, float tankFactor, float expected)
    {
        Assert.Equal(expected, WithCondition(3, dot: factor).Rules.Get_Damage_by_Condition_Dot(3, @base, tankFactor), 3);
    }

    /// <summary>
    /// Code 39 is written as a heal in percent and code 28 as a duration in seconds. A plus of 0
    /// leaves out the whole coloured bracket.
    /// </summary>
    [Theory]
    [InlineData(39, 30f, 0f, "Heal : 30%")]
    [InlineData(28, 1.5f, 0f, "Duration : 1.5Sec")]
    [InlineData(28, 20f, 2f, "Duration : 20([99ff00]+2[-])Sec")]
    public void Buff_texts_name_the_duration_or_the_heal_and_mark_the_plus_in_green(int code, float value, float plus, string expected)
    {
        Assert.Equal(expected, WithCondition(code).Rules.Get_String_Condition_Sp_Buff(code, value, plus));
    }
}
