/*
 * Tests the camera shake on a kill and taps on the tank in the lobby battle. Taps are queued as
 * screen points and taken up while frames run, so each one is followed by two frames before the
 * count is read. An UltimateReceiver added to the tank counts the requests that arrive.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Battle.Lobby;

public sealed class LobbyShakeAndTapTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_kill_shakes_the_camera_unless_the_option_turned_shaking_off(int shakeOff, bool shakes)
    {
        using var road = new LobbyRoad();
        road.Lobby.Settings.SetInt(SettingKeys.ShakeOff, shakeOff);
        var camera = road.Battle.Cam_Animator!;
        // Drops triggers from the lobby's start, so CAM_2 can only come from this kill.
        camera.TriggerLog.Clear();
        road.KillNext();
        Assert.Equal(shakes, camera.TriggerLog.Contains("CAM_2"));
    }

    [Fact]
    public void A_tap_on_the_tank_asks_for_its_ultimate_but_not_while_an_overlay_is_open()
    {
        using var road = new LobbyRoad();
        var tank = road.Battle.Player_Tank!;
        var ultimate = tank.GameObject.AddComponent<UltimateReceiver>();
        // Converts the tank's place in the world to the screen point a finger would touch.
        var at = road.Battle.Battle_Camera!.WorldToScreen(tank.Transform.Position);

        TankIdle.Game.Shell.Lobby.GameScript_UI.In(road.Lobby.World)!.GAME_STATE_ALL = 1;
        road.Lobby.World.Input.QueueTap(at);
        road.Lobby.RunSeconds(LobbyRoad.Frame * 2);
        Assert.Equal(0, ultimate.Asked);

        TankIdle.Game.Shell.Lobby.GameScript_UI.In(road.Lobby.World)!.GAME_STATE_ALL = 0;
        road.Lobby.World.Input.QueueTap(at);
        road.Lobby.RunSeconds(LobbyRoad.Frame * 2);
        // The count is 1 and not 2: the tap made under the overlay was dropped, not kept for
        // later.
        Assert.Equal(1, ultimate.Asked);
    }

    [Theory]
    [InlineData(BattleLayers.Pickups, "Untagged", 1)]
    [InlineData(BattleLayers.PlayerShots, "Untagged", 1)]
    [InlineData(BattleLayers.EnemyShots, "Untagged", 1)]
    [InlineData(BattleLayers.Collector, BattleTags.Collector, 1)]
    [InlineData(BattleLayers.Enemies, BattleTags.Enemy, 0)]
    public void A_tap_goes_through_shots_pickups_and_the_collector_lying_over_the_tank(int layer, string tag, int asked)
    {
        using var road = new LobbyRoad();
        var tank = road.Battle.Player_Tank!;
        var ultimate = tank.GameObject.AddComponent<UltimateReceiver>();
        var cover = road.Lobby.World.Create("cover");
        cover.Layer = layer;
        cover.Tag = tag;
        // Together with the same position and the collider below, this puts the cover above the
        // tank at the tapped point.
        cover.SortingOrder = 50;
        cover.Transform.Position = tank.Transform.Position;
        cover.AddComponent<CircleCollider2D>(c => c.Radius = 1f);

        road.Lobby.World.Input.QueueTap(road.Battle.Battle_Camera!.WorldToScreen(tank.Transform.Position));
        road.Lobby.RunSeconds(LobbyRoad.Frame * 2);

        Assert.Equal(asked, ultimate.Asked);
    }
}

/// <summary>
/// Has no interface and is registered nowhere, so the tap finds toskill_ult by its name; renaming
/// the method would leave Asked at 0.
/// </summary>
internal sealed class UltimateReceiver : Behaviour
{
    public int Asked;
    public void toskill_ult() => Asked++;
}
