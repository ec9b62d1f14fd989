/*
 * Builds a small battle in memory for tests and hands out the tanks, targets and collectors to put
 * in it. Create does the whole setup in the constructor: manager objects first, then the collision
 * matrix and templates, then a step of zero length. Tests add objects with Tank, Enemy and
 * Collector and move time on with Run. Results are read from plain lists: StubEnemy keeps the hits
 * and conditions it receives, RecordingLobby the gold, materials and souls credited. One GameData
 * object, Record, is shared by the tests and the data manager, so a test changes the battle's data
 * by changing Record.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Battle;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes;
using TankIdle.Game.Tests.Battle.Enemy;

namespace TankIdle.Game.Tests.Battle;

/// <summary>
/// A small headless battle: the shipped tables and a first-run record, the state flags, unlock levels, a template bank, a recording host, the
/// battle's layers and a handful of templates. Frames are 1/64 s so that timings add up exactly.
/// </summary>
internal sealed class TankBattleWorld
{
    /// <summary>
    /// 1/64 is a power of two, which a float holds exactly, so 64 frames sum to exactly 1. A step
    /// such as 1/60 would be rounded and drift.
    /// </summary>
    public const float Frame = 1f / 64;
    /// <summary>
    /// A key has to be the same where the template is registered and where the bank or another
    /// template names it. Only Bullet and Flash are put in the bank below; a test that needs Shell
    /// or Gold there has to name it itself.
    /// </summary>
    public const string Bullet = "t_bullet", Flash = "t_flash", Shell = "t_shell", Blast = "t_blast", Gold = "t_gold";

    private TankBattleWorld()
    {
        World = new World();
        // The source is set in the callback so that it is in place when Initialize runs on the
        // next line.
        var tables = World.Create("tables").AddComponent<DataTableManager>(m => m.Source = new FolderTableSource(TableAssets.DefaultFolder));
        tables.Initialize();
        GameDataFirstRun.Fill(Record);
        var record = Record;
        World.Create("data").AddComponent<DataManager>(d => d.gameData = record);
        World.Create("registry").AddComponent<Database_Eq_Manager>();
        RulesSceneValues.Apply(World.Create("rules").AddComponent<DataBaseScript>());
        World.Create("state").AddComponent<State_Manager>();
        World.Create("unlocks").AddComponent<Unlock_Lv_Manager>();
        Bank = World.Create("items").AddComponent<ItemManager>(m =>
        {
            // Index 0 is left empty, so Bullet is number 1 here, while Flash is number 0 in its
            // own array.
            m.OB_BIM = ["", Bullet];
            m.OB_GUNFIRE = [Flash];
            // A new string array holds nulls; the fill turns all 200 entries into empty strings,
            // so a test can set one index and leave the rest as "nothing".
            m.OB_CANNON = new string[200];
            Array.Fill(m.OB_CANNON, "");
        });
        Host = World.Create("host").AddComponent<RecordingLobby>();
        BattleLayers.ApplyCollisionMatrix(World.Physics);
        RegisterTemplates();
        // A step of zero length lets the new components start without moving the clock. It has to
        // come before the record is put back, because a start replaces it.
        World.Step(0);
        // The data manager's own start loads a fresh record; the test keeps its own.
        DataManager.Instance.gameData = Record;
    }

    public World World { get; }
    public GameData Record { get; } = new();
    public ItemManager Bank { get; }
    public RecordingLobby Host { get; }

    public static TankBattleWorld Create() => new();

    public void Run(float seconds)
    {
        // Time is rounded to whole frames: 0.5 s is 32 steps, 0.1 s is 6.4 and gives 6 steps, and
        // half a frame or less gives none. Choose multiples of Frame when the exact end time
        // matters.
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++) World.Step(Frame);
    }

    /// <summary>A tank with one model of <paramref name="shotPoints"/> shot points, set up for battle.</summary>
    public Player_Hero_Lobby Tank(int shotPoints = 1, Action<Player_Hero_Lobby>? configure = null)
    {
        var go = World.Create("Tank");
        go.Tag = BattleTags.Player;
        var model = World.Create("model", go.Transform);
        var turret = model.AddComponent<Animator>();
        var points = new Transform[shotPoints];
        for (int i = 0; i < shotPoints; i++)
        {
            points[i] = World.Create("shot" + i, model.Transform).Transform;
            // The points stand one unit along x from the model and 0.5 apart in y: three of them
            // are at y 0, 0.5 and 1.
            points[i].LocalPosition = new Vector2(1, i * 0.5f);
        }
        var holder = model.AddComponent<Tank_In>(t => { t.ANI_TANK_TOP = turret; t.Pos_Shot = points; });
        // the one model stands for every tank id
        var models = Enumerable.Repeat(holder, Record.Equiped_Tank + 1).ToArray();
        // The array has Equiped_Tank + 1 entries, so that index is valid: tank 3 gives four
        // entries, all the same holder. Set Record.Equiped_Tank before calling Tank, since raising
        // it later points past the end. The caller's configure runs after Tank_Selected is set and
        // can therefore replace it.
        var tank = go.AddComponent<Player_Hero_Lobby>(p => { p.Tank_Selected = models; configure?.Invoke(p); });
        // The tank's components start in this step, and Record is put back after it, so that it is
        // the record in use when SetTank_Start runs.
        World.Step(0);
        DataManager.Instance.gameData = Record;
        tank.SetTank_Start();
        return tank;
    }

    /// <summary>
    /// The tag can be changed while the layer stays Enemies, which lets a test tell a check on the
    /// tag from one on the layer. No step runs here, so the enemy first takes part in the next Run.
    /// </summary>
    public StubEnemy Enemy(Vector2 at, float radius = 0.3f, string tag = BattleTags.Enemy)
    {
        var go = World.Create("enemy");
        go.Tag = tag;
        go.Layer = BattleLayers.Enemies;
        go.Transform.Position = at;
        go.AddComponent<CircleCollider2D>(c => c.Radius = radius);
        return go.AddComponent<StubEnemy>();
    }

    /// <summary>
    /// It has a collider but no behaviour, so any reaction to a contact has to come from the other
    /// object.
    /// </summary>
    public GameObject Collector(Vector2 at)
    {
        var go = World.Create("collector");
        go.Tag = BattleTags.Collector;
        go.Layer = BattleLayers.Collector;
        go.Transform.Position = at;
        go.AddComponent<CircleCollider2D>(c => c.Radius = 0.5f);
        return go;
    }

    /// <summary>
    /// Registering only stores the functions; each one runs when its template is made, with the
    /// world and parent it is given. The layer set in each decides, through the collision matrix,
    /// what the object can touch.
    /// </summary>
    private void RegisterTemplates()
    {
        var t = World.Templates;
        t.Register(Bullet, (w, parent) =>
        {
            var go = w.Create("bullet", parent);
            go.Layer = BattleLayers.PlayerShots;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
            go.AddComponent<Bim_Trigger>(b => { b.Speed = 500; b.FX_HIT = Flash; });
            return go;
        });
        t.Register(Flash, (w, parent) =>
        {
            var go = w.Create("flash", parent);
            go.Layer = BattleLayers.Effects;
            go.AddComponent<PooledEffect>(e => e.Duration = 0.1f);
            return go;
        });
        t.Register(Shell, (w, parent) =>
        {
            var go = w.Create("shell", parent);
            go.Layer = BattleLayers.PlayerShots;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
            // The shell's own circle is only 0.1. Its hit effect is Blast, a second object with a
            // circle of 1.5, so the two templates have to be registered together.
            go.AddComponent<Bim_Trigger_Skill>(b => { b.Speed = 500; b.Bool_Explosion = true; b.FX_HIT = Blast; });
            return go;
        });
        t.Register(Blast, (w, parent) =>
        {
            var go = w.Create("blast", parent);
            go.Layer = BattleLayers.PlayerShots;
            go.AddComponent<CircleCollider2D>(c => c.Radius = 1.5f);
            // The blast uses the same component as the shell, but with Bool_Pass set, no body and
            // a life of 0.2 s, which is 12.8 frames.
            go.AddComponent<Bim_Trigger_Skill>(b => { b.Bool_Pass = true; b.Life_Time = 0.2f; });
            return go;
        });
        t.Register(Gold, (w, parent) =>
        {
            var go = w.Create("gold", parent);
            go.Layer = BattleLayers.Pickups;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
            go.AddComponent<Item_Gold>();
            return go;
        });
    }
}

/// <summary>A target that records what reaches it.</summary>
internal sealed class StubEnemy : Behaviour, IEnemy
{
    /// <summary>
    /// Both damage methods add to this list, but only GetDamage_All adds to Records, so the indexes
    /// of the two lists match only when Get_Damage was not called.
    /// </summary>
    public readonly List<float> Hits = new();
    public readonly List<float[]> Records = new();
    public readonly List<int> Conditions = new();

    /// <summary>
    /// The array itself is kept, not a copy: if the sender fills the same array again, earlier
    /// entries in Records change too, while the number in Hits stays.
    /// </summary>
    public void GetDamage_All(float[] shot) { Hits.Add(shot[ShotData.Damage]); Records.Add(shot); }
    public void Get_Damage(int damage) => Hits.Add(damage);
    /// <summary>
    /// Only the first number is kept, cut to an int, and an empty array would throw. Hits and buffs
    /// share one list, so a test sees their order but not which method was called.
    /// </summary>
    public void Condition_Hit(float[] condition) => Conditions.Add((int)condition[0]);
    public void Condition_Hit_Buff(float[] condition) => Conditions.Add((int)condition[0]);
}

/// <summary>The lobby host, recording the wallet's credits and answering whether an enemy is on the field.</summary>
internal sealed class RecordingLobby : GameScript_KDV
{
    public readonly List<int> Gold = new();
    public readonly List<(int Index, int Count)> Materials = new();
    public readonly List<(int Monster, int Count)> Souls = new();

    /// <summary>
    /// The overrides do not call the base methods, so a credit is listed here and whatever the base
    /// would do with it does not happen.
    /// </summary>
    public override void Plus_Gold_Drop_Gold(int gold) => Gold.Add(gold);
    public override void Plus_Material_Drop(int index, int count) => Materials.Add((index, count));
    public override void Plus_Monster_Soul_Drop(int monster, int count) => Souls.Add((monster, count));
}
