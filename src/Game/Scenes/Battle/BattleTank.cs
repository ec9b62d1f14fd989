using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle.Scenery;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// The player's tank of a battle scene: hull, recoiling turret, shot and cannon points, its hit
/// moves, its HP bar, its ultimate's bar and looks, its death blast, the collector tagged "MAG" above it,
/// and its helpers: the drone, the five soldiers and the support ship.
/// </summary>
public static class BattleTank
{
    public const string DeathFx = "fx_death_tank";
    private const float BarWidth = 1.9f;

    public static Player_Hero_Lobby Create(World world, Vector2 at)
    {
        var tank = world.Create("Tank");
        tank.Tag = BattleTags.Player;
        tank.Layer = BattleLayers.Player;
        tank.Transform.Position = at;
        // The hull catches taps (the ultimate) and the enemy's shots; above the collector for the tap cast.
        tank.SortingOrder = FieldDepth.Tank;
        tank.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(2.2f, 1.5f));
        var model = world.Create("Model", tank.Transform);
        // The body rumbles while idle; the hit moves push the model it stands in.
        var body = world.Create("Body", model.Transform);
        body.AddComponent<IdleBob>();
        var hull = world.Create("Hull", body.Transform);
        hull.SortingOrder = FieldDepth.Tank;
        var hullLook = hull.AddComponent<Sprite>(s => { s.SpriteName = "tank_hull"; s.Size = new Vector2(2.4f, 1.6f); });
        var turret = world.Create("Turret", body.Transform);
        turret.SortingOrder = FieldDepth.Tank + 1;
        // The turret stands a little behind the hull's middle, where the drawing puts it.
        turret.Transform.LocalPosition = new Vector2(-0.12f, 0.35f);
        turret.Transform.LocalRotation = -90;
        var turretLook = turret.AddComponent<Sprite>(s => { s.SpriteName = "tank_turret"; s.Size = new Vector2(1.3f, 2.03f); s.Pivot = new Vector2(0.5f, 0.3f); });
        var animator = model.AddComponent<Animator>(a => a.AddClip("idle", 1, loop: true).AddClip("attack", 0.16f).OnTrigger("attack", "attack"));
        model.AddComponent<Turret_Recoil>(r => { r.Turret_Animator = animator; r.Turret = turret.Transform; });
        var muzzle = world.Create("ShotPoint", model.Transform);
        muzzle.Transform.LocalPosition = new Vector2(1.45f, 0.35f);
        var cannon = world.Create("CannonPoint", model.Transform);
        cannon.Transform.LocalPosition = new Vector2(0.4f, 0.9f);
        cannon.Transform.LocalRotation = 30;
        var holder = model.AddComponent<Tank_In>(t => { t.ANI_TANK_TOP = animator; t.Pos_Shot = [muzzle.Transform]; t.Pos_Cannon = cannon.Transform; t.Sprite_Imgs = [hullLook, turretLook]; });
        var moves = tank.AddComponent<Animator>(a => a.AddClip("idle", 1, loop: true)
            .AddClip("hit", 0.25f).OnTrigger("hit", "hit")
            .AddClip("hit_dodge", 0.35f).OnTrigger("hit_dodge", "hit_dodge"));
        tank.AddComponent<Tank_Hit_Move>(m => { m.Move_Animator = moves; m.Model = model.Transform; });
        var (hpBars, hpBar) = HpBar(world, tank.Transform);
        DeathBlast(world);

        var collector = world.Create("Collector", tank.Transform);
        collector.Tag = BattleTags.Collector;
        collector.Layer = BattleLayers.Collector;
        collector.Transform.LocalPosition = new Vector2(-0.4f, 0.6f);
        collector.AddComponent<CircleCollider2D>(c => c.Radius = 0.6f);

        var support = BattleSupport.Create(world, tank.Transform);

        // The fixture's one model stands for every tank id.
        var models = new Tank_In[40];
        Array.Fill(models, holder);
        var player = tank.AddComponent<Player_Hero_Lobby>(p =>
        {
            p.Tank_Selected = models;
            p.Player_Move = moves;
            p.OB_ACTIVE_HP_BAR = hpBars;
            p.HP_Bar = hpBar;
            p.Drone_Selected = support.Drone;
            p.Solider_Selected = support.Soliders;
            p.UShip_Selected = support.Ship;
        });
        BattleTankUltimate.Wire(world, player);
        return player;
    }

    /// <summary>The HP bar over the hull: a dark back and the green fill, shrinking from the right.</summary>
    private static (GameObject Bars, GameObject Fill) HpBar(World world, Transform tank)
    {
        var bars = world.Create("Hp Bars", tank);
        bars.Layer = BattleLayers.Effects;
        bars.Transform.LocalPosition = new Vector2(0, 1.25f);
        BarStrip(world, bars, "Hp Back", new Color(30, 30, 40, 220), new Vector2(BarWidth + 0.08f, 0.22f), FieldDepth.TankParts);
        var fill = BarStrip(world, bars, "Hp", new Color(90, 220, 90), new Vector2(BarWidth, 0.14f), FieldDepth.TankParts + 1);
        return (bars, fill);
    }

    internal static GameObject BarStrip(World world, GameObject bars, string name, Color color, Vector2 size, int order)
    {
        var strip = world.Create(name, bars.Transform);
        strip.Layer = BattleLayers.Effects;
        strip.SortingOrder = order;
        strip.Transform.LocalPosition = new Vector2(-size.X * 0.5f, 0);
        strip.AddComponent<Sprite>(s => { s.SpriteName = "white"; s.Size = size; s.Pivot = new Vector2(0, 0.5f); s.Color = color; });
        return strip;
    }

    /// <summary>The blast where the tank dies, in the scene's drop spawner.</summary>
    private static void DeathBlast(World world)
    {
        if (ItemManager.In(world) is not { } bank) return;
        world.Templates.Register(DeathFx, (w, p) =>
        {
            var go = w.Create("tank blast", p);
            go.Layer = BattleLayers.Effects;
            go.SortingOrder = FieldDepth.Blasts;
            go.AddComponent<ParticleEffect>(e => { e.EffectName = "explosion"; e.Tint = new Color(255, 140, 50); e.Size = 3.4f; e.Duration = 1.2f; });
            return go;
        });
        bank.FX_DEATH_TANK = DeathFx;
    }
}
