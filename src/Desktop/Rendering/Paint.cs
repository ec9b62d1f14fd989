using RColor = Raylib_cs.Color;
using EColor = TankIdle.Engine.Color;

namespace TankIdle.Desktop.Rendering;

/// <summary>Engine colours as raylib colours, with a drawn alpha applied.</summary>
public static class Paint
{
    public static RColor Of(EColor c, float alpha) =>
        new(c.R, c.G, c.B, (byte)Math.Clamp((int)MathF.Round(alpha * 255f), 0, 255));

    /// <summary>The colour with its own alpha times <paramref name="alpha"/>.</summary>
    public static RColor Faded(EColor c, float alpha) => Of(c, c.Alpha * alpha);

    public static RColor WithAlpha(RColor c, float alpha) =>
        new(c.R, c.G, c.B, (byte)Math.Clamp((int)MathF.Round(c.A * alpha), 0, 255));

    public static readonly RColor Outline = new(0x2B, 0x21, 0x40, 255);
}
