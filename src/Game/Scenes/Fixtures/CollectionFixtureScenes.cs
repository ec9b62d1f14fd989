using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// Looks at the collection and book tabs: the lobby with the tab open, on a record with cannons,
/// tanks and skins owned and levelled, spare copies, materials and souls, some entries active and
/// levelled (one material entry at the top), some ready to enable and some short.
/// </summary>
public static class CollectionFixtureScenes
{
    public const string Collections = "Test_Collections";
    public const string Book = "Test_Book";

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Collections, world => Open(world, LobbyTab.Collection, 0));
        scenes.Register(Book, world => Open(world, LobbyTab.Book, 1));
    }

    private static void Open(World world, int tab, int page)
    {
        Stock(DataManager.Instance.gameData);
        LobbyScene.Build(world);
        if (GameScript_UI.In(world) is not { } lobby) return;
        lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        lobby.GAME_STATE_BTN = tab;
        if (tab == LobbyTab.Book) lobby.GAME_STATE_9_Book = page;
        else lobby.GAME_STATE_7_Collection = page;
        lobby.SetUI();
    }

    private static void Stock(GameData d)
    {
        d.playerLevel = Math.Max(d.playerLevel, 40);
        // Cannons 1 to 9 owned at plus levels 1 to 5; 8 not yet; spare copies of some.
        for (int i = 1; i <= 9; i++) Own(d, EquipmentType.Cannon, i, Math.Min(5, 1 + i / 2));
        d.Bool_Cannon[8] = false;
        d.Cannon_Have[1] = 4;
        d.Cannon_Have[3] = 1;
        for (int i = 1; i <= 5; i++) Own(d, EquipmentType.Tank, i, 2);
        for (int i = 1; i <= 6; i++) Own(d, EquipmentType.Skin, i, 1);
        d.Skin_Have[1] = 3;
        d.Skin_Have[5] = 1;
        d.CANNON_COLLECTION[1] = true;
        d.TANK_COLLECTION[1] = true;

        for (int m = 1; m <= 20; m++) d.material_have[m] = Math.Max(d.material_have[m], m < 10 ? 400 : 6);
        d.material_have[111] = Math.Max(d.material_have[111], 12);
        d.MATERIAL_COLLECTION[1] = true;
        d.MATERIAL_COLLECTION_LV[1] = 20;
        d.MATERIAL_COLLECTION[2] = true;
        d.MATERIAL_COLLECTION_LV[2] = 3;

        d.KILL_MON[1] = Math.Max(d.KILL_MON[1], 95);
        d.KILL_MON[11] = Math.Max(d.KILL_MON[11], 12);
        d.KILL_MON[21] = Math.Max(d.KILL_MON[21], 60);
        foreach (int z in (int[])[1, 11, 21, 31]) d.Eq_91_Zombie_Bool[z] = true;
        d.MONSTER_COLLECTION[1] = true;
        d.MONSTER_COLLECTION_LV[1] = 3;
        d.Skin_Break_COLLECTION[1] = true;
        d.Skin_Break_COLLECTION_LV[1] = 1;
        d.Cannon_Break_COLLECTION[1] = true;

        // The book: a few booked already, the rest of the owned ones waiting for their gems.
        d.Eq_1_Cannon_Book[1] = d.Eq_1_Cannon_Book[2] = true;
        d.Eq_91_Zombie_Book[1] = true;
    }

    private static void Own(GameData d, int type, int index, int plus)
    {
        EquipmentArrays.Owned(d, type)![index] = true;
        EquipmentArrays.Plus(d, type)![index] = Math.Max(EquipmentArrays.Plus(d, type)![index], plus);
    }
}
