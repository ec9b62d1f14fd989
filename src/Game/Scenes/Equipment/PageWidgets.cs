using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>Small builders the equipment pages share: buttons bound to a screen's handler by name, and left-set texts.</summary>
internal static class PageWidgets
{
    /// <summary>The solid grey a dimmed face shows over, so a dimmed button looks pale and its caption still reads.</summary>
    public const string DimmedPlate = "button_grey";

    /// <summary>
    /// A button that calls <paramref name="method"/> on <paramref name="screen"/> when tapped; its picture is handed back for dimming.
    /// A button that <paramref name="dims"/> has its face on a grey plate of its own shape.
    /// </summary>
    public static (GameObject Button, Sprite Picture) Action(World world, string name, string caption, Vector2 at, Vector2 size,
        Transform parent, GameObject screen, string method, int? argument = null, string sprite = "button", bool dims = false)
    {
        var go = world.Create(name, parent);
        go.Transform.LocalPosition = at;
        if (dims) Ui.Sprite(world, name + " Plate", DimmedPlate, Vector2.Zero, size, go.Transform);
        var picture = dims
            ? Ui.Sprite(world, name + " Face", sprite, Vector2.Zero, size, go.Transform)
            : go.AddComponent<Sprite>(s =>
            {
                s.SpriteName = sprite;
                s.Size = size;
            });
        go.AddComponent<MessageButton>(b =>
        {
            b.Size = size;
            b.Target = screen;
            b.MethodName = method;
            b.Argument = argument;
        });
        if (caption.Length > 0)
            Ui.Caption(Ui.Text(world, name + " Caption", caption, new Vector2(0, size.Y * 0.1f), MathF.Min(28, size.Y * 0.4f),
                go.Transform, Color.White, size.X - 16), size, picture, dims ? DimmedPlate : null);
        return (go, picture);
    }

    /// <summary>
    /// The upgrade button of a detail panel (the item's icon, the caption and the copies against the cost, on a face that dims)
    /// and the grey MAX plate that stands in its place at the cap.
    /// </summary>
    public static (GameObject Button, Sprite Picture, Sprite Icon, Label Price, GameObject Max) Upgrade(World world, Vector2 at, Vector2 size,
        Transform parent, GameObject screen)
    {
        var (upgrade, picture) = Action(world, "Upgrade", "", at, size, parent, screen, nameof(EquipmentScreen.toupgrade_eq), dims: true);
        float iconSize = size.Y * 0.72f;
        var icon = Ui.Sprite(world, "Upgrade Icon", "white", new Vector2(-size.X / 2 + iconSize / 2 + 12, 5), new Vector2(iconSize, iconSize),
            upgrade.Transform);
        float textX = iconSize / 2 - 2, textWidth = size.X - iconSize - 34;
        Ui.Caption(Ui.Text(world, "Upgrade Caption", EquipmentTexts.Upgrade, new Vector2(textX, size.Y * 0.25f), MathF.Min(24, size.Y * 0.31f),
            upgrade.Transform, Color.White, textWidth), picture.Size, picture, DimmedPlate);
        var price = Ui.Caption(Ui.Text(world, "Upgrade Price", "", new Vector2(textX, -size.Y * 0.07f), 20, upgrade.Transform, Color.White,
            textWidth), picture.Size, picture, DimmedPlate);
        var max = Ui.Sprite(world, "Max", "button_grey", at, size, parent).GameObject;
        Ui.Outlined(Ui.Text(world, "Max Caption", EquipmentTexts.Max, new Vector2(0, 8), 28, max.Transform, Color.White, size.X - 20));
        return (upgrade, picture, icon, price, max);
    }

    /// <summary>A one-line text whose left edge is at <paramref name="left"/>.</summary>
    public static Label Left(World world, string name, string text, float left, float y, float width, float fontSize,
        Transform parent, Color? color = null)
    {
        var label = Ui.Text(world, name, text, new Vector2(left + width / 2, y), fontSize, parent, color ?? Color.White, width,
            fontSize * 1.6f);
        label.Alignment = TextAlignment.Left;
        return label;
    }

    /// <summary>An item picture between its two rarity frames: the back, the icon and the rim.</summary>
    public static (Sprite Back, Sprite Icon, Sprite Rim) Framed(World world, string name, Vector2 at, float size, Transform parent)
    {
        var back = Ui.Sprite(world, name + " Back", "eq_slot_back", at, new Vector2(size, size), parent);
        var icon = Ui.Sprite(world, name, "white", at, new Vector2(size - 18, size - 18), parent);
        var rim = Ui.Sprite(world, name + " Rim", "eq_slot_rim", at, new Vector2(size, size), parent);
        return (back, icon, rim);
    }
}
