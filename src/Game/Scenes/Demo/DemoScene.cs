/*
 * Builds the demo battle in one pass: the collision rules and templates first, then the cameras,
 * backdrop, director, tank and interface. The director object carries the counters, the spawner
 * and the overlay, while the overlay and the monsters find the counters by type in the world. The
 * spawner and the tank instantiate templates by name, so registration must come before either of
 * them starts.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>
/// A small battle that exercises what the host draws and plays: a tank shooting at moving
/// monsters, coins flying to a collector, a marked-up label, a bar and a button.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static readonly string[] ShownTexts = [DemoHud.ButtonText, "Gold", "Stage", "kills", "coins", "x1", "x2"];

    public static void Build(World world)
    {
        DemoLayers.ApplyCollisionMatrix(world.Physics);
        DemoTemplates.Register(world);
        CreateCameras(world);
        DemoBackdrop.Create(world);
        var stats = world.Create("DemoDirector").AddComponent<DemoStats>();
        stats.GameObject.AddComponent<DemoSpawner>();
        stats.GameObject.AddComponent<DemoOverlay>();
        stats.GameObject.AddComponent<AudioSource>(a =>
        {
            a.Clip = "music_demo";
            a.Loop = true;
            a.PlayOnEnable = true;
        });
        CreateTank(world);
        DemoHud.Create(world);
    }

    private static void CreateCameras(World world)
    {
        world.Create("WorldCamera").AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 8;
            c.CullingMask = DemoLayers.WorldMask;
            c.Background = new Color(122, 196, 235);
            c.Depth = 0;
        });
        // This camera sees only the interface layer and leaves the background uncleared, so the
        // world picture with the lower depth stays under it. With both cameras filling the same
        // screen, sizes 640 and 8 make one world unit as tall as 80 interface units.
        world.Create("InterfaceCamera").AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 640;
            c.CullingMask = DemoLayers.InterfaceMask;
            c.ClearsBackground = false;
            c.Depth = 1;
        });
    }

    private static void CreateTank(World world)
    {
        var tank = world.Create("Tank");
        tank.Transform.Position = new Vector2(0, -4.9f);
        var hull = world.Create("TankHull", tank.Transform);
        hull.SortingOrder = FieldDepth.Tank;
        hull.AddComponent<Sprite>(s => { s.SpriteName = "tank_hull"; s.Size = new Vector2(2.4f, 1.6f); });
        var turret = world.Create("TankTurret", tank.Transform);
        turret.SortingOrder = FieldDepth.Tank + 1;
        turret.Transform.LocalPosition = new Vector2(0, 0.25f);
        turret.AddComponent<Sprite>(s =>
        {
            s.SpriteName = "tank_turret";
            s.Size = new Vector2(1.3f, 2.0f);
            s.Pivot = new Vector2(0.5f, 0.3f);
        });
        // The tank's root stays still and only the turret child turns; without this reference the
        // component still fires, but from the root's position.
        tank.AddComponent<DemoTank>(t => t.Turret = turret.Transform);

        // Parented to the tank so that it moves with it; its layer is the only one the collision
        // matrix lets pickups meet.
        var collector = world.Create("Collector", tank.Transform);
        collector.Tag = DemoTags.Collector;
        collector.Layer = DemoLayers.Collector;
        collector.AddComponent<CircleCollider2D>(c => c.Radius = 0.7f);
    }
}
