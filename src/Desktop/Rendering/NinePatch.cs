using Raylib_cs;

namespace TankIdle.Desktop.Rendering;

/// <summary>
/// A frame stretched by nine patches: corners kept, edges stretched one way, the middle both. When
/// the box is smaller than two corners, the corners shrink with it (the whole corner still shows).
/// </summary>
public static class NinePatch
{
    public static void Draw(Texture2D texture, int slice, Rectangle dest, Color tint)
    {
        if (dest.Width <= 0 || dest.Height <= 0) return;
        float s = slice;
        float d = MathF.Min(s, MathF.Min(dest.Width, dest.Height) / 2f);
        float tw = texture.Width, th = texture.Height;
        float[] sx = [0, s, tw - s, tw], sy = [0, s, th - s, th];
        float[] dx = [dest.X, dest.X + d, dest.X + dest.Width - d, dest.X + dest.Width];
        float[] dy = [dest.Y, dest.Y + d, dest.Y + dest.Height - d, dest.Y + dest.Height];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                var src = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                var dst = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                if (dst.Width <= 0 || dst.Height <= 0) continue;
                Raylib.DrawTexturePro(texture, src, dst, default, 0, tint);
            }
    }
}
