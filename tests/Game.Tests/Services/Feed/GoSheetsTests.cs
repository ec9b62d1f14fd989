/*
 * Tests how the sheet reader turns one downloaded export into answers for single cells. A request
 * names an address, a column and a row, both counted from 1, and its callback adds a line to a
 * list that the tests compare. A scripted client answers by address, while a held client keeps
 * requests open until released, which lets a test ask again in the middle of a download. Answers
 * come as frames are run, so each test asks, runs a few frames and then looks at the list.
 */
using System.Text;
using TankIdle.Engine;
using TankIdle.Game.Services.Feed;
using TankIdle.Game.Services.Web;
using TankIdle.Game.Tests.Shell;

namespace TankIdle.Game.Tests.Services.Feed;

public class GoSheetsTests
{
    private const string Url = "http://127.0.0.1:9/spreadsheets/u/0/d/s/export?format=tsv&id=s&gid=0";
    /// <summary>
    /// Row 2 alone ends in a carriage return and line feed, so its last cell reads "deux\r". The
    /// final line feed leaves an empty fourth line.
    /// </summary>
    private const string Sheet = "r1\tone\nr2\ttwo\tdeux\r\nr3\tthree\n";

    /// <summary>A running world whose web requests go to <paramref name="web"/>, with a cell reader in it.</summary>
    private sealed class Reader : IDisposable
    {
        public readonly ShellWorld Game = new();
        public readonly GoSheets Sheets;
        public readonly List<string> Answers = new();

        public Reader(IWebClient web)
        {
            // The client is attached before the scene starts and before the reader component
            // exists, so no request can go to another client.
            HostOptions.Attach(Game.World, false).Web = web;
            Game.World.Scenes.Register("Bare", _ => { });
            Game.Host.Start("Bare");
            Sheets = Game.World.Create("Sheets").AddComponent<GoSheets>();
            Game.Host.RunFrames(1);
        }

        public void Ask(int column, int row, string url = Url) =>
            Sheets.GetCell(url, column, row, (u, c, r, cell) => Answers.Add($"{c},{r}={cell}"));

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void The_export_is_downloaded_once_and_later_requests_answer_a_frame_later_in_order()
    {
        var web = new ScriptedWebClient().Answer(Url, Sheet);
        using var reader = new Reader(web);
        reader.Ask(2, 1);
        reader.Game.Host.RunFrames(2);
        Assert.Equal(["2,1=one"], reader.Answers);

        reader.Ask(3, 2);
        reader.Ask(2, 3);
        reader.Ask(1, 2);
        // Even with the export at hand, a request is not answered inside the call. The list still
        // holds only the first answer until the next frame.
        Assert.Single(reader.Answers);
        reader.Game.Host.RunFrames(1);

        Assert.Equal(["2,1=one", "3,2=deux\r", "2,3=three", "1,2=r2"], reader.Answers);
        Assert.Equal([Url], web.Asked);
    }

    [Fact]
    public void Requests_made_while_the_download_runs_share_it()
    {
        var web = new HeldWebClient();
        using var reader = new Reader(web);
        reader.Ask(2, 1);
        reader.Ask(2, 3);
        reader.Game.Host.RunFrames(3);
        // Three frames pass with the download open, so neither request may be answered or dropped
        // by then.
        Assert.Empty(reader.Answers);

        web.Release(Sheet);
        reader.Game.Host.RunFrames(2);

        Assert.Equal(["2,1=one", "2,3=three"], reader.Answers);
        Assert.Equal(1, web.Asked);
    }

    /// <summary>
    /// The two error pages carry a readable first row: without the status check, cell 2,1 would
    /// come back as "Server error" or "Not found". The last body is one byte over the limit.
    /// </summary>
    public static TheoryData<string, int, byte[]> FailedDownloads => new()
    {
        { "an error page", 500, Encoding.UTF8.GetBytes("r1\tServer error") },
        { "not found", 404, Encoding.UTF8.GetBytes("r1\tNot found") },
        { "an empty answer", 200, [] },
        { "an answer over 4 MB", 200, new byte[WebRequest.DefaultMaxBytes + 1] },
    };

    [Theory]
    [MemberData(nameof(FailedDownloads))]
    public void A_failed_download_answers_nothing_and_sets_the_error_until_a_good_one(string what, int status, byte[] body)
    {
        var web = new ScriptedWebClient().Answer(Url, body, status);
        using var reader = new Reader(web);
        reader.Ask(2, 1);
        reader.Game.Host.RunFrames(3);

        Assert.True(reader.Sheets.ERROR_BOOL, what);
        Assert.Empty(reader.Answers);
        // With no address remembered as cached, the same address is downloaded again on the next
        // request.
        Assert.Equal("", reader.Sheets.cachedURL);
        Assert.True(reader.Game.World.Log.Contains("NO INTERNET"));

        // Replaces the failed answer for the same address, so the second request can succeed only
        // through a new download.
        web.Answer(Url, Sheet);
        reader.Ask(2, 1);
        reader.Game.Host.RunFrames(2);
        Assert.False(reader.Sheets.ERROR_BOOL);
        Assert.Equal(["2,1=one"], reader.Answers);
    }

    [Fact]
    public void Rows_and_columns_outside_the_export_answer_nothing()
    {
        var web = new ScriptedWebClient().Answer(Url, Sheet);
        using var reader = new Reader(web);
        reader.Ask(2, 0);
        reader.Ask(2, -1);
        reader.Ask(2, 4);     // the empty line after the last line feed
        reader.Ask(2, 5);
        reader.Ask(9, 2);
        reader.Ask(0, 2);
        reader.Game.Host.RunFrames(3);

        // Column 0 is the one request answered, with an empty cell. Rows 0, -1, 4 and 5 give
        // nothing, nor does column 9 of a row with three cells.
        Assert.Equal(["0,2="], reader.Answers);
        Assert.DoesNotContain(reader.Game.World.Log.Entries, e => e.Text.Contains("failed", StringComparison.Ordinal));
    }

    /// <summary>Answers nothing until told to: every request waits for <see cref="Release"/>.</summary>
    private sealed class HeldWebClient : IWebClient
    {
        private readonly List<WebRequest> held = new();
        /// <summary>
        /// Released requests stay in the list, so this counts every request made, not just the open
        /// ones.
        /// </summary>
        public int Asked => held.Count;

        public WebRequest Download(string url, int maxBytes = WebRequest.DefaultMaxBytes)
        {
            // The request is built without any transport behind it, so it stays open until Release
            // completes it.
            var request = new WebRequest(url, new CancellationTokenSource());
            held.Add(request);
            return request;
        }

        public WebRequest Post(string url, byte[] body, string contentType, int maxBytes = WebRequest.DefaultMaxBytes) => Download(url, maxBytes);

        public void Release(string text)
        {
            foreach (var request in held) request.Complete(200, Encoding.UTF8.GetBytes(text), "");
        }
    }
}
