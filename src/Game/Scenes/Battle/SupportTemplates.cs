using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>The soldiers' and the support ship's bullets, pooled through the battle pool; they hit with the tank fixture's spark.</summary>
public static class SupportTemplates
{
    public const string SoliderBullet = "fx_sup_bullet", ShipBolt = "fx_sup_bolt";

    public static void Register(World world)
    {
        if (world.Templates.Exists(SoliderBullet)) return;
        world.Templates.Register(SoliderBullet, (w, p) => Bullet(w, p, "bim_bullet", new Vector2(0.5f, 0.22f), 0.1f, 850));
        world.Templates.Register(ShipBolt, (w, p) => Bullet(w, p, "unit_bolt", new Vector2(0.8f, 0.3f), 0.14f, 1000));
    }

    /// <summary>Every soldier id fires the one soldier bullet, unless the scene gave its own bank.</summary>
    public static void FillSoliderBank(ItemManager bank, int ids)
    {
        if (bank.OB_BIM_SOLIDER.Length > 0) return;
        bank.OB_BIM_SOLIDER = new string[ids];
        Array.Fill(bank.OB_BIM_SOLIDER, SoliderBullet);
    }

    private static GameObject Bullet(World w, Transform? parent, string sprite, Vector2 size, float radius, float speed)
    {
        var go = w.Create("support shot", parent);
        go.Layer = BattleLayers.PlayerShots;
        go.SortingOrder = FieldDepth.Shots;
        go.AddComponent<Sprite>(s => { s.SpriteName = sprite; s.Size = size; });
        go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
        go.AddComponent<CircleCollider2D>(c => c.Radius = radius);
        go.AddComponent<Bim_Trigger>(b => { b.Speed = speed; b.FX_HIT = TankFixtureTemplates.Spark; });
        return go;
    }
}
