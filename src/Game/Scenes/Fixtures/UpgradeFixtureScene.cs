using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the upgrade tab: the lobby with the upgrade tab open, on a record that holds gold, materials, three bullets and some research.
/// </summary>
public static class UpgradeFixtureScene
{
    public const string Name = "Test_Upgrade";

    public static void Build(World world)
    {
        Stock(DataManager.Instance.gameData);
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is { } lobby)
        {
            lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
            lobby.GAME_STATE_BTN = LobbyTab.Upgrade;
            lobby.SetUI();
        }
    }

    /// <summary>Gold, materials and gems to spend, bullets 1 to 3 owned (3 equipped), so bullet 4 is on offer.</summary>
    private static void Stock(Data.Save.GameData d)
    {
        d.gold = Math.Max(d.gold, 250_000);
        d.gem = Math.Max(d.gem, 500);
        for (int m = 1; m < 60; m++) d.material_have[m] = Math.Max(d.material_have[m], 40);
        for (int b = 1; b <= 3; b++) d.Bool_Bullet[b] = true;
        d.Plus_Bullet[1] = Math.Max(d.Plus_Bullet[1], 20);
        d.Plus_Bullet[2] = Math.Max(d.Plus_Bullet[2], 20);
        d.Plus_Bullet[3] = Math.Max(d.Plus_Bullet[3], 20);
        d.Equiped_Bullet = 3;
        d.Ability_Lv[1] = Math.Max(d.Ability_Lv[1], 3);
    }
}
