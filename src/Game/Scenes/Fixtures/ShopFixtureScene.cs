using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the shop tab: the lobby with the shop open on its gem page, on a record at level 27 with
/// gems to spend, the no-adverts pass and today's first gem pack bought, and level pack 1 owned with
/// its first entry claimed.
/// </summary>
public static class ShopFixtureScene
{
    public const string Name = "Test_Shop";

    public static void Build(World world)
    {
        Stock(DataManager.Instance.gameData);
        LobbyScene.Build(world);
        if (GameScript_UI.In(world) is not { } lobby) return;
        lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        lobby.GAME_STATE_BTN = LobbyTab.Shop;
        lobby.GAME_STATE_3_Shop = ShopTab.Gem;
        lobby.GAME_STATE_3_0_Gem = ShopTab.GemPacks;
        lobby.SetUI();
    }

    private static void Stock(Data.Save.GameData d)
    {
        d.playerLevel = Math.Max(d.playerLevel, 27);
        d.gem = Math.Max(d.gem, 1200);
        d.INAPP[4] = Math.Max(d.INAPP[4], 1);
        d.INAPP[5] = Math.Max(d.INAPP[5], 1);
        d.INAPP[7] = Math.Max(d.INAPP[7], 1);
        d.GOALPACK_END[0] = true;
    }
}
