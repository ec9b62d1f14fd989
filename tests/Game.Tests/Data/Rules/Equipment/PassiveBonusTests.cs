/*
 * Checks the damage bonuses that the rules add up from table rows and the save record. Each test
 * fills a few rows, sets owned, equipped or plus values in Record, and compares the totals. What
 * lets an item count differs by kind: ownership alone, the equipped flag alone, or both together.
 * Decoy items with large values are placed beside the valid ones, so a wrong condition shows up
 * clearly in the sum.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Equipment;

public class PassiveBonusTests
{
    [Fact]
    public void Owned_items_count_whether_equipped_or_not()
    {
        var w = RulesWorld.Create();
        var d = w.Record;
        // Cannon 2 gives 5 + 4 plus levels = 9. Counting the unowned cannon 3 as well would add 50
        // + 9 and give 68.
        w.Tables.ref1Cannon[2] = new Ref1Cannon { ITEM_PASSIVE_DAMUP_PER = 5 };
        w.Tables.ref1Cannon[3] = new Ref1Cannon { ITEM_PASSIVE_DAMUP_PER = 50 };
        d.Bool_Cannon[2] = true;
        d.Plus_Cannon[2] = 4;
        d.Plus_Cannon[3] = 9; // not owned
        // The other kinds add up the same way: drone 2 + 1 = 3 and bullet skin 3 + 2 = 5.
        w.Tables.ref4Drone[10] = new Ref4Drone { ITEM_Passive_Dam_Per = 2 };
        d.Bool_Drone[10] = true;
        d.Plus_Drone[10] = 1;
        w.Tables.ref6BSkin[40] = new Ref6BSkin { ITEM_Passive_Dam_Per = 3 };
        d.Eq_6_Bullet_Skin_Bool[40] = true;
        d.Eq_6_Bullet_Skin_Plus[40] = 2;
        w.Tables.ref2Tank[1] = new Ref2Tank { ITEM_Dam_Per = 6 };
        w.Tables.ref2Tank[2] = new Ref2Tank { ITEM_Dam_Per = 60 };
        d.Bool_Tank[1] = true;
        d.Plus_Tank[1] = 2;
        // Being equipped does not help an unowned tank, so the total is 6 + 2 = 8 from tank 1.
        d.Equiped_Tank = 2; // equipped but not owned
        w.Tables.ref5Solider[50] = new Ref5Solider { ITEM_Passive_Dam_Per = 4 };
        d.Bool_Solider[50] = true;
        d.Plus_Solider[50] = 3;
        Assert.Equal(8, w.Rules.Get_Total_Tank_Passive_Damup_Per());
        Assert.Equal(7, w.Rules.Get_Total_Solider_Passive_Damup_Per());
        Assert.Equal(9, w.Rules.Get_Total_Cannon_Passive_Damup_Per());
        Assert.Equal(3, w.Rules.Get_Total_Drone_Passive_Damup_Per());
        Assert.Equal(5, w.Rules.Get_Total_Bullet_Skin_Passive_Damup_Per());
        // Reads the bare row value 3, without the two plus levels that the total above includes.
        Assert.Equal(3, w.Rules.GetData_Default_Bullet_Skin_csv(40));
    }

    [Fact]
    public void An_equipped_skin_at_the_highest_index_counts_in_both_skin_sums()
    {
        var w = RulesWorld.Create();
        // The highest index is inclusive: skin 12 must count, and skin 13, prepared in the same
        // way, must not.
        w.Rules.MAX_INDEX_3_SKIN = 12;
        w.Tables.ref3Skin[12] = new Ref3Skin { ITEM_Dam_Plus = 7, ITEM_Dam_Per = 4 };
        w.Tables.ref3Skin[13] = new Ref3Skin { ITEM_Dam_Plus = 70, ITEM_Dam_Per = 40 };
        foreach (var i in new[] { 12, 13 }) w.Record.Bool_Skin[i] = w.Record.Eq_3_Skin_Equiped[i] = true;
        w.Record.Plus_Skin[12] = 3;
        // Both sums are 7 for different reasons: the flat bonus is the row's 7 with no plus
        // levels, the percentage is 4 + 3 plus levels.
        Assert.Equal(7, w.Rules.Get_Total_Skin_Damup_Plus());
        Assert.Equal(7, w.Rules.Get_Total_Skin_Passive_Damup_Per());
        // Skin 12 is still owned, so this shows that the flat bonus also depends on the equipped
        // flag.
        w.Record.Eq_3_Skin_Equiped[12] = false;
        Assert.Equal(0, w.Rules.Get_Total_Skin_Damup_Plus());
    }

    [Fact]
    public void Parts_and_charms_count_by_their_equipped_flag_alone()
    {
        var w = RulesWorld.Create();
        w.Tables.ref13Charm[5] = new Ref13Charm { ITEM_DAM_UP = 6, ITEM_CRI_DAM_UP = 2 };
        w.Tables.ref8Alienparts[5] = new Ref8Alienparts { ITEM_DAM_UP = 8, ITEM_CRI_DAM_UP = 1 };
        // Charm 5 is never marked as owned, and its values still count.
        w.Record.Eq_13_Charm_Equiped[5] = true;
        w.Record.Eq_8_AlienParts_Bool[6] = true; // owned but not equipped
        w.Record.Eq_8_AlienParts_Equiped[5] = true;
        Assert.Equal((6, 2), (w.Rules.Get_Plus_Passive_Charm_Dam_Per_up(), w.Rules.Get_Plus_Passive_Charm_Cri_Dam_up()));
        Assert.Equal((8, 1), (w.Rules.Get_Plus_Passive_SpaceParts_Dam_Per_up(), w.Rules.Get_Plus_Passive_SpaceParts_Cri_Dam_up()));
    }

    [Fact]
    public void TB_and_adventurers_count_when_owned_and_equipped()
    {
        var w = RulesWorld.Create();
        // Attack grows with the plus level: 5 + 4 * 2 = 13. The damage percentage stays at the
        // row's 3.
        w.Tables.refTB[1] = new RefTB { ITME_DAM_UP = 3, ITME_ATK = 5, ITME_ATK_UP = 2 };
        w.Tables.refTB[2] = new RefTB { ITME_DAM_UP = 30, ITME_ATK = 50 };
        w.Record.Eq_18_Tb_Bool[1] = w.Record.Eq_18_Tb_Equiped[1] = true;
        w.Record.Eq_18_Tb_Plus[1] = 4;
        // TB 2 is equipped but not owned, so its 30 and 50 are left out.
        w.Record.Eq_18_Tb_Equiped[2] = true;
        w.Tables.ref19Adv[11] = new Ref19Adv { EQ_DAM_PER = 4, EQ_DAM_PLUS = 9, EQ_CRI_DAM = 6 };
        w.Tables.ref19Adv[3] = new Ref19Adv { EQ_DAM_PER = 40 };
        w.Record.Bool_Advanturer[11] = w.Record.Eq_19_Adv_Equiped[11] = true;
        // Adventurer 3 is the opposite case, owned but not equipped, so its 40 is left out.
        w.Record.Bool_Advanturer[3] = true;
        Assert.Equal((3, 13), (w.Rules.Get_Plus_Equiped_TB_DAMUP_PER(), w.Rules.Get_Plus_Passive_TB_ATK()));
        Assert.Equal((4, 9, 6), (w.Rules.Get_Total_Advanturer_Dam_Per_up(), w.Rules.Get_Total_Advanturer_Dam_Plus_up(), w.Rules.Get_Total_Advanturer_Cri_Dam_up()));
    }

    [Fact]
    public void A_highest_index_past_the_record_arrays_stops_at_their_last_entry()
    {
        var w = RulesWorld.Create();
        // The summing must stop at the array's end, not at this setting, or it would read out of
        // range. Entry 199, the last one, still has to count.
        w.Rules.MAX_INDEX_1_CANNON = 1000;
        w.Tables.ref1Cannon[199] = new Ref1Cannon { ITEM_PASSIVE_DAMUP_PER = 2 };
        w.Record.Bool_Cannon[199] = true;
        Assert.Equal(2, w.Rules.Get_Total_Cannon_Passive_Damup_Per());
    }
}
