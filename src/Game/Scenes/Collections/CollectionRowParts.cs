using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Progression.Collections.Entries;

namespace TankIdle.Game.Scenes.Collections;

/// <summary>What the collection rows share: the card, the header bar with the name and the bonus, the action buttons and the marks on the right.</summary>
internal static class CollectionRowParts
{
    public const float Width = 704;
    public static readonly Color Card = new(58, 68, 96);
    public static readonly Color Muted = new(176, 186, 206);
    public const float HeaderHeight = 40;
    public static readonly Vector2 ActionSize = new(132, 76);
    public const float ActionX = Width / 2 - 8 - 66;

    /// <summary>The row's card <paramref name="height"/> tall, with its header bar along the top.</summary>
    public static (GameObject Row, Sprite Header, Label Name, Label Bonus) Root(World world, Transform list, string name, float height)
    {
        var row = world.Create(name, list);
        var t = row.Transform;
        Ui.Fill(world, "Card", Vector2.Zero, new Vector2(Width, height), Card, t);
        float y = height / 2 - HeaderHeight / 2;
        var header = Ui.Fill(world, "Sprite_Top_Color", new Vector2(0, y), new Vector2(Width, HeaderHeight), new Color(68, 68, 68), t);
        var title = Ui.Text(world, "Label_Name", "", new Vector2(-Width / 2 + 12 + 210, y), 22, t, Color.White, 420, 32);
        title.Alignment = TextAlignment.Left;
        var bonus = Ui.Text(world, "Label_SP_INDEX_VALUE", "", new Vector2(Width / 2 - 12 - 120, y), 22, t, Color.White, 240, 32);
        bonus.Alignment = TextAlignment.Right;
        return (row, header, title, bonus);
    }

    public static void Common(CollectionEntry entry, Sprite header, Label name, Label bonus)
    {
        entry.Sprite_Top_Color = header;
        entry.Label_Name = name;
        entry.Label_SP_INDEX_VALUE = bonus;
    }

    /// <summary>An action button on the right; its face is returned so the entry can dim it.</summary>
    public static (Button Button, Sprite Face) Action(World world, Transform row, string name, string caption, float y, string face = "button")
    {
        var button = Ui.Button(world, name, caption, new Vector2(ActionX, y), ActionSize, row, sprite: face);
        return (button, button.GameObject.GetComponent<Sprite>()!);
    }

    /// <summary>A caption-only mark in the buttons' place (done, top level).</summary>
    public static GameObject Mark(World world, Transform row, string name, string caption, float y)
    {
        var mark = world.Create(name, row);
        mark.Transform.LocalPosition = new Vector2(ActionX, y);
        mark.AddComponent<Sprite>(s => { s.SpriteName = "button_grey"; s.Size = ActionSize; });
        Ui.Caption(Ui.Text(world, name + " Caption", caption, new Vector2(0, ActionSize.Y * 0.08f), 24, mark.Transform, Muted, ActionSize.X - 12), ActionSize);
        return mark;
    }

    /// <summary>A framed picture: the rarity back, the picture, the rarity rim.</summary>
    public static (Sprite Back, Sprite Icon, Sprite Rim) Framed(World world, Transform parent, Vector2 at, float size)
    {
        var back = Ui.Sprite(world, "Frame Back", "eq_slot_back", at, new Vector2(size), parent);
        var icon = Ui.Sprite(world, "Icon", "m_0", at, new Vector2(size - 18), parent);
        var rim = Ui.Sprite(world, "Frame Rim", "eq_slot_rim", at, new Vector2(size), parent);
        return (back, icon, rim);
    }

    /// <summary>A small text on a dark plate, for a picture's corner.</summary>
    public static Label Corner(World world, string name, Vector2 at, float width, Transform parent, float fontSize = 20)
    {
        var label = Ui.Text(world, name, "", at, fontSize, parent, Color.White, width, 26);
        label.Backing = Ui.CornerPlate;
        return label;
    }
}
