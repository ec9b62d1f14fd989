/*
 * Checks the rules that search the owned items of the save record: the five strongest cannons or
 * soldiers, the highest owned index, and the number of copies or items held. The pick methods
 * return five indices, strongest first, with 0 for an empty slot, which works because cannon and
 * soldier rows start at 1. Tests fill the rows through the fixture, then set the owned flags,
 * since an item without its flag is passed over.
 */
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Tests.Data.Rules.Equipment;

public class CountsAndPicksTests
{
    /// <summary>
    /// Makes one cannon per power, numbered from 1, and marks them all as owned; a test can take a
    /// flag away afterwards.
    /// </summary>
    private static EquipmentFixture WithCannons(params int[] powers)
    {
        var f = new EquipmentFixture(t => t["csv_1_cannon"] = EquipmentFixture.Cannons(powers));
        for (int i = 1; i <= powers.Length; i++) f.Record.Bool_Cannon[i] = true;
        return f;
    }

    [Fact]
    public void The_strongest_cannon_is_picked_first_even_when_weaker_ones_share_its_whole_score()
    {
        // Scores power / 15: 10.93 for cannon 1, 10.07 to 10.33 for cannons 2 to 6.
        var f = WithCannons(164, 151, 152, 153, 154, 155);
        // The scores are compared with their fractions. By whole numbers all six would tie at 10
        // and the order would fall back to the index. There are five slots, so cannon 2, the
        // weakest, is left out.
        Assert.Equal([1, 6, 5, 4, 3], f.Rules.Get_Check_Cannon_Array_by_Power());
    }

    [Fact]
    public void Equal_scores_keep_the_lower_index_and_unfilled_slots_stay_empty()
    {
        var f = WithCannons(150, 300, 150);
        Assert.Equal([2, 1, 3, 0, 0], f.Rules.Get_Check_Cannon_Array_by_Power());
    }

    [Fact]
    public void Only_owned_cannons_with_a_positive_score_are_picked()
    {
        var f = WithCannons(0, 300, 600);
        f.Record.Bool_Cannon[3] = false;
        // Cannon 1 is owned but scores 0, and cannon 3 is the strongest but not owned, so cannon 2
        // is the only one left.
        Assert.Equal([2, 0, 0, 0, 0], f.Rules.Get_Check_Cannon_Array_by_Power());
    }

    [Fact]
    public void Soldiers_are_picked_by_whole_power_with_ties_to_the_lower_index()
    {
        const string header = "ID,ITEM_NAME,ITEM_NAME_INT,ITEM_RARE,ITEM_Passive_Dam_Per,ITEM_DMG,ITEM_AMMO,ITEM_COLDTIME,CRAFT_MAT1_INDEX,CRAFT_MAT1_NUM,CRAFT_MAT2_INDEX,CRAFT_MAT2_NUM,CRAFT_GOLD,ITEM_SP_INDEX,ITEM_ETC\n";
        // Powers: 10×1/10+10 = 11, 20×2/10+20 = 24, 10×1/10+10 = 11.
        var f = new EquipmentFixture(t => t["csv_5_solider"] = header
            + "1,S,6001,1,1,10,1,10,3,10,4,10,0,3,\n2,S,6002,1,1,20,2,10,3,10,4,10,0,3,\n3,S,6003,1,1,10,1,10,3,10,4,10,0,3,\n");
        for (int i = 1; i <= 3; i++) f.Record.Bool_Solider[i] = true;
        Assert.Equal([2, 1, 3, 0, 0], f.Rules.Get_Check_Solider_Array_by_Power());
    }

    [Fact]
    public void Highest_owned_bullet_reads_the_whole_array_and_is_logged()
    {
        var f = new EquipmentFixture();
        // With nothing owned the answer is 0, the same as when bullet 0 is the highest one owned,
        // so a caller can't tell the two apart.
        Assert.Equal(0, f.Rules.Get_Max_Unlocked_Bullet());
        f.Record.Bool_Bullet[0] = true;
        f.Record.Bool_Bullet[199] = true;
        Assert.Equal(199, f.Rules.Get_Max_Unlocked_Bullet());
        // The log text is compared in full, so a change of its wording fails this test.
        Assert.Contains(f.World.Log.Entries, e => e.Text == "최대총알:199");
    }

    [Fact]
    public void TB_tracking_counts_positive_copies_and_the_highest_owned_from_index_0()
    {
        // Index 5 itself is still counted, and 6 is just past the limit. The total is 2 + 3 = 5:
        // the -4 at index 3 is skipped rather than subtracted, and the 50 at index 6 is left out.
        // The owned flag at 6 is passed over too, which leaves 4.
        var f = new EquipmentFixture(rules: r => r.MAX_INDEX_18_TB = 5);
        f.Record.Eq_18_Tb_Have[0] = 2;
        f.Record.Eq_18_Tb_Have[3] = -4;
        f.Record.Eq_18_Tb_Have[5] = 3;
        f.Record.Eq_18_Tb_Have[6] = 50;
        f.Record.Eq_18_Tb_Bool[4] = true;
        f.Record.Eq_18_Tb_Bool[6] = true;
        Assert.Equal(5, f.Rules.Get_Tracking_TB_Total_Have());
        Assert.Equal(4, f.Rules.Get_Tracking_TB_Max());
    }

    [Fact]
    public void Best_adventurer_and_owned_counts_stop_at_the_highest_index()
    {
        var f = new EquipmentFixture(rules: r => r.MAX_INDEX_19_ADV = 11);
        f.Record.Bool_Advanturer[3] = true;
        // Adventurer 12 is owned but lies past the limit of 11, so it is neither the best one nor
        // part of the count.
        f.Record.Bool_Advanturer[12] = true;
        Assert.Equal(3, f.Rules.Check_Best_Adv_Index());
        Assert.Equal(1, f.Registry.Get_Now_numb_Unlocked_Equipment(EquipmentType.Adventurer));
        // The search is for a value, not a position: 3 is found as the second entry.
        Assert.True(f.Rules.Check_Index_Exist_by_Array([4, 3], 3));
        Assert.False(f.Rules.Check_Index_Exist_by_Array([4, 3], 5));
    }
}
