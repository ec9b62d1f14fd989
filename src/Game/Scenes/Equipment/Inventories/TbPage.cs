/*
 * Builds the TB page and returns its screen component. On top of the frame, stat rows, wear
 * buttons and grid from InventoryPage, it lays a row of actions for the selected TB and, below
 * that, a row for equip all, unequip all and the draw. Counted makes the two actions that show a
 * second line, upgrade and merge. Everything is then handed to an INVEN_UI_EQ_TB on the page's
 * root, where the buttons look for their methods by name.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment.Inventories;

namespace TankIdle.Game.Scenes.Equipment.Inventories;

/// <summary>
/// The TB page: the TB's rarity, level, copies, damage and attack with the worn total; equip,
/// upgrade for gold, merge five into the next TB and break; equip all, unequip all and the TB
/// draw; the grid of every TB.
/// </summary>
public static class TbPage
{
    /// <summary>
    /// From top to bottom the rows must not meet: the actions are 64 tall and cover 86 to 150, the
    /// row below is 60 tall and covers 20 to 80, and the grid starts at 10.
    /// </summary>
    private const float ActionsY = 118, AllY = 50, GridTop = 10;

    public static INVEN_UI_EQ_TB Build(World world, Transform parent)
    {
        var page = InventoryPage.Build(world, parent, "Equipment TB");
        var root = page.Root;
        var detail = page.Detail;
        var rarity = Ui.Text(world, "Rarity", "", new Vector2(-270, 194), 22, detail, Color.White, 160);
        var level = Ui.Text(world, "Level", "", new Vector2(-270, 170), 20, detail, Color.White, 160);
        // InventoryPage.Build keeps the frame's back to itself, so it is found by the name
        // PageWidgets.Framed gives it, "Selected" plus " Back". First throws if either part of
        // that name changes.
        var bg = detail.Children.First(c => c.GameObject.Name == "Selected Back").GameObject.GetComponent<Sprite>()!;
        var (damage, _) = page.Stat(world, InventoryTexts.Damage, 0);
        var (attack, _) = page.Stat(world, InventoryTexts.Attack, 1);
        var (copies, _) = page.Stat(world, InventoryTexts.Copies, 2);
        // Row 3 from a top of 290 lands at 290 - 102 = 188, six lower than the default top would
        // put it, which sets the worn total apart from the selected TB's own rows.
        var (total, _) = page.Stat(world, InventoryTexts.WornAttack, 3, 290);

        var wear = page.WearButtons(world, new Vector2(-262, ActionsY), new Vector2(150, 64), nameof(INVEN_UI_EQ_TB.toequip_18));
        var upgrade = Counted(world, root, "Upgrade", InventoryTexts.Upgrade, new Vector2(-95, ActionsY), 170, nameof(INVEN_UI_EQ_TB.toupgrade_18));
        // Takes the same place and size as the upgrade button, so the screen gets both objects and
        // can show one in place of the other.
        var max = PageWidgets.Action(world, "Upgrade Max", InventoryTexts.Max, new Vector2(-95, ActionsY), new Vector2(170, 64),
            root.Transform, root, nameof(INVEN_UI_EQ_TB.toupgrade_18), null, "button_grey").Button;
        var merge = Counted(world, root, "Merge", InventoryTexts.Merge, new Vector2(92, ActionsY), 190, nameof(INVEN_UI_EQ_TB.tomerge_18));
        // The two pictures are children of the merge button and move and hide with it. At 70
        // either side and 38 wide they begin 51 from the centre, just outside the 100-wide caption
        // and count.
        var mergeNow = Ui.Sprite(world, "Merge Now", "white", new Vector2(-70, 2), new Vector2(38, 38), merge.Button.Transform);
        var mergeNext = Ui.Sprite(world, "Merge Next", "white", new Vector2(70, 2), new Vector2(38, 38), merge.Button.Transform);
        var (breakButton, breakFace) = PageWidgets.Action(world, "Break", InventoryTexts.Break, new Vector2(262, ActionsY), new Vector2(130, 64),
            root.Transform, root, nameof(INVEN_UI_EQ_TB.tobreak_18), null, "button_red", dims: true);

        var arrow = page.AllButtons(world, AllY, -230, -40);
        PageWidgets.Action(world, "Draw TB", InventoryTexts.Draw, new Vector2(220, AllY), new Vector2(190, 60), root.Transform, root,
            nameof(INVEN_UI_EQ_TB.to_item_shop_Tb));
        var (tiles, grid) = InventoryPage.Grid(world, root.Transform, root, EquipmentType.TB, 1, ShippedContent.MaxIndexTb, GridTop);

        return root.AddComponent<INVEN_UI_EQ_TB>(s =>
        {
            page.Bind(s);
            s.Label_selected_3_helmet_Rare = rarity;
            s.Label_selected_3_helmet_Plus = level;
            s.Sprite_selected_3_helmet_bg = bg;
            s.Label_Damup = damage;
            s.Label_ATK = attack;
            s.Label_Have = copies;
            s.Label_Total_Passive = total;
            s.BTN_EQUIP = wear[0];
            s.BTN_EQUIPED = wear[1];
            s.BTN_LOCKED = wear[2];
            s.BTN_UPGRADE = upgrade.Button;
            s.BTN_UPGRADE_MAX = max;
            s.Sprite_Alpha_Upgrade = upgrade.Face;
            s.Label_Price_Upgrade = upgrade.Count;
            s.BTN_MERGE = merge.Button;
            s.Sprite_Alpha_Merge = merge.Face;
            s.Label_Price_Merge = merge.Count;
            s.Sprite_Icon_Merge_Now = mergeNow;
            s.Sprite_Icon_Merge_Next = mergeNext;
            s.BTN_BREAK = breakButton;
            s.Sprite_Alpha_Break = breakFace;
            s.ON_ARROW_AUTO_EQUIP = arrow;
            s.DIV_INVENS = tiles;
            s.Grid_View = grid;
        });
    }

    /// <summary>A dimming button with its caption over a second line (a price or a count).</summary>
    private static (GameObject Button, Sprite Face, Label Count) Counted(World world, GameObject root, string name, string caption,
        Vector2 at, float width, string method)
    {
        // This size also goes to Ui.Caption, so the caption is fitted to the same face that Action
        // draws.
        var size = new Vector2(width, 64);
        // The empty caption makes Action skip its own centred text, leaving room for the caption
        // at 15 and the count at -10.
        var (button, face) = PageWidgets.Action(world, name, "", at, size, root.Transform, root, method, dims: true);
        Ui.Caption(Ui.Text(world, name + " Caption", caption, new Vector2(0, 15), 21, button.Transform, Color.White, 100), size, face,
            PageWidgets.DimmedPlate);
        // The count carries its own colour marks (green enough, red short), so it stands on a dark plate of its own.
        var count = Ui.Text(world, name + " Count", "", new Vector2(0, -10), 20, button.Transform, Color.White, 100);
        // A long price stays on one line instead of breaking into a second one over the button's
        // lower edge.
        count.Wrap = false;
        count.Backing = Ui.CornerPlate;
        return (button, face, count);
    }
}
