/*
 * Checks feedback across whole scenes: the dungeon's own hub, the life of tutorial cards, and a
 * fixture scene that shows the banners together. The scene to load is chosen through LobbyWorld or
 * FeedbackLobby, and results are read from the hub's slots, the world's objects and the log.
 */
using TankIdle.Engine;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Popups;
using TankIdle.Game.Shell.LevelUp;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.Feedback;

public class FeedbackScenesTests
{
    [Fact]
    public void The_dungeon_scene_has_its_own_hub()
    {
        using var dungeon = new LobbyWorld(SceneNames.DungeonBattle);
        var hub = EffectManager.In(dungeon.World)!;
        hub.SYSMSG_Red("no tickets");
        // Nothing is asserted about this card. The call has to complete, and the message slot must
        // still hold its text afterwards.
        hub.POPUP_Tutorial_INGAME(0);
        Assert.Equal("no tickets", FeedbackLobby.Shown(hub.OB_POPUP_SYSMSG));
    }

    [Fact]
    public void Tutorial_cards_stay_until_closed_and_one_back_press_closes_one()
    {
        using var f = new FeedbackLobby();
        // Cards the lobby has already opened would upset the counts below, so they are closed
        // first and a frame is run.
        foreach (var first in Cards(f)) first.DesThis();
        f.Lobby.Host.RunFrames(1);

        f.Hub.POPUP_Tutorial_INGAME(6);
        f.Hub.POPUP_Tutorial(1);
        // Ten simulated minutes show that no timer closes the cards.
        f.Lobby.RunSeconds(600);
        Assert.Equal(2, Cards(f).Count);

        f.World.Input.QueueBack();
        f.Lobby.Host.RunFrames(1);
        var left = Assert.Single(Cards(f));
        // Both cards were open at the press, and this flag pins down which of them stays.
        Assert.True(left.Bool_Lobby);

        f.World.Input.QueueBack();
        f.Lobby.Host.RunFrames(1);
        Assert.Empty(Cards(f));
    }

    /// <summary>
    /// A card closed by DesThis stops counting as soon as Closed is set, even if its object is
    /// still alive.
    /// </summary>
    private static List<UI_Tuto_Popup> Cards(FeedbackLobby f) =>
        f.World.Objects.Select(o => o.GetComponent<UI_Tuto_Popup>()).OfType<UI_Tuto_Popup>().Where(c => c.GameObject.IsAlive && !c.Closed).ToList();

    [Fact]
    public void The_feedback_look_shows_every_banner_with_its_text_and_no_receiver_is_missing()
    {
        using var look = new LobbyWorld(FeedbackFixtureScene.Name);
        // The extra 0.8 seconds leave room for the power banner, which appears half a second after
        // it is asked for.
        look.RunSeconds(FeedbackFixtureDirector.Delay + 0.8);
        var hub = EffectManager.In(look.World)!;

        GameObject?[] slots = [hub.OB_POPUP_SYSMSG, hub.OB_POPUP_SYSMSG_UNLOCK, hub.OB_POPUP_SYSMSG_SKILL,
            hub.INS_OB_LOBBYPOPUP_BULLET_UNLOCK, hub.INS_OB_LOBBYPOPUP];
        Assert.All(slots, s => Assert.NotEqual("", FeedbackLobby.Shown(s)));
        var gold = hub.OB_POPUP_SYSMSG_GET_ITEM!.GetComponent<UIPOPUP_GET_ITEM>()!;
        Assert.Equal(("+500", "Icon_Gold"), (gold.Label_Item_Numb!.Text, gold.Sprite_Item!.SpriteName));
        Assert.DoesNotContain(look.World.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
