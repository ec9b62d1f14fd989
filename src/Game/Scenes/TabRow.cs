using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes;

/// <summary>A row of page tabs across a page <c>width</c> wide, evenly spaced with <c>gap</c> between them and at the ends.</summary>
internal static class TabRow
{
    /// <summary>
    /// One "tab" button per caption at height <paramref name="y"/>, named by <paramref name="name"/> from its number and caption;
    /// a tap hands the tab's number to <paramref name="select"/>. The faces are handed back for the lobby's tab colours.
    /// </summary>
    public static (Button[] Buttons, Sprite[] Faces) Build(World world, Transform parent, string[] captions, float y, float height,
        float width, float gap, Func<int, string, string> name, Action<int> select)
    {
        float tabWidth = (width - gap * (captions.Length + 1)) / captions.Length;
        var buttons = new Button[captions.Length];
        var faces = new Sprite[captions.Length];
        for (int i = 0; i < captions.Length; i++)
        {
            float x = -width / 2 + gap + tabWidth / 2 + i * (tabWidth + gap);
            int numb = i;
            buttons[i] = Ui.Button(world, name(i, captions[i]), captions[i], new Vector2(x, y), new Vector2(tabWidth, height), parent,
                () => select(numb), "tab");
            faces[i] = buttons[i].GameObject.GetComponent<Sprite>()!;
        }
        return (buttons, faces);
    }
}
