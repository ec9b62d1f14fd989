/*
 * Tests the lobby's row of five cannon slots: what each slot shows and what pressing it does. The
 * tank holds the charge state in Cannon_On, Cannon_Coldtime_Float and Cannon_Coldtime_Int, and the
 * lobby copies it to the widgets frame by frame. In the other direction a slot button or to_Cannon
 * makes the tank fire, which is only tried once Cannon_On is true.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Projectiles;

namespace TankIdle.Game.Tests.Battle.Lobby;

public sealed class LobbyCannonStripTests
{
    [Fact]
    public void Each_slot_shows_its_charge_its_seconds_left_while_charging_and_its_glow_while_ready()
    {
        using var road = new LobbyRoad();
        var lobby = road.Battle;
        var world = road.Lobby.World;
        // Puts plain widgets into all five slots, so the checks read exactly what the lobby writes
        // and nothing depends on the scene's own ones.
        for (int i = 0; i < 5; i++)
        {
            lobby.Sprite_Cannon_Alpha_Bar[i] = world.Create("bar" + i).AddComponent<Sprite>();
            lobby.OB_ON_Cannon_Coldtime[i] = world.Create("charging" + i);
            lobby.Label_Cannon_Coldtime[i] = world.Create("seconds" + i).AddComponent<Label>();
            lobby.EF_GLOW_Cannon_On[i] = world.Create("glow" + i);
        }
        var tank = lobby.Player_Tank!;
        // The tank stands still, so its slots keep the state the test gives them.
        tank.Enabled = false;
        // Slot 0 ready, slot 1 charging with 7 s left, slot 2 charging with 12 s left.
        (tank.Cannon_On[0], tank.Cannon_Coldtime_Float[0], tank.Cannon_Coldtime_Int[0]) = (true, 0f, 0);
        (tank.Cannon_On[1], tank.Cannon_Coldtime_Float[1], tank.Cannon_Coldtime_Int[1]) = (false, 0.25f, 7);
        (tank.Cannon_On[2], tank.Cannon_Coldtime_Float[2], tank.Cannon_Coldtime_Int[2]) = (false, 0.75f, 12);
        road.Lobby.RunSeconds(LobbyRoad.Frame);

        var shown = Enumerable.Range(0, 3).Select(i => (
            lobby.Sprite_Cannon_Alpha_Bar[i]!.FillAmount,
            lobby.EF_GLOW_Cannon_On[i]!.ActiveSelf,
            lobby.OB_ON_Cannon_Coldtime[i]!.ActiveSelf,
            lobby.Label_Cannon_Coldtime[i]!.Text));
        // The bar shows the charge gained, one minus the share still missing: 0.25 gives 0.75.
        // Glow and countdown exclude each other, and a ready slot has an empty label.
        Assert.Equal([(1f, true, false, ""), (0.75f, false, true, "7"), (0.25f, false, true, "12")], shown);

        // Only the whole seconds change while the share stays at 0.25, so the label must follow
        // the seconds on their own.
        tank.Cannon_Coldtime_Int[1] = 6;
        road.Lobby.RunSeconds(LobbyRoad.Frame);
        Assert.Equal("6", lobby.Label_Cannon_Coldtime[1]!.Text);
    }

    [Fact]
    public void The_slot_frames_follow_a_change_of_cannons_and_a_slot_button_fires_its_ready_cannon()
    {
        // The slots come with the first cannon's level.
        using var road = new LobbyRoad(prepare: r => (r.Equiped_Cannon[0], r.playerLevel) = (1, 2));
        var lobby = road.Battle;
        var tank = lobby.Player_Tank!;
        road.Lobby.RunSeconds(LobbyRoad.Frame);
        // An empty slot has index 0; the cannon equipped in slot 0 gives 1.
        Assert.Equal([1, 0, 0, 0, 0], lobby.Frame_Cannon_Bot.Select(f => f!.Index_Cannon));
        Assert.True(lobby.Frame_Cannon_Bot[4]!.OB_DEACTIVE!.ActiveSelf);

        // Changing the record alone is not the whole step: Changed_Cannons tells the lobby to take
        // over the new set, and the next frame shows it.
        road.Lobby.Record.Equiped_Cannon[4] = 6;
        lobby.Changed_Cannons();
        road.Lobby.RunSeconds(LobbyRoad.Frame);
        Assert.Equal(("Cn_6", true), (lobby.Frame_Cannon_Bot[4]!.Sprite_Cannon!.SpriteName, lobby.Frame_Cannon_Bot[4]!.OB_ACTIVE!.ActiveSelf));

        // A charging cannon has to become ready first, otherwise the click would prove nothing.
        road.Until(() => tank.Cannon_On[0]);
        var slot = road.Lobby.World.Objects.First(o => o.IsAlive && o.Name == "Cannon Slot 0");
        slot.GetComponent<Button>()!.SimulateClick();
        // Firing starts the charge again at once, so the cleared flag shows that the click reached
        // the tank.
        Assert.False(tank.Cannon_On[0]);
    }

    /// <summary>Cannon 6 carries buff 27 for its 200 % damage; cannon 1 a damage shell.</summary>
    [Fact]
    public void In_the_lobby_a_buff_cannon_buffs_the_tank_and_a_damage_cannon_lobs_a_shell()
    {
        using var road = new LobbyRoad(prepare: r => (r.Equiped_Cannon[0], r.Equiped_Cannon[1]) = (6, 1));
        var lobby = road.Battle;
        var tank = lobby.Player_Tank!;
        road.Until(() => tank.Cannon_On[0] && tank.Cannon_On[1]);
        lobby.to_Cannon(0);
        lobby.to_Cannon(1);
        // Gives both cannons time to take effect, with three frames to spare after the half
        // second.
        road.Lobby.RunSeconds(0.5 + 3 * LobbyRoad.Frame);
        Assert.True(tank.BOOL_CONDITION[27]);
        // Max_Time_Condition holds the buff's 200 % here, not a time, and is compared to one
        // decimal place.
        Assert.Equal(200f, tank.Max_Time_Condition[27], 1);
        // The shell is recognised by carrying the tank's own SendData_Cannon and by not being a
        // buff.
        Assert.Contains(road.Lobby.World.FindObjectsOfType<Bim_Trigger_Skill>(), s => s.IsActiveAndEnabled && !s.Bool_Buff && s.Senddata_Bim == tank.SendData_Cannon);
    }
}
