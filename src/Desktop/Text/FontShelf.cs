using TankIdle.Engine;

namespace TankIdle.Desktop.Text;

/// <summary>
/// The glyph atlases of the fonts labels are drawn in. The start font's lies on the first atlas
/// page (so a frame of it draws from one texture); any other font's is built the first time a
/// shown label uses it, with the same face and characters and fallbacks for its own language,
/// on a texture of its own. Fonts are told apart by name.
/// </summary>
public sealed class FontShelf : IDisposable
{
    private readonly LabelFont? primaryFont;
    private readonly Func<LabelFont, GlyphAtlas>? build;
    private readonly Dictionary<string, GlyphAtlas> others = new(StringComparer.Ordinal);
    private readonly GameLog? log;

    /// <param name="build">Makes a font's atlas, not yet uploaded; none keeps every label in the start font.</param>
    public FontShelf(GlyphAtlas primary, LabelFont? primaryFont, Func<LabelFont, GlyphAtlas>? build = null, GameLog? log = null)
    {
        Primary = primary;
        this.primaryFont = primaryFont;
        this.build = build;
        this.log = log;
    }

    /// <summary>The start font's atlas, on the first atlas page.</summary>
    public GlyphAtlas Primary { get; }

    /// <summary>How many fonts besides the start font have an atlas.</summary>
    public int BuiltCount => others.Count;

    /// <summary>The atlas of <paramref name="font"/>: the start font's for none, its own (built now if it has none yet) for another.</summary>
    public GlyphAtlas For(LabelFont? font)
    {
        if (font is null || build is null || font.Name == primaryFont?.Name) return Primary;
        if (others.TryGetValue(font.Name, out var atlas)) return atlas;
        atlas = build(font);
        atlas.UploadAlone();
        others[font.Name] = atlas;
        log?.Info($"text: built the glyphs of font '{font.Name}' ({font.Language}) on first use");
        return atlas;
    }

    public void Dispose()
    {
        foreach (var atlas in others.Values) atlas.Dispose();
        others.Clear();
        Primary.Dispose();
    }
}
