using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// A colour that names something (a grade, a rarity) written as text on a dark row or panel: the
/// colour itself when it is light enough to read there, else mixed with white until it is.
/// </summary>
public static class ReadableTint
{
    /// <summary>Lightness text needs on the dark rows (a contrast of 4.5:1 on them).</summary>
    public const double OnRow = 0.46;
    /// <summary>Lightness text needs on the purple panels.</summary>
    public const double OnPanel = 0.75;

    public static Color Lifted(Color colour, double lightness)
    {
        if (CaptionInk.Luminance(colour) >= lightness) return colour;
        for (int step = 1; step <= 20; step++)
        {
            float t = step / 20f;
            var mixed = new Color(Mix(colour.R, t), Mix(colour.G, t), Mix(colour.B, t), colour.A);
            if (CaptionInk.Luminance(mixed) >= lightness) return mixed;
        }
        return new Color(255, 255, 255, colour.A);
    }

    private static byte Mix(byte channel, float towardWhite) => (byte)MathF.Round(channel + (255 - channel) * towardWhite);
}
