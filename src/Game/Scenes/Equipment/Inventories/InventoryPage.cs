using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment;
using TankIdle.Game.Equipment.Inventories;

namespace TankIdle.Game.Scenes.Equipment.Inventories;

/// <summary>
/// What the flag inventories' pages share, 720 wide and 760 tall around their centre: the
/// selected item's picture, name and number on top, its wear buttons, and a grid of tiles that
/// scrolls inside the lower part of the page.
/// </summary>
internal sealed class InventoryPage
{
    public const float Width = 720;
    public const float Height = 760;
    public const float StatsLeft = -190;
    private static readonly Vector2 IconAt = new(-270, 270);
    private static readonly Color CaptionInk = new(226, 222, 246);
    private static readonly Color DetailBand = new(14, 10, 36, 110);

    public required GameObject Root { get; init; }
    /// <summary>The detail area's parent for the kind's own rows.</summary>
    public required Transform Detail { get; init; }
    public required Action<EquipmentInventory> Bind { get; init; }

    public static InventoryPage Build(World world, Transform parent, string name)
    {
        var root = world.Create(name, parent);
        var back = Ui.Sprite(world, "Page Back", "panel", Vector2.Zero, new Vector2(Width, Height), root.Transform);
        back.BlocksPointer = true;
        var detail = world.Create("Selected Detail", root.Transform).Transform;
        // A darker band under the detail, so its names and captions read whatever the page's face.
        Ui.Fill(world, "Detail Band", new Vector2(0, 263), new Vector2(Width - 40, 210), DetailBand, detail);

        var (frameBack, icon, rim) = PageWidgets.Framed(world, "Selected", IconAt, 130, detail);
        var notOwned = Ui.Group(world, "Not Owned", detail);
        Ui.Sprite(world, "Not Owned Lock", "eq_lock", IconAt, new Vector2(60, 60), notOwned.Transform);
        var itemName = PageWidgets.Left(world, "Name", "", StatsLeft, 340, 520, 28, detail);
        return new InventoryPage
        {
            Root = root,
            Detail = detail,
            Bind = s =>
            {
                s.Sprite_selected_eq_Icon = icon;
                s.Sprite_selected_eq_frame = [frameBack, rim];
                s.Label_selected_eq_Name = itemName;
                s.UI_OB_LOCK = notOwned;
            },
        };
    }

    /// <summary>A caption and its value on row <paramref name="row"/> of the stats column, with the faint frame behind them.</summary>
    public (Label Value, GameObject Frame) Stat(World world, string caption, int row, float top = 296)
    {
        float y = top - row * 34;
        var frame = Ui.Fill(world, caption + " Frame", new Vector2(StatsLeft + 200, y), new Vector2(410, 30),
            new Color(0, 0, 0, 60), Detail).GameObject;
        PageWidgets.Left(world, caption + " Caption", caption, StatsLeft + 4, y, 210, 21, Detail, CaptionInk);
        var value = PageWidgets.Left(world, caption, "", StatsLeft + 220, y, 180, 22, Detail);
        return (value, frame);
    }

    /// <summary>The equip, equipped and not-owned buttons in one place; [0] equip, [1] equipped (it unequips), [2] not owned.</summary>
    public GameObject[] WearButtons(World world, Vector2 at, Vector2 size, string equip)
    {
        var on = PageWidgets.Action(world, "Equip", InventoryTexts.Equip, at, size, Root.Transform, Root, equip).Button;
        var off = PageWidgets.Action(world, "Equipped", InventoryTexts.Equipped, at, size, Root.Transform, Root,
            nameof(EquipmentInventory.tounequip_eq), null, "button_grey").Button;
        var locked = PageWidgets.Action(world, "Not Owned Button", InventoryTexts.NotOwned, at, size, Root.Transform, Root,
            nameof(EquipmentInventory.toequip_eq), null, "button_grey").Button;
        return [on, off, locked];
    }

    /// <summary>Equip all with its arrow, and unequip all.</summary>
    public GameObject AllButtons(World world, float y, float equipX, float unequipX)
    {
        PageWidgets.Action(world, "Equip All", InventoryTexts.EquipAll, new Vector2(equipX, y), new Vector2(170, 60),
            Root.Transform, Root, nameof(EquipmentInventory.to_all_equip));
        PageWidgets.Action(world, "Unequip All", InventoryTexts.UnequipAll, new Vector2(unequipX, y), new Vector2(170, 60),
            Root.Transform, Root, nameof(EquipmentInventory.to_all_unequip), null, "button_grey");
        return Ui.Sprite(world, "Equip All Arrow", "arrow_hint", new Vector2(equipX + 78, y + 22), new Vector2(40, 40), Root.Transform).GameObject;
    }

    /// <summary>
    /// The tiles of items <paramref name="first"/> to <paramref name="last"/> in a list that scrolls
    /// between <paramref name="top"/> and the page's bottom; tile k stands for item first + k - 1.
    /// </summary>
    public static (BTN_eq?[] Tiles, ScrollGrid View) Grid(World world, Transform parent, GameObject screen, int type,
        int first, int last, float top, string name = "Grid")
    {
        float viewHeight = top + Height / 2 - 16;
        var view = world.Create(name + " View", parent);
        view.Transform.LocalPosition = new Vector2(0, top - viewHeight / 2);
        int count = last - first + 1;
        int rows = (count + EquipmentScreen.Grid_Columns - 1) / EquipmentScreen.Grid_Columns;
        float contentHeight = rows * EquipmentScreen.Grid_Step;
        var grid = view.AddComponent<ScrollGrid>(g =>
        {
            g.Size = new Vector2(Width - 40, viewHeight);
            g.Columns = 1;
            g.CellSize = new Vector2(Width - 40, contentHeight);
        });
        var content = world.Create(name + " Content", view.Transform);
        var tilesParent = world.Create(name, content.Transform);
        tilesParent.Transform.LocalPosition = new Vector2(0, contentHeight / 2 - EquipmentScreen.Grid_Step / 2);
        var tiles = new BTN_eq?[count + 1];
        for (int k = 1; k <= count; k++)
        {
            var tile = EquipmentTile.Create(world, tilesParent.Transform, type, k, screen);
            tile.Plus_Numb = first - 1;
            tile.Transform.LocalPosition = EquipmentScreen.Grid_Place(k - 1);
            tiles[k] = tile;
        }
        return (tiles, grid);
    }
}
