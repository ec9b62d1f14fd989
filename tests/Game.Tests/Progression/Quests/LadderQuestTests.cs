/*
 * Exercises the quests that can be claimed repeatedly, through the row objects of the quest tab. A
 * repeat quest subtracts its need from a running counter at each claim, so the surplus counts
 * towards the next one. A dungeon quest compares a best result with a goal that rises with the
 * level and uses nothing up. Both keep their claim count in the record, and that count also
 * decides when the row turns to all clear.
 */
namespace TankIdle.Game.Tests.Progression.Quests;

/// <summary>Repeat and dungeon quests: claimed again and again, one step per press, until their claims run out.</summary>
public class LadderQuestTests
{
    [Fact]
    public void A_play_time_claim_takes_fifteen_minutes_off_and_leaves_the_surplus()
    {
        // 2000 seconds cover two claims of 900, leaving 1100 and then 200, so the third press must
        // be refused.
        using var w = new QuestWorld(d => d.Infor_PlayTime = 2000);
        var row = w.Repeat(1);
        int gems = w.Wallet.GEM;

        row.QuestEnd();
        Assert.Equal(1100, (int)w.Record.Infor_PlayTime);
        row.QuestEnd();
        Assert.Equal(200, (int)w.Record.Infor_PlayTime);
        row.QuestEnd();

        Assert.Equal(2, w.Record.QuestLv[1]);
        Assert.Equal(gems + 6, w.Wallet.GEM);
        var stored = w.StoredRecord();
        Assert.Equal(2, stored.QuestLv[1]);
        Assert.Equal(gems + 6, stored.gem);
        Assert.Equal(2, w.Calls.Count(c => c == "EffectManager.POPUP_GET_GEM"));
        // The 200 seconds left read as 03:20, and the paler button marks a claim that is not
        // ready.
        Assert.Equal("03:20 / 15:00", row.Label_Value!.Text);
        Assert.Equal(0.7f, row.Sprite_Btn_Reward!.Alpha);
    }

    [Fact]
    public void Play_time_past_an_hour_shows_minutes_within_the_hour_with_a_full_bar()
    {
        // 3700 seconds are 61:40, and the label drops the full hour and shows 01:40.
        using var w = new QuestWorld(d => d.Infor_PlayTime = 3700);
        var row = w.Repeat(1);
        row.SetUI();
        Assert.Equal("01:40 / 15:00", row.Label_Value!.Text);
        Assert.Equal(1f, row.Bar_Value!.Value);
        Assert.Equal(1f, row.Sprite_Btn_Reward!.Alpha);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(1001, false)]
    public void The_thousand_and_first_claim_is_the_last(int claimsMade, bool claimable)
    {
        // 450 kills cover the need of 200 either way, so only the number of claims made decides.
        // At 1000 one more goes through and leaves 250; at 1001 nothing is taken.
        using var w = new QuestWorld(d => { d.QuestLv[3] = claimsMade; d.Infor_KillMonster = 450; });
        var row = w.Repeat(3);
        row.SetUI();
        Assert.Equal(!claimable, row.Btn_AllClear!.ActiveSelf);
        Assert.Equal(claimable, row.Btn_Reward!.ActiveSelf);

        row.QuestEnd();

        Assert.Equal(claimable ? 250 : 450, w.Record.Infor_KillMonster);
        Assert.True(row.Btn_AllClear.ActiveSelf, "after the last claim the row shows all clear");
        Assert.False(row.Btn_Reward.ActiveSelf || row.Btn_Reward_Ads!.ActiveSelf);
        Assert.Equal("", row.Label_Value!.Text);
        Assert.Equal(1f, row.Bar_Value!.Value);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 6)]
    public void The_double_claim_needs_the_no_adverts_pass_and_pays_twice_for_one_need(int pass, int gemsPaid)
    {
        // With the pass, 30 kills drop once by 25 to 5, the level rises by one and the gems are
        // doubled to 6.
        using var w = new QuestWorld(d => { d.INAPP[4] = pass; d.Infor_Kill_Boss = 30; });
        int gems = w.Wallet.GEM;
        w.Repeat(4).QuestEnd_Video();
        Assert.Equal(gems + gemsPaid, w.Wallet.GEM);
        Assert.Equal(pass == 0 ? 30 : 5, w.Record.Infor_Kill_Boss);
        Assert.Equal(pass, w.Record.QuestLv[4]);
    }

    [Fact]
    public void A_best_result_covering_several_levels_is_claimed_one_level_per_press()
    {
        // A best result of 12 meets the goals of 5 and 10 but not 15, so three presses give two
        // levels of 100 gems each.
        using var w = new QuestWorld(d => d.Max_Dungeon_Clear[0] = 12);
        var row = w.Dungeon(1);
        row.SetUI();
        Assert.Equal("12 / 5", row.Label_Value!.Text);
        int gems = w.Wallet.GEM;

        row.QuestEnd_Normal();
        Assert.Equal(1, w.Record.QuestLv_Normal[1]);
        Assert.Equal("12 / 10", row.Label_Value.Text);
        row.QuestEnd_Normal();
        row.QuestEnd_Normal();

        Assert.Equal(2, w.StoredRecord().QuestLv_Normal[1]);
        Assert.Equal(gems + 200, w.Wallet.GEM);
        Assert.Equal("12 / 15", row.Label_Value.Text);
        Assert.Equal(0.6f, row.Sprite_Btn_Reward!.Alpha);
    }

    [Theory]
    [InlineData(1, 199, 200)]
    [InlineData(4, 32, 33)]
    public void A_dungeon_quest_ends_in_all_clear_at_its_last_level(int quest, int level, int last)
    {
        // Quest n reads its best result from index n - 1. 5000 is far beyond any goal here, so
        // only the last level can stop the second press.
        using var w = new QuestWorld(d => { d.QuestLv_Normal[quest] = level; d.Max_Dungeon_Clear[quest - 1] = 5000; });
        var row = w.Dungeon(quest);
        row.QuestEnd_Normal();
        row.QuestEnd_Normal();
        Assert.Equal(last, w.Record.QuestLv_Normal[quest]);
        Assert.True(row.Btn_AllClear!.ActiveSelf);
        Assert.False(row.Btn_Reward!.ActiveSelf);
        Assert.Equal("Complete", row.Label_Value!.Text);
    }
}
