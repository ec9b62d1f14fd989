/*
 * Generates one ticket drawing per mode from a single routine, with hue and dot count computed
 * from the mode number. The paper is painted first, and the tear line, star and dots then go on
 * top of it.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The dungeon tickets "Ticket_" + mode: a stub of paper with notched ends and a perforated tear line,
/// its colour and the count of dots on the stub telling the modes apart.
/// </summary>
public static class Tickets
{
    /// <summary>Dungeon modes with a ticket.</summary>
    public const int Modes = 8;

    public static IEnumerable<Drawing> Drawings()
    {
        for (int mode = 1; mode <= Modes; mode++)
        {
            // A for loop has one variable for all its rounds, so a callback run after the loop
            // would see 9. The copy gives each callback its own mode.
            int m = mode;
            yield return new Drawing("Ticket_" + mode, 64, 64, (c, w, h) => Ticket(c, w, h, m));
        }
    }

    private static void Ticket(SKCanvas c, float w, float h, int mode)
    {
        float s = Stroke(w, h);
        // Steps the hue by 53 degrees and wraps: mode 1 gets 83, mode 7 gets 41 and mode 8 gets
        // 94.
        var paper = SKColor.FromHsl((mode * 53 + 30) % 360, 70, 60);
        float left = w * 0.1f, top = h * 0.26f, right = w * 0.9f, bottom = h * 0.74f, notch = h * 0.08f;
        using (var body = new SKPath())
        {
            body.MoveTo(left, top);
            body.LineTo(right, top);
            body.LineTo(right, (top + bottom) / 2 - notch);
            // The negative sweep goes from the top through the inner side to the bottom, so the
            // half circle bites into the paper instead of bulging out.
            body.ArcTo(new SKRect(right - notch, (top + bottom) / 2 - notch, right + notch, (top + bottom) / 2 + notch), 270, -180, false);
            body.LineTo(right, bottom);
            body.LineTo(left, bottom);
            body.LineTo(left, (top + bottom) / 2 + notch);
            body.ArcTo(new SKRect(left - notch, (top + bottom) / 2 - notch, left + notch, (top + bottom) / 2 + notch), 90, -180, false);
            body.Close();
            Shape(c, body, paper, s);
        }
        float tear = w * 0.66f;
        for (int i = 0; i < 5; i++)
        {
            using var hole = Circle(tear, top + (bottom - top) * (0.14f + i * 0.18f), w * 0.018f);
            Flat(c, hole, Outline);
        }
        using (var star = TitleTanks.Star(w * 0.38f, (top + bottom) / 2, w * 0.13f, w * 0.13f * 0.45f)) Shape(c, star, Lighten(paper, 0.6f), s * 0.7f, shadow: false);
        // Cycles 1 to 4, so mode 5 has one dot like mode 1 but another hue. A fifth dot would land
        // on the bottom edge.
        int dots = 1 + (mode - 1) % 4;
        for (int i = 0; i < dots; i++)
        {
            using var dot = Circle(w * 0.78f, top + (bottom - top) * (0.2f + i * 0.2f), w * 0.028f);
            Flat(c, dot, Lighten(paper, 0.75f));
        }
    }
}
