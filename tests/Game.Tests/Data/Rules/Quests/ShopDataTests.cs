/*
 * Checks what the shop rules hand back for level packs, goal packs, magic shop slots, gold packs
 * and advert slots. Each test builds its own ProgressWorld, changes the save record or a table row
 * where the case needs it, then asks the rules service and compares the plain int arrays. Since
 * nothing is shared between tests, order matters only inside one test.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Quests;

public class ShopDataTests
{
    /// <summary>
    /// Steps 0 to 9 hold packs, matching the 9 that Get_Lvpack_Max_Numb returns below; 10 and -1
    /// fall outside and give five zeros rather than an error.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 100, 10000, 0, 101, 11 }, new[] { 100, 10000, 0, 102, 11 })]
    [InlineData(2, new[] { 300, 50000, 3, 0, 100 }, new[] { 300, 50000, 0, 102, 33 })]
    [InlineData(7, new[] { 300, 50000, 3, 0, 500 }, new[] { 300, 50000, 0, 102, 88 })]
    [InlineData(9, new[] { 1000, 1000000, 0, 105, 50 }, new[] { 1000, 1000000, 0, 102, 110 })]
    [InlineData(10, new[] { 0, 0, 0, 0, 0 }, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(-1, new[] { 0, 0, 0, 0, 0 }, new[] { 0, 0, 0, 0, 0 })]
    public void Level_pack_steps(int n, int[] pack1, int[] pack2)
    {
        var r = ProgressWorld.Create().Rules;
        Assert.Equal(pack1, r.Get_Lvpack_Data_by_Numb(n));
        Assert.Equal(pack2, r.Get_Lvpack2_Data_by_Numb(n));
    }

    /// <summary>
    /// The record is changed step by step, so each assertion depends on the ones before. With step
    /// 0 ended, nothing is offered until INAPP[7] is 1; ending step 1 then hides the pack again.
    /// </summary>
    [Fact]
    public void A_goal_pack_waits_while_it_is_owned_and_an_opened_step_is_not_taken()
    {
        var w = ProgressWorld.Create();
        w.Record.playerLevel = 10;
        w.Record.GOALPACK_END[0] = true;
        Assert.False(w.Rules.Check_Goal_Pack_Exist());

        w.Record.INAPP[7] = 1;
        Assert.True(w.Rules.Check_Goal_Pack_Exist());
        w.Record.GOALPACK_END[1] = true;
        Assert.False(w.Rules.Check_Goal_Pack_Exist());

        w.Record.INAPP[10] = 1;
        Assert.True(w.Rules.Check_Goal_Pack_2_Exist());
        // INAPP[10] is still 1 here, so the level alone turns the second pack off.
        w.Record.playerLevel = 4;
        Assert.False(w.Rules.Check_Goal_Pack_2_Exist());
        Assert.Equal((50, 9), (w.Rules.Get_Lvpack_Need_Lv_Data(9), w.Rules.Get_Lvpack_Max_Numb()));
    }

    [Fact]
    public void Magic_shop_slots_read_their_row_and_gold_packs_are_fixed()
    {
        var w = ProgressWorld.Create();
        w.Tables.refAirdrop[3] = new TankIdle.Game.Data.Tables.Records.RefAirdrop
        {
            ITEM_REWARD_TYPE = 0, ITEM_REWARD_INDEX = 12, ITEM_REWARD_NUMB = 5, ITEM_PRICE_TYPE = 2, ITEM_PRICE_INDEX = 0, ITEM_PRICE_NUMB = 60,
        };
        // The six numbers are reward type, index and amount, then price type, index and amount.
        Assert.Equal([0, 12, 5, 2, 0, 60], w.Rules.Get_Data_Magicshop_Daily(3));
        Assert.Equal([0, 1, 1, 0, 1, 10], w.Rules.Get_Data_Magicshop_Daily(0));
        Assert.Equal([5000, 500000], w.Rules.Get_Data_GoldPack(3));
        Assert.Equal([100, 1000], w.Rules.Get_Data_GoldPack(4));
    }

    [Theory]
    [InlineData(0, 1, 600)]
    [InlineData(3, 1, 3600)]
    [InlineData(13, 1, 1800)]
    [InlineData(5, 1, 14400)]
    [InlineData(12, 1, 900)]
    [InlineData(7, 1, 5400)]
    [InlineData(8, 1, 1200)]
    [InlineData(9, 1, 7200)]
    [InlineData(14, 11000, 900)]
    [InlineData(15, 5500, 900)]
    [InlineData(17, 10, 900)]
    [InlineData(11, 10, 600)]
    [InlineData(19, 10, 600)]
    public void Advert_slots_at_player_level_20(int slot, int amount, int cooldown)
    {
        var w = ProgressWorld.Create();
        // The expected pairs are stated for this level, so it is set before the read.
        w.Record.playerLevel = 20;
        Assert.Equal([amount, cooldown], w.Rules.GetData_Ads_Reward(slot));
    }
}
