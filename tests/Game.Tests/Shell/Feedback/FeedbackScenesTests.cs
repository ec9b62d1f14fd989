using TankIdle.Engine;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Popups;
using TankIdle.Game.Shell.Seams.Popups;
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
        hub.POPUP_Tutorial_INGAME(0);
        Assert.Equal("no tickets", FeedbackLobby.Shown(hub.OB_POPUP_SYSMSG));
    }

    private sealed class StartListener : Behaviour
    {
        public int Starts;
        public void Start_Game() => Starts++;
    }

    [Fact]
    public void A_battle_tutorial_closes_itself_and_its_close_starts_the_battle_once()
    {
        using var f = new FeedbackLobby();
        var battle = f.World.Create("Battle");
        battle.AddComponent<TankIdle.Game.Dungeon.Battle.Battle_InGame>();
        var listener = battle.AddComponent<StartListener>();

        f.Hub.POPUP_Tutorial_INGAME(6);
        f.Hub.POPUP_Tutorial(1);
        f.Lobby.RunSeconds(0.1);

        Assert.Equal(1, listener.Starts);
        Assert.DoesNotContain(f.World.Objects, o => o.GetComponent<UI_Tuto_Popup>() is not null);
    }

    [Fact]
    public void The_feedback_look_shows_every_banner_with_its_text_and_no_receiver_is_missing()
    {
        using var look = new LobbyWorld(FeedbackFixtureScene.Name);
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
