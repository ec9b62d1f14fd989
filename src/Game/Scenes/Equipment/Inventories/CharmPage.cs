/*
 * Builds the charm page, whose items are split over two grids that fill the same area, one for
 * each tab. The frame, buttons and grids come from InventoryPage, the stat rows and view toggle
 * from ThreeStatRows. Build adds the tabs and "go", then stores it all in an INVEN_UI_EQ_13_CHARM
 * on the root, the object the buttons call by method name.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment.Inventories;

namespace TankIdle.Game.Scenes.Equipment.Inventories;

/// <summary>The charm page: the charm's stats and the worn total, the wear buttons with "go", two tabs of a hundred charms and the view toggle.</summary>
public static class CharmPage
{
    private const float ButtonsY = 130, TabsY = 60, GridTop = 22;

    public static INVEN_UI_EQ_13_CHARM Build(World world, Transform parent)
    {
        var page = InventoryPage.Build(world, parent, "Equipment Charm");
        var root = page.Root;
        var stats = ThreeStatRows.Build(world, page, InventoryTexts.WornDamage);
        var wear = page.WearButtons(world, new Vector2(-250, ButtonsY), new Vector2(160, 60), nameof(INVEN_UI_EQ_13_CHARM.toequip_eq));
        var arrow = page.AllButtons(world, ButtonsY, -70, 110);
        PageWidgets.Action(world, "Go", InventoryTexts.Go, new Vector2(270, ButtonsY), new Vector2(120, 60), root.Transform, root,
            nameof(INVEN_UI_EQ_13_CHARM.togo_dungeon));

        var tabs = new Sprite?[2];
        string[] captions = [InventoryTexts.CharmTab0, InventoryTexts.CharmTab1];
        var tabSize = new Vector2(200, 54);
        // The tab's number k travels as the argument of totap_inven. Tabs are 200 wide and 210
        // apart, so they span -330 to -130 and -120 to 80, left of the view toggle, which starts
        // at 183.
        for (int k = 0; k < tabs.Length; k++)
        {
            var (tab, face) = PageWidgets.Action(world, "Charm Tab " + k, "", new Vector2(-230 + k * 210, TabsY), tabSize,
                root.Transform, root, nameof(INVEN_UI_EQ_13_CHARM.totap_inven), k, "Btn_Gray_Off");
            // The caption sits in the middle of the switch face, below its gloss.
            Ui.Caption(Ui.Text(world, "Charm Tab " + k + " Caption", captions[k], Vector2.Zero, 22, tab.Transform, Color.White, tabSize.X - 16),
                tabSize, face);
            tabs[k] = face;
        }
        var view = ThreeStatRows.ViewToggle(world, page, new Vector2(258, TabsY));

        // The second grid starts at item half + 1 and its tiles carry half as their Plus_Numb, so
        // its tile 1 stands for item half + 1. Taking both bounds from Tab_Offset leaves no gap or
        // overlap between the tabs.
        int half = INVEN_UI_EQ_13_CHARM.Tab_Offset;
        var tab0 = Ui.Group(world, "Charm Page 0", root.Transform);
        var tab1 = Ui.Group(world, "Charm Page 1", root.Transform);
        var (tiles0, grid0) = InventoryPage.Grid(world, tab0.Transform, root, EquipmentType.Charm, 1, half, GridTop, "Charm Grid 0");
        var (tiles1, grid1) = InventoryPage.Grid(world, tab1.Transform, root, EquipmentType.Charm, half + 1, ShippedContent.MaxIndexCharm,
            GridTop, "Charm Grid 1");

        return root.AddComponent<INVEN_UI_EQ_13_CHARM>(s =>
        {
            page.Bind(s);
            stats.Bind(s);
            s.BTN_EQUIP = wear[0];
            s.BTN_EQUIPED = wear[1];
            s.BTN_LOCKED = wear[2];
            s.ON_ARROW_AUTO_EQUIP = arrow;
            // INVENS, Sprite_Tap and Grid_Views share one order, in which position k belongs to
            // the tab that sends k.
            s.INVENS = [tab0, tab1];
            s.Sprite_Tap = tabs;
            s.DIV_INVENS_Tap_0 = tiles0;
            s.DIV_INVENS_Tap_1 = tiles1;
            s.Grid_Views = [grid0, grid1];
            s.UI_VIEW_ONOFF = view;
        });
    }
}
