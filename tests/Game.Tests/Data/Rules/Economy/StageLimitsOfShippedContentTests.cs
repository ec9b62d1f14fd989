/*
 * Runs the stage and ticket rules on the shipped tables instead of made-up rows, so a change of
 * content that no longer fits the rules fails here. Shipped builds a fixture, swaps its tables for
 * the shipped ones and gives the rules their scene values. It must run before a test reads
 * DataTableManager.Instance, because the expected numbers are worked out from those same tables.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Scenes;
using TankIdle.Game.Tests.Data.Tables;

namespace TankIdle.Game.Tests.Data.Rules.Economy;

/// <summary>The last stage of every mode of the content we ship reads its row; the stage after it has none.</summary>
public class StageLimitsOfShippedContentTests
{
    private static EconomyFixture Shipped()
    {
        var f = new EconomyFixture();
        // The fixture's own table object goes before the shipped one is made, as the tests below
        // reach the tables through a single Instance.
        f.World.Destroy(f.Tables.GameObject);
        var tables = TableFixture.Shipped(f.World);
        tables.Initialize();
        RulesSceneValues.Apply(f.Rules);
        return f;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(8)]
    public void Table_modes_end_at_their_last_stage(int mode)
    {
        var rules = Shipped().Rules;
        int last = rules.Get_Max_Stage(mode);
        Assert.True(last >= 1);
        Assert.True(rules.Get_Data_Mode_Datas_Csv(mode, last)[ModeStageData.Level] > 0);
        Assert.Throws<KeyNotFoundException>(() => rules.Get_Data_Mode_Datas_Csv(mode, last + 1));
    }

    [Fact]
    public void The_campaign_goes_on_past_its_last_stage_by_repeating_rows()
    {
        var rules = Shipped().Rules;
        int last = rules.Get_Max_Stage(0);
        var row100 = DataTableManager.Instance!.refStage[100];
        var row1 = DataTableManager.Instance!.refStage[1];
        // Each full round of 100 stages adds the level of row 100. With a last stage of 300, stage
        // 300 has 3 times that level, and stage 301 has the level of row 1 plus the same 3 rounds.
        Assert.Equal(row100.STAGE_LV * (last / 100), rules.Get_Data_M0_Stage_Lv(last));
        Assert.Equal(row1.STAGE_LV + row100.STAGE_LV * (last / 100), rules.Get_Data_M0_Stage_Lv(last + 1));
    }

    [Fact]
    public void Ticket_caps_of_the_shipped_research_at_its_highest_levels()
    {
        var f = Shipped();
        var abilities = DataTableManager.Instance!.refAbility;
        Assert.Equal([1, 2, 2, 2, 3, 2, 2, 2, 5], Enumerable.Range(0, 9).Select(f.Rules.Max_Dungeon_Ticket));
        foreach (var n in new[] { 81, 82, 83 }) f.Record.Ability_Lv[n] = abilities[n].ITME_MAX_LV;
        // Value of a research at its highest level: the default plus one step per level, cut to a
        // whole number as the ticket cap does.
        int Top(int n) => (int)(abilities[n].ITME_DEFAULT_VAL + abilities[n].ITEM_UP_VAL * abilities[n].ITME_MAX_LV);
        // The 2, 2 and 3 added here are the caps of modes 1, 2 and 4 without research, as in the
        // list above.
        Assert.Equal(2 + Top(81), f.Rules.Max_Dungeon_Ticket(1));
        Assert.Equal(2 + Top(82), f.Rules.Max_Dungeon_Ticket(2));
        Assert.Equal(3 + Top(83), f.Rules.Max_Dungeon_Ticket(4));
    }
}
