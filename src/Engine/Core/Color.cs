/*
 * Holds a colour as four bytes and converts it to and from six-digit hex text, which carries no
 * alpha, so a translucent colour comes back opaque.
 */
using System.Globalization;

namespace TankIdle.Engine;

/// <summary>An 8-bit RGBA colour.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(255, 0, 0);
    public static readonly Color Green = new(0, 255, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public float Alpha => A / 255f;

    /// <summary>Parses "rrggbb" (either case); false for anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = White;
        if (hex.Length != 6) return false;
        // Needed because HexNumber tolerates surrounding spaces and Parse throws on other
        // characters.
        foreach (var c in hex) if (!char.IsAsciiHexDigit(c)) return false;
        int v = int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Each cast keeps the low eight bits: "ff8000" gives 255, 128, 0.
        color = new Color((byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public string ToHex() => $"{R:X2}{G:X2}{B:X2}";
}
