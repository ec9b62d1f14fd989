using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment.Tiles;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// Builds the list tiles of the bag and the book, <see cref="Size"/> square: a rarity back, the
/// picture and the rim, the number on the top corner and the amount on the bottom corner.
/// </summary>
internal static class ItemListTiles
{
    public const float Size = 120;

    public static btn_material_have Material(World world, Transform list, int index)
    {
        var (go, back, icon, rim) = Framed(world, "Material " + index, list);
        var number = Corner(world, "No", new Vector2(-2, 39), TextAlignment.Left, go.Transform);
        var amount = Corner(world, "Have", new Vector2(2, -39), TextAlignment.Right, go.Transform);
        return go.AddComponent<btn_material_have>(t =>
        {
            t.Mat_Index = index;
            t.Label_No = number;
            t.Mat_Have = amount;
            t.Sprite_Material = icon;
            t.Sprite_Color = [back, rim];
        });
    }

    public static btn_monsoul_have Soul(World world, Transform list, int monster)
    {
        var (go, back, icon, rim) = Framed(world, "Soul " + monster, list);
        var number = Corner(world, "No", new Vector2(-2, 39), TextAlignment.Left, go.Transform);
        var count = Corner(world, "Have", new Vector2(2, -39), TextAlignment.Right, go.Transform);
        return go.AddComponent<btn_monsoul_have>(t =>
        {
            t.Mat_Index = monster;
            t.Label_No = number;
            t.Mat_Have = count;
            t.Sprite_Material = icon;
            t.Sprite_Color = [back, rim];
        });
    }

    /// <summary>A book tile with its gem button on the lower corner, which claims the item's book gems.</summary>
    public static btn_book_Eq Book(World world, Transform list, int type, int index)
    {
        var (go, back, icon, rim) = Framed(world, "Book " + type + " " + index, list);
        var number = Corner(world, "No", new Vector2(-2, 39), TextAlignment.Left, go.Transform);
        var locked = Ui.Sprite(world, "Lock", "eq_lock", Vector2.Zero, new Vector2(46, 46), go.Transform);
        btn_book_Eq? tile = null;
        var gem = Ui.Button(world, "Get Gem", "", new Vector2(36, -36), new Vector2(48, 48), go.Transform, () => tile?.togetgem_book_eq(), "Icon_Gem");
        tile = go.AddComponent<btn_book_Eq>(t =>
        {
            t.EQ_TYPE = type;
            t.EQ_INDEX = index;
            t.Label_No = number;
            t.Sprite_Eq = icon;
            t.Sprite_Color = [back, rim];
            t.OB_LOCK = locked.GameObject;
            t.OB_GETGEM = gem.GameObject;
        });
        return tile;
    }

    private static (GameObject Tile, Sprite Back, Sprite Icon, Sprite Rim) Framed(World world, string name, Transform list)
    {
        var go = world.Create(name, list);
        var back = Ui.Sprite(world, "Back", "eq_slot_back", Vector2.Zero, new Vector2(Size, Size), go.Transform);
        var icon = Ui.Sprite(world, "Icon", "m_0", new Vector2(0, 2), new Vector2(Size - 30, Size - 30), go.Transform);
        var rim = Ui.Sprite(world, "Rim", "eq_slot_rim", Vector2.Zero, new Vector2(Size, Size), go.Transform);
        return (go, back, icon, rim);
    }

    private static Label Corner(World world, string name, Vector2 at, TextAlignment alignment, Transform parent)
    {
        var label = Ui.Text(world, name, "", at, 22, parent, Color.White, Size - 20, 28);
        label.Alignment = alignment;
        // A dark plate under the corner text: the frame's colour can be any rarity's.
        label.Backing = Ui.CornerPlate;
        return label;
    }
}
