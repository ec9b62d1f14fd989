using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Scenes.Quests;

/// <summary>What the quest rows share: the card, the reward box on the left, the caption, the progress bar and the right-hand buttons.</summary>
internal static class QuestRowParts
{
    public const float Width = 704;
    public const float Height = 116;
    public static readonly Vector2 Cell = new(QuestPage.Width, 124);
    public static readonly Color Card = new(58, 68, 96);
    public static readonly Color Muted = new(176, 186, 206);
    public const float BoxX = -292;
    public static readonly Vector2 ActionAt = new(262, 0);
    public static readonly Vector2 ActionSize = new(150, 80);

    public static GameObject Root(World world, Transform list, string name)
    {
        var row = world.Create(name, list);
        Ui.Fill(world, "Card", Vector2.Zero, new Vector2(Width, Height), Card, row.Transform);
        return row;
    }

    /// <summary>The reward box: the rarity frame (a back and rim the reward's colour tints), its picture and the amount under it.</summary>
    public static (Sprite[] Frames, Sprite Icon, Label Amount) RewardBox(World world, Transform row, string icon)
    {
        var back = Ui.Sprite(world, "Frame", "eq_slot_back", new Vector2(BoxX, 0), new Vector2(100, 100), row);
        var rim = Ui.Sprite(world, "Frame Rim", "eq_slot_rim", new Vector2(BoxX, 0), new Vector2(100, 100), row);
        var sprite = Ui.Sprite(world, "Icon", icon, new Vector2(BoxX, 12), new Vector2(62, 62), row);
        var amount = Ui.Text(world, "Amount", "", new Vector2(BoxX, -26), 20, row, Color.White, 96);
        amount.Backing = Ui.CornerPlate;
        return ([back, rim], sprite, amount);
    }

    /// <summary>The reward box of a row that always pays gems: the gem picture in the gem's frame colour.</summary>
    public static (Sprite[] Frames, Sprite Icon, Label Amount) GemBox(World world, Transform row)
    {
        var box = RewardBox(world, row, "Icon_Gem");
        if (DataBaseScript.In(world) is { } rules)
            foreach (var frame in box.Frames) frame.Color = rules.Get_Color_Item(ItemType.Gem, 0);
        return box;
    }

    public static Label Caption(World world, Transform row) =>
        Left(Ui.Text(world, "Label_Name", "", new Vector2(-36, 26), 21, row, Color.White, 380));

    /// <summary>The progress bar with its value written over it.</summary>
    public static (ProgressBar Bar, Label Value) Progress(World world, Transform row, float width = 380)
    {
        var at = new Vector2(-36, -20);
        var bar = Ui.Bar(world, "Bar_Value", at, new Vector2(width, 28), row);
        bar.FillColor = new Color(30, 120, 60);
        var value = Ui.Text(world, "Label_Value", "", at, 20, row, Color.White, width - 10);
        return (bar, value);
    }

    /// <summary>A claim button; its face is returned so the row can tint or dim it.</summary>
    public static (Button Button, Sprite Face) Claim(World world, Transform row, string name, string caption, Vector2 at, Vector2 size, string face = "button")
    {
        var button = Ui.Button(world, name, caption, at, size, row, sprite: face);
        return (button, button.GameObject.GetComponent<Sprite>()!);
    }

    /// <summary>A caption-only marker in the button's place (claimed, locked, all done).</summary>
    public static GameObject Marker(World world, Transform row, string name, string caption, Vector2 at, Vector2 size, Color colour)
    {
        var marker = world.Create(name, row);
        marker.Transform.LocalPosition = at;
        marker.AddComponent<Sprite>(s => { s.SpriteName = "button_grey"; s.Size = size; });
        Ui.Caption(Ui.Text(world, name + " Caption", caption, new Vector2(0, size.Y * 0.08f), 22, marker.Transform, colour, size.X - 12), size);
        return marker;
    }

    /// <summary>The tick laid over the reward box once a reward is taken.</summary>
    public static GameObject Taken(World world, Transform row, string name)
    {
        var overlay = world.Create(name, row);
        overlay.Transform.LocalPosition = new Vector2(BoxX, 0);
        Ui.Fill(world, "Shade", Vector2.Zero, new Vector2(100, 100), new Color(0, 0, 0, 140), overlay.Transform);
        Ui.Sprite(world, "Tick", "tick", Vector2.Zero, new Vector2(64, 64), overlay.Transform);
        return overlay;
    }

    public static Label Left(Label label)
    {
        label.Alignment = TextAlignment.Left;
        return label;
    }
}
