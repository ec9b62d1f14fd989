using Raylib_cs;
using TankIdle.Engine;

namespace TankIdle.Desktop.Rendering;

/// <summary>
/// Where the canvas is drawn. Without a box, into a texture of the canvas's own size (kept for
/// screenshots, which must be the canvas pixel for pixel). With one, straight into the window: the
/// canvas is scaled and moved into the letterbox by the drawing transform and clipped to it, which
/// spares the software renderer a whole extra pass over the screen every frame.
/// </summary>
public readonly record struct CanvasView(Letterbox? Box)
{
    /// <summary>Starts a frame's canvas: in the window, sets the transform and clips to the box.</summary>
    public void Begin()
    {
        if (Box is not Letterbox b) return;
        Rlgl.PushMatrix();
        Rlgl.Translatef(b.OffsetX, b.OffsetY, 0);
        Rlgl.Scalef(b.Scale, b.Scale, 1);
        ClipToBox(b);
    }

    public void End()
    {
        if (Box is null) return;
        Raylib.EndScissorMode();
        Rlgl.PopMatrix();
    }

    /// <summary>Clips what follows to a rectangle of the canvas (and, in the window, to the box).</summary>
    public void Clip(ScreenRect r)
    {
        if (Box is not Letterbox b)
        {
            Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
            return;
        }
        var (x0, y0, x1, y1) = InWindow(b, r.X, r.Y, r.X + r.Width, r.Y + r.Height);
        var (bx0, by0, bx1, by1) = InWindow(b, 0, 0, b.CanvasWidth, b.CanvasHeight);
        x0 = Math.Max(x0, bx0); y0 = Math.Max(y0, by0); x1 = Math.Min(x1, bx1); y1 = Math.Min(y1, by1);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Ends a clip: back to the whole canvas.</summary>
    public void Unclip()
    {
        if (Box is Letterbox b) ClipToBox(b);
        else Raylib.EndScissorMode();
    }

    private static void ClipToBox(Letterbox b)
    {
        var (x0, y0, x1, y1) = InWindow(b, 0, 0, b.CanvasWidth, b.CanvasHeight);
        Raylib.BeginScissorMode(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>A canvas rectangle's corners in window pixels, rounded outwards.</summary>
    public static (int X0, int Y0, int X1, int Y1) InWindow(Letterbox b, float x0, float y0, float x1, float y1) =>
        ((int)MathF.Floor(b.OffsetX + x0 * b.Scale), (int)MathF.Floor(b.OffsetY + y0 * b.Scale),
         (int)MathF.Ceiling(b.OffsetX + x1 * b.Scale), (int)MathF.Ceiling(b.OffsetY + y1 * b.Scale));
}
