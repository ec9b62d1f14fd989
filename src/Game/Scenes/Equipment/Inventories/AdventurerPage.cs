/*
 * Builds the adventurer page as a tree of engine objects and returns the screen component that
 * drives it. InventoryPage supplies the shared frame, stat rows, buttons and grid; Build adds the
 * "go" button and then hands the widgets to an INVEN_UI_EQ_19 on the page's root. The buttons hold
 * that root and a method name, so the component must sit on the root for taps to reach it.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment.Inventories;

namespace TankIdle.Game.Scenes.Equipment.Inventories;

/// <summary>The adventurer page: the adventurer's grade and three stats, the wear buttons with "go" to the adventurer dungeon, and the grid.</summary>
public static class AdventurerPage
{
    private const float ButtonsY = 130, GridTop = 60;

    public static INVEN_UI_EQ_19 Build(World world, Transform parent)
    {
        var page = InventoryPage.Build(world, parent, "Equipment Adventurer");
        var root = page.Root;
        var (damPer, _) = page.Stat(world, InventoryTexts.Damage, 0);
        var (damPlus, _) = page.Stat(world, InventoryTexts.FlatDamage, 1);
        var (criDam, _) = page.Stat(world, InventoryTexts.CriticalDamage, 2);
        var wear = page.WearButtons(world, new Vector2(-250, ButtonsY), new Vector2(160, 60), nameof(INVEN_UI_EQ_19.toequip_eq));
        var arrow = page.AllButtons(world, ButtonsY, -70, 110);
        PageWidgets.Action(world, "Go", InventoryTexts.Go, new Vector2(270, ButtonsY), new Vector2(120, 60), root.Transform, root,
            nameof(INVEN_UI_EQ_19.togo_dungeon));
        // With the top at 60 the view is 60 + 380 - 16 = 424 tall and ends at -364, 16 above the
        // page's lower edge. Slot 0 of tiles stays null, so item n is at tiles[n].
        var (tiles, grid) = InventoryPage.Grid(world, root.Transform, root, EquipmentType.Adventurer, 1, ShippedContent.MaxIndexAdventurer, GridTop);

        return root.AddComponent<INVEN_UI_EQ_19>(s =>
        {
            page.Bind(s);
            s.Label_Dam_Per = damPer;
            s.Label_Dam_Plus = damPlus;
            s.Label_Cri_Dam = criDam;
            s.BTN_EQUIP = wear[0];
            s.BTN_EQUIPED = wear[1];
            s.BTN_LOCKED = wear[2];
            s.ON_ARROW_AUTO_EQUIP = arrow;
            s.DIV_INVENS = tiles;
            s.Grid_View = grid;
        });
    }
}
