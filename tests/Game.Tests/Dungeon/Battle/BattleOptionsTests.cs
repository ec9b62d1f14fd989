/*
 * Checks the option panel of a dungeon battle: switches, camera zoom, level locks, music choice
 * and the condition icons. Each test starts a run through the Run helper, which prepares the
 * record and then the stored settings before the panel wakes, because the panel draws its first
 * state from them. The tests then call the button methods directly and compare the objects shown
 * with the values stored.
 */
using TankIdle.Engine;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Dungeon;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Tests.Dungeon.Battle;

public class BattleOptionsTests
{
    /// <summary>A boss run; the stored choices are set once the first start's own defaults are in.</summary>
    private static DungeonRun Run(int level, Action<ISettings>? settings = null, int cannonResearch = 1) =>
        new(1, prepare: r =>
        {
            r.playerLevel = level;
            r.Max_Dungeon_Clear[1] = 1;
            // Automatic cannons need this research as well as the level: with 0 their switch stays
            // covered at level 10.
            r.Ability_Lv[AbilityNumber.AutoCannon] = cannonResearch;
        }, beforeWake: w => settings?.Invoke(w.Settings));

    private static Game_Option_Battle Options(DungeonRun d) => Game_Option_Battle.In(d.World)!;

    /// <summary>
    /// Any value other than 0 counts as on, so pressing at 5 or -1 stores 0. A press thus brings an
    /// odd value back into the 0 or 1 range.
    /// </summary>
    public static TheoryData<int, bool, int> Toggles => new()
    {
        // stored, shown as on, stored after one press
        { 0, false, 1 },
        { 1, true, 0 },
        { 5, true, 0 },
        { -1, true, 0 },
    };

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_switch_shows_any_value_but_0_as_on_and_one_press_stores_0_or_1(int stored, bool on, int after)
    {
        // Level 99 keeps the locks out of this test, so the stored value alone decides what is
        // shown.
        using var d = Run(99, s =>
        {
            s.SetInt(SettingKeys.AutoAttack, stored);
            s.SetInt(SettingKeys.AutoDrone, stored);
        });
        var o = Options(d);
        Assert.Equal((on, !on), (o.OB_AUTO_DRONE!.ActiveSelf, o.OB_OFF_AUTO_DRONE!.ActiveSelf));
        Assert.Equal(on, o.OB_AUTO_ATTACK!.ActiveSelf);
        o.Btn_AutoAttack();
        o.Btn_AutoDrone();
        Assert.Equal((after, after), (d.World.Settings.GetInt(SettingKeys.AutoAttack), d.World.Settings.GetInt(SettingKeys.AutoDrone)));
    }

    /// <summary>
    /// The stored number is an index from 0 to 2 and the label shows it plus one. The step wraps
    /// from 2 to 0. An unknown 3 is neither advanced nor reset.
    /// </summary>
    public static TheoryData<int, int?, string> Zooms => new()
    {
        // stored, zoom choice shown after one press (null: none, the camera keeps its size), its digit
        { 0, 1, "2" },
        { 1, 2, "3" },
        { 2, 0, "1" },
        { 3, null, "" },
    };

    [Theory]
    [MemberData(nameof(Zooms))]
    public void The_zoom_steps_through_its_three_sizes_scaled_to_the_scene_camera_and_an_unknown_value_does_nothing(int stored, int? choice, string digit)
    {
        using var d = Run(99, s => s.SetInt(SettingKeys.Camera, stored));
        var o = Options(d);
        var camera = o.Cam_2D!;
        float before = camera.OrthographicSize;
        // The sizes keep a ratio of 18 to 21 whatever the scene's camera measures: if the middle
        // one were 21, the first would be 18.
        Assert.Equal(o.Cam_Sizes[1] / 21f * 18f, o.Cam_Sizes[0], 3);
        o.tocam();
        if (choice is int c)
        {
            Assert.Equal(c, d.World.Settings.GetInt(SettingKeys.Camera));
            Assert.Equal(o.Cam_Sizes[c], camera.OrthographicSize);
            Assert.Equal(digit, o.Label_Cam!.Text);
        }
        else
        {
            Assert.Equal(stored, d.World.Settings.GetInt(SettingKeys.Camera));
            Assert.Equal(before, camera.OrthographicSize);
        }
    }

    /// <summary>
    /// The rows show that each switch has its own condition: the drone switch is there by level 2,
    /// while the soldier switch and automatic fire are still missing then and present at 10.
    /// </summary>
    public static TheoryData<int, int, bool, bool, bool, bool> Levels => new()
    {
        // level, cannon research, automatic fire open, automatic cannons open, drone switch shown, soldier switch shown
        { 1, 1, false, false, false, false },
        { 2, 1, false, false, true, false },
        { 10, 0, true, false, true, true },
        { 10, 1, true, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Below_their_levels_the_switches_are_covered_with_their_buttons_off_whatever_is_stored(int level, int research, bool fire, bool cannons, bool drone, bool soldier)
    {
        // Both choices are stored as on, so a covered switch here can only come from the level or
        // the research.
        using var d = Run(level, s => { s.SetInt(SettingKeys.AutoAttack, 1); s.SetInt(SettingKeys.AutoCannon, 1); }, research);
        var o = Options(d);
        // Cover and button must be opposites; a cover over a button that still reacts would let a
        // locked choice be pressed.
        Assert.Equal((!fire, fire), (o.OB_LOCK_BTN_Auto_Attack!.ActiveSelf, o.Collider_BTN_Auto_Attack!.Interactable));
        Assert.Equal((!cannons, cannons), (o.OB_LOCK_BTN_Auto_Cannon!.ActiveSelf, o.Collider_BTN_Auto_Cannon!.Interactable));
        Assert.Equal((drone, soldier), (o.OB_BTN_AUTO_DRONE!.ActiveSelf, o.OB_BTN_AUTO_SOLIDER!.ActiveSelf));
    }

    [Fact]
    public void A_music_choice_is_stored_marked_and_played_at_once_and_the_icon_switch_hides_the_condition_icons()
    {
        using var d = Run(99, s => s.SetInt(SettingKeys.AutoCannonSlot(2), 1));
        var o = Options(d);
        var calls = new List<string>();
        // Subscribed after the world has started, so calls made during the start are not in the
        // list and the one found below comes from the choice.
        InGameBgm.In(d.World)!.Called += calls.Add;
        o.btn_select_bgm(3);
        Assert.Equal(3, d.World.Settings.GetInt(SettingKeys.BattleTrack));
        Assert.Equal([false, false, false, true, false], o.OB_SELECTED_BGM.Select(m => m.ActiveSelf));
        Assert.Contains("InGameBgm.Check_Bgm_Go", calls);

        var icons = d.World.Find(DungeonPanels.ConditionIcons)!;
        Assert.Same(icons, o.ON_ACTIVE_BUFF_UI);
        o.Btn_View_BuffUI();
        Assert.False(icons.ActiveSelf);
        // The two looks of the icon switch take turns: once the icons are hidden, the first goes
        // and the second shows.
        Assert.Equal([false, true], o.BTN_ONOFF_VIEW_UI_BUFF_ON.Select(b => b.ActiveSelf));

        d.World.Settings.SetInt(SettingKeys.AutoCannon, 1);
        // Writing a setting does not redraw the panel, so it has to be asked to.
        o.SetUI_Option();
        // Slot 2 was stored as 1 before the start and is the one without a mark: for a single
        // slot, 1 means left out of automatic fire, the reverse of the main switch.
        Assert.Equal([true, true, false, true, true], o.OB_AUTO_CANNON_BOT.Select(m => m.ActiveSelf));
    }
}
