using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the alien power page of the tank tab over the lobby, on a record that owns alien
/// powers of several rarities: plus levels and spare copies, three of them in their slots, and
/// the selection on one with a levelled bonus.
/// </summary>
public static class AlienPowerFixtureScene
{
    public const string Name = "Test_AlienPower";

    public static void Build(World world)
    {
        var record = DataManager.Instance.gameData;
        OwnSomeAlienPowers(record);
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is not { } lobby) return;
        lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        lobby.GAME_STATE_BTN = LobbyTab.Tank;
        lobby.GAME_STATE_1_Tank = EquipmentSubTabs.Soldier_Group;
        // The soldier group's pages: soldiers, alien parts, alien powers.
        lobby.GAME_STATE_1_2 = 2;
        lobby.UI_Selected_Eq_Index[EquipmentType.AlienPower] = 2;
        lobby.SetUI();
    }

    public static void OwnSomeAlienPowers(GameData d)
    {
        foreach (int i in new[] { 1, 2, 3, 5, 12, 27, 50, 68, 97 }) d.Eq_7_Arti_Bool[i] = true;
        d.Equiped_Arti[0] = 2;
        d.Equiped_Arti[1] = 27;
        d.Equiped_Arti[3] = 68;
        d.Eq_7_Arti_Plus[2] = 3;
        d.Eq_7_Arti_Have[2] = 9;
        d.Eq_7_Arti_Plus[27] = 1;
        d.Eq_7_Arti_Have[68] = 3;
        d.Eq_7_Arti_Have[5] = 1;
        d.Eq_7_Arti_Plus[97] = 15;
    }
}
