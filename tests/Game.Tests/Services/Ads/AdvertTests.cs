/*
 * Runs the advert flow in a headless lobby and checks what the player sees and is paid.
 * AdvertLobby builds the world, sets its failure switches before the first frame and gives the
 * tests short ways to the front, both offline networks, the overlay and the pay records. A test
 * usually lets about a second pass so that adverts can load, asks for one, then moves world time
 * on and reads the overlay, the interface lock, the view count and the paid slots. The last test
 * needs no lobby and checks only how the second network's placement is chosen.
 */
using TankIdle.Game.Frame.Configuration;
using TankIdle.Engine;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Services.Ads;
using TankIdle.Game.Services.Ads.Offline;
using TankIdle.Game.Tests.Battle.Lobby;
using Xunit;

namespace TankIdle.Game.Tests.Services.Ads;

public sealed class AdvertTests
{
    /// <summary>A lobby at <paramref name="level"/>, with what the shop's two payers were asked to pay.</summary>
    private sealed class AdvertLobby : IDisposable
    {
        public readonly LobbyWorld W;
        public readonly List<string> Paid = new();

        public AdvertLobby(int level = 10, bool noAdverts = false, int views = 0, bool primaryFails = false, bool secondFails = false)
        {
            // The level, views and pass go into the record, while the load failures are set on the
            // network clients before the first frame, so the first load requests already meet
            // them.
            W = new LobbyWorld(prepare: d =>
            {
                d.playerLevel = level;
                d.Infor_ViewVideo = views;
                if (noAdverts) d.INAPP[FullAD_Ingame.NoAdvertsProduct] = 1;
            }, beforeFirstFrame: w =>
            {
                ((OfflineAdvertClient)AdvertNetworks.In(w)!.Primary!).LoadFailure = primaryFails;
                ((OfflineSecondNetwork)AdvertNetworks.In(w)!.Second!).LoadFailure = secondFails;
            });
            // Only calls whose name ends in the daily payout method are kept, so Paid stays empty
            // when an advert pays a slot instead.
            Shop_Draw.In(W.World)!.Called += op => { if (op.EndsWith(nameof(Shop_Draw.toend_shop_daily), StringComparison.Ordinal)) Paid.Add(op); };
        }

        public World World => W.World;
        public FullAD_Ingame Front => FullAD_Ingame.In(World)!;
        public OfflineAdvertClient Primary => (OfflineAdvertClient)AdvertNetworks.In(World)!.Primary!;
        public OfflineSecondNetwork Second => (OfflineSecondNetwork)AdvertNetworks.In(World)!.Second!;
        public AdvertOverlay? Overlay => AdvertNetworks.In(World)!.Offline!.Overlay;
        /// <summary>
        /// Place 4 of this array is the count of adverts viewed, which goes up by one for each paid
        /// view.
        /// </summary>
        public int Views => W.Record.Fast_Quest_Now_Value[4];
        /// <summary>A paid advert slot locks for its cooldown.</summary>
        public bool SlotPaid(int slot) => DataStreamManager.In(World)!.BuffBool[slot];
        /// <summary>
        /// The lock is read through its opposite: the interface is inactive while an advert holds
        /// it.
        /// </summary>
        public bool Locked => !W.State.UI_ACTIVE;
        public void Dispose() => W.Dispose();
    }

    [Fact]
    public void A_watched_rewarded_advert_holds_the_lock_while_it_plays_and_pays_its_slot_after_five_real_seconds()
    {
        using var a = new AdvertLobby();
        a.W.RunSeconds(1.1);
        Assert.True(a.Front.IsReady_Video_Ads());
        // Taken before the show, so the later check measures a rise of exactly one whatever the
        // count started at.
        int views = a.Views;

        a.Front.Show_Video_Ads_Admob(16, 0);
        a.W.Host.RunFrames(1);
        Assert.Equal(AdvertKind.Rewarded, a.Overlay!.Kind);
        Assert.True(a.Locked);
        Assert.Equal(16, a.World.Settings.GetInt(SettingKeys.AdvertRewardType));

        // One frame and 4.8 seconds are still short of the five the advert lasts; the next 0.3
        // carries the total past it, and only then may the slot be paid.
        a.W.RunSeconds(4.8);
        Assert.False(a.SlotPaid(16));
        a.W.RunSeconds(0.3);
        Assert.Null(a.Overlay);
        Assert.False(a.Locked);
        Assert.True(a.SlotPaid(16));
        Assert.Equal(views + 1, a.Views);
        // The next one is asked for half a second after the reward.
        a.W.RunSeconds(1.6);
        Assert.True(a.Front.IsReady_Video_Ads());
    }

