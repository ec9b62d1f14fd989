/*
 * Checks shots from launch to impact and back into the pool: plain bullets (Bim_Trigger), shells
 * and effects (Bim_Trigger_Skill) and a slash. A shot is spawned from the pool, set up, and
 * launched by handing it a damage record, so kind, static bonus and conditions are set before that
 * call. Targets record the damage and conditions they receive, which the tests read after running
 * the world. Where exact velocities or turns matter, the physics step is made as long as a frame.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle;

namespace TankIdle.Game.Tests.Battle.Projectiles;

public class ProjectileTests
{
    /// <summary>
    /// Spawns at rotation 0, so the shot faces right, and launches it through IAttack, which lets
    /// the same helper serve bullets and shells.
    /// </summary>
    private static GameObject Fire(TankBattleWorld w, string template, float[] record, Vector2 from = default)
    {
        var go = BattlePool.Of(w.World).Spawn(template, from, 0);
        go.GetComponent<IAttack>()!.SET_DAMAGE(record);
        return go;
    }

    /// <summary>Four enemies in a line; the bullet flies through them from the left.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void A_bullet_passes_as_many_enemies_as_its_record_allows_and_ends_on_the_next(int pass, int hitCount)
    {
        var w = TankBattleWorld.Create();
        var line = Enumerable.Range(0, 4).Select(i => w.Enemy(new Vector2(2 + i, 0))).ToList();
        var bullet = Fire(w, TankBattleWorld.Bullet, ShotData.New(damage: 10, passThrough: pass));
        w.Run(1f);
        // A shot that may pass n enemies hits n + 1 and ends on the last: 0 gives one hit, 2 gives
        // three. The count and the check on the rest together prove that the hits are the first
        // ones in line, one hit each.
        Assert.Equal(hitCount, line.Count(e => e.Hits.Count == 1));
        Assert.All(line.Skip(hitCount), e => Assert.Empty(e.Hits));
        Assert.False(bullet.ActiveSelf);
    }

    [Fact]
    public void A_bullet_deals_the_shared_record_as_it_stands_at_impact_and_its_static_bonus_is_added_once()
    {
        var w = TankBattleWorld.Create();
        var enemy = w.Enemy(new Vector2(3, 0));
        var record = ShotData.New(damage: 10);
        var go = BattlePool.Of(w.World).Spawn(TankBattleWorld.Bullet, Vector2.Zero, 0);
        var attack = go.GetComponent<IAttack>()!;
        // The bonus must be set before the record is handed over, because SET_DAMAGE is what adds
        // it: 10 + 5 = 15, written into the caller's own array.
        attack.SET_STATIC_DAMAGE(5);
        attack.SET_DAMAGE(record);
        Assert.Equal(15, record[ShotData.Damage]);
        record[ShotData.Damage] = 40; // the shooter rewrote it before the bullet landed
        w.Run(1f);
        // The hit is 40, neither 15 nor 45: the bullet reads the shared array at impact and does
        // not add its bonus a second time.
        Assert.Equal([40f], enemy.Hits);
    }

    [Fact]
    public void A_shield_takes_the_bullet_damage_but_no_condition()
    {
        var w = TankBattleWorld.Create();
        var shield = w.Enemy(new Vector2(2, 0), tag: BattleTags.EnemyShield);
        var bullet = Fire(w, TankBattleWorld.Bullet, ShotData.New(damage: 7));
        // The condition is attached so that its absence on the shield means something; the 7
        // damage must arrive all the same.
        bullet.GetComponent<Bim_Trigger>()!.Set_Sp_Values(ConditionData.New(4, 3));
        w.Run(0.5f);
        Assert.Equal([7f], shield.Hits);
        Assert.Empty(shield.Conditions);
    }

    /// <summary>
    /// The shell meets the first enemy at x ≈ 1.6 and leaves a blast of radius 1.5: the enemies at 2 and 3 are
    /// inside it (with their own radius 0.3), those at 5 and straight above at 3.5 are not.
    /// </summary>
    [Theory]
    [InlineData(TankBattleWorld.Shell)]
    [InlineData(TankBattleWorld.Bullet)]
    public void An_explosion_hits_what_is_inside_its_radius_only(string template)
    {
        var w = TankBattleWorld.Create();
        // The ordinary bullet does not explode, so the bullet case registers its own template with
        // Bool_Explosion set and the same blast as its hit effect.
        if (template == TankBattleWorld.Bullet)
            w.World.Templates.Register("t_explosive_bullet", (world, parent) =>
            {
                var go = world.Create("bullet", parent);
                go.Layer = BattleLayers.PlayerShots;
                go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
                go.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
                go.AddComponent<Bim_Trigger>(b => { b.Speed = 500; b.Bool_Explosion = true; b.FX_HIT = TankBattleWorld.Blast; });
                return go;
            });
        var inside = new[] { w.Enemy(new Vector2(2, 0)), w.Enemy(new Vector2(3, 0)) };
        var outside = new[] { w.Enemy(new Vector2(5, 0)), w.Enemy(new Vector2(2, 3.5f)) };
        var shot = Fire(w, template == TankBattleWorld.Bullet ? "t_explosive_bullet" : template, ShotData.New(damage: 25), new Vector2(0, 0));
        w.Run(1f);
        // Each enemy inside has exactly one hit of 25, so the one that was touched must not take
        // the impact and the blast both. With reach 1.5 + 0.3 = 1.8 from x ≈ 1.6, the enemy at 3
        // is 1.4 away and the one at 5 is 3.4 away.
        Assert.All(inside, e => Assert.Equal([25f], e.Hits));
        Assert.All(outside, e => Assert.Empty(e.Hits));
        Assert.False(shot.ActiveSelf);
    }

    /// <summary>
    /// The shell flies at rotation 0; its hit effect or explosion is built turned 90 degrees and must keep that turn,
    /// also when the pool hands the same object out again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shell_leaves_its_effect_or_explosion_turned_as_the_template_builds_it(bool explosive)
    {
        var w = TankBattleWorld.Create();
        w.World.Templates.Register("t_turned_fx", (world, parent) =>
        {
            var go = world.Create("turned fx", parent);
            go.Transform.Rotation = 90;
            // Bool_Pass and a life of 1 s keep the effect in the world long enough to be read
            // after 0.5 s, although it meets the enemy at once.
            go.AddComponent<Bim_Trigger_Skill>(b => { b.Bool_Pass = true; b.Life_Time = 1f; });
            return go;
        });
        w.World.Templates.Register("t_turning_shell", (world, parent) =>
        {
            var go = world.Create("shell", parent);
            go.Layer = BattleLayers.PlayerShots;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
            go.AddComponent<Bim_Trigger_Skill>(b => { b.Speed = 500; b.Bool_Explosion = explosive; b.FX_HIT = "t_turned_fx"; });
            return go;
        });
        w.Enemy(new Vector2(2, 0));
        // The effect appears within the first 0.5 s and lives 1 s, so it is over before the round
        // ends at 1.5 s. The second round therefore gets the rested object, where a rotation reset
        // by the pool would show.
        for (int round = 0; round < 2; round++)
        {
            Fire(w, "t_turning_shell", ShotData.New(damage: 1));
            w.Run(0.5f);
            var fx = Assert.Single(w.World.FindObjectsOfType<Bim_Trigger_Skill>(), b => b.GameObject.Name == "turned fx");
            Assert.Equal(90f, fx.Transform.Rotation);
            w.Run(1f);
        }
    }

    /// <summary>A shell built new from a point far off the origin, flying right: its first step must not turn it towards the origin's line.</summary>
    [Fact]
    public void A_new_arcing_shell_turns_with_its_own_path_from_the_first_step()
    {
        var w = TankBattleWorld.Create();
        w.World.Time.FixedDeltaTime = TankBattleWorld.Frame;
        w.World.Templates.Register("t_arc", (world, parent) =>
        {
            var go = world.Create("arc", parent);
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<Bim_Trigger_Skill>(b => { b.Speed = 500; b.Bool_Downing = true; });
            return go;
        });
        // If the shell took the origin as its last position, its first path would run from (0, 0)
        // to about (3, 3) and turn it to about 45 degrees. Flying level, it must stay at 0.
        var shell = Fire(w, "t_arc", ShotData.New(damage: 1), new Vector2(3, 3));
        w.Run(TankBattleWorld.Frame * 2);
        Assert.Equal(0f, shell.Transform.Rotation, 3);
    }

    /// <summary>
    /// Builds a small shell on the player shot layer; the caller sets the rest. Gravity defaults to
    /// none, so shells fly level unless a test asks for an arc.
    /// </summary>
    private static void RegisterShell(TankBattleWorld w, string name, Action<Bim_Trigger_Skill> set, float gravity = 0) =>
        w.World.Templates.Register(name, (world, parent) =>
        {
            var go = world.Create(name, parent);
            go.Layer = BattleLayers.PlayerShots;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = gravity);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
            go.AddComponent<Bim_Trigger_Skill>(set);
            return go;
        });

    /// <summary>
    /// Speed 500 and a side push of 100 for one 1/64-s step. A player shell goes along its facing, an enemy's
    /// backwards; an arcing shell also rises; the drone's straight shot drops the arc and gravity and goes at 1000 x 1.5.
    /// </summary>
    [Theory]
    [InlineData("player", 500f / 64, 100f / 64, 1f)]
    [InlineData("enemy", -500f / 64, 100f / 64, 1f)]
    [InlineData("straight", 1500f / 64, 0f, 0f)]
    public void A_shell_launches_along_its_facing_backwards_for_the_enemy_and_straight_for_the_drone(string how, float vx, float vy, float gravity)
    {
        var w = TankBattleWorld.Create();
        w.World.Time.FixedDeltaTime = TankBattleWorld.Frame;
        // World gravity is zero so that the velocity holds the launch alone, while the body's own
        // GravityScale stays 1 and shows whether the straight shot clears it.
        w.World.Physics.Gravity = Vector2.Zero;
        // With a 1/64 s step the pushes give 500 / 64 = 7.8125 along the facing and 100 / 64 =
        // 1.5625 upwards; the straight shot gives 1500 / 64 = 23.4375 and no rise.
        RegisterShell(w, "t_arc_shell", b => { b.Speed = 500; b.Speed_Up_Side_ = 100; b.Bool_Downing = true; }, gravity: 1);
        var go = BattlePool.Of(w.World).Spawn("t_arc_shell", Vector2.Zero, 0);
        var shell = go.GetComponent<Bim_Trigger_Skill>()!;
        var record = ShotData.New(damage: 1);
        // The side is chosen before the damage call, since that call launches the shell and needs
        // to know which way to go.
        if (how == "enemy") shell.SET_ENEMY_BIM();
        if (how == "straight") shell.SET_DAMAGE_STRAIGHT(record);
        else shell.SET_DAMAGE(record);
        w.Run(TankBattleWorld.Frame);
        var body = go.GetComponent<Rigidbody2D>()!;
        Assert.Equal(vx, body.Velocity.X, 3);
        Assert.Equal(vy, body.Velocity.Y, 3);
        Assert.Equal(gravity, body.GravityScale);
    }

    /// <summary>What a shell touching one target leaves on it: damage and conditions, by the shell's kind and the target's tag.</summary>
    [Theory]
    [InlineData("player", BattleTags.Enemy, 1, 1)]
    [InlineData("player", BattleTags.EnemyShield, 0, 0)]
    [InlineData("player", BattleTags.Player, 0, 0)]
    [InlineData("enemy", BattleTags.Player, 1, 1)]
    [InlineData("enemy", BattleTags.Enemy, 0, 0)]
    [InlineData("buff", BattleTags.Player, 0, 1)]
    [InlineData("buff", BattleTags.Enemy, 0, 0)]
    [InlineData("buff without condition", BattleTags.Player, 0, 0)]
    public void A_shell_acts_only_on_the_tags_of_its_kind(string kind, string tag, int hits, int conditions)
    {
        var w = TankBattleWorld.Create();
        RegisterShell(w, "t_kind_shell", b => { b.Speed = 500; b.Bool_Buff = kind.StartsWith("buff", StringComparison.Ordinal); });
        var target = w.Enemy(new Vector2(2, 0), tag: tag);
        // An enemy shell flies backwards, so it is spawned turned by 180 degrees and still travels
        // right, towards the target at x = 2.
        var go = BattlePool.Of(w.World).Spawn("t_kind_shell", Vector2.Zero, kind == "enemy" ? 180 : 0);
        var shell = go.GetComponent<Bim_Trigger_Skill>()!;
        if (kind == "enemy") shell.SET_ENEMY_BIM();
        if (kind != "buff without condition") shell.Set_Sp_Values(ConditionData.New(kind == "buff" ? 27 : 4, 3));
        shell.SET_DAMAGE(ShotData.New(damage: 9));
        w.Run(0.5f);
        Assert.Equal(hits, target.Hits.Count);
        Assert.Equal(conditions, target.Conditions.Count);
    }

    /// <summary>
    /// Skin 2 carries condition 4 at rarity 3, so a 3 % chance: the tank's volley takes the skin's bullet, and a roll
    /// at most 3 lands the condition with the bullet's damage.
    /// </summary>
    [Theory]
    [InlineData(3f, true)]
    [InlineData(3.5f, false)]
    public void A_skin_bullet_from_the_tank_carries_its_skin_condition_by_the_rarity_chance(float roll, bool carries)
    {
        var w = TankBattleWorld.Create();
        w.World.Templates.Register("t_skin_bullet", (world, parent) =>
        {
            var go = world.Create("skin bullet", parent);
            go.Layer = BattleLayers.PlayerShots;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
            go.AddComponent<Bim_Trigger>(b => { b.Speed = 500; b.Bool_Custom_Bullet = true; b.Index_Bullet = 2; });
            return go;
        });
        w.Bank.OB_BIM_SKIN = ["", "", "t_skin_bullet"];
        // The record is filled before the tank is made, because the tank picks up its bullet
        // template, condition and chance while being set up. The skin number 2 is the index into
        // each of these arrays.
        w.Record.Equiped_Bullet_Skin = 2;
        w.Record.Eq_6_Bullet_Skin_Sp_Index[2] = 4;
        w.Record.Eq_6_Bullet_Skin_Sp_Rare[2] = 3;
        var tank = w.Tank();
        Assert.Equal(("t_skin_bullet", 4, 3f), (tank.Bim_Ob, tank.Bullet_Skin_Sp_Index[2], tank.Bullet_Skin_Sp_Value[2]));

        // The enemy stands two units to the right of the first muzzle, so the bullet from there
        // must reach it.
        var enemy = w.Enemy(tank.Pos_Shot[0].Position + new Vector2(2, 0));
        // The roll under test is the fifth float drawn. The four before it must be used up
        // earlier, so a new random draw on the way to the hit would move the roll out of place.
        w.World.Random.ScriptFloats(99f, 99f, 0f, 0f, roll);
        tank.toshot();
        w.Run(0.5f);
        // The damage lands in both cases; the roll decides just the condition: 3 is within the 3 %
        // chance, 3.5 is above it.
        Assert.Single(enemy.Hits);
        Assert.Equal(carries ? [4] : [], enemy.Conditions);
    }

    [Fact]
    public void A_pooled_bullet_comes_back_with_nothing_of_its_last_shot()
    {
        var w = TankBattleWorld.Create();
        var pool = BattlePool.Of(w.World);
        // Each value set on this first shot differs from its resting value, so anything left over
        // will show in the checks after the second spawn.
        var record = ShotData.New(damage: 10, passThrough: 3);
        var first = pool.Spawn(TankBattleWorld.Bullet, Vector2.Zero, 0);
        var bullet = first.GetComponent<Bim_Trigger>()!;
        bullet.SET_STATIC_DAMAGE(9);
        bullet.SET_DAMAGE(record);
        bullet.Set_Sp_Values(ConditionData.New(4, 3));
        w.Run(2.1f); // the bullet's life ends
        Assert.Equal(1, pool.Resting_Count(TankBattleWorld.Bullet));

        var again = pool.Spawn(TankBattleWorld.Bullet, Vector2.One, 0);
        Assert.Same(first, again);
        // The pooled bullet must hold an array of its own, filled with zeros. Clearing the shared
        // record in place would wipe the damage of the shooter and of its other shots.
        Assert.NotSame(record, bullet.Senddata_Bim);
        Assert.All(bullet.Senddata_Bim, v => Assert.Equal(0f, v));
        Assert.Equal((0, 0, 0f, 0f), (bullet.Static_Damage, bullet.Pass_Number, bullet.SP_INDEX, bullet.Time_Alive));
        // The second spawn has no damage record yet, so the body must be at rest; the old flight
        // must not carry on.
        Assert.Equal(Vector2.Zero, again.GetComponent<Rigidbody2D>()!.Velocity);
    }

    [Fact]
    public void A_slash_with_shrinking_height_vanishes_after_a_quarter_second()
    {
        var w = TankBattleWorld.Create();
        var target = w.World.Create("slash shape");
        var slash = w.World.Create("slash").AddComponent<Slash>(s => { s.Ob_Scale = target.Transform; s.speed = new Vector2(2, -4); });
        // The height shrinks from 1 by 4 a second and reaches 0 at 0.25 s, where the slash is
        // still shown. One frame more takes it below 0 and hides it, while the width has grown to
        // about 1 + 2 x 0.25 = 1.5.
        w.Run(0.25f);
        Assert.True(target.ActiveSelf);
        w.Run(TankBattleWorld.Frame);
        Assert.False(target.ActiveSelf);
        Assert.Equal(1.5f, slash.Vec3_Scale.X, 1);
    }
}
