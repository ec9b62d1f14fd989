using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// Keeps a caption readable on the button face under it: dark ink on a light face, white on a dark
/// one. A screen that tints the face (a selected tab turns green, the others grey) needs nothing
/// more; the ink follows at the end of the frame, and an unchanged tint costs nothing.
/// </summary>
public sealed class CaptionInk : Behaviour
{
    public static readonly Color Dark = new(20, 22, 30);
    public static readonly Color Light = Color.White;
    /// <summary>Relative luminance of a face from which dark ink reads better than white.</summary>
    public const double DarkInkFrom = 0.197;

    public Sprite? Face;
    public Label? Caption;
    private Color inkedFor;
    private bool inked;

    /// <summary>The ink that reads on a face of <paramref name="face"/> (its tint over a light picture).</summary>
    public static Color On(Color face) => Luminance(face) >= DarkInkFrom ? Dark : Light;

    /// <summary>Relative luminance of an sRGB colour, from 0 (black) to 1 (white).</summary>
    public static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(byte channel)
    {
        double v = channel / 255.0;
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }

    protected override void Start() => Follow();
    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (Face is null || Caption is null) return;
        var tint = Face.Color;
        if (inked && tint == inkedFor) return;
        (inked, inkedFor) = (true, tint);
        Caption.Color = On(tint);
    }
}
