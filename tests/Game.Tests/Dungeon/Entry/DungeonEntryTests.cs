/*
 * Checks the lobby's dungeon tab: which buttons and labels the stage entries, wave entries and
 * stage selector show for a given record, and what tapping them changes. Each test passes
 * DungeonTabWorld a lambda that sets the record before the lobby is built, then reads the widgets
 * and calls the button methods directly. The per-dungeon arrays of the record are indexed by mode,
 * so index 1 belongs to the entries that Boss returns.
 */
using System.Globalization;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Dungeon.Entry;

public class DungeonEntryTests
{
    /// <summary>
    /// With best 10, stages 9 and 10 are cleared and offer both buttons, 11 is the next to clear
    /// and can only be entered, and 12 is locked.
    /// </summary>
    [Theory]
    [InlineData(9, true, false, true)]
    [InlineData(10, true, false, true)]
    [InlineData(11, true, false, false)]
    [InlineData(12, false, true, false)]
    public void With_best_stage_ten_the_next_stage_opens_and_cleared_ones_offer_the_sweep(int stage, bool enter, bool locked, bool sweep)
    {
        using var tab = new DungeonTabWorld(d => { d.Max_Dungeon_Clear[1] = 10; d.Now_Ticket[1] = 2; });
        var entry = tab.Boss(stage);

        Assert.Equal((enter, locked), (entry.BTN_ENTER!.ActiveSelf, entry.BTN_LOCKED!.ActiveSelf));
        Assert.Equal(sweep, entry.BTN_ENTER_PASS!.ActiveSelf && !locked);
    }

    [Fact]
    public void Without_a_ticket_the_buttons_fade_and_neither_enter_nor_sweep_does_anything()
    {
        // Stage 3 lies below best 10, so the missing ticket alone can hold the entry back.
        using var tab = new DungeonTabWorld(d => { d.Max_Dungeon_Clear[1] = 10; d.Now_Ticket[1] = 0; d.Ticket_Time[1] = 500; });
        var entry = tab.Boss(3);

        Assert.Equal((0.3f, 0.3f), (entry.Sprite_EnterBtn!.Alpha, entry.Sprite_EnterBtn_PASS!.Alpha));
        Assert.False(entry.Collider_EnterBtn!.Interactable);
        entry.togo_dungeon();
        entry.togo_pass();
        Assert.Null(tab.Lobby.World.Scenes.PendingLoad);
        // Still 0 and not -1: the refused calls neither take a ticket nor count a use.
        Assert.Equal((0, 0), (tab.Record.Now_Ticket[1], tab.Record.TICKET_DAILY_USED[1]));
    }

    [Fact]
    public void An_open_stage_entry_enters_its_own_stage_without_spending_the_ticket()
    {
        using var tab = new DungeonTabWorld(d => { d.Max_Dungeon_Clear[1] = 10; d.Now_Ticket[1] = 1; d.Ticket_Time[1] = 500; });

        tab.Boss(11).togo_dungeon();

        Assert.Equal(SceneNames.LoadingToGame, tab.Lobby.World.Scenes.PendingLoad);
        // The chosen mode and stage reach the next scene through the settings, so both must be
        // written when the load is requested.
        Assert.Equal((1, 11), (tab.Lobby.Settings.GetInt(SettingKeys.DungeonMode), tab.Lobby.Settings.GetInt(SettingKeys.DungeonStage)));
        Assert.Equal(1, tab.Record.Now_Ticket[1]);
    }

    /// <summary>
    /// A best of 0 means no wave was cleared, so the lock takes the place of the sweep button.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(4, true, false)]
    public void A_wave_dungeon_offers_the_sweep_only_after_a_wave_was_cleared(int best, bool sweep, bool sweepLock)
    {
        using var tab = new DungeonTabWorld(d => d.Max_Dungeon_Clear[2] = best);
        var egg = tab.Panel.Inven_M2_Egg!;

        Assert.Equal((sweep, sweepLock), (egg.BTN_PASS!.ActiveSelf, egg.BTN_PASS_LOCK!.ActiveSelf));
        Assert.Equal(best.ToString(CultureInfo.InvariantCulture), egg.Label_Max_Score!.Text);
    }

    [Fact]
    public void The_selector_steps_between_stage_one_and_the_next_stage_to_clear()
    {
        using var tab = new DungeonTabWorld(d => d.Max_Dungeon_Clear[7] = 25);
        // Made after the record holds best 25, as the lobby makes it when it loads.
        var selector = tab.Lobby.World.Create("selector").AddComponent<Btn_Dungeon_Mode>(e => e.Mode = 7);
        // Best 25 makes 26 the next stage to clear; the selector starts there.
        Assert.Equal((26, 26), (selector.Max_Cleared_Stage, selector.Now_Stage));

        // In steps of ten, 26 goes down to 16 and 6, and the third step stops at 1 instead of -4.
        selector.toleft_10();
        selector.toleft_10();
        selector.toleft_10();
        Assert.Equal(1, selector.Now_Stage);
        selector.toleft();
        Assert.Equal(1, selector.Now_Stage);

        var stops = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            selector.toright_10();
            stops.Add(selector.Now_Stage);
        }
        // From 21 a full step would give 31, so the selector stops at 26 and stays there.
        Assert.Equal([11, 21, 26, 26], stops);
        // This selector is built without fixture widgets, so a missing sweep button also counts as
        // not offered.
        Assert.True(selector.BTN_PASS is null || !selector.BTN_PASS.ActiveSelf);
    }

    [Theory]
    [InlineData(20, true, false)]
    [InlineData(26, false, true)]
    public void The_selector_sweeps_only_stages_below_the_next_to_clear(int stage, bool sweep, bool sweepLock)
    {
        using var tab = new DungeonTabWorld(d => d.Max_Dungeon_Clear[8] = 25);
        var selector = tab.Panel.Inven_M8!;
        // Despite its name, the field holds the next stage to clear, one above best 25. Setting
        // both fields needs SetUI afterwards to redraw.
        selector.Max_Cleared_Stage = 26;
        selector.Now_Stage = stage;
        selector.SetUI();

        Assert.Equal((sweep, sweepLock), (selector.BTN_PASS!.ActiveSelf, selector.BTN_PASS_LOCK!.ActiveSelf));
        Assert.Equal(stage + " / 26", selector.Label_Stage!.Text);
    }

    [Fact]
    public void The_ticket_labels_show_tickets_left_over_the_maximum()
    {
        // Mode 4 counts uses, so one use leaves the maximum minus 1; mode 1 shows the count held
        // in Now_Ticket.
        using var tab = new DungeonTabWorld(d => { d.TICKET_DAILY_USED[4] = 1; d.Now_Ticket[1] = 2; });
        var rules = DataBaseScript.In(tab.Lobby.World)!;
        tab.Lobby.Host.RunFrames(1);

        Assert.Equal((rules.Max_Dungeon_Ticket(4) - 1) + " / " + rules.Max_Dungeon_Ticket(4), tab.Panel.Label_Ticket_4!.Text);
        // Only the form of the time in brackets is checked, not its value.
        Assert.Matches(@"^2 / " + rules.Max_Dungeon_Ticket(1) + @" \(\d+:\d\d\)$", tab.Panel.Label_Ticket_1!.Text);
    }
}
