namespace TankIdle.Game.Frame;

/// <summary>Colour marks texts share on the dark rows, strips and panels, each light enough to read there.</summary>
public static class TextMarks
{
    /// <summary>A fall or a shortfall: a light red.</summary>
    public const string Fall = "[FF9A90]";
}
