using System.Globalization;
using TankIdle.Desktop.Art.Atlas;
using TankIdle.Desktop.Text;
using TankIdle.Engine;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The half of the window's art that needs no window, made on another thread while the world is
/// opens: the glyphs measured and their strip drawn, the atlas cache's key,
/// and the stored pages read, checked and inflated; the characters kept for the other fonts'
/// atlases. The window then only uploads.
/// </summary>
public sealed record PreparedArt(GlyphAtlas Glyphs, AtlasCache Cache, StoredAtlas Stored, SortedSet<int> Codepoints)
{
    /// <param name="startFont">The font of the stored language, whose glyphs go on the first page.</param>
    public static Task<PreparedArt> Start(string dataDir, GameLog log, int pixelSize, LabelFont? startFont = null)
    {
        // The characters to hold depend on the culture (its number characters): the caller's.
        var culture = CultureInfo.CurrentCulture;
        return Task.Run(() =>
        {
            CultureInfo.CurrentCulture = culture;
            var codepoints = GameSetup.GlyphCodepoints();
            var glyphs = new GlyphAtlas(codepoints, log, pixelSize, language: startFont?.Language);
            glyphs.Prepare();
            var cache = new AtlasCache(dataDir, AtlasCacheKey.For(ArtCatalogue.All, glyphs.SheetHeight), log);
            return new PreparedArt(glyphs, cache, cache.Read(), codepoints);
        });
    }
}
