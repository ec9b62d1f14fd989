namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Dungeon tickets: the boss dungeon (mode 1) keeps a stock that refills over time; every other
/// mode has a daily allowance that the daily reset restores. Nothing here checks the counts.
/// </summary>
public sealed partial class DataBaseScript
{
    public const float BossDungeonRefillSeconds = 900f;

    public int Max_Dungeon_Ticket(int mode)
    {
        int allowance = mode switch
        {
            1 or 2 or 3 => 2,
            4 => 3,
            5 or 6 or 7 => 2,
            8 => 5,
            _ => 1,
        };
        return allowance + Get_Plus_Dungeon_Ticket_Max(mode);
    }

    public int Get_Plus_Dungeon_Ticket_Max(int mode)
    {
        var d = Record;
        int pass = d.INAPP[4] > 0 ? 2 : 0;
        return mode switch
        {
            1 => (int)GetData_Ability_with_ability_lv(81) + pass,
            2 => (int)GetData_Ability_with_ability_lv(82) + pass,
            4 => (int)GetData_Ability_with_ability_lv(83),
            5 => d.INAPP[7] >= 1 ? 2 : 0,
            6 => d.INAPP[10] >= 1 ? 2 : 0,
            _ => 0,
        };
    }

    public int Now_Dungeon_Ticket_Have(int mode)
    {
        var d = Record;
        if (mode == 1) return d.Now_Ticket[1];
        return Max_Dungeon_Ticket(mode) + d.TICKET_DAILY_BUYED[mode] - d.TICKET_DAILY_USED[mode];
    }

    /// <summary>Gems for the next ticket of the day: b × b × 200 + 100 with b bought so far (100, 300, 900, 1900, ...).</summary>
    public int Get_Price_Ticket_Buy(int mode)
    {
        int bought = Record.TICKET_DAILY_BUYED[mode];
        return bought * bought * 200 + 100;
    }

    public int Max_Dungeon_Can_Buy_Ticket(int mode) => mode switch
    {
        1 => 1000,
        3 => 2,
        4 => 3,
        2 or 5 or 6 or 7 or 8 => 2,
        _ => 1,
    };

    /// <summary>Seconds between refills of the ticket stock: 900 for the boss dungeon, 999999 (never) for the rest.</summary>
    public float Max_Ticket_Time(int mode) => mode == 1 ? BossDungeonRefillSeconds : 999999f;

    /// <summary>Spends a ticket for a sweep (modes 1, 2, 4, 5, 6, 8); modes 1 and 8 also take one from the stock.</summary>
    public void toUse_Ticket(int mode)
    {
        if (mode is not (1 or 2 or 4 or 5 or 6 or 8)) return;
        var d = Record;
        d.TICKET_DAILY_USED[mode]++;
        if (mode is 1 or 8) d.Now_Ticket[mode]--;
    }
}
