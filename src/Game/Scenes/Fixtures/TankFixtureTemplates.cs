/*
 * Registers eight object factories in the world's template store, each under a string id, for the
 * player's shots, their visual effects and the pickups. A factory receives the world and a parent
 * transform and returns a fully assembled object. Shot, Effect and Pickup build the common base,
 * and the factory then adds the components that make its kind differ. LobbyBattle registers these
 * ids before it fills the item manager's banks with them, so shots and drops are referred to by id
 * and not by object.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>The shots, effects and pickups of the tank fixture, pooled through the battle pool.</summary>
public static class TankFixtureTemplates
{
    /// <summary>
    /// These ids are the only link between a template and its users: the banks and the FX_HIT
    /// fields hold the string, so two templates must not share one.
    /// </summary>
    public const string Bullet = "fx_t_bullet", Flash = "fx_t_flash", Spark = "fx_t_spark", Shell = "fx_t_shell",
        Blast = "fx_t_blast", Gold = "fx_t_gold", Material = "fx_t_material", Got = "fx_t_got";

    public static void Register(World world)
    {
        var t = world.Templates;
        t.Register(Bullet, (w, p) =>
        {
            var go = Shot(w, p, "bim_bullet", new Vector2(0.9f, 0.38f), 0.16f);
            // FX_HIT takes an id, not an object, so it can name Spark although that template is
            // registered further down.
            go.AddComponent<Bim_Trigger>(b => { b.Speed = 900; b.FX_HIT = Spark; });
            return go;
        });
        t.Register(Shell, (w, p) =>
        {
            // Gravity 1 overrides Shot's default of 0, so the shell is pulled down while the
            // bullet is not.
            var go = Shot(w, p, "bim_shell", new Vector2(0.8f, 0.4f), 0.2f, gravity: 1f);
            go.AddComponent<Bim_Trigger_Skill>(b =>
            {
                b.Speed = 300; b.Speed_Up_Side_ = 120; b.Bool_Downing = true; b.Bool_Explosion = true; b.FX_HIT = Blast;
            });
            return go;
        });
        t.Register(Blast, (w, p) =>
        {
            var go = Effect(w, p, 0.45f);
            // Replaces the Effects layer set by Effect, because this blast carries a collider and
            // a trigger and has to collide as a player shot.
            go.Layer = BattleLayers.PlayerShots;
            go.AddComponent<ParticleEffect>(e => { e.EffectName = "explosion"; e.Size = 2.6f; e.Duration = 0.45f; e.DestroyWhenDone = false; e.Tint = new Color(255, 170, 60); });
            go.AddComponent<CircleCollider2D>(c => c.Radius = 1.2f);
            // Life_Time matches the 0.45 seconds given to the effect and its particles; change all
            // three together.
            go.AddComponent<Bim_Trigger_Skill>(b => { b.Bool_Pass = true; b.Life_Time = 0.45f; });
            return go;
        });
        t.Register(Flash, (w, p) =>
        {
            // Built without Effect because it needs fading and a sorting order of Shots + 1,
            // between the shots and the other effects at Shots + 2.
            var go = w.Create("flash", p);
            go.Layer = BattleLayers.Effects;
            go.SortingOrder = FieldDepth.Shots + 1;
            go.AddComponent<Sprite>(s => { s.SpriteName = "fx_muzzle"; s.Size = new Vector2(1.25f, 0.95f); s.Pivot = new Vector2(0.1f, 0.5f); });
            go.AddComponent<PooledEffect>(e => { e.Duration = 0.12f; e.Fade = true; });
            return go;
        });
        t.Register(Spark, (w, p) =>
        {
            var go = Effect(w, p, 0.25f);
            go.AddComponent<ParticleEffect>(e => { e.EffectName = "hit_spark"; e.Size = 1.1f; e.Duration = 0.25f; e.DestroyWhenDone = false; e.Tint = new Color(255, 214, 90); });
            return go;
        });
        t.Register(Got, (w, p) =>
        {
            var go = Effect(w, p, 0.4f);
            go.AddComponent<ParticleEffect>(e => { e.EffectName = "coin_burst"; e.Size = 1f; e.Duration = 0.4f; e.DestroyWhenDone = false; e.Tint = new Color(255, 215, 0); });
            return go;
        });
        t.Register(Gold, (w, p) =>
        {
            var go = Pickup(w, p, "coin", 0.5f);
            go.AddComponent<Item_Gold>(g => g.timer = 0);
            return go;
        });
        t.Register(Material, (w, p) =>
        {
            // The picture is the material's (or the soul's, or the item's) once the spawner says what it pays.
            var go = Pickup(w, p, "m_1", 0.6f);
            // Pickup has already added this sprite to the root object, so it must run first; the
            // glint is a separate child.
            var icon = go.GetComponent<Sprite>();
            go.AddComponent<Item_Material>(m => { m.timer = 0; m.Sprite_Icon = icon; });
            return go;
        });
    }

    private static GameObject Shot(World w, Transform? parent, string sprite, Vector2 size, float radius, float gravity = 0)
    {
        var go = w.Create("shot", parent);
        go.Layer = BattleLayers.PlayerShots;
        go.SortingOrder = FieldDepth.Shots;
        go.AddComponent<Sprite>(s => { s.SpriteName = sprite; s.Size = size; });
        go.AddComponent<Rigidbody2D>(b => b.GravityScale = gravity);
        go.AddComponent<CircleCollider2D>(c => c.Radius = radius);
        return go;
    }

    private static GameObject Effect(World w, Transform? parent, float seconds)
    {
        var go = w.Create("effect", parent);
        go.Layer = BattleLayers.Effects;
        go.SortingOrder = FieldDepth.Shots + 2;
        // Callers that add particles pass the same duration here and turn DestroyWhenDone off,
        // which leaves the end of the effect to PooledEffect.
        go.AddComponent<PooledEffect>(e => e.Duration = seconds);
        return go;
    }

    private static GameObject Pickup(World w, Transform? parent, string sprite, float size)
    {
        var go = w.Create("pickup", parent);
        go.Layer = BattleLayers.Pickups;
        go.SortingOrder = FieldDepth.Pickups;
        go.AddComponent<Sprite>(s => { s.SpriteName = sprite; s.Size = new Vector2(size, size); });
        go.AddComponent<Rigidbody2D>(b => { b.GravityScale = 0.35f; b.Drag = 0.6f; });
        // The radius is fixed and does not follow size: it is half the 0.5 coin's width but less
        // than half of the 0.6 material's.
        go.AddComponent<CircleCollider2D>(c => c.Radius = 0.25f);
        var glint = w.Create("glint", go.Transform);
        glint.Layer = BattleLayers.Pickups;
        glint.SortingOrder = FieldDepth.Pickups + 1;
        // Offset and glint scale with the picture: a 0.5 coin gets a 0.45 glint at (0.09, 0.1), up
        // and right of its centre.
        glint.Transform.LocalPosition = new Vector2(size * 0.18f, size * 0.2f);
        glint.AddComponent<ParticleEffect>(e => { e.EffectName = "glint"; e.Size = size * 0.9f; e.Duration = 1.1f; e.Loop = true; });
        return go;
    }
}
