/*
 * Checks the main damage from its parts up to the final integer: bullet damage plus flat
 * additions, raised by the summed percents. FittedTank supplies a full setup with expected
 * constants, and the smaller worlds isolate one step each. Other tests pin the range of the bullet
 * loop, the limit at the top of the int range and the special bonuses collected from equipped
 * alien powers and skills.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Combat;

public class DamageChainTests
{
    [Fact]
    public void A_fitted_tank_gives_the_hand_worked_damage()
    {
        var rules = FittedTank.Build().Rules;
        Assert.Equal(FittedTank.B, rules.Get_Total_Bullet_Damage());
        Assert.Equal(FittedTank.F, rules.Get_Total_Plus_Damage_Plus());
        Assert.Equal(FittedTank.B + FittedTank.F, rules.Get_Total_Damage_Default());
        Assert.Equal(FittedTank.P, rules.Get_Total_Damage_Per_Up());
        Assert.Equal(FittedTank.D, rules.Get_Total_Damage_End());
        // The collection share is 5 + 4 = 9 percent, checked apart from the total so that a
        // mistake there can be told from one in another source.
        Assert.Equal(5 + 4, rules.Get_Total_Damup_Per_by_Collection());
        // Half of D = 111 is 55.5, and the fraction is dropped.
        Assert.Equal(55, rules.Get_Damage_with_Total_Tank_Persent(50));
    }

    [Fact]
    public void The_worked_example_of_thirty_ten_and_fifty_percent_gives_sixty()
    {
        var w = RulesWorld.Create();
        w.Tables.refBullet[1] = new RefBullet { ITEM_DEFAULT_DAMAGE = 30 };
        w.Record.Bool_Bullet[1] = true;
        w.Tables.ref3Skin[1] = new Ref3Skin { ITEM_Dam_Plus = 10 };
        w.Record.Bool_Skin[1] = w.Record.Eq_3_Skin_Equiped[1] = true;
        // The flat 10 joins the 30 before the percent applies: (30 + 10) × 1.5 = 60. Raising the
        // bullet alone would give 55.
        w.Ability(1, 50f, 1);
        Assert.Equal(60, w.Rules.Get_Total_Damage_End());
    }

    [Fact]
    public void The_first_bullet_alone_gives_its_default_damage()
    {
        var w = RulesWorld.Create();
        // The gain of 4 must not show in the result, because no upgrade level has been set for the
        // bullet.
        w.Tables.refBullet[1] = new RefBullet { ITEM_DEFAULT_DAMAGE = 10, ITEM_UP_DAMAGE = 4 };
        w.Record.Bool_Bullet[1] = true;
        Assert.Equal(10, w.Rules.Get_Total_Damage_End());
        Assert.Equal(0f, w.Rules.Get_Total_Damage_Per_Up());
    }

    [Fact]
    public void The_bullet_loop_stops_before_the_highest_index_and_at_the_array_end()
    {
        var w = RulesWorld.Create();
        // Each bullet's damage equals its index, so a sum tells which were counted: 200 means both
        // and 1 means bullet 199 was left out.
        foreach (var i in new[] { 1, 199 }) w.Tables.refBullet[i] = new RefBullet { ITEM_DEFAULT_DAMAGE = i };
        w.Record.Bool_Bullet[1] = w.Record.Bool_Bullet[199] = true;
        Assert.Equal(200, w.Rules.Get_Total_Bullet_Damage());
        // The highest index is exclusive, so 199 drops bullet 199. With 500 the array's end takes
        // over as the bound, and the sum is 200 again without an index exception.
        w.Rules.MAX_INDEX_0_BULLET = 199;
        Assert.Equal(1, w.Rules.Get_Total_Bullet_Damage());
        w.Rules.MAX_INDEX_0_BULLET = 500;
        Assert.Equal(200, w.Rules.Get_Total_Bullet_Damage());
    }

    [Fact]
    public void A_main_damage_past_the_int_range_holds_at_its_top_instead_of_turning_negative()
    {
        var w = RulesWorld.Create();
        w.Tables.refBullet[1] = new RefBullet { ITEM_DEFAULT_DAMAGE = 2_000_000_000 };
        w.Record.Bool_Bullet[1] = true;
        // 1000 percent makes the factor 11, so the damage would be 22,000,000,000, far above
        // int.MaxValue.
        w.Ability(1, 1000f, 1);
        w.Record.Equiped_Tank = 0;
        Assert.Equal(int.MaxValue, w.Rules.Get_Total_Damage_End());
        // Power can't fall below the main damage, so it must reach the same top value. A damage
        // that had wrapped to a negative number would break this too.
        Assert.True(w.Rules.Get_Total_Power_End() >= int.MaxValue);
    }

    [Fact]
    public void Special_bonuses_count_every_slot_by_content_alone()
    {
        var w = RulesWorld.Create();
        // Alien power 4 at level 2 gives 2 + 2 × 0.5 = 3 and alien power 5 gives 1, together 4.
        // Skill 2 adds 3, for a total of 7.
        w.Tables.ref7AlienPower[4] = new Ref7AlienPower { ITEM_SP_INDEX = SpecialBonus.Block, ITEM_SP_VALUE = 2, ITEM_SP_VALUE_UP_BY_LV = 0.5f };
        w.Tables.ref7AlienPower[5] = new Ref7AlienPower { ITEM_SP_INDEX = SpecialBonus.Block, ITEM_SP_VALUE = 1 };
        w.Tables.ref17Skill[2] = new Ref17Skill { ITEM_SP_INDEX = SpecialBonus.Block, ITEM_SP_VALUE = 3 };
        w.Tables.ref17Skill[3] = new Ref17Skill { ITEM_SP_INDEX = SpecialBonus.Evasion, ITEM_SP_VALUE = 9 };
        // Filled slots are spread out, including slot 0, with empty ones between them. A loop that
        // skipped slot 0 or ended at a gap would miss a bonus.
        w.Record.Equiped_Arti[0] = 4;
        w.Record.Equiped_Arti[3] = 5;
        w.Record.Eq_7_Arti_Plus[4] = 2;
        w.Record.Equiped_Skill[4] = 2;
        // Skill 3 is equipped but carries Evasion, so its 9 must stay out of the Block sum.
        w.Record.Equiped_Skill[1] = 3;
        Assert.Equal(4f, w.Rules.GetData_equiped_alien_power_by_sp(SpecialBonus.Block), 4);
        Assert.Equal(3f, w.Rules.GetData_equiped_p_skill_by_sp(SpecialBonus.Block), 4);
        Assert.Equal(7f, w.Rules.Get_Total_Data_ab_by_index(SpecialBonus.Block), 4);
        // Asking for bonus 0 gives 0, so empty slots do not add up to a bonus of their own.
        Assert.Equal(0f, w.Rules.Get_Total_Data_ab_by_index(0));
    }
}
