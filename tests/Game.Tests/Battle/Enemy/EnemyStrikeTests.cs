/*
 * Runs the enemy's projectile, Bim_Enemy_Trigger, through real physics steps against a stub tank,
 * both as a flying missile and as a melee strike. Fixture registers the two templates, Tank places
 * a target and Arm makes a strike and loads it through IAttack. The tank has to exist before a
 * melee strike is armed, because the strike moves onto it before the first frame. Results are read
 * from the tank's recorded calls, the strike's own life and the burst effects left behind.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Battle.Enemy;

public class EnemyStrikeTests
{
    private const string Strike = "strike";
    private const string Melee = "melee";

    private static BattleWorld Fixture()
    {
        var w = BattleWorld.Create().Marker("strike_fx");
        w.World.Templates.Register(Strike, (world, p) => StrikeObject(world, p, melee: false));
        w.World.Templates.Register(Melee, (world, p) => StrikeObject(world, p, melee: true));
        // Set_Sp passes just a code, so the length of the condition comes from this row: code 11
        // reaches the tank with 4.5 seconds.
        w.Rules.Tables.refCondition[11] = new RefCondition { Duration_Time = 4.5f };
        return w;
    }

    /// <summary>
    /// Builds both forms from the same parts. A melee strike has speed 0 since it does not fly, and
    /// gravity is off so that a missile keeps its height.
    /// </summary>
    private static GameObject StrikeObject(World world, Transform? parent, bool melee)
    {
        var go = world.Create(melee ? Melee : Strike, parent);
        go.AddComponent<Rigidbody2D>(b => { b.GravityScale = 0; b.Mass = 1; });
        go.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
        go.AddComponent<Bim_Enemy_Trigger>(t =>
        {
            t.Bool_Melee = melee;
            t.Speed = melee ? 0 : 300;
            t.FX_HIT = "strike_fx";
        });
        return go;
    }

    /// <summary>
    /// The tag decides how a strike treats the object. The tests reuse this body with another tag
    /// as a bystander or an obstacle.
    /// </summary>
    private static StubTank Tank(BattleWorld w, Vector2 at, string tag = Bim_Enemy_Trigger.PlayerTag)
    {
        var tank = w.World.Create("Tank");
        tank.Tag = tag;
        tank.Transform.Position = at;
        tank.AddComponent<CircleCollider2D>(c => c.Radius = 0.5f);
        return tank.AddComponent<StubTank>();
    }

    /// <summary>
    /// The rotation is set before any frame runs, so the missile starts out with its final facing.
    /// Code 0 means no condition.
    /// </summary>
    private static Bim_Enemy_Trigger Arm(BattleWorld w, string template, Vector2 at, int damage, int code = 0, float rotation = 0)
    {
        var go = w.World.Instantiate(template, at);
        go.Transform.Rotation = rotation;
        var strike = go.GetComponent<Bim_Enemy_Trigger>()!;
        IAttack attack = strike;
        attack.SET_DAMAGE_ENEMY(damage);
        attack.Set_Sp(code);
        return strike;
    }

    [Theory]
    [InlineData(0, new[] { "damage 7" })]
    [InlineData(11, new[] { "damage 7", "condition 11 4.5" })]
    public void A_missile_flies_back_along_its_facing_and_hits_the_tank_through_its_target_interface(int code, string[] expected)
    {
        var w = Fixture();
        var tank = Tank(w, new Vector2(-3, 0));
        var strike = Arm(w, Strike, new Vector2(0, 0), 7, code);

        w.Host.RunFrames(2);
        // At rotation 0 the missile flies towards negative X, against its facing, with no vertical
        // drift.
        Assert.True(strike.rg!.Velocity.X < 0);
        Assert.Equal(0, strike.rg.Velocity.Y, 3);
        w.Host.RunSeconds(2);

        Assert.Equal(expected, tank.Calls);
        Assert.False(strike.IsAlive);
        var fx = Assert.Single(w.Named("strike_fx"));
        // The burst sits where the two circles meet and not at the tank's centre. With radii 0.5
        // and 0.2 they touch at a distance of 0.7, so it must lie to the right of -3.
        Assert.True(fx.Transform.Position.X > -3);
    }

    [Fact]
    public void A_melee_strike_jumps_onto_the_tank_and_bursts_there()
    {
        var w = Fixture();
        var tank = Tank(w, new Vector2(-4, 1));
        var strike = Arm(w, Melee, new Vector2(2, 2), 3);
        // The jump is complete once Arm returns, before any frame has run.
        Assert.Equal(new Vector2(-4, 1), strike.Transform.Position);

        w.Host.RunFrames(3);
        Assert.Equal(["damage 3"], tank.Calls);
        Assert.Equal(new Vector2(-4, 1), Assert.Single(w.Named("strike_fx")).Transform.Position);
    }

    [Fact]
    public void A_melee_strike_without_a_tank_stays_where_it_was_made()
    {
        var w = Fixture();
        var strike = Arm(w, Melee, new Vector2(2, 2), 3);
        // With no tank to jump to or touch, the strike neither moves nor bursts in these frames.
        w.Host.RunFrames(3);
        Assert.Equal(new Vector2(2, 2), strike.Transform.Position);
        Assert.True(strike.IsAlive);
    }

    [Fact]
    public void A_strike_passes_through_other_things_bursts_on_an_obstacle_and_ends_on_its_own_otherwise()
    {
        var w = Fixture();
        // The bystander stands in the flight path ahead of the obstacle, so the strike has to pass
        // through it to burst on the second body.
        var other = Tank(w, new Vector2(-1, 0), tag: "ENEMY");
        Tank(w, new Vector2(-3, 0), tag: Bim_Enemy_Trigger.ObstacleTag);
        var strike = Arm(w, Strike, Vector2.Zero, 5);
        w.Host.RunSeconds(2);
        Assert.Empty(other.Calls);
        Assert.False(strike.IsAlive);
        Assert.Single(w.Named("strike_fx"));

        // Far above both bodies the missile meets nothing, so its life time must end it; the extra
        // 0.1 s leaves room for the last frame.
        var astray = Arm(w, Strike, new Vector2(0, 20), 5);
        w.Host.RunSeconds(astray.Life_Time + 0.1);
        Assert.False(astray.IsAlive);
    }

    [Fact]
    public void Shot_records_arm_with_their_damage_truncated_and_carried_conditions_are_copies()
    {
        var w = Fixture();
        var tank = Tank(w, new Vector2(-4, 1));
        var strike = w.World.Instantiate(Melee, Vector2.Zero).GetComponent<Bim_Enemy_Trigger>()!;
        var condition = ConditionData.New(5, 2);
        strike.Condition_Hit(condition);
        // Changing the array after handing it over would show up as condition 9 if the strike had
        // kept the caller's array.
        condition[0] = 9;
        strike.SET_STATIC_DAMAGE(100);
        strike.SET_DAMAGE(ShotData.New(damage: 15.9f));
        w.Host.RunFrames(3);
        // The damage of 15.9 arrives as 15, and the bonus of 100 set before it does not show.
        Assert.Equal(["damage 15", "condition 5 2"], tank.Calls);
    }
}
