/*
 * Checks how spent shells and bones are thrown and when they vanish, each leaving one puff. Each
 * test scripts the random draws first, runs the world briefly to read the velocity, then brackets
 * the end of life between two runs. The draws are used up in order, so a change in their number or
 * order shifts the expected values.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Pickups;

namespace TankIdle.Game.Tests.Battle.Pickups;

public class DebrisTests
{
    private const string Puff = "t_puff";

    private static TankBattleWorld Fixture()
    {
        var w = TankBattleWorld.Create();
        w.World.Templates.Register(Puff, (world, p) => world.Create(Puff, p));
        return w;
    }

    /// <summary>
    /// Gravity is off so that the velocity read later holds the push alone.
    /// </summary>
    private static GameObject Body(TankBattleWorld w, string name, float rotation)
    {
        var go = w.World.Create(name);
        go.Transform.Rotation = rotation;
        go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
        return go;
    }

    private static int Puffs(TankBattleWorld w) => w.World.Objects.Count(o => o.IsAlive && o.Name == Puff);

    [Fact]
    public void A_spent_shell_is_thrown_back_in_its_own_axes_and_is_gone_after_two_seconds()
    {
        var w = Fixture();
        w.World.Random.ScriptInts(-150, 200);
        var go = Body(w, "shell", 90);
        go.AddComponent<Item_Cannon_Empty>(s => s.FX_DES = Puff);
        w.Run(0.1f);

        // up x 200 + right x -150, with up (-1, 0) and right (0, 1) at 90 degrees, for one 0.02-s step
        var v = go.GetComponent<Rigidbody2D>()!.Velocity;
        Assert.Equal(-4f, v.X, 3);
        Assert.Equal(-3f, v.Y, 3);
        // The clock stands at 1.9 s after this run and at 2.1 s after the next, on either side of
        // the two-second life.
        w.Run(1.8f);
        Assert.True(go.IsAlive);
        w.Run(0.2f);
        Assert.False(go.IsAlive);
        Assert.Equal(1, Puffs(w));
    }

    [Fact]
    public void Bones_pushed_by_their_parent_take_its_power_and_go_after_their_own_delay()
    {
        var w = Fixture();
        var go = Body(w, "bone", 0);
        var bone = go.AddComponent<Item_Zombie_Bone>(b => { b.Bool_Auto_AddForce = false; b.FX_DES = Puff; });
        var parent = w.World.Create("bones").AddComponent<Item_Bone_Parents>(p => p.Ob_Parts = [bone]);
        // In draw order: 400 up, 100 sideways and a 2.5 s delay. One 0.02 s step turns the pushes
        // into the velocity (2, 8), and the checks at 2.4 s and 2.6 s bracket the delay.
        w.World.Random.ScriptFloats(400, 100, 2.5f);
        parent.togo_AddForce(500);
        w.Run(0.1f);

        Assert.Equal(500, bone.Speed);
        Assert.Equal(new Vector2(2, 8), go.GetComponent<Rigidbody2D>()!.Velocity);
        w.Run(2.3f);
        Assert.True(go.IsAlive);
        w.Run(0.2f);
        Assert.False(go.IsAlive);
        Assert.Equal(1, Puffs(w));
    }
}
