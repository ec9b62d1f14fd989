using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// Keeps a caption readable on the button face under it: dark ink on a light face, white on a dark
/// one, judged from the face's picture, tint and alpha (a face dimmed by its alpha shows the dark
/// row behind it). The caption itself stays solid on a dimmed face. A screen that tints, dims or
/// swaps the face needs nothing more: the ink follows at the end of the frame, and an unchanged
/// face costs nothing.
/// </summary>
public sealed class CaptionInk : Behaviour
{
    public static readonly Color Dark = new(6, 7, 12);
    public static readonly Color Light = Color.White;
    /// <summary>Relative luminance of a face from which dark ink reads better than white.</summary>
    public const double DarkInkFrom = 0.184;
    /// <summary>Luminance of the dark rows and panels a dimmed face lets through.</summary>
    private const double RowBehind = 0.02;

    /// <summary>Luminance of the button pictures as drawn (untinted); a picture not listed counts as light.</summary>
    private static readonly Dictionary<string, double> Pictures = new(StringComparer.Ordinal)
    {
        ["button"] = 0.47,
        ["button_grey"] = 0.31,
        ["button_red"] = 0.23,
        ["tab"] = 0.9,
        ["tab_pill"] = 0.39,
        ["Btn_Gray_Off"] = 0.17,
        ["Btn_Green_On"] = 0.44,
    };

    public Sprite? Face;
    public Label? Caption;
    /// <summary>The picture under the face, if a dimmed face shows one rather than the dark row.</summary>
    public string? Plate;
    private Color inkedTint;
    private float inkedAlpha = -1;
    private string? inkedPicture;

    /// <summary>The ink that reads on a face showing <paramref name="picture"/> tinted <paramref name="tint"/> at <paramref name="alpha"/>.</summary>
    public static Color On(string picture, Color tint, float alpha = 1, string? plate = null)
    {
        double face = Pictures.GetValueOrDefault(picture, 0.9) * Luminance(tint);
        double behind = plate is null ? RowBehind : Pictures.GetValueOrDefault(plate, 0.9);
        double a = Math.Clamp(alpha, 0, 1);
        return face * a + behind * (1 - a) >= DarkInkFrom ? Dark : Light;
    }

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
        float alpha = Face.Alpha;
        var picture = Face.SpriteName;
        if (tint == inkedTint && alpha == inkedAlpha && ReferenceEquals(picture, inkedPicture)) return;
        (inkedTint, inkedAlpha, inkedPicture) = (tint, alpha, picture);
        Caption.Color = On(picture, tint, alpha, Plate);
        // The face's alpha dims the face, not the words on it (a caption beside the face is left alone).
        if (Caption.Transform.Parent == Face.Transform) Caption.Alpha = alpha > 0.05f ? 1 / alpha : 1;
    }
}
