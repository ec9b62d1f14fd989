/*
 * Checks the tutorial cards twice: once as templates and once in a running dungeon. The first test
 * takes the template names from the effect hub, builds each card in a lobby world, inspects its
 * labels and sprites, and destroys it. The second starts a dungeon with its tutorial left open and
 * follows the run state, the timer and the input lock across the back key that closes the card.
 */
using TankIdle.Engine;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Scenes.Feedback;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.LevelUp;
using TankIdle.Game.Tests.Battle.Lobby;
using TankIdle.Game.Tests.Dungeon.Battle;

namespace TankIdle.Game.Tests.Shell.LevelUp;

public class TutorialCardTests
{
    [Fact]
    public void Every_lobby_and_battle_tutorial_has_a_card_with_its_feature_name_an_icon_a_text_and_an_OK()
    {
        using var lobby = new LobbyWorld();
        var hub = EffectManager.In(lobby.World)!;
        Assert.Equal(35, hub.UI_POPUP_TUTORIAL.Length);
        // Entry 0 of the in-battle list is left out, so the six cards checked here are entries 1
        // to 6.
        var battle = hub.UI_POPUP_TUTORIAL_INGAME.Skip(1).ToArray();
        Assert.Equal(6, battle.Length);
        foreach (var (template, lobbyCard) in hub.UI_POPUP_TUTORIAL.Select(t => (t, true)).Concat(battle.Select(t => (t, false))))
        {
            Assert.True(lobby.World.Templates.Exists(template), template);
            var card = lobby.World.Instantiate(template, System.Numerics.Vector2.Zero);
            var popup = card.GetComponent<UI_Tuto_Popup>()!;
            Assert.Equal(lobbyCard, popup.Bool_Lobby);
            var labels = new List<Label>();
            card.GetComponentsInChildren(labels, includeInactive: true);
            var sprites = new List<Sprite>();
            card.GetComponentsInChildren(sprites, includeInactive: true);
            var texts = labels.Select(l => l.Text).ToList();
            // A label starting with "Tutorial" would be a name left where the feature's own title
            // belongs.
            Assert.DoesNotContain(texts, t => t.StartsWith("Tutorial", StringComparison.Ordinal));
            Assert.Contains("OK", texts);
            Assert.Contains(texts, t => t.Length > 40);
            Assert.Contains(sprites, s => s.GameObject.Name.EndsWith(" Icon", StringComparison.Ordinal) && s.SpriteName.Length > 0);
            lobby.World.Destroy(card);
        }
        Assert.Equal(TutorialCards.Lobby.Length, TutorialCards.Lobby.Select(c => c.Title).Distinct().Count());
    }

    [Fact]
    public void A_first_visit_battle_tutorial_holds_the_run_and_the_timer_until_its_close_starts_them()
    {
        using var d = new DungeonRun(2, keepTutorial: true);
        // Two minutes is twice the 60 s on the clock, so a timer that ran behind the card would
        // show.
        d.Seconds(120);
        Assert.Equal(BattleState.Waiting, d.Run.GameState);
        Assert.Equal(60f, d.Run.GAME_TIME_STREAM);
        Assert.False(d.State.UI_ACTIVE);

        d.World.Input.QueueBack();
        d.Seconds(DungeonRun.Frame);
        Assert.True(d.State.UI_ACTIVE);
        Assert.True(d.Run.Timer_Running);
        Assert.Equal(BattleState.Waiting, d.Run.GameState);
        d.Until(() => d.Boss is not null);
        // The clock starts at 60 with the close, so about 56 left means the boss arrives some 4 s
        // later.
        Assert.InRange(d.Run.GAME_TIME_STREAM, 55.9f, 56.1f);
    }
}
