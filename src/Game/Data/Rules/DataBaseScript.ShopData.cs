namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Level packs, the goal-pack checks, the daily magic shop, gold packs and the rewarded-advert
/// slots. Records: <c>LevelPackData</c> {gems, gold, item type, index, count};
/// <c>MagicShopSlotData</c> {reward type, index, count, price type, index, count};
/// <c>GoldPackData</c> {gem price, gold}; <c>AdRewardData</c> {amount, cooldown seconds}.
/// </summary>
public sealed partial class DataBaseScript
{
    private const int LevelPackSteps = 10;

    private static readonly (int Gems, int Gold)[] LevelPackCurrency =
    [
        (100, 10000), (200, 20000), (300, 50000), (400, 200000), (500, 300000),
        (600, 500000), (700, 700000), (300, 50000), (100, 900000), (1000, 1000000),
    ];

    private static readonly (int Type, int Index, int Count)[] LevelPackItems =
    [
        (0, 101, 11), (0, 102, 11), (3, 0, 100), (0, 104, 100), (0, 105, 20),
        (0, 101, 22), (0, 102, 22), (3, 0, 500), (0, 104, 200), (0, 105, 50),
    ];

    /// <summary>A step of level pack 1; outside 0..9 five zeros.</summary>
    public int[] Get_Lvpack_Data_by_Numb(int n) =>
        n is < 0 or >= LevelPackSteps ? new int[5] : LevelPack(n, LevelPackItems[n]);

    /// <summary>A step of level pack 2: 11 × (n + 1) of material 102; outside 0..9 five zeros.</summary>
    public int[] Get_Lvpack2_Data_by_Numb(int n) =>
        n is < 0 or >= LevelPackSteps ? new int[5] : LevelPack(n, (0, 102, 11 * (n + 1)));

    /// <summary>The player level that opens step <paramref name="n"/>.</summary>
    public int Get_Lvpack_Need_Lv_Data(int n) => 5 * n + 5;

    public int Get_Lvpack_Max_Numb() => LevelPackSteps - 1;

    /// <summary>Level pack 1 is owned and some step the player's level has opened is not yet taken.</summary>
    public bool Check_Goal_Pack_Exist() => GoalPackWaiting(Record.INAPP[7], Record.GOALPACK_END);

    public bool Check_Goal_Pack_2_Exist() => GoalPackWaiting(Record.INAPP[10], Record.GOALPACK_2_END);

    public int[] Get_Data_Magicshop_Daily(int n)
    {
        if (n <= 0) return [0, 1, 1, 0, 1, 10];
        var row = Tables.refAirdrop[n];
        return [row.ITEM_REWARD_TYPE, row.ITEM_REWARD_INDEX, row.ITEM_REWARD_NUMB, row.ITEM_PRICE_TYPE, row.ITEM_PRICE_INDEX, row.ITEM_PRICE_NUMB];
    }

    public int[] Get_Data_GoldPack(int n) => n switch
    {
        0 => [100, 10000],
        1 => [500, 50000],
        2 => [1000, 100000],
        3 => [5000, 500000],
        _ => [100, 1000],
    };

    /// <summary>The reward amount and cooldown of a rewarded-advert slot; slots 14 and 15 grow with the player's level.</summary>
    public int[] GetData_Ads_Reward(int slot)
    {
        int level = Record.playerLevel;
        var (amount, cooldown) = slot switch
        {
            0 or 2 => (1, 600),
            1 or 3 => (1, 3600),
            4 or 13 => (1, 1800),
            5 => (1, 14400),
            6 or 12 => (1, 900),
            7 => (1, 5400),
            8 => (1, 1200),
            9 => (1, 7200),
            14 => (level * 500 + 1000, 900),
            15 => (level * 250 + 500, 900),
            16 or 17 => (10, 900),
            _ => (10, 600),
        };
        return [amount, cooldown];
    }

    private static int[] LevelPack(int n, (int Type, int Index, int Count) item)
    {
        var (gems, gold) = LevelPackCurrency[n];
        return [gems, gold, item.Type, item.Index, item.Count];
    }

    private bool GoalPackWaiting(int owned, bool[] taken)
    {
        if (owned <= 0) return false;
        int level = Record.playerLevel;
        for (int n = 0; n < LevelPackSteps; n++)
            if (Get_Lvpack_Need_Lv_Data(n) <= level && !taken[n]) return true;
        return false;
    }
}
