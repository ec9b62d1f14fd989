/*
 * Checks the feedback hub's power banner, item cards, level-up pop-up and tutorial card in a
 * running lobby. Tests call the hub, run time or single frames where a result comes late, and then
 * read the hub's slot or search the world's objects for the card's component.
 */
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Popups;
using TankIdle.Game.Shell.LevelUp;

namespace TankIdle.Game.Tests.Shell.Feedback;

public class CardAndBannerTests
{
    /// <summary>
    /// A change of 0 takes the red form without a plus. The power is written as a plain number even
    /// when large, as 98765432 shows.
    /// </summary>
    [Theory]
    [InlineData(1234, -120, " [FF9A90](-120)[-]")]
    [InlineData(1234, 0, " [FF9A90](0)[-]")]
    [InlineData(98765432, 50, " [99FF66](+50)[-]")]
    public void The_power_banner_shows_a_rise_in_green_and_anything_else_in_red(double power, double change, string tail)
    {
        // The lobby must exist before either text is built, because the language table is reached
        // through a static instance.
        using var f = new FeedbackLobby();
        Assert.Equal(FeedbackLobby.Text(714) + " : " + power + tail, EffectManager.Power_Change_Text(power, change));
    }

    [Fact]
    public void The_power_banner_comes_half_a_second_later_and_replaces_the_last_one()
    {
        using var f = new FeedbackLobby();
        var hub = f.Hub;
        hub.LOBBY_POWER_CHANGE_POPUP(100, 10);
        f.Lobby.RunSeconds(0.6);
        var first = hub.INS_OB_LOBBYPOPUP!;
        hub.LOBBY_POWER_CHANGE_POPUP(90, -10);
        // The second call is 0.3 seconds old here and the old banner must still stand. At 0.6
        // seconds it is gone, so the swap happens when the delay ends and not at the call.
        f.Lobby.RunSeconds(0.3);
        Assert.True(first.IsAlive);
        f.Lobby.RunSeconds(0.3);

        Assert.False(first.IsAlive);
        Assert.Equal(EffectManager.Power_Change_Text(90, -10), FeedbackLobby.Shown(hub.INS_OB_LOBBYPOPUP));
    }

    [Fact]
    public void Cards_get_their_marks_before_their_item_and_every_call_makes_a_new_card()
    {
        using var f = new FeedbackLobby();
        var hub = f.Hub;
        hub.POPUP_GET_EQ(1, 2, true, 1);
        hub.POPUP_GET_EQ(1, 2, false, false);
        hub.POPUP_GET_BULLET(1, false);
        // The equipment pages' slot tiles are item tiles too; the cards are the ones with a new mark.
        var tiles = f.World.Objects.Select(o => o.GetComponent<UI_Eqs>()).OfType<UI_Eqs>().Where(t => t.OB_NEW is not null).ToList();

        // Each tuple is the new flag, the new mark and the craft mark, in the order of the calls.
        // The first card gets its craft mark from the last argument, 1, while the bullet card has
        // one although its call passes only false.
        Assert.Equal([(true, true, true), (false, false, false), (false, false, true)],
            tiles.Select(t => (t.Bool_New, t.OB_NEW!.ActiveSelf, t.OB_CRAFT!.ActiveSelf)));
        Assert.Equal(["Cn_2", "Cn_2", "Bu_1"], tiles.Select(t => t.Sprite_Item!.SpriteName));
        Assert.Equal([true, false, false], tiles.Select(t => t.OB_GLOW!.ActiveSelf));
    }

    [Fact]
    public void The_level_up_pop_up_gets_its_levels_and_the_two_cards_take_the_input_lock_as_they_start()
    {
        using var f = new FeedbackLobby();
        var hub = f.Hub;
        hub.Make_POPUP_GET_ZOMBIE(4);
        hub.Ef_Boss_Waring();
        f.Lobby.Host.RunFrames(1);
        // Taken after the first two cards have started. It must be unchanged right after the next
        // two calls, since the lock is taken on the following frame.
        bool locked = f.Lobby.State.UI_ACTIVE;
        hub.POPUP_LVUP(7);
        hub.POPUP_Tutorial(3);
        Assert.Equal(locked, f.Lobby.State.UI_ACTIVE);
        f.Lobby.Host.RunFrames(1);

        var card = f.World.Objects.Select(o => o.GetComponent<UI_LV_Up>()).OfType<UI_LV_Up>().Single();
        // The argument is the level reached, so 7 reads as going from 6 to 7.
        Assert.Equal((6, 7, "6", "7"), (card.Now_Lv, card.Next_Lv, card.Label_Now_Lv!.Text, card.Label_Next_Lv!.Text));
        Assert.Contains(f.World.Objects, o => o.GetComponent<UI_Tuto_Popup>() is { Type_This: 3 });
        Assert.False(f.Lobby.State.UI_ACTIVE);
    }
}
