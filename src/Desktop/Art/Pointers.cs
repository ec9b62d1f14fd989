using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The tutorial pointers: a white gloved hand pointing up with its index finger (its tip at the top centre), and the same pointing down.</summary>
public static class Pointers
{
    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("tuto_hand", 64, 80, Hand);
        yield return new Drawing("tuto_hand_down", 64, 80, HandDown);
    }

    /// <summary>The same hand pointing down, its tip at the bottom centre.</summary>
    private static void HandDown(SKCanvas c, float w, float h)
    {
        c.Save();
        c.Translate(0, h);
        c.Scale(1, -1);
        Hand(c, w, h);
        c.Restore();
    }

    private static void Hand(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var glove = new SKColor(0xFA, 0xF7, 0xF0);
        using (var finger = RoundRect(w * 0.40f, h * 0.04f, w * 0.2f, h * 0.5f, w * 0.1f))
            Shape(c, finger, glove, s);
        using (var palm = RoundRect(w * 0.22f, h * 0.38f, w * 0.62f, h * 0.44f, w * 0.16f))
            Shape(c, palm, glove, s);
        using (var cuff = RoundRect(w * 0.28f, h * 0.8f, w * 0.5f, h * 0.16f, w * 0.05f))
            Shape(c, cuff, new SKColor(0xFF, 0xC4, 0x40), s);
        using var knuckles = new SKPath();
        for (int i = 1; i <= 2; i++)
        {
            float x = w * (0.22f + 0.62f * i / 3f);
            knuckles.MoveTo(x, h * 0.42f);
            knuckles.LineTo(x, h * 0.56f);
        }
        Stroked(c, knuckles, Outline, s * 0.8f);
    }
}
