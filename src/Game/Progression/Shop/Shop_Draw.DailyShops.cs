using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Services.Ads;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Progression.Shop;

/// <summary>
/// The daily shops' handlers: the magic shop's offers, the one-day shop's two packs and the ticket
/// shop. Each offer sells once a day and the ticket rows up to a daily limit, until the daily reset
/// of a check-in claim.
/// </summary>
public sealed partial class Shop_Draw
{
    /// <summary>The one-day shop's packs, kept in the same bought array as the magic-shop offers (which stay below 98).</summary>
    public const int FreePack = 98, AdvertPack = 99;

    /// <summary>
    /// {reward type, index, count, price type, index, count} of a magic-shop offer, or null when it
    /// cannot be sold: no row, a number in the one-day shop's range, or a reward or price the wallet ignores.
    /// </summary>
    public static int[]? MagicShopOffer(World world, int offer)
    {
        if (offer is <= 0 or >= FreePack) return null;
        if (DataTableManager.In(world) is not { } tables || !tables.refAirdrop.ContainsKey(offer)) return null;
        if (DataBaseScript.In(world) is not { } rules) return null;
        var o = rules.Get_Data_Magicshop_Daily(offer);
        return WalletItem(o[0]) && WalletItem(o[3]) && o[2] > 0 && o[5] > 0 ? o : null;
    }

    private static bool WalletItem(int type) => type is >= ItemType.Material and <= ItemType.Bone;

    public static bool KnownTicketMode(int mode) => mode is >= 1 and < 20;

    public void tobuy_ms_daily(int offer)
    {
        if (!InputOpen) return;
        if (MagicShopOffer(World, offer) is not { } o)
        {
            World.Log.Warn($"Magic shop: offer {offer} has no row or pays or costs what the wallet does not hold; not sold");
            return;
        }
        if (GameScript_KDV.In(World) is not { } wallet || DataManager.In(World)?.gameData is not { } d) return;
        if (d.Oneday_Shop_Buyed[offer]) return;
        if (wallet.Now_Item(o[3], o[4]) < o[5]) return;
        d.Oneday_Shop_Buyed[offer] = true;
        wallet.Minus_Item(o[3], o[4], o[5]);
        wallet.Plus_Item(o[0], o[1], o[2], true);
        SaveData_Draw(false);
        EffectManager.In(World)?.AudioPlay_Buy(0);
    }

    /// <summary>98 grants its pack at once; 99 plays an advert first, whose completion grants it (the adverts call <see cref="toend_shop_daily"/>).</summary>
    public void tobuy_shop_daily(int n)
    {
        if (!InputOpen || n is not (FreePack or AdvertPack)) return;
        if (DataManager.In(World)?.gameData is not { } d || d.Oneday_Shop_Buyed[n]) return;
        if (n == FreePack) toend_shop_daily(FreePack);
        else if (n == AdvertPack) WatchAdvertFor(AdvertPack);
    }

    /// <summary>Grants item pack 1 for a one-day pack not yet taken today; a pack taken today is not paid again.</summary>
    public void toend_shop_daily(int n)
    {
        Report();
        if (n is not (FreePack or AdvertPack) || DataManager.In(World)?.gameData is not { } d) return;
        if (d.Oneday_Shop_Buyed[n]) return;
        Shop_Script.In(World)?.toget_Item_Pack(1);
        d.Oneday_Shop_Buyed[n] = true;
        SaveData_Draw(false);
        EffectManager.In(World)?.AudioPlay_Buy(0);
    }

    /// <summary>Plays the advert whose completion pays the pack; a skipped or failed advert leaves it open.</summary>
    private void WatchAdvertFor(int n) => FullAD_Ingame.In(World)?.Show_Video_Ads_Admob(n, 0);

    /// <summary>Redraws the magic-shop and one-day entries from entry 1 up.</summary>
    public void SetUI_Onoff()
    {
        for (int i = 1; i < Invens_Ms_Daily.Length; i++) Invens_Ms_Daily[i]?.SetUI();
        for (int i = 1; i < Invens_Shop_Daily.Length; i++) Invens_Shop_Daily[i]?.SetUI();
    }

    /// <summary>Redraws every ticket row.</summary>
    public void SetUI_Tickets_Set()
    {
        foreach (var row in Ticket_Invens) row?.SetUI();
    }

    /// <summary>Adds boss-dungeon tickets to the stock without cap or save; other modes keep a daily allowance and are left alone.</summary>
    public void toPlus_Ticket(int mode, int plus)
    {
        if (mode == 1 && DataManager.In(World)?.gameData is { } d) d.Now_Ticket[1] += plus;
    }

    /// <summary>
    /// Buys one ticket of <paramref name="mode"/> for today's price in gems; with too few gems nothing
    /// happens. The boss dungeon's ticket goes into its stock, the other modes' allowance grows by the count bought.
    /// </summary>
    public void tobuy_ticket(int mode)
    {
        if (!KnownTicketMode(mode))
        {
            World.Log.Warn($"Ticket shop: mode {mode} is outside 1..19; nothing bought");
            return;
        }
        if (GameScript_KDV.In(World) is not { } wallet || DataBaseScript.In(World) is not { } rules) return;
        int price = rules.Get_Price_Ticket_Buy(mode);
        if (wallet.Now_Gem() < price) return;
        var d = DataManager.Instance.gameData;
        d.TICKET_DAILY_BUYED[mode] += 1;
        if (mode == 1) d.Now_Ticket[1] += 1;
        wallet.Minus_Gem(price);
        wallet.PlayerData_Save();
        EffectManager.In(World)?.AudioPlay_Success(0);
    }

    /// <summary>A level-up fills the boss dungeon's ticket stock to its cap and restarts its refill timer; a full stock is left alone.</summary>
    public void Charge_Ticket_by_Lvup()
    {
        if (DataBaseScript.In(World) is not { } rules) return;
        var d = DataManager.Instance.gameData;
        int cap = rules.Max_Dungeon_Ticket(1);
        if (d.Now_Ticket[1] >= cap) return;
        d.Now_Ticket[1] = cap;
        if (DataStreamManager.In(World) is { } timers) timers.Time_Ticket_T[1] = rules.Max_Ticket_Time(1);
    }
}
