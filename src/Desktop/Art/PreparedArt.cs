using System.Globalization;
using TankIdle.Desktop.Art.Atlas;
using TankIdle.Desktop.Text;
using TankIdle.Engine;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The half of the window's art that needs no window, made on another thread while the world is
/// opens: the glyphs measured and their strip drawn, the atlas cache's key,
/// and the stored pages read, checked and inflated. The window then only uploads.
/// </summary>
public sealed record PreparedArt(GlyphAtlas Glyphs, AtlasCache Cache, StoredAtlas Stored)
{
    /// <param name="startFont">The font of the stored language, whose glyphs go on the first page.</param>
    public static Task<PreparedArt> Start(string dataDir, GameLog log, int pixelSize, LabelFont? startFont = null)
    {
        // The characters to hold depend on the culture (its number characters): the caller's.
        var culture = CultureInfo.CurrentCulture;
        return Task.Run(() =>
        {
            CultureInfo.CurrentCulture = culture;
            var glyphs = new GlyphAtlas(GameSetup.GlyphCodepoints(), log, pixelSize, language: startFont?.Language);
            glyphs.Prepare();
            var cache = new AtlasCache(dataDir, AtlasCacheKey.For(ArtCatalogue.All, glyphs.SheetHeight), log);
            return new PreparedArt(glyphs, cache, cache.Read());
        });
    }
}
