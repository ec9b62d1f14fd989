/*
 * Registers the factories from which the drone fixture's objects are made, each under a template
 * name that World.Instantiate looks up. Register has to run before the first of those calls;
 * BonusDronesFixtureScene.Build makes it right after the lobby is built, and its behaviour places
 * the drones in Start. Inside a factory, Part makes the sprite objects and the drone components
 * are then handed references to them. The breakable drone refers to its burst by template name
 * alone.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle;
using TankIdle.Game.Battle.Drones;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// The three bonus drones as the drone fixture places them: the chest drone, the breakable drone in
/// its holder and the gem drone. The lobby's spawner names no drone template, so no lobby makes them.
/// </summary>
public static class BonusDroneTemplates
{
    public const string Chest = "fx_drone_chest", Breakable = "fx_drone_breakable", Gem = "fx_drone_gem", Burst = "fx_drone_burst";
    private static readonly Vector2 BodySize = new(1.5f, 1.5f);
    private static readonly Vector2 ChestSize = new(0.9f, 0.9f);

    public static void Register(World world)
    {
        var t = world.Templates;
        t.Register(Chest, (w, p) =>
        {
            var go = Part(w, p, "Chest Drone", "unit_drone_1", BodySize);
            // Both chest sprites are made at the same spot, 0.75 below the drone's centre and one
            // sorting step above it. The component receives the two as a pair, so they must stay
            // aligned for a swap not to jump.
            var closed = Part(w, go.Transform, "Chest Closed", "drone_chest", ChestSize, new Vector2(0, -0.75f), 1);
            var open = Part(w, go.Transform, "Chest Open", "drone_chest_open", ChestSize, new Vector2(0, -0.75f), 1);
            // An empty child marks the drop position, 0.35 below the chest's centre (-1.1 against
            // -0.75), and moves with the drone.
            var drop = w.Create("Drop Point", go.Transform);
            drop.Transform.LocalPosition = new Vector2(0, -1.1f);
            var animator = go.AddComponent<Animator>();
            go.AddComponent<Drone_Ob>(d =>
            {
                d.Ani_Dron = animator;
                d.OB_CHEST_CLOSE = closed;
                d.OB_CHEST_OPEN = open;
                d.Pos_Drop = drop.Transform;
            });
            return go;
        });
        t.Register(Breakable, (w, p) =>
        {
            var holder = w.Create("Breakable Drone", p);
            // The body is a child at the holder's origin, so placing the holder places the drone.
            // Tag and layer are set after Part because Part puts its objects on the Effects layer.
            var body = Part(w, holder.Transform, "Breakable Drone Body", "unit_drone_2", BodySize, Vector2.Zero);
            body.Tag = BattleTags.EnemyDrone;
            body.Layer = BattleLayers.Drones;
            var collider = body.AddComponent<CircleCollider2D>(c => c.Radius = 0.8f);
            var mover = body.AddComponent<Drone_Ob_Moving>(m =>
            {
                m.SD_SPRITE = body.GetComponent<Sprite>();
                m.ThisCollider = collider;
                // This is a template name and not an object, so Burst may be registered further
                // down.
                m.OB_DESTORY = Burst;
            });
            holder.AddComponent<Drone_Ob_Mv_Parent>(h => h.Drone_Script = mover);
            // The holder is returned, not the body: BonusDronesFixture looks for
            // Drone_Ob_Mv_Parent on the instantiated object to set the material.
            return holder;
        });
        t.Register(Gem, (w, p) =>
        {
            var go = Part(w, p, "Gem Drone", "unit_drone_3", BodySize);
            var closed = Part(w, go.Transform, "Gem Chest Closed", "drone_chest", ChestSize, new Vector2(0, -0.75f), 1);
            var open = Part(w, go.Transform, "Gem Chest Open", "drone_chest_open", ChestSize, new Vector2(0, -0.75f), 1);
            go.AddComponent<Drone_Ob_GEM>(d =>
            {
                d.Drone_Object = go;
                d.OB_CHEST_CLOSE = closed;
                d.OB_CHEST_OPEN = open;
                d.Speed = 1.2f;
            });
            // Drone_In and Drone_Ob_GEM both receive the root object, so they act on the same
            // drone.
            go.AddComponent<Drone_In>(r => r.OB_DRONE = go);
            return go;
        });
        t.Register(Burst, (w, p) =>
        {
            var go = w.Create("Drone Burst", p);
            go.Layer = BattleLayers.Effects;
            go.SortingOrder = FieldDepth.Effects;
            go.AddComponent<ParticleEffect>(e => { e.EffectName = "explosion"; e.Size = 2.4f; e.Duration = 0.5f; e.Tint = new Color(255, 120, 80); });
            return go;
        });
    }

    /// <summary>
    /// Makes a sprite object on the Effects layer; step raises it above FieldDepth.Effects, 0 for
    /// bodies and 1 for chests.
    /// </summary>
    private static GameObject Part(World w, Transform? parent, string name, string sprite, Vector2 size, Vector2 at = default, int step = 0)
    {
        var go = w.Create(name, parent);
        go.Transform.LocalPosition = at;
        go.Layer = BattleLayers.Effects;
        go.SortingOrder = FieldDepth.Effects + step;
        go.AddComponent<Sprite>(s => { s.SpriteName = sprite; s.Size = size; });
        return go;
    }
}
