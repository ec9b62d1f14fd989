/*
 * Starts the real dungeon scene through DungeonRun and checks what the battle field builds and
 * shows: the boss of a wave, its shield and HP bar, the condition icons, the specials panel and
 * the backdrop layers. Each test owns one run, prepares its record or table row before the scene
 * wakes, advances by frames, then reads the field, the run and the boss. Several refresh methods
 * are also called directly, so no time passes between the set-up and the reading. The last class
 * checks that repeated UI refreshes allocate nothing.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Looks;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Dungeon;
using TankIdle.Game.Tests.Frame;

namespace TankIdle.Game.Tests.Dungeon.Battle;

public class DungeonFieldTests
{
    private static readonly Action<GameData> Veteran = r =>
    {
        // Applied before the scene wakes. Without such a record, mode 2 starts behind a tutorial.
        r.playerLevel = 99;
        for (int m = 1; m <= 8; m++) r.Max_Dungeon_Clear[m] = 1;
    };

    /// <summary>
    /// The level is wave × wave × 50 + 100 and has no cap here: wave 3 gives 9 × 50 + 100 = 550 and
    /// wave 150 gives 1,125,100. The template index follows the wave but stops at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(3, 3, 550)]
    [InlineData(150, 100, 150 * 150 * 50 + 100)]
    public void An_egg_wave_takes_the_template_of_its_wave_up_to_a_hundred_and_the_wave_level(int wave, int template, int level)
    {
        using var d = new DungeonRun(2, prepare: Veteran);
        var items = ItemManager.In(d.World)!;
        // Each slot gets a name holding its own index, so the name the field asks for reveals
        // which index it picked.
        for (int i = 0; i < items.OB_EGG_BOSS.Length; i++) items.OB_EGG_BOSS[i] = "egg_" + i;
        string? made = null;
        d.World.Templates.Register("egg_" + template, (w, p) =>
        {
            made = "egg_" + template;
            // Recording the name is not enough: the field goes on to use the made object, so the
            // factory still returns a real egg boss whose level can be read.
            return w.Instantiate(TankIdle.Game.Scenes.Dungeon.DungeonBossTemplates.Egg, Vector2.Zero, p);
        });
        d.Field.Set_Map_Datas_Start_by_Csv(2, 1, wave);
        Assert.Equal("egg_" + template, made);
        Assert.Equal((level, level), (d.Field.This_Boss_Lv, d.Field.Enemy_Boss!.LV));
        Assert.False(d.Field.Enemy_Boss.Bool_With_Attack);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(5f, true)]
    public void A_boss_stage_shield_comes_back_only_with_a_recharge_time(float recharge, bool recovers)
    {
        // The row must change in beforeWake, after the tables are loaded and before the dungeon
        // scene reads them.
        using var d = new DungeonRun(1, prepare: Veteran, beforeWake: _ =>
        {
            var row = DataTableManager.Instance!.refStage1[1];
            (row.STAGE_SD_INDEX, row.STAGE_SD_VALUE, row.STAGE_SD_RECOVERY) = (1, 0.3f, recharge);
        });
        d.Until(() => d.Boss is not null);
        Assert.Equal((1, recovers), (d.Field.This_Boss_Sd_Index, d.Field.This_Boss_Sd_Recovery_On));
        Assert.True(d.Boss!.Bool_With_Attack);
        Assert.Equal(recovers, d.Boss.Bool_Repeat_Shield);
        // The shield is there in both cases; a recharge of 0 removes its return, not its first
        // use.
        Assert.True(d.Boss.Bool_Use_Shield);
    }

    [Fact]
    public void After_the_boss_dies_its_bar_reads_zero_of_the_old_maximum_and_the_tank_stops_finding_a_target()
    {
        using var d = new DungeonRun(2, prepare: Veteran);
        d.Until(() => d.Boss is not null);
        d.Seconds(DungeonRun.Frame);
        Assert.True(d.Field.ENEMY_EXIST);
        // The maximum is read while the boss lives, because the label must still show it after the
        // death.
        double max = d.Boss!.MAX_HP;
        d.Boss.Get_Damage(int.MaxValue);
        d.Seconds(2 * DungeonRun.Frame);
        var rules = DataBaseScript.In(d.World)!;
        Assert.False(d.Field.ENEMY_EXIST);
        Assert.Equal("0 / " + rules.Get_String_Number_Gold(max), d.Field.Label_Boss_Hp!.Text);
        Assert.Equal(0f, d.Field.Bar_Enemey_Hp!.Value);
        d.Until(() => d.Field.ENEMY_EXIST);
        // The first kill raised the wave from 0 to 1, and the label follows when the next egg is
        // there.
        Assert.Equal("1", d.Field.Label_Egg_Number!.Text);
    }

    [Fact]
    public void The_tanks_conditions_line_up_leftwards_in_slot_order_and_freeze_while_the_option_hides_them()
    {
        using var d = new DungeonRun(1, prepare: Veteran);
        var tank = d.Run.Player_Tank!;
        // The slots are far apart on purpose: the icons must close up at 40 units each, giving 0,
        // -40 and -80, whatever the gaps between slot numbers.
        foreach (int slot in new[] { 3, 17, 40 })
        {
            tank.BOOL_CONDITION[slot] = true;
            tank.Max_Time_Condition[slot] = 10;
            tank.Time_Condition[slot] = 2.5f;
        }
        d.Field.SetSp_UI();
        var icons = d.Field.UIOB_BUFF_PLAYER;
        Assert.Equal([3, 17, 40], icons.Select((o, i) => (o, i)).Where(x => x.o.ActiveSelf).Select(x => x.i));
        Assert.Equal([0f, -40f, -80f], new[] { 3, 17, 40 }.Select(i => icons[i].Transform.LocalPosition.X));
        // The fill is one minus time over maximum: 1 - 2.5 / 10 = 0.75.
        Assert.Equal(0.75f, d.Field.Sprite_Bar_BUFF_PLAYER[17].FillAmount);
        // The active slots are also packed into a list, so entry 2 holds slot 40 and the count is
        // 3.
        Assert.Equal((3, 40), (d.Field.nownumb_player_buff, d.Field.Player_Buff_Index[2]));

        d.World.Settings.SetInt(SettingKeys.ConditionIconsOff, 1);
        tank.BOOL_CONDITION[3] = false;
        // Slot 3 has ended, but with the option set the refresh leaves the icons untouched, so its
        // icon stays on.
        d.Field.SetSp_UI();
        Assert.True(icons[3].ActiveSelf);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void An_orb_shows_the_modes_specials_on_the_panel_without_taking_them(int mode)
    {
        using var d = new DungeonRun(mode, prepare: Veteran);
        d.Until(() => d.Boss is not null);
        var sp = DataBaseScript.In(d.World)!.Get_Data_Mode_Monster_Sp_Datas_Csv(mode, 1);
        Assert.True(d.Run.ON_ENEMY_SP_ABILTY!.ActiveSelf);
        // The first cell stays 0 for an orb, and its object stays hidden; an alien boss in mode 8
        // fills that cell with Special1.
        Assert.Equal([0, (int)sp[BossSpData.Special2], (int)sp[BossSpData.BuffSkill]], d.Run.enemy_sp_indexs);
        Assert.Equal([false, true, true], d.Run.OB_ACTIVE_ENEMY_SP.Select(o => o.ActiveSelf));
        Assert.Equal("sp_icon_" + (int)sp[BossSpData.BuffSkill], d.Run.Sprite_ENEMY_SP_ABILITY[2].SpriteName);
        // The specials are display only here: no condition flag on the boss is set.
        Assert.DoesNotContain(true, d.Boss!.BOOL_CONDITION);
    }

    [Fact]
    public void An_alien_boss_takes_its_two_specials_and_its_buff_skill_and_shows_them()
    {
        using var d = new DungeonRun(8, prepare: Veteran);
        d.Until(() => d.Boss is not null);
        d.Seconds(DungeonRun.Frame);
        var sp = DataBaseScript.In(d.World)!.Get_Data_Mode_Monster_Sp_Datas_Csv(8, 1);
        Assert.Equal([(int)sp[BossSpData.Special1], (int)sp[BossSpData.Special2], (int)sp[BossSpData.BuffSkill]], d.Run.enemy_sp_indexs);
        Assert.Equal("sp_" + (int)sp[BossSpData.Special1], d.Run.Sprite_ENEMY_SP_ABILITY[0].SpriteName);
        Assert.True(d.Boss!.Bool_With_Attack);
    }

    [Fact]
    public void The_stage_sets_its_backdrop_weather_and_obstacle_layers_and_the_ultimate_can_black_them_out()
    {
        int map = 0, weather = 0, obstacle = 0;
        using var d = new DungeonRun(1, 3, prepare: Veteran, beforeWake: w =>
        {
            // The expected indexes come from the rules for mode 1, stage 3, so the test still
            // holds when the table changes.
            var rules = DataBaseScript.In(w)!;
            (map, weather, obstacle) = (rules.Get_Data_Mode_Stage_Bg(1, 3), rules.Get_Data_Mode_Stage_Weather(1, 3), rules.Get_Data_Mode_Stage_Obstacle(1, 3));
        });
        var bg = Bg_Manager.In(d.World)!;
        int Shown(Set_Ob layer) => Array.FindIndex(layer.OB_This, o => o.ActiveSelf);
        Assert.Equal((map, weather, obstacle), (Shown(bg.OB_BG!), Shown(bg.OB_WEATHER!), Shown(bg.OB_OBSTACLE!)));
        // Shown finds the first active object, so a second active backdrop would slip past it;
        // this check rules that out.
        Assert.Single(bg.OB_BG!.OB_This, o => o.ActiveSelf);
        bg.BG_IMG_OFF();
        Assert.Equal((false, true), (bg.OB_BG_ALL!.ActiveSelf, bg.OB_BG_BLACK_ALL!.ActiveSelf));
        bg.BG_IMG_ON();
        Assert.Equal((true, false), (bg.OB_BG_ALL.ActiveSelf, bg.OB_BG_BLACK_ALL.ActiveSelf));
    }
}

public class DungeonSteadyFrameTests
{
    [Fact]
    public void A_steady_frame_of_the_runs_panels_bars_and_icons_allocates_nothing()
    {
        using var d = new DungeonRun(2, prepare: r => r.Max_Dungeon_Clear[2] = 1);
        d.Until(() => d.Boss is not null);
        // An active condition makes the icon path do real work in the measured frames.
        d.Run.Player_Tank!.BOOL_CONDITION[4] = true;
        d.Seconds(0.5);
        void Frame()
        {
            d.Run.SetUI_By_State();
            d.Run.SetUI_Item_View_Update();
            d.Field.SetUI_HP_BARS();
            d.Field.SetSp_UI();
        }
        // One call before measuring lets first-time costs fall outside the measurement.
        Frame();
        Assert.Equal(0, SteadyAllocation.Least(() =>
        {
            // A hundred refreshes per measurement also expose an allocation that happens just once
            // in several frames.
            for (int i = 0; i < 100; i++) Frame();
        }));
    }
}
