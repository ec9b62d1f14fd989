using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Equipment.Slots;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Scenes;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Equipment;

/// <summary>
/// The equipment tab over the lobby (the cannon fixture scene) on the shipped tables, with the
/// fixture's record of cannons and soldiers unless the test prepares another. It records the
/// calls the screens make to the lobby's tab screen, effects and sounds.
/// </summary>
internal sealed class SlotScreenWorld : IDisposable
{
    private readonly LobbyWorld lobby;

    public SlotScreenWorld(Action<GameData>? prepare = null)
    {
        lobby = new LobbyWorld(CannonFixtureScene.Name, prepare: prepare);
        GameScript_UI.In(World)!.Called += Calls.Add;
        EffectManager.In(World)!.Called += Calls.Add;
        UIEF_W_Script.In(World)!.Called += Calls.Add;
    }

    public World World => lobby.World;
    public GameData Record => lobby.Record;
    public GameScript_UI Ui => GameScript_UI.In(World)!;
    public UI_Lobby_Equipment_Cannon Cannon => UI_Lobby_Equipment_Cannon.In(World) ?? throw new Xunit.Sdk.XunitException("no cannon screen");
    public UI_Lobby_Equipment_Solider Soldier => UI_Lobby_Equipment_Solider.In(World) ?? throw new Xunit.Sdk.XunitException("no soldier screen");
    public Player_Hero_Lobby Tank => Player_Hero_Lobby.In(World)!;
    public State_Manager State => lobby.State;
    public List<string> Calls { get; } = [];

    public GameData StoredRecord() => lobby.StoredRecord();

    public void RunFrames(int n) => lobby.Host.RunFrames(n);

    public void Dispose() => lobby.Dispose();
}
