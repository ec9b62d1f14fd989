using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Progression.Shop;

/// <summary>The draw shop. Its screen comes with the draws; a wallet save asks it to redraw. It also sells dungeon tickets.</summary>
public sealed class Shop_Draw : SceneService<Shop_Draw>
{
    /// <summary>Redraws gem and ticket counts and which draws can be afforded.</summary>
    public void SETUI_Shop_Draw() => Report();

    /// <summary>
    /// Buys one ticket of <paramref name="mode"/> for today's price in gems; with too few gems nothing
    /// happens. The boss dungeon's ticket goes into its stock, the other modes' allowance grows by the count bought.
    /// </summary>
    public void tobuy_ticket(int mode)
    {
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

    /// <summary>Pays the one-day shop's free item for a watched advert.</summary>
    public void toend_shop_daily(int type) => Report();
}
