using System.Numerics;

namespace TankIdle.Engine;

/// <summary>
/// An orthographic camera over the canvas. <see cref="OrthographicSize"/> is half the canvas
/// height in world units; an interface camera uses 640 so one unit is one canvas pixel.
/// </summary>
public sealed class Camera : Behaviour
{
    public float OrthographicSize { get; set; } = 640;
    /// <summary>The layers this camera draws and hit-tests.</summary>
    public int CullingMask { get; set; } = LayerMask.Everything;
    /// <summary>Cameras draw in increasing depth; the highest is hit-tested first.</summary>
    public int Depth { get; set; }
    public Color Background { get; set; } = new(20, 24, 32);
    public bool ClearsBackground { get; set; } = true;
    /// <summary>A shake offset in world units, added when drawing only (see <see cref="ShakePixels"/>).</summary>
    public Vector2 ShakeOffset { get; set; }

    /// <summary>The shake as a canvas offset for the host to add to everything this camera draws.</summary>
    public Vector2 ShakePixels => new(-ShakeOffset.X / UnitsPerPixel, ShakeOffset.Y / UnitsPerPixel);

    public float UnitsPerPixel => OrthographicSize * 2f / Canvas.Height;

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        float u = UnitsPerPixel;
        var centre = Transform.Position;
        return new Vector2(centre.X + (screen.X - Canvas.Width / 2f) * u, centre.Y + (Canvas.Height / 2f - screen.Y) * u);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        float u = UnitsPerPixel;
        var centre = Transform.Position;
        return new Vector2(Canvas.Width / 2f + (world.X - centre.X) / u, Canvas.Height / 2f - (world.Y - centre.Y) / u);
    }

    public bool Draws(GameObject go) => LayerMask.Contains(CullingMask, go.Layer);

    protected internal override void OnEnable() => World.Widgets.AddCamera(this);
    protected internal override void OnDisable() => World.Widgets.RemoveCamera(this);
}
