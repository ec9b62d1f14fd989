using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the drone page of the equipment tab over the lobby, with a record that owns some
/// drones: plus levels and spare copies, a locked one, one equipped and a blueprint.
/// </summary>
public static class DroneFixtureScene
{
    public const string Name = "Test_Drone";

    public static void Build(World world)
    {
        var record = DataManager.Instance.gameData;
        OwnSomeDrones(record);
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is { } lobby)
        {
            lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
            lobby.GAME_STATE_BTN = LobbyTab.Tank;
            lobby.GAME_STATE_1_Tank = EquipmentSubTabs.Equipment_Group;
            lobby.GAME_STATE_1_1_Tank = 3;
            lobby.UI_Selected_Eq_Index[EquipmentType.Drone] = record.Equiped_Drone > 0 ? record.Equiped_Drone : 1;
            lobby.SetUI();
        }
    }

    public static void OwnSomeDrones(GameData d)
    {
        foreach (int i in new[] { 1, 2, 3, 6 }) d.Bool_Drone[i] = true;
        d.Equiped_Drone = 3;
        d.Plus_Drone[3] = 3;
        d.Drone_Have[3] = 2;
        d.Drone_Have[1] = 6;
        d.Plus_Drone[6] = 1;
        d.Locked_Drone[2] = true;
        d.Bool_Blueprint_Drone[4] = true;
    }
}
