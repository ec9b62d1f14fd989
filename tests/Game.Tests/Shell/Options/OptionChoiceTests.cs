/*
 * Checks the options that pick one value out of several, along with the story button, the links
 * and the page tabs. OptionChoiceTests presses buttons in an OptionsTabWorld and compares the
 * stored setting, the marks drawn on the tab and the effect outside it, such as camera size, frame
 * rate or scene. A setting is stored during the click, while a scene change needs a Tabs.Frame
 * before it can be seen. OptionStoredValueTests starts from stored values that match no mark and
 * requires the tab to go on working.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes;
using TankIdle.Game.Shell.Sound;
using TankIdle.Game.Data.AppConstants;

namespace TankIdle.Game.Tests.Shell.Options;

public class OptionChoiceTests
{
    [Fact]
    public void The_speed_button_cycles_one_two_zero_and_the_game_speed_stays_one()
    {
        using var tab = new OptionsTabWorld();
        var seen = new List<(int, string)>();
        for (int i = 0; i < 3; i++)
        {
            tab.Click("Sprite_ONOFF_SPDUP");
            seen.Add((tab.Settings.GetInt(SettingKeys.GameSpeed), tab.Options.Label_Spd!.Text));
            Assert.Equal(1f, tab.World.Time.TimeScale);
        }
        // The stored value goes 0, 1, 2 and back to 0, yet the caption reads x1 and the time scale
        // is 1 at every step; only the setting and the button picture follow the cycle.
        Assert.Equal([(1, "x1"), (2, "x1"), (0, "x1")], seen);
        Assert.Equal("Btn_Off", tab.SpriteOf("Sprite_ONOFF_SPDUP"));
    }

    [Fact]
    public void A_performance_choice_sets_quality_glow_and_frame_rate_together()
    {
        using var tab = new OptionsTabWorld();
        tab.Click("Btn_fps 1");
        // One click writes its own index, 1, to all three settings; the frame rate of 45 below is
        // what index 1 stands for.
        Assert.Equal((1, 1, 1), (tab.Settings.GetInt(SettingKeys.FrameRate), tab.Settings.GetInt(SettingKeys.GlowsOff), tab.Settings.GetInt(SettingKeys.Quality)));
        Assert.Equal(45, tab.World.Screen.TargetFrameRate);
        Assert.Equal(["Btn_Gray_Off", "Btn_Green_On", "Btn_Gray_Off"], tab.Options.Sprite_Performance.Select(s => s.SpriteName));

        // The quality cycle moves only its mark: 1 → 2 → 0.
        tab.Options.Btn_Performance(0);
        tab.Options.Btn_Performance(0);
        Assert.Equal((0, 1, 1), (tab.Settings.GetInt(SettingKeys.Quality), tab.Settings.GetInt(SettingKeys.FrameRate), tab.Settings.GetInt(SettingKeys.GlowsOff)));
        // The marks follow the quality setting alone: frame rate and glow still hold 1, but the
        // green mark has moved to 0.
        Assert.Equal("Btn_Green_On", tab.Options.Sprite_Performance[0].SpriteName);
    }

    [Fact]
    public void A_quality_outside_the_marks_leaves_every_mark_gray()
    {
        using var tab = new OptionsTabWorld(settings: s => s.SetInt(SettingKeys.Quality, 7));
        Assert.All(tab.Options.Sprite_Performance, s => Assert.Equal("Btn_Gray_Off", s.SpriteName));
        // Cycling from 7 must leave it as it is; the step does not wrap an unknown value into the
        // range 0 to 2.
        tab.Options.Btn_Performance(0);
        Assert.Equal(7, tab.Settings.GetInt(SettingKeys.Quality));
    }

    [Fact]
    public void The_camera_choices_zoom_the_battle_camera_in_the_proportions_18_21_24()
    {
        using var tab = new OptionsTabWorld();
        var camera = GameScript_KDV.In(tab.World)!.Battle_Camera!;
        tab.Click("Btn_Cam 1");
        // Camera 1 is the reference for the other two sizes. With the built size of 8, camera 2
        // comes to 8 * 24 / 21 = 9.143 and camera 0 to 8 * 18 / 21 = 6.857.
        float middle = camera.OrthographicSize;
        tab.Click("Btn_Cam 2");
        Assert.Equal(2, tab.Settings.GetInt(SettingKeys.Camera));
        Assert.Equal(middle * 24 / 21, camera.OrthographicSize, 3);
        Assert.Equal("Btn_Green_On", tab.Options.Sprite_OnOff_Cams[2].SpriteName);

        // The wide switch from 2 goes back to the nearest camera.
        tab.Options.Btn_wide();
        Assert.Equal(0, tab.Settings.GetInt(SettingKeys.Camera));
        Assert.Equal(middle * 18 / 21, camera.OrthographicSize, 3);
        // From 0 the switch steps to 1, the middle size, and not back to the 2 it left before.
        tab.Options.Btn_wide();
        Assert.Equal(1, tab.Settings.GetInt(SettingKeys.Camera));
        Assert.Equal(middle, camera.OrthographicSize, 3);
    }

    [Fact]
    public void The_first_run_camera_choice_is_the_lobby_camera_as_built()
    {
        using var tab = new OptionsTabWorld();
        // No setting was given to this world, so 1 is the value a first run ends up with, and
        // applying it must leave the camera at its built size of 8.
        Assert.Equal(1, tab.Settings.GetInt(SettingKeys.Camera));
        Assert.Equal(8f, GameScript_KDV.In(tab.World)!.Battle_Camera!.OrthographicSize, 3);
    }

    [Fact]
    public void A_language_choice_is_stored_and_the_lobby_is_built_again_with_it_marked()
    {
        using var tab = new OptionsTabWorld(page: 1);
        // Options is looked up in the world on each use, so keeping the old instance lets the test
        // tell a rebuilt tab from the same one.
        var before = tab.Options;
        tab.Click("BTN_LANGUAGE 2");
        Assert.Equal(2, tab.Settings.GetInt(SettingKeys.Language));
        // The language is stored by the click itself, but the lobby is replaced only when a frame
        // runs.
        tab.Tabs.Frame();
        Assert.Equal(SceneNames.Lobby, tab.World.Scenes.CurrentName);
        Assert.NotSame(before, tab.Options);
        tab.Tabs.Frame();
        Assert.Equal("Btn_Green_On", tab.Options.Language_Selected[2].SpriteName);
        // The count makes sure that the former language has lost its mark, which the check on
        // index 2 alone would not show.
        Assert.Equal(1, tab.Options.Language_Selected.Count(s => s.SpriteName == "Btn_Green_On"));
    }

    [Fact]
    public void A_music_track_choice_is_stored_and_marked_alone()
    {
        using var tab = new OptionsTabWorld(page: 1);
        var calls = new List<string>();
        // Subscribed before the click, as only calls made from here on are collected.
        BGM_MANAGER.In(tab.World)!.Called += calls.Add;
        tab.Click("btn_select_bgm 2");
        Assert.Equal(2, tab.Settings.GetInt(SettingKeys.LobbyTrack));
        Assert.Equal([false, false, true], tab.Options.OB_SELECTED_BGM.Select(m => m.ActiveSelf));
        Assert.Contains("BGM_MANAGER.Set_Bgm", calls);
    }

    [Fact]
    public void The_story_button_clears_the_story_flag_and_opens_the_story()
    {
        // The flag starts at 1 so that clearing it shows; left at 0, the check after the click
        // would pass without the button doing anything.
        using var tab = new OptionsTabWorld(page: 1, settings: s => s.SetInt(SettingKeys.StoryDone, 1));
        tab.Click("tostory");
        Assert.Equal(0, tab.Settings.GetInt(SettingKeys.StoryDone));
        tab.Tabs.Frame();
        Assert.Equal(SceneNames.Story, tab.World.Scenes.CurrentName);
    }

    [Fact]
    public void A_link_opens_its_configured_address_and_nothing_while_none_is_set()
    {
        using var tab = new OptionsTabWorld(page: 1);
        var device = (FixedDevice)tab.World.Device;
        tab.Click("Link 0");
        // With no address configured the click must not reach the device at all.
        Assert.Empty(device.OpenedUrls);
        // Set after the tab was built, so the link has to read its address at the moment of the
        // click.
        Global_GameData.Of(tab.World).URL_COMMU = "http://127.0.0.1:8080/community";
        tab.Click("Link 2");
        Assert.Equal(["http://127.0.0.1:8080/community"], device.OpenedUrls);
    }

    [Fact]
    public void The_page_tabs_switch_between_the_play_and_settings_pages()
    {
        using var tab = new OptionsTabWorld(page: 0);
        Assert.True(tab.Shown("Options Play"));
        Assert.False(tab.Shown("Options Settings"));
        tab.Click("totap_6 1");
        Assert.Equal(1, tab.Tabs.Ui.GAME_STATE_6_Option);
        Assert.True(tab.Shown("Options Settings"));
        Assert.False(tab.Shown("Options Play"));
    }

    [Fact]
    public void The_automatic_settings_jump_opens_the_play_page()
    {
        using var tab = new OptionsTabWorld(page: 1);
        // Starting on page 1 and closing the panel makes sure that the play page seen below was
        // opened by the jump and is not left over.
        tab.Tabs.Ui.CloseUI();
        tab.Tabs.Ui.Btn_tooption_auto_setting();
        Assert.True(tab.Shown("Options Play"));
    }
}

public class OptionStoredValueTests
{
    /// <summary>
    /// The camera marks have indices 0 to 2, so 3 and -1 lie just past either end; 5 is beyond the
    /// three track marks in the same way.
    /// </summary>
    [Theory]
    [InlineData(SettingKeys.Camera, 3)]
    [InlineData(SettingKeys.Camera, -1)]
    [InlineData(SettingKeys.Language, 12)]
    [InlineData(SettingKeys.LobbyTrack, 5)]
    public void A_stored_choice_outside_its_marks_leaves_them_unmarked_and_the_tab_working(string key, int value)
    {
        using var tab = new OptionsTabWorld(settings: s => s.SetInt(key, value));
        var o = tab.Options;
        // All rows share this body, and only the checks for the row's own key run.
        if (key == SettingKeys.Camera) Assert.All(o.Sprite_OnOff_Cams, s => Assert.Equal("Btn_Gray_Off", s.SpriteName));
        if (key == SettingKeys.Language) Assert.All(o.Language_Selected, s => Assert.Equal("Btn_Gray_Off", s.SpriteName));
        if (key == SettingKeys.LobbyTrack) Assert.All(o.OB_SELECTED_BGM, m => Assert.False(m.ActiveSelf));
        // A camera value without a mark must also leave the zoom at its built size rather than
        // scale it by some made-up proportion.
        if (key == SettingKeys.Camera) Assert.Equal(8f, TankIdle.Game.Battle.Lobby.GameScript_KDV.In(tab.World)!.Battle_Camera!.OrthographicSize, 3);
        // Pressing an unrelated switch shows that the bad value did not stop the tab from being
        // set up and answering clicks.
        tab.Click("Sprite_ONOFF_SHAKECAM");
        Assert.Equal(1, tab.Settings.GetInt(SettingKeys.ShakeOff));
    }
}
