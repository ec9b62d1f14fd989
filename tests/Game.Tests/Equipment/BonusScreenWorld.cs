using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Equipment.Slots;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Equipment;

/// <summary>
/// The alien power page (its fixture scene) or the passive skills page (its fixture scene) over the
/// lobby on the shipped tables, with the fixture's record unless the test changes it. It records
/// the calls the screen makes to the lobby's tab screen, effects and sounds.
/// </summary>
internal sealed class BonusScreenWorld : IDisposable
{
    private readonly LobbyWorld lobby;

    public BonusScreenWorld(int type, Action<GameData>? prepare = null)
    {
        Type = type;
        lobby = new LobbyWorld(type == EquipmentType.AlienPower ? AlienPowerFixtureScene.Name : PassiveSkillFixtureScene.Name, prepare: prepare);
        GameScript_UI.In(World)!.Called += Calls.Add;
        EffectManager.In(World)!.Called += Calls.Add;
        UIEF_W_Script.In(World)!.Called += Calls.Add;
    }

    public int Type { get; }
    public World World => lobby.World;
    public GameData Record => lobby.Record;
    public GameScript_UI Ui => GameScript_UI.In(World)!;
    public State_Manager State => lobby.State;
    public List<string> Calls { get; } = [];

    public BonusSlotScreen Screen => (Type == EquipmentType.AlienPower
        ? UI_Lobby_Equipment_AlienPower.In(World)
        : (BonusSlotScreen?)UI_Lobby_Equipment_Skill.In(World)) ?? throw new Xunit.Sdk.XunitException("no screen of type " + Type);

    /// <summary>The slots, spare copies, plus levels and owned flags of the screen's type in <paramref name="d"/>.</summary>
    public int[] Slots(GameData d) => new Arrays(Type, d).Slots;
    public int[] Copies(GameData d) => new Arrays(Type, d).Copies;
    public int[] Plus(GameData d) => new Arrays(Type, d).Plus;

    /// <summary>The record's arrays of one of the two types.</summary>
    public readonly record struct Arrays(int Type, GameData D)
    {
        private bool IsAlien => Type == EquipmentType.AlienPower;
        public int[] Slots => IsAlien ? D.Equiped_Arti : D.Equiped_Skill;
        public int[] Copies => IsAlien ? D.Eq_7_Arti_Have : D.Eq_17_Skill_Have;
        public int[] Plus => IsAlien ? D.Eq_7_Arti_Plus : D.Eq_17_Skill_Plus;
        public bool[] Owned => IsAlien ? D.Eq_7_Arti_Bool : D.Eq_17_Skill_Bool;
    }

    public GameData StoredRecord() => lobby.StoredRecord();

    public GameObject Named(string name) => World.Objects.Single(o => o.Name == name);

    public void RunFrames(int n) => lobby.Host.RunFrames(n);

    public void Dispose() => lobby.Dispose();
}
