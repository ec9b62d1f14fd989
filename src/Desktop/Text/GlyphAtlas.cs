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
        PixelSize = pixelSize;
        var manager = SKFontManager.Default;
        var style = SKFontStyle.Bold;
        var main = PrimaryFace.Find(manager, family, style);
        log.Info($"text face: {main.FamilyName} ({main.FontStyle.Weight})");

        using var mainFont = new SKFont(main, pixelSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var metrics = mainFont.Metrics;
        var line = LineMetrics.From(-metrics.Ascent, metrics.Descent, pixelSize);
        Baseline = line.Baseline;
        LineHeight = line.LineHeight;

        var glyphs = new List<RasterGlyph>();
        var fallbacks = new Dictionary<string, int>(StringComparer.Ordinal);
        var missing = new List<int>();
        var fontsByFace = new Dictionary<SKTypeface, SKFont>();
        foreach (int cp in codepoints)
        {
            var face = main.ContainsGlyph(cp) ? main : manager.MatchCharacter(main.FamilyName, style, null, cp);
            if (face is null || !face.ContainsGlyph(cp))
            {
                missing.Add(cp);
                continue;
            }
            if (face != main) fallbacks[face.FamilyName] = fallbacks.GetValueOrDefault(face.FamilyName) + 1;
            if (!fontsByFace.TryGetValue(face, out var skFont))
                fontsByFace[face] = skFont = new SKFont(face, pixelSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
            glyphs.Add(RasterGlyph.Measure(cp, skFont));
        }
        foreach (var (name, count) in fallbacks)
            log.Info($"text: {count} characters drawn from the fallback face '{name}'");
        if (missing.Count > 0)
            log.Warn($"text: no face covers {missing.Count} characters ({string.Join(" ", missing.Take(12).Select(c => $"U+{c:X4}"))}); they show as '?'");

        font = Upload(glyphs, pixelSize);
        foreach (var f in fontsByFace.Values) f.Dispose();
        GlyphCount = glyphs.Count;
        MissingCount = missing.Count;
    }

    public int PixelSize { get; }
    /// <summary>Distance from the top of a line to the baseline, in atlas pixels.</summary>
    public float Baseline { get; }
    /// <summary>Height of one line, in atlas pixels.</summary>
    public float LineHeight { get; }
    public int GlyphCount { get; }
    public int MissingCount { get; }

    /// <summary>Width of a text drawn at <paramref name="size"/> pixels (the font size, not the line height).</summary>
    public float MeasureWidth(string text, float size) =>
        text.Length == 0 ? 0 : Raylib.MeasureTextEx(font, text, size, 0).X;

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
    }
}
