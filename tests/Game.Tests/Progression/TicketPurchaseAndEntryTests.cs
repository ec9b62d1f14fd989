/*
 * Runs ticket purchases, the level-up refill and dungeon entry against a full lobby world. Each
 * test seeds the record through the prepare callback, calls the shop or the dungeon manager found
 * in that world, then reads the result from the live record, the wallet, the timers or the
 * settings. The array index on tickets, prices and timers is the dungeon mode, and modes 1 and 2
 * differ in what a purchase adds.
 */
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Progression;

public class TicketPurchaseAndEntryTests
{
    [Theory]
    [InlineData(1, 100, true)]
    [InlineData(1, 99, false)]
    [InlineData(2, 250, true)]
    public void A_ticket_is_bought_for_todays_price_only_with_enough_gems(int mode, int gems, bool bought)
    {
        using var lobby = new LobbyWorld(prepare: d => { d.gem = gems; d.Now_Ticket[1] = 0; });
        // Both values are read after the lobby is built, so the later asserts measure the purchase
        // alone and not what opening the lobby does to the record.
        var before = (Stock: lobby.Record.Now_Ticket[mode], Bought: lobby.Record.TICKET_DAILY_BUYED[mode]);

        Shop_Draw.In(lobby.World)!.tobuy_ticket(mode);

        var d = lobby.Record;
        Assert.Equal(bought ? gems - 100 : gems, lobby.Wallet.GEM);
        Assert.Equal(before.Bought + (bought ? 1 : 0), d.TICKET_DAILY_BUYED[mode]);
        // A purchase adds to this stock in mode 1 alone. With 250 gems in mode 2 the wallet drops
        // to 150 and the daily count rises by one, yet Now_Ticket[2] stays as it was.
        Assert.Equal(before.Stock + (bought && mode == 1 ? 1 : 0), d.Now_Ticket[mode]);
        // The stored copy must already hold the new gem count, so a purchase has to save without a
        // further call.
        if (bought) Assert.Equal(gems - 100, lobby.StoredRecord().gem);
    }

    [Fact]
    public void The_next_ticket_of_the_day_costs_more()
    {
        using var lobby = new LobbyWorld(prepare: d => d.gem = 1000);
        var shop = Shop_Draw.In(lobby.World)!;
        shop.tobuy_ticket(2);
        shop.tobuy_ticket(2);
        // The price follows the day's count: 100 for the first ticket and 300 for the second,
        // which leaves 600.
        Assert.Equal(1000 - 100 - 300, lobby.Wallet.GEM);
    }

    [Fact]
    public void A_level_up_fills_the_boss_dungeon_stock_and_restarts_its_timer_but_leaves_a_full_stock()
    {
        using var lobby = new LobbyWorld(prepare: d => d.Now_Ticket[1] = 0);
        var rules = DataBaseScript.In(lobby.World)!;
        var shop = Shop_Draw.In(lobby.World)!;
        lobby.Timers.Time_Ticket_T[1] = 12;

        shop.Charge_Ticket_by_Lvup();
        Assert.Equal(rules.Max_Dungeon_Ticket(1), lobby.Record.Now_Ticket[1]);
        Assert.Equal(900f, lobby.Timers.Time_Ticket_T[1]);

        // A stock above the maximum must survive the refill, so the refill may raise the stock to
        // the limit but not cut it down to it.
        lobby.Record.Now_Ticket[1] = rules.Max_Dungeon_Ticket(1) + 3;
        shop.Charge_Ticket_by_Lvup();
        Assert.Equal(rules.Max_Dungeon_Ticket(1) + 3, lobby.Record.Now_Ticket[1]);
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 1, false)]
    [InlineData(true, 0, false)]
    public void The_dungeon_is_entered_only_while_the_lobby_takes_input_and_a_ticket_is_left(bool inputOn, int tickets, bool entered)
    {
        using var lobby = new LobbyWorld(prepare: d => { d.Now_Ticket[1] = tickets; d.Ticket_Time[1] = 500; });
        lobby.State.UI_ACTIVE = inputOn;

        Dungeon_Manager.In(lobby.World)!.togo_dungeon(1, 3);

        Assert.Equal(entered ? SceneNames.LoadingToGame : null, lobby.World.Scenes.PendingLoad);
        // A refused entry leaves both settings at 0, so no dungeon choice is left behind for a
        // later load.
        Assert.Equal(entered ? (1, 3) : (0, 0), (lobby.Settings.GetInt(SettingKeys.DungeonMode), lobby.Settings.GetInt(SettingKeys.DungeonStage)));
        // The stock is the same on both outcomes: togo_dungeon checks for a ticket but does not
        // spend it.
        Assert.Equal(tickets, lobby.Record.Now_Ticket[1]);
    }
}
