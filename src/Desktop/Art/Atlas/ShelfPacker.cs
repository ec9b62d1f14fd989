namespace TankIdle.Desktop.Art.Atlas;

/// <summary>One row of cells on a page: its top, its height and how far along it is filled.</summary>
public sealed record Shelf(int Page, int Y, int Height)
{
    public int UsedWidth { get; set; }
}

/// <summary>
/// Places rectangles on square pages in rows ("shelves"): a cell goes on the first row of its page
/// tall enough (and not much taller) with room left, else opens a new row, else a new page. Pure
/// arithmetic: the pages it fills are someone else's.
/// </summary>
public sealed class ShelfPacker
{
    /// <summary>Cells and rows keep to multiples of this, so rows of similar cells are shared.</summary>
    public const int Step = 4;

    private readonly List<Shelf> shelves = new();
    private readonly List<int> pageTops = new();

    /// <param name="pageSize">Side of a page in pixels.</param>
    /// <param name="reservedTop">Rows at the top of the first page kept for someone else (the glyphs).</param>
    public ShelfPacker(int pageSize, int reservedTop = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pageSize);
        if (reservedTop < 0 || reservedTop >= pageSize) throw new ArgumentOutOfRangeException(nameof(reservedTop));
        PageSize = pageSize;
        ReservedTop = RoundUp(reservedTop);
        pageTops.Add(ReservedTop);
    }

    public int PageSize { get; }
    public int ReservedTop { get; }
    public int PageCount => pageTops.Count;
    public IReadOnlyList<Shelf> Shelves => shelves;
    /// <summary>Where the next new row of each page would start.</summary>
    public IReadOnlyList<int> PageTops => pageTops;

    /// <summary>Where a cell of this size goes, or null when it can never fit on a page.</summary>
    public (int Page, int X, int Y)? Place(int width, int height)
    {
        if (width <= 0 || height <= 0) return null;
        int w = RoundUp(width), h = RoundUp(height);
        if (w > PageSize || h > PageSize) return null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height < h || shelf.Height > h + h / 4 + Step || shelf.UsedWidth + w > PageSize) continue;
            int x = shelf.UsedWidth;
            shelf.UsedWidth += w;
            return (shelf.Page, x, shelf.Y);
        }
        for (int page = 0; ; page++)
        {
            if (page == pageTops.Count) pageTops.Add(0);
            if (pageTops[page] + h > PageSize) continue;
            var opened = new Shelf(page, pageTops[page], h) { UsedWidth = w };
            pageTops[page] += h;
            shelves.Add(opened);
            return (page, 0, opened.Y);
        }
    }

    /// <summary>Puts back rows and page tops read from a stored layout.</summary>
    public void Restore(IEnumerable<Shelf> stored, IReadOnlyList<int> tops)
    {
        shelves.Clear();
        shelves.AddRange(stored);
        pageTops.Clear();
        pageTops.AddRange(tops);
        if (pageTops.Count == 0) pageTops.Add(ReservedTop);
    }

    private static int RoundUp(int v) => (v + Step - 1) / Step * Step;
}
