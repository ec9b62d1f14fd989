/*
 * Drives the quest strip in a full lobby, from its first frame through progress, claim, folding
 * and the end of the chain. Each test prepares the record before the lobby starts, because the
 * strip picks its current quest from the claimed flags in Fast_Quest. Progress gathers in
 * Fast_Quest_Now_Value, but the strip judges it only when it checks, at a save or through
 * Check_Fast_Quest_Clear. toget_reward relies on that judgement, then pays, stores the record and
 * moves to the next quest.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Scenes.Lobby;

namespace TankIdle.Game.Tests.Progression.Quests;

/// <summary>The fast-quest chain: the current quest, its progress at each save, the claim and the strip's look.</summary>
public class FastQuestTests
{
    [Fact]
    public void The_strip_starts_open_on_the_first_quest_with_its_progress_in_red()
    {
        using var w = new QuestWorld();
        var strip = w.Strip;
        Assert.Equal(FastQuest.StateOpen, strip.State_Open_FQ);
        Assert.True(strip.UI_INVENS_OPEN!.ActiveSelf);
        Assert.False(strip.UI_INVENS_CLOSE!.ActiveSelf);
        Assert.Equal(1, strip.now_quest);
        Assert.Equal(1, w.Record.Fast_Quest_Now_index);
        // The colour tags enclose only the progress number: FF9A90 while it is short of the goal,
        // 99FF66 once it is reached.
        Assert.Equal("(" + "[FF9A90]0[-] / 10)", strip.Label_Quest_Value!.Text);
        Assert.Equal("+200", strip.Label_Quest_Reward!.Text);
        Assert.Equal("Icon_Gold", strip.Sprite_Icon_Quest!.SpriteName);
        Assert.False(strip.OB_RED_ICON!.ActiveSelf);
        Assert.False(strip.BTN_REWARD_ON!.ActiveSelf);
    }

    [Fact]
    public void Kills_show_at_the_next_save_and_the_claim_pays_and_restarts_every_counter()
    {
        // Counters 3 and 4 are not the current quest's. They start above zero so that the claim
        // can be seen to reset them too.
        using var w = new QuestWorld(d => { d.Fast_Quest_Now_Value[3] = 4; d.Fast_Quest_Now_Value[4] = 2; });
        var strip = w.Strip;
        var tracking = TrackingManager.In(w.World)!;
        for (int i = 0; i < 10; i++) tracking.TRK_KILL_ENEMY(1);
        // Ten kills are already counted here, yet the quest is not marked done, because nothing
        // has been saved since.
        Assert.False(strip.Bool_Clear_This_Quest);

        w.Wallet.PlayerData_Save();
        Assert.True(strip.OB_RED_ICON!.ActiveSelf);
        Assert.True(strip.BTN_REWARD_ON!.ActiveSelf);
        Assert.Equal("([99FF66]10[-] / 10)", strip.Label_Quest_Value!.Text);
        double gold = w.Wallet.GOLD;

        strip.toget_reward();

        Assert.Equal(gold + 200, w.Wallet.GOLD);
        // Read from storage rather than from the live record, which shows that the claim saved by
        // itself.
        var stored = w.StoredRecord();
        Assert.True(stored.Fast_Quest[1]);
        Assert.All(stored.Fast_Quest_Now_Value, v => Assert.Equal(0, v));
        Assert.Equal(gold + 200, stored.gold);
        Assert.Equal(2, strip.now_quest);
        Assert.Contains("EffectManager.POPUP_GET_GOLD", w.Calls);
        Assert.Contains("EffectManager.AudioPlay_Success", w.Calls);
    }

    [Fact]
    public void A_claim_of_an_unfinished_quest_or_under_the_input_lock_does_nothing()
    {
        // One short of the ten needed, so the first claim must be refused for its progress alone.
        using var w = new QuestWorld(d => d.Fast_Quest_Now_Value[1] = 9);
        double gold = w.Wallet.GOLD;
        w.Strip.toget_reward();
        Assert.False(w.Record.Fast_Quest[1]);

        w.Record.Fast_Quest_Now_Value[1] = 10;
        // Marks the quest as done, which leaves the closed input lock as the only reason for the
        // second claim to fail.
        w.Strip.Check_Fast_Quest_Clear();
        w.InputOpen = false;
        w.Strip.toget_reward();

        Assert.False(w.Record.Fast_Quest[1]);
        Assert.Equal(10, w.Record.Fast_Quest_Now_Value[1]);
        Assert.Equal(gold, w.Wallet.GOLD);
    }

    [Fact]
    public void A_dungeon_quest_already_beaten_by_the_best_result_is_done_at_once()
    {
        // Quest 14 asks for one cleared stage of the boss dungeon and pays 100 gems.
        using var w = new QuestWorld(d =>
        {
            // Quests 1 to 13 count as claimed, so the strip opens on 14.
            for (int n = 1; n < 14; n++) d.Fast_Quest[n] = true;
            d.Max_Dungeon_Clear[1] = 12;
        });
        var strip = w.Strip;
        Assert.Equal(14, strip.now_quest);
        // No dungeon run is tracked in this test; the best result of 12 already covers the single
        // stage asked for.
        Assert.True(strip.Bool_Clear_This_Quest);
        Assert.Equal("Boss Dungeon", strip.Label_Quest_Name!.Text);
        int gems = w.Wallet.GEM;
        strip.toget_reward();
        Assert.Equal(gems + 100, w.Wallet.GEM);
        Assert.Equal(15, strip.now_quest);
    }

    [Fact]
    public void A_material_reward_shows_no_icon_and_pays_the_material()
    {
        // Quest 5 asks for main stage 3 and pays one of material 101.
        using var w = new QuestWorld(d =>
        {
            for (int n = 1; n < 5; n++) d.Fast_Quest[n] = true;
            // Index 0 holds the main stage, and 3 is just enough for the quest.
            d.Max_Dungeon_Clear[0] = 3;
        });
        var strip = w.Strip;
        Assert.False(strip.Sprite_Icon_Quest!.Enabled);
        double before = w.Wallet.Now_Material(101);
        strip.toget_reward();
        Assert.Equal(before + 1, w.Wallet.Now_Material(101));
        Assert.True(strip.Sprite_Icon_Quest.Enabled, "the next quest pays gems and shows their icon");
    }

    [Theory]
    [InlineData(3, "Icon_Gem")]
    [InlineData(4, "Icon_Bcoin")]
    [InlineData(5, "Icon_Blackgem")]
    [InlineData(7, "")]
    public void Each_reward_kind_pays_into_its_own_purse(int kind, string icon)
    {
        using var w = new QuestWorld();
        var wallet = w.Wallet;
        var before = (wallet.RUBY, wallet.BCOIN, wallet.GEM, wallet.GOLD);
        // Pays the reward directly, without a finished quest, so the purses change by this call
        // only.
        w.Strip.Get_Reward(kind, 0, 7);
        Assert.Equal(icon, w.Strip.Get_Sprite_Reward(kind));
        Assert.Equal(before.RUBY + (kind == 3 ? 7 : 0), wallet.RUBY);
        Assert.Equal(before.BCOIN + (kind == 4 ? 7 : 0), wallet.BCOIN);
        // Holds for all four kinds. For kinds 5 and 7 the two lines above also expect no change,
        // so none of the four purses may move.
        Assert.Equal((before.GEM, before.GOLD), (wallet.GEM, wallet.GOLD));
    }

    [Fact]
    public void Folding_is_remembered_across_lobby_starts()
    {
        // Both worlds share these settings, which is how the folded state outlives the first
        // lobby.
        var settings = new MemorySettings();
        using (var w = new QuestWorld(settings: settings))
        {
            w.Strip.toopenclose(FastQuest.StateFolded);
            Assert.False(w.Strip.UI_INVENS_OPEN!.ActiveSelf);
            Assert.True(w.Strip.UI_INVENS_CLOSE!.ActiveSelf);
            Assert.Contains("EffectManager.AudioPlay_Click", w.Calls);
        }
        using var again = new QuestWorld(settings: settings);
        Assert.Equal(FastQuest.StateFolded, again.Strip.State_Open_FQ);
        Assert.True(again.Strip.UI_INVENS_CLOSE!.ActiveSelf);
        again.Strip.toopenclose(FastQuest.StateOpen);
        Assert.True(again.Strip.UI_INVENS_OPEN!.ActiveSelf);
        Assert.Equal(0, settings.GetInt(SettingKeys.FastQuestStrip));
    }

    [Fact]
    public void After_the_last_quest_the_strip_stays_hidden_whatever_is_pressed()
    {
        // Fills indexes 1 to 99 and leaves index 0 alone, so the search for an unclaimed quest
        // ends one past the last, at 100.
        using var w = new QuestWorld(d => Array.Fill(d.Fast_Quest, true, 1, 99));
        var strip = w.Strip;
        Assert.Equal(100, strip.Now_Quest_Index());
        Assert.True(strip.Bool_All_Clear);
        // Neither the open nor the fold request may bring back a panel or change the finished
        // state.
        strip.toopenclose(FastQuest.StateOpen);
        strip.toopenclose(FastQuest.StateFolded);
        Assert.False(strip.UI_INVENS_OPEN!.ActiveSelf || strip.UI_INVENS_CLOSE!.ActiveSelf);
        Assert.Equal(FastQuest.StateFinished, strip.State_Open_FQ);
    }
}
