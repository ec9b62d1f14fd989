/*
 * Covers the quests that pay a single time, claimed through their rows and in places through
 * Quest_Script directly. SetUI redraws a row from the record, and a claim marks the quest as
 * ended, pays the wallet, saves and plays its feedback. The tests press more than once, because
 * the ended flag in the record has to stop a second payment. For a daily quest
 * Reset_All_Daily_Quest clears that flag together with the progress.
 */
using TankIdle.Game.Data;
using TankIdle.Game.Progression.Quests.Rows;
using TankIdle.Game.Progression.Quests;

namespace TankIdle.Game.Tests.Progression.Quests;

/// <summary>Gifts, reach-level and daily quests: claimed once (daily: once until the reset), paid through the wallet and saved.</summary>
public class OnceOnlyQuestTests
{
    [Fact]
    public void A_gift_is_ready_at_once_pays_its_gems_once_and_is_saved()
    {
        using var w = new QuestWorld();
        var row = w.Gift(1);
        row.SetUI();
        Assert.True(row.Bool_Can_Get);
        Assert.Equal("x200", row.Items!.Label_Numb!.Text);
        double gems = w.Wallet.GEM;

        row.QuestEnd_Gift();
        row.QuestEnd_Gift();
        // Goes past the row to the quest script itself, which must refuse a claimed gift as well.
        w.Quests.QuestEnd_Gift(1);

        Assert.Equal(gems + 200, w.Wallet.GEM);
        var stored = w.StoredRecord();
        Assert.True(stored.Quest_Gift[1]);
        Assert.Equal(gems + 200, stored.gem);
        // Three attempts leave one pop-up and one sound, so the refused ones give no feedback
        // either.
        Assert.Single(w.Calls, "EffectManager.POPUP_GET_GEM");
        Assert.Single(w.Calls, "EffectManager.AudioPlay_Success");
        Assert.True(row.Btn_Rewarded!.ActiveSelf && row.UI_GETTED_REWARD!.ActiveSelf);
        Assert.False(row.Btn_Reward!.ActiveSelf || row.Btn_Locked!.ActiveSelf);
    }

    [Fact]
    public void The_purchase_gift_stays_locked_until_the_first_store_purchase()
    {
        using var w = new QuestWorld();
        var row = w.Gift(5);
        row.SetUI();
        Assert.True(row.Btn_Locked!.ActiveSelf);
        Assert.Equal("0 / 1", row.Label_Value!.Text);
        row.QuestEnd_Gift();
        Assert.False(w.Record.Quest_Gift[5]);

        // Changing the record does not redraw the row, so SetUI has to run for the gift to unlock
        // before the claim.
        w.Record.INAPP_BUY = 1;
        row.SetUI();
        row.QuestEnd_Gift();
        Assert.True(w.Record.Quest_Gift[5]);
        Assert.Equal(100, w.Wallet.Now_Material(102));
    }

    [Fact]
    public void Nothing_is_claimed_while_input_is_locked()
    {
        // Daily quest 1 is at its goal of 300, gift 1 is ready from the start and the world's
        // level of 30 covers level 5. All three could be claimed, so only the lock holds them
        // back.
        using var w = new QuestWorld(d => d.Quest_Daily_Value[1] = 300);
        w.InputOpen = false;
        w.Gift(1).QuestEnd_Gift();
        w.Daily(1).QuestEnd_Daily();
        w.Level(5).QuestEnd_Level();
        Assert.False(w.Record.Quest_Gift[1] || w.Record.Quest_Daily_End[1] || w.Record.Quest_LV_Quest_End_Level[5]);
        Assert.Empty(w.Calls);
    }

