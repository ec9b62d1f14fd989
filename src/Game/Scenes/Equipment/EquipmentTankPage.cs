using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The tank page of the lobby's equipment tab, 720 wide and 760 tall around its centre: the
/// selected tank's information panel (or its crafting panel) on top, the passive view, and the
/// grid of every tank below. It stands in its tab's place; its passive view is a pop-up.
/// </summary>
public static class EquipmentTankPage
{
    public const float Width = 720;
    public const float Height = 760;
    /// <summary>The grid's origin (the first tile) and the scale that fits four rows of 130 into the page.</summary>
    private static readonly Vector2 GridOrigin = new(0, -14);
    private const float GridScale = 0.76f;

    public static UI_Lobby_Equipment_Tank Build(World world, Transform parent)
    {
        var root = world.Create("Equipment Tank", parent);
        var back = Ui.Sprite(world, "Page Back", "panel", Vector2.Zero, new Vector2(Width, Height), root.Transform);
        back.BlocksPointer = true;

        var info = TankInformationPanel.Build(world, root.Transform, root);
        var craft = TankCraftingPanel.Build(world, root.Transform, root);
        var tiles = Grid(world, root.Transform, root, ShippedContent.MaxIndexTank);
        var passive = PassiveView(world, root.Transform, root, out var total);

        return root.AddComponent<UI_Lobby_Equipment_Tank>(s =>
        {
            s.DIV_INVENS = tiles;
            s.UI_INVENS = [info.Panel, craft.Panel];
            s.Label_Total_Passive = total;
            s.OB_UI_PASSIVE_ONOFF = passive;
            info.Bind(s);
            craft.Bind(s);
        });
    }

    private static BTN_eq?[] Grid(World world, Transform page, GameObject screen, int count)
    {
        var grid = world.Create("Tank Grid", page);
        grid.Transform.LocalPosition = GridOrigin;
        grid.Transform.LocalScale = new Vector2(GridScale, GridScale);
        var tiles = new BTN_eq?[count + 1];
        for (int i = 1; i <= count; i++)
        {
            tiles[i] = EquipmentTile.Create(world, grid.Transform, EquipmentType.Tank, i, screen);
            tiles[i]!.Transform.LocalPosition = EquipmentScreen.Grid_Place(i - 1);
        }
        return tiles;
    }

    /// <summary>[0] the open passive view with the total line, [1] the button that opens it.</summary>
    private static GameObject?[] PassiveView(World world, Transform page, GameObject screen, out Label total)
    {
        var open = PageWidgets.Action(world, "Passive Open", EquipmentTexts.PassiveOpen, new Vector2(318, 336), new Vector2(52, 52),
            page, screen, nameof(UI_Lobby_Equipment_Tank.toonoff_passive), 0, "button_grey").Button;

        var view = world.Create("Passive View", page);
        Ui.Dim(world, view.Transform, "Passive Dim");
        var box = Ui.Sprite(world, "Passive Box", "panel", new Vector2(100, 250), new Vector2(500, 230), view.Transform);
        box.BlocksPointer = true;
        Ui.Text(world, "Passive Caption", EquipmentTexts.TotalPassive, new Vector2(90, 310), 26, view.Transform, Ui.AccentText, 400);
        total = Ui.Text(world, "Total Passive", "", new Vector2(100, 258), 44, view.Transform, Color.White, 440);
        Ui.Text(world, "Passive Note", EquipmentTexts.TotalPassiveNote, new Vector2(100, 196), 20, view.Transform,
            new Color(220, 214, 240), 430);
        PageWidgets.Action(world, "Passive Close", EquipmentTexts.PassiveClose, new Vector2(318, 336), new Vector2(52, 52),
            view.Transform, screen, nameof(UI_Lobby_Equipment_Tank.toonoff_passive), 1, "button_red");
        // A pop-up over its page: the page behind it is dimmed and takes no taps while it is open.
        Ui.Place(view, ScreenPlace.Popups);
        return [view, open];
    }
}
