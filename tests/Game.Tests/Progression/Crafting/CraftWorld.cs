/*
 * Builds the lobby on the crafting fixture scene and gives the tests short ways to its record,
 * wallet, screen and entries. The optional prepare step shapes the record while the world is being
 * built; later changes go through Record or Wallet. Dispose passes on to the lobby, so tests hold
 * it in a using.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Crafting;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Progression.Crafting;

/// <summary>The Craft tab over the lobby (its fixture scene) on the shipped tables; it records the effects' calls and sounds.</summary>
internal sealed class CraftWorld : IDisposable
{
    private readonly LobbyWorld lobby;

    public CraftWorld(Action<GameData>? prepare = null)
    {
        lobby = new LobbyWorld(CraftingFixtureScenes.Crafting, prepare: prepare);
        // Attached once the lobby is built, so effects called during construction are not in
        // Calls.
        EffectManager.In(World)!.Called += Calls.Add;
    }

    public World World => lobby.World;
    public GameData Record => lobby.Record;
    public GameScript_KDV Wallet => lobby.Wallet;
    public State_Manager State => lobby.State;
    public GameScript_UI Ui => GameScript_UI.In(World)!;
    public Lobby_Craft_Manager Craft => Lobby_Craft_Manager.In(World) ?? throw new Xunit.Sdk.XunitException("no craft manager");
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Matches on the entry's current Numb, so fetch an entry before changing that number.
    /// </summary>
    public Btn_Material_Craft MaterialEntry(int index) => Craft.Invens_Materials.Single(e => e!.Numb == index)!;

    public Btn_Eq_Craft RarityEntry(int type, int rarity) => Craft.Invens_Eqs.Single(e => e!.Eq_Type == type && e.Craft_Rare == rarity)!;

    public GameData StoredRecord() => lobby.StoredRecord();

    public void RunFrames(int n) => lobby.Host.RunFrames(n);

    public void Dispose() => lobby.Dispose();
}
