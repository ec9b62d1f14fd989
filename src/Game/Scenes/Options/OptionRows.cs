using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Options;

/// <summary>The parts the options pages are made of: section titles, caption rows, switches and choice buttons.</summary>
internal static class OptionRows
{
    public const float Left = -330;
    public const float SwitchX = 280;
    public static readonly Vector2 SwitchSize = new(104, 44);
    public static readonly Color Caption = new(236, 238, 246);
    public static readonly Color Section = new(255, 196, 64);

    public static Label SectionTitle(World world, Transform page, string text, float y)
    {
        Ui.Fill(world, text + " Rule", new Vector2(0, y - 18), new Vector2(680, 2), new Color(255, 196, 64, 120), page);
        var label = Ui.Text(world, text + " Title", text, new Vector2(Left + 180, y), 26, page, Section, 360);
        label.Alignment = TextAlignment.Left;
        return label;
    }

    public static Label CaptionLabel(World world, Transform page, string name, string text, float y, float x = Left + 180, float width = 360)
    {
        var label = Ui.Text(world, name, text, new Vector2(x, y), 24, page, Caption, width);
        label.Alignment = TextAlignment.Left;
        return label;
    }

    /// <summary>A switch button whose picture the tab sets (on or off).</summary>
    public static Sprite Switch(World world, Transform page, string name, float y, Action press, float x = SwitchX)
    {
        var button = Ui.Button(world, name, "", new Vector2(x, y), SwitchSize, page, press, "Btn_Off");
        return button.GameObject.GetComponent<Sprite>()!;
    }

    /// <summary>A captioned choice button whose picture the tab marks (gray, or green when chosen).</summary>
    public static Sprite Choice(World world, Transform page, string name, string caption, Vector2 at, Vector2 size, Action press)
    {
        var button = Ui.Button(world, name, "", at, size, page, press, "Btn_Gray_Off");
        Ui.Caption(Ui.Text(world, name + " Caption", caption, Vector2.Zero, MathF.Min(22, size.Y * 0.5f), button.Transform, Color.White, size.X - 10), size);
        return button.GameObject.GetComponent<Sprite>()!;
    }

    /// <summary>A short word shown beside a switch ("ON", "OFF", "AUTO").</summary>
    public static GameObject Word(World world, Transform page, string name, string text, Vector2 at, Color color) =>
        Ui.Text(world, name, text, at, 22, page, color, 90).GameObject;

    /// <summary>Centres of <paramref name="count"/> equal buttons across <paramref name="width"/> from <paramref name="left"/>.</summary>
    public static float Across(int i, int count, float left, float width) => left + width * (i + 0.5f) / count;

    /// <summary>A row of choice buttons across <paramref name="width"/> from <paramref name="left"/>; button i passes i.</summary>
    public static Sprite[] Choices(World world, Transform panel, string name, string[] captions, float y, float left, float width,
        Action<int> press, float height = 40)
    {
        var marks = new Sprite[captions.Length];
        for (int i = 0; i < captions.Length; i++)
        {
            int numb = i;
            marks[i] = Choice(world, panel, name + " " + i, captions[i], new Vector2(Across(i, captions.Length, left, width), y),
                new Vector2(width / captions.Length - 8, height), () => press(numb));
        }
        return marks;
    }
}