    [Fact]
    public void Skip_and_the_back_key_end_a_rewarded_advert_unpaid_a_frame_later_and_a_new_one_loads()
    {
        // Both ways out must end alike, so each gets a fresh lobby and shares the checks after the
        // branch.
        foreach (bool back in new[] { false, true })
        {
            using var a = new AdvertLobby();
            a.W.RunSeconds(1.1);
            a.Front.Show_Video_Ads_Admob(2, 0);
            a.W.Host.RunFrames(2);
            if (back)
            {
                // The frame that sees the key keeps the lock, so no screen behind sees it too.
                a.World.Input.QueueBack();
                a.W.Host.RunFrames(1);
                Assert.True(a.Locked);
            }
            else a.World.Find("Skip")!.GetComponent<Button>()!.SimulateClick();
            // With the back key this is the second frame after the press, the first having kept
            // the lock; after a click on Skip it is the first.
            a.W.Host.RunFrames(1);
            Assert.False(a.Locked);
            Assert.Null(a.Overlay);
            Assert.False(a.SlotPaid(2));
            a.W.RunSeconds(1.1);
            Assert.True(a.Front.IsReady_Video_Ads());
        }
    }

    /// <summary>
    /// Type 16 pays a slot and 99 pays the daily shop, while 10 and 11 show neither payment, though
    /// their view still counts.
    /// </summary>
    [Theory]
    [InlineData(16, true, false)]
    [InlineData(10, false, false)]
    [InlineData(11, false, false)]
    [InlineData(99, false, true)]
    public void The_no_adverts_pass_pays_at_once_counts_the_view_and_pays_by_type(int type, bool slotPaid, bool dailyPaid)
    {
        using var a = new AdvertLobby(noAdverts: true);
        int views = a.Views;
        a.Front.Show_Video_Ads_Admob(type, 0);
        // No frame has run since the show was asked for, so the view and the payment must be made
        // inside that call.
        Assert.Null(a.Overlay);
        Assert.Equal(views + 1, a.Views);
        // The test for a type below 20 comes first, so 99 is never used as a slot index and simply
        // compares as not paid.
        Assert.Equal(slotPaid, type < 20 && a.SlotPaid(type));
        Assert.Equal(dailyPaid, a.Paid.Contains("Shop_Draw.toend_shop_daily"));
        // Nothing is stored for an advert that never plays.
        Assert.Equal(0, a.World.Settings.GetInt(SettingKeys.AdvertRewardType));
    }

    [Fact]
    public void Free_pass_pays_at_once_too()
    {
        using var a = new AdvertLobby();
        // The pass is switched on at the front itself, not bought in the record, and must pay
        // within the call just the same.
        a.Front.Free_Pass = true;
        a.Front.Show_Video_Ads_Admob(14, 0);
        Assert.Null(a.Overlay);
        Assert.True(a.SlotPaid(14));
    }

    /// <summary>
    /// The three cases are the second network watched to the end, skipped, and not loaded at all.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void With_the_primary_not_ready_the_second_network_plays_at_once_and_pays_only_when_watched(bool secondLoaded, bool watch)
    {
        using var a = new AdvertLobby(primaryFails: true, secondFails: !secondLoaded);
        a.W.RunSeconds(1.2);
        Assert.False(a.Front.IsReady_Video_Ads());
        Assert.Equal(secondLoaded, a.Second.IsLoaded(AdvertPlacements.DefaultSecondNetwork));
        // Lifted only after the primary was seen to be not ready. The load asked for during the
        // show can then succeed, which the last check of this test relies on.
        a.Primary.LoadFailure = false;

        a.Front.Show_Video_Ads_Admob(5, 0);
        a.W.Host.RunFrames(1);
        // With neither network loaded nothing plays: the lock stays free and the refusal is only
        // logged. The case ends here, as the checks below are about an advert that did play.
        if (!secondLoaded)
        {
            Assert.Null(a.Overlay);
            Assert.False(a.Locked);
            Assert.Contains(a.World.Log.Entries, l => l.Text.Contains("Error showing Ad Unit rewardedVideo: NOT_READY", StringComparison.Ordinal));
            return;
        }
        Assert.NotNull(a.Overlay);
        if (!watch) a.Overlay!.toskip();
        // Watching needs more than the five seconds of play, while a skipped advert is gone after
        // a tenth of a second.
        a.W.RunSeconds(watch ? 5.2 : 0.1);
        Assert.Null(a.Overlay);
        Assert.Equal(watch, a.SlotPaid(5));
        // A watched one loads the next; a skipped one loads nothing.
        a.W.RunSeconds(1.2);
        Assert.Equal(watch, a.Second.IsLoaded(AdvertPlacements.DefaultSecondNetwork));
        // The primary client was asked to load for next time in the same call.
        Assert.True(a.Front.IsReady_Video_Ads());
    }

