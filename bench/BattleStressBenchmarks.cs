using System.Numerics;
using BenchmarkDotNet.Attributes;
using TankIdle.Engine;
using TankIdle.Game.Battle;

namespace TankIdle.Bench;

/// <summary>
/// The battle's stress frame: 50 targets, 1,000 bullets in flight, 500 pickups waiting and 1,000
/// effects, every finished one woken again from the battle pool at once, so that the frame is a
/// steady state. Update time and bytes allocated per frame; the aims are under 2 ms and nothing.
/// </summary>
[MemoryDiagnoser]
public class BattleStressBenchmarks
{
    private const string Bullet = "b_bullet", Effect = "b_effect", Gold = "b_gold";
    private World world = null!;

    private sealed class Target : Behaviour, IEnemy
    {
        public float Taken;
        public void GetDamage_All(float[] shot) => Taken += shot[ShotData.Damage];
        public void Get_Damage(int damage) => Taken += damage;
        public void Condition_Hit(float[] condition) { }
        public void Condition_Hit_Buff(float[] condition) { }
    }

    /// <summary>Keeps every kind at its count: a finished object is spawned again from the pool.</summary>
    private sealed class Director : Behaviour
    {
        public readonly float[] Record = ShotData.New(damage: 10);
        private readonly List<GameObject> bullets = new(), effects = new(), pickups = new();

        protected override void Update()
        {
            var pool = BattlePool.Of(World);
            TopUp(pool, bullets, 1000, Bullet, i => new Vector2(-12 + (i % 40) * 0.3f, -8 + (i % 53) * 0.3f), armed: true);
            TopUp(pool, effects, 1000, Effect, i => new Vector2((i % 30) - 15, (i % 20) - 10), armed: false);
            TopUp(pool, pickups, 500, Gold, i => new Vector2((i % 25) - 12, (i % 20) - 10), armed: false);
        }

        private void TopUp(BattlePool pool, List<GameObject> list, int count, string template, Func<int, Vector2> at, bool armed)
        {
            for (int i = 0; i < count; i++)
            {
                if (i < list.Count && list[i].ActiveSelf) continue;
                var go = pool.Spawn(template, at(i), 0);
                if (armed) go.GetComponent<IAttack>()!.SET_DAMAGE(Record);
                if (i < list.Count) list[i] = go; else list.Add(go);
            }
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        world = new World(new WorldServices { Random = new GameRandom(3) });
        BattleLayers.ApplyCollisionMatrix(world.Physics);
        world.Templates.Register(Bullet, (w, p) =>
        {
            var go = w.Create("bullet", p);
            go.Layer = BattleLayers.PlayerShots;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
            go.AddComponent<Bim_Trigger>(b => { b.Speed = 600; b.FX_HIT = Effect; });
            return go;
        });
        world.Templates.Register(Effect, (w, p) =>
        {
            var go = w.Create("effect", p);
            go.Layer = BattleLayers.Effects;
            go.AddComponent<ParticleEffect>(e => { e.EffectName = "hit_spark"; e.Duration = 0.5f; e.DestroyWhenDone = false; });
            go.AddComponent<PooledEffect>(e => e.Duration = 0.5f);
            return go;
        });
        world.Templates.Register(Gold, (w, p) =>
        {
            var go = w.Create("gold", p);
            go.Layer = BattleLayers.Pickups;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
            go.AddComponent<Item_Gold>();
            return go;
        });
        for (int i = 0; i < 50; i++)
        {
            var go = world.Create("target");
            go.Tag = BattleTags.Enemy;
            go.Layer = BattleLayers.Enemies;
            go.Transform.Position = new Vector2(2 + (i % 10) * 1.2f, -6 + (i / 10) * 3f);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.5f);
            go.AddComponent<Target>();
        }
        world.Create("director").AddComponent<Director>();
        for (int i = 0; i < 900; i++) world.Step(1f / 60); // past the pickups' first fail-safe: every pool is warm
    }

    [Benchmark]
    public void Frame() => world.Step(1f / 60);
}
