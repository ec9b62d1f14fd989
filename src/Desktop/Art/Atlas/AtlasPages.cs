using Raylib_cs;

namespace TankIdle.Desktop.Art.Atlas;

/// <summary>
/// The atlas pages on the GPU: square RGBA textures made when first needed, filled a cell at a
/// time. Bilinear, clamped, no mipmaps: every picture is rasterised near the size it is drawn.
/// </summary>
public sealed class AtlasPages : IDisposable
{
    public const int Size = 2048;
    public const int BytesPerPage = Size * Size * 4;

    private readonly List<Texture2D> textures = new();

    public int Count => textures.Count;

    /// <summary>Page <paramref name="index"/>, making it (and any before it) when missing.</summary>
    public unsafe Texture2D Page(int index)
    {
        while (textures.Count <= index) textures.Add(Make(null));
        return textures[index];
    }

    /// <summary>Writes a cell's pixels, border included, with its top left at (x, y) of a page.</summary>
    public unsafe void Upload(int page, int x, int y, AtlasCell cell)
    {
        var texture = Page(page);
        fixed (byte* p = cell.Pixels)
            Raylib.UpdateTextureRec(texture, new Rectangle(x, y, cell.CellWidth, cell.CellHeight), p);
    }

    /// <summary>Writes a whole rectangle of straight-alpha RGBA rows into a page.</summary>
    public unsafe void Upload(int page, int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length < width * height * 4) throw new ArgumentException("fewer pixels than the rectangle holds", nameof(rgba));
        var texture = Page(page);
        fixed (byte* p = rgba)
            Raylib.UpdateTextureRec(texture, new Rectangle(x, y, width, height), p);
    }

    /// <summary>Adds a page holding the pixels given (a whole page, row by row).</summary>
    public unsafe void AddWhole(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != BytesPerPage) throw new ArgumentException("not a whole page", nameof(rgba));
        fixed (byte* p = rgba) textures.Add(Make(p));
    }

    private static unsafe Texture2D Make(byte* pixels)
    {
        uint id = Rlgl.LoadTexture(pixels, Size, Size, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in textures) Raylib.UnloadTexture(t);
        textures.Clear();
    }
}
