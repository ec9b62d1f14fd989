using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// What the tank and drone pages share, 720 wide and 760 tall around their centre: the selected
/// item's information panel (or its crafting panel) on top, the passive view, and the grid of
/// every item below. The type's own rows go in <see cref="Info"/>'s panel.
/// </summary>
internal sealed class CraftablePage
{
    public const float Width = 720;
    public const float Height = 760;
    /// <summary>The grid's top edge and the scale that fits four rows of 130 into the page.</summary>
    private const float GridTop = 44;
    private const float GridScale = 0.76f;

    public required GameObject Root { get; init; }
    public required InformationPanel Info { get; init; }
    public required Action<CraftableEquipmentScreen> Bind { get; init; }

    public static CraftablePage Build(World world, Transform parent, string name, int type, int count, string passiveCaption,
        string passiveNote)
    {
        var root = world.Create(name, parent);
        var back = Ui.Sprite(world, "Page Back", "panel", Vector2.Zero, new Vector2(Width, Height), root.Transform);
        back.BlocksPointer = true;

        var info = InformationPanel.Build(world, root.Transform, root);
        var craft = CraftingPanel.Build(world, root.Transform, root);
        var tiles = EquipmentGrid.Build(world, root.Transform, root, type, count, GridTop, Height, GridScale);
        var passive = PassiveView(world, root.Transform, root, passiveCaption, passiveNote, out var total);

        return new CraftablePage
        {
            Root = root,
            Info = info,
            Bind = s =>
            {
                s.DIV_INVENS = tiles;
                s.UI_INVENS = [info.Panel.GameObject, craft.Panel];
                s.Label_Total_Passive = total;
                s.OB_UI_PASSIVE_ONOFF = passive;
                info.Bind(s);
                craft.Bind(s);
            },
        };
    }

    /// <summary>
    /// A caption <paramref name="left"/> from the panel's column and its value <paramref name="valueAt"/> further, at
    /// <paramref name="y"/>.
    /// </summary>
    public static Label Row(World world, Transform panel, string caption, float y, float left = 0, float valueWidth = 270,
        float valueAt = 128)
    {
        PageWidgets.Left(world, caption + " Caption", caption, InformationPanel.Column + left, y, valueAt + 12, 22, panel,
            InformationPanel.Caption);
        return PageWidgets.Left(world, caption, "", InformationPanel.Column + left + valueAt, y, valueWidth, 24, panel);
    }

    /// <summary>[0] the open passive view with the total line, [1] the button that opens it.</summary>
    private static GameObject?[] PassiveView(World world, Transform page, GameObject screen, string caption, string note, out Label total)
    {
        var open = PageWidgets.Action(world, "Passive Open", EquipmentTexts.PassiveOpen, new Vector2(318, 336), new Vector2(52, 52),
            page, screen, nameof(EquipmentScreen.toonoff_passive), 0, "button_grey").Button;

        var view = world.Create("Passive View", page);
        Ui.Dim(world, view.Transform, "Passive Dim");
        var box = Ui.Sprite(world, "Passive Box", "panel", new Vector2(100, 250), new Vector2(500, 230), view.Transform);
        box.BlocksPointer = true;
        Ui.Text(world, "Passive Caption", caption, new Vector2(90, 310), 26, view.Transform, Ui.AccentText, 400);
        total = Ui.Text(world, "Total Passive", "", new Vector2(100, 258), 44, view.Transform, Color.White, 440);
        Ui.Text(world, "Passive Note", note, new Vector2(100, 196), 20, view.Transform, new Color(220, 214, 240), 430);
        PageWidgets.Action(world, "Passive Close", EquipmentTexts.PassiveClose, new Vector2(318, 336), new Vector2(52, 52),
            view.Transform, screen, nameof(EquipmentScreen.toonoff_passive), 1, "button_red");
        // A pop-up over its page: the page behind it is dimmed and takes no taps while it is open.
        Ui.Place(view, ScreenPlace.Popups);
        return [view, open];
    }
}
