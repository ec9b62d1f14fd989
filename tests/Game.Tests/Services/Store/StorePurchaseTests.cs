/*
 * Follows a purchase from the shop's button through the offline store's dialog to the saved grant,
 * and checks that each order pays exactly once. A bought product passes from the store's Owned
 * list to the record's IAP_LEDGER, and once paid its order id stands in IAP_GRANTED while the
 * ledger slot is empty. The restart tests copy the settings and store files from disk at a chosen
 * moment and open a new world on the copy. OpenDialog must come first in a purchase, as it waits
 * for the store to connect.
 */
using TankIdle.Engine;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Services.Store;
using TankIdle.Game.Tests.Progression.Shop;

namespace TankIdle.Game.Tests.Services.Store;

/// <summary>Purchases through the offline store, from the shop's button to the grant, and across runs stopped at each step.</summary>
public class StorePurchaseTests
{
    /// <summary>
    /// The shop's index of the product bought here and the gems it pays.
    /// </summary>
    private const int Product = 2, Gems = 2600;
    private const double Frame = 1 / 60.0;

    private static OfflineStore Store(ShopScriptWorld w) => (OfflineStore)Iap_Manager.In(w.World)!.Billing!;

    /// <summary>Connected (the store answers 2.5 s after the start), then the shop's button opens the dialog.</summary>
    private static StoreConfirmation OpenDialog(ShopScriptWorld w, int product = Product)
    {
        w.RunSeconds(3);
        // Opened by hand before the button is pressed, so a closed InputOpen afterwards shows that
        // the purchase took the input lock.
        w.InputOpen = true;
        w.Shop.purchase_inapp(product);
        w.RunSeconds(Frame);
        return Store(w).Dialog ?? throw new Xunit.Sdk.XunitException("no dialog");
    }

    [Fact]
    public void A_confirmed_purchase_pays_once_and_keeps_its_order_id()
    {
        using var folder = new StoreFolder();
        using var w = folder.Open(d => d.gem = 0);
        var dialog = OpenDialog(w);
        Assert.Equal("$19.99", w.Shop.Label_IAP_Price_Text[Product]!.Text);
        Assert.Equal(StoreConfirmation.TestNotice, dialog.Label_Notice!.Text);
        Assert.False(w.InputOpen);

        dialog.Btn_Buy!.SimulateClick();
        w.RunSeconds(6);

        var stored = w.StoredRecord();
        Assert.Equal(Gems, stored.gem);
        Assert.Equal(1, stored.INAPP[Product]);
        // Exactly one order id is recorded, and the same id must also be in STRING_IAP_BUYED. An
        // empty ledger and an empty Owned list show that nothing is left waiting to be paid again.
        var order = Assert.Single(stored.IAP_GRANTED, o => o is not null);
        Assert.Contains(order, stored.STRING_IAP_BUYED);
        Assert.All(stored.IAP_LEDGER, Assert.Null);
        Assert.Empty(Store(w).Owned);
        Assert.True(w.InputOpen);
        Assert.Single(w.Calls, "EffectManager.POPUP_GET_GEM");
        // The store's default key must not appear in the log.
        Assert.DoesNotContain(w.World.Log.Entries, e => e.Text.Contains(TankIdle.Game.Frame.Configuration.StoreKey.DefaultKey, StringComparison.Ordinal));
    }

    /// <summary>
    /// The dialog can be left by the back key or by its cancel button, and both must end the same
    /// way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cancel_shows_red_704_frees_the_lock_and_keeps_an_earlier_waiting_purchase(bool backKey)
    {
        using var folder = new StoreFolder();
        // A ledger entry has three parts split by bars: a state letter, the product id and the
        // order id. The device is offline from the start, so this one stays unpaid while the
        // dialog is open and the cancel can be seen to leave it alone.
        using var w = folder.Open(d => { d.gem = 0; d.IAP_LEDGER[0] = "C|tankidle.gems_600|EARLIER-ORDER"; });
        ((FixedDevice)w.World.Device).Reachability = NetworkReachability.NotReachable;
        var dialog = OpenDialog(w);

        if (backKey) w.World.Input.QueueBack();
        else dialog.Btn_Cancel!.SimulateClick();
        w.RunSeconds(0.5);

        Assert.Single(w.Calls, "EffectManager.SYSMSG_Red");
        Assert.True(w.InputOpen);
        Assert.Null(Store(w).Dialog);
        Assert.Equal(0, w.Wallet.Now_Gem());
        Assert.Equal("C|tankidle.gems_600|EARLIER-ORDER", w.Record.IAP_LEDGER[0]);
        // Once the network is back, the earlier purchase is granted.
        ((FixedDevice)w.World.Device).Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        // Pays within the call: the 600 gems are there with no frame run in between.
        Tarvend_Inapp.In(w.World)!.Check_Exist_Reward();
        Assert.Equal(600, w.Wallet.Now_Gem());
        Assert.Contains("EARLIER-ORDER", w.StoredRecord().IAP_GRANTED);
    }

    /// <summary>
    /// The moments at which a run is cut off, in the order a purchase passes them.
    /// </summary>
    public enum StopPoint { AfterConfirm, AfterPurchaseReport, AfterConsume, AfterGrantSave }

