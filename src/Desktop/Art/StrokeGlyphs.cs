/*
 * Builds text from centre-line paths that get their weight from the pen, not from filled outlines.
 * DrawLine measures the text, fits it to the canvas and has Pass go over it four times with
 * different pens. WidthOf and Pass both advance by Width, which keeps the measured and the drawn
 * length equal. Width and Path are separate tables, so a change to a glyph's shape may need a new
 * width as well.
 */
using SkiaSharp;

namespace TankIdle.Desktop.Art;

/// <summary>
/// Bold cartoon characters built from strokes, for the pictures that carry their own text
/// (damage digits, battle words), so they look the same on every machine whatever fonts it has.
/// Each glyph is drawn in a box 60 wide and 100 high and advances by its width.
/// </summary>
internal static class StrokeGlyphs
{
    public const float Height = 100f;

    /// <summary>
    /// A character without an entry advances 60. If Path has no strokes for it either, as with a
    /// space or a lower-case letter, it leaves a blank of that width.
    /// </summary>
    public static float Width(char ch) => ch switch
    {
        '1' => 40, 'I' => 30, 'M' => 78, 'W' => 80, 'K' => 60, _ => 60,
    };

    /// <summary>
    /// Sums the advances with no extra spacing: "10" gives 40 + 60 = 100, and empty text gives 0.
    /// The pen's thickness is not included; DrawLine adds it.
    /// </summary>
    public static float WidthOf(string text)
    {
        float w = 0;
        foreach (var ch in text) w += Width(ch);
        return w;
    }

    /// <summary>The glyph's strokes as one open path in its 60 x 100 box.</summary>
    public static SKPath Path(char ch)
    {
        // A new path on each call, which the caller must dispose. It stays empty for a character
        // with no case below.
        var p = new SKPath();
        switch (ch)
        {
            case '0': p.AddOval(new SKRect(8, 10, 52, 90)); break;
            case '1': p.MoveTo(8, 26); p.LineTo(24, 10); p.LineTo(24, 90); break;
            case '2': p.MoveTo(10, 30); p.CubicTo(10, 2, 52, 2, 50, 32); p.CubicTo(48, 52, 20, 66, 10, 90); p.LineTo(52, 90); break;
            // The lower bowl begins a new contour at (24, 48), exactly where the upper one ends,
            // and the round pen caps hide the join.
            case '3': p.MoveTo(10, 20); p.CubicTo(22, 2, 54, 8, 48, 32); p.CubicTo(45, 46, 30, 48, 24, 48);
                p.MoveTo(24, 48); p.CubicTo(58, 48, 56, 96, 24, 90); p.LineTo(8, 82); break;
            case '4': p.MoveTo(40, 90); p.LineTo(40, 10); p.LineTo(6, 64); p.LineTo(54, 64); break;
            case '5': p.MoveTo(50, 10); p.LineTo(14, 10); p.LineTo(12, 44); p.CubicTo(40, 34, 56, 52, 52, 68);
                p.CubicTo(48, 92, 20, 96, 8, 82); break;
            case '6': p.MoveTo(46, 12); p.CubicTo(20, 14, 8, 40, 10, 64); p.AddOval(new SKRect(10, 46, 50, 90)); break;
            case '7': p.MoveTo(8, 10); p.LineTo(52, 10); p.LineTo(24, 90); break;
            case '8': p.AddOval(new SKRect(14, 10, 46, 46)); p.AddOval(new SKRect(9, 46, 51, 90)); break;
            case '9': p.AddOval(new SKRect(10, 10, 50, 54)); p.MoveTo(50, 34); p.CubicTo(52, 64, 40, 86, 14, 88); break;
            case 'K': p.MoveTo(12, 10); p.LineTo(12, 90); p.MoveTo(50, 10); p.LineTo(14, 54); p.MoveTo(26, 42); p.LineTo(52, 90); break;
            case 'M': p.MoveTo(10, 90); p.LineTo(14, 10); p.LineTo(39, 62); p.LineTo(64, 10); p.LineTo(68, 90); break;
            case 'I': p.MoveTo(15, 10); p.LineTo(15, 90); break;
            case 'S': p.MoveTo(50, 20); p.CubicTo(40, 4, 8, 8, 10, 30); p.CubicTo(12, 50, 50, 46, 50, 68);
                p.CubicTo(50, 94, 16, 96, 8, 80); break;
            case 'B': p.MoveTo(12, 90); p.LineTo(12, 10); p.LineTo(32, 10); p.CubicTo(54, 10, 54, 48, 30, 48); p.LineTo(12, 48);
                p.MoveTo(30, 48); p.CubicTo(58, 48, 58, 90, 32, 90); p.LineTo(12, 90); break;
            case 'L': p.MoveTo(12, 10); p.LineTo(12, 90); p.LineTo(50, 90); break;
            case 'O': p.AddOval(new SKRect(6, 10, 54, 90)); break;
            case 'C': p.MoveTo(52, 22); p.CubicTo(36, 2, 6, 14, 7, 50); p.CubicTo(8, 88, 38, 98, 52, 78); break;
            case 'R': p.MoveTo(12, 90); p.LineTo(12, 10); p.LineTo(32, 10); p.CubicTo(56, 10, 56, 52, 30, 52); p.LineTo(12, 52);
                p.MoveTo(30, 52); p.LineTo(50, 90); break;
            case 'E': p.MoveTo(50, 10); p.LineTo(12, 10); p.LineTo(12, 90); p.LineTo(50, 90); p.MoveTo(12, 50); p.LineTo(42, 50); break;
            case 'T': p.MoveTo(6, 10); p.LineTo(54, 10); p.MoveTo(30, 10); p.LineTo(30, 90); break;
            case 'V': p.MoveTo(6, 10); p.LineTo(30, 90); p.LineTo(54, 10); break;
            case 'N': p.MoveTo(10, 90); p.LineTo(10, 10); p.LineTo(50, 90); p.LineTo(50, 10); break;
            case 'U': p.MoveTo(10, 10); p.LineTo(10, 62); p.CubicTo(10, 96, 50, 96, 50, 62); p.LineTo(50, 10); break;
            // The dot is a line one unit long; the round caps of the pen swell it to a
            // near-circle.
            case '!': p.MoveTo(15, 10); p.LineTo(15, 64); p.MoveTo(15, 88); p.LineTo(15, 89); break;
        }
        return p;
    }

