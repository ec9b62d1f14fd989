using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Feed;
using TankIdle.Game.Battle.Words;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Scenes;

namespace TankIdle.Bench;

/// <summary>
/// The battle's stress frame as a world of its own: the shipped tables and the rules, the real
/// drop spawner banks, 50 enemies with every one of their 50 condition slots on for good, 1,000
/// bullets in flight, 500 pickups waiting, 1,000 hit effects and a steady stream of damage numbers
/// (about 1,000 floating at once), two condition words a frame floating over the enemies and a
/// pickup a frame in the feed. Every finished object is woken again from its pool, so that after
/// <see cref="Warm"/> each frame is a steady state.
/// </summary>
public sealed class BattleStressWorld
{
    public const float Frame = 1f / 60;
    public const int Enemies = 50, Bullets = 1000, Effects = 1000, Pickups = 500;
    /// <summary>Numbers float 0.8 s: 21 a frame keep about 1,000 of them up.</summary>
    public const int NumbersPerFrame = 21;
    /// <summary>Long enough that a slot never runs out (a float this large no longer counts down).</summary>
    private const float ForGood = 1e9f;

    private const string Bullet = "b_bullet", Effect = "b_effect", Gold = "b_gold";

    public World World { get; }
    public StressDirector Director { get; }
    public List<Enemy_InGame> Foes { get; } = new();

    public BattleStressWorld()
    {
        World = new World(new WorldServices { Random = new GameRandom(3), Log = new GameLog() });
        BattleLayers.ApplyCollisionMatrix(World.Physics);
        var record = new GameData();
        World.Create("data").AddComponent<DataManager>(d => d.gameData = record);
        World.Create("tables").AddComponent<DataTableManager>().Initialize();
        World.Create("registry").AddComponent<Database_Eq_Manager>();
        World.Create("rules").AddComponent<DataBaseScript>(RulesSceneValues.Apply);
        World.Create("state").AddComponent<State_Manager>().Bool_In_Fight = true;
        BattleBanks.Create(World);
        World.Create("feed").AddComponent<UI_Manager_Get_Item>();
        var battleCamera = World.Create("battle camera").AddComponent<Camera>(c => c.OrthographicSize = 8);
        var interfaceCamera = World.Create("interface camera").AddComponent<Camera>(c => c.Depth = 1);
        BattleOverlay.Wire(World, battleCamera, interfaceCamera, World.Create("overlay").Transform, new Vector2(-330, 382), []);
        RegisterTemplates();
        for (int i = 0; i < Enemies; i++) Foes.Add(SpawnEnemy(i));
        Director = World.Create("director").AddComponent<StressDirector>(d => { d.Foes = Foes; d.Bullet = Bullet; d.Effect = Effect; d.Gold = Gold; });
        // Past the spawn guard, then every code lands on every enemy and stays.
        for (int i = 0; i < 40; i++) World.Step(Frame);
        foreach (var foe in Foes) LandEveryCondition(foe);
    }

    /// <summary>Runs past the pickups' first fail-safe, so that every pool holds all it will need.</summary>
    public void Warm()
    {
        for (int i = 0; i < 900; i++) World.Step(Frame);
    }

    public void Step() => World.Step(Frame);

    private void RegisterTemplates()
    {
        World.Templates.Register(Bullet, (w, p) =>
        {
            var go = w.Create("bullet", p);
            go.Layer = BattleLayers.PlayerShots;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
            go.AddComponent<Bim_Trigger>(b => { b.Speed = 600; b.FX_HIT = Effect; });
            return go;
        });
        World.Templates.Register(Effect, (w, p) =>
        {
            var go = w.Create("effect", p);
            go.Layer = BattleLayers.Effects;
            go.AddComponent<ParticleEffect>(e => { e.EffectName = "hit_spark"; e.Duration = 0.5f; e.DestroyWhenDone = false; });
            go.AddComponent<PooledEffect>(e => e.Duration = 0.5f);
            return go;
        });
        World.Templates.Register(Gold, (w, p) =>
        {
            var go = w.Create("gold", p);
            go.Layer = BattleLayers.Pickups;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
            go.AddComponent<Item_Gold>();
            return go;
        });
    }

