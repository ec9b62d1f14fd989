/*
 * Checks the combat totals that combine a base value with researches, equipment and special
 * bonuses: hit points, chances, critical damage, accuracy, heat, weapon factors, the ultimate
 * record, element bonus and defence. A test sets up a RulesWorld, where Ability gives a research
 * its value per level and its level, and WithSkillBonus equips one skill with a given bonus. The
 * expected numbers are mostly written as sums, so that each source can be traced.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Combat;

public class CombatTotalsTests
{
    private static RulesWorld WithSkillBonus(int bonus, float value)
    {
        var w = RulesWorld.Create();
        // The whole part goes into the base value and the fraction into the gain per level. With
        // the skill at level 1 they add up again: 12.5 becomes 12 + 1 × 0.5.
        w.Tables.ref17Skill[1] = new Ref17Skill { ITEM_SP_INDEX = bonus, ITEM_SP_VALUE = (int)value, ITEM_SP_VALUE_UP_BY_LV = value - (int)value };
        w.Record.Equiped_Skill[0] = 1;
        w.Record.Eq_17_Skill_Plus[1] = 1;
        return w;
    }

    /// <summary>
    /// The first case is 100 + 30 + 10 + 12 + 12 = 164; truncating after adding would give more. In
    /// the second, 0.9 and 0.9 each drop to 0, while their sum of 1.8 would have added 1.
    /// </summary>
    [Theory]
    [InlineData(30.7f, 10f, 12.5f, 164)]
    [InlineData(0.9f, 0.9f, 0f, 100)]
    public void Hit_points_truncate_each_part_and_count_the_bonus_twice(float a72, float a26, float s3, int expected)
    {
        var w = WithSkillBonus(SpecialBonus.TankHp, s3).Ability(72, a72, 1).Ability(26, a26, 1);
        Assert.Equal(expected, w.Rules.Get_Total_Tank_Hp());
    }

    [Fact]
    public void Evasion_block_and_resistance_stop_at_85_while_critical_and_double_chance_do_not()
    {
        // Each research is pushed past the limit: evasion 50 × 2 = 100, block 90, critical 60 × 2
        // = 120 and double 80 × 2 = 160. The last two gain a base of 5 and stay uncapped at 125
        // and 165.
        var w = RulesWorld.Create().Ability(73, 50f, 2).Ability(28, 90f, 1).Ability(2, 60f, 2).Ability(5, 80f, 2);
        w.Tables.ref7AlienPower[1] = new Ref7AlienPower { ITEM_SP_INDEX = SpecialBonus.Resistance, ITEM_SP_VALUE = 200 };
        w.Record.Equiped_Arti[2] = 1;
        var r = w.Rules;
        Assert.Equal(85f, r.Get_Total_Tank_Miss());
        // The variant ending in Up returns evasion before the limit, so 100 here against 85 above.
        Assert.Equal(100f, r.Get_Total_Tank_Miss_Up());
        Assert.Equal(85f, r.Get_Total_Tank_Block());
        Assert.Equal(85f, r.Get_Total_Tank_Regist());
        Assert.Equal(125f, r.Get_Total_Cri_Persent_End());
        Assert.Equal(165f, r.Get_Total_Double_End());
        Assert.Equal(20f, r.Get_Total_Tank_Defense());
    }

    [Fact]
    public void Critical_damage_adds_research_bonus_parts_charms_and_adventurers()
    {
        // Research 3 gives 1 × 4 and research 33 gives 2 × 1, on top of a base of 50 and the
        // skill's 2.5. Adding 6, 3 and 10 from the equipment makes 77.5.
        var w = WithSkillBonus(SpecialBonus.CriticalDamage, 2.5f).Ability(3, 1f, 4).Ability(33, 2f, 1);
        w.Tables.ref8Alienparts[7] = new Ref8Alienparts { ITEM_CRI_DAM_UP = 6 };
        w.Record.Eq_8_AlienParts_Equiped[7] = true;
        w.Tables.ref13Charm[2] = new Ref13Charm { ITEM_CRI_DAM_UP = 3 };
        w.Record.Eq_13_Charm_Equiped[2] = true;
        w.Tables.ref19Adv[1] = new Ref19Adv { EQ_CRI_DAM = 10 };
        // The adventurer is marked both owned and equipped, whereas the parts and the charm above
        // have just their equipped flag set.
        w.Record.Bool_Advanturer[1] = true;
        w.Record.Eq_19_Adv_Equiped[1] = true;
        Assert.Equal(50f + 2.5f + 4f + 2f + 6f + 3f + 10f, w.Rules.Get_Total_Cri_Damage_End(), 4);
    }

    [Fact]
    public void Accuracy_is_the_same_sum_for_the_main_gun_and_the_cannons()
    {
        // The sum is a base of 5, the skill's 3, research 4 with 0.5 × 2 and research 34 with 1 ×
        // 1, which makes 10.
        var w = WithSkillBonus(SpecialBonus.Accuracy, 3f).Ability(4, 0.5f, 2).Ability(34, 1f, 1);
        Assert.Equal(10f, w.Rules.Get_Total_Hitsuccess_End(), 4);
        Assert.Equal(10f, w.Rules.Get_Total_Hitsuccess_Cannon_End(), 4);
    }

    [Fact]
    public void The_heat_cap_rises_by_the_saved_level_while_the_speed_uses_the_value()
    {
        var w = RulesWorld.Create().Ability(71, 5f, 0);
        Assert.Equal(10, w.Rules.Get_Total_Touch_Attack_Maxium());
        Assert.Equal(1f, w.Rules.Get_Total_Auto_Attack_Speed_up());
        // Three levels raise the cap by 3, from 10 to 13, although the research is worth 5 per
        // level. The speed does use that value and reaches 60 percent, which becomes the factor 1
        // + 60 × 0.01 = 1.6.
        w.Record.Ability_Lv[71] = 3;
        Assert.Equal(13, w.Rules.Get_Total_Touch_Attack_Maxium());
        Assert.Equal(60f, w.Rules.Get_Auto_Attack_Speed_Up());
        Assert.Equal(1.6f, w.Rules.Get_Total_Auto_Attack_Speed_up(), 4);
    }

    [Fact]
    public void Weapon_bonuses_turn_into_factors()
    {
        var w = WithSkillBonus(SpecialBonus.CannonChargeSpeed, 25f);
        Assert.Equal(25f, w.Rules.Get_Total_Tank_Cannon_Charge_Speed());
        Assert.Equal(1.25f, w.Rules.Get_Tank_Cannon_Charge_Speed_Float(), 5);
        Assert.Equal(1f, w.Rules.Get_Total_Dot_Dam_Up_Float());
        // A negative percent lowers the factor: 1 + (-50 × 0.01) = 0.5. With no bonus at all the
        // factor is 1, so multiplying by it changes nothing.
        Assert.Equal(0.5f, w.Rules.Get_Float_1_Persent_With_Perup(-50f), 5);
    }

    [Fact]
    public void The_ultimate_record_adds_its_five_researches_to_the_base()
    {
        var w = RulesWorld.Create().Ability(51, 5f, 10).Ability(52, 0.2f, 5).Ability(53, 2f, 10).Ability(54, 0.5f, 4).Ability(55, 2f, 5);
        Assert.Equal([1200f, 20f, 1.5f, 10f, 1.5f], w.Rules.Get_Total_Ult_Data_Default());
        var ult = w.Rules.Get_Total_Ult_Data_End();
        Assert.Equal(5, ult.Length);
        // The cooldown is the one value that falls: 1200 - 5 × 10 = 1150. The duration rises to 20
        // + 0.2 × 5 = 21.
        Assert.Equal(1150f, ult[UltData.ULT_MAX_COLDTIME], 3);
        Assert.Equal(21f, ult[UltData.ULT_Duration_Max_Time], 3);
        // Research percents are scaled by 0.01 before they join a factor: 2 × 10 = 20 percent
        // turns 1.5 into 1.7. The critical chance is itself a percent, so 0.5 × 4 is added
        // unscaled and gives 12.
        Assert.Equal(1.7f, ult[UltData.Ult_Data_Damup], 4);
        Assert.Equal(12f, ult[UltData.Ult_Data_Cri_Per_Up], 4);
        Assert.Equal(1.6f, ult[UltData.Ult_Data_Cri_Dam_Up], 4);
        // Each call returns a new array, so a caller that edits its copy can't change later
        // results.
        Assert.NotSame(ult, w.Rules.Get_Total_Ult_Data_End());
    }

    /// <summary>
    /// Element 0 matches like any other, so a tank of element 0 gives its 10 to a shot of element
    /// 0. With no tank equipped the bonus is 0 even though the numbers would match.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3, 10)]
    [InlineData(1, 3, 2, 0)]
    [InlineData(1, 0, 0, 10)]
    [InlineData(0, 0, 0, 0)]
    public void The_element_bonus_goes_to_shots_of_the_equipped_tanks_element(int tank, int tankElement, int asked, int expected)
    {
        var w = RulesWorld.Create();
        w.Tables.ref2Tank[1] = new Ref2Tank { ITEM_ELEMENTAL = tankElement, ITEM_Tank_Sp = 10 };
        w.Record.Equiped_Tank = tank;
        Assert.Equal(expected, w.Rules.Get_Total_Tank_Elemental_Damup_Per(asked));
        Assert.Equal(1f + expected * 0.01f, w.Rules.Get_Total_Elemental_Damup_Float(asked), 5);
    }

    /// <summary>
    /// In the first two cases the 20 comes off and the spread is added whole: 100 - 20 - 10 = 70
    /// and 100 - 20 + 11 = 91. Defence of 100 or more, or a hit of 0, would leave nothing or less,
    /// so the result is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(100f, 20f, -10f, 70f)]
    [InlineData(100f, 20f, 11f, 91f)]
    [InlineData(100f, 20f, -500f, 70f)] // the spread cannot pass its low end, -0.1 × d
    [InlineData(100f, 20f, 500f, 91f)]  // nor its high end, 0.1 × d + 1
    [InlineData(100f, 100f, -10f, 1f)]
    [InlineData(100f, 250f, 11f, 1f)]
    [InlineData(0f, 20f, 0f, 1f)]
    public void Defence_takes_its_percent_of_the_spread_hit_and_leaves_at_least_one(float damage, float defense, float spread, float expected)
    {
        var w = RulesWorld.Create();
        // Scripts the next random float, so the spread is known and the expected damage is exact.
        w.World.Random.ScriptFloats(spread);
        Assert.Equal(expected, w.Rules.Get_Damage_By_Defense(damage, defense), 3);
    }
}
