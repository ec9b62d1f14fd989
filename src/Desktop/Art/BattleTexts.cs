using SkiaSharp;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The battle's floating texts: damage digits and the thousand and million marks, drawn white so
/// each number style tints them, and the five battle words in their own colours. The digits have a
/// heavy dark edge, so any style reads over grass, sky, the tank or a monster.
/// </summary>
public static class BattleTexts
{
    /// <summary>The digits' dark edge, against the 15 of their coloured stroke.</summary>
    private const float DigitEdge = 34;

    public static IEnumerable<Drawing> Drawings()
    {
        for (int d = 0; d <= 9; d++)
        {
            char ch = (char)('0' + d);
            yield return new Drawing("digit_" + d, 72, 104, (c, w, h) => StrokeGlyphs.DrawLine(c, w, h, ch.ToString(), SKColors.White, 0.04f, DigitEdge));
        }
        yield return new Drawing("digit_k", 72, 88, (c, w, h) => StrokeGlyphs.DrawLine(c, w, h, "K", SKColors.White, 0.04f, DigitEdge));
        yield return new Drawing("digit_m", 88, 88, (c, w, h) => StrokeGlyphs.DrawLine(c, w, h, "M", SKColors.White, 0.04f, DigitEdge));
        yield return Word("word_miss", "MISS", new SKColor(0xC9, 0xD6, 0xE8));
        yield return Word("word_block", "BLOCK", new SKColor(0x6F, 0xB6, 0xFF));
        yield return Word("word_resist", "RESIST", new SKColor(0xC0, 0x8A, 0xFF));
        yield return Word("word_overkill", "OVERKILL!", new SKColor(0xFF, 0x5A, 0x2E), burst: true);
        yield return Word("word_immune", "IMMUNE", new SKColor(0xFF, 0xD2, 0x4A));
    }

    private static Drawing Word(string name, string text, SKColor colour, bool burst = false) =>
        new(name, 320, 104, (c, w, h) =>
        {
            if (burst) Burst(c, w, h);
            StrokeGlyphs.DrawLine(c, w, h, text, colour, 0.06f);
        });

    /// <summary>A yellow star burst behind a word that is a big moment.</summary>
    private static void Burst(SKCanvas c, float w, float h)
    {
        using var star = new SKPath();
        const int points = 14;
        for (int i = 0; i < points * 2; i++)
        {
            float a = i * MathF.PI / points;
            float rx = i % 2 == 0 ? w * 0.49f : w * 0.36f;
            float ry = i % 2 == 0 ? h * 0.49f : h * 0.3f;
            var pt = new SKPoint(w / 2 + MathF.Cos(a) * rx, h / 2 + MathF.Sin(a) * ry);
            if (i == 0) star.MoveTo(pt); else star.LineTo(pt);
        }
        star.Close();
        ArtStyle.Shape(c, star, new SKColor(0xFF, 0xE0, 0x5C), ArtStyle.Stroke(w, h) * 0.6f, shadow: false);
    }
}
