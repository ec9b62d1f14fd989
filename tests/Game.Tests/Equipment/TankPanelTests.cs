/*
 * Checks the lobby's tank panel, Tank_Manager, against the save record and the rules in
 * DataBaseScript. A test builds a LobbyWorld, changes the record either in the prepare step or
 * while the world runs, and reads the labels and sprites back. Changes made while running reach
 * the panel through a wallet save, so the tests save before they assert and never call the panel
 * to redraw.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Equipment;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Equipment;

public class TankPanelTests
{
    /// <summary>
    /// Loads the panel's own fixture scene by default, and prepare can alter the record first. The
    /// new player test builds its LobbyWorld on the real lobby scene instead.
    /// </summary>
    private static LobbyWorld Panel(Action<GameData>? prepare = null) => new(TankPanelFixtureScene.Name, prepare: prepare);

    /// <summary>
    /// Throws a test failure that names the missing panel, so callers get a non-null manager
    /// instead of failing later on a null reference.
    /// </summary>
    private static Tank_Manager Manager(LobbyWorld w) => Tank_Manager.In(w.World) ?? throw new Xunit.Sdk.XunitException("no tank panel");

    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(40000, "11:06:40")]
    [InlineData(0, "0:00")]
    [InlineData(-5, "0:00")]
    [InlineData(1e12, "596523:14:07")]
    public void The_play_time_reads_in_hours_minutes_and_seconds_after_the_next_save(double seconds, string text)
    {
        // 3725 s is 1 h, 2 min and 5 s. Zero and negative times both read 0:00, and 1e12 stops at
        // 2147483647 s, the largest int, which is 596523 h, 14 min and 7 s.
        using var w = Panel();
        w.Record.Infor_Total_PlayTime = seconds;
        // The save is what makes the panel read the new time, so it must come between the write
        // and the assertion.
        w.Wallet.PlayerData_Save();
        Assert.Equal(text, Manager(w).Label_Infor_PlayTime!.Text);
    }

    [Fact]
    public void The_damage_line_shows_the_total_in_green_then_the_base_and_the_whole_damage_percent()
    {
        using var w = Panel();
        var rules = DataBaseScript.In(w.World)!;
        var m = Manager(w);

        // Fixed strings pin the format itself. The next assertion builds its expected text from
        // the live rules, with the percent cut to a whole number, so 23.9 would read 23.
        Assert.Equal("[99ff00]1,234[-] (1,000+23%)", Tank_Manager.Damage_Text("1,234", "1,000", 23));
        Assert.Equal("[99ff00]" + rules.Get_String_Number_Gold(rules.Get_Total_Damage_End()) + "[-] ("
            + rules.Get_String_Number_Gold(rules.Get_Total_Damage_Default()) + "+" + (int)rules.Get_Total_Damage_Per_Up() + "%)",
            m.Figures.Label_infor_Dam!.Text);
        Assert.Equal("Combat Power : " + rules.Get_String_Number_Gold(rules.Get_Total_Power_End()), m.Figures.Label_Infor_Power!.Text);
    }

    [Fact]
    public void A_new_player_sees_the_default_ultimate_tank_one_and_the_unranked_adventurer_in_white()
    {
        // Tank 0 in the record means none worn. The panel then falls back to tank 1 for its
        // sprite, its skill figures and its own Equiped_Tank.
        using var w = new LobbyWorld(TankIdle.Game.Frame.SceneNames.Lobby, prepare: d => d.Equiped_Tank = 0);
        var m = Manager(w);
        var rules = DataBaseScript.In(w.World)!;

        Assert.Equal(["1200", "20" + rules.String_Sec, "+15%", "+10%", "+15%"],
            new[] { m.Label_A_Skill_Coldtime, m.Label_A_Skill_Duration, m.Label_A_Skill_Damage_up, m.Label_A_Skill_Cri_Per_Up, m.Label_A_Skill_Cri_Dam_Up }
                .Select(l => l!.Text));
        Assert.Equal("t1", m.Sprite_Equiped_Tank!.SpriteName);
        Assert.Equal(1, m.Equiped_Tank);
        Assert.Equal(rules.Get_String_Advanturer_Grade(0), m.Label_Adv!.Text);
        Assert.Equal(Color.White, m.Label_Adv.Color);
    }

    [Fact]
    public void The_slots_show_the_worn_cannons_and_skills_with_their_levels_and_empty_slots_their_empty_look()
    {
        using var w = Panel();
        var m = Manager(w);
        // The fixture wears cannons 3, 1, 5, 8 and none in slot 4 (3 at plus 2, 1 and 5 at plus 0), skills 5 (plus 2) and 2.
        Assert.Equal([3, 1, 5, 8, 0], m.Infor_Frame_Cannon.Select(f => f!.Index_Cannon));
        // A cannon at plus 0 has a blank level label rather than Lv.0. Take(4) leaves out the last
        // frame, which is empty and is checked by its two objects below.
        Assert.Equal(["Lv.2", "", "", "Lv.1"], m.Infor_Frame_Cannon.Take(4).Select(f => f!.Label_Lv!.Text));
        Assert.False(m.Infor_Frame_Cannon[4]!.OB_ACTIVE!.ActiveSelf);
        Assert.True(m.Infor_Frame_Cannon[4]!.OB_DEACTIVE!.ActiveSelf);
        Assert.Equal("Cn_3", m.Infor_Frame_Cannon[0]!.Sprite_Cannon!.SpriteName);
        // The two worn skills come first, and a frame without a skill reports index 0.
        Assert.Equal([5, 2, 0, 0, 0], m.Frame_Skill_Bot.Select(f => f!.Index_Skill));
        Assert.Equal("Lv.2", m.Frame_Skill_Bot[0]!.Label_Lv!.Text);
        Assert.Equal(["t4", "Bu_4", "drone_3"], new[] { m.Sprite_Icon_Tank, m.Sprite_Icon_Bullet, m.Sprite_Icon_Drones }.Select(s => s!.SpriteName));
    }

    [Fact]
    public void A_change_saved_elsewhere_shows_on_the_panel_at_once()
    {
        using var w = Panel();
        // The manager is fetched before the change, so the assertions prove that the same live
        // panel was redrawn and not that a new one started with the new values.
        var m = Manager(w);
        w.Record.Equiped_Tank = 7;
        w.Record.Infor_Total_KillMonster = 2_000_000;
        w.Wallet.PlayerData_Save_With_Tank_Power_Change();

        Assert.Equal("t7", m.Sprite_Equiped_Tank!.SpriteName);
        Assert.Equal(DataBaseScript.In(w.World)!.Get_String_Number_Gold(2_000_000), m.Label_Infor_KillEnemy!.Text);
    }
}
