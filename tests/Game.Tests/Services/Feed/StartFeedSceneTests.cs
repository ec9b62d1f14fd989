/*
 * Tests the start-up scene with no feed configured: how long it waits, what it does to the stored
 * event switches, and how the back key cuts the wait short. Old switch values are stored before
 * each start, so clearing, replacing and leaving them alone can be told apart. Where event rows
 * matter, the tests write them into the feed component directly instead of downloading a sheet.
 */
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Feed;
using TankIdle.Game.Tests.Shell;

namespace TankIdle.Game.Tests.Services.Feed;

public class StartFeedSceneTests
{
    private static ShellWorld Open(int firstPlay)
    {
        var game = new ShellWorld();
        // For 0 the setting is left unwritten, as on a device that has never run the game.
        if (firstPlay != 0) game.Settings.SetInt(SettingKeys.FirstPlay, firstPlay);
        game.Settings.SetInt(SettingKeys.Event1, 2);
        game.Settings.SetString(SettingKeys.Notice, "old notice");
        game.Host.Start(SceneNames.StartFeed);
        return game;
    }

    [Theory]
    [InlineData(0, 2.0)]
    [InlineData(1, 7.0)]
    public void It_goes_on_after_one_second_on_the_first_start_and_after_the_feed_wait_later(int firstPlay, double seconds)
    {
        using var game = Open(firstPlay);
        double start = game.Loads[^1].Time;

        double? at = game.RunUntil(SceneNames.Story, 10);

        // The margin allows for frame steps: an expected 2.0 accepts 1.98 to 2.05.
        Assert.InRange(at!.Value - start, seconds - 0.02, seconds + 0.05);
        // Holds after both kinds of start, so the next start counts as a later one.
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.FirstPlay));
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.Event1));
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.Event2));
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.Event3));
        Assert.Equal("", game.Settings.GetString(SettingKeys.Notice));
    }

    [Fact]
    public void The_back_key_goes_on_a_second_later_and_only_once()
    {
        using var game = Open(1);
        var feed = game.Find<GDriver>();
        game.Host.RunFrames(30);
        double pressedAt = game.World.Time.Time;
        game.World.Input.QueueBack();
        game.Host.RunFrames(1);
        game.World.Input.QueueBack();
        game.Host.RunFrames(1);

        Assert.True(feed.exitbool);
        double? at = game.RunUntil(SceneNames.Story, 3);
        // Measured from the first press, with the second one a frame behind it.
        Assert.InRange(at!.Value - pressedAt, 0.99, 1.05);
    }

    [Fact]
    public void The_last_event_row_of_this_game_sets_the_switches_and_the_notice()
    {
        using var game = Open(1);
        var feed = game.Find<GDriver>();
        // Readable as 1, 2 and 3, so stopping at the first matching row would store these instead
        // of row 8's 10, 0 and 2.
        feed.EVENT[3] = new GDriver.EventClass { APP_ID_ = feed.APPID, EVENT1 = "E1", EVENT2 = "E2", EVENT3 = "E3", ACTIVE = "first" };
        feed.EVENT[8] = new GDriver.EventClass { APP_ID_ = feed.APPID, EVENT1 = "x10", EVENT2 = "x0", EVENT3 = "x2", ACTIVE = "Double gold\r" };
        feed.EVENT[9] = new GDriver.EventClass { APP_ID_ = "another.game", EVENT1 = "E9", EVENT2 = "E9", EVENT3 = "E9", ACTIVE = "banned-id" };

        feed.CheckEvent();

        Assert.Equal(10, game.Settings.GetInt(SettingKeys.Event1));
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.Event2));
        Assert.Equal(2, game.Settings.GetInt(SettingKeys.Event3));
        Assert.Equal("Double gold\r", game.Settings.GetString(SettingKeys.Notice));
        var bans = game.Find<GDriver_BanuserID>().BAN_GPC_IDS;
        // Another game's row leaves the switches alone, yet its last cell still goes into the ban
        // list under the same index.
        Assert.Equal("banned-id", bans[9]);
        Assert.Equal("TRUE", bans[0]);
    }

    [Fact]
    public void A_row_with_unreadable_switches_stores_nothing_and_the_scene_still_goes_on()
    {
        using var game = Open(1);
        var feed = game.Find<GDriver>();
        // "1" has nothing left once its first character is dropped. The other two cells are
        // readable, so the test also shows that a row is stored whole or not at all.
        feed.EVENT[0] = new GDriver.EventClass { APP_ID_ = feed.APPID, EVENT1 = "1", EVENT2 = "E2", EVENT3 = "E3", ACTIVE = "x" };

        Assert.NotNull(game.RunUntil(SceneNames.Story, 8));
        Assert.Equal(2, game.Settings.GetInt(SettingKeys.Event1));
        Assert.Equal("old notice", game.Settings.GetString(SettingKeys.Notice));
    }
}
