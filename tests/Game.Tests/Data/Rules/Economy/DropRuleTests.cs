/*
 * Covers what a defeated monster or egg pays out: gold, drop chances, material counts and overkill
 * odds, along with hit points and the amounts held in the record. Tests set up equipped bonuses
 * through the fixture's Bonus method, where bonus 9 raises gold and bonus 10 raises drop chances,
 * and switch the double-gold and double-drop flags on Events. Random counts are scripted, so
 * expected values are exact.
 */
namespace TankIdle.Game.Tests.Data.Rules.Economy;

public class DropRuleTests
{
    /// <summary>
    /// Base gold is level + 1, and the bonus and the event each add a share of that base: level 99
    /// with 50 percent and the event gives 100 + 50 + 100. The bonus share is cut toward zero, so
    /// 1.5 adds 1 and -1.5 takes 1. The ceiling of 250,000 applies after the event, and
    /// int.MaxValue gives 100 instead of that ceiling.
    /// </summary>
    [Theory]
    // level, gold bonus %, gold event, gold
    [InlineData(0, 0, false, 1)]
    [InlineData(99, 50, true, 250)]
    [InlineData(99, 0, true, 200)]
    [InlineData(9, 15, false, 11)]
    [InlineData(9, -15, false, 9)]
    [InlineData(249999, 0, false, 250000)]
    [InlineData(300000, 0, true, 250000)]
    [InlineData(int.MaxValue, 0, false, 100)]
    public void Monster_gold(int level, int bonus, bool goldEvent, int expected)
    {
        var f = new EconomyFixture();
        if (bonus != 0) f.Bonus(9, bonus);
        f.Events.ON_Event_Gold2x = goldEvent;
        Assert.Equal(expected, f.Rules.Drop_Gold_By_Hp(level));
    }

    /// <summary>
    /// The middle row is written as a sum to show its parts: a base of 10,100, its 10 percent
    /// bonus, and the base once more for the event.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 10000)]
    [InlineData(4, 10, true, 10100 + 1010 + 10100)]
    [InlineData(100000, 0, false, 500000)]
    public void Egg_gold(int level, int bonus, bool goldEvent, int expected)
    {
        var f = new EconomyFixture();
        if (bonus != 0) f.Bonus(9, bonus);
        f.Events.ON_Event_Gold2x = goldEvent;
        Assert.Equal(expected, f.Rules.Drop_Gold_Egg_By_lv(level));
    }

    /// <summary>
    /// Percentages from different slots are summed before use: 20 + 30 from alien powers and 50
    /// from a skill make 100 percent of the base 100. The 500 of bonus 10 must not leak into gold.
    /// </summary>
    [Fact]
    public void Gold_bonus_adds_every_equipped_source()
    {
        var f = new EconomyFixture().Bonus(9, 20).Bonus(9, 30).Bonus(10, 500);
        f.Tables.ref17Skill[1] = new() { ITEM_SP_INDEX = 9, ITEM_SP_VALUE = 50 };
        f.Record.Equiped_Skill[0] = 1;
        Assert.Equal(100 + 100, f.Rules.Drop_Gold_By_Hp(99));
    }

    /// <summary>
    /// Only the extra is returned, not the raised chance. The event counts as 100 percent and is
    /// added to the bonus, so 10 with a 50 percent bonus and the event gives 10 × 1.5 = 15. A
    /// chance of 0 stays 0.
    /// </summary>
    [Theory]
    // p, drop bonus %, drop event, extra
    [InlineData(0f, 300, true, 0f)]
    [InlineData(30f, 0, true, 30f)]
    [InlineData(30f, 0, false, 0f)]
    [InlineData(30f, 50, false, 15f)]
    [InlineData(10f, 50, true, 15f)]
    public void Drop_bonus_raises_a_chance_in_proportion(float p, int bonus, bool dropEvent, float expected)
    {
        var f = new EconomyFixture();
        if (bonus != 0) f.Bonus(10, bonus);
        f.Events.ON_Event_Drop2x = dropEvent;
        Assert.Equal(expected, f.Rules.Get_Plus_Drop_Persent_End(p), 4);
    }

    [Theory]
    [InlineData(false, 1500, 20f)]
    [InlineData(true, 100, 3f)]
    [InlineData(false, 0, 10f)]
    [InlineData(true, 5000, 20f)]
    public void Overkill_chance(bool boss, int stage, float expected)
    {
        Assert.Equal(expected, new EconomyFixture().Rules.Get_Drop_Persent_Material_Overkill(boss, stage), 4);
    }

