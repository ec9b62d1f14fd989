using Raylib_cs;
using TankIdle.Engine;

namespace TankIdle.Desktop.Rendering;

/// <summary>
/// The textures of the pictures sprites show from image bytes: each decoded once, on the main
/// thread when first drawn, and unloaded once no sprite has drawn it for a while. A picture that
/// does not decode is marked so, logged once, and its sprite draws its named picture.
/// </summary>
public sealed class PictureTextures
{
    private const int IdleFrames = 120;

    private readonly Dictionary<SpritePicture, Entry> loaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<SpritePicture> idle = new();
    private int frame;

    /// <summary>The texture of <paramref name="picture"/>, or null when it cannot be decoded.</summary>
    public Texture2D? Find(SpritePicture picture, GameLog log)
    {
        if (picture.Undecodable) return null;
        if (loaded.TryGetValue(picture, out var entry))
        {
            entry.LastDrawn = frame;
            return entry.Texture;
        }
        using var bitmap = PictureDecoder.Decode(picture.Encoded.Span, out string problem);
        if (bitmap is null)
        {
            picture.Undecodable = true;
            log.Warn("a downloaded picture cannot be shown: " + problem);
            return null;
        }
        var texture = TextureUpload.FromBitmap(bitmap, mipmaps: true);
        loaded[picture] = new Entry(texture) { LastDrawn = frame };
        return texture;
    }

    /// <summary>Ends a frame: textures no sprite has drawn for a while are unloaded.</summary>
    public void EndFrame()
    {
        frame++;
        if (loaded.Count == 0) return;
        idle.Clear();
        foreach (var (picture, entry) in loaded)
            if (frame - entry.LastDrawn > IdleFrames) idle.Add(picture);
        foreach (var picture in idle)
        {
            Raylib.UnloadTexture(loaded[picture].Texture);
            loaded.Remove(picture);
        }
    }

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;
        public int LastDrawn { get; set; }
    }
}
