using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the dungeon tab: the lobby with the dungeon tab open on the boss dungeon, on a record
/// that has cleared some stages of every mode and holds tickets (none left for the tower).
/// </summary>
public static class DungeonFixtureScene
{
    public const string Name = "Test_Dungeons";

    public static void Build(World world)
    {
        Stock(DataManager.Instance.gameData);
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is { } lobby)
        {
            lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
            lobby.GAME_STATE_BTN = LobbyTab.Dungeon;
            lobby.GAME_STATE_4_Dungeon = 0;
            lobby.SetUI();
        }
    }

    /// <summary>Boss dungeon cleared to 14 with two tickets; waves, adventurers and the selectors part cleared.</summary>
    private static void Stock(Data.Save.GameData d)
    {
        d.Max_Dungeon_Clear[1] = Math.Max(d.Max_Dungeon_Clear[1], 14);
        d.Now_Ticket[1] = Math.Max(d.Now_Ticket[1], 2);
        d.Max_Dungeon_Clear[2] = Math.Max(d.Max_Dungeon_Clear[2], 5);
        d.Max_Dungeon_Clear[3] = Math.Max(d.Max_Dungeon_Clear[3], 4);
        d.Max_Dungeon_Clear[4] = Math.Max(d.Max_Dungeon_Clear[4], 7);
        d.Max_Dungeon_Clear[7] = Math.Max(d.Max_Dungeon_Clear[7], 25);
        d.Max_Dungeon_Clear[8] = Math.Max(d.Max_Dungeon_Clear[8], 3);
        d.TICKET_DAILY_USED[7] = Math.Max(d.TICKET_DAILY_USED[7], 2);
    }
}
