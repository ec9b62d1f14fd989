/*
 * Registers one builder per template name, and the spawner, tank and monsters later instantiate by
 * those names. Each builder creates the object under the given parent, sets its layer and drawing
 * order and adds its components, leaving the position to the caller. The layer matters most, since
 * the collision matrix decides by it what the object can meet.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>The objects the demo makes while it runs: bullets, monsters and coins.</summary>
public static class DemoTemplates
{
    public const string Bullet = "demo_bullet";
    public const string Target = "demo_target";
    public const string Coin = "demo_coin";

    public static readonly string[] MonsterSprites = ["monster_slime", "monster_bat", "monster_ghost", "monster_blob"];

    public static void Register(World world)
    {
        world.Templates.Register(Bullet, BuildBullet);
        world.Templates.Register(Target, BuildTarget);
        world.Templates.Register(Coin, BuildCoin);
    }

    private static GameObject BuildBullet(World world, Transform? parent)
    {
        var go = world.Create("Bullet", parent);
        go.Layer = DemoLayers.Bullets;
        go.SortingOrder = FieldDepth.Shots;
        go.AddComponent<Sprite>(s => { s.SpriteName = "bullet"; s.Size = new Vector2(0.36f, 0.6f); });
        // Kinematic, so gravity and impacts leave it alone and it keeps the velocity that DemoTank
        // sets after instantiating it.
        go.AddComponent<Rigidbody2D>(b => b.IsKinematic = true);
        go.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
        go.AddComponent<DemoBullet>();
        return go;
    }

    private static GameObject BuildTarget(World world, Transform? parent)
    {
        var go = world.Create("Target", parent);
        // The tank finds monsters by this tag and then also requires the DemoTarget component
        // added below.
        go.Tag = DemoTags.Enemy;
        go.Layer = DemoLayers.Enemies;
        go.SortingOrder = FieldDepth.Enemies;
        // The upper bound is excluded, so four names give indexes 0 to 3; drawn outside the
        // lambda, once per build.
        string sprite = MonsterSprites[world.Random.RangeExclusive(0, MonsterSprites.Length)];
        go.AddComponent<Sprite>(s => { s.SpriteName = sprite; s.Size = new Vector2(1.5f, 1.5f); });
        go.AddComponent<CircleCollider2D>(c => c.Radius = 0.6f);
        go.AddComponent<DemoTarget>();
        return go;
    }

    private static GameObject BuildCoin(World world, Transform? parent)
    {
        var go = world.Create("Coin", parent);
        go.Layer = DemoLayers.Pickups;
        go.SortingOrder = FieldDepth.Pickups;
        go.AddComponent<Sprite>(s => { s.SpriteName = "coin"; s.Size = new Vector2(0.6f, 0.6f); });
        // Unlike the bullet, a coin is a dynamic body and falls under gravity.
        go.AddComponent<Rigidbody2D>(b => { b.Mass = 1; b.GravityScale = 1; });
        go.AddComponent<CircleCollider2D>(c => c.Radius = 0.3f);
        go.AddComponent<DemoCoin>();
        return go;
    }
}
