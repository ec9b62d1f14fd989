using System.Diagnostics;
using Raylib_cs;
using TankIdle.Engine;

namespace TankIdle.Desktop.Art.Atlas;

/// <summary>
/// The atlas kept in the data folder between runs. At start a cache made for the same key is
/// uploaded instead of drawn; anything else is set aside and rebuilt. Once the atlas has been
/// quiet for a moment after new pictures were placed, the pages that changed are read back and
/// the file is written by a background task (a temporary file renamed over the old one), so the
/// frames never wait for it; a folder that cannot be written just means no cache.
/// </summary>
public sealed class AtlasCache : IDisposable
{
    public static readonly TimeSpan QuietBeforeWrite = TimeSpan.FromSeconds(2);

    private readonly string path;
    private readonly byte[] key;
    private readonly GameLog log;
    private readonly List<byte[]?> deflated = new();
    private readonly List<int> writtenPageVersions = new();
    private int writtenVersion;
    private Task? pending;
    private volatile string? failure;
    private bool disabled;

    public AtlasCache(string folder, byte[] key, GameLog log)
    {
        path = Path.Combine(folder, AtlasCacheFile.FileName);
        this.key = key;
        this.log = log;
    }

    public string FilePath => path;
    /// <summary>How many times the file was written this run.</summary>
    public int Writes { get; private set; }

    /// <summary>Fills <paramref name="atlas"/> from the file when the file is sound and made for this key.</summary>
    public bool Load(SpriteAtlas atlas) => Apply(atlas, Read());

    /// <summary>
    /// Reads and checks the file and inflates its pages: everything but the upload, so it may run
    /// on another thread while the window opens.
    /// </summary>
    public StoredAtlas Read()
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return new StoredAtlas(null, [], null);
            if (info.LinkTarget is not null || info.Length > AtlasCacheFile.MaxFileBytes || info.Length == 0)
                return new StoredAtlas(null, [], "it is not a regular file of a usable size");
            var (contents, problem) = AtlasCacheFile.Read(File.ReadAllBytes(path), key);
            if (contents is null) return new StoredAtlas(null, [], problem);
            var pages = new byte[contents.DeflatedPages.Count][];
            bool whole = true;
            Parallel.For(0, pages.Length, i =>
            {
                pages[i] = GC.AllocateUninitializedArray<byte>(AtlasPages.BytesPerPage);
                if (!AtlasCacheFile.Inflate(contents.DeflatedPages[i], pages[i])) whole = false;
            });
            return whole ? new StoredAtlas(contents, pages, null) : new StoredAtlas(null, [], "a page does not inflate to a whole page");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new StoredAtlas(null, [], e.Message);
        }
    }

    /// <summary>Puts what <see cref="Read"/> found on the GPU, or says why there is nothing to put.</summary>
    public bool Apply(SpriteAtlas atlas, StoredAtlas stored)
    {
        if (stored.Contents is null)
        {
            log.Info(stored.Problem is null
                ? $"atlas cache: none yet; pictures are drawn as they are needed, glyph rows: {atlas.Packer.ReservedTop}"
                : $"atlas cache not used ({stored.Problem}); it is rebuilt, glyph rows: {atlas.Packer.ReservedTop}");
            return false;
        }
        atlas.Restore(stored.Contents, stored.Pages);
        deflated.AddRange(stored.Contents.DeflatedPages);
        writtenPageVersions.AddRange(atlas.PageVersions);
        writtenVersion = atlas.Version;
        log.Info($"atlas cache: {atlas.Entries.Count} pictures on {atlas.Pages.Count} pages, glyph rows: {atlas.Packer.ReservedTop}");
        return true;
    }

    /// <summary>Called once a frame: starts a write when the atlas has new pictures and has been quiet long enough.</summary>
    public void Tick(SpriteAtlas atlas)
    {
        if (failure is string f)
        {
            failure = null;
            disabled = true;
            log.Warn($"the atlas cache cannot be written ({f}); the game goes on without it");
        }
        if (disabled || pending is { IsCompleted: false } || atlas.Version == writtenVersion) return;
        if (Stopwatch.GetElapsedTime(atlas.LastPlacedTicks) < QuietBeforeWrite) return;
        StartWrite(atlas);
    }

    /// <summary>At quit, while the window is still open: writes what is new, if anything, and waits for it.</summary>
    public void Flush(SpriteAtlas atlas)
    {
        pending?.Wait(TimeSpan.FromSeconds(10));
        if (!disabled && failure is null && atlas.Version != writtenVersion && atlas.Pages.Count > 0) StartWrite(atlas);
        pending?.Wait(TimeSpan.FromSeconds(10));
        if (failure is string f) log.Warn($"the atlas cache cannot be written ({f}); the game goes on without it");
        failure = null;
    }

    private void StartWrite(SpriteAtlas atlas)
    {
        var layout = new AtlasLayout(
            atlas.Packer.Shelves.Select(s => s with { UsedWidth = s.UsedWidth }).ToList(),
            atlas.Packer.PageTops.ToList(), atlas.Entries.ToList());
        var changed = new List<(int Page, Image Pixels)>();
        for (int p = 0; p < atlas.Pages.Count; p++)
        {
            while (deflated.Count <= p) { deflated.Add(null); writtenPageVersions.Add(-1); }
            int version = p < atlas.PageVersions.Count ? atlas.PageVersions[p] : 0;
            if (deflated[p] is not null && writtenPageVersions[p] == version) continue;
            changed.Add((p, Raylib.LoadImageFromTexture(atlas.Pages.Page(p))));
            writtenPageVersions[p] = version;
            deflated[p] = null;
        }
        writtenVersion = atlas.Version;
        int pages = atlas.Pages.Count;
        pending = Task.Run(() => Write(layout, changed, pages));
    }

    private unsafe void Write(AtlasLayout layout, List<(int Page, Image Pixels)> changed, int pages)
    {
        try
        {
            foreach (var (page, image) in changed)
            {
                try { deflated[page] = AtlasCacheFile.Deflate((byte*)image.Data, AtlasPages.BytesPerPage); }
                finally { Raylib.UnloadImage(image); }
            }
            var file = AtlasCacheFile.Build(key, layout, deflated.Take(pages).Select(d => d!).ToList());
            string temporary = path + ".tmp";
            File.WriteAllBytes(temporary, file);
            File.Move(temporary, path, overwrite: true);
            Writes++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
        }
    }

    /// <summary>Lets a write under way finish, so no half file is left behind a quit (it would be refused anyway).</summary>
    public void Dispose() => pending?.Wait(TimeSpan.FromSeconds(10));
}
