/*
 * Checks the bonus drones: the chest drone that drops its load on a timer, the breakable one that
 * drops it when its hit points run out, and the gem drone that waits for a tap. The first two
 * mostly run in a bare battle where pickups are plain templates that can be counted by name; the
 * gem drone and the tap cast need a whole lobby. Time passes only as frames are run, so limits are
 * checked by running to just before and just after them. Scripted random values fix the hit points
 * and speed where a test depends on them.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drones;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Battle.Drones;

public class BonusDroneTests
{
    /// <summary>The drones' templates over a bare battle whose pickups are plain named objects.</summary>
    private static BattleWorld Fixture()
    {
        var w = BattleWorld.Create(m =>
        {
            m.Item_Material = "material";
            m.Item_Eq = "eq";
            m.Sprite_Materials = ["", "m_1", "m_2", "m_3"];
        });
        w.Template<Item_Material>("material").Template<Item_Material>("eq");
        BonusDroneTemplates.Register(w.World);
        // Gives each of the three materials a table row, so a drone can be loaded with any of
        // them.
        for (int m = 1; m <= 3; m++) w.Rules.Tables.refMaterial[m] = new RefMaterial { ITEM_RARE = 1 };
        return w;
    }

    /// <summary>
    /// Turns seconds into whole frames at 60 a second: 6.9 s is 414 frames. Rounding keeps a
    /// product such as 413.99 from losing a frame.
    /// </summary>
    private static void Run(BattleWorld w, double seconds) => w.Host.RunFrames((int)Math.Round(seconds * 60));

    [Fact]
    public void A_chest_drone_drops_one_pickup_each_spread_over_three_units_at_7_s_and_is_gone_at_14_s()
    {
        var w = Fixture();
        var drone = w.World.Instantiate(BonusDroneTemplates.Chest, BattleWorld.Here).GetComponent<Drone_Ob>()!;
        // Material 3, five units, which must come out as five pickups of one unit and not one
        // pickup of five.
        drone.Set_Material(3, 5);
        Run(w, 6.9);
        Assert.Empty(w.Named("material"));
        Assert.Equal((true, false), (drone.OB_CHEST_CLOSE!.ActiveSelf, drone.OB_CHEST_OPEN!.ActiveSelf));
        Run(w, 0.2);
        var drops = w.Named("material").Select(o => o.GetComponent<Item_Material>()!).ToList();
        Assert.Equal(5, drops.Count);
        Assert.All(drops, d => Assert.Equal((3, 1), (d.Index_This, d.Numb_This)));
        float dropX = drone.Pos_Drop!.Position.X;
        // The three units of spread are centred on the drop point, so a pickup lies at most 1.5 to
        // either side.
        Assert.All(drops, d => Assert.InRange(d.Transform.Position.X, dropX - 1.5f, dropX + 1.5f));
        Assert.True(drone.OB_CHEST_OPEN.ActiveSelf);
        // Brings the total to 13.9 s; the 0.2 s that follows crosses the 14 s limit.
        Run(w, 6.8);
        Assert.True(drone.GameObject.IsAlive);
        Run(w, 0.2);
        Assert.False(drone.GameObject.IsAlive);
    }

    [Fact]
    public void A_cannon_drone_drops_its_one_cannon()
    {
        var w = Fixture();
        w.World.Instantiate(BonusDroneTemplates.Chest, BattleWorld.Here).GetComponent<Drone_Ob>()!.Set_Cannon(4);
        Run(w, 7.1);
        var cannon = Assert.Single(w.Named("eq")).GetComponent<Item_Material>()!;
        Assert.Equal(4, cannon.EQ_INDEX);
    }

    /// <summary>
    /// In the third row three taps bring 3 hit points to zero and the fourth hits a drone already
    /// broken, which must not drop its load again. In the last row a single tap of 5 overshoots 4
    /// hit points, so the drone breaks without having flashed.
    /// </summary>
    public static TheoryData<int, int[], bool, bool> Breakings => new()
    {
        // hit points, taps, broken, flashed red on the way
        { 1, [1], true, false },
        { 3, [1, 1], false, true },
        { 3, [1, 1, 1, 1], true, true },
        { 4, [5], true, false },
    };

    [Theory]
    [MemberData(nameof(Breakings))]
    public void A_breakable_drone_breaks_when_its_hit_points_run_out_and_only_a_surviving_tap_flashes(int hp, int[] taps, bool broken, bool flashed)
    {
        var w = Fixture();
        // Must be scripted before the drone is made, as the drone draws its hit points from the
        // world's random source.
        w.World.Random.ScriptInts(hp);
        var holder = w.World.Instantiate(BonusDroneTemplates.Breakable, BattleWorld.Here);
        holder.GetComponent<Drone_Ob_Mv_Parent>()!.Set_Material(2, 6);
        // The holder's drone is read after one frame has run, once its hit points are drawn.
        w.Host.RunFrames(1);
        var drone = holder.GetComponent<Drone_Ob_Mv_Parent>()!.Drone_Script!;
        Assert.Equal(hp, drone.MAX_HP);
        bool red = false;
        foreach (int n in taps)
        {
            drone.GetDamage(n);
            // The colour is read right after each tap, so a flash that fades later is still
            // caught.
            red |= drone.SD_SPRITE!.Color == Color.Red;
        }
        w.Host.RunFrames(1);
        Assert.Equal((broken, flashed), (drone.breaken_this, red));
        // The whole load of 6 falls as single pickups when the drone breaks, and nothing falls
        // while it survives.
        Assert.Equal(broken ? 6 : 0, w.Named("material").Count);
        Assert.Equal(!broken, drone.GameObject.IsAlive);
    }

    [Fact]
    public void A_breakable_drone_draws_its_hit_points_and_speed_flies_along_its_x_axis_and_leaves_after_30_s_without_a_drop()
    {
        var w = Fixture();
        // The scripted 9 is above the range of the draw and comes out as 4 hit points.
        w.World.Random.ScriptInts(9);
        w.World.Random.ScriptFloats(0.5f);
        var holder = w.World.Instantiate(BonusDroneTemplates.Breakable, BattleWorld.Here);
        // Turned half round, the drone's own x axis points left, so at speed 1 it should be one
        // unit further left after a second.
        holder.Transform.Rotation = 180;
        w.Host.RunFrames(1);
        var drone = holder.GetComponent<Drone_Ob_Mv_Parent>()!.Drone_Script!;
        Assert.Equal((4.0, 1f), (drone.MAX_HP, drone.Speed_Move));
        float x = drone.Transform.Position.X;
        Run(w, 1);
        Assert.InRange(drone.Transform.Position.X, x - 1.05f, x - 0.95f);

        // Ends at about 29.9 s counting the first frame; the next 0.2 s crosses the 30 s limit.
        Run(w, 28.9);
        Assert.True(holder.IsAlive);
        Run(w, 0.2);
        Assert.False(holder.IsAlive);
        Assert.Empty(w.Named("material"));
        // A tap on a drone that has already left must not throw.
        drone.GetDamage(10);
    }

    [Fact]
    public void The_lobby_tap_cast_reaches_a_breakable_drone_and_shots_pass_through_it()
    {
        using var lobby = new LobbyWorld(scene: BonusDronesFixtureScene.Name);
        lobby.RunSeconds(0.2);
        var drone = lobby.World.Objects.Select(o => o.GetComponent<Drone_Ob_Moving>()).OfType<Drone_Ob_Moving>().Single();
        Assert.Equal(TankIdle.Game.Battle.BattleLayers.Drones, drone.GameObject.Layer);
        Assert.False(lobby.World.Physics.LayersCollide(TankIdle.Game.Battle.BattleLayers.PlayerShots, drone.GameObject.Layer));
        double hp = drone.HP;
        var camera = TankIdle.Game.Battle.Lobby.GameScript_KDV.In(lobby.World)!.Battle_Camera!;
        lobby.World.Input.QueueTap(camera.WorldToScreen(drone.Transform.Position));
        lobby.RunSeconds(1.0 / 60);
        // Either outcome shows that the tap arrived: one hit point fewer, or a drone that broke on
        // it.
        Assert.True(drone.HP == hp - 1 || drone.breaken_this);
    }

    [Fact]
    public void A_gem_drone_stops_at_its_first_accepted_tap_only_and_flies_up_two_seconds_after_its_reward_button()
    {
        using var lobby = new LobbyWorld();
        BonusDroneTemplates.Register(lobby.World);
        var go = lobby.World.Instantiate(BonusDroneTemplates.Gem, new Vector2(0, 0));
        var gem = go.GetComponent<Drone_Ob_GEM>()!;
        var relay = go.GetComponent<Drone_In>()!;
        lobby.RunSeconds(0.1);
        Assert.Equal(Drone_Ob_GEM.FlyingLeft, gem.State_This);

        // While this flag is off the tap is refused and leaves the relay unclicked, so a later tap
        // can still be accepted.
        lobby.State.UI_ACTIVE = false;
        relay.Click_Drone();
        Assert.Equal((Drone_Ob_GEM.FlyingLeft, false), (gem.State_This, relay.clicked));
        lobby.State.UI_ACTIVE = true;
        relay.Click_Drone();
        Assert.Equal(Drone_Ob_GEM.Stopped, gem.State_This);
        // A marker value: a second tap passed on to the drone would overwrite it with Stopped.
        gem.State_This = 7;
        relay.Click_Drone();
        Assert.Equal(7, gem.State_This);
        gem.State_This = Drone_Ob_GEM.Stopped;

        // The chest opens at once, but the drone stays stopped at 1.9 s and is flying up by 2.1 s.
        gem.GetGem_End();
        Assert.True(gem.OB_CHEST_OPEN!.ActiveSelf);
        lobby.RunSeconds(1.9);
        Assert.Equal(Drone_Ob_GEM.Stopped, gem.State_This);
        lobby.RunSeconds(0.2);
        Assert.Equal(Drone_Ob_GEM.FlyingUp, gem.State_This);
        lobby.RunSeconds(10);
        Assert.False(go.IsAlive);
    }

    [Fact]
    public void An_untapped_gem_drone_is_removed_once_it_passes_x_minus_10()
    {
        using var lobby = new LobbyWorld();
        BonusDroneTemplates.Register(lobby.World);
        // Half a unit from the limit: the drone must still be there after 0.3 s and be gone after
        // 0.5 s.
        var go = lobby.World.Instantiate(BonusDroneTemplates.Gem, new Vector2(-9.5f, 0));
        lobby.RunSeconds(0.3);
        Assert.True(go.IsAlive);
        lobby.RunSeconds(0.2);
        Assert.False(go.IsAlive);
    }
}
