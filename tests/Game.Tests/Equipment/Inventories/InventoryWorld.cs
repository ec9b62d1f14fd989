using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Shell.StageMove;
using TankIdle.Game.Shell.Unlocks;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Equipment.Inventories;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Equipment.Inventories;

/// <summary>
/// One of the inventory fixture scenes over the lobby on the shipped tables, with the fixture's
/// record unless the test prepares another. It records the calls the inventories make to the
/// lobby's tab screen, effects, sounds, badges and the stage picker.
/// </summary>
internal sealed class InventoryWorld : IDisposable
{
    private readonly LobbyWorld lobby;

    public InventoryWorld(string scene, Action<GameData>? prepare = null, Action<World>? beforeFirstFrame = null)
    {
        lobby = new LobbyWorld(scene, prepare: prepare, beforeFirstFrame: beforeFirstFrame);
        GameScript_UI.In(World)!.Called += Calls.Add;
        EffectManager.In(World)!.Called += Calls.Add;
        UIEF_W_Script.In(World)!.Called += Calls.Add;
        Lobby_Unlock_UI_Script.In(World)!.Called += Calls.Add;
        StageMove_Lobby.In(World)!.Called += Calls.Add;
    }

    public World World => lobby.World;
    public GameData Record => lobby.Record;
    public GameScript_KDV Wallet => lobby.Wallet;
    public GameScript_UI Ui => GameScript_UI.In(World)!;
    public State_Manager State => lobby.State;
    public List<string> Calls { get; } = [];

    public INVEN_UI_EQ_13_CHARM Charm => INVEN_UI_EQ_13_CHARM.In(World)!;
    public INVEN_UI_EQ_8_Spaceparts AlienParts => INVEN_UI_EQ_8_Spaceparts.In(World)!;
    public INVEN_UI_EQ_19 Adventurer => INVEN_UI_EQ_19.In(World)!;
    public INVEN_UI_EQ_TB Tb => INVEN_UI_EQ_TB.In(World)!;

    /// <summary>The inventory of a kind, by its equipment type.</summary>
    public EquipmentInventory Inventory(int type) => type switch
    {
        13 => Charm,
        8 => AlienParts,
        19 => Adventurer,
        _ => Tb,
    };

    public GameData StoredRecord() => lobby.StoredRecord();

    /// <summary>Selects <paramref name="index"/> on <paramref name="inventory"/> and forgets the calls that made.</summary>
    public void Select(EquipmentInventory inventory, int index)
    {
        inventory.toselect_eq(index);
        Calls.Clear();
    }

    public void RunFrames(int n) => lobby.Host.RunFrames(n);

    public void Dispose() => lobby.Dispose();
}
