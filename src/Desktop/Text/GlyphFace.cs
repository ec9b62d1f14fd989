using System.Text;
using SkiaSharp;
using TankIdle.Engine;

namespace TankIdle.Desktop.Text;

/// <summary>
/// The glyphs of a glyph atlas before they reach the GPU: each character rasterised by Skia from
/// the face fontconfig offers for it, with its advance. Texts are measured here, with the same
/// sums raylib draws with, so layout needs no window.
/// </summary>
public sealed class GlyphFace : IDisposable
{
    private readonly Dictionary<int, int> steps = new();
    private readonly List<SKFont> fonts = new();
    private readonly int fallbackStep;

    /// <param name="language">The language (a BCP 47 tag) whose forms fallback faces are matched for; none lets fontconfig choose.</param>
    public GlyphFace(IEnumerable<int> codepoints, GameLog log, int pixelSize = 48, string family = "sans-serif", string? language = null)
    {
        PixelSize = pixelSize;
        var manager = SKFontManager.Default;
        var style = SKFontStyle.Bold;
        var main = PrimaryFace.Find(manager, family, style);
        log.Info($"text face: {main.FamilyName} ({main.FontStyle.Weight})");

        using (var mainFont = new SKFont(main, pixelSize))
        {
            var metrics = mainFont.Metrics;
            var line = LineMetrics.From(-metrics.Ascent, metrics.Descent, pixelSize);
            Baseline = line.Baseline;
            LineHeight = line.LineHeight;
        }

        var fallbacks = new Dictionary<string, int>(StringComparer.Ordinal);
        var missing = new List<int>();
        var fontsByFace = new Dictionary<SKTypeface, SKFont>();
        string[]? languages = string.IsNullOrEmpty(language) ? null : [language];
        foreach (int cp in codepoints)
        {
            var face = main.ContainsGlyph(cp) ? main : manager.MatchCharacter(main.FamilyName, style, languages, cp);
            if (face is null || !face.ContainsGlyph(cp))
            {
                missing.Add(cp);
                continue;
            }
            if (face != main) fallbacks[face.FamilyName] = fallbacks.GetValueOrDefault(face.FamilyName) + 1;
            if (!fontsByFace.TryGetValue(face, out var skFont))
            {
                fontsByFace[face] = skFont = new SKFont(face, pixelSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
                fonts.Add(skFont);
            }
            var glyph = RasterGlyph.Measure(cp, skFont);
            Glyphs.Add(glyph);
            // What raylib advances by: the advance, or the ink's right edge where there is none.
            steps[cp] = glyph.Advance > 0 ? glyph.Advance : glyph.Width + glyph.Left;
        }
        foreach (var (name, count) in fallbacks)
            log.Info($"text{(language is null ? "" : " (" + language + ")")}: {count} characters drawn from the fallback face '{name}'");
        if (missing.Count > 0)
            log.Warn($"text: no face covers {missing.Count} characters ({string.Join(" ", missing.Take(12).Select(c => $"U+{c:X4}"))}); they show as '?'");
        MissingCount = missing.Count;
        fallbackStep = steps.GetValueOrDefault('?');
    }

    public int PixelSize { get; }
    /// <summary>Distance from the top of a line to the baseline, in atlas pixels.</summary>
    public float Baseline { get; }
    /// <summary>Height of one line, in atlas pixels.</summary>
    public float LineHeight { get; }
    public int MissingCount { get; }
    internal List<RasterGlyph> Glyphs { get; } = new();

    public bool Covers(int codepoint) => steps.ContainsKey(codepoint);

    /// <summary>Width of a text drawn at <paramref name="size"/> pixels (the font size, not the line height); a character the atlas lacks counts as '?', as raylib draws it.</summary>
    public float MeasureWidth(string text, float size)
    {
        if (text.Length == 0) return 0;
        int sum = 0;
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value != '\n') sum += steps.TryGetValue(rune.Value, out int step) ? step : fallbackStep;
        return sum * size / PixelSize;
    }

    /// <summary>Height of one line at <paramref name="size"/> pixels.</summary>
    public float LineHeightAt(float size) => size * LineHeight / PixelSize;

    public void Dispose()
    {
        foreach (var f in fonts) f.Dispose();
        fonts.Clear();
    }
}
