namespace TankIdle.Desktop.Art.Atlas;

/// <summary>Where one copy of a drawing lies: its name, its level (0 its own size, each level half the last), its page and its picture's rectangle.</summary>
public sealed record AtlasEntry(string Name, int Level, int Page, int X, int Y, int Width, int Height);

/// <summary>What the cache gives back: each page deflated, the rows the packer had opened, and the copies on them.</summary>
public sealed record AtlasContents(IReadOnlyList<byte[]> DeflatedPages, IReadOnlyList<Shelf> Shelves, IReadOnlyList<int> PageTops, IReadOnlyList<AtlasEntry> Entries);

/// <summary>A stored atlas read from its file: its layout and its pages inflated, or why there is none (no problem: no file yet).</summary>
public sealed record StoredAtlas(AtlasContents? Contents, IReadOnlyList<byte[]> Pages, string? Problem);
