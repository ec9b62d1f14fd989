/*
 * Checks what the drone page shows and what its buttons store. Drone5 builds the drone fixture
 * scene with drone 5 owned at a given level and can change its table row, the selected drone or
 * the save record before the first frame, so the page already draws the wanted state. Screen then
 * finds the page in that world, and the tests compare its labels, buttons and icons or call its
 * handlers. Selection 0 means nothing is selected, while 50 is an index that has no table row.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Equipment;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Equipment;

public class DroneScreenTests
{
    /// <summary>The drone page (its fixture scene) with drone 5 owned at <paramref name="level"/>; its row changed when asked.</summary>
    private static LobbyWorld Drone5(int level, Action<Ref4Drone>? row = null, int selected = 5, Action<GameData>? prepare = null) =>
        new(DroneFixtureScene.Name,
            prepare: d =>
            {
                // These defaults are set before the caller's prepare runs, so a test can add to
                // them or replace them.
                d.Bool_Drone[5] = true;
                d.Plus_Drone[5] = level;
                prepare?.Invoke(d);
            },
            beforeFirstFrame: w =>
            {
                // The row is changed before the page has drawn, so no redraw is needed for the new
                // values to show.
                row?.Invoke(DataTableManager.In(w)!.ref4Drone[5]);
                GameScript_UI.In(w)!.UI_Selected_Eq_Index[EquipmentType.Drone] = selected;
            });

    private static UI_Lobby_Equipment_Drone Screen(LobbyWorld w) => UI_Lobby_Equipment_Drone.In(w.World)!;

    /// <summary>
    /// The division is in whole numbers and comes before the multiplication: 40 / 20 = 2 a level
    /// gives 4 at level 2, so 44 in all. For 19 it gives 0 a level, and seven levels still add 0,
    /// whereas 19 * 7 / 20 would have added 6.
    /// </summary>
    [Theory]
    // Damage 30 gains 30 / 20 = 1 a level; 19 gains nothing at any level; the ammunition never shows a bonus.
    [InlineData(30, 3, 33, "+30([99ff00]+3[-])%")]
    [InlineData(30, 0, 30, "+30%")]
    [InlineData(19, 3, 19, "+19%")]
    [InlineData(19, 7, 19, "+19%")]
    [InlineData(40, 2, 44, "+40([99ff00]+4[-])%")]
    public void The_damage_row_adds_the_level_bonus_in_green_and_the_damage_in_blue(int damage, int level, int percent, string head)
    {
        using var w = Drone5(level, r =>
        {
            r.ITEM_DMG = damage;
            r.ITEM_AMMO = 4;
            r.ITEM_COLDTIME = 8;
            r.ITEM_Passive_Dam_Per = 3;
            r.ITEM_TS_CANNON_INDEX = 6;
        });
        var s = Screen(w);
        var rules = DataBaseScript.In(w.World)!;
        // The damage in blue is worked out from the percentage with the bonus included, for
        // example 33 and not 30.
        string blue = rules.Get_String_Damage_Blue(rules.Get_Damage_with_Total_Tank_Persent(percent));

        Assert.Equal(head + " (" + blue + ")", s.Label_Selected_Eq_Drone_Dam!.Text);
        Assert.Equal("x4", s.Label_Selected_Eq_Drone_Ammo!.Text);
        Assert.Equal("8" + rules.String_Sec, s.Label_Selected_Eq_Drone_Coldtime!.Text);
        // The passive bonus follows another rule than the damage: it adds one point a level, so a
        // base of 3 at level 7 shows +7, and at level 0 the green part is left out.
        Assert.Equal(level > 0 ? "+3([99ff00]+" + level + "[-])%" : "+3%", s.Label_Selected_Eq_Damup!.Text);
        Assert.Equal("Cn_6", s.Sprite_Drone_Cannon!.SpriteName);
        Assert.Equal("drone_5", s.Sprite_Selected_Eq!.SpriteName);
    }

    [Fact]
    public void With_nothing_selected_the_drone_rows_are_empty_and_no_lock_button_shows()
    {
        using var w = Drone5(2, selected: 0);
        var s = Screen(w);

        Assert.All([s.Label_Selected_Eq_Drone_Dam, s.Label_Selected_Eq_Drone_Ammo, s.Label_Selected_Eq_Drone_Coldtime,
            s.Label_Selected_Eq_Damup, s.Label_Selected_Eq_Name], l => Assert.Equal("", l!.Text));
        // With no drone there is nothing to lock or unlock, so both buttons are hidden, not just
        // one of the pair.
        Assert.False(s.BTN_TOLOCK!.ActiveSelf);
        Assert.False(s.BTN_TOUNLOCK!.ActiveSelf);
    }

    [Fact]
    public void The_total_line_sums_the_passive_damage_of_every_owned_drone_with_its_levels()
    {
        // Level 2 makes drone 5's upgrades part of the total, and the expected number comes from
        // the rules' own sum.
        using var w = Drone5(2);
        Assert.Equal("+" + DataBaseScript.In(w.World)!.Get_Total_Drone_Passive_Damup_Per() + "%", Screen(w).Label_Total_Passive!.Text);
    }

    [Fact]
    public void Upgrade_lock_and_equip_work_on_the_drone_arrays_and_are_stored()
    {
        using var w = Drone5(0, prepare: d => d.Drone_Have[5] = 30);
        var s = Screen(w);
        // The price depends on the level passed in, so it is asked for level 0, the level from
        // which the upgrade starts.
        int cost = Database_Eq_Manager.In(w.World)!.Get_Price_Upgrade_Eq(EquipmentType.Drone, 0);

        s.toupgrade_eq();
        s.tolock_eq();
        s.toequip_eq();

        var stored = w.StoredRecord();
        Assert.Equal(1, stored.Plus_Drone[5]);
        Assert.Equal(30 - cost, stored.Drone_Have[5]);
        Assert.True(stored.Locked_Drone[5]);
        // A tank carries a single drone, so this is one index and not an array of slots like the
        // cannons.
        Assert.Equal(5, stored.Equiped_Drone);
        Assert.False(s.BTN_Selected_Eq_Break!.ActiveSelf);
        Assert.True(s.BTN_TOUNLOCK!.ActiveSelf);
        Assert.True(s.DIV_INVENS[5]!.UIOB_EQUIPED!.ActiveSelf);
    }

    [Fact]
    public void A_drone_not_owned_shows_a_black_icon_the_lock_mark_and_the_craft_button_and_no_action_group()
    {
        // Drone 7 is not owned in the fixture; drone 5, which Drone5 adds, plays no part here.
        using var w = Drone5(0, selected: 7);
        var s = Screen(w);

        Assert.Equal(Color.Black, s.Sprite_Selected_Eq!.Color);
        Assert.True(s.OB_LOCK!.ActiveSelf);
        Assert.True(s.BTN_CRAFT!.ActiveSelf);
        Assert.False(s.BTNS_ALL!.ActiveSelf);
        Assert.False(s.BTNS_ALL2!.ActiveSelf);
    }

    [Fact]
    public void A_selection_without_a_table_row_draws_as_nothing_says_so_once_and_leaves_the_record_alone()
    {
        using var w = Drone5(2, selected: 50);
        var s = Screen(w);
        // The page drew once already; this second draw and the four handlers after it give the log
        // message repeated chances to appear, and it must still appear only once.
        s.SetUI_Eq();
        s.toequip_eq();
        s.toupgrade_eq();
        s.tobreak_eq_all();
        s.tolock_eq();

        Assert.Equal("", s.Label_Selected_Eq_Name!.Text);
        Assert.False(s.Sprite_Selected_Eq!.Enabled);
        Assert.Single(w.World.Log.Entries, e => e.Text.Contains("has no item 50", StringComparison.Ordinal));
        // Drone 3 is the one equipped in the fixture, so an equip of the missing drone would have
        // replaced it.
        Assert.Equal(3, w.Record.Equiped_Drone);
        Assert.Equal(0, w.Record.Plus_Drone[50]);
        Assert.False(w.Record.Locked_Drone[50]);
    }
}
