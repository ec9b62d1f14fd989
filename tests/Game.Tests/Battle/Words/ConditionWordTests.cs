/*
 * Checks the words that float up when a condition lands: which codes give which colour, where a
 * word stands, how long it stays and what a bad code does. Each test makes its own LobbyWorld,
 * takes EFUI_Manager from it, calls Make_UI_TEXT_by_sp and reads the result through Shown. Time
 * moves only through RunSeconds, so a word can be looked at before its first frame and again after
 * it.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Words;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Battle.Words;

public class ConditionWordTests
{
    /// <summary>
    /// Only living objects that are active in the hierarchy count, so a word that is merely
    /// switched off is not "shown". OfType drops the nulls from objects without the component.
    /// </summary>
    private static List<UI_TEXT_Ingame> Shown(World world) =>
        world.Objects.Where(o => o.IsAlive && o.ActiveInHierarchy).Select(o => o.GetComponent<UI_TEXT_Ingame>()).OfType<UI_TEXT_Ingame>().ToList();

    /// <summary>
    /// A null debuff means that no word is expected. That case uses code 4, which does show a word
    /// in the next test, so only the setting can be what hides it.
    /// </summary>
    [Theory]
    [InlineData(25, 0, true)]
    [InlineData(26, 0, false)]
    [InlineData(4, 1, null)]
    public void A_landed_condition_floats_a_debuff_word_below_code_26_and_a_buff_word_from_it_unless_words_are_off(int code, int off, bool? debuff)
    {
        using var lobby = new LobbyWorld();
        lobby.World.Settings.SetInt(SettingKeys.ConditionTextsOff, off);
        var words = EFUI_Manager.In(lobby.World)!;
        int before = Shown(lobby.World).Count;

        words.Make_UI_TEXT_by_sp(code, new Vector2(3, 1));
        lobby.RunSeconds(1 / 60.0);

        var shown = Shown(lobby.World);
        if (debuff is null) { Assert.Equal(before, shown.Count); return; }
        var word = Assert.Single(shown);
        Assert.Equal(debuff == true ? BattleOverlay.DebuffInk : BattleOverlay.BuffInk, word.Label_TEXT!.Color);
        Assert.NotEqual("", word.Label_TEXT.Text);
        Assert.Equal(ScreenLayers.Interface, word.GameObject.Layer);
    }

    [Fact]
    public void A_word_stands_on_the_interface_over_its_world_point_and_its_first_frame_leaves_it_there()
    {
        using var lobby = new LobbyWorld();
        var words = EFUI_Manager.In(lobby.World)!;
        var point = new Vector2(2.5f, 0.5f);

        words.Make_UI_TEXT_by_sp(4, point);
        var word = Assert.Single(Shown(lobby.World));
        // The offset is read after the call, so that it is the one this word was given. The point
        // goes to the screen through the world camera and back through the interface camera, as
        // the word lives in the latter's space.
        var expected = words.UIcam!.ScreenToWorld(words.Worldcam!.WorldToScreen(point + words.UPPOS_RANDOM));
        Assert.Equal(expected, word.PosThis);
        lobby.RunSeconds(1 / 60.0);
        Assert.Equal(word.PosThis, word.Transform.Position);
        lobby.RunSeconds(0.2);
        Assert.True(word.Transform.Position.Y > word.PosThis.Y, "it rises after its first frame");
        // By now about 0.72 s have run in all, and the word has to be gone.
        lobby.RunSeconds(0.5);
        Assert.Empty(Shown(lobby.World));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(50)]
    public void A_condition_code_outside_0_to_49_shows_no_word_is_logged_once_and_returns(int code)
    {
        using var lobby = new LobbyWorld();
        var words = EFUI_Manager.In(lobby.World)!;
        int before = Shown(lobby.World).Count;

        words.Make_UI_TEXT_by_sp(code, Vector2.Zero);
        // The second call is there for the log: the single warning expected below proves that a
        // repeat is not logged again.
        words.Make_UI_TEXT_by_sp(code, Vector2.Zero);
        lobby.RunSeconds(1 / 60.0);

        Assert.Equal(before, Shown(lobby.World).Count);
        Assert.Single(lobby.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(nameof(EFUI_Manager), StringComparison.Ordinal));
    }
}
