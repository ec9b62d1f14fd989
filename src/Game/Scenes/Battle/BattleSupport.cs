/*
 * Builds the helper objects under a battle tank and wires them into their player components.
 * Create registers the support templates, fills the soldier entries of the scene's ItemManager if
 * there is one, then builds the drone, the soldier slots and the ship as children of the tank.
 * BattleTank copies the three returned components into the player. Drone and soldier ids index
 * long tables in which a few models repeat, with the hidden holder made by Empty at index 0.
 * BattleSoldiers takes its table length and its Empty model from here.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Support;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// The tank's helpers in a battle scene: the drone hovering behind the turret with its charge bar,
/// the five soldier slots at the tank's feet and the support ship waiting above the field. Every
/// look starts hidden; the tank's set-up shows what the save record equips.
/// </summary>
public static class BattleSupport
{
    /// <summary>Drone pictures; ids beyond them reuse them in turn.</summary>
    public const int DroneLooks = 10;
    /// <summary>From this look on, a drone has two guns.</summary>
    public const int FirstTwinDrone = 6;
    /// <summary>Ids the save record can hold: the lengths of its drone and soldier arrays.</summary>
    public const int DroneIds = 500, SoliderIds = 200;
    /// <summary>
    /// Both are local to the tank, since the roots are its children: for an unscaled, unrotated
    /// tank at (-2, 0) the drone's root stands at (-3.1, 2.2).
    /// </summary>
    public static readonly Vector2 DroneAt = new(-1.1f, 2.2f), ShipAt = new(1.5f, 3.4f);

    /// <summary>
    /// The components BattleTank assigns to the player's Drone_Selected, Solider_Selected and
    /// UShip_Selected.
    /// </summary>
    public sealed record Pieces(Drone_Player Drone, Solider_Player_All Soliders, UShip_Player Ship);

    /// <summary>
    /// The ItemManager has to exist before this runs, as BattleBanks.Create provides it; without
    /// one the soldier bank is skipped and the helpers are still built.
    /// </summary>
    public static Pieces Create(World world, Transform tank)
    {
        SupportTemplates.Register(world);
        if (ItemManager.In(world) is { } bank) SupportTemplates.FillSoliderBank(bank, SoliderIds);
        return new Pieces(Drone(world, tank), BattleSoldiers.Create(world, tank), Ship(world, tank));
    }

    /// <summary>
    /// The root keeps the fixed place beside the tank and carries the animator and Drone_Player,
    /// while the entry move works on the child look. Models and charge bar hang under that look, so
    /// they travel with it.
    /// </summary>
    private static Drone_Player Drone(World world, Transform tank)
    {
        var root = world.Create("Drone", tank);
        root.Transform.LocalPosition = DroneAt;
        var look = world.Create("Drone Look", root.Transform);
        var entry = root.AddComponent<Animator>(a => a.AddClip("idle", 1, loop: true).AddClip("start", 1.3f).OnTrigger("start", "start"));
        look.AddComponent<Support_Entry_Move>(m => { m.Move_Animator = entry; m.Look = look.Transform; m.From = new Vector2(-5, 1.5f); m.Hover = 0.12f; });
        var kinds = new Tank_In[DroneLooks];
        for (int k = 0; k < DroneLooks; k++) kinds[k] = DroneModel(world, look.Transform, k + 1);
        var models = new Tank_In[DroneIds];
        models[0] = Empty(world, look.Transform);
        // Ids share model objects, not just pictures: ids 1 and 11 both give kinds[0], id 10 gives
        // kinds[9], and the last id, 499, gives kinds[8]. A change made to one id's model
        // therefore shows on every id that shares it.
        for (int id = 1; id < models.Length; id++) models[id] = kinds[(id - 1) % DroneLooks];
        var (bar, fill) = SupportBars.Bar(world, look.Transform, new Vector2(0, -0.62f), 1.0f, new Color(120, 200, 255));
        bar.SetActive(false);
        return root.AddComponent<Drone_Player>(d =>
        {
            d.MOVE_ANI = entry;
            d.Drones_In = models;
            d.OB_ACTIVE_ULT_BAR = bar;
            d.ULT_Bar = fill;
            d.FX_GUNFIRE = TankFixtureTemplates.Flash;
        });
    }

    /// <summary>
    /// Looks count from 1, matching the picture names, while the caller's array counts from 0. The
    /// model is hidden once built, so none shows until its id is chosen.
    /// </summary>
    private static Tank_In DroneModel(World world, Transform parent, int look)
    {
        var model = world.Create("Drone " + look, parent);
        model.SortingOrder = FieldDepth.TankParts;
        var sprite = model.AddComponent<Sprite>(s => { s.SpriteName = "unit_drone_" + look; s.Size = new Vector2(1.25f, 0.85f); });
        var turret = model.AddComponent<Animator>(a => a.AddClip("idle", 1, loop: true).AddClip("attack", 0.12f).OnTrigger("attack", "attack"));
        bool twin = look >= FirstTwinDrone;
        var points = new Transform[twin ? 2 : 1];
        for (int i = 0; i < points.Length; i++)
        {
            var point = world.Create("Drone Gun", model.Transform);
            // A twin drone's guns sit at heights -0.05 and -0.27, a single gun between them at
            // -0.15. All tilt 20 degrees downwards, and the first point also serves as Pos_Cannon.
            point.Transform.LocalPosition = new Vector2(0.55f, twin ? -0.05f - 0.22f * i : -0.15f);
            point.Transform.LocalRotation = -20;
            points[i] = point.Transform;
        }
        var holder = model.AddComponent<Tank_In>(t => { t.ANI_TANK_TOP = turret; t.Pos_Shot = points; t.Pos_Cannon = points[0]; t.Sprite_Imgs = [sprite]; });
        model.SetActive(false);
        return holder;
    }

    /// <summary>Model 0: no drone or soldier, nothing to show.</summary>
    internal static Tank_In Empty(World world, Transform parent)
    {
        // A real holder at index 0 lets id 0 be looked up like any other id instead of meeting a
        // null entry.
        var none = world.Create("None", parent);
        none.SetActive(false);
        return none.AddComponent<Tank_In>();
    }

    /// <summary>
    /// UShip_Player sits on the root, outside the child that is switched off, so hiding the ship's
    /// look leaves the component's own object active.
    /// </summary>
    private static UShip_Player Ship(World world, Transform tank)
    {
        var root = world.Create("Support Ship", tank);
        root.Transform.LocalPosition = ShipAt;
        var active = world.Create("Ship", root.Transform);
        // Both flight clips take their length from UShip_Player.Fly_Seconds, so the animation and
        // the ship's own timing change together.
        var fly = active.AddComponent<Animator>(a => a.AddClip("idle", 1, loop: true)
            .AddClip("todown", UShip_Player.Fly_Seconds).OnTrigger("todown", "todown")
            .AddClip("toup", UShip_Player.Fly_Seconds).OnTrigger("toup", "toup"));
        var hull = world.Create("Ship Hull", active.Transform);
        hull.SortingOrder = FieldDepth.Ship;
        hull.AddComponent<Sprite>(s => { s.SpriteName = "unit_uship"; s.Size = new Vector2(3.4f, 1.5f); });
        active.AddComponent<UShip_Fly_Move>(m => { m.Ship_Animator = fly; m.Hull = hull.Transform; });
        float[] gunsX = [-0.9f, 0.1f, 1.0f];
        var points = new Transform[gunsX.Length];
        var guns = new Animator[gunsX.Length];
        for (int i = 0; i < gunsX.Length; i++)
        {
            // Guns are children of the hull and muzzles children of the guns, so both follow the
            // hull's movement, and each muzzle turns with its gun.
            var gun = world.Create("Ship Gun", hull.Transform);
            gun.SortingOrder = FieldDepth.Ship - 1;
            gun.Transform.LocalPosition = new Vector2(gunsX[i], -0.55f);
            // The guns tilt more steeply from left to right: -42, -46 and -50 degrees.
            gun.Transform.LocalRotation = -42 - 4 * i;
            gun.AddComponent<Sprite>(s => { s.SpriteName = "unit_uship_gun"; s.Size = new Vector2(0.7f, 0.32f); s.Pivot = new Vector2(0.2f, 0.5f); });
            guns[i] = gun.AddComponent<Animator>(a => a.AddClip("idle", 1, loop: true).AddClip("attack", 0.1f).OnTrigger("attack", "attack"));
            var point = world.Create("Ship Muzzle", gun.Transform);
            point.Transform.LocalPosition = new Vector2(0.5f, 0);
            points[i] = point.Transform;
        }
        active.SetActive(false);
        return root.AddComponent<UShip_Player>(u =>
        {
            u.OB_ACTIVE = active;
            u.ANI_USHIP = fly;
            // Pos_Attack and ANI_BULLET_TOP are parallel arrays: index i is the muzzle and the
            // animator of the same gun, so they must keep one order and length.
            u.Pos_Attack = points;
            u.ANI_BULLET_TOP = guns;
            u.FX_GUNFIRE = TankFixtureTemplates.Flash;
            u.OB_BIM = SupportTemplates.ShipBolt;
        });
    }
}
