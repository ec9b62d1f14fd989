using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The grid of an equipment page: every tile of the type, five to a row, in a list that fills the
/// page from <c>top</c> down to just inside its frame. Rows that do not fit scroll, and the list
/// clips them to its own rectangle, so no tile shows over the page's frame or under it.
/// </summary>
internal static class EquipmentGrid
{
    /// <summary>How far the list stays inside the page's bottom edge: the frame's width.</summary>
    public const float FrameInset = 20;
    /// <summary>Room above the first row and below the last, for the selected mark round a tile.</summary>
    private const float Margin = 10;
    private const float ViewWidth = 700;

    /// <param name="top">The list's top edge, in the page's units.</param>
    /// <param name="pageHeight">The page's height: the list ends inside its bottom edge.</param>
    /// <param name="scale">The tiles' scale in the page.</param>
    public static BTN_eq?[] Build(World world, Transform page, GameObject screen, int type, int count, float top, float pageHeight,
        float scale = 1)
    {
        float bottom = -pageHeight / 2 + FrameInset;
        var view = world.Create("Grid View", page);
        view.Transform.LocalPosition = new Vector2(0, (top + bottom) / 2);
        view.Transform.LocalScale = new Vector2(scale, scale);
        float viewHeight = (top - bottom) / scale;
        int rows = (count + EquipmentScreen.Grid_Columns - 1) / EquipmentScreen.Grid_Columns;
        float contentHeight = rows * EquipmentScreen.Grid_Step + Margin;
        view.AddComponent<ScrollGrid>(g =>
        {
            g.Size = new Vector2(ViewWidth / scale, viewHeight);
            g.Columns = 1;
            g.CellSize = new Vector2(ViewWidth / scale, contentHeight);
        });
        var content = world.Create("Grid Content", view.Transform);
        var first = world.Create("Grid", content.Transform);
        first.Transform.LocalPosition = new Vector2(0, contentHeight / 2 - Margin / 2 - EquipmentScreen.Grid_Step / 2);
        var tiles = new BTN_eq?[count + 1];
        for (int i = 1; i <= count; i++)
        {
            tiles[i] = EquipmentTile.Create(world, first.Transform, type, i, screen);
            tiles[i]!.Transform.LocalPosition = EquipmentScreen.Grid_Place(i - 1);
        }
        return tiles;
    }
}
