/*
 * Checks the bullet rules: damage, prices, unlock conditions, the level cap and the muzzle flash
 * index. Tests that need table rows start from WithBullets, which adds bullets 3 and 4 to a fresh
 * RulesWorld; the others use the bare world. Saved levels go into Plus_Bullet before the rules are
 * asked.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Research;

public class BulletTests
{
    /// <summary>
    /// Bullet 4 depends on bullet 3 at level 50, which links the two rows. The bullet's name has to
    /// go in refInforText, as Text fills refLanguage only.
    /// </summary>
    private static RulesWorld WithBullets()
    {
        var w = RulesWorld.Create().Text(0, "");
        w.Tables.refInforText[1003] = new RefInforText { EN = "Spark Pellet" };
        w.Tables.refBullet[3] = new RefBullet { ITEM_NAME_INT = 1003, ITEM_DEFAULT_DAMAGE = 40, ITEM_UP_DAMAGE = 4, ITEM_DEFAULT_UPGRADE_PRICE = 30, ITEM_UP_UPGRADE_PRICE = 15 };
        w.Tables.refBullet[4] = new RefBullet
        {
            ITEM_DEFAULT_DAMAGE = 60, ITEM_UNLOCK_INDEX = 3, ITEM_UNLOCK_LV = 50, ITEM_BUY_Material_Index = 7, ITEM_BUY_Material_Price = 25,
        };
        return w;
    }

    [Fact]
    public void Damage_and_price_grow_with_the_level()
    {
        var w = WithBullets();
        // Saved level 6 drives the price, 30 + 6 × 15 = 120, but not the damage, which uses the
        // level passed in: 40 + 3 × 4 = 52.
        w.Record.Plus_Bullet[3] = 6;
        var r = w.Rules;
        Assert.Equal(52f, r.GetData_Bullet_Ability(3, 3));
        Assert.Equal(4f, r.GetData_Bullet_Ability(0, 3));
        Assert.Equal(30 + 6 * 15, r.GetData_Bullet_Upgrade_Price(3));
        Assert.Equal(100, r.GetData_Bullet_Upgrade_Price(0));
        Assert.Equal((7, 25), (r.GetData_Bullet_Buy_Material_Index(4), r.GetData_Bullet_Buy_Material_Price(4)));
        Assert.Equal((1, 1000), (r.GetData_Bullet_Buy_Material_Index(0), r.GetData_Bullet_Buy_Material_Price(-2)));
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void A_bullet_can_be_bought_once_the_named_bullet_reaches_the_named_level(int level, bool expected)
    {
        var w = WithBullets();
        w.Record.Plus_Bullet[3] = level;
        Assert.Equal([3, 50], w.Rules.GetData_Bullet_Unlock_Data(4));
        Assert.Equal(expected, w.Rules.GetData_Check_Bullet_Can_Buy(4));
        Assert.Equal("Spark Pellet Lv.50", w.Rules.Get_String_Bullet_Unlock(4));
    }

    [Fact]
    public void No_bullet_needs_bullet_1_at_level_50_in_a_fresh_record()
    {
        var r = WithBullets().Rules;
        var first = r.GetData_Bullet_Unlock_Data(0);
        // Overwrites the returned array to prove that the next call builds a new one; a shared
        // array would now start with 9.
        first[0] = 9;
        Assert.Equal([1, 50], r.GetData_Bullet_Unlock_Data(0));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(3, 104)] // 1.5 × 3 = 4.5, truncated
    public void The_level_cap_grows_with_the_bullet_research_truncated(int researchLevel, int expected)
    {
        var w = RulesWorld.Create().Ability(80, 1.5f, researchLevel);
        Assert.Equal(expected, w.Rules.Maxlv_Bullet_Upgrade(5));
        Assert.Equal(0, w.Rules.Maxlv_Bullet_Upgrade(0));
    }

    /// <summary>
    /// The index is (bullet - 1) / 10 in whole numbers, so 10 still gives 0 and 11 gives 1; bullet
    /// 0 also gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(21, 2)]
    [InlineData(0, 0)]
    public void Muzzle_flashes_go_by_tens(int bullet, int expected)
    {
        Assert.Equal(expected, RulesWorld.Create().Rules.Get_Gunfire_Index_by_Bullet_Index(bullet));
    }
}
