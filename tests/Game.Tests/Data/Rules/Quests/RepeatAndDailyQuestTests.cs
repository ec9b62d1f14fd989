/*
 * Checks the repeat quests, which can be claimed again and again, and the daily quests, which
 * close once claimed. Counters sets progress in a fresh world's record, and the rules turn it into
 * an array that the smaller getters must agree with. A repeat claim subtracts the need from its
 * counter through Quest_Minus, while a daily claim is blocked by a flag in Quest_Daily_End.
 */
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Tests.Data.Rules.Quests;

public class RepeatAndDailyQuestTests
{
    private static ProgressWorld Counters(Action<GameData> set)
    {
        var w = ProgressWorld.Create();
        set(w.Record);
        return w;
    }

    /// <summary>
    /// Entries are need, counter, gems, a 1 while unfinished, then the text ids for title and
    /// bracket, where 0 means no bracket. The play time of 900.5 is reported as 900.
    /// </summary>
    public static TheoryData<int, Action<GameData>, int[]> RepeatQuests => new()
    {
        { 1, d => d.Infor_PlayTime = 900.5, [900, 900, 3, 0, 60, 105, 1000] },
        { 2, d => d.Infor_ClearNumber = 19, [20, 19, 3, 1, 493, 212, 1000] },
        { 3, d => d.Infor_KillMonster = 450, [200, 450, 3, 0, 492, 209, 1000] },
        { 4, d => d.Infor_Kill_Boss = 25, [25, 25, 3, 0, 492, 227, 1000] },
        { 5, d => d.Infor_Upgradeo_Bullet = 3, [25, 3, 3, 1, 544, 662, 1000] },
        { 6, d => d.Infor_ViewVideo = 20, [20, 20, 3, 0, 23, 0, 1000] },
        { 7, d => d.Infor_ViewVideo = 20, [0, 0, 0, 0, 15, 0, 1000] },
    };

    [Theory]
    [MemberData(nameof(RepeatQuests))]
    public void Repeat_quests_compare_their_counter_with_a_fixed_need(int n, Action<GameData> set, int[] expected)
    {
        var w = Counters(set);
        Assert.Equal(expected, w.Rules.Quest_Data(n));
        // Reaching the need exactly is enough, as quest 4 shows with 25 of 25.
        Assert.Equal(expected[1] >= expected[0], w.Rules.Quest_Bool(n));
        Assert.Equal(expected[2], w.Rules.Quest_Get_Gem(n));
    }

    [Fact]
    public void A_claim_takes_the_need_off_the_counter_so_the_surplus_carries_over()
    {
        var w = Counters(d => (d.Infor_PlayTime, d.Infor_KillMonster, d.Infor_ViewVideo) = (900.5, 450, 20));
        // Only the need is taken off: 900.5 - 900 leaves 0.5 and 450 - 200 leaves 250, which is
        // enough for another claim of quest 3.
        w.Rules.Quest_Minus(1);
        w.Rules.Quest_Minus(3);
        w.Rules.Quest_Minus(6);
        // There is no repeat quest 7, so this call must pass without an error and leave the
        // counters below as they are.
        w.Rules.Quest_Minus(7);

        Assert.Equal(0.5, w.Record.Infor_PlayTime);
        Assert.Equal(250, w.Record.Infor_KillMonster);
        Assert.Equal(0, w.Record.Infor_ViewVideo);
        Assert.False(w.Rules.Quest_Bool(1));
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(1001, false)]
    public void Repeat_claims_stop_past_1000(int claims, bool allowed)
    {
        // The counter of 20 meets the need in both cases, so the number of claims alone decides:
        // 1000 still passes and 1001 does not.
        var w = Counters(d => (d.Infor_ClearNumber, d.QuestLv[2]) = (20, claims));
        Assert.Equal(allowed, w.Rules.Check_Quest_Can_Get_3_Repeat(2));
    }

    [Fact]
    public void Quest_texts_add_their_bracket_text_when_they_have_one()
    {
        var w = ProgressWorld.Create().Text(60, "Play").Text(105, "30 min").Text(23, "Watch adverts")
            .Text(492, "Defeat").Text(286, "monsters").Text(470, "Buy");
        // Repeat texts put the bracket directly after the title, while daily texts put a space
        // before it.
        Assert.Equal("Play(30 min)", w.Rules.Quest_Text(1));
        Assert.Equal("Watch adverts", w.Rules.Quest_Text(6));
        Assert.Equal("Defeat (monsters)", w.Rules.Quest_Text_Daily(1));
    }

    /// <summary>
    /// Entries are need, counter, reward type, index and amount, then two text ids. Quests 8 and 9
    /// count purchases from INAPP, and quest 9 adds two of its entries: 1 + 1 = 2. Quest 10 does
    /// not exist, so its stored 5 is ignored.
    /// </summary>
    public static TheoryData<int, Action<GameData>, int[]> DailyQuests => new()
    {
        { 1, d => d.Quest_Daily_Value[1] = 300, [300, 300, 0, 1, 50, 492, 286] },
        { 5, d => d.Quest_Daily_Value[5] = 2, [3, 2, 0, 5, 50, 320, 235] },
        { 6, d => d.Quest_Daily_Value[6] = 2, [2, 2, 2, 0, 50, 320, 1066] },
        { 7, d => d.Quest_Daily_Value[7] = 9, [10, 9, 2, 0, 50, 806, 23] },
        { 8, d => d.INAPP[4] = 1, [1, 1, 2, 0, 100, 470, 11] },
        { 9, d => (d.INAPP[7], d.INAPP[10]) = (1, 1), [1, 2, 2, 0, 100, 479, 11] },
        { 10, d => d.Quest_Daily_Value[10] = 5, [0, 0, 0, 0, 0, 15, 0] },
    };

    [Theory]
    [MemberData(nameof(DailyQuests))]
    public void Daily_quests_give_need_counter_and_reward(int n, Action<GameData> set, int[] expected)
    {
        var w = Counters(set);
        Assert.Equal(expected, w.Rules.Quest_Data_Daily(n));
        Assert.Equal((expected[2], expected[3], expected[4]),
            (w.Rules.Quest_Get_Item_Type_Daily(n), w.Rules.Quest_Get_Item_Index_Daily(n), w.Rules.Quest_Get_Item_Number_Daily(n)));
        Assert.Equal(expected[1] >= expected[0], w.Rules.Quest_Bool_Daily(n));
    }

    [Fact]
    public void A_daily_quest_is_claimed_once_a_day()
    {
        var w = Counters(d => d.Quest_Daily_Value[2] = 20);
        Assert.True(w.Rules.Check_Quest_Can_Get_1_Daily(2));
        // The counter still stands at 20, so this flag alone closes the quest.
        w.Record.Quest_Daily_End[2] = true;
        Assert.False(w.Rules.Check_Quest_Can_Get_1_Daily(2));
        // Quest 3 was never claimed and is refused for a different reason: its own counter is
        // still 0.
        Assert.False(w.Rules.Check_Quest_Can_Get_1_Daily(3));
    }
}
