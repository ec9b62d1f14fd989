using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Services.Ban;
using TankIdle.Game.Tests.Services.Feed;
using TankIdle.Game.Tests.Services.Web;
using TankIdle.Game.Tests.Shell;

namespace TankIdle.Game.Tests.Services.Ban;

public class FeedBanTests
{
    private const string SheetId = "sheet-9";

    [Theory]
    [InlineData("id", SceneNames.FlaggedUser, "ID_BAN")]
    [InlineData("other-id", SceneNames.Lobby, "")]
    public void A_notice_cell_of_the_feed_bans_its_id_from_the_first_scene_into_the_lobby(string device, string reached, string reason)
    {
        using var server = new LoopbackWebServer();
        server.Route("/spreadsheets/u/0/d/" + SheetId + "/export?format=tsv&id=" + SheetId + "&gid=0",
            new FeedSheet().Event(3, "another.game", "x0", "x0", "x0", " id ").Text("\r\n"));
        using var game = new ShellWorld();
        HostOptions.Attach(game.World, false).Configuration =
            new GameConfiguration { Feed = new FeedAddress { Host = server.Url, SheetId = SheetId } };
        foreach (var key in (string[])[SettingKeys.ConsentGiven, SettingKeys.FirstPlay, SettingKeys.StoryDone, SettingKeys.ReviewAsked])
            game.Settings.SetInt(key, 1);
        // The record's id is this installation's user id.
        game.Settings.SetString(SettingKeys.UserId, device);
        game.Host.Start();

        Assert.True(WorldWaits.StepUntil(game.World, () => game.Current == reached, seconds: 30));
        game.Host.RunFrames(30);

        Assert.Equal(reached, game.Current);
        Assert.Equal(reason, game.Settings.GetString(SettingKeys.Banned));
        Assert.Equal("id", Check_Ban_User_Quillmark.In(game.World)!.BAN_ID_NET[3]);
        Assert.Single(server.Hits);
    }
}
