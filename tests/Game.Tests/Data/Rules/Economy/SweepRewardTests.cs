/*
 * Traces what a dungeon sweep pays out through Get_Drop_Item_Pass, whose first argument is the
 * dungeon mode and whose result is a flat array that callers read by position. Mode 1 pays from a
 * stage row written by BossDungeon, while modes 2 and 5 are set up through the best clear in the
 * save record. Rolls are scripted in the order the sweep uses them: first the second material,
 * then the equipment if the stage has any.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Economy;

public class SweepRewardTests
{
    private static EconomyFixture BossDungeon(int equipmentType = 0, int equipmentIndex = 0, float equipmentChance = 0)
    {
        var f = new EconomyFixture();
        f.Tables.refStage1[1] = new RefStage1
        {
            STAGE_ITEM_TYPE = 2, STAGE_ITEM_NUMB = 50, STAGE_MAT1_INDEX = 11, STAGE_MAT1_NUMB = 4,
            STAGE_MAT2_INDEX = 12, STAGE_MAT2_NUMB = 2, STAGE_MAT2_PERSENT = 30, STAGE_DROP_GOLD = 777,
            STAGE_DROP_EQ_TYPE = equipmentType, STAGE_DROP_EQ_INDEX = equipmentIndex, STAGE_DROP_EQ_PERSENT = equipmentChance,
        };
        return f;
    }

    /// <summary>
    /// A roll equal to the chance still wins, and the drop event doubles the chance: 30 wins and
    /// 30.01 loses without it, 60 wins and 60.01 loses with it.
    /// </summary>
    [Theory]
    // roll, drop event, material 2 given ("at most" the chance)
    [InlineData(30f, false, true)]
    [InlineData(30.01f, false, false)]
    [InlineData(60f, true, true)]
    [InlineData(60.01f, true, false)]
    public void Second_material_is_won_at_most_at_its_chance(float roll, bool dropEvent, bool won)
    {
        var f = BossDungeon();
        f.Events.ON_Event_Drop2x = dropEvent;
        f.Random.ScriptFloats(roll);
        // Used only when the second material is lost: the sweep then gives one piece of a randomly
        // drawn material, here index 4.
        f.Random.ScriptInts(4);
        var pass = f.Dungeon.Get_Drop_Item_Pass(1, 1);
        Assert.Equal(20, pass.Length);
        // Slot 0 is gold, slots 1 and 2 the item type and count, 3 and 4 the first material and
        // its count. Slots 5 and 6 hold the second material, 7 and 8 the equipment type and index.
        Assert.Equal([777, 2, 50, 11, 4], pass[..5]);
        Assert.Equal(won ? [12, 2] : [4, 1], pass[5..7]);
        Assert.Equal(new int[13], pass[7..]);
    }

    [Fact]
    public void No_equipment_on_the_stage_draws_no_second_number()
    {
        var f = BossDungeon();
        // The 0 is spent on the second material. The 42 must still be waiting for the test's own
        // Range call; a roll for equipment would have taken it.
        f.Random.ScriptFloats(0f, 42f);
        f.Dungeon.Get_Drop_Item_Pass(1, 1);
        Assert.Equal(42f, f.Random.Range(0f, 100f));
    }

    /// <summary>
    /// Types 13 and 8 are kept once: an owned one isn't given again, even on a roll of 0. Types 1
    /// and 5 are given again although owned.
    /// </summary>
    [Theory]
    // type, owned, roll, given
    [InlineData(13, true, 0f, false)]
    [InlineData(13, false, 10f, true)]
    [InlineData(13, false, 10.5f, false)]
    [InlineData(1, true, 0f, true)]
    [InlineData(8, true, 0f, false)]
    [InlineData(5, true, 5f, true)]
    public void Equipment_is_won_at_most_at_its_chance_unless_a_kept_once_item_is_owned(int type, bool owned, float roll, bool given)
    {
        var f = BossDungeon(type, 3, 10f);
        if (type == 13) f.Record.Eq_13_Charm_Bool[3] = owned;
        if (type == 1) f.Record.Bool_Cannon[3] = owned;
        if (type == 8) f.Record.Eq_8_AlienParts_Bool[3] = owned;
        if (type == 5) f.Record.Bool_Solider[3] = owned;
        // The first roll belongs to the second material, so the roll under test has to come
        // second.
        f.Random.ScriptFloats(0f, roll);
        var pass = f.Dungeon.Get_Drop_Item_Pass(1, 1);
        Assert.Equal(given ? [type, 3] : [0, 0], pass[7..9]);
    }

    [Fact]
    public void Egg_dungeon_sweep_pays_by_the_best_wave_count()
    {
        var f = new EconomyFixture(d => d.Max_Dungeon_Clear[2] = 7);
        f.Random.ScriptFloats(100f);
        var pass = f.Dungeon.Get_Drop_Item_Pass(2, 1);
        int gold = 0;
        // Each wave i adds 20 × (egg level × 25 + 10000), with the egg level i × i × 50 + 100.
        // Wave 0 adds 250000 and wave 1 adds 275000.
        for (int i = 0; i < 7; i++) gold += 20 * ((i * i * 50 + 100) * 25 + 10000);
        // Here the gold stands in slot 2 as the count of item type 1, and slot 0 stays 0, unlike
        // in the boss dungeon.
        Assert.Equal([0, 1, gold, 117, 28, 103, 28, 0, 0], pass[..9]);
        Assert.Equal(gold, f.Dungeon.Get_Gold_by_Egg_Clear(7));
    }

    [Fact]
    public void Defence_sweep_multiplies_its_twenty_materials()
    {
        var f = new EconomyFixture(d => d.Max_Dungeon_Clear[5] = 2);
        f.Random.ScriptFloats(50f);
        var pass = f.Dungeon.Get_Drop_Item_Pass(5, 1);
        // The factor applies before the 1 is added: 1 + 1 × 3 = 4 and 1 + 20 × 3 = 61, not (1 +
        // 20) × 3 = 63.
        Assert.Equal([116, 1 + 1 * 3, 104, 1 + 20 * 3], pass[3..7]);
    }

    [Fact]
    public void Egg_formulas()
    {
        var dungeon = new EconomyFixture().Dungeon;
        Assert.Equal((100, 150, 5100), (dungeon.Get_Egg_Lv_by_Wave(0), dungeon.Get_Egg_Lv_by_Wave(1), dungeon.Get_Egg_Lv_by_Wave(10)));
        Assert.Equal(28, dungeon.Get_Material_Numb_by_Egg_Clear(7, 1));
        // With no wave cleared one material is still paid, but no gold.
        Assert.Equal(1, dungeon.Get_Material_Numb_by_Egg_Clear(0, 5));
        Assert.Equal(0, dungeon.Get_Gold_by_Egg_Clear(0));
    }
}
