using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Equipment;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// Looks at crafting over the lobby: the Craft tab with materials, gold and some blueprints to spend
/// (<see cref="Crafting"/>), and the crafting panels of the tank page on tank 5, whose blueprint is
/// owned (<see cref="TankCraft"/>), and of the drone page on a drone whose blueprint is missing
/// (<see cref="DroneCraft"/>).
/// </summary>
public static class CraftingFixtureScenes
{
    public const string Crafting = "Test_Crafting";
    public const string TankCraft = "Test_TankCraft";
    public const string DroneCraft = "Test_DroneCraft";
    /// <summary>The drone the drone fixture opens the panel on: its blueprint is not owned.</summary>
    public const int DroneWithoutBlueprint = 5;

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Crafting, BuildCrafting);
        scenes.Register(TankCraft, world => OpenPanel(world, EquipmentFixtureScene.OwnSomeTanks, 1, EquipmentType.Tank, 5));
        scenes.Register(DroneCraft, world => OpenPanel(world, DroneFixtureScene.OwnSomeDrones, 3, EquipmentType.Drone, DroneWithoutBlueprint));
    }

    private static void BuildCrafting(World world)
    {
        StockUp(DataManager.Instance.gameData);
        LobbyScene.Build(world);
        if (GameScript_UI.In(world) is not { } lobby) return;
        lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        lobby.GAME_STATE_BTN = LobbyTab.Craft;
        lobby.GAME_STATE_2_Craft = 0;
        lobby.SetUI();
    }

    /// <summary>A player some way in: level 20, gold, every material of the recipes, a few tanks and drones owned and some blueprints.</summary>
    public static void StockUp(GameData d)
    {
        d.playerLevel = Math.Max(d.playerLevel, 20);
        d.gold = 3_000_000;
        for (int m = 1; m <= 40; m++) d.material_have[m] = 10 * (41 - m);
        for (int m = 41; m <= 90; m++) d.material_have[m] = m % 3 == 0 ? 5 : 25;
        for (int m = 111; m <= 114; m++) d.material_have[m] = 6;
        foreach (int i in new[] { 1, 2, 3 }) d.Bool_Tank[i] = true;
        foreach (int i in new[] { 2, 4, 5 }) d.Bool_Blueprint_Tank[i] = true;
        d.Bool_Drone[1] = true;
        d.Bool_Blueprint_Drone[2] = true;
        d.Bool_Cannon[5] = true;
        d.Cannon_Have[5] = 3;
    }

    private static void OpenPanel(World world, Action<GameData> prepare, int page, int type, int selected)
    {
        prepare(DataManager.Instance.gameData);
        LobbyScene.Build(world);
        if (GameScript_UI.In(world) is not { } lobby) return;
        lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        lobby.GAME_STATE_BTN = LobbyTab.Tank;
        lobby.GAME_STATE_1_Tank = EquipmentSubTabs.Equipment_Group;
        lobby.GAME_STATE_1_1_Tank = page;
        lobby.UI_Selected_Eq_Index[type] = selected;
        lobby.SetUI();
        // The screen shows the panel of its state when it starts.
        CraftableEquipmentScreen? screen = type == EquipmentType.Tank ? UI_Lobby_Equipment_Tank.In(world) : UI_Lobby_Equipment_Drone.In(world);
        if (screen is not null) screen.UI_State = CraftableEquipmentScreen.Crafting_Panel;
    }
}
