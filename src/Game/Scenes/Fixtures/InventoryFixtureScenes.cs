/*
 * Registers four scenes that open the lobby's tank tab on a chosen inventory page. Each passes
 * Open a method that fills the player's record, along with the page's group, number, item type and
 * selected item. Open changes the record first, builds the lobby on it, then sets the lobby's
 * state and calls SetUI to show it. The record is the shared one held by DataManager, so the
 * changes stay in it after the scene is built.
 */
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// Looks at the four flag inventories over the lobby, each on a record that owns some items,
/// wears some of them and (TB) has levels and spare copies: the charm, alien-part, adventurer and
/// TB pages of the tank tab.
/// </summary>
public static class InventoryFixtureScenes
{
    public const string Charms = "Test_Charms";
    public const string AlienParts = "Test_AlienParts";
    public const string Adventurers = "Test_Adventurers";
    public const string Tb = "Test_TB";

    public static void Register(SceneManager scenes)
    {
        // The selected number is an item the matching method grants: charm 12 here is both owned
        // and worn.
        scenes.Register(Charms, world => Open(world, OwnSomeCharms, EquipmentSubTabs.Support_Group, 0, EquipmentType.Charm, 12));
        scenes.Register(AlienParts, world => Open(world, OwnSomeAlienParts, EquipmentSubTabs.Soldier_Group, 1, EquipmentType.AlienParts, 5));
        scenes.Register(Adventurers, world => Open(world, OwnSomeAdventurers, EquipmentSubTabs.Support_Group, 2, EquipmentType.Adventurer, 3));
        scenes.Register(Tb, world => Open(world, OwnSomeTb, EquipmentSubTabs.Support_Group, 1, EquipmentType.TB, 10));
    }

    private static void Open(World world, Action<GameData> prepare, int group, int page, int type, int selected)
    {
        prepare(DataManager.Instance.gameData);
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is not { } lobby) return;
        lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        lobby.GAME_STATE_BTN = LobbyTab.Tank;
        lobby.GAME_STATE_1_Tank = group;
        // The page number is kept in a separate field for each group, so a page of another group
        // needs its own branch here.
        if (group == EquipmentSubTabs.Soldier_Group) lobby.GAME_STATE_1_2 = page;
        else lobby.GAME_STATE_1_3_SE = page;
        // The selection is stored per item type and must be in place before SetUI draws the page.
        lobby.UI_Selected_Eq_Index[type] = selected;
        lobby.SetUI();
    }

    public static void OwnSomeCharms(GameData d)
    {
        foreach (int i in new[] { 1, 2, 3, 7, 12, 45, 101, 102, 150 }) d.Eq_13_Charm_Bool[i] = true;
        foreach (int i in new[] { 3, 12, 101 }) d.Eq_13_Charm_Equiped[i] = true;
        // Raises the cleared level to at least 20 and leaves a higher one alone.
        d.Max_Dungeon_Clear[0] = Math.Max(d.Max_Dungeon_Clear[0], 20);
    }

    public static void OwnSomeAlienParts(GameData d)
    {
        foreach (int i in new[] { 1, 2, 5, 9, 14, 30 }) d.Eq_8_AlienParts_Bool[i] = true;
        // Worn items are picked from the owned ones above; keep that when changing either list.
        foreach (int i in new[] { 2, 5 }) d.Eq_8_AlienParts_Equiped[i] = true;
    }

    public static void OwnSomeAdventurers(GameData d)
    {
        foreach (int i in new[] { 1, 2, 3, 4, 5 }) d.Bool_Advanturer[i] = true;
        foreach (int i in new[] { 1, 3 }) d.Eq_19_Adv_Equiped[i] = true;
    }

    /// <summary>TB 10 selected: level 2 of rarity 3 (the next level costs 271,000) with 4 spare copies; TB 27 at its cap of 50.</summary>
    public static void OwnSomeTb(GameData d)
    {
        foreach (int i in new[] { 1, 2, 3, 4, 6, 10, 27 }) d.Eq_18_Tb_Bool[i] = true;
        foreach (int i in new[] { 1, 4, 27 }) d.Eq_18_Tb_Equiped[i] = true;
        // Plus holds levels and Have holds spare copies, both indexed by TB number; an owned TB
        // not set here keeps what the record had.
        d.Eq_18_Tb_Plus[2] = 3;
        d.Eq_18_Tb_Plus[4] = 1;
        d.Eq_18_Tb_Plus[10] = 2;
        d.Eq_18_Tb_Plus[27] = 50;
        d.Eq_18_Tb_Have[1] = 3;
        d.Eq_18_Tb_Have[4] = 12;
        d.Eq_18_Tb_Have[10] = 4;
        // Tops gold up to 300,000, enough for the 271,000 level of TB 10, without lowering a
        // richer record.
        d.gold = Math.Max(d.gold, 300_000);
    }
}
