using Raylib_cs;

namespace TankIdle.Desktop;

/// <summary>
/// Saves the canvas as a PNG at exactly the path given. The canvas is a render texture, which
/// OpenGL stores bottom row first, so the picture is flipped before it is written.
/// </summary>
public static class Screenshot
{
    public static bool Save(RenderTexture2D canvas, string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            return Raylib.ExportImage(image, path) && File.Exists(path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