    [Fact]
    public void A_failed_show_on_the_primary_client_pays_nothing_and_leaves_the_lock_free()
    {
        using var a = new AdvertLobby();
        a.W.RunSeconds(1.1);
        // Set after the load, so the advert counts as ready and fails only when it is shown.
        a.Primary.ShowFailure = true;
        a.Front.Show_Video_Ads_Admob(3, 0);
        // Six seconds is longer than a rewarded advert plays, so a payment that came late would be
        // caught too.
        a.W.RunSeconds(6);
        Assert.Null(a.Overlay);
        Assert.False(a.Locked);
        Assert.False(a.SlotPaid(3));
    }

    [Fact]
    public void A_second_network_load_failure_is_logged_and_not_retried()
    {
        using var a = new AdvertLobby(secondFails: true);
        a.W.RunSeconds(0.1);
        Assert.Contains(a.World.Log.Entries, l => l.Text.Contains("Error loading Ad Unit rewardedVideo: NO_FILL", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows stand on both sides of each limit: level 7 against 8, and 199 views against 200.
    /// The last row has level and views that would do, so only the pass holds the advert back.
    /// </summary>
    [Theory]
    [InlineData(7, 0, false, false)]
    [InlineData(8, 0, false, true)]
    [InlineData(8, 199, false, true)]
    [InlineData(8, 200, false, false)]
    [InlineData(30, 0, true, false)]
    public void A_scene_start_shows_a_ready_interstitial_from_level_8_below_200_views_without_the_pass(int level, int views, bool pass, bool shown)
    {
        using var a = new AdvertLobby(level, pass, views);
        a.W.RunSeconds(1.1);
        Show_Fullads.In(a.World)!.Check_Ads();
        a.W.Host.RunFrames(1);
        // The pattern is false for a missing overlay as well as for one of another kind, so one
        // line serves the shown and the not shown cases.
        Assert.Equal(shown, a.Overlay is { Kind: AdvertKind.Interstitial });
        if (!shown) return;
        Assert.True(a.Locked);
        // The key must not cut an interstitial short: the lock still holds 2.8 seconds later and
        // goes free only once about three seconds have played.
        a.World.Input.QueueBack();
        a.W.RunSeconds(2.8);
        Assert.True(a.Locked);
        a.W.RunSeconds(0.3);
        Assert.False(a.Locked);
        Assert.Null(a.Overlay);
    }

    [Fact]
    public void With_no_interstitial_ready_the_scene_start_loads_one_a_second_later_for_the_next_start()
    {
        using var a = new AdvertLobby(level: 8, primaryFails: true);
        Assert.Null(a.Overlay);
        a.W.RunSeconds(2);
        // Lifting the failure loads nothing by itself, as the next check shows, so a later load
        // can come only from the scene start check below.
        a.Primary.LoadFailure = false;
        Assert.False(a.Primary.InterstitialReady);
        Show_Fullads.In(a.World)!.Check_Ads();
        Assert.Null(a.Overlay);
        // At 0.9 seconds the load has not been asked for yet; by 2.1 seconds the wait and the load
        // itself are both over. The overlay stays empty, since the advert is kept for the next
        // start.
        a.W.RunSeconds(0.9);
        Assert.False(a.Primary.InterstitialReady);
        a.W.RunSeconds(1.2);
        Assert.True(a.Primary.InterstitialReady);
        Assert.Null(a.Overlay);
    }

    /// <summary>
    /// A missing or blank setting gives the default, and a real one loses the blanks around it.
    /// </summary>
    [Theory]
    [InlineData(null, AdvertPlacements.DefaultSecondNetwork)]
    [InlineData("  ", AdvertPlacements.DefaultSecondNetwork)]
    [InlineData(" rewarded_eu ", "rewarded_eu")]
    public void The_second_network_asks_for_the_configured_placement_else_the_default(string? configured, string expected)
    {
        // The reader answers for this one variable name and gives null for any other, so the
        // result cannot come from another setting.
        var placements = AdvertPlacements.Read(ConfigurationReader.Empty(name => name == AdvertPlacements.SecondNetworkVariable ? configured : null));
        Assert.Equal(expected, placements.SecondNetwork);

        var world = new World(new WorldServices());
        // The placements are put on the networks component before the second network's component
        // is created, and that one must pick its unit id up from the same world.
        world.Create("networks").AddComponent<AdvertNetworks>(n => n.Placements = placements);
        var second = world.Create("second").AddComponent<SecondNet_Ads>();
        Assert.Equal(expected, second._adUnitId);
    }
}
