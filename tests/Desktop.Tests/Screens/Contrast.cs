namespace TankIdle.Desktop.Tests.Screens;

/// <summary>Contrast of two colours by their relative luminance (sRGB), from 1:1 to 21:1.</summary>
public static class Contrast
{
    public static double Ratio((double R, double G, double B) a, (double R, double G, double B) b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    public static double Luminance((double R, double G, double B) c) =>
        0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(double channel)
    {
        double v = channel / 255.0;
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }

    /// <summary><paramref name="top"/> laid over <paramref name="under"/> with <paramref name="alpha"/>.</summary>
    public static (double R, double G, double B) Over((double R, double G, double B) top, double alpha, (double R, double G, double B) under) =>
        (top.R * alpha + under.R * (1 - alpha), top.G * alpha + under.G * (1 - alpha), top.B * alpha + under.B * (1 - alpha));
}
