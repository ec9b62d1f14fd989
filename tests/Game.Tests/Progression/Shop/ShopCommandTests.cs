/*
 * Checks the shop screen's commands: gold packs, level-pack claims, the start of a store purchase
 * and the random gift. Each test prepares a record, calls the command on Shop_Script and compares
 * the wallet, the stored record and the logged calls. Where the screen follows the wallet or the
 * store needs time, RunSeconds advances the lobby before the check. Claims and purchases depend on
 * INAPP, the count of each product bought.
 */
using TankIdle.Game.Progression.Shop;

namespace TankIdle.Game.Tests.Progression.Shop;

/// <summary>The shop's commands pay from the live wallet and record at the tap, whatever the last redraw showed.</summary>
public class ShopCommandTests
{
    [Theory]
    [InlineData(0, 100, true)]
    [InlineData(0, 99, false)]
    [InlineData(3, 5000, true)]
    [InlineData(3, 4999, false)]
    public void A_gold_pack_pays_exactly_its_price_even_with_input_locked(int pack, int gems, bool bought)
    {
        using var w = new ShopScriptWorld(d => { d.gem = gems; d.gold = 0; });
        // Gold packs ignore the input lock, unlike purchase_inapp, which needs input open.
        w.InputOpen = false;
        w.Shop.tobuy_goldpack(pack);
        int gold = pack == 0 ? 10000 : 500000;
        Assert.Equal(bought ? 0 : gems, w.Wallet.Now_Gem());
        Assert.Equal(bought ? gold : 0, w.Wallet.Now_Gold());
        if (bought) Assert.Equal(gold, w.StoredRecord().gold);
        Assert.Equal(bought ? 1 : 0, w.Calls.Count(c => c == "EffectManager.POPUP_GET_GOLD"));
    }

    [Fact]
    public void The_gold_faces_follow_the_wallet_without_a_redraw()
    {
        using var w = new ShopScriptWorld(d => d.gem = 600);
        // A few frames are needed for the faces to pick up the wallet. A face at 1 can be paid for
        // and one at 0.5 cannot.
        w.RunSeconds(0.05);
        Assert.Equal([1f, 1f, 0.5f, 0.5f], w.Shop.Sprite_Btn_Buy_Gold.Select(s => s!.Alpha));
        // Brings the gems to exactly 1000, which lights the third pack; the fourth costs 5000 and
        // stays dim.
        w.Wallet.Plus_Gem(400);
        w.RunSeconds(0.05);
        Assert.Equal([1f, 1f, 1f, 0.5f], w.Shop.Sprite_Btn_Buy_Gold.Select(s => s!.Alpha));
    }

    /// <summary>
    /// Entry 5 opens at level 30, so 29 is refused. The entries are numbered 0 to 9, which puts 10
    /// and -1 just outside.
    /// </summary>
    [Theory]
    // pass bought, level, entry, already claimed, paid
    [InlineData(true, 30, 5, false, true)]
    [InlineData(false, 30, 5, false, false)]
    [InlineData(true, 29, 5, false, false)]
    [InlineData(true, 50, 5, true, false)]
    [InlineData(true, 50, 10, false, false)]
    [InlineData(true, 50, -1, false, false)]
    public void A_level_pack_entry_pays_once_with_its_pass_bought_and_its_level_reached(bool pass, int level, int numb, bool claimed, bool paid)
    {
        using var w = new ShopScriptWorld(d =>
        {
            d.playerLevel = level;
            d.INAPP[7] = pass ? 1 : 0;
            // The guard keeps the set-up from indexing outside the ten entries, so that the bad
            // numbers reach the command under test.
            if (numb is >= 0 and < 10) d.GOALPACK_END[numb] = claimed;
            d.gem = 0;
            d.gold = 0;
        });
        var lobby = TankIdle.Game.Shell.Lobby.GameScript_UI.In(w.World)!;
        lobby.selectbot(TankIdle.Game.Shell.Lobby.LobbyTab.Shop);
        lobby.totap_3_0(ShopTab.LevelPacks);
        w.RunSeconds(0.05);
        w.Shop.get_reward_goalpack(numb);
        // Entry 5 of pack 1: 600 gems, 500,000 gold, 22 of material 101.
        Assert.Equal(paid ? 600 : 0, w.Wallet.Now_Gem());
        Assert.Equal(paid ? 500000 : 0, w.Wallet.Now_Gold());
        Assert.Equal(paid ? 22 : 0, w.Wallet.Now_Material(101));
        // The refused cases end here; their numbers may not even have an entry to look up.
        if (!paid) return;
        Assert.True(w.StoredRecord().GOALPACK_END[numb]);
        var entry = w.Shop.Lvpack_Invens[numb]!;
        Assert.False(entry.Btn_Get!.ActiveSelf);
        Assert.True(entry.Btn_Geted!.ActiveSelf);
        // A second claim must find the entry marked and leave the gems at 600.
        w.Shop.get_reward_goalpack(numb);
        Assert.Equal(600, w.Wallet.Now_Gem());
    }

