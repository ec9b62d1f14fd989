using System.Numerics;

namespace TankIdle.Desktop;

/// <summary>
/// Fits the portrait canvas into a window of any size, keeping its shape: the largest scale that
/// fits, centred, with bars on the two sides left over.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, int CanvasWidth, int CanvasHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int canvasWidth, int canvasHeight)
    {
        float scale = windowWidth <= 0 || windowHeight <= 0
            ? 0
            : MathF.Min(windowWidth / (float)canvasWidth, windowHeight / (float)canvasHeight);
        float w = canvasWidth * scale, h = canvasHeight * scale;
        return new Letterbox(scale, (windowWidth - w) / 2f, (windowHeight - h) / 2f, canvasWidth, canvasHeight);
    }

    public float DrawnWidth => CanvasWidth * Scale;
    public float DrawnHeight => CanvasHeight * Scale;

    /// <summary>A window point as a canvas point; points on the bars fall outside 0..size.</summary>
    public Vector2 WindowToCanvas(Vector2 window) =>
        Scale <= 0 ? new Vector2(-1, -1) : new Vector2((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);

    public bool ContainsCanvasPoint(Vector2 canvas) =>
        canvas.X >= 0 && canvas.Y >= 0 && canvas.X <= CanvasWidth && canvas.Y <= CanvasHeight;
}
