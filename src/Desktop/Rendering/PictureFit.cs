using TankIdle.Engine;

namespace TankIdle.Desktop.Rendering;

/// <summary>Where a picture stands in a box: as large as fits, its aspect kept, centred.</summary>
public static class PictureFit
{
    public static ScreenRect Inside(ScreenRect box, int width, int height)
    {
        if (width <= 0 || height <= 0 || box.Width <= 0 || box.Height <= 0) return new ScreenRect(box.Centre.X, box.Centre.Y, 0, 0);
        float scale = MathF.Min(box.Width / width, box.Height / height);
        float w = width * scale, h = height * scale;
        return new ScreenRect(box.X + (box.Width - w) / 2, box.Y + (box.Height - h) / 2, w, h);
    }
}
