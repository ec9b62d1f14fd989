/*
 * Runs the start-up scene with a feed configured and follows it from the export download, through
 * the choice of an advert and its picture, to the hop to the story scene. Most tests script the
 * web answers by address, and one uses the real client against a loopback server. Settings are
 * filled with old values before the start, so a test can tell cleared or stored switches from
 * untouched ones. The hop is timed in game time from the last scene load, which shows that a
 * missing feed or picture does not hold the player up.
 */
using System.Text;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Services.Feed;
using TankIdle.Game.Services.Web;
using TankIdle.Game.Tests.Services.Web;
using TankIdle.Game.Tests.Shell;

namespace TankIdle.Game.Tests.Services.Feed;

public class LaunchAdvertTests
{
    private const string Host = "http://127.0.0.1:9";
    private const string SheetId = "sheet-1";
    private const string Picture = Host + "/advert.png";
    /// <summary>
    /// Has to equal the address the scene builds from host and sheet id, since the scripted client
    /// finds its answers by the full address.
    /// </summary>
    private static readonly string Export = Host + "/spreadsheets/u/0/d/" + SheetId + "/export?format=tsv&id=" + SheetId + "&gid=0";
    /// <summary>
    /// A real picture of 4 by 2 pixels in one colour. Tests compare its encoded bytes to prove that
    /// this picture reached the panel.
    /// </summary>
    private static readonly byte[] Poster = FixturePicture.Png(4, 2, (x, y) => (200, 40, 40));

    /// <summary>The start-up scene on a second start, its feed and pictures answered by <paramref name="web"/> (the real client when null).</summary>
    private static ShellWorld Open(IWebClient? web, bool configured = true, int firstPlay = 1, string host = Host)
    {
        var game = new ShellWorld();
        var options = HostOptions.Attach(game.World, false);
        // Options and settings must be in place before the scene starts below, because the scene
        // acts on them from its first frames.
        options.Web = web;
        if (configured) options.Configuration = new GameConfiguration { Feed = new FeedAddress { Host = host, SheetId = SheetId } };
        game.Settings.SetInt(SettingKeys.FirstPlay, firstPlay);
        // Values no feed here supplies: a later 0 or empty text proves the scene cleared them.
        game.Settings.SetInt(SettingKeys.Event1, 2);
        game.Settings.SetString(SettingKeys.Notice, "old notice");
        game.Host.Start(SceneNames.StartFeed);
        return game;
    }

    private static double SecondsToStory(ShellWorld game)
    {
        // Counts from the latest scene load, so frames a test has already run are part of the
        // result.
        double start = game.Loads[^1].Time;
        double? at = game.RunUntil(SceneNames.Story, 10);
        Assert.NotNull(at);
        return at.Value - start;
    }

