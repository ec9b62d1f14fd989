/*
 * Checks how raw experience is scaled by player level, how an equipped bonus adds to it, and the
 * base amounts for levels and enemies. AtLevel builds a world at a given level and can equip one
 * alien power that carries the bonus.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules;

public class ExperienceTests
{
    private static RulesWorld AtLevel(int level, float bonus = 0)
    {
        var w = RulesWorld.Create();
        w.Record.playerLevel = level;
        if (bonus > 0)
        {
            // The bonus is split into a whole base and a fraction per plus level. With one plus
            // level 0.5 becomes 0 + 0.5 * 1, which an integer base alone could not hold.
            w.Tables.ref7AlienPower[1] = new Ref7AlienPower { ITEM_SP_INDEX = SpecialBonus.Experience, ITEM_SP_VALUE = (int)bonus, ITEM_SP_VALUE_UP_BY_LV = bonus - (int)bonus };
            w.Record.Equiped_Arti[0] = 1;
            w.Record.Eq_7_Arti_Plus[1] = 1;
        }
        return w;
    }

    /// <summary>
    /// The pairs 5 and 6, 40 and 41, and 90 and 91 sit on band edges. At level 40, 100 becomes 120,
    /// and at 41 only 10.
    /// </summary>
    [Theory]
    [InlineData(3, 120, 12000)]
    [InlineData(5, 100, 10000)]
    [InlineData(6, 100, 1400)]
    [InlineData(40, 100, 120)]
    [InlineData(41, 100, 10)]
    [InlineData(45, 120, 12)]
    [InlineData(90, 10000, 5)]
    [InlineData(91, 10000, 1)]
    [InlineData(95, 120, 1)]
    [InlineData(80, 1, 1)]
    public void Experience_scales_by_the_level_band_and_is_at_least_one(int level, int raw, int expected)
    {
        Assert.Equal(expected, AtLevel(level).Rules.Get_Exp_by_PlayerLv(raw, 0));
        Assert.Equal(expected, AtLevel(level).Rules.Get_Exp_by_PlayerLv(raw, 1));
    }

    /// <summary>
    /// Level 45 turns 120 into 12, and 10% of that brings it to 13. At level 80 the base is 1 and
    /// 0.5% is far below one, so a full point is added.
    /// </summary>
    [Theory]
    [InlineData(45, 120, 10f, 13)]
    [InlineData(80, 1, 0.5f, 2)]
    public void The_experience_bonus_adds_at_least_one_when_equipped(int level, int raw, float bonus, int expected)
    {
        var w = AtLevel(level, bonus);
        Assert.Equal(bonus, w.Rules.Get_Total_Get_Exp_Persent(), 4);
        Assert.Equal(expected, w.Rules.Get_Exp_by_PlayerLv(raw, 0));
    }

    [Fact]
    public void Levels_and_enemies()
    {
        var r = AtLevel(1).Rules;
        Assert.Equal((100, 300), (r.Get_Need_Exp(0), r.Get_Need_Exp(1)));
        Assert.Equal((1, 1), (r.Get_Exp_by_enemy(1), r.Get_Exp_by_enemy(500)));
        Assert.Equal(120, r.Get_Exp_by_enemy_boss(20));
        Assert.Equal(0, r.Plus_Exp_Passive(500));
    }
}