    [Theory]
    [InlineData(StopPoint.AfterConfirm)]
    [InlineData(StopPoint.AfterPurchaseReport)]
    [InlineData(StopPoint.AfterConsume)]
    [InlineData(StopPoint.AfterGrantSave)]
    public void A_run_stopped_at_any_step_of_a_purchase_is_granted_exactly_once_by_the_next(StopPoint stop)
    {
        using var folder = new StoreFolder();
        StoreFolder? copy = null;
        try
        {
            using (var w = folder.Open(d => d.gem = 0))
            {
                OpenDialog(w).Buy();
                // Taken before any frame has run, so only what confirming itself wrote is in the
                // copy.
                if (stop == StopPoint.AfterConfirm) copy = Snapshot(w, folder);
                w.RunSeconds(Frame);
                if (stop == StopPoint.AfterPurchaseReport) copy = Snapshot(w, folder);
                // Same moment as the case above, but this copy's store file is replaced one frame
                // later. The result is a store that has already consumed the purchase beside
                // settings that have not yet recorded the grant, so only the ledger can still
                // bring the payment.
                if (stop == StopPoint.AfterConsume) copy = Snapshot(w, folder);
                w.RunSeconds(Frame);
                // The store has consumed; the settings of the frame before stand for a stop before the grant's save landed.
                if (stop == StopPoint.AfterConsume) File.Copy(folder.StoreFile, copy!.StoreFile, overwrite: true);
                if (stop == StopPoint.AfterGrantSave) copy = Snapshot(w, folder);
                // The run that was copied pays too, two frames after the confirmation.
                Assert.Equal(Gems, w.StoredRecord().gem);
            }

            using var next = copy!.Open();
            next.RunSeconds(6);
            var stored = next.StoredRecord();
            // Neither 0, a lost purchase, nor 5200, one paid twice.
            Assert.Equal(Gems, stored.gem);
            Assert.Equal(1, stored.INAPP[Product]);
            Assert.Single(stored.IAP_GRANTED, o => o is not null);
            Assert.All(stored.IAP_LEDGER, Assert.Null);
            Assert.Empty(Store(next).Owned);
        }
        finally
        {
            copy?.Dispose();
        }
    }

    private static StoreFolder Snapshot(ShopScriptWorld w, StoreFolder folder)
    {
        // Copy takes only what is on disk, so settings still in memory have to be written first.
        w.Settings.Flush();
        return folder.Copy();
    }

    /// <summary>
    /// The entries name a product the shop does not know, lack the order id, or start with another
    /// state letter. The first is logged by product id, the others by their ledger slot.
    /// </summary>
    [Theory]
    [InlineData("C|tankidle.retired_pack|OLD-7", "tankidle.retired_pack")]
    [InlineData("C|tankidle.gems_220", "entry 3 of the purchase ledger")]
    [InlineData("X|tankidle.gems_220|OLD-8", "entry 3 of the purchase ledger")]
    public void A_waiting_entry_the_shop_cannot_grant_is_kept_and_logged_never_granted_as_product_0(string entry, string logged)
    {
        using var w = new ShopScriptWorld(d => { d.gem = 0; d.IAP_LEDGER[3] = entry; });
        w.RunSeconds(6);
        Assert.Equal(0, w.Wallet.Now_Gem());
        Assert.Equal(0, w.Record.INAPP[0]);
        // The entry stays in its slot word for word, so the purchase is not lost.
        Assert.Equal(entry, w.StoredRecord().IAP_LEDGER[3]);
        Assert.Contains(w.Warnings, e => e.Text.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void A_purchase_an_older_version_left_waiting_in_the_settings_is_granted_once()
    {
        // These two keys are the older way of noting a waiting purchase: a flag and the product
        // id, with no order id.
        var settings = new MemorySettings();
        settings.SetInt("INAPP_ING", 1);
        settings.SetString("INAPP_ID", "tankidle.gems_220");
        using var w = new ShopScriptWorld(d => d.gem = 0, settings);
        w.RunSeconds(6);
        Assert.Equal(220, w.StoredRecord().gem);
        Assert.Equal(0, settings.GetInt("INAPP_ING"));
        Assert.False(settings.HasKey("INAPP_ID"));
        // A second check after the grant must find nothing to pay, since the flag is back at 0 and
        // the id is gone.
        w.Shop.CheckInAppBtn();
        w.RunSeconds(3);
        Assert.Equal(220, w.Wallet.Now_Gem());
    }

    [Fact]
    public void An_unreadable_store_file_is_kept_aside_and_reported_and_the_store_goes_on()
    {
        using var folder = new StoreFolder();
        // Broken-off JSON, written before the world is opened because the store reads its file
        // while opening; the .unreadable copy is expected before a single frame has run.
        File.WriteAllText(folder.StoreFile, "[{\"orderId\": 3");
        using var w = folder.Open(d => d.gem = 0);
        Assert.True(File.Exists(folder.StoreFile + ".unreadable"));
        Assert.Contains(w.Warnings, e => e.Text.Contains(".unreadable", StringComparison.Ordinal));
        OpenDialog(w).Buy();
        w.RunSeconds(1);
        Assert.Equal(Gems, w.Wallet.Now_Gem());
    }
}
