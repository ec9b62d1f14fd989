using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Looks;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Battle.Tank;

/// <summary>
/// The tank in a fight, ready to be hit: every hit effect, word, number, condition landing and
/// the death effect is a named template the test can count, the condition holder has its 50
/// effect objects, the hit sounds are clips, and the tank's own animator records its triggers.
/// The tank's evasion, block, defence and resistance start at 0, so a test sets only what it
/// rolls against.
/// </summary>
internal sealed class TankIntakeWorld
{
    public const string DeathFx = "death_tank";

    private TankIntakeWorld(bool lobby)
    {
        Battle = TankBattleWorld.Create();
        var bank = Battle.Bank;
        bank.FX_HIT_ETC = Named("fx_etc_", 6);
        bank.Sprite_ETCS = Named("word_", 5);
        bank.Sprite_Damage = Named("number_", 4);
        bank.Sprite_Condition = Named("condition_number_", ConditionCode.Count);
        bank.FX_HIT_CONDITION = Named("fx_condition_", ConditionCode.Count);
        bank.FX_DEATH_TANK = Plain(DeathFx);
        World.Templates.Register("holder", (w, parent) =>
        {
            var holder = w.Create("holder", parent);
            var effects = Enumerable.Range(0, ConditionCode.Count).Select(i => w.Create("ef_" + i, holder.Transform)).ToArray();
            holder.AddComponent<Object_In_Use>(o => o.OB_THIS = effects);
            return holder;
        });
        bank.OB_CONDITION = "holder";
        bank.GameObject.AddComponent<EffectManager_Hit>(s =>
        {
            s.SFX_HIT_BLOCK = "block";
            s.SFX_HIT_MISS = "miss";
        });
        // The dungeon host first: waking, it clears the in-fight flag that the tests set.
        Dungeon = World.Create("dungeon").AddComponent<RecordingDungeon>();
        State = State_Manager.In(World)!;
        State.Bool_In_Fight = true;
        State.Bool_Lobby = lobby;

        Tank = Battle.Tank();
        Tank.Player_Move = Tank.GameObject.AddComponent<Animator>();
        Tank.HP_Bar = World.Create("hp bar", Tank.Transform);
        Model = Tank.Tank_Selected[0];
        Model.Sprite_Imgs = [Model.GameObject.AddComponent<Sprite>()];
        (Tank.MISS, Tank.BLOCK, Tank.DEFENSE, Tank.REGIST) = (0, 0, 0, 0);
        (Tank.HP_MAX, Tank.HP) = (1000, 1000);
        Battle.Run(TankBattleWorld.Frame);
    }

    public TankBattleWorld Battle { get; }
    public World World => Battle.World;
    public State_Manager State { get; }
    public RecordingDungeon Dungeon { get; }
    public Player_Hero_Lobby Tank { get; }
    public Tank_In Model { get; }

    public static TankIntakeWorld Create(bool lobby = true) => new(lobby);

    public void Run(float seconds) => Battle.Run(seconds);

    public void Script(params float[] values) => World.Random.ScriptFloats(values);

    public int Count(string name) => World.Objects.Count(o => o.IsAlive && o.Name == name);

    public List<string> Played => ((HeadlessAudio)World.Audio).Played;

    public List<string> Triggers => Tank.Player_Move!.TriggerLog;

    /// <summary>A debuff that lands for sure (resistance 0, roll 50), or a buff.</summary>
    public void Land(int code, float seconds)
    {
        if (ConditionCode.IsBuff(code)) Tank.Condition_Hit_Buff(ConditionData.New(code, seconds));
        else
        {
            Script(50);
            Tank.Condition_Hit(ConditionData.New(code, seconds));
        }
    }

    /// <summary>A hit that is neither missed nor blocked, with the defence spread scripted.</summary>
    public void Hit(int damage, float spread = 0)
    {
        Script(100, 100, spread);
        Tank.Get_Damage(damage);
    }

    private string[] Named(string prefix, int count) => Enumerable.Range(0, count).Select(i => Plain(prefix + i)).ToArray();

    private string Plain(string name)
    {
        World.Templates.Register(name, (w, parent) => w.Create(name, parent));
        return name;
    }
}

/// <summary>The dungeon host, counting the tank's deaths it is told of.</summary>
internal sealed class RecordingDungeon : Battle_InGame
{
    public int Deaths;
    public override void Death_Player() => Deaths++;
}
