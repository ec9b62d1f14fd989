/*
 * Builds the alien-part page and returns its screen component. InventoryPage makes the frame,
 * buttons and grid, while ThreeStatRows makes the stat rows and the view toggle; their widgets are
 * then stored in an INVEN_UI_EQ_8_Spaceparts on the page's root, which the buttons call by method
 * name.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment.Inventories;

namespace TankIdle.Game.Scenes.Equipment.Inventories;

/// <summary>The alien-part page: the part's stats and the worn total, the wear buttons, the view toggle and the grid of every part.</summary>
public static class AlienPartsPage
{
    /// <summary>
    /// The toggle is 54 tall around 60 and so reaches down to 33; a grid top of 22 keeps the tiles
    /// clear of it.
    /// </summary>
    private const float ButtonsY = 130, ToggleY = 60, GridTop = 22;

    public static INVEN_UI_EQ_8_Spaceparts Build(World world, Transform parent)
    {
        var page = InventoryPage.Build(world, parent, "Equipment Alien Parts");
        var root = page.Root;
        var stats = ThreeStatRows.Build(world, page, InventoryTexts.WornDamage);
        var wear = page.WearButtons(world, new Vector2(-230, ButtonsY), new Vector2(180, 60), nameof(INVEN_UI_EQ_8_Spaceparts.toequip_eq));
        var arrow = page.AllButtons(world, ButtonsY, -30, 170);
        var view = ThreeStatRows.ViewToggle(world, page, new Vector2(258, ToggleY));
        var (tiles, grid) = InventoryPage.Grid(world, root.Transform, root, EquipmentType.AlienParts, 1, ShippedContent.MaxIndexAlienParts, GridTop);

        return root.AddComponent<INVEN_UI_EQ_8_Spaceparts>(s =>
        {
            page.Bind(s);
            stats.Bind(s);
            s.BTN_EQUIP = wear[0];
            s.BTN_EQUIPED = wear[1];
            s.BTN_LOCKED = wear[2];
            s.ON_ARROW_AUTO_EQUIP = arrow;
            s.DIV_INVENS = tiles;
            s.Grid_View = grid;
            s.UI_VIEW_ONOFF = view;
        });
    }
}
