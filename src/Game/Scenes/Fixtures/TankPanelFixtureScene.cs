using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the tank tab's information page over the lobby, with a record of a player some way
/// in: tanks, cannons, soldiers and drones owned, levelled, locked and worn, two passive skills and
/// a bullet worn, adventurers owned, and the lifetime totals of a few hours' play.
/// </summary>
public static class TankPanelFixtureScene
{
    public const string Name = "Test_TankPanel";

    public static void Build(World world)
    {
        var record = DataManager.Instance.gameData;
        Equip(record);
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is { } lobby)
        {
            lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
            lobby.GAME_STATE_BTN = LobbyTab.Tank;
            lobby.GAME_STATE_1_Tank = EquipmentSubTabs.Information_Group;
            lobby.SetUI();
        }
    }

    public static void Equip(GameData d)
    {
        EquipmentFixtureScene.OwnSomeTanks(d);
        CannonFixtureScene.OwnSomeCannonsAndSoldiers(d);
        DroneFixtureScene.OwnSomeDrones(d);
        d.Equiped_Cannon[1] = 1;
        d.Equiped_Cannon[3] = 8;
        foreach (int i in new[] { 2, 5, 9 }) d.Eq_17_Skill_Bool[i] = true;
        d.Equiped_Skill[0] = 5;
        d.Equiped_Skill[1] = 2;
        d.Eq_17_Skill_Plus[5] = 2;
        for (int b = 1; b <= 4; b++) d.Bool_Bullet[b] = true;
        d.Equiped_Bullet = 4;
        foreach (int a in new[] { 1, 2, 3 }) d.Bool_Advanturer[a] = true;
        d.Infor_Total_KillMonster = 12_345;
        d.Infor_Total_Kill_Boss = 87;
        d.Infor_Total_ClearNumber = 140;
        d.Infor_Total_Draw_Eq = 36;
        d.Infor_Total_PlayTime = 3725;
    }
}
