/*
 * Checks what the tank screen draws for a given record and selection: the detail panel, the action
 * buttons, the grid and the passive view. An EquipmentWorld takes a record edit and the selected
 * index, so most tests only read labels, colours and active flags afterwards. The tests of the
 * crafting panel, the grid and the passive view also change something and then call the method
 * that redraws it. Expected texts are fixed where the table's numbers are known and built from
 * DataBaseScript where they depend on other state.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Tests.Equipment;

public class TankScreenRefreshTests
{
    // Shipped tanks: 7 is rarity 3 (skill cannon 7, value 160, 15.5 s), 19 rarity 7, 4 rarity 2 (value 140).
    [Theory]
    [InlineData(7, 0, "", "+15%")]
    [InlineData(7, 1, "Lv.1 / 20", "+15([99ff00]+1[-])%")]
    [InlineData(19, 3, "Lv.3 / 15", "+35([99ff00]+3[-])%")]
    public void The_level_label_and_the_passive_line_follow_the_plus_level(int tank, int level, string levelText, string passive)
    {
        // In these rows each plus level adds one point to the passive, so level 3 on tank 19 reads
        // +35 with +3 in green. Level 0 has neither a level text nor a green part. The cap after
        // the slash differs by tank: 20 for tank 7 and 15 for tank 19.
        using var w = new EquipmentWorld(d => { d.Bool_Tank[tank] = true; d.Plus_Tank[tank] = level; }, selected: tank);
        var s = w.Screen;

        Assert.Equal(levelText, s.Label_Selected_Eq_LV!.Text);
        Assert.Equal(passive, s.Label_Selected_Eq_Damup!.Text);
        Assert.Equal("no." + tank, s.Label_Selected_Eq_No!.Text);
        Assert.StartsWith("(no." + tank + ") ", s.Label_Selected_Eq_Name!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_tank_skill_shows_its_value_with_the_level_bonus_the_damage_in_blue_the_cooldown_and_the_cannon()
    {
        using var w = new EquipmentWorld(d => d.Plus_Tank[4] = 3, selected: 4);
        var s = w.Screen;
        var rules = DataBaseScript.In(w.World)!;
        // Value 140 gains 140 / 20 = 7 a level.
        string blue = rules.Get_String_Damage_Blue(rules.Get_Damage_with_Total_Tank_Persent(140 + 21));

        // At level 3 the bonus is 3 x 7 = 21. The label keeps 140 and +21 apart, while the blue
        // damage is worked out from their sum, 161.
        Assert.Equal("140([99ff00]+21[-])% (" + blue + ")", s.Label_Selected_Eq_TankSkill_Value!.Text);
        // Despite its name, this label carries the skill's cooldown in seconds.
        Assert.Equal("17" + rules.String_Sec, s.Label_Selected_Eq_TankSkill_Activation_Chance!.Text);
        Assert.Equal("Cn_4", s.Sprite_Selected_Eq_TankSkill_Icon!.SpriteName);
        // The expected flag is asked from the rules, so exactly one of the two objects must be
        // active whichever kind of skill cannon 4 has.
        bool buff = rules.Get_Buff_Type_by_sp_index(rules.Get_Cannon_Sp_by_index(4));
        Assert.Equal(buff, s.OB_UI_BUFF!.ActiveSelf);
        Assert.Equal(!buff, s.OB_UI_NOT_BUFF!.ActiveSelf);
    }

    [Fact]
    public void At_the_cap_the_max_button_replaces_the_upgrade_button_and_a_rarity_7_tank_caps_at_15()
    {
        using var w = new EquipmentWorld(d => { d.Bool_Tank[19] = true; d.Plus_Tank[19] = 15; }, selected: 19);
        var s = w.Screen;

        Assert.Equal("Lv.15 / 15", s.Label_Selected_Eq_LV!.Text);
        Assert.False(s.BTN_Selected_Eq_Upgrade!.ActiveSelf);
        Assert.True(s.BTN_Selected_Eq_Max!.ActiveSelf);
    }

    [Fact]
    public void A_tank_not_owned_shows_a_black_icon_the_lock_mark_and_the_craft_button_and_no_action_group()
    {
        using var w = new EquipmentWorld(selected: 6);
        var s = w.Screen;

        // An unowned tank keeps its icon, tinted black, whereas an empty selection disables the
        // sprite altogether.
        Assert.Equal(Color.Black, s.Sprite_Selected_Eq!.Color);
        Assert.True(s.OB_LOCK!.ActiveSelf);
        Assert.True(s.BTN_Selected_Eq_Craft!.ActiveSelf);
        Assert.False(s.BTNS_ALL!.ActiveSelf);
        Assert.False(s.BTNS_ALL2!.ActiveSelf);
        // Neither lock button shows, since locking applies to owned tanks only.
        Assert.False(s.BTN_TOLOCK!.ActiveSelf);
        Assert.False(s.BTN_TOUNLOCK!.ActiveSelf);
        Assert.Equal("", s.Label_Selected_Eq_LV!.Text);
        Assert.Equal("", s.Label_Selected_Eq_Have!.Text);
    }

    [Fact]
    public void With_nothing_selected_the_panel_is_empty_and_its_buttons_hidden()
    {
        // Index 0 stands for no selection. The labels must be emptied and not just left alone, or
        // the text of an earlier tank would remain.
        using var w = new EquipmentWorld(selected: 0);
        var s = w.Screen;

        Assert.False(s.Sprite_Selected_Eq!.Enabled);
        Assert.All([s.Label_Selected_Eq_Rare, s.Label_Selected_Eq_Name, s.Label_Selected_Eq_No, s.Label_Selected_Eq_LV,
            s.Label_Selected_Eq_Have, s.Label_Selected_Eq_Damup, s.Label_Selected_Eq_Rare_Craft], l => Assert.Equal("", l!.Text));
        Assert.All([s.BTN_Selected_Eq_Equip, s.BTN_Selected_Eq_UnEquip, s.BTN_Selected_Eq_Upgrade, s.BTN_Selected_Eq_Max,
            s.BTN_Selected_Eq_Break], b => Assert.False(b!.ActiveSelf));
        Assert.All(s.Sprite_Selected_Eq_Frame, f => Assert.Equal(EquipmentColours.Gray, f!.Color));
    }

    [Fact]
    public void Only_the_first_panel_shows_and_every_refresh_redraws_the_crafting_panel_before_the_grid()
    {
        using var w = new EquipmentWorld();
        var s = w.Screen;

        Assert.True(s.UI_INVENS[0]!.ActiveSelf);
        Assert.False(s.UI_INVENS[1]!.ActiveSelf);
        // The closed crafting panel still follows the wallet at every refresh.
        w.Wallet.Plus_Material(s.Need_Mat_1_Index, 7);
        // The text is read after the material was added and before the redraw, so a difference can
        // only come from SetUI_Eq.
        string before = s.Label_Craft_Material_Numbers[0]!.Text;
        s.SetUI_Eq();
        Assert.NotEqual(before, s.Label_Craft_Material_Numbers[0]!.Text);
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void The_owned_only_grid_packs_owned_tanks_and_tanks_with_blueprints_in_index_order()
    {
        // The fixture owns 1, 2, 3, 4, 7, 8, 11 and 14 and the blueprint of 5.
        using var w = new EquipmentWorld();
        var s = w.Screen;
        // The flag is set directly, so SetUI_OnOff_Inven_Eq has to run for the grid to be laid out
        // again.
        s.Bool_View = false;
        s.SetUI_OnOff_Inven_Eq();

        int[] shown = [1, 2, 3, 4, 5, 7, 8, 11, 14];
        for (int i = 1; i <= 20; i++)
        {
            // The position in the list is the place in the grid: tank 7 takes place 5 because 6 is
            // left out. IndexOf gives -1 for a tank not listed, whose tile must be hidden.
            int place = Array.IndexOf(shown, i);
            Assert.Equal(place >= 0, w.Tile(i).GameObject.ActiveSelf);
            if (place >= 0) Assert.Equal(EquipmentScreen.Grid_Place(place), w.Tile(i).Transform.LocalPosition);
        }
        // The loop takes its positions from Grid_Place itself, so this fixed point is what anchors
        // the formula. Place 6 belongs to tank 8.
        Assert.Equal(new System.Numerics.Vector2(-130, -130), EquipmentScreen.Grid_Place(6));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void The_passive_view_turns_on_with_0_off_with_1_and_stays_with_any_other_number(int numb, bool on)
    {
        using var w = new EquipmentWorld();
        var s = w.Screen;

        // The view starts off, so 2 leaves it off. The click sound is played for that number as
        // well.
        s.toonoff_passive(numb);

        Assert.Equal(on, s.Bool_On_Passive_View);
        Assert.Equal(on, s.OB_UI_PASSIVE_ONOFF[0]!.ActiveSelf);
        Assert.Equal(!on, s.OB_UI_PASSIVE_ONOFF[1]!.ActiveSelf);
        Assert.Equal(["EffectManager.AudioPlay_Click"], w.Calls);
        Assert.Equal("+" + DataBaseScript.In(w.World)!.Get_Total_Tank_Passive_Damup_Per() + "%", s.Label_Total_Passive!.Text);
    }
}
