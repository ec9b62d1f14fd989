using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// What the skin and bullet skin pages share, 720 wide and 760 tall around their centre: the
/// total line on top, the selected item framed on the left with its number, copies, rarity, level
/// and not-owned mark, its name on the right, and the scrolling grid of every item below.
/// </summary>
internal sealed class SkinPageParts
{
    public const float Width = 720;
    public const float Height = 760;
    /// <summary>The left edge of the stats column and of the captions beside the picture.</summary>
    public const float Column = -140;
    public static readonly Color CaptionInk = new(226, 222, 246);
    private const float IconX = -250, IconY = 196;

    public required GameObject Root { get; init; }
    /// <summary>The detail panel's parent for the kind's own rows and buttons.</summary>
    public required Transform Panel { get; init; }
    public required Action<EquipmentScreen> Bind { get; init; }

    public static SkinPageParts Build(World world, Transform parent, string name, int type, int count, string totalCaption, float gridTop)
    {
        var root = world.Create(name, parent);
        var back = Ui.Sprite(world, "Page Back", "panel", Vector2.Zero, new Vector2(Width, Height), root.Transform);
        back.BlocksPointer = true;
        PageWidgets.Left(world, "Total Caption", totalCaption, -320, 346, 250, 22, root.Transform, Color.White);
        var total = PageWidgets.Left(world, "Total Passive", "", -320, 316, 250, 30, root.Transform, Ui.AccentText);

        var panel = world.Create("Selected Panel", root.Transform).Transform;
        var number = Ui.Text(world, "Number", "", new Vector2(IconX, 284), 22, panel, CaptionInk, 160);
        var (frameBack, icon, rim) = PageWidgets.Framed(world, "Selected", new Vector2(IconX, IconY), 130, panel);
        var notOwned = Ui.Group(world, "Not Owned", panel);
        Ui.Sprite(world, "Not Owned Lock", "eq_lock", new Vector2(IconX, IconY), new Vector2(64, 64), notOwned.Transform);
        Ui.Outlined(Ui.Text(world, "Not Owned Caption", EquipmentTexts.NotOwned, new Vector2(IconX, IconY - 44), 22, notOwned.Transform,
            Color.White, 140));
        var copies = Ui.Text(world, "Copies", "", new Vector2(IconX + 40, IconY - 50), 24, panel, Color.White, 56);
        copies.Alignment = TextAlignment.Right;
        copies.Backing = Ui.CornerPlate;
        var rarity = Ui.Text(world, "Rarity", "", new Vector2(IconX, IconY - 90), 24, panel, Color.White, 200);
        var level = Ui.Text(world, "Level", "", new Vector2(IconX, IconY - 120), 22, panel, Color.White, 200);
        var itemName = PageWidgets.Left(world, "Name", "", Column, 270, 480, 30, panel);

        var tiles = EquipmentGrid.Build(world, root.Transform, root, type, count, gridTop, Height);

        return new SkinPageParts
        {
            Root = root,
            Panel = panel,
            Bind = s =>
            {
                s.DIV_INVENS = tiles;
                s.Label_Total_Passive = total;
                s.Label_Selected_Eq_No = number;
                s.Sprite_Selected_Eq = icon;
                s.Sprite_Selected_Eq_Frame = [frameBack, rim];
                s.OB_LOCK = notOwned;
                s.Label_Selected_Eq_Have = copies;
                s.Label_Selected_Eq_Rare = rarity;
                s.Label_Selected_Eq_LV = level;
                s.Label_Selected_Eq_Name = itemName;
            },
        };
    }

    /// <summary>A caption in the stats column and its value beside it, at height <paramref name="y"/>.</summary>
    public static Label Stat(World world, Transform panel, string caption, float y, float captionWidth = 150)
    {
        PageWidgets.Left(world, caption + " Caption", caption, Column, y, captionWidth, 22, panel, CaptionInk);
        return PageWidgets.Left(world, caption, "", Column + captionWidth + 8, y, 480 - captionWidth - 8, 24, panel);
    }

    /// <summary>Lock and unlock in one place, as grey buttons.</summary>
    public static (GameObject Lock, GameObject Unlock) LockButtons(World world, Transform parent, GameObject screen, Vector2 at, Vector2 size)
    {
        var toLock = PageWidgets.Action(world, "Lock", EquipmentTexts.Lock, at, size, parent, screen,
            nameof(EquipmentScreen.tolock_eq), sprite: "button_grey").Button;
        var toUnlock = PageWidgets.Action(world, "Unlock", EquipmentTexts.Unlock, at, size, parent, screen,
            nameof(EquipmentScreen.tounlock_eq), sprite: "button_grey").Button;
        return (toLock, toUnlock);
    }
}
