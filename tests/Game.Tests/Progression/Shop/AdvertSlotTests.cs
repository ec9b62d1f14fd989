/*
 * Tests the shop's advert slots: what each pays, how long it then stays locked and what its card
 * shows. tovideo_end pays and locks a slot as if an advert had finished, while tofree_video starts
 * the advert and reaches the payment only when it ends. The lock lives in DataStreamManager, with
 * a flag in BuffBool and the seconds left in TimeBuff, and is saved as LastTime_Buff. Most tests
 * call tovideo_end directly to avoid waiting for an advert.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Services.Ads;
using TankIdle.Game.Services.Ads.Offline;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Progression.Shop;

public class AdvertSlotTests
{
    private static Shop_Script Slots(ShopWorld w) => Shop_Script.In(w.World)!;
    private static DataStreamManager Timers(ShopWorld w) => DataStreamManager.In(w.World)!;

    [Theory]
    [InlineData(0, 600)]
    [InlineData(1, 3600)]
    [InlineData(3, 3600)]
    [InlineData(5, 14400)]
    [InlineData(6, 900)]
    [InlineData(9, 7200)]
    [InlineData(10, 600)]
    [InlineData(12, 900)]
    [InlineData(13, 1800)]
    [InlineData(16, 900)]
    [InlineData(19, 600)]
    public void A_paid_slot_locks_for_its_cooldown_saves_and_plays_the_buy_sound(int slot, int cooldown)
    {
        using var w = new ShopWorld();
        Slots(w).tovideo_end(slot);
        Assert.True(Timers(w).BuffBool[slot]);
        // No frame has run since the payment, so the full cooldown is still there and can be
        // compared exactly.
        Assert.Equal(cooldown, Timers(w).TimeBuff[slot]);
        Assert.Equal(cooldown, w.StoredRecord().LastTime_Buff[slot]);
        Assert.Contains(w.Calls, c => c.EndsWith(".AudioPlay_Buy", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(18)]
    [InlineData(19)]
    public void The_slots_without_a_reward_lock_and_pay_nothing(int slot)
    {
        using var w = new ShopWorld();
        // All three purses are noted first, because these slots must lock without touching any of
        // them.
        var (gold, gem, ruby) = (w.Wallet.Now_Gold(), w.Wallet.Now_Gem(), w.Wallet.Now_Ruby());
        Slots(w).tovideo_end(slot);
        Assert.Equal((gold, gem, ruby), (w.Wallet.Now_Gold(), w.Wallet.Now_Gem(), w.Wallet.Now_Ruby()));
        Assert.Empty(w.Popups);
    }

    [Theory]
    [InlineData(16, 5, 5)]
    [InlineData(16, 99, 10)]
    [InlineData(14, 0, 5500)]
    [InlineData(14, 99999, 11000)]
    [InlineData(15, 0, 2750)]
    [InlineData(17, 99, 10)]
    public void Amounts_are_whole_numbers_from_half_to_all_of_the_slots_amount(int slot, int scripted, int paid)
    {
        // The gold amount depends on the player's level, so it is fixed at 20: slot 14 then pays
        // up to 11,000 and slot 15 half of that.
        using var w = new ShopWorld(prepare: d => d.playerLevel = 20);
        // The next random integer is scripted and kept within the slot's range. For slot 16, which
        // runs from 5 to 10, 5 pays 5 and 99 pays 10; for slot 14, 0 is raised to 5500.
        w.World.Random.ScriptInts(scripted);
        var (gold, gem, ruby) = (w.Wallet.Now_Gold(), w.Wallet.Now_Gem(), w.Wallet.Now_Ruby());
        Slots(w).tovideo_end(slot);
        double gained = slot switch { 14 or 15 => w.Wallet.Now_Gold() - gold, 16 => w.Wallet.Now_Gem() - gem, _ => w.Wallet.Now_Ruby() - ruby };
        Assert.Equal(paid, gained);
        // Gold and gems show their pop-up; rubies come quietly.
        Assert.Equal(slot != 17, w.Popups.Any());
    }

    [Fact]
    public void The_cards_show_each_range_and_lock_length()
    {
        using var w = new ShopWorld(prepare: d => d.playerLevel = 20);
        var shop = Slots(w);
        shop.Check_Time_Btn();
        Assert.Equal("5 ~ 10", shop.Label_ADS_GET_ITEM[16]!.Text);
        Assert.Equal("5,500 ~ 11,000", shop.Label_ADS_GET_ITEM[14]!.Text);
        Assert.Equal("2,750 ~ 5,500", shop.Label_ADS_GET_ITEM[15]!.Text);
        Assert.Equal("01:00:00", shop.Label_ADS_COLDTIME[1]!.Text);
        // Slots 10, 11, 18 and 19 pay nothing, so the page has no card for them; an item slot shows its count, not a range.
        Assert.Null(shop.BTN_ADS_VIEW[10]);
        Assert.Null(shop.Label_ADS_GET_ITEM[0]);
    }

    [Fact]
    public void A_locked_card_hides_its_watch_button_and_counts_down_changing_text_once_a_second()
    {
        using var w = new ShopWorld();
        var shop = Slots(w);
        shop.tovideo_end(16);
        Assert.False(shop.BTN_ADS_VIEW[16]!.ActiveSelf);
        Assert.True(shop.BTN_ADS_LOCKED[16]!.ActiveSelf);
        var label = shop.Label_Ads_Time[16]!;
        Assert.Equal("00:15:00", label.Text);
        var changes = 0;
        var last = label.Text;
        // 150 frames of 1/60 second make 2.5 seconds, in which a text that changes once a second
        // changes two or three times, depending on where the seconds fall.
        for (int i = 0; i < 150; i++)
        {
            w.RunSeconds(1.0 / 60);
            if (label.Text != last) { changes++; last = label.Text; }
        }
        Assert.InRange(changes, 2, 3);
        Assert.StartsWith("00:14:5", label.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_locked_slot_pays_once_so_the_gift_pays_once_a_cooldown_even_with_the_input_lock_closed()
    {
        using var w = new ShopWorld();
        // The gift ignores the input lock, so the slot's own lock is all that prevents a second
        // payment.
        w.InputOpen = false;
        double gold = w.Wallet.Now_Gold();
        Slots(w).tofree_gift();
        double once = w.Wallet.Now_Gold();
        Assert.True(once > gold);
        Slots(w).tofree_gift();
        // Names the gift's slot directly, to show that the refusal comes from the slot and not
        // from the gift button.
        Slots(w).tovideo_end(Shop_Script.GiftSlot);
        Assert.Equal(once, w.Wallet.Now_Gold());
        Assert.Contains(w.Warnings, t => t.Contains("advert slot 15 is locked", StringComparison.Ordinal));
    }

    [Fact]
    public void The_watch_button_plays_an_advert_only_while_input_is_open_and_the_slot_is_free()
    {
        using var w = new ShopWorld();
        w.RunSeconds(1.1);
        var player = AdvertNetworks.In(w.World)!.Offline!;
        w.InputOpen = false;
        Slots(w).tofree_video(16);
        Assert.False(player.Playing);
        w.InputOpen = true;
        // Input is open again and slot 3 is locked by hand, so this refusal can only come from the
        // slot.
        Timers(w).BuffBool[3] = true;
        Slots(w).tofree_video(3);
        Assert.False(player.Playing);

        double gem = w.Wallet.Now_Gem();
        Slots(w).tofree_video(16);
        w.RunSeconds(0.1);
        Assert.True(player.Playing);
        // Runs slightly past the advert's length, so that it has ended and its reward has been
        // paid.
        w.RunSeconds(AdvertOverlay.RewardedSeconds + 0.2);
        Assert.False(player.Playing);
        Assert.InRange(w.Wallet.Now_Gem() - gem, 5, 10);
        Assert.True(Timers(w).BuffBool[16]);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(20)]
    public void A_slot_outside_the_twenty_does_nothing_and_says_so(int slot)
    {
        using var w = new ShopWorld();
        Slots(w).tovideo_end(slot);
        Slots(w).tofree_video(slot);
        // One warning from each of the two calls.
        Assert.Equal(2, w.Warnings.Count(t => t.Contains($"advert slot {slot}", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false, 1200f)]
    [InlineData(true, 1199f)]
    public void The_ultimate_slot_charges_it_fully_unless_it_is_firing(bool firing, float charge)
    {
        using var w = new ShopWorld();
        var tank = Player_Hero_Lobby.In(w.World)!;
        // Set before the payment, because a firing ultimate is charged to 1199, one short of the
        // full 1200.
        tank.Ult_Using = firing;
        Slots(w).tovideo_end(12);
        Assert.Equal(charge, tank.ULT_Stream);
    }

    [Fact]
    public void The_ticket_slot_adds_a_ticket_even_at_the_stocks_top()
    {
        // The stock starts at 99 and the slot must still add one.
        using var w = new ShopWorld(prepare: d => d.Now_Ticket[1] = 99);
        Slots(w).tovideo_end(13);
        Assert.Equal(100, w.Record.Now_Ticket[1]);
    }

    [Fact]
    public void A_cannon_slot_that_brings_a_new_cannon_stores_the_new_combat_power()
    {
        // With no cannon owned, whichever one the slot brings is new and must raise the combat
        // power.
        using var w = new ShopWorld(prepare: d => Array.Fill(d.Bool_Cannon, false));
        double before = w.Record.Power;
        Slots(w).tovideo_end(2);
        var stored = w.StoredRecord();
        Assert.Contains(true, stored.Bool_Cannon);
        // The stored power must equal a fresh calculation, so it was updated before the save and
        // not after it.
        Assert.Equal(w.Rules.Get_Total_Power_End(), stored.Power);
        Assert.True(stored.Power > before);
    }

    [Fact]
    public void A_600_second_lock_is_still_on_after_a_restart_100_seconds_later_with_the_time_away_taken_off()
    {
        var settings = new MemorySettings();
        // The first world is disposed before the second opens, so the lock can only come back
        // through the shared settings.
        using (var w = new ShopWorld(settings: settings))
            Slots(w).tovideo_end(0);
        using var again = new LobbyWorld(settings: settings, now: LobbyWorld.StartTime.AddSeconds(100));
        // The time away is credited half a second after the timers start.
        again.RunSeconds(0.6);
        var timers = again.Timers;
        Assert.True(timers.BuffBool[0]);
        // 600 seconds less the 100 away leave 500, and the short run takes off a little more.
        // Without the credit for the time away, the value would still be near 600.
        Assert.InRange(timers.TimeBuff[0], 490, 500.5);
    }
}
