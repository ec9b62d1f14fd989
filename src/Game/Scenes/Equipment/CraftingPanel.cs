using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The crafting panel of the tank and drone pages, shown in place of the information panel: the item to build,
/// framed in its rarity; its blueprint and the recipe's two materials and cannon, each with what the player
/// holds against what it needs; the buttons to build it and to go back. Its buttons call the crafting
/// handlers by name.
/// </summary>
internal sealed class CraftingPanel
{
    /// <summary>The row of the blueprint and the three parts: the left cell's centre, the step between cells, the icons' height.</summary>
    private const float CellsLeft = -100, CellStep = 112, IconY = 262, CountY = 206, IconSize = 84;

    public required GameObject Panel { get; init; }
    public required Action<CraftableEquipmentScreen> Bind { get; init; }

    public static CraftingPanel Build(World world, Transform page, GameObject screen)
    {
        var panel = world.Create("Crafting Panel", page).Transform;
        Ui.Text(world, "Crafting Title", EquipmentTexts.Crafting, new Vector2(85, 336), 30, panel, Color.White, 380);
        var (back, icon, rim) = PageWidgets.Framed(world, "Craft", new Vector2(-250, 238), 150, panel);
        var rarity = Ui.Text(world, "Craft Rarity", "", new Vector2(-250, 144), 24, panel, Color.White, 200);

        var blueprint = Cell(world, panel, "Craft Blueprint", 0, out var blueprintCaption);
        blueprintCaption.Text = EquipmentTexts.Blueprint;
        var blueprintLock = Ui.Sprite(world, "Craft Blueprint Lock", "eq_lock", blueprint.Transform.LocalPosition, new Vector2(44, 44), panel);
        var material1 = Cell(world, panel, "Craft Material 1", 1, out var count1);
        var material2 = Cell(world, panel, "Craft Material 2", 2, out var count2);
        var cannon = Cell(world, panel, "Craft Cannon", 3, out var count3);
        var cannonNumber = Ui.Text(world, "Craft Cannon No", "", new Vector2(CellsLeft + 3 * CellStep, IconY + IconSize / 2 - 12), 20, panel,
            Color.White, IconSize + 10, 26);
        cannonNumber.Backing = Ui.CornerPlate;

        var (_, craftFace) = PageWidgets.Action(world, "Craft", EquipmentTexts.Craft, new Vector2(-35, 150), new Vector2(190, 78), panel,
            screen, nameof(CraftableEquipmentScreen.tocraft), dims: true);
        PageWidgets.Action(world, "Craft Back", EquipmentTexts.Back, new Vector2(190, 150), new Vector2(240, 78), panel, screen,
            nameof(CraftableEquipmentScreen.tox), sprite: "button_grey");
        return new CraftingPanel
        {
            Panel = panel.GameObject,
            Bind = s =>
            {
                s.Sprite_Selected_Eq_Craft = icon;
                s.Sprite_Selected_Eq_Frame_Craft = [back, rim];
                s.Label_Selected_Eq_Rare_Craft = rarity;
                s.Sprite_Craft_Blueprint = blueprint;
                s.Label_Craft_Blueprint = blueprintCaption;
                s.OB_LOCK_BLUEPRINT = blueprintLock.GameObject;
                s.Sprite_Craft_Material = [material1, material2, cannon];
                s.Label_Craft_Material_Numbers = [count1, count2, count3];
                s.Label_No_Craft_Material = cannonNumber;
                s.Sprite_Alpha_Craft = craftFace;
            },
        };
    }

    /// <summary>Cell <paramref name="n"/> of the row: a dark well with the picture, and the count under it on a plate.</summary>
    private static Sprite Cell(World world, Transform panel, string name, int n, out Label count)
    {
        float x = CellsLeft + n * CellStep;
        Ui.Sprite(world, name + " Well", "eq_slot_back", new Vector2(x, IconY), new Vector2(IconSize + 10, IconSize + 10), panel,
            new Color(90, 80, 130));
        var icon = Ui.Sprite(world, name, "white", new Vector2(x, IconY), new Vector2(IconSize, IconSize), panel);
        count = Ui.Text(world, name + " Count", "", new Vector2(x, CountY), 20, panel, Color.White, CellStep - 6, 28);
        count.Backing = Ui.CornerPlate;
        return icon;
    }
}
