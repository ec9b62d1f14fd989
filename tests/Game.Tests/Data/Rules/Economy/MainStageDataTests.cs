/*
 * Describes how a campaign stage number becomes a record of 19 floats. The table has rows up to
 * 100; later stages reuse them and add the level of row 100 for each full hundred passed. Campaign
 * fills just rows 1, 50 and 100, which is enough to test both ends and the middle of a cycle. The
 * single-column getters are checked against the same rows.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Economy;

public class MainStageDataTests
{
    private static EconomyFixture Campaign()
    {
        var f = new EconomyFixture();
        foreach (var row in new[] { 1, 50, 100 })
        {
            // The monster index equals the row number, so column 3 of a record reveals which row
            // was read.
            f.Tables.refStage[row] = new RefStage
            {
                STAGE_LV = row * 10, STAGE_MAX_NUMB = 5, STAGE_TIME = 30, STAGE_MON_INDEX = row, STAGE_BOSS_INDEX = row + 1,
                STAGE_MAP = 2, STAGE_OBSTABLE = 3, STAGE_WEATHER = 4, STAGE_BGM = 6, STAGE_MATERIAL_INDEX = 7,
                STAGE_MATERIAL_PERSENT = 12.5f, STAGE_MON_SD = 8, STAGE_BOSS_SD = 9, STAGE_SD_Value = 2.5f,
                STAGE_DROP_EQ_TYPE = 1, STAGE_DROP_EQ_INDEX = 3, STAGE_DROP_EQ_PERSENT = 0.75f,
            };
        }
        return f;
    }

    /// <summary>
    /// The row is (stage - 1) % 100 + 1 and the added level is (stage - 1) / 100 × 1000. Stage 200
    /// therefore still uses row 100 and adds 1000 once, while stage 10001 starts over at row 1 and
    /// adds it 100 times.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10)]
    [InlineData(50, 50, 500)]
    [InlineData(100, 100, 1000)]
    [InlineData(101, 1, 10 + 1000)]
    [InlineData(150, 50, 500 + 1000)]
    [InlineData(200, 100, 2000)]
    [InlineData(10000, 100, 100000)]
    [InlineData(10001, 1, 10 + 100000)]
    public void Every_hundred_repeats_the_rows_adding_row_100s_level(int stage, int row, int level)
    {
        var rules = Campaign().Rules;
        var data = rules.Get_Data_M0_Stage_Datas(stage);
        Assert.Equal(level, data[0]);
        Assert.Equal(row, data[3]);
        Assert.Equal(level, rules.Get_Data_M0_Stage_Lv(stage));
        Assert.Equal(row + 1, rules.Get_Data_M0_Stage_Boss_Index(stage));
    }

    /// <summary>
    /// The material index and percentage sit at positions 9 and 10 and again at 14 and 15, so a
    /// reordering must keep both copies.
    /// </summary>
    [Fact]
    public void Columns_follow_the_row_with_the_material_columns_twice()
    {
        var data = Campaign().Rules.Get_Data_M0_Stage_Datas(50);
        Assert.Equal([500f, 5, 30, 50, 51, 2, 3, 4, 6, 7, 12.5f, 8, 9, 2.5f, 7, 12.5f, 1, 3, 0.75f], data);
    }

    [Fact]
    public void Getters_drop_the_fraction_only_of_int_columns()
    {
        var rules = Campaign().Rules;
        Assert.Equal(2.5f, rules.Get_Data_M0_Stage_Shield_Value(1));
        Assert.Equal(12.5f, rules.Get_Data_M0_Stage_Drop_Material_Persent(1));
        Assert.Equal(0.75f, rules.Get_Data_M0_Stage_Drop_Eq_Persent(1));
        Assert.Equal((5, 30, 2, 3, 4), (rules.Get_Data_M0_Stage_Max_Numb(1), rules.Get_Data_M0_Stage_Time(1),
            rules.Get_Data_M0_Stage_Bg(1), rules.Get_Data_M0_Stage_Obstacle(1), rules.Get_Data_M0_Stage_Weather(1)));
        Assert.Equal((8, 9, 7, 1, 3), (rules.Get_Data_M0_Stage_Shield_Index(1), rules.Get_Data_M0_Stage_Boss_Shield_Index(1),
            rules.Get_Data_M0_Stage_Drop_Material_Index(1), rules.Get_Data_M0_Stage_Drop_Eq_Type(1), rules.Get_Data_M0_Stage_Drop_Eq_Index(1)));
        Assert.Equal(1, rules.Get_Data_M0_Stage_Enemy_Index(1));
    }

    /// <summary>
    /// The result keeps its full length of 19, so callers can still index any column.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void No_stage_gives_zeros_without_reading_a_row(int stage)
    {
        // An empty campaign table: not even row 100 is read.
        var data = new EconomyFixture().Rules.Get_Data_M0_Stage_Datas(stage);
        Assert.Equal(new float[19], data);
    }

    /// <summary>
    /// Callers may overwrite the array they get; handing out a shared or cached one would let that
    /// change reach the next caller.
    /// </summary>
    [Fact]
    public void Each_call_builds_a_fresh_record()
    {
        var rules = Campaign().Rules;
        var first = rules.Get_Data_M0_Stage_Datas(1);
        first[0] = -1;
        Assert.Equal(10f, rules.Get_Data_M0_Stage_Datas(1)[0]);
    }

    /// <summary>
    /// Unlike stage 0, a positive stage without a row has no default, so a gap in the table
    /// surfaces as an exception.
    /// </summary>
    [Fact]
    public void A_stage_whose_row_is_missing_fails_the_lookup()
    {
        Assert.Throws<KeyNotFoundException>(() => Campaign().Rules.Get_Data_M0_Stage_Datas(7));
    }
}
