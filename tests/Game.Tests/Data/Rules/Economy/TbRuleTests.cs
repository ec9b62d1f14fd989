/*
 * Pins the TB formulas and constants as plain numbers, calling the rules of a new fixture without
 * any further setup.
 */
namespace TankIdle.Game.Tests.Data.Rules.Economy;

public class TbRuleTests
{
    [Theory]
    [InlineData(0, 5, 1000.0)]
    [InlineData(2, 3, 2 * 27 * 5000 + 1000.0)]
    [InlineData(100, 6, 100 * 216 * 5000 + 1000.0)]
    [InlineData(50, 7, 50 * 343 * 5000 + 1000.0)]
    public void Upgrade_price(int level, int rarity, double gold)
    {
        // The price is level × rarity³ × 5000 + 1000, so level 2 at rarity 3 costs 271000 and
        // level 0 costs 1000 at any rarity.
        Assert.Equal(gold, new EconomyFixture().Rules.Get_Price_Upgrade_TB(level, rarity));
    }

    [Fact]
    public void Levels_and_constants()
    {
        var rules = new EconomyFixture().Rules;
        Assert.Equal((100, 100, 50, 50), (rules.Get_Max_Lv_TB(1), rules.Get_Max_Lv_TB(6), rules.Get_Max_Lv_TB(7), rules.Get_Max_Lv_TB(0)));
        // These three values fit 50 × (n + 1)².
        Assert.Equal((50, 200, 450), (rules.Need_Exp_DRAW_TB(0), rules.Need_Exp_DRAW_TB(1), rules.Need_Exp_DRAW_TB(2)));
        Assert.Equal((8, 5, 7), (rules.Max_Draw_Lv_Tb(), rules.Get_Data_TB_Merge_numb(), rules.Get_TB_INDEX_By_Rare(3, 4)));
    }
}
