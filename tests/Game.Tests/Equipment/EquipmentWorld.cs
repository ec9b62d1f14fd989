using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Equipment;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Equipment;

/// <summary>
/// The tank page over the lobby (the fixture scene) on the shipped tables, with the fixture's
/// record of owned tanks unless the test prepares another. It records the calls the screen makes
/// to the lobby's tab screen, effects and sounds.
/// </summary>
internal sealed class EquipmentWorld : IDisposable
{
    private readonly LobbyWorld lobby;

    public EquipmentWorld(Action<GameData>? prepare = null, int selected = 4)
    {
        lobby = new LobbyWorld(EquipmentFixtureScene.Name, prepare: prepare,
            beforeFirstFrame: w => GameScript_UI.In(w)!.UI_Selected_Eq_Index[EquipmentType.Tank] = selected);
        GameScript_UI.In(World)!.Called += Calls.Add;
        EffectManager.In(World)!.Called += Calls.Add;
        UIEF_W_Script.In(World)!.Called += Calls.Add;
    }

    public World World => lobby.World;
    public GameData Record => lobby.Record;
    public UI_Lobby_Equipment_Tank Screen => UI_Lobby_Equipment_Tank.In(World) ?? throw new Xunit.Sdk.XunitException("no tank screen");
    public TankIdle.Game.Battle.Lobby.GameScript_KDV Wallet => lobby.Wallet;
    public State_Manager State => lobby.State;
    public List<string> Calls { get; } = [];

    public BTN_eq Tile(int index) => Screen.DIV_INVENS[index]!;

    public GameData StoredRecord() => lobby.StoredRecord();

    /// <summary>Taps the tile of <paramref name="index"/> as a player would and lets the frame run.</summary>
    public void TapTile(int index)
    {
        Tile(index).GetComponent<Button>()!.SimulateClick();
        lobby.Host.RunFrames(1);
    }

    /// <summary>Selects <paramref name="index"/> and forgets the calls that made.</summary>
    public void Select(int index)
    {
        Screen.toselect_eq(index);
        Calls.Clear();
    }

    public void RunFrames(int n) => lobby.Host.RunFrames(n);

    public void Dispose() => lobby.Dispose();
}
