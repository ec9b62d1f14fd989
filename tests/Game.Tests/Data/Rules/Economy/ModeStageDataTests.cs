/*
 * Checks the record of 19 floats that describes a stage in the modes outside the campaign. Modes
 * 1, 3, 4, 7 and 8 read their own tables, the wave modes 2, 5 and 6 return a constant record, and
 * other modes get a nearly empty one. Column order is the contract: the getters for level, boss,
 * shield and the rest pick from these positions, so moving a column changes them too. Boss
 * specials come from a second method with its own layout.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Economy;

public class ModeStageDataTests
{
    /// <summary>
    /// Values differ from column to column where possible, so that a swapped pair shows up in the
    /// comparison.
    /// </summary>
    private static EconomyFixture Dungeons()
    {
        var f = new EconomyFixture();
        f.Tables.refStage1[2] = new RefStage1
        {
            STAGE_LV = 40, STAGE_BOSS_INDEX = 9, STAGE_MAP = 3, STAGE_OBSTABLE = 1, STAGE_WEATHER = 2,
            STAGE_ITEM_TYPE = 2, STAGE_ITEM_NUMB = 50, STAGE_MAT1_INDEX = 11, STAGE_MAT1_NUMB = 4,
            STAGE_MAT2_INDEX = 12, STAGE_MAT2_NUMB = 2, STAGE_MAT2_PERSENT = 30, STAGE_DROP_EQ_TYPE = 1,
            STAGE_DROP_EQ_INDEX = 5, STAGE_DROP_EQ_PERSENT = 10, STAGE_SD_INDEX = 6, STAGE_SD_VALUE = 1.5f,
            STAGE_SD_RECOVERY = 0.25f, STAGE_DROP_GOLD = 777,
        };
        f.Tables.refStage4[3] = new RefStage4 { STAGE_LV = 70, STAGE_BOSS_INDEX = 3, STAGE_ITEM_TYPE = 1, STAGE_MAT2_PERSENT = 5 };
        f.Tables.refStage3[7] = new RefStage3 { STAGE_LV = 20, STAGE_BOSS_INDEX = 4, STAGE_MAP = 8, STAGE_SD_INDEX = 2, STAGE_SD_VALUE = 3 };
        f.Tables.refStage7[1] = new RefStage7
        {
            STAGE_LV = 90, STAGE_BOSS_INDEX = 33, STAGE_ITEM_TYPE = 3, STAGE_ITEM_NUMB = 7, STAGE_MAT1_INDEX = 21, STAGE_MAT1_NUMB = 6,
            STAGE_EQ_TYPE = 8, STAGE_EQ_INDEX = 2, STAGE_EQ_PERSENT = 4, BOSS_SP_1_INDEX = 30, BOSS_SP_1_VALUE = 1.5f,
            BOSS_SP_2_INDEX = 31, BOSS_SP_2_VALUE = 2, BOSS_SP_3_INDEX = 32, BOSS_SP_3_VALUE = 3,
        };
        f.Tables.refStage8[1] = new RefStage8 { STAGE_LV = 95, STAGE_BOSS_INDEX = 44, BOSS_SP_2_INDEX = 7 };
        f.Tables.refStage8[2] = new RefStage8
        {
            STAGE_LV = 96, STAGE_BOSS_INDEX = 45, STAGE_MAP = 5, STAGE_OBSTABLE = 6, STAGE_WEATHER = 7, STAGE_ITEM_TYPE = 2,
            STAGE_ITEM_NUMB = 9, STAGE_MAT1_INDEX = 22, STAGE_MAT1_NUMB = 3, STAGE_EQ_TYPE = 13, STAGE_EQ_INDEX = 4, STAGE_EQ_PERSENT = 6,
            STAGE_SD_INDEX = 3, STAGE_SD_VALUE = 2.5f, STAGE_SD_RECOVERY = 0.5f,
        };
        return f;
    }

    /// <summary>
    /// The order is level, boss, map, obstacle, weather, battle kind, item type and count, two
    /// materials with the second's chance, equipment type, index and chance, then shield index,
    /// value and recovery. Position 5, the battle kind, is 1 here and does not come from the row.
    /// </summary>
    [Fact]
    public void Boss_dungeon_reads_its_row_column_by_column()
    {
        var d = Dungeons().Rules.Get_Data_Mode_Datas_Csv(1, 2);
        Assert.Equal([40f, 9, 3, 1, 2, 1, 2, 50, 11, 4, 12, 2, 30, 1, 5, 10, 6, 1.5f, 0.25f], d);
    }

    [Fact]
    public void Tank_battle_marks_its_battle_kind()
    {
        var d = Dungeons().Rules.Get_Data_Mode_Datas_Csv(4, 3);
        Assert.Equal((70f, 3f, 4f, 1f, 5f), (d[0], d[1], d[5], d[6], d[12]));
    }

    /// <summary>
    /// The reward is built from the stage number: equipment type 19, index 7 for stage 7, at 100
    /// percent. The level, boss, map and shield still come from the row.
    /// </summary>
    [Fact]
    public void Adventurer_stage_grants_its_adventurer_for_sure_and_no_materials()
    {
        var d = Dungeons().Rules.Get_Data_Mode_Datas_Csv(3, 7);
        Assert.Equal([20f, 4, 8, 0, 0, 3, 0, 0, 0, 0, 0, 0, 0, 19, 7, 100, 2, 3, 0], d);
    }

    /// <summary>
    /// Positions 10 to 12 are the constants 1, 1, 1 and not columns of the row. The row sets no
    /// shield, so the last three stay 0.
    /// </summary>
    [Fact]
    public void Space_battle_has_one_fixed_second_material()
    {
        var d = Dungeons().Rules.Get_Data_Mode_Datas_Csv(7, 1);
        Assert.Equal([90f, 33, 0, 0, 0, 1, 3, 7, 21, 6, 1, 1, 1, 8, 2, 4, 0, 0, 0], d);
    }

    /// <summary>
    /// Stage 2 exists only in refStage8, so reading the space table by mistake would fail the
    /// lookup.
    /// </summary>
    [Fact]
    public void Alien_battle_reads_its_own_table_like_the_space_battle()
    {
        var d = Dungeons().Rules.Get_Data_Mode_Datas_Csv(8, 2);
        Assert.Equal([96f, 45, 5, 6, 7, 1, 2, 9, 22, 3, 1, 1, 1, 13, 4, 6, 3, 2.5f, 0.5f], d);
    }

    /// <summary>
    /// Stage 500 has no row anywhere, which shows that no table is read. The modes differ only in
    /// their two materials and the count of the second, and their last stage is 1.
    /// </summary>
    [Theory]
    [InlineData(2, 117, 103, 1)]
    [InlineData(5, 116, 104, 20)]
    [InlineData(6, 118, 104, 20)]
    public void Wave_modes_have_one_fixed_record_for_every_stage(int mode, int material1, int material2, int count2)
    {
        var rules = Dungeons().Rules;
        foreach (var stage in new[] { 1, 2, 500 })
        {
            var d = rules.Get_Data_Mode_Datas_Csv(mode, stage);
            Assert.Equal([100f, 0, 25, 0, 20, 2, 0, 0, material1, 1, material2, count2, 100, 0, 0, 0, 0, 1, 0], d);
        }
        Assert.Equal(1, rules.Get_Max_Stage(mode));
    }

    /// <summary>
    /// Unknown modes do not fail; they return zeros apart from boss 1 and shield value 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void Other_modes_have_a_boss_1_and_shield_value_1(int mode)
    {
        var d = Dungeons().Rules.Get_Data_Mode_Datas_Csv(mode, 1);
        var expected = new float[19];
        expected[1] = 1;
        expected[17] = 1;
        Assert.Equal(expected, d);
    }

    [Fact]
    public void Getters_shield_and_gold()
    {
        var rules = Dungeons().Rules;
        Assert.Equal((40, 9, 3, 1, 2), (rules.Get_Data_Mode_Stage_Lv(1, 2), rules.Get_Data_Mode_Stage_Boss_Index(1, 2),
            rules.Get_Data_Mode_Stage_Bg(1, 2), rules.Get_Data_Mode_Stage_Obstacle(1, 2), rules.Get_Data_Mode_Stage_Weather(1, 2)));
        Assert.Equal([6f, 1.5f, 0.25f], rules.Get_Data_Mode_Stage_SD_Data(1, 2));
        // Mode 5 has no table, so its shield triple comes from positions 16 to 18 of the fixed
        // record.
        Assert.Equal([0f, 1f, 0f], rules.Get_Data_Mode_Stage_SD_Data(5, 1));
        // Gold is not part of the 19 columns and has its own getter. Stage 0 has no row and gives
        // 0 instead of an exception.
        Assert.Equal(777, rules.Get_Data_Mode_Get_Gold(1, 2));
        Assert.Equal(0, rules.Get_Data_Mode_Get_Gold(1, 0));
        Assert.Equal(0, rules.Get_Data_Mode_Get_Gold(4, 3));
    }

    /// <summary>
    /// The layout is three pairs of index and value, padded with zeros to 19. Modes 5 and 6 have
    /// fixed specials with the first pair empty, while modes 7 and 8 read theirs from the row. Mode
    /// 1 returns only zeros although its stage row exists.
    /// </summary>
    [Fact]
    public void Boss_specials_per_mode()
    {
        var rules = Dungeons().Rules;
        Assert.Equal([0f, 0, 28, 50, 28, 24], rules.Get_Data_Mode_Monster_Sp_Datas_Csv(5, 1)[..6]);
        Assert.Equal([0f, 0, 44, 90, 44, 25], rules.Get_Data_Mode_Monster_Sp_Datas_Csv(6, 1)[..6]);
        var space = rules.Get_Data_Mode_Monster_Sp_Datas_Csv(7, 1);
        Assert.Equal(19, space.Length);
        Assert.Equal([30f, 1.5f, 31, 2, 32, 3], space[..6]);
        Assert.All(space[6..], v => Assert.Equal(0f, v));
        Assert.Equal([0f, 0, 7, 0, 0, 0], rules.Get_Data_Mode_Monster_Sp_Datas_Csv(8, 1)[..6]);
        Assert.Equal(new float[19], rules.Get_Data_Mode_Monster_Sp_Datas_Csv(1, 2));
    }
}
