using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Upgrade;

/// <summary>What the upgrade rows share: the card, the icon box, texts and the right-hand action buttons.</summary>
internal static class RowParts
{
    public static readonly Color Card = new(58, 68, 96);
    public static readonly Color Muted = new(176, 186, 206);
    /// <summary>Centre of the right-hand action button.</summary>
    public static readonly Vector2 ActionAt = new(262, 0);
    public static readonly Vector2 ActionSize = new(180, 92);
    public const float IconX = -294;

    public static GameObject Root(World world, Transform list, string name)
    {
        var row = world.Create(name, list);
        Ui.Fill(world, "Card", Vector2.Zero, new Vector2(UpgradePage.Width - 16, UpgradePage.RowSize.Y - 10), Card, row.Transform);
        return row;
    }

    /// <summary>A rarity frame (a tinted back and strip) with an icon on it; the icon carries the pop animation.</summary>
    public static (Sprite[] Frames, Sprite Icon, Animator Pop) IconBox(World world, Transform row, string icon)
    {
        var back = Ui.Fill(world, "Frame", new Vector2(IconX, 4), new Vector2(104, 108), Color.White, row);
        Ui.Fill(world, "Frame Inside", new Vector2(IconX, 8), new Vector2(92, 92), new Color(30, 36, 54), row);
        var strip = Ui.Fill(world, "Frame Strip", new Vector2(IconX, -42), new Vector2(92, 6), Color.White, row);
        var sprite = Ui.Sprite(world, "Icon", icon, new Vector2(IconX, 14), new Vector2(72, 72), row);
        var pop = sprite.GameObject.AddComponent<Animator>(a => a.AddClip("rest", 1, loop: true).AddClip("pop", 0.3f, motion: ClipMotion.Pop()));
        return ([back, strip], sprite, pop);
    }

    public static Label Text(World world, Transform row, string name, Vector2 at, float size, float width, Color color, TextAlignment align = TextAlignment.Left)
    {
        var label = Ui.Text(world, name, "", at, size, row, color, width);
        label.Alignment = align;
        return label;
    }

    /// <summary>A button face with an item icon and an amount on it.</summary>
    public static (Button Button, Sprite Face, Sprite Icon, Label Amount) PriceButton(World world, Transform row, string name, string face, string icon)
    {
        var button = Ui.Button(world, name, "", ActionAt, ActionSize, row, sprite: face);
        var faceSprite = button.GameObject.GetComponent<Sprite>()!;
        var iconSprite = Ui.Sprite(world, "Price Icon", icon, new Vector2(-58, 8), new Vector2(40, 40), button.Transform);
        var amount = Ui.Caption(Ui.Text(world, "Price", "", new Vector2(22, 8), 24, button.Transform, Color.White, 120), ActionSize);
        return (button, faceSprite, iconSprite, amount);
    }

    /// <summary>A caption-only marker in the action place (maximum level, equipped, locked).</summary>
    public static GameObject Marker(World world, Transform row, string name, string caption, Vector2 at, Vector2 size, Color color)
    {
        var marker = world.Create(name, row);
        marker.Transform.LocalPosition = at;
        marker.AddComponent<Sprite>(s => { s.SpriteName = "button_grey"; s.Size = size; });
        var text = Ui.Caption(Ui.Text(world, name + " Caption", caption, new Vector2(0, size.Y * 0.08f), 24, marker.Transform, color, size.X - 12), size);
        text.GameObject.Name = name + " Caption";
        return marker;
    }
}
