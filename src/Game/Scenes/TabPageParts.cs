using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Upgrade;

namespace TankIdle.Game.Scenes;

/// <summary>
/// What the collection and book tabs' screens share: a solid page face 720 x 760 around its
/// parent's origin, rows of page tabs, and a list or grid that scrolls within the page.
/// </summary>
internal static class TabPageParts
{
    public const float Width = 720;
    public const float Height = 760;
    public const float Gap = 8;

    public static GameObject Face(World world, string name, Transform parent)
    {
        var root = Ui.Group(world, name, parent);
        var back = Ui.Fill(world, "Page Back", Vector2.Zero, new Vector2(Width, Height), Ui.PageFace, root.Transform);
        back.BlocksPointer = true;
        return root;
    }

    /// <summary>Page tabs in <paramref name="rows"/> rows from <paramref name="y"/> down; each selects its number. Returns their faces.</summary>
    public static Sprite[] Tabs(World world, Transform parent, string[] captions, float y, float height, Action<int> select, int rows = 1)
    {
        int perRow = (captions.Length + rows - 1) / rows;
        float width = (Width - Gap * (perRow + 1)) / perRow;
        var faces = new Sprite[captions.Length];
        for (int i = 0; i < captions.Length; i++)
        {
            float x = -Width / 2 + Gap + width / 2 + i % perRow * (width + Gap);
            float rowY = y - i / perRow * (height + Gap);
            int numb = i;
            var button = Ui.Button(world, "Tab " + captions[i], captions[i], new Vector2(x, rowY), new Vector2(width, height), parent,
                () => select(numb), "tab");
            faces[i] = button.GameObject.GetComponent<Sprite>()!;
        }
        return faces;
    }

    /// <summary>The bottom of the tabs' rows that start at <paramref name="y"/>.</summary>
    public static float Below(float y, float height, int rows = 1) => y - height / 2 - (rows - 1) * (height + Gap) - Gap;

    /// <summary>A list (or, with <paramref name="columns"/>, a grid) from <paramref name="top"/> down to the page's bottom edge, scrolling within it.</summary>
    public static Transform Scrolling(World world, string name, Transform parent, float top, Vector2 cell, int columns = 1)
    {
        float bottom = -Height / 2 + Gap;
        var list = world.Create(name, parent);
        list.Transform.LocalPosition = new Vector2(0, (top + bottom) / 2);
        var grid = list.AddComponent<ScrollGrid>(g =>
        {
            g.Size = new Vector2(columns == 1 ? Width : columns * cell.X, top - bottom);
            g.Columns = columns;
            g.CellSize = cell;
        });
        list.AddComponent<UpgradeListLayout>(l => l.Grid = grid);
        return list.Transform;
    }
}
