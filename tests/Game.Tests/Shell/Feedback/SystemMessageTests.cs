/*
 * Checks the pop-up messages of the lobby's feedback hub: their text, their colour and the slot
 * they take. Each test builds its own FeedbackLobby, calls a method on its Hub, then reads the
 * shown object back with the helpers Shown for the text and Ink for the colour. The hub holds the
 * object on show in one field per slot, and a new message replaces what the field holds. A test
 * that asks about an earlier object must therefore keep its own reference before the next call.
 */
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Scenes.Feedback;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Tests.Shell.Feedback;

public class SystemMessageTests
{
    [Fact]
    public void The_lobby_start_shows_the_stage_banner_so_the_hub_is_there_before_the_lobby_manager_starts()
    {
        using var f = new FeedbackLobby();
        // Nothing has been called on the hub yet, so the banner can only come from the lobby's own
        // start.
        Assert.Equal(FeedbackLobby.Text(573) + " 1", FeedbackLobby.Shown(f.Hub.OB_POPUP_SYSMSG));
    }

    /// <summary>
    /// Each row holds the call, the index of its colour in white, green, red, and a language text
    /// id. The id -1 marks calls that show the literal "hello".
    /// </summary>
    public static TheoryData<Action<EffectManager>, int, int> Messages => new()
    {
        { h => h.SystemMessage("hello", 2), 2, -1 },
        { h => h.SYSMSG_White("hello"), 0, -1 },
        { h => h.SYSMSG_Green("hello"), 1, -1 },
        { h => h.SYSMSG_Red("hello"), 2, -1 },
        { h => h.SYSMSG_BUY_SUCCESS(), 1, 268 },
        { h => h.SYS_MSG_NEED_LOGIN(), 2, 923 },
        { h => h.SYS_MSG_NEED_WAIT(), 2, 912 },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void Each_system_message_takes_its_colour_and_its_text(Action<EffectManager> show, int colour, int textId)
    {
        using var f = new FeedbackLobby();
        show(f.Hub);
        var shown = f.Hub.OB_POPUP_SYSMSG!;
        // The row (1, 268), for example, expects language text 268 in green.
        Assert.Equal(textId < 0 ? "hello" : FeedbackLobby.Text(textId), FeedbackLobby.Shown(shown));
        Assert.Equal(new[] { FeedbackLooks.White, FeedbackLooks.Green, FeedbackLooks.Red }[colour], FeedbackLobby.Ink(shown));
    }

    [Fact]
    public void A_new_message_destroys_the_one_in_its_slot_and_the_three_slots_show_side_by_side()
    {
        using var f = new FeedbackLobby();
        var hub = f.Hub;
        hub.SYSMSG_White("first");
        // Kept because the next call points the hub's field at the new object.
        var first = hub.OB_POPUP_SYSMSG!;
        hub.SYSMSG_Red("second");
        Assert.False(first.IsAlive);
        Assert.Equal("second", FeedbackLobby.Shown(hub.OB_POPUP_SYSMSG));

        var message = hub.OB_POPUP_SYSMSG!;
        // The stage banner uses the same slot as plain messages, so each of the two destroys the
        // other.
        hub.SYSMSG_Stage(7);
        Assert.False(message.IsAlive);
        Assert.Equal(FeedbackLobby.Text(573) + " 7", FeedbackLobby.Shown(hub.OB_POPUP_SYSMSG));
        var banner = hub.OB_POPUP_SYSMSG!;
        hub.SYSMSG_Green("after the banner");
        Assert.False(banner.IsAlive);

        hub.SYSMSG_Unlock_Lv(12);
        hub.SYSMSG_SKILL_POPUP("Fire Storm");
        f.Lobby.Host.RunFrames(1);
        Assert.Equal(("after the banner", FeedbackLobby.Text(542) + " (Lv.12)", "Fire Storm"),
            (FeedbackLobby.Shown(hub.OB_POPUP_SYSMSG), FeedbackLobby.Shown(hub.OB_POPUP_SYSMSG_UNLOCK), FeedbackLobby.Shown(hub.OB_POPUP_SYSMSG_SKILL)));
    }

    /// <summary>
    /// Level 9999 alone gets the fixed sentence here. A null expectation is built from the level,
    /// so 12 gives text 542 followed by " (Lv.12)", and 0 is treated like any other level.
    /// </summary>
    [Theory]
    [InlineData(9999, "Updating Coming Soon")]
    [InlineData(12, null)]
    [InlineData(0, null)]
    public void The_locked_feature_message_names_the_opening_level_or_says_it_is_coming(int level, string? expected)
    {
        using var f = new FeedbackLobby();
        f.Hub.SYSMSG_Unlock_Lv(level);
        expected ??= FeedbackLobby.Text(542) + " (Lv." + level + ")";
        Assert.Equal((expected, expected), (f.Hub.String_Msg_Ins, FeedbackLobby.Shown(f.Hub.OB_POPUP_SYSMSG_UNLOCK)));
    }

    [Fact]
    public void The_ultimate_banner_and_the_bullet_unlock_banner_read_their_names()
    {
        using var f = new FeedbackLobby();
        f.Hub.SYSMSG_SKILL_POPUP_ULT();
        f.Hub.LOBBY_BULLET_UNLOCKED(2);

        string bullet = TankIdle.Game.Data.Equipment.Database_Eq_Manager.In(f.World)!.Get_String_Name_Equipment(0, 2);
        // With an empty name the comparison below could pass without proving that the name was
        // read.
        Assert.NotEqual("", bullet);
        Assert.Equal(FeedbackLobby.Text(193), FeedbackLobby.Shown(f.Hub.OB_POPUP_SYSMSG_SKILL));
        string unlocked = FeedbackLobby.Text(542) + ": [99FF66]" + bullet + "[-]";
        Assert.Equal((unlocked, unlocked), (f.Hub.String_LOBBYPOPUP_BULLET_UNLOCK, FeedbackLobby.Shown(f.Hub.INS_OB_LOBBYPOPUP_BULLET_UNLOCK)));
    }

    [Fact]
    public void Messages_close_themselves_and_a_closed_slot_is_skipped()
    {
        using var f = new FeedbackLobby();
        f.Hub.SYSMSG_White("short");
        var shown = f.Hub.OB_POPUP_SYSMSG!;
        f.Lobby.RunSeconds(2.5);
        Assert.False(shown.IsAlive);

        // The previous message ended by itself, so this call meets a slot whose object is already
        // dead and must still show its text.
        f.Hub.SYSMSG_White("again");
        Assert.Equal("again", FeedbackLobby.Shown(f.Hub.OB_POPUP_SYSMSG));
    }

    /// <summary>
    /// These are the nearest values on either side of the valid range 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_colour_outside_the_three_is_a_fault_of_the_caller(int colour)
    {
        using var f = new FeedbackLobby();
        Assert.Throws<IndexOutOfRangeException>(() => f.Hub.SystemMessage("x", colour));
        // TutorialCount is the first index past the last tutorial, so it must fail in the same
        // way.
        Assert.Throws<IndexOutOfRangeException>(() => f.Hub.POPUP_Tutorial(FeedbackHub.TutorialCount));
    }
}
