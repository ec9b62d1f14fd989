using System.Numerics;
using TankIdle.Engine;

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
