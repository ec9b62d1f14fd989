using TankIdle.Game.Data.Save;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Dungeon.Entry;

/// <summary>The lobby with its dungeon tab, on a record the test prepares, with the panel's entries at hand.</summary>
internal sealed class DungeonTabWorld : IDisposable
{
    public DungeonTabWorld(Action<GameData>? prepare = null)
    {
        Lobby = new LobbyWorld(prepare: prepare);
        Panel = Dungeon_Manager.In(Lobby.World) ?? throw new Xunit.Sdk.XunitException("no dungeon panel in the lobby");
        for (int m = 1; m <= 8; m++) Panel.SetUI_Invens(m);
    }

    public LobbyWorld Lobby { get; }
    public Dungeon_Manager Panel { get; }
    public GameData Record => Lobby.Record;

    public Btn_Dungeon Boss(int stage) => Panel.Invens_M1[stage - 1]!;

    public void Dispose() => Lobby.Dispose();
}
