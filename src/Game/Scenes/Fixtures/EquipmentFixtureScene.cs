using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the tank page of the equipment tab over the lobby, with a record that owns a few
/// tanks: levels and spare copies, a locked one, one equipped, a blueprint and the materials to
/// craft one of the tanks not owned yet.
/// </summary>
public static class EquipmentFixtureScene
{
    public const string Name = "Test_Equipment";

    public static void Build(World world)
    {
        var record = DataManager.Instance.gameData;
        OwnSomeTanks(record);
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is { } lobby)
        {
            // The tank page of the equipment tab is open, and the selection starts on the equipped tank as the lobby's does.
            lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
            lobby.GAME_STATE_BTN = LobbyTab.Tank;
            lobby.GAME_STATE_1_Tank = 1;
            lobby.GAME_STATE_1_1_Tank = 1;
            lobby.UI_Selected_Eq_Index[EquipmentType.Tank] = record.Equiped_Tank > 0 ? record.Equiped_Tank : 1;
            lobby.SetUI();
        }
    }

    public static void OwnSomeTanks(GameData d)
    {
        foreach (int i in new[] { 1, 2, 3, 4, 7, 8, 11, 14 }) d.Bool_Tank[i] = true;
        d.Equiped_Tank = 4;
        d.Plus_Tank[4] = 3;
        d.Tank_Have[4] = 5;
        d.Tank_Have[1] = 12;
        d.Plus_Tank[7] = 1;
        d.Tank_Have[7] = 2;
        d.Plus_Tank[2] = 10;
        d.Locked_Tank[2] = true;
        d.Bool_Blueprint_Tank[5] = true;
        // Tank 5's recipe: 20 of material 10 and 4 of material 112.
        d.material_have[10] = 20;
        d.material_have[112] = 4;
    }
}
