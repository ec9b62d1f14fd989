using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Progression.Collections;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Progression.Collections;

/// <summary>
/// The lobby on the shipped tables with its collection tab, the record prepared before the first
/// frame; every call the feedback hub and the effect bank receive from then on is written down.
/// </summary>
internal sealed class CollectionWorld : IDisposable
{
    private readonly LobbyWorld lobby;

    public CollectionWorld(Action<GameData>? prepare = null)
    {
        lobby = new LobbyWorld(prepare: prepare, beforeFirstFrame: world =>
        {
            EffectManager.In(world)!.Called += Calls.Add;
            UIEF_W_Script.In(world)!.Called += Calls.Add;
        });
        Calls.Clear();
    }

    public List<string> Calls { get; } = new();
    public World World => lobby.World;
    public GameData Record => lobby.Record;
    public GameScript_KDV Wallet => lobby.Wallet;
    public Lobby_Collection Screen => Lobby_Collection.In(World)!;
    public DataBaseScript Rules => DataBaseScript.In(World)!;
    public DataTableManager Tables => DataTableManager.In(World)!;
    public bool InputOpen { set => lobby.State.UI_ACTIVE = value; }

    /// <summary>Puts a count into the wallet and the record alike, as a save would leave them.</summary>
    public void HoldMaterial(int material, double count)
    {
        Wallet.MATERIAL_HAVE[material] = count;
        Record.material_have[material] = count;
    }

    public void HoldSouls(int monster, double count)
    {
        Wallet.KILL_MONSTER_HAVE[monster] = count;
        Record.KILL_MON[monster] = count;
    }

    public GameData StoredRecord() => lobby.StoredRecord();
    public void RunFrames(int frames) => lobby.Host.RunFrames(frames);
    public void Dispose() => lobby.Dispose();
}
