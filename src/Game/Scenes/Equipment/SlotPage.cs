/*
 * Builds the widget tree that the slotted equipment pages have in common and hands its pieces to a
 * screen later. Build creates the objects under one root, keeps the changing ones in locals, and
 * returns them wrapped in the Bind delegate, since the screen component is not made here. The
 * page's own builder can hang extra rows on Panel through Stat, and must run Bind on its screen
 * before that screen uses the widgets. Buttons are wired to the root object plus a handler's name,
 * so they can be made before any screen exists. The optional passive texts decide whether the
 * passive view and the automatic fill are built.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Equipment.Slots;
using TankIdle.Game.Equipment;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// What the slotted pages share, 720 wide and 760 tall around their centre: the five slot tabs on
/// top with the empty-all button (and the automatic fill on the cannon and soldier pages), the
/// selected item's panel with its actions, the passive view where the page has one and the
/// scrolling grid of every item below.
/// </summary>
internal sealed class SlotPage
{
    /// <summary>
    /// The coordinates below are written for this size with the origin at the centre, so x runs
    /// from -360 to 360 and y from -380 to 380; changing a size here moves none of them.
    /// </summary>
    public const float Width = 720;
    public const float Height = 760;
    /// <summary>
    /// Both the item's name and the Stat rows start here, which keeps them in one column right of
    /// the framed picture.
    /// </summary>
    public const float StatsLeft = -190;
    private const float SlotSize = 110;
    /// <summary>
    /// The action buttons are centred at -44 and 64 tall, so they end at -76; starting the grid at
    /// -86 leaves 10 between them. Moving the buttons down means lowering this too.
    /// </summary>
    private const float GridTop = -86;
    private static readonly Color Caption = new(226, 222, 246);

    public required GameObject Root { get; init; }
    /// <summary>The panel's parent for the type's own rows.</summary>
    public required Transform Panel { get; init; }
    /// <summary>
    /// Assigns the built widgets to the screen's fields. The delegate holds the same objects that
    /// Build made, so it fits just the page it came with.
    /// </summary>
    public required Action<SlotEquipmentScreen> Bind { get; init; }

    /// <summary>The caption and note of a page's passive view.</summary>
    public readonly record struct PassiveTexts(string Caption, string Note);

    /// <summary>
    /// Builds the page. With <paramref name="passive"/> it has the passive view, the automatic fill
    /// and its hint arrow; without, only the empty-all button stands beside the slots.
    /// </summary>
    public static SlotPage Build(World world, Transform parent, string name, int type, int count, PassiveTexts? passive)
    {
        var root = world.Create(name, parent);
        var back = Ui.Sprite(world, "Page Back", "panel", Vector2.Zero, new Vector2(Width, Height), root.Transform);
        // The background takes pointer input itself, so a tap between the widgets does not reach
        // what lies behind the page.
        back.BlocksPointer = true;
        var panel = world.Create("Selected Panel", root.Transform).Transform;

        // The slots and their selection marks come back as two arrays with the same indices.
        var (slots, marks) = Slots(world, root.Transform, root, type);
        // Without the automatic fill the button stands alone in the middle. With it, the two
        // 210-wide buttons sit at -150 and 150, covering -255 to -45 and 45 to 255.
        PageWidgets.Action(world, "Unequip All", EquipmentTexts.UnequipAll, new Vector2(passive is null ? 0 : -150, 222), new Vector2(210, 60),
            root.Transform, root, nameof(SlotEquipmentScreen.to_all_unequip), null, "button_grey");
        // Stays null on a page without passive texts, and Bind passes that null on, so the screen
        // has to allow for a missing arrow.
        GameObject? arrow = null;
        if (passive is not null)
        {
            PageWidgets.Action(world, "Auto Equip", EquipmentTexts.AutoEquip, new Vector2(150, 222), new Vector2(210, 60),
                root.Transform, root, nameof(SlotEquipmentScreen.to_all_equip));
            arrow = Ui.Sprite(world, "Auto Equip Arrow", "arrow_hint", new Vector2(284, 222), new Vector2(48, 48), root.Transform).GameObject;
        }

        var (_, icon, rim) = PageWidgets.Framed(world, "Selected", new Vector2(-270, 122), 120, panel);
        // The frame's back is looked up by name among the panel's direct children. First throws if
        // no child is called "Selected Back", so the "Selected" name given to Framed and this
        // string have to change together.
        var frameBack = panel.Children.First(c => c.GameObject.Name == "Selected Back").GameObject.GetComponent<Sprite>()!;
        var notOwned = Ui.Group(world, "Not Owned", panel);
        Ui.Sprite(world, "Not Owned Lock", "eq_lock", new Vector2(-270, 122), new Vector2(60, 60), notOwned.Transform);
        // This caption sits at the height of the action row, so it and the buttons overlap if both
        // groups are active. They are separate groups so that the screen can switch one against
        // the other.
        Ui.Outlined(Ui.Text(world, "Not Owned Caption", EquipmentTexts.NotOwned, new Vector2(0, -44), 24, notOwned.Transform,
            Color.White, 300));
        var copies = Ui.Text(world, "Copies", "", new Vector2(-232, 78), 24, panel, Color.White, 60);
        copies.Alignment = TextAlignment.Right;
        // On the frame's corner, which takes the rarity's colour: a plate keeps the count readable.
        copies.Backing = Ui.CornerPlate;
        var rarity = Ui.Text(world, "Rarity", "", new Vector2(-270, 42), 22, panel, Color.White, 170);
        var level = Ui.Text(world, "Level", "", new Vector2(-270, 14), 20, panel, Color.White, 170);
        var itemName = PageWidgets.Left(world, "Name", "", StatsLeft, 160, 520, 28, panel);

        // One parent for all the action buttons lets the screen show or hide the row through a
        // single object, BTNS_ALL.
        var actions = Ui.Group(world, "Actions", panel);
        var equip = PageWidgets.Action(world, "Equip", EquipmentTexts.Equip, new Vector2(-230, -44), new Vector2(180, 64),
            actions.Transform, root, nameof(EquipmentScreen.toequip_eq)).Button;
        // Has exactly the place and size of Equip, so the two cover each other unless one is
        // inactive.
        var unequip = PageWidgets.Action(world, "Unequip", EquipmentTexts.Unequip, new Vector2(-230, -44), new Vector2(180, 64),
            actions.Transform, root, nameof(EquipmentScreen.tounequip_eq), null, "button_grey").Button;
        // Both the button and its picture are kept: the button to switch on and off, the picture
        // for the screen to dim, along with the captions that are tied to it below.
        var (upgrade, upgradePicture) = PageWidgets.Action(world, "Upgrade", "", new Vector2(-20, -44), new Vector2(210, 64),
            actions.Transform, root, nameof(EquipmentScreen.toupgrade_eq), dims: true);
        // Positions from here to the price are relative to the button's centre. The icon covers
        // -99 to -53 and the texts -43 to 87, which fits the button's half width of 105.
        var upgradeIcon = Ui.Sprite(world, "Upgrade Icon", "white", new Vector2(-76, 0), new Vector2(46, 46), upgrade.Transform);
        Ui.Caption(Ui.Text(world, "Upgrade Caption", EquipmentTexts.Upgrade, new Vector2(22, 16), 20, upgrade.Transform, Color.White, 130), upgradePicture.Size, upgradePicture, PageWidgets.DimmedPlate);
        var price = Ui.Caption(Ui.Text(world, "Upgrade Price", "", new Vector2(22, -4), 18, upgrade.Transform, Color.White, 130), upgradePicture.Size, upgradePicture, PageWidgets.DimmedPlate);
        // Takes the place of Upgrade, and a press on it calls the same handler, so toupgrade_eq
        // has to cope with an item that is already at its top level.
        var max = PageWidgets.Action(world, "Max", EquipmentTexts.Max, new Vector2(-20, -44), new Vector2(210, 64),
            actions.Transform, root, nameof(EquipmentScreen.toupgrade_eq), null, "button_grey").Button;
        PageWidgets.Action(world, "Break", EquipmentTexts.Break, new Vector2(160, -44), new Vector2(130, 64),
            actions.Transform, root, nameof(EquipmentScreen.tobreak_eq), null, "button_red");
        PageWidgets.Action(world, "Break All", EquipmentTexts.BreakAll, new Vector2(290, -44), new Vector2(120, 64),
            actions.Transform, root, nameof(EquipmentScreen.tobreak_eq_all), null, "button_red");

        var tiles = EquipmentGrid.Build(world, root.Transform, root, type, count, GridTop, Height);
        // A page without the view still gets an array of two nulls, so indices 0 and 1 stay valid
        // and the screen tests the elements, not the length.
        var passiveView = passive is { } texts ? PassiveView(world, root.Transform, root, texts.Caption, texts.Note) : new GameObject?[2];

        return new SlotPage
        {
            Root = root,
            Panel = panel,
            Bind = s =>
            {
                // These assignments run when Bind is called, not during Build; until then the
                // screen's fields are untouched.
                s.DIV_INVENS = tiles;
                s.Invens_Slots = slots;
                s.OB_SELECTED_SLOT = marks;
                s.ON_ARROW_AUTO_EQUIP = arrow;
                s.Sprite_Selected_Eq = icon;
                s.Sprite_Upgrade_Icon_Selected_Eq = upgradeIcon;
                // Back and rim travel together, in this order, so that the screen can colour the
                // whole frame.
                s.Sprite_Selected_Eq_Frame = [frameBack, rim];
                s.Label_Selected_Eq_LV = level;
                s.Label_Selected_Eq_Have = copies;
                s.Label_Selected_Eq_Rare = rarity;
                s.Label_Selected_Eq_Name = itemName;
                s.BTN_Selected_Eq_Equip = equip;
                s.BTN_Selected_Eq_UnEquip = unequip;
                s.BTN_Selected_Eq_Upgrade = upgrade;
                s.BTN_Selected_Eq_Max = max;
                s.Sprite_Alpha_Upgrade_Eq = upgradePicture;
                s.Label_Price_Eq_Upgrade = price;
                s.BTNS_ALL = actions;
                s.OB_LOCK = notOwned;
                s.OB_UI_PASSIVE_ONOFF = passiveView;
            },
        };
    }

    /// <summary>A caption at the stats column and its value beside it, on row <paramref name="row"/> from the top.</summary>
    public static Label Stat(World world, Transform panel, string caption, int row, float valueWidth = 300)
    {
        // Row 0 is at 122 and each row is 26 lower, so row 3 is at 44. Row 5 would be at -8,
        // already at the action buttons, whose top edge is -12.
        float y = 122 - row * 26;
        PageWidgets.Left(world, caption + " Caption", caption, StatsLeft, y, 190, 20, panel, Caption);
        // The value starts 190 to the right of the caption, at x = 0, and starts empty; the caller
        // keeps the returned label to fill it.
        return PageWidgets.Left(world, caption, "", StatsLeft + 190, y, valueWidth, 22, panel);
    }

    private static (UI_Eqs?[] Slots, GameObject?[] Marks) Slots(World world, Transform page, GameObject screen, int type)
    {
        // Sized by the screen's own count, so its loops and these arrays agree.
        var slots = new UI_Eqs?[SlotEquipmentScreen.Slot_Count];
        var marks = new GameObject?[SlotEquipmentScreen.Slot_Count];
        for (int k = 0; k < slots.Length; k++)
        {
            // The index k goes along as the handler's argument and is also the array index, so
            // toslot(k) refers to slots[k] and marks[k]. Centres are 130 apart: -260, -130, 0, 130
            // and 260 for five slots.
            var go = PageWidgets.Action(world, "Slot " + k, "", new Vector2(-260 + k * 130, 314), new Vector2(SlotSize, SlotSize),
                page, screen, nameof(SlotEquipmentScreen.toslot), k, "eq_slot_back").Button;
            slots[k] = ItemSlotTile.Dress(world, go, go.GetComponent<Sprite>()!, SlotSize);
            // The mark is 124 wide, 7 beyond the slot on each side. Slots are 130 apart, so
            // neighbouring marks would still be 6 apart.
            marks[k] = Ui.Sprite(world, "Selected", "eq_selected", Vector2.Zero, new Vector2(SlotSize + 14, SlotSize + 14), go.Transform).GameObject;
        }
        return (slots, marks);
    }

    /// <summary>[0] the open passive view, [1] the button that opens it.</summary>
    private static GameObject?[] PassiveView(World world, Transform page, GameObject screen, string caption, string note)
    {
        // Opening passes 0 and closing passes 1 to the same handler.
        var open = PageWidgets.Action(world, "Passive Open", EquipmentTexts.PassiveOpen, new Vector2(318, 160), new Vector2(52, 52),
            page, screen, nameof(SlotEquipmentScreen.toonoff_passive), 0, "button_grey").Button;
        var view = world.Create("Passive View", page);
        Ui.Dim(world, view.Transform, "Passive Dim");
        var box = Ui.Sprite(world, "Passive Box", "panel", new Vector2(90, 90), new Vector2(520, 170), view.Transform);
        box.BlocksPointer = true;
        Ui.Text(world, "Passive Caption", caption, new Vector2(70, 130), 26, view.Transform, Ui.AccentText, 420);
        Ui.Text(world, "Passive Note", note, new Vector2(90, 70), 20, view.Transform, new Color(220, 214, 240), 460);
        // Lies exactly over the opening button, so the same spot on the screen opens and closes
        // the view. As a child of the view it disappears with it.
        PageWidgets.Action(world, "Passive Close", EquipmentTexts.PassiveClose, new Vector2(318, 160), new Vector2(52, 52),
            view.Transform, screen, nameof(SlotEquipmentScreen.toonoff_passive), 1, "button_red");
        // A pop-up over its page: the page behind it is dimmed and takes no taps while it is open.
        Ui.Place(view, ScreenPlace.Popups);
        // The order is part of the contract with the screen: the view first, then its opening
        // button.
        return [view, open];
    }
}
