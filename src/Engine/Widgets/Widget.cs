using System.Numerics;

namespace TankIdle.Engine;

/// <summary>A screen rectangle in canvas pixels (origin top left, y down).</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);
}

/// <summary>
/// Something drawn on the canvas or in the world: a size in its camera's units, a colour with an
/// alpha, and a pivot (0.5, 0.5 is the centre). Widgets are plain data; the host draws them.
/// </summary>
public abstract class Widget : Behaviour, IListSlot
{
    public Vector2 Size { get; set; } = new(100, 100);
    public Color Color { get; set; } = Color.White;
    /// <summary>Multiplies the colour's own alpha.</summary>
    public float Alpha { get; set; } = 1f;
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>Catches pointer presses so that nothing below it gets them.</summary>
    public bool BlocksPointer { get; set; }
    /// <summary>Where it stands among the enabled widgets, or -1.</summary>
    int IListSlot.ListSlot { get; set; } = -1;

    /// <summary>The alpha drawn: own alpha times every parent widget's.</summary>
    public float DrawAlpha
    {
        get
        {
            float a = Alpha * Color.Alpha;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var w = t.GameObject.GetComponent<Widget>();
                if (w is not null) a *= w.Alpha;
            }
            return Math.Clamp(a, 0, 1);
        }
    }

    public ScreenRect ScreenRectIn(Camera camera)
    {
        var centre = camera.WorldToScreen(Transform.Position);
        var scale = Transform.LossyScale;
        float w = Size.X * MathF.Abs(scale.X) / camera.UnitsPerPixel;
        float h = Size.Y * MathF.Abs(scale.Y) / camera.UnitsPerPixel;
        return new ScreenRect(centre.X - w * Pivot.X, centre.Y - h * (1 - Pivot.Y), w, h);
    }

    protected internal override void OnEnable() => World.Widgets.Add(this);
    protected internal override void OnDisable() => World.Widgets.Remove(this);
}