    [Fact]
    public void The_last_entry_of_level_pack_2_shows_its_number_level_and_rewards_and_its_claim_dims_below_level_50()
    {
        // One level short of 50 with the pass for pack 2 bought, so the level is the only thing
        // missing.
        using var w = new ShopScriptWorld(d => { d.playerLevel = 49; d.INAPP[10] = 1; d.gem = 0; });
        var entry = w.Shop.Lvpack2_Invens[9]!;
        entry.SetUI();
        // Entries are counted from 0 but shown from 1, so index 9 reads as 10.
        Assert.Equal("10 / 10", entry.Label_No!.Text);
        Assert.Equal("[Lv.50] Reach Level", entry.Label_Name!.Text);
        // The thousands separator depends on the machine's culture, so the expected text is built
        // with the same format.
        Assert.Equal("+" + 1000.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), entry.Label_Get_Gem!.Text);
        Assert.Equal("+" + 1000000.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), entry.Label_Get_Gold!.Text);
        Assert.Equal("+110", entry.Label_Get_Item!.Text);
        Assert.Equal(0.5f, entry.Sprite_Alpha_Get!.Alpha);
        // The dimmed button can still be tapped, and the claim must check the level itself.
        entry.toget();
        Assert.Equal(0, w.Wallet.Now_Gem());
    }

    [Fact]
    public void A_purchase_starts_only_with_input_open_and_its_product_not_bought_today()
    {
        using var w = new ShopScriptWorld(d => d.INAPP[5] = 1);
        // Gives the store time to set up its billing, which the cast below needs to be present.
        w.RunSeconds(3);
        var store = TankIdle.Game.Services.Store.Iap_Manager.In(w.World)!;
        var offline = (TankIdle.Game.Services.Store.OfflineStore)store.Billing!;

        w.InputOpen = false;
        w.Shop.purchase_inapp(2);
        // No dialog means that the purchase was never started.
        Assert.Null(offline.Dialog);
        w.InputOpen = true;
        w.Shop.purchase_inapp(5);
        Assert.Null(offline.Dialog);
        // Product 6 has not been bought and input is open again, so this tap must get through and
        // show that the refusals above were no general failure.
        w.Shop.purchase_inapp(6);
        Assert.NotNull(offline.Dialog);
    }

    [Fact]
    public void The_random_gift_saves_what_it_grants()
    {
        using var w = new ShopScriptWorld();
        // Which materials the gift picks is random, so only their total is tested. It is read from
        // the stored record, to prove that the gift was saved.
        double Materials(TankIdle.Game.Data.Save.GameData d) => new[] { 11, 12, 13, 16, 17, 18 }.Sum(m => d.material_have[m]);
        w.Shop.Get_Random_Gift();
        Assert.True(Materials(w.StoredRecord()) > 0);
        Assert.Single(w.Calls, "EffectManager.POPUP_GET_MATERIALS");
    }
}
