using Raylib_cs;

namespace TankIdle.Desktop.Rendering;

/// <summary>
/// A frame stretched by nine patches: corners kept, edges stretched one way, the middle both. A box
/// smaller than the picture shrinks the corners as the picture would shrink, so a small button
/// shows its frame in proportion rather than full corners around thin strips.
/// </summary>
public static class NinePatch
{
    public static void Draw(Texture2D texture, Rectangle source, int slice, Rectangle dest, Color tint)
    {
        if (dest.Width <= 0 || dest.Height <= 0 || source.Width <= 0 || source.Height <= 0) return;
        float s = slice;
        float d = CornerSize(slice, source.Width, source.Height, dest.Width, dest.Height);
        float sx1 = source.X + s, sx2 = source.X + source.Width - s, sy1 = source.Y + s, sy2 = source.Y + source.Height - s;
        float dx1 = dest.X + d, dx2 = dest.X + dest.Width - d, dy1 = dest.Y + d, dy2 = dest.Y + dest.Height - d;
        for (int row = 0; row < 3; row++)
        {
            float sy = Pick(row, source.Y, sy1, sy2), sh = Pick(row + 1, source.Y, sy1, sy2, source.Y + source.Height) - sy;
            float dy = Pick(row, dest.Y, dy1, dy2), dh = Pick(row + 1, dest.Y, dy1, dy2, dest.Y + dest.Height) - dy;
            if (dh <= 0) continue;
            for (int col = 0; col < 3; col++)
            {
                float sx = Pick(col, source.X, sx1, sx2), sw = Pick(col + 1, source.X, sx1, sx2, source.X + source.Width) - sx;
                float dx = Pick(col, dest.X, dx1, dx2), dw = Pick(col + 1, dest.X, dx1, dx2, dest.X + dest.Width) - dx;
                if (dw <= 0) continue;
                Raylib.DrawTexturePro(texture, new Rectangle(sx, sy, sw, sh), new Rectangle(dx, dy, dw, dh), default, 0, tint);
            }
        }
    }

    /// <summary>
    /// The drawn size of a corner: the slice itself, shrunk with the box where the box is smaller
    /// than the picture, and never more than half the box's shorter side.
    /// </summary>
    public static float CornerSize(int slice, float pictureWidth, float pictureHeight, float boxWidth, float boxHeight)
    {
        float shrink = MathF.Min(1, MathF.Min(boxWidth / pictureWidth, boxHeight / pictureHeight));
        return MathF.Min(slice * shrink, MathF.Min(boxWidth, boxHeight) / 2f);
    }

    private static float Pick(int i, float a, float b, float c, float d = 0) => i switch { 0 => a, 1 => b, 2 => c, _ => d };
}