    /// <summary>
    /// The rows fit base × (1 + level² / 10): base 20 at level 3 gives 20 × 1.9 = 38.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100.0)]
    [InlineData(100, 10, 1100.0)]
    [InlineData(20, 3, 38.0)]
    public void Hit_points_by_level(int baseHp, int level, double expected)
    {
        Assert.Equal(expected, new EconomyFixture().Rules.Get_Hp_By_Level(baseHp, level), 3);
    }

    [Fact]
    public void Material_drops_draw_their_count_within_both_ends()
    {
        var f = new EconomyFixture();
        var rules = f.Rules;
        // Scripted values are used up in call order. They lie outside the wanted ranges on purpose
        // and come out as the nearest end, so 99 gives the largest count and -5 the smallest. Five
        // values serve six calls because the last one has the fixed count 1.
        f.Random.ScriptInts(99, -5, 99, 0, 99);
        Assert.Equal([50f, 6f], rules.Get_Drop_Material_Normal(true, 1));
        Assert.Equal([10f, 1f], rules.Get_Drop_Material_Normal(false, 1));
        Assert.Equal([15f, 4f], rules.Get_Drop_Material_Rare(true, 1));
        Assert.Equal([3f, 1f], rules.Get_Drop_Material_Rare(false, 1));
        Assert.Equal([2f, 2f], rules.Get_Drop_Material_Legend(true, 1));
        Assert.Equal([1f, 1f], rules.Get_Drop_Material_Legend(false, 1));

        // The other end of each range.
        f.Random.ScriptInts(-5, 99, -5, 99, -5);
        Assert.Equal([50f, 2f], rules.Get_Drop_Material_Normal(true, 1));
        Assert.Equal([10f, 2f], rules.Get_Drop_Material_Normal(false, 1));
        Assert.Equal([15f, 1f], rules.Get_Drop_Material_Rare(true, 1));
        Assert.Equal([3f, 2f], rules.Get_Drop_Material_Rare(false, 1));
        Assert.Equal([2f, 1f], rules.Get_Drop_Material_Legend(true, 1));
        Assert.Equal([1f, 1f], rules.Get_Drop_Material_Legend(false, 1));
    }

    /// <summary>
    /// Type 0 looks up material_have by index; types 1 to 5 name a single balance each, with no use
    /// for the index. Types outside 0 to 5 give 0 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 3.5)]
    [InlineData(1, 0, 1e12)]
    [InlineData(2, 0, 42.0)]
    [InlineData(3, 0, 5.0)]
    [InlineData(4, 0, 6.0)]
    [InlineData(5, 0, 7.0)]
    [InlineData(6, 1, 0.0)]
    [InlineData(-1, 1, 0.0)]
    public void Amounts_held_in_the_record(int itemType, int index, double expected)
    {
        var f = new EconomyFixture(d =>
        {
            d.material_have[7] = 3.5;
            (d.gold, d.gem, d.ruby, d.bcoin, d.bone) = (1e12, 42, 5, 6, 7);
        });
        Assert.Equal(expected, f.Rules.Now_Item(itemType, index));
    }

    /// <summary>
    /// With 4 stages each covers a quarter of the share, and the border belongs to the less cracked
    /// one: 0.75 is still stage 0 and 0.74 is stage 1. A share of 0 stops at n - 1, and n = 0 gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(1f, 4, 0)]
    [InlineData(0.75f, 4, 0)]
    [InlineData(0.74f, 4, 1)]
    [InlineData(0f, 4, 3)]
    [InlineData(0.5f, 0, -1)]
    public void Crack_stage_of_a_share(float value, int n, int expected)
    {
        Assert.Equal(expected, new EconomyFixture().Rules.Check_Number_Crack_Numb_by_Value(value, n));
    }

    /// <summary>
    /// No stage or monster rows are filled in here, so these answers must come from the rules
    /// themselves.
    /// </summary>
    [Fact]
    public void Fixed_older_drop_rules()
    {
        var rules = new EconomyFixture().Rules;
        Assert.Equal((0, 20), (rules.Get_Monster_Type_by_Index(3), rules.Get_Need_Soul_by_MonsterIndex(3)));
        Assert.Equal([1, 1000], rules.Get_Drop_Item_Normal(5));
        Assert.Equal([5, 1000], rules.Get_Drop_Item_Elemental(5, 3));
        Assert.Equal([7, 1000], rules.Get_Drop_Item_Normal_Boss(5));
        Assert.Equal([11, 1000], rules.Get_Drop_Item_Elemental_Boss(5, 3));
    }
}
