using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Scenes.Feedback;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the item tiles side by side, on a record with cannons and soldiers owned, levelled,
/// locked and worn: slot tiles (filled, not owned, empty), collection members (short of their
/// level, done, not owned), reward cards (a new blueprint, a blueprint already held, a material,
/// gold, a new cannon), book tiles (a gem to claim, claimed, not owned) and the bag's tiles.
/// </summary>
public static class ItemTilesFixtureScene
{
    public const string Name = "Test_ItemTiles";
    /// <summary>A rarity-3 tank: its blueprint, held already, pays the white blueprint material m_108.</summary>
    public const int HeldBlueprintTank = 7;
    public const int NewBlueprintDrone = 5;

    private const float SlotSize = 110;

    public static void Build(World world)
    {
        var record = DataManager.Instance.gameData;
        OwnSomeItems(record);
        Ui.Camera(world, Ui.Night);
        int first = world.Objects.Count;
        var root = Ui.Group(world, "Item Tiles");
        var t = root.Transform;
        Ui.Fill(world, "Back", Vector2.Zero, new Vector2(Canvas.Width, Canvas.Height), Ui.PageFace, t);
        Ui.Headline(world, "Title", "Item tiles", new Vector2(0, 604), 40, t);

        Section(world, t, "Slots", 548);
        Slot(world, t, 0, EquipmentType.Cannon, 3);
        Slot(world, t, 1, EquipmentType.Solider, 2);
        Slot(world, t, 2, EquipmentType.Cannon, 8);
        Slot(world, t, 3, EquipmentType.Cannon, 0);
        Slot(world, t, 4, EquipmentType.Solider, 0);

        Section(world, t, "Collection members", 360);
        Member(world, t, 0, EquipmentType.Cannon, 3, 3);
        Member(world, t, 1, EquipmentType.Cannon, 1, 3);
        Member(world, t, 2, EquipmentType.Cannon, 8, 3);
        Member(world, t, 3, EquipmentType.Cannon, 0, 3);

        Section(world, t, "Reward cards", 172);
        // The cards stand on a pop-up's face, as they do in the game.
        Ui.Sprite(world, "Cards Panel", "panel", new Vector2(0, -18), new Vector2(700, 346), t);
        Card(world, t, "Held Blueprint", new Vector2(-180, 76), false).SETUI_GET(EquipmentType.TankBlueprint, HeldBlueprintTank);
        Card(world, t, "New Blueprint", new Vector2(180, 76), true).SETUI_GET(EquipmentType.DroneBlueprint, NewBlueprintDrone);
        RewardTiles.Tile(world, "Material Cell", t, new Vector2(-200, -120), 96, RewardTiles.Detail.Small).SETUI_MATERIAL(12, 25);
        RewardTiles.Tile(world, "Gold Cell", t, new Vector2(0, -120), 96, RewardTiles.Detail.Small).SETUI_ITEM(ItemType.Gold, 0, 12500);
        var cannon = RewardTiles.Tile(world, "Cannon Cell", t, new Vector2(200, -120), 96, RewardTiles.Detail.Small);
        cannon.SETUI_NEW(true);
        cannon.SETUI_GET(EquipmentType.Cannon, 14);

        Section(world, t, "Book", -210);
        var book = Ui.Group(world, "Book Row", t).Transform;
        int[] books = [3, 5, 8];
        for (int i = 0; i < books.Length; i++)
            ItemListTiles.Book(world, book, EquipmentType.Cannon, books[i]).Transform.LocalPosition = new Vector2(-200 + i * 200, -290);

        Section(world, t, "Bag", -390);
        var bag = Ui.Group(world, "Bag Row", t).Transform;
        ItemListTiles.Material(world, bag, 12).Transform.LocalPosition = new Vector2(-240, -470);
        ItemListTiles.Material(world, bag, 13).Transform.LocalPosition = new Vector2(-80, -470);
        ItemListTiles.Soul(world, bag, 4).Transform.LocalPosition = new Vector2(80, -470);
        ItemListTiles.Soul(world, bag, 5).Transform.LocalPosition = new Vector2(240, -470);
        Ui.Place(world, first, ScreenPlace.Pages);
    }

    /// <summary>
    /// Cannons 1, 3 and 5 owned (3 worn, locked, +2 with four copies; 1 at +3), soldier 2 worn at +3,
    /// cannon 5 entered in the book, some of material 12 and souls of monster 4, its book entry open.
    /// </summary>
    public static void OwnSomeItems(GameData d)
    {
        foreach (int i in new[] { 1, 3, 5 }) d.Bool_Cannon[i] = true;
        d.Equiped_Cannon[0] = 3;
        d.Locked_Cannon[3] = true;
        d.Plus_Cannon[3] = 2;
        d.Cannon_Have[3] = 4;
        d.Plus_Cannon[1] = 3;
        d.Eq_1_Cannon_Book[5] = true;
        d.Bool_Solider[2] = true;
        d.Equiped_Solider[0] = 2;
        d.Plus_Solider[2] = 3;
        d.material_have[12] = 15;
        d.KILL_MON[4] = 37;
        d.Eq_91_Zombie_Bool[4] = true;
        d.Bool_Blueprint_Tank[HeldBlueprintTank] = true;
    }

    private static void Section(World world, Transform parent, string caption, float y) =>
        Ui.Text(world, caption, caption, new Vector2(0, y), 28, parent, Ui.AccentText, 680);

    /// <summary>A tile with every part a slot or member may show: number under it, level and copies on its corners, stars along its foot.</summary>
    private static UI_Eqs Tile(World world, Transform parent, string name, Vector2 at)
    {
        var go = Ui.Group(world, name, parent);
        go.Transform.LocalPosition = at;
        var back = Ui.Sprite(world, "Back", "eq_slot_back", Vector2.Zero, new Vector2(SlotSize), go.Transform);
        return ItemSlotTile.Dress(world, go, back, SlotSize, member: true);
    }

    private static void Slot(World world, Transform parent, int k, int type, int index) =>
        Tile(world, parent, "Slot " + k, new Vector2(-260 + k * 130, 468)).SETUI(type, index, 0);

    private static void Member(World world, Transform parent, int k, int type, int index, int needed)
    {
        // A member hidden entirely still marks its place, so the row reads as four.
        Ui.Sprite(world, "Member Place " + k, "eq_slot_back", new Vector2(-240 + k * 160, 280), new Vector2(SlotSize), parent).Alpha = 0.15f;
        Tile(world, parent, "Member " + k, new Vector2(-240 + k * 160, 280)).SETUI_COLLECTION(type, index, needed);
    }

    private static UI_Eqs Card(World world, Transform parent, string name, Vector2 at, bool is_new)
    {
        var tile = RewardTiles.Tile(world, name, parent, at, 110, RewardTiles.Detail.Full);
        tile.SETUI_NEW(is_new);
        return tile;
    }
}
