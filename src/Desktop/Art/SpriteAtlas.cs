using System.Diagnostics;
using Raylib_cs;
using TankIdle.Desktop.Art.Atlas;
using TankIdle.Engine;

namespace TankIdle.Desktop.Art;

/// <summary>A drawn sprite on the GPU: its page, where on the page it is, and for frames the nine-patch border (in page pixels).</summary>
public readonly record struct SpriteTexture(Texture2D Texture, Rectangle Source, int Slice);

/// <summary>
/// The catalogue's drawings on atlas pages, each rasterised the first time it is drawn, at the
/// size it is drawn: at its own size, or a half, quarter or eighth of it when drawn that small (the
/// vector drawing scaled, so small copies stay crisp without mipmaps). Pages come back from the
/// cache when it holds them. A name the catalogue lacks draws the placeholder, and is logged once.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    /// <summary>The smallest copy is an eighth of the drawing's size.</summary>
    public const int Levels = 4;
    /// <summary>No copy is made with a side shorter than this.</summary>
    private const int SmallestSide = 16;

    private readonly Dictionary<string, Slot> slots = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private readonly List<AtlasEntry> entries = new();
    private readonly GameLog log;
    private readonly Slot placeholder;

    private sealed class Slot(Drawing drawing)
    {
        public readonly Drawing Drawing = drawing;
        public readonly SpriteTexture?[] Levels = new SpriteTexture?[SpriteAtlas.Levels];
    }

    private readonly List<int> pageVersions = new();
    private readonly List<(Slot Slot, int Level)> wanted = new();

    public SpriteAtlas(GameLog log, int reservedTop = 0)
    {
        this.log = log;
        foreach (var drawing in ArtCatalogue.All) slots[drawing.Name] = new Slot(drawing);
        placeholder = slots[ArtCatalogue.PlaceholderName];
        Packer = new ShelfPacker(AtlasPages.Size, reservedTop);
    }

    public AtlasPages Pages { get; } = new();
    public ShelfPacker Packer { get; }
    /// <summary>Every copy placed so far, in the order placed.</summary>
    public IReadOnlyList<AtlasEntry> Entries => entries;
    /// <summary>Counts placements, so a cache writer sees when there is something new.</summary>
    public int Version { get; private set; }
    /// <summary>Counts the placements on each page (a page unchanged since a write need not be read again).</summary>
    public IReadOnlyList<int> PageVersions => pageVersions;
    /// <summary>When the last copy was placed (for a writer waiting for a quiet moment).</summary>
    public long LastPlacedTicks { get; private set; }
    /// <summary>Time spent rasterising and uploading, in milliseconds.</summary>
    public double RasteriseMilliseconds { get; private set; }

    /// <summary>A drawing at its own size (a frame, or art drawn 1:1).</summary>
    public SpriteTexture Get(string name) => Get(name, 0, 0);

    /// <summary>A drawing for a box of <paramref name="drawnWidth"/> by <paramref name="drawnHeight"/> pixels.</summary>
    public SpriteTexture Get(string name, float drawnWidth, float drawnHeight)
    {
        if (!slots.TryGetValue(name, out var slot))
        {
            if (reportedMissing.Add(name)) log.Warn($"no drawing for sprite '{name}'; showing the placeholder");
            slot = placeholder;
        }
        int level = LevelFor(slot.Drawing, drawnWidth, drawnHeight);
        return slot.Levels[level] ?? Place(slot, level);
    }

    /// <summary>The smallest copy still at least as large as the box (sliced frames keep their own size).</summary>
    public static int LevelFor(Drawing drawing, float drawnWidth, float drawnHeight)
    {
        if (drawing.Slice > 0 || drawnWidth <= 0 && drawnHeight <= 0) return 0;
        float ratio = MathF.Max(MathF.Abs(drawnWidth) / drawing.Width, MathF.Abs(drawnHeight) / drawing.Height);
        int level = 0;
        float side = Math.Min(drawing.Width, drawing.Height);
        while (level < Levels - 1 && ratio <= 0.5f && side * 0.5f >= SmallestSide)
        {
            level++;
            ratio *= 2;
            side *= 0.5f;
        }
        return level;
    }

    public static float ScaleOf(int level) => 1f / (1 << level);

    /// <summary>Notes a picture a frame is about to draw; <see cref="RasteriseWanted"/> then draws all that are missing at once.</summary>
    public void Want(string name, float drawnWidth, float drawnHeight)
    {
        if (!slots.TryGetValue(name, out var slot)) return;
        int level = LevelFor(slot.Drawing, drawnWidth, drawnHeight);
        if (slot.Levels[level] is null && !wanted.Contains((slot, level))) wanted.Add((slot, level));
    }

    /// <summary>Rasterises the pictures wanted and not yet placed side by side on the cores there are, then places them.</summary>
    public void RasteriseWanted()
    {
        if (wanted.Count == 0) return;
        long started = Stopwatch.GetTimestamp();
        var cells = new AtlasCell[wanted.Count];
        if (wanted.Count == 1) cells[0] = AtlasCell.Rasterise(wanted[0].Slot.Drawing, ScaleOf(wanted[0].Level));
        else Parallel.For(0, wanted.Count, i => cells[i] = AtlasCell.Rasterise(wanted[i].Slot.Drawing, ScaleOf(wanted[i].Level)));
        RasteriseMilliseconds += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        for (int i = 0; i < wanted.Count; i++) Place(wanted[i].Slot, wanted[i].Level, cells[i]);
        wanted.Clear();
    }

    private SpriteTexture Place(Slot slot, int level)
    {
        long started = Stopwatch.GetTimestamp();
        var cell = AtlasCell.Rasterise(slot.Drawing, ScaleOf(level));
        RasteriseMilliseconds += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        return Place(slot, level, cell);
    }

    private SpriteTexture Place(Slot slot, int level, AtlasCell cell)
    {
        long started = Stopwatch.GetTimestamp();
        var spot = Packer.Place(cell.CellWidth, cell.CellHeight);
        if (spot is not (int page, int x, int y))
        {
            log.Warn($"the drawing '{slot.Drawing.Name}' ({cell.Width} x {cell.Height}) is larger than an atlas page; showing the placeholder");
            var shown = placeholder.Levels[0] ?? Place(placeholder, 0);
            slot.Levels[level] = shown;
            return shown;
        }
        Pages.Upload(page, x, y, cell);
        while (pageVersions.Count <= page) pageVersions.Add(0);
        pageVersions[page]++;
        var entry = new AtlasEntry(slot.Drawing.Name, level, page, x + AtlasCell.Gutter, y + AtlasCell.Gutter, cell.Width, cell.Height);
        entries.Add(entry);
        Version++;
        LastPlacedTicks = Stopwatch.GetTimestamp();
        RasteriseMilliseconds += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        var placed = TextureOf(slot, entry);
        slot.Levels[level] = placed;
        return placed;
    }

    private SpriteTexture TextureOf(Slot slot, AtlasEntry e) =>
        new(Pages.Page(e.Page), new Rectangle(e.X, e.Y, e.Width, e.Height),
            e.Level == 0 ? slot.Drawing.Slice : (int)MathF.Round(slot.Drawing.Slice * ScaleOf(e.Level)));

    /// <summary>
    /// Takes the pages (inflated) and copies of a stored atlas, before anything is placed. A copy of
    /// a drawing the catalogue no longer has, or of another size, is left out (drawn again when needed).
    /// </summary>
    public void Restore(AtlasContents stored, IReadOnlyList<byte[]> pages)
    {
        if (entries.Count > 0 || Pages.Count > 0) throw new InvalidOperationException("an atlas is restored before anything is placed on it");
        if (pages.Count != stored.DeflatedPages.Count) throw new ArgumentException("one inflated page for each stored page", nameof(pages));
        foreach (var page in pages)
        {
            Pages.AddWhole(page);
            pageVersions.Add(0);
        }
        Packer.Restore(stored.Shelves, stored.PageTops);
        foreach (var e in stored.Entries)
        {
            if (!slots.TryGetValue(e.Name, out var slot) || e.Level is < 0 or >= Levels || slot.Levels[e.Level] is not null) continue;
            var (w, h) = AtlasCell.SizeAt(slot.Drawing, ScaleOf(e.Level));
            if (w != e.Width || h != e.Height) continue;
            entries.Add(e);
            slot.Levels[e.Level] = TextureOf(slot, e);
        }
    }

    public void Dispose()
    {
        Pages.Dispose();
        slots.Clear();
    }
}
