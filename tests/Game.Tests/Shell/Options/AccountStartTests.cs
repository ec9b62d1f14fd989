/*
 * Checks the account part of the options page as it stands after a start: the cloud wait, the
 * sign-in button, the posted ranks and the time of the last cloud copy. AccountWorld puts a
 * scripted client in place and lets prepare change the record before the first frame, because the
 * start reads both. The tests then run game time and read labels, panels or what the client has
 * received. Entry 0 of UI_CLOUD_ONEDAY offers the load and entry 1 holds the wait.
 */
using System.Globalization;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Social;
using TankIdle.Game.Tests.Services;

namespace TankIdle.Game.Tests.Shell.Options;

public sealed class AccountStartTests
{
    [Fact]
    public void The_wait_counts_down_from_what_is_left_and_the_load_is_offered_when_it_is_over()
    {
        // The record holds the seconds already waited: 100 passed and 20 left make a wait of 120
        // s.
        using var w = new AccountWorld(prepare: r => { r.Delay_Stream_Cloud = 100; r.Cloud_Load_Today = 0; });
        Assert.Equal([false, true], w.Options.UI_CLOUD_ONEDAY.Select(panel => panel.ActiveSelf));
        Assert.Equal("00:00:20", w.Text("Label_CLOUD_Delay_Time"));

        w.Seconds(10);
        Assert.Equal("00:00:10", w.Text("Label_CLOUD_Delay_Time"));
        // The extra tenth carries the clock past the end of the wait instead of stopping right on
        // it.
        w.Seconds(10.1);
        Assert.Equal([true, false], w.Options.UI_CLOUD_ONEDAY.Select(panel => panel.ActiveSelf));
        Assert.True(w.Shown("to_s_load"));
    }

    [Fact]
    public void A_load_already_made_today_keeps_the_load_away_after_the_wait()
    {
        // At 500 the wait is long over, so only the load already counted for today can keep the
        // offer away.
        using var w = new AccountWorld(prepare: r => { r.Delay_Stream_Cloud = 500; r.Cloud_Load_Today = 1; });
        Assert.Equal([false, true], w.Options.UI_CLOUD_ONEDAY.Select(panel => panel.ActiveSelf));
        Assert.Equal(TankIdle.Game.Shell.Options.Game_Option.SpentCaption, w.Text("Label_CLOUD_Wait"));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void The_cloud_exit_button_shows_above_level_10(int level, bool shown)
    {
        using var w = new AccountWorld(prepare: r => r.playerLevel = level);
        Assert.Equal(shown, w.Options.BTN_CLOUDSAVE_EXIT!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sign_in_button_or_the_signed_in_mark_shows_and_a_signed_in_start_remembers_it(bool signedIn)
    {
        using var w = new AccountWorld(signedIn);
        Assert.Equal(!signedIn, w.Shown("BTN_SOCIAL_LOGIN"));
        Assert.Equal(signedIn, w.Shown("BTN_SOCIAL_LOGINED"));
        Assert.Equal(signedIn, w.Record.Logined_Once);
        Assert.Equal(signedIn ? 1 : 0, w.World.Settings.GetInt(SettingKeys.AutoLogin));
        // A signed-in start opens the saved game once, and a signed-out one must not try.
        Assert.Equal(signedIn ? 1 : 0, w.Client.Opens);
    }

    [Fact]
    public void The_sign_in_button_signs_in_and_shows_the_mark()
    {
        using var w = new AccountWorld(signedIn: false);
        // Keeps the sign-in pending, so the frame between the click and its result can be checked.
        w.Client.SignInLater = true;
        w.Click("BTN_SOCIAL_LOGIN");
        w.Frame();
        Assert.Equal(1, w.Client.SignIns);
        Assert.True(w.Shown("BTN_SOCIAL_LOGIN"));      // the sign-in has not finished yet

        w.Client.SignedIn = true;
        w.Frame();
        Assert.True(w.Shown("BTN_SOCIAL_LOGINED"));
        Assert.False(w.Shown("BTN_SOCIAL_LOGIN"));
        w.Options.toleader();
        Assert.Equal(1, w.World.Settings.GetInt(SettingKeys.AutoLogin));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_power_is_posted_1_5_s_after_the_start_and_a_level_past_the_limit_is_not(int pastLimit, bool levelPosted)
    {
        using var w = new AccountWorld(prepare: r => r.Delay_Stream_Cloud = 0);
        var rules = DataBaseScript.In(w.World)!;
        // Set after the start and before the post, so the level is judged when it is sent. Exactly
        // MAX_LEVEL is still posted; one above it is not.
        w.Record.playerLevel = rules.MAX_LEVEL + pastLimit;
        var social = SocialManager.In(w.World)!;
        // Nothing may be sent yet, which shows that the post waits and does not belong to the
        // first frame.
        Assert.Empty(w.Client.Reported);

        w.Seconds(1.5);

        // Rank 0 takes the power and rank 1 the level. The power goes out in both rows, so a
        // refused level does not stop it.
        Assert.Contains(social.A_Rank[0], w.Client.Reported.Keys);
        Assert.Equal(levelPosted, w.Client.Reported.ContainsKey(social.A_Rank[1]));
    }

    [Fact]
    public void The_time_of_the_last_cloud_copy_shows_3_s_after_the_start()
    {
        using var w = new AccountWorld();
        Assert.False(w.Shown("Label_SavedTime"));
        w.Seconds(3);
        Assert.True(w.Shown("Label_SavedTime"));
        // The invariant culture keeps the separators the same on every machine.
        Assert.Equal("[" + ScriptedSavedGames.FirstWritten.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "]", w.Options.Label_SavedTime!.Text);
    }
}
