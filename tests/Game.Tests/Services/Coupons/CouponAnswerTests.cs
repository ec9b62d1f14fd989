/*
 * Redeems codes against a local web server and checks the message, the sounds, the wallet and the
 * record that come of each answer. CouponLobby joins a lobby to the server. A test sets up a
 * route, redeems a code, waits for the answer and then reads the recorded calls and the gems.
 * Failures, product codes, the timer reset, plain gem amounts, redirects and late answers are
 * covered in turn.
 */
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Tests.Services.Web;

namespace TankIdle.Game.Tests.Services.Coupons;

/// <summary>What each answer of the coupon service comes to on screen and in the wallet.</summary>
public class CouponAnswerTests
{
    /// <summary>
    /// The word success is matched in exact case, so SUCCESS is unknown. Text that is not a JSON
    /// object gives fail, even when it is valid JSON like the array. 2147483648 is one more than an
    /// int can hold, and a status of 500 gives server although its body reports success.
    /// </summary>
    public static TheoryData<string, int, string> Failures => new()
    {
        // the answer, its status, the red message
        { "{\"result\":\"already_used\"}", 200, "ERROR : already_used" },
        { "{\"result\":\"sold_out\"}", 200, "ERROR : sold_out" },
        { "{\"result\":\"not_found\"}", 200, "ERROR : not_found" },
        { "{\"result\":\"invalid_hash\"}", 200, "ERROR : invalid_hash" },
        { "{\"result\":\"expired\"}", 200, "ERROR : expired" },
        { "{\"result\":\"SUCCESS\",\"reward\":\"500\"}", 200, "ERROR : unknown" },
        { "{\"reward\":\"500\"}", 200, "ERROR : unknown" },
        { "oops", 200, "ERROR : fail" },
        { "[\"success\"]", 200, "ERROR : fail" },
        // The code is used up at the service: a reward that is no whole number says so.
        { "{\"result\":\"success\",\"reward\":\"2.5\"}", 200, "ERROR : fail" },
        { "{\"result\":\"success\",\"reward\":\"lots\"}", 200, "ERROR : fail" },
        { "{\"result\":\"success\",\"reward\":\"2147483648\"}", 200, "ERROR : fail" },
        { "{\"result\":\"success\",\"reward\":\"500\"}", 500, "ERROR : server" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_shows_its_word_in_red_with_the_error_sound_and_grants_nothing(string answer, int status, string shown)
    {
        using var server = new LoopbackWebServer().Route(CouponLobby.Path, answer, status);
        using var w = new CouponLobby(server);

        w.Redeem("CODE");
        w.AwaitAnswer();

        Assert.Equal(shown, w.RedMessage());
        Assert.Contains("EffectManager.AudioPlay_Error", w.Calls);
        // The wallet starts with 5 gems here, so 5 means that nothing was paid.
        Assert.Equal(5, w.Wallet.Now_Gem());
        Assert.Equal(0, w.Lobby.Record.INAPP_BUY);
        // A failure must not show a reward on screen either, so no pop-up and no success sound may
        // be among the calls.
        Assert.DoesNotContain(w.Calls, c => c.Contains("POPUP", StringComparison.Ordinal) || c.EndsWith("AudioPlay_Success", StringComparison.Ordinal));
    }

    /// <summary>
    /// An address of a kind that is refused, one where nothing listens and an empty one must all
    /// end in the same message.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/exec")]
    [InlineData("http://127.0.0.1:1/exec")]
    [InlineData("")]
    public void A_refused_unreachable_or_missing_service_shows_server(string address)
    {
        using var w = new CouponLobby(null, address);
        w.Redeem("CODE");
        w.AwaitAnswer();
        Assert.Equal("ERROR : server", w.RedMessage());
        Assert.Equal(5, w.Wallet.Now_Gem());
    }

    [Fact]
    public void Product_codes_go_through_the_shop_and_zero_grants_nothing()
    {
        using var server = new LoopbackWebServer()
            .Route(CouponLobby.Path, "{\"result\":\"success\",\"reward\":\"5\"}")
            .Route("/zero", "{\"result\":\"success\",\"reward\":\"0\"}");
        using var w = new CouponLobby(server);

        w.Redeem("FIVE");
        w.AwaitAnswer();
        // A reward of 5 is taken as product 5 and not as five gems: its purchase count goes up and
        // it brings 1000 gems.
        Assert.Equal(1, w.Lobby.StoredRecord().INAPP[5]);
        Assert.Equal(5 + 1000, w.Wallet.Now_Gem());
        Assert.Contains("EffectManager.POPUP_GET_GEM", w.Calls);

        // Clears the calls of the first payout, which would otherwise fail the checks that nothing
        // is shown for zero.
        w.Calls.Clear();
        w.Manager.url = server.Url + "/zero";
        w.Redeem("ZERO");
        w.AwaitAnswer();
        // Still 1 from the first code, so zero was not counted as a purchase.
        Assert.Equal(1, w.Lobby.Record.INAPP_BUY);
        Assert.Equal(5 + 1000, w.Wallet.Now_Gem());
        Assert.DoesNotContain(w.Calls, c => c.Contains("POPUP", StringComparison.Ordinal) || c.Contains("SYSMSG", StringComparison.Ordinal) || c.EndsWith("AudioPlay_Success", StringComparison.Ordinal));
    }

    [Fact]
    public void Code_99_resets_the_check_in_timers()
    {
        using var server = new LoopbackWebServer().Route(CouponLobby.Path, "{\"result\":\"success\",\"reward\":\"99\"}");
        using var w = new CouponLobby(server);
        var timers = DataStreamManager.In(w.World)!;
        // Starts all timers far above the range checked below, so one that was not reset would
        // stand out.
        Array.Fill(timers.TimeBuff, 5000f);

        w.Redeem("RESET");
        w.AwaitAnswer();

        // A range is allowed rather than exact zero, and the unchanged wallet shows that 99 was
        // not paid as gems.
        Assert.All(timers.TimeBuff, t => Assert.InRange(t, 0f, 20f));
        Assert.Equal(5, w.Wallet.Now_Gem());
    }

    /// <summary>
    /// In the second row 2147483637 + 500 would pass the largest int and turn negative; the wallet
    /// must stop at 2147483647 instead.
    /// </summary>
    [Theory]
    [InlineData(5, 500, 505)]
    [InlineData(int.MaxValue - 10, 500, int.MaxValue)]
    public void Other_codes_pay_that_many_gems_saved_with_the_pop_up_and_never_wrap(int before, int reward, int after)
    {
        using var server = new LoopbackWebServer().Route(CouponLobby.Path, "{\"result\":\"success\",\"reward\":\"" + reward + "\"}");
        using var w = new CouponLobby(server, gems: before);

        w.Redeem("GEMS");
        w.AwaitAnswer();

        Assert.Equal(after, w.Wallet.Now_Gem());
        // Read from the saved record, so the gems would outlast a restart.
        Assert.Equal(after, w.Lobby.StoredRecord().gem);
        Assert.Contains("EffectManager.POPUP_GET_GEM", w.Calls);
        Assert.Contains("EffectManager.AudioPlay_Success", w.Calls);
    }

    [Fact]
    public void A_redirected_answer_is_read_where_it_leads()
    {
        using var server = new LoopbackWebServer()
            .Route(CouponLobby.Path, WebRoute.Redirect("/answer"))
            .Route("/answer", "{\"result\":\"success\",\"reward\":\"500\"}");
        using var w = new CouponLobby(server);

        w.Redeem("MOVED");
        w.AwaitAnswer();

        Assert.Equal(505, w.Wallet.Now_Gem());
    }

    [Fact]
    public void The_cover_stays_while_the_answer_is_awaited()
    {
        // The server holds its answer back for 600 milliseconds, which leaves time to look at the
        // screen while the request is still open.
        using var server = new LoopbackWebServer().Route(CouponLobby.Path, "{\"result\":\"expired\"}", delayMs: 600);
        using var w = new CouponLobby(server);

        w.Redeem("SLOW");
        w.Lobby.RunSeconds(0.1);
        Assert.True(w.CoverOn);
        Assert.DoesNotContain("EffectManager.SYSMSG_Red", w.Calls);

        w.AwaitAnswer();
        Assert.Equal("ERROR : expired", w.RedMessage());
    }

    [Fact]
    public void No_answer_within_the_time_out_shows_server_and_a_later_answer_changes_nothing()
    {
        // Keeps the server's answer back until it is set. It is declared first and so disposed
        // last, after the server that waits on it.
        using var late = new ManualResetEventSlim();
        using var server = new LoopbackWebServer().Route(CouponLobby.Path,
            WebRoute.Text("{\"result\":\"success\",\"reward\":\"500\"}") with { Hold = late });
        using var w = new CouponLobby(server, timeoutSeconds: 15);

        w.Redeem("LATE");
        // Just short of the 15 second limit the cover must still be on; the next 0.2 seconds go
        // past it.
        w.Lobby.RunSeconds(14.9);
        Assert.True(w.CoverOn);
        w.Lobby.RunSeconds(0.2);
        Assert.False(w.CoverOn);
        Assert.Equal("ERROR : server", w.RedMessage());

        // The server answers now: had the answer been kept, it would pay.
        late.Set();
        // Waits in real time until the server has really sent its answer, as the checks after it
        // would prove nothing before that.
        Assert.True(SpinWait.SpinUntil(() => server.Answered > 0, TimeSpan.FromSeconds(10)));
        // Gives the game a second of frames in which it could still act on the late answer.
        w.Lobby.RunSeconds(1);
        Assert.Equal(5, w.Wallet.Now_Gem());
        Assert.DoesNotContain("EffectManager.POPUP_GET_GEM", w.Calls);
    }
}