    [Fact]
    public void The_feed_shows_an_advert_stores_this_games_switches_and_hands_on_every_notice_as_a_ban_id()
    {
        // Rows 0 and 40 both belong to this game and the later one wins. The adverts name another
        // game, since one for this game is not shown.
        var sheet = new FeedSheet()
            .Adverts("other.game", Picture)
            .Event(0, "tankidle", "x1", "x1", "x1", "earlier row")
            .Event(5, "another.game", "x9", "x9", "x9", " some id ")
            .Event(40, "tankidle", "x10", "y0", "z3", "Double gold");
        var web = new ScriptedWebClient().Answer(Export, sheet.Text("\r\n")).Answer(Picture, Poster);
        using var game = Open(web);
        var feed = game.Find<GDriver>();
        game.Host.RunFrames(10);

        Assert.True(feed.AD_OB!.ActiveSelf);
        Assert.Equal(Poster, feed.Img_Texture!.Picture!.Encoded.ToArray());
        Assert.Equal([Export, Picture], web.Asked);
        // The first character of a switch cell is dropped and the rest read as a number: "x10"
        // gives 10, "y0" gives 0 and "z3" gives 3.
        Assert.Equal(10, game.Settings.GetInt(SettingKeys.Event1));
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.Event2));
        Assert.Equal(3, game.Settings.GetInt(SettingKeys.Event3));
        // The notice is the last cell of its row, so with "\r\n" line ends it keeps the carriage
        // return.
        Assert.Equal("Double gold\r", game.Settings.GetString(SettingKeys.Notice));
        var bans = game.Find<GDriver_BanuserID>().BAN_GPC_IDS;
        // The ban list keeps the index of the event row and the text untrimmed, spaces included.
        // Row 1 was never filled in, so it carries the sheet's default "-".
        Assert.Equal(" some id \r", bans[5]);
        Assert.Equal("-\r", bans[1]);

        Assert.InRange(SecondsToStory(game), 6.98, 7.05);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void The_export_is_read_once_from_its_path_on_the_feed_host_and_an_error_status_is_no_feed(int status)
    {
        using var server = new LoopbackWebServer();
        string picture = server.Url + "/advert.png";
        server.Route("/spreadsheets/u/0/d/" + SheetId + "/export?format=tsv&id=" + SheetId + "&gid=0",
            new FeedSheet().Adverts("other.game", picture).Text("\r\n"), status);
        server.Route("/advert.png", new WebRoute(200, Poster));
        using var game = Open(web: null, host: server.Url);
        var feed = game.Find<GDriver>();

        // Game time stands still while the answers travel, so the scene's hop cannot end it first however slow they are.
        game.World.Time.TimeScale = 0;
        // Either outcome ends the wait: the picture has arrived or the reader has flagged an
        // error. Waiting for the picture alone would run into the limit in the 500 case.
        Assert.True(WorldWaits.StepUntil(game.World, () => feed.Img_Texture!.Picture is not null || feed.sheets!.ERROR_BOOL, seconds: 30));
        game.World.Time.TimeScale = 1;
        game.Host.RunFrames(3);

        Assert.Equal(status == 200, feed.AD_OB!.ActiveSelf);
        Assert.Equal(status != 200, feed.sheets!.ERROR_BOOL);
        var hits = server.Hits.Select(h => h.Method + " " + h.Target).ToArray();
        string[] expected = status == 200
            ? ["GET /spreadsheets/u/0/d/sheet-1/export?format=tsv&id=sheet-1&gid=0", "GET /advert.png"]
            : ["GET /spreadsheets/u/0/d/sheet-1/export?format=tsv&id=sheet-1&gid=0"];
        // With the error status the picture must not be requested, although the refused body names
        // it.
        Assert.Equal(expected, hits);
    }

    [Fact]
    public void Closing_the_advert_goes_on_a_second_later()
    {
        var web = new ScriptedWebClient().Answer(Export, new FeedSheet().Adverts("other.game", Picture).Text()).Answer(Picture, Poster);
        using var game = Open(web);
        var feed = game.Find<GDriver>();
        game.Host.RunSeconds(2);
        Assert.True(feed.AD_OB!.ActiveSelf);

        feed.ToX();
        double closedAt = game.World.Time.Time;

        Assert.False(feed.AD_OB.ActiveSelf);
        double? at = game.RunUntil(SceneNames.Story, 3);
        // Closed at about 2 s, the scene moves on at about 3 s. The 7 s wait no longer decides.
        Assert.InRange(at!.Value - closedAt, 0.98, 1.05);
    }

    [Fact]
    public void When_twenty_one_draws_find_only_this_game_there_is_no_advert_and_the_scene_goes_on_3_5_s_later()
    {
        var sheet = new FeedSheet().Adverts("other.game", Picture).Advert(0, "tankidle", Picture, Picture);
        var web = new ScriptedWebClient().Answer(Export, sheet.Text()).Answer(Picture, Poster);
        using var game = Open(web);
        var feed = game.Find<GDriver>();
        // Each 0 draws advert 0, the only one for this game, so all 21 tries fail. The 1 that
        // follows would have found another game's advert.
        game.World.Random.ScriptInts([.. Enumerable.Repeat(0, 21), 1, 4]);
        game.Host.RunFrames(5);

        Assert.False(feed.AD_OB!.ActiveSelf);
        Assert.Equal(0, feed.MoveNumber);
        // The next scripted value is still the 1, so exactly the 21 zeros were used up.
        Assert.Equal(1, game.World.Random.Range(0, 4));    // the 22nd draw was never made
        Assert.True(game.World.Log.Contains("ERROR NOT HAVE ADS"));
        Assert.Equal([Export], web.Asked);
        Assert.InRange(SecondsToStory(game), 3.5, 3.6);
    }

    /// <summary>
    /// Status 0 is this table's own mark for leaving the client without an answer. The 503 body has
    /// a usable advert in row 3, so only its status keeps it off the screen.
    /// </summary>
    public static TheoryData<string, int, string> DeadFeeds => new()
    {
        { "no answer", 0, "" },
        { "an error page", 503, "r1\tr1\nr2\tr2\nad\tother.game\t" + Picture + "\n" },
        { "an empty export", 200, "" },
    };

    [Theory]
    [MemberData(nameof(DeadFeeds))]
    public void Without_the_feed_the_scene_goes_on_after_7_s_with_the_switches_off(string what, int status, string body)
    {
        var web = new ScriptedWebClient();
        if (status != 0) web.Answer(Export, body, status);
        using var game = Open(web);
        var feed = game.Find<GDriver>();
        game.Host.RunFrames(5);

        Assert.True(feed.sheets!.ERROR_BOOL, what);
        Assert.False(feed.AD_OB!.ActiveSelf);
        Assert.Equal([Export], web.Asked);
        Assert.InRange(SecondsToStory(game), 6.98, 7.05);
        // The start stored 2 and "old notice", so these values show that a dead feed clears what
        // an earlier run left.
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.Event1));
        Assert.Equal("", game.Settings.GetString(SettingKeys.Notice));
    }

    /// <summary>
    /// Two of the bodies begin with the valid poster. Only the status rules out the first and only
    /// the size the last, while the web page fails as a picture.
    /// </summary>
    public static TheoryData<string, int, byte[]> BadPictures => new()
    {
        { "not found", 404, Poster },
        { "a web page", 200, Encoding.UTF8.GetBytes("<html>moved</html>") },
        { "over 4 MB", 200, [.. Poster, .. new byte[WebRequest.DefaultMaxBytes]] },
    };

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void A_picture_that_fails_leaves_the_panel_without_it_and_the_scene_still_goes_on(string what, int status, byte[] body)
    {
        var web = new ScriptedWebClient().Answer(Export, new FeedSheet().Adverts("other.game", Picture).Text()).Answer(Picture, body, status);
        using var game = Open(web);
        var feed = game.Find<GDriver>();
        game.Host.RunFrames(10);

        // The panel opens on the strength of the sheet row, so a failed picture leaves it open but
        // empty.
        Assert.True(feed.AD_OB!.ActiveSelf, what);
        Assert.Null(feed.Img_Texture!.Picture);
        Assert.False(game.World.Log.Contains("SHOW ADS_IMG"));
        Assert.InRange(SecondsToStory(game), 6.98, 7.05);
    }

    [Theory]
    [InlineData(false, 1)]   // a default start: no feed configured
    [InlineData(true, 0)]    // the first start
    public void Nothing_is_asked_without_a_feed_or_on_the_first_start(bool configured, int firstPlay)
    {
        var web = new ScriptedWebClient();
        using var game = Open(web, configured, firstPlay);

        // Eight seconds covers the longest wait of 7 s, so the scene has run its whole course
        // before the requests are counted.
        Assert.NotNull(game.RunUntil(SceneNames.Story, 8));
        Assert.Empty(web.Asked);
    }
}
