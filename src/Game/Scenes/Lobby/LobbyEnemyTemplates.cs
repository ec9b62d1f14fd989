/*
 * Supplies the prefabs the lobby battle spawns by string key, plus two small behaviours that run
 * on them. Monster and boss come from one builder and differ in name, size, picture set and boss
 * flag. That builder makes the body, hangs the health bars on it and hands the parts to
 * Enemy_InGame, while Enemy_Look chooses the picture once the spawn record arrives. The warning's
 * ring is driven frame by frame by Warning_Pulse.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Lobby;

/// <summary>The lobby's stage monster and boss with their bars, and the boss's ground warning and landing.</summary>
public static class LobbyEnemyTemplates
{
    public const string Monster = "lobby_monster", Boss = "lobby_boss", Warning = "fx_boss_warning", GroundHit = "fx_boss_ground_hit";

    public static void Register(World world)
    {
        var t = world.Templates;
        t.Register(Monster, (w, p) => Enemy(w, p, boss: false));
        t.Register(Boss, (w, p) => Enemy(w, p, boss: true));
        t.Register(Warning, (w, p) =>
        {
            var go = w.Create("boss warning", p);
            go.Layer = BattleLayers.Effects;
            go.SortingOrder = FieldDepth.GroundMarks + 1;
            // The ring is kept in a variable because the pulse below needs this very sprite to
            // fade it. It is much wider than high, so it reads as a circle lying on the ground.
            var ring = go.AddComponent<Sprite>(s => { s.SpriteName = "circle"; s.Size = new Vector2(3.6f, 1.1f); s.Color = new Color(255, 40, 40); });
            go.AddComponent<Warning_Pulse>(pulse => pulse.Look = ring);
            go.AddComponent<ParticleEffect>(e => { e.EffectName = "explosion"; e.Size = 3f; e.Duration = 3f; e.Tint = new Color(255, 60, 60); });
            return go;
        });
        t.Register(GroundHit, (w, p) =>
        {
            var go = w.Create("boss landing", p);
            go.Layer = BattleLayers.Effects;
            go.SortingOrder = FieldDepth.Effects;
            go.AddComponent<ParticleEffect>(e => { e.EffectName = "smoke"; e.Size = 3.2f; e.Duration = 0.6f; e.Tint = new Color(220, 200, 170); });
            return go;
        });
    }

    private static GameObject Enemy(World world, Transform? parent, bool boss)
    {
        // Body, picture and bars all scale from this one number, so changing it keeps them in
        // proportion: the bars hang at 0.62 of it, about 0.99 up for a monster and 1.61 for a
        // boss.
        float size = boss ? 2.6f : 1.6f;
        var (go, collider, animator, picture) = EnemyBody.Create(world, parent, boss ? "Boss" : "Monster", size);
        var sprite = picture.AddComponent<Sprite>(s => s.Size = new Vector2(size, size));
        var bars = world.Create("Hp Bars", go.Transform);
        bars.Layer = BattleLayers.Effects;
        bars.Transform.LocalPosition = new Vector2(0, size * 0.62f);
        // Shown by the enemy's creation for a monster; a boss has the panel's bar instead.
        bars.SetActive(false);
        // The three bars overlap exactly, so their sorting orders decide what is seen: the slow
        // bar shows only where it is longer than the red one on top. The back is not handed to the
        // enemy.
        Bar(world, bars, "Hp Back", new Color(30, 30, 40, 220), size, FieldDepth.EnemyBars);
        var slow = Bar(world, bars, "Hp Slow", new Color(255, 240, 200), size, FieldDepth.EnemyBars + 1);
        var hp = Bar(world, bars, "Hp", new Color(230, 60, 60), size, FieldDepth.EnemyBars + 2);
        go.AddComponent<Enemy_InGame>(e =>
        {
            e.ThisCollider = collider;
            e.AniThis = animator;
            e.Bool_Boss = boss;
            // Stage monsters and bosses break into bones.
            e.FX_DIE = DeathTemplates.Bones;
            e.Bool_Death_With_Power = true;
            e.HPBAR_ACTIVE = bars;
            e.Hp_Bar = hp;
            e.Hp_Bar_Slow = slow;
        });
        go.AddComponent<Enemy_Look>(l => { l.Picture = sprite; l.Pictures = boss ? EnemyPictures.Bosses : EnemyPictures.Monsters; });
        return go;
    }

    /// <summary>
    /// The pivot is on the left edge, so scaling the holder in x shortens the bar from the right.
    /// Starting at minus 0.4 of the width centres the 0.8 wide bar: for 1.6 it runs from -0.64 to
    /// 0.64.
    /// </summary>
    private static GameObject Bar(World world, GameObject bars, string name, Color color, float width, int order)
    {
        var holder = world.Create(name, bars.Transform);
        holder.Layer = BattleLayers.Effects;
        holder.SortingOrder = order;
        holder.Transform.LocalPosition = new Vector2(-width * 0.4f, 0);
        holder.AddComponent<Sprite>(s => { s.SpriteName = "white"; s.Size = new Vector2(width * 0.8f, 0.14f); s.Pivot = new Vector2(0, 0.5f); s.Color = color; });
        return holder;
    }
}

/// <summary>Shows the picture of the enemy's monster index as it is created.</summary>
public sealed class Enemy_Look : Behaviour
{
    public Sprite? Picture;
    public string[] Pictures = [];

    /// <summary>Sent with the spawn record when the enemy is created.</summary>
    public void Crate_This(int[] data)
    {
        if (Picture is null || Pictures.Length == 0) return;
        // The remainder wraps an index past the end: with 5 pictures, index 7 shows picture 2. The
        // guard above also keeps an empty list from dividing by zero.
        Picture.SpriteName = Pictures[Math.Abs(data[SpawnData.MonsterIndex]) % Pictures.Length];
    }
}

/// <summary>The ground warning's glow: its alpha beats four times a second.</summary>
public sealed class Warning_Pulse : Behaviour
{
    public Sprite? Look;
    private float age;

    protected override void Update()
    {
        age += Time.DeltaTime;
        // Alpha swings between 0.05 and 0.65, so the ring never vanishes fully.
        if (Look is not null) Look.Alpha = 0.35f + 0.3f * MathF.Sin(age * MathF.Tau * 4);
    }
}
