/*
 * Checks the cannon strip at the bottom of a dungeon battle: equipped slots, level and experience,
 * reload covers and the slot buttons. Most tests start a run from the Armed record and compare the
 * strip with the tank it draws from. The strip follows the tank on its frames, so a test that
 * waits for a change in the tank runs one more frame before reading the strip.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Strip;
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Tests.Dungeon.Battle;

public class DungeonCannonStripTests
{
    /// <summary>Level 1 needs 300 experience; cannons 1 and 6 in slots 0 and 2, passive skill 4 in slot 1.</summary>
    private static void Armed(GameData r)
    {
        // 150 of the 300 experience needed gives the 50% and the half-full bars the tests expect.
        // Cannon 6 has an upgrade of 2 and shows "Lv.2"; cannon 1 has none and its label stays
        // empty.
        r.playerLevel = 1;
        r.playerExp = 150;
        r.Equiped_Cannon[0] = 1;
        r.Equiped_Cannon[2] = 6;
        r.Plus_Cannon[6] = 2;
        r.Equiped_Skill[1] = 4;
    }

    private static UI_Tank_Cannons_Battle Strip(DungeonRun d) => UI_Tank_Cannons_Battle.In(d.World)!;

    [Fact]
    public void The_strip_shows_the_equipped_cannons_and_skills_and_the_level_with_half_its_experience()
    {
        using var d = new DungeonRun(1, prepare: Armed);
        var strip = Strip(d);
        // Each pair holds the equipped look and the empty look of a slot, in slot order; exactly
        // one of the two should be on.
        var frames = strip.Frame_Cannon_Bot.Select(f => (f!.OB_ACTIVE!.ActiveSelf, f.OB_DEACTIVE!.ActiveSelf)).ToArray();
        Assert.Equal([(true, false), (false, true), (true, false), (false, true), (false, true)], frames);
        Assert.Equal(("Cn_6", "Lv.2"), (strip.Frame_Cannon_Bot[2]!.Sprite_Cannon!.SpriteName, strip.Frame_Cannon_Bot[2]!.Label_Lv!.Text));
        Assert.Equal("", strip.Frame_Cannon_Bot[0]!.Label_Lv!.Text);
        Assert.Equal(4, strip.Frame_Skill_Bot[1]!.Index_Skill);
        // The passive skills open at level 25.
        Assert.False(strip.OB_ACTIVE_PSKILL!.ActiveSelf);

        Assert.Equal(("Lv.1", "50%"), (strip.Label_Level!.Text, strip.Label_Exp!.Text));
        Assert.Equal((0.5f, 0.5f), (strip.Bar_Exp!.Value, strip.Bar_Exp_End!.Value));
    }

    [Fact]
    public void The_end_of_a_run_moves_only_the_end_bar()
    {
        using var d = new DungeonRun(1, prepare: Armed);
        // 240 of 300 is 0.8. The label and the end bar take the new value, while the bar of the
        // run itself keeps the 0.5 it started with.
        d.Record.playerExp = 240;
        Strip(d).Ending_UI_Level();
        Assert.Equal((0.5f, 0.8f), (Strip(d).Bar_Exp!.Value, Strip(d).Bar_Exp_End!.Value));
        Assert.Equal("80%", Strip(d).Label_Exp!.Text);
    }

    [Fact]
    public void A_charging_slot_shows_its_whole_seconds_under_its_cover_and_a_ready_one_its_glow()
    {
        using var d = new DungeonRun(1, prepare: Armed);
        var tank = Strip(d).Player_Tank!;
        d.Until(() => tank.Cannon_On[0] && tank.Cannon_On[2]);
        // One frame more, so that the strip has drawn the readiness the tank has just reached.
        d.Seconds(DungeonRun.Frame);
        var strip = Strip(d);
        Assert.True(strip.EF_GLOW_Cannon_On[0]!.ActiveSelf);
        Assert.False(strip.OB_ON_Cannon_Coldtime[0]!.ActiveSelf);
        Assert.Equal(0f, strip.Sprite_Cannon_Alpha_Bar[0]!.FillAmount);
        // An empty slot is ready too, but its glow belongs to the cannon look it does not show.
        Assert.True(strip.EF_GLOW_Cannon_On[1]!.ActiveSelf);
        Assert.False(strip.Frame_Cannon_Bot[1]!.OB_ACTIVE!.ActiveSelf);

        // The slot buttons belong to the battle's own screen, so a tap has to wait until that is
        // shown.
        d.Until(() => d.Run.UI_GAME!.ActiveInHierarchy);
        d.Tap("Cannon Slot 0");
        Assert.False(tank.Cannon_On[0]);
        // 9 s of reload: 3.7 s left after 5.3 s of charge shows 3.
        d.Until(() => tank.Cannon_Coldtime_Stream[0] >= 5.3f);
        // The frame lets the strip draw the new charge. It takes far less than the 0.7 s that
        // would turn the label to 2, because seconds are cut and not rounded.
        d.Seconds(DungeonRun.Frame);
        Assert.Equal("3", strip.Label_Cannon_Coldtime[0]!.Text);
        Assert.True(strip.OB_ON_Cannon_Coldtime[0]!.ActiveSelf);
        // The cover shrinks as the charge rises: its fill is one minus the tank's charge value and
        // reaches 0 when the slot is ready.
        Assert.Equal(1 - tank.Cannon_Coldtime_Float[0], strip.Sprite_Cannon_Alpha_Bar[0]!.FillAmount, 3);
    }

    [Fact]
    public void A_new_player_with_no_cannon_sees_five_empty_slots_and_their_buttons_do_nothing()
    {
        using var d = new DungeonRun(1);
        var strip = Strip(d);
        Assert.All(strip.Frame_Cannon_Bot, f => Assert.True(f!.OB_DEACTIVE!.ActiveSelf));
        d.Until(() => d.Run.UI_GAME!.ActiveInHierarchy);
        for (int i = 0; i < 5; i++) d.Tap("Cannon Slot " + i);
        // A fired slot loses its ready flag, as the reload test shows, so five flags still set
        // mean that no tap fired anything.
        Assert.All(strip.Player_Tank!.Cannon_On, Assert.True);
    }
}
