using SkiaSharp;

namespace TankIdle.Desktop.Text;

/// <summary>
/// The face texts are laid out with. Asked for a generic family, Skia may answer nothing under
/// some locales (with a Korean system language "sans-serif" is a collection face it does not
/// match by name) and its default face is then empty: no glyphs and zero metrics. So a face that
/// cannot draw Latin letters is replaced by the face fontconfig picks for them.
/// </summary>
public static class PrimaryFace
{
    public static SKTypeface Find(SKFontManager manager, string family, SKFontStyle style)
    {
        var named = manager.MatchFamily(family, style);
        if (named is not null && named.ContainsGlyph('A')) return named;
        var forLatin = manager.MatchCharacter(family, style, null, 'A');
        if (forLatin is not null && forLatin.ContainsGlyph('A')) return forLatin;
        return named ?? SKTypeface.Default;
    }
}
