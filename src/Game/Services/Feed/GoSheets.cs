using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Services.Web;

namespace TankIdle.Game.Services.Feed;

/// <summary>
/// Reads single cells of a spreadsheet's tab-separated export. An export is downloaded once and
/// kept with its lines; a request for the address held answers one frame later, requests made
/// together answering in the order they were made. A failed download (no answer, an error status,
/// an empty or oversized answer) sets <see cref="ERROR_BOOL"/> and answers nothing.
/// </summary>
public sealed class GoSheets : Behaviour
{
    /// <summary>Called with the address, column and row asked and the cell's text.</summary>
    public delegate void CellAnswer(string url, int column, int row, string cell);

    /// <summary>The address whose export <see cref="cachedSheet"/> holds; empty until a download succeeds.</summary>
    public string cachedURL = "";
    public string cachedSheet = "";
    /// <summary>The last download failed; stays until a later one succeeds.</summary>
    public bool ERROR_BOOL;

    private readonly OwnedRequests owned = new();
    private Download? pending;
    private string linesOf = "";
    private string[] lines = [""];

    /// <summary>Starts one request; <paramref name="answer"/> is called at most once.</summary>
    public void GetCell(string url, int column, int row, CellAnswer answer) => StartRoutine(Request(url, column, row, answer));

    public void ClearCache()
    {
        cachedURL = "";
        cachedSheet = "";
    }

    private IEnumerator Request(string url, int column, int row, CellAnswer answer)
    {
        if (cachedURL != url)
        {
            var download = DownloadOf(url);
            yield return new WaitUntil(() => download.Request.IsDone);
            Take(download);
        }
        else yield return null;

        if (ERROR_BOOL)
        {
            Log.Info("NO INTERNET");
            yield break;
        }
        var sheetLines = Lines();
        if (row < 1 || row > sheetLines.Length) yield break;
        if (SheetCells.TryRead(sheetLines[row - 1], column, out string cell)) answer(url, column, row, cell);
    }

    /// <summary>The download of <paramref name="url"/> under way, or a new one: requests made while it runs share it.</summary>
    private Download DownloadOf(string url)
    {
        if (pending is { Taken: false } running && running.Url == url) return running;
        Log.Info("Downloading Sheet with URL: " + url);
        pending = new Download(url, owned.Track(WebClients.Of(World).Download(url, WebRequest.DefaultMaxBytes)));
        return pending;
    }

    private void Take(Download download)
    {
        if (download.Taken) return;
        download.Taken = true;
        var request = download.Request;
        string text = request.Succeeded ? request.Text : "";
        if (text.Length == 0)
        {
            ERROR_BOOL = true;
            Log.Warn("the feed could not be read: " + (request.Succeeded ? "the answer is empty" : request.Error));
            return;
        }
        ERROR_BOOL = false;
        cachedURL = download.Url;
        cachedSheet = text;
    }

    /// <summary>The held export's lines, split once per export.</summary>
    private string[] Lines()
    {
        if (!ReferenceEquals(linesOf, cachedSheet))
        {
            lines = SheetCells.Lines(cachedSheet);
            linesOf = cachedSheet;
        }
        return lines;
    }

    protected override void OnDestroy() => owned.CancelAll();

    private sealed class Download(string url, WebRequest request)
    {
        public string Url { get; } = url;
        public WebRequest Request { get; } = request;
        public bool Taken { get; set; }
    }
}
