/*
 * Plays the ultimate through real scenes, from a screen tap to the visible result. The saved
 * record is prepared before the scene starts, since level and stored charge are read from it. Tap
 * turns the tank's world position into a screen position and steps the world so the input is
 * processed, after which the tests check the flags, marks, banner and backdrop. The lobby and the
 * dungeon are covered separately because each has its own camera and start-up.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Tests.Battle.Lobby;
using TankIdle.Game.Tests.Dungeon.Battle;
using TankIdle.Game.Tests.Shell.Feedback;

namespace TankIdle.Game.Tests.Battle.Tank;

public class TankUltimateInSceneTests
{
    private static void Tap(World world, Camera camera, Player_Hero_Lobby tank, double frame)
    {
        // The tap is only queued here; the step that follows delivers it. The camera must be the
        // one showing the tank, or the tap lands elsewhere.
        world.Input.QueueTap(camera.WorldToScreen(tank.Transform.Position));
        world.Step((float)frame);
    }

    /// <summary>Below its level the bar is hidden and a tap does nothing, however full the saved charge.</summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void In_the_lobby_a_tap_on_a_charged_tank_casts_the_ultimate_with_its_banner_once_it_is_unlocked(int level, bool casts)
    {
        // A saved charge of 5000 is more than needed, yet the bar must still stop at a scale of 1.
        // Levels 9 and 10 sit on either side of the unlock.
        using var lobby = new LobbyWorld(prepare: r => { r.playerLevel = level; r.Ult_Coldtime = 5000; });
        lobby.RunSeconds(1);
        var tank = Player_Hero_Lobby.In(lobby.World)!;
        Assert.Equal(casts, tank.OB_ACTIVE_ULT_BAR!.ActiveSelf);
        Assert.Equal(1f, tank.ULT_Bar!.Transform.LocalScale.X);
        Assert.False(tank.ON_ULT_Using!.ActiveSelf);

        Tap(lobby.World, GameScript_KDV.In(lobby.World)!.Battle_Camera!, tank, 1.0 / 60);
        lobby.RunSeconds(0.1);

        Assert.Equal(casts, tank.Ult_Using);
        Assert.Equal(casts, tank.ON_ULT_Using.ActiveSelf);
        var banner = EffectManager.In(lobby.World)!.OB_POPUP_SYSMSG_SKILL;
        if (casts) Assert.Equal(FeedbackLobby.Text(193), FeedbackLobby.Shown(banner));
        else Assert.False(banner is { IsAlive: true });
    }

    [Fact]
    public void The_ready_mark_shows_once_a_volley_finds_the_charge_full()
    {
        using var lobby = new LobbyWorld(prepare: r => { r.playerLevel = 10; r.Ult_Coldtime = 5000; });
        lobby.RunSeconds(0.5);
        var tank = Player_Hero_Lobby.In(lobby.World)!;
        Assert.False(tank.ON_ULT_Charged!.ActiveSelf);
        // The loaded charge alone does not light the mark; the check runs as part of a volley.
        tank.toattack();
        lobby.RunSeconds(0.1);
        Assert.True(tank.ON_ULT_Charged.ActiveInHierarchy);
    }

    [Fact]
    public void In_the_dungeon_a_tap_on_the_charged_tank_casts_the_ultimate_over_the_black_backdrop()
    {
        using var d = new DungeonRun(1, prepare: r =>
        {
            r.playerLevel = 99;
            r.Max_Dungeon_Clear[1] = 1;
            r.Now_Ticket[1] = 5;
            r.Ult_Coldtime = 5000;
        });
        var tank = d.Run.Player_Tank!;
        // The tap has to wait until the run is in its playing state.
        d.Until(() => d.Run.GameState == BattleState.Playing);
        Tap(d.World, d.Run.Battle_Camera!, tank, DungeonRun.Frame);
        Assert.True(tank.Ult_Using);
        var backdrop = Bg_Manager.In(d.World)!;
        Assert.True(backdrop.OB_BG_BLACK_ALL!.ActiveSelf);
        // Long enough for the slow motion to end, after which the backdrop must be hidden and time
        // back at normal speed.
        d.Seconds(1.5);
        Assert.Equal((false, 1f), (backdrop.OB_BG_BLACK_ALL.ActiveSelf, d.World.Time.TimeScale));
    }
}
