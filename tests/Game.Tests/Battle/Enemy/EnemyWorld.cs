/*
 * Builds the small battle that the enemy tests share, along with the stubs that record what the
 * enemy does to the world around it. Create sets up tables, state, drop banks, lobby and tank and
 * runs one frame; Spawn adds an enemy, creates it from a spawn record and runs another. A test
 * then scripts random values, calls the enemy, steps time with Run and reads the outcome through
 * Count, Record or the lobby's Calls. Counting works because a made object bears the name of its
 * template. The stubs further down stand in for the projectile, the death effect and the lobby
 * host.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Tests.Data.Rules;

namespace TankIdle.Game.Tests.Battle.Enemy;

/// <summary>
/// A small lobby battle without the lobby: the rules over empty tables (every condition row
/// present and inert unless a test sets it), the state flags in fight, the drop spawner with a
/// named template behind every bank entry the enemy uses, a recording lobby host and a tank.
/// Made objects are counted by their template name.
/// </summary>
internal sealed class EnemyWorld
{
    public const float Frame = 1f / 60f;

    private EnemyWorld()
    {
        // The world, tables and save record come from the rules fixture and are assigned first,
        // because the steps below create objects in World and fill Tables.
        var rules = RulesWorld.Create();
        World = rules.World;
        Tables = rules.Tables;
        Record = rules.Record;
        World.Create("unlocks").AddComponent<Unlock_Lv_Manager>();
        var record = Record;
        // The tracker's counters point at this world's record, which is how a test can read the
        // quest counts of a kill from Record.
        World.Create("tracking").AddComponent<TrackingManager>(t => t.Counters = () => record);
        // Rows start at code 1. Their added damage stays at 0, so a condition does no harm until a
        // test replaces its row.
        for (int code = 1; code < ConditionCode.Count; code++)
            Tables.refCondition[code] = new RefCondition { Use_Persent = 100, Duration_Time = 5, DOT_DAM_DELAY = 1 };
        State = World.Create("state").AddComponent<State_Manager>();
        // Out of fight an enemy takes no damage, so tests that need that state switch this off
        // themselves.
        State.Bool_In_Fight = true;
        Items = World.Create("items").AddComponent<ItemManager>(FillBanks);
        Lobby = World.Create("lobby").AddComponent<RecordingLobby>();
        Tank = World.Create("tank").AddComponent<Player_Hero_Lobby>();
        Register("strike", go => go.AddComponent<StubStrike>());
        Register("die", go => go.AddComponent<BreakReceiver>());
        // The holder has one child per condition code, named ef_0 upwards, so a lookup by code or
        // by name finds an object.
        Register("holder", go =>
        {
            for (int i = 0; i < ConditionCode.Count; i++) World.Create("ef_" + i, go.Transform);
        });
        // Gives the components a frame to start before the first enemy appears.
        World.Step(Frame);
    }

    public World World { get; }
    public DataTableManager Tables { get; }
    public GameData Record { get; }
    public State_Manager State { get; }
    public ItemManager Items { get; }
    public RecordingLobby Lobby { get; }
    public Player_Hero_Lobby Tank { get; }

    public static EnemyWorld Create() => new();

    /// <summary>
    /// Fills the drop spawner with template names and registers the templates behind them. The
    /// number in a name is its place in the bank, so counting "number_3" tells which entry the
    /// enemy chose.
    /// </summary>
    private void FillBanks(ItemManager m)
    {
        m.Sprite_Damage = new string[4];
        m.Sprite_Condition = new string[50];
        m.Sprite_ETCS = new string[5];
        m.FX_HIT_ETC = new string[6];
        m.FX_HIT_CONDITION = new string[50];
        m.FX_PING_CHARGE = new string[4];
        m.OB_FX_POWERSHOT = new string[4];
        m.OB_GUNFIRE_CANNON = new string[4];
        m.OB_ENEMY_BUFF_SKILL = new string[8];
        m.Sprite_Zom_Shield = new string[8];
        m.FX_DESTORY_SHIELD = new string[8];
        m.OB_CANNON = new string[200];
        // Empty names take the place of nulls in this bank.
        Array.Fill(m.OB_CANNON, "");
        m.Item_Gold = Plain("gold");
        m.Item_Material = Plain("material");
        m.Item_Monster_Soul = Plain("soul");
        for (int i = 0; i < m.Sprite_Damage.Length; i++) m.Sprite_Damage[i] = Plain("number_" + i);
        for (int i = 0; i < m.Sprite_Condition.Length; i++) m.Sprite_Condition[i] = Plain("condition_number_" + i);
        for (int i = 0; i < m.Sprite_ETCS.Length; i++) m.Sprite_ETCS[i] = Plain("word_" + i);
        for (int i = 0; i < m.FX_HIT_ETC.Length; i++) m.FX_HIT_ETC[i] = Plain("fx_etc_" + i);
        for (int i = 0; i < m.FX_HIT_CONDITION.Length; i++) m.FX_HIT_CONDITION[i] = Plain("fx_condition_" + i);
        m.FX_HIT_DUST_BACK = Plain("dust");
        m.FX_OB_TRAP = Plain("trap");
        m.OB_CONDITION = "holder";
        // Look and break effect exist for shield number 1 alone, the number the shield tests pass
        // to Set_Shield. The other entries of these two banks stay null.
        m.Sprite_Zom_Shield[1] = "shield_look_1";
        m.FX_DESTORY_SHIELD[1] = Plain("shield_break");
    }

    /// <summary>
    /// Registers an object without components and hands its name back, so that one expression fills
    /// a bank entry and makes it usable.
    /// </summary>
    private string Plain(string name)
    {
        Register(name, _ => { });
        return name;
    }

    /// <summary>
    /// The object takes the name of the template, which Count and the lobby's coin count depend on.
    /// </summary>
    private void Register(string name, Action<GameObject> build) =>
        World.Templates.Register(name, (w, parent) =>
        {
            var go = w.Create(name, parent);
            build(go);
            return go;
        });

    /// <summary>
    /// An enemy made and created the way a host does it, then one frame for its start. Its defence
    /// is 0, so a shot with a spread of 0 takes its damage as it stands.
    /// </summary>
    public Enemy_InGame Spawn(int monster = 0, int level = 0, Action<Enemy_InGame>? configure = null, bool shield = false, bool bossShield = false)
    {
        var go = World.Create("enemy");
        go.Tag = "ENEMY";
        var collider = go.AddComponent<CircleCollider2D>();
        var animator = go.AddComponent<Animator>();
        Enemy_Shield? ownShield = null;
        if (shield)
        {
            var s = World.Create("shield", go.Transform);
            s.Tag = "ENEMY_SHIELD";
            // The shield starts hidden; Set_Shield is what shows it.
            s.SetActive(false);
            var shieldCollider = s.AddComponent<BoxCollider2D>();
            var look = s.AddComponent<Sprite>();
            ownShield = s.AddComponent<Enemy_Shield>(x => { x.ThisCollider = shieldCollider; x.SD_SPRITE = look; x.Bool_Boss = bossShield; });
        }
        // Configure runs last and so wins over the defaults, as when a test sets DEFENSE to 40. It
        // still comes before Crate_This, so values such as Default_Hp are in place when the enemy
        // is created.
        var enemy = go.AddComponent<Enemy_InGame>(e =>
        {
            e.ThisCollider = collider;
            e.AniThis = animator;
            e.OB_ATTACK = "strike";
            e.FX_DIE = "die";
            e.OB_SHIELD = ownShield;
            e.DEFENSE = 0;
            configure?.Invoke(e);
        });
        // Shield and enemy refer to each other. The shield is built first and gets its link back
        // here, before the enemy is created.
        if (ownShield is not null) ownShield.Parents_Ob = enemy;
        enemy.Crate_This(SpawnData.New(monster, level));
        // This frame moves the whole world on, including enemies spawned earlier.
        World.Step(Frame);
        return enemy;
    }

    public void Run(float seconds)
    {
        // Rounds up to whole frames: 0.12 s is 7.2 frames and runs 8. The small amount taken off
        // keeps a rounding error from adding a frame, so 0.2 s stays at 12. Zero seconds runs
        // none.
        int frames = (int)Math.Ceiling(seconds / Frame - 1e-4);
        for (int i = 0; i < frames; i++) World.Step(Frame);
    }

    /// <summary>
    /// Destroyed objects drop out of the count, so an effect has to be counted while it still
    /// lives.
    /// </summary>
    public int Count(string name) => World.Objects.Count(o => o.IsAlive && o.Name == name);

    /// <summary>
    /// Values are used up in the order of the draws, so one roll too many or too few in the enemy's
    /// code shifts the meaning of those after it.
    /// </summary>
    public void Script(params float[] values) => World.Random.ScriptFloats(values);
}

/// <summary>A lobby host that writes down what it is told, with the coins on the ground at each call.</summary>
internal sealed class RecordingLobby : GameScript_KDV
{
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Writes an entry as the call, a colon and the coins alive now, for example
    /// "Get_Exp_Normal=1:6" for 1 experience with six coins down.
    /// </summary>
    private void Note(string call) =>
        Calls.Add(call + ":" + World.Objects.Count(o => o.IsAlive && o.Name == "gold"));

    /// <summary>
    /// The arguments of this call are left out of its entry, as are the monster index and boss flag
    /// of the calls below; the experience calls keep their amount.
    /// </summary>
    public override void Drop_Item_Lobby_Monster(bool boss, Vector2 position) => Note(nameof(Drop_Item_Lobby_Monster));
    public override void Death_Monster_by_Index(int monsterIndex) => Note(nameof(Death_Monster_by_Index));
    public override void Get_Exp(int exp) => Note(nameof(Get_Exp) + "=" + exp);
    public override void Get_Exp_Normal(int exp) => Note(nameof(Get_Exp_Normal) + "=" + exp);
    public override void Death_Monster(bool boss) => Note(nameof(Death_Monster));
    public override void to_OverKill(bool boss, int monsterIndex, Vector2 position) => Note(nameof(to_OverKill));
    public override void Death_Monster_Fx() => Note(nameof(Death_Monster_Fx));
}

/// <summary>A strike projectile that only remembers how it was armed.</summary>
internal sealed class StubStrike : Behaviour, IAttack
{
    /// <summary>
    /// Starts at -1 so that a strike never given its damage can be told from one armed with 0.
    /// </summary>
    public int Damage = -1;
    public int Condition;
    /// <summary>
    /// Keeps the array it was given and not a copy, which lets a test check that it is the enemy's
    /// own.
    /// </summary>
    public float[]? Shot;
    public List<string> Calls { get; } = new();
    public void SET_DAMAGE(float[] shot) { Shot = shot; Calls.Add(nameof(SET_DAMAGE)); }
    /// <summary>
    /// Does nothing and leaves no entry in Calls, like the other empty methods here.
    /// </summary>
    public void SET_DAMAGE_SPDUP(float[] shot) { }
    public void SET_DAMAGE_ENEMY(int damage) => Damage = damage;
    public void SET_STATIC_DAMAGE(int bonus) { }
    public void Set_Sp_Values(float[] condition) { }
    public void Set_Sp(int code) { Condition = code; Calls.Add(nameof(Set_Sp)); }
    public void Condition_Hit(float[] condition) { }
    public void SET_ENEMY_BIM() => Calls.Add(nameof(SET_ENEMY_BIM));
}

/// <summary>The death effect's receiver of the break messages.</summary>
internal sealed class BreakReceiver : Behaviour
{
    /// <summary>
    /// Stays empty until a break message arrives, so a missing message differs from both kinds of
    /// break.
    /// </summary>
    public string Break = "";
    public void Set_Break_Big() => Break = "big";
    public void Set_Break_Normal() => Break = "normal";
}
