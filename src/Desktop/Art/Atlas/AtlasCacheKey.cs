using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace TankIdle.Desktop.Art.Atlas;

/// <summary>
/// What a stored atlas must have been made from to be used: a digest of every drawing's name,
/// size and slice, the build of the code that draws them (the host assembly's module id, which a
/// deterministic build changes exactly when its code changes), the rasteriser's version, and the
/// page layout (page size, border, levels, rows kept for the glyphs). Any difference makes a new
/// key, so a stale cache is never read; an unchanged build keeps its cache without anyone having
/// to remember to bump a number.
/// </summary>
public static class AtlasCacheKey
{
    /// <summary>The layout of the stored file itself.</summary>
    public const int FormatVersion = 1;

    public static byte[] For(IReadOnlyList<Drawing> drawings, int reservedTop) =>
        For(drawings, reservedTop, typeof(ArtCatalogue).Assembly.ManifestModule.ModuleVersionId.ToString());

    public static byte[] For(IReadOnlyList<Drawing> drawings, int reservedTop, string codeVersion)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var text = new StringBuilder();
        text.Append("atlas ").Append(FormatVersion).Append('|').Append(codeVersion)
            .Append("|skia ").Append(SkiaSharpVersion.Native).Append('|').Append(AtlasPages.Size).Append('|').Append(AtlasCell.Gutter)
            .Append('|').Append(SpriteAtlas.Levels).Append('|').Append(reservedTop).Append('\n');
        foreach (var d in drawings)
            text.Append(d.Name).Append('\0').Append(d.Width).Append('x').Append(d.Height).Append('/').Append(d.Slice).Append('\n');
        hash.AppendData(Encoding.UTF8.GetBytes(text.ToString()));
        return hash.GetHashAndReset();
    }
}
