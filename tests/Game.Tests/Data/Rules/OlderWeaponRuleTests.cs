/*
 * Checks damage, bullet count, name and prices of the older weapons. The row comes from the rules'
 * own refWeapons, the name from a text table, and the level from an argument or from weapon_Lv in
 * the save record.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules;

public class OlderWeaponRuleTests
{
    private static RulesWorld WithWeapon(int level)
    {
        var world = RulesWorld.Create();
        // W_NAME is a key into refInforText, so the name test needs both rows.
        world.Rules.refWeapons[3] = new RefWeapons { W_NAME = 77, W_DAMAGE = 25, W_BULLET = 4, W_B_PRICE = 900, W_U_PRICE = 12 };
        world.Tables.refInforText[77] = new RefInforText { EN = "Old Cannon" };
        world.Record.weapon_Lv[3] = level;
        return world;
    }

    [Fact]
    public void Damage_bullets_and_prices_use_whole_number_arithmetic()
    {
        var world = WithWeapon(level: 7);
        var rules = world.Rules;
        // 25 / 10 is 2, 7 / 5 is 1, 7 * 7 * 12 / 5 is 117 (588 / 5 truncated)
        Assert.Equal([25 + 7 * 2, 4 + 1], rules.GetData_Weapons(3, 7));
        // The passed level wins over the recorded 7, and level 0 leaves the row's values
        // unchanged.
        Assert.Equal([25, 4], rules.GetData_Weapons(3, 0));
        // These take no level and use the recorded 7, hence the same 39 and 5.
        Assert.Equal((39, 5), (rules.GetData_Weapons_Damage(3), rules.GetData_Weapons_Bullet(3)));
        // The first price is fixed, and only the second grows with the recorded level.
        Assert.Equal([900, 12 + 117], rules.GetPrice_Weapons(3));
        Assert.Equal("Old Cannon", rules.GetName_Weapons(3));
    }

    /// <summary>
    /// A missing weapon throws instead of giving zeros, so callers must know that the row exists.
    /// </summary>
    [Fact]
    public void With_no_row_every_rule_ends_in_the_lookup_error()
    {
        var rules = RulesWorld.Create().Rules;
        Assert.Empty(rules.refWeapons);
        Assert.Throws<KeyNotFoundException>(() => rules.GetData_Weapons(1, 0));
        Assert.Throws<KeyNotFoundException>(() => rules.GetData_Weapons_Damage(1));
        Assert.Throws<KeyNotFoundException>(() => rules.GetData_Weapons_Bullet(1));
        Assert.Throws<KeyNotFoundException>(() => rules.GetName_Weapons(1));
        Assert.Throws<KeyNotFoundException>(() => rules.GetPrice_Weapons(1));
    }
}
