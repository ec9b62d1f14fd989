/*
 * Measures a character's ink box and rounded advance up front, so a sheet can be laid out before
 * anything is drawn; DrawAt later reuses the same font, which must not be disposed before then.
 */
using SkiaSharp;

namespace TankIdle.Desktop.Text;

/// <summary>One character measured in its face: its ink box around the pen position and its advance.</summary>
internal sealed class RasterGlyph
{
    private readonly SKFont font;
    private readonly string text;

    private RasterGlyph(int codepoint, SKFont font, string text, int left, int top, int width, int height, int advance)
    {
        Codepoint = codepoint;
        this.font = font;
        this.text = text;
        Left = left;
        Top = top;
        Width = width;
        Height = height;
        Advance = advance;
    }

    public int Codepoint { get; }
    /// <summary>Ink box left of the pen, and top above the baseline (negative is above).</summary>
    public int Left { get; }
    public int Top { get; }
    public int Width { get; }
    public int Height { get; }
    public int Advance { get; }

    public static RasterGlyph Measure(int codepoint, SKFont font)
    {
        string text = char.ConvertFromUtf32(codepoint);
        float advance = font.MeasureText(text, out var bounds);
        // A character without ink, such as a space, keeps its advance but gets a 1 by 1 box, which
        // DrawAt skips.
        if (bounds.IsEmpty)
            return new RasterGlyph(codepoint, font, text, 0, 0, 1, 1, (int)MathF.Round(advance));
        // Rounding outward plus a pixel leaves room for soft edges: ink from 1.4 to 9.2 gives 0 to
        // 11.
        int left = (int)MathF.Floor(bounds.Left) - 1, top = (int)MathF.Floor(bounds.Top) - 1;
        int right = (int)MathF.Ceiling(bounds.Right) + 1, bottom = (int)MathF.Ceiling(bounds.Bottom) + 1;
        return new RasterGlyph(codepoint, font, text, left, top, right - left, bottom - top, (int)MathF.Round(advance));
    }

    public void DrawAt(SKCanvas canvas, int x, int y, SKPaint paint)
    {
        if (Width <= 1 && Height <= 1) return;
        // Moves the pen so the box's corner lands on x, y: Top -35 at y 10 puts the baseline at
        // 45.
        canvas.DrawText(text, x - Left, y - Top, SKTextAlign.Left, font, paint);
    }

}
