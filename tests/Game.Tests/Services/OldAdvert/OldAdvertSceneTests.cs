/*
 * Runs the older house-advert scene against a loopback web server and checks what it requests,
 * what it shows and when it goes on to the next scene. Building an OldAdvertWorld already starts
 * the scene, so routes must be added first and random draws scripted in its prepare callback. The
 * scripted number picks the advert: 3 leads to picture 3 and page 3 of the list. Downloads travel
 * in real time while the tests step game time, so delays are taken from the game times at which
 * the scenes were built.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.OldAdvert;
using TankIdle.Game.Tests.Services.Web;

namespace TankIdle.Game.Tests.Services.OldAdvert;

public class OldAdvertSceneTests
{
    /// <summary>
    /// The PNG signature and three more bytes, with no image data behind it. The scene takes this
    /// as a picture, while the HTML text used further down is turned away.
    /// </summary>
    private static readonly byte[] Picture = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3];

    [Fact]
    public void The_third_draw_downloads_the_third_picture_with_its_id_as_one_path_segment_and_opens_the_third_page()
    {
        // Escaped as one segment, this id becomes the pic%203%2F... part of the second route. Left
        // unescaped, its slashes would split the path and its ? and # would start a query and a
        // fragment, so that route would not be hit.
        const string odd = "pic 3/../../admin?x=1#y";
        using var server = new LoopbackWebServer()
            .Route(OldAdvertWorld.Base + "/file/" + OldAdvertWorld.ListId, OldAdvertWorld.List(third: odd))
            .Route(OldAdvertWorld.Base + "/file/pic%203%2F..%2F..%2Fadmin%3Fx%3D1%23y/data", new WebRoute(200, Picture));
        using var w = new OldAdvertWorld(server, prepare: g => g.World.Random.ScriptInts(3));

        Assert.True(WorldWaits.StepUntil(w.World, () => w.Advert.PictureBytes is not null, realTime: true), "the picture never came");

        Assert.Equal(Picture, w.Advert.PictureBytes);
        Assert.Equal(odd, w.Advert.uuid_img);
        Assert.Equal(server.Url + OldAdvertWorld.Base + "/file/" + OldAdvertWorld.ListId, w.Advert.severin);
        // One hit for the list and one for the picture.
        Assert.Equal(2, server.Hits.Count);
        Assert.False(w.Advert.Placeholder!.ActiveSelf);
        Assert.Equal(Picture, w.Advert.uitexture!.Picture!.Encoded.ToArray());
        w.Advert.intoad();
        Assert.Equal(["https://127.0.0.1/page/3"], w.Game.Device.OpenedUrls);
        // Opening the page must not by itself move the game on to the next scene.
        Assert.DoesNotContain(OldAdvertWorld.Next, w.Game.LoadedNames);
    }

    /// <summary>
    /// The cases are an empty list, text that is not JSON, an entity without the drawn advert, and
    /// a missing document. Advert 4 is drawn, so the entry that holds only UUID_IMG_1 has nothing
    /// to offer.
    /// </summary>
    [Theory]
    [InlineData("{\"entities\":[]}", 200)]
    [InlineData("not a list", 200)]
    [InlineData("{\"entities\":[{\"UUID_IMG_1\":\"only-one\"}]}", 200)]
    [InlineData("missing", 404)]
    public void A_failed_or_unreadable_list_goes_on_at_once(string answer, int status)
    {
        using var server = new LoopbackWebServer().Route(OldAdvertWorld.Base + "/file/" + OldAdvertWorld.ListId, answer, status);
        using var w = new OldAdvertWorld(server, prepare: g => g.World.Random.ScriptInts(4));
        double started = w.StartedAt;

        var at = w.WentOnAt();

        Assert.NotNull(at);
        // WentOnAt steps the clock by 0 while a download is pending, so a slow machine does not
        // add to this figure. Under 2 s tells an immediate move from the timed one at HopSeconds.
        Assert.True(at!.Value - started < 2, $"went on after {at.Value - started} s");
        // Only the list was asked for; no picture request follows a list that gave no id.
        Assert.Single(server.Hits);
    }

    /// <summary>
    /// The list is good here and the picture fails, once by status and once by content that arrives
    /// with status 200.
    /// </summary>
    [Theory]
    [InlineData(404, "missing")]
    [InlineData(200, "<html>not a picture</html>")]
    public void A_failed_or_undecodable_picture_goes_on_at_once(int status, string answer)
    {
        using var server = new LoopbackWebServer()
            .Route(OldAdvertWorld.Base + "/file/" + OldAdvertWorld.ListId, OldAdvertWorld.List())
            .Route(OldAdvertWorld.Base + "/file/picture-5/data", answer, status);
        using var w = new OldAdvertWorld(server, prepare: g => g.World.Random.ScriptInts(5));
        double started = w.StartedAt;

        var at = w.WentOnAt();

        Assert.True(at!.Value - started < 2, $"went on after {at.Value - started} s");
        Assert.Equal(2, server.Hits.Count);
    }

    [Fact]
    public void A_slow_picture_still_goes_on_at_15_seconds()
    {
        using var held = new ManualResetEventSlim();
        using var server = new LoopbackWebServer()
            .Route(OldAdvertWorld.Base + "/file/" + OldAdvertWorld.ListId, OldAdvertWorld.List())
            .Route(OldAdvertWorld.Base + "/file/picture-2/data", new WebRoute(200, Picture) { Hold = held });
        using var w = new OldAdvertWorld(server, prepare: g => g.World.Random.ScriptInts(2));
        double started = w.StartedAt;
        // Both requests must have reached the server before the clock runs on, or the test could
        // pass without a picture ever being under way.
        Assert.True(WorldWaits.StepUntil(w.World, () => server.Hits.Count == 2, realTime: true), "the picture was never asked for");

        // The Advert property searches the game anew on each read, so the component is kept here
        // for the check made after the scene has changed.
        var advert = w.Advert;
        // The picture is still on its way while the game time runs on.
        var at = w.Game.RunUntil(OldAdvertWorld.Next, opernurl.HopSeconds + 1);
        // Released only after the run, so the picture cannot arrive before the scene goes on.
        held.Set();

        Assert.InRange(at!.Value - started, opernurl.HopSeconds - 0.05, opernurl.HopSeconds + 0.05);
        Assert.Null(advert.PictureBytes);
        Assert.Contains(w.World.Log.Entries, e => e.Text == "go next");
    }

    [Fact]
    public void With_no_file_store_configured_it_requests_nothing_and_goes_on()
    {
        using var w = new OldAdvertWorld(server: null);
        Assert.NotNull(w.WentOnAt());
    }

    [Theory]
    [InlineData("Korean", 1)]
    [InlineData("Japanese", 2)]
    [InlineData("Chinese", 3)]
    [InlineData("French", 0)]
    public void The_system_language_sets_the_scene_language_and_leaves_the_players_choice(string language, int lang)
    {
        // The delayed list keeps the advert scene waiting, so its component is still there to read
        // after one frame.
        using var server = new LoopbackWebServer().Route(OldAdvertWorld.Base + "/file/" + OldAdvertWorld.ListId, "{}", delayMs: 1000);
        using var w = new OldAdvertWorld(server, language);
        // The player chose French after the first start set a language from the system's.
        w.Game.Settings.SetInt(SettingKeys.Language, 5);
        w.Game.Host.RunFrames(1);
        Assert.Equal(lang, w.Advert.lang);
        // The stored choice of 5 must outlast the frame in which the scene works out its own lang.
        Assert.Equal(5, w.Game.Settings.GetInt(SettingKeys.Language));
    }

    /// <summary>
    /// Only the http and https pages open. The script, file and market schemes and the empty page
    /// leave OpenedUrls empty.
    /// </summary>
    [Theory]
    [InlineData("https://127.0.0.1/page", true)]
    [InlineData("http://127.0.0.1/page", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("", false)]
    public void The_advert_button_opens_web_pages_only(string page, bool opens)
    {
        using var w = new OldAdvertWorld(server: null);
        w.Advert.url_game = page;
        w.Advert.intoad();
        Assert.Equal(opens ? [page] : [], w.Game.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(NetworkReachability.NotReachable, false)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, true)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, true)]
    public void The_reachability_probe_reads_the_device(NetworkReachability reachability, bool connected)
    {
        using var w = new OldAdvertWorld(server: null);
        // Set after the scene has started, so the probe has to read the device when it is called.
        w.Game.Device.Reachability = reachability;
        Assert.Equal(connected, Connect_Manager.In(w.World)!.IsInterneted());
    }
}
