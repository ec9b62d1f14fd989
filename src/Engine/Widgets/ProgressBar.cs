namespace TankIdle.Engine;

/// <summary>A bar filled left to right by <see cref="Value"/> (drawn clamped to 0..1; the value itself is kept).</summary>
public sealed class ProgressBar : Widget
{
    public ProgressBar() => Size = new System.Numerics.Vector2(400, 24);

    public float Value { get; set; }
    public Color FillColor { get; set; } = new(90, 200, 90);
    public Color BackColor { get; set; } = new(30, 30, 40, 200);
    public float DrawnFraction => float.IsNaN(Value) ? 0 : Math.Clamp(Value, 0, 1);
}
