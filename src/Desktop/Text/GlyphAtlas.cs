using System.Numerics;
using Raylib_cs;
using SkiaSharp;
using TankIdle.Desktop.Rendering;
using TankIdle.Engine;

namespace TankIdle.Desktop.Text;

/// <summary>
/// A raylib font built from glyphs that Skia rasterises. Skia reads any face fontconfig offers
/// (collections included) and asks it for a face covering each character the main face lacks;
/// raylib gets one atlas texture and the glyph table that points into it.
/// </summary>
public sealed class GlyphAtlas : IDisposable
{
    private const int Padding = 2;
    private Font font;

    public GlyphAtlas(IEnumerable<int> codepoints, GameLog log, int pixelSize = 48, string family = "sans-serif")
    {
        Face = new GlyphFace(codepoints, log, pixelSize, family);
        font = Upload(Face.Glyphs, pixelSize);
        GlyphCount = Face.Glyphs.Count;
    }

    /// <summary>The glyphs' measures: texts are laid out with these.</summary>
    public GlyphFace Face { get; }
    public int PixelSize => Face.PixelSize;
    /// <summary>Distance from the top of a line to the baseline, in atlas pixels.</summary>
    public float Baseline => Face.Baseline;
    /// <summary>Height of one line, in atlas pixels.</summary>
    public float LineHeight => Face.LineHeight;
    public int GlyphCount { get; }
    public int MissingCount => Face.MissingCount;

    /// <summary>Width of a text drawn at <paramref name="size"/> pixels (the font size, not the line height).</summary>
    public float MeasureWidth(string text, float size) => Face.MeasureWidth(text, size);

    /// <summary>Draws a line of text with its line box's top left at <paramref name="topLeft"/>.</summary>
    public void Draw(string text, Vector2 topLeft, float size, Raylib_cs.Color colour)
    {
        if (text.Length > 0) Raylib.DrawTextEx(font, text, topLeft, size, 0, colour);
    }

    private unsafe Font Upload(List<RasterGlyph> glyphs, int pixelSize)
    {
        int atlasWidth = glyphs.Count > 400 ? 2048 : 1024;
        int x = Padding, y = Padding, rowHeight = 0;
        var places = new (int X, int Y)[glyphs.Count];
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            if (x + g.Width + Padding > atlasWidth) { x = Padding; y += rowHeight + Padding; rowHeight = 0; }
            places[i] = (x, y);
            x += g.Width + Padding;
            rowHeight = Math.Max(rowHeight, g.Height);
        }
        int atlasHeight = 64;
        while (atlasHeight < y + rowHeight + Padding) atlasHeight *= 2;

        using var bitmap = new SKBitmap(new SKImageInfo(atlasWidth, atlasHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            canvas.Clear(SKColors.Transparent);
            for (int i = 0; i < glyphs.Count; i++) glyphs[i].DrawAt(canvas, places[i].X, places[i].Y, paint);
        }

        var result = new Font
        {
            BaseSize = pixelSize,
            GlyphCount = glyphs.Count,
            GlyphPadding = 0,
            Texture = TextureUpload.FromBitmap(bitmap, mipmaps: false),
            Recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * Math.Max(1, glyphs.Count))),
            Glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(sizeof(GlyphInfo) * Math.Max(1, glyphs.Count))),
        };
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            result.Recs[i] = new Rectangle(places[i].X, places[i].Y, g.Width, g.Height);
            result.Glyphs[i] = new GlyphInfo
            {
                Value = g.Codepoint,
                OffsetX = g.Left,
                OffsetY = (int)Baseline + g.Top,
                AdvanceX = g.Advance,
            };
        }
        return result;
    }

    public void Dispose()
    {
        if (font.GlyphCount > 0 || font.Texture.Id != 0) Raylib.UnloadFont(font);
        font = default;
        Face.Dispose();
    }
}
