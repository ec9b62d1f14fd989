/*
 * Tests the two-state switches of the options tab: what they store, how they are drawn and when
 * they click. Stored values come in two senses. For the automatic-play keys 1 means on, while for
 * keys such as ShakeOff, and for a single cannon slot, 1 means off, so the same press turns one
 * kind of picture on and the other off. The tests press through OptionsTabWorld and read the
 * setting and the picture straight afterwards, as a switch redraws within its click.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Tests.Shell.Options;

public class OptionSwitchTests
{
    [Fact]
    public void First_run_shows_automatic_play_off_and_every_display_and_sound_switch_on()
    {
        using var tab = new OptionsTabWorld();
        Assert.True(tab.Shown("OB_OFF_AUTO_ATTACK"));
        Assert.False(tab.Shown("OB_AUTO_ATTACK"));
        // Nothing is stored yet, so the keys read 0. That draws automatic play as off, but the
        // display and sound switches as on, because their keys store the off state.
        Assert.Equal("Btn_Off", tab.SpriteOf("Btn_AutoAttack"));
        Assert.Equal("Btn_Off", tab.SpriteOf("Btn_AutoCannon"));
        Assert.True(tab.Shown("OB_OFF_AUTO_DRONE"));
        Assert.True(tab.Shown("OB_OFF_AUTO_SOLIDER"));
        Assert.False(tab.Shown("OB_ON_AUTO_BOSS"));
        Assert.Equal(TankIdle.Game.Shell.Options.Game_Option.OffText, tab.Options.Label_Auto_Attack!.Color);
        foreach (var name in new[] { "SHAKECAM", "DMG_TXT", "BUFF_TXT", "EFFECT_ON" })
            Assert.Equal("Btn_On", tab.SpriteOf("Sprite_ONOFF_" + name));
        // The music and sound-effect switches are on the other page, which has to be opened before
        // their pictures are read.
        tab.Open(1);
        Assert.Equal("Btn_On", tab.SpriteOf("Sprite_ONOFF_BGM"));
        Assert.Equal("Btn_On", tab.SpriteOf("Sprite_ONOFF_SFX_EFFECT"));
    }

    /// <summary>
    /// An empty picture name skips the sprite check; the drone row is covered by its own test
    /// below, through the objects it shows. For cannon slot 3, one press stores 1, which leaves the
    /// slot out, so its picture goes to Btn_Off.
    /// </summary>
    public static TheoryData<int, string, string, string, string> Switches() => new()
    {
        // page, button, stored key, switch picture after one press, after a second press
        { 0, "Btn_AutoAttack", SettingKeys.AutoAttack, "Btn_On", "Btn_Off" },
        { 0, "Btn_AutoCannon", SettingKeys.AutoCannon, "Btn_On", "Btn_Off" },
        { 0, "Btn_Auto_DRONE", SettingKeys.AutoDrone, "", "" },
        { 0, "Btn_Auto_SOLIDER", SettingKeys.AutoSoldier, "", "" },
        { 0, "BTN_AUTO_BOSS", SettingKeys.AutoBoss, "Btn_On", "Btn_Off" },
        { 0, "Btn_Auto_Cannon_Numb 3", SettingKeys.AutoCannonSlot(3), "Btn_Off", "Btn_On" },
        { 0, "Sprite_ONOFF_SHAKECAM", SettingKeys.ShakeOff, "Btn_Off", "Btn_On" },
        { 0, "Sprite_ONOFF_DMG_TXT", SettingKeys.DamageTextsOff, "Btn_Off", "Btn_On" },
        { 0, "Sprite_ONOFF_BUFF_TXT", SettingKeys.ConditionTextsOff, "Btn_Off", "Btn_On" },
        { 0, "Sprite_ONOFF_EFFECT_ON", SettingKeys.EffectsOff, "Btn_Off", "Btn_On" },
        { 1, "Sprite_ONOFF_BGM", SettingKeys.MusicOff, "Btn_Off", "Btn_On" },
        { 1, "Sprite_ONOFF_SFX_EFFECT", SettingKeys.SoundEffectsOff, "Btn_Off", "Btn_On" },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_stores_one_then_zero_and_redraws(int page, string button, string key, string afterOne, string afterTwo)
    {
        // Each row gets a fresh world, so the first press starts from 0 and the second must bring
        // the key back there.
        using var tab = new OptionsTabWorld(page);
        tab.Click(button);
        Assert.Equal(1, tab.Settings.GetInt(key));
        if (afterOne.Length > 0) Assert.Equal(afterOne, tab.SpriteOf(button));
        tab.Click(button);
        Assert.Equal(0, tab.Settings.GetInt(key));
        if (afterTwo.Length > 0) Assert.Equal(afterTwo, tab.SpriteOf(button));
    }

    [Fact]
    public void The_drone_switch_shows_its_on_look_and_yellow_caption_while_on()
    {
        using var tab = new OptionsTabWorld();
        tab.Click("Btn_Auto_DRONE");
        Assert.True(tab.Shown("OB_AUTO_DRONE"));
        Assert.False(tab.Shown("OB_OFF_AUTO_DRONE"));
        Assert.Equal(TankIdle.Game.Data.Rules.DataBaseScript.Yellow, tab.Options.Label_Auto_DRONE!.Color);
    }

    [Fact]
    public void A_switch_clicks_only_while_sounds_are_on()
    {
        using var tab = new OptionsTabWorld();
        // Sounds recorded while the world was being built are dropped, so the list holds just what
        // this click plays.
        tab.Tabs.Audio.Played.Clear();
        tab.Click("Sprite_ONOFF_SHAKECAM");
        Assert.Equal([ClickSound.Clip], tab.Tabs.Audio.Played);
        // Written straight to the settings, without pressing the sound switch, so the click has to
        // read the setting when it happens.
        tab.Settings.SetInt(SettingKeys.SoundEffectsOff, 1);
        tab.Tabs.Audio.Played.Clear();
        tab.Click("Sprite_ONOFF_SHAKECAM");
        Assert.Empty(tab.Tabs.Audio.Played);
    }

    [Fact]
    public void With_auto_cannons_on_a_slot_left_out_hides_only_its_own_marks()
    {
        using var tab = new OptionsTabWorld(settings: s =>
        {
            s.SetInt(SettingKeys.AutoCannon, 1);
            // For a single slot 1 means left out, the opposite of the main switch set just above.
            s.SetInt(SettingKeys.AutoCannonSlot(2), 1);
        });
        for (int i = 0; i < 5; i++)
        {
            // Only slot 2 loses its marks and shows Btn_Off; slots 0, 1, 3 and 4 keep theirs.
            Assert.Equal(i != 2, tab.Shown("OB_AUTO_CANNON_BOT " + i));
            Assert.Equal(i != 2, tab.Shown("OB_AUTO_CANNON_DIV_OPTION " + i));
            Assert.Equal(i != 2 ? "Btn_On" : "Btn_Off", tab.SpriteOf("Btn_Auto_Cannon_Numb " + i));
        }
        // Turning the main switch off hides the marks of all five slots, whatever each slot has
        // stored.
        tab.Click("Btn_AutoCannon");
        for (int i = 0; i < 5; i++) Assert.False(tab.Shown("OB_AUTO_CANNON_BOT " + i));
    }

    [Fact]
    public void The_tutorial_and_research_calls_set_the_automatic_switches()
    {
        using var tab = new OptionsTabWorld();
        // Switched on first, so that the tutorial call has something to turn off.
        tab.Click("Btn_AutoAttack");
        Assert.Equal(1, tab.World.Settings.GetInt(SettingKeys.AutoAttack));
        tab.Options.Set_Tutorial_Auto_Attack();
        Assert.Equal(0, tab.Settings.GetInt(SettingKeys.AutoAttack));
        Assert.Equal("Btn_Off", tab.SpriteOf("Btn_AutoAttack"));
        tab.Options.Set_Auto_Cannon_On();
        Assert.Equal("Btn_On", tab.SpriteOf("Btn_AutoCannon"));
        tab.Options.Set_Tutorial_Auto_Cannon();
        Assert.Equal(0, tab.Settings.GetInt(SettingKeys.AutoCannon));
    }
}
