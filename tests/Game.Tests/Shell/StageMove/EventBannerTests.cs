/*
 * Checks the lobby's event banner: its text, the two doubling flags and its fold button. The event
 * number and period are stored in settings before the lobby is built, since the banner takes them
 * up while starting. The tests then compare the banner and Event_Main, which must agree on the
 * event.
 */
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.StageMove;

public class EventBannerTests
{
    /// <summary>
    /// The numbers in the head are text ids, swapped for the table's wording below. Event 3 shows
    /// only its period and sets no flag; level 9 hides event 2 entirely; event 0 leaves a single
    /// space.
    /// </summary>
    [Theory]
    [InlineData(1, 12, "103 : 175 ", true, false, true)]
    [InlineData(2, 12, "103 : 245 ", false, true, true)]
    [InlineData(3, 12, " ", false, false, true)]
    [InlineData(2, 9, "", false, false, false)]
    [InlineData(0, 12, " ", false, false, false)]
    public void The_banner_reads_the_stored_event_from_level_10_and_only_events_1_and_2_set_a_flag(
        int stored, int level, string head, bool drops, bool gold, bool button)
    {
        const string Period = "Dec 26 - Jan 2";
        var settings = new MemorySettings();
        settings.SetInt(SettingKeys.Event1, stored);
        settings.SetInt(SettingKeys.ReviewAsked, 1);
        settings.SetString(SettingKeys.Notice, Period);
        using var w = new LobbyWorld(settings: settings, prepare: r => r.playerLevel = level);
        var banner = w.World.FindObjectOfType<Lobby_Event>()!;
        var texts = DataTableManager.In(w.World)!;
        string expected = head.Replace("103", texts.GetLanguageData(103), StringComparison.Ordinal)
            .Replace("175", texts.GetLanguageData(175), StringComparison.Ordinal)
            .Replace("245", texts.GetLanguageData(245), StringComparison.Ordinal);
        // The period follows only for a stored event at level 10 or above, so event 1 at level 12
        // reads text 103, a colon, text 175 and then the period.
        if (stored >= 1 && level >= 10) expected += Period;
        Assert.Equal(expected, banner.Label_Event!.Text);
        var events = Event_Main.In(w.World)!;
        Assert.Equal((drops, gold), (events.ON_Event_Drop2x, events.ON_Event_Gold2x));
        Assert.Equal(button, banner.BTN_TOEVENT!.ActiveSelf);
        Assert.Equal(button, banner.OB_EVENT!.ActiveSelf);
    }

    [Fact]
    public void Its_button_folds_and_opens_the_banner_and_does_nothing_under_the_input_lock()
    {
        var settings = new MemorySettings();
        settings.SetInt(SettingKeys.Event1, 2);
        settings.SetInt(SettingKeys.ReviewAsked, 1);
        using var w = new LobbyWorld(settings: settings, prepare: r => r.playerLevel = 12);
        var banner = w.World.FindObjectOfType<Lobby_Event>()!;
        banner.totap(0);
        Assert.Equal((false, true), (banner.OB_EVENT!.ActiveSelf, banner.OB_EVENT_DEACTIVE!.ActiveSelf));
        // Under the lock the tap to unfold is ignored, so the state stays at the 0 set by the
        // first tap.
        w.State.UI_ACTIVE = false;
        banner.totap(1);
        Assert.Equal(0, banner.State_Inven);
    }
}
