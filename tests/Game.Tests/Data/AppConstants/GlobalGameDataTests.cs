/*
 * Checks the constants object that holds the version, user id, application id, links and
 * test-build flag. Most tests start a whole game through DataManagerFixture and read
 * Global_GameData from its world, since the first scene makes the managers. The restart test
 * passes one MemorySettings to several games, so those settings act as what stays on the device
 * between runs. The link test needs no game and configures the component directly in a bare world.
 */
using TankIdle.Game.Frame.Configuration;
using TankIdle.Engine;
using TankIdle.Game.Data.AppConstants;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data.AppConstants;

public class GlobalGameDataTests
{
    [Fact]
    public void Waking_stores_the_build_version_and_the_user_id_which_a_restart_keeps_and_a_wipe_remakes()
    {
        var settings = new MemorySettings();
        var first = new DataManagerFixture(settings, new FixedDevice { DeviceId = "device-abcdef123456" }).Start();
        var constants = Global_GameData.In(first.World)!;

        Assert.False(string.IsNullOrEmpty(BuildVersion.Text));
        // A plus sign begins the build metadata of a version, which must not be part of the stored
        // text.
        Assert.DoesNotContain('+', BuildVersion.Text);
        Assert.Equal(BuildVersion.Text, settings.GetString(SettingKeys.Version));
        // The id is the last 12 characters of the device id in capitals: "device-abcdef123456"
        // gives "ABCDEF123456".
        Assert.Equal("ABCDEF123456", constants.UserID);
        Assert.Equal(constants.UserID, first.Record.User_ID);

        // Another device id on the next start: the stored id stays.
        var again = new DataManagerFixture(settings, new FixedDevice { DeviceId = "other-999999999999" }).Start();
        Assert.Equal("ABCDEF123456", Global_GameData.In(again.World)!.UserID);

        // The device id is the same as on the second start, so the new user id can only come from
        // the emptied settings.
        settings.DeleteAll();
        var wiped = new DataManagerFixture(settings, new FixedDevice { DeviceId = "other-999999999999" }).Start();
        Assert.Equal("999999999999", Global_GameData.In(wiped.World)!.UserID);
        Assert.Equal("999999999999", wiped.Record.User_ID);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Only_a_host_started_as_a_test_build_makes_one(bool testBuild, bool expected)
    {
        var game = new DataManagerFixture();
        // The options have to be attached before Start, because the managers are made while the
        // first scene loads.
        HostOptions.Attach(game.World, autoplay: false, testBuild);
        game.Start();
        Assert.Equal(expected, Global_GameData.In(game.World)!.Bool_Test_Build);
    }

    [Fact]
    public void The_links_are_empty_unless_configured_and_the_application_id_is_the_games_own()
    {
        var game = new DataManagerFixture().Start();
        var constants = Global_GameData.In(game.World)!;
        Assert.Equal("tankidle", constants.APPID);
        Assert.All(new[] { constants.URL_REVIEW_USE, constants.URL_MOREGAMES_USE, constants.URL_COMMU, constants.URL_YOUTUBE },
            Assert.Empty);
    }

    /// <summary>
    /// An empty id or an empty page gives an empty link. The id follows "?", or "&amp;" when the
    /// page already has a query. In the last case "&amp;", "=", the space and "#" are escaped, so
    /// that they stay inside the id instead of ending it.
    /// </summary>
    [Theory]
    [InlineData("", "http://127.0.0.1:8080/details", "")]
    [InlineData("com.example.tank", "", "")]
    [InlineData("com.example.tank", "http://127.0.0.1:8080/details", "http://127.0.0.1:8080/details?id=com.example.tank")]
    [InlineData("com.example.tank", "http://127.0.0.1:8080/details?hl=en", "http://127.0.0.1:8080/details?hl=en&id=com.example.tank")]
    [InlineData("a&b=c #x", "http://127.0.0.1:8080/details", "http://127.0.0.1:8080/details?id=a%26b%3Dc%20%23x")]
    public void The_review_link_is_the_details_page_with_the_escaped_package_id(string appId, string storePage, string expected)
    {
        var links = new AppLinks { AppId = appId, StorePage = storePage };
        Assert.Equal(expected, links.ReviewPage);

        var world = new World(new WorldServices());
        // Configure runs in the callback and no step follows, so the link has to be ready as soon
        // as the component is added.
        var constants = world.Create("constants").AddComponent<Global_GameData>(g => g.Configure(links));
        Assert.Equal(expected, constants.URL_REVIEW_USE);
    }
}
