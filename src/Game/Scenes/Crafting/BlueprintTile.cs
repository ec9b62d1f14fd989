/*
 * Builds one clickable tile for the tank and drone blueprint grids. Create makes the widgets under
 * a new object, passes them with the item's type and number to a btn_blueprint_have component, and
 * connects the button's click to that component's toCraft_Eq. CraftPage calls it for each item
 * number from 1 up to the type's highest index.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Progression.Crafting;

namespace TankIdle.Game.Scenes.Crafting;

/// <summary>A blueprint list tile, <see cref="Size"/> square: the item in its rarity frame, its number, its blueprint in the corner under a lock while missing, and the red dot.</summary>
internal static class BlueprintTile
{
    public const float Size = 120;

    public static btn_blueprint_have Create(World world, Transform list, int type, int index)
    {
        var go = world.Create("Blueprint " + type + " " + index, list);
        var button = go.AddComponent<Button>(b => b.Size = new Vector2(Size, Size));
        var back = Ui.Sprite(world, "Back", "eq_slot_back", Vector2.Zero, new Vector2(Size, Size), go.Transform);
        var icon = Ui.Sprite(world, "Icon", "white", new Vector2(0, 4), new Vector2(Size - 22, Size - 22), go.Transform);
        var rim = Ui.Sprite(world, "Rim", "eq_slot_rim", Vector2.Zero, new Vector2(Size, Size), go.Transform);
        var number = Ui.Text(world, "No", "", new Vector2(-4, 39), 20, go.Transform, Color.White, Size - 24, 28);
        number.Alignment = TextAlignment.Left;
        number.Backing = Ui.CornerPlate;
        // The corner picture ends at 34 + 24 = 58, 2 short of the tile's edge at 60; these offsets
        // are fixed and do not follow Size.
        var blueprint = Ui.Sprite(world, "Blueprint", "white", new Vector2(34, -34), new Vector2(48, 48), go.Transform);
        var locked = Ui.Sprite(world, "Lock", "eq_lock", new Vector2(34, -34), new Vector2(34, 34), go.Transform);
        var red = Ui.Sprite(world, "Red Dot", "red_dot", new Vector2(48, 48), new Vector2(26, 26), go.Transform);
        red.GameObject.SetActive(false);
        var tile = go.AddComponent<btn_blueprint_have>(t =>
        {
            t.eq_type = type;
            t.eq_Index = 1;
            // The index counts from 1 and Plus_Numb from 0, while eq_Index stays 1: the tile for
            // index 3 gets Plus_Numb 2.
            t.Plus_Numb = index - 1;
            t.Label_No = number;
            t.Sprite_eq = icon;
            t.Sprite_BluePrint = blueprint;
            t.Sprite_Color = [back, rim];
            t.OB_LOCK = locked.GameObject;
            t.OB_REDON = red.GameObject;
        });
        button.Clicked += tile.toCraft_Eq;
        return tile;
    }
}
