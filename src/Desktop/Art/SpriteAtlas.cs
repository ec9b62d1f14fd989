using Raylib_cs;
using TankIdle.Desktop.Rendering;
using TankIdle.Engine;

namespace TankIdle.Desktop.Art;

/// <summary>A drawn sprite on the GPU: its texture and, for frames, the nine-patch border.</summary>
public readonly record struct SpriteTexture(Texture2D Texture, int Slice);

/// <summary>
/// Every catalogue drawing rasterised once at start and uploaded as a texture. A name the
/// catalogue lacks draws the placeholder, and is logged once.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    private readonly Dictionary<string, SpriteTexture> textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private readonly GameLog log;
    private readonly SpriteTexture placeholder;

    public SpriteAtlas(GameLog log)
    {
        this.log = log;
        foreach (var drawing in ArtCatalogue.All)
        {
            using var bitmap = ArtCatalogue.Rasterise(drawing);
            textures[drawing.Name] = new SpriteTexture(TextureUpload.FromBitmap(bitmap, mipmaps: true), drawing.Slice);
        }
        placeholder = textures[ArtCatalogue.PlaceholderName];
        White = textures["white"];
        Circle = textures["circle"];
    }

    public SpriteTexture White { get; }
    public SpriteTexture Circle { get; }

    public SpriteTexture Get(string name)
    {
        if (textures.TryGetValue(name, out var t)) return t;
        if (reportedMissing.Add(name)) log.Warn($"no drawing for sprite '{name}'; showing the placeholder");
        return placeholder;
    }

    public void Dispose()
    {
        foreach (var t in textures.Values) Raylib.UnloadTexture(t.Texture);
        textures.Clear();
    }
}
