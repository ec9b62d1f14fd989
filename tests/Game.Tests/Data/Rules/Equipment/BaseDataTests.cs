/*
 * Checks the base numbers of cannons, tanks, drones and soldiers, and how they grow with the plus
 * level in the save record. A test writes one row and its plus level into a RulesWorld, then
 * compares the row as read (GetData_Default_...) with the grown value (Get_Total_...). Results are
 * plain arrays, so the position of a number is its meaning. The growth is worked out per level,
 * cut to a whole number, and only then multiplied by the level.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Equipment;

public class BaseDataTests
{
    [Fact]
    public void No_item_gives_each_default_record_and_reads_no_row()
    {
        // Index 0 or below means no item, and each getter then answers with fixed numbers in the
        // same layout as a real row. For a cannon these are damage percent 100, no critical
        // values, reload time 10 and no passive bonus.
        var r = RulesWorld.Create().Rules;
        Assert.Equal([100, 0, 0, 10, 0], r.GetData_Default_Cannon_csv(0));
        Assert.Equal([0, 0, 1, 100, 10, 2], r.GetData_Default_Tank_csv(0));
        Assert.Equal([0, 0, 0, 0, 0, 0], r.Get_Total_Tank_Data(0));
        Assert.Equal([0, 0], r.GetData_Default_Skin_csv(-1));
        Assert.Equal([10, 1, 15, 0], r.GetData_Default_Drone_csv(0));
        Assert.Equal([10, 1, 15, 0], r.GetData_Default_Solider_csv(0));
        Assert.Equal([0, 0, 10], r.Get_Total_Drone_Data(0));
        Assert.Equal([0, 0, 10], r.Get_Total_Solider_Data(0));
        Assert.Equal([200, 25, 10], r.Get_Total_UShip_Data());
        Assert.Equal((0, 0f, 0f, 0), (r.Get_Total_Cannon_Dam_Per(0), r.Get_Total_Cannon_Power(0), r.Get_Total_Tank_Power(0), r.Get_Solider_Power(0)));
    }

    /// <summary>
    /// One level adds 4 percent of the base, cut to a whole number but at least 1. 100 gains 4 a
    /// level, so 112 at plus 3; 10 would gain 0.4, which becomes 1, so 13; 150 gains 6, so 162 at
    /// plus 2.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 112)]
    [InlineData(10, 3, 13)]
    [InlineData(150, 2, 162)]
    public void Cannons_grow_by_four_percent_a_level_at_least_one(int c0, int plus, int expected)
    {
        var w = RulesWorld.Create();
        // The reload time of 2.9 loses its fraction, both in the array and in the cooldown
        // returned as a float.
        w.Tables.ref1Cannon[1] = new Ref1Cannon { ITEM_Dam_Per = c0, ITEM_Cri_Per = 7, ITEM_Cri_Dam = 75, ITEM_Reloadtime = 2.9f, ITEM_PASSIVE_DAMUP_PER = 5, ITEM_SP_INDEX = 4 };
        w.Record.Plus_Cannon[1] = plus;
        var r = w.Rules;
        Assert.Equal(expected, r.Get_Total_Cannon_Dam_Per(1));
        Assert.Equal([c0, 7, 75, 2, 5], r.GetData_Default_Cannon_csv(1));
        Assert.Equal(2f, r.Get_Total_Cannon_Coldtime(1));
        Assert.Equal((7, 75, 4), (r.Get_Total_Cannon_Cri_Per(1), r.Get_Total_Cannon_Cri_Dam(1), r.Get_Cannon_Sp_by_index(1)));
    }

    /// <summary>
    /// The cut comes before the multiplication: 5 percent of 30 is 1.5, cut to 1, and two levels
    /// give 32 rather than 33. For 10 the step of 0.5 is raised to 1, which gives 12.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 110)]
    [InlineData(30, 2, 32)]
    [InlineData(10, 2, 12)]
    public void Tank_skills_grow_by_a_twentieth_at_least_one(int value, int plus, int expected)
    {
        var w = RulesWorld.Create();
        w.Tables.ref2Tank[1] = new Ref2Tank { ITEM_Dam_Per = 5, ITEM_Tank_Sp = 10, TS_INDEX = 3, TS_VALUE = value, TS_CD = 18.5f, ITEM_POWER = value };
        w.Record.Plus_Tank[1] = plus;
        Assert.Equal([5, 10, 3, value, 100, 18], w.Rules.GetData_Default_Tank_csv(1));
        // Only slot 3, the skill value, grows with the plus level. Slot 4 is 100 in each case and
        // isn't set by this row, and the cooldown of 18.5 is read as 18.
        Assert.Equal([5, 10, 3, expected, 100, 18], w.Rules.Get_Total_Tank_Data(1));
        Assert.Equal((float)expected, w.Rules.Get_Total_Tank_Power(1));
    }

    /// <summary>
    /// 5 percent of 19 is 0.95, cut to 0: the drone stays at 19 at any level, while the soldier
    /// gains the minimum of 1 a level and reaches 24. At 40 the step is 2, so both reach 50.
    /// </summary>
    [Theory]
    [InlineData(19, 5, 19, 24)]
    [InlineData(40, 5, 50, 50)]
    public void Drones_grow_without_a_minimum_step_soldiers_with_one(int damage, int plus, int drone, int solider)
    {
        var w = RulesWorld.Create();
        w.Tables.ref4Drone[1] = new Ref4Drone { ITEM_DMG = damage, ITEM_AMMO = 3, ITEM_COLDTIME = 9 };
        w.Tables.ref5Solider[1] = new Ref5Solider { ITEM_DMG = damage, ITEM_AMMO = 3, ITEM_COLDTIME = 9 };
        w.Record.Plus_Drone[1] = plus;
        w.Record.Plus_Solider[1] = plus;
        Assert.Equal([drone, 3, 9], w.Rules.Get_Total_Drone_Data(1));
        Assert.Equal([solider, 3, 9], w.Rules.Get_Total_Solider_Data(1));
    }

    [Fact]
    public void Soldier_power_is_damage_times_shots_over_cooldown_plus_damage()
    {
        var w = RulesWorld.Create();
        w.Tables.ref5Solider[1] = new Ref5Solider { ITEM_DMG = 15, ITEM_AMMO = 3, ITEM_COLDTIME = 8 };
        Assert.Equal(20, w.Rules.Get_Solider_Power(1)); // 45 / 8 + 15 = 20.625
    }

    [Fact]
    public void Growth_per_level_as_the_screens_show_it()
    {
        var r = RulesWorld.Create().Rules;
        // These methods take a base value and a level and return the gain alone: 100 at level 2
        // gives 8, which Get_Total_Cannon_Dam_Per would add to the base.
        Assert.Equal(8, r.Get_Cannon_Damup_Per_Up_by_Level(100, 2));
        Assert.Equal(2, r.Get_Cannon_Damup_Per_Up_by_Level(10, 2));
        Assert.Equal(10, r.GetData_Tank_Skill_Damup_Per_Plus_by_lv(100, 2));
        Assert.Equal(0, r.GetData_Drone_Damup_Per_Plus_by_lv(19, 7));
        // The base and level are the same as for the drone above, so the difference of 7 comes
        // from the soldier's minimum step alone.
        Assert.Equal(7, r.GetData_Solider_Damup_Per_Plus_by_lv(19, 7));
        Assert.Equal(0, r.GetData_Drone_Ammo_Plus_by_lv(5, 7));
        Assert.Equal(7, r.Get_Cannon_Passive_Damup_Per_Up_by_Level(99, 7));
        Assert.Equal(7f, r.GetData_Bullet_Skin_Damup_Per_Plus_by_lv(99, 7));
    }
}
