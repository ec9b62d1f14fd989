/*
 * Checks the sweep, which pays a dungeon's reward without loading a scene. Each test prepares a
 * record, starts the sweep through an entry's togo_pass or the panel's togo_dungeon_pass, and
 * compares the record and wallet with values read beforehand. Expected rewards are read from the
 * game's own rules and tables instead of being written out. Mode 1 pays with Now_Ticket, while
 * mode 5 loses one of its allowance as TICKET_DAILY_USED rises.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Dungeon;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Tests.Dungeon.Entry;

public class DungeonSweepTests
{
    [Fact]
    public void A_boss_sweep_spends_a_ticket_and_pays_the_stage_reward_and_materials_but_no_gold_and_no_clear()
    {
        using var tab = new DungeonTabWorld(d => { d.Max_Dungeon_Clear[1] = 10; d.Now_Ticket[1] = 2; d.Ticket_Time[1] = 500; });
        var wallet = tab.Lobby.Wallet;
        var rules = DataBaseScript.In(tab.Lobby.World)!;
        var stage = rules.Get_Data_Mode_Datas_Csv(1, 1);
        // Quests are copied with ToArray because the record's array is live; without the copy the
        // later comparison would set the array against itself.
        var before = (Gold: wallet.GOLD, Gem: wallet.GEM, Materials: wallet.MATERIAL_HAVE.Sum(), Quests: tab.Record.Quest_Daily_Value.ToArray());
        var popups = new List<string>();
        // Subscribed before the sweep, since the pop-up's name is only caught while the call is
        // made.
        EffectManager.In(tab.Lobby.World)!.Called += popups.Add;

        tab.Boss(1).togo_pass();

        Assert.Equal((1, 1), (tab.Record.Now_Ticket[1], tab.Record.TICKET_DAILY_USED[1]));
        // Makes sure the table row pays item type 2, on which the gem check below rests.
        Assert.Equal(2, (int)stage[ModeStageData.ItemType]);
        Assert.Equal(before.Gem + (int)stage[ModeStageData.ItemCount], wallet.GEM);
        Assert.Equal(before.Gold, wallet.GOLD);
        // Material 1 and either material 2 or one random material.
        int material2 = (int)(wallet.MATERIAL_HAVE.Sum() - before.Materials) - (int)stage[ModeStageData.Material1Count];
        // Taking the material 1 count from the rise of the whole sum leaves the second payment: 1
        // for a random material, or the table's count for material 2.
        Assert.True(material2 == 1 || material2 == (int)stage[ModeStageData.Material2Count], $"material 2 paid {material2}");
        Assert.Equal(10, tab.Record.Max_Dungeon_Clear[1]);
        Assert.Equal(before.Quests, tab.Record.Quest_Daily_Value);
        Assert.Contains("EffectManager.Make_POPUP_GET_ITEM_4_plus_Eq", popups);
        // Read back from the stored save, so the spent ticket must have been saved and not just
        // changed in memory.
        Assert.Equal(1, tab.Lobby.StoredRecord().Now_Ticket[1]);
        Assert.Null(tab.Lobby.World.Scenes.PendingLoad);
    }

    /// <summary>
    /// Each case breaks one condition: the first has open input but no ticket, the second two
    /// tickets but locked input.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void A_sweep_without_a_ticket_or_while_input_is_locked_changes_nothing(bool inputOn, int tickets)
    {
        using var tab = new DungeonTabWorld(d => { d.Max_Dungeon_Clear[1] = 10; d.Now_Ticket[1] = tickets; d.Ticket_Time[1] = 500; });
        tab.Lobby.State.UI_ACTIVE = inputOn;
        int gems = tab.Lobby.Wallet.GEM;

        // Calls the panel directly, so the refusal must come from the panel and not from a faded
        // button.
        tab.Panel.togo_dungeon_pass(1, 1);

        Assert.Equal((tickets, 0, gems), (tab.Record.Now_Ticket[1], tab.Record.TICKET_DAILY_USED[1], tab.Lobby.Wallet.GEM));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void Sweeping_the_adventurer_or_tower_dungeon_never_lowers_its_allowance(int mode)
    {
        using var tab = new DungeonTabWorld(d => d.Max_Dungeon_Clear[mode] = 5);
        var rules = DataBaseScript.In(tab.Lobby.World)!;
        int left = rules.Now_Dungeon_Ticket_Have(mode);

        // Stage 2 is below best 5, so it is a cleared stage; the allowance must be the same after
        // the sweep.
        tab.Panel.togo_dungeon_pass(mode, 2);

        Assert.Equal(left, rules.Now_Dungeon_Ticket_Have(mode));
        Assert.Equal(5, tab.Record.Max_Dungeon_Clear[mode]);
    }

    [Fact]
    public void A_wave_sweep_takes_one_use_of_the_day_and_pays_gold_by_the_best_wave_count()
    {
        using var tab = new DungeonTabWorld(d => d.Max_Dungeon_Clear[5] = 3);
        var rules = DataBaseScript.In(tab.Lobby.World)!;
        int left = rules.Now_Dungeon_Ticket_Have(5);
        double gold = tab.Lobby.Wallet.GOLD;

        tab.Panel.Inven_M5_Orbs!.togo_pass();

        Assert.Equal((left - 1, 1), (rules.Now_Dungeon_Ticket_Have(5), tab.Record.TICKET_DAILY_USED[5]));
        // The best wave count, 3, sets the gold.
        Assert.Equal(gold + DB_Dungeon_Manager.instance!.Get_Gold_by_Egg_Clear(3), tab.Lobby.Wallet.GOLD);
        // No frame runs after the tap, so the sweep itself must redraw the label.
        Assert.Equal(left - 1 + " / " + rules.Max_Dungeon_Ticket(5), tab.Panel.Label_Ticket_5!.Text);
    }
}
