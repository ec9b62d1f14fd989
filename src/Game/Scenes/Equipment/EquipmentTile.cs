/*
 * Assembles one clickable tile from layered sprites and two corner labels, then adds a BTN_eq
 * component that holds references to the parts and the tile's identity. EquipmentGrid calls Create
 * once per item and positions the result itself. A click is routed by the target object and
 * handler name stored on BTN_eq, which lead to the equipment screen.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>Builds one grid tile: rarity back, icon and rim, level and copies, and the four marks.</summary>
internal static class EquipmentTile
{
    /// <summary>
    /// Side of the square tile and of its click area. The selected mark is 14 larger, so it reaches
    /// 7 units past each edge, and the grid has to leave room for it.
    /// </summary>
    public const float Size = 120;

    /// <summary>
    /// The index counts from 1, as the grid passes it, and is stored unchanged as num.
    /// </summary>
    public static BTN_eq Create(World world, Transform grid, int type, int index, GameObject screen)
    {
        var go = world.Create("Tile " + index, grid);
        go.AddComponent<Button>(b => b.Size = new Vector2(Size, Size));
        var back = Ui.Sprite(world, "Back", "eq_slot_back", Vector2.Zero, new Vector2(Size, Size), go.Transform);
        var icon = Ui.Sprite(world, "Icon", "white", new Vector2(0, 2), new Vector2(Size - 14, Size - 14), go.Transform);
        var rim = Ui.Sprite(world, "Rim", "eq_slot_rim", Vector2.Zero, new Vector2(Size, Size), go.Transform);
        var level = Corner(world, "Level", new Vector2(-2, 39), TextAlignment.Left, go.Transform);
        var copies = Corner(world, "Copies", new Vector2(2, -39), TextAlignment.Right, go.Transform);
        var selected = Ui.Sprite(world, "Selected", "eq_selected", Vector2.Zero, new Vector2(Size + 14, Size + 14), go.Transform);
        var equipped = Ui.Sprite(world, "Equipped", "eq_equipped", new Vector2(-40, -40), new Vector2(40, 40), go.Transform);
        var locked = Ui.Sprite(world, "Lock", "eq_lock", new Vector2(0, 0), new Vector2(46, 46), go.Transform);
        var red = Ui.Sprite(world, "Red Dot", "red_dot", new Vector2(48, 48), new Vector2(26, 26), go.Transform);
        // The red dot is switched off here; the other three marks stay as created until other code
        // sets them.
        red.GameObject.SetActive(false);
        return go.AddComponent<BTN_eq>(t =>
        {
            t.EQ_Type = type;
            t.num = index;
            t.Sprite_Item = icon;
            // Back first, then rim: code that colours by position relies on this order.
            t.Sprite_Color = [back, rim];
            t.Label_Lv = level;
            t.Label_Have = copies;
            t.UIOB_SELECTED = selected.GameObject;
            t.UIOB_EQUIPED = equipped.GameObject;
            t.UIOB_LOCK = locked.GameObject;
            t.UIOB_REDON = red.GameObject;
            t.target = screen;
            t.functionName = nameof(EquipmentScreen.toselect_eq);
            t.trigger = BTN_eq.Trigger.OnClick;
        });
    }


    /// <summary>
    /// The text box is 96 wide, so the small x offsets of -2 and 2 put the aligned edge 10 units
    /// inside the tile's border.
    /// </summary>
    private static Label Corner(World world, string name, Vector2 at, TextAlignment alignment, Transform parent)
    {
        var label = Ui.Text(world, name, "", at, 24, parent, Color.White, Size - 24, 30);
        label.Alignment = alignment;
        // A dark plate under the corner text: the tile's colour can be any rarity's.
        label.Backing = Ui.CornerPlate;
        return label;
    }
}