    /// <summary>
    /// Draws a line of text centred in the canvas: a soft shadow, a dark outline stroke
    /// <paramref name="edge"/> wide, the coloured stroke and a light streak along the top of each stroke.
    /// </summary>
    public static void DrawLine(SKCanvas c, float w, float h, string text, SKColor colour, float margin = 0.1f, float edge = 24)
    {
        // The widest outline reaches edge / 2 past the strokes on either side, so a whole edge is
        // added to both width and height. The smaller ratio wins, so the text fits both ways: "10"
        // with an edge of 24 measures 124 x 124, and on a 200 x 100 canvas the scale is min(160 /
        // 124, 80 / 124), about 0.645.
        float natural = WidthOf(text) + edge;
        float scale = MathF.Min(w * (1 - 2 * margin) / natural, h * (1 - 2 * margin) / (Height + edge));
        c.Save();
        // Set before the scale, so these offsets are in canvas units. The extra half edge makes
        // room for the outline left of the first glyph.
        c.Translate((w - natural * scale) / 2 + edge / 2 * scale, (h - Height * scale) / 2);
        c.Scale(scale);
        using var shadow = Pen(ArtStyle.Shadow, edge + 2);
        using var outline = Pen(ArtStyle.Outline, edge);
        using var fill = Pen(colour, 15);
        using var shine = Pen(ArtStyle.Lighten(colour, 0.6f), 4.5f);
        // Each pass covers the whole text before the next begins; otherwise the outline of one
        // glyph would paint over the coloured stroke of its neighbour. The last argument shifts a
        // pass vertically in glyph units: the shadow 5 down, the shine 3.5 up.
        Pass(c, text, shadow, 5);
        Pass(c, text, outline, 0);
        Pass(c, text, fill, 0);
        Pass(c, text, shine, -3.5f);
        c.Restore();
    }

    private static void Pass(SKCanvas c, string text, SKPaint pen, float dy)
    {
        float x = 0;
        foreach (var ch in text)
        {
            using var path = Path(ch);
            // Save and Restore around each glyph keep the translations from adding up, since x
            // already holds the full distance from the start.
            c.Save();
            c.Translate(x, dy);
            c.DrawPath(path, pen);
            c.Restore();
            x += Width(ch);
        }
    }

    private static SKPaint Pen(SKColor colour, float width) => new()
    {
        IsAntialias = true,
        Color = colour,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
