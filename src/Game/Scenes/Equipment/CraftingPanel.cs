using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The crafting panel of the tank and drone pages, shown in place of the information panel: the item to build,
/// framed in its rarity, with the buttons to build it and to go back. Its buttons call the
/// crafting handlers by name.
/// </summary>
internal sealed class CraftingPanel
{
    public required GameObject Panel { get; init; }
    public required Action<CraftableEquipmentScreen> Bind { get; init; }

    public static CraftingPanel Build(World world, Transform page, GameObject screen)
    {
        var panel = world.Create("Crafting Panel", page).Transform;
        Ui.Outlined(Ui.Text(world, "Crafting Title", EquipmentTexts.Crafting, new Vector2(85, 336), 30, panel, Ui.Accent, 380));
        var (back, icon, rim) = PageWidgets.Framed(world, "Craft", new Vector2(-250, 238), 150, panel);
        var rarity = Ui.Outlined(Ui.Text(world, "Craft Rarity", "", new Vector2(-250, 144), 24, panel, Color.White, 200));
        PageWidgets.Action(world, "Craft", EquipmentTexts.Craft, new Vector2(-35, 150), new Vector2(190, 78), panel, screen, "tocraft");
        PageWidgets.Action(world, "Craft Back", EquipmentTexts.Back, new Vector2(190, 150), new Vector2(240, 78), panel, screen, "tox",
            sprite: "button_grey");
        return new CraftingPanel
        {
            Panel = panel.GameObject,
            Bind = s =>
            {
                s.Sprite_Selected_Eq_Craft = icon;
                s.Sprite_Selected_Eq_Frame_Craft = [back, rim];
                s.Label_Selected_Eq_Rare_Craft = rarity;
            },
        };
    }
}