    private Enemy_InGame SpawnEnemy(int i)
    {
        var go = World.Create("enemy");
        go.Tag = BattleTags.Enemy;
        go.Layer = BattleLayers.Enemies;
        go.Transform.Position = new Vector2(2 + (i % 10) * 1.2f, -6 + (i / 10) * 3f);
        var collider = go.AddComponent<CircleCollider2D>(c => c.Radius = 0.5f);
        var animator = go.AddComponent<Animator>();
        var enemy = go.AddComponent<Enemy_InGame>(e =>
        {
            e.ThisCollider = collider;
            e.AniThis = animator;
            e.REGIST = 0;
        });
        enemy.Crate_This(SpawnData.New(i % 10, 20));
        return enemy;
    }

    /// <summary>
    /// Every code lands through the enemy's own doors: the debuffs while nothing blocks them, then
    /// the buffs, code 18 (which shuts the buff door) last. The clearing codes 17 and 33 would end
    /// the other half 0.1 s later, so the landings' follow-ups are stopped before they run: the
    /// slots stay as landed.
    /// </summary>
    private static void LandEveryCondition(Enemy_InGame foe)
    {
        for (int code = 0; code <= ConditionCode.LastDebuff; code++)
            if (code != 18) foe.Condition_Hit(ConditionData.New(code, ForGood));
        for (int code = ConditionCode.FirstBuff; code <= ConditionCode.LastBuff; code++)
            foe.Condition_Hit_Buff(ConditionData.New(code, ForGood));
        foe.Condition_Hit_Buff(ConditionData.New(18, ForGood));
        foe.StopAllRoutines();
    }
}

/// <summary>
/// Keeps every kind at its count: a finished bullet, effect or pickup is spawned again from the
/// battle pool, a stream of damage numbers comes from the drop spawner's pool, and the enemies'
/// hit points are topped up so that their damage over time never kills them.
/// </summary>
public sealed class StressDirector : Behaviour
{
    public List<Enemy_InGame> Foes { get; set; } = new();
    public string Bullet { get; set; } = "";
    public string Effect { get; set; } = "";
    public string Gold { get; set; } = "";
    public bool Shots { get; set; } = true;
    public bool Sparks { get; set; } = true;
    public bool Drops { get; set; } = true;
    public bool Numbers { get; set; } = true;
    public bool Words { get; set; } = true;
    public bool Feed { get; set; } = true;
    public float[] Record { get; } = ShotData.New(damage: 10);
    private readonly List<GameObject> bullets = new(), effects = new(), pickups = new();
    private static readonly float[] Amounts = [7, 86, 432, 5210, 12800, 345000, 4200000, 76000000];
    private int count, frames;

    protected override void Update()
    {
        var pool = BattlePool.Of(World);
        if (Shots) TopUp(pool, bullets, BattleStressWorld.Bullets, Bullet, armed: true, static i => new Vector2(-12 + (i % 40) * 0.3f, -8 + (i % 53) * 0.3f));
        if (Sparks) TopUp(pool, effects, BattleStressWorld.Effects, Effect, armed: false, static i => new Vector2((i % 30) - 15, (i % 20) - 10));
        if (Drops) TopUp(pool, pickups, BattleStressWorld.Pickups, Gold, armed: false, static i => new Vector2((i % 25) - 12, (i % 20) - 10));
        if (Numbers && ItemManager.In(World) is { } items)
        {
            for (int i = 0; i < BattleStressWorld.NumbersPerFrame; i++, count++)
            {
                var foe = Foes[count % Foes.Count];
                items.Make_Damage_Text(Amounts[count % Amounts.Length], foe.Transform.Position, count % 4);
            }
        }
        frames++;
        if (Words && EFUI_Manager.In(World) is { } words)
        {
            // A debuff and a buff word a frame: with their 0.6 s life, about 70 float at once.
            words.Make_UI_TEXT_by_sp(1 + frames % 25, Foes[frames % Foes.Count].Transform.Position);
            words.Make_UI_TEXT_by_sp(26 + frames % 24, Foes[(frames + 7) % Foes.Count].Transform.Position);
        }
        if (Feed) UI_Manager_Get_Item.In(World)?.Get_Item(0, 1 + frames % 15, 1 + frames % 6);
        foreach (var foe in Foes) foe.HP = foe.MAX_HP;
    }

    private void TopUp(BattlePool pool, List<GameObject> list, int total, string template, bool armed, Func<int, Vector2> at)
    {
        for (int i = 0; i < total; i++)
        {
            if (i < list.Count && list[i].ActiveSelf) continue;
            var go = pool.Spawn(template, at(i), 0);
            if (armed) go.GetComponent<IAttack>()!.SET_DAMAGE(Record);
            if (i < list.Count) list[i] = go; else list.Add(go);
        }
    }
}
