using System.Numerics;
using Raylib_cs;
using TankIdle.Desktop.Art.Atlas;
using TankIdle.Engine;

namespace TankIdle.Desktop.Text;

/// <summary>
/// Raylib fonts built from glyphs that Skia rasterises. Skia reads any face fontconfig offers
/// (collections included) and asks it for a face covering each character the main face lacks.
/// The glyphs lie on a strip at the top of the first atlas page, beside the sprites, so text and
/// pictures draw from one texture; outlined text draws each glyph's outline from an outlined set
/// on the same strip, once, under the glyph.
/// </summary>
public sealed class GlyphAtlas : IDisposable
{
    private readonly GlyphSheet sheet;
    private readonly Font[] fonts;
    private byte[]? sheetPixels;

    /// <param name="language">The language whose forms the fallback faces take (<see cref="GlyphFace"/>).</param>
    public GlyphAtlas(IEnumerable<int> codepoints, GameLog log, int pixelSize = 48, string family = "sans-serif", string? language = null)
    {
        Language = language;
        Face = new GlyphFace(codepoints, log, pixelSize, family, language);
        sheet = new GlyphSheet(Face.Glyphs, AtlasPages.Size, pixelSize);
        fonts = new Font[sheet.Sets.Length];
        GlyphCount = Face.Glyphs.Count;
    }

    /// <summary>The language the fallback faces were matched for; none for fontconfig's own choice.</summary>
    public string? Language { get; }
    /// <summary>The glyphs' measures: texts are laid out with these.</summary>
    public GlyphFace Face { get; }
    public int PixelSize => Face.PixelSize;
    /// <summary>Distance from the top of a line to the baseline, in atlas pixels.</summary>
    public float Baseline => Face.Baseline;
    /// <summary>Height of one line, in atlas pixels.</summary>
    public float LineHeight => Face.LineHeight;
    public int GlyphCount { get; }
    public int MissingCount => Face.MissingCount;
    /// <summary>Rows of the first atlas page the glyphs take.</summary>
    public int SheetHeight => sheet.Height;
    /// <summary>The page the glyphs were put on (none before <see cref="Upload"/>).</summary>
    public Texture2D Texture { get; private set; }

    /// <summary>Width of a text drawn at <paramref name="size"/> pixels (the font size, not the line height).</summary>
    public float MeasureWidth(string text, float size) => Face.MeasureWidth(text, size);

    /// <summary>Draws the glyphs' strip ahead of <see cref="Upload"/> (it needs no window, so it may run on another thread).</summary>
    public void Prepare() => sheetPixels ??= sheet.Rasterise(Face.Glyphs, PixelSize);

    /// <summary>Puts the glyphs on the top strip of the first page and makes shapes draw from its white block.</summary>
    public void Upload(AtlasPages pages)
    {
        Prepare();
        pages.Upload(0, 0, 0, sheet.Width, sheet.Height, sheetPixels!);
        sheetPixels = null;
        Texture = pages.Page(0);
        for (int set = 0; set < fonts.Length; set++) fonts[set] = Build(set);
        // Sample the block's middle, clear of its anti-aliased neighbours.
        Raylib.SetShapesTexture(Texture, new Rectangle(1, 1, GlyphSheet.WhiteSide - 2, GlyphSheet.WhiteSide - 2));
    }

    /// <summary>
    /// Puts the glyphs on a texture of their own, for a font other than the one on the first page:
    /// a label in it switches to this texture. Shapes keep drawing from the first page.
    /// </summary>
    public void UploadAlone()
    {
        Prepare();
        Texture = TextureOf(sheetPixels!, sheet.Width, sheet.Height);
        ownsTexture = true;
        sheetPixels = null;
        for (int set = 0; set < fonts.Length; set++) fonts[set] = Build(set);
    }

    private bool ownsTexture;

    private static unsafe Texture2D TextureOf(byte[] pixels, int width, int height)
    {
        fixed (byte* p = pixels)
        {
            var image = new Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    /// <summary>Draws a line of text with its line box's top left at <paramref name="topLeft"/>.</summary>
    public void Draw(string text, Vector2 topLeft, float size, Raylib_cs.Color colour)
    {
        if (text.Length > 0 && Texture.Id != 0) Raylib.DrawTextEx(fonts[0], text, topLeft, size, 0, colour);
    }

    /// <summary>Draws the outline of a line of text, <paramref name="thickness"/> pixels wide, to be covered by the text itself.</summary>
    public void DrawOutline(string text, Vector2 topLeft, float size, float thickness, Raylib_cs.Color colour)
    {
        if (text.Length == 0 || Texture.Id == 0 || size <= 0) return;
        Raylib.DrawTextEx(fonts[OutlineSet(thickness / size)], text, topLeft, size, 0, colour);
    }

    /// <summary>The outlined set whose weight is nearest the one wanted.</summary>
    internal static int OutlineSet(float weight)
    {
        int best = 0;
        for (int i = 1; i < GlyphSheet.OutlineWeights.Length; i++)
            if (MathF.Abs(GlyphSheet.OutlineWeights[i] - weight) < MathF.Abs(GlyphSheet.OutlineWeights[best] - weight)) best = i;
        return best + 1;
    }

    private unsafe Font Build(int set)
    {
        var glyphs = Face.Glyphs;
        var places = sheet.Sets[set];
        var result = new Font
        {
            BaseSize = PixelSize,
            GlyphCount = glyphs.Count,
            GlyphPadding = 0,
            Texture = Texture,
            Recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * Math.Max(1, glyphs.Count))),
            Glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(sizeof(GlyphInfo) * Math.Max(1, glyphs.Count))),
        };
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            var p = places[i];
            result.Recs[i] = new Rectangle(p.X, p.Y, p.Width, p.Height);
            result.Glyphs[i] = new GlyphInfo
            {
                Value = g.Codepoint,
                OffsetX = g.Left - p.Pad,
                OffsetY = (int)Baseline + g.Top - p.Pad,
                // An outlined glyph steps as its plain one does (raylib steps by the box where there is no advance).
                AdvanceX = g.Advance > 0 ? g.Advance : g.Width,
            };
        }
        return result;
    }

    public void Dispose()
    {
        // A page belongs to the sprite atlas: free only the tables, and a texture of its own.
        if (ownsTexture && Texture.Id != 0) Raylib.UnloadTexture(Texture);
        ownsTexture = false;
        for (int set = 0; set < fonts.Length; set++)
        {
            unsafe
            {
                if (fonts[set].Recs is not null) Raylib.MemFree(fonts[set].Recs);
                if (fonts[set].Glyphs is not null) Raylib.MemFree(fonts[set].Glyphs);
            }
            fonts[set] = default;
        }
        Face.Dispose();
    }
}
