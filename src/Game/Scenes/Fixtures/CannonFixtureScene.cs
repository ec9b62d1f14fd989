using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the cannon page of the equipment tab over the lobby, with a record that owns some
/// cannons and soldiers: levels and spare copies, two cannons and one soldier in their slots.
/// </summary>
public static class CannonFixtureScene
{
    public const string Name = "Test_Cannons";

    public static void Build(World world)
    {
        var record = DataManager.Instance.gameData;
        OwnSomeCannonsAndSoldiers(record);
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is { } lobby)
        {
            lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
            lobby.GAME_STATE_BTN = LobbyTab.Tank;
            lobby.GAME_STATE_1_Tank = 1;
            lobby.GAME_STATE_1_1_Tank = 0;
            lobby.UI_Selected_Eq_Index[EquipmentType.Cannon] = record.Equiped_Cannon[0] > 0 ? record.Equiped_Cannon[0] : 1;
            lobby.UI_Selected_Eq_Index[EquipmentType.Solider] = record.Equiped_Solider[0] > 0 ? record.Equiped_Solider[0] : 1;
            lobby.SetUI();
        }
    }

    public static void OwnSomeCannonsAndSoldiers(GameData d)
    {
        foreach (int i in new[] { 1, 2, 3, 5, 8 }) d.Bool_Cannon[i] = true;
        d.Equiped_Cannon[0] = 3;
        d.Equiped_Cannon[2] = 5;
        d.Plus_Cannon[3] = 2;
        d.Cannon_Have[3] = 4;
        d.Cannon_Have[1] = 7;
        d.Plus_Cannon[8] = 1;
        foreach (int i in new[] { 1, 2, 4, 9 }) d.Bool_Solider[i] = true;
        d.Equiped_Solider[0] = 2;
        d.Plus_Solider[2] = 3;
        d.Solider_Have[4] = 3;
    }
}
