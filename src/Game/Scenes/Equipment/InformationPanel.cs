/*
 * Lays out the selected item's panel for the craftable types and returns it with a delegate that
 * connects it to a screen. Build creates the widgets and calls ActionGroups for the buttons; each
 * of the two keeps its widgets in a closure. Nothing is assigned to a screen until Bind runs,
 * because the screen component is added only after the page is built. The buttons already point at
 * the screen's object, so the component with their handlers must end up on that same object.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The information panel of the tank and drone pages: the selected item framed on the left with
/// its number, rarity, level, copies and not-owned mark; its name and passive damage on the right,
/// with room under them for the type's own rows (<see cref="Panel"/>, from <see cref="Column"/>);
/// the craft-open button and the two action groups.
/// </summary>
internal sealed class InformationPanel
{
    /// <summary>
    /// Left edge of the right-hand column. The framed picture ends at x -250 + 75 = -175, which
    /// leaves a gap of 45 units.
    /// </summary>
    public const float Column = -130;
    public static readonly Color Caption = new(226, 222, 246);

    /// <summary>
    /// Parent for the rows a type's page adds; their positions are in this transform's units.
    /// </summary>
    public required Transform Panel { get; init; }
    /// <summary>
    /// Kept out of Bind because each page stores it in a different field: BTN_Selected_Eq_Craft for
    /// the tank, BTN_CRAFT for the drone.
    /// </summary>
    public required GameObject CraftOpen { get; init; }
    /// <summary>
    /// Fills only the fields declared for EquipmentScreen in general; a type's own fields are left
    /// to its page.
    /// </summary>
    public required Action<EquipmentScreen> Bind { get; init; }

    public static InformationPanel Build(World world, Transform page, GameObject screen)
    {
        var panel = world.Create("Information Panel", page).Transform;
        var number = Ui.Text(world, "Number", "", new Vector2(-250, 336), 22, panel, Caption, 160);
        var (back, icon, rim) = PageWidgets.Framed(world, "Selected", new Vector2(-250, 238), 150, panel);
        // Lock and caption share a group so that OB_LOCK switches both together.
        var notOwned = Ui.Group(world, "Not Owned", panel);
        Ui.Sprite(world, "Not Owned Lock", "eq_lock", new Vector2(-250, 238), new Vector2(70, 70), notOwned.Transform);
        Ui.Outlined(Ui.Text(world, "Not Owned Caption", EquipmentTexts.NotOwned, new Vector2(-250, 190), 22, notOwned.Transform,
            Color.White, 150));
        // Right-aligned in a box 60 wide around x -205, so the number ends at -175, level with the
        // picture's right edge.
        var copies = Ui.Text(world, "Copies", "", new Vector2(-205, 180), 26, panel, Color.White, 60);
        copies.Alignment = TextAlignment.Right;
        var rarity = Ui.Text(world, "Rarity", "", new Vector2(-250, 144), 24, panel, Color.White, 200);
        var level = Ui.Text(world, "Level", "", new Vector2(-250, 112), 22, panel, Color.White, 200);

        var name = Ui.Text(world, "Name", "", new Vector2(85, 336), 30, panel, Color.White, 380);
        PageWidgets.Left(world, "Passive Caption", EquipmentTexts.Passive, Column, 290, 215, 22, panel, Caption);
        // Starts where the caption's 215 units end, at x 85; a wider caption means shifting this
        // by the same amount.
        var passive = PageWidgets.Left(world, "Passive", "", Column + 215, 290, 250, 26, panel);

        var actions = ActionGroups(world, panel, screen);
        // Has the place and size of Equip and Unequip but sits outside their group, so it can show
        // while the group is hidden. The handler's name is plain text here, so renaming the method
        // means changing this string too.
        var craftOpen = PageWidgets.Action(world, "Craft Open", EquipmentTexts.Craft, new Vector2(-35, 150), new Vector2(190, 78),
            panel, screen, "toopen_craft").Button;

        return new InformationPanel
        {
            Panel = panel,
            CraftOpen = craftOpen,
            Bind = s =>
            {
                s.Label_Selected_Eq_No = number;
                s.Sprite_Selected_Eq = icon;
                s.Sprite_Selected_Eq_Frame = [back, rim];
                s.OB_LOCK = notOwned;
                s.Label_Selected_Eq_Have = copies;
                s.Label_Selected_Eq_Rare = rarity;
                s.Label_Selected_Eq_LV = level;
                s.Label_Selected_Eq_Name = name;
                s.Label_Selected_Eq_Damup = passive;
                // Adds the button fields, which only ActionGroups has at hand.
                actions.Bind(s);
            },
        };
    }

    /// <summary>Equip, unequip, upgrade and max in the first group; lock, unlock and the break group in the second.</summary>
    private static (GameObject First, GameObject Second, Action<EquipmentScreen> Bind) ActionGroups(World world, Transform panel, GameObject screen)
    {
        // The first row fills x -130 to 310: Equip or Unequip from -130 to 60, then upgrade from
        // 70 to 310. Its left edge matches Column.
        var first = Ui.Group(world, "Actions", panel);
        var f = first.Transform;
        var equip = PageWidgets.Action(world, "Equip", EquipmentTexts.Equip, new Vector2(-35, 150), new Vector2(190, 78), f, screen,
            nameof(EquipmentScreen.toequip_eq)).Button;
        var unequip = PageWidgets.Action(world, "Unequip", EquipmentTexts.Unequip, new Vector2(-35, 150), new Vector2(190, 78), f, screen,
            nameof(EquipmentScreen.tounequip_eq), sprite: "button_grey").Button;
        var (upgrade, upgradePicture, upgradeIcon, price, max) = PageWidgets.Upgrade(world, new Vector2(190, 150), new Vector2(240, 78), f, screen);

        // The second row keeps the same outer edges with three buttons of 140 and gaps of 10: lock
        // or unlock from -130, break one from 20, break all from 170 to 310.
        var second = Ui.Group(world, "Actions 2", panel);
        var g = second.Transform;
        var toLock = PageWidgets.Action(world, "Lock", EquipmentTexts.Lock, new Vector2(-60, 72), new Vector2(140, 64), g, screen,
            nameof(EquipmentScreen.tolock_eq), sprite: "button_grey").Button;
        var toUnlock = PageWidgets.Action(world, "Unlock", EquipmentTexts.Unlock, new Vector2(-60, 72), new Vector2(140, 64), g, screen,
            nameof(EquipmentScreen.tounlock_eq), sprite: "button_grey").Button;
        // Nested in the second group: hiding that group hides the break buttons too, while hiding
        // this one leaves lock and unlock alone.
        var breakGroup = Ui.Group(world, "Break", g);
        var breakOne = PageWidgets.Action(world, "Break One", EquipmentTexts.Break, new Vector2(90, 72), new Vector2(140, 64),
            breakGroup.Transform, screen, nameof(EquipmentScreen.tobreak_eq), sprite: "button_red", dims: true).Picture;
        var breakAll = PageWidgets.Action(world, "Break All", EquipmentTexts.BreakAll, new Vector2(240, 72), new Vector2(140, 64),
            breakGroup.Transform, screen, nameof(EquipmentScreen.tobreak_eq_all), sprite: "button_red", dims: true).Picture;

        // The delegate captures the local widgets, so they need no fields on the panel. A new
        // button must be both created above and assigned here, or the screen gets no reference to
        // it.
        return (first, second, s =>
        {
            s.BTNS_ALL = first;
            s.BTNS_ALL2 = second;
            s.BTN_Selected_Eq_Equip = equip;
            s.BTN_Selected_Eq_UnEquip = unequip;
            s.BTN_Selected_Eq_Upgrade = upgrade;
            s.Sprite_Alpha_Upgrade_Eq = upgradePicture;
            s.Sprite_Upgrade_Icon_Selected_Eq = upgradeIcon;
            s.Label_Price_Eq_Upgrade = price;
            s.BTN_Selected_Eq_Max = max;
            s.BTN_TOLOCK = toLock;
            s.BTN_TOUNLOCK = toUnlock;
            s.BTN_Selected_Eq_Break = breakGroup;
            // Index 0 is break one and index 1 break all, the same order as on the skin page.
            s.Sprite_Alpha_Break_Eq = [breakOne, breakAll];
        });
    }
}