    [Theory]
    [InlineData(5, 4, 25)]
    [InlineData(50, 102, 11)]
    [InlineData(55, 101, 11)]
    public void A_reached_level_pays_its_material_once(int level, int material, int count)
    {
        // The player stands exactly on the level asked for, the lowest at which the row may pay.
        using var w = new QuestWorld(d => d.playerLevel = level);
        double before = w.Wallet.Now_Material(material);
        var row = w.Level(level);
        row.SetUI();
        Assert.True(row.Collider_Get_Btn!.Interactable);
        Assert.Equal("x" + count, row.Label_Reward_numb!.Text);

        row.QuestEnd_Level();
        // The second press must find the level already claimed; otherwise the material would rise
        // by twice the count.
        row.QuestEnd_Level();

        Assert.Equal(before + count, w.Wallet.Now_Material(material));
        Assert.True(w.StoredRecord().Quest_LV_Quest_End_Level[level]);
        Assert.Contains("EffectManager.POPUP_GET_MATERIALS", w.Calls);
        Assert.True(row.Reward_End!.ActiveSelf && row.Reward_Getted!.ActiveSelf);
        Assert.False(row.Reward_Yet!.ActiveSelf);
        Assert.False(row.Collider_Get_Btn.Interactable);
    }

    [Fact]
    public void A_level_not_reached_shows_the_way_there_and_cannot_be_claimed()
    {
        using var w = new QuestWorld(d => d.playerLevel = 12);
        var row = w.Level(15);
        row.SetUI();
        Assert.Equal("12 / 15", row.Label_Value!.Text);
        // 12 / 15 fills the bar to 0.8, compared to four decimal places.
        Assert.Equal(12f / 15, row.Bar_Value!.Value, 4);
        Assert.False(row.Collider_Get_Btn!.Interactable);
        Assert.Equal(QuestRow.NotReady, row.Sprite_Get_Btn!.Color);
        // Calls the script directly, since the row's own button is switched off. The level check
        // must hold there too.
        w.Quests.QuestEnd_Level(15);
        Assert.False(w.Record.Quest_LV_Quest_End_Level[15]);
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void A_daily_quest_claimed_today_shows_complete_and_pays_nothing_more_until_the_reset()
    {
        // One more than the 300 needed, so the row is ready although the number is not an exact
        // match.
        using var w = new QuestWorld(d => d.Quest_Daily_Value[1] = 301);
        var row = w.Daily(1);
        row.SetUI();
        Assert.Equal(QuestRow.Ready, row.Sprite_Btn_Reward!.Color);
        Assert.Equal("m_1", row.Sprite_Get_Item!.SpriteName);
        double before = w.Wallet.Now_Material(1);

        row.QuestEnd_Daily();
        row.QuestEnd_Daily();
        Assert.Equal(before + 50, w.Wallet.Now_Material(1));
        Assert.True(w.StoredRecord().Quest_Daily_End[1]);
        Assert.Equal("Complete", row.Label_Value!.Text);
        Assert.True(row.Btn_AllClear!.ActiveSelf);
        Assert.False(row.Btn_Reward!.ActiveSelf);

        // Clears progress along with the ended flag, so the quest is open again but back at 0 /
        // 300 and the next press pays nothing.
        Game.Data.DataManager.Instance.Reset_All_Daily_Quest();
        row.SetUI();
        Assert.Equal("0 / 300", row.Label_Value.Text);
        Assert.Equal(QuestRow.NotReady, row.Sprite_Btn_Reward.Color);
        row.QuestEnd_Daily();
        Assert.Equal(before + 50, w.Wallet.Now_Material(1));
    }

    [Fact]
    public void One_draw_of_eleven_items_advances_the_draw_quest_by_one()
    {
        // One draw brings 28 to 29, one short of the goal. Counting its eleven items instead would
        // give 39 and let the claim through.
        using var w = new QuestWorld(d => d.Quest_Daily_Value[4] = 28);
        TrackingManager.In(w.World)!.TRK_DRAW_EQUIPMENT(1, 11);
        var row = w.Daily(4);
        row.SetUI();
        Assert.Equal("29 / 30", row.Label_Value!.Text);
        row.QuestEnd_Daily();
        Assert.False(w.Record.Quest_Daily_End[4]);
    }
}
