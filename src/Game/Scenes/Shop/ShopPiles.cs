using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>Piles of gem or coin icons that grow with the pack: more rows, and wider ones, for a bigger pack.</summary>
internal static class ShopPiles
{
    /// <summary>The pieces of each row, from the bottom, by pile size.</summary>
    private static readonly int[][] Rows = [[1], [2], [2, 1], [3, 2], [3, 2, 1], [4, 3, 2]];

    /// <summary>
    /// A pile of <paramref name="size"/> (1 to 6) laid out in a box of <paramref name="box"/> centred on
    /// <paramref name="at"/>: rows from the bottom, each one piece narrower than the one under it.
    /// </summary>
    public static GameObject Pile(World world, Transform parent, string name, string icon, Vector2 at, float box, int size)
    {
        var pile = Ui.Group(world, name, parent);
        pile.Transform.LocalPosition = at;
        var rows = Rows[Math.Clamp(size, 1, Rows.Length) - 1];
        int bottom = rows[0];
        float piece = MathF.Min(box * 0.62f, box / (bottom * 0.72f + 0.4f));
        float step = piece * 0.72f, rise = piece * 0.45f;
        float lowest = -(rows.Length - 1) * rise / 2;
        // Bottom row first, so the rows above are drawn over it.
        for (int row = 0; row < rows.Length; row++)
            for (int k = 0; k < rows[row]; k++)
            {
                float x = (k - (rows[row] - 1) / 2f) * step;
                Ui.Sprite(world, "Piece", icon, new Vector2(x, lowest + row * rise), new Vector2(piece, piece), pile.Transform);
            }
        return pile;
    }
}
