using TankIdle.Engine;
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
        var check = Check_Ban_User_Quillmark.In(game.World)!;

        Assert.NotNull(game.RunUntil(SceneNames.StartFeed, 10));
        // Game time stands still until the export has come and been read, so the start-up scene's
        // own hop cannot overtake a slow answer.
        Assert.True(StepFrozenUntil(game.World, () => check.BAN_ID_NET.Length > 3, seconds: 20));
        Assert.Equal("id", check.BAN_ID_NET[3]);
        Assert.True(WorldWaits.StepUntil(game.World, () => game.Current == reached, seconds: 30));
        game.Host.RunFrames(30);

        Assert.Equal(reached, game.Current);
        Assert.Equal(reason, game.Settings.GetString(SettingKeys.Banned));
        Assert.Single(server.Hits);
    }

    /// <summary>Steps frames of no game time until <paramref name="condition"/> holds; false after <paramref name="seconds"/> of wall time.</summary>
    private static bool StepFrozenUntil(World world, Func<bool> condition, double seconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) return false;
            world.Step(0);
            Thread.Sleep(1);
        }
        return true;
    }
}
