namespace TankIdle.Engine;

public enum FillDirection { Horizontal, Vertical, Radial }

/// <summary>A picture by name, tinted by its colour; the host maps names to drawings.</summary>
public sealed class Sprite : Widget
{
    public string SpriteName { get; set; } = "";
    /// <summary>0..1: how much of the picture shows, from the left, the bottom or clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1f;
    public FillDirection Fill { get; set; } = FillDirection.Horizontal;
    public bool FlipX { get; set; }
    /// <summary>A picture from image bytes, drawn fitted in place of the named one unless it cannot be decoded.</summary>
    public SpritePicture? Picture { get; set; }
}
