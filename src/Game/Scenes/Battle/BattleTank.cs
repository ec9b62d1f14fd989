using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>The player's tank of a battle scene: hull, recoiling turret, shot and cannon points, and the collector tagged "MAG" above it.</summary>
public static class BattleTank
{
    public static Player_Hero_Lobby Create(World world, Vector2 at)
    {
        var tank = world.Create("Tank");
        tank.Tag = BattleTags.Player;
        tank.Layer = BattleLayers.Player;
        tank.Transform.Position = at;
        // The hull catches taps (the ultimate) and the enemy's shots; above the collector for the tap cast.
        tank.SortingOrder = 10;
        tank.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(2.2f, 1.5f));
        var model = world.Create("Model", tank.Transform);
        var hull = world.Create("Hull", model.Transform);
        hull.SortingOrder = 10;
        hull.AddComponent<Sprite>(s => { s.SpriteName = "tank_hull"; s.Size = new Vector2(2.4f, 1.6f); });
        var turret = world.Create("Turret", model.Transform);
        turret.SortingOrder = 11;
        turret.Transform.LocalPosition = new Vector2(0, 0.35f);
        turret.Transform.LocalRotation = -90;
        turret.AddComponent<Sprite>(s => { s.SpriteName = "tank_turret"; s.Size = new Vector2(1.3f, 2.0f); s.Pivot = new Vector2(0.5f, 0.3f); });
        var animator = model.AddComponent<Animator>(a => a.AddClip("idle", 1, loop: true).AddClip("attack", 0.16f).OnTrigger("attack", "attack"));
        model.AddComponent<Turret_Recoil>(r => { r.Turret_Animator = animator; r.Turret = turret.Transform; });
        var muzzle = world.Create("ShotPoint", model.Transform);
        muzzle.Transform.LocalPosition = new Vector2(1.45f, 0.35f);
        var cannon = world.Create("CannonPoint", model.Transform);
        cannon.Transform.LocalPosition = new Vector2(0.4f, 0.9f);
        cannon.Transform.LocalRotation = 30;
        var holder = model.AddComponent<Tank_In>(t => { t.ANI_TANK_TOP = animator; t.Pos_Shot = [muzzle.Transform]; t.Pos_Cannon = cannon.Transform; });

        var collector = world.Create("Collector", tank.Transform);
        collector.Tag = BattleTags.Collector;
        collector.Layer = BattleLayers.Collector;
        collector.Transform.LocalPosition = new Vector2(-0.4f, 0.6f);
        collector.AddComponent<CircleCollider2D>(c => c.Radius = 0.6f);

        // The fixture's one model stands for every tank id.
        var models = new Tank_In[40];
        Array.Fill(models, holder);
        return tank.AddComponent<Player_Hero_Lobby>(p => p.Tank_Selected = models);
    }
}
