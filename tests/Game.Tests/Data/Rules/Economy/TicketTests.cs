/*
 * Checks the dungeon ticket rules: the daily cap of each mode, the tickets still held, the price
 * of more, and what a sweep spends. The cap is the base for everything else, since for most modes
 * the held tickets are worked out as cap plus bought minus used. Mode 1 instead reads a stock in
 * the save record. Each test sets the record it needs through the fixture's callback.
 */
namespace TankIdle.Game.Tests.Data.Rules.Economy;

public class TicketTests
{
    /// <summary>
    /// Modes 0 and 9 have no entry of their own and fall back to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 2)]
    [InlineData(8, 5)]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    public void Daily_allowance_without_bonuses(int mode, int expected)
    {
        Assert.Equal(expected, new EconomyFixture().Rules.Max_Dungeon_Ticket(mode));
    }

    /// <summary>
    /// Research is cut to a whole number before it is added: 1.9 on mode 1 gives 2 + 1 = 3. Mode 1
    /// uses A(81), mode 2 A(82) and mode 4 A(83). INAPP[4] adds 2 to modes 1 and 2, INAPP[7] adds 2
    /// to mode 5, and INAPP[10] adds 2 to mode 6; mode 8 stays at 5 whatever is set.
    /// </summary>
    [Theory]
    // mode, A(81), A(82), A(83), INAPP[4], INAPP[7], INAPP[10], expected cap
    [InlineData(4, 0f, 0f, 2f, 0, 0, 0, 5)]
    [InlineData(4, 0f, 0f, 2.9f, 1, 1, 1, 5)]
    [InlineData(1, 1.9f, 0f, 0f, 0, 0, 0, 3)]
    [InlineData(1, 1.9f, 0f, 0f, 1, 0, 0, 5)]
    [InlineData(2, 0f, 3f, 0f, 1, 0, 0, 7)]
    [InlineData(2, 5f, 0f, 0f, 0, 0, 0, 2)]
    [InlineData(5, 9f, 9f, 9f, 1, 1, 0, 4)]
    [InlineData(6, 0f, 0f, 0f, 0, 1, 0, 2)]
    [InlineData(6, 0f, 0f, 0f, 0, 0, 1, 4)]
    [InlineData(8, 9f, 9f, 9f, 1, 1, 1, 5)]
    public void Caps_add_research_and_purchases(int mode, float a81, float a82, float a83, int pass, int black, int blue, int expected)
    {
        var f = new EconomyFixture(d => (d.INAPP[4], d.INAPP[7], d.INAPP[10]) = (pass, black, blue));
        f.Ability(81, a81).Ability(82, a82).Ability(83, a83);
        Assert.Equal(expected, f.Rules.Max_Dungeon_Ticket(mode));
    }

    [Fact]
    public void Held_tickets_are_the_stock_for_mode_1_and_the_allowance_left_for_the_rest()
    {
        var f = new EconomyFixture(d =>
        {
            d.Now_Ticket[1] = 7;
            d.TICKET_DAILY_BUYED[8] = 2;
            d.TICKET_DAILY_USED[8] = 3;
            d.TICKET_DAILY_USED[4] = 5;
            d.INAPP[7] = 1;
            d.TICKET_DAILY_USED[5] = 1;
        });
        // The stock isn't held to the daily cap: 7 is returned although the cap of mode 1 is 2
        // here.
        Assert.Equal(7, f.Rules.Now_Dungeon_Ticket_Have(1));
        Assert.Equal(5 + 2 - 3, f.Rules.Now_Dungeon_Ticket_Have(8));
        // 3 - 5 = -2: the result isn't raised to 0, so code that uses it must treat a negative
        // number as no ticket.
        Assert.Equal(-2, f.Rules.Now_Dungeon_Ticket_Have(4));
        // The allowance left counts the purchase extras of the cap too.
        Assert.Equal(2 + 2 - 1, f.Rules.Now_Dungeon_Ticket_Have(5));
    }

    /// <summary>
    /// The price is 100 + 200 × bought², so the third ticket of a day, with 2 bought before, costs
    /// 100 + 200 × 4 = 900.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 300)]
    [InlineData(2, 900)]
    [InlineData(3, 1900)]
    public void Each_ticket_bought_on_a_day_costs_more(int bought, int price)
    {
        var f = new EconomyFixture(d => d.TICKET_DAILY_BUYED[2] = bought);
        Assert.Equal(price, f.Rules.Get_Price_Ticket_Buy(2));
    }

    /// <summary>
    /// Modes 1 and 8 count the use and also take a ticket from the stock, modes 2, 4, 5 and 6 only
    /// count it, and modes 0, 3 and 7 spend nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(8, 1, 1)]
    [InlineData(2, 1, 0)]
    [InlineData(4, 1, 0)]
    [InlineData(5, 1, 0)]
    [InlineData(6, 1, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(7, 0, 0)]
    [InlineData(0, 0, 0)]
    public void A_sweep_spends_a_ticket_of_the_paying_modes(int mode, int used, int takenFromStock)
    {
        // The mode under test gets a stock of 4, even where it isn't spent, so a ticket taken by
        // mistake would show.
        var f = new EconomyFixture(d => d.Now_Ticket[mode] = 4);
        f.Rules.toUse_Ticket(mode);
        Assert.Equal(used, f.Record.TICKET_DAILY_USED[mode]);
        Assert.Equal(4 - takenFromStock, f.Record.Now_Ticket[mode]);
    }

    [Fact]
    public void Refill_time_and_purchase_limits()
    {
        var rules = new EconomyFixture().Rules;
        Assert.Equal(900f, rules.Max_Ticket_Time(1));
        Assert.Equal(999999f, rules.Max_Ticket_Time(2));
        // The values belong to modes 1, 3, 4, 8 and 0, in that order.
        Assert.Equal((1000, 2, 3, 2, 1), (rules.Max_Dungeon_Can_Buy_Ticket(1), rules.Max_Dungeon_Can_Buy_Ticket(3),
            rules.Max_Dungeon_Can_Buy_Ticket(4), rules.Max_Dungeon_Can_Buy_Ticket(8), rules.Max_Dungeon_Can_Buy_Ticket(0)));
    }
}
