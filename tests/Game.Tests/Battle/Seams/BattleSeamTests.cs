/*
 * Drives two effect managers in a headless battle world and reads the outcome from what they leave
 * behind: the clip names the audio recorded and the objects made from marker templates. Both tests
 * make calls that must have an effect, then turn a setting on and repeat one that must now add
 * nothing.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Words;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Battle.Seams;

public class BattleSeamTests
{
    [Fact]
    public void Hit_sounds_play_once_each_only_while_effects_are_on_and_a_clip_is_set()
    {
        var w = BattleWorld.Create();
        var sounds = w.World.Create("Sounds").AddComponent<EffectManager_Hit>(m => { m.SFX_HIT = ["hit"]; m.SFX_HIT_MISS = "miss"; });
        w.Host.RunFrames(1);
        var audio = (HeadlessAudio)w.World.Audio;

        // Only index 0 has a clip. Index 3 lies past the one-entry array and no block clip is set,
        // so those two calls must pass without a sound or an exception.
        EffectManager_Hit.In(w.World)!.AudioPlay_HIT(0);
        sounds.AudioPlay_HIT(3);
        sounds.AudioPlay_HIT_MISS();
        sounds.AudioPlay_HIT_BLOCK();
        w.World.Settings.SetInt(SettingKeys.SoundEffectsOff, 1);
        sounds.AudioPlay_HIT(0);

        Assert.Equal(["hit", "miss"], audio.Played);
    }

    [Fact]
    public void A_landed_condition_floats_its_name_in_the_debuff_or_buff_style_unless_condition_texts_are_off()
    {
        var w = BattleWorld.Create().Marker("debuff_word").Marker("buff_word");
        w.Rules.Text(1, "Poison").Text(2, "Haste").Text(3, "");
        w.Rules.Tables.refCondition[4] = new RefCondition { NAME_INT = 1, INFOR_INT = 3 };
        w.Rules.Tables.refCondition[27] = new RefCondition { NAME_INT = 2, INFOR_INT = 3 };
        var ui = w.World.Create("EFUI").AddComponent<EFUI_Manager>(m => m.Effect_GUI_Text = ["", "debuff_word", "buff_word"]);

        ui.Make_UI_TEXT_by_sp(4, BattleWorld.Here);
        Assert.Equal((1, "Poison"), (ui.buff_debuff, ui.string_debuff_debuff));
        ui.Make_UI_TEXT_by_sp(27, BattleWorld.Here);
        Assert.Equal((2, "Haste"), (ui.buff_debuff, ui.string_debuff_debuff));
        w.World.Settings.SetInt(SettingKeys.ConditionTextsOff, 1);
        ui.Make_UI_TEXT_by_sp(4, BattleWorld.Here);

        // The third call used code 4 again with texts off; a second debuff_word would make Single
        // fail.
        Assert.Single(w.Named("debuff_word"));
        Assert.Single(w.Named("buff_word"));
    }

}
