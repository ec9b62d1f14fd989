/*
 * Checks three groups of one-time or levelled quests: gifts, player level rewards and dungeon
 * quests. Progress is written straight into the record of a fresh ProgressWorld, and the rules
 * answer with arrays of need, progress and reward. Claim checks combine two things: the goal has
 * been reached, and the quest is not already taken or past its highest level.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Quests;

public class GiftAndDungeonQuestTests
{
    [Fact]
    public void Gifts_1_to_4_are_always_reached_and_gift_5_waits_for_a_purchase()
    {
        var w = ProgressWorld.Create();
        // The array opens with the need and the count reached. Gift 3 shows 1 of 1, while gift 5
        // shows 1 of 0 done until a purchase is recorded.
        Assert.Equal([1, 1, 2, 0, 200, 0, 0], w.Rules.Quest_Data_Gift(3));
        Assert.Equal([1, 0, 0, 102, 100, 0, 0], w.Rules.Quest_Data_Gift(5));
        Assert.Equal(new int[7], w.Rules.Quest_Data_Gift(6));
        Assert.True(w.Rules.Check_Quest_Can_Get_0_0_Sp_Gift(1));
        Assert.False(w.Rules.Check_Quest_Can_Get_0_0_Sp_Gift(5));

        w.Record.INAPP_BUY = 1;
        // Marks gift 1 as taken, which closes it although its goal is still met.
        w.Record.Quest_Gift[1] = true;
        Assert.True(w.Rules.Check_Quest_Can_Get_0_0_Sp_Gift(5));
        Assert.False(w.Rules.Check_Quest_Can_Get_0_0_Sp_Gift(1));
    }

    /// <summary>
    /// Level 12 is not one of the five-level steps and gets the same reward as level 45.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 4, 25 })]
    [InlineData(10, new[] { 0, 5, 25 })]
    [InlineData(15, new[] { 0, 1, 50 })]
    [InlineData(25, new[] { 0, 3, 100 })]
    [InlineData(40, new[] { 0, 102, 11 })]
    [InlineData(45, new[] { 0, 101, 11 })]
    [InlineData(12, new[] { 0, 101, 11 })]
    public void Level_quest_rewards(int level, int[] reward)
    {
        Assert.Equal(reward, ProgressWorld.Create().Rules.Get_Quest_Level_Item(level));
    }

    [Fact]
    public void A_level_quest_opens_at_its_level_until_it_is_taken()
    {
        var w = ProgressWorld.Create();
        // Level 10 is exactly enough for the level 10 quest, so the comparison includes the level
        // itself.
        w.Record.playerLevel = 10;
        Assert.True(w.Rules.Check_Quest_Can_Get_0_1_Sp_ReachLv(10));
        Assert.False(w.Rules.Check_Quest_Can_Get_0_1_Sp_ReachLv(15));
        w.Record.Quest_LV_Quest_End_Level[10] = true;
        Assert.False(w.Rules.Check_Quest_Can_Get_0_1_Sp_ReachLv(10));
    }

    [Theory]
    [InlineData(1, new[] { 3, 7, 40 })]
    [InlineData(100, new[] { 3, 7, 40 })]
    [InlineData(0, new[] { 0, 1, 5 })]
    [InlineData(101, new[] { 0, 1, 5 })]
    public void Reaching_a_level_pays_its_row_for_levels_1_to_100(int level, int[] reward)
    {
        var w = ProgressWorld.Create();
        // The row is filled for 0 and 101 too, so their fallback reward comes from the range check
        // and not from a missing row.
        w.Tables.refLvupreward[level] = new RefLvupreward { ITEM_REWARD_TYPE = 3, ITEM_REWARD_INDEX = 7, ITEM_REWARD_NUMB = 40 };
        Assert.Equal(reward, w.Rules.Get_Event_Reach_Level_Item(level));
    }

    /// <summary>
    /// The first entry is the need. Quest 1 asks for 5 * (level + 1), so level 3 needs 20, while
    /// quests 2 and 4 ask for level + 1. The fourth entry is 1 while the best result is below the
    /// need.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, new[] { 5, 0, 100, 1, 497 })]
    [InlineData(1, 3, 20, new[] { 20, 20, 100, 0, 497 })]
    [InlineData(2, 4, 9, new[] { 5, 9, 200, 0, 497 })]
    [InlineData(4, 33, 34, new[] { 34, 34, 100, 0, 497 })]
    [InlineData(6, 0, 0, new[] { 1, 0, 200, 1, 497 })]
    [InlineData(7, 0, 0, new[] { 0, 0, 0, 0, 15 })]
    public void Dungeon_quests_need_more_at_each_level(int n, int q, int best, int[] expected)
    {
        var w = ProgressWorld.Create();
        // Quest numbers start at 1 and the record array at 0. Quest 7 has no dungeon behind it, so
        // nothing is written for it.
        if (n is >= 1 and <= 6) w.Record.Max_Dungeon_Clear[n - 1] = best;
        Assert.Equal(expected, w.Rules.Quest_Data_Normal(n, q));
    }

    [Theory]
    [InlineData(33, true)]
    [InlineData(34, false)]
    public void A_dungeon_quest_is_claimable_up_to_its_highest_level(int level, bool claimable)
    {
        var w = ProgressWorld.Create();
        w.Record.QuestLv_Normal[4] = level;
        // A best of 100 covers the need at both levels, so only the highest level, 33, decides.
        // Quest_Bool_Normal stays true at 34 and cannot replace the claim check.
        w.Record.Max_Dungeon_Clear[3] = 100;
        Assert.True(w.Rules.Quest_Bool_Normal(4));
        Assert.Equal(100, w.Rules.Quest_Get_Gem_Normal(4));
        Assert.Equal(claimable, w.Rules.Check_Quest_Can_Get_2_Dungeon(4));
        Assert.Equal(33, w.Rules.Quest_Normal_Max_Level(4));
    }

    [Fact]
    public void Dungeon_quest_texts_name_the_mode_and_the_need()
    {
        var w = ProgressWorld.Create().Text(497, "Campaign").Text(1066, "Egg").Text(573, "Stage").Text(61, "Wave")
            .Text(1067, "Defence");
        // The texts show the computed need and not the stored level: quest 1 at level 3 gives 5 *
        // 4 = 20, and quest 3 at level 2 gives 3.
        w.Record.QuestLv_Normal[1] = 3;
        w.Record.QuestLv_Normal[3] = 2;

        Assert.Equal("Campaign (Stage 20)", w.Rules.Quest_Text_Normal(1));
        Assert.Equal("Egg (Wave : 3)", w.Rules.Quest_Text_Normal(3));
        Assert.Equal("Defence (Black) (Wave 1)", w.Rules.Quest_Text_Normal(6));
        Assert.Equal("", w.Rules.Quest_Text_Normal(0));
    }
}
