using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Words;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Battle.Words;

public class ConditionWordTests
{
    private static List<UI_TEXT_Ingame> Shown(World world) =>
        world.Objects.Where(o => o.IsAlive && o.ActiveInHierarchy).Select(o => o.GetComponent<UI_TEXT_Ingame>()).OfType<UI_TEXT_Ingame>().ToList();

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
}
